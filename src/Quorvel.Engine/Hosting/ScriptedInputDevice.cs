using System.Numerics;

namespace Quorvel.Engine.Hosting;

/// <summary>
/// An input device driven by code: tests and the autoplay set keys, buttons, axes, the pointer and
/// typed text, and the game reads them as if a player had used real devices.
/// </summary>
public sealed class ScriptedInputDevice : IInputDevice
{
    private readonly HashSet<Key> keys = [];
    private readonly HashSet<MouseButton> mouseButtons = [];
    private readonly HashSet<GamepadButton> gamepadButtons = [];
    private readonly Dictionary<GamepadAxis, float> axes = [];
    private readonly List<int> typedPending = [];
    private readonly List<int> typed = [];
    private Vector2 wheelPending;
    private Vector2 mousePosition;
    private Vector2 previousMouse;

    public Vector2 MousePosition => mousePosition;

    public Vector2 MouseDelta { get; private set; }

    public Vector2 MouseWheel { get; private set; }

    public bool IsGamepadConnected { get; set; }

    public IReadOnlyList<int> TypedCharacters => typed;

    public string Clipboard { get; set; } = string.Empty;

    public void Poll()
    {
        MouseDelta = mousePosition - previousMouse;
        previousMouse = mousePosition;
        MouseWheel = wheelPending;
        wheelPending = Vector2.Zero;
        typed.Clear();
        typed.AddRange(typedPending);
        typedPending.Clear();
    }

    public bool IsKeyDown(Key key) => keys.Contains(key);

    public bool IsMouseButtonDown(MouseButton button) => mouseButtons.Contains(button);

    public bool IsGamepadButtonDown(GamepadButton button) => gamepadButtons.Contains(button);

    public float GetGamepadAxis(GamepadAxis axis) => axes.GetValueOrDefault(axis);

    public void SetKey(Key key, bool down) => Set(keys, key, down);

    public void SetMouseButton(MouseButton button, bool down) => Set(mouseButtons, button, down);

    public void SetGamepadButton(GamepadButton button, bool down)
    {
        IsGamepadConnected = true;
        Set(gamepadButtons, button, down);
    }

    public void SetGamepadAxis(GamepadAxis axis, float value)
    {
        IsGamepadConnected = true;
        axes[axis] = Math.Clamp(value, -1f, 1f);
    }

    public void MoveMouse(Vector2 position) => mousePosition = position;

    /// <summary>Scrolls the wheel; seen by the game on the next frame.</summary>
    public void Scroll(Vector2 amount) => wheelPending += amount;

    /// <summary>Types text; its characters reach the game on the next frame.</summary>
    public void Type(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var codePoint = char.ConvertToUtf32(text, i);
            if (char.IsHighSurrogate(text[i]))
            {
                i++;
            }

            typedPending.Add(codePoint);
        }
    }

    /// <summary>Releases everything held.</summary>
    public void ReleaseAll()
    {
        keys.Clear();
        mouseButtons.Clear();
        gamepadButtons.Clear();
        axes.Clear();
    }

    private static void Set<T>(HashSet<T> set, T item, bool down)
    {
        if (down)
        {
            set.Add(item);
        }
        else
        {
            set.Remove(item);
        }
    }
}
