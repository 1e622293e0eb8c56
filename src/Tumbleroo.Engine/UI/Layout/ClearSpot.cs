namespace Tumbleroo.Engine.UI;

/// <summary>
/// Where a box that speaks of things on screen may stand without covering them: the shortest move from where it was
/// put that leaves every kept rectangle uncovered and the box inside its room.
/// </summary>
public static class ClearSpot
{
    private const int MAX_KEPT = 16;
    private const float TOLERANCE = 0.01f;

    /// <summary>A move, and how much of the kept and of the spared rectangles the box covers once moved.</summary>
    public readonly record struct Spot(Vector2 Move, float Covered, float SparedCovered)
    {
        public bool IsClear => Covered <= TOLERANCE;

        public bool IsClearOfAll => IsClear && SparedCovered <= TOLERANCE;

        /// <summary>Whether this spot covers less of what is kept, or as little and less of what is spared.</summary>
        public bool IsBetterThan(Spot other) =>
            Covered < other.Covered - TOLERANCE
            || (Covered <= other.Covered + TOLERANCE && SparedCovered < other.SparedCovered - TOLERANCE);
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
    )
    {
        kept = kept[..Math.Min(kept.Length, MAX_KEPT)];
        spared = spared[..Math.Min(spared.Length, MAX_KEPT)];
        Span<float> xs = stackalloc float[4 * MAX_KEPT + 3];
        Span<float> ys = stackalloc float[4 * MAX_KEPT + 3];
        var xCount = Moves(xs, box.X, box.Width, room.X, room.Width, kept, spared, gap, horizontal: true, across);
        var yCount = Moves(ys, box.Y, box.Height, room.Y, room.Height, kept, spared, gap, horizontal: false, true);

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
                var spot = new Spot(new Vector2(x, y), cover, Cover(moved, spared));
                var length = x * x + y * y;
                if (spot.IsBetterThan(best) || (!best.IsBetterThan(spot) && length < bestLength))
                    (best, bestLength, found) = (spot, length, true);
            }
        }
        if (found)
            return best;
        var clamped = Clamped(box, room, across);
        var placed = box with { X = box.X + clamped.X, Y = box.Y + clamped.Y };
        return new Spot(clamped, Cover(placed, kept), Cover(placed, spared));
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

    // Staying put, coming to rest just past either side of each kept or spared one, and the room's two edges.
    private static int Moves(
        Span<float> into,
        float from,
        float size,
        float roomFrom,
        float roomSize,
        ReadOnlySpan<Rect> kept,
        ReadOnlySpan<Rect> spared,
        float gap,
        bool horizontal,
        bool allowed
    )
    {
        into[0] = 0;
        if (!allowed)
            return 1;
        var count = Past(into, 1, from, size, kept, gap, horizontal);
        count = Past(into, count, from, size, spared, gap, horizontal);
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
