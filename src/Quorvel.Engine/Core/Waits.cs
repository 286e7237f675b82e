namespace Quorvel.Engine.Core;

/// <summary>Something a coroutine can yield to wait on.</summary>
public interface IWait
{
    /// <summary>True while the coroutine must keep waiting.</summary>
    bool KeepWaiting { get; }

    /// <summary>Called when the coroutine yields this wait; timers start here, so a wait can be reused.</summary>
    void Begin()
    {
    }
}

/// <summary>Waits <c>seconds</c> of game time (held while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds) : IWait
{
    private float until;

    public bool KeepWaiting => Time.TimeSinceStart < until;

    public void Begin() => until = Time.TimeSinceStart + seconds;
}

/// <summary>Waits <c>seconds</c> of real time, also while paused.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : IWait
{
    private float until;

    public bool KeepWaiting => Time.UnscaledTime < until;

    public void Begin() => until = Time.UnscaledTime + seconds;
}

/// <summary>Waits a number of frames (1 is the same as yielding null).</summary>
public sealed class WaitForFrames(int frames) : IWait
{
    private int until;

    public bool KeepWaiting => Time.FrameCount < until;

    public void Begin() => until = Time.FrameCount + Math.Max(1, frames);
}

/// <summary>Waits until the predicate is true, checking once a frame.</summary>
public sealed class WaitUntil(Func<bool> predicate) : IWait
{
    public bool KeepWaiting => !predicate();
}

/// <summary>Waits while the predicate is true, checking once a frame.</summary>
public sealed class WaitWhile(Func<bool> predicate) : IWait
{
    public bool KeepWaiting => predicate();
}
