/*
 * Models the temple's stonework by adding boxes, quads and ovals to the builder it is given.
 * Larger pieces reuse smaller ones through Group: the pyramid ends in the shrine, the shrine's
 * pillars are columns, and the totem and the tower both carry the god's head, scaled down. A
 * change to Column or Head therefore shows in those too. Lower z is nearer the camera, so details
 * sit at a slightly lower z than the face they lie on.
 */
using static Tumbleroo.Content.Levels.Foliage;
using static Tumbleroo.Content.Levels.JungleColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>What the temple's builders left behind. Each stands on the origin.</summary>
internal static class Ruins
{
    /// <summary>
    /// Only delegates are stored here, so weathered, which is initialised after this field, is set
    /// before a relic is drawn.
    /// </summary>
    public static readonly Action<MeshBuilder>[] Relics =
    [
        BrokenColumn,
        JunglePlants.Fern,
        Totem,
        JunglePlants.Hibiscus,
        JunglePlants.Palm,
        JunglePlants.Bromeliad,
    ];

    private static readonly Paint weathered = Paint.Gradient(Shaded(Masonry, 0.3f), Masonry);

    public static void BrokenColumn(MeshBuilder mesh) =>
        mesh.Group(column => Column(column, 3.2f))
            .At(0.1f, 3.2f, -0.2f)
            .Fronds(1.3f, Grass, 50, 5)
            .At(-0.3f, 3.1f, -0.8f)
            .Creeper(2.1f, Emerald);

    public static void Column(MeshBuilder mesh, float height)
    {
        // Drums are about 1.3 high and stretch to fill the height: 3.2 gives 2 drums of 1.6,
        // centred at 0.8 and 2.4. The minimum of 1 leaves a short column its shaft, since with 0
        // the loop would draw nothing.
        var drums = Math.Max(1, (int)(height / 1.3f));
        for (var i = 0; i < drums; i++)
            mesh.At(0.04f * (i % 2), height * (i + 0.5f) / drums).Box(new(1.05f, height / drums, 1), weathered);
        // Base and capital are centred 0.2 inside the ends, so the column is no taller than the
        // height asked for.
        mesh.At(0, 0.2f).Box(new(1.5f, 0.4f, 1.4f), weathered).At(0, height - 0.2f).Box(new(1.5f, 0.4f, 1.4f), Masonry);
        mesh.At(0, height - 0.62f, -0.53f).Quad(1.1f, 0.26f, Jade);
    }

    /// <summary>
    /// The head is 10 high about its centre; at 0.21 it is 2.1 high, and raising it by half of that
    /// stands it on the ground.
    /// </summary>
    public static void Totem(MeshBuilder mesh) => mesh.At(0, 1.05f).Scaled(0.21f).Group(head => Head(head.Detail(6)));

    /// <summary>A grinning god, 10 high and centred on the origin. Its mouth is 2.6 below that.</summary>
    public static void Head(MeshBuilder mesh)
    {
        const float FACE = -2.5f;
        for (var i = -3; i <= 3; i++)
            mesh.At(0.9f * i, 3.6f, 0.5f + 0.1f * Math.Abs(i))
                .Turned(z: -17 * i)
                .Leaf(6 - 0.3f * Math.Abs(i), i % 2 == 0 ? Jade.Lighter(0.15f) : Gold);
        mesh.RoundedBox(new(9, 10, 5), 1.3f, weathered);
        mesh.At(0, 3.9f).Box(new(9.8f, 1.5f, 5.6f), Paint.Gradient(Shaded(Jade, 0.25f), Jade));
        foreach (var x in Spread(-4.6f, 4.6f, 1.8f))
            mesh.At(x, 3.9f, FACE - 0.4f).Oval(1, 1, Gold, corners: 4);
        mesh.At(0, 0.1f, FACE)
            .Extrude([new(-1.1f, -1), new(1.1f, -1), new(0.45f, 1.6f), new(-0.45f, 1.6f)], 1.6f, Masonry.Lighter(0.2f));
        mesh.At(0, -2.7f, FACE).RoundedBox(new(6.2f, 2.9f, 0.9f), 0.45f, Masonry.Lighter(0.15f));
        mesh.At(0, -2.7f, FACE - 0.5f).Quad(5.1f, 1.9f, Shadow);
        // Five teeth at x -2 to 2. Their top edge, -2.03 + 0.28, meets the mouth's at -2.7 + 0.95,
        // so they hang from it.
        foreach (var x in Spread(-2.5f, 2.5f, 1))
            mesh.At(x, -2.03f, FACE - 0.6f).Quad(0.82f, 0.56f, Cream);
        mesh.Mirrored(side =>
            side.At(2.3f, 1.2f, FACE - 0.1f)
                .Oval(2.7f, 2.3f, Shadow, 16)
                .At(2.3f, 1.2f, FACE - 0.2f)
                .Oval(1.9f, 1.7f, new Paint(Mango, Gold, Glow: 1), 16)
                .At(2.2f, 1.15f, FACE - 0.3f)
                .Oval(0.8f, 0.9f, Shadow, 10)
                .At(2.3f, 2.55f, FACE)
                .Turned(z: -7)
                .Box(new(3.1f, 0.55f, 1), Masonry.Lighter(0.2f))
                .At(5, 0.4f)
                .Box(new(1.3f, 3.6f, 2), weathered)
                .At(5.2f, -1.9f, -1.2f)
                .Oval(2.1f, 2.1f, Paint.Gradient(Mango, Gold), 12)
                .At(5.2f, -1.9f, -1.3f)
                .Oval(1, 1, Jade, 10)
        );
    }

    /// <summary>Five storeys, 22 wide and 16 high with its shrine.</summary>
    public static void Pyramid(MeshBuilder mesh)
    {
        const float STOREY = 2.3f;
        for (var i = 0; i < 5; i++)
        {
            // Each storey is 3.3 narrower and starts 0.5 further back: from 22 wide at z -3 to 8.8
            // wide at z -1.
            var (width, front) = (22 - 3.3f * i, 0.5f * i - 3);
            mesh.At(0, STOREY * (i + 0.5f), front + 2).Box(new(width, STOREY, 4), weathered);
            mesh.At(0, STOREY * (i + 1) - 0.2f, front + 2).Box(new(width + 0.5f, 0.45f, 4.4f), Masonry.Lighter(0.2f));
            // The factor is -0.5 or 0.5, so the crowns alternate between left and right: x is -9
            // on the first storey and 7.35 on the second.
            mesh.At((i % 2 - 0.5f) * (width - 4), STOREY * (i + 1), front - 0.4f).Crown(3.6f, Emerald);
            for (var step = 0; step < 3; step++)
                mesh.At(0, STOREY * (i + (step + 0.5f) / 3), front - 0.5f)
                    .Quad(3.6f, STOREY / 3, Paint.Gradient(Shaded(Masonry, 0.25f), Cream));
        }
        mesh.At(0, 5 * STOREY, 1).Group(Shrine);
    }

    /// <summary>A house for a god, 6 wide.</summary>
    public static void Shrine(MeshBuilder mesh) =>
        mesh.At(0, 1.6f)
            .Box(new(5.4f, 3.2f, 3), weathered)
            .At(0, 1.15f, -1.55f)
            .Quad(1.9f, 2.3f, Shadow)
            .Mirrored(side =>
                side.At(2.3f, 0, -1.5f)
                    .Scaled(0.7f, 1, 0.7f)
                    .Group(pillar => Column(pillar, 3))
                    .At(2.7f, 3.8f, -1.2f)
                    .Fronds(1.4f, Grass, 55, 10)
                    .At(1.4f, 3.1f, -1.9f)
                    .Creeper(1.3f, Emerald)
                    .At(0.6f, 3.4f, -1.85f)
                    .Oval(0.6f, 0.55f, Gold, corners: 4)
                    .At(1.8f, 3.4f, -1.85f)
                    .Oval(0.6f, 0.55f, Gold, corners: 4)
            )
            .At(0, 3.4f)
            .Box(new(6.4f, 0.8f, 3.6f), Jade)
            .At(0, 4.2f)
            .Box(new(4, 0.8f, 2.6f), Masonry)
            .At(0, 5.4f, -1)
            .Polygon(Contours.Star(8, 1.3f, 0.8f), Paint.Glowing(Gold));

    /// <summary>Stands behind a shaft, with a god's head above the way out.</summary>
    public static void Tower(MeshBuilder mesh, float shaftHeight)
    {
        var top = shaftHeight + 3.4f;
        // Centred at top / 2 - 2 with a height of top + 4, the wall runs from 4 below the origin
        // up to top.
        mesh.At(0, top / 2 - 2, 1.6f)
            .Box(new(9, top + 4, 3), Paint.Gradient(Shaded(Masonry, 0.75f), Shaded(Masonry, 0.45f)));
        for (var y = 1.4f; y < top; y += 2.8f)
            mesh.At(0, y, 0.05f)
                .Quad(9, 0.14f, Shadow)
                .At(0, y + 1.4f, 0.05f)
                .Oval(1, 1.2f, Paint.Glowing(Jade), corners: 4);
        // At half scale the head reaches 2.5 below its centre, so it sinks 0.05 into the slab,
        // whose upper face is at top + 0.35.
        mesh.At(0, top, 1.6f).Box(new(10, 0.7f, 3.6f), Masonry).At(0, top + 2.8f, 1.6f).Scaled(0.5f).Group(Head);
        mesh.Mirrored(side =>
            side.At(3.8f, top + 0.3f).Fronds(2, Grass, 55, 15).At(1.4f, top - 0.3f, -0.3f).Creeper(3.5f, Emerald)
        );
    }
}
