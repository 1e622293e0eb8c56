/*
 * Paints the window's icon in code and hands it to SDL. Apply runs Paint once for each pixel;
 * Paint layers the ellipses over a gradient and cuts round corners with alpha, using Coverage to
 * soften every edge. Points run from -1 to 1 with y down.
 */
using SDL;
using static SDL.SDL3;

namespace Tumbleroo.Desktop.Window;

/// <summary>A round, long-eared racer in mid tumble on a violet tile, painted from ellipses.</summary>
internal static unsafe class WindowIcon
{
    private const int SIZE = 128;
    private const float TILT = 0.3f;
    private const float OUTLINE = 0.06f;

    /// <summary>
    /// These colours must stay above Ellipses: static fields are initialised in textual order, and
    /// the table would otherwise copy zeros, which are black.
    /// </summary>
    private static readonly Vector3 Ink = Rgb(0x2A1B4D);
    private static readonly Vector3 Fur = Rgb(0xFFD23F);
    private static readonly Vector3 Blush = Rgb(0xFF8C1A);

    // Back to front, in a square from -1 to 1 with y down.
    private static readonly (Vector2 Centre, Vector2 Radii, Vector3 Color, float Outline)[] Ellipses =
    [
        (new(-0.3f, -0.45f), new(0.16f, 0.33f), Blush, OUTLINE),
        (new(0.3f, -0.45f), new(0.16f, 0.33f), Blush, OUTLINE),
        (new(0, 0.18f), new(0.64f, 0.58f), Fur, OUTLINE),
        (new(0, 0.46f), new(0.17f, 0.14f), Rgb(0xFF4D5E), OUTLINE / 2),
        (new(0, 0.33f), new(0.26f, 0.09f), Fur, 0),
        (new(-0.24f, 0.06f), new(0.17f, 0.21f), Vector3.One, OUTLINE / 2),
        (new(0.24f, 0.06f), new(0.17f, 0.21f), Vector3.One, OUTLINE / 2),
        (new(-0.19f, 0.07f), new(0.09f, 0.12f), Ink, 0),
        (new(0.29f, 0.07f), new(0.09f, 0.12f), Ink, 0),
    ];

    public static void Apply(SDL_Window* window)
    {
        var pixels = new uint[SIZE * SIZE];
        // Samples the middle of each pixel: index 129 is column 1, row 1, and gives -0.977 on both
        // axes.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Paint(new Vector2(i % SIZE + 0.5f, i / SIZE + 0.5f) * 2 / SIZE - Vector2.One);

        // The surface uses this array without copying it, so the array stays pinned until the
        // surface is destroyed.
        fixed (uint* first = pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var surface = SDL_CreateSurfaceFrom(SIZE, SIZE, format, (nint)first, SIZE * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static uint Paint(Vector2 point)
    {
        var color = Vector3.Lerp(Rgb(0x5B3FD6), Rgb(0x2E86F0), (point.Y + 1) / 2);
        // Turning the sample point back by TILT makes the figure appear turned forward; the
        // gradient and the corners use the unturned point and stay upright.
        var tilted = Vector2.Transform(point, Matrix3x2.CreateRotation(-TILT));
        foreach (var (centre, radii, fill, outline) in Ellipses)
        {
            // The outline is a larger ink ellipse under the fill. A later ellipse can also hide
            // part of an earlier one: the fur without outline covers the top of the red one and
            // leaves a crescent.
            if (outline > 0)
                color = Vector3.Lerp(color, Ink, Coverage(tilted - centre, radii + new Vector2(outline)));
            color = Vector3.Lerp(color, fill, Coverage(tilted - centre, radii));
        }

        // Up to 0.58 from the middle on both axes the offset is zero and the tile opaque; beyond
        // that, distance is measured from the corner circle's centre.
        var corner = new Vector2(0.42f);
        var alpha = Coverage(Vector2.Max(Vector2.Abs(point) - Vector2.One + corner, Vector2.Zero), corner);
        var bytes = new Vector4(color, alpha) * byte.MaxValue;
        return (uint)bytes.W << 24 | (uint)bytes.X << 16 | (uint)bytes.Y << 8 | (uint)bytes.Z;
    }

    /// <summary>
    /// Turns the distance from the rim into pixels, using the horizontal radius: 0.5 on the rim, 1
    /// from about half a pixel inside, 0 from half a pixel outside.
    /// </summary>
    private static float Coverage(Vector2 offset, Vector2 radii) =>
        Scalar.Clamp01(0.5f + (1 - (offset / radii).Length()) * radii.X * SIZE / 2);

    private static Vector3 Rgb(int hex) => new Vector3(hex >> 16, hex >> 8 & 0xFF, hex & 0xFF) / byte.MaxValue;
}
