using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Input;

/// <summary>
/// Makes a screen or a panel one layer of the input focus (<see cref="InputFocus"/>) while its object is
/// active and this component enabled: opening the screen pushes it, closing it pops it. The top-most
/// layer gets every command of the keyboard and the pad; a command it does not use stops there unless
/// it is one of <see cref="letThrough"/>, which the layer below is then asked.
/// </summary>
public sealed class FocusLayer : Component
{
    /// <summary>The gameplay keys: what the log and the journal let through to the scene's layer under them.</summary>
    public const FocusCommand GAMEPLAY_KEYS = FocusCommand.Pause | FocusCommand.OpenLog | FocusCommand.OpenJournal;

    /// <summary>The scene's own rules, under every screen (the gameplay keys).</summary>
    public const int SCENE = 0;

    /// <summary>A screen of the scene: the quest map, the conversation, a menu's buttons.</summary>
    public const int SCREEN = 1;

    /// <summary>A panel over the screens (a question, the log, the pause menu); panels stack in the order they open.</summary>
    public const int PANEL = 2;

    /// <summary>Layers of a higher level always stand above those of a lower one, whenever they opened.</summary>
    public int level = PANEL;

    /// <summary>The object whose controls belong to the layer; the layer's own object unless set.</summary>
    public GameObject? root;

    /// <summary>
    /// Answers a command; true when it used it. A command it leaves gets the layer's default: Submit
    /// presses the selected control of the layer (or selects one when none is), Scroll scrolls its view.
    /// </summary>
    public Func<FocusCommand, bool>? onCommand;

    /// <summary>The commands the layers below may answer when this one did not use them.</summary>
    public FocusCommand letThrough;

    /// <summary>What gets the selection when the layer takes the focus with none of its controls selected; its first control on screen unless set.</summary>
    public Func<GameObject?>? preferredSelection;

    /// <summary>Whether the layer takes the selection now; always unless set (the map takes it only for keys and pads).</summary>
    public Func<bool>? takesSelection;

    /// <summary>
    /// Whether the layer gives back, when it opens again, the control selected when it closed; a question
    /// sets it false, so it always opens on its <see cref="preferredSelection"/> (its safe answer).
    /// </summary>
    public bool remembersSelection = true;

    /// <summary>The layer's control selected last while it had the focus; selected again when it gets the focus back.</summary>
    internal GameObject? remembered;

    public GameObject Root => root ?? GameObject;

    /// <summary>The next time the layer takes the focus it starts from its preferred selection, not the one selected last.</summary>
    public void Forget() => remembered = null;

    /// <summary>Adds a layer to <paramref name="host"/>, or takes the one it has, with these rules.</summary>
    public static FocusLayer Attach(GameObject host, int level, Func<FocusCommand, bool>? onCommand = null, FocusCommand letThrough = FocusCommand.None)
    {
        var layer = host.GetComponent<FocusLayer>() ?? host.AddComponent<FocusLayer>();
        layer.level = level;
        layer.onCommand = onCommand;
        layer.letThrough = letThrough;
        return layer;
    }

    /// <summary>The rules of a layer whose one answer is to Cancel: it runs <paramref name="cancel"/>.</summary>
    public static Func<FocusCommand, bool> CancelOnly(Action cancel) => command =>
    {
        if (command != FocusCommand.Cancel)
        {
            return false;
        }

        cancel();
        return true;
    };

    /// <summary>Whether <paramref name="target"/> is one of the layer's objects.</summary>
    public bool Contains(GameObject? target)
    {
        var top = Root;
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node == top)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether <paramref name="target"/> is a control of this layer the player can use now.</summary>
    public bool Holds(GameObject? target) => target is { ActiveInHierarchy: true } && Contains(target)
        && target.GetComponent<Selectable>() is { } selectable && selectable.IsInteractable();

    /// <summary>Presses the layer's selected control; with none selected, selects one instead (the press shows where the focus is).</summary>
    public bool SubmitSelected()
    {
        if (EventSystem.Current is not { } system)
        {
            return false;
        }

        var selected = system.CurrentSelectedGameObject;
        if (Holds(selected))
        {
            ExecuteEvents.Execute(selected, new BaseEventData(system), ExecuteEvents.submitHandler);
            return true;
        }

        if (FocusTarget() is { } target)
        {
            system.SetSelectedGameObject(target);
            return true;
        }

        return false;
    }

    /// <summary>The control to select when the layer takes the focus: the one selected last, else the preferred one.</summary>
    internal GameObject? FocusTarget()
    {
        if (takesSelection?.Invoke() == false)
        {
            return null;
        }

        if (Holds(remembered))
        {
            return remembered;
        }

        if (preferredSelection is not null)
        {
            return preferredSelection();
        }

        foreach (var clickable in UIAutomation.FindClickables())
        {
            if (clickable.Selectable.Navigation.Mode != NavigationMode.None && Contains(clickable.Selectable.GameObject))
            {
                return clickable.Selectable.GameObject;
            }
        }

        return null;
    }

    internal bool Take(FocusCommand command, InputFocus focus)
    {
        if (onCommand?.Invoke(command) == true)
        {
            return true;
        }

        return command switch
        {
            FocusCommand.Submit => SubmitSelected(),
            FocusCommand.Scroll => Scroll(focus),
            _ => false,
        };
    }

    private bool Scroll(InputFocus focus)
    {
        if (Root.GetComponentInChildren<IScrollHandler>() is not { } view)
        {
            return false;
        }

        view.OnScroll(focus.ScrollEvent());
        return true;
    }

    protected override void OnEnable() => InputManager.Instance?.Focus.Push(this);

    protected override void OnDisable()
    {
        InputManager.Instance?.Focus.Remove(this);
        if (!remembersSelection)
        {
            Forget();
        }
    }
}
