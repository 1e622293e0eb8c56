/*
 * Draws the props of the desert and its temples into a MeshBuilder that the caller supplies, each
 * around its own origin. EgyptGround scatters the two lists over its floors and borrows Sail for
 * its barque, while DesertLife takes Trunk, Fronds and Felucca for things that move. Details are
 * laid over larger shapes in small steps towards negative z, the viewer's side, so moving a shape
 * in depth means moving what lies on it too. No method needs a Random from its caller, so a prop
 * looks the same wherever it stands.
 */
using static Tumbleroo.Content.Levels.EgyptColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>What stands about in the desert and its temples. Each stands on the origin.</summary>
internal static class DesertProps
{
    /// <summary>
    /// EgyptGround walks through this list in order from a random start, so naming Papyrus twice
    /// gives it two places in five, and the order decides which props become neighbours.
    /// </summary>
    public static readonly Action<MeshBuilder>[] OfTheSands = [Papyrus, Jars, Ruin, Papyrus, Cat];
    public static readonly Action<MeshBuilder>[] OfTheTemples = [Cat, Jars, Standard, Papyrus, Obelisk];

    /// <summary>Where a palm's <see cref="Fronds"/> sit on its <see cref="Trunk"/>.</summary>
    public static readonly Vector3 PalmCrown = new(0.9f, 5.2f, 0);

    public static void Trunk(MeshBuilder mesh)
    {
        // The spine begins one unit below the ground, which hides the trunk's foot, and ends at
        // PalmCrown, where the fronds are put. It needs both ends: the loop starts at 1 because
        // each piece joins a point to the one before it.
        var spine = Contours.Bend(Vector3.Down, new(-0.2f, 3, 0), PalmCrown, 7);
        for (var i = 1; i < spine.Length; i++)
        {
            var way = spine[i] - spine[i - 1];
            // Each piece flares upwards, from 0.255 to 0.355 for i = 1, and the next begins
            // narrower at 0.24, which makes the ringed bark. The extra 5% of length pushes a piece
            // into the next one, so no cracks open where the spine bends.
            mesh.Detail(7)
                .At(spine[i - 1])
                .Turned(Rotations.FromTo(Vector3.Up, way))
                .Cone(
                    0.27f - 0.015f * i,
                    way.Length() * 1.05f,
                    Paint.Gradient(Color.Hex(0xA8622F), Color.Hex(0xDB9A55)),
                    0.37f - 0.015f * i
                );
        }
    }

    public static void Fronds(MeshBuilder mesh)
    {
        // Runs from the stem along the upper edge to the tip at (2.8, -0.7), then back along a
        // notched underside.
        Vector2[] frond =
        [
            new(0, 0),
            new(0.8f, 0.55f),
            new(1.7f, 0.55f),
            new(2.4f, 0.1f),
            new(2.8f, -0.7f),
            new(2.1f, -0.3f),
            new(1.9f, -0.05f),
            new(1.65f, -0.3f),
            new(1.3f, 0),
            new(0.95f, -0.2f),
        ];
        mesh.Mirrored(side =>
        {
            // Three fronds a side, turned by -28, 10 and 48 degrees. Each is smaller and lighter
            // than the last and lies 0.15 further back, so that they overlap without flickering.
            for (var i = 0; i < 3; i++)
                side.At(0, 0, 0.15f * i)
                    .Turned(z: 38 * i - 28)
                    .Scaled(0.95f - 0.08f * i)
                    .Polygon(frond, Paint.Gradient(Color.Hex(0x12965F), Color.Hex(0x62D450).Lighter(0.08f * i)));
            side.Detail(6).At(0.22f, -0.25f, -0.3f).Sphere(0.25f, Clay);
        });
    }

    /// <summary>
    /// Both halves in a single mesh, for a palm that does not sway.
    /// </summary>
    public static void Palm(MeshBuilder mesh) => mesh.Group(Trunk).At(PalmCrown).Group(Fronds);

    public static void Papyrus(MeshBuilder mesh)
    {
        for (var i = -2; i <= 2; i++)
        {
            // The stems are 1.3, 1.8, 1.9, 1.8 and 1.3 high. For i = -1 the term i & 1 is 1,
            // whereas i % 2 would be -1 and break the symmetry.
            var height = 1.9f - 0.3f * Math.Abs(i) + 0.2f * (i & 1);
            mesh.At(0.12f * i, 0, 0.1f * (i & 1))
                .Turned(z: -14 * i)
                .Group(stem =>
                    stem.At(0, height / 2)
                        .Quad(0.09f, height, Reed.Darker(0.15f))
                        .At(0, height)
                        .Polygon(
                            [new(0, -0.15f), new(0.38f, 0.35f), new(0, 0.5f), new(-0.38f, 0.35f)],
                            Paint.Gradient(Reed, Color.Hex(0xB5EE62))
                        )
                );
        }
    }

    public static void Jars(MeshBuilder mesh) =>
        mesh.At(-0.45f, 0)
            .Group(jar => Jar(jar, Clay, Cream))
            .At(0.6f, 0, -0.4f)
            .Scaled(0.7f)
            .Group(jar => Jar(jar, Turquoise, Gold));

    public static void Cat(MeshBuilder mesh)
    {
        mesh.Detail(10).At(0, 0.3f).Box(new(1.5f, 0.6f, 1.2f), Sandstone);
        mesh.At(0, 0.6f).Lathe([new(0.55f, 0), new(0.6f, 0.4f), new(0.28f, 1.35f)], Onyx);
        mesh.At(0, 1.8f).Cylinder(0.4f, 0.16f, Gilt).At(0, 2.25f, -0.05f).Ellipsoid(new(0.52f, 0.44f, 0.44f), Onyx);
        // One side is described, and its mirror image completes the pair of ears, eyes and
        // forelegs. The rounded head reaches z = -0.45 or so where the eye sits, so -0.47 only
        // just clears it.
        mesh.Mirrored(side =>
            side.Detail(6)
                .At(0.3f, 2.5f)
                .Turned(z: -15)
                .Cone(0.2f, 0.55f, Paint.Gradient(Onyx, Gold))
                .At(0.21f, 2.3f, -0.47f)
                .Turned(z: 18)
                .Quad(0.22f, 0.12f, Paint.Glowing(Turquoise))
                .At(0.18f, 0.6f, -0.5f)
                .Cone(0.16f, 0.9f, Onyx.Lighter(0.1f), 0.1f)
        );
    }

    public static void Obelisk(MeshBuilder mesh)
    {
        mesh.At(0, 0.2f).Box(new(1.4f, 0.4f, 1.4f), Sandstone);
        mesh.Extrude(
            [new(-0.5f, 0.4f), new(0.5f, 0.4f), new(0.34f, 3.9f), new(-0.34f, 3.9f)],
            0.7f,
            Paint.Gradient(Dune, Limestone)
        );
        mesh.At(0, 3.9f).Group(tip => Monuments.Pyramid(tip, 0.37f, 0.7f, Gold));
        // The fixed seed puts the same signs on every obelisk and leaves the level's own random
        // sequence untouched. At -0.37 they lie just before the shaft, whose front is at -0.35.
        mesh.At(0, 3.7f, -0.37f).Group(signs => Hieroglyphs.Column(signs, 3, 0.5f, Lapis, new Random(1)));
    }

    public static void Standard(MeshBuilder mesh) =>
        mesh.At(0, 1.9f)
            .Box(new(0.12f, 3.8f, 0.12f), Umber)
            .At(0, 3.6f)
            .Box(new(1.4f, 0.12f, 0.12f), Gilt)
            .At(0, 3.55f, -0.1f)
            .Polygon(
                [new(-0.55f, 0), new(0.55f, 0), new(0.55f, -2), new(0, -1.6f), new(-0.55f, -2)],
                Paint.Gradient(Lapis, Turquoise)
            )
            .At(0, 2.8f, -0.15f)
            .Scaled(0.9f)
            .Group(sign => Hieroglyphs.Ankh(sign, Gilt));

    /// <summary>
    /// The standing drum is centred at 0.9 and 2 high, so its foot sinks about 0.1 into the ground.
    /// That hides the edge which the 6 degree tilt lifts by some 0.06.
    /// </summary>
    public static void Ruin(MeshBuilder mesh) =>
        mesh.Detail(10)
            .At(0, 0.9f)
            .Turned(z: 6)
            .Cylinder(0.55f, 2, Limestone)
            .At(-0.05f, 1.3f)
            .Turned(z: 6)
            .Cylinder(0.58f, 0.3f, Turquoise)
            .At(1.2f, 0.4f, -0.2f)
            .Turned(x: 90, y: 25)
            .Cylinder(0.5f, 0.9f, Dune);

    public static void Tent(MeshBuilder mesh)
    {
        // Seven stripes that meet at the peak (0, 3.7). Neighbours share their edges: stripe 0
        // ends at 0.4 on the ground and 0.36 at height 2, just where stripe 1 begins. Change the
        // 0.8 or the 0.72 only together with its half, or gaps appear.
        for (var i = -3; i <= 3; i++)
            mesh.Extrude(
                [
                    new(0.8f * i - 0.4f, 0),
                    new(0.8f * i + 0.4f, 0),
                    new(0.72f * i + 0.36f, 2),
                    new(0, 3.7f),
                    new(0.72f * i - 0.36f, 2),
                ],
                2.4f,
                i % 2 == 0 ? Turquoise : Cream
            );
        // Half of the tent's depth of 2.4, so the dark doorway is centred on the front face and
        // stands 0.05 proud of it.
        mesh.At(0, 0, -1.2f)
            .Extrude([new(-0.9f, 0), new(0.9f, 0), new(0, 2.2f)], 0.1f, Gloom)
            .At(0, 3.8f)
            .Sphere(0.22f, Gilt);
    }

    public static void Camel(MeshBuilder mesh)
    {
        var fur = Paint.Gradient(Color.Hex(0xC9803F), Color.Hex(0xE8A95C));
        mesh.Detail(10).At(0, 1.9f).Ellipsoid(new(1.35f, 0.75f, 0.7f), fur).At(0, 2.45f).Sphere(0.72f, Lapis);
        mesh.At(0, 2, -0.68f).Box(new(1.2f, 0.8f, 0.1f), Lapis).At(0, 1.6f, -0.7f).Box(new(1.3f, 0.16f, 0.12f), Gilt);
        mesh.Tube(Contours.Bend(new(1, 1.9f, 0), new(2, 1.7f, 0), new(1.9f, 3.2f, 0), 4), 0.36f, fur, 0.26f);
        mesh.At(2.2f, 3.3f).Ellipsoid(new(0.65f, 0.36f, 0.36f), fur).At(1.8f, 3.5f).Cone(0.12f, 0.35f, fur);
        mesh.Detail(6)
            .At(2.1f, 3.42f, -0.3f)
            .Sphere(0.09f, Ink)
            .Bar(new(-1.3f, 2.1f, 0), new(-1.6f, 1.3f, 0), 0.1f, Umber);
        // The remainder keeps the sign of x, which gives every leg a depth of its own: -0.46,
        // -0.14, -0.06 and 0.26 from left to right. The legs reach up to 1.7, well inside the
        // body, whose underside is at 1.15.
        foreach (var x in (float[])[-0.95f, -0.55f, 0.55f, 0.95f])
            mesh.At(x, -0.3f, x % 0.5f * 0.8f - 0.1f).Cone(0.16f, 2, fur, 0.2f);
    }

    public static void Treasure(MeshBuilder mesh)
    {
        mesh.Detail(10)
            .Scaled(1.7f, 0.9f, 0.9f)
            .Dome(1, Gilt)
            .At(1.3f, 0, -0.3f)
            .Scaled(1, 0.6f, 0.7f)
            .Dome(0.9f, Gilt);
        // The jewels repeat in threes that climb by 0.22 and step back by 0.15, following the
        // rounded front of the heap. The first of each three lies at z = -0.95, just before the
        // heap's edge at -0.9.
        foreach (var (i, x) in Spread(-1.4f, 1.8f, 0.5f).Index())
            mesh.At(x, 0.25f + 0.22f * (i % 3), -0.95f + 0.15f * (i % 3))
                .Turned(z: 45)
                .Box(new(0.22f), Paint.Glowing(i % 2 == 0 ? Turquoise : Pink));
        mesh.At(-0.3f, 1.3f).Turned(z: 15).Scaled(1.3f).Group(charm => Hieroglyphs.Ankh(charm, Gilt));
    }

    /// <summary>
    /// The origin is the foot of the mast. Yard, cloth and painted eye lie at -0.1, -0.12 and
    /// -0.17, and must keep that order for the eye to show.
    /// </summary>
    public static void Sail(MeshBuilder mesh) =>
        mesh.At(0, 2.2f)
            .Box(new(0.14f, 4.4f, 0.14f), Umber)
            .Bar(new(-2.1f, 1.2f, -0.1f), new(1.5f, 5, -0.1f), 0.1f, Umber)
            .At(0, 0, -0.12f)
            .Polygon(
                [new(-2, 1.25f), new(1.9f, 1), new(2, 3), new(1.45f, 4.9f)],
                Paint.Gradient(Limestone, Color.White) with
                {
                    Glow = 0.5f,
                }
            )
            .At(0.75f, 2.4f, -0.17f)
            .Scaled(1.4f)
            .Group(sign => Hieroglyphs.Eye(sign, Lapis));

    /// <summary>
    /// Only the right half of the hull is outlined, from x = 0 outwards. Its mirror image closes
    /// the boat, so the points at x = 0 have to stay on that line.
    /// </summary>
    public static void Felucca(MeshBuilder mesh) =>
        mesh.Mirrored(end =>
                end.Extrude(
                    [new(0, -0.3f), new(1.9f, -0.2f), new(2.9f, 1.1f), new(1.9f, 0.5f), new(0, 0.45f)],
                    1.2f,
                    Paint.Gradient(Umber, Clay)
                )
            )
            .Group(Sail);

    /// <summary>
    /// The profile lists radius and height from the foot up to the lip. Its last point returns to
    /// the axis at 1.55, just under the lip at 1.6, and so closes the mouth. The band's radius of
    /// 0.59 is slightly more than the belly's, or it would vanish inside the jar.
    /// </summary>
    private static void Jar(MeshBuilder mesh, Color clay, Color band) =>
        mesh.Detail(10)
            .Lathe(
                [new(0.28f, 0), new(0.58f, 0.6f), new(0.55f, 1), new(0.24f, 1.35f), new(0.38f, 1.6f), new(0, 1.55f)],
                clay
            )
            .At(0, 0.8f)
            .Cylinder(0.59f, 0.2f, band);
}
