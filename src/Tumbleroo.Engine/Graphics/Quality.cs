namespace Tumbleroo.Engine.Graphics;

/// <summary>What the picture may cost. The interface is always drawn at the window's full resolution.</summary>
public static class Quality
{
    private const int DEFAULT_PIXEL_LIGHTS = 4;

    static Quality() =>
        FrameLoop.Resetting += () =>
        {
            (Preset, RenderScale, MipLimit, DrawsOutlines, IsAnisotropic, VSyncCount) = (2, 1, 0, true, false, 1);
            (PixelLightCount, ParticleBudget, BonesPerVertex) = (DEFAULT_PIXEL_LIGHTS, int.MaxValue, 1);
        };

    /// <summary>
    /// 0 leaves edges jagged and halves the particles, 1 smooths edges with a filter, 2 multisamples them where that
    /// is affordable, and 3 also sharpens textures seen aslant and draws half as many particles again.
    /// </summary>
    public static int Preset
    {
        get;
        set => (field, Samples, IsAnisotropic) = (Math.Clamp(value, 0, 3), value >= 2 ? 4 : 0, value >= 3);
    } = 2;

    /// <summary>Samples to a pixel, or 0 for no multisampling. Setting the preset sets it too.</summary>
    public static int Samples
    {
        get;
        set => field = Math.Clamp(value, 0, 4);
    } = 4;

    public static bool IsAnisotropic { get; set; }

    /// <summary>How many of the display's refreshes a frame waits for.</summary>
    public static int VSyncCount { get; set; } = 1;

    /// <summary>The world's resolution as a fraction of the window's.</summary>
    public static float RenderScale
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 1);
    } = 1;

    /// <summary>How many of a texture's sharpest mip levels go unused.</summary>
    public static int MipLimit { get; set; }

    public static bool DrawsOutlines { get; set; } = true;

    /// <summary>
    /// How many lights are worked out for each pixel. The sun is the only one; without it the toon shader lights each
    /// vertex instead, and the bands run soft across the faces.
    /// </summary>
    public static int PixelLightCount
    {
        get;
        set => field = Math.Max(value, 0);
    } = DEFAULT_PIXEL_LIGHTS;

    /// <summary>
    /// How many bones a vertex of a posed model may follow: 1 keeps each part rigid, and more bend a part where it
    /// joins the one it hangs from, and that one where the part joins it.
    /// </summary>
    public static int BonesPerVertex
    {
        get;
        set => field = Math.Clamp(value, 1, 1 + BoneBlends.MOST);
    } = 1;

    /// <summary>How many particles all systems together may keep alive; a new one past it is not made.</summary>
    public static int ParticleBudget
    {
        get;
        set => field = Math.Max(value, 0);
    } = int.MaxValue;

    internal static float ParticleDensity =>
        Preset switch
        {
            0 => 0.5f,
            3 => 1.5f,
            _ => 1,
        };
}
