using System.Collections;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Interface;

/// <summary>
/// A notice on its own canvas above every scene that goes away a fixed time after it was last shown.
/// It counts real time, so a notice raised while the game is paused still goes away.
/// </summary>
public abstract class OverlayNotice : Component
{
    public GameObject? panel;

    private Coroutine? showing;

    /// <summary>Shows the panel for <paramref name="seconds"/>, from the start again if it is already up.</summary>
    protected void Reveal(float seconds)
    {
        panel?.SetActive(true);
        StopCoroutine(showing);
        showing = StartCoroutine(HideLater(seconds));
    }

    /// <summary>Called once the panel has gone away.</summary>
    protected virtual void OnHidden()
    {
    }

    private IEnumerator HideLater(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        panel?.SetActive(false);
        showing = null;
        OnHidden();
    }
}
