/*
 * Runs an endless two-step tween on the object's Graphic from enable to disable, and leaves the
 * alpha at 0 so that the next enable fades in from nothing.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>A "loading" text that pulses between full and faint opacity, a second each way, while enabled.</summary>
public sealed class TextLoadAnim : Component
{
    public const float FAINT_ALPHA = 0.2f;

    private Tween? fade;

    protected override void OnEnable()
    {
        if (GetComponent<Graphic>() is not { } text)
        {
            return;
        }
        fade = Tween.Sequence()
            .Append(Tween.To(() => text.Alpha, alpha => text.Alpha = alpha, 1f, 1f))
            .Append(Tween.To(() => text.Alpha, alpha => text.Alpha = alpha, FAINT_ALPHA, 1f))
            .SetLoops(-1)
            .SetLink(this);
    }

    protected override void OnDisable()
    {
        // The loop never ends by itself, and killing it first keeps it from overwriting the zero
        // alpha set below.
        fade?.Kill();
        fade = null;
        if (GetComponent<Graphic>() is { } text)
        {
            text.Alpha = 0f;
        }
    }
}
