/*
 * Moves content within a viewport in answer to drags, the wheel and scrollbars, then lets it coast
 * or spring back. The input handlers work out a new anchored position and pass it to
 * SetContentPosition, with CalculateOffset supplying the correction at the edges. A drag runs from
 * OnBeginDrag, which records the starting points, through OnDrag to OnEndDrag; meanwhile
 * LateUpdate measures the speed of the content. Once dragging is false, LateUpdate uses that
 * velocity for inertia, or pulls elastic content back to its edge. Positions and velocity are in
 * the units of the content's parent, so pointer and world distances are divided by ParentScale.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>
/// A viewport onto content larger than itself, moved by the wheel, by dragging (with inertia and an
/// elastic pull past the edges) and by its scrollbars. Positions are normalised 0 at the start (top or
/// left) to 1 at the end. <see cref="ScrollTo"/> brings a child into view, for navigation through lists.
/// </summary>
public sealed partial class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 velocity;
    private bool dragging;
    /// <summary>
    /// In canvas units, taken when the drag begins; contentStart is the content's anchored position
    /// at that same moment.
    /// </summary>
    private Vector2 pointerStart;
    private Vector2 contentStart;
    /// <summary>
    /// Where the content stood at the end of the last LateUpdate, from which the drag speed is
    /// measured.
    /// </summary>
    private Vector2 previousPosition;
    private Scrollbar? horizontalScrollbar;
    private Scrollbar? verticalScrollbar;

    /// <summary>Raised with the normalised position when the content moves.</summary>
    public readonly GameEvent<Vector2> onValueChanged = new();

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; this object's box unless set.</summary>
    public RectTransform Viewport
    {
        get => viewport ?? RectTransform;
        set => viewport = value;
    }

    private RectTransform? viewport;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Hide a scrollbar while everything fits and there is nothing to scroll.</summary>
    public bool AutoHideScrollbars { get; set; }

    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public Vector2 Velocity => velocity;

    /// <summary>
    /// Reading this adds the component when the object has none.
    /// </summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalScrollbar;
        set => horizontalScrollbar = Bind(horizontalScrollbar, value, 0);
    }

    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set => verticalScrollbar = Bind(verticalScrollbar, value, 1);
    }

    /// <summary>0 at the start to 1 at the end, per axis (0.5 when the content fits).</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            // Each axis is applied on its own, so onValueChanged can be raised twice, the first
            // time with only X moved.
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// Stops content that is still coasting before a drag takes hold of it.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != MouseButton.Left || Content is null)
        {
            return;
        }
        dragging = true;
        pointerStart = ToCanvas(eventData.Position);
        contentStart = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content is null)
        {
            return;
        }
        // Worked out from the start of the drag rather than from the last event, so clamping or
        // stretching in one event does not build up in the next.
        var position = contentStart + ((ToCanvas(eventData.Position) - pointerStart) / ParentScale());
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var view = Viewport.WorldRect.Size / ParentScale();
            // The position now sits at the edge, and this lets it past by a reduced amount. Pulled
            // 100 beyond the start in a view of 200, offset is -100 and RubberDelta about -43, so
            // the content rests about 43 past the edge.
            position -= new Vector2(offset.X == 0 ? 0 : RubberDelta(offset.X, view.X), offset.Y == 0 ? 0 : RubberDelta(offset.Y, view.Y));
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null)
        {
            return;
        }
        var delta = eventData.ScrollDelta;
        // The wheel's Y grows upwards; rolling up shows what is above.
        var move = Vertical ? new Vector2(0, delta.Y) : new Vector2(delta.Y + delta.X, 0);
        if (Horizontal && Vertical)
        {
            move = new Vector2(delta.X, delta.Y);
        }
        var position = Content.AnchoredPosition + (move * ScrollSensitivity);
        // The wheel stops hard at the edges even when the movement is elastic; only a drag
        // stretches past them.
        if (MovementType != MovementType.Unrestricted)
        {
            position += CalculateOffset(position - Content.AnchoredPosition);
        }
        SetContentPosition(position);
    }

    protected override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }
        var deltaTime = Time.UnscaledDeltaTime;
        // Non-zero when the content is already out of bounds, so it is brought back even with no
        // speed, for example after its size changes.
        var offset = CalculateOffset(Vector2.Zero);
        var position = Content.AnchoredPosition;
        if (!dragging && deltaTime > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            for (var axis = 0; axis < 2; axis++)
            {
                var component = axis == 0 ? position.X : position.Y;
                var speed = axis == 0 ? velocity.X : velocity.Y;
                var pull = axis == 0 ? offset.X : offset.Y;
                if (MovementType == MovementType.Elastic && pull != 0)
                {
                    component = SmoothDamp(component, component + pull, ref speed, Elasticity, deltaTime);
                    if (Math.Abs(speed) < 1f)
                    {
                        speed = 0;
                    }
                }
                else if (Inertia)
                {
                    // Raising the rate to the frame time makes the slowdown independent of frame
                    // rate: two frames of half a second keep 0.135 of the speed, as one of a full
                    // second does. Speeds below 1 become 0 so that the motion ends.
                    speed *= MathF.Pow(DecelerationRate, deltaTime);
                    if (Math.Abs(speed) < 1f)
                    {
                        speed = 0;
                    }
                    component += speed * deltaTime;
                }
                else
                {
                    speed = 0;
                }
                position = axis == 0 ? position with { X = component } : position with { Y = component };
                velocity = axis == 0 ? velocity with { X = speed } : velocity with { Y = speed };
            }
            if (MovementType == MovementType.Clamped)
            {
                // Inertia may have carried the content over an edge in this step, so it is
                // corrected before being applied.
                position += CalculateOffset(position - Content.AnchoredPosition);
            }
            SetContentPosition(position);
        }
        if (dragging && Inertia && deltaTime > 0)
        {
            var measured = (Content.AnchoredPosition - previousPosition) / deltaTime;
            // Blending evens out jumps between frames: at 0.02 seconds the measured speed counts
            // for 0.2 and the earlier velocity for 0.8.
            velocity = Vector2.Lerp(velocity, measured, Math.Clamp(deltaTime * 10f, 0f, 1f));
        }
        previousPosition = Content.AnchoredPosition;
        SyncScrollbars();
    }

    private Vector2 ToCanvas(Vector2 screenPoint) => screenPoint / (RectTransform.Canvas?.ScaleFactor ?? 1f);

    /// <summary>
    /// Falls back to 1 when there is no parent or its scale is not positive, so callers can divide
    /// by it.
    /// </summary>
    private float ParentScale() => Content?.Parent?.WorldScale is { } scale and > 0 ? scale : 1f;

    /// <summary>
    /// Grows ever more slowly with the overshoot and stays below the view size, keeping the
    /// overshoot's sign.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - (1 / ((Math.Abs(overStretching) * 0.55f / Math.Max(1f, viewSize)) + 1))) * viewSize * Math.Sign(overStretching);

    /// <summary>
    /// A damped spring step that also updates speed. At rest 100 short of the target, with a smooth
    /// time of 0.1 and a frame of 0.02, omega is 20, exp about 0.67, and the value moves about 6
    /// closer while speed rises to about 536. The lower limit on smoothTime prevents a division by
    /// zero.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float deltaTime)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (speed + (omega * change)) * deltaTime;
        speed = (speed - (omega * temp)) * exp;
        return target + ((change + temp) * exp);
    }
}
