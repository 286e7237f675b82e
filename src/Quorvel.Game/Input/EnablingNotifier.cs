using Quorvel.Engine.Core;

namespace Quorvel.Game.Input;

/// <summary>Tells listeners when its object is enabled and disabled.</summary>
public sealed class EnablingNotifier : Component
{
    public GameEvent? OnEnabled;
    public GameEvent? OnDisabled;

    protected override void OnEnable() => OnEnabled?.Invoke();

    protected override void OnDisable() => OnDisabled?.Invoke();
}
