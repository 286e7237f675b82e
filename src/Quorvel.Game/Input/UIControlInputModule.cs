using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Input;

/// <summary>
/// The interface input module of every scene. It navigates from the game's <c>Move</c> action with a
/// 0.8 s first repeat and 0.1 s repeats (real time), sends cancel but never submit (buttons are pressed by
/// clicks), and switches between pointer mode and navigation mode: mouse activity enters pointer mode,
/// a direction, a key or pad submit, or cancel leaves it and clears the hover.
/// Hovering never changes the selection, and a mouse press never clears it.
/// </summary>
public sealed class UIControlInputModule : PointerInputModule
{
    private static readonly ContextValue<bool> pointerMode = new(inherit: true);

    /// <summary>True while the player steers with the mouse (pointer mode), false in navigation mode.</summary>
#pragma warning disable IDE1006 // the name the game's screens know it by
    public static bool focusOnMouseHover
    {
        get => pointerMode.Value;
        set => pointerMode.Value = value;
    }
#pragma warning restore IDE1006

    public float analogMoveThreshold = 0.5f;
    public float moveRepeatFirstDuration = 0.8f;
    public float moveRepeatDelayDuration = 0.1f;
    public bool forceModuleActive;
    /// <summary>
    /// Also written by CheckMouseState on frames with mouse activity, so a value set from outside
    /// lasts only until then.
    /// </summary>
    public bool allowMouseInput = true;

    /// <summary>Kept for scenes that switch touch off; the device layer reports no touches, so it has no effect yet.</summary>
    public bool allowTouchInput = true;

    private Vector2 thisVectorState;
    private Vector2 lastVectorState;
    private bool thisSubmitState;
    private bool lastSubmitState;
    private bool thisCancelState;
    private bool lastCancelState;
    private bool moveWasRepeated;
    private float nextMoveRepeatTime;
    private bool thisLeftDown;
    private bool lastLeftDown;
    /// <summary>
    /// Frame of the last action sample; -1 lets the first call through.
    /// </summary>
    private int stateFrame = -1;
    private InputActionsSet? actions;

    protected override bool ClearSelectionOnMousePress => false;

    /// <summary>A scene's event system, with this module as its one input module.</summary>
    public static EventSystem CreateEventSystem(string name = "EventSystem")
    {
        var node = new GameObject(name);
        var system = node.AddComponent<EventSystem>();
        node.AddComponent<UIControlInputModule>();
        return system;
    }

    private InputActionsSet Actions => actions ??= CreateActions();

    private bool SubmitWentDown => thisSubmitState && thisSubmitState != lastSubmitState;

    private bool CancelWentDown => thisCancelState && thisCancelState != lastCancelState;

    /// <summary>
    /// A press counts only when it starts from zero. Turning from right to up without passing
    /// through zero waits for the next repeat.
    /// </summary>
    private bool VectorWasPressed => moveWasRepeated || (thisVectorState != Vector2.Zero && lastVectorState == Vector2.Zero);

    // The device's own movement, not a change of position: the window switching to full screen moves the
    // pointer within it, and a keyboard player's selection must not follow a pointer that never moved.
    private bool MouseActive => Device.MouseDelta.LengthSquared() > 1e-10f || (thisLeftDown && !lastLeftDown);

    public override void UpdateModule()
    {
        lastLeftDown = thisLeftDown;
        thisLeftDown = Device.IsMouseButtonDown(MouseButton.Left);
    }

    public override bool IsModuleSupported() => true;

    public override bool ShouldActivateModule()
    {
        if (!IsActiveAndEnabled)
        {
            return false;
        }
        UpdateInputState();
        return CancelWentDown || SubmitWentDown || VectorWasPressed || (allowMouseInput && MouseActive);
    }


    public override void Process()
    {
        UpdateInputState();
        var system = EventSystem;
        var selected = system?.CurrentSelectedGameObject;
        var used = false;
        if (selected is not null)
        {
            var data = GetBaseEventData();
            ExecuteEvents.Execute(selected, data, ExecuteEvents.updateSelectedHandler);
            used = data.Used;
        }
        if (system is { SendNavigationEvents: true } && !used)
        {
            SendNavigation(system);
        }
        // Has to precede the mouse event, since it may switch allowMouseInput on or off for this
        // same frame.
        CheckMouseState();
        if (allowMouseInput)
        {
            ProcessMouseEvent();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // Creates the action set now instead of at the first poll.
        _ = Actions;
    }

    private InputActionsSet CreateActions()
    {
        // The result is cached, so an InputManager that appears after the first use is not picked
        // up. The threshold is likewise copied to the action only once.
        var set = InputManager.Instance?.Actions ?? new InputActionsSet();
        set.Move.StateThreshold = analogMoveThreshold;
        return set;
    }

    private void UpdateInputState()
    {
        // ShouldActivateModule and Process can both call this in one frame. A second sample would
        // make the last state equal the current one and erase the press.
        if (stateFrame == Time.FrameCount)
        {
            return;
        }
        stateFrame = Time.FrameCount;
        var move = Actions.Move.Value;
        lastVectorState = thisVectorState;
        thisVectorState = new Vector2(Quantise(move.X), Quantise(move.Y));
        moveWasRepeated = false;
        var now = Time.UnscaledTime;
        if (thisVectorState == Vector2.Zero)
        {
            nextMoveRepeatTime = 0;
        }
        else if (lastVectorState == Vector2.Zero)
        {
            // The press itself fires at once. Held from 10.0 s, it repeats in the first frame at
            // or after 10.8 s, then 0.1 s after each repeat.
            nextMoveRepeatTime = now + moveRepeatFirstDuration;
        }
        else if (now >= nextMoveRepeatTime)
        {
            moveWasRepeated = true;
            nextMoveRepeatTime = now + moveRepeatDelayDuration;
        }
        lastSubmitState = thisSubmitState;
        thisSubmitState = Actions.Submit.IsPressed;
        lastCancelState = thisCancelState;
        thisCancelState = Actions.Cancel.IsPressed;
    }

    /// <summary>
    /// The limit itself counts as rest: at 0.5, an input of 0.5 gives 0, 0.6 gives 1 and -0.6 gives
    /// -1.
    /// </summary>
    private float Quantise(float value) => Math.Abs(value) > analogMoveThreshold ? (value >= 0 ? 1 : -1) : 0;

    private void SendNavigation(EventSystem system)
    {
        var moveUsed = false;
        if (VectorWasPressed)
        {
            var data = GetAxisEventData(thisVectorState, 0.5f);
            if (data.MoveDir != MoveDirection.None)
            {
                var focus = InputManager.Instance?.Focus;
                var target = system.CurrentSelectedGameObject;
                if (focus?.Refocus() == true)
                {
                    // The selection was not on the screen that has the focus: this press only brings it there.
                    moveUsed = true;
                }
                else if (target?.GetComponent<Selectable>() is { } selectable && selectable.Navigation.Mode != NavigationMode.None)
                {
                    ExecuteEvents.Execute(target, data, ExecuteEvents.moveHandler);
                    moveUsed = data.Used;
                    // Navigation stays on the screen that has the focus, never reaching controls under an open panel.
                    if (focus?.Top is { } top && !top.Contains(system.CurrentSelectedGameObject) && top.Holds(target))
                    {
                        system.SetSelectedGameObject(target);
                    }
                }
                nextMoveRepeatTime = Math.Max(nextMoveRepeatTime, Time.UnscaledTime + moveRepeatDelayDuration);
            }
        }
        if (!moveUsed && CancelWentDown)
        {
            ExecuteEvents.Execute(system.CurrentSelectedGameObject, GetBaseEventData(), ExecuteEvents.cancelHandler);
        }
    }

    // Mouse activity enters pointer mode; a direction, a key or pad submit, or cancel leaves it (and its
    // hover) at once, also while the mouse rests: otherwise a player who once touched the mouse could never
    // steer the clan buttons or the map markers with keys again.
    private void CheckMouseState()
    {
        var leftWentDown = thisLeftDown && !lastLeftDown;
        if (VectorWasPressed || (SubmitWentDown && !leftWentDown) || CancelWentDown)
        {
            allowMouseInput = false;
            focusOnMouseHover = false;
            ClearHover();
            return;
        }

        if (MouseActive)
        {
            allowMouseInput = true;
            focusOnMouseHover = true;
        }
    }
}
