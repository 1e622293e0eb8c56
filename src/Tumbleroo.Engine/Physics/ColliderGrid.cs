namespace Tumbleroo.Engine.Physics;

/// <summary>
/// The broad phase: square cells over the x-y plane, repeating beyond the grid's edges. Each cell is a chain in one
/// shared array, so a collider that wanders into new cells allocates nothing.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CELL_SIZE = 8;
    private const int COLUMNS = 128;
    private const int ROWS = 32;
    private const float FARTHEST = 1e6f;

    // A collider that covers more cells than this is kept in one chain of its own, which every search walks.
    private const int MOST_CELLS = 256;
    private const int OVERSIZED = COLUMNS * ROWS;

    // Link 0 is never used, so that it can end a chain.
    private readonly int[] chains = new int[OVERSIZED + 1];
    private Link[] links = new Link[1024];
    private int usedLinks = 1;
    private int freeLinks;

    /// <summary>
    /// Files the collider under its present bounds and layer. That is free while it stays in the same cells.
    /// </summary>
    public void File(Collider collider)
    {
        var range = RangeOf(collider.Bounds);
        if (collider.FiledIn == range)
            return;

        Remove(collider);
        collider.FiledIn = range;
        for (var i = 0; i < ChainCount(range); i++)
            Push(ref ChainOf(range, i), collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.FiledIn is not { } range)
            return;

        collider.FiledIn = null;
        for (var i = 0; i < ChainCount(range); i++)
            Unlink(ref ChainOf(range, i), collider);
    }

    /// <summary>Fills the list with the colliders whose bounds meet these, each once and in their order.</summary>
    public void Find(in Bounds bounds, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        Search(chains[OVERSIZED], bounds, layers, found);
        var range = RangeOf(bounds);
        for (var row = 0; row < range.Rows; row++)
        {
            for (var column = 0; column < range.Columns; column++)
                Search(chains[Cell(range.Column + column, range.Row + row)], bounds, layers, found);
        }
    }

    private static CellRange RangeOf(in Bounds bounds)
    {
        var (column, row) = (Index(bounds.Min.X), Index(bounds.Min.Y));
        var columns = Math.Clamp(Index(bounds.Max.X) - column + 1, 1, COLUMNS);
        var rows = Math.Clamp(Index(bounds.Max.Y) - row + 1, 1, ROWS);
        return new CellRange(column, row, columns, rows);

        static int Index(float coordinate) =>
            Scalar.FloorToInt(Math.Clamp(coordinate, -FARTHEST, FARTHEST) / CELL_SIZE);
    }

    private static int Cell(int column, int row) => (row & (ROWS - 1)) * COLUMNS + (column & (COLUMNS - 1));

    private static int ChainCount(CellRange range) => range.Count > MOST_CELLS ? 1 : range.Count;

    private static void InsertInOrder(List<Collider> found, Collider collider)
    {
        var place = found.Count;
        while (place > 0 && found[place - 1].Order > collider.Order)
            place--;
        if (place == 0 || found[place - 1] != collider)
            found.Insert(place, collider);
    }

    private ref int ChainOf(CellRange range, int index) =>
        ref chains[
            range.Count > MOST_CELLS
                ? OVERSIZED
                : Cell(range.Column + index % range.Columns, range.Row + index / range.Columns)
        ];

    private void Search(int chain, in Bounds bounds, LayerMask layers, List<Collider> found)
    {
        // Most of a chain is of other layers, which the link tells without a visit to the collider.
        for (var link = chain; link != 0; link = links[link].Next)
        {
            ref readonly var entry = ref links[link];
            if (layers.Contains(entry.Layer) && entry.Collider!.Shape.Bounds.Overlaps(bounds))
                InsertInOrder(found, entry.Collider);
        }
    }

    private void Push(ref int chain, Collider collider)
    {
        var link = freeLinks;
        if (link != 0)
            freeLinks = links[link].Next;
        else
            link = usedLinks++;
        if (link == links.Length)
            Array.Resize(ref links, link * 2);

        links[link] = new Link
        {
            Collider = collider,
            Layer = collider.Layer,
            Next = chain,
        };
        chain = link;
    }

    private void Unlink(ref int chain, Collider collider)
    {
        while (links[chain].Collider != collider)
            chain = ref links[chain].Next;

        var link = chain;
        chain = links[link].Next;
        links[link] = new Link { Next = freeLinks };
        freeLinks = link;
    }

    private struct Link
    {
        public Collider? Collider;

        /// <summary>The collider's layer as it was filed: a change of layer files it again.</summary>
        public int Layer;
        public int Next;
    }
}
