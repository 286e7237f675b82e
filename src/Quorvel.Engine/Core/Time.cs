namespace Quorvel.Engine.Core;

/// <summary>
/// Frame time of the main loop. Game time is scaled by <see cref="TimeScale"/> (0 pauses it);
/// unscaled time always runs. Values change only between frames.
/// </summary>
public static class Time
{
    /// <summary>The longest frame the game simulates; a stall (a debugger, a slow disk) does not jump the story ahead.</summary>
    public const float MAXIMUM_DELTA = 0.1f;

    private static readonly ContextState<Clock> clock = new(static () => new Clock());

    /// <summary>Game seconds since the previous frame.</summary>
    public static float DeltaTime => clock.Value.deltaTime;

    /// <summary>Real seconds since the previous frame.</summary>
    public static float UnscaledDeltaTime => clock.Value.unscaledDeltaTime;

    /// <summary>Game seconds since the world started.</summary>
    public static float TimeSinceStart => clock.Value.timeSinceStart;

    /// <summary>Real seconds since the world started.</summary>
    public static float UnscaledTime => clock.Value.unscaledTime;

    /// <summary>Number of the current frame (the first frame is 1; 0 before any frame ran).</summary>
    public static int FrameCount => clock.Value.frameCount;

    /// <summary>Scale of game time; 0 pauses game-time waits and tweens. Negative values count as 0.</summary>
    public static float TimeScale
    {
        get => clock.Value.timeScale;
        set => clock.Value.timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal static void Reset()
    {
        var c = clock.Value;
        c.timeScale = 1f;
        c.deltaTime = c.unscaledDeltaTime = c.timeSinceStart = c.unscaledTime = 0f;
        c.frameCount = 0;
    }

    internal static void BeginFrame(float unscaledDelta)
    {
        var c = clock.Value;
        c.unscaledDeltaTime = float.IsFinite(unscaledDelta) ? Math.Clamp(unscaledDelta, 0f, MAXIMUM_DELTA) : 0f;
        c.deltaTime = c.unscaledDeltaTime * c.timeScale;
        c.unscaledTime += c.unscaledDeltaTime;
        c.timeSinceStart += c.deltaTime;
        c.frameCount++;
    }

    private sealed class Clock
    {
        public float timeScale = 1f;
        public float deltaTime;
        public float unscaledDeltaTime;
        public float timeSinceStart;
        public float unscaledTime;
        public int frameCount;
    }
}
