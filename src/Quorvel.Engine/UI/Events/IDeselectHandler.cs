namespace Quorvel.Engine.UI.Events;

/// <summary>The element stopped being the selection.</summary>
public interface IDeselectHandler : IEventSystemHandler
{
    void OnDeselect(BaseEventData eventData);
}
