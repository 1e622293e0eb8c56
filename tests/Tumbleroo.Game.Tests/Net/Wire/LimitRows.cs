namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// Each state's packet limits as the protocol gives them, and the width that each of its properties counts for
/// against them, in declaration order: an integer by its declared width, not the 32 bits that carry it.
/// </summary>
public static class LimitRows
{
    private static readonly StateLimits Small = new(IndexBits: 1, CountBits: 5, MostProperties: 16, MostBits: 512);

    public static readonly Dictionary<string, (StateLimits Limits, int[] Widths)> All = new()
    {
        [nameof(CharacterState)] = (
            new(IndexBits: 6, CountBits: 6, MostProperties: 32, MostBits: 128),
            [
                .. Enumerable.Repeat(1, 21),
                // The library's one-shot flag, a count of firings in 3 bits.
                3,
                1,
                4,
                1,
                16 + 16 + 9 + 4 * 8,
                10,
                1,
                5,
                3,
                32,
                1,
                1,
            ]
        ),
        [nameof(ItemState)] = (Small, []),
        [nameof(LavaFloodState)] = (Small, [17]),
    };
}
