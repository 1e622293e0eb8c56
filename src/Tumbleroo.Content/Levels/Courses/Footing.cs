namespace Tumbleroo.Content.Levels;

/// <summary>How far down a floor is solid.</summary>
public readonly record struct Footing
{
    /// <summary>Down to the bottom of the level, like a hill or a house.</summary>
    public static Footing Bedrock => default;

    private float? Thickness { get; init; }

    private float? Underside { get; init; }

    /// <summary>A slab with room underneath, as every tier but the lowest needs.</summary>
    public static Footing Deck(float thickness = 1.2f) => new() { Thickness = thickness };

    /// <summary>A mass whose underside is level at <paramref name="y"/>: the roof of a tunnel.</summary>
    public static Footing DownTo(float y) => new() { Underside = y };

    internal float BottomUnder(float top) => top - Thickness ?? Underside ?? float.NegativeInfinity;
}
