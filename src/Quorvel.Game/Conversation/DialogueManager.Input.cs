using Quorvel.Game.Input;

namespace Quorvel.Game.Conversation;

/// <summary>The conversation engine's input-device setting, kept in step with the last input by the input manager.</summary>
public sealed partial class DialogueManager
{
    private Action<ConversationInputDevice>? deviceSetter;

    /// <summary>What the player steers conversations with; keys and pads land on the first choice, a mouse on none.</summary>
    public ConversationInputDevice InputDevice { get; private set; } = ConversationInputDevice.Mouse;

    private void AttachToInput()
    {
        deviceSetter ??= device => InputDevice = device;
        InputManager.ConversationDeviceSetter = deviceSetter;
        InputManager.Instance?.UpdateConversationDevice();
    }

    private void DetachFromInput()
    {
        if (deviceSetter is not null && InputManager.ConversationDeviceSetter == deviceSetter)
        {
            InputManager.ConversationDeviceSetter = null;
        }
    }
}
