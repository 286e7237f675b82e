/*
 * Spins an image and fades it in for as long as the component is enabled: enabling starts both
 * tweens and disabling kills them, because the endless rotation would not finish by itself.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>A spinning, fading-in indicator shown while a scene loads.</summary>
public sealed class LoadingThrobber : Component
{
    private Tween? alphaTween;
    private Tween? rotationTween;

    protected override void OnEnable()
    {
        var image = GetComponent<Image>();
        var rect = GetComponent<RectTransform>();
        // Without both components no tween starts, which the null-conditional kills in OnDisable
        // allow for.
        if (image is null || rect is null)
        {
            return;
        }

        image.Color = Engine.Mathematics.Color.White.WithAlpha(0f);
        alphaTween = image.Fade(1f, 0.5f);
        rotationTween = rect.RotateBy(-360f, 2f).SetEase(Ease.InOutCubic).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDisable()
    {
        alphaTween?.Kill();
        rotationTween?.Kill();
    }
}
