/*
 * Turns pointer drags and navigation moves into a value from 0 to 1 and places the handle to
 * match. Both kinds of input assign Value, which goes through Set to be clamped, snapped, drawn
 * and announced. SetValueWithoutNotify takes the same path without the event, so an owner can
 * update the bar without hearing its own change. Size affects both the handle's length and how far
 * a drag must go.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>
/// A handle of <see cref="Size"/> (0 to 1 of the track) at <see cref="Value"/> (0 at the start, 1 at the
/// end), dragged by the pointer or moved by navigation; a scroll area drives it and follows it.
/// </summary>
public sealed class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    private float value;
    private float size = 0.2f;
    /// <summary>
    /// Screen distance from the handle's centre to the press, so a grabbed handle doesn't jump. It
    /// is zero for a press elsewhere on the track, which brings the centre to the pointer on the
    /// first drag.
    /// </summary>
    private Vector2 grabOffset;

    public readonly GameEvent<float> onValueChanged = new();

    /// <summary>The handle, placed inside its parent (the sliding area).</summary>
    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.TopToBottom;

    public float Value { get => value; set => Set(value, notify: true); }

    public float Size
    {
        get => size;
        set
        {
            size = Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    /// <summary>When above 1, values snap to this many steps.</summary>
    public int NumberOfSteps { get; set; }

    private bool IsHorizontal => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (HandleRect is null)
        {
            return;
        }
        var handle = HandleRect.ScreenRect;
        grabOffset = handle.Contains(eventData.PressPosition) ? eventData.PressPosition - handle.Center : Vector2.Zero;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button != MouseButton.Left || HandleRect?.Parent is not { } area || !IsInteractable())
        {
            return;
        }
        var track = area.ScreenRect;
        var point = eventData.Position - grabOffset;
        var length = IsHorizontal ? track.Width : track.Height;
        // The handle's centre can only cover the track less one handle length. On a track of 200
        // with size 0.2 that is 160, and a centre at 100 gives (100 - 20) / 160 = 0.5. A handle
        // filling the track has no travel and ignores drags.
        var travel = length * (1f - size);
        if (travel <= 0)
        {
            return;
        }
        var along = IsHorizontal ? point.X - track.X : point.Y - track.Y;
        var t = (along - (length * size / 2f)) / travel;
        Value = Direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop ? 1f - t : t;
    }

    public override void OnMove(AxisEventData eventData)
    {
        // Five steps have four gaps, so one move is 0.25.
        var step = NumberOfSteps > 1 ? 1f / (NumberOfSteps - 1) : 0.1f;
        var along = IsHorizontal
            ? eventData.MoveDir switch { MoveDirection.Right => 1, MoveDirection.Left => -1, _ => 0 }
            : eventData.MoveDir switch { MoveDirection.Down => 1, MoveDirection.Up => -1, _ => 0 };
        // Moves across the bar are left to the base class; those along it are used up here, even
        // at an end where the value can't change.
        if (along == 0 || !IsInteractable())
        {
            base.OnMove(eventData);
            return;
        }
        Value = value + (step * along);
        eventData.Use();
    }

    private void Set(float newValue, bool notify)
    {
        var clamped = Math.Clamp(newValue, 0f, 1f);
        if (NumberOfSteps > 1)
        {
            // With 5 steps, 0.6 becomes round(2.4) / 4 = 0.5. The change is judged after snapping,
            // so a small drag within one step raises no event.
            clamped = MathF.Round(clamped * (NumberOfSteps - 1)) / (NumberOfSteps - 1);
        }
        var changed = clamped != value;
        value = clamped;
        UpdateVisuals();
        if (changed && notify)
        {
            onValueChanged.Invoke(value);
        }
    }

    private void UpdateVisuals()
    {
        if (HandleRect is null)
        {
            return;
        }
        var position = Direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop ? 1f - value : value;
        // Value 0.5 with size 0.2 spans 0.4 to 0.6 of the parent. The zero offsets below make the
        // handle fill exactly that span, so it follows the track when it is resized.
        var start = position * (1f - size);
        HandleRect.AnchorMin = IsHorizontal ? new Vector2(start, 0) : new Vector2(0, start);
        HandleRect.AnchorMax = IsHorizontal ? new Vector2(start + size, 1) : new Vector2(1, start + size);
        HandleRect.OffsetMin = Vector2.Zero;
        HandleRect.OffsetMax = Vector2.Zero;
    }
}
