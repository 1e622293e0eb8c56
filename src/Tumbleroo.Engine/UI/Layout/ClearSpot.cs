namespace Tumbleroo.Engine.UI;

/// <summary>
/// Where a box that speaks of things on screen may stand without covering them: the shortest move from where it was
/// put that leaves every kept rectangle uncovered and the box inside its room.
/// </summary>
public static class ClearSpot
{
    private const int MAX_KEPT = 16;
    private const int MAX_PARTS = 4;

    // The most moves tried along one axis.
    private const int MAX_MOVES = 1 + 2 * 4 * MAX_KEPT + 2 * MAX_PARTS * MAX_KEPT + 2;
    private const float TOLERANCE = 0.01f;

    /// <summary>
    /// A move, and how much of the kept and of the spared rectangles the box covers once moved; of those it may stand
    /// over, how much still shows of the ones it covers in part, and how much it covers of them all.
    /// </summary>
    public readonly record struct Spot(
        Vector2 Move,
        float Covered,
        float SparedCovered,
        float CutShowing = 0,
        float CoverableCovered = 0
    )
    {
        public bool IsClear => Covered <= TOLERANCE;

        public bool IsClearOfAll =>
            IsClear && SparedCovered <= TOLERANCE && CutShowing <= TOLERANCE && CoverableCovered <= TOLERANCE;

        /// <summary>
        /// Whether this spot covers less of what is kept, or as little and less of what is spared; then whether less
        /// shows of what it may stand over but cuts, and then whether it covers less of that.
        /// </summary>
        public bool IsBetterThan(Spot other) =>
            Order(Covered, other.Covered)
            ?? Order(SparedCovered, other.SparedCovered)
            ?? Order(CutShowing, other.CutShowing)
            ?? Order(CoverableCovered, other.CoverableCovered)
            ?? false;

        // Whether the one is less than the other, or nothing where they are as good as equal.
        private static bool? Order(float mine, float theirs) =>
            mine < theirs - TOLERANCE ? true
            : mine > theirs + TOLERANCE ? false
            : null;
    }

    /// <summary>
    /// The move, in the rectangles' own units. The moves tried line the box up just past each kept rectangle's edges
    /// and the room's; where none leaves them all uncovered, the one that covers least of them.
    /// </summary>
    /// <param name="across">Whether the box may move sideways as well as up and down.</param>
    public static Vector2 Nearest(Rect box, Rect room, ReadOnlySpan<Rect> kept, float gap, bool across = true) =>
        Find(box, room, kept, [], gap, across).Move;

    /// <summary>
    /// As <see cref="Nearest"/>, with a lower tier of rectangles that the box leaves uncovered where there is room: of
    /// the moves that cover least of the kept ones, the shortest that covers least of the spared.
    /// </summary>
    public static Spot Find(
        Rect box,
        Rect room,
        ReadOnlySpan<Rect> kept,
        ReadOnlySpan<Rect> spared,
        float gap,
        bool across = true
    ) => Find(box, room, kept, spared, [], gap, across);

    /// <summary>
    /// As <see cref="Find(Rect, Rect, ReadOnlySpan{Rect}, ReadOnlySpan{Rect}, float, bool)"/>, with a lowest tier of
    /// rectangles that the box may stand over where nothing else leaves the rest uncovered, but whole or not at all: a
    /// thing half hidden reads as cut, one wholly hidden is not missed. Of the spots that cover least of the kept and
    /// the spared, the one where least shows of those it cuts, then the one that covers least of them, then the nearest.
    /// </summary>
    /// <param name="solid">
    /// The parts of the box that hide what lies under them, where it has gaps between them: one that the box may stand
    /// over counts as hidden only where a part covers it whole. None, the whole box.
    /// </param>
    public static Spot Find(
        Rect box,
        Rect room,
        ReadOnlySpan<Rect> kept,
        ReadOnlySpan<Rect> spared,
        ReadOnlySpan<Rect> coverable,
        float gap,
        bool across = true,
        scoped ReadOnlySpan<Rect> solid = default
    )
    {
        // Without parts the whole box hides, and its own edges already line up over what it may cover.
        var pieces = solid[..Math.Min(solid.Length, MAX_PARTS)];
        if (solid.IsEmpty)
            solid = new ReadOnlySpan<Rect>(in box);
        kept = kept[..Math.Min(kept.Length, MAX_KEPT)];
        spared = spared[..Math.Min(spared.Length, MAX_KEPT)];
        coverable = coverable[..Math.Min(coverable.Length, MAX_KEPT)];
        Span<float> xs = stackalloc float[MAX_MOVES];
        Span<float> ys = stackalloc float[MAX_MOVES];
        var xCount = Moves(xs, box, room, kept, spared, coverable, pieces, gap, true, across);
        var yCount = Moves(ys, box, room, kept, spared, coverable, pieces, gap, false, true);

        var (best, bestLength, found) = (new Spot(Vector2.Zero, float.MaxValue, float.MaxValue), float.MaxValue, false);
        foreach (var x in xs[..xCount])
        {
            foreach (var y in ys[..yCount])
            {
                var moved = box with { X = box.X + x, Y = box.Y + y };
                if (!Inside(moved, room, across))
                    continue;
                var cover = Cover(moved, kept);
                if (cover > best.Covered + TOLERANCE)
                    continue;
                var (cut, over) = Cut(moved, coverable, solid, new Vector2(x, y));
                var spot = new Spot(new Vector2(x, y), cover, Cover(moved, spared), cut, over);
                var length = x * x + y * y;
                if (spot.IsBetterThan(best) || (!best.IsBetterThan(spot) && length < bestLength))
                    (best, bestLength, found) = (spot, length, true);
            }
        }
        if (found)
            return best;
        var clamped = Clamped(box, room, across);
        var placed = box with { X = box.X + clamped.X, Y = box.Y + clamped.Y };
        var (showing, covered) = Cut(placed, coverable, solid, clamped);
        return new Spot(clamped, Cover(placed, kept), Cover(placed, spared), showing, covered);
    }

    // Of the ones it touches, how much shows past the part that hides most of each, and how much the box covers.
    private static (float Showing, float Covered) Cut(
        Rect box,
        ReadOnlySpan<Rect> others,
        ReadOnlySpan<Rect> solid,
        Vector2 move
    )
    {
        var (showing, covered) = (0f, 0f);
        foreach (var other in others)
        {
            var shared = box.Intersect(other);
            if (shared.IsEmpty)
                continue;
            covered += shared.Width * shared.Height;
            var hidden = 0f;
            foreach (var part in solid)
            {
                var under = (part with { X = part.X + move.X, Y = part.Y + move.Y }).Intersect(other);
                if (!under.IsEmpty)
                    hidden = MathF.Max(hidden, under.Width * under.Height);
            }
            showing += other.Width * other.Height - hidden;
        }
        return (showing, covered);
    }

    private static float Cover(Rect box, ReadOnlySpan<Rect> others)
    {
        var cover = 0f;
        foreach (var other in others)
        {
            var shared = box.Intersect(other);
            if (!shared.IsEmpty)
                cover += shared.Width * shared.Height;
        }
        return cover;
    }

    // Staying put, coming to rest just past either side of each one, just over either side of each that it may stand
    // over, with the box and with each of its parts, so that one part may hide it whole, and the room's two edges.
    private static int Moves(
        Span<float> into,
        Rect box,
        Rect room,
        ReadOnlySpan<Rect> kept,
        ReadOnlySpan<Rect> spared,
        ReadOnlySpan<Rect> coverable,
        ReadOnlySpan<Rect> parts,
        float gap,
        bool horizontal,
        bool allowed
    )
    {
        into[0] = 0;
        if (!allowed)
            return 1;
        var (from, size) = horizontal ? (box.X, box.Width) : (box.Y, box.Height);
        var (roomFrom, roomSize) = horizontal ? (room.X, room.Width) : (room.Y, room.Height);
        var count = Past(into, 1, from, size, kept, gap, horizontal);
        count = Past(into, count, from, size, spared, gap, horizontal);
        count = Past(into, count, from, size, coverable, gap, horizontal);
        count = Past(into, count, from, size, coverable, gap - size, horizontal);
        foreach (var part in parts)
        {
            var (partFrom, partSize) = horizontal ? (part.X, part.Width) : (part.Y, part.Height);
            count = Past(into, count, partFrom, partSize, coverable, gap - partSize, horizontal);
        }
        into[count++] = roomFrom - from;
        into[count++] = roomFrom + roomSize - size - from;
        return count;
    }

    private static int Past(
        Span<float> into,
        int count,
        float from,
        float size,
        ReadOnlySpan<Rect> others,
        float gap,
        bool horizontal
    )
    {
        foreach (var other in others)
        {
            var (start, length) = horizontal ? (other.X, other.Width) : (other.Y, other.Height);
            into[count++] = start + length + gap - from;
            into[count++] = start - gap - size - from;
        }
        return count;
    }

    // Across only where the box may move across.
    private static bool Inside(Rect box, Rect room, bool across) =>
        (!across || (box.X >= room.X - 0.5f && box.Max.X <= room.Max.X + 0.5f))
        && box.Y >= room.Y - 0.5f
        && box.Max.Y <= room.Max.Y + 0.5f;

    // A box larger than its room keeps its low corner in it.
    private static Vector2 Clamped(Rect box, Rect room, bool across) =>
        new(
            across ? MathF.Max(room.X - box.X, MathF.Min(0, room.Max.X - box.Max.X)) : 0,
            MathF.Max(room.Y - box.Y, MathF.Min(0, room.Max.Y - box.Max.Y))
        );
}
