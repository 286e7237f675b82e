namespace Quorvel.Engine.Hosting;

/// <summary>Gamepad buttons by position (south = A on most pads, cross on others).</summary>
public enum GamepadButton
{
    DpadUp = 1,
    DpadRight = 2,
    DpadDown = 3,
    DpadLeft = 4,
    FaceNorth = 5,
    FaceEast = 6,
    FaceSouth = 7,
    FaceWest = 8,
    LeftShoulder = 9,
    LeftTrigger = 10,
    RightShoulder = 11,
    RightTrigger = 12,
    Select = 13,
    Guide = 14,
    Start = 15,
    LeftStick = 16,
    RightStick = 17,
}
