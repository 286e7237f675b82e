using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;

namespace Quorvel.Game.Input;

/// <summary>
/// The player's rebinding of the game's actions, one device kind at a time, under the action set's listening
/// rules: Escape can never be bound (it stays on Back and Pause), a control bound to one action leaves every
/// other action of the set, and an action keeps at most the allowed number of bindings. A rebound action's
/// controls of that kind are replaced by the new one; an action on the controls page that would be left with
/// none of that kind takes the rebound action's old ones instead, so every listed action stays reachable; the
/// controls of the actions the page does not list are not offered (<see cref="IsReserved"/>).
/// </summary>
public static class Rebinding
{
    /// <summary>The actions a player may rebind, in the order the controls page lists them.</summary>
    public static IReadOnlyList<InputAction> Rebindable(InputActionsSet set)
    {
        ArgumentNullException.ThrowIfNull(set);
        return [set.Submit, set.Cancel, set.Pause, set.Skip, set.OpenLog, set.OpenJournal, set.AutoAdvance, set.HideInterface];
    }

    /// <summary>Whether <paramref name="binding"/> is a control of <paramref name="kind"/>.</summary>
    public static bool IsOfKind(InputBinding binding, BindingKind kind) =>
        kind == BindingKind.Keyboard ? binding is KeyBindingSource : binding is DeviceBindingSource;

    /// <summary>
    /// Whether a press of <paramref name="binding"/> is taken while listening for <paramref name="kind"/>: any
    /// key, or a pad button or trigger. The d-pad and the sticks move through the menus, so they are left to that.
    /// </summary>
    public static bool Accepts(InputBinding binding, BindingKind kind) => kind switch
    {
        BindingKind.Keyboard => binding is KeyBindingSource,
        _ => binding is DeviceBindingSource { Control: GamepadControl.LeftTrigger or GamepadControl.RightTrigger }
            or DeviceBindingSource { Button: not (null or GamepadButton.DpadUp or GamepadButton.DpadDown or GamepadButton.DpadLeft or GamepadButton.DpadRight or GamepadButton.Guide) },
    };

    /// <summary>
    /// Whether <paramref name="binding"/> belongs to an action the controls page does not list (moving through
    /// the menus, switching tabs, full screen): taking it would silently cost the menus a control the player
    /// cannot see or give back there, so it is not offered.
    /// </summary>
    public static bool IsReserved(InputActionsSet set, InputBinding binding)
    {
        ArgumentNullException.ThrowIfNull(set);
        ArgumentNullException.ThrowIfNull(binding);
        var listed = Rebindable(set);
        return set.Actions.Any(action => !listed.Contains(action) && action.Bindings.Contains(binding));
    }

    /// <summary>Binds <paramref name="binding"/> to <paramref name="action"/> in place of its controls of that kind; the set announces the outcome.</summary>
    public static BindingRejectionType Bind(InputActionsSet set, InputAction action, InputBinding binding)
    {
        ArgumentNullException.ThrowIfNull(set);
        ArgumentNullException.ThrowIfNull(action);
        ArgumentNullException.ThrowIfNull(binding);
        if (IsFixed(set, binding))
        {
            return set.Rebind(action, binding);
        }

        var kind = binding is KeyBindingSource ? BindingKind.Keyboard : BindingKind.Gamepad;
        var previous = action.Bindings.Where(b => IsOfKind(b, kind) && !IsFixed(set, b)).ToList();
        var leftWithout = Rebindable(set)
            .Where(other => other != action && other.Bindings.Contains(binding) && other.Bindings.Count(b => IsOfKind(b, kind)) == 1)
            .ToList();
        foreach (var old in previous)
        {
            action.RemoveBinding(old);
        }

        var result = set.Rebind(action, binding);
        foreach (var other in leftWithout)
        {
            foreach (var old in previous.Where(old => old != binding))
            {
                set.Rebind(other, old);
            }
        }

        return result;
    }

    /// <summary>Gives every action of the set the bindings it was created with.</summary>
    public static void ResetToDefaults(InputActionsSet set)
    {
        ArgumentNullException.ThrowIfNull(set);
        foreach (var action in set.Actions)
        {
            Replace(action, set.DefaultBindingsOf(action));
        }
    }

    /// <summary>Gives <paramref name="action"/> exactly <paramref name="bindings"/>, in order.</summary>
    public static void Replace(InputAction action, IEnumerable<InputBinding> bindings)
    {
        ArgumentNullException.ThrowIfNull(action);
        ArgumentNullException.ThrowIfNull(bindings);
        var wanted = bindings.ToList();
        if (action.Bindings.SequenceEqual(wanted))
        {
            return;
        }

        foreach (var old in action.Bindings.ToList())
        {
            action.RemoveBinding(old);
        }

        foreach (var binding in wanted)
        {
            action.AddBinding(binding);
        }
    }

    // The key that can never be bound can never be taken away either.
    private static bool IsFixed(InputActionsSet set, InputBinding binding) =>
        binding is KeyBindingSource key && key.Key == set.ListenOptions.RejectedKey;
}
