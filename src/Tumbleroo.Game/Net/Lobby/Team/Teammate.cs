/*
 * Copies one entry of the lobby's member list into fields once, at construction, so later lobby
 * news must be written to the fields. TeamManager builds each teammate with isHost false and sets
 * the flag afterwards from the host id.
 */
namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>Another member of the player's team.</summary>
public sealed class Teammate(JToken member, bool isHost)
{
    public string publicID = member.Word("public_player_id");
    public string alias = member.Word("alias");
    public int level = member.Whole("level");
    public string aliasColorHex = member.Word("alias_color");
    public string avatar = member.Word("avatar");
    public string avatarColorHex = member.Word("avatar_color");
    public int themeIndex = member.Whole("theme");
    /// <summary>
    /// A plain cast: a number that the enum does not define passes unchecked.
    /// </summary>
    public CharacterIdentity characterID = (CharacterIdentity)member.Whole("charID");
    public int skinID = member.Whole("skinID");
    public TeamManager.PlayerStatus currentStatus = (TeamManager.PlayerStatus)member.Whole("status");
    public int selectedEvent = member.Whole("selected_event_id");
    public bool isHost = isHost;
}
