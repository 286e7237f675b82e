/*
 * Finds the components that handle an interface event and calls them with the event data. Callers
 * name the event by passing one of the static functors, whose handler type T decides which
 * components match. Execute works on one object, GetEventHandler walks up the parents to find an
 * object that can handle T, and ExecuteHierarchy joins the two. No state is kept between calls,
 * and a component counts as a handler only while it is active and enabled.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Events;

/// <summary>
/// Delivers interface events to components. An event goes to every enabled component of the target
/// object that handles it; <see cref="ExecuteHierarchy{T}"/> bubbles up to the first object that does.
/// A handler that throws is logged and the others still run.
/// </summary>
public static class ExecuteEvents
{
    /// <summary>
    /// Binds a handler interface to the one method to call on it; T is inferred from the functor,
    /// so call sites seldom spell it out.
    /// </summary>
    public delegate void EventFunction<in T>(T handler, BaseEventData eventData);

    /// <summary>
    /// The pointer functors cast the data, so they must be sent with a PointerEventData; any other
    /// type throws inside Execute, where it is logged and the handler method is not reached.
    /// </summary>
    public static readonly EventFunction<IPointerEnterHandler> pointerEnterHandler = static (h, d) => h.OnPointerEnter((PointerEventData)d);
    public static readonly EventFunction<IPointerExitHandler> pointerExitHandler = static (h, d) => h.OnPointerExit((PointerEventData)d);
    public static readonly EventFunction<IPointerDownHandler> pointerDownHandler = static (h, d) => h.OnPointerDown((PointerEventData)d);
    public static readonly EventFunction<IPointerUpHandler> pointerUpHandler = static (h, d) => h.OnPointerUp((PointerEventData)d);
    public static readonly EventFunction<IPointerClickHandler> pointerClickHandler = static (h, d) => h.OnPointerClick((PointerEventData)d);
    public static readonly EventFunction<IInitializePotentialDragHandler> initializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);
    public static readonly EventFunction<IBeginDragHandler> beginDragHandler = static (h, d) => h.OnBeginDrag((PointerEventData)d);
    public static readonly EventFunction<IDragHandler> dragHandler = static (h, d) => h.OnDrag((PointerEventData)d);
    public static readonly EventFunction<IEndDragHandler> endDragHandler = static (h, d) => h.OnEndDrag((PointerEventData)d);
    public static readonly EventFunction<IDropHandler> dropHandler = static (h, d) => h.OnDrop((PointerEventData)d);
    public static readonly EventFunction<IScrollHandler> scrollHandler = static (h, d) => h.OnScroll((PointerEventData)d);
    /// <summary>
    /// Selection functors take the base type without a cast, which lets a mouse press pass its
    /// pointer data along when it changes the selection.
    /// </summary>
    public static readonly EventFunction<ISelectHandler> selectHandler = static (h, d) => h.OnSelect(d);
    public static readonly EventFunction<IDeselectHandler> deselectHandler = static (h, d) => h.OnDeselect(d);
    public static readonly EventFunction<IUpdateSelectedHandler> updateSelectedHandler = static (h, d) => h.OnUpdateSelected(d);
    /// <summary>
    /// Needs an AxisEventData, as made by BaseInputModule.GetAxisEventData.
    /// </summary>
    public static readonly EventFunction<IMoveHandler> moveHandler = static (h, d) => h.OnMove((AxisEventData)d);
    public static readonly EventFunction<ISubmitHandler> submitHandler = static (h, d) => h.OnSubmit(d);
    public static readonly EventFunction<ICancelHandler> cancelHandler = static (h, d) => h.OnCancel(d);

    /// <summary>Sends the event to every handler on <paramref name="target"/>; false when it has none.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData eventData, EventFunction<T> functor)
        where T : class, IEventSystemHandler
    {
        // Callers rely on this check to pass the result of a handler search, or a stored object
        // that may since have been destroyed, without testing it first.
        if (target is null || target.IsDestroyed)
        {
            return false;
        }
        var handled = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // The enabled state is tested just before each call, so a handler disabled by an
            // earlier one in the same event is skipped.
            if (component is T handler && component.IsActiveAndEnabled)
            {
                // Set before the call, so a handler that throws still counts as having handled the
                // event.
                handled = true;
                try
                {
                    functor(handler, eventData);
                }
                catch (Exception exception)
                {
                    Debug.LogError($"{component}: {exception.GetType().Name} while handling {typeof(T).Name}: {exception.Message}");
                    Debug.LogException(exception);
                }
            }
        }
        return handled;
    }

    /// <summary>Sends the event to the first object from <paramref name="root"/> upwards that handles it, and returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData eventData, EventFunction<T> functor)
        where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        // Only the nearest handling object gets the event; parents above it are not tried, even if
        // its handlers throw or mark the data used. A null root gives null.
        return handler is not null && Execute(handler, eventData, functor) ? handler : null;
    }

    /// <summary>The first object from <paramref name="root"/> upwards with an enabled handler of <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root)
        where T : class, IEventSystemHandler
    {
        // The search starts at the root object itself, so a child's handler wins over its
        // parent's.
        for (var node = root; node is not null; node = node.Parent)
        {
            if (CanHandle<T>(node))
            {
                return node;
            }
        }
        return null;
    }

    /// <summary>
    /// Uses the same test as Execute, so an object found by the search is one that Execute would
    /// deliver to; the node must not be null.
    /// </summary>
    public static bool CanHandle<T>(GameObject node)
        where T : class, IEventSystemHandler
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }
}
