/*
 * Encodes a texture's pixels as a PNG held in memory, through SkiaSharp.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleroo.Engine.Graphics;

public static class Png
{
    public static byte[] Encode(PixelTexture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var topRowFirst = new uint[width * height];
        // The texture keeps its bottom row first and the image wants its top row first, so row 0
        // is copied to row height - 1.
        for (var row = 0; row < height; row++)
            picture.Pixels.AsSpan(row * width, width).CopyTo(topRowFirst.AsSpan((height - 1 - row) * width));

        // Premul tells the encoder that colours are already multiplied by alpha.
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topRowFirst.AsSpan()));
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
