using System.Collections.Concurrent;

namespace Tumbleroo.Engine.Graphics;

// Reading a document and rasterising it take a millisecond or two each, which a frame of a race cannot spare. Reading
// starts on another thread as soon as the sprite is made, which is mostly well before it is drawn; pictures drawn in
// the world may also be rasterised there, and show a frame later, and so are the others of a set of icons once one of
// them is shown.
public sealed partial class SvgSprite
{
    private static readonly BlockingCollection<Lazy<SvgDrawing?>> toParse = [];
    private static readonly Lazy<Thread> parser = new(StartParser);

    private readonly Dictionary<int, Task<FramedPicture?>> rasterising = [];
    private SvgSprite[] alike = [];

    // The latest sizes rasterised ahead for a set and not yet shown: pixels never taken would otherwise be kept for as
    // long as the sprite lives, a picture's worth for each size the set was ever shown at. Two, as a set of icons is
    // often shown large in one place and small in another, and one size would push the other out each time.
    private const int SIZES_AHEAD = 2;
    private readonly List<int> aheadSteps = new(SIZES_AHEAD);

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

        if (!rasterising.TryGetValue(step, out var task))
            task = StartRasterising(step);
        if (!task.IsCompleted)
            return Atlas.Clear;

        Forget(step);
        var (width, height) = PixelSize(ScaleOf(step));
        return task is { IsCompletedSuccessfully: true, Result: { } picture }
            ? Keep(step, width, height, Atlas.Add(picture))
            : Resolve(pixelsPerUnit);
    }

    /// <summary>
    /// Makes the sprites a set that is shown at one size, as icons that take turns in one place are: once one of them
    /// is rasterised for a new size, the others are rasterised at it on other threads, ready before they are shown.
    /// </summary>
    public static void ShowAlike(IEnumerable<Sprite> sprites)
    {
        SvgSprite[] set = [.. sprites.OfType<SvgSprite>().Distinct()];
        // A sprite is in one set at a time, so the set it was in no longer rasterises it ahead.
        foreach (var sprite in set)
            sprite.LeaveSet();
        foreach (var sprite in set)
            sprite.alike = set;
    }

    /// <summary>
    /// Undoes <see cref="ShowAlike"/>, for a set that will not be shown again, and lets go of what was rasterised ahead
    /// for it. Sprites that have since joined another set stay in it.
    /// </summary>
    public static void ShowApart(IEnumerable<Sprite> sprites)
    {
        var set = sprites.OfType<SvgSprite>().ToHashSet();
        foreach (var sprite in set)
        {
            if (!sprite.alike.All(set.Contains))
                continue;
            sprite.alike = [];
            sprite.DropAhead();
        }
    }

    public override void RasteriseAhead(float pixelsPerUnit)
    {
        // Nothing headless ever shows it.
        if (Display.IsDrawing)
            Prepare(pixelsPerUnit);
    }

    // What a set rasterised ahead is the set's to let go of.
    public override void LetGoOfAhead()
    {
        if (alike.Length == 0)
            DropAhead();
    }

    private void LeaveSet()
    {
        if (alike.Length == 0)
            return;
        SvgSprite[] rest = [.. alike.Where(other => other != this)];
        foreach (var other in rest)
            other.alike = rest;
        alike = [];
    }

    private void PrepareAlike(float pixelsPerUnit)
    {
        // Each at the same number of pixels as this one, whatever the size that it is drawn in.
        var longest = MathF.Max(Size.X, Size.Y);
        foreach (var other in alike)
        {
            if (other != this)
                other.Prepare(pixelsPerUnit * longest / MathF.Max(other.Size.X, other.Size.Y));
        }
    }

    /// <summary>Starts rasterising the picture at this size on another thread, unless it is done or under way.</summary>
    private void Prepare(float pixelsPerUnit)
    {
        var step = StepOf(pixelsPerUnit);
        if (rasters.ContainsKey(step) || rasterising.ContainsKey(step))
            return;
        if (aheadSteps.Count == SIZES_AHEAD)
            Forget(aheadSteps[0]);
        StartRasterising(step);
        aheadSteps.Add(step);
    }

    private void DropAhead()
    {
        while (aheadSteps.Count > 0)
            Forget(aheadSteps[^1]);
    }

    private void Forget(int step)
    {
        rasterising.Remove(step);
        aheadSteps.Remove(step);
    }

    private Task<FramedPicture?> StartRasterising(int step)
    {
        var (width, height) = PixelSize(ScaleOf(step));
        var drawing = parsed;
        return rasterising[step] = Task.Run(() => drawing.Value?.DrawFramed(width, height));
    }

    /// <summary>
    /// The pixels that another thread has rasterised at this size, or is rasterising, which are waited for. Null if it
    /// has not started: a busy machine could keep it waiting for longer than drawing it here takes.
    /// </summary>
    private FramedPicture? TakeRasterised(int step)
    {
        if (!rasterising.TryGetValue(step, out var task))
            return null;
        Forget(step);
        if (task.Status <= TaskStatus.WaitingToRun)
            return null;
        try
        {
            return task.Result;
        }
        catch (AggregateException)
        {
            // Drawn here instead, which reports what went wrong.
            return null;
        }
    }

    internal int RastersUnderWay => rasterising.Count;

    internal int RastersReady => rasterising.Values.Count(task => task.IsCompletedSuccessfully);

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
