using Quorvel.Engine.UI;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Campaign;

/// <summary>
/// The gameplay keys: pause, log, journal, skip and scrolling. They are the scene's layer of the input
/// focus, under every screen and panel, so each key reaches them only when no open panel used it.
/// </summary>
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

    /// <summary>The keys the log and the journal leave to these rules: pause (see <see cref="CanTogglePause"/>), log and journal.</summary>
    public const FocusCommand GAMEPLAY_KEYS = FocusLayer.GAMEPLAY_KEYS;

    /// <summary>The input manager's action set; null before the input manager exists.</summary>
    public static InputActionsSet? InputActions => InputManager.Instance?.Actions;

    private bool LogVisible => logUI is { IsDestroyed: false, IsVisible: true };

    private bool JournalVisible => dictionaryUi is { IsDestroyed: false, IsVisible: true };

    /// <summary>While the log or the journal is open, only the gamepad pauses (its pause button is theirs otherwise).</summary>
    public bool CanTogglePause() =>
        !(LogVisible || JournalVisible) || InputManager.Instance?.CurrentInputType == InputType.GAMEPAD;

    // Under every layer; the log and the journal let pause, log and journal through, so their rules stay here.
    private void AttachGameplayKeys() => FocusLayer.Attach(GameObject, FocusLayer.SCENE, OnGameplayCommand);

    private bool OnGameplayCommand(FocusCommand command)
    {
        switch (command)
        {
            case FocusCommand.Pause when !isInPause && CanTogglePause():
                TogglePauseGame();
                return true;
            case FocusCommand.OpenLog when !JournalVisible && logUI is not null:
                logUI.ToggleVisibility();
                return true;
            case FocusCommand.OpenJournal when !LogVisible && dictionaryUi is not null:
                dictionaryUi.ToggleVisibility();
                return true;
            case FocusCommand.Skip when continueButton is not null:
                continueButton();
                return true;
            case FocusCommand.Scroll when dialogueScrollRect is { IsDestroyed: false } scroll:
                scroll.OnScroll(InputManager.Instance!.Focus.ScrollEvent());
                return true;
            default:
                return false;
        }
    }
}
