/*
 * Copies the root window's pixels through Xlib into a managed RGB array. The constructor opens the
 * connection that each capture uses and Dispose closes it, so captures must come between the two.
 * A capture asks the server for an image in unmanaged memory, reads its header through a struct
 * that mirrors Xlib's layout, reorders the pixels row by row and then frees the image, even when
 * the format is refused.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Smoke.Tests;

/// <summary>
/// Reads what the X server shows, the way a screen recorder would: the whole root window, as 8-bit RGB,
/// on a connection of its own. Under a virtual display the game's full-screen window is the whole screen.
/// </summary>
internal sealed partial class X11Screen : IDisposable
{
    private const string LIBRARY = "libX11.so.6";
    private const int Z_PIXMAP = 2;

    private readonly IntPtr display;

    public X11Screen()
    {
        // A null name makes Xlib take the display from the DISPLAY variable of this process.
        display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            throw new InvalidOperationException("The X display cannot be opened.");
        }
    }

    /// <summary>The screen now: width, height and three bytes (red, green, blue) a pixel, row by row.</summary>
    public (int Width, int Height, byte[] Rgb) Capture()
    {
        var root = XDefaultRootWindow(display);
        var screen = XDefaultScreen(display);
        var (width, height) = (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
        // The mask with every bit set asks for all colour planes; in Z format each pixel's bits
        // lie together, which the copy below relies on.
        var pointer = XGetImage(display, root, 0, 0, (uint)width, (uint)height, nuint.MaxValue, Z_PIXMAP);
        if (pointer == IntPtr.Zero)
        {
            throw new InvalidOperationException("The screen could not be read.");
        }

        try
        {
            var image = Marshal.PtrToStructure<XImage>(pointer);
            // The loop below steps four bytes a pixel, so any other pixel size would be read at
            // the wrong offsets.
            if (image.bits_per_pixel != 32)
            {
                throw new NotSupportedException($"{image.bits_per_pixel} bits a pixel; a 24-bit display is expected.");
            }

            var rgb = new byte[width * height * 3];
            var row = new byte[image.bytes_per_line];
            // Rows are found by bytes_per_line, which may include padding, while the result is
            // packed. With a width of 1280, pixel (2, 1) is read from byte 8 of its row and
            // written at (1280 + 2) * 3 = 3846.
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(image.data + (y * image.bytes_per_line), row, 0, row.Length);
                for (var x = 0; x < width; x++)
                {
                    // Little-endian 0x00RRGGBB.
                    var (from, to) = (x * 4, ((y * width) + x) * 3);
                    (rgb[to], rgb[to + 1], rgb[to + 2]) = (row[from + 2], row[from + 1], row[from]);
                }
            }

            return (width, height, rgb);
        }
        finally
        {
            // Read again because the try block's variable is out of scope here. The image's own
            // destroy function frees both the header and the pixel data, so the pointer must not
            // be used afterwards.
            var image = Marshal.PtrToStructure<XImage>(pointer);
            Marshal.GetDelegateForFunctionPointer<DestroyImage>(image.destroy_image)(pointer);
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int DestroyImage(IntPtr image);

    // Xlib's XImage, up to its function table's destroy entry (XDestroyImage is a macro calling it).
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        /// <summary>
        /// The order and types of these fields set the offsets at which native memory is read, so
        /// even unused ones must stay. The struct may end early because it is only read from the
        /// pointer, never passed to Xlib by value.
        /// </summary>
        public int width;
        public int height;
        public int xoffset;
        public int format;
        public IntPtr data;
        public int byte_order;
        public int bitmap_unit;
        public int bitmap_bit_order;
        public int bitmap_pad;
        public int depth;
        public int bytes_per_line;
        public int bits_per_pixel;
        public nuint red_mask;
        public nuint green_mask;
        public nuint blue_mask;
        public IntPtr obdata;
        public IntPtr create_image;
        public IntPtr destroy_image;
    }

    [LibraryImport(LIBRARY)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(LIBRARY)]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>
    /// Window ids are C unsigned longs, as wide as a pointer on 64-bit Linux, hence nuint here and
    /// for the drawable below.
    /// </summary>
    [LibraryImport(LIBRARY)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(LIBRARY)]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport(LIBRARY)]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport(LIBRARY)]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport(LIBRARY)]
    private static partial IntPtr XGetImage(IntPtr display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);
}
