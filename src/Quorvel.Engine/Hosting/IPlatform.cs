using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Hosting;

/// <summary>The window and operating system services a host provides.</summary>
public interface IPlatform
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    bool FullScreen { get; }

    /// <summary>Resolutions the display offers, largest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>The part of the screen not covered by notches or system bars.</summary>
    Rect SafeArea { get; }

    string DeviceModel { get; }

    /// <summary>The graphics device that draws, as its driver names it ("" when nothing draws).</summary>
    string GraphicsDeviceName { get; }

    /// <summary>Who made the graphics device, as its driver names it ("" when nothing draws).</summary>
    string GraphicsDeviceVendor { get; }

    int TargetFrameRate { get; set; }

    bool CursorVisible { get; set; }

    /// <summary>
    /// Keep the pointer inside the game while it has the screen: a desktop host confines it to a full-screen
    /// window that has the focus (never to a window among others, which would trap the player's pointer).
    /// A host that cannot confine ignores it.
    /// </summary>
    bool CursorConfined
    {
        get => false;
        set { }
    }

    /// <summary>Opens a web address in the user's browser; only http and https addresses are opened.</summary>
    void OpenUrl(string url);

    /// <summary>Asks the host to close after the current frame.</summary>
    void Quit();

    bool QuitRequested { get; }
}
