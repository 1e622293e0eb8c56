/*
 * Draws the props of the night city into a MeshBuilder that the caller supplies: a tunnel hoop, a
 * giant robot head, a mast and three kinds of street furniture. Every method works around its own
 * origin, so the caller places and turns the result. Street holds the private props as delegates
 * for code that lines a road with them, while NeonSkyline calls Mast for its roofs. No state is
 * kept and nothing is random, so a prop has the same shape each time.
 */
using static Tumbleroo.Content.Levels.Neon;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>What stands along the night city's streets, and its two set pieces.</summary>
internal static class NeonProps
{
    public static readonly Action<MeshBuilder>[] Street = [VendingMachine, Palm, Lamp];

    /// <summary>One hoop of a tunnel, turned so that its hole shows.</summary>
    public static void Hoop(MeshBuilder mesh, Color color) =>
        mesh.Turned(y: -62).Group(hoop => hoop.Detail(24).Turned(x: 90).Torus(4.3f, 0.17f, Paint.Glowing(color)));

    /// <summary>The head and shoulders of a robot as tall as a house, whose open mouth is at the origin.</summary>
    public static void Colossus(MeshBuilder mesh)
    {
        var metal = Paint.Gradient(Color.Hex(0x6C62C9), Color.Hex(0xC2C4FF));
        mesh.At(0, 4, 2.2f).RoundedBox(new(13, 11, 4), 1.4f, metal);
        mesh.At(0, -4.5f, 3).RoundedBox(new(19, 6, 4), 1.5f, Indigo);
        // The head's front face lies at z = 2.2 - 4 / 2 = 0.2. Mouth, frame and teeth follow at
        // 0.15, 0.1 and 0.05, each a little nearer to the viewer than what it covers; at equal
        // depths they would flicker through one another.
        mesh.At(0, 1.9f, 0.15f).Quad(8, 4.2f, Paint.Glowing(Night));
        mesh.At(0, 1.9f, 0.1f).Group(mouth => mouth.Frame(8, 4.2f, 0.14f, Magenta));
        foreach (var x in Spread(-3.7f, 3.7f, 1.2f))
            mesh.At(x, 3.55f, 0.05f).Quad(0.95f, 0.7f, Paint.Glowing(Cream));
        mesh.At(0, 6.5f, 0.3f).RoundedBox(new(10.5f, 3.2f, 0.6f), 0.3f, Paint.Glowing(Night));
        mesh.Mirrored(side =>
        {
            side.At(2.7f, 6.4f, -0.1f)
                .Group(eye => eye.Stroke([new(-1.2f, -0.6f), new(0, 0.7f), new(1.2f, -0.6f)], 0.4f, Cyan));
            side.At(6.8f, 4.5f, 2).Turned(z: 90).Cylinder(1.8f, 1.4f, Magenta, 0.3f);
            side.Bar(new(7, 5.5f, 2), new(8.2f, 11, 2), 0.25f, Lilac)
                .At(8.2f, 11.2f, 2)
                .Sphere(0.6f, Paint.Glowing(Lemon));
        });
    }

    public static void Mast(MeshBuilder mesh, float height) =>
        mesh.Cone(0.22f, height, Indigo, 0.05f).Detail(6).At(0, height).Sphere(0.28f, Paint.Glowing(Magenta));

    private static void VendingMachine(MeshBuilder mesh)
    {
        mesh.At(0, 1.3f).RoundedBox(new(1.7f, 2.6f, 1.1f), 0.15f, Plum);
        mesh.At(-0.15f, 1.6f, -0.57f).Quad(1.1f, 1.5f, Dim(Cyan));
        // Three columns by i % 3 and three rows by the whole-number i / 3: i = 5 lands at x = 0.2,
        // y = 1.6.
        for (var i = 0; i < 9; i++)
            mesh.At(-0.5f + 0.35f * (i % 3), 1.15f + 0.45f * (i / 3), -0.6f)
                .Quad(0.2f, 0.3f, Paint.Glowing(Tubes[i % Tubes.Length]));
        mesh.At(-0.15f, 0.45f, -0.57f).Quad(1.1f, 0.3f, Night);
    }

    private static void Palm(MeshBuilder mesh)
    {
        mesh.At(0, 0.25f).Cylinder(0.55f, 0.5f, Indigo, 0.1f);
        mesh.Stroke([new(0, 0.5f), new(0.2f, 2), new(0, 3.6f)], 0.12f, Lilac);
        // Each pair is a frond's tip, measured from the crown. The middle point is lifted by 0.45
        // to make an arch: the tip (1.5, -0.8) gets a middle at (0.825, 0.05).
        foreach (
            var (x, y) in new (float, float)[] { (-1.5f, -0.7f), (-1.3f, 0.4f), (0.2f, 1), (1.4f, 0.3f), (1.5f, -0.8f) }
        )
            mesh.At(0, 3.6f, -0.1f)
                .Group(frond => frond.Stroke([default, new(0.55f * x, 0.5f * y + 0.45f), new(x, y)], 0.09f, Mint));
    }

    private static void Lamp(MeshBuilder mesh) =>
        mesh.Cone(0.2f, 3.6f, Indigo, 0.08f)
            .At(0, 4)
            .Sphere(0.34f, Paint.Glowing(Cream))
            .At(0, 4)
            .Turned(x: 70, z: 15)
            .Torus(0.7f, 0.06f, Paint.Glowing(Magenta));
}
