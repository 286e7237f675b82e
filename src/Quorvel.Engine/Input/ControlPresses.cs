using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Input;

/// <summary>
/// The keyboard keys and the gamepad's buttons and triggers that went down in the current frame, whether
/// or not an action is bound to them ("press anything", and listening for a new binding). Mouse buttons are
/// not in it: a click goes to what it hits. Sampled with its <see cref="InputActionSet"/>, once a frame.
/// </summary>
public sealed class ControlPresses
{
    /// <summary>A control counts as down above this value (a trigger pulled half way).</summary>
    public const float PRESS_THRESHOLD = 0.5f;

    private static readonly InputBinding[] controls = [.. AllKeys(), .. AllPadControls()];

    private readonly bool[] down = new bool[controls.Length];
    private readonly List<InputBinding> pressed = [];

    /// <summary>Every control that went down this frame, keys first; empty in a frame without a press.</summary>
    public IReadOnlyList<InputBinding> ThisFrame => pressed;

    /// <summary>Whether anything went down this frame.</summary>
    public bool Any => pressed.Count > 0;

    internal void Sample(IInputDevice device)
    {
        pressed.Clear();
        for (var i = 0; i < controls.Length; i++)
        {
            var isDown = controls[i].Read(device) > PRESS_THRESHOLD;
            if (isDown && !down[i])
            {
                pressed.Add(controls[i]);
            }

            down[i] = isDown;
        }
    }

    private static IEnumerable<InputBinding> AllKeys() =>
        Enum.GetValues<Key>().Where(k => k != Key.None).Select(k => (InputBinding)new KeyBindingSource(k));

    // Sticks are movement, not presses: a stick resting slightly off centre must never count as one.
    private static IEnumerable<InputBinding> AllPadControls() =>
        Enum.GetValues<GamepadButton>().Select(b => (InputBinding)new DeviceBindingSource(b))
            .Concat([new DeviceBindingSource(GamepadControl.LeftTrigger), new DeviceBindingSource(GamepadControl.RightTrigger)]);
}
