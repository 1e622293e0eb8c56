namespace Tumbleroo.Engine.Graphics;

/// <summary>What the picture may cost. The interface is always drawn at the window's full resolution.</summary>
public static class Quality
{
    static Quality() => FrameLoop.Resetting += () => (Preset, RenderScale, MipLimit, DrawsOutlines) = (2, 1, 0, true);

    /// <summary>0 leaves edges jagged and halves the particles, 1 smooths edges with a filter, 2 multisamples them where that is affordable.</summary>
    public static int Preset
    {
        get;
        set => field = Math.Clamp(value, 0, 2);
    } = 2;

    /// <summary>The world's resolution as a fraction of the window's.</summary>
    public static float RenderScale
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 1);
    } = 1;

    /// <summary>How many of a texture's sharpest mip levels go unused.</summary>
    public static int MipLimit { get; set; }

    public static bool DrawsOutlines { get; set; } = true;

    internal static float ParticleDensity => Preset == 0 ? 0.5f : 1;
}
