/*
 * Forwards screen, device and quit members to an inner HeadlessPlatform, so their values and
 * changes stay those of the headless one. Only the frame rate and cursor settings are stored here,
 * and the inner platform does not see them.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Tests.Hosting;

/// <summary>A platform that is not the headless one, so the engine behaves as it does in a window.</summary>
internal sealed class WindowedPlatform : IPlatform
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

    public int TargetFrameRate { get; set; }

    public bool CursorVisible { get; set; } = true;

    public bool QuitRequested => inner.QuitRequested;

    public void SetResolution(int width, int height, bool fullScreen) => inner.SetResolution(width, height, fullScreen);

    /// <summary>
    /// Does nothing, so a test that follows a link starts no browser.
    /// </summary>
    public void OpenUrl(string url)
    {
    }

    public void Quit() => inner.Quit();
}
