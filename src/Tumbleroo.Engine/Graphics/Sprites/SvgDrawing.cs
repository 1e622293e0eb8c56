using SkiaSharp;
using Svg.Skia;

namespace Tumbleroo.Engine.Graphics;

/// <summary>A parsed SVG document. Kept apart from <see cref="SvgSprite"/> so that Skia loads only when one is drawn.</summary>
internal sealed class SvgDrawing
{
    private static readonly Lock oneParseAtATime = new();

    private readonly SKSvg document = new();

    private SvgDrawing() { }

    /// <summary>Null if the text is no SVG that can be drawn.</summary>
    public static SvgDrawing? Parse(string source)
    {
        var drawing = new SvgDrawing();
        try
        {
            lock (oneParseAtATime)
                return drawing.document.FromSvg(source) is { CullRect.IsEmpty: false } ? drawing : null;
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    public TextureRegion DrawIntoAtlas(int width, int height) =>
        Pictures.DrawIntoAtlas(width, height, canvas => Draw(canvas, width, height));

    /// <summary>Any thread may call it.</summary>
    public uint[] DrawPixels(int width, int height) =>
        Pictures.DrawPixels(width, height, canvas => Draw(canvas, width, height));

    public byte[] DrawAsPng(int width, int height) =>
        Pictures.DrawAsPng(width, height, canvas => Draw(canvas, width, height));

    private void Draw(SKCanvas canvas, int width, int height)
    {
        var picture = document.Picture!;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
