/*
 * Describes a drone as a base figure, two recoloured variants and the methods that draw its
 * machine parts. Pale serves as the dark or contrasting trim and Accent as the glow, so a variant
 * that sets these two restyles the rotors, thruster and chest together. The parts read colours
 * from the figure they are handed, not from the base field.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A one-eyed drone on legs.</summary>
internal static class Android
{
    /// <summary>
    /// The ring in Features repeats the (0, 2) of EyeAt as plain numbers, so the eye and its rim
    /// have to be moved together.
    /// </summary>
    private static readonly Figure drone = new()
    {
        Fur = Color.Hex(0xEEF3FA),
        Pale = Color.Hex(0x3F4A7A),
        Accent = Color.Hex(0x19D3F0),
        Iris = Color.Hex(0x19D3F0),
        Sleeves = Color.Hex(0x3F4A7A),
        Feet = Color.Hex(0x3F4A7A),
        Head = new(new(0.58f, 0.54f, 0.56f)),
        Body = new(new(0.36f, 0.38f, 0.35f)),
        HasBelly = false,
        EyeAt = new(0, 2),
        EyeSize = new(29, 31),
        MouthAt = null,
        Features = (mesh, figure) =>
            mesh.On(figure.Head, 0, 2, -0.11f).Detail(mesh.Segments * 2).Torus(0.37f, 0.055f, figure.Pale),
        Markings = Core,
        Ear = Rotor,
        EarAt = new(100, 32),
        Tail = Thruster,
        Keepsake = Keepsakes.Daisy,
        Headwear = (mesh, figure) => mesh.On(figure.Head, 0, 78, -0.03f).Dome(0.13f, Paint.Glowing(Paints.Red, 0.8f)),
    };

    public static Figure[] Skins { get; } =
    [
        drone,
        drone with
        {
            Fur = Color.Hex(0xFFB52E),
            Pale = Color.Hex(0x7A4A2B),
            Accent = Color.White,
            Iris = Color.Hex(0x2FB873),
            Headwear = Cap(Color.Hex(0x2E6BE0), Color.White),
            Outfit = Parcel,
        },
        drone with
        {
            Fur = Color.Hex(0x5F5A94),
            Pale = Color.Hex(0xB9B4E8),
            Accent = Color.Hex(0xFF3F8E),
            Iris = Color.Hex(0xFF3F5E),
            Headwear = TopHat(Color.Hex(0x3A3463), Color.Hex(0xFF3F8E)),
            Outfit = BowTie(Color.Hex(0xFF3F8E)),
        },
    ];

    private static void Core(MeshBuilder mesh, Figure drone)
    {
        drone.Body.Band(mesh, -26, -8, drone.Pale);
        // Layer 1 lifts the glowing spot clear of the band it crosses.
        drone.Body.Spot(mesh, new(0, -16), new(15), Paint.Glowing(drone.Accent), layer: 1);
    }

    /// <summary>
    /// The arm ends at height 0.28 and the duct is centred at 0.3, so the hub of radius 0.075 hides
    /// the joint. The blade reaches 0.26, past the ring's inner edge at 0.28 - 0.055 = 0.225, so
    /// its tips end inside the ring.
    /// </summary>
    private static void Rotor(MeshBuilder mesh, Figure drone) =>
        mesh.Tube([Vector3.Zero, new(0.3f, 0.1f, 0), new(0.34f, 0.28f, 0)], 0.055f, drone.Pale)
            .At(0.34f, 0.3f)
            .Turned(x: 22, z: -16)
            .Group(duct =>
                duct.Sphere(0.075f, drone.Pale)
                    .Turned(y: 35)
                    .Ellipsoid(new(0.26f, 0.02f, 0.07f), drone.Fur)
                    .Detail(mesh.Segments * 3 / 2)
                    .Torus(0.28f, 0.055f, Paint.Glowing(drone.Accent, 0.5f))
            );

    /// <summary>
    /// The nozzle widens from 0.1 to 0.17 over its 0.24 length, and the flame starts at that same
    /// 0.24 with radius 0.12, so it fits inside the mouth. Turning by -100 passes the horizontal
    /// and points the jet slightly down.
    /// </summary>
    private static void Thruster(MeshBuilder mesh, Figure drone) =>
        mesh.At(0, 0.08f)
            .Turned(x: -100)
            .Group(jet =>
                jet.Cone(0.1f, 0.24f, drone.Pale, 0.17f).At(0, 0.24f).Cone(0.12f, 0.3f, Paint.Glowing(drone.Accent))
            );

    /// <summary>
    /// The red strap is 0.01 taller and deeper than the box, so it stands out 0.005 on each face
    /// instead of flickering against it. The box's back lies at 0.42 - 0.12 = 0.30, inside a body
    /// 0.35 deep, so the parcel touches the chest.
    /// </summary>
    private static void Parcel(MeshBuilder mesh, Figure drone) =>
        mesh.At(0, 0.02f, 0.42f)
            .Turned(z: 6)
            .Group(box =>
                box.RoundedBox(new(0.42f, 0.32f, 0.24f), 0.03f, Color.Hex(0xD9A066))
                    .Box(new(0.09f, 0.33f, 0.25f), Paints.Red)
            );
}
