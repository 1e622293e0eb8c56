namespace Tumbleroo.Services.Backend;

/// <summary>What a player has done within one period. The next period starts with an empty one.</summary>
internal sealed class Ledger
{
    public int Number { get; init; }

    public HashSet<string> Claimed { get; init; } = [];

    public Dictionary<string, int> Counts { get; init; } = [];

    /// <summary>The prizes chosen for the player's offers, which must stay the same once shown.</summary>
    public Dictionary<string, string> Picks { get; init; } = [];
}
