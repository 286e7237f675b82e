using Quorvel.Engine.Core;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Input;

/// <summary>Puts the last selection back whenever nothing is selected, so a click on empty space never leaves the screen without one.</summary>
public sealed class PreventDeselection : Component
{
    private GameObject? selectedObject;
    private EventSystem? eventSystem;

    protected override void Start() => eventSystem = EventSystem.Current;

    protected override void LateUpdate()
    {
        var system = eventSystem ?? EventSystem.Current;
        if (system is null)
        {
            return;
        }
        var selected = system.CurrentSelectedGameObject;
        if (selected is not null && selected != selectedObject)
        {
            selectedObject = selected;
        }
        else if (selectedObject is { IsDestroyed: false } && selected is null)
        {
            system.SetSelectedGameObject(selectedObject);
        }
    }
}
