/*
 * Builds the large one-off pieces, each around its own origin, so the caller decides the place by
 * positioning the mesh first. Within a chain every At is measured from the current group's origin
 * and not from the shape before it, so moving one part does not carry the others along. Smaller z
 * is nearer the viewer, and faces, frames and glass are stacked in that order. Repeated or
 * symmetrical parts come from loops and Mirrored, which need one side only.
 */
using static Tumbleroo.Content.Levels.CityColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>The set pieces by which the city's courses are remembered.</summary>
internal static class CityLandmarks
{
    /// <summary>Stands behind a shaft, with its clock above the way out.</summary>
    public static void ClockTower(MeshBuilder mesh, float shaftHeight)
    {
        // The clock's centre, from which the upper parts are measured. The shaft box runs from -8
        // to this height, with its front at z = 0.
        var face = shaftHeight + 5.6f;
        mesh.At(0, face / 2 - 4, 1.5f)
            .Box(new(8.4f, face + 8, 3), Paint.Gradient(Color.Hex(0x8E4A58), Color.Hex(0xC9705F)));
        // Windows start at 7.5 and stop below the shaft's top: a height of 20 gives 7.5, 10.9,
        // 14.3 and 17.7, and one of 7.5 or less gives none.
        for (var y = 7.5f; y < shaftHeight; y += 3.4f)
            mesh.At(0, y, -0.02f).Quad(1.2f, 1.6f, LitGlass).At(0, y - 0.9f).Box(new(1.6f, 0.2f, 0.3f), Stone);
        // This block's front is at z = -0.3, so the clock is set at -0.35 to stand out from it.
        // Its top, 2.6 above the centre, is where the roof begins.
        mesh.At(0, face, 1.4f).RoundedBox(new(6.4f, 5.2f, 3.4f), 0.25f, Stone);
        mesh.At(0, face + 2.6f, 1.4f)
            .Extrude([new(-4.6f, 0), new(4.6f, 0), new(1.4f, 2.2f), new(0, 5.5f), new(-1.4f, 2.2f)], 3.8f, Teal, 0.2f);
        mesh.At(0, face + 8.2f, 1.4f).Sphere(0.5f, Gold);
        mesh.At(0, face, -0.35f).Group(Clock);
    }

    /// <summary>The tower of a crane whose jib is the floor at the origin, and the stays that hold it.</summary>
    public static void Crane(MeshBuilder mesh, float height, Vector2 leftStay, Vector2 rightStay)
    {
        // The mast below starts at -height and is height + 7.5 tall, so it ends at this point,
        // where both stays meet.
        var peak = new Vector3(0, 7.5f, 0.4f);
        mesh.At(0, -height, 0.4f).Group(mast => CityStructures.Mast(mast, height + peak.Y, 1.7f, CraneYellow));
        mesh.At(peak).Cone(1.2f, 1.3f, CraneYellow).At(peak + Vector3.Up * 1.4f).Sphere(0.3f, Paint.Glowing(Cream));
        mesh.Bar(peak, leftStay.WithZ(-0.6f), 0.1f, Slate).Bar(peak, rightStay.WithZ(-0.6f), 0.1f, Slate);
        mesh.At(0, 1.6f, 0.5f).RoundedBox(new(3.2f, 2.8f, 1.8f), 0.4f, Cream);
        mesh.At(-0.3f, 2, -0.35f)
            .RoundedBox(new(2.1f, 1.3f, 0.2f), 0.1f, Glass)
            .At(0, 0.8f, -0.42f)
            .Quad(2.5f, 0.3f, CraneYellow);
    }

    /// <summary>A load that hangs from the origin.</summary>
    public static void HangingGirder(MeshBuilder mesh) =>
        mesh.At(0, -1.3f)
            .Box(new(0.08f, 2.6f, 0.08f), Slate)
            .At(0, -2.7f)
            .Sphere(0.38f, CraneYellow)
            .Mirrored(side => side.Bar(new(0, -2.9f, 0), new(1.7f, -4, 0), 0.06f, Slate))
            .At(0, -4.3f)
            .Box(new(5.5f, 0.6f, 0.3f), Steel)
            .At(0, -4)
            .Box(new(5.6f, 0.14f, 0.8f), Sky)
            .At(0, -4.6f)
            .Box(new(5.6f, 0.14f, 0.8f), Sky);

    /// <summary>Fills a hurdle 2 high that is centred on the origin.</summary>
    public static void Carriage(MeshBuilder mesh, float length, Color color)
    {
        // The z of the near side; -2 * SIDE is therefore the full depth of 3.8. In height the
        // carriage runs from 0 under the wheels to 2.01 at the roof.
        const float SIDE = -1.9f;
        mesh.At(0, 1.15f).RoundedBox(new(length, 1.66f, -2 * SIDE), 0.3f, color);
        mesh.At(0, 1.86f).RoundedBox(new(length + 0.1f, 0.3f, 0.15f - 2 * SIDE), 0.14f, Cream);
        mesh.At(0, 0.72f, SIDE - 0.01f).Quad(length - 0.6f, 0.16f, Gold);
        foreach (var x in Spread(0.4f - length / 2, length / 2 - 0.4f, 1.3f))
            mesh.At(x, 1.27f, SIDE - 0.01f)
                .Quad(1.05f, 0.72f, Cream)
                .At(x, 1.27f, SIDE - 0.03f)
                .Quad(0.89f, 0.56f, Glass);
        mesh.Mirrored(end =>
        {
            // Mirrored repeats these two axles at the other end, so a length of 8 gives wheels at
            // 2.9, 1.9, -1.9 and -2.9. Each cylinder passes through the whole depth and makes the
            // near and far wheel at once.
            foreach (var x in (float[])[length / 2 - 1.1f, length / 2 - 2.1f])
            {
                end.At(x, 0.4f).Turned(x: 90).Cylinder(0.4f, 0.1f - 2 * SIDE, Ink);
                end.At(x, 0.4f, SIDE - 0.05f).Turned(x: 90).Cylinder(0.18f, 0.1f, Metal);
            }
        });
    }

    /// <summary>A baker's sign round the origin, large enough to jump through and turned so that the hole shows.</summary>
    public static void Doughnut(MeshBuilder mesh)
    {
        // Measured to the middle of the dough, so the hole's own radius is 4.1 - 1.15 = 2.95, and
        // it looks narrower because of the turn.
        const float RADIUS = 4.1f;
        mesh.Mirrored(side => side.Bar(new(2.6f, -RADIUS - 2.5f, BACK), new(1.4f, -RADIUS + 0.4f, BACK), 0.3f, Cream));
        mesh.Turned(y: -48)
            .Group(ring =>
            {
                ring.Detail(28).Turned(x: 90).Torus(RADIUS, 1.15f, Color.Hex(0xF2B263));
                ring.At(0, 0, -0.3f).Turned(x: 90).Torus(RADIUS, 1.03f, Pink);
                for (var i = 0; i < 36; i++)
                {
                    // Puts sprinkles in three rings, at -0.5, 0 and 0.5 from the middle of the
                    // icing. The squared term below follows the icing's curve: at 0.5 it gives z =
                    // -1.195, where the surface is at about -1.2. Festive must hold at least five
                    // colours for the index used here.
                    var across = 0.5f * (i % 3 - 1);
                    var at = Vector2.Right.Rotated(MathF.Tau * i / 36) * (RADIUS + across);
                    ring.Detail(6)
                        .At(at.WithZ(-1.32f + 0.5f * across * across))
                        .Turned(z: 67 * i)
                        .Capsule(0.1f, 0.6f, Festive[i % 5]);
                }
            });
    }

    /// <summary>A fairground's wheel, with its hub at the origin.</summary>
    public static void BigWheel(MeshBuilder mesh)
    {
        const float RADIUS = 8;
        const int CABINS = 12;
        mesh.Mirrored(side => side.Bar(new(0, 0, 1), new(8, -34, 1), 0.6f, Violet));
        // A turn serves one shape only, so the second ring repeats it; without it that ring would
        // lie flat.
        mesh.Detail(32).Turned(x: 90).Torus(RADIUS, 0.2f, Cream).Turned(x: 90).Torus(RADIUS * 0.6f, 0.12f, Pink);
        mesh.At(0, 0, -0.4f).Extrude(Contours.Star(8, 1.6f, 1), 0.5f, Gold, 0.1f).Detail(10);
        for (var i = 0; i < CABINS; i++)
        {
            // Only the point on the rim is rotated, not the cabin's group, so the cabins hang
            // upright all the way round.
            var rim = (Vector2.Right.Rotated(MathF.Tau * i / CABINS) * RADIUS).WithZ(0);
            var color = Festive[i % 4];
            mesh.Bar(Vector3.Zero, rim, 0.14f, Cream);
            mesh.At(rim + new Vector3(0, -0.8f, -0.7f))
                .Group(cabin =>
                    cabin
                        .Dome(0.85f, color)
                        .At(0, -0.3f)
                        .Cylinder(0.65f, 0.6f, Glass)
                        .At(0, -1.3f)
                        .Cone(0.55f, 0.7f, color, 0.85f)
                );
        }
    }

    private static void Clock(MeshBuilder mesh)
    {
        // The layers come forward step by step: gold front at -0.15, dial at -0.21, marks at
        // -0.23, hands at -0.3. A thicker dial would swallow the marks.
        mesh.Detail(28).Turned(x: 90).Cylinder(2.25f, 0.3f, Gold, 0.1f);
        mesh.At(0, 0, -0.06f).Turned(x: 90).Cylinder(1.95f, 0.3f, Paint.Glowing(Cream));
        for (var hour = 0; hour < 12; hour++)
        {
            // Hours 0, 3, 6 and 9 get the long mark. Turning a group moves the mark round the
            // centre and keeps it pointing outwards.
            var length = hour % 3 == 0 ? 0.45f : 0.22f;
            mesh.Turned(z: 30 * hour).Group(mark => mark.At(0, 1.55f, -0.23f).Quad(0.13f, length, Ink));
        }
        mesh.Bar(new(0, 0, -0.3f), new(-0.75f, 1.25f, -0.3f), 0.14f, Ink)
            .Bar(new(0, 0, -0.3f), new(0, 1, -0.3f), 0.2f, Ink);
        mesh.At(0, 0, -0.3f).Sphere(0.22f, Gold);
    }
}
