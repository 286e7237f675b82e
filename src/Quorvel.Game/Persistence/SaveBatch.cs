using Quorvel.Engine.Assets;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Files of one save operation written as one step (<see cref="AtomicFile.WriteAll"/>): a crash at
/// any point leaves the slot all old or all new on disk. A slot's first save is written in a folder
/// of its own and renamed into place, so a slot never appears before it is whole.
/// </summary>
public sealed class SaveBatch
{
    /// <summary>A new slot's folder while its first save is written; such a folder is never read.</summary>
    public const string CREATING_SUFFIX = ".creating";

    private readonly List<(string Path, ReadOnlyMemory<byte> Bytes)> files = [];
    private readonly List<Action> whenCommitted = [];

    public int Count => files.Count;

    /// <summary>Adds a file to write.</summary>
    /// <param name="path">The file the bytes replace.</param>
    /// <param name="bytes">Its whole new content; read when the batch commits.</param>
    /// <param name="committed">Called once the whole batch is on disk (not when it is refused).</param>
    public void Add(string path, ReadOnlyMemory<byte> bytes, Action? committed = null)
    {
        files.Add((path, bytes));
        if (committed is not null)
        {
            whenCommitted.Add(committed);
        }
    }

    /// <summary>Writes the files; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when refused.</summary>
    public void Commit()
    {
        Write();
        whenCommitted.ForEach(committed => committed());
    }

    private void Write()
    {
        if (files.Count == 0)
        {
            return;
        }

        var folder = FolderOf(files[0].Path);
        if (files.Count == 1 || Directory.Exists(folder) || files.Any(file => FolderOf(file.Path) != folder))
        {
            AtomicFile.WriteAll(files);
            return;
        }

        var staging = folder + CREATING_SUFFIX;
        if (Directory.Exists(staging))
        {
            Directory.Delete(staging, recursive: true);
        }

        AtomicFile.WriteAll(files.Select(file => (Path.Combine(staging, Path.GetFileName(file.Path)), file.Bytes)).ToList());
        Directory.Move(staging, folder);
        AtomicFile.SyncFolder(Path.GetDirectoryName(folder));
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;
}
