using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.UI;

/// <summary>
/// The box of an interface element, placed inside its parent's box. Anchors (0..1 of the parent, y down)
/// fix where the element attaches; equal anchors pin a point, different anchors stretch with the parent.
/// <see cref="SizeDelta"/> is the size beyond the anchored area, <see cref="AnchoredPosition"/> moves the
/// pivot from the anchor point. All values are canvas units (1920x1080 reference); scale multiplies about
/// the pivot and applies to children; rotation turns only this element's own drawing.
/// </summary>
public sealed class RectTransform : Component
{
    private static int layoutVersion;

    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 scale = Vector2.One;
    private float rotation;

    private int cachedVersion = -1;
    private RectTransform? cachedParent;
    private Rect cachedWorld;
    private float cachedScale = 1f;
    private Canvas? cachedCanvas;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The point of the box (0..1, y down) that the position places and scale and rotation turn about.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    public Vector2 Scale { get => scale; set => Set(ref scale, value); }

    /// <summary>Clockwise degrees; turns this element's drawing about its pivot.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            if (rotation != value)
            {
                rotation = value;
                Invalidate();
            }
        }
    }

    /// <summary>The parent's box, or null at the top of a canvas.</summary>
    public RectTransform? Parent => GameObject.Parent?.GetComponent<RectTransform>();

    /// <summary>The canvas this element draws on, or null when it is not under one.</summary>
    public Canvas? Canvas
    {
        get
        {
            Refresh();
            return cachedCanvas;
        }
    }

    /// <summary>The box in canvas units, after the scale of this element and its parents.</summary>
    public Rect WorldRect
    {
        get
        {
            Refresh();
            return cachedWorld;
        }
    }

    /// <summary>The product of this element's scale and its parents'.</summary>
    public float WorldScale
    {
        get
        {
            Refresh();
            return cachedScale;
        }
    }

    /// <summary>The box in window pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var world = WorldRect;
            var factor = Canvas?.ScaleFactor ?? 1f;
            return new Rect(world.X * factor, world.Y * factor, world.Width * factor, world.Height * factor);
        }
    }

    /// <summary>The unscaled size of the box in its own units (what children's anchors divide).</summary>
    public Vector2 Size
    {
        get
        {
            var world = WorldRect;
            var s = WorldScale;
            return s == 0 ? Vector2.Zero : new Vector2(world.Width / s, world.Height / s);
        }
    }

    /// <summary>Offset of the box's top-left corner from the anchored area's top-left.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + (SizeDelta * pivot);
        }
    }

    /// <summary>Offset of the box's bottom-right corner from the anchored area's bottom-right.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + (SizeDelta * pivot);
        }
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        OffsetMin = new Vector2(left, top);
        OffsetMax = new Vector2(-right, -bottom);
        return this;
    }

    /// <summary>Pins the element at one anchor point of the parent with a fixed size and offset.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? elementPivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = elementPivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Sets the width or height while keeping the anchors.</summary>
    public void SetSize(int axis, float size)
    {
        var parentSize = Parent?.Size ?? (Canvas?.Size ?? Vector2.Zero);
        var anchored = axis == 0 ? (anchorMax.X - anchorMin.X) * parentSize.X : (anchorMax.Y - anchorMin.Y) * parentSize.Y;
        SizeDelta = axis == 0 ? sizeDelta with { X = size - anchored } : sizeDelta with { Y = size - anchored };
    }

    /// <summary>Whether a window-pixel point is inside the box.</summary>
    public bool ContainsScreenPoint(Vector2 point) => ScreenRect.Contains(point);

    /// <summary>Converts a window-pixel point into this box's own units, from its top-left corner.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        var factor = Canvas?.ScaleFactor ?? 1f;
        var world = WorldRect;
        var s = WorldScale == 0 ? 1f : WorldScale;
        return new Vector2(((point.X / factor) - world.X) / s, ((point.Y / factor) - world.Y) / s);
    }

    /// <summary>Marks every cached box stale; called when anything that moves boxes changes.</summary>
    internal static void Invalidate() => Interlocked.Increment(ref layoutVersion);

    protected override void OnDestroy() => Invalidate();

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Invalidate();
        }
    }

    private void Refresh()
    {
        var parent = Parent;
        if (cachedVersion == layoutVersion && cachedParent == parent)
        {
            return;
        }
        Rect parentRect;
        float parentScale;
        if (parent is not null)
        {
            parentRect = parent.WorldRect;
            parentScale = parent.WorldScale;
            cachedCanvas = parent.Canvas;
        }
        else
        {
            cachedCanvas = GetComponent<Canvas>();
            var size = cachedCanvas?.Size ?? new Vector2(Canvas.REFERENCE_WIDTH, Canvas.REFERENCE_HEIGHT);
            parentRect = new Rect(0, 0, size.X, size.Y);
            parentScale = 1f;
        }
        if (parent is null && cachedCanvas is not null)
        {
            // A canvas always covers the whole window.
            cachedWorld = parentRect;
            cachedScale = 1f;
        }
        else
        {
            var areaMin = new Vector2(parentRect.X + (anchorMin.X * parentRect.Width), parentRect.Y + (anchorMin.Y * parentRect.Height));
            var areaMax = new Vector2(parentRect.X + (anchorMax.X * parentRect.Width), parentRect.Y + (anchorMax.Y * parentRect.Height));
            var size = areaMax - areaMin + (sizeDelta * parentScale);
            var pivotPoint = Vector2.Lerp(areaMin, areaMax, pivot) + (anchoredPosition * parentScale);
            var topLeft = pivotPoint - (pivot * size * scale);
            cachedWorld = new Rect(topLeft.X, topLeft.Y, size.X * scale.X, size.Y * scale.Y);
            cachedScale = parentScale * scale.X;
        }
        cachedParent = parent;
        cachedVersion = layoutVersion;
    }
}
