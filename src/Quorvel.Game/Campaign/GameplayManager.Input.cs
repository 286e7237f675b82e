using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend;
using Quorvel.Game.Input;

namespace Quorvel.Game.Campaign;

/// <summary>The gameplay keys: pause, cancel, log, journal, skip and scrolling.</summary>
public sealed partial class GameplayManager
{
    /// <summary>The log panel.</summary>
    public PanelBase? logUI;

    /// <summary>The journal panel.</summary>
    public PanelBase? dictionaryUi;

    /// <summary>The scroll view of the dialogue text; scrolled when neither panel is open.</summary>
    public ScrollRect? dialogueScrollRect;

    /// <summary>The continue control's fast-forward: finish typing the line, or continue. Skipping does nothing without it.</summary>
    public Action? continueButton;

    /// <summary>The input manager's action set; null before the input manager exists.</summary>
    public static InputActionsSet? InputActions => InputManager.Instance?.Actions;

    private bool LogVisible => logUI is { IsDestroyed: false, IsVisible: true };

    private bool JournalVisible => dictionaryUi is { IsDestroyed: false, IsVisible: true };

    /// <summary>While the log or the journal is open, only the gamepad pauses (its pause button is theirs otherwise).</summary>
    public bool CanTogglePause() =>
        !(LogVisible || JournalVisible) || InputManager.Instance?.CurrentInputType == InputType.GAMEPAD;

    protected override void Update()
    {
        if (InputActions is not { } actions)
        {
            return;
        }

        if (!isInPause)
        {
            HandleGameplayKeys(actions);
        }

        DeliverScroll(actions);
    }

    private void HandleGameplayKeys(InputActionsSet actions)
    {
        // The scene's pause panel reads the pause key itself and toggles the clock when it opens; a
        // second toggle here would stop the clock with the panel still hidden and no way back.
        if (actions.Pause.WasPressed && pausePanel is null && CanTogglePause())
        {
            TogglePauseGame();
        }

        if (actions.Cancel.WasPressed)
        {
            if (LogVisible)
            {
                logUI!.Hide();
            }

            if (JournalVisible)
            {
                dictionaryUi!.Hide();
            }
        }

        if (actions.OpenLog.WasPressed && !JournalVisible)
        {
            logUI?.ToggleVisibility();
        }

        if (actions.OpenJournal.WasPressed && !LogVisible)
        {
            dictionaryUi?.ToggleVisibility();
        }

        // Held, not pressed: holding skip keeps fast-forwarding; never behind an open log or journal.
        if (actions.Skip.IsPressed && !LogVisible && !JournalVisible)
        {
            continueButton?.Invoke();
        }
    }

    private void DeliverScroll(InputActionsSet actions)
    {
        var delta = actions.Scroll.Value;
        if (delta == System.Numerics.Vector2.Zero)
        {
            return;
        }

        var scroll = new PointerEventData(null) { ScrollDelta = delta };
        IScrollHandler? target = LogVisible ? logUI!.GetComponentInChildren<IScrollHandler>()
            : JournalVisible ? dictionaryUi!.GetComponentInChildren<IScrollHandler>()
            : dialogueScrollRect is { IsDestroyed: false } ? dialogueScrollRect : null;
        target?.OnScroll(scroll);
    }
}
