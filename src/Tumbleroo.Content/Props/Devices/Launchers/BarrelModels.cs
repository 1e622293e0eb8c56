/*
 * Builds the meshes and animations for a rolling barrel, the hopper it comes from, the hopper's
 * legs and the hatch it drops through. LauncherWords joins them up: it makes barrels from a
 * template and hands the hopper's and hatch's animators to the launcher. The clips find what they
 * move by name, so "Flap" and "Lid" must read the same in the clip and on the part. A barrel is
 * drawn about 1 in radius, while the hopper and hatch are sized from the radius passed in.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

internal static class BarrelModels
{
    private const string ACTIVATED = "Activated";
    private const float LENGTH = 3;

    /// <summary>
    /// The factor (1 - t) brings the scale back to exactly one at t = 1, so a bounce leaves no
    /// lasting squash. Width and height change in opposite directions.
    /// </summary>
    private static readonly AnimatorGraph bouncing = OneShot(
        "Bounce",
        new AnimationClip("Bounce", 0.35f).Scales(
            "Barrel",
            t => Vector3.One + new Vector3(0.2f, -0.25f, 0) * Wave(t) * (1 - t)
        )
    );

    private static readonly AnimatorGraph opening = TwoWay(
        ACTIVATED,
        null,
        new AnimationClip("Open", 1).Turns("Flap", _ => new(0, 0, 95))
    );

    private static readonly AnimatorGraph swallowing = TwoWay(
        ACTIVATED,
        null,
        new AnimationClip("Open", 1).Scales("Lid", _ => new(0.05f, 1, 1))
    );

    public static Barrel Barrel(DevicePalette palette)
    {
        // One test picks both the mesh and isSpherical, so the look and the rolling shape can't
        // disagree.
        var isBoulder = palette.World is World.EGYPT or World.VOLCANO;
        var model = Model(
            Part(mesh => (isBoulder ? Boulder : (Action<MeshBuilder, DevicePalette>)Cask)(mesh, palette))
        );
        // The same voice is the barrel's fall sound and one of its children, so it is made once
        // and used twice.
        var landing = Voice("BarrelLand");
        return new Barrel { fallAudioSource = landing, isSpherical = isBoulder }
            .Also(Hum("BarrelRoll", playsAtOnce: false))
            .Also(Animated(bouncing))
            .Holding(model, DeviceRigging.Harm(DeviceRigging.Ball(0.85f)), landing);
    }

    /// <summary>A drum-shaped store that barrels slide out of along its own x. The flap lifts when one is coming.</summary>
    public static Animator Hopper(float radius, DevicePalette palette)
    {
        var size = 2 * radius + 0.7f;
        var box = Part(mesh =>
            mesh.RoundedBox(new(size, size, ACROSS), 0.3f, Paint.Gradient(palette.Frame.Darker(0.15f), palette.Frame))
                .At(0, size / 2 + 0.1f)
                .Striped(new(size + 0.3f, 0.45f, ACROSS + 0.3f))
                .At(size / 2, 0)
                .Box(new(0.06f, size - 0.6f, ACROSS - 0.6f), Ink)
                .At(1.5f, -radius - 0.14f)
                .RoundedBox(new(3, 0.26f, ACROSS - 0.4f), 0.1f, palette.Trim)
                .Disc(radius * 0.75f, ACROSS + 0.12f, palette.Trim)
                .Disc(radius * 0.45f, ACROSS + 0.24f, Red)
        );
        // The strip is drawn a radius below the part's origin, which makes that origin the hinge.
        // For radius 1 it hangs from y = 1.1 down to -0.9 over the mouth, and the 95 degree turn
        // of the clip swings it outward to just above level.
        var flap = Part(mesh => mesh.At(0.1f, -radius).Turned(z: 90).Striped(new(2 * radius, 0.18f, ACROSS - 0.4f)));
        return Model(box, flap.Named("Flap").At(size / 2, radius + 0.1f)).With(Animated(opening));
    }

    public static MeshRenderer Legs(float height, DevicePalette palette) =>
        Fixed(mesh =>
        {
            mesh.Mirrored(side => side.At(0.9f, -0.2f, BEHIND).Post(height - 0.5f, palette));
            foreach (var y in Scenery.Spread(0.4f, height - 1.2f, 1.5f))
                mesh.Mirrored(side =>
                    side.Bar(new(-0.9f, y - 0.7f, BEHIND), new(0.9f, y + 0.7f, BEHIND), 0.14f, palette.Trim)
                );
        });

    /// <summary>A trapdoor, over a bin that hides the barrel until it is put away.</summary>
    public static Animator Hatch(float radius, DevicePalette palette) =>
        Model(Part(mesh => mesh.At(0, 0.1f).Box(new(2 * radius + 0.6f, 0.06f, ACROSS), palette.Trim)).Named("Lid"))
            .Holding(TrapModels.Bed(2 * radius + 1.2f, palette))
            .With(Animated(swallowing));

    private static void Cask(MeshBuilder mesh, DevicePalette palette)
    {
        var (body, end) = palette.World == World.JUNGLE ? (Color.Hex(0xB4502E), Color.Hex(0xF6D08A)) : (Red, Cream);
        mesh.Detail(20)
            .Turned(x: 90)
            .Group(cask =>
            {
                // Pairs are radius and height. The first and last have radius 0, which closes the
                // ends, and the turn about x lays the cask's axis along the depth.
                cask.Lathe(
                    [
                        new(0, -LENGTH / 2),
                        new(0.86f, -LENGTH / 2),
                        new(0.97f, -0.7f),
                        new(1, 0),
                        new(0.97f, 0.7f),
                        new(0.86f, LENGTH / 2),
                        new(0, LENGTH / 2),
                    ],
                    body
                );
                foreach (var y in (float[])[-0.7f, 0.7f])
                    cask.At(0, y).Torus(0.96f, 0.09f, Cream);
            });
        mesh.Disc(0.68f, LENGTH + 0.06f, end);
        // Two bars a quarter turn apart make a cross on both ends. They are 0.08 longer than the
        // disc, so they stand 0.04 proud of it at either end.
        for (var i = 0; i < 2; i++)
            mesh.Turned(z: 90 * i).RoundedBox(new(1.2f, 0.24f, LENGTH + 0.14f), 0.05f, Red);
    }

    private static void Boulder(MeshBuilder mesh, DevicePalette palette)
    {
        mesh.Detail(20).Sphere(0.95f, palette.Frame);
        // The rings reach 0.86 + 0.15 = 1.01, just outside the 0.95 ball, at 0, 60 and 120
        // degrees. They all cross where the depth axis leaves the ball, and the disc below covers
        // those crossings.
        for (var i = 0; i < 3; i++)
            mesh.Turned(z: 60 * i).Torus(0.86f, 0.15f, Paint.Glowing(Red, palette.World == World.VOLCANO ? 1 : 0));
        mesh.Disc(0.34f, 2.04f, Cream);
    }
}
