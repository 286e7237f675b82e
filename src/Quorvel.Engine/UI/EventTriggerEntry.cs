using Quorvel.Engine.Core;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>One entry of an <see cref="EventTrigger"/>: an event type and the callbacks it runs.</summary>
public sealed class EventTriggerEntry(EventTriggerType eventId)
{
    public EventTriggerType EventId { get; } = eventId;

    public readonly GameEvent<BaseEventData> callback = new();
}
