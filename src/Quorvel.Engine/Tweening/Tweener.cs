using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tweening;

/// <summary>A tween of one value between a getter and a setter; the start value is read when it starts.</summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private readonly float duration;
    private T start = default!;
    private bool hasFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        this.duration = Math.Max(0f, duration);
        End = end;
    }

    public T End { get; private set; }

    public override float Duration => duration;

    /// <summary>Starts from <paramref name="from"/> instead of the value read at start.</summary>
    public Tweener<T> From(T from)
    {
        start = from;
        hasFrom = true;
        return this;
    }

    protected override void OnFirstApply()
    {
        if (!hasFrom)
        {
            start = getter();
        }
    }

    protected override void ApplyAt(float loopPosition)
    {
        var progress = duration <= 0f ? 1f : loopPosition / duration;
        var eased = Easing.Evaluate(EaseType, progress);
        try
        {
            setter(lerp(start, End, eased));
        }
        catch (Exception exception)
        {
            // A setter on a destroyed object must not keep failing every frame.
            Debug.LogError($"A tween setter failed and the tween was killed: {exception.Message}");
            Kill();
        }
    }
}
