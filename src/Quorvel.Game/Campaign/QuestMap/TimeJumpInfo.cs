using Quorvel.Engine.Core;
using Quorvel.Game.Input;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// A notice shown once, when the second night begins: from then on the nights are the player's to
/// spend. Closing it (its button, Cancel or Accept) lets the night go on.
/// </summary>
public sealed class TimeJumpInfo : Component
{
    public const int THE_NIGHT = 2;

    public TimeController? timeController;

    /// <summary>The notice's panel; hidden until its night begins.</summary>
    public GameObject? notice;

    /// <summary>The notice's words, written in the language of the moment it shows.</summary>
    public Engine.UI.RichText? message;

    public bool IsTheNight() => timeController?.CurrentNight == THE_NIGHT;

    public void OnNightStarted()
    {
        if (IsTheNight())
        {
            Show();
        }
    }

    public void Show()
    {
        if (notice is null)
        {
            return;
        }

        message?.Text = Interface.NoticeTexts.NightsAhead;
        FocusLayer.Attach(notice, FocusLayer.PANEL, OnCommand);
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
