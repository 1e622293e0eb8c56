/*
 * Builds the large one-off pieces of a course. FireIdol returns a finished scene node, since its
 * falling lava is a node of its own held by the still stone, while FireHoop, Skeleton and Hoard
 * draw into the caller's mesh around its origin. Smaller z is nearer the camera, and the pieces
 * lean on that to keep bulk behind the track and detail in front. IdolHead and Skull are parts
 * placed by FireIdol and Skeleton.
 */
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.VolcanoColors;

namespace Tumbleroo.Content.Levels;

/// <summary>The set pieces by which the volcano's courses are remembered.</summary>
internal static class VolcanoLandmarks
{
    /// <summary>A horned head of stone, whose mouth is so high above the origin and pours lava down to it.</summary>
    public static ISceneNode FireIdol(float height)
    {
        var idol = Still(mesh =>
        {
            // Five columns form the neck and shoulders, the middle one reaching the full height
            // and the outer ones 0.8 less. They go down to -4, so the foot is hidden if the ground
            // lies below the origin.
            for (var i = -2; i <= 2; i++)
                mesh.At(1.5f * i, 0, 1.5f).Column(1.1f, -4, height - 0.4f * Math.Abs(i), Plum, Rust);
            mesh.At(0, 0, -1.4f).Group(foot => LavaSea.Splash(foot, 2.6f));
            mesh.At(0, height, 1).Group(IdolHead);
        });
        // The lava starts inside the mouth, runs out over the lower lip and drops to the origin.
        // These points follow the mouth and lip in IdolHead, which is placed at this height and z
        // = 1, so move them together.
        Vector3[] fall = [new(0, height + 0.3f, -0.7f), new(0, height - 0.1f, -1.5f), new(0, 0, -1.6f)];
        return idol.Holding(LavaSea.Pouring(mesh => mesh.Stream(fall, 2, 2.4f)));
    }

    /// <summary>A hoop of flames round the origin, turned so that the hole shows.</summary>
    public static void FireHoop(MeshBuilder mesh, float height)
    {
        // The origin is the middle of the hoop, and the height is how far the ground lies below
        // it. The post ends at -2.3, a unit above the hoop's lowest point, so the height must be
        // more than 2.3.
        const float RADIUS = 3.3f;
        mesh.At(0, 0, SolidShapes.BACK).Column(0.6f, -height, -RADIUS + 1, Plum, Rust);
        mesh.Turned(y: 50)
            .Group(hoop =>
            {
                // The torus lies flat by default, as in VolcanoProps.Nest, so it is turned by 90
                // degrees to stand up.
                hoop.Detail(24).Turned(x: 90).Torus(RADIUS, 0.3f, Paint.Glowing(Gold, 0.5f));
                // Sixteen steps of 22.5 degrees close the circle, with large and small flames in
                // turn. Turning comes before moving out by the radius, so each flame points away
                // from the middle.
                for (var i = 0; i < 16; i++)
                {
                    var size = i % 2 == 0 ? 1 : 0.7f;
                    hoop.Turned(z: 22.5f * i)
                        .Group(spoke => spoke.At(0, RADIUS + 0.1f).Scaled(size).Group(VolcanoProps.Fire));
                }
            });
    }

    /// <summary>The bones of a far bigger dragon. The track runs through its ribs, from x = 0 leftwards to its skull.</summary>
    public static void Skeleton(MeshBuilder mesh, float length)
    {
        var bone = Paint.Gradient(Color.Hex(0xD9A88F), Bone);
        // Height of the backbone: 4.6 at both ends and 6.6 halfway along. The length divides here
        // and must not be zero.
        float Arch(float x) => 4.6f + 2 * MathF.Sin(MathF.PI * -x / length);

        foreach (var x in Spread(-length, 0, 1.1f))
        {
            mesh.Detail(8).At(x, Arch(x), 0.6f).Ellipsoid(new(0.62f, 0.48f, 0.5f), bone);
            mesh.At(x, Arch(x) + 0.3f, 0.6f).Turned(z: -18).Cone(0.28f, 0.85f, Bone);
        }
        foreach (var x in Spread(-length, 0, 2.2f))
        {
            // The far rib bends back to z = 4 and ends just under the ground behind the track.
            // Both ribs start at this point, so they stay joined to the arch.
            var spine = new Vector3(x, Arch(x), 0.6f);
            mesh.Tube(
                Contours.Bend(spine, new(x + 1.7f, spine.Y - 1, 4), new(x + 0.3f, -0.2f, 2.7f)),
                0.34f,
                bone,
                0.2f
            );

            // The near ribs are broken off, so that they hide nobody.
            mesh.Tube(
                Contours.Bend(spine, new(x + 0.5f, spine.Y, -1.2f), new(x + 0.8f, spine.Y - 1.3f, -2), 3),
                0.3f,
                bone,
                0.12f
            );
        }
        // Placed past the last vertebra and back at z = 3.4, so that the skull lies beside the
        // track and not across it.
        mesh.At(-length - 1.4f, 3.9f, 3.4f).Turned(z: 14).Group(skull => Skull(skull, bone));
    }

    /// <summary>A heap of gold with an open chest on it.</summary>
    public static void Hoard(MeshBuilder mesh)
    {
        // Height and width grow with the size, but the depth is 1.4 for all three heaps, so the
        // big one does not spread towards the lanes.
        foreach (var (x, z, size) in ((float, float, float)[])[(0, 1, 2.6f), (-3.2f, 0.3f, 1.7f), (3, 0.2f, 1.5f)])
            mesh.At(x, 0, z).Scaled(size, size, 1.4f).Group(VolcanoProps.Coins);
        mesh.At(-1.6f, 1.5f, -0.2f)
            .Turned(z: 14)
            .Group(chest =>
                chest
                    .RoundedBox(new(2, 1.2f, 1.2f), 0.12f, Rust.Lighter(0.1f))
                    .At(0, 1.1f, 0.6f)
                    .RoundedBox(new(2, 1.1f, 0.3f), 0.12f, Rust)
                    .At(0, 0.6f)
                    .Ellipsoid(new(0.85f, 0.35f, 0.5f), Paint.Glowing(Gold))
                    .Mirrored(side => side.At(0.65f, 0, -0.61f).Quad(0.22f, 1.15f, Gold))
                    .At(0, 0.2f, -0.6f)
                    .Sphere(0.18f, Gold)
            );
    }

    /// <summary>
    /// The origin is the mouth, not the chin or the middle, because FireIdol pours its lava from
    /// there.
    /// </summary>
    private static void IdolHead(MeshBuilder mesh)
    {
        var stone = Paint.Gradient(Color.Lerp(Plum, Ember, 0.25f), Color.Lerp(Plum, Ash, 0.4f));
        mesh.At(0, 1.9f).RoundedBox(new(6, 5.6f, 3), 1, stone);
        mesh.At(0, 0.55f, -1.5f).RoundedBox(new(3.8f, 1.5f, 0.3f), 0.14f, Soot);
        mesh.At(0, -0.55f, -1.3f).RoundedBox(new(4.6f, 0.8f, 1.6f), 0.35f, stone);
        mesh.At(0, 2.1f, -1.6f).RoundedBox(new(1.3f, 1.1f, 0.9f), 0.35f, stone);
        mesh.At(0, 4.3f, -1.2f).Crystal(0.45f, 1.7f, Aqua);
        // Eyes, brows, tusks, horns and earrings are given for one side only. The builder mirrors
        // them, so x must stay positive here.
        mesh.Mirrored(side =>
        {
            side.At(1.45f, 2.8f, -1.5f).Ellipsoid(new(0.72f, 0.55f, 0.2f), new Paint(Ember, Cream, 1));
            side.At(1.45f, 3.4f, -1.6f).Turned(z: 16).RoundedBox(new(2.2f, 0.55f, 0.7f), 0.2f, Basalt);
            side.At(1.5f, -0.2f, -1.9f).Cone(0.32f, 1.3f, Bone);
            side.Tube(Contours.Bend(new(2.7f, 3.4f, 0), new(4.9f, 3.5f, 0), new(4.3f, 5.8f, 0)), 0.7f, Bone, 0.12f);
            side.At(3.2f, 1.1f, -0.4f).Turned(x: 90).Torus(0.6f, 0.16f, Gold);
        });
    }

    /// <summary>
    /// Looks towards negative x. Eye, nostril, horn and teeth exist on the near side only, so the
    /// skull cannot be turned round without adding the others.
    /// </summary>
    private static void Skull(MeshBuilder mesh, Paint bone)
    {
        mesh.Detail(14).Ellipsoid(new(2, 1.7f, 1.3f), bone);
        mesh.At(-2.3f, -0.5f).RoundedBox(new(3.6f, 1.4f, 1.8f), 0.6f, bone);
        mesh.At(-1.4f, -2.5f).Turned(z: 24).RoundedBox(new(4.2f, 0.6f, 1.6f), 0.28f, bone);
        mesh.At(-0.5f, 0.3f, -1.05f).Ellipsoid(new(0.72f, 0.62f, 0.3f), Soot);
        // The glowing pupil lies nearer the camera than the dark socket. Further back it would
        // vanish inside it.
        mesh.At(-0.6f, 0.25f, -1.3f).Sphere(0.22f, Paint.Glowing(Aqua));
        mesh.At(-3.4f, -0.2f, -0.8f).Sphere(0.22f, Soot);
        mesh.Tube(Contours.Bend(new(0.8f, 1.1f, -0.5f), new(2.4f, 1.4f, -0.7f), new(2.8f, 3, -0.7f)), 0.5f, Ash, 0.1f);
        // Four teeth, 0.7 apart from x = -3.5 to -1.4, turned over so that the cones point down.
        for (var i = 0; i < 4; i++)
            mesh.Detail(6).At(-3.5f + 0.7f * i, -1.1f, -0.6f).Turned(z: 180).Cone(0.26f, 0.75f, Bone);
    }
}
