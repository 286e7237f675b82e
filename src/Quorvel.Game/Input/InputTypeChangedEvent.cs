/*
 * Hands each call to one private GameEvent; Invoke does not compare the type with the previous
 * one, so callers must raise it on real changes alone.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Game.Input;

/// <summary>Listeners told the new <see cref="InputType"/> on every change.</summary>
public sealed class InputTypeChangedEvent
{
    private readonly GameEvent<InputType> listeners = new();

    public int ListenerCount => listeners.ListenerCount;

    public void AddListener(Action<InputType> listener) => listeners.AddListener(listener);

    public void RemoveListener(Action<InputType> listener) => listeners.RemoveListener(listener);

    public void Invoke(InputType type) => listeners.Invoke(type);
}
