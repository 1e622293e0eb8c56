/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and vectors. Hex and
 * TryParse build through FromBytes, which divides by 255, while Pack and ToHex read through Byte,
 * which clamps and rounds. The constructor and the product don't clamp, so a channel may leave 0
 * to 1 until it is written out.
 */
using System.Globalization;

namespace Tumbleroo.Engine.Maths;

/// <summary>A colour as displayed (sRGB), each channel from 0 to 1, not multiplied by its alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits])
            return false;

        var width = digits.Length <= 4 ? 1 : 2;
        // Alpha starts at 255, so the forms without alpha digits come out opaque.
        Span<byte> channels = [255, 255, 255, 255];
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // A single digit counts as itself doubled: 8 becomes 8 * 17 = 136, which is 0x88.
            channels[i] = width == 1 ? (byte)(value * 17) : value;
        }
        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>Stays between <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha, so the blend leaves the transparency as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The bytes R, G, B, A in memory order, as vertices and textures hold them.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public string ToHex(bool withAlpha = false) =>
        $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(withAlpha ? $"{Byte(A):X2}" : "")}";

    /// <summary>
    /// Clamping first keeps a channel above 1 from spilling into its neighbour's bits in Pack. 0.5
    /// gives 127.5, which rounds to the even 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)Scalar.RoundToInt(Scalar.Clamp01(channel) * 255);
}
