/*
 * Supplies what moves: leaves and macaws for a whole course, and firefly and flame emitters for
 * set pieces. Build sizes its scenery from the layout's area. Fireflies and Flame return a new
 * system on each call, so that callers can place them separately. Fireflies scales its rate with
 * the face of its box, so a box 40 by 9 gets a rate of 12.
 */
using static Tumbleroo.Content.Levels.JungleColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>What moves in the jungle's air.</summary>
internal static class JungleLife
{
    /// <summary>
    /// Spreading Macaws into the list runs it at once, so its draws from random are finished when
    /// Build returns.
    /// </summary>
    public static IEnumerable<ISceneNode> Build(CourseLayout layout, Random random) =>
        [Leaves(layout.Area), .. Macaws(layout.Area, random)];

    /// <summary>They fill a box that is centred on the origin.</summary>
    public static ParticleSystem Fireflies(Vector3 size) =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Prewarms = true,
            Rate = size.X * size.Y / 30,
            Shape = EmitterShape.Box(size, degrees: 180),
            Speed = (0.2f, 0.7f),
            Flutter = 0.7f,
            Lifetime = (2.5f, 4),
            Size = (0.35f, 0.7f),
            Sprite = StockSprites.Glow,
            Glow = 0.8f,
            Palette = [Lime, Glimmer],
        };

    /// <summary>
    /// Speed and lifetime together set the flame's height, from about 1.4 * 0.45 = 0.6 to 2.4 * 0.7
    /// = 1.7 units.
    /// </summary>
    public static ParticleSystem Flame() =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Prewarms = true,
            Rate = 16,
            Shape = EmitterShape.Cone(10, 0.18f),
            Speed = (1.4f, 2.4f),
            Lifetime = (0.45f, 0.7f),
            Size = (0.6f, 0.95f),
            Glow = 0.25f,
            ColorOverLife = [Cream, Gold, Mango, Mango],
        };

    /// <summary>
    /// The box is Max.Y + 10 high and centred at Max.Y / 2 + 5, so it reaches from 0 to 10 above
    /// the area: a Max.Y of 20 gives 0 to 30. It overhangs both ends by 15. The rate follows the
    /// width, which keeps long courses as leafy as short ones.
    /// </summary>
    private static ParticleSystem Leaves(Rect area) =>
        new ParticleSystem
        {
            PlaysOnEnable = true,
            Loops = true,
            Prewarms = true,
            Rate = area.Width / 5,
            Shape = EmitterShape.Box(new(area.Width + 30, area.Max.Y + 10, 5), degrees: 180),
            Speed = (0.3f, 1),
            Gravity = 1.4f,
            Drag = 1,
            Flutter = 1.2f,
            Lifetime = (4, 6),
            Size = (0.45f, 0.7f),
            Rotation = (0, 360),
            Spin = (-140, 140),
            Sprite = SvgSprite.FromShapes(
                "jungle_leaf",
                32,
                32,
                """<path d="M2 30Q0 4 30 2Q30 28 2 30Z" fill="#FFF"/><path d="M2 30L30 2Q30 28 2 30Z" fill="#CCC"/>"""
            ),
            Palette = [Lime, Grass, Gold],
        }.At(area.Center.X, area.Max.Y / 2 + 5, 5);

    /// <summary>They glide in pairs behind the track, and share one mesh.</summary>
    private static IEnumerable<ISceneNode> Macaws(Rect area, Random random)
    {
        // Built once, outside the loop, for all the renderers. The second bird is smaller, higher
        // and further back.
        var pair = new MeshBuilder().Detail(8).Group(Macaw).At(-2.6f, 1.1f, 1).Scaled(0.8f).Group(Macaw).Build();
        // The same limits bound both the starting places and the flight, and lie 35 beyond the
        // area at either end.
        var (from, to) = (area.X - 35, area.Max.X + 35);
        foreach (var x in Spread(from, to, 24))
            yield return new BackgroundCloud
            {
                minSpeed = 3,
                maxSpeed = 5,
                minX = from,
                maxX = to,
            }
                .Also(new MeshRenderer(pair))
                .At(x, random.Between(5, area.Max.Y), 14);
    }

    /// <summary>
    /// The bird points along positive x, which matches its positive speeds. Eye and wing are on the
    /// near side alone, as the far side is turned away from the viewer.
    /// </summary>
    private static void Macaw(MeshBuilder mesh) =>
        mesh.Ellipsoid(new(0.6f, 0.28f, 0.28f), Mango)
            .At(0.6f, 0.14f)
            .Sphere(0.27f, Mango)
            .At(0.78f, 0.14f)
            .Turned(z: -115)
            .Cone(0.15f, 0.36f, Cream)
            .At(0.66f, 0.2f, -0.28f)
            .Oval(0.11f, 0.11f, Ink)
            .At(-0.4f, 0)
            .Turned(z: 98)
            .Rosette(3, 1.3f, 24, Sky)
            .At(0.1f, 0.05f, -0.3f)
            .Turned(z: 35)
            .Rosette(4, 1.35f, 50, Sky);
}
