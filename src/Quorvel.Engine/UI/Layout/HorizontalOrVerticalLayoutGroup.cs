/*
 * Lays children out one after another along a main axis chosen by the subclass, and aligns or
 * stretches them on the other. Arranging takes two passes over the children: the first totals
 * their sizes and flexible weights, the second hands out spare room and places each child at a
 * moving pen. Both passes must apply the same participation test and size rule, or the spare room
 * would not match what is placed. The size query follows the same rules, letting a parent group or
 * a fitter measure this one.
 */
using System.Numerics;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Layout;

/// <summary>Children in a row or a column, in hierarchy order, with spacing, alignment and optional size control.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>
    /// 0 lays out a row and 1 a column; the other axis is found as 1 minus this value.
    /// </summary>
    private readonly int mainAxis;

    private protected HorizontalOrVerticalLayoutGroup(int mainAxis) => this.mainAxis = mainAxis;

    public float Spacing { get; set; }

    /// <summary>The group sets children's widths from their preferred and flexible sizes.</summary>
    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>Spare room along an axis is shared among children (across: children fill the group).</summary>
    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    public override float GetPreferredSize(int axis)
    {
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var control = axis == 0 ? ControlChildWidth : ControlChildHeight;
        var total = 0f;
        var count = 0;
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!LayoutUtility.Participates(children[i]))
            {
                continue;
            }
            var size = ChildSize(children[i], axis, control);
            // Sizes add up along the main axis, while across it the largest child decides.
            total = axis == mainAxis ? total + size : Math.Max(total, size);
            count++;
        }
        if (axis == mainAxis && count > 1)
        {
            total += Spacing * (count - 1);
        }
        return total + padding;
    }

    public override void Arrange()
    {
        var crossAxis = 1 - mainAxis;
        var box = RectTransform.Size;
        var available = mainAxis == 0 ? box.X - Padding.Horizontal : box.Y - Padding.Vertical;
        var across = crossAxis == 0 ? box.X - Padding.Horizontal : box.Y - Padding.Vertical;
        var controlMain = mainAxis == 0 ? ControlChildWidth : ControlChildHeight;
        var controlCross = crossAxis == 0 ? ControlChildWidth : ControlChildHeight;
        var expandMain = mainAxis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var expandCross = crossAxis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

        float used = 0, flexible = 0;
        var count = 0;
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (LayoutUtility.Participates(children[i]))
            {
                used += ChildSize(children[i], mainAxis, controlMain);
                flexible += LayoutUtility.GetFlexibleSize(children[i], mainAxis);
                count++;
            }
        }
        if (count == 0)
        {
            return;
        }
        used += Spacing * (count - 1);
        // Clamped at zero, so children that overflow keep their sizes and run past the end instead
        // of shrinking.
        var spare = Math.Max(0, available - used);
        // Equal shares apply only when no child has a flexible weight. With 200 available, two
        // children of 40 and spacing 20, the spare 100 gives each child 50 more.
        var shareEach = controlMain && expandMain && flexible == 0 ? spare / count : 0f;
        var pen = mainAxis == 0 ? Padding.Left : Padding.Top;
        // Alignment moves the starting point only when the children do not absorb the spare room;
        // doing both would push them past the far edge.
        if (!(controlMain && (expandMain || flexible > 0)))
        {
            pen += spare * AlignmentFactor(mainAxis);
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!LayoutUtility.Participates(child))
            {
                continue;
            }
            var size = ChildSize(child, mainAxis, controlMain);
            if (controlMain)
            {
                // Flexible weights split the spare room in proportion: weights 1 and 2 with 90
                // spare add 30 and 60.
                size += shareEach + (flexible > 0 ? spare * LayoutUtility.GetFlexibleSize(child, mainAxis) / flexible : 0);
            }
            var crossSize = ChildSize(child, crossAxis, controlCross);
            // A controlled child fills the cross axis when expansion is on or it has a flexible
            // weight there; otherwise it keeps its preferred size, capped to the room.
            // Uncontrolled children are not capped.
            if (controlCross && (expandCross || LayoutUtility.GetFlexibleSize(child, crossAxis) > 0))
            {
                crossSize = across;
            }
            else if (controlCross)
            {
                crossSize = Math.Min(crossSize, across);
            }
            var crossStart = (crossAxis == 0 ? Padding.Left : Padding.Top) + ((across - crossSize) * AlignmentFactor(crossAxis));
            var position = mainAxis == 0 ? new Vector2(pen, crossStart) : new Vector2(crossStart, pen);
            var childSize = mainAxis == 0 ? new Vector2(size, crossSize) : new Vector2(crossSize, size);
            Place(child, position, childSize);
            pen += size + Spacing;
        }
    }
}
