using System.Numerics;
using Quorvel.Engine.Hosting;
using static Raylib_cs.Raylib;

namespace Quorvel.Engine.Raylib.Input;

/// <summary>
/// Keyboard, mouse and the first gamepad through Raylib, sampled once a frame. A key or button pressed
/// and released within one frame still counts as down for that frame (keys from Raylib's queue of presses,
/// mouse buttons from the X server where there is one), so quick taps are never lost.
/// </summary>
internal sealed class RaylibInputDevice : IInputDevice, IDisposable
{
    private const int GAMEPAD = 0;
    private const int RECENT_FRAMES = 2;
    private readonly List<int> typed = [];
    private readonly HashSet<int> keysPressed = [];
    private readonly X11ButtonPresses? buttonPresses = X11ButtonPresses.TryOpen();
    private readonly MouseButton[] buttons = Enum.GetValues<MouseButton>();
    private readonly HashSet<MouseButton> pendingPresses = [];
    private readonly HashSet<MouseButton> tapped = [];
    private readonly Dictionary<MouseButton, long> lastFrameDown = [];
    private long frame;
    private (Vector2 Position, int Width, int Height, bool FullScreen) windowGeometry;
    private bool movedLastFrame;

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
        MouseDelta = WindowJustMoved() ? Vector2.Zero : GetMouseDelta();
        MouseWheel = GetMouseWheelMoveV();
        IsGamepadConnected = IsGamepadAvailable(GAMEPAD);
        typed.Clear();
        for (var character = GetCharPressed(); character != 0; character = GetCharPressed())
        {
            typed.Add(character);
        }

        keysPressed.Clear();
        for (var key = GetKeyPressed(); key != 0; key = GetKeyPressed())
        {
            keysPressed.Add(key);
        }

        TakeButtonTaps();
    }

    /// <summary>
    /// Whether the window changed place or size in this frame or the one before (full screen switched, a
    /// resize): the pointer's position in the window then jumps though the pointer did not move, which must
    /// not read as mouse movement (it would switch the prompts to the mouse's). The server may report the
    /// new geometry a frame after the pointer's new position, hence the frame before.
    /// </summary>
    private bool WindowJustMoved()
    {
        var geometry = (GetWindowPosition(), GetScreenWidth(), GetScreenHeight(), IsWindowFullscreen());
        var moved = geometry != windowGeometry;
        windowGeometry = geometry;
        var justMoved = moved || movedLastFrame;
        movedLastFrame = moved;
        return justMoved;
    }

    public bool IsKeyDown(Key key) =>
        key != Key.None && (Raylib_cs.Raylib.IsKeyDown((Raylib_cs.KeyboardKey)key) || keysPressed.Contains((int)key));

    public bool IsMouseButtonDown(MouseButton button) => IsDownInRaylib(button) || tapped.Contains(button);

    public void Dispose() => buttonPresses?.Dispose();

    private static bool IsDownInRaylib(MouseButton button) => Raylib_cs.Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button);

    /// <summary>
    /// A press the server reported last frame that Raylib has not shown as down in this frame or the
    /// <see cref="RECENT_FRAMES"/> before was released within a frame: it is down for this one frame. It is
    /// judged a frame late because the server may tell us before Raylib has read the events around it, the
    /// pointer's move to the press included; the frames before cover a server that tells us a little after
    /// Raylib saw a short press itself. Only presses over the window count, as Raylib's own.
    /// </summary>
    private void TakeButtonTaps()
    {
        frame++;
        tapped.Clear();
        foreach (var button in buttons)
        {
            if (IsDownInRaylib(button))
            {
                lastFrameDown[button] = frame;
            }
            else if (pendingPresses.Contains(button) && frame - lastFrameDown.GetValueOrDefault(button, long.MinValue / 2) > RECENT_FRAMES
                && IsCursorOnScreen())
            {
                tapped.Add(button);
            }
        }

        pendingPresses.Clear();
        if (buttonPresses is not null)
        {
            foreach (var pressed in buttonPresses.Poll())
            {
                if (ButtonOf(pressed) is { } button)
                {
                    pendingPresses.Add(button);
                }
            }
        }
    }

    private static MouseButton? ButtonOf(int xButton) => xButton switch
    {
        1 => MouseButton.Left,
        2 => MouseButton.Middle,
        3 => MouseButton.Right,
        _ => null,
    };

    public bool IsGamepadButtonDown(GamepadButton button) =>
        IsGamepadConnected && Raylib_cs.Raylib.IsGamepadButtonDown(GAMEPAD, (Raylib_cs.GamepadButton)button);

    public float GetGamepadAxis(GamepadAxis axis) =>
        IsGamepadConnected ? GetGamepadAxisMovement(GAMEPAD, (Raylib_cs.GamepadAxis)axis) : 0f;
}
