/*
 * Builds the materials, meshes and hum animation for the beam trap and the gate of light. The
 * beam's parts share one reach along z, so that lenses, rotors and beam meet the housings; the
 * gate's parts must all be given the same height. Lenses and lamps are renderers of their own,
 * apart from the housings, because the traps swap their material as they switch.
 */
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

internal static class LaserModels
{
    /// <summary>From the middle of a beam to each of its emitters.</summary>
    private const float REACH = 2.4f;

    /// <summary>
    /// One instance of each material serves all lasers, so changing a property at run time would
    /// recolour every one of them.
    /// </summary>
    public static Material On { get; } = new() { IsLit = false, Color = Red };
    public static Material Off { get; } = new() { Color = Color.Hex(0x7A3558) };
    public static Material Open { get; } = new() { IsLit = false, Color = Green };

    /// <summary>
    /// The clip finds its target by the name "Halo", which Beam gives to its outer layer; rename
    /// both together. Only x and y swell, so the beam keeps its length.
    /// </summary>
    public static AnimatorGraph Humming { get; } =
        TwoWay(
            "on",
            off: null,
            new AnimationClip("Hum", 0.12f, loops: true).Scales(
                "Halo",
                t => new(1 + 0.18f * Wave(t), 1 + 0.18f * Wave(t), 1)
            )
        );

    /// <summary>Two housings that face each other along z, turned so that the camera sees the beam's length.</summary>
    public static SceneObject Emitters(DevicePalette palette, params ISceneNode[] parts)
    {
        // The housings never move, so they are one fixed mesh. The moving parts are held beside
        // them under one node and take on its height and turn, so they must be passed in unturned.
        var housings = Fixed(mesh =>
            mesh.MirroredInDepth(end =>
                end.At(0, 0, REACH + 0.25f)
                    .Sphere(0.52f, palette.Frame)
                    .At(0, -0.55f, REACH + 0.2f)
                    .Striped(new(1.3f, 0.36f, 1))
            )
        );
        return new SceneObject("Emitters", [housings, .. parts]).At(0, 0.72f).Turned(y: 42);
    }

    /// <summary>
    /// Starts with the Off material, as the laser trap starts off. The spheres are white so that
    /// the material alone gives the colour.
    /// </summary>
    public static MeshRenderer Lenses() =>
        Of(
            Off,
            mesh =>
                mesh.MirroredInDepth(end =>
                    end.At(0, 0, REACH - 0.15f)
                        .Sphere(0.3f, Color.White)
                        .At(0, 0.55f, REACH + 0.25f)
                        .Sphere(0.17f, Color.White)
                )
        );

    /// <summary>
    /// A separate part, not fixed, because the trap spins it about z.
    /// </summary>
    public static MeshRenderer Rotor() =>
        Part(mesh =>
            mesh.MirroredInDepth(end =>
                end.At(0, 0, REACH - 0.1f).Extrude(Contours.Star(4, 0.62f, 0.36f), 0.14f, Steel)
            )
        );

    /// <summary>
    /// Two discs stretched to 2 * 2.4 = 4.8 make the beam: a thin bright core and a wider,
    /// see-through halo.
    /// </summary>
    public static MeshRenderer Beam() =>
        Of(Material.Unlit, mesh => mesh.Disc(0.09f, 2 * REACH, Cream))
            .Holding(Of(Material.Transparent, mesh => mesh.Disc(0.25f, 2 * REACH, Red.WithAlpha(0.5f))).Named("Halo"));

    public static MeshRenderer Gate(float height, DevicePalette palette) =>
        Fixed(mesh =>
            mesh.At(0, 0.02f)
                .Striped(new(1.6f, 0.2f, ACROSS + 0.8f))
                .At(0, height + 0.3f)
                .RoundedBox(new(1.8f, 0.8f, ACROSS + 0.6f), 0.2f, palette.Frame)
                .At(0, 0, BEHIND + 0.3f)
                .Post(height, palette)
        );

    /// <summary>
    /// Starts with On, for the gate begins shut. The z is the front face of the header in Gate,
    /// whose depth is ACROSS + 0.6, so the lamps stand half out of it.
    /// </summary>
    public static MeshRenderer GateLamps(float height) =>
        Of(
            On,
            mesh => mesh.Mirrored(side => side.At(0.42f, height + 0.3f, -ACROSS / 2 - 0.3f).Sphere(0.24f, Color.White))
        );

    /// <summary>
    /// As wide and as high as the zone that blocks the way in LaserWall; change the two together.
    /// </summary>
    public static MeshRenderer Curtain(float height) =>
        Of(Material.Transparent, mesh => mesh.At(0, height / 2).Box(new(1, height, ACROSS), Red.WithAlpha(0.35f)))
            .Holding(
                Of(
                    Material.Unlit,
                    mesh =>
                    {
                        // Bars at x of -0.4, 0 and 0.4, doubled by the mirror at both edges of the
                        // lanes.
                        for (var i = -1; i <= 1; i++)
                            mesh.Detail(6)
                                .MirroredInDepth(side =>
                                    side.At(0.4f * i, height / 2, ACROSS / 2)
                                        .Cylinder(0.06f, height, Red.Lighter(0.65f))
                                );
                    }
                )
            );
}
