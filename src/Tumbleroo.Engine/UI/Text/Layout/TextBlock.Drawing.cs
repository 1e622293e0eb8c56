using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.UI;

internal sealed partial class TextBlock
{
    private static readonly List<TextQuad> quads = [];

    // Set while the letters are only started on other threads, for a text that is yet to be shown.
    private bool rasterisingAhead;

    private enum Layer
    {
        Shadow,
        Outline,
        Face,
    }

    /// <summary>The quads of the last arrangement, back to front. They last until any text is drawn again.</summary>
    /// <param name="color">That of the letters which no tag colours. Its alpha applies to everything.</param>
    public ReadOnlySpan<TextQuad> Draw(Color color, float pixelsPerUnit)
    {
        quads.Clear();

        // Whole layers in turn, so that no letter's outline covers its neighbour's face.
        if (Format.Style.Shadow != Vector2.Zero)
            Draw(Layer.Shadow, Format.Style.ShadowColor * Color.White.WithAlpha(color.A), pixelsPerUnit);
        if (Format.Style.Outline > 0)
            Draw(Layer.Outline, Format.Style.OutlineColor * Color.White.WithAlpha(color.A), pixelsPerUnit);
        Draw(Layer.Face, color, pixelsPerUnit);
        return CollectionsMarshal.AsSpan(quads);
    }

    /// <summary>
    /// Starts rasterising on other threads the letters and pictures of the last arrangement that are not ready, for a
    /// text that will surely be shown at this scale. Nothing reaches the atlas before the text is drawn.
    /// </summary>
    public void RasteriseAhead(float pixelsPerUnit)
    {
        rasterisingAhead = true;
        try
        {
            _ = Draw(Color.White, pixelsPerUnit);
        }
        finally
        {
            rasterisingAhead = false;
            quads.Clear();
        }
    }

    private void Draw(Layer layer, Color color, float pixelsPerUnit)
    {
        var shift = layer == Layer.Shadow ? Format.Style.Shadow * FittedSize : Vector2.Zero;
        foreach (var line in lines)
        {
            // Baselines fall between pixel rows, where the letters were rasterised.
            var origin = OriginOf(line);
            origin = new Vector2(origin.X + shift.X, Snap(origin.Y, pixelsPerUnit) + Snap(shift.Y, pixelsPerUnit));
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                var pen = origin with { X = origin.X + (letter.X + letter.Inset) * FittedSize };
                var tint = layer == Layer.Face && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                if (letter.Sprite is null && !letter.IsBlank)
                    DrawGlyph(letter, layer, pen, tint, pixelsPerUnit);
                if (layer == Layer.Face && letter.Sprite is not null)
                    DrawSprite(letter, pen, tint, pixelsPerUnit);
                if (layer == Layer.Face && letter.Underlined && letter.X < line.Width)
                    DrawUnderline(letter, pen, tint, pixelsPerUnit);
            }
        }
    }

    private void DrawGlyph(in Letter letter, Layer layer, Vector2 pen, Color tint, float pixelsPerUnit)
    {
        var (style, size) = (Format.Style, FittedSize * letter.Scale);
        var outline = layer == Layer.Face ? 0 : style.Outline;
        var slanted = style.Slanted || letter.Slanted;
        if (rasterisingAhead)
        {
            GlyphCache.RasteriseAhead(letter.Character, letter.WeightIn(style), slanted, outline, size * pixelsPerUnit);
            return;
        }
        var (region, bounds) = GlyphCache.Get(
            letter.Character,
            letter.WeightIn(style),
            slanted,
            outline,
            size * pixelsPerUnit
        );
        if (bounds.IsEmpty)
            return;

        var (bottom, top) =
            layer == Layer.Face && letter.Color is null
                ? (tint * GradientAt(bounds.Y), tint * GradientAt(bounds.Max.Y))
                : (tint, tint);
        quads.Add(new TextQuad(new Rect(pen + bounds.Min * size, bounds.Size * size), region, bottom, top));
    }

    private void DrawSprite(in Letter letter, Vector2 pen, Color tint, float pixelsPerUnit)
    {
        var size = new Vector2(letter.Advance, SPRITE_HEIGHT * letter.Scale) * FittedSize;
        if (rasterisingAhead)
        {
            letter.Sprite!.RasteriseAhead(pixelsPerUnit * size.Y / letter.Sprite.Size.Y);
            return;
        }
        var bottom = pen.Y + (Font.CAP_HEIGHT * letter.Scale * FittedSize - size.Y) / 2;
        var region = letter.Sprite!.Resolve(pixelsPerUnit * size.Y / letter.Sprite.Size.Y);
        quads.Add(new TextQuad(new Rect(pen with { Y = bottom }, size), region, tint, tint));
    }

    private void DrawUnderline(in Letter letter, Vector2 pen, Color tint, float pixelsPerUnit)
    {
        var thickness = Math.Max(1 / pixelsPerUnit, Snap(0.07f * FittedSize * letter.Scale, pixelsPerUnit));
        var area = new Rect(pen.X, pen.Y - 3 * thickness, letter.Advance * FittedSize, thickness);
        quads.Add(new TextQuad(area, Atlas.White, tint, tint));
    }

    private Color GradientAt(float height) =>
        Color.Lerp(Format.Style.Bottom, Format.Style.Top, height / Font.CAP_HEIGHT);

    private static float Snap(float length, float pixelsPerUnit) => MathF.Round(length * pixelsPerUnit) / pixelsPerUnit;
}
