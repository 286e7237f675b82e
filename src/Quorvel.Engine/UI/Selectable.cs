using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>
/// Base of every control the player can point at, select and navigate between. It tracks hover, press
/// and selection, shows the resulting state on its target graphic (tint or sprite swap) and finds its
/// neighbours for navigation. It is interactable only when its own flag and every canvas group above allow.
/// </summary>
public partial class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler, IMoveHandler
{
    private static readonly ContextState<List<Selectable>> all = new(static () => []);

    private bool interactable = true;
    private bool isPointerInside;
    private bool isPointerDown;
    private bool hasSelection;
    private SelectionState shownState = (SelectionState)(-1);
    private Sprite? baseSprite;

    /// <summary>Every enabled selectable, in the order they were enabled.</summary>
    public static IReadOnlyList<Selectable> AllSelectables => all.Value;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value && EventSystem.Current is { } system && system.CurrentSelectedGameObject == GameObject && IsActiveAndEnabled)
            {
                system.SetSelectedGameObject(null);
            }
            UpdateState(instant: false);
        }
    }

    private ColorBlock colors = ColorBlock.Default;

    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>The tint of each state; a change shows at once, also for the state the control is already in.</summary>
    public ColorBlock Colors
    {
        get => colors;
        set
        {
            colors = value;
            if (Enabled && GameObject.ActiveInHierarchy)
            {
                UpdateState(instant: true);
            }
        }
    }

    public SpriteState SpriteState { get; set; }

    /// <summary>The graphic that shows the state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ??= GetComponent<Graphic>();
        set
        {
            targetGraphic = value;
            baseSprite = (value as Image)?.Sprite;
            shownState = (SelectionState)(-1);
        }
    }

    private Graphic? targetGraphic;

    public Navigation Navigation { get; set; } = Navigation.Automatic;

    /// <summary>Audio event name asked for when this control is used; null for silence.</summary>
    public string? ClickSound { get; set; }

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The state shown now.</summary>
    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }
            if (isPointerDown)
            {
                return SelectionState.Pressed;
            }
            if (hasSelection)
            {
                return SelectionState.Selected;
            }
            return isPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    public bool IsPointerInside => isPointerInside;

    /// <summary>Whether the player can use it: its flag, active and enabled, and every canvas group above interactable.</summary>
    public virtual bool IsInteractable() => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Makes this the event system's selection.</summary>
    public virtual void Select()
    {
        if (EventSystem.Current is { AlreadySelecting: false } system)
        {
            system.SetSelectedGameObject(GameObject);
        }
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        UpdateState(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        UpdateState(instant: false);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != MouseButton.Left)
        {
            return;
        }
        if (IsInteractable() && Navigation.Mode != NavigationMode.None)
        {
            Select();
        }
        isPointerDown = true;
        UpdateState(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != MouseButton.Left)
        {
            return;
        }
        isPointerDown = false;
        UpdateState(instant: false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        UpdateState(instant: false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        UpdateState(instant: false);
    }

    /// <summary>Asks for the click sound, if any.</summary>
    protected void PlayClickSound()
    {
        if (!string.IsNullOrEmpty(ClickSound))
        {
            UISounds.onSoundRequested.Invoke(ClickSound);
        }
    }

    /// <summary>Shows the current state if it changed (interactability can change from above without notice).</summary>
    protected override void LateUpdate() => UpdateState(instant: false);

    protected override void OnEnable()
    {
        all.Value.Add(this);
        hasSelection = EventSystem.Current?.CurrentSelectedGameObject == GameObject;
        UpdateState(instant: true);
    }

    protected override void OnDisable()
    {
        all.Value.Remove(this);
        isPointerInside = false;
        isPointerDown = false;
        UpdateState(instant: true);
    }

    protected override void OnDestroy() => all.Value.Remove(this);

    /// <summary>Shows a state on the target graphic.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        switch (Transition)
        {
            case Transition.ColorTint when TargetGraphic is { } graphic:
                var color = Colors.For(state);
                var tint = new Mathematics.Color(color.R * Colors.ColorMultiplier, color.G * Colors.ColorMultiplier, color.B * Colors.ColorMultiplier, color.A * Colors.ColorMultiplier);
                graphic.CrossFadeTint(tint, instant ? 0f : Colors.FadeDuration);
                break;
            case Transition.SpriteSwap when TargetGraphic is Image image:
                baseSprite ??= image.Sprite;
                image.Sprite = SpriteState.For(state) ?? baseSprite;
                break;
        }
    }

    private void UpdateState(bool instant)
    {
        var state = CurrentState;
        if (state != shownState || instant)
        {
            shownState = state;
            DoStateTransition(state, instant);
        }
    }
}
