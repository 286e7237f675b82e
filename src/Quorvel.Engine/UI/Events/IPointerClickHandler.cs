namespace Quorvel.Engine.UI.Events;

/// <summary>A pointer button went down and up over the same element.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
