namespace Tumbleroo.Engine.Maths;

/// <summary>What <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DEG_TO_RAD = MathF.PI / 180;
    public const float RAD_TO_DEG = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>From 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>-1 or 1: zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-12f);

    /// <inheritdoc cref="Vectors.SmoothDamp"/>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Vectors.SmoothDamp(
            new(current, 0, 0),
            new(target, 0, 0),
            ref speed,
            smoothTime,
            deltaTime,
            maxSpeed
        );
        velocity = speed.X;
        return next.X;
    }
}
