/*
 * Wraps a headless platform and forwards everything to it except the two members about quitting,
 * so the screen, device and cursor values are the headless ones.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Bench.Measurements;

/// <summary>The headless platform for a soak: the autoplay's quit at an ending does not end the process.</summary>
public sealed class EndlessPlatform : IPlatform
{
    private readonly HeadlessPlatform inner = new();

    public int ScreenWidth => inner.ScreenWidth;

    public int ScreenHeight => inner.ScreenHeight;

    public bool FullScreen => inner.FullScreen;

    public IReadOnlyList<Resolution> Resolutions => inner.Resolutions;

    public Rect SafeArea => inner.SafeArea;

    public string DeviceModel => inner.DeviceModel;

    public string GraphicsDeviceName => inner.GraphicsDeviceName;

    public string GraphicsDeviceVendor => inner.GraphicsDeviceVendor;

    public int TargetFrameRate { get => inner.TargetFrameRate; set => inner.TargetFrameRate = value; }

    public bool CursorVisible { get => inner.CursorVisible; set => inner.CursorVisible = value; }

    /// <summary>
    /// Constant, not read from the inner platform, so a loop that ends on this flag needs another
    /// limit, such as a frame count.
    /// </summary>
    public bool QuitRequested => false;

    public void SetResolution(int width, int height, bool fullScreen) => inner.SetResolution(width, height, fullScreen);

    public void OpenUrl(string url) => inner.OpenUrl(url);

    /// <summary>
    /// Does nothing and returns normally, so the caller runs on past its quit and the inner
    /// platform never hears of it.
    /// </summary>
    public void Quit()
    {
    }
}
