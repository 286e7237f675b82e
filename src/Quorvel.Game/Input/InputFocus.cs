using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Input;

/// <summary>
/// The one route of the keyboard's and the pad's commands (Cancel, Pause, Submit, log, journal, tabs,
/// skip, scroll): a stack of the open screens and panels (<see cref="FocusLayer"/>), in which only the
/// top-most layer is asked. A layer that does not use a command holds it back, unless it lets that
/// command through to the layer below. One press is one command: when a layer used a command, the
/// other actions the same key fired in that frame (Escape is both Cancel and Pause) are not sent.
/// The stack also keeps the selection on the top-most layer: a layer that gets the focus back has its
/// last selected control selected again, and a press that finds the selection elsewhere only shows
/// where the focus is. Mouse clicks go to what they hit, through the event system, never through here.
/// </summary>
public sealed class InputFocus
{
    private readonly List<FocusLayer> layers = [];
    private readonly List<InputBinding> usedBindings = [];
    private readonly PointerEventData scrollEvent = new(null);
    private FocusLayer? focused;

    /// <summary>
    /// Switches between full screen and a window (F11, or Alt with Enter). Every screen shares it, so it goes
    /// to no layer; the input manager sets it.
    /// </summary>
    public Action? toggleFullScreen;

    /// <summary>
    /// While set, no command is sent and the full-screen keys do nothing: something takes every press itself
    /// (a control being listened for, to bind it). Whoever sets it clears it.
    /// </summary>
    public bool Suspended { get; set; }

    /// <summary>The open layers, bottom first.</summary>
    public IReadOnlyList<FocusLayer> Layers => layers;

    /// <summary>The layer that has the focus, or none.</summary>
    public FocusLayer? Top => layers.Count > 0 ? layers[^1] : null;

    /// <summary>The scroll stick's vector while <see cref="FocusCommand.Scroll"/> is being sent.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>
    /// While the stack selects again the control a layer had when it lost the focus (a panel over it
    /// closed), that control; otherwise none. Such a selection is no move of the player's.
    /// </summary>
    public GameObject? GivenBack { get; private set; }

    /// <summary>
    /// Sends a command to the top-most layer, and on down while layers let it through. True when a layer
    /// used it; false when a layer held it back unused or it went past every layer.
    /// </summary>
    public bool Send(FocusCommand command)
    {
        for (var i = layers.Count - 1; i >= 0; i = Math.Min(i, layers.Count) - 1)
        {
            var layer = layers[i];
            if (layer.Take(command, this))
            {
                return true;
            }

            if ((layer.letThrough & command) == 0)
            {
                return false;
            }
        }

        return false;
    }

    /// <summary>
    /// Brings the selection onto the top-most layer when it is elsewhere (or on nothing usable). True when
    /// it was elsewhere: the press that asked for a move only shows where the focus is.
    /// </summary>
    public bool Refocus()
    {
        if (Top is not { } top || EventSystem.Current is not { } system || top.Holds(system.CurrentSelectedGameObject))
        {
            return false;
        }

        if (top.FocusTarget() is { } target)
        {
            system.SetSelectedGameObject(target);
        }

        return true;
    }

    internal void Push(FocusLayer layer)
    {
        layers.Remove(layer);
        var above = layers.FindLastIndex(open => open.level <= layer.level);
        layers.Insert(above + 1, layer);
    }

    internal void Remove(FocusLayer layer) => layers.Remove(layer);

    /// <summary>Sends this frame's commands; the input manager calls it once a frame, before the scenes' components run.</summary>
    internal void Update(InputActionsSet actions)
    {
        KeepSelection();
        if (Suspended)
        {
            return;
        }

        usedBindings.Clear();
        if (FullScreenPressed(actions))
        {
            toggleFullScreen?.Invoke();
        }

        if (layers.Count == 0)
        {
            return;
        }

        // Any key or pad button first: a layer that takes it (the hidden interface coming back) takes the whole press.
        if (actions.Presses.Any && Send(FocusCommand.Press))
        {
            return;
        }

        Press(FocusCommand.Cancel, actions.Cancel);
        Press(FocusCommand.Pause, actions.Pause);
        if (actions.Submit.ActiveBinding?.SourceType != BindingSourceType.MouseBindingSource)
        {
            Press(FocusCommand.Submit, actions.Submit);
        }

        Press(FocusCommand.OpenLog, actions.OpenLog);
        Press(FocusCommand.OpenJournal, actions.OpenJournal);
        Press(FocusCommand.AutoAdvance, actions.AutoAdvance);
        Press(FocusCommand.HideInterface, actions.HideInterface);
        // The left and right keys also fire the tab actions; with them they move the selection, which is the navigation's.
        if (!FiredTogether(actions.PreviousTab, actions.Left))
        {
            Press(FocusCommand.PreviousTab, actions.PreviousTab);
        }

        if (!FiredTogether(actions.NextTab, actions.Right))
        {
            Press(FocusCommand.NextTab, actions.NextTab);
        }
        if (actions.Skip.IsPressed)
        {
            Send(FocusCommand.Skip);
        }

        ScrollDelta = actions.Scroll.Value;
        if (ScrollDelta != Vector2.Zero)
        {
            Send(FocusCommand.Scroll);
        }
    }

    internal PointerEventData ScrollEvent()
    {
        scrollEvent.Reset();
        scrollEvent.ScrollDelta = ScrollDelta;
        return scrollEvent;
    }

    // F11, or Enter with Alt held: that Enter is the chord's, never a Submit.
    private bool FullScreenPressed(InputActionsSet actions)
    {
        if (actions.FullScreen.WasPressed && actions.FullScreen.ActiveBinding is { } key)
        {
            usedBindings.Add(key);
            return true;
        }

        var device = actions.Device;
        if (actions.Submit.WasPressed && actions.Submit.ActiveBinding is KeyBindingSource enter
            && (device.IsKeyDown(Key.LeftAlt) || device.IsKeyDown(Key.RightAlt)))
        {
            usedBindings.Add(enter);
            return true;
        }

        return false;
    }

    private static bool FiredTogether(InputAction action, InputAction other) =>
        action.ActiveBinding is { } binding && binding == other.ActiveBinding;

    private void Press(FocusCommand command, InputAction action)
    {
        if (!action.WasPressed || (action.ActiveBinding is { } binding && usedBindings.Contains(binding)))
        {
            return;
        }

        if (Send(command) && action.ActiveBinding is { } used)
        {
            usedBindings.Add(used);
        }
    }

    // A layer that gets the focus (newly opened, or uncovered) takes the selection unless it already holds it.
    private void KeepSelection()
    {
        var top = Top;
        if (top is null || EventSystem.Current is not { } system)
        {
            focused = top;
            return;
        }

        if (top != focused)
        {
            focused = top;
            if (!top.Holds(system.CurrentSelectedGameObject) && top.FocusTarget() is { } target)
            {
                GivenBack = target == top.remembered ? target : null;
                system.SetSelectedGameObject(target);
                GivenBack = null;
            }
        }

        if (top.Holds(system.CurrentSelectedGameObject))
        {
            top.remembered = system.CurrentSelectedGameObject;
        }
    }
}
