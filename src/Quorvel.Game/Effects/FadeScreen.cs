using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Effects;

/// <summary>Fades its group of elements in from transparent over two seconds when it starts.</summary>
public sealed class FadeScreen : Component
{
    public const float FADE_SECONDS = 2f;

    protected override void Start()
    {
        var group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, 1f, FADE_SECONDS).SetLink(this);
    }
}
