using System.Globalization;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Each character's base stats.</summary>
public sealed class CharacterCatalog
{
    public OrderedDictionary<CharacterIdentity, CharacterStats> catalog = [];

    /// <summary>Takes the login data's characters. A malformed entry throws and leaves the catalog as it was.</summary>
    public void SetFromData(JObject charactersData)
    {
        OrderedDictionary<CharacterIdentity, CharacterStats> read = [];
        foreach (var (id, character) in charactersData)
        {
            if (character is not JObject record || record["statistics"] is not JArray { Count: >= 3 } statistics)
                throw new FormatException($"Character {id} lacks its three \"statistics\".");
            read[(CharacterIdentity)int.Parse(id, CultureInfo.InvariantCulture)] = new CharacterStats(statistics);
        }
        catalog = read;
    }
}
