/*
 * Writes a racer's identity, looks, stats and lists in one fixed order, and reads them back in the
 * same order and widths. A field added to one method only would shift all that follows it.
 */
using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Networking.Schema;

/// <summary>Who a racer is and what it races with. It comes with the racer's spawn.</summary>
public sealed class PlayerInstantiationToken : IToken
{
    /// <summary>
    /// The least that one emote takes, which ReadList uses to refuse impossible counts: 160
    /// remaining bits can hold at most 10.
    /// </summary>
    private const int EMPTY_STRING_BITS = 16;

    public uint playerID;
    public string playerName = "";
    public Color playerColor;
    public CharacterIdentity identity;
    public int skin;
    public CharacterStats stats = new();
    public ItemType[] availableItems = [];
    public PassiveAbilityIdentity[] passiveAbilities = [];
    public string[] emotes = [];

    public void Write(Packet packet)
    {
        packet.WriteUInt(playerID, PLAYERS);
        packet.WriteString(playerName);
        packet.WriteString(GeneralUtils.GetHexFromColor(playerColor));
        packet.WriteInt((int)identity, CHARACTER_IDENTITIES);
        packet.WriteInt(skin, SKIN_IDS);
        stats.Write(packet);
        // The entry width serves as the count width too, so n bits allow at most 2^n - 1 entries
        // and WriteList drops the rest.
        packet.WriteList(availableItems, ITEM_TYPE, item => packet.WriteInt((int)item, ITEM_TYPE));
        packet.WriteList(passiveAbilities, PASSIVE, passive => packet.WriteInt((int)passive, PASSIVE));
        packet.WriteList(emotes, EMOTE, packet.WriteString);
    }

    public void Read(Packet packet)
    {
        playerID = packet.ReadUInt(PLAYERS);
        playerName = packet.ReadString();
        // Text that is no colour gives white, and alpha is forced to 1, so a racer is never
        // see-through.
        playerColor = Color.TryParse(packet.ReadString(), out var color) ? color.WithAlpha(1) : Color.White;
        identity = (CharacterIdentity)packet.ReadInt(CHARACTER_IDENTITIES);
        skin = packet.ReadInt(SKIN_IDS);
        stats = new CharacterStats(packet);
        availableItems = packet.ReadList(ITEM_TYPE, ITEM_TYPE, () => (ItemType)packet.ReadInt(ITEM_TYPE));
        passiveAbilities = packet.ReadList(PASSIVE, PASSIVE, () => (PassiveAbilityIdentity)packet.ReadInt(PASSIVE));
        // Lower-cased by invariant rules, so that the result does not depend on the device's
        // language.
        emotes = packet.ReadList(EMOTE, EMPTY_STRING_BITS, () => packet.ReadString().ToLowerInvariant());
    }
}
