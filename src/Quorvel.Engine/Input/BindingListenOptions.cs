using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Input;

/// <summary>Rules applied when a player binds a control to an action through <see cref="InputActionSet.Rebind"/>.</summary>
public sealed record BindingListenOptions
{
    /// <summary>Accept gamepads the device layer does not recognise.</summary>
    public bool IncludeUnknownControllers { get; init; } = true;

    /// <summary>An action keeps at most this many bindings; the oldest go first.</summary>
    public int MaxAllowedBindings { get; init; } = 20;

    /// <summary>Binding a control removes it from the set's other actions.</summary>
    public bool UnsetDuplicateBindingsOnSet { get; init; } = true;

    /// <summary>A key that can never be bound; pressing it while listening cancels.</summary>
    public Key RejectedKey { get; init; } = Key.Escape;
}
