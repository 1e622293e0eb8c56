/*
 * Holds the respawn markers by player index and carries changes to them between host and clients.
 * The Request methods only send a message to the host and leave the local marker alone. The Set
 * methods change the local marker and, on the host, also announce the change to the clients.
 * OnStart builds the markers; before that every lookup gives null and the Set methods do nothing.
 */
namespace Tumbleroo.Tools;

/// <summary>One respawn point for each seat. A client's changes go by way of the host, which tells every client.</summary>
public sealed class PlayerRespawnPointsManager : Singleton<PlayerRespawnPointsManager>
{
    public required ITemplate<PlayerRespawnPoint> pointTemplate;

    /// <summary>The last one serves every further player.</summary>
    public required List<Color> playerSpawnPointColorById;

    /// <summary>
    /// The index is the player id.
    /// </summary>
    private PlayerRespawnPoint[] playerSpawnPoints = [];

    public void RequestSetPlayerRespawnPointPosition(int playerId, Vector3 position)
    {
        var request = Test_SetPlayerRespawnPointPosition.Create(GlobalTargets.Host);
        (request.PlayerID, request.Position) = (playerId, position);
        request.Send();
    }

    public void RequestSetPlayerRespawnPointDirection(int playerId, bool directionIsRight)
    {
        var request = Test_SetPlayerRespawnPointDirection.Create(GlobalTargets.Host);
        (request.PlayerID, request.DirectionIsRight) = (playerId, directionIsRight);
        request.Send();
    }

    public void SetPlayerRespawnPointPosition(int playerId, Vector3 position)
    {
        // An id below 0 or past the last seat ends here, so the host does not pass it on either.
        if (GetPlayerRespawnPoint(playerId) is not { } point)
            return;
        point.SetPosition(position);
        // A client only applies the change. If it announced it as well, the same change would go
        // round again.
        if (!MatchNetwork.IsHost)
            return;
        var change = Test_ServerChangedPlayerRespawnPoint.Create(GlobalTargets.AllClients);
        (change.PlayerID, change.Position) = (playerId, position);
        change.Send();
    }

    public void SetPlayerRespawnPointDirection(int playerId, bool directionIsRight)
    {
        // As with positions, an unknown id is dropped before anything is sent.
        if (GetPlayerRespawnPoint(playerId) is not { } point)
            return;
        point.DirectionIsRight = directionIsRight;
        if (!MatchNetwork.IsHost)
            return;
        var change = Test_ServerChangedPlayerRespawnPointDirection.Create(GlobalTargets.AllClients);
        (change.PlayerID, change.DirectionIsRight) = (playerId, directionIsRight);
        change.Send();
    }

    /// <summary>Null for an id without a seat, which a peer may send.</summary>
    public PlayerRespawnPoint? GetPlayerRespawnPoint(int playerId) => playerSpawnPoints.ElementAtOrDefault(playerId);

    public void ShowPlayerRespawnPoints(bool show)
    {
        foreach (var point in playerSpawnPoints)
            point.Show(show);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() =>
        playerSpawnPoints = [.. Enumerable.Range(0, GeneralSettings.Instance.raceNumPlayers).Select(BuildPoint)];

    private PlayerRespawnPoint BuildPoint(int playerId)
    {
        var point = pointTemplate.Instantiate(this);
        // With three colours, players 0 to 2 get their own and all later ones share the third. The
        // list needs at least one colour, since an empty one gives index -1.
        point.SetupPlayerRespawnPoint(
            playerSpawnPointColorById[Math.Min(playerId, playerSpawnPointColorById.Count - 1)],
            playerId
        );
        // Called on the point itself, so nothing is sent: each machine builds its own markers. It
        // also gives the point its two nodes before anybody moves it.
        point.SetPosition(GameController.Required.StartPosition);
        point.DirectionIsRight = true;
        return point;
    }
}
