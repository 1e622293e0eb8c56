namespace Tumbleroo.Tools;

/// <summary>The emote codes of each player index of a launcher match.</summary>
public sealed class TestingEmoteList
{
    public Dictionary<int, List<string>> emotesPerPlayer = [];
}
