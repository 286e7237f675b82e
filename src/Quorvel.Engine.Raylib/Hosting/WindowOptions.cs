namespace Quorvel.Engine.Raylib.Hosting;

/// <summary>How the desktop window starts and when it stops.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Quorvel";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool FullScreen { get; init; }

    /// <summary>Stop after this many frames (smoke tests, screenshots); null runs until the window closes.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Save the last frame as a PNG here before closing.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// Told after every frame how long it took, from its update to its buffer swap, and whether it was
    /// drawn (false: nothing on screen changed, so the last picture stayed up) (benchmarks).
    /// </summary>
    public Action<TimeSpan, bool>? FrameShown { get; init; }

    /// <summary>Draw every frame even when nothing changed (to measure what a drawn frame costs).</summary>
    public bool DrawEveryFrame { get; init; }
}
