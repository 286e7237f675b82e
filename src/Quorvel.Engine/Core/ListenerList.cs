namespace Quorvel.Engine.Core;

/// <summary>
/// The storage behind the listener lists: removal during iteration leaves a hole that is skipped and
/// compacted once the outermost iteration ends, so calls stay in attach order without copying per call.
/// </summary>
internal sealed class ListenerList<TDelegate>
    where TDelegate : Delegate
{
    private readonly List<TDelegate?> items = [];
    private int iterationDepth;
    private bool hasHoles;

    public int Count => items.Count(item => item is not null);

    public void Add(TDelegate listener) => items.Add(listener);

    /// <summary>The attached listeners in call order (a copy).</summary>
    public IReadOnlyList<TDelegate> Snapshot() => [.. items.OfType<TDelegate>()];

    public void Remove(TDelegate listener)
    {
        var index = items.FindLastIndex(item => item is not null && item.Equals(listener));
        if (index < 0)
        {
            return;
        }

        if (iterationDepth > 0)
        {
            items[index] = null;
            hasHoles = true;
        }
        else
        {
            items.RemoveAt(index);
        }
    }

    public void Clear()
    {
        if (iterationDepth > 0)
        {
            for (var i = 0; i < items.Count; i++)
            {
                items[i] = null;
            }

            hasHoles = true;
        }
        else
        {
            items.Clear();
        }
    }

    public void ForEach(Action<TDelegate> call)
    {
        iterationDepth++;
        try
        {
            // Listeners added during this call are past the captured count and wait for the next one.
            var count = items.Count;
            for (var i = 0; i < count; i++)
            {
                var listener = items[i];
                if (listener is not null)
                {
                    call(listener);
                }
            }
        }
        finally
        {
            iterationDepth--;
            if (iterationDepth == 0 && hasHoles)
            {
                items.RemoveAll(item => item is null);
                hasHoles = false;
            }
        }
    }
}
