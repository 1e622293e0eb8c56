using System.Globalization;
using System.Text.RegularExpressions;

namespace Tumbleroo.Engine.Graphics;

/// <summary>A vector picture, rasterised when first drawn and again for each clearly different size.</summary>
public sealed partial class SvgSprite : Sprite
{
    private const float SIZES_PER_DOUBLING = 6;
    private const int LONGEST_SIDE = 4096;

    private readonly Dictionary<int, TextureRegion> rasters = [];
    private readonly Lazy<SvgDrawing?> parsed;
    private int atlasGeneration;

    /// <param name="source">
    /// A document whose root has a <c>viewBox</c>, which gives the size. <c>data-border="left bottom right top"</c>
    /// on the root, or one number for all four, gives the slice border.
    /// </param>
    /// <exception cref="FormatException">The root has no view box.</exception>
    public SvgSprite(string name, string source)
        : base(
            name,
            NumbersOf(source, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
                ? new Vector2(width, height)
                : throw new FormatException($"The sprite {name} has no view box.")
        )
    {
        Source = source;
        parsed = new Lazy<SvgDrawing?>(() => SvgDrawing.Parse(Source), LazyThreadSafetyMode.ExecutionAndPublication);
        ParseSoon(parsed);
        Border = NumbersOf(source, "data-border") switch
        {
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => Vector4.Zero,
        };
    }

    public string Source { get; }

    private SvgDrawing Drawing => parsed.Value ?? ReportBroken();

    [GeneratedRegex("""\s([\w-]+)\s*=\s*["']([^"']*)["']""")]
    private static partial Regex Attribute { get; }

    /// <summary>A sprite from shapes composed in code, on a canvas whose y points down.</summary>
    /// <param name="border">Left, bottom, right, top.</param>
    public static SvgSprite FromShapes(
        string name,
        float width,
        float height,
        string shapes,
        Vector4 border = default
    ) =>
        new(
            name,
            string.Create(
                CultureInfo.InvariantCulture,
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" data-border="{border.X} {border.Y} {border.Z} {border.W}">{shapes}</svg>"""
            )
        );

    /// <summary>The SVG reader is slow the first time. This gets that over with on other threads, while the window opens.</summary>
    public static void WarmUp() => SvgDrawing.WarmUp(Sprites.Placeholder.Source);

    public override TextureRegion Resolve(float pixelsPerUnit)
    {
        var step = StepOf(pixelsPerUnit);
        if (rasters.TryGetValue(step, out var region))
            return region;

        var (width, height) = PixelSize(ScaleOf(step));
        if (TakeRasterised(step) is { } picture)
            return Keep(step, width, height, Atlas.Add(picture));
        region = Keep(step, width, height, Drawing.DrawIntoAtlas(width, height));
        // Shown at another size than the one made ready for it, as in a window resized since.
        if (alike.Length == 0)
            DropAhead();
        PrepareAlike(pixelsPerUnit);
        return region;
    }

    private int StepOf(float pixelsPerUnit)
    {
        if (atlasGeneration != Atlas.Generation)
        {
            atlasGeneration = Atlas.Generation;
            rasters.Clear();
        }

        // Sizes come in steps, so that a picture which grows or shrinks smoothly is not rasterised every frame.
        var scale = Math.Min(Math.Max(pixelsPerUnit, 0.02f), LONGEST_SIDE / Math.Max(Size.X, Size.Y));
        return (int)MathF.Ceiling(MathF.Log2(scale) * SIZES_PER_DOUBLING - 0.1f);
    }

    private static float ScaleOf(int step) => MathF.Pow(2, step / SIZES_PER_DOUBLING);

    private TextureRegion Keep(int step, int width, int height, TextureRegion region)
    {
        // A picture with a texture of its own keeps only its latest size.
        if (Math.Max(width, height) > Atlas.LARGEST_SHARED_SIDE)
            ForgetLargeRasters();
        return rasters[step] = region;
    }

    public byte[] ToPng(float pixelsPerUnit = 1)
    {
        var (width, height) = PixelSize(pixelsPerUnit);
        return Drawing.DrawAsPng(width, height);
    }

    private static float[] NumbersOf(string source, string attribute)
    {
        var start = source.IndexOf("<svg", StringComparison.Ordinal);
        var end = start < 0 ? -1 : source.IndexOf('>', start);
        var value =
            end < 0
                ? null
                : Attribute.Matches(source[start..end]).FirstOrDefault(match => match.Groups[1].Value == attribute);
        return
        [
            .. (value?.Groups[2].Value ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
    }

    private (int Width, int Height) PixelSize(float scale) => (Pixels(Size.X * scale), Pixels(Size.Y * scale));

    private static int Pixels(float length) => Math.Clamp(Scalar.RoundToInt(length), 1, LONGEST_SIDE);

    private void ForgetLargeRasters()
    {
        foreach (var (step, region) in rasters)
        {
            if (region.Uv.Width == 1)
                rasters.Remove(step);
        }
    }

    private SvgDrawing ReportBroken()
    {
        Log.Missing("drawable picture in sprite", Name);
        return Sprites.Placeholder.Drawing;
    }
}
