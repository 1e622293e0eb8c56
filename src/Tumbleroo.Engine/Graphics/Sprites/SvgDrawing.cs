using SkiaSharp;
using Svg.Skia;

namespace Tumbleroo.Engine.Graphics;

/// <summary>A parsed SVG document. Kept apart from <see cref="SvgSprite"/> so that Skia loads only when one is drawn.</summary>
internal sealed class SvgDrawing
{
    private static readonly Lock oneParseAtATime = new();

    private readonly SKPicture picture;

    private SvgDrawing(SKPicture picture) => this.picture = picture;

    /// <summary>Null if the text is no SVG that can be drawn.</summary>
    public static SvgDrawing? Parse(string source)
    {
        try
        {
            lock (oneParseAtATime)
            {
                using var document = new SKSvg();
                return document.FromSvg(source) is { CullRect.IsEmpty: false } read ? new SvgDrawing(Keep(read)) : null;
            }
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads a first document on another thread. Skia's first reading also scans the system's typefaces, which takes
    /// longer than the reading itself; scanned on a thread of their own, the reading does not wait for all of it.
    /// </summary>
    public static void WarmUp(string source)
    {
        Task.Run(() => SKFontManager.Default);
        Task.Run(() => Parse(source));
    }

    public TextureRegion DrawIntoAtlas(int width, int height) =>
        Pictures.DrawIntoAtlas(width, height, canvas => Draw(canvas, width, height));

    /// <summary>Any thread may call it.</summary>
    public FramedPicture DrawFramed(int width, int height) =>
        Pictures.DrawFramed(width, height, canvas => Draw(canvas, width, height));

    public byte[] DrawAsPng(int width, int height) =>
        Pictures.DrawAsPng(width, height, canvas => Draw(canvas, width, height));

    /// <summary>
    /// A picture of its own that draws the document's, which outlives the document: the document's tree of elements
    /// is many times the size of what drawing needs, and every sprite keeps its drawing.
    /// </summary>
    private static SKPicture Keep(SKPicture read)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        return recorder.EndRecording();
    }

    private void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
