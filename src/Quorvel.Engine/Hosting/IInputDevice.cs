using System.Numerics;

namespace Quorvel.Engine.Hosting;

/// <summary>
/// The raw state of keyboard, mouse and first gamepad, sampled once a frame by the host before the
/// updates. "Pressed this frame" queries are derived by the input layer from two samples.
/// </summary>
public interface IInputDevice
{
    /// <summary>Samples the devices; called by the host at the start of every frame.</summary>
    void Poll();

    bool IsKeyDown(Key key);

    /// <summary>Pointer position in window pixels.</summary>
    Vector2 MousePosition { get; }

    /// <summary>Pointer movement since the previous frame.</summary>
    Vector2 MouseDelta { get; }

    bool IsMouseButtonDown(MouseButton button);

    /// <summary>Wheel movement this frame (y positive = away from the user).</summary>
    Vector2 MouseWheel { get; }

    bool IsGamepadConnected { get; }

    bool IsGamepadButtonDown(GamepadButton button);

    float GetGamepadAxis(GamepadAxis axis);

    /// <summary>Characters typed this frame, in order (text entry, after the keyboard layout).</summary>
    IReadOnlyList<int> TypedCharacters { get; }

    string Clipboard { get; set; }
}
