namespace Tumbleroo.Core;

/// <summary>A table for whoever renumbers the characters; the running game never reads it.</summary>
public sealed class CharIdOldToNew
{
    private const int NONE_YET = -1;

    public Dictionary<CharacterIdentity, int> oldCharIdToNewConversionCatalog = [];

    public void AddAllExistingCharacterIds()
    {
        foreach (var identity in Enum.GetValues<CharacterIdentity>())
            oldCharIdToNewConversionCatalog.TryAdd(identity, NONE_YET);
    }
}
