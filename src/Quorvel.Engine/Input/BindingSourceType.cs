namespace Quorvel.Engine.Input;

/// <summary>The kind of control a binding reads; the last one that produced input is tracked by the set.</summary>
public enum BindingSourceType
{
    None,
    DeviceBindingSource,
    KeyBindingSource,
    MouseBindingSource,
    UnknownDeviceBindingSource,
}
