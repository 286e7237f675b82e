using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Input;

/// <summary>A gamepad button or half-axis (a stick direction or an analog trigger).</summary>
public sealed record DeviceBindingSource : InputBinding
{
    /// <summary>Binds a gamepad button.</summary>
    public DeviceBindingSource(GamepadButton button) => Button = button;

    /// <summary>Binds a stick direction or a trigger.</summary>
    public DeviceBindingSource(GamepadControl control) => Control = control;

    public GamepadButton? Button { get; }

    public GamepadControl? Control { get; }

    public override BindingSourceType SourceType => BindingSourceType.DeviceBindingSource;

    public override string DeviceName => "Controller";

    public override string Name => Button?.ToString() ?? Control!.Value.ToString();

    public override float Read(IInputDevice device)
    {
        if (!device.IsGamepadConnected)
        {
            return 0f;
        }
        if (Button is { } button)
        {
            return device.IsGamepadButtonDown(button) ? 1f : 0f;
        }
        // Stick Y grows downwards on the device; up is the negative half.
        return Control switch
        {
            GamepadControl.LeftStickLeft => Half(device, GamepadAxis.LeftX, -1),
            GamepadControl.LeftStickRight => Half(device, GamepadAxis.LeftX, 1),
            GamepadControl.LeftStickUp => Half(device, GamepadAxis.LeftY, -1),
            GamepadControl.LeftStickDown => Half(device, GamepadAxis.LeftY, 1),
            GamepadControl.RightStickLeft => Half(device, GamepadAxis.RightX, -1),
            GamepadControl.RightStickRight => Half(device, GamepadAxis.RightX, 1),
            GamepadControl.RightStickUp => Half(device, GamepadAxis.RightY, -1),
            GamepadControl.RightStickDown => Half(device, GamepadAxis.RightY, 1),
            GamepadControl.LeftTrigger => Trigger(device, GamepadAxis.LeftTrigger),
            GamepadControl.RightTrigger => Trigger(device, GamepadAxis.RightTrigger),
            _ => 0f,
        };
    }

    private static float Half(IInputDevice device, GamepadAxis axis, int sign) =>
        Math.Clamp(device.GetGamepadAxis(axis) * sign, 0f, 1f);

    // Triggers rest at -1 and run to 1 when fully pulled, but some pads report 0 until first touched;
    // reading only the upper half keeps an untouched trigger released on both kinds.
    private static float Trigger(IInputDevice device, GamepadAxis axis) =>
        Math.Clamp(device.GetGamepadAxis(axis), 0f, 1f);
}
