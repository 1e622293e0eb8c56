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

    // Rasterised on other threads and not yet shown: they reach the atlas in the order that they are first drawn,
    // as they would without being made ahead.
    private static readonly Dictionary<Key, (Task<FramedPicture> Picture, Outlined Letter)> ahead = [];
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
            glyphs[key] = glyph = ahead.Remove(key, out var made) ? Take(made) ?? Rasterise(key) : Rasterise(key);
        return glyph;
    }

    /// <summary>Starts rasterising a letter on another thread, for one that will surely be shown at this size.</summary>
    public static void RasteriseAhead(int character, FontWeight weight, bool slanted, float outline, float pixelSize)
    {
        var key = new Key(character, weight, slanted, outline, Quantise(pixelSize));
        if (glyphs.ContainsKey(key) || ahead.ContainsKey(key) || Outline(key) is not { } letter)
            return;
        ahead[key] = (Task.Run(letter.DrawFramed), letter);
    }

    /// <summary>Lets go of the letters rasterised ahead and not shown, for a screen that is gone.</summary>
    public static void LetGoOfAhead() => ahead.Clear();

    internal static int Count => glyphs.Count;

    internal static int UnderWay => ahead.Count;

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
        if (Outline(key) is not { } letter)
            return default;
        using (letter.Shape)
            return letter.ToGlyph(Pictures.DrawIntoAtlas(letter.Width, letter.Height, letter.Paint));
    }

    // Null for one that has not started, which a busy pool could keep waiting for longer than drawing it here takes,
    // or one that failed, which drawing it here reports.
    private static Glyph? Take((Task<FramedPicture> Picture, Outlined Letter) made)
    {
        if (made.Picture.Status <= TaskStatus.WaitingToRun)
            return null;
        try
        {
            return made.Letter.ToGlyph(Atlas.Add(made.Picture.Result));
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    /// <summary>The letter's shape at its size, and the box of pixels that it fills. Null for a blank.</summary>
    private static Outlined? Outline(Key key)
    {
        var font = Font.Of(key.Weight);
        var shape = font.ShapeOf(key.Character);
        if (shape.IsEmpty)
        {
            shape.Dispose();
            return null;
        }

        // Slanted about half the capitals' height, so that the letter stays over its place.
        var slant = key.Slanted ? SLANT : 0;
        float size = key.Size;
        shape.Transform(new SKMatrix(size, -slant * size, -slant * size * Font.CAP_HEIGHT / 2, 0, size, 0, 0, 0, 1));

        var reach = (font.Swell + key.Outline) * size;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach + 1, reach + 1), outwards: true);
        var columns = key.Size <= LARGEST_OVERSAMPLED_SIZE ? 2 : 1;
        return new Outlined(shape, box, columns, reach, size);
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

    private sealed record Outlined(SKPath Shape, SKRectI Box, int Columns, float Reach, float Size)
    {
        public int Width => Box.Width * Columns;

        public int Height => Box.Height;

        public void Paint(SKCanvas canvas)
        {
            canvas.Scale(Columns, 1);
            canvas.Translate(-Box.Left, -Box.Top);
            GlyphCache.Paint(canvas, Shape, Reach);
        }

        public FramedPicture DrawFramed()
        {
            using (Shape)
                return Pictures.DrawFramed(Width, Height, Paint);
        }

        public Glyph ToGlyph(TextureRegion region) =>
            new(region, new Rect(Box.Left / Size, -Box.Bottom / Size, Box.Width / Size, Box.Height / Size));
    }
}
