/*
 * Holds a number within two bounds and keeps its fill and handle in step with it. Pointer presses
 * and drags become a fraction of the track, and moves along the slider's axis become steps; both
 * end in Set, as do the property setters. Set rounds, clamps, stores, redraws and then notifies,
 * so new ways of changing the value should go through it too.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, set by dragging, clicking the track or navigating along its
/// direction (a tenth of the range per step, or one for whole numbers). Its fill and handle follow the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public readonly GameEvent<float> onValueChanged = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Stretched from the start of the track to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value along the track.</summary>
    public RectTransform? HandleRect { get; set; }

    /// <summary>
    /// Read when a value is set and when a step is taken.
    /// </summary>
    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Fits the current value to the new bound, raising the event if that changes it: raising the
    /// minimum from 0 to 5 under a maximum of 10 turns a value of 3 into 5.
    /// </summary>
    public float MinValue { get => minValue; set { minValue = value; Set(this.value, notify: true); } }

    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, notify: true); } }

    public float Value { get => value; set => Set(value, notify: true); }

    /// <summary>The value as 0 to 1 of the range.</summary>
    public float NormalizedValue
    {
        // Equal bounds give 0 instead of a division by zero.
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    private bool IsHorizontal => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    /// <summary>
    /// True when the value grows against the screen axes, where x runs right and y runs down.
    /// </summary>
    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        // The base call comes first, so the control is selected and shown pressed before the value
        // jumps to the pointer.
        base.OnPointerDown(eventData);
        if (eventData.Button == MouseButton.Left && IsInteractable())
        {
            FollowPointer(eventData.Position);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left && IsInteractable())
        {
            FollowPointer(eventData.Position);
        }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public override void OnMove(AxisEventData eventData)
    {
        if (!IsInteractable())
        {
            base.OnMove(eventData);
            return;
        }
        // A range of 0 to 50 moves by 5 per step.
        var step = WholeNumbers ? 1f : (maxValue - minValue) * 0.1f;
        var along = IsHorizontal
            ? eventData.MoveDir switch { MoveDirection.Right => 1, MoveDirection.Left => -1, _ => 0 }
            : eventData.MoveDir switch { MoveDirection.Down => 1, MoveDirection.Up => -1, _ => 0 };
        // Moves across the slider's axis go on to ordinary navigation, so the player can leave it.
        if (along == 0)
        {
            base.OnMove(eventData);
            return;
        }
        // On a right-to-left slider, Left gives -1 * -1, so it raises the value.
        Value = value + (step * along * (IsReversed ? -1 : 1));
        // Used even when the value is already at its end, so moving along the axis does not leave
        // the slider.
        eventData.Use();
    }

    protected override void Start() => UpdateVisuals();

    private void FollowPointer(Vector2 screenPoint)
    {
        // Measures against the fill's parent first, because the fill's anchors are fractions of
        // that same box. With the track at x 100 and 200 wide, a pointer at 150 gives 0.25, or
        // 0.75 when reversed. Points beyond the ends are clamped by NormalizedValue.
        var track = (FillRect?.Parent ?? HandleRect?.Parent ?? RectTransform).ScreenRect;
        var t = IsHorizontal
            ? (screenPoint.X - track.X) / Math.Max(1f, track.Width)
            : (screenPoint.Y - track.Y) / Math.Max(1f, track.Height);
        NormalizedValue = IsReversed ? 1f - t : t;
    }

    private void Set(float newValue, bool notify)
    {
        // Ordered because Math.Clamp throws when its minimum exceeds its maximum, which can happen
        // while the bounds are set one after the other.
        var low = Math.Min(minValue, maxValue);
        var high = Math.Max(minValue, maxValue);
        var clamped = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, low, high);
        if (clamped == value)
        {
            // Redraws even so, since a changed bound moves the fraction of an unchanged value.
            UpdateVisuals();
            return;
        }
        value = clamped;
        UpdateVisuals();
        if (notify)
        {
            onValueChanged.Invoke(value);
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        // For a fraction of 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed.
        var start = IsReversed ? 1f - t : 0f;
        var end = IsReversed ? 1f : t;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = IsHorizontal ? new Vector2(start, 0) : new Vector2(0, start);
            FillRect.AnchorMax = IsHorizontal ? new Vector2(end, 1) : new Vector2(1, end);
            FillRect.OffsetMin = Vector2.Zero;
            FillRect.OffsetMax = Vector2.Zero;
        }
        if (HandleRect is not null)
        {
            var at = IsReversed ? 1f - t : t;
            HandleRect.AnchorMin = IsHorizontal ? new Vector2(at, 0) : new Vector2(0, at);
            HandleRect.AnchorMax = IsHorizontal ? new Vector2(at, 1) : new Vector2(1, at);
            HandleRect.AnchoredPosition = Vector2.Zero;
        }
    }
}
