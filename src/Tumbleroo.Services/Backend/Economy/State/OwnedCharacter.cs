namespace Tumbleroo.Services.Backend;

internal sealed class OwnedCharacter
{
    private const int DECKS = 3;

    public int Level { get; set; } = 1;

    /// <summary>All that it has gathered: levels do not use them up.</summary>
    public int Points { get; set; }

    /// <summary>All the experience that it has raced to, which its card shows as trophies.</summary>
    public int Experience { get; set; }

    /// <summary>The equipped emotes of each owned skin.</summary>
    public Dictionary<int, List<string>> Skins { get; init; } = [];

    public List<List<int>> Decks { get; init; } = [];

    /// <summary>From 0.</summary>
    public int SelectedDeck { get; set; }

    public static OwnedCharacter StartingWith(int[] deck)
    {
        var owned = new OwnedCharacter();
        owned.Decks.AddRange(Enumerable.Range(0, DECKS).Select(_ => deck.ToList()));
        return owned;
    }
}
