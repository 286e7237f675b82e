using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Hosting;

/// <summary>A platform with a virtual 1920x1080 screen; resolution changes are remembered, URLs are logged.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public int ScreenWidth { get; private set; } = 1920;

    public int ScreenHeight { get; private set; } = 1080;

    public bool FullScreen { get; private set; }

    public IReadOnlyList<Resolution> Resolutions { get; } = [new(1920, 1080), new(1600, 900), new(1280, 720)];

    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);

    public string DeviceModel => "Headless";

    /// <summary>
    /// Tests may make the world behave as it does in a window: work done off the main thread (a scene's
    /// preparation, a portrait) is then waited for frame by frame instead of at once.
    /// </summary>
    public bool BehavesAsWindow { get; set; }

    /// <summary>Nothing draws headless; tests may name a device to see the game adapt to it.</summary>
    public string GraphicsDeviceName { get; set; } = "";

    public string GraphicsDeviceVendor { get; set; } = "";

    public int TargetFrameRate { get; set; } = 60;

    public bool CursorVisible { get; set; } = true;

    public bool CursorConfined { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Addresses passed to <see cref="OpenUrl"/>, for tests.</summary>
    public List<string> OpenedUrls { get; } = [];

    public void SetResolution(int width, int height, bool fullScreen)
    {
        // Each side is held to at least 1, so a request for (0, -5) becomes 1 x 1; the size is not
        // checked against Resolutions.
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
        FullScreen = fullScreen;
    }

    public void OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        Debug.Log($"Open URL (headless): {url}");
    }

    /// <summary>
    /// Nothing lowers the flag again, so it stays set for the life of this instance.
    /// </summary>
    public void Quit() => QuitRequested = true;
}
