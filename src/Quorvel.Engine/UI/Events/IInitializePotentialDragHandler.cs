namespace Quorvel.Engine.UI.Events;

/// <summary>A press that may become a drag began over the element.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
