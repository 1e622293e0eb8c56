namespace Tumbleroo.Tools;

/// <summary>The texts of the launcher's character and skin drop-downs.</summary>
internal static class CharacterOptions
{
    /// <summary>The option that leaves the choice to chance.</summary>
    public const string RANDOM = "???";

    public static CharacterIdentity[] Identities(this CharacterLocalCatalog catalog) =>
        [.. catalog.characterLocalCatalog.Keys];

    public static IEnumerable<string> CharacterNames(this CharacterLocalCatalog catalog) =>
        catalog.characterLocalCatalog.Keys.Select(ProjectLocalizationManager.GetCharacterName);

    public static IEnumerable<string> SkinNames(this CharacterLocalCatalog catalog, CharacterIdentity identity) =>
        catalog
            .characterLocalCatalog[identity]
            .skins.Select(
                (_, skin) =>
                    skin == CharacterGlobals.BASE_SKIN
                        ? "Default"
                        : ProjectLocalizationManager.GetSkinName(identity, skin)
            );

    /// <summary>Replaces the options and shows the first, without telling the drop-down's listeners.</summary>
    public static void Offer(this Dropdown dropdown, IEnumerable<string> options)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(options);
        dropdown.SetSilently(0);
    }

    /// <summary>Shows a remembered option, or the first if there is no longer such a one.</summary>
    public static int Restore(this Dropdown dropdown, int option)
    {
        dropdown.SetSilently(option < dropdown.Options.Count ? option : 0);
        return dropdown.Value;
    }
}
