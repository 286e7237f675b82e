using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// The pause menu. It follows the game clock: it shows when the game pauses and hides when it resumes
/// (<see cref="GameplayManager.onGameStateChanged"/>), and is enabled exactly while shown. While shown it
/// has the input focus over everything else: Cancel and the pause key resume; nothing reaches the
/// conversation or the map beneath it.
/// </summary>
public sealed class PausePanel : Component
{
    public GameObject? panel;

    /// <summary>The settings screen opened from the pause buttons, or none.</summary>
    public SettingsMenu? settingsMenu;

    /// <summary>Selected when the pause buttons show, also when they come back from the settings.</summary>
    public Selectable? settingsFirstSelected;

    /// <summary>Set once "save and exit" was pressed; later presses do nothing.</summary>
    public bool isExiting;

    private GameplayManager? manager;

    protected override void Awake()
    {
        Enabled = false;
        manager = GameplayManager.Instance;
        manager?.onGameStateChanged.AddListener(OnGameStateChanged);
    }

    protected override void OnDestroy()
    {
        if (manager is { IsDestroyed: false })
        {
            manager.onGameStateChanged.RemoveListener(OnGameStateChanged);
        }
    }

    /// <summary>The on-screen pause button: stops the clock, which shows this panel.</summary>
    public void Open()
    {
        if (GameplayManager.Instance is { HasStarted: true, IsInPause: false } gameplay)
        {
            gameplay.TogglePauseGame();
        }
    }

    /// <summary>Starts the clock again, which hides this panel.</summary>
    public void Resume()
    {
        if (Enabled)
        {
            GameplayManager.Instance?.TogglePauseGame();
        }
    }

    /// <summary>Opens the settings over the paused game; the pause buttons step aside until it closes.</summary>
    public void ShowSettings()
    {
        if (settingsMenu is null || !Enabled)
        {
            return;
        }

        settingsMenu.OnHidden.RemoveListener(OnSettingsMenuHidden);
        settingsMenu.OnHidden.AddListener(OnSettingsMenuHidden);
        panel?.SetActive(false);
        UIControlInputModule.focusOnMouseHover = false;
        settingsMenu.Show();
    }

    public void HideSettings() => settingsMenu?.Hide();

    public void OnSettingsMenuHidden()
    {
        settingsMenu?.OnHidden.RemoveListener(OnSettingsMenuHidden);
        if (Enabled)
        {
            ShowMainButtons();
        }
    }

    /// <summary>Saves, starts the clock again and leaves for the main menu; once only.</summary>
    public void ExitToMainMenu()
    {
        if (isExiting)
        {
            return;
        }

        isExiting = true;
        Resume();
        GameplayManager.Instance?.Autosave();
        GameplayManager.Instance?.ExitToMainMenu();
    }

    private void OnGameStateChanged(bool paused)
    {
        if (paused)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    private void Show()
    {
        if (panel is not null)
        {
            FocusLayer.Attach(panel, FocusLayer.PANEL, OnPauseCommand);
        }

        Enabled = true;
        ShowMainButtons();
    }

    private void Hide()
    {
        Enabled = false;
        settingsMenu?.OnHidden.RemoveListener(OnSettingsMenuHidden);
        if (settingsMenu is { IsOpen: true })
        {
            settingsMenu.Hide();
        }

        panel?.SetActive(false);
    }

    private void ShowMainButtons()
    {
        panel?.SetActive(true);
        if (settingsFirstSelected is not null)
        {
            EventSystem.Current?.SetSelectedGameObject(settingsFirstSelected.GameObject);
        }
    }

    private bool OnPauseCommand(FocusCommand command)
    {
        if (command is FocusCommand.Cancel or FocusCommand.Pause)
        {
            Resume();
            return true;
        }

        return false;
    }
}
