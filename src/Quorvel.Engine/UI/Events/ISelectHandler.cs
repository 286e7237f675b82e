namespace Quorvel.Engine.UI.Events;

/// <summary>The element became the event system's selection.</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(BaseEventData eventData);
}
