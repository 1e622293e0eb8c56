namespace Tumbleroo.Engine.Graphics;

/// <summary>A value picked anew for each particle. Write one number, or a pair such as <c>(0.2f, 0.5f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    // Not Rng: a run must play out the same whether or not it is drawn.
    private static readonly Random random = new(1);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public float Pick() => Between(Min, Max);
}
