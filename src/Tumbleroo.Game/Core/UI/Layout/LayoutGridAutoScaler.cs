/*
 * Picks a column count and a square cell size for the number of children, and writes both to the
 * grid. `UpdateGrid` estimates a number of rows or columns from the area's shape, and `Fit` turns
 * that into the largest cell that the area holds. Enabling it runs this after a wait,
 * `SetExpansionMode` at once.
 */
namespace Tumbleroo.Core;

/// <summary>Gives the grid on its object, which has a fixed column count, square cells that make use of its area.</summary>
public sealed class LayoutGridAutoScaler : Widget
{
    public ExpansionMode expansionMode;

    public enum ExpansionMode
    {
        BEST_FIT,
        FULL_WIDTH,
        FULL_HEIGHT,
    }

    /// <param name="ratio">The area's width over its height.</param>
    public static int GetNumRowsNeededForNElements(float ratio, int numElements)
    {
        // Written as a negation so that a NaN ratio, as from an area of 0 by 0, is caught too.
        if (!(ratio > 0) || numElements < 1)
            return 1;
        // Fewer elements than the ratio give 0: 3 elements at a ratio of 4 have a root of 0.87,
        // hence the single row.
        var estimate = Scalar.FloorToInt(MathF.Sqrt(numElements / ratio));
        return estimate == 0 ? 1 : Refine(numElements, estimate, (rows, perRow) => (float)perRow / rows > ratio);
    }

    /// <param name="ratio">The area's width over its height.</param>
    public static int GetNumColsNeededForNElements(float ratio, int numElements)
    {
        if (!(ratio > 0) || numElements < 1)
            return 1;
        var estimate = Scalar.CeilToInt(MathF.Sqrt(numElements * ratio));
        return Refine(numElements, estimate, (columns, perColumn) => (float)columns / perColumn < ratio);
    }

    public void SetExpansionMode(ExpansionMode mode)
    {
        expansionMode = mode;
        UpdateGrid();
    }

    public void UpdateGridEnsureRectUpdated() => StartRoutine(UpdateOnceSettled());

    public void UpdateGrid()
    {
        var count = SceneObject.Children.Count;
        // An empty grid keeps its last cell size and column count.
        if (count == 0)
            return;

        var grid = this.Require<GridLayout>();
        var (size, spacing) = (UIRect.Size, grid.Spacing);
        var ratio = size.X / size.Y;
        // Best fit tries both ways and keeps the larger cell. Ten children in 200 by 100 without
        // spacing give 3 rows of 4 with cells of 33.3, or 5 columns in 2 rows with cells of 40, so
        // the columns win. Passing `1 / ratio` swaps the axes, which makes the row estimate a
        // column estimate.
        var (cell, columns) = expansionMode switch
        {
            ExpansionMode.BEST_FIT => Larger(
                ByRows(GetNumRowsNeededForNElements(ratio, count), new Vector2(spacing.Y)),
                ByColumns(GetNumRowsNeededForNElements(1 / ratio, count), new Vector2(spacing.X))
            ),
            ExpansionMode.FULL_HEIGHT => ByRows(GetNumRowsNeededForNElements(ratio, count), spacing),
            _ => ByColumns(GetNumColsNeededForNElements(ratio, count), spacing),
        };
        grid.CellSize = new Vector2(cell);
        grid.ConstraintCount = columns;

        (float, int) ByRows(int rows, Vector2 gap) => Fit(size, gap, DivideUp(count, rows), rows);

        (float, int) ByColumns(int across, Vector2 gap) => Fit(size, gap, across, DivideUp(count, across));
    }

    protected override void OnEnable() => UpdateGridEnsureRectUpdated();

    private static (float Cell, int Columns) Fit(Vector2 size, Vector2 gap, int columns, int rows)
    {
        var cells = new Vector2(columns, rows);
        // There is one gap fewer than cells: 5 columns with gaps of 10 in a width of 200 leave
        // 160, or 32 each.
        var room = (size - gap * (cells - Vector2.One)) / cells;
        return (MathF.Min(room.X, room.Y), columns);
    }

    private static (float Cell, int Columns) Larger((float Cell, int) first, (float Cell, int) second) =>
        second.Cell >= first.Cell ? second : first;

    /// <summary>Takes an element off each of the estimated lines, and one more if they are still too long.</summary>
    private static int Refine(int count, int estimate, Func<int, int, bool> areTooLong)
    {
        // Eight elements at a ratio of 0.95 are estimated at 2 rows. One off each row of 4 leaves
        // 3, hence 3 rows; 3 / 3 exceeds 0.95, so another comes off and the result is 4 rows of 2.
        var perLine = Math.Max(1, DivideUp(count, estimate) - 1);
        var lines = DivideUp(count, perLine);
        // With one element a line, taking off another would divide by zero.
        if (perLine >= 2 && areTooLong(lines, DivideUp(count, lines)))
            lines = DivideUp(count, DivideUp(count, lines) - 1);
        return Math.Clamp(lines, 1, count);
    }

    private static int DivideUp(int count, int parts) => Scalar.CeilToInt((float)count / parts);

    private IEnumerator<Wait> UpdateOnceSettled()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        UpdateGrid();
    }
}
