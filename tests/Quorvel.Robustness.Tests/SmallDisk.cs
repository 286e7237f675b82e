/*
 * Mounts a size-limited tmpfs on a fresh temporary folder so a test can see writes fail for real.
 * Mount creates the folder, has Run start the system mount program, and hands back an instance
 * that owns the folder until Dispose. Fill and MakeReadOnly then act on that live mount.
 * Unavailable is worked out once, by Probe making and removing a trial mount along the same path.
 */
using System.Diagnostics;

namespace Quorvel.Robustness.Tests;

/// <summary>A tiny RAM file system mounted for one test: a disk that fills up, or turns read-only.</summary>
internal sealed class SmallDisk : IDisposable
{
    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>Why a small disk cannot be mounted here, or null when it can.</summary>
    public static string? Unavailable { get; } = Probe();

    public static SmallDisk Mount(string size)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-disk-").FullName;
        var (ok, output) = Run("mount", "-t", "tmpfs", "-o", "size=" + size, "tmpfs", folder);
        if (!ok)
        {
            // No instance exists yet to own the folder, so it is removed here before throwing.
            Directory.Delete(folder);
            throw new InvalidOperationException("mount failed: " + output);
        }

        return new SmallDisk(folder);
    }

    /// <summary>Fills the disk to the last byte.</summary>
    public void Fill()
    {
        // A buffer size of 1 turns off FileStream buffering, so a full disk surfaces in Write
        // inside the try. The IOException is the loop's only way out.
        using var filler = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        var block = new byte[1024];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
        }
    }

    public void MakeReadOnly()
    {
        var (ok, output) = Run("mount", "-o", "remount,ro", Path);
        Assert.True(ok, "remount read-only failed: " + output);
    }

    public void Dispose()
    {
        // Unmounting comes first: the files vanish with the tmpfs, leaving the empty folder that
        // the non-recursive delete needs.
        Run("umount", Path);
        Directory.Delete(Path);
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "a tmpfs disk needs Linux";
        }

        if (Environment.UserName != "root")
        {
            return "mounting a small tmpfs disk needs root (run the tests as root or in a container that allows mount)";
        }

        // Win32Exception is what Process.Start throws when the mount program cannot be started;
        // InvalidOperationException comes from Mount when it ran and failed.
        try
        {
            Mount("64k").Dispose();
            return null;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return "this machine refuses to mount a tmpfs: " + exception.Message;
        }
    }

    private static (bool Ok, string Output) Run(params string[] command)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in command.Skip(1))
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, output);
    }
}
