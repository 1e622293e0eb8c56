/*
 * Extends MeshBuilder with flat plant and stone shapes that return the builder, so they chain like
 * its own. Nearly all come down to polygons drawn at unit size and then scaled: Rosette and
 * Creeper repeat Leaf, Fronds repeats Frond, Crown stacks Clumps, and Boulder and Blossom use
 * Oval. Layers are set apart by small steps in z, where lower is nearer, and Shaded and Sunlit
 * give each its tone.
 */
using static Tumbleroo.Content.Levels.JungleColors;

namespace Tumbleroo.Content.Levels;

/// <summary>The cut-outs of which plants and stones are made. A jungle takes thousands, so they are flat.</summary>
internal static class Foliage
{
    /// <summary>
    /// The right half of a leaf of length 1, widest at 0.25, so a whole leaf is half as wide as it
    /// is long. The first and last points lie on x = 0, where the mirrored half meets it.
    /// </summary>
    private static readonly Vector2[] halfLeaf =
    [
        new(0, 0),
        new(0.19f, 0.19f),
        new(0.25f, 0.48f),
        new(0.16f, 0.78f),
        new(0, 1),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>Grows up from the origin, with one half in the light.</summary>
        public MeshBuilder Leaf(float length, Color color) =>
            mesh.Scaled(length)
                .Group(leaf =>
                    leaf.Polygon(halfLeaf, Paint.Gradient(Shaded(color, 0.25f), Sunlit(color, 0.3f)))
                        .Scaled(-1, 1, 1)
                        .Polygon(halfLeaf, Paint.Gradient(Shaded(color, 0.45f), color))
                );

        /// <summary>A fan of leaves, with the outer ones in front.</summary>
        public MeshBuilder Rosette(int leaves, float length, float degrees, Color color) =>
            mesh.Group(fan =>
            {
                for (var i = 0; i < leaves; i++)
                {
                    // Runs evenly from -1 to 1, so at least two leaves are needed: one alone would
                    // divide zero by zero. Seven leaves over 150 degrees stand at -75, -50, -25, 0
                    // and so on, the outermost at three quarters of the length.
                    var side = 2f * i / (leaves - 1) - 1;
                    // The term in i keeps the two leaves at equal distance from the middle off the
                    // same depth, where they would flicker.
                    fan.At(0, 0, -0.12f * MathF.Abs(side) - 0.005f * i)
                        .Turned(z: side * degrees / 2)
                        .Leaf(length * (1 - 0.25f * MathF.Abs(side)), Shaded(color, 0.16f * (i % 2)));
                }
            });

        /// <summary>Arches to the right, with a toothed underside.</summary>
        public MeshBuilder Frond(float length, Color color)
        {
            const int TEETH = 6;
            var rib = Contours.Bend(Vector3.Zero, new(0.55f, 0.5f, 0), new(1, -0.12f, 0), TEETH);
            List<Vector2> outline = [.. rib.Select(point => point.XY())];
            // The outline went out along the rib and now comes back beneath it, with a tooth and a
            // shallower notch at each inner point. At i = 3 the tooth is 0.26 deep, at 1 and 5
            // only 0.16, so the frond narrows to both ends.
            for (var i = TEETH - 1; i > 0; i--)
            {
                var width = 0.06f + 0.2f * MathF.Sin(MathF.PI * i / TEETH);
                outline.Add(rib[i].XY() + new Vector2(0.02f, -width));
                outline.Add(rib[i].XY() + new Vector2(-0.05f, -0.45f * width));
            }
            return mesh.Scaled(length).Polygon([.. outline], Paint.Gradient(Shaded(color, 0.3f), Sunlit(color, 0.25f)));
        }

        /// <summary>Fronds that arch both ways from the origin: a fern, or the top of a palm.</summary>
        public MeshBuilder Fronds(float length, Color color, params float[] angles) =>
            mesh.Mirrored(side =>
            {
                // Each further angle lies a little nearer the viewer, and every second frond is
                // darker, so that overlapping ones can be told apart.
                foreach (var (i, angle) in angles.Index())
                    side.At(0, 0, -0.04f * i).Turned(z: angle).Frond(length, Shaded(color, 0.18f * (i % 2)));
            });

        /// <summary>A scalloped mass of leaves round the origin.</summary>
        public MeshBuilder Clump(float width, float height, Paint paint, int lobes = 9)
        {
            const int STEPS = 4;
            var outline = new Vector2[lobes * STEPS];
            for (var i = 0; i < outline.Length; i++)
            {
                // Swells from 0.84 to 1 and back over four points, so the lobes touch the given
                // width and height but do not pass them. Nine lobes make 36 points, ten degrees
                // apart.
                var bulge = 0.84f + 0.16f * MathF.Sin(MathF.PI * (i % STEPS) / STEPS);
                outline[i] = Vector2.Right.Rotated(MathF.Tau * i / outline.Length) * bulge;
            }
            return mesh.Scaled(width / 2, height / 2, 1).Polygon(outline, paint);
        }

        /// <summary>The head of a tree or a bush: two masses that catch the sun, drawn first to save filling the dark one behind them.</summary>
        public MeshBuilder Crown(float width, Color color) =>
            mesh.Group(crown =>
                crown
                    .At(0.14f * width, 0.14f * width, -0.2f)
                    .Clump(0.56f * width, 0.36f * width, Paint.Gradient(Shaded(color, 0.15f), Sunlit(color, 0.36f)), 7)
                    .At(-0.16f * width, 0.06f * width, -0.1f)
                    .Clump(0.5f * width, 0.32f * width, Paint.Gradient(Shaded(color, 0.3f), Sunlit(color, 0.16f)), 6)
                    .Clump(width, 0.62f * width, Paint.Gradient(Shaded(color, 0.6f), color), 10)
            );

        /// <summary>Hangs from the origin.</summary>
        public MeshBuilder Creeper(float length, Color color) =>
            mesh.Group(vine =>
            {
                vine.At(0, -length / 2).Quad(0.08f, length, Shaded(color, 0.4f));
                // Leaves hang alternately left and right, and stop 0.3 short of the end to leave
                // room for the tip leaf. A length of 2 gets four, at 0, 0.55, 1.1 and 1.65; 0.3 or
                // less gets the tip leaf alone.
                for (var i = 0; 0.55f * i < length - 0.3f; i++)
                    vine.At(0, -0.55f * i, -0.02f).Turned(z: i % 2 == 0 ? 130 : -130).Leaf(0.62f, color);
                vine.At(0, 0.1f - length, -0.02f).Turned(z: 180).Leaf(0.7f, color);
            });

        public MeshBuilder Blossom(float radius, Color color) =>
            mesh.Group(flower =>
            {
                // Every fourth point, at 2, 6, 10, 14 and 18, is drawn in to 0.45 of the radius;
                // these five notches part five petals.
                Vector2[] petals =
                [
                    .. Enumerable
                        .Range(0, 20)
                        .Select(i => Vector2.Up.Rotated(MathF.Tau * i / 20) * radius * (i % 4 == 2 ? 0.45f : 1)),
                ];
                flower.Polygon(petals, Paint.Gradient(color, color.Lighter(0.3f)));
                flower.At(0, 0, -0.02f).Oval(0.6f * radius, 0.6f * radius, Scenery.Cream);
            });

        /// <summary>A stone with a facet that catches the light.</summary>
        public MeshBuilder Boulder(float width, float height, Color color) =>
            mesh.Group(stone =>
                stone
                    .Oval(width, height, Paint.Gradient(Shaded(color, 0.45f), color), corners: 9)
                    .At(0.05f * width, 0.12f * height, -0.01f)
                    .Oval(
                        0.72f * width,
                        0.62f * height,
                        Paint.Gradient(Shaded(color, 0.1f), color.Lighter(0.18f)),
                        corners: 7
                    )
            );

        // Corners lie on the ellipse, starting at the right. An odd number has none at the far
        // left, so the shape falls slightly short of its width there, which gives stones an uneven
        // look.
        public MeshBuilder Oval(float width, float height, Paint paint, int corners = 8) =>
            mesh.Scaled(width / 2, height / 2, 1)
                .Polygon(
                    [.. Enumerable.Range(0, corners).Select(i => Vector2.Right.Rotated(MathF.Tau * i / corners))],
                    paint
                );
    }

    /// <summary>
    /// Shade is a blend towards the jungle's blue-green Shadow, not towards black: 0 leaves the
    /// colour as it is and 1 gives Shadow itself. Repeated calls add up, as when Rosette shades a
    /// colour that Leaf shades again.
    /// </summary>
    public static Color Shaded(Color color, float amount) => Color.Lerp(color, Shadow, amount);

    public static Color Sunlit(Color color, float amount) => Color.Lerp(color, Lime, amount);
}
