namespace Tumbleroo.Services;

/// <summary>What the lobby asks of the back end. Players are named by their public ids.</summary>
public interface ILobbyAccounts
{
    /// <summary>Null unless the token is that of a player's latest sign-in.</summary>
    PlayerProfile? Admit(string lobbyToken);

    IReadOnlyList<Friendship> FriendshipsOf(string playerId);

    bool Owns(string playerId, int character, int skin);

    /// <summary>Whether any skin has an emote of that code, in any case.</summary>
    bool IsEmote(string code);

    /// <summary>Whether a gesture has that number, written as clients write it.</summary>
    bool IsGesture(string code);

    /// <summary>How many race in a match of the event, or 0 if it cannot be played now.</summary>
    int SeatsOf(int eventId);

    /// <summary>Books a match.</summary>
    /// <returns>What its match server is to be told, all but "port" and "bind_address".</returns>
    JObject OpenMatch(int eventId, IReadOnlyList<MatchEntrant> entrants);

    /// <summary>Closes a match whose server ended without having reported.</summary>
    void AbandonMatch(string gameSessionId);
}
