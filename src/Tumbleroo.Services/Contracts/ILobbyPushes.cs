namespace Tumbleroo.Services;

/// <summary>
/// What the back end tells the lobby once a change is stored. Each call returns at once, from any thread, and
/// concerns only those who are connected.
/// </summary>
public interface ILobbyPushes
{
    /// <summary>The lobby works out what changed, and whom that concerns.</summary>
    void ProfileChanged(PlayerProfile profile);

    /// <summary>A request between the two was made, accepted, rejected or ended.</summary>
    void FriendshipChanged(string playerId, string otherId);

    /// <summary>The player's lobby token has been replaced, or the account is gone.</summary>
    void SignedInElsewhere(string playerId);

    void Refresh(string playerId, StaleData data);

    /// <summary>The player looks for a match, as if the lobby had been asked directly.</summary>
    void Search(string playerId);

    /// <summary>A match server has reported the player's result: the race needs nothing more of them.</summary>
    void Finished(string playerId, string gameSessionId);
}
