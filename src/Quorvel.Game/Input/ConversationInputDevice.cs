namespace Quorvel.Game.Input;

/// <summary>The conversation engine's input-device setting, with its stored values.</summary>
public enum ConversationInputDevice
{
    Joystick = 0,
    Keyboard = 1,
    Mouse = 2,
    Touch = 3,
}
