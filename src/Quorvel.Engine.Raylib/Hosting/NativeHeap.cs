using System.Runtime.InteropServices;

namespace Quorvel.Engine.Raylib.Hosting;

/// <summary>
/// Keeps glibc's allocator from holding on to freed picture memory. By default it raises its threshold for
/// serving big blocks from their own mappings each time one is freed, so later textures, decoded images and
/// driver buffers land in the heap, where freeing them rarely gives the memory back. A fixed threshold keeps
/// blocks of 128 KiB and more in mappings that return to the system when freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int MMAP_THRESHOLD_BYTES = 128 * 1024;

    /// <summary>Applies the threshold where the C library is glibc; elsewhere it does nothing.</summary>
    public static void KeepLargeBlocksReturnable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(M_MMAP_THRESHOLD, MMAP_THRESHOLD_BYTES);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no such tuning): its own defaults stand.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
