/*
 * Awake gives the listed images one shared material copy at progress 0, and the tween begun in
 * Start then drives them all through SetProgress with a single write per step.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;

namespace Quorvel.Game.Effects;

/// <summary>Reveals a group of menu images together: they share one copy of the material, whose "_Progress" runs 0 → 1 once.</summary>
public sealed class GameplayMenuAnimator : Component
{
    public ShaderMaterial? material;

    public float animationTime = 3f;

    public List<IMaterialHolder> images = [];

    private float animationProgress;
    private ShaderMaterial? materialInstance;

    public float AnimationProgress => animationProgress;

    protected override void Awake()
    {
        // Without a material the images keep their own, and the tween still advances
        // animationProgress alone.
        if (material is null)
        {
            return;
        }
        // Progress is written to this copy, so the assigned material keeps its values.
        materialInstance = material.Copy();
        foreach (var image in images)
        {
            image.Material = materialInstance;
        }
        SetProgress(0f);
    }

    protected override void Start() =>
        Tween.To(() => animationProgress, SetProgress, 1f, animationTime).From(0f).SetLink(this);

    private void SetProgress(float value)
    {
        animationProgress = value;
        materialInstance?.SetFloat(AlphaAnimator.PROGRESS, value);
    }
}
