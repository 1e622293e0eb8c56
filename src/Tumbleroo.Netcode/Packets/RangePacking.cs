namespace Tumbleroo.Netcode;

/// <summary>
/// How tokens pack numbers. Both peers must agree to the bit, so every step is single precision and stays in this
/// order, even where another order would lose less.
/// </summary>
public static class RangePacking
{
    public static int RangeBits(int min, int max) => 32 - BitOperations.LeadingZeroCount((uint)(max - min));

    public static void WriteRangedInt(this Packet packet, int value, int min, int max) =>
        packet.WriteInt(ClampAndTell(value, min, max) - min, RangeBits(min, max));

    public static int ReadRangedInt(this Packet packet, int min, int max) => packet.ReadInt(RangeBits(min, max)) + min;

    public static void WriteRangedFloat(this Packet packet, float value, float min, float max, float precision) =>
        packet.WriteRangedInt(Code(ClampAndTell(value, min, max), min, precision), 0, MaxCode(min, max, precision));

    public static float ReadRangedFloat(this Packet packet, float min, float max, float precision) =>
        FromCode(packet.ReadRangedInt(0, MaxCode(min, max, precision)), min, precision);

    /// <summary>
    /// What a peer reads for this value written. A peer that sends a value and works on with this, in place of what it
    /// had, gets the same results to the bit as those that read it.
    /// </summary>
    public static float AsReadRangedFloat(float value, float min, float max, float precision) =>
        FromCode(
            Math.Clamp(Code(Math.Clamp(value, min, max), min, precision), 0, Math.Max(0, MaxCode(min, max, precision))),
            min,
            precision
        );

    /// <summary>The vector as a peer reads it: x and y to the bit, and z, which is not sent, 0.</summary>
    public static Vector3 AsReadPlanarVector(Vector3 vector, float maxValue, float precision) =>
        new(
            AsReadRangedFloat(vector.X, -maxValue, maxValue, precision),
            AsReadRangedFloat(vector.Y, -maxValue, maxValue, precision),
            0
        );

    /// <summary>x and y only.</summary>
    public static void WritePlanarVector(this Packet packet, Vector3 vector, float maxValue, float precision)
    {
        packet.WriteRangedFloat(vector.X, -maxValue, maxValue, precision);
        packet.WriteRangedFloat(vector.Y, -maxValue, maxValue, precision);
    }

    public static Vector3 ReadPlanarVector(this Packet packet, float maxValue, float precision) =>
        new(
            packet.ReadRangedFloat(-maxValue, maxValue, precision),
            packet.ReadRangedFloat(-maxValue, maxValue, precision),
            0
        );

    private static int Code(float clamped, float min, float precision)
    {
        var inverse = 1 / precision;
        var steps = inverse * (clamped - min);
        var whole = clamped < 0 ? MathF.Ceiling(steps) : MathF.Floor(steps);
        return (int)(inverse * (whole * precision));
    }

    private static float FromCode(int code, float min, float precision) =>
        Round(1 / precision * (code * precision + min)) * precision;

    private static int MaxCode(float min, float max, float precision)
    {
        var code = (max - min + precision) * (1 / precision);
        return float.IsPositiveInfinity(code) ? int.MinValue : (int)code;
    }

    private static float Round(float value)
    {
        if (MathF.Abs(value - MathF.Truncate(value)) == 0.5f)
            return MathF.Round(value, MidpointRounding.ToEven);
        return value >= 0 ? MathF.Floor(value + 0.5f) : MathF.Ceiling(value - 0.5f);
    }

    private static T ClampAndTell<T>(T value, T min, T max)
        where T : INumber<T>
    {
        if (!(value < min || value > max))
            return value;
        Log.Info(
            FormattableString.Invariant($"Value [{value}] is outside of range [{min}, {max}] and will be clamped")
        );
        return value < min ? min : max;
    }
}
