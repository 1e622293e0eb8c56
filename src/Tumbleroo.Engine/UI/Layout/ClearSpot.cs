namespace Tumbleroo.Engine.UI;

/// <summary>
/// Where a box that speaks of things on screen may stand without covering them: the shortest move from where it was
/// put that leaves every kept rectangle uncovered and the box inside its room.
/// </summary>
public static class ClearSpot
{
    private const int MAX_KEPT = 16;

    /// <summary>
    /// The move, in the rectangles' own units. The moves tried line the box up just past each kept rectangle's edges
    /// and the room's; where none leaves them all uncovered, the one that covers least of them.
    /// </summary>
    /// <param name="across">Whether the box may move sideways as well as up and down.</param>
    public static Vector2 Nearest(Rect box, Rect room, ReadOnlySpan<Rect> kept, float gap, bool across = true)
    {
        kept = kept[..Math.Min(kept.Length, MAX_KEPT)];
        Span<float> xs = stackalloc float[2 * MAX_KEPT + 3];
        Span<float> ys = stackalloc float[2 * MAX_KEPT + 3];
        var xCount = Moves(xs, box.X, box.Width, room.X, room.Width, kept, gap, horizontal: true, across);
        var yCount = Moves(ys, box.Y, box.Height, room.Y, room.Height, kept, gap, horizontal: false, allowed: true);

        var (best, bestCover, bestLength) = (Vector2.Zero, float.MaxValue, float.MaxValue);
        foreach (var x in xs[..xCount])
        {
            foreach (var y in ys[..yCount])
            {
                var moved = box with { X = box.X + x, Y = box.Y + y };
                if (!Inside(moved, room, across))
                    continue;
                var cover = 0f;
                foreach (var other in kept)
                {
                    var shared = moved.Intersect(other);
                    if (!shared.IsEmpty)
                        cover += shared.Width * shared.Height;
                }
                var length = x * x + y * y;
                if (cover < bestCover - 0.01f || (cover <= bestCover + 0.01f && length < bestLength))
                    (best, bestCover, bestLength) = (new Vector2(x, y), cover, length);
            }
        }
        return bestCover == float.MaxValue ? Clamped(box, room, across) : best;
    }

    // Staying put, coming to rest just past either side of each kept one, and the room's two edges.
    private static int Moves(
        Span<float> into,
        float from,
        float size,
        float roomFrom,
        float roomSize,
        ReadOnlySpan<Rect> kept,
        float gap,
        bool horizontal,
        bool allowed
    )
    {
        into[0] = 0;
        if (!allowed)
            return 1;
        var count = 1;
        foreach (var other in kept)
        {
            var (start, length) = horizontal ? (other.X, other.Width) : (other.Y, other.Height);
            into[count++] = start + length + gap - from;
            into[count++] = start - gap - size - from;
        }
        into[count++] = roomFrom - from;
        into[count++] = roomFrom + roomSize - size - from;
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
