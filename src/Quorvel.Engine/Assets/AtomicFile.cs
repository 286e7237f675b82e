using Quorvel.Engine.Core;

namespace Quorvel.Engine.Assets;

/// <summary>
/// Whole-file writes that never leave a half-written file: the bytes go to <c>name.tmp</c> beside
/// the target, are flushed to the disk, and the temporary is then renamed over the target. A batch of
/// files is one step as a whole: after every temporary is flushed, a commit record naming them is
/// written, and only then are they renamed; a start that finds the record finishes the renames, one
/// that finds temporaries without it throws them away (<see cref="Recover"/>). A symbolic link at a
/// target is kept: its final target is replaced. Main-loop use; the operations are synchronous.
/// </summary>
public static class AtomicFile
{
    /// <summary>Appended to the target's name for the temporary written beside it.</summary>
    public const string TEMPORARY_SUFFIX = ".tmp";

    /// <summary>The file name of a batch's commit record, in the folder of the batch's first file.</summary>
    public const string COMMIT_RECORD = CommitRecord.NAME;

    private const int RENAME_ATTEMPTS = 5;

    /// <summary>The temporary file that a write of <paramref name="path"/> goes through.</summary>
    public static string TemporaryPath(string path) => path + TEMPORARY_SUFFIX;

    /// <summary>
    /// The file a write of <paramref name="path"/> replaces: the final target of a symbolic link (so a
    /// player's link into a synced folder survives), else the path itself.
    /// </summary>
    public static string WriteTarget(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            return File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Missing, or a loop of links: written as a plain file.
            return full;
        }
    }

    /// <summary>
    /// Replaces the file at <paramref name="path"/> with <paramref name="bytes"/>, creating missing
    /// folders. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the
    /// file system refuses; the previous file is then untouched.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var target = WriteTarget(path);
        var temporary = TemporaryPath(target);
        try
        {
            WriteNew(temporary, bytes);
            Rename(temporary, target);
        }
        catch
        {
            DeleteQuietly(temporary);
            throw;
        }

        NativeFile.SyncFolder(Path.GetDirectoryName(target));
    }

    /// <summary>
    /// Replaces several files as one step. When a temporary or the commit record cannot be written, no
    /// target changes and the exception is thrown. Once the commit record is on disk the batch is done:
    /// a rename refused after it throws too, and the next <see cref="Recover"/> or batch in that folder
    /// finishes it. Flushes: one per file, one for the record, one per folder.
    /// </summary>
    public static void WriteAll(IReadOnlyList<(string Path, ReadOnlyMemory<byte> Bytes)> files)
    {
        ArgumentNullException.ThrowIfNull(files);
        if (files.Count <= 1)
        {
            // One rename is already all or nothing.
            foreach (var (path, bytes) in files)
            {
                WriteAllBytes(path, bytes.Span);
            }

            return;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(files[0].Path))!;
        Directory.CreateDirectory(folder);
        FinishCommit(folder);
        var targets = files.Select(file => WriteTarget(file.Path)).ToArray();
        var commit = CommitRecord.PathIn(folder);
        var written = new List<string>(files.Count + 1);
        try
        {
            for (var index = 0; index < files.Count; index++)
            {
                var temporary = TemporaryPath(targets[index]);
                written.Add(temporary);
                WriteNew(temporary, files[index].Bytes.Span);
            }

            written.Add(commit);
            WriteNew(commit, CommitRecord.Encode(folder, files.Select(file => (Path.GetFullPath(file.Path), file.Bytes))));
        }
        catch
        {
            written.ForEach(DeleteQuietly);
            throw;
        }

        for (var index = 0; index < files.Count; index++)
        {
            Rename(TemporaryPath(targets[index]), targets[index]);
        }

        SyncFolders(targets.Append(commit));
        // Not flushed: should the deletion be lost, the next start finds nothing left to rename.
        File.Delete(commit);
    }

    /// <summary>
    /// Puts <paramref name="folder"/> and its sub-folders in order after a crash: a batch whose commit
    /// record is complete gets its remaining renames, then every temporary left over is deleted (a
    /// temporary is garbage, never data). Returns the folders where an interrupted batch was finished.
    /// </summary>
    public static IReadOnlyList<string> Recover(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        var finished = new List<string>();
        foreach (var candidate in Directory.EnumerateDirectories(folder).Prepend(folder))
        {
            try
            {
                if (FinishCommit(candidate))
                {
                    finished.Add(candidate);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"Could not finish the save interrupted in {candidate}: {exception.Message}");
            }
        }

        DeleteLeftovers(folder);
        return finished;
    }

    /// <summary>
    /// Deletes the temporaries a crash left in <paramref name="folder"/> and its sub-folders, except
    /// beside a commit record that could not be finished yet: they are the saved game.
    /// </summary>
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
            if (!File.Exists(CommitRecord.PathIn(Path.GetDirectoryName(leftover)!)))
            {
                DeleteQuietly(leftover);
            }
        }
    }

    // Completes the batch whose commit record stands in the folder; a damaged record is dropped.
    private static bool FinishCommit(string folder)
    {
        var commit = CommitRecord.PathIn(folder);
        if (!File.Exists(commit))
        {
            return false;
        }

        var entries = CommitRecord.TryRead(folder);
        foreach (var entry in entries ?? [])
        {
            var target = WriteTarget(entry.Target);
            var temporary = TemporaryPath(target);
            if (!File.Exists(temporary))
            {
                continue; // renamed before the crash
            }

            if (Holds(temporary, entry))
            {
                Rename(temporary, target);
            }
            else
            {
                Debug.LogWarning($"The interrupted save's {temporary} is not what its commit record names; {target} keeps its previous content.");
            }
        }

        if (entries is not null)
        {
            SyncFolders(entries.Select(entry => WriteTarget(entry.Target)));
        }

        File.Delete(commit);
        return entries is not null;
    }

    private static bool Holds(string path, CommitRecord.Entry entry)
    {
        var bytes = File.ReadAllBytes(path);
        return bytes.LongLength == entry.Length && CommitRecord.Hash(bytes) == entry.Hash;
    }

    // Writes and flushes a new file; whatever stands at the path (a stale temporary, a planted link)
    // is removed first and never written through.
    private static void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        DeleteQuietly(path);
        using var stream = NativeFile.CreateNew(path);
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

    /// <summary>Makes the folder's entries (renames, creations, deletions) durable; best effort.</summary>
    public static void SyncFolder(string? folder) => NativeFile.SyncFolder(folder);

    private static void SyncFolders(IEnumerable<string> paths)
    {
        foreach (var folder in paths.Select(Path.GetDirectoryName).Distinct())
        {
            NativeFile.SyncFolder(folder);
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
}
