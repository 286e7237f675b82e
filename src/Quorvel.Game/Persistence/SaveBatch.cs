using Quorvel.Engine.Assets;

namespace Quorvel.Game.Persistence;

/// <summary>
/// Files of one save operation written together: every temporary first, then every rename, so a
/// slot is never left half old and half new on disk.
/// </summary>
public sealed class SaveBatch
{
    private readonly List<(string Path, ReadOnlyMemory<byte> Bytes)> files = [];

    public int Count => files.Count;

    public void Add(string path, ReadOnlyMemory<byte> bytes) => files.Add((path, bytes));

    /// <summary>Writes the files; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when refused.</summary>
    public void Commit()
    {
        if (files.Count > 0)
        {
            AtomicFile.WriteAll(files);
        }
    }
}
