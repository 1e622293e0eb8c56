namespace Tumbleroo.Engine.Maths;

/// <summary>A cubic curve through keys. It holds its end values beyond them, and is 0 without any.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params IEnumerable<CurveKey> keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A flowing line through points given in order of time, level at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            )
        );

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        // An infinite tangent makes a step.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.OutTangent * (1 - t) - to.InTangent * t);
        return Scalar.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
