using static Tumbleroo.Content.Cast.Wardrobe;
using static Tumbleroo.Gameplay.Characters.FacialExpression;

namespace Tumbleroo.Content.Cast;

/// <summary>
/// Coach Babu, the koala who shows new players the ropes, in a coach's cap with a medal for a whistle. It does not race;
/// its pictures are "guide_" and a mood, taken from its model like every portrait.
/// </summary>
public static class Guide
{
    public const string PREFIX = "guide_";

    /// <summary>In the order the story names them by.</summary>
    public static readonly string[] Moods = ["hello", "cheer", "point", "think", "wow"];

    private static readonly Figure koala = new()
    {
        Fur = Color.Hex(0x9AA3B8),
        Pale = Color.Hex(0xF2F0EA),
        Accent = Color.Hex(0x3B3450),
        Iris = Color.Hex(0x4A3424),
        Head = new(new(0.64f, 0.52f, 0.55f)),
        Body = new(new(0.5f, 0.44f, 0.47f)),
        MouthAt = new(0, -34),
        Features = Nose,
        Ear = Ear,
        EarAt = new(84, 40),
        Headwear = Cap(Color.Hex(0x2FB873), Paints.Gold),
        Outfit = Medal(Paints.Red),
    };

    private static readonly Pose[] poses =
    [
        new() { Head = new(0, 0, -8), LeftArm = new(20, 125, 0.3f) },
        new()
        {
            Hop = 0.08f,
            Head = new(-8, 0, 6),
            Arms = new(40, 150, 0.2f),
            Face = HAPPY,
        },
        new()
        {
            Lean = 4,
            Head = new(0, -12, -4),
            RightArm = new(0, 28),
            LeftArm = new(0, 95),
        },
        new()
        {
            Head = new(6, 8, 12),
            RightArm = new(-30, 40),
            LeftArm = new(60, 140, 0.1f),
            Face = BLINKING,
        },
        new()
        {
            Stretch = 0.05f,
            Arms = new(30, 120, 0.3f),
            Face = STARTLED,
        },
    ];

    public static string SpriteOf(string mood) => PREFIX + mood;

    public static void Register()
    {
        foreach (var (mood, pose) in Moods.Zip(poses))
            Sprites.Add(Portraits.Full(SpriteOf(mood), koala, pose));
    }

    private static void Nose(MeshBuilder mesh, Figure koala) =>
        mesh.At(koala.Head.PointAt(0, -10, 0.02f)).Ellipsoid(new(0.13f, 0.16f, 0.1f), koala.Accent);

    private static void Ear(MeshBuilder mesh, Figure koala) =>
        mesh.Turned(z: -30)
            .Group(ear =>
                ear.At(0, 0.16f)
                    .Ellipsoid(new(0.27f, 0.25f, 0.1f), koala.Fur)
                    .At(0, 0.01f, 0.06f)
                    .Ellipsoid(new(0.17f, 0.15f, 0.06f), koala.Pale)
            );
}
