namespace Quorvel.Engine.UI.Events;

/// <summary>Sent to the selection every frame.</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
