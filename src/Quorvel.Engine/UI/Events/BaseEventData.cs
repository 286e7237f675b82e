using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Events;

/// <summary>The data of an interface event; a handler marks it used to stop others acting on it.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem? eventSystem) => EventSystem = eventSystem;

    public EventSystem? EventSystem { get; }

    public bool Used { get; private set; }

    /// <summary>The event system's selection when the event was made.</summary>
    public GameObject? SelectedObject => EventSystem?.CurrentSelectedGameObject;

    public void Use() => Used = true;

    /// <summary>Clears <see cref="Used"/> so the same object can carry the next event.</summary>
    public virtual void Reset() => Used = false;
}
