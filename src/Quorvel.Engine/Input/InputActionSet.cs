using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Input;

/// <summary>
/// A set of named actions and composites read from one input device. The set samples the device once
/// per frame, on the first query of that frame or an explicit <see cref="Update"/>, so every reader in a
/// frame sees the same state. It tracks the kind of control that produced the last input.
/// </summary>
public class InputActionSet
{
    private readonly List<InputAction> actions = [];
    private readonly List<InputAxis> axes = [];
    private readonly List<InputVector> vectors = [];
    private readonly ControlPresses presses = new();
    private int sampledFrame = -1;

    /// <summary>Reads <see cref="InputDevices.Current"/> unless a device is given.</summary>
    public InputActionSet(IInputDevice? device = null) => FixedDevice = device;

    /// <summary>The device given at creation, or null to follow <see cref="InputDevices.Current"/>.</summary>
    public IInputDevice? FixedDevice { get; set; }

    public IInputDevice Device => FixedDevice ?? InputDevices.Current;

    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>The kind of control that produced the most recent input.</summary>
    public BindingSourceType LastInputType { get; private set; } = BindingSourceType.None;

    /// <summary>Raised when <see cref="LastInputType"/> changes.</summary>
    public GameEvent<BindingSourceType> OnLastInputTypeChanged { get; } = new();

    /// <summary>Raised for every binding added.</summary>
    public GameEvent<InputAction, InputBinding> OnBindingAdded { get; } = new();

    /// <summary>Raised for every binding refused, with the reason.</summary>
    public GameEvent<InputBinding, BindingRejectionType> OnBindingRejected { get; } = new();

    public BindingListenOptions ListenOptions { get; set; } = new();

    /// <summary>The keys and pad controls that went down this frame, bound or not.</summary>
    public ControlPresses Presses
    {
        get
        {
            Update();
            return presses;
        }
    }

    /// <summary>Creates an action; names are unique within the set.</summary>
    public InputAction CreateAction(string name)
    {
        if (actions.Exists(a => a.Name == name))
        {
            throw new ArgumentException($"The set already has an action \"{name}\".", nameof(name));
        }
        var action = new InputAction(this, name);
        actions.Add(action);
        return action;
    }

    public InputAxis CreateOneAxis(InputAction negative, InputAction positive)
    {
        var axis = new InputAxis(negative, positive);
        axes.Add(axis);
        return axis;
    }

    public InputVector CreateTwoAxis(InputAction left, InputAction right, InputAction down, InputAction up)
    {
        var vector = new InputVector(left, right, down, up);
        vectors.Add(vector);
        return vector;
    }

    /// <summary>The action with this name, or null.</summary>
    public InputAction? Find(string name) => actions.Find(a => a.Name == name);

    /// <summary>Samples the device if this frame has not been sampled yet.</summary>
    public void Update()
    {
        if (sampledFrame == Time.FrameCount)
        {
            return;
        }
        sampledFrame = Time.FrameCount;
        Sample();
    }

    /// <summary>
    /// Binds a control chosen by the player under <see cref="ListenOptions"/>: the rejected key refuses,
    /// the control leaves the set's other actions, and the action keeps at most the allowed count.
    /// </summary>
    public BindingRejectionType Rebind(InputAction action, InputBinding binding)
    {
        if (binding is KeyBindingSource key && key.Key == ListenOptions.RejectedKey)
        {
            OnBindingRejected.Invoke(binding, BindingRejectionType.DuplicateBindingOnActionSet);
            return BindingRejectionType.DuplicateBindingOnActionSet;
        }
        if (ListenOptions.UnsetDuplicateBindingsOnSet)
        {
            foreach (var other in actions)
            {
                if (other != action)
                {
                    other.RemoveBinding(binding);
                }
            }
        }
        else if (actions.Exists(a => a != action && a.HasBinding(binding)))
        {
            OnBindingRejected.Invoke(binding, BindingRejectionType.DuplicateBindingOnActionSet);
            return BindingRejectionType.DuplicateBindingOnActionSet;
        }
        var result = action.AddBinding(binding);
        while (action.Bindings.Count > ListenOptions.MaxAllowedBindings)
        {
            action.RemoveBinding(action.Bindings[0]);
        }
        return result;
    }

    internal void ReportBinding(InputAction action, InputBinding binding, BindingRejectionType result)
    {
        if (result == BindingRejectionType.None)
        {
            OnBindingAdded.Invoke(action, binding);
        }
        else
        {
            OnBindingRejected.Invoke(binding, result);
        }
    }

    private void Sample()
    {
        var device = Device;
        presses.Sample(device);
        InputBinding? rose = null;
        foreach (var action in actions)
        {
            rose = action.Sample(device) ?? rose;
        }
        foreach (var axis in axes)
        {
            axis.Compose();
        }
        foreach (var vector in vectors)
        {
            vector.Compose();
        }
        if (rose is not null && rose.SourceType != LastInputType)
        {
            LastInputType = rose.SourceType;
            OnLastInputTypeChanged.Invoke(LastInputType);
        }
    }
}
