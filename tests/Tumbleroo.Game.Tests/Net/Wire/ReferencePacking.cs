namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// The ranged packing of integers and floats, step by step as the protocol states it, each step in single precision.
/// </summary>
public static class ReferencePacking
{
    /// <summary>The significant bits of max − min taken as an unsigned number.</summary>
    public static int RangeBits(int min, int max)
    {
        var range = unchecked((uint)(max - min));
        var bits = 0;
        for (; range != 0; range >>= 1)
            bits++;
        return bits;
    }

    public static int IntCode(int value, int min, int max) =>
        (
            value < min ? min
            : value > max ? max
            : value
        ) - min;

    public static int MaxCode(float min, float max, float precision)
    {
        var inverse = 1 / precision;
        var top = (max - min + precision) * inverse;
        return float.IsPositiveInfinity(top) ? int.MinValue : (int)top;
    }

    public static int FloatCode(float value, float min, float max, float precision)
    {
        var inverse = 1 / precision;
        var clamped =
            value < min ? min
            : value > max ? max
            : value;
        var steps = inverse * (clamped - min);
        var whole = clamped < 0 ? MathF.Ceiling(steps) : MathF.Floor(steps);
        var product = whole * precision;
        return (int)(inverse * product);
    }

    /// <summary>What a reader makes of a code: a multiple of the precision, rounded half to even.</summary>
    public static float FloatRead(int code, float min, float precision)
    {
        var inverse = 1 / precision;
        var scaled = code * precision + min;
        var x = inverse * scaled;
        float rounded;
        if (x - MathF.Truncate(x) is 0.5f or -0.5f)
            rounded = MathF.Round(x, MidpointRounding.ToEven);
        else
            rounded = x >= 0 ? MathF.Floor(x + 0.5f) : MathF.Ceiling(x - 0.5f);
        return rounded * precision;
    }
}
