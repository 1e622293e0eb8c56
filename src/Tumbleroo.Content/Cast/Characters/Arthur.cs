/*
 * Describes a lion as a base figure, two variants and the methods for its mane, tail and helmet
 * plume. The mane and the tail's tuft use Accent, so a variant recolours both with one value. Mane
 * also draws the nose, because it fills the figure's Features slot.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A lion in a tin helmet.</summary>
internal static class Arthur
{
    private static readonly Figure lion = new()
    {
        Fur = Color.Hex(0xFFC552),
        Accent = Color.Hex(0xC2501E),
        Iris = Color.Hex(0x2E86F0),
        Feet = Paints.Steel,
        Head = new(new(0.56f, 0.5f, 0.52f)),
        Muzzle = new(new(0.25f, 0.18f, 0.2f), new(0, -0.22f, 0.4f)),
        MouthAt = new(0, -8),
        Features = Mane,
        Tail = Tassel,
        Keepsake = Keepsakes.Sword,
        Headwear = BrimmedHat(Color.Hex(0xC3D2E3), Color.Hex(0x7C90AD), brim: 0.6f) + Plume(Paints.Red),
        Outfit = Shirt(Color.Hex(0x2E6BE0), Paints.Gold) + Badge(Paints.Gold),
    };

    public static Figure[] Skins { get; } =
    [
        lion,
        lion with
        {
            Fur = Color.Hex(0xFFF1D6),
            Pale = Color.White,
            Accent = Color.Hex(0xF2A93B),
            Feet = Paints.Gold,
            Headwear = Crown(Paints.Gold, Paints.Sky),
            Outfit = Cape(Color.Hex(0xD92B4B)) + Medal(Color.Hex(0xD92B4B)),
        },
        lion with
        {
            Fur = Color.Hex(0x8C86B8),
            Pale = Color.Hex(0xE2DEF7),
            Accent = Color.Hex(0x45308F),
            Iris = Paints.Orange,
            Feet = Color.Hex(0x45406B),
            Headwear = HornedHelmet(Color.Hex(0x5C5785), Paints.Red),
            Outfit = Shirt(Color.Hex(0x45406B), Paints.Red) + Badge(Paints.Red),
        },
    ];

    /// <summary>
    /// Ignores the figure and starts at a fixed height of 0.72, so it suits this lion's head and
    /// helmet and won't follow another size.
    /// </summary>
    private static FigurePart Plume(Color color) =>
        (mesh, _) =>
            mesh.Tube(
                Contours.Bend(new(0, 0.72f, -0.08f), new(0, 1.1f, -0.15f), new(0, 0.9f, -0.5f), 4),
                0.06f,
                color,
                0.14f
            );

    private static void Mane(MeshBuilder mesh, Figure lion)
    {
        // The large ellipsoid is 0.06 wider and taller than the head, so it shows as a rim, and
        // its front at -0.24 + 0.46 = 0.22 stays well behind the face. The closing Detail call is
        // for the tufts that follow.
        mesh.At(0, -0.11f, 0.58f)
            .Ellipsoid(new(0.1f, 0.06f, 0.06f), Paints.Ink)
            .At(0, -0.02f, -0.24f)
            .Ellipsoid(new(0.62f, 0.56f, 0.46f), lion.Accent)
            .Detail(mesh.Segments * 3 / 4);
        // Twelve tufts sit 30 degrees apart, starting at 15. Tufts 0 and 11, at 15 and 345, flank
        // the crown and are shortened: their centres lie 0.6 * 0.72 = 0.43 out instead of 0.55,
        // which keeps the mane low under headwear. An even count lets the two shades alternate all
        // the way round.
        for (var tuft = 0; tuft < 12; tuft++)
        {
            var shade = tuft % 2 == 0 ? lion.Accent : lion.Accent.Darker(0.1f);
            mesh.At(0, -0.02f, -0.06f)
                .Turned(z: 30 * tuft + 15)
                .Scaled(1, tuft is 0 or 11 ? 0.72f : 0.92f, 1)
                .Group(_ => mesh.At(0, 0.6f).Ellipsoid(new(0.21f, 0.26f, 0.26f), shade));
        }
    }

    /// <summary>
    /// The tuft reaches down to 0.33 - 0.18 = 0.15, so it covers the end of the tube at 0.25.
    /// </summary>
    private static void Tassel(MeshBuilder mesh, Figure lion) =>
        mesh.Tube(Contours.Bend(Vector3.Zero, new(0, -0.1f, -0.45f), new(0, 0.25f, -0.55f), 4), 0.055f, lion.Fur)
            .At(0, 0.33f, -0.57f)
            .Ellipsoid(new(0.13f, 0.18f, 0.13f), lion.Accent);
}
