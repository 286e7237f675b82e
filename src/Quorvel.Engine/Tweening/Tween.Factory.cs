using System.Numerics;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Tweens a float from its value when the tween starts to <paramref name="end"/>.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        TweenRunner.Add(new Tweener<float>(getter, setter, end, duration, static (a, b, t) => a + ((b - a) * t)));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        TweenRunner.Add(new Tweener<Color>(getter, setter, end, duration, Color.LerpUnclamped));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        TweenRunner.Add(new Tweener<Vector2>(getter, setter, end, duration, Vector2.Lerp));

    /// <summary>An empty sequence; append tweens, intervals and callbacks to it.</summary>
    public static Sequence Sequence() => TweenRunner.Add(new Sequence());

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> of game time.</summary>
    public static Tween Delay(float seconds, Action callback) => Sequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int KillAll(object target, bool complete = false) => TweenRunner.KillAll(target, complete);

    /// <summary>Number of tweens playing now (for diagnostics and tests).</summary>
    public static int ActiveCount => TweenRunner.Count;
}
