using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleroo.Engine.Graphics;

/// <summary>Turns picture files and drawings into pixels.</summary>
public static class Pictures
{
    /// <summary>A few bytes of a file can claim any size, and decoding believes them.</summary>
    private const int LONGEST_DECODED_SIDE = 8192;

    /// <summary>Reads a PNG or JPEG file. Null if the bytes are not a whole picture. Any thread may call it.</summary>
    public static PixelTexture? Decode(byte[] file, bool withMipmaps = false)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LONGEST_DECODED_SIDE)
            return null;

        using var bitmap = NewBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? ToTexture(PixelsOf(bitmap), bitmap.Width, bitmap.Height, withMipmaps)
            : null;
    }

    /// <param name="pixels">Top row first.</param>
    internal static PixelTexture ToTexture(ReadOnlySpan<uint> pixels, int width, int height, bool withMipmaps = false)
    {
        var texture = new PixelTexture(width, height) { HasMipmaps = withMipmaps };
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width, width).CopyTo(texture.Pixels.AsSpan((height - 1 - row) * width));
        return texture;
    }

    internal static TextureRegion DrawIntoAtlas(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Draw(width, height, draw);
        return Atlas.Add(PixelsOf(bitmap), width, height);
    }

    /// <summary>Framed straight from the drawing's pixels, for the atlas to keep: one copy, not two.</summary>
    internal static FramedPicture DrawFramed(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Draw(width, height, draw);
        return FramedPicture.Of(PixelsOf(bitmap), width, height);
    }

    internal static byte[] DrawAsPng(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Draw(width, height, draw);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    private static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static ReadOnlySpan<uint> PixelsOf(SKBitmap bitmap) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
