using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Input;

/// <summary>
/// A named on/off action with an analog value from 0 to 1, bound to any number of keys, mouse controls
/// and gamepad controls; its value is the strongest of its bindings. Updated by its <see cref="InputActionSet"/>.
/// </summary>
public sealed class InputAction : InputControlState
{
    private readonly List<InputBinding> bindings = [];
    private float value;

    internal InputAction(InputActionSet set, string name)
        : base(set) => Name = name;

    public string Name { get; }

    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>The current value, 0 to 1.</summary>
    public float Value
    {
        get
        {
            Set.Update();
            return value;
        }
    }

    internal float SampledValue => value;

    /// <summary>The binding that gave the current value, or null while released.</summary>
    public InputBinding? ActiveBinding { get; private set; }

    /// <summary>Adds a binding unless the action already has it; the set announces either outcome.</summary>
    public BindingRejectionType AddBinding(InputBinding binding)
    {
        var result = bindings.Contains(binding) ? BindingRejectionType.DuplicateBindingOnAction : BindingRejectionType.None;
        if (result == BindingRejectionType.None)
        {
            bindings.Add(binding);
        }
        Set.ReportBinding(this, binding, result);
        return result;
    }

    /// <summary>Removes a binding; false when the action did not have it.</summary>
    public bool RemoveBinding(InputBinding binding) => bindings.Remove(binding);

    internal bool HasBinding(InputBinding binding) => bindings.Contains(binding);

    /// <summary>Reads the bindings; returns the binding that rose above the threshold this frame, if any.</summary>
    internal InputBinding? Sample(IInputDevice device)
    {
        var strongestValue = 0f;
        InputBinding? strongest = null;
        foreach (var binding in bindings)
        {
            var reading = binding.Read(device);
            if (reading > strongestValue)
            {
                strongestValue = reading;
                strongest = binding;
            }
        }
        var previous = ActiveBinding;
        value = strongestValue;
        ActiveBinding = strongest;
        SetState(strongestValue);
        return strongestValue > 0f && strongest != previous ? strongest : null;
    }

    public override string ToString() => Name;
}
