/*
 * Fits the content against the viewport: both are compared as world rectangles, and the result
 * becomes a move of the content's anchored position. ScrollTo and SetNormalized work out a target,
 * CalculateOffset gives the correction for one past the edges, and SetContentPosition applies it,
 * syncs the scrollbars and raises onValueChanged. A bar the user moves comes back through
 * SetNormalized, while SyncScrollbars sets bars without notification, so the two don't call each
 * other in a loop.
 */
using System.Numerics;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>Moves the content the least needed to show <paramref name="child"/> whole.</summary>
    public void ScrollTo(RectTransform child)
    {
        if (Content is null)
        {
            return;
        }
        var view = Viewport.WorldRect;
        var target = child.WorldRect;
        var shift = Vector2.Zero;
        if (Vertical)
        {
            // With the view at 0 to 200 and the child at 250 to 290, the shift is 200 - 290 = -90,
            // which moves the content up; a child already inside gives 0.
            shift.Y = target.Top < view.Top ? view.Top - target.Top : target.Bottom > view.Bottom ? view.Bottom - target.Bottom : 0;
        }
        if (Horizontal)
        {
            shift.X = target.Left < view.Left ? view.Left - target.Left : target.Right > view.Right ? view.Right - target.Right : 0;
        }
        var position = Content.AnchoredPosition + (shift / ParentScale());
        // CalculateOffset measures from where the content is now, so it is given the difference,
        // not the position. The correction stops a child near an end from pulling the content past
        // its edge.
        position += CalculateOffset(position - Content.AnchoredPosition);
        // Leftover speed would carry the child away again in LateUpdate.
        velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    /// <summary>The move that would bring the content, shifted by <paramref name="delta"/>, back inside the edges.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (Content is null || MovementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }
        var view = Viewport.WorldRect;
        var content = Content.WorldRect;
        var scale = ParentScale();
        // The rectangles are in world units and delta is in the parent's units, hence the
        // multiplication here and the division of each result below.
        content = new Rect(content.X + (delta.X * scale), content.Y + (delta.Y * scale), content.Width, content.Height);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            offset.X = AxisOffset(content.Left, content.Right, view.Left, view.Right) / scale;
        }
        if (Vertical)
        {
            offset.Y = AxisOffset(content.Top, content.Bottom, view.Top, view.Bottom) / scale;
        }
        return offset;
    }

    /// <summary>
    /// Content that fits is pinned to the view's start. Longer content moves only to close a gap:
    /// in a view of 0 to 200, content at 30 to 530 gives -30, at -350 to 150 gives 50, and at -100
    /// to 400 gives 0.
    /// </summary>
    private static float AxisOffset(float contentStart, float contentEnd, float viewStart, float viewEnd)
    {
        if (contentEnd - contentStart <= viewEnd - viewStart)
        {
            return viewStart - contentStart;
        }
        if (contentStart > viewStart)
        {
            return viewStart - contentStart;
        }
        return contentEnd < viewEnd ? viewEnd - contentEnd : 0f;
    }

    private float GetNormalized(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }
        var view = Viewport.WorldRect;
        var content = Content.WorldRect;
        var (start, length, viewStart, viewLength) = axis == 0
            ? (content.Left, content.Width, view.Left, view.Width)
            : (content.Top, content.Height, view.Top, view.Height);
        var travel = length - viewLength;
        // Content 500 long in a view of 200, starting 150 before it, gives 150 / 300 = 0.5.
        // Content that fits gives 0 and avoids a division by zero.
        return travel <= 0 ? 0f : Math.Clamp((viewStart - start) / travel, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
        {
            return;
        }
        var view = Viewport.WorldRect;
        var content = Content.WorldRect;
        var (start, length, viewStart, viewLength) = axis == 0
            ? (content.Left, content.Width, view.Left, view.Width)
            : (content.Top, content.Height, view.Top, view.Height);
        var travel = Math.Max(0, length - viewLength);
        var wantedStart = viewStart - (travel * Math.Clamp(value, 0f, 1f));
        var shift = (wantedStart - start) / ParentScale();
        var position = Content.AnchoredPosition + (axis == 0 ? new Vector2(shift, 0) : new Vector2(0, shift));
        SetContentPosition(position);
    }

    private void SetContentPosition(Vector2 position)
    {
        // An unchanged position stops here, so onValueChanged is not raised for it.
        if (Content is null || Content.AnchoredPosition == position)
        {
            return;
        }
        Content.AnchoredPosition = position;
        SyncScrollbars();
        onValueChanged.Invoke(NormalizedPosition);
    }

    private void SyncScrollbars()
    {
        if (Content is null)
        {
            return;
        }
        var view = Viewport.WorldRect;
        var content = Content.WorldRect;
        if (horizontalScrollbar is not null)
        {
            horizontalScrollbar.Size = content.Width <= 0 ? 1f : Math.Clamp(view.Width / content.Width, 0f, 1f);
            horizontalScrollbar.SetValueWithoutNotify(GetNormalized(0));
            ShowWhenNeeded(horizontalScrollbar);
        }
        if (verticalScrollbar is not null)
        {
            verticalScrollbar.Size = content.Height <= 0 ? 1f : Math.Clamp(view.Height / content.Height, 0f, 1f);
            verticalScrollbar.SetValueWithoutNotify(GetNormalized(1));
            ShowWhenNeeded(verticalScrollbar);
        }
    }

    /// <summary>
    /// Size must be set first: it is clamped to 1, so a value below 1 means the content is longer
    /// than the view.
    /// </summary>
    private void ShowWhenNeeded(Scrollbar bar)
    {
        var shown = !AutoHideScrollbars || bar.Size < 1f;
        if (bar.GameObject.ActiveSelf != shown)
        {
            bar.GameObject.SetActive(shown);
        }
    }

    /// <summary>
    /// Returning early for the same bar avoids adding the listener twice. The axis must match the
    /// one used when the old bar was bound, or the wrong listener would be removed.
    /// </summary>
    private Scrollbar? Bind(Scrollbar? old, Scrollbar? bar, int axis)
    {
        if (old == bar)
        {
            return bar;
        }
        old?.onValueChanged.RemoveListener(axis == 0 ? OnHorizontalBar : OnVerticalBar);
        bar?.onValueChanged.AddListener(axis == 0 ? OnHorizontalBar : OnVerticalBar);
        return bar;
    }

    private void OnHorizontalBar(float value) => SetNormalized(0, value);

    private void OnVerticalBar(float value) => SetNormalized(1, value);
}
