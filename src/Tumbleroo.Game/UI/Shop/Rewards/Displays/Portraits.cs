namespace Tumbleroo.UI.Rewards;

internal static class Portraits
{
    /// <summary>The picture of the character in that skin, head to foot; none for one that the catalogue lacks.</summary>
    public static string? FullOf(CharacterIdentity character, int skin) =>
        GlobalResources.Required.characterLocalCatalog.characterLocalCatalog.TryGetValue(character, out var local)
        && skin >= 0
        && skin < local.skins.Count
            ? local.skins[skin].fullPortraitName
            : null;
}
