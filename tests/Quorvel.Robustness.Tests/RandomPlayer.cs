/*
 * Drives a ScriptedInputDevice with seeded random input, one Act call per frame. Act first runs
 * the queued releases, then in about 30% of calls picks one new action; pressed keys, buttons and
 * moved axes queue their own reset in the releases list. A press therefore lasts until the next
 * Act, and the caller must step the game between calls for it to be noticed.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;

namespace Quorvel.Robustness.Tests;

/// <summary>
/// A restless player: presses and releases keys, moves and clicks the mouse (often onto a control,
/// sometimes anywhere), scrolls, types, and works a gamepad, all through the input device.
/// </summary>
internal sealed class RandomPlayer(ScriptedInputDevice input, int seed)
{
    private static readonly Key[] keys =
        [Key.Enter, Key.Space, Key.Escape, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace, Key.L, Key.A, Key.F1, Key.F5, Key.LeftShift, Key.KeypadEnter];

    /// <summary>
    /// Mixes non-ASCII letters, a character stored as two UTF-16 units, quotes around a tag and an
    /// overlong name, to strain text fields.
    /// </summary>
    private static readonly string[] typed = ["Wren", "Ilsa Brenn", "ŻółćЖ", "🙂", "\"<b>\"", "", "a very long name that overflows every box"];

    private readonly Random random = new(seed);
    private readonly List<Action> releases = [];

    /// <summary>Acts for one frame: lets go of what was held, then maybe does something new.</summary>
    public void Act()
    {
        releases.ForEach(release => release());
        // Without the clear, old releases would run again on every later frame and the list would
        // keep growing.
        releases.Clear();
        if (random.NextDouble() > 0.3)
        {
            return;
        }

        // Next(8) gives 0 to 7, so clicking a control has two chances in eight and each other
        // action has one.
        switch (random.Next(8))
        {
            case 0:
            case 1:
                ClickControl();
                break;
            case 2:
                Press(keys[random.Next(keys.Length)]);
                break;
            case 3:
                input.MoveMouse(new Vector2(random.Next(-50, 1970), random.Next(-50, 1130)));
                Hold(MouseButton.Left);
                break;
            case 4:
                input.Scroll(new Vector2(0, random.Next(-3, 4)));
                break;
            case 5:
                input.Type(typed[random.Next(typed.Length)]);
                break;
            case 6:
                // The upper bound is exclusive, so the cast takes values from 1 to 17.
                var button = (GamepadButton)random.Next(1, 18);
                input.SetGamepadButton(button, true);
                releases.Add(() => input.SetGamepadButton(button, false));
                break;
            default:
                var axis = (GamepadAxis)random.Next(6);
                // Maps the range 0 to 1 onto -1 to 1: a draw of 0.25 becomes -0.5.
                input.SetGamepadAxis(axis, (float)((random.NextDouble() * 2) - 1));
                releases.Add(() => input.SetGamepadAxis(axis, 0f));
                break;
        }
    }

    private void ClickControl()
    {
        var controls = UIAutomation.FindClickables();
        if (controls.Count == 0)
        {
            return;
        }

        var rect = controls[random.Next(controls.Count)].ScreenRect;
        // The random fraction stays below 1, so the point falls within the control's rectangle
        // rather than on its far edge.
        input.MoveMouse(new Vector2(rect.X + ((float)random.NextDouble() * rect.Width), rect.Y + ((float)random.NextDouble() * rect.Height)));
        Hold(random.Next(10) == 0 ? MouseButton.Right : MouseButton.Left);
    }

    private void Press(Key key)
    {
        input.SetKey(key, true);
        releases.Add(() => input.SetKey(key, false));
    }

    private void Hold(MouseButton button)
    {
        input.SetMouseButton(button, true);
        releases.Add(() => input.SetMouseButton(button, false));
    }
}
