/*
 * Keeps one bit per layer number, so sets combine by bitwise operators: Of(0, 3) gives 1 | 8 = 9.
 */
namespace Tumbleroo.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// Layer 31 is the sign bit, so the result can be negative and is compared with zero by
    /// inequality.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
