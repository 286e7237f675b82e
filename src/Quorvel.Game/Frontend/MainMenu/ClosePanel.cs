/*
 * Closes the policy panel on Cancel, on its button, or after its link is opened, by deactivating
 * the object that Start stores in _panel.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>The privacy-policy panel: Cancel or its close button closes it; its link opens the page.</summary>
public sealed class ClosePanel : Component
{
    public GameObject? _panel;

    public string m_policyURL = "";

    private int openedFrame = -1;

    protected override void Start() => _panel = GameObject;

    protected override void OnEnable() => openedFrame = Time.FrameCount;

    public void ClosePanelPop() => (_panel ?? GameObject).SetActive(false);

    public void UrlOpen()
    {
        if (m_policyURL.Length > 0)
        {
            Application.OpenUrl(m_policyURL);
        }

        ClosePanelPop();
    }

    protected override void Update()
    {
        // Cancel is ignored in the frame the panel was enabled, so a press that is still reported
        // then cannot close it at once.
        if (openedFrame != Time.FrameCount && InputManager.Instance?.Actions.Cancel.WasPressed == true)
        {
            ClosePanelPop();
        }
    }
}
