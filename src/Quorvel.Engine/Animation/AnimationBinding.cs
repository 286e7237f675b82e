namespace Quorvel.Engine.Animation;

/// <summary>A curve driving one property of the animator's object or of a descendant named by a '/' path ("" for the object itself).</summary>
public sealed record AnimationBinding(string Path, AnimatedProperty Property, AnimationCurve Curve);
