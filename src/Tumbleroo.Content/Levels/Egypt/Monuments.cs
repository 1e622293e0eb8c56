/*
 * Builds the large landmarks and the parts they share, such as the king's head used by both Sphinx
 * and Colossus. Each method adds its shapes to the builder it is given, in that builder's own
 * space, and keeps nothing between calls. The front is towards negative z, so details that lie on
 * a face get a slightly smaller z than the face. Several bases reach well below the origin, so
 * that they stay buried where the ground slopes. Flat pictures come from Hieroglyphs.
 */
using static Tumbleroo.Content.Levels.EgyptColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>The set pieces by which the desert's courses are remembered. Each stands on the origin.</summary>
internal static class Monuments
{
    /// <summary>Smooth, and turned so that one side is in the sun and one in the shade.</summary>
    public static void Pyramid(MeshBuilder mesh, float half, float height, Color color)
    {
        // The near corner stands left of the middle, which makes the shaded face narrow and the
        // sunny one broad. These two faces are all there is, with no back or base, so the pyramid
        // must be seen from the front.
        var (peak, corner) = (Vector3.Up * height, new Vector3(-0.3f * half, 0, -half * 0.6f));
        Facet(new(-half, 0, 0), corner, Color.Lerp(color, Umber, 0.45f));
        Facet(corner, new(half, 0, 0), color);

        // The third point lies halfway down the edge from the peak to the right, so the four
        // points still outline a triangle.
        void Facet(Vector3 left, Vector3 right, Color face) =>
            mesh.Quad(left, peak, Vector3.Lerp(peak, right, 0.5f), right, Paint.Glowing(face));
    }

    /// <summary>Courses of blocks that step back to a golden cap with an eye on it.</summary>
    public static void GreatPyramid(MeshBuilder mesh, float half, int courses)
    {
        const float COURSE = 1.4f;
        const float CAP = 3.6f;
        // The seed is the number of courses, so a pyramid of a given size gets the same block
        // colours each time it is built.
        var random = new Random(courses);
        for (var i = 0; i < courses; i++)
        {
            // There must be at least two courses, as one would divide 0 by 0. With half = 32 and
            // 13 courses, the reach shrinks from 32 to 4.1 by 2.325 a course, and the last leaves
            // a ledge of 0.5 on each side of the cap. Each course also stands 0.25 further back.
            var (reach, y, z) = (Scalar.Lerp(half, CAP + 0.5f, i / (courses - 1f)), COURSE * (i + 0.5f), 0.25f * i);
            mesh.At(0, y, z + 2).Box(new(2 * reach, COURSE, 4), Color.Hex(0xCF9468));
            // The width of a block is worked out from how many Spread returns, so they fill the
            // course exactly. The 0.12 taken off lets the darker box show through as joints.
            var blocks = Spread(-reach, reach, 2.8f).ToArray();
            foreach (var x in blocks)
                mesh.At(x, y, z - 0.03f)
                    .Quad(
                        2 * reach / blocks.Length - 0.12f,
                        COURSE - 0.12f,
                        Color.Lerp(Color.Hex(0xF3CF98), Color.Hex(0xE5B078), random.NextSingle())
                    );
        }
        mesh.At(0, COURSE * courses, 0.25f * courses)
            .Group(cap =>
                cap.At(0, 0, 1)
                    .Extrude([new(-CAP, 0), new(CAP, 0), new(0, CAP)], 2, Gilt, 0.1f)
                    .At(0, 1.35f, -0.05f)
                    .Scaled(2.5f)
                    .Group(eye => Hieroglyphs.Eye(eye, Paint.Glowing(Lapis)))
            );
    }

    /// <summary>Lies with its tail to the right, and turns its head to watch the race. It is 11 high.</summary>
    public static void Sphinx(MeshBuilder mesh)
    {
        var hide = Paint.Gradient(Sandstone, Dune.Lighter(0.15f));
        // The plinth is 6 high round -2.5, so its top is at 0.5, where the turquoise rim goes, and
        // its foot is 5.5 below the origin.
        mesh.Detail(16).At(3, -2.5f).Box(new(19, 6, 7), Sandstone).At(3, 0.5f).Box(new(19.4f, 0.4f, 7.4f), Turquoise);
        mesh.At(5, 2.7f, 0.5f).Turned(z: 90).Capsule(2.3f, 12, hide).At(0, 3.2f).Ellipsoid(new(2.8f, 3, 2.4f), hide);
        mesh.At(8.6f, 2.3f, -1.2f)
            .Ellipsoid(new(2.3f, 1.9f, 1.2f), hide)
            .At(7, 1.2f, -2.3f)
            .Turned(z: 90)
            .Capsule(0.65f, 3.8f, hide);
        mesh.Tube(Contours.Bend(new(10.5f, 2, 0), new(13.5f, 2.5f, 0), new(12, 5.5f, 0)), 0.3f, hide)
            .At(11.9f, 5.8f)
            .Sphere(0.6f, Lapis);
        foreach (var z in (float[])[-2.4f, 0.8f])
            mesh.At(-2.6f, 1.45f, z)
                .Turned(z: 90)
                .Capsule(0.9f, 6.4f, hide)
                .At(-5, 1.5f, z)
                .Ellipsoid(new(1.2f, 0.95f, 1.15f), hide);
        // The collar widens as it goes down: radius 2.15 at 4.9, 2.42 at 4.45 and 2.69 at 4.
        foreach (var (i, paint) in ((Paint[])[Lapis, Gilt, Turquoise]).Index())
            mesh.At(0, 4.9f - 0.45f * i).Scaled(1, 1, 0.88f).Torus(2.15f + 0.27f * i, 0.3f, paint);
        mesh.At(1.8f, 3.2f, -2.1f).Turned(z: 16).Scaled(1.9f).Group(Hieroglyphs.Wing);
        // The body lies along x, but Pharaoh looks towards negative z. That alone turns the head
        // to the side, without a rotation.
        mesh.At(-0.2f, 7.2f, -1.2f).Scaled(1.75f).Group(head => Pharaoh(head, Dune.Lighter(0.15f)));
    }

    /// <summary>A king on his throne, 9 high.</summary>
    public static void Colossus(MeshBuilder mesh)
    {
        var stone = Paint.Gradient(Sandstone, Dune);
        mesh.At(0, -1.5f).Box(new(4.8f, 4, 3.6f), Clay.Lighter(0.2f)).At(0, 2.6f, 1).Box(new(4.2f, 4.4f, 1.6f), Lapis);
        mesh.At(0, 4.6f)
            .Ellipsoid(new(1.45f, 1.7f, 1), stone)
            .At(0, 3, -0.5f)
            .RoundedBox(new(2.8f, 1.1f, 2.2f), 0.4f, Cream);
        // One leg, foot and arm are written for positive x, and Mirrored makes the other side. The
        // arm ends at 3.7, just over the lap, whose top is at 3 + 0.55.
        mesh.Mirrored(side =>
            side.Detail(10)
                .At(0.7f, 1.7f, -1.2f)
                .Capsule(0.55f, 2.8f, stone)
                .At(0.7f, 0.7f, -1.5f)
                .Ellipsoid(new(0.55f, 0.35f, 0.8f), stone)
                .Tube([new(1.45f, 5.3f, 0), new(1.8f, 3.9f, -0.3f), new(0.9f, 3.7f, -1.3f)], 0.42f, stone)
        );
        mesh.At(0, 7.1f, -0.4f).Scaled(1.05f).Group(head => Pharaoh(head, Dune.Lighter(0.15f)));
    }

    /// <summary>With a lotus for a capital.</summary>
    public static void Column(MeshBuilder mesh, float height)
    {
        mesh.At(0, 0.2f)
            .Cylinder(1.1f, 0.4f, Sandstone)
            .Cone(0.85f, height - 1.5f, Paint.Gradient(Dune, Limestone), 0.7f);
        mesh.At(0, height - 1.7f)
            .Lathe([new(0.7f, 0), new(0.85f, 0.7f), new(1.4f, 1.3f)], Paint.Gradient(Lapis, Turquoise));
        // The slab's top is exactly at height, so a beam can be laid there. Its underside, at
        // height - 0.4, meets the lip of the lotus at height - 1.7 + 1.3.
        mesh.At(0, height - 0.2f).Box(new(2.6f, 0.4f, 2.2f), Gilt);
        // Pairs of bands go down from the capital and stop short of the foot. A height of 7 gets
        // one pair, at 5; a height of 14 gets two, at 12 and 6.5; a height of 3 or less gets none.
        for (var y = height - 2; y > 1; y -= 5.5f)
            mesh.At(0, y).Cylinder(0.86f, 0.25f, Clay).At(0, y - 0.35f).Cylinder(0.86f, 0.25f, Turquoise);
    }

    /// <summary>A temple's front: two leaning towers with a gate between them, 9 high.</summary>
    public static void Pylon(MeshBuilder mesh)
    {
        // The gate's block spans -3 to 6 and its dark doorway -3 to 4, which leaves a lintel 2
        // high for the winged sun. At 0.55 of its size the sun is 3.85 wide and just fits the 4 of
        // the block.
        mesh.At(0, 1.5f)
            .Box(new(4, 9, 2), Sandstone)
            .At(0, 0.5f, -1.03f)
            .Quad(2.2f, 7, Umber)
            .At(0, 5, -1.6f)
            .Scaled(0.55f)
            .Group(Hieroglyphs.WingedSun);
        // The god walks right by nature, so the negative x scale turns him towards the gate.
        // Mirrored flips him once more on the other side, and the two face each other.
        mesh.Mirrored(side =>
            side.Extrude(
                    [new(1.5f, -3), new(8.3f, -3), new(7, 8), new(2.2f, 8)],
                    3,
                    Paint.Gradient(Sandstone, PaleSand)
                )
                .At(4.6f, 8.2f)
                .Box(new(5.5f, 0.6f, 3.5f), Turquoise)
                .At(4.7f, 1.8f, -1.55f)
                .Scaled(-1.15f, 1.15f, 1)
                .Group(god => Hieroglyphs.God(god, 1))
        );
    }

    /// <summary>A winged ring round the origin, wide enough to be thrown through.</summary>
    public static void SunGate(MeshBuilder mesh)
    {
        const float RADIUS = 3.3f;
        mesh.Turned(y: -32)
            .Group(ring =>
            {
                ring.Detail(28).Turned(x: 90).Torus(RADIUS, 0.45f, Gilt);
                for (var i = 0; i < 16; i++)
                    ring.Detail(6)
                        .Turned(z: 22.5f * i)
                        .Group(ray =>
                            ray.At(0, RADIUS + 0.3f)
                                .Cone(0.38f, i % 2 == 0 ? 1.2f : 0.7f, i % 2 == 0 ? Gilt : Turquoise)
                        );
            });
        mesh.At(0, RADIUS + 0.2f, -0.9f).Scaled(1.7f).Group(Hieroglyphs.WingedSun);
        mesh.Mirrored(side => side.Bar(new(3.2f, -RADIUS - 8, BACK), new(1.2f, -RADIUS + 0.5f, BACK / 2), 0.4f, Gilt));
    }

    /// <summary>A head in a striped cloth, round the origin and about 3.6 wide.</summary>
    public static void Pharaoh(MeshBuilder mesh, Color skin)
    {
        // Half the cloth's width at nine heights, 0.4 apart from -1.7 to 1.5. Each stripe starts
        // with the width at which the one below it ends, so the outline has no steps. A further
        // entry would add a stripe on top.
        float[] widths = [0.75f, 0.85f, 1.85f, 1.75f, 1.62f, 1.48f, 1.3f, 1.05f, 0.5f];
        for (var i = 1; i < widths.Length; i++)
        {
            var (low, high) = (0.4f * i - 2.1f, 0.4f * i - 1.7f);
            mesh.At(0, 0, 0.1f)
                .Extrude(
                    [new(-widths[i - 1], low), new(widths[i - 1], low), new(widths[i], high), new(-widths[i], high)],
                    1.1f,
                    i % 2 == 0 ? Lapis : Gilt
                );
        }
        mesh.Detail(16)
            .At(0, -0.1f, -0.45f)
            .Ellipsoid(new(1, 1.02f, 0.8f), skin)
            .At(0, 0.62f, -0.45f)
            .Scaled(1, 1, 0.85f)
            .Cylinder(0.92f, 0.26f, Gilt);
        mesh.Detail(8)
            .At(0, 0.95f, -1.2f)
            .Capsule(0.14f, 0.65f, Turquoise)
            .At(0, -1.35f, -0.85f)
            .Capsule(0.19f, 0.85f, Lapis);
        mesh.At(0, -0.22f, -1.22f).Ellipsoid(new(0.16f, 0.14f, 0.14f), Clay.Lighter(0.25f));
        mesh.Tube(
            Contours.Bend(new(-0.33f, -0.48f, -1.15f), new(0, -0.75f, -1.16f), new(0.33f, -0.48f, -1.15f), 4),
            0.04f,
            Umber
        );
        // Three layers, each smaller and further forward than the last: their fronts are at -1.2,
        // -1.24 and -1.27. This leaves a dark rim round the white and keeps the pupil in front.
        mesh.Mirrored(side =>
            side.Detail(10)
                .At(0.42f, 0.1f, -1.12f)
                .Ellipsoid(new(0.3f, 0.21f, 0.08f), Ink)
                .At(0.41f, 0.08f, -1.16f)
                .Ellipsoid(new(0.23f, 0.15f, 0.08f), Paint.Glowing(Cream))
                .At(0.38f, 0.09f, -1.23f)
                .Ellipsoid(new(0.11f, 0.13f, 0.04f), Ink)
                .Bar(new(0.65f, 0.1f, -1.07f), new(0.9f, 0.17f, -0.85f), 0.08f, Ink)
        );
    }
}
