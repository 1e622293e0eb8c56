/*
 * Builds the meshes, particles and looping animations for the floor and moving traps. Parts that a
 * trap moves come from Part or Model, and scenery from Fixed. Many sizes here go with colliders,
 * heights and curves set by the trap words, so the two sides must change together. The animations
 * find their nodes by name, "Arcs" and "Jet", which the matching builders assign.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

internal static class TrapModels
{
    /// <summary>A fence stands slantwise, for the camera would see one straight across the lanes as a line.</summary>
    private static readonly Vector3 fenceEnd = new(1.2f, 0, 2);

    /// <summary>
    /// Turns the arcs upside down every half loop, 0.08 seconds, so that a single mesh looks like
    /// flickering current.
    /// </summary>
    private static readonly AnimatorGraph crackling = AnimatorGraph.Playing(
        new AnimationClip("Crackle", 0.16f, loops: true).Scales("Arcs", t => new(1, t < 0.5f ? 1 : -1, 1))
    );

    /// <summary>
    /// Height shrinks as width grows, by half as much, so the jet seems to pulse and not merely to
    /// change size.
    /// </summary>
    private static readonly AnimatorGraph gushing = AnimatorGraph.Playing(
        new AnimationClip("Gush", 0.2f, loops: true).Scales("Jet", t => new(1 + 0.1f * Wave(t), 1 - 0.05f * Wave(t), 1))
    );

    /// <summary>A striped box let into the floor. It is deep enough to hide what rests in it, even in a thin deck.</summary>
    public static MeshRenderer Bed(float length, DevicePalette palette, float depth = 1.25f) =>
        Fixed(mesh =>
            mesh.At(0, -0.24f)
                .Striped(new(length, 0.6f, Solid.DEPTH + 0.6f))
                .At(0, 0.06f)
                .Box(new(length - 0.4f, 0.06f, ACROSS), palette.Dark)
                .At(0, -depth / 2)
                .RoundedBox(new(length - 0.2f, depth, Solid.DEPTH + 0.3f), 0.12f, palette.Dark)
        );

    public static MeshRenderer Spikes() =>
        Part(mesh =>
        {
            // Stands for all nine spikes that follow.
            mesh.Detail(10);
            for (var x = -1; x <= 1; x++)
            {
                // Steel runs from -1.1 to -0.15 and the red tip on to 0.33, so at rest only part
                // of the tip shows. Raised by 1.1, the steel's foot is level with the floor; a
                // longer lift shows the gap below it.
                for (var z = -1; z <= 1; z++)
                    mesh.At(0.85f * x, -1.1f, 1.3f * z)
                        .Cone(0.38f, 0.95f, Steel, 0.15f)
                        .At(0.85f * x, -0.15f, 1.3f * z)
                        .Cone(0.16f, 0.48f, Red);
            }
        });

    public static MeshRenderer Fence(DevicePalette palette) =>
        Fixed(mesh =>
        {
            // The posts stand at opposite ends of the slanting line that Arcs uses too, so the
            // wires always meet them.
            foreach (var end in (Vector3[])[fenceEnd, -fenceEnd])
            {
                mesh.At(end).Banded(0.2f, 1.6f, Red, Cream, 0.32f).At(end).Cone(0.45f, 0.3f, palette.Dark, 0.3f);
                mesh.At(end + Vector3.Up * 1.65f)
                    .Torus(0.24f, 0.08f, palette.Trim)
                    .At(end + Vector3.Up * 1.88f)
                    .Sphere(0.25f, Gold);
            }
            // The strip is laid along the same line: atan(2 / 1.2) is 59 degrees, and the posts
            // are about 4.66 apart. A change to fenceEnd needs both numbers worked out again.
            mesh.At(0, 0.02f).Turned(y: -59).Striped(new(4.6f, 0.12f, 0.5f));
        });

    public static MeshRenderer Arcs() =>
        Fixed(mesh =>
            {
                // Three wires 0.45 apart. With the node at 0.9 they are at 0.45, 0.9 and 1.35,
                // even about the origin, so the flip in the animation swaps top and bottom wires
                // and leaves the set in place.
                for (var wire = -1; wire <= 1; wire++)
                {
                    var from = -fenceEnd + Vector3.Up * 0.45f * wire;
                    for (var i = 1; i <= 8; i++)
                    {
                        // Steps along the line in eighths: i = 1 gives -0.75, i = 4 the middle and
                        // i = 8 the far post. The last point has no sway, like the first, so that
                        // both ends of a wire touch their posts.
                        var to =
                            fenceEnd * (i / 4f - 1)
                            + Vector3.Up * (0.45f * wire + (i == 8 ? 0 : 0.2f * Wave(i * 0.43f + wire * 0.2f)));
                        mesh.Detail(6).Rod(from, to, 0.07f, Paint.Glowing(Color.Hex(0xFFF36B)));
                        // Each rod starts where the last one ended, which keeps the wire unbroken.
                        from = to;
                    }
                }
            })
            .Named("Arcs")
            .At(0, 0.9f)
            .Also(Animated(crackling));

    public static MeshRenderer Drain(DevicePalette palette) =>
        Fixed(mesh =>
        {
            mesh.At(0, 0.1f).Cylinder(1.05f, 0.3f, palette.Dark);
            // Twelve blocks, 30 degrees apart, close the ring; an even number keeps red and cream
            // alternating all the way round.
            for (var i = 0; i < 12; i++)
                mesh.Detail(8)
                    .Turned(y: 30 * i)
                    .Group(rim =>
                        rim.At(0, 0.14f, 1.15f).RoundedBox(new(0.7f, 0.42f, 0.34f), 0.08f, i % 2 == 0 ? Red : Cream)
                    );
            // The bars shorten with the square of their distance from the middle, 2, 1.84 and
            // 1.36, to follow the round rim.
            for (var i = -2; i <= 2; i++)
                mesh.At(0.36f * i, 0.28f).Box(new(0.14f, 0.08f, 2 - 0.16f * i * i), Steel);
            // The pipe leads from the rim to the back of the lanes and then up, to where the valve
            // wheel is set.
            mesh.Detail(12)
                .Tube(Contours.Bend(new(0.3f, 0, 1.3f), new(0.9f, 0, BEHIND), new(0.9f, 1.2f, BEHIND)), 0.18f, Steel);
            mesh.At(0.9f, 1.3f, BEHIND - 0.25f)
                .Turned(x: 90)
                .Group(wheel =>
                    wheel.Torus(0.38f, 0.08f, Red).Box(new(0.76f, 0.08f, 0.1f), Red).Box(new(0.1f, 0.08f, 0.76f), Red)
                );
        });

    public static ParticleSystem Lava(float rate, float speed)
    {
        // A drop thrown at this speed under a gravity of 26 would be back at its start after speed
        // / 13. Ending it at speed / 16 removes it while still falling, before it reaches the
        // ground: 13 gives 0.81 instead of 1.
        var drops = DeviceParticles.Jet(StockSprites.Dot, rate, speed, 0.5f, 1, Red, Orange, Gold).Lasting(speed / 16);
        (drops.Gravity, drops.Shape) = (26, EmitterShape.Cone(14, 0.5f));
        return drops;
    }

    public static RigidModel LavaJet(float height) =>
        Model(
                Part(mesh =>
                    {
                        // The column stops 0.4 short of the height, and the blobs make up the
                        // rest.
                        mesh.Cone(0.5f, height - 0.4f, new Paint(Gold, Red, 1), 0.72f);
                        // Six blobs in a ring, 60 degrees apart and by turns 0.2 higher, give the
                        // top a ragged edge.
                        for (var i = 0; i < 6; i++)
                            mesh.Detail(10)
                                .At(Rotations.Euler(0, 60 * i, 0).Rotate(new(0, height - 0.45f + 0.2f * (i % 2), 0.5f)))
                                .Sphere(0.45f, new Paint(Red, Orange, 1));
                    })
                    .Named("Jet")
            )
            .Also(Animated(gushing));

    /// <summary>Its origin is at the tips of its bars.</summary>
    public static MeshRenderer Cage(DevicePalette palette) =>
        Part(mesh =>
        {
            // The ring at 2 is the cage's highest part; in Jail it hangs at 7.4, just under the
            // frame's beam at 7.7.
            mesh.At(0, 1.65f)
                .Striped(new(2.3f, 0.42f, ACROSS - 0.4f))
                .At(0, 2)
                .Turned(x: 90)
                .Torus(0.25f, 0.08f, palette.Trim)
                .Detail(8);
            mesh.MirroredInDepth(side =>
            {
                side.At(0, 0.7f, 1.5f).Box(new(2.1f, 0.14f, 0.22f), Red);
                // Each spike is turned over and drops 0.42 from 0.4, which brings its tip to about
                // the origin. The jail's height counts on that.
                foreach (var x in Scenery.Spread(-1.2f, 1.2f, 0.48f))
                    side.At(x, 0.95f, 1.5f)
                        .Cylinder(0.08f, 1.2f, Steel)
                        .At(x, 0.4f, 1.5f)
                        .Turned(z: 180)
                        .Cone(0.15f, 0.42f, Red);
            });
        });

    /// <summary>
    /// The posts stand behind the lanes, out of the racers' way, and the beam reaches forward over
    /// them to carry the cage.
    /// </summary>
    public static MeshRenderer JailFrame(float height, DevicePalette palette) =>
        Fixed(mesh =>
            mesh.Mirrored(side => side.At(1.45f, 0, BEHIND).Post(height, palette))
                .At(0, height - 0.3f, 0.3f)
                .RoundedBox(new(3.3f, 0.55f, ACROSS), 0.15f, palette.Frame)
                .At(0, height - 0.3f, -1.6f)
                .Disc(0.42f, 0.2f, palette.Trim)
                .At(0, 0.02f)
                .Striped(new(2.4f, 0.1f, ACROSS - 0.4f))
        );

    public static MeshRenderer SawBlade() =>
        Part(mesh =>
            mesh.MirroredInDepth(side =>
                side.At(0, 0, 0.9f)
                    .Group(blade =>
                    {
                        // The blade is doubled by the mirror at 0.9 to each side of the lanes'
                        // middle. Its discs grow thicker as they get smaller, so each shows on top
                        // of the one before.
                        blade
                            .Extrude(Contours.Star(14, 1.25f, 0.95f), 0.12f, Steel)
                            .Disc(0.68f, 0.2f, Red)
                            .Disc(0.2f, 0.36f, Cream);
                        // Three studs off the centre, 120 degrees apart and thicker than the red
                        // disc, make the spin visible.
                        for (var i = 0; i < 3; i++)
                            blade.At(Rotations.Euler(0, 0, 120 * i).Rotate(new(0, 0.45f, 0))).Disc(0.11f, 0.26f, Cream);
                    })
            )
        );

    /// <summary>A mace on each end, at knee height.</summary>
    public static MeshRenderer SpinnerArms(float reach) =>
        Part(mesh =>
            mesh.At(reach, 0)
                .Turned(z: 90)
                .Banded(0.2f, 2 * reach, Red, Cream)
                .Cylinder(0.55f, 0.6f, Red, 0.15f)
                .Mirrored(end => end.At(reach, 0).SpikedBall(0.62f))
        );

    /// <summary>A chain that hangs from the origin.</summary>
    public static MeshRenderer Chain(float length) =>
        Part(mesh =>
        {
            // The stretch of 1.6 lies along the chain once the link is turned upright, so a link
            // is over 0.54 long and overlaps the next at a spacing of 0.45. Every other link is
            // turned by 80 degrees, so that they look threaded.
            foreach (var (i, y) in Scenery.Spread(0, length, 0.45f).Index())
                mesh.Detail(8).At(0, -y).Scaled(1, 1, 1.6f).Turned(x: 90, y: i % 2 * 80).Torus(0.17f, 0.065f, Steel);
        });
}
