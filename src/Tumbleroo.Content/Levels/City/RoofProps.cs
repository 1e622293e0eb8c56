/*
 * Models the small things on the roofs out of primitive shapes, which each method writes straight
 * into the builder it is given. Clutter and Garden hold methods of one signature, so that a caller
 * can take an entry by index; WaterTower and Billboard are in neither and have to be called by
 * name. Heights run up from the roof at y 0. The front is towards negative z, where doors, grilles
 * and pictures lie a few hundredths before the face behind them, as surfaces at the same depth
 * would flicker.
 */
using static Tumbleroo.Content.Levels.CityColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>What stands about on the city's roofs. Each stands on the origin.</summary>
internal static class RoofProps
{
    public static readonly Action<MeshBuilder>[] Clutter = [Chimney, Cooler, Aerial, Stairhead, Dish, Parasol, Washing];
    /// <summary>
    /// Tree and Bush are entered twice to weight them: an even pick from the six gives one or the
    /// other four times in six.
    /// </summary>
    public static readonly Action<MeshBuilder>[] Garden = [Tree, Bush, Tree, Bush, Parasol, Lamp];

    /// <summary>
    /// Each At counts from the origin, not from the shape before. The stack, 1.8 high around 0.9,
    /// fills 0 to 1.8; the cap, 0.3 high around 1.85, fills 1.7 to 2 and so overlaps it; the pots
    /// start on top at 2.
    /// </summary>
    public static void Chimney(MeshBuilder mesh) =>
        mesh.At(0, 0.9f)
            .Box(new(1.3f, 1.8f, 0.9f), Paint.Gradient(Brick.Darker(0.15f), Brick.Lighter(0.15f)))
            .At(0, 1.85f)
            .RoundedBox(new(1.6f, 0.3f, 1.2f), 0.1f, Stone)
            .Mirrored(side => side.At(0.35f, 2).Cone(0.24f, 0.6f, Stucco, 0.18f));

    public static void Cooler(MeshBuilder mesh)
    {
        mesh.At(0, 0.7f).RoundedBox(new(2, 1.3f, 1), 0.15f, Metal);
        mesh.At(-0.35f, 0.7f, -0.5f).Turned(x: 90).Cylinder(0.5f, 0.08f, Slate);
        mesh.At(-0.35f, 0.7f, -0.56f).Extrude(Contours.Star(4, 0.44f, 0.12f), 0.04f, Cream);
        for (var i = -1; i <= 1; i++)
            mesh.At(0.58f, 0.7f + 0.26f * i, -0.51f).Quad(0.45f, 0.1f, Slate);
    }

    public static void Aerial(MeshBuilder mesh)
    {
        mesh.Cone(0.35f, 0.4f, Slate, 0.15f)
            .At(0, 1.7f)
            .Box(new(0.09f, 3.2f, 0.09f), Slate)
            .At(0, 3.35f)
            .Sphere(0.16f, Gold);
        // The bars widen downwards: 0.8 at height 2.9, 1.2 at 2.5 and 1.6 at 2.1.
        for (var i = 0; i < 3; i++)
            mesh.At(0, 2.9f - 0.4f * i).Box(new(0.8f + 0.4f * i, 0.07f, 0.07f), Slate);
    }

    public static void Stairhead(MeshBuilder mesh) =>
        mesh.At(0, 1.3f)
            .Box(new(2.2f, 2.6f, 1.3f), Stone)
            .Extrude([new(-1.4f, 2.55f), new(1.4f, 2.55f), new(0, 3.4f)], 1.7f, Violet.Lighter(0.2f), 0.08f)
            .At(0, 1, -0.66f)
            .Quad(1.1f, 2, Teal)
            .At(0, 1.5f, -0.68f)
            .Quad(0.6f, 0.5f, Glass)
            .At(0.35f, 0.9f, -0.7f)
            .Sphere(0.08f, Gold);

    /// <summary>
    /// The group is tilted as one, so the rod and the ball stay in line with the bowl: the 0.7
    /// inside it is measured along the tilted axis, not straight up.
    /// </summary>
    public static void Dish(MeshBuilder mesh) =>
        mesh.Cone(0.4f, 1.3f, Slate, 0.1f)
            .At(0, 1.5f, -0.2f)
            .Turned(-45, 0, -35)
            .Group(dish =>
                dish.Ellipsoid(new(0.9f, 0.16f, 0.9f), Color.White)
                    .Cone(0.07f, 0.7f, Slate, 0.04f)
                    .At(0, 0.7f)
                    .Sphere(0.13f, Pink)
            );

    public static void Parasol(MeshBuilder mesh) =>
        mesh.At(0, 1.2f)
            .Box(new(0.09f, 2.4f, 0.09f), Cream)
            .At(0, 0.8f)
            .Cylinder(0.65f, 0.1f, Cream)
            .At(0, 2.2f)
            .Cone(1.35f, 0.35f, Pink, 0.75f)
            .At(0, 2.55f)
            .Cone(0.75f, 0.3f, Cream)
            .Mirrored(side => side.At(1, 0.25f).Cylinder(0.28f, 0.5f, Sky));

    public static void Washing(MeshBuilder mesh)
    {
        mesh.Mirrored(side => side.At(1.7f, 1.15f).Box(new(0.1f, 2.3f, 0.1f), Slate))
            .At(0, 2.2f)
            .Box(new(3.4f, 0.04f, 0.04f), Cream);
        Vector2[] shirt =
        [
            new(-0.3f, -0.85f),
            new(0.3f, -0.85f),
            new(0.3f, -0.35f),
            new(0.5f, -0.35f),
            new(0.45f, 0),
            new(-0.45f, 0),
            new(-0.5f, -0.35f),
            new(-0.3f, -0.35f),
        ];
        // The contour has its neck at y 0, so each shirt hangs and turns from the line. They come
        // at x -1.08, 0 and 1.08, turned by -3, 2 and 7 degrees. Festive needs at least five
        // colours, as entries 2 to 4 are read.
        for (var i = 0; i < 3; i++)
            mesh.At(1.08f * (i - 1), 2.2f).Turned(z: 5 * i - 3).Extrude(shirt, 0.05f, Festive[i + 2]);
    }

    /// <summary>
    /// The trunk starts 0.3 below the roof, which hides its foot, and ends at 1.9, inside the crown
    /// that begins at 1.7.
    /// </summary>
    public static void Tree(MeshBuilder mesh) =>
        mesh.At(0, -0.3f)
            .Cone(0.26f, 2.2f, Wood.Darker(0.3f), 0.15f)
            .At(0, 2.7f)
            .Sphere(1, Leaves)
            .Mirrored(side => side.At(0.75f, 2.1f, -0.15f).Sphere(0.68f, Leaves));

    public static void Bush(MeshBuilder mesh)
    {
        mesh.At(0, 0.35f).Sphere(0.7f, Leaves).Mirrored(side => side.At(0.7f, 0.15f).Sphere(0.52f, Leaves));
        // Flowers from left to right sit at heights 0.55, 0.4, 0.75, 0.4 and 0.55. Math.Abs is
        // needed around the remainder, since -1 % 2 is -1 in C# and would lift the second flower
        // instead of lowering it.
        for (var i = -2; i <= 2; i++)
            mesh.Detail(6)
                .At(0.38f * i, 0.75f - 0.25f * Math.Abs(i % 2) - 0.1f * Math.Abs(i), -0.56f)
                .Sphere(0.13f, i % 2 == 0 ? Pink : Gold);
    }

    public static void Lamp(MeshBuilder mesh) =>
        mesh.Detail(8)
            .Cone(0.22f, 0.7f, Slate, 0.1f)
            .At(0, 2)
            .Cylinder(0.08f, 3.4f, Slate)
            .At(0, 3.9f)
            .Sphere(0.36f, Paint.Glowing(Cream))
            .At(0, 4.1f)
            .Cone(0.48f, 0.35f, Slate);

    public static void WaterTower(MeshBuilder mesh)
    {
        mesh.Group(legs => CityStructures.Mast(legs, 2, 1.9f, Slate));
        mesh.At(0, 3.1f).Cylinder(1.35f, 2.3f, Wood, 0.1f).At(0, 4.25f).Cone(1.6f, 1.1f, Slate);
        // The hoops are 0.04 wider in radius than the tank, or they would vanish into it.
        mesh.At(0, 2.5f).Cylinder(1.39f, 0.12f, Slate).At(0, 3.7f).Cylinder(1.39f, 0.12f, Slate);
    }

    public static void Billboard(MeshBuilder mesh, Color color)
    {
        mesh.Mirrored(side => side.At(1.6f, 0.8f).Box(new(0.2f, 1.6f, 0.2f), Slate));
        mesh.At(0, 2.8f).RoundedBox(new(5.4f, 2.9f, 0.3f), 0.15f, Cream).At(0, 2.8f, -0.17f).Quad(4.9f, 2.4f, color);
        mesh.At(-1.3f, 2.75f, -0.22f).Turned(z: 12).Extrude(Contours.Star(5, 0.95f, 0.48f), 0.08f, Color.White);
        // Each stripe is 0.4 shorter than the one above and its centre moves left by half of that,
        // so the left edges all stay at x 0 while the right ones end at 2.1, 1.7 and 1.3.
        for (var i = 0; i < 3; i++)
            mesh.At(1.05f - 0.2f * i, 3.4f - 0.6f * i, -0.2f).Quad(2.1f - 0.4f * i, 0.28f, Color.White);
    }
}
