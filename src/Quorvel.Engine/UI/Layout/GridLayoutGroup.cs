/*
 * Arranges participating children into equal cells, filling each row before starting the next.
 * Both the size query and the placement pass get their column and row counts from the same helper,
 * so a reported size matches the grid later drawn for the same width and children. Child sizes are
 * not consulted; each placed child is resized to the cell.
 */
using System.Numerics;

namespace Quorvel.Engine.UI.Layout;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    public int ConstraintCount { get; set; } = 2;

    public override float GetPreferredSize(int axis)
    {
        // The current width feeds the flexible column count, so the preferred height changes when
        // the group's width does.
        var (columns, rows) = Shape(CountChildren(), RectTransform.Size.X);
        return axis == 0
            ? Padding.Horizontal + (columns * CellSize.X) + (Math.Max(0, columns - 1) * Spacing.X)
            : Padding.Vertical + (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
    }

    public override void Arrange()
    {
        var count = CountChildren();
        // Leaving here keeps zero rows from producing a negative spacing term below.
        if (count == 0)
        {
            return;
        }
        var box = RectTransform.Size;
        var (columns, rows) = Shape(count, box.X);
        var used = new Vector2((columns * CellSize.X) + ((columns - 1) * Spacing.X), (rows * CellSize.Y) + ((rows - 1) * Spacing.Y));
        var start = new Vector2(
            Padding.Left + ((box.X - Padding.Horizontal - used.X) * AlignmentFactor(0)),
            Padding.Top + ((box.Y - Padding.Vertical - used.Y) * AlignmentFactor(1)));
        // Counts placed children only, so a skipped child leaves no empty cell.
        var index = 0;
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!LayoutUtility.Participates(children[i]))
            {
                continue;
            }
            var column = index % columns;
            var row = index / columns;
            Place(children[i], start + new Vector2(column * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y)), CellSize);
            index++;
        }
    }

    private (int Columns, int Rows) Shape(int count, float width)
    {
        int columns;
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            columns = Math.Max(1, ConstraintCount);
        }
        else if (Constraint == GridConstraint.FixedRowCount)
        {
            // The count acts as an upper bound on rows: 4 children with a count of 3 give 2
            // columns, hence 2 rows.
            columns = Math.Max(1, (int)Math.Ceiling(count / (double)Math.Max(1, ConstraintCount)));
        }
        else
        {
            // One spacing is added because the last column needs none after it: width 320, no
            // padding, cells of 100 and spacing 10 give 330 / 110 = 3 columns.
            columns = Math.Max(1, (int)((width - Padding.Horizontal + Spacing.X) / Math.Max(1f, CellSize.X + Spacing.X)));
        }
        var rows = count == 0 ? 0 : (int)Math.Ceiling(count / (double)columns);
        return (columns, rows);
    }

    private int CountChildren()
    {
        var count = 0;
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (LayoutUtility.Participates(children[i]))
            {
                count++;
            }
        }
        return count;
    }
}
