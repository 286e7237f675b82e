/*
 * Passes each call on to one private GameEvent, so adding, removing, counting and invoking all
 * work on the same list of listeners.
 */
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>The listener list of shown lines, called in attach order.</summary>
public sealed class ConversationLineEvent : IListenerList
{
    private readonly GameEvent<ConversationLine> listeners = new();

    public int ListenerCount => listeners.ListenerCount;

    /// <summary>
    /// Typed as plain Delegate, so a caller must cast an entry to Action&lt;ConversationLine&gt;
    /// before calling it directly.
    /// </summary>
    public IReadOnlyList<Delegate> Listeners => listeners.Listeners;

    public void AddListener(Action<ConversationLine> listener) => listeners.AddListener(listener);

    public void RemoveListener(Action<ConversationLine> listener) => listeners.RemoveListener(listener);

    public void RemoveAllListeners() => listeners.RemoveAllListeners();

    public void Invoke(ConversationLine line) => listeners.Invoke(line);
}
