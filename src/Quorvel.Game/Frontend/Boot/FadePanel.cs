using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>
/// A two-logo boot fade: after 4 s its own cover fades out, 1 s later the second logo fades in, and 2 s
/// after that the boot scene is told to start. The shipped boot scene plays its logos with
/// <see cref="IntroShow"/> instead (see ARCHITECTURE.md).
/// </summary>
public sealed class FadePanel : Component
{
    public Image? _fade;
    public Image? _fade2;
    public GameObject? _Logo2;
    public InitializationScene? _initializationScene;

    protected override void Start()
    {
        _fade = GetComponent<Image>();
        _fade2 = _Logo2?.GetComponent<Image>();
        Tween.Sequence()
            .AppendInterval(4f)
            .AppendCallback(() => _fade?.Fade(0f, 1f))
            .AppendInterval(2f)
            .AppendCallback(() => _fade2?.Fade(1f, 1f))
            .AppendInterval(3f)
            .AppendCallback(() => _initializationScene?.StartScene())
            .SetLink(this);
    }
}
