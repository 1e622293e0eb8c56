using SkiaSharp;

namespace Tumbleroo.Engine.UI;

/// <summary>One weight of the game's typeface. It loads when first measured. Lengths are shares of the font size.</summary>
internal sealed class Font
{
    public const float CAP_HEIGHT = 0.727f;

    private const float DESIGN_SIZE = 256;

    private static readonly Font?[] loaded = new Font?[Enum.GetValues<FontWeight>().Length];

    private readonly SKFont font;
    private readonly Kerning kerning;
    private readonly Dictionary<int, float> advances = [];

    private Font(string file, float swell)
    {
        using var stream = new EmbeddedFile(typeof(Font).Assembly, $"Fonts/{file}").Open();
        var data = SKData.Create(stream);
        font = new SKFont(SKTypeface.FromData(data), DESIGN_SIZE)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        kerning = new Kerning(data);
        Swell = swell;
    }

    /// <summary>How far the letters are grown on every side.</summary>
    public float Swell { get; }

    public static Font Of(FontWeight weight) =>
        loaded[(int)weight] ??= weight switch
        {
            FontWeight.Regular => new Font("Inter-Medium.ttf", swell: 0),
            FontWeight.Bold => new Font("Inter-Bold.ttf", swell: 0),
            _ => new Font("Inter-Bold.ttf", swell: 0.018f),
        };

    public float Advance(int character)
    {
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = font.MeasureText([GlyphOf(character)]) / DESIGN_SIZE + 2 * Swell;
        return advance;
    }

    public float KerningBetween(int left, int right) => kerning.Between(left, right);

    /// <summary>The letter's shape at a size of one, with y down. The caller disposes of it.</summary>
    public SKPath ShapeOf(int character)
    {
        var shape = font.GetGlyphPath(GlyphOf(character)) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScaleTranslation(1 / DESIGN_SIZE, 1 / DESIGN_SIZE, Swell, 0));
        return shape;
    }

    private ushort GlyphOf(int character) =>
        font.GetGlyph(character) is not 0 and var glyph ? glyph : font.GetGlyph('?');
}
