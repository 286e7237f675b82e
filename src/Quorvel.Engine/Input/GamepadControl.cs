namespace Quorvel.Engine.Input;

/// <summary>The half-axes a gamepad binding can read besides its buttons.</summary>
public enum GamepadControl
{
    LeftStickLeft,
    LeftStickRight,
    LeftStickUp,
    LeftStickDown,
    RightStickLeft,
    RightStickRight,
    RightStickUp,
    RightStickDown,
    LeftTrigger,
    RightTrigger,
}
