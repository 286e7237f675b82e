using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Hosting;

/// <summary>The screen of the running host (window size, full screen, resolutions, safe area).</summary>
public static class Screen
{
    private static readonly ContextLocal<IPlatform> platform = new();

    internal static IPlatform Platform
    {
        get => platform.Value ?? Headless;
        set => platform.Value = value;
    }

    // The platform of code outside any host.
    private static IPlatform Headless { get; } = new HeadlessPlatform();

    public static int Width => Platform.ScreenWidth;

    public static int Height => Platform.ScreenHeight;

    public static bool FullScreen => Platform.FullScreen;

    public static IReadOnlyList<Resolution> Resolutions => Platform.Resolutions;

    public static Rect SafeArea => Platform.SafeArea;

    /// <summary>Changes the window size and full-screen mode; takes effect by the next frame.</summary>
    public static void SetResolution(int width, int height, bool fullScreen) => Platform.SetResolution(width, height, fullScreen);
}
