using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvel.Engine.Assets;

/// <summary>The few file operations .NET does not offer: exclusive no-follow creation and folder fsync.</summary>
internal static partial class NativeFile
{
    // Linux open(2) flags; elsewhere FileMode.CreateNew (O_CREAT|O_EXCL) is used, which POSIX also
    // makes fail on a symbolic link.
    private const int O_WRONLY = 0x1;
    private const int O_CREAT = 0x40;
    private const int O_EXCL = 0x80;
    private const int O_NOFOLLOW = 0x20000;
    private const int O_CLOEXEC = 0x80000;
    private const int CREATION_MODE = 0x1B6; // 0666, narrowed by the umask like every other file the game writes

    /// <summary>
    /// Creates <paramref name="path"/> for writing; fails when anything (a file, a folder, a symbolic
    /// link) already stands there, so a planted link is never written through.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1);
        }

        var descriptor = Open(path, O_WRONLY | O_CREAT | O_EXCL | O_NOFOLLOW | O_CLOEXEC, CREATION_MODE);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"Could not create {path}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error is 13 or 1 or 30 ? new UnauthorizedAccessException(message) : new IOException(message, error);
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write, bufferSize: 1);
    }

    /// <summary>Makes the folder's entries (renames, creations, deletions) durable. Best effort; nothing on Windows.</summary>
    public static void SyncFolder(string? folder)
    {
        if (OperatingSystem.IsWindows() || string.IsNullOrEmpty(folder))
        {
            return;
        }

        try
        {
            var descriptor = Open(folder, 0, 0);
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

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
