/*
 * Plays the blackout between nights: the manager's turn-completed event starts a coroutine that
 * captions the coming night, fades the overlay in, starts the new turn behind it and fades out
 * again. Start keeps the manager it subscribed to, so OnDestroy unsubscribes from that same
 * object.
 */
using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// Between two nights: the screen darkens, the coming night's number shows, and the next night begins
/// (the clock's "night has begun" moment).
/// </summary>
public sealed class NightTransition : Component
{
    public CanvasGroup? overlay;
    public RichText? caption;

    private GameplayManager? manager;

    protected override void Start()
    {
        if (overlay is not null)
        {
            overlay.Alpha = 0f;
            overlay.BlocksRaycasts = false;
        }

        manager = GameplayManager.Instance;
        manager?.onTurnCompleted.AddListener(JumpToNextNight);
    }

    protected override void OnDestroy() => manager?.onTurnCompleted.RemoveListener(JumpToNextNight);

    public void JumpToNextNight()
    {
        if (IsActiveAndEnabled)
        {
            StartCoroutine(Run());
        }
    }

    private IEnumerator Run()
    {
        // Read before StartNewTurn, hence the added one: while the clock says 3 the caption shows
        // 4, and without a clock it shows 1.
        var night = (manager?.TimeController?.CurrentNight ?? 0) + 1;
        if (caption is not null)
        {
            caption.Text = $"{MenuText.Get(MenuUITranslations.rowIds.MENU_NIGHT)} {night}";
        }

        if (overlay is not null)
        {
            overlay.BlocksRaycasts = true;
            overlay.Fade(1f, 0.8f);
        }

        // The fade-in takes 0.8 of these 2.2 seconds, leaving about 1.4 to read the caption before
        // the turn changes.
        yield return new WaitForSeconds(2.2f);
        manager?.StartNewTurn();
        if (overlay is not null)
        {
            overlay.Fade(0f, 0.8f);
            overlay.BlocksRaycasts = false;
        }
    }
}
