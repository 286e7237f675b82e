namespace Quorvel.Engine.Animation;

/// <summary>
/// A move to another state when all conditions hold (and, with an exit time, once the state has played that
/// far); the two states blend over <see cref="Duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition(string destination)
{
    public string Destination { get; } = destination;

    public List<AnimatorCondition> Conditions { get; } = [];

    public float Duration { get; set; }

    public bool HasExitTime { get; set; }

    /// <summary>The share of the source state's clip (1 = one full play) that must have run.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Adds a condition; returns the transition for chaining.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0)
    {
        Conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = Math.Max(0, seconds);
        return this;
    }

    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }
}
