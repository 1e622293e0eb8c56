/*
 * Builds the JSON objects that tell clients of players. About starts a new object from an id,
 * Looks, Friend and Member grow it link by link, and the extension methods write into whatever
 * object they are handed. With changes that object in place and returns it, so a chain ends with
 * the same object it began from, not a copy.
 */
namespace Tumbleroo.Services.Lobby;

/// <summary>The shapes in which clients are told of players. Each adds to the object that it is given.</summary>
internal static class Payloads
{
    public static JObject About(string playerId) => new() { ["public_player_id"] = playerId };

    public static JObject With(this JObject payload, string key, JToken value)
    {
        // Setting by key overwrites a value that is there already; ChatLog relies on this to mark
        // and blank a stored line.
        payload[key] = value;
        return payload;
    }

    public static JObject Looks(PlayerProfile profile) =>
        About(profile.Id)
            .With("alias", profile.Alias)
            .With("alias_color", profile.AliasColor)
            .With("avatar", profile.Avatar)
            .With("avatar_color", profile.AvatarColor);

    public static JObject Friend(PlayerProfile profile) =>
        Looks(profile).With("level", profile.Level).With("num_races", profile.Races);

    /// <param name="player">Null for someone who is not in the lobby.</param>
    public static JObject WithPresence(this JObject payload, Player? player) =>
        payload
            .With("status", (int)(player?.Presence ?? Presence.Disconnected))
            .With("in_group", player?.Team is not null);

    public static JObject WithCharacter(this JObject payload, PlayerProfile profile) =>
        payload.With("charID", profile.Character).With("skinID", profile.Skin);

    public static JObject Member(Player player) =>
        Looks(player.Profile)
            .WithCharacter(player.Profile)
            .With("level", player.Profile.Level)
            .With("theme", player.Profile.Theme)
            .With("status", (int)player.Status)
            .With("selected_event_id", player.Profile.EventId);
}
