/*
 * Passes the interface events its object receives on to public GameEvent fields, one per kind of
 * event, and keeps no state between calls. The handlers are explicit interface implementations, so
 * they are reached through the handler interfaces and not through a variable of this class.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Input;

/// <summary>Forwards select, deselect and pointer events of its object to listener lists set in the scene.</summary>
public sealed class SelectPointerEventTrigger : Component, ISelectHandler, IDeselectHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Readonly fixes the event object, not its listeners: they can still be added and removed, but
    /// the event itself cannot be swapped after construction.
    /// </summary>
    public readonly GameEvent<BaseEventData> onSelect = new();
    public readonly GameEvent<BaseEventData> onDeselect = new();
    public readonly GameEvent<PointerEventData> onPointerClick = new();
    public readonly GameEvent<PointerEventData> onPointerEnter = new();
    public readonly GameEvent<PointerEventData> onPointerExit = new();
    public readonly GameEvent<PointerEventData> onPointerDown = new();
    public readonly GameEvent<PointerEventData> onPointerUp = new();

    /// <summary>
    /// Listeners share the one eventData instance, so a change made by one is seen by the others.
    /// </summary>
    void ISelectHandler.OnSelect(BaseEventData eventData) => onSelect.Invoke(eventData);

    void IDeselectHandler.OnDeselect(BaseEventData eventData) => onDeselect.Invoke(eventData);

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => onPointerClick.Invoke(eventData);

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => onPointerEnter.Invoke(eventData);

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => onPointerExit.Invoke(eventData);

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => onPointerDown.Invoke(eventData);

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => onPointerUp.Invoke(eventData);
}
