namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// The texture that sprites and glyphs share, so that a screen takes few draw calls. Pixels are never moved or
/// overwritten: a full page is followed by a new one, so a region stays right for as long as anything holds it.
/// </summary>
public static class Atlas
{
    /// <summary>A picture with a longer side gets a texture of its own.</summary>
    public const int LARGEST_SHARED_SIDE = 512;

    private const int FRAMES_BETWEEN_FRESH_STARTS = 120;

    private static AtlasPage? page;
    private static bool hasOverflowed;
    private static int framesSinceFreshStart = FRAMES_BETWEEN_FRESH_STARTS;

    static Atlas() => FrameLoop.Add(FramePhase.Input, StartAfreshAfterOverflow);

    /// <summary>Changes when the old pages are given up. Whatever keeps regions should then ask for them again.</summary>
    public static int Generation { get; private set; }

    /// <summary>A spot of opaque white, for quads of plain colour.</summary>
    public static TextureRegion White => Page.White;

    /// <summary>A spot of nothing, for a picture that is not ready.</summary>
    public static TextureRegion Clear => Page.Clear;

    private static AtlasPage Page => page ??= NewPage();

    /// <param name="pixels">Multiplied by their alpha, top row first.</param>
    public static TextureRegion Add(ReadOnlySpan<uint> pixels, int width, int height) =>
        Math.Max(width, height) > LARGEST_SHARED_SIDE
            ? new TextureRegion(Pictures.ToTexture(pixels, width, height), new Rect(0, 0, 1, 1))
            : Add(FramedPicture.Of(pixels, width, height));

    /// <summary>The same as <see cref="Add(ReadOnlySpan{uint}, int, int)"/>, for a picture framed on another thread.</summary>
    internal static TextureRegion Add(FramedPicture picture)
    {
        if (Math.Max(picture.Width, picture.Height) > LARGEST_SHARED_SIDE)
            return new TextureRegion(picture.ToTexture(), new Rect(0, 0, 1, 1));

        if (Page.TryAdd(picture, out var region))
            return region;

        // Overflowing again at once means that the screen needs more than a page, and starting afresh would not help.
        hasOverflowed |= framesSinceFreshStart >= FRAMES_BETWEEN_FRESH_STARTS;
        page = NewPage();
        page.TryAdd(picture, out region);
        return region;
    }

    private static AtlasPage NewPage() => new(Display.Height > 800 ? 4096 : 2048, Display.Height > 1500 ? 4096 : 2048);

    /// <summary>Lets go of what earlier screens and window sizes left behind, and gathers what is in use on one page.</summary>
    private static void StartAfreshAfterOverflow()
    {
        framesSinceFreshStart = Math.Min(framesSinceFreshStart + 1, FRAMES_BETWEEN_FRESH_STARTS);
        if (!hasOverflowed)
            return;
        (hasOverflowed, framesSinceFreshStart) = (false, 0);
        Generation++;
    }
}
