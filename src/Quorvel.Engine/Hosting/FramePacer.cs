namespace Quorvel.Engine.Hosting;

/// <summary>
/// Keeps a window's frames at most one per refresh interval when the driver does not wait for the
/// display (vsync off, ignored, or a virtual display), so an idle screen does not burn a core. Frames
/// are scheduled on a fixed grid so that small oversleeps do not add up; a frame that overran its
/// slot starts a new grid instead of rushing to catch up.
/// </summary>
public sealed class FramePacer
{
    private TimeSpan? deadline;

    /// <param name="interval">The shortest time from one frame's start to the next; positive.</param>
    public FramePacer(TimeSpan interval)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(interval, TimeSpan.Zero);
        Interval = interval;
    }

    public TimeSpan Interval { get; }

    /// <summary>A pacer for a display refreshing <paramref name="hertz"/> times a second; 60 when it does not say.</summary>
    public static FramePacer ForRefreshRate(int hertz) => new(TimeSpan.FromSeconds(1.0 / (hertz is > 0 and <= 1000 ? hertz : 60)));

    /// <summary>
    /// Called when a frame that started at clock time <paramref name="frameStart"/> has been shown, at
    /// <paramref name="now"/>: how long to wait before the next frame starts (zero when it is already due).
    /// </summary>
    public TimeSpan WaitAfterFrame(TimeSpan frameStart, TimeSpan now)
    {
        var next = (deadline ?? frameStart) + Interval;
        if (next <= now)
        {
            deadline = now;
            return TimeSpan.Zero;
        }

        deadline = next;
        return next - now;
    }
}
