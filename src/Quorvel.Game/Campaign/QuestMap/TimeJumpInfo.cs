using Quorvel.Engine.Core;
using Quorvel.Game.Input;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// A notice shown once, when the second night begins: from then on the nights are the player's to
/// spend. It speaks of the map, so it opens on the map: the night's main quest starts as the night
/// begins, and the notice waits until the map is back and usable (never over a line being read).
/// Closing it (its button, Cancel or Accept) lets the night go on.
/// </summary>
public sealed class TimeJumpInfo : Component
{
    public const int THE_NIGHT = 2;

    public TimeController? timeController;

    /// <summary>The notice's panel; hidden until its night begins.</summary>
    public GameObject? notice;

    /// <summary>The notice's words, written in the language of the moment it shows.</summary>
    public Engine.UI.RichText? message;

    /// <summary>The map the notice opens on.</summary>
    public Map? map;

    /// <summary>The night's passage; the notice waits until it no longer covers the screen.</summary>
    public NightTransition? nightTransition;

    /// <summary>The notice's one button; it holds the focus, so keys and pads see what Accept will press.</summary>
    public GameObject? closeButton;

    private bool due;

    public bool IsTheNight() => timeController?.CurrentNight == THE_NIGHT;

    /// <summary>On the second night, the notice opens as soon as the map is there to be used.</summary>
    public void OnNightStarted()
    {
        if (IsTheNight())
        {
            due = true;
        }
    }

    protected override void Update()
    {
        if (due && MapInUse)
        {
            due = false;
            Show();
        }
    }

    private bool MapInUse => map?.canvasGroup is { Interactable: true } && GameplayManager.Instance is { IsInPause: false, QuestsMap.IsInQuest: false }
        && nightTransition is not { IsCovering: true };

    public void Show()
    {
        if (notice is null)
        {
            return;
        }

        message?.Text = Interface.NoticeTexts.NightsAhead;
        // Named, not searched for: the notice fades in, and a control still invisible is never picked.
        FocusLayer.Attach(notice, FocusLayer.PANEL, OnCommand).preferredSelection = () => closeButton;
        notice.SetActive(true);
    }

    public void Close() => notice?.SetActive(false);

    private bool OnCommand(FocusCommand command)
    {
        if (command is FocusCommand.Cancel or FocusCommand.Submit)
        {
            Close();
            return true;
        }

        return false;
    }
}
