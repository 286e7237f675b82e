namespace Quorvel.Engine.Core;

/// <summary>
/// A listener list. Listeners are called synchronously in the order they were attached. A listener
/// removed during a call is not called later in that call; one added during a call waits for the next.
/// Not thread-safe: use from the main loop only.
/// </summary>
public sealed class GameEvent : IListenerList
{
    private readonly ListenerList<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public IReadOnlyList<Delegate> Listeners => listeners.Snapshot();

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke() => listeners.ForEach(static listener => listener());
}

/// <summary>A listener list with one argument; see <see cref="GameEvent"/> for the calling rules.</summary>
public sealed class GameEvent<T> : IListenerList
{
    private readonly ListenerList<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public IReadOnlyList<Delegate> Listeners => listeners.Snapshot();

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value) => listeners.ForEach(listener => listener(value));
}

/// <summary>A listener list with two arguments; see <see cref="GameEvent"/> for the calling rules.</summary>
public sealed class GameEvent<T1, T2> : IListenerList
{
    private readonly ListenerList<Action<T1, T2>> listeners = new();

    public int ListenerCount => listeners.Count;

    public IReadOnlyList<Delegate> Listeners => listeners.Snapshot();

    public void AddListener(Action<T1, T2> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T1, T2> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T1 first, T2 second) => listeners.ForEach(listener => listener(first, second));
}
