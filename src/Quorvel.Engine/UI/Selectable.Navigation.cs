/*
 * Moves selection between controls by direction. OnMove maps a move event to one of four virtual
 * lookups, which by default go through FindNeighbour. In Explicit mode that follows the links
 * stored in Navigation; otherwise, if the mode covers the axis, FindSelectable searches the shared
 * list of selectables by screen position. Boxes are read during the search, so the answer follows
 * the current layout.
 */
using System.Numerics;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

public partial class Selectable
{
    /// <summary>The neighbour above, or null.</summary>
    public virtual Selectable? FindSelectableOnUp() => FindNeighbour(MoveDirection.Up);

    public virtual Selectable? FindSelectableOnDown() => FindNeighbour(MoveDirection.Down);

    public virtual Selectable? FindSelectableOnLeft() => FindNeighbour(MoveDirection.Left);

    public virtual Selectable? FindSelectableOnRight() => FindNeighbour(MoveDirection.Right);

    /// <summary>
    /// The nearest interactable selectable in a direction (window pixels, y down): the one whose centre
    /// lies most along the direction for its distance, measured from the edge of this box.
    /// </summary>
    public Selectable? FindSelectable(Vector2 direction)
    {
        // A zero direction normalizes to NaN, which fails the comparisons below, so the result is
        // null.
        direction = Vector2.Normalize(direction);
        var rect = RectTransform.ScreenRect;
        // For a direction of (1, 0) and a box 200 wide, this is the middle of the right edge, 100
        // pixels from the centre.
        var from = rect.Center + new Vector2(direction.X * rect.Width / 2f, direction.Y * rect.Height / 2f);
        Selectable? best = null;
        var bestScore = float.NegativeInfinity;
        Selectable? farthest = null;
        var farthestScore = float.NegativeInfinity;
        foreach (var candidate in all.Value)
        {
            if (candidate == this || !candidate.IsInteractable() || candidate.Navigation.Mode == NavigationMode.None)
            {
                continue;
            }
            var offset = candidate.RectTransform.ScreenRect.Center - from;
            var along = Vector2.Dot(direction, offset);
            if (along > 0)
            {
                // This is the cosine of the angle divided by the distance. Going right, an offset
                // of (100, 0) scores 100/10000 = 0.01 and (100, 100) scores 100/20000 = 0.005, so
                // the straight one wins. On a tie the earlier candidate stays. The check above
                // also rules out a zero length.
                var score = along / offset.LengthSquared();
                if (score > bestScore)
                {
                    bestScore = score;
                    best = candidate;
                }
            }
            else if (Navigation.WrapAround && -along > farthestScore)
            {
                // Only distance against the direction counts here; sideways offset is ignored.
                farthestScore = -along;
                farthest = candidate;
            }
        }
        // Wrapping applies only when nothing lies ahead.
        return best ?? (Navigation.WrapAround ? farthest : null);
    }

    public virtual void OnMove(AxisEventData eventData)
    {
        var next = eventData.MoveDir switch
        {
            MoveDirection.Up => FindSelectableOnUp(),
            MoveDirection.Down => FindSelectableOnDown(),
            MoveDirection.Left => FindSelectableOnLeft(),
            MoveDirection.Right => FindSelectableOnRight(),
            _ => null,
        };
        if (next is not null && next.IsActiveAndEnabled)
        {
            // The event is used only when selection really moves; otherwise it is left unused.
            eventData.Use();
            next.Select();
        }
    }

    private Selectable? FindNeighbour(MoveDirection direction)
    {
        var navigation = Navigation;
        if (navigation.Mode == NavigationMode.Explicit)
        {
            // A linked control that cannot be used now (a setting the system does not offer) is passed
            // over along its own link in the same direction, so a chain of rows never ends on it.
            var target = Linked(navigation, direction);
            // If Down leads to B, which is not interactable, and B's Down link is C, the result is
            // C. Returning to this control ends the walk, and the hop limit ends loops that bypass
            // it.
            for (var hops = 0; target is not null && target != this && !target.IsInteractable()
                && target.Navigation.Mode == NavigationMode.Explicit && hops < MAX_PASSED_OVER; hops++)
            {
                target = Linked(target.Navigation, direction);
            }

            return target;
        }
        var horizontal = direction is MoveDirection.Left or MoveDirection.Right;
        // Automatic holds both flags and passes for either axis; None holds neither and yields
        // null.
        if ((horizontal && !navigation.Mode.HasFlag(NavigationMode.Horizontal)) || (!horizontal && !navigation.Mode.HasFlag(NavigationMode.Vertical)))
        {
            return null;
        }
        return FindSelectable(direction switch
        {
            MoveDirection.Up => new Vector2(0, -1),
            MoveDirection.Down => new Vector2(0, 1),
            MoveDirection.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        });
    }

    private const int MAX_PASSED_OVER = 8;

    private static Selectable? Linked(Navigation navigation, MoveDirection direction) => direction switch
    {
        MoveDirection.Up => navigation.SelectOnUp,
        MoveDirection.Down => navigation.SelectOnDown,
        MoveDirection.Left => navigation.SelectOnLeft,
        _ => navigation.SelectOnRight,
    };
}
