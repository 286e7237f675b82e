using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Raylib.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quorvel.Engine.Raylib.Hosting;

/// <summary>The desktop window: size, full screen (borderless on the current monitor), cursor, URLs.</summary>
internal sealed class RaylibPlatform : IPlatform
{
    /// <summary>
    /// Ordered from widest to narrowest; FitOnMonitor takes the first entry that fits, so keep this
    /// order.
    /// </summary>
    private static readonly Resolution[] commonResolutions =
        [new(3840, 2160), new(2560, 1440), new(1920, 1200), new(1920, 1080), new(1680, 1050), new(1600, 900), new(1366, 768), new(1280, 800), new(1280, 720)];

    private int targetFrameRate;
    private bool cursorVisible = true;
    private bool cursorConfined;
    private X11PointerBarriers? barriers;
    private bool barriersOpened;
    private Resolution windowedSize = new(1280, 720);

    public int ScreenWidth => GetScreenWidth();

    public int ScreenHeight => GetScreenHeight();

    public bool FullScreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var monitor = GetCurrentMonitor();
            var width = GetMonitorWidth(monitor);
            var height = GetMonitorHeight(monitor);
            var fitting = commonResolutions.Where(r => r.Width <= width && r.Height <= height).ToList();
            // A 2560x1080 monitor is not in the table, so its own size goes in front of 1920x1080
            // and the smaller ones. The check avoids listing a size twice.
            if (width > 0 && height > 0 && !fitting.Contains(new Resolution(width, height)))
            {
                fitting.Insert(0, new Resolution(width, height));
            }

            // Never empty, even when the monitor reports no size, so index 0 is valid for callers.
            return fitting.Count > 0 ? fitting : [new Resolution(1280, 720)];
        }
    }

    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);

    public string DeviceModel => Environment.OSVersion.VersionString;

    public string GraphicsDeviceName { get; } = Rendering.GlStrings.Renderer;

    public string GraphicsDeviceVendor { get; } = Rendering.GlStrings.Vendor;

    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = value;
            // Negative values reach Raylib as 0, which means no limit; the getter still returns
            // the value as given.
            SetTargetFPS(Math.Max(0, value));
        }
    }

    public bool CursorVisible
    {
        get => cursorVisible;
        set
        {
            cursorVisible = value;
            if (value)
            {
                ShowCursor();
            }
            else
            {
                HideCursor();
            }
        }
    }

    /// <summary>Confines the pointer to the monitor of a full-screen window with the focus; see <see cref="KeepPointerConfined"/>.</summary>
    public bool CursorConfined
    {
        get => cursorConfined;
        set
        {
            cursorConfined = value;
            KeepPointerConfined();
        }
    }

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Called every frame: the pointer is held to the screen the game fills while the game is full screen and
    /// has the focus, and free otherwise (a window among others, or another program in front).
    /// </summary>
    public void KeepPointerConfined()
    {
        if (!cursorConfined && barriers is null)
        {
            return;
        }

        if (!barriersOpened)
        {
            barriersOpened = true;
            barriers = X11PointerBarriers.TryOpen();
        }

        (int X, int Y, int Width, int Height)? area = null;
        if (cursorConfined && FullScreen && IsWindowFocused())
        {
            var monitor = GetCurrentMonitor();
            var position = GetMonitorPosition(monitor);
            area = ((int)position.X, (int)position.Y, GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        }

        barriers?.Confine(area);
    }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        // The Raylib call flips the mode, so it may run only when the wanted state differs from
        // the current one.
        if (fullScreen != FullScreen)
        {
            // Borderless full screen keeps the desktop mode, so switching is instant and safe on every driver.
            ToggleBorderlessWindowed();
        }

        // Going full screen ignores width and height and leaves windowedSize as it was.
        if (!fullScreen && width > 0 && height > 0)
        {
            windowedSize = FitOnMonitor(new Resolution(width, height));
            SetWindowSize(windowedSize.Width, windowedSize.Height);
            var monitor = GetCurrentMonitor();
            // A 1280x720 window on a 1920x1080 monitor gets position (320, 180); negative results
            // become 0.
            SetWindowPosition(Math.Max(0, (GetMonitorWidth(monitor) - windowedSize.Width) / 2), Math.Max(0, (GetMonitorHeight(monitor) - windowedSize.Height) / 2));
        }
    }

    /// <summary>
    /// A window larger than the monitor would hide part of the interface (its buttons included) beyond the
    /// screen's edges: such a size becomes the largest offered one that fits.
    /// </summary>
    private Resolution FitOnMonitor(Resolution wanted)
    {
        var monitor = GetCurrentMonitor();
        var (width, height) = (GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        // With an unknown monitor size there is nothing to compare against, so the request stands.
        if (width <= 0 || height <= 0 || (wanted.Width <= width && wanted.Height <= height))
        {
            return wanted;
        }

        // For example, 2560x1440 wanted on a 1920x1080 monitor gives 1920x1080.
        return Resolutions[0];
    }

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Debug.LogWarning($"Refused to open \"{url}\": only http and https addresses are opened.");
            return;
        }

        // Passes on the parsed address, with characters such as spaces escaped, not the raw text.
        Raylib_cs.Raylib.OpenURL(uri.AbsoluteUri);
    }

    /// <summary>
    /// Only sets a flag; the frame loop tests it before the next frame, so the current one
    /// finishes.
    /// </summary>
    public void Quit() => QuitRequested = true;

    /// <summary>The size to restore when leaving full screen.</summary>
    public Resolution WindowedSize => windowedSize;
}
