using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>The exit confirmation: Cancel or "no" returns to the buttons, "yes" quits.</summary>
public sealed class OutGame : Component
{
    public GameObject? _buttonsPanel;

    private int openedFrame = -1;

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    public void ClosePanelPop()
    {
        GameObject.SetActive(false);
        _buttonsPanel?.SetActive(true);
    }

    public void ExitGame() => Application.Quit();

    protected override void Update()
    {
        // The press that opened the confirmation must not close it in the same frame.
        if (openedFrame != Time.FrameCount && InputManager.Instance?.Actions.Cancel.WasPressed == true)
        {
            ClosePanelPop();
        }
    }
}
