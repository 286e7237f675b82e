using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>The pause menu: the pause action opens it and stops game time; resume or the action again closes it.</summary>
public sealed class PausePanel : Component
{
    public GameObject? panel;

    /// <summary>The settings screen opened from the pause buttons, or none.</summary>
    public SettingsMenu? settingsMenu;

    /// <summary>Selected when the pause buttons come back from the settings.</summary>
    public Selectable? settingsFirstSelected;

    private int toggledFrame = -1;

    protected override void Awake()
    {
        panel?.SetActive(false);
        Enabled = false;
    }

    public void Open()
    {
        if (GameplayManager.Instance is not { HasStarted: true } manager || manager.IsInPause)
        {
            return;
        }

        manager.TogglePauseGame();
        Enabled = true;
        panel?.SetActive(true);
        toggledFrame = Time.FrameCount;
        if (settingsFirstSelected is not null)
        {
            EventSystem.Current?.SetSelectedGameObject(settingsFirstSelected.GameObject);
        }
    }

    public void Resume()
    {
        if (GameplayManager.Instance is not { IsInPause: true } manager)
        {
            return;
        }

        manager.TogglePauseGame();
        panel?.SetActive(false);
        Enabled = false;
        toggledFrame = Time.FrameCount;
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
        settingsMenu.Show();
    }

    public void HideSettings() => settingsMenu?.Hide();

    public void OnSettingsMenuHidden()
    {
        settingsMenu?.OnHidden.RemoveListener(OnSettingsMenuHidden);
        if (!Enabled)
        {
            return;
        }

        panel?.SetActive(true);
        if (settingsFirstSelected is not null)
        {
            EventSystem.Current?.SetSelectedGameObject(settingsFirstSelected.GameObject);
        }
    }

    public void ExitToMainMenu()
    {
        Resume();
        GameplayManager.Instance?.Autosave();
        GameplayManager.Instance?.ExitToMainMenu();
    }

    /// <summary>Polled by the scene's input watcher, which runs while this component is disabled.</summary>
    public void HandleInput()
    {
        var actions = InputManager.Instance?.Actions;
        if (actions is null || toggledFrame == Time.FrameCount)
        {
            return;
        }

        // While the settings are open they own Cancel (Escape is also Pause); the press that closes them
        // brings back the pause buttons and does not also resume the game.
        if (settingsMenu is not null && (settingsMenu.IsOpen || settingsMenu.ClosedThisFrame))
        {
            return;
        }

        if (actions.Pause.WasPressed || (IsActiveAndEnabled && actions.Cancel.WasPressed))
        {
            if (Enabled)
            {
                Resume();
            }
            else
            {
                Open();
            }
        }
    }
}
