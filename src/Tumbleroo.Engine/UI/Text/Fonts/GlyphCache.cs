using SkiaSharp;

namespace Tumbleroo.Engine.UI;

/// <summary>Letters rasterised at the size at which they are shown, so that they are sharp in any window.</summary>
internal static class GlyphCache
{
    private const float SLANT = 0.13f;
    private const int LARGEST_SIZE = 320;

    /// <summary>Smaller letters get two columns to the pixel, so they stay crisp between pixels and keep their spacing.</summary>
    private const int LARGEST_OVERSAMPLED_SIZE = 72;

    private static readonly Dictionary<Key, Glyph> glyphs = [];
    private static int atlasGeneration;

    /// <param name="outline">Above zero for the letter's silhouette, grown by this share of its size.</param>
    public static Glyph Get(int character, FontWeight weight, bool slanted, float outline, float pixelSize)
    {
        if (atlasGeneration != Atlas.Generation)
        {
            atlasGeneration = Atlas.Generation;
            glyphs.Clear();
        }

        var key = new Key(character, weight, slanted, outline, Quantise(pixelSize));
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Rasterise(key);
        return glyph;
    }

    private static int Quantise(float pixelSize)
    {
        var step =
            pixelSize < 48 ? 1
            : pixelSize < 128 ? 2
            : 8;
        return Math.Clamp(Scalar.RoundToInt(pixelSize / step) * step, 4, LARGEST_SIZE);
    }

    private static Glyph Rasterise(Key key)
    {
        var font = Font.Of(key.Weight);
        using var shape = font.ShapeOf(key.Character);
        if (shape.IsEmpty)
            return default;

        // Slanted about half the capitals' height, so that the letter stays over its place.
        var slant = key.Slanted ? SLANT : 0;
        float size = key.Size;
        shape.Transform(new SKMatrix(size, -slant * size, -slant * size * Font.CAP_HEIGHT / 2, 0, size, 0, 0, 0, 1));

        var reach = (font.Swell + key.Outline) * size;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach + 1, reach + 1), outwards: true);
        var columns = key.Size <= LARGEST_OVERSAMPLED_SIZE ? 2 : 1;
        var region = Pictures.DrawIntoAtlas(
            box.Width * columns,
            box.Height,
            canvas =>
            {
                canvas.Scale(columns, 1);
                canvas.Translate(-box.Left, -box.Top);
                Paint(canvas, shape, reach);
            }
        );
        return new Glyph(region, new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size));
    }

    private static void Paint(SKCanvas canvas, SKPath shape, float reach)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(shape, paint);
        if (reach <= 0)
            return;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * reach, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
    }

    private readonly record struct Key(int Character, FontWeight Weight, bool Slanted, float Outline, int Size);
}
