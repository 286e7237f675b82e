using System.Runtime.InteropServices;

namespace Quorvel.Engine.Raylib.Input;

/// <summary>
/// Keeps the pointer inside a rectangle of the screen with four XFixes pointer barriers, on a connection of
/// our own: the pointer stops at the edges while the window goes on receiving its events as before (a
/// pointer grab would take them away from the window's own connection). Unavailable (no X server, or no
/// XFixes 5 as under Wayland or on other systems), confining does nothing.
/// </summary>
internal sealed partial class X11PointerBarriers : IDisposable
{
    private const string XFIXES = "libXfixes.so.3";
    private const int POSITIVE_X = 1;
    private const int POSITIVE_Y = 2;
    private const int NEGATIVE_X = 4;
    private const int NEGATIVE_Y = 8;

    private readonly IntPtr display;
    private readonly nuint root;
    private readonly List<nuint> barriers = [];
    private (int X, int Y, int Width, int Height)? confined;

    private X11PointerBarriers(IntPtr display)
    {
        this.display = display;
        root = X11Display.XDefaultRootWindow(display);
    }

    /// <summary>Opens the barriers' connection, or null where the platform cannot confine the pointer.</summary>
    public static X11PointerBarriers? TryOpen()
    {
        var display = X11Display.TryOpen();
        if (display == IntPtr.Zero)
        {
            return null;
        }

        try
        {
            // Barriers came with version 5; the server answers with the version both sides speak.
            var major = 5;
            var minor = 0;
            if (!XFixesQueryExtension(display, out _, out _) || XFixesQueryVersion(display, ref major, ref minor) == 0 || major < 5)
            {
                _ = X11Display.XCloseDisplay(display);
                return null;
            }

            return new X11PointerBarriers(display);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _ = X11Display.XCloseDisplay(display);
            return null;
        }
    }

    /// <summary>Confines the pointer to <paramref name="area"/> (screen pixels), or frees it with null; a repeated area changes nothing.</summary>
    public void Confine((int X, int Y, int Width, int Height)? area)
    {
        if (area == confined)
        {
            return;
        }

        Release();
        confined = area;
        if (area is not { Width: > 1, Height: > 1 } box)
        {
            return;
        }

        // Each edge lets the pointer move only inwards across it; the pointer stops on the last pixel before a
        // barrier it moves against, so the far edges stand just outside the area.
        var (left, top, right, bottom) = (box.X, box.Y, box.X + box.Width, box.Y + box.Height);
        Add(left, top, left, bottom, POSITIVE_X);
        Add(right, top, right, bottom, NEGATIVE_X);
        Add(left, top, right, top, POSITIVE_Y);
        Add(left, bottom, right, bottom, NEGATIVE_Y);
        _ = X11Display.XFlush(display);
    }

    public void Dispose()
    {
        Release();
        _ = X11Display.XCloseDisplay(display);
    }

    private void Add(int x1, int y1, int x2, int y2, int allowed)
    {
        var barrier = XFixesCreatePointerBarrier(display, root, x1, y1, x2, y2, allowed, 0, IntPtr.Zero);
        if (barrier != 0)
        {
            barriers.Add(barrier);
        }
    }

    private void Release()
    {
        foreach (var barrier in barriers)
        {
            XFixesDestroyPointerBarrier(display, barrier);
        }

        if (barriers.Count > 0)
        {
            _ = X11Display.XFlush(display);
        }

        barriers.Clear();
        confined = null;
    }





    [LibraryImport(XFIXES)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XFixesQueryExtension(IntPtr display, out int eventBase, out int errorBase);

    [LibraryImport(XFIXES)]
    private static partial int XFixesQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(XFIXES)]
    private static partial nuint XFixesCreatePointerBarrier(IntPtr display, nuint window, int x1, int y1, int x2, int y2, int directions, int deviceCount, IntPtr devices);

    [LibraryImport(XFIXES)]
    private static partial void XFixesDestroyPointerBarrier(IntPtr display, nuint barrier);
}
