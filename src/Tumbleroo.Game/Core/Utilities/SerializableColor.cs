/*
 * Stores a colour as four floats in the order R, G, B, A. JSON skips the Color property, which is
 * only a view of that array, and implicit conversions work both ways.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Core;

/// <summary>A colour as settings files hold it.</summary>
public sealed class SerializableColor
{
    public float[] c = [1, 1, 1, 1];

    [JsonIgnore]
    public Color Color
    {
        get => new(c[0], c[1], c[2], c[3]);
        set => c = [value.R, value.G, value.B, value.A];
    }

    public static implicit operator Color(SerializableColor stored) => stored.Color;

    public static implicit operator SerializableColor(Color color) => new() { Color = color };
}
