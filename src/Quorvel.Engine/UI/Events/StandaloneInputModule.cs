using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;

namespace Quorvel.Engine.UI.Events;

/// <summary>
/// The engine's ordinary input module: the mouse through <see cref="PointerInputModule"/>, and navigation
/// from arrows, WASD, the d-pad and the left stick with a first delay and a repeat rate in real time,
/// submit from Enter, Space or the south face button, cancel from Escape or the east face button.
/// Games with their own rules derive their own module from <see cref="PointerInputModule"/>.
/// </summary>
public sealed class StandaloneInputModule : PointerInputModule
{
    private InputActionSet? actions;
    private InputVector? move;
    private InputAction? submit;
    private InputAction? cancel;
    private float nextRepeatTime;
    private bool wasMoving;

    /// <summary>Seconds a held direction waits before repeating.</summary>
    public float RepeatDelay { get; set; } = 0.5f;

    /// <summary>Seconds between repeats after that.</summary>
    public float RepeatRate { get; set; } = 0.1f;

    /// <summary>Push beyond which an axis counts as a direction.</summary>
    public float DeadZone { get; set; } = 0.5f;

    public override void Process()
    {
        EnsureActions();
        var system = EventSystem;
        var selected = system?.CurrentSelectedGameObject;
        var usedBySelection = false;
        if (selected is not null)
        {
            var data = GetBaseEventData();
            ExecuteEvents.Execute(selected, data, ExecuteEvents.updateSelectedHandler);
            usedBySelection = data.Used;
        }
        if (system is { SendNavigationEvents: true } && !usedBySelection)
        {
            SendMove(system);
            if (system.CurrentSelectedGameObject is { } target)
            {
                if (submit!.WasPressed)
                {
                    ExecuteEvents.Execute(target, GetBaseEventData(), ExecuteEvents.submitHandler);
                }
                if (cancel!.WasPressed)
                {
                    ExecuteEvents.Execute(target, GetBaseEventData(), ExecuteEvents.cancelHandler);
                }
            }
        }
        ProcessMouseEvent();
    }

    private void SendMove(EventSystem system)
    {
        var vector = move!.Value;
        var direction = AxisEventData.DirectionOf(vector, DeadZone);
        var now = Time.UnscaledTime;
        if (direction == MoveDirection.None)
        {
            wasMoving = false;
            return;
        }
        if (wasMoving && now < nextRepeatTime)
        {
            return;
        }
        nextRepeatTime = now + (wasMoving ? RepeatRate : RepeatDelay);
        wasMoving = true;
        var data = GetAxisEventData(vector, DeadZone);
        ExecuteEvents.Execute(system.CurrentSelectedGameObject, data, ExecuteEvents.moveHandler);
    }

    private void EnsureActions()
    {
        if (actions is not null)
        {
            return;
        }
        actions = new InputActionSet(Device);
        InputAction Bind(string name, params InputBinding[] bindings)
        {
            var action = actions.CreateAction(name);
            foreach (var binding in bindings)
            {
                action.AddBinding(binding);
            }
            return action;
        }
        var left = Bind("Left", new KeyBindingSource(Key.Left), new KeyBindingSource(Key.A), new DeviceBindingSource(GamepadButton.DpadLeft), new DeviceBindingSource(GamepadControl.LeftStickLeft));
        var right = Bind("Right", new KeyBindingSource(Key.Right), new KeyBindingSource(Key.D), new DeviceBindingSource(GamepadButton.DpadRight), new DeviceBindingSource(GamepadControl.LeftStickRight));
        var down = Bind("Down", new KeyBindingSource(Key.Down), new KeyBindingSource(Key.S), new DeviceBindingSource(GamepadButton.DpadDown), new DeviceBindingSource(GamepadControl.LeftStickDown));
        var up = Bind("Up", new KeyBindingSource(Key.Up), new KeyBindingSource(Key.W), new DeviceBindingSource(GamepadButton.DpadUp), new DeviceBindingSource(GamepadControl.LeftStickUp));
        move = actions.CreateTwoAxis(left, right, down, up);
        submit = Bind("Submit", new KeyBindingSource(Key.Enter), new KeyBindingSource(Key.KeypadEnter), new KeyBindingSource(Key.Space), new DeviceBindingSource(GamepadButton.FaceSouth));
        cancel = Bind("Cancel", new KeyBindingSource(Key.Escape), new DeviceBindingSource(GamepadButton.FaceEast));
    }
}
