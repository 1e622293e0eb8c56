/*
 * Makes white shapes from formulas and packs them into one texture, a grid of four by four cells.
 * As the class initialises, each sprite passes its formula through Solid or Soft, which appends it
 * to a shared list and takes the cell at that index. Pixels are computed once, when a sprite is
 * first resolved, so every shape must be in the list by then.
 */
namespace Tumbleroo.Engine.Graphics;

/// <summary>White shapes for particles and shadows. They share a texture, so that any mix of them is one draw call.</summary>
public static class StockSprites
{
    private const int CELL = 64;
    private const int COLUMNS = 4;

    // How much of each point from (-1, -1) to (1, 1) a shape covers.
    private static readonly List<Func<Vector2, float>> shapes = [];
    private static readonly Lazy<PixelTexture> atlas = new(Rasterise);

    /// <summary>
    /// Static initialisers run in textual order, so the sprites must stay below the list that they
    /// append to.
    /// </summary>
    public static Sprite Dot { get; } = Solid(nameof(Dot), p => p.Length() - 0.9f);

    public static Sprite Glow { get; } =
        Soft(nameof(Glow), p => MathF.Pow(Scalar.Clamp01(1 - p.Length() / 0.95f), 1.6f));

    public static Sprite Shadow { get; } =
        Soft(nameof(Shadow), p => Scalar.SmoothStep(0, 1, (0.95f - p.Length()) / 0.35f));

    public static Sprite Ring { get; } = Solid(nameof(Ring), p => MathF.Abs(p.Length() - 0.8f) - 0.1f);

    public static Sprite Square { get; } =
        Solid(nameof(Square), p => Vector2.Max(Vector2.Abs(p) - new Vector2(0.65f), Vector2.Zero).Length() - 0.2f);

    public static Sprite Star { get; } = Solid(nameof(Star), DistanceToStar);

    /// <summary>A four-pointed twinkle.</summary>
    public static Sprite Sparkle { get; } =
        Solid(nameof(Sparkle), p => (MathF.Pow(MathF.Abs(p.X), 0.6f) + MathF.Pow(MathF.Abs(p.Y), 0.6f) - 0.95f) / 2);

    /// <summary>A small cloud, for dust and smoke.</summary>
    public static Sprite Puff { get; } =
        Solid(nameof(Puff), p => p.Length() - 0.72f - 0.18f * MathF.Abs(MathF.Sin(2.5f * MathF.Atan2(p.Y, p.X))));

    private static float DistanceToStar(Vector2 point)
    {
        // Folded into half of one arm, the edge is a straight line.
        var angle = Scalar.PingPong(MathF.Atan2(point.X, point.Y), MathF.PI / 5);
        // At angle 0 the edge lies 0.44 / cos(1.07), about 0.92, from the centre: a tip. At PI / 5
        // it lies about 0.49 away: a notch.
        return point.Length() * MathF.Cos(angle - 1.07f) - 0.44f;
    }

    /// <summary>
    /// Takes a distance that is negative inside the shape. A cell spans 2 units, so 1 unit is 32
    /// pixels, and coverage falls from 1 to 0 across the one pixel centred on the edge.
    /// </summary>
    private static Cell Solid(string name, Func<Vector2, float> distance) =>
        Soft(name, point => 0.5f - distance(point) * CELL / 2);

    private static Cell Soft(string name, Func<Vector2, float> coverage)
    {
        // Index 5 gets row 1, column 1. The grid has room for 16 shapes.
        var (row, column) = Math.DivRem(shapes.Count, COLUMNS);
        shapes.Add(coverage);
        return new Cell(name, new Rect(new Vector2(column, row) / COLUMNS, Vector2.One / COLUMNS));
    }

    private static PixelTexture Rasterise()
    {
        var texture = new PixelTexture(CELL * COLUMNS, CELL * COLUMNS) { HasMipmaps = true };
        for (var shape = 0; shape < shapes.Count; shape++)
        {
            var (row, column) = Math.DivRem(shape, COLUMNS);
            for (var pixel = 0; pixel < CELL * CELL; pixel++)
            {
                var (y, x) = Math.DivRem(pixel, CELL);
                // Samples pixel centres: x runs from -0.984 at pixel 0 to 0.984 at pixel 63.
                var alpha = shapes[shape](new Vector2(x + 0.5f, y + 0.5f) * 2 / CELL - Vector2.One);
                texture.Pixels[(row * CELL + y) * texture.Width + column * CELL + x] = new Color(
                    alpha,
                    alpha,
                    alpha,
                    alpha
                ).Pack();
            }
        }
        return texture;
    }

    private sealed class Cell(string name, Rect uv) : Sprite(name, new Vector2(100))
    {
        public override TextureRegion Resolve(float pixelsPerUnit) => new(atlas.Value, uv);
    }
}
