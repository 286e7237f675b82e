using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Effects;

/// <summary>
/// Shows and hides an element whose material reveals it by "_Progress" (0 hidden, 1 shown), easing
/// the "_BlendingThreshold" of the reveal edge along; an element without such a material (a framed
/// box, a notice) fades through the alpha of its <see cref="CanvasGroup"/> instead. The element gets
/// its own copy of its material the first time the progress changes. A new show or hide always starts
/// from the current progress.
/// </summary>
public sealed class AlphaAnimator : Component
{
    public const string PROGRESS = "_Progress";
    public const string BLENDING_THRESHOLD = "_BlendingThreshold";

    public bool ShowAtStart;
    public bool ShowOnEnable;
    public float showAnimationTime = 2f;
    public float hideAnimationTime = 2f;
    public float initialBlendingThreshold = 0.1f;
    public float endingBlendingThreshold = 0.1f;

    private ShaderMaterial? material;
    private CanvasGroup? group;
    private Tween? currentAnimationTween;
    private float animationProgress;
    /// <summary>
    /// The value before the latest write; equal to animationProgress when the element is neither
    /// showing nor hiding.
    /// </summary>
    private float lastAnimationProgress;
    private bool hasStarted;

    public void Show() => AnimateTo(1f, showAnimationTime);

    public void Hide() => AnimateTo(0f, hideAnimationTime);

    /// <summary>Shows when hidden or hiding; hides when fully visible or showing; otherwise leaves the running animation alone.</summary>
    public void SetVisible(bool visible)
    {
        if (visible && IsHiddenOrHiding())
        {
            Show();
        }
        else if (!visible && IsVisibleOrShowing())
        {
            Hide();
        }
    }

    public void ForceShowAnimation()
    {
        SetAnimationProgress(0f);
        Show();
    }

    public void KillAnimation()
    {
        currentAnimationTween?.Kill();
        currentAnimationTween = null;
    }

    public void SetAnimationProgress(float progress)
    {
        Initialize();
        lastAnimationProgress = animationProgress;
        animationProgress = progress;
        if (material is null)
        {
            group?.Alpha = progress;
            return;
        }
        material.SetFloat(PROGRESS, progress);
        material.SetFloat(BLENDING_THRESHOLD,
            initialBlendingThreshold + (endingBlendingThreshold - initialBlendingThreshold) * Math.Clamp(progress, 0f, 1f));
    }

    public float GetAnimationProgress() => animationProgress;

    /// <summary>
    /// 1 minus float.Epsilon rounds to 1 in a float, so 0.999 does not yet count as fully visible.
    /// </summary>
    public bool IsFullyVisible() => animationProgress >= 1f - float.Epsilon;

    public bool IsHidden() => animationProgress <= float.Epsilon;

    public bool IsAnimating() => animationProgress > float.Epsilon && animationProgress < 1f - float.Epsilon;

    public bool IsShowing() => lastAnimationProgress < animationProgress;

    public bool IsHiding() => animationProgress < lastAnimationProgress;

    public bool IsHiddenOrHiding() => IsHidden() || IsHiding();

    public bool IsVisibleOrShowing() => IsFullyVisible() || IsShowing();

    protected override void Awake() => Initialize();

    protected override void Start()
    {
        hasStarted = true;
        if (ShowAtStart)
        {
            ForceShowAnimation();
        }
    }

    protected override void OnEnable()
    {
        if (!ShowOnEnable)
        {
            return;
        }
        // On the first enable Start has not run yet, so the show waits a frame; later enables
        // restart it at once.
        if (hasStarted)
        {
            ForceShowAnimation();
        }
        else
        {
            StartCoroutine(ShowNextFrame());
        }
    }

    protected override void OnDisable() => KillAnimation();

    private IEnumerator ShowNextFrame()
    {
        yield return null;
        ForceShowAnimation();
    }

    private void AnimateTo(float end, float seconds)
    {
        KillAnimation();
        // The tween reads the current progress as its start and gets the full duration even for a
        // partial way. Levelling the last progress on completion ends IsShowing and IsHiding; a
        // killed tween skips that, so its direction remains.
        currentAnimationTween = Tween.To(() => animationProgress, SetAnimationProgress, end, seconds)
            .OnComplete(() => lastAnimationProgress = animationProgress)
            .SetLink(this);
    }

    private void Initialize()
    {
        if (material is not null || GetComponent<IMaterialHolder>() is not { Material: { } shared } holder)
        {
            group ??= material is null ? GetComponent<CanvasGroup>() : null;
            return;
        }
        material = shared.Copy();
        holder.Material = material;
    }
}
