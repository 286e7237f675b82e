using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Input;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// The conversation's layer of the input focus, open while its dialogue box is: Enter or the pad's confirm
/// button finish or continue the line, or, while choices are up, press the selected choice or confirmation
/// button; Cancel backs out of a confirmation; the auto-advance key switches auto-advance, and any other
/// press stops it; the hide key hides the interface. It lets everything else go on to the gameplay keys.
/// </summary>
public sealed class ConversationInput : Component
{
    public ConversationView? view;

    /// <summary>The conversation's auto-advance, switched by its key and stopped by any other press.</summary>
    public AutoAdvance? autoAdvance;

    /// <summary>Hides the interface to look at the scene (its key and pad button).</summary>
    public InterfaceHider? hider;

    /// <summary>Gives the conversation screen of <paramref name="conversation"/> its layer, on its dialogue box.</summary>
    public static ConversationInput Create(ConversationView conversation)
    {
        var input = conversation.GameObject.AddComponent<ConversationInput>();
        input.view = conversation;
        input.autoAdvance = conversation.GetComponent<AutoAdvance>();
        if (conversation.dialogueBox is { } box)
        {
            var layer = FocusLayer.Attach(box, FocusLayer.SCREEN, input.OnCommand, FocusCommand.All);
            layer.root = conversation.GameObject;
            layer.preferredSelection = input.Preferred;
        }

        return input;
    }

    private bool Confirming => view?.responses?.acceptButtonPanel is { ActiveInHierarchy: true };

    private bool OnCommand(FocusCommand command)
    {
        switch (command)
        {
            case FocusCommand.Cancel when Confirming:
                view!.responses!.EventExitButton();
                return true;
            case FocusCommand.Submit when view is { CanContinue: true }:
                view.Continue();
                return true;
            case FocusCommand.Press:
                // Every press also does what it does; it only stops auto-advance on its way.
                autoAdvance?.OnPress();
                return false;
            case FocusCommand.AutoAdvance when autoAdvance is not null:
                autoAdvance.Toggle();
                return true;
            case FocusCommand.HideInterface when hider is not null:
                hider.Hide();
                return true;
            default:
                // Submit while choosing: the layer presses the selected choice or confirmation button.
                return false;
        }
    }

    // The keys' place while choosing: the confirmation's accept button, else the first choice that may be taken.
    private GameObject? Preferred()
    {
        if (Confirming && view!.responses!.acceptButton is { } accept)
        {
            return accept.GameObject;
        }

        return view?.Choices.FirstOrDefault(choice => choice.GameObject.ActiveInHierarchy && choice.GetComponent<Selectable>()?.IsInteractable() == true)?.GameObject;
    }
}
