using System.Runtime.InteropServices;

namespace Quorvel.Engine.Raylib.Input;

/// <summary>Connections of our own to the X server named by DISPLAY, for what Raylib's window does not offer.</summary>
internal static partial class X11Display
{
    private const string X11 = "libX11.so.6";

    /// <summary>Opens a connection, or returns zero where there is none: another system, no DISPLAY, a 32-bit process, no libX11.</summary>
    public static IntPtr TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || IntPtr.Size != 8)
        {
            return IntPtr.Zero;
        }

        try
        {
            return XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return IntPtr.Zero;
        }
    }

    [LibraryImport(X11)]
    public static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    public static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11)]
    public static partial int XFlush(IntPtr display);
}
