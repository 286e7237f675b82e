namespace Quorvel.Engine.Hosting;

/// <summary>Application-wide services of the running host.</summary>
public static class Application
{
    /// <summary>The product version, from the executable's informational version.</summary>
    public static string Version { get; internal set; } = "0.0.0";

    public static string DeviceModel => Screen.Platform.DeviceModel;

    /// <summary>Frames per second the host aims for; 0 or less means as fast as the display allows.</summary>
    public static int TargetFrameRate
    {
        get => Screen.Platform.TargetFrameRate;
        set => Screen.Platform.TargetFrameRate = value;
    }

    public static bool CursorVisible
    {
        get => Screen.Platform.CursorVisible;
        set => Screen.Platform.CursorVisible = value;
    }

    /// <summary>True when running without a window (tests, autoplay).</summary>
    public static bool IsHeadless => Screen.Platform is HeadlessPlatform;

    public static void OpenUrl(string url) => Screen.Platform.OpenUrl(url);

    public static void Quit() => Screen.Platform.Quit();
}
