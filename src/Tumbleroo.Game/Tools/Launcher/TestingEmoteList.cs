namespace Tumbleroo.Tools;

/// <summary>The emote codes of each player index of a launcher match.</summary>
public sealed class TestingEmoteList
{
    public Dictionary<int, List<string>> emotesPerPlayer = [];

    /// <summary>By character and skin, for a player that has no list. Who that is may be left to chance until the start.</summary>
    public Func<CharacterIdentity, int, string[]> emotesOfSkin = (_, _) => [];
}
