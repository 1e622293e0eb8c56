namespace Tumbleroo.Core;

/// <summary>A character that the player owns. It is shared: whoever holds it sees every change.</summary>
public sealed class UnlockedCharacterData(JToken data)
{
    public int improvementPoints = data.Int("improvements_points");
    public int lastLevel = data.Int("last_level");
    public int experience = data.Int("experience");
    public List<int> skins = data.List("skins", JsonValues.AsInt);
    public List<DeckData> decks = data.Values("deck", deck => new DeckData(deck));

    /// <summary>The codes of the equipped emotes, by skin id.</summary>
    public Dictionary<int, List<string>> emotes = data.IntMap(
        "selected_emoticons",
        codes => codes.AsArray().Select(JsonValues.AsText).ToList()
    );
}
