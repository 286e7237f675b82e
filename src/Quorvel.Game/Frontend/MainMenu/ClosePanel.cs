using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>The privacy-policy panel: Cancel or its close button closes it; its link opens the page.</summary>
public sealed class ClosePanel : Component
{
    public GameObject? _panel;

    public string m_policyURL = "";

    protected override void Awake() => FocusLayer.Attach(GameObject, FocusLayer.PANEL, FocusLayer.CancelOnly(ClosePanelPop));

    protected override void Start() => _panel = GameObject;

    public void ClosePanelPop() => (_panel ?? GameObject).SetActive(false);

    public void UrlOpen()
    {
        if (m_policyURL.Length > 0)
        {
            Application.OpenUrl(m_policyURL);
        }

        ClosePanelPop();
    }

}
