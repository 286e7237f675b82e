namespace Quorvel.Engine.Input;

/// <summary>The mouse controls a binding can read: buttons, movement and wheel directions.</summary>
public enum MouseControl
{
    LeftButton,
    RightButton,
    MiddleButton,

    /// <summary>Movement up the screen (positive Y in input terms).</summary>
    PositiveY,
    NegativeY,
    PositiveX,
    NegativeX,
    ScrollUp,
    ScrollDown,
}
