namespace Quorvel.Engine.UI.Events;

/// <summary>A pointer button that went down over the element came up.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
