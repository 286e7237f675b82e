using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// Between two nights: the screen darkens, the coming night's number shows, the clock is told that the
/// next night has begun (<see cref="Campaign.QuestMap.MapClock.OnNightBegunCallback"/>), and the screen clears.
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
    }

    /// <summary>Plays the passage to the next night; <paramref name="nightBegun"/> runs while the screen is dark.</summary>
    public void Play(Action nightBegun)
    {
        if (IsActiveAndEnabled)
        {
            StartCoroutine(Run(nightBegun));
        }
    }

    private IEnumerator Run(Action nightBegun)
    {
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

        yield return new WaitForSeconds(2.2f);
        nightBegun();
        if (overlay is not null)
        {
            overlay.Fade(0f, 0.8f);
            overlay.BlocksRaycasts = false;
        }
    }
}
