namespace Quorvel.Engine.UI.Events;

/// <summary>Something dragged was released over the element.</summary>
public interface IDropHandler : IEventSystemHandler
{
    void OnDrop(PointerEventData eventData);
}
