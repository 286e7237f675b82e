using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// Hides the dialogue box, the choices and the screen buttons so the player can look at the scene (H, the
/// pad's Y, the box's Hide button); any key, pad button, click or scroll brings them back, and that input
/// does nothing else. While hidden, a full-screen layer above the interface takes every press: it is a
/// panel of the input focus that answers each command itself, and it catches the pointer.
/// </summary>
public sealed class InterfaceHider : Component
{
    public ConversationView? view;

    /// <summary>The conversation screen's group: the box, the choices and their confirmation.</summary>
    public CanvasGroup? conversation;

    /// <summary>Active while hidden: catches the pointer and holds the input focus.</summary>
    public GameObject? overlay;

    public bool IsHidden { get; private set; }

    private bool Talking => view is { dialogueBox.ActiveInHierarchy: true };

    /// <summary>Hides the interface; only while a conversation is on screen.</summary>
    public void Hide()
    {
        if (!IsHidden && Talking)
        {
            Set(hidden: true);
        }
    }

    /// <summary>Brings the interface back as it was.</summary>
    public void Show()
    {
        if (IsHidden)
        {
            Set(hidden: false);
        }
    }

    /// <summary>Builds the hider's layer over the interface; call after the screens it covers are built.</summary>
    public static InterfaceHider Create(GameObject ui, ConversationView view, CanvasGroup conversation)
    {
        var hider = view.GameObject.AddComponent<InterfaceHider>();
        hider.view = view;
        hider.conversation = conversation;
        var layer = UIFactory.Element("Hidden Interface", ui).Stretch();
        var catcher = layer.GameObject.AddComponent<Image>();
        catcher.Color = Engine.Mathematics.Color.Clear;
        catcher.RaycastTarget = true;
        layer.GameObject.AddComponent<Catcher>().hider = hider;
        FocusLayer.Attach(layer.GameObject, FocusLayer.PANEL, hider.OnCommand);
        layer.GameObject.SetActive(false);
        hider.overlay = layer.GameObject;
        return hider;
    }

    // The conversation ended (or a scene change put the box away): nothing is left hidden.
    protected override void Update()
    {
        if (IsHidden && !Talking)
        {
            Show();
        }
    }

    // Every command is the hider's while it has the focus; a press or the scroll stick brings the interface back.
    private bool OnCommand(FocusCommand command)
    {
        if (command is FocusCommand.Press or FocusCommand.Scroll)
        {
            Show();
        }

        return true;
    }

    private void Set(bool hidden)
    {
        IsHidden = hidden;
        if (conversation is not null)
        {
            conversation.Alpha = hidden ? 0f : 1f;
            conversation.Interactable = !hidden;
            conversation.BlocksRaycasts = !hidden;
        }

        overlay?.SetActive(hidden);
    }

    /// <summary>The pointer's side: a press of any button, or the wheel, over the hidden interface.</summary>
    private sealed class Catcher : Component, IPointerDownHandler, IScrollHandler
    {
        public InterfaceHider? hider;

        public void OnPointerDown(PointerEventData eventData) => hider?.Show();

        public void OnScroll(PointerEventData eventData) => hider?.Show();
    }
}
