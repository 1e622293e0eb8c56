namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// A picture laid out as an atlas block holds it: bottom row first, its edge pixels repeated all round, so that
/// filtering never brings in a neighbour. A picture made on another thread comes framed, and the atlas keeps it as it
/// is rather than a copy.
/// </summary>
internal sealed class FramedPicture
{
    private FramedPicture(uint[] pixels, int width, int height) => (Pixels, Width, Height) = (pixels, width, height);

    /// <summary>Of (width + 2) by (height + 2).</summary>
    public uint[] Pixels { get; }

    public int Width { get; }

    public int Height { get; }

    /// <param name="pixels">Multiplied by their alpha, top row first.</param>
    public static FramedPicture Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var framed = new uint[(width + 2) * (height + 2)];
        for (var y = -1; y <= height; y++)
        {
            var source = pixels.Slice((height - 1 - Math.Clamp(y, 0, height - 1)) * width, width);
            var target = framed.AsSpan((1 + y) * (width + 2), width + 2);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }
        return new FramedPicture(framed, width, height);
    }

    /// <summary>The picture without its frame, bottom row first, as a texture of its own holds it.</summary>
    public PixelTexture ToTexture()
    {
        var texture = new PixelTexture(Width, Height);
        for (var row = 0; row < Height; row++)
            Pixels.AsSpan((1 + row) * (Width + 2) + 1, Width).CopyTo(texture.Pixels.AsSpan(row * Width));
        return texture;
    }
}
