namespace Quorvel.Game.Input;

/// <summary>The kind of input the player used last.</summary>
public enum InputType
{
    MOUSE = 0,
    GAMEPAD = 1,
    KEYBOARD = 2,
}
