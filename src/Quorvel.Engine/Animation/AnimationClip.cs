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
        get => length ?? Math.Max(Bindings.Count == 0 ? 0 : Bindings.Max(b => b.Curve.Duration), Events.Count == 0 ? 0 : Events.Max(e => e.Time));
        set => length = Math.Max(0, value);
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
