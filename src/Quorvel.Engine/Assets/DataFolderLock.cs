namespace Quorvel.Engine.Assets;

/// <summary>
/// An advisory lock on the data folder for the length of a run, so two games never write one slot
/// at once. The lock is the open file "Quorvel.lock" held exclusively (an flock on Unix); the system
/// drops it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "Quorvel.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>The lock, or null when another process holds it (<paramref name="problem"/> says so) or it cannot be taken.</summary>
    public static DataFolderLock? TryTake(string folder, out string? problem)
    {
        var path = Path.Combine(folder, FILE_NAME);
        try
        {
            problem = null;
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1));
        }
        catch (UnauthorizedAccessException exception)
        {
            problem = $"the data folder {folder} cannot be written: {exception.Message}";
        }
        catch (IOException exception) when (File.Exists(path))
        {
            problem = $"the data folder {folder} is in use by another Quorvel ({exception.Message.TrimEnd('.')}); close it first, or choose another folder with --data-dir";
        }
        catch (IOException exception)
        {
            problem = $"the data folder {folder} cannot be written: {exception.Message}";
        }

        return null;
    }

    public void Dispose() => file.Dispose();
}
