using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// Owns the choice confirmation panel and the two panels the choices can live in; the choices always
/// go to the centred one, which the option-position setting lines up in the middle of its area or at its
/// bottom, just above the dialogue box (the area keeps clear of the speaker's face either way).
/// </summary>
public sealed class ResponsePanelSwitcher : Component
{
    public RectTransform? standardPanel;
    public RectTransform? centeredPanel;
    public GameObject? acceptButtonPanel;
    public Button? acceptButton;
    public Button? acceptButtonExit;

    private RectTransform? currentPanel;
    /// <summary>
    /// The instance Start subscribed to, kept so OnDestroy unsubscribes from that same one.
    /// </summary>
    private Settings? listening;

    /// <summary>Where the choice buttons are placed now.</summary>
    public RectTransform? ButtonParent => currentPanel;

    protected override void Start()
    {
        currentPanel ??= standardPanel;
        UpdateForSettings();
        listening = Settings.Instance;
        listening.OnSettingsApplied.AddListener(UpdateForSettings);
        standardPanel?.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (listening is { IsDestroyed: false })
        {
            listening.OnSettingsApplied.RemoveListener(UpdateForSettings);
        }
    }

    public void UpdateForSettings()
    {
        if (currentPanel != centeredPanel && centeredPanel is not null)
        {
            SetCurrentPanel(centeredPanel);
        }

        if (centeredPanel?.GetComponent<VerticalLayoutGroup>() is { } list)
        {
            list.ChildAlignment = Settings.Instance.DialogueOptionsPosition.Get() == DialogueOptionsPosition.Center
                ? TextAnchor.MiddleCenter
                : TextAnchor.LowerCenter;
        }
    }

    public void SetCurrentPanel(RectTransform newPanel)
    {
        newPanel.GameObject.SetActive(true);
        var previous = currentPanel;
        previous?.GameObject.SetActive(false);
        currentPanel = newPanel;
        // SetParent takes the child out of this list, so index 0 is the next one each time.
        // Without the newPanel check, moving children to their own parent would never empty the
        // list.
        while (previous is not null && previous != newPanel && previous.GameObject.Children.Count > 0)
        {
            previous.GameObject.Children[0].SetParent(newPanel.GameObject);
        }
    }

    /// <summary>
    /// Goes through the button so that the listener bound by the chosen ResponseButton runs,
    /// closing the panel and returning the focus.
    /// </summary>
    public void EventExitButton() => acceptButtonExit?.Press();

    public RectTransform? GetAppropriatePanel() => centeredPanel;

    public RectTransform? GetOtherPanel() => standardPanel;

    public static bool ShouldUseCenteredPanel() => true;
}
