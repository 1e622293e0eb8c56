/*
 * Draws the ladders, ropes, poles, bars and masts that racers climb or swing on. Each method only
 * shapes a mesh about its own origin and returns its renderer; the rope pieces and the trapeze
 * come from Part, the standing pieces from Fixed. Mast and OverheadBar both use MastShapes, so a
 * change there shows in both. Rungs, poles and bars are gold and green in every world, while their
 * supports take the palette's colours.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

internal static class ClimbingModels
{
    /// <summary>A padded roll along the edge, with arrows under it.</summary>
    public static MeshRenderer Lip() =>
        Fixed(mesh =>
        {
            // The top of the roll is at 0.03, a little above the origin, and it juts out 0.3
            // beyond the solid at front and back, so it covers the edge.
            mesh.At(0.45f, -0.3f).RoundedBox(new(1.2f, 0.66f, Solid.DEPTH + 0.6f), 0.16f, Green);
            mesh.At(-0.1f, -0.2f).Disc(0.3f, Solid.DEPTH + 0.9f, Gold);
            for (var i = 0; i < 2; i++)
                mesh.At(0.6f, -1.15f - 0.5f * i, SolidShapes.FRONT - 0.2f).Chevron(0.42f, Gold);
        });

    /// <summary>It faces the camera from behind the lanes, so that climbers show their backs.</summary>
    public static MeshRenderer Ladder(float height, DevicePalette palette) =>
        Fixed(mesh =>
            mesh.At(0, 0, 1.45f)
                .Group(ladder =>
                {
                    // Depths in here are 0 because the group has already moved the ladder back by
                    // 1.45.
                    ladder.Mirrored(side =>
                        side.Rod(new(0.7f, 0, 0), new(0.7f, height, 0), 0.14f, Green)
                            .At(0.7f, height)
                            .Sphere(0.24f, Gold)
                            .At(0.7f, 0.12f)
                            .RoundedBox(new(0.5f, 0.26f, 0.5f), 0.08f, palette.Dark)
                    );
                    // The rungs keep 0.3 clear of the foot and 0.2 of the top, so a height below
                    // 0.5 would turn the range round.
                    foreach (var y in Scenery.Spread(0.3f, height - 0.2f, 0.65f))
                        ladder.Detail(8).Rod(new(-0.7f, y, 0), new(0.7f, y, 0), 0.1f, Gold);
                })
        );

    /// <summary>One unit of rope, which hangs from its node.</summary>
    public static MeshRenderer RopeLink(DevicePalette palette, int index) =>
        Part(mesh =>
        {
            mesh.Detail(8);
            // The beads are centred 0.125, 0.375, 0.625 and 0.875 below the node. The next link's
            // first bead is again 0.25 further on, so links one unit apart look like one rope.
            // Every second bead is darker, which shows the twist.
            for (var i = 0; i < 4; i++)
                mesh.At(0, -0.125f - 0.25f * i)
                    .Turned(z: 32)
                    .Ellipsoid(new(0.16f, 0.2f, 0.15f), palette.Cord.Darker(i % 2 * 0.14f));
            // Even links stay bare. Odd ones get a knot, or in the jungle a leaf, on alternate
            // sides: right for 1 and 5, left for 3 and 7.
            if (index % 2 == 0)
                return;
            if (palette.World == World.JUNGLE)
                mesh.At(index % 4 == 1 ? 0.4f : -0.4f, 0)
                    .Turned(z: index % 4 == 1 ? 25 : -25)
                    .Ellipsoid(new(0.38f, 0.17f, 0.06f), Green);
            else
                mesh.Sphere(0.23f, Green);
        });

    public static MeshRenderer RopeEnd() =>
        Part(mesh => mesh.Sphere(0.27f, Gold).At(0, -0.55f).Cone(0.28f, 0.5f, Green, 0.1f));

    /// <summary>Stands on the upper floor, and reaches back over the edge.</summary>
    public static MeshRenderer Gallows(float height, float reach, DevicePalette palette) =>
        Fixed(mesh =>
            mesh.At(0, 0, BEHIND)
                .Post(height + 0.4f, palette)
                .Rod(new(0, height + 0.1f, BEHIND), new(-reach, height + 0.1f, 0), 0.19f, palette.Frame)
                .Rod(new(0, height - 1.2f, BEHIND), new(-reach / 2, height, BEHIND / 2), 0.12f, palette.Frame)
                .At(-reach, height + 0.05f)
                .Sphere(0.36f, Gold)
        );

    /// <summary>
    /// Stands on its origin. The star's centre is 0.2 above the top, less than its inner radius of
    /// 0.32, so it overlaps the pole and leaves no gap.
    /// </summary>
    public static MeshRenderer Pole(float height, DevicePalette palette) =>
        Fixed(mesh =>
            mesh.Banded(0.16f, height, Gold, Green, 0.8f)
                .At(0, 0.06f)
                .Cylinder(0.9f, 0.16f, palette.Trim, 0.06f)
                .Cone(0.4f, 0.4f, palette.Frame, 0.16f)
                .At(0, height + 0.2f)
                .Extrude(Contours.Star(5, 0.62f, 0.32f), 0.26f, Gold, 0.06f)
        );

    /// <summary>
    /// Centred on the origin in X. Banded grows from its foot, as in Pole, so it starts at the
    /// right end and the turn of 90 degrees lays it out to the left. With a length of 6 the bar
    /// runs from 3 to -3, and the thin rod goes on to the masts at 3.5 and -3.5.
    /// </summary>
    public static MeshRenderer OverheadBar(float length, float height, DevicePalette palette) =>
        Fixed(mesh =>
            mesh.At(length / 2, height)
                .Turned(z: 90)
                .Banded(0.15f, length, Gold, Green, 0.8f)
                .Mirrored(side => side.At(length / 2 + 0.5f, 0).Group(post => MastShapes(post, height, palette)))
                .Rod(new(-length / 2 - 0.5f, height, 0), new(length / 2 + 0.5f, height, 0), 0.1f, Gold)
        );

    /// <summary>Hangs from the origin.</summary>
    public static MeshRenderer Trapeze(float length, DevicePalette palette) =>
        Part(mesh =>
            mesh.MirroredInDepth(side =>
                    side.Rod(new(0, 0, 1.25f), new(0, -length, 1.25f), 0.08f, palette.Cord)
                        .At(0, -length, 1.3f)
                        .Sphere(0.3f, Green)
                        .At(0, 0.55f - length, 1.25f)
                        .Sphere(0.16f, Gold)
                )
                .At(0, -length)
                .Disc(0.17f, 2.6f, Gold)
        );

    /// <summary>A post behind the lanes, with an arm that holds a wheel over them.</summary>
    public static MeshRenderer Mast(float height, DevicePalette palette) =>
        Fixed(mesh => MastShapes(mesh, height, palette));

    /// <summary>
    /// The post stands behind the lanes and rises 1.1 above the wheel. The arm leaves it 0.6 above
    /// the wheel's height, bends forward and comes down on the wheel at depth 0. The gold hub is
    /// thicker than the green wheel, 0.46 against 0.3, so it shows on both faces.
    /// </summary>
    private static void MastShapes(MeshBuilder mesh, float height, DevicePalette palette) =>
        mesh.At(0, 0, BEHIND)
            .Post(height + 1.1f, palette)
            .Tube(
                Contours.Bend(new(0, height + 0.6f, BEHIND), new(0, height + 1, 0), new(0, height, 0)),
                0.14f,
                palette.Frame
            )
            .At(0, height)
            .Disc(0.46f, 0.3f, Green)
            .At(0, height)
            .Disc(0.18f, 0.46f, Gold);
}
