/*
 * Called on release, after any click or drop, for started drags.
 */
namespace Quorvel.Engine.UI.Events;

/// <summary>The drag ended.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
