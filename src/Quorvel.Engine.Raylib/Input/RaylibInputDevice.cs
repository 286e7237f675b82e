using System.Numerics;
using Quorvel.Engine.Hosting;
using static Raylib_cs.Raylib;

namespace Quorvel.Engine.Raylib.Input;

/// <summary>Keyboard, mouse and the first gamepad through Raylib, sampled once a frame.</summary>
internal sealed class RaylibInputDevice : IInputDevice
{
    private const int GAMEPAD = 0;
    private readonly List<int> typed = [];

    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    public Vector2 MouseWheel { get; private set; }

    public bool IsGamepadConnected { get; private set; }

    public IReadOnlyList<int> TypedCharacters => typed;

    public string Clipboard
    {
        get => GetClipboardText_() ?? string.Empty;
        set => SetClipboardText(value);
    }

    public void Poll()
    {
        MousePosition = GetMousePosition();
        MouseDelta = GetMouseDelta();
        MouseWheel = GetMouseWheelMoveV();
        IsGamepadConnected = IsGamepadAvailable(GAMEPAD);
        typed.Clear();
        for (var character = GetCharPressed(); character != 0; character = GetCharPressed())
        {
            typed.Add(character);
        }
    }

    public bool IsKeyDown(Key key) => key != Key.None && Raylib_cs.Raylib.IsKeyDown((Raylib_cs.KeyboardKey)key);

    public bool IsMouseButtonDown(MouseButton button) => Raylib_cs.Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button);

    public bool IsGamepadButtonDown(GamepadButton button) =>
        IsGamepadConnected && Raylib_cs.Raylib.IsGamepadButtonDown(GAMEPAD, (Raylib_cs.GamepadButton)button);

    public float GetGamepadAxis(GamepadAxis axis) =>
        IsGamepadConnected ? GetGamepadAxisMovement(GAMEPAD, (Raylib_cs.GamepadAxis)axis) : 0f;
}
