using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// Between two nights: the screen darkens, the coming night's number shows, the clock is told that the
/// next night has begun (<see cref="Campaign.QuestMap.MapClock.OnNightBegunCallback"/>), and the screen clears.
/// A new campaign opens on the same card (<see cref="Cover"/>).
/// </summary>
public sealed class NightTransition : Component
{
    public const float FADE_SECONDS = 0.8f;

    public CanvasGroup? overlay;
    public RichText? caption;

    private GameplayManager? manager;

    /// <summary>The dark screen is up, wholly or fading: what is under it cannot be seen or used.</summary>
    public bool IsCovering => overlay is { Alpha: > 0f };

    protected override void Awake()
    {
        if (overlay is not null)
        {
            overlay.Alpha = 0f;
            overlay.BlocksRaycasts = false;
        }
    }

    protected override void Start() => manager = GameplayManager.Instance;

    /// <summary>Plays the passage to the next night; <paramref name="nightBegun"/> runs while the screen is dark.</summary>
    public void Play(Action nightBegun)
    {
        if (IsActiveAndEnabled)
        {
            StartCoroutine(Run(nightBegun));
        }
    }

    /// <summary>The scene opens dark on <paramref name="night"/>'s card, which clears once the campaign has started.</summary>
    public void Cover(int night)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        ShowCaption(night);
        if (overlay is not null)
        {
            overlay.Alpha = 1f;
            overlay.BlocksRaycasts = true;
        }

        StartCoroutine(ClearOnceStarted());
    }

    private IEnumerator Run(Action nightBegun)
    {
        ShowCaption((manager?.TimeController?.CurrentNight ?? 0) + 1);
        if (overlay is not null)
        {
            overlay.BlocksRaycasts = true;
            overlay.Fade(1f, FADE_SECONDS);
        }

        yield return new WaitForSeconds(2.2f);
        nightBegun();
        Clear();
    }

    private IEnumerator ClearOnceStarted()
    {
        while (GameplayManager.Instance is not { HasStarted: true })
        {
            yield return null;
        }

        Clear();
    }

    private void ShowCaption(int night)
    {
        if (caption is not null)
        {
            caption.Text = $"{MenuText.Get(MenuUITranslations.rowIds.MENU_NIGHT)} {night}";
        }
    }

    private void Clear()
    {
        if (overlay is not null)
        {
            overlay.Fade(0f, FADE_SECONDS);
            overlay.BlocksRaycasts = false;
        }
    }
}
