/*
 * Holds a participant's identity, looks, stats and equipment, converted from the back end's JSON.
 * One constructor picks the values out by key and hands them to the other, which does the
 * conversion and can also be called with the pieces directly. As this is a struct, assigning it
 * copies the fields, but the copies share the same arrays.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>One participant of a match, as the back end describes it.</summary>
public struct MatchPlayerData
{
    public bool isBot;
    public string playerID;
    public int character;
    public int skinID;
    public string playerName;
    /// <summary>
    /// The offline setup passes 0 for the local player and the back end's level for bots.
    /// </summary>
    public int botLevel;
    public Color playerColor;
    public CharacterStats stats;
    public PassiveAbilityIdentity[] passives;
    public ItemType[] itemDeck;
    /// <summary>
    /// The one list that may be missing; it is then null, which differs from an empty list.
    /// </summary>
    public MissionData[]? missions;
    public string[] emotes;

    /// <summary>The player came with a team.</summary>
    public bool inGroup;

    /// <exception cref="RecordException">A key is missing or holds something else.</exception>
    public MatchPlayerData(bool isBot, JObject player, int botLevel, bool isInGroup)
        : this(
            isBot,
            player.Text("id"),
            player.Int("character"),
            player.Int("skin"),
            player.Text("alias"),
            player.Text("alias_color"),
            botLevel,
            player.Array("statistics"),
            player.Array("abilities"),
            player.Array("power_ups"),
            player.OptionalArray("missions"),
            player.Array("emoticons"),
            isInGroup
        ) { }

    public MatchPlayerData(
        bool isBot,
        string playerID,
        int character,
        int skinID,
        string playerName,
        string playerColorString,
        int botLevel,
        JArray stats,
        JArray passives,
        JArray itemDeck,
        JArray? missions,
        JArray emotes,
        bool inGroup
    )
    {
        (this.isBot, this.playerID, this.playerName, this.botLevel) = (isBot, playerID, playerName, botLevel);
        (this.character, this.skinID, this.inGroup) = (character, skinID, inGroup);
        playerColor = GeneralUtils.GetColorFromHex(playerColorString);
        // The three stats are told apart by position alone. Fewer than three are rejected, and
        // more are ignored: [5, 3, 4, 9] gives speed 5, acceleration 3 and recovery 4.
        if (stats.Count < 3)
            throw RecordException.Expected("speed, acceleration and recovery", stats);
        this.stats = new CharacterStats(stats[0].AsInt(), stats[1].AsInt(), stats[2].AsInt());
        // The cast does not check the number, so an ability or item that the enum does not know is
        // kept as an unnamed value.
        this.passives = [.. passives.Select(passive => (PassiveAbilityIdentity)passive.AsInt())];
        this.itemDeck = [.. itemDeck.Select(item => (ItemType)item.AsInt())];
        this.missions = missions?.Select(mission => new MissionData(mission)).ToArray();
        this.emotes = [.. emotes.Select(emote => emote.AsText())];
    }

    public override readonly string ToString() => $"{playerName}: {character} ({skinID}) . {playerColor}";
}
