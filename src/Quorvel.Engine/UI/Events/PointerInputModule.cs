/*
 * Polls the mouse once per call of ProcessMouseEvent and turns changes since the last call into
 * interface events. One raycast result is shared by the three buttons, each of which has its own
 * PointerEventData that lives across frames and carries its press and drag state. For each button,
 * press or release is handled before dragging, and hover is tracked on the left button's data
 * alone. Subclasses call ProcessMouseEvent from their own processing, once a frame, because the
 * button edges and the movement delta are measured between calls.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.UI.Events;

/// <summary>
/// The mouse part of an input module: hover enter/exit, press, release and click for each button,
/// potential drag, drag, drop and scroll, all routed through raycasts of the canvases.
/// </summary>
public abstract class PointerInputModule : BaseInputModule
{
    /// <summary>Presses closer together than this (unscaled seconds) on the same object count up the click count.</summary>
    public const float DOUBLE_CLICK_TIME = 0.3f;

    /// <summary>
    /// Indexed by the numeric value of MouseButton and filled on first use by Pointer.
    /// </summary>
    private readonly PointerEventData?[] pointers = new PointerEventData?[3];
    /// <summary>
    /// Button states seen by the last ProcessButton call; comparing them with the device gives the
    /// press and release edges.
    /// </summary>
    private readonly bool[] wasDown = new bool[3];
    private readonly List<RaycastResult> raycasts = [];
    private Vector2 lastPosition;
    private bool hasLastPosition;

    /// <summary>Whether a mouse press on something else clears the selection.</summary>
    protected virtual bool ClearSelectionOnMousePress => true;

    /// <summary>The left button's pointer data, also the one that tracks hover.</summary>
    public PointerEventData LeftPointer => Pointer(MouseButton.Left);

    public override bool IsPointerOverGameObject() => LeftPointer.PointerEnter is not null;

    /// <summary>The mouse moved since last frame.</summary>
    protected bool MouseMoved { get; private set; }

    /// <summary>
    /// Must be asked before ProcessMouseEvent in a frame, since that call updates wasDown and a
    /// fresh press then no longer shows here.
    /// </summary>
    protected bool ButtonPressedThisFrame(MouseButton button) => Device.IsMouseButtonDown(button) && !wasDown[(int)button];

    /// <summary>Reads the mouse, raycasts and sends every pointer event of this frame.</summary>
    protected void ProcessMouseEvent()
    {
        var position = Device.MousePosition;
        // The first call has no earlier position, so the delta is zero rather than a jump from the
        // origin.
        var delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        lastPosition = position;
        hasLastPosition = true;
        MouseMoved = delta.LengthSquared() > 0f;
        var hit = UIRaycaster.RaycastTop(position, raycasts);
        // All three buttons are filled in before any event is sent, so handlers see the same
        // position and hit whichever button is being processed.
        for (var b = 0; b < 3; b++)
        {
            var data = Pointer((MouseButton)b);
            // Clears only the used flag; press, click and drag state must survive until the
            // release.
            data.Reset();
            data.Position = position;
            data.Delta = delta;
            // The wheel is given to the left button's data alone, so one turn is sent once and not
            // three times.
            data.ScrollDelta = b == 0 ? Device.MouseWheel : Vector2.Zero;
            data.PointerCurrentRaycast = hit;
        }
        var left = LeftPointer;
        // Press and release come first, so a press can start a potential drag and a release frame
        // sends no further drag event.
        ProcessButton(MouseButton.Left);
        ProcessMove(left);
        ProcessDrag(left);
        ProcessButton(MouseButton.Right);
        ProcessDrag(Pointer(MouseButton.Right));
        ProcessButton(MouseButton.Middle);
        ProcessDrag(Pointer(MouseButton.Middle));
        // Compares a squared length, so wheel movement of up to 0.001 is ignored.
        if (left.ScrollDelta.LengthSquared() > 1e-6f)
        {
            var scrollHandler = ExecuteEvents.GetEventHandler<IScrollHandler>(hit.GameObject);
            ExecuteEvents.Execute(scrollHandler, left, ExecuteEvents.scrollHandler);
        }
    }

    /// <summary>Sends hover enter/exit for the object under the pointer.</summary>
    protected virtual void ProcessMove(PointerEventData data) => HandlePointerExitAndEnter(data, data.PointerCurrentRaycast.GameObject);

    /// <summary>Clears hover: everything hovered gets exit.</summary>
    protected void ClearHover() => HandlePointerExitAndEnter(LeftPointer, null);

    private PointerEventData Pointer(MouseButton button)
    {
        var index = (int)button;
        return pointers[index] ??= new PointerEventData(EventSystem) { Button = button };
    }

    private void ProcessButton(MouseButton button)
    {
        var down = Device.IsMouseButtonDown(button);
        var pressed = down && !wasDown[(int)button];
        var released = !down && wasDown[(int)button];
        // Stored before any handler runs, so each edge is reported once.
        wasDown[(int)button] = down;
        var data = Pointer(button);
        if (pressed)
        {
            Press(data);
        }
        if (released)
        {
            Release(data);
        }
    }

    private void Press(PointerEventData data)
    {
        var over = data.PointerCurrentRaycast.GameObject;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = data.PointerCurrentRaycast;
        // Runs before pointer down, so a handler that selects its own object there is not undone
        // by this clearing. Pressing inside the selected object keeps the selection, because the
        // search upwards finds that same object; pressing empty space finds null and clears it.
        if (ClearSelectionOnMousePress && EventSystem is { } system && ExecuteEvents.GetEventHandler<ISelectHandler>(over) != system.CurrentSelectedGameObject)
        {
            system.SetSelectedGameObject(null, data);
        }
        var click = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        // An object with only a click handler still becomes the pressed object, so it takes part
        // in click counting.
        var pressedObject = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.pointerDownHandler) ?? click;
        var now = Time.UnscaledTime;
        // Compares with the previous press time, so ClickTime must be updated afterwards. Presses
        // on one object at 1.0, 1.2 and 1.6 seconds count 1, 2 and then 1, as the last gap of 0.4
        // is not below 0.3.
        data.ClickCount = pressedObject is not null && pressedObject == data.LastPress && now - data.ClickTime < DOUBLE_CLICK_TIME ? data.ClickCount + 1 : 1;
        data.ClickTime = now;
        data.PointerPress = pressedObject;
        data.RawPointerPress = over;
        data.PointerClick = click;
        data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (data.PointerDrag is not null)
        {
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.initializePotentialDrag);
        }
    }

    private void Release(PointerEventData data)
    {
        var over = data.PointerCurrentRaycast.GameObject;
        // Goes to the object that took the press, even if the pointer has since left it.
        ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.pointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        // A click needs the same click handler under the pointer at press and release, so
        // different children of one button still click. A drop is only tried when no click was
        // sent.
        if (data.PointerClick is not null && data.PointerClick == clickHandler && data.EligibleForClick)
        {
            ExecuteEvents.Execute(data.PointerClick, data, ExecuteEvents.pointerClickHandler);
        }
        else if (data.Dragging && data.PointerDrag is not null)
        {
            ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.dropHandler);
        }
        data.EligibleForClick = false;
        // Must be copied before PointerPress is cleared, or the next press could not count as a
        // double click.
        data.LastPress = data.PointerPress;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerClick = null;
        // The end of the drag is sent after the drop, while PointerDrag and Dragging are still set
        // for both handlers.
        if (data.Dragging && data.PointerDrag is not null)
        {
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.endDragHandler);
        }
        data.Dragging = false;
        data.PointerDrag = null;
        if (data.Button == MouseButton.Left && over != data.PointerEnter)
        {
            // Leaving through null first makes the whole old chain get exit and the whole new one
            // enter, shared parents included, unlike a direct move to the new object.
            HandlePointerExitAndEnter(data, null);
            HandlePointerExitAndEnter(data, over);
        }
    }

    private void ProcessDrag(PointerEventData data)
    {
        if (data.PointerDrag is null || !data.IsPointerMoving || !Device.IsMouseButtonDown(data.Button))
        {
            return;
        }
        var threshold = EventSystem?.PixelDragThreshold ?? 10;
        // Squared lengths avoid a square root: with a threshold of 10, a move of (6, 8) gives 36 +
        // 64 = 100 and just starts the drag. The distance is from the press position, so slow
        // movement adds up over frames.
        if (!data.Dragging && (!data.UseDragThreshold || (data.PressPosition - data.Position).LengthSquared() >= threshold * threshold))
        {
            ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.beginDragHandler);
            // Set after the begin handlers have run, so they still see Dragging as false; the
            // first drag event follows in the same frame.
            data.Dragging = true;
        }
        if (!data.Dragging)
        {
            return;
        }
        // When the drag belongs to another object, such as a parent of the pressed one, the press
        // is ended early with pointer up and can no longer click. When both are the same object,
        // the press is kept and may still click on release.
        if (data.PointerPress != data.PointerDrag && data.PointerPress is not null)
        {
            ExecuteEvents.Execute(data.PointerPress, data, ExecuteEvents.pointerUpHandler);
            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        ExecuteEvents.Execute(data.PointerDrag, data, ExecuteEvents.dragHandler);
    }
}
