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

    public int Count => files.Count;

    public void Add(string path, ReadOnlyMemory<byte> bytes) => files.Add((path, bytes));

    /// <summary>Writes the files; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when refused.</summary>
    public void Commit()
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
