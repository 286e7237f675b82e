using Quorvel.Engine.Core;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend;

/// <summary>
/// Gives keyboard and gamepad players a place to start: when a direction or submit comes while nothing
/// usable is selected (a screen just opened, or the mouse was used last), the first control on screen in
/// reading order is selected.
/// </summary>
public sealed class NavigationFocus : Component
{
    protected override void Update()
    {
        if (InputManager.Instance?.Actions is not { } actions || EventSystem.Current is not { } system)
        {
            return;
        }

        var wantsFocus = actions.Up.WasPressed || actions.Down.WasPressed || actions.Left.WasPressed || actions.Right.WasPressed
            || (actions.Submit.WasPressed && actions.Submit.ActiveBinding?.SourceType != BindingSourceType.MouseBindingSource);
        if (!wantsFocus || system.CurrentSelectedGameObject?.GetComponent<Selectable>() is { } current && current.IsInteractable())
        {
            return;
        }

        foreach (var clickable in UIAutomation.FindClickables())
        {
            if (clickable.Selectable.Navigation.Mode != NavigationMode.None)
            {
                system.SetSelectedGameObject(clickable.Selectable.GameObject);
                return;
            }
        }
    }
}
