namespace Tumbleroo.Engine.Maths;

/// <summary>Random numbers from one source, in the shapes that the game asks for.</summary>
public sealed class Dice(Random source)
{
    /// <summary>From 0 up to 1.</summary>
    public float Value() => source.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Never <paramref name="end"/>, unless the range is empty.</summary>
    public int Range(int start, int end) => end <= start ? start : source.Next(start, end);

    public T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    public void Shuffle<T>(Span<T> items) => source.Shuffle(items);

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }
}
