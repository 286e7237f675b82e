namespace Quorvel.Engine.Animation;

/// <summary>A named call at a time of a clip, delivered to the animator's object when playback passes it.</summary>
public sealed record AnimationEvent(float Time, string FunctionName);
