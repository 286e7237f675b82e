using Quorvel.Engine.Animation;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Effects;

/// <summary>Hands a progress driven from outside (an animation) to the animator on the same object every frame.</summary>
public sealed class AlphaAnimationProgressSetter : Component, IAnimatedValue
{
    public float progress;

    public AlphaAnimator? alphaAnimator;

    /// <summary>What an animation clip drives: <see cref="progress"/>.</summary>
    public float AnimatedValue
    {
        get => progress;
        set => progress = value;
    }

    protected override void Awake() => alphaAnimator ??= GetComponent<AlphaAnimator>();

    protected override void Update() => alphaAnimator?.SetAnimationProgress(progress);
}
