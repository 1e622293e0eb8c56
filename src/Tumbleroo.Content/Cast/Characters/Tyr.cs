/*
 * Builds a dinosaur with a big snout, clawed feet and a row of plates down its back, plus its
 * recoloured variants. One helper shapes the plates for both head and tail; its callers position
 * the mesh and choose the height. Head plates belong to Headwear and tail plates to Tail, so a
 * variant that changes its headwear loses the first and keeps the second.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A tiny dinosaur.</summary>
internal static class Tyr
{
    private static readonly Figure dinosaur = new()
    {
        Fur = Color.Hex(0x4CC24F),
        Pale = Color.Hex(0xF4F2A6),
        Accent = Paints.Orange,
        Iris = Color.Hex(0xE07A1A),
        Head = new(new(0.55f, 0.52f, 0.52f)),
        Body = new(new(0.5f, 0.44f, 0.48f)),
        EyeAt = new(29, 18),
        EyeSize = new(16, 19),
        Muzzle = new(new(0.43f, 0.26f, 0.42f), new(0, -0.21f, 0.36f), Squareness: 2.5f),
        HasFurryMuzzle = true,
        MouthAt = new(0, -2),
        Features = Features,
        Tail = Tail,
        Foot = Claws,
        Keepsake = Keepsakes.Drumstick,
        Headwear = Plates,
    };

    /// <summary>
    /// The horned copy names Plates again because setting Headwear replaces the base's value.
    /// `Plates + Horns` then draws both, in that order.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        dinosaur,
        dinosaur with
        {
            Fur = Color.Hex(0xE8503A),
            Pale = Color.Hex(0xFFD98A),
            Accent = Paints.Gold,
            Headwear = Plates + Horns,
            Outfit = Belt(Color.Hex(0x4A3A52), Paints.Gold),
        },
        dinosaur with
        {
            Fur = Color.Hex(0x6FA8F5),
            Pale = Color.White,
            Accent = Color.Hex(0xFF6FA5),
            Iris = Paints.Leather,
            Headwear = BrimmedHat(Color.Hex(0xB5733F), Paints.Red, brim: 0.74f),
            Outfit = Scarf(Paints.Red) + Badge(Paints.Gold),
        },
    ];

    private static FigurePart Plates =>
        (mesh, dinosaur) =>
        {
            // Places the plates at bearing 180 and heights of 104, 70, 36 and 2, running from the
            // crown down the back of the head. The second is the tallest, at 0.4. The -0.06 sinks
            // their bases into the surface.
            for (var plate = 0; plate < 4; plate++)
                Plate(mesh.On(dinosaur.Head, 180, 104 - 34 * plate, -0.06f), plate == 1 ? 0.4f : 0.33f, dinosaur);
        };

    private static FigurePart Horns =>
        (mesh, dinosaur) =>
            mesh.Mirrored(_ => mesh.On(dinosaur.Head, 62, 52, -0.04f).Cone(0.11f, 0.36f, Paints.Cream, 0.015f));

    /// <summary>
    /// The radius follows the height, so a plate of 0.4 has a 0.22 radius, cut to about 0.13 across
    /// by the 0.6 scale.
    /// </summary>
    private static void Plate(MeshBuilder mesh, float height, Figure dinosaur) =>
        mesh.Scaled(0.6f, 1, 1).Cone(height * 0.55f, height, Paint.Glowing(dinosaur.Accent, 0.3f), 0.03f);

    private static void Features(MeshBuilder mesh, Figure dinosaur) =>
        mesh.Mirrored(_ =>
        {
            // The `!` asserts that Muzzle is set; a figure without one would throw here. The base
            // sets it and the copies inherit it, so any new variant must not clear it.
            dinosaur.Muzzle!.Spot(mesh, new(16, 34), new(5, 6), dinosaur.Fur.Darker(0.5f), layer: 1);
            mesh.At(dinosaur.Muzzle.PointAt(19, -2, 0.035f))
                .Turned(x: 172)
                .Detail(mesh.Segments * 2 / 3)
                .Cone(0.04f, 0.09f, Paint.Glowing(Color.White));
        });

    private static void Tail(MeshBuilder mesh, Figure dinosaur)
    {
        // The loop below reads spine[1] to spine[3], so the curve must yield at least four points.
        var spine = Contours.Bend(new(0, 0.04f, 0.08f), new(0, -0.08f, -0.45f), new(0, 0.22f, -0.9f), 4);
        mesh.Tube(spine, 0.29f, dinosaur.Fur, 0.05f);
        // Lifts are 0.18, 0.12 and 0.06 and heights 0.27, 0.23 and 0.19. The 0.06 drop matches the
        // tube's thinning over four steps, (0.29 - 0.05) / 4, so the plates stay rooted in the
        // tail as it narrows.
        for (var plate = 1; plate <= 3; plate++)
            Plate(mesh.At(spine[plate] + Vector3.Up * (0.24f - 0.06f * plate)), 0.31f - 0.04f * plate, dinosaur);
    }

    private static void Claws(MeshBuilder mesh, Figure dinosaur)
    {
        mesh.At(0, 0.11f, 0.07f).Ellipsoid(new(0.18f, 0.125f, 0.24f), dinosaur.Fur).Detail(mesh.Segments / 2);
        // Claws sit at x = -0.09, 0 and 0.09. The 90-degree turn lays the spikes forward and the
        // second angle splays the outer two by 15 degrees.
        for (var claw = -1; claw <= 1; claw++)
            mesh.At(0.09f * claw, 0.07f, 0.24f).Turned(90, 15 * claw).Spike(0.05f, 0.14f, Paints.Cream);
    }
}
