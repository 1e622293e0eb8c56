/*
 * Lays out equal cells by index: the remainder of the index by the cells per line gives the place
 * in a line, the quotient gives the line. CountCells turns the constraint into those counts for
 * both Measure and Arrange. Both work on the Items that the base class gathers just before calling
 * them, one axis at a time.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>Puts the children into cells of one size, line by line.</summary>
public class GridLayout : LayoutGroup
{
    // So that cells which fit exactly are not lost to rounding.
    private const float TOLERANCE = 0.001f;

    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    public GridCorner StartCorner
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The axis along which a line runs.</summary>
    public UIAxis StartAxis
    {
        get;
        set => SetLayout(ref field, value);
    }

    public GridConstraint Constraint
    {
        get;
        set => SetLayout(ref field, value);
    }

    public int ConstraintCount
    {
        get;
        set => SetLayout(ref field, Math.Max(1, value));
    } = 2;

    /// <summary>Whether a last line that is not full is aligned by itself instead of starting where the others do.</summary>
    protected virtual bool AlignsLastLine => false;

    protected override float Measure(UIAxis axis)
    {
        // A flexible line asks for room for all its cells, since the number that fits would depend
        // on the very length being measured. Empty grids skip CountCells, whose clamp throws when
        // the upper bound is 0.
        var isOneLine = Constraint == GridConstraint.Flexible && axis == StartAxis;
        return Length(axis, isOneLine || Items.Count == 0 ? Items.Count : CountCells(axis));
    }

    protected override void Arrange(UIAxis axis)
    {
        if (Items.Count == 0)
            return;

        var perLine = CountCells(StartAxis);
        var cells = CountCells(axis);
        // Gives 1 to perLine, never 0: with 3 per line, 7 items leave 1 and 6 items leave 3.
        var inLastLine = (Items.Count - 1) % perLine + 1;
        var isReversed =
            axis == UIAxis.Horizontal
                ? StartCorner is GridCorner.UpperRight or GridCorner.LowerRight
                : StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;

        for (var i = 0; i < Items.Count; i++)
        {
            var span = AlignsLastLine && axis == StartAxis && i >= Items.Count - inLastLine ? inLastLine : cells;
            var cell = axis == StartAxis ? i % perLine : i / perLine;
            // Mirrors the cell within its span: of 3 cells, the first takes 2 steps and the last
            // none.
            var steps = isReversed ? span - 1 - cell : cell;
            var start = StartOffset(axis, Length(axis, span)) + steps * (CellSize + Spacing).Along(axis);
            Place(Items[i], axis, start, CellSize.Along(axis));
        }
    }

    private float Length(UIAxis axis, int cells) =>
        cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);

    /// <summary>The columns or rows in use.</summary>
    private int CountCells(UIAxis axis)
    {
        var fixedAxis = Constraint == GridConstraint.FixedColumnCount ? UIAxis.Horizontal : UIAxis.Vertical;
        // When the count fixes the lines instead, the cells per line follow from it: 7 items in 2
        // lines give 4 per line.
        var perLine =
            Constraint == GridConstraint.Flexible ? CountFitting(StartAxis)
            : fixedAxis == StartAxis ? ConstraintCount
            : LinesOf(ConstraintCount);
        perLine = Math.Clamp(perLine, 1, Items.Count);
        return axis == StartAxis ? perLine : LinesOf(perLine);
    }

    private int LinesOf(int perLine) => (Items.Count + perLine - 1) / perLine;

    private int CountFitting(UIAxis axis)
    {
        var step = (CellSize + Spacing).Along(axis);
        // One spacing is added because n cells have only n - 1 gaps: a room of 320 with cells of
        // 100 and spacing of 10 gives 330 / 110, so 3. A step of zero or less would break the
        // division, and the caller clamps the huge count to the number of items.
        return step <= 0 ? int.MaxValue : Scalar.FloorToInt((Room(axis) + Spacing.Along(axis) + TOLERANCE) / step);
    }
}
