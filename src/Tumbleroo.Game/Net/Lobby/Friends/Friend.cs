namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>Another player as the friend screens show them: a friend, a request or a suggestion.</summary>
public sealed class Friend
{
    public string alias;
    public string aliasColorHex;
    public string publicID;
    public ushort level;
    public string avatar;
    public string avatarColorHex;
    public string suggestedReason = "";
    public State state;
    public bool inTeam;
    public string facebookUser;
    public int numRaces;

    /// <summary>Accepts, rejects or ends the friendship: keep it out of logs.</summary>
    public string requestToken = "";

    /// <summary>From the back end's suggestions.</summary>
    public Friend(JToken data)
    {
        (alias, aliasColorHex) = (data.Text("alias"), data.Text("alias_color"));
        (avatar, avatarColorHex) = (data.Text("avatar"), data.Text("avatar_color"));
        publicID = data.Word("public_player_id");
        level = (ushort)data.Whole("level");
        suggestedReason = data.Text("suggested_reason");
        facebookUser = data.Text("facebook_user_id");
    }

    /// <summary>From the lobby, which names the token differently in its greeting and in its events.</summary>
    public Friend(JToken data, string tokenKey)
        : this(data)
    {
        numRaces = (ushort)data.Whole("num_races");
        state = data.Has("status") ? (State)data.Whole("status") : State.DISCONNECTED;
        inTeam = data.OptionalBool("in_group") ?? false;
        requestToken = data.Text(tokenKey);
    }

    public enum State
    {
        DISCONNECTED = 0,
        CONNECTED = 1,
        SEARCHING = 2,
        PLAYING = 3,
        AFTER_MATCH = 4,
        BUSY = 5,
        MAPSELECTION = 6,
        INACTIVE = 7,
    }

    public override string ToString() =>
        $"alias - {alias}\nid - {publicID}\nlevel - {level}\nalias color - {aliasColorHex}\n"
        + $"avatar - {avatar}\navatar color - {avatarColorHex}\nin team - {inTeam}\nstate - {state}\n";

    internal void TakePresence(JToken presence) =>
        (state, inTeam) = ((State)presence.Whole("status"), presence.Bool("in_group"));
}
