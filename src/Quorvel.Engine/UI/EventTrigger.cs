/*
 * Lets callbacks be attached to an object without writing a handler component for it.
 * ExecuteEvents finds this component through the handler interfaces it implements and calls the
 * matching method, which passes its event type to Run; Run then invokes the entries of that type
 * in list order. The interfaces are there whatever the entries are, so while the component is
 * enabled an upward search for a handler stops at this object even when no entry matches.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>Runs the callbacks of its entries for any interface event its object receives.</summary>
public sealed class EventTrigger : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler,
    IUpdateSelectedHandler, ISelectHandler, IDeselectHandler, IMoveHandler, ISubmitHandler, ICancelHandler
{
    /// <summary>
    /// Run reads this list anew for each event, so entries added or removed directly take effect
    /// without any registration.
    /// </summary>
    public List<EventTriggerEntry> Triggers { get; } = [];

    /// <summary>Adds a callback for an event type (a new entry each call, in order).</summary>
    public EventTriggerEntry Add(EventTriggerType type, Action<BaseEventData> callback)
    {
        var entry = new EventTriggerEntry(type);
        entry.callback.AddListener(callback);
        Triggers.Add(entry);
        // The entry is handed back so that the caller can add more listeners to it, or later
        // remove it from Triggers together with them.
        return entry;
    }

    public void OnPointerEnter(PointerEventData eventData) => Run(EventTriggerType.PointerEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Run(EventTriggerType.PointerExit, eventData);

    public void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) => Run(EventTriggerType.InitializePotentialDrag, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);

    public void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);

    public void OnDrop(PointerEventData eventData) => Run(EventTriggerType.Drop, eventData);

    public void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);

    public void OnUpdateSelected(BaseEventData eventData) => Run(EventTriggerType.UpdateSelected, eventData);

    public void OnSelect(BaseEventData eventData) => Run(EventTriggerType.Select, eventData);

    public void OnDeselect(BaseEventData eventData) => Run(EventTriggerType.Deselect, eventData);

    public void OnMove(AxisEventData eventData) => Run(EventTriggerType.Move, eventData);

    public void OnSubmit(BaseEventData eventData) => Run(EventTriggerType.Submit, eventData);

    public void OnCancel(BaseEventData eventData) => Run(EventTriggerType.Cancel, eventData);

    private void Run(EventTriggerType type, BaseEventData eventData)
    {
        // Count is read again on each pass, so a callback may add entries while the event runs; a
        // new entry of the same type is reached by this same event.
        for (var i = 0; i < Triggers.Count; i++)
        {
            if (Triggers[i].EventId == type)
            {
                Triggers[i].callback.Invoke(eventData);
            }
        }
    }
}
