using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Input;

/// <summary>
/// One control an action listens to. Bindings are values: two bindings to the same control are equal,
/// which is how duplicates are found.
/// </summary>
public abstract record InputBinding
{
    /// <summary>The kind of control, for last-input tracking.</summary>
    public abstract BindingSourceType SourceType { get; }

    /// <summary>The device as named in messages ("Keyboard", "Mouse", "Controller").</summary>
    public abstract string DeviceName { get; }

    /// <summary>The control as named in messages.</summary>
    public abstract string Name { get; }

    /// <summary>The control's current analog value from 0 (released) to 1 (fully pressed).</summary>
    public abstract float Read(IInputDevice device);
}
