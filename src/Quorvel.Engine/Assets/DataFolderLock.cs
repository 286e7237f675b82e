namespace Quorvel.Engine.Assets;

/// <summary>
/// An advisory lock on the data folder for the length of a run, so two games never write one slot
/// at once. The lock is the open file "Quorvel.lock" held exclusively (an flock on Unix); the system
/// drops it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "Quorvel.lock";

    // What .NET reports when the lock is held by another process: the flock's errno (EWOULDBLOCK on
    // Linux and macOS), a sharing violation on Windows.
    private const int SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int WOULD_BLOCK_LINUX = 11;
    private const int WOULD_BLOCK_MACOS = 35;

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>False when the folder could not be written to hold the lock (a read-only disk), where no save can be written either.</summary>
    public bool IsHeld => file is not null;

    /// <summary>
    /// The lock, or null when another process holds it (<paramref name="problem"/> then says so). A folder
    /// that refuses the lock file is not refused: the game plays and reports each save it cannot write.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? problem)
    {
        var path = Path.Combine(folder, FILE_NAME);
        problem = null;
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1));
        }
        catch (IOException exception) when (exception.HResult is SHARING_VIOLATION or WOULD_BLOCK_LINUX or WOULD_BLOCK_MACOS)
        {
            problem = $"the data folder {folder} is in use by another Quorvel ({exception.Message.TrimEnd('.')}); close it first, or choose another folder with --data-dir";
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
