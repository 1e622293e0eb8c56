/*
 * Draws signs and figures out of flat polygons and strokes, for use on walls, monuments and the
 * backdrop. Column and Any choose from the shared table of signs, while the larger pictures are
 * called by name. Line work goes through Stroke and round shapes through Disc. Nothing here places
 * itself in the world: the caller moves and scales the builder first. Paint that must lie over
 * other paint gets a smaller z, which is nearer to the camera.
 */
using static Tumbleroo.Content.Levels.EgyptColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>Picture writing and wall paintings. All are flat, and face the camera.</summary>
internal static class Hieroglyphs
{
    /// <summary>How far one coat of paint lies before the last.</summary>
    private const float COAT = 0.02f;

    /// <summary>Each fills about a unit square round the origin.</summary>
    private static readonly Action<MeshBuilder, Paint>[] signs = [Ankh, Eye, Water, Bird, Scarab, Feather, Sunrise];

    /// <summary>A column of signs that hangs from the origin.</summary>
    public static void Column(MeshBuilder mesh, float height, float size, Paint paint, Random random)
    {
        // The first sign is drawn by lot and the rest follow in table order, so no sign stands
        // next to its like. The remainder wraps the count: with seven signs, a start at 5 gives 5,
        // 6, 0, 1.
        var next = random.Next(signs.Length);
        foreach (var y in Spread(-height, 0, 1.25f * size))
            mesh.At(0, y).Scaled(size).Group(sign => signs[next++ % signs.Length](sign, paint));
    }

    public static void Any(MeshBuilder mesh, Paint paint, Random random) => random.Pick(signs)(mesh, paint);

    public static void Ankh(MeshBuilder mesh, Paint paint)
    {
        mesh.At(0, -0.22f).Quad(0.16f, 0.6f, paint).Quad(0.66f, 0.14f, paint);
        Stroke(
            mesh,
            paint,
            0.11f,
            new(0, 0),
            new(-0.2f, 0.3f),
            new(-0.1f, 0.48f),
            new(0.1f, 0.48f),
            new(0.2f, 0.3f),
            new(0, 0)
        );
    }

    public static void Eye(MeshBuilder mesh, Paint paint)
    {
        // The first point comes again at the end, because Stroke does not close an outline by
        // itself. The outline runs from -0.08 to 0.3 in height, so the pupil at 0.11 sits in its
        // middle.
        Stroke(
            mesh,
            paint,
            0.08f,
            new(0.5f, 0.1f),
            new(0.12f, 0.3f),
            new(-0.16f, 0.3f),
            new(-0.48f, 0.1f),
            new(-0.16f, -0.08f),
            new(0.12f, -0.08f),
            new(0.5f, 0.1f)
        );
        Stroke(mesh, paint, 0.08f, new(-0.14f, -0.42f), new(-0.1f, -0.1f), new(0.25f, -0.4f), new(0.44f, -0.28f));
        mesh.At(-0.02f, 0.11f).Group(pupil => Disc(pupil, 0.14f, paint, 8));
    }

    /// <summary>A god in profile who walks right, 4.4 high, standing on the origin.</summary>
    public static void God(MeshBuilder mesh, int kind)
    {
        // An even kind is the dark jackal with a golden eye. An odd one is the clay-skinned
        // falcon, which also carries the sun.
        var (skin, kilt) = (kind % 2 == 0 ? Onyx : Clay, Cream);
        Stroke(mesh, skin, 0.26f, new(-0.2f, 0.1f), new(-0.6f, 0.1f), new(-0.15f, 1.5f));
        Stroke(mesh, skin, 0.26f, new(0.95f, 0.1f), new(0.5f, 0.1f), new(0.15f, 1.5f));
        Stroke(mesh, skin, 0.22f, new(0.5f, 2.85f), new(1.05f, 2.75f), new(1.05f, 3.4f), new(1.45f, 3.45f));
        Stroke(mesh, skin, 0.22f, new(-0.5f, 2.85f), new(-1.05f, 2.7f), new(-1.05f, 2.1f), new(-1.45f, 2.05f));
        mesh.Polygon([new(-0.25f, 1.9f), new(0.25f, 1.9f), new(0.62f, 3), new(-0.62f, 3)], skin);
        // Each layer needs a depth of its own, or surfaces in one plane would flicker: body at 0,
        // kilt at -0.02, headcloth at -0.04, belt at -0.05 and eye at -0.06. The belt also hides
        // the seam where the kilt, which ends at 2, meets the chest, which begins at 1.9.
        mesh.At(0, 0, -COAT).Polygon([new(-0.5f, 1.1f), new(0.75f, 1.1f), new(0.3f, 2), new(-0.3f, 2)], kilt);
        mesh.At(0, 1.98f, -0.05f).Quad(0.66f, 0.16f, Turquoise);
        mesh.At(0, 0, -COAT)
            .Polygon([new(-0.5f, 3.02f), new(-0.25f, 2.62f), new(0.25f, 2.62f), new(0.5f, 3.02f)], Turquoise);

        Vector2[] jackal =
        [
            new(-0.3f, 3),
            new(0.25f, 3),
            new(0.3f, 3.3f),
            new(0.85f, 3.4f),
            new(0.85f, 3.55f),
            new(0.3f, 3.8f),
            new(0.15f, 4.5f),
            new(-0.05f, 3.9f),
            new(-0.25f, 4.45f),
        ];
        Vector2[] falcon =
        [
            new(-0.35f, 3),
            new(0.25f, 3),
            new(0.35f, 3.4f),
            new(0.7f, 3.3f),
            new(0.55f, 3.65f),
            new(0.2f, 3.88f),
            new(-0.3f, 3.8f),
        ];
        mesh.Polygon(kind % 2 == 0 ? jackal : falcon, kind % 2 == 0 ? Onyx : Cream);
        mesh.At(0, 0, -2 * COAT)
            .Polygon([new(-0.52f, 2.85f), new(-0.1f, 2.85f), new(-0.05f, 3.85f), new(-0.42f, 3.75f)], Lapis);
        mesh.At(0.2f, 3.58f, -0.06f).Quad(0.2f, 0.11f, kind % 2 == 0 ? Gold : Ink);
        // The disc tops out at 4.18 + 0.32 = 4.5, level with the jackal's taller ear, so both
        // kinds need the same room.
        if (kind % 2 != 0)
            mesh.At(0, 4.18f).Group(sun => Disc(sun, 0.32f, Clay, 12));
    }

    /// <summary>The sun between two wings, 7 wide, as it is set over every gate.</summary>
    public static void WingedSun(MeshBuilder mesh) =>
        mesh.Mirrored(side => side.At(0.4f, 0).Group(Wing)).At(0, 0, -0.2f).Ellipsoid(new(0.75f, 0.75f, 0.3f), Gilt);

    /// <summary>Spreads 3.2 to the right of the origin.</summary>
    public static void Wing(MeshBuilder mesh)
    {
        // Three rows of feathers, each shorter and 0.05 nearer than the last, so that the longer
        // row shows round its edge. The spans are 3.2, 2.65 and 2.1.
        foreach (var (i, paint) in ((Paint[])[Lapis, Turquoise, Gilt]).Index())
        {
            var (span, depth) = (3.2f - 0.55f * i, 1.15f - 0.34f * i);
            // Runs along the lower edge from the tip back to the root. The square root makes the
            // edge drop quickly near the tip, and each odd point is lifted by 0.13 for a ragged
            // line. In the first row, n = 1 gives x = 2.84 and y = 0.42 - 0.38 + 0.13 = 0.17.
            var tips = Enumerable
                .Range(0, 10)
                .Select(n => new Vector2(span * (1 - n / 9f), 0.42f - depth * MathF.Sqrt(n / 9f) + 0.13f * (n % 2)));
            mesh.At(0, 0, -0.05f * i).Extrude([new(0, 0.5f), new(span, 0.68f - 0.03f * i), .. tips], 0.1f, paint);
        }
    }

    /// <summary>
    /// A star whose inner and outer radius are equal is a regular polygon. The count of corners
    /// should be even, since the halving drops the odd one: 9 gives the same disc as 8.
    /// </summary>
    public static void Disc(MeshBuilder mesh, float radius, Paint paint, int corners) =>
        mesh.Polygon(Contours.Star(corners / 2, radius, radius), paint);

    private static void Water(MeshBuilder mesh, Paint paint)
    {
        foreach (var y in (float[])[-0.2f, 0.15f])
            Stroke(
                mesh,
                paint,
                0.1f,
                [.. Enumerable.Range(0, 6).Select(i => new Vector2(0.18f * i - 0.45f, y + 0.16f * (i % 2)))]
            );
    }

    /// <summary>
    /// The leg reaches up to -0.18, a little into the body, so no gap shows. The foot ends at -0.5,
    /// the lower edge of the sign's square.
    /// </summary>
    private static void Bird(MeshBuilder mesh, Paint paint) =>
        mesh.Polygon(
                [
                    new(-0.5f, -0.3f),
                    new(0.12f, -0.2f),
                    new(0.28f, 0.05f),
                    new(0.26f, 0.26f),
                    new(0.5f, 0.3f),
                    new(0.2f, 0.5f),
                    new(0.02f, 0.4f),
                    new(-0.02f, 0.16f),
                ],
                paint
            )
            .At(0.03f, -0.33f)
            .Quad(0.08f, 0.3f, paint)
            .At(0.12f, -0.46f)
            .Quad(0.3f, 0.08f, paint);

    private static void Scarab(MeshBuilder mesh, Paint paint) =>
        mesh.At(0, -0.1f)
            .Scaled(0.8f, 1, 1)
            .Group(shell => Disc(shell, 0.32f, paint, 8))
            .At(0, 0.27f)
            .Quad(0.24f, 0.18f, paint)
            .Mirrored(side =>
                Stroke(
                    side,
                    paint,
                    0.07f,
                    new(0.25f, 0.5f),
                    new(0.42f, 0.25f),
                    new(0.15f, -0.05f),
                    new(0.45f, -0.2f),
                    new(0.38f, -0.48f)
                )
            );

    private static void Feather(MeshBuilder mesh, Paint paint) =>
        mesh.Polygon(
            [
                new(-0.16f, -0.5f),
                new(-0.06f, -0.5f),
                new(-0.06f, -0.3f),
                new(0.2f, -0.2f),
                new(0.22f, 0.25f),
                new(0.05f, 0.5f),
                new(-0.16f, 0.42f),
            ],
            paint
        );

    private static void Sunrise(MeshBuilder mesh, Paint paint) =>
        mesh.Polygon([new(-0.48f, -0.45f), new(0.48f, -0.45f), new(0, 0.12f)], paint)
            .At(0, 0.33f)
            .Group(sun => Disc(sun, 0.16f, paint, 8));

    /// <summary>
    /// Lays one quad over each pair of neighbouring points, centred between them and turned along
    /// the way. Each is half a width too long, a quarter at either end, to cover the notch at a
    /// bend: a way of 0.2 at width 0.11 gives 0.255. Fewer than two points draw nothing.
    /// </summary>
    private static void Stroke(MeshBuilder mesh, Paint paint, float width, params ReadOnlySpan<Vector2> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var way = points[i] - points[i - 1];
            mesh.At((points[i] - way / 2).WithZ(0))
                .Turned(z: Vectors.SignedAngle(Vector2.Right, way))
                .Quad(way.Length() + width / 2, width, paint);
        }
    }
}
