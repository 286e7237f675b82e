using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>The pause menu: the pause action opens it and stops game time; resume or the action again closes it.</summary>
public sealed class PausePanel : Component
{
    public GameObject? panel;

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
