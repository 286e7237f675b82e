namespace Quorvel.Engine.Core;

/// <summary>
/// Frame time of the main loop. Game time is scaled by <see cref="TimeScale"/> (0 pauses it);
/// unscaled time always runs. Values change only between frames.
/// </summary>
public static class Time
{
    /// <summary>The longest frame the game simulates; a stall (a debugger, a slow disk) does not jump the story ahead.</summary>
    public const float MAXIMUM_DELTA = 0.1f;

    private static float timeScale = 1f;

    /// <summary>Game seconds since the previous frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds since the previous frame.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the world started.</summary>
    public static float TimeSinceStart { get; private set; }

    /// <summary>Real seconds since the world started.</summary>
    public static float UnscaledTime { get; private set; }

    /// <summary>Number of the current frame (the first frame is 1; 0 before any frame ran).</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Scale of game time; 0 pauses game-time waits and tweens. Negative values count as 0.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal static void Reset()
    {
        timeScale = 1f;
        DeltaTime = UnscaledDeltaTime = TimeSinceStart = UnscaledTime = 0f;
        FrameCount = 0;
    }

    internal static void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = float.IsFinite(unscaledDelta) ? Math.Clamp(unscaledDelta, 0f, MAXIMUM_DELTA) : 0f;
        DeltaTime = UnscaledDeltaTime * timeScale;
        UnscaledTime += UnscaledDeltaTime;
        TimeSinceStart += DeltaTime;
        FrameCount++;
    }
}
