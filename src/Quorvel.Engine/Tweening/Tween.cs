using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tweening;

/// <summary>
/// An animation over time. Tweens start playing when created, advance after the frame's updates in game
/// time (or real time with <see cref="SetUpdate"/>), and are killed when they complete, when killed by
/// hand, or when their linked owner is destroyed. Settings are fluent and apply before the first frame.
/// </summary>
public abstract partial class Tween
{
    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private float elapsed;
    private GameObject? linkedObject;
    private Component? linkedComponent;
    private Action? onComplete;
    private Action? onUpdate;
    private Action? onStart;
    private Action? onKill;

    /// <summary>Length of one loop, in seconds, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>Delay plus every loop; infinite loops count once.</summary>
    public float TotalDuration => delay + (Duration * Math.Max(1, loops));

    public Ease EaseType { get; private set; } = Ease.OutQuad;

    public object? Target { get; private set; }

    public bool IsUnscaled { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }

    public Tween SetEase(Ease ease)
    {
        EaseType = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Repeats the tween; -1 repeats forever.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>Runs in real time, ignoring the time scale (for pause menus).</summary>
    public Tween SetUpdate(bool unscaledTime)
    {
        IsUnscaled = unscaledTime;
        return this;
    }

    /// <summary>Tags the tween so that <see cref="KillAll"/> can find it.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Kills the tween (without completing it) when the object is destroyed.</summary>
    public Tween SetLink(GameObject owner)
    {
        linkedObject = owner;
        return this;
    }

    /// <summary>Kills the tween (without completing it) when the component is destroyed.</summary>
    public Tween SetLink(Component owner)
    {
        linkedComponent = owner;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        onStart += callback;
        return this;
    }

    public Tween OnKill(Action callback)
    {
        onKill += callback;
        return this;
    }

    public void Pause() => IsPlaying = false;

    public void Play() => IsPlaying = true;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and calls OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            Finish();
            return;
        }

        IsActive = false;
        Invoke(onKill);
    }

    /// <summary>Jumps to the end and completes (infinite loops end after their first loop).</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Sets what the tween shows at <paramref name="loopPosition"/> seconds into the current loop.</summary>
    protected abstract void ApplyAt(float loopPosition);

    /// <summary>Called once when the delay is over, before the first value is applied.</summary>
    protected virtual void OnFirstApply()
    {
    }

    /// <summary>Called when a sequence starts a new loop, so nested callbacks fire again.</summary>
    protected virtual void OnLoopRestart()
    {
    }

    internal bool IsOwnerGone => (linkedObject?.IsDestroyed ?? false) || (linkedComponent?.IsDestroyed ?? false);

    internal void Advance(float delta)
    {
        if (!IsActive || !IsPlaying)
        {
            return;
        }

        if (IsOwnerGone)
        {
            Kill();
            return;
        }

        elapsed += delta;
        if (loops >= 0 && elapsed >= TotalDuration)
        {
            Finish();
            return;
        }

        Goto(elapsed);
    }

    /// <summary>Shows the state at <paramref name="position"/> seconds since the tween began (delay included).</summary>
    internal void Goto(float position)
    {
        var local = position - delay;
        if (local < 0f)
        {
            return;
        }

        if (!HasStarted)
        {
            HasStarted = true;
            OnFirstApply();
            Invoke(onStart);
        }

        var duration = Duration;
        if (duration <= 0f)
        {
            ApplyAt(0f);
            Invoke(onUpdate);
            return;
        }

        var loopCount = loops < 0 ? int.MaxValue : loops;
        var index = (int)Math.Min(local / duration, loopCount);
        var within = local - (index * duration);
        if (index >= loopCount)
        {
            index = loopCount - 1;
            within = duration;
        }

        if (index > LoopIndex)
        {
            OnLoopRestart();
        }

        LoopIndex = index;
        if (loopType == LoopType.Yoyo && index % 2 == 1)
        {
            within = duration - within;
        }

        ApplyAt(within);
        Invoke(onUpdate);
    }

    private int LoopIndex { get; set; }

    private void Finish()
    {
        Goto(TotalDuration);
        IsActive = false;
        IsComplete = true;
        Invoke(onComplete);
        Invoke(onKill);
    }

    private void Invoke(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Debug.LogError($"A tween callback failed: {exception.Message}");
            Debug.LogException(exception);
        }
    }
}
