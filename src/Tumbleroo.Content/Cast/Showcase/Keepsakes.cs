/*
 * Draws hand-held props out of simple solids, each method adding one prop to the mesh it is given.
 * The methods share one signature, so they are interchangeable to a caller, and none reads the
 * figure. The grip is the origin: a shaft usually comes from Handle, which starts a little below
 * it and returns the builder for more shapes to chain on. A placement by At or Turned holds for
 * the next shape only, so shapes that must move together go in a Group.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>What each of the cast holds in the menus. Each grows up from its grip, and is seen from +z.</summary>
internal static class Keepsakes
{
    private static readonly Color wood = Color.Hex(0xC98A52);
    private static readonly Paint white = Paint.Glowing(Color.White, 0.4f);

    public static void Pennant(MeshBuilder mesh, Figure _)
    {
        Handle(mesh, 0.85f, Paints.Gold);
        // Three columns by three rows, edge to edge: square 5 is column 2, row 1, at (0.4, 0.63),
        // and white. Odd and even make a chequer only because a row holds an odd number of
        // squares.
        for (var square = 0; square < 9; square++)
            mesh.At(0.1f + square % 3 * 0.15f, 0.76f - square / 3 * 0.13f)
                .Box(new(0.15f, 0.13f, 0.03f), square % 2 == 0 ? Paints.Ink : white);
    }

    public static void Carrot(MeshBuilder mesh, Figure _)
    {
        mesh.Tube([new(0, 0.42f, 0), new(0, -0.2f, 0)], 0.14f, Paints.Orange, 0.04f);
        for (var leaf = -1; leaf <= 1; leaf++)
            mesh.Tube([new(0, 0.52f, 0), new(0.14f * leaf, 0.78f, 0)], 0.03f, Paints.Green, 0.07f);
    }

    /// <summary>
    /// The tail is outlined around the origin, as the height of 0.45 holds for the body alone. Its
    /// tip at 0.2 is sunk into the body, which reaches down to 0.11.
    /// </summary>
    public static void Fish(MeshBuilder mesh, Figure _) =>
        mesh.At(0, 0.45f)
            .Ellipsoid(new(0.19f, 0.34f, 0.1f), Paints.Sky)
            .Extrude([new(0, 0.2f), new(-0.18f, -0.05f), new(0.18f, -0.05f)], 0.06f, Paints.Sky.Darker(0.2f))
            .MirroredInDepth(side => side.At(0.04f, 0.6f, 0.08f).Sphere(0.04f, Paints.Ink));

    public static void Anchor(MeshBuilder mesh, Figure _) =>
        Handle(mesh, 0.75f, Paints.Steel, 0.055f)
            .Tube(Contours.Bend(new(-0.26f, 0.52f, 0), new(0, 1, 0), new(0.26f, 0.52f, 0)), 0.06f, Paints.Steel)
            .Tube([new(-0.15f, 0.25f, 0), new(0.15f, 0.25f, 0)], 0.045f, Paints.Gold);

    public static void Sword(MeshBuilder mesh, Figure _) =>
        Handle(mesh, 0.2f, Paints.Leather)
            .Tube([new(-0.18f, 0.17f, 0), new(0.18f, 0.17f, 0)], 0.05f, Paints.Gold)
            .Extrude(
                [new(-0.08f, 0.2f), new(0.08f, 0.2f), new(0.1f, 0.72f), new(0, 0.9f), new(-0.1f, 0.72f)],
                0.06f,
                Color.Hex(0xDDE8F5),
                bevel: 0.03f
            );

    /// <summary>
    /// A torus lies flat until it is turned to face the viewer. The bands overlap to leave no gaps:
    /// 0.13 to 0.25, 0.04 to 0.16, and the centre out to 0.075.
    /// </summary>
    public static void Lollipop(MeshBuilder mesh, Figure _) =>
        Handle(mesh, 0.4f, Color.White)
            .At(0, 0.55f)
            .Turned(x: 90)
            .Group(sweet => sweet.Torus(0.19f, 0.06f, Paints.Red).Torus(0.1f, 0.06f, white).Sphere(0.075f, Paints.Red));

    public static void Spanner(MeshBuilder mesh, Figure _) =>
        Handle(mesh, 0.45f, Paints.Steel, 0.06f)
            .Tube(
                [
                    new(-0.11f, 0.74f, 0),
                    new(-0.15f, 0.6f, 0),
                    new(0, 0.48f, 0),
                    new(0.15f, 0.6f, 0),
                    new(0.11f, 0.74f, 0),
                ],
                0.07f,
                Paints.Steel
            );

    public static void Microphone(MeshBuilder mesh, Figure _) =>
        Handle(mesh, 0.3f, Paints.Violet, 0.06f)
            .At(0, 0.42f)
            .Sphere(0.15f, Paints.Steel)
            .At(0, 0.4f)
            .Torus(0.145f, 0.03f, Paints.Gold);

    /// <summary>
    /// The turn of 160 degrees brings the domes' flat side up, at a tilt. The flesh is smaller than
    /// the rind but squashed less, 0.29 * 0.36 = 0.104 deep against 0.36 * 0.22 = 0.079, so it
    /// shows through front and back and leaves a green rim.
    /// </summary>
    public static void Melon(MeshBuilder mesh, Figure _) =>
        mesh.At(0.08f, 0.45f)
            .Turned(z: 160)
            .Group(slice =>
                slice
                    .Scaled(1, 1, 0.22f)
                    .Dome(0.36f, Paints.Green)
                    .At(0, -0.01f)
                    .Scaled(1, 1, 0.36f)
                    .Dome(0.29f, Paint.Glowing(Paints.Red, 0.4f))
            );

    public static void Daisy(MeshBuilder mesh, Figure _)
    {
        Handle(mesh, 0.45f, Paints.Green, 0.025f).At(0, 0.5f).Sphere(0.085f, Paints.Gold);
        // Six petals of 60 degrees close the circle, so the two numbers change together. Each
        // petal starts 0.05 from the centre, where the heart's radius of 0.085 hides its end.
        for (var petal = 0; petal < 6; petal++)
            mesh.At(0, 0.5f)
                .Turned(z: 60 * petal)
                .Group(bloom => bloom.At(0, 0.15f).Ellipsoid(new(0.07f, 0.1f, 0.03f), Paints.Blush));
    }

    public static void Bubbles(MeshBuilder mesh, Figure _)
    {
        var soap = Paint.Glowing(Color.Hex(0xCFF1FF), 0.7f);
        Handle(mesh, 0.25f, Paints.Gold)
            .At(0, 0.36f)
            .Turned(x: 90)
            .Torus(0.11f, 0.03f, Paints.Gold)
            .At(0.2f, 0.6f, 0.1f)
            .Sphere(0.13f, soap)
            .At(0.42f, 0.8f, 0.1f)
            .Sphere(0.08f, soap);
    }

    public static void Drumstick(MeshBuilder mesh, Figure _) =>
        Handle(mesh, 0.7f, Paints.Cream, 0.05f)
            .Tube([new(0, 0.28f, 0), new(0, 0.47f, 0)], 0.13f, Color.Hex(0xC2622E), 0.2f)
            .Mirrored(side => side.At(0.05f, 0.75f).Sphere(0.065f, Paints.Cream));

    /// <summary>
    /// The parts are stacked by their numbers: the cone ends at 0.08 + 0.2 = 0.28, where the glass
    /// begins with the same radius of 0.15.
    /// </summary>
    public static void Flask(MeshBuilder mesh, Figure _) =>
        mesh.At(0, 0.08f)
            .Cone(0.24f, 0.2f, Paint.Glowing(Color.Hex(0xFF5FC8), 0.8f), 0.15f)
            .At(0, 0.28f)
            .Lathe(
                [new(0.15f, 0), new(0.07f, 0.16f), new(0.07f, 0.3f), new(0.1f, 0.32f), new(0, 0.32f)],
                Color.Hex(0xCFF1FF)
            )
            .At(0.05f, 0.72f)
            .Sphere(0.06f, Paint.Glowing(Color.Hex(0xFF5FC8)));

    public static void Bamboo(MeshBuilder mesh, Figure _)
    {
        mesh.Tube([new(0, -0.5f, 0), new(0, 0.9f, 0)], 0.05f, Paints.Green);
        foreach (var joint in (float[])[-0.3f, 0.28f, 0.62f])
            mesh.At(0, joint).Torus(0.05f, 0.022f, Paints.Green.Darker(0.25f));
        mesh.At(0.17f, 0.73f).Turned(z: -55).Ellipsoid(new(0.06f, 0.19f, 0.02f), Paints.Green);
    }

    public static void Paintbrush(MeshBuilder mesh, Figure _) =>
        Handle(mesh, 0.45f, wood)
            .At(0, 0.45f)
            .Cylinder(0.065f, 0.12f, Paints.Steel)
            .Tube([new(0, 0.58f, 0), new(0.04f, 0.8f, 0)], 0.1f, Color.Hex(0xFF4FB0), 0.015f);

    public static void Pitchfork(MeshBuilder mesh, Figure _)
    {
        mesh.Tube([new(0, -0.4f, 0), new(0, 0.75f, 0)], 0.035f, Paints.Gold)
            .Tube(Contours.Bend(new(-0.18f, 0.72f, 0), new(0, 0.3f, 0), new(0.18f, 0.72f, 0)), 0.035f, Paints.Gold);
        // The outer prongs sit on the ends of the bend, at 0.18 to either side, and the middle one
        // on the shaft, whose end at 0.75 it covers.
        for (var prong = -1; prong <= 1; prong++)
            mesh.At(0.18f * prong, 0.72f).Cone(0.065f, 0.18f, Paints.Red);
    }

    /// <summary>
    /// The length counts from the grip upwards, and the 0.18 below it comes on top, so a length of
    /// 0.45 gives a shaft of 0.63.
    /// </summary>
    private static MeshBuilder Handle(MeshBuilder mesh, float length, Color color, float radius = 0.035f) =>
        mesh.Tube([Vector3.Down * 0.18f, Vector3.Up * length], radius, color);
}
