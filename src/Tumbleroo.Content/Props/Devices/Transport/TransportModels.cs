/*
 * Builds the meshes and particles for portals, wind fans and water or steam geysers. LiftWords
 * joins the fan and geyser pieces into devices, while Portal and PortalFlash each return a
 * finished object. What stands still is drawn with Fixed, and what turns, such as paddles and the
 * portal's swirl, with Part. The two speeds are shared with LiftWords, which works out from them
 * how long a particle needs to climb a column.
 */
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

internal static class TransportModels
{
    /// <summary>
    /// Both the speed of the wind's particles and the divisor in the fan's rise time, so the two
    /// stay in step: a length of 9.5 gives (9.5 + 1.5) / 11 = 1 second.
    /// </summary>
    public const float WIND_SPEED = 11;
    public const float WATER_SPEED = 14;

    public static readonly Color Water = Color.Hex(0x3EC8FF);

    /// <summary>
    /// Drawn when Gusts first asks for it, and shared by later fans. The flat ellipse makes a level
    /// hoop look seen from slightly above.
    /// </summary>
    private static readonly Lazy<Sprite> hoop = new(() =>
        SvgSprite.FromShapes(
            "wind_hoop",
            96,
            96,
            """<ellipse cx="48" cy="48" rx="43" ry="10" fill="#fff" fill-opacity=".18" stroke="#fff" stroke-width="3.5"/>"""
        )
    );

    /// <summary>
    /// One whole turn per loop, so the end meets the start without a jump. The name must match the
    /// one Portal gives its swirl.
    /// </summary>
    private static readonly AnimatorGraph swirling = AnimatorGraph.Playing(
        new AnimationClip("Swirl", 1.6f, loops: true).Turns("Swirl", t => new(0, 0, -360 * t))
    );

    /// <summary>A pad, and behind it a ring with a whirl of light in it.</summary>
    public static SceneObject Portal(Color light, DevicePalette palette)
    {
        const float RING = 1.7f;
        var middle = new Vector3(0, RING + 0.3f, 1.6f);
        var frame = Fixed(mesh =>
        {
            mesh.Detail(28)
                .At(0, 0.04f)
                .Cylinder(1.9f, 0.24f, palette.Frame, 0.08f)
                .At(0, 0.1f)
                .Cylinder(1.4f, 0.16f, Paint.Glowing(light));
            mesh.At(middle).Turned(x: 90).Torus(RING, 0.28f, palette.Frame);
            mesh.At(middle + Vector3.Forward * 0.15f).Disc(RING, 0.06f, Paint.Glowing(Color.Lerp(light, Ink, 0.55f)));
            // Eight lights 45 degrees apart, the first at the top. Turning about z leaves the -0.2
            // alone, so they all stand out on the same side of the ring.
            for (var i = 0; i < 8; i++)
                mesh.Detail(10)
                    .At(middle + Rotations.Euler(0, 0, 45 * i).Rotate(new(0, RING, -0.2f)))
                    .Sphere(0.19f, Paint.Glowing(light));
        });
        var swirl = Part(mesh =>
        {
            // Ends about 1.39 from the centre, and so stays within the 1.7 ring as it turns. The
            // arms are drawn round the part's own origin and only then moved to the middle, or
            // they would swing about the ground instead.
            var arm = Contours.Bend(Vector3.Zero, new(1.1f, 0.1f, 0), new(0.7f, 1.2f, 0));
            for (var i = 0; i < 5; i++)
                mesh.Detail(8)
                    .Turned(z: 72 * i)
                    .Scaled(1, 1, 0.3f)
                    .Tube(arm, 0.2f, Paint.Glowing(light.Lighter(i % 2 * 0.5f)), 0.05f);
        });
        var motes = DeviceParticles.Jet(StockSprites.Sparkle, 10, 3.5f, 0.5f, 2.4f, light, Cream).Playing();
        return new("Portal", frame, swirl.Named("Swirl").At(middle).Also(Animated(swirling)), motes);
    }

    /// <summary>Placed at a racer's feet, it bursts round its middle.</summary>
    public static ParticleSystem PortalFlash()
    {
        // A single ring that stays put and grows from 0.3 * 6 = 1.8 to 6 within 0.35 seconds while
        // it fades out.
        var ring = new ParticleSystem
        {
            Bursts = [new(1)],
            Duration = 0.1f,
            Speed = 0,
            Lifetime = 0.35f,
            Size = 6,
            SizeOverLife = Curve.Linear((0, 0.3f), (1, 1)),
            ColorOverLife = [Color.White, Mint.WithAlpha(0)],
            Sprite = StockSprites.Ring,
        };
        return new ParticleSystem { Duration = 0.1f }.Holding(
            ring.At(0, 1.5f),
            DeviceParticles.Stars(Mint, 22, 12).At(0, 1.5f)
        );
    }

    public static MeshRenderer FanHousing(DevicePalette palette) =>
        Fixed(mesh =>
        {
            mesh.Detail(24).At(0, 0.04f).Cylinder(1.75f, 0.14f, palette.Dark).At(0, 0.22f).Torus(1.75f, 0.22f, Green);
            // The studs sit at 1.85, a little outside the 1.75 rim, and 45 degrees apart.
            for (var i = 0; i < 8; i++)
                mesh.Detail(8).At(Rotations.Euler(0, 45 * i, 0).Rotate(new(0, 0.3f, 1.85f))).Sphere(0.18f, Gold);
        });

    public static MeshRenderer Paddles(float radius, Color color) =>
        Part(mesh =>
        {
            mesh.Dome(0.3f, Gold).Detail(10);
            // The group keeps each blade's offset and 28 degree pitch in its own frame, so the
            // quarter turns carry the whole blade round. Blades scale with the radius, but their
            // thickness and the hub do not.
            for (var i = 0; i < 4; i++)
                mesh.Turned(y: 90 * i)
                    .Group(blade =>
                        blade
                            .At(radius * 0.55f, 0)
                            .Turned(x: 28)
                            .Ellipsoid(new(radius * 0.48f, 0.05f, radius * 0.27f), color)
                    );
        });

    public static ParticleSystem Wind()
    {
        var streaks = DeviceParticles.Jet(
            StockSprites.Dot,
            70,
            WIND_SPEED,
            0.17f,
            2.6f,
            Color.White.WithAlpha(0.85f),
            Mint
        );
        streaks.Stretch = 0.12f;
        return streaks;
    }

    /// <summary>Hoops of air, which show how wide the column is and how high.</summary>
    public static ParticleSystem Gusts()
    {
        var hoops = DeviceParticles.Jet(hoop.Value, 7, WIND_SPEED, 1, 0, Color.White, Mint);
        (hoops.Size, hoops.Rotation, hoops.Shape) = (3.4f, 0, EmitterShape.Cone(0));
        (hoops.SizeOverLife, hoops.ColorOverLife) = (null, [Color.White, Color.White, Color.White.WithAlpha(0)]);
        return hoops;
    }

    /// <summary>A ring of stones round a pool.</summary>
    public static MeshRenderer Crater(float radius, Color stone, Color pool) =>
        Fixed(mesh =>
        {
            mesh.At(0, 0.04f).Cylinder(radius, 0.16f, Paint.Glowing(pool)).Detail(8);
            for (var i = 0; i < 11; i++)
            {
                // Sizes run 0.42, 0.51, 0.6 and repeat, so no two neighbours match, even where the
                // eleventh stone meets the first.
                var size = 0.42f + 0.09f * (i % 3);
                // The float in 360f matters: whole-number division would round the angles down and
                // leave the stones unevenly spaced.
                mesh.At(Rotations.Euler(0, 360f * i / 11, 0).Rotate(new(0, 0.08f, radius)))
                    .Ellipsoid(new(size, size * 0.7f, size), stone.Lighter(0.1f * (i % 2)));
            }
        });

    /// <summary>A round grate in a housing, ringed with light: where the night city lets off steam.</summary>
    public static MeshRenderer Vent(float radius, DevicePalette palette, Color glow) =>
        Fixed(mesh =>
        {
            mesh.Detail(12).At(0, 0.1f).Cylinder(radius + 0.2f, 0.24f, palette.Frame);
            mesh.Detail(12).At(0, 0.2f).Cylinder(radius, 0.08f, Paint.Glowing(glow, 0.6f));
            mesh.Detail(12).At(0, 0.22f).Torus(radius + 0.05f, 0.07f, Paint.Glowing(palette.Trim));
            for (var i = -2; i <= 2; i++)
            {
                // The length of the chord at the bar's offset, so that each bar ends on the round
                // rim. 0.09 is the square of the 0.3 spacing below, and the two must change
                // together. For a radius of 1.3 the middle bar is 2.6 long and the outer ones
                // about 2.31. A radius under 0.6 would take the root of a negative number and give
                // NaN.
                var span = 2 * MathF.Sqrt(radius * radius - 0.09f * i * i);
                mesh.At(0.3f * i, 0.27f).Box(new(0.1f, 0.06f, span), palette.Dark);
            }
        });

    /// <summary>Stands behind the lanes, so that those it lifts stay in sight.</summary>
    /// <param name="foot">Its colour where it leaves the ground; it pales to <paramref name="crest"/> at the top.</param>
    public static SceneObject WaterColumn(float height, Color foot, Color crest) =>
        new(
            "Column",
            Of(
                DeviceMaterials.RisingWater,
                mesh =>
                    mesh.At(0, 0, 1.3f)
                        .Scaled(1, 1, 0.3f)
                        .Cone(0.85f, height, Paint.Gradient(foot.Darker(0.12f), crest), 1.25f)
            ),
            DeviceParticles
                .Jet(StockSprites.Puff, 34, 2.5f, 1.6f, 2.2f, Color.White, crest.Lighter(0.7f))
                .Lasting(0.5f)
                .Playing()
                .At(0, height - 0.2f, 1)
        );
}
