/*
 * Animates the game-over words on this object. Awake fills in the translated text and may hide the
 * object; StartAnimation shows it again and runs growth and fade together in one sequence,
 * replacing a sequence still running from an earlier call.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Frontend.Ending;

/// <summary>The game-over words: they grow and fade in, then fade out again.</summary>
public sealed class GameOverAnimation : Component
{
    public bool hideOnAwake = true;
    public Vector2 endTextSize = new(1.25f, 1.25f);
    public float fontSizeTweenDuration = 6f;
    public float fadeInDuration = 2.5f;
    public float fadeInEndValue = 1f;
    public MenuUITranslations.rowIds dlc_TextId = MenuUITranslations.rowIds.GAMEOVER_QUORVEL;
    public RichText? text;
    public Color startColor;

    private Sequence? sequence;

    protected override void Awake()
    {
        text ??= GetComponent<RichText>();
        if (text is not null)
        {
            text.Text = MenuText.Get(dlc_TextId);
            startColor = text.Color.WithAlpha(0f);
        }

        if (hideOnAwake)
        {
            GameObject.SetActive(false);
        }
    }

    public void StartAnimation()
    {
        GameObject.SetActive(true);
        sequence?.Kill();
        if (text is null || GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        // A replay may begin halfway through the last one, so alpha and scale go back to their
        // starting values first.
        startColor = text.Color.WithAlpha(0f);
        rect.Scale = Vector2.One;
        text.Color = startColor;
        sequence = Tween.Sequence();
        sequence.Append(rect.ScaleTo(endTextSize, fontSizeTweenDuration).SetEase(Ease.Linear));
        // Two yoyo loops go in and back out: with the defaults 2.5 + 2.5 = 5 seconds, so the words
        // are gone one second before the 6-second growth ends.
        sequence.Join(text.Fade(fadeInEndValue, fadeInDuration).SetLoops(2, LoopType.Yoyo));
        sequence.SetLink(this);
    }
}
