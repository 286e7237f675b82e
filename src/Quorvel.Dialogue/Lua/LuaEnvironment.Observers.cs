namespace Quorvel.Dialogue.Lua;

public sealed partial class LuaEnvironment
{
    private readonly List<Observer> observers = [];

    /// <summary>
    /// Watches a Lua expression (for example <c>Variable['Hunger']</c>). After every dialogue
    /// entry, <see cref="NotifyObservers"/> calls <paramref name="handler"/> with the expression and
    /// its new value when the value differs from the last one seen. Handlers run in the order
    /// they were added.
    /// </summary>
    public void AddObserver(string expression, Action<string, object?> handler) =>
        observers.Add(new Observer(expression, handler, Evaluate(expression, "observer " + expression)));

    /// <summary>Removes the first observer with the same expression and handler.</summary>
    public void RemoveObserver(string expression, Action<string, object?> handler)
    {
        var index = observers.FindIndex(o => o.Expression == expression && o.Handler == handler);
        if (index >= 0)
        {
            observers.RemoveAt(index);
        }
    }

    public int ObserverCount => observers.Count;

    /// <summary>Evaluates every observer and calls those whose value changed.</summary>
    public void NotifyObservers()
    {
        // A handler may add or remove observers (or correct the value it watches); work on a snapshot.
        foreach (var observer in observers.ToArray())
        {
            if (!observers.Contains(observer))
            {
                continue;
            }

            var value = Evaluate(observer.Expression, "observer " + observer.Expression);
            if (Equals(value, observer.LastValue))
            {
                continue;
            }

            observer.LastValue = value;
            try
            {
                observer.Handler(observer.Expression, value);
            }
            catch (Exception ex)
            {
                log.Error($"Variable observer of {observer.Expression} failed: {ex}");
            }
        }
    }

    private sealed class Observer(string expression, Action<string, object?> handler, object? lastValue)
    {
        public string Expression { get; } = expression;

        public Action<string, object?> Handler { get; } = handler;

        public object? LastValue { get; set; } = lastValue;
    }
}
