using System.Reflection;

namespace Quorvel.Engine.Hosting;

/// <summary>Application-wide services of the running host.</summary>
public static class Application
{
    private static readonly string[] softwareDevices = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic", "lavapipe"];

    /// <summary>The product version, from the executable's informational version.</summary>
    public static string Version { get; } = ReadVersion();

    public static string DeviceModel => Screen.Platform.DeviceModel;

    /// <summary>The graphics device that draws ("llvmpipe (LLVM 15.0.6, 256 bits)"); "" headless.</summary>
    public static string GraphicsDeviceName => Screen.Platform.GraphicsDeviceName;

    public static string GraphicsDeviceVendor => Screen.Platform.GraphicsDeviceVendor;

    /// <summary>
    /// True when the pictures are drawn by the processor (a software rasteriser: no graphics card, a
    /// virtual display, a remote desktop), where every full-screen effect costs processor time.
    /// </summary>
    public static bool IsSoftwareRendering => IsSoftwareDevice(GraphicsDeviceName);

    /// <summary>Whether a graphics device name is one of the known software rasterisers.</summary>
    public static bool IsSoftwareDevice(string deviceName) =>
        softwareDevices.Any(name => deviceName.Contains(name, StringComparison.OrdinalIgnoreCase));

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

    /// <summary>Keep the pointer inside the game (see <see cref="IPlatform.CursorConfined"/>).</summary>
    public static bool CursorConfined
    {
        get => Screen.Platform.CursorConfined;
        set => Screen.Platform.CursorConfined = value;
    }

    private static readonly Core.ContextState<Ending> ending = new(static () => new Ending());

    /// <summary>Raised once when the program ends normally, before any object is destroyed (last autosaves).</summary>
#pragma warning disable IDE1006 // the name the game's code knows it by
    public static Core.GameEvent quitting => ending.Value.quitting;
#pragma warning restore IDE1006

    /// <summary>True while the world is being torn down because the program ends (not for scene changes).</summary>
    public static bool IsQuitting
    {
        get => ending.Value.isQuitting;
        internal set => ending.Value.isQuitting = value;
    }

    /// <summary>True when running without a window (tests, autoplay), unless a test made the headless platform behave as a window.</summary>
    public static bool IsHeadless => Screen.Platform is HeadlessPlatform { BehavesAsWindow: false };

    public static void OpenUrl(string url) => Screen.Platform.OpenUrl(url);

    public static void Quit() => Screen.Platform.Quit();

    // A signal is the process's: it ends every host in it, so the reason is not kept per context.
    private static volatile string? quitReason;

    /// <summary>
    /// Why the host was asked to end from outside the game (a signal), or null. The host ends at the next
    /// frame exactly as when its window is closed: the save in flight finishes, the quitting autosave runs.
    /// </summary>
    public static string? ExternalQuitReason => quitReason;

    /// <summary>Asks the host to end as if its window were closed; safe from any thread (signal handlers).</summary>
    public static void RequestQuitFromOutside(string reason) => quitReason = reason;

    private sealed class Ending
    {
        public readonly Core.GameEvent quitting = new();
        public bool isQuitting;
    }

    private static string ReadVersion()
    {
        var version = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        var build = version.IndexOf('+', StringComparison.Ordinal);
        return build < 0 ? version : version[..build];
    }
}
