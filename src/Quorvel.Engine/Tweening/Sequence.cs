namespace Quorvel.Engine.Tweening;

/// <summary>
/// Tweens, intervals and callbacks on one timeline. Appended tweens are driven by the sequence (they no
/// longer play on their own); infinite loops inside a sequence play once.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> items = [];
    private float end;
    private float lastAppendStart;

    internal Sequence()
    {
        SetEase(Ease.Linear);
    }

    public override float Duration => end;

    /// <summary>Adds a tween after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(end, tween);

    /// <summary>Adds a tween that starts together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendStart, tween, joining: true);

    public Sequence Insert(float at, Tween tween) => Insert(at, tween, joining: false);

    public Sequence AppendInterval(float seconds)
    {
        end += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(end, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        items.Add(new Item(Math.Max(0f, at), null, callback));
        end = Math.Max(end, at);
        return this;
    }

    protected override void ApplyAt(float loopPosition)
    {
        // Eases on a sequence reshape its whole timeline.
        var position = Duration <= 0f ? loopPosition : Easing.Evaluate(EaseType, loopPosition / Duration) * Duration;
        foreach (var item in items)
        {
            if (position < item.Start)
            {
                continue;
            }

            if (item.Tween is { } tween)
            {
                var local = position - item.Start;
                tween.Goto(Math.Min(local, tween.TotalDuration));
                if (local >= tween.TotalDuration && tween.IsActive)
                {
                    tween.Complete();
                }
            }
            else if (!item.Fired)
            {
                item.Fired = true;
                item.Callback!();
            }
        }
    }

    protected override void OnLoopRestart()
    {
        foreach (var item in items)
        {
            item.Fired = false;
        }
    }

    private Sequence Insert(float at, Tween tween, bool joining)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.IsNested || tween == this)
        {
            throw new InvalidOperationException("A tween can belong to one sequence only.");
        }

        TweenRunner.Remove(tween);
        tween.IsNested = true;
        at = Math.Max(0f, at);
        items.Add(new Item(at, tween, null));
        if (!joining)
        {
            lastAppendStart = at;
        }

        end = Math.Max(end, at + tween.TotalDuration);
        return this;
    }

    private sealed class Item(float start, Tween? tween, Action? callback)
    {
        public float Start { get; } = start;

        public Tween? Tween { get; } = tween;

        public Action? Callback { get; } = callback;

        public bool Fired { get; set; }
    }
}
