using System.Runtime.InteropServices;

namespace Quorvel.Engine.Assets;

/// <summary>
/// Whole-file writes that never leave a half-written file: the bytes go to <c>name.tmp</c> beside
/// the target, are flushed to the disk, and the temporary is then renamed over the target. A crash
/// at any point leaves either the old file or the new one. A leftover <c>.tmp</c> is garbage, never
/// data. Main-loop use; the operations are synchronous.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>Appended to the target's name for the temporary written beside it.</summary>
    public const string TEMPORARY_SUFFIX = ".tmp";

    private const int RENAME_ATTEMPTS = 5;

    /// <summary>The temporary file that a write of <paramref name="path"/> goes through.</summary>
    public static string TemporaryPath(string path) => path + TEMPORARY_SUFFIX;

    /// <summary>
    /// Replaces the file at <paramref name="path"/> with <paramref name="bytes"/>, creating missing
    /// folders. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the
    /// file system refuses; the previous file is then untouched.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = TemporaryPath(path);
        try
        {
            WriteTemporary(temporary, bytes);
            Rename(temporary, path);
        }
        catch
        {
            DeleteQuietly(temporary);
            throw;
        }

        SyncFolder(path);
    }

    /// <summary>
    /// Replaces several files as one step: every temporary is written and flushed first, and only then
    /// are they renamed over their targets. When any temporary cannot be written, no target changes.
    /// </summary>
    public static void WriteAll(IReadOnlyList<(string Path, ReadOnlyMemory<byte> Bytes)> files)
    {
        ArgumentNullException.ThrowIfNull(files);
        var written = new List<string>(files.Count);
        try
        {
            foreach (var (path, bytes) in files)
            {
                var temporary = TemporaryPath(path);
                written.Add(temporary);
                WriteTemporary(temporary, bytes.Span);
            }

            foreach (var (path, _) in files)
            {
                Rename(TemporaryPath(path), path);
            }
        }
        catch
        {
            written.ForEach(DeleteQuietly);
            throw;
        }

        foreach (var folder in files.Select(file => System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file.Path))).Distinct())
        {
            SyncFolder(folder);
        }
    }

    /// <summary>Deletes the temporaries a crash left in <paramref name="folder"/> and its sub-folders.</summary>
    public static void DeleteLeftovers(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        // Best effort: a folder that cannot be listed keeps its leftovers, which are never read anyway.
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var leftover in Directory.EnumerateFiles(folder, "*" + TEMPORARY_SUFFIX, options))
        {
            DeleteQuietly(leftover);
        }
    }

    private static void WriteTemporary(string temporary, ReadOnlySpan<byte> bytes)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(temporary));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void Rename(string temporary, string path)
    {
        // Windows refuses a rename while a virus scanner or indexer holds the target for a moment.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(temporary, path, overwrite: true);
                return;
            }
            catch (IOException) when (OperatingSystem.IsWindows() && attempt < RENAME_ATTEMPTS)
            {
                Thread.Sleep(10 * attempt);
            }
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    // A rename is durable only once its folder entry is on disk; .NET offers no folder fsync.
    private static void SyncFolder(string? path)
    {
        if (OperatingSystem.IsWindows() || string.IsNullOrEmpty(path))
        {
            return;
        }

        var folder = Directory.Exists(path) ? path : System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        try
        {
            var descriptor = Open(folder, 0);
            if (descriptor >= 0)
            {
                _ = FileSync(descriptor);
                _ = Close(descriptor);
            }
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
