using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>The exit confirmation: Cancel or "no" returns to the buttons, "yes" quits.</summary>
public sealed class OutGame : Component
{
    public GameObject? _buttonsPanel;

    protected override void Awake() => FocusLayer.Attach(GameObject, FocusLayer.PANEL, FocusLayer.CancelOnly(ClosePanelPop));

    public void ClosePanelPop()
    {
        GameObject.SetActive(false);
        _buttonsPanel?.SetActive(true);
    }

    public void ExitGame() => Application.Quit();

}
