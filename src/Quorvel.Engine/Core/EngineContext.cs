namespace Quorvel.Engine.Core;

/// <summary>
/// One running game's engine state: its world, clock, scenes, interface registries, backends and
/// services. The host (<see cref="Hosting.GameLoop"/>) owns one and makes it current; the static
/// facades (<see cref="Time"/>, <see cref="SceneManager"/>, every <c>Instance</c>) read the current
/// one, so two hosts in one process never see each other's game.
/// </summary>
/// <remarks>
/// <see cref="Current"/> flows with the execution context: work a frame starts (<c>Task.Run</c>, a
/// worker thread, the rest of an awaited method) sees the context that started it. Code that runs
/// under no host (the program before its host starts, a tool, a test) gets a context of its own when
/// it first touches engine state, kept for the rest of the calling method and what it starts, so two
/// such flows (tests side by side) never share state. A host's context starts with the configuration
/// of the one current when it is made (the content folder, the data folder, the log sinks, the
/// decoders and audio system set before the host), and with an empty world.
/// </remarks>
public sealed class EngineContext
{
    private static readonly AsyncLocal<EngineContext?> current = new();
    private readonly object gate = new();
    private object?[] slots;

    private EngineContext(EngineContext? parent)
    {
        slots = new object?[ContextSlots.Count];
        if (parent is not null)
        {
            ContextSlots.CopyInherited(parent.Snapshot(), slots);
        }
    }

    /// <summary>The context of the running code: its host's, else the one its flow of work started with.</summary>
    public static EngineContext Current => current.Value ?? StartFlow();

    /// <summary>A new context holding the current one's configuration and an empty world.</summary>
    public static EngineContext CreateFromCurrent() => new(Current);

    /// <summary>
    /// Makes this context current for the calling code (and what it starts from now on) until the
    /// returned scope is disposed, which brings back the one current before. Costs nothing when it
    /// is current already.
    /// </summary>
    public Scope Enter()
    {
        var previous = current.Value;
        if (previous != this)
        {
            current.Value = this;
        }

        return new Scope(previous, previous != this);
    }

    private static EngineContext StartFlow()
    {
        var context = new EngineContext(null);
        current.Value = context;
        return context;
    }

    /// <summary>Makes this context current for the calling code from now on (a host as it is made).</summary>
    internal void MakeCurrent()
    {
        if (current.Value != this)
        {
            current.Value = this;
        }
    }

    internal object? Get(int index)
    {
        var held = slots;
        return index < held.Length ? held[index] : null;
    }

    internal object GetOrCreate(int index, Func<object> create)
    {
        var held = slots;
        if (index < held.Length && held[index] is { } value)
        {
            return value;
        }

        lock (gate)
        {
            Grow(index);
            return slots[index] ??= create();
        }
    }

    internal void Set(int index, object? value)
    {
        lock (gate)
        {
            Grow(index);
            slots[index] = value;
        }
    }

    private object?[] Snapshot()
    {
        lock (gate)
        {
            return (object?[])slots.Clone();
        }
    }

    private void Grow(int index)
    {
        if (index >= slots.Length)
        {
            var grown = new object?[Math.Max(index + 1, ContextSlots.Count)];
            slots.CopyTo(grown, 0);
            slots = grown;
        }
    }

    /// <summary>Brings back the context that was current before <see cref="Enter"/>.</summary>
    public readonly struct Scope(EngineContext? previous, bool changed) : IDisposable
    {
        public void Dispose()
        {
            if (changed)
            {
                current.Value = previous;
            }
        }
    }
}
