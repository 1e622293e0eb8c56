/*
 * Draws the night city's light as flat strokes along lists of points. Frame, Emblem and Banner all
 * end in Stroke, which lays a bright quad over a dim, wider one for each segment; Sign and Banner
 * put a dark board behind them. Smaller z is nearer the viewer, so boards sit at positive z and
 * bright quads at negative z. Banner takes its colour and letters from the Random it is given,
 * while emblems are picked by number.
 */
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>The night city's colours, and the tubes of light that everything in it is drawn with.</summary>
internal static class Neon
{
    public static readonly Color Cyan = Color.Hex(0x35F0FF);
    public static readonly Color Magenta = Color.Hex(0xFF4FD8);
    public static readonly Color Lilac = Color.Hex(0xB48CFF);
    public static readonly Color Lemon = Color.Hex(0xFFE97A);
    public static readonly Color Mint = Color.Hex(0x6BFFC4);
    public static readonly Color Night = Color.Hex(0x150C38);
    public static readonly Color Indigo = Color.Hex(0x33288C);
    public static readonly Color Plum = Color.Hex(0x5A2390);

    /// <summary>
    /// This must stay below the colours, because static fields are set in the order they are
    /// written and the array would otherwise copy unset ones. Order matters to callers too: Sign
    /// and the hoops alternate between the first two.
    /// </summary>
    public static readonly Color[] Tubes = [Cyan, Magenta, Lemon, Mint, Lilac];

    /// <summary>Outlines that fit a square of 2, each one or more strokes.</summary>
    private static readonly Vector2[][][] emblems =
    [
        [Closed(Contours.Star(5, 1, 0.45f))],
        [
            Closed([
                new(0.3f, 1),
                new(-0.6f, -0.1f),
                new(-0.05f, -0.1f),
                new(-0.3f, -1),
                new(0.6f, 0.2f),
                new(0.05f, 0.2f),
            ]),
        ],
        [
            Closed([
                new(0, -0.9f),
                new(-0.9f, 0.1f),
                new(-0.9f, 0.55f),
                new(-0.45f, 0.85f),
                new(0, 0.45f),
                new(0.45f, 0.85f),
                new(0.9f, 0.55f),
                new(0.9f, 0.1f),
            ]),
        ],
        [
            Closed([
                new(-0.95f, 0),
                new(0.95f, 0),
                new(0.7f, -0.55f),
                new(0.3f, -0.85f),
                new(-0.3f, -0.85f),
                new(-0.7f, -0.55f),
            ]),
            [new(0.1f, 0), new(0.9f, 0.9f)],
            [new(-0.45f, 0.2f), new(-0.6f, 0.5f), new(-0.35f, 0.7f), new(-0.5f, 0.95f)],
        ],
        [
            Closed([
                new(-0.85f, 0.9f),
                new(-0.35f, 0.45f),
                new(0.35f, 0.45f),
                new(0.85f, 0.9f),
                new(0.95f, -0.3f),
                new(0.5f, -0.8f),
                new(-0.5f, -0.8f),
                new(-0.95f, -0.3f),
            ]),
            [new(-0.4f, 0.1f), new(-0.4f, -0.15f)],
            [new(0.4f, 0.1f), new(0.4f, -0.15f)],
            [new(-0.2f, -0.35f), new(0, -0.5f), new(0.2f, -0.35f)],
        ],
        [
            Closed([new(-0.9f, 0.35f), new(-0.5f, 0.8f), new(0.5f, 0.8f), new(0.9f, 0.35f), new(0, -0.9f)]),
            [new(-0.9f, 0.35f), new(0.9f, 0.35f)],
        ],
    ];

    /// <summary>A flat stroke of light, with a dimmer one behind it that reads as its glow.</summary>
    public static MeshBuilder Stroke(this MeshBuilder mesh, ReadOnlySpan<Vector2> points, float width, Color color)
    {
        // Each pair of neighbours makes one segment, so fewer than two points draw nothing, and an
        // outline closes only if its first point is repeated at the end.
        for (var i = 1; i < points.Length; i++)
        {
            var (middle, along) = ((points[i - 1] + points[i]) / 2, points[i] - points[i - 1]);
            var angle = Vectors.SignedAngle(Vector2.Right, along);
            // Both quads run past the segment's ends so that neighbours overlap at a bend instead
            // of leaving a notch. A segment 1 long at width 0.1 gets a halo of 1.16 by 0.24 under
            // a bright quad of 1.07 by 0.1.
            mesh.At(middle.WithZ(0)).Turned(z: angle).Quad(along.Length() + 1.6f * width, 2.4f * width, Dim(color));
            mesh.At(middle.WithZ(-0.04f))
                .Turned(z: angle)
                .Quad(along.Length() + 0.7f * width, width, Paint.Glowing(color));
        }
        return mesh;
    }

    public static MeshBuilder Frame(this MeshBuilder mesh, float width, float height, float thickness, Color color)
    {
        var (x, y) = (width / 2, height / 2);
        // Width and height are measured between the middles of the tubes, so the light spills a
        // little outside them. The fifth point repeats the first to close the frame.
        return mesh.Stroke([new(-x, -y), new(-x, y), new(x, y), new(x, -y), new(-x, -y)], thickness, color);
    }

    /// <summary>A dark board with one of the emblems on it, centred on the origin.</summary>
    public static void Sign(MeshBuilder mesh, int number, float size)
    {
        // The board is 0.3 deep around z = 0.2, so its face lies at 0.05, just behind the strokes
        // at 0.
        mesh.At(0, 0, 0.2f).Box(new(size, size, 0.3f), Paint.Glowing(Night));
        mesh.Frame(size, size, 0.035f * size, Tubes[(number + 1) % 2]);
        // Emblems are 2 across, so this scale makes them about two thirds of the board: on a sign
        // of size 3 they span 1.98.
        mesh.Scaled(0.33f * size).Group(emblem => Emblem(emblem, number));
    }

    public static void Emblem(MeshBuilder mesh, int number)
    {
        // Shapes and colours wrap separately, six against five, so a pairing comes back only after
        // 30 numbers. Number 7 is the second emblem in the third colour. A negative number would
        // index out of range.
        foreach (var stroke in emblems[number % emblems.Length])
            mesh.Stroke(stroke, 0.12f, Tubes[number % Tubes.Length]);
    }

    /// <summary>A tall sign of made-up letters, which hangs from the origin.</summary>
    public static void Banner(MeshBuilder mesh, int letters, Random random)
    {
        // Each letter takes 1.35, and the extra 0.5 leaves a margin of just over half a unit above
        // the first and below the last. Four letters make a board 5.9 tall.
        var (height, color) = (1.35f * letters + 0.5f, random.Pick(Tubes));
        mesh.At(0, -height / 2, 0.2f).Box(new(1.6f, height, 0.3f), Paint.Glowing(Night));
        mesh.At(0, -height / 2).Group(frame => frame.Frame(1.6f, height, 0.08f, color));
        for (var i = 0; i < letters; i++)
        {
            // Nine points of a 3 by 3 grid, 0.38 apart: n = 5 gives (0.38, 0). After the shuffle
            // the first five, all different, are joined by four segments into a letter.
            var corners = Enumerable.Range(0, 9).Select(n => new Vector2(n % 3 - 1, n / 3 - 1) * 0.38f).ToArray();
            random.Shuffle(corners);
            mesh.At(0, -0.95f - 1.35f * i)
                .Group(letter => letter.Stroke(corners.AsSpan(0, 5), 0.1f, color.Lighter(0.5f)));
        }
    }

    public static Paint Dim(Color color) => Paint.Glowing(Color.Lerp(Night, color, 0.36f));

    /// <summary>
    /// Stroke does not join the last point to the first, so the first is added again: six points
    /// become seven, and six segments.
    /// </summary>
    private static Vector2[] Closed(Vector2[] points) => [.. points, points[0]];
}
