using Quorvel.Engine.Tweening;

namespace Quorvel.Engine.Animation;

/// <summary>
/// A value over time through keyframes, eased between neighbours; before the first key it holds the first
/// value and after the last the last.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = [];

    public AnimationCurve(params Keyframe[] keyframes)
    {
        keys.AddRange(keyframes);
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>How values move between keys.</summary>
    public Ease Ease { get; set; } = Ease.Linear;

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Count == 0 ? 0 : keys[^1].Time;

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue)) { Ease = Ease.InOutQuad };

    public static AnimationCurve Constant(float value) => new(new Keyframe(0, value));

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0;
        }
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        for (var i = 1; i < keys.Count; i++)
        {
            if (time <= keys[i].Time)
            {
                var from = keys[i - 1];
                var to = keys[i];
                var span = to.Time - from.Time;
                var t = span <= 0 ? 1 : (time - from.Time) / span;
                return from.Value + ((to.Value - from.Value) * Easing.Evaluate(Ease, t));
            }
        }
        return keys[^1].Value;
    }
}
