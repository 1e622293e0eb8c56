namespace Tumbleroo.Services.Backend;

/// <summary>All that is stored of one player's belongings and progress. <see cref="PlayerEconomy"/> changes it.</summary>
internal sealed class EconomyState
{
    /// <summary>Ends each of the player's claim and buy tokens, which are thus of no use to anybody else.</summary>
    public string? ClaimKey { get; set; }

    public Dictionary<Currency, int> Wallet { get; init; } = [];

    /// <summary>How many levels' prizes have been claimed.</summary>
    public int RoadmapClaims { get; set; }

    /// <summary>How many more tokens from races will be doubled.</summary>
    public int TokenBonus { get; set; }

    public Dictionary<int, OwnedCharacter> Characters { get; init; } = [];

    /// <summary>The avatars, emotes, gestures and themes, each written as a prize.</summary>
    public HashSet<string> Cosmetics { get; init; } = [];

    public List<int> SelectedGestures { get; init; } = [];

    public Dictionary<int, EventRecord> Events { get; init; } = [];

    /// <summary>When each product with a cooldown was last taken.</summary>
    public Dictionary<string, DateTime> Cooldowns { get; init; } = [];

    /// <summary>The last race's box has yet to be earned by a video.</summary>
    public bool RaceBoxOffered { get; set; }

    /// <summary>The last race's tokens, until a video has doubled them.</summary>
    public int TokensToDouble { get; set; }

    public Ledger Lifetime { get; init; } = new();

    /// <summary>The current period of each cycle, by its length in days.</summary>
    public Dictionary<int, Ledger> Periods { get; init; } = [];
}
