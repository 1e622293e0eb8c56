/*
 * Holds the catalogs that Setup reads from the login data, keyed by the numbers or characters that
 * other records refer to. A set-up puts new collections in place of the old ones, so a reference
 * kept from before it goes on showing the old content.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class ClientManager
{
    public Dictionary<CharacterIdentity, CharacterData> Characters { get; private set; } = [];

    public Dictionary<int, GestureData> Gestures { get; private set; } = [];

    public Dictionary<int, ItemData> Items { get; private set; } = [];

    public Dictionary<int, AbilityData> Abilities { get; private set; } = [];

    public Dictionary<int, StatData> Stats { get; private set; } = [];

    public Dictionary<int, LootboxData> AvailableLootBoxes { get; private set; } = [];

    public Dictionary<int, CannedMessageData> CannedMessages { get; private set; } = [];

    /// <summary>The avatars that belong to no skin.</summary>
    public AvatarData[] OtherAvatarFiles { get; private set; } = [];

    public string[] AvailableAliasColors { get; private set; } = [];

    public string[] AvailablAvatarColors { get; private set; } = [];

    /// <summary>Whether the skin has such an emote at all, owned or not.</summary>
    public bool IsEmoteEnabled(CharacterIdentity identity, int skinID, string emoteCode)
    {
        // The indexer throws for a character that is not in the catalog, whereas an unknown skin
        // just gives false.
        var skins = Characters[identity].skins;
        // A missing skin gives -1, hence the check below; if a number repeats, the last skin
        // counts.
        var index = skins.FindLastIndex(skin => skin.skinID == skinID);
        return index >= 0 && skins[index].emotes.Exists(emote => emote.code == emoteCode);
    }
}
