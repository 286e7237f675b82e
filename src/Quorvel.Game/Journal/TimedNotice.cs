using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Journal;

/// <summary>
/// A small notice that fades in and stays for <see cref="duration"/> seconds after the last time it was
/// raised. Its fade group, when it has one, follows the fade's progress.
/// </summary>
public abstract class TimedNotice : Component
{
    public AlphaAnimator? alphaAnimator;
    public CanvasGroup? canvasGroup;
    public float duration = 3f;

    private Coroutine? display;

    public void Show()
    {
        alphaAnimator?.Show();
        if (display is not null)
        {
            StopCoroutine(display);
        }

        display = StartCoroutine(HideLater());
    }

    public void Hide()
    {
        display = null;
        alphaAnimator?.Hide();
    }

    protected override void Awake()
    {
        alphaAnimator ??= GetComponent<AlphaAnimator>();
        canvasGroup ??= GetComponent<CanvasGroup>();
    }

    protected override void Start() => Hide();

    protected override void LateUpdate() => canvasGroup?.Alpha = alphaAnimator?.GetAnimationProgress() ?? 0f;

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(duration);
        Hide();
    }
}
