using System.Collections.Concurrent;

namespace Tumbleroo.Engine.Graphics;

// Reading a document and rasterising it take a millisecond or two each, which a frame of a race cannot spare. Reading
// starts on another thread as soon as the sprite is made, which is mostly well before it is drawn; pictures drawn in
// the world may also be rasterised there, and show a frame later.
public sealed partial class SvgSprite
{
    private static readonly BlockingCollection<Lazy<SvgDrawing?>> toParse = [];
    private static readonly Lazy<Thread> parser = new(StartParser);

    private readonly Dictionary<int, Task<uint[]?>> rasterising = [];

    /// <summary>
    /// Whether a picture first drawn in the world at some size is rasterised on another thread, showing nothing until it
    /// is ready. Pictures that must be in the very frame that asks for them, as in a screenshot, need it off.
    /// </summary>
    public static bool RasterisesWorldInBackground { get; set; }

    private protected override TextureRegion ResolveInWorld(float pixelsPerUnit)
    {
        if (!RasterisesWorldInBackground)
            return Resolve(pixelsPerUnit);

        var step = StepOf(pixelsPerUnit);
        if (rasters.TryGetValue(step, out var region))
            return region;

        var (width, height) = PixelSize(ScaleOf(step));
        if (!rasterising.TryGetValue(step, out var task))
        {
            var drawing = parsed;
            rasterising[step] = task = Task.Run(() => drawing.Value?.DrawPixels(width, height));
        }
        if (!task.IsCompleted)
            return Atlas.Clear;

        rasterising.Remove(step);
        return task is { IsCompletedSuccessfully: true, Result: { } pixels }
            ? Keep(step, width, height, Atlas.Add(pixels, width, height))
            : Resolve(pixelsPerUnit);
    }

    // Nothing headless ever draws, and a document read costs memory that a match server cannot spare.
    internal bool HasBeenRead => parsed.IsValueCreated;

    private static void ParseSoon(Lazy<SvgDrawing?> drawing)
    {
        if (!Display.IsDrawing)
            return;
        _ = parser.Value;
        toParse.Add(drawing);
    }

    private static Thread StartParser()
    {
        var thread = new Thread(Parse)
        {
            IsBackground = true,
            Name = "SVG reader",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    // A sprite whose drawing is asked for first is read by the thread that asks, and this one finds it read.
    private static void Parse()
    {
        foreach (var drawing in toParse.GetConsumingEnumerable())
            _ = drawing.Value;
    }
}
