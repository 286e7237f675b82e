namespace Quorvel.Engine.Animation;

/// <summary>Curves over properties of an element and events at times; plays once or loops.</summary>
public sealed class AnimationClip(string name)
{
    private float? length;

    public string Name { get; } = name;

    public bool Loop { get; set; }

    public List<AnimationBinding> Bindings { get; } = [];

    public List<AnimationEvent> Events { get; } = [];

    /// <summary>Seconds of one play: as set, else the longest curve or the latest event.</summary>
    public float Length
    {
        get => length ?? NaturalLength();
        set => length = Math.Max(0, value);
    }

    // Read every frame a clip plays: plain loops, which allocate nothing.
    private float NaturalLength()
    {
        var longest = 0f;
        foreach (var binding in Bindings)
        {
            longest = Math.Max(longest, binding.Curve.Duration);
        }

        foreach (var animationEvent in Events)
        {
            longest = Math.Max(longest, animationEvent.Time);
        }

        return longest;
    }

    public AnimationClip Curve(AnimatedProperty property, AnimationCurve curve, string path = "")
    {
        Bindings.Add(new AnimationBinding(path, property, curve));
        return this;
    }

    public AnimationClip Event(float time, string functionName)
    {
        Events.Add(new AnimationEvent(time, functionName));
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
