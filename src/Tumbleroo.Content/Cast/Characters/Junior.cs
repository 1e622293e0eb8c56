/*
 * Builds a small bird wearing pieces of eggshell, plus its recoloured variants. The standard mouth
 * and belly are turned off, since the beak and the lower shell take their places. One helper draws
 * a fan of three feathers for the tail, the head tuft and the top of the shell cap; its callers
 * position the mesh first and the helper draws from there. Shell colours are passed as arguments,
 * so they don't follow the figure's fur.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A chick in half an eggshell.</summary>
internal static class Junior
{
    private static readonly Figure chick = new()
    {
        Fur = Color.Hex(0xFFE23D),
        Accent = Paints.Orange,
        Iris = Color.Hex(0x2E86F0),
        Head = new(new(0.55f, 0.49f, 0.52f)),
        Body = new(new(0.42f, 0.37f, 0.41f)),
        HasBelly = false,
        EyeAt = new(28, -2),
        EyeSize = new(17, 22),
        MouthAt = null,
        Features = Beak + Cheeks,
        Tail = (mesh, figure) => Feathers(mesh.At(0, 0.26f, -0.02f).Turned(x: -62), figure, fanTurn: 90),
        Wing = (mesh, figure) => mesh.At(0.05f, -0.19f).Ellipsoid(new(0.08f, 0.26f, 0.16f), figure.Fur),
        Foot = Toes,
        Keepsake = Keepsakes.Lollipop,
        Headwear = ShellCap(Color.White),
        Outfit = ShellPants(Color.White),
    };

    /// <summary>
    /// The shell trousers are named again in each copy because their colour is fixed when the
    /// delegate is made. Changing Fur alone would not alter them.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        chick,
        chick with
        {
            Fur = Color.Hex(0xFFB3D1),
            Iris = Paints.Violet,
            Headwear = Tuft + PartyHat(Paints.Sky, Paints.Gold),
            Outfit = ShellPants(Color.Hex(0x8FE3FF)),
        },
        chick with
        {
            Fur = Color.Hex(0x6B6394),
            Accent = Paints.Gold,
            Iris = Paints.Orange,
            Headwear = PirateHat(Color.Hex(0xD92B4B), Color.White),
            Outfit = ShellPants(Paints.Gold),
        },
    ];

    /// <summary>
    /// The -0.03 sets the cone's base slightly below the head's surface, so no gap shows around it.
    /// </summary>
    private static FigurePart Beak =>
        (mesh, chick) =>
            mesh.On(chick.Head, 0, -19, -0.03f)
                .Scaled(1, 1, 0.7f)
                .Cone(0.15f, 0.26f, Paint.Glowing(chick.Accent, 0.4f), 0.02f);

    private static FigurePart Tuft =>
        (mesh, chick) => Feathers(mesh.On(chick.Head, -80, 58, -0.08f), chick, fanTurn: 90);

    /// <summary>A fan of three.</summary>
    private static void Feathers(MeshBuilder mesh, Figure chick, float fanTurn) =>
        mesh.Group(fan =>
        {
            // Gives tilts of -40, 0 and 40 degrees. Each ellipsoid is raised by 0.2, its own
            // half-length, so all three grow from the same point. The inner Group makes that shift
            // happen along the tilted direction.
            for (var feather = -1; feather <= 1; feather++)
                fan.Turned(y: fanTurn, z: 40 * feather)
                    .Group(_ => fan.At(0, 0.2f).Ellipsoid(new(0.075f, 0.2f, 0.075f), chick.Fur));
        });

    private static FigurePart ShellCap(Color color) =>
        (mesh, chick) =>
            mesh.At(0.02f, 0.31f, -0.03f)
                .Turned(x: -12, z: -8)
                .Group(_ =>
                {
                    // The shell is only about 0.02 larger at the sides than the fluff drawn inside
                    // it, so shrinking one without the other would push fur through it. The
                    // feathers start at 0.46, below the shell's 0.54 top, which hides their roots.
                    new Blob(new(0.51f, 0.54f, 0.5f)).CrackedTop(mesh, teeth: 9, bite: 8, color);

                    Feathers(mesh.At(0, 0.46f), chick, fanTurn: 40);

                    // Fluff, or the cracks would show the dark inside.
                    mesh.Ellipsoid(new(0.49f, 0.4f, 0.48f), Paint.Glowing(chick.Fur, 0.15f));
                });

    /// <summary>
    /// The 180-degree turn puts the cracked edge upwards, making a cup round the lower body. Its
    /// radii exceed the body's by about 0.1, leaving the body room inside.
    /// </summary>
    private static FigurePart ShellPants(Color color) =>
        (mesh, _) =>
            mesh.At(0, 0.02f)
                .Turned(x: 180)
                .Group(_ => new Blob(new(0.52f, 0.48f, 0.52f)).CrackedTop(mesh, teeth: 9, bite: 10, color));
}
