using System.Runtime.InteropServices;

namespace Quorvel.Engine.Raylib.Input;

/// <summary>
/// Mouse-button presses as the X server reports them, read on a connection of our own. Raylib keeps only
/// each button's state at the end of a frame, so a press released before the frame ends (a tap on some
/// touchpads, remote-desktop and automation tools) never shows as down. The server's raw button events are
/// delivered to every client that asks, whatever else listens, so none of them is missed.
/// Unavailable (no X server, or no XInput 2 as under Wayland or on other systems), it reports nothing.
/// </summary>
internal sealed partial class X11ButtonPresses : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XI = "libXi.so.6";
    private const int GENERIC_EVENT = 35;
    private const int XI_RAW_BUTTON_PRESS = 15;
    private const int XI_ALL_MASTER_DEVICES = 1;
    private const int EVENT_SIZE = 192;

    // Offsets in the 64-bit layouts of XGenericEventCookie and XIRawEvent.
    private const int COOKIE_EXTENSION = 32;
    private const int COOKIE_EVENT_TYPE = 36;
    private const int COOKIE_DATA = 48;
    private const int RAW_DETAIL = 56;

    private readonly IntPtr display;
    private readonly int extension;
    private readonly IntPtr eventBuffer;
    private readonly HashSet<int> pressed = [];

    private X11ButtonPresses(IntPtr display, int extension)
    {
        this.display = display;
        this.extension = extension;
        eventBuffer = Marshal.AllocHGlobal(EVENT_SIZE);
    }

    /// <summary>True when the X server named by DISPLAY accepts a connection.</summary>
    public static bool CanConnect()
    {
        try
        {
            var display = X11Display.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            _ = X11Display.XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Opens the watcher, or null where the platform cannot give raw button events.</summary>
    public static X11ButtonPresses? TryOpen()
    {
        var display = X11Display.TryOpen();
        if (display == IntPtr.Zero)
        {
            return null;
        }

        try
        {
            // The server only takes XInput 2 requests from a client that has said it speaks version 2.
            var major = 2;
            var minor = 0;
            if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0
                || !SelectRawButtonPresses(display))
            {
                _ = X11Display.XCloseDisplay(display);
                return null;
            }

            return new X11ButtonPresses(display, opcode);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _ = X11Display.XCloseDisplay(display);
            return null;
        }
    }

    /// <summary>Reads what arrived since the last call: the X buttons (1 left, 2 middle, 3 right) pressed since then.</summary>
    public IReadOnlySet<int> Poll()
    {
        pressed.Clear();
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, eventBuffer);
            if (Marshal.ReadInt32(eventBuffer) != GENERIC_EVENT || Marshal.ReadInt32(eventBuffer, COOKIE_EXTENSION) != extension
                || Marshal.ReadInt32(eventBuffer, COOKIE_EVENT_TYPE) != XI_RAW_BUTTON_PRESS || !XGetEventData(display, eventBuffer))
            {
                continue;
            }

            var data = Marshal.ReadIntPtr(eventBuffer, COOKIE_DATA);
            pressed.Add(Marshal.ReadInt32(data, RAW_DETAIL));
            XFreeEventData(display, eventBuffer);
        }

        return pressed;
    }

    public void Dispose()
    {
        _ = X11Display.XCloseDisplay(display);
        Marshal.FreeHGlobal(eventBuffer);
    }

    private static unsafe bool SelectRawButtonPresses(IntPtr display)
    {
        var mask = stackalloc byte[4];
        mask[XI_RAW_BUTTON_PRESS >> 3] = 1 << (XI_RAW_BUTTON_PRESS & 7);
        var selection = new EventMask { DeviceId = XI_ALL_MASTER_DEVICES, MaskLength = 4, Mask = mask };
        var status = XISelectEvents(display, X11Display.XDefaultRootWindow(display), &selection, 1);
        _ = X11Display.XFlush(display);
        return status == 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }



    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);


    [LibraryImport(X11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(IntPtr display, IntPtr eventReturn);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(IntPtr display, IntPtr cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(IntPtr display, IntPtr cookie);


    [LibraryImport(XI)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(XI)]
    private static unsafe partial int XISelectEvents(IntPtr display, nuint window, EventMask* masks, int count);
}
