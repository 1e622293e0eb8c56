namespace Tumbleroo.Engine.Maths;

/// <summary>The main thread's random numbers. Seeding it makes a headless run repeatable.</summary>
public static class Rng
{
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From 0 up to 1.</summary>
    public static float Value() => source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Never <paramref name="end"/>, unless the range is empty.</summary>
    public static int Range(int start, int end) => end <= start ? start : source.Next(start, end);

    public static T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    public static void Shuffle<T>(Span<T> items) => source.Shuffle(items);

    public static Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }
}
