namespace Tumbleroo.Networking.Schema;

/// <summary>The host's table of a match's players, human or bot. A player's index is its id on the wire.</summary>
public static class PlayerObjectRegistry
{
    private static readonly List<PlayerObject> players = [];

    static PlayerObjectRegistry() => FrameLoop.Resetting += ResetRegistry;

    /// <summary>The live list. Removing an entry shifts the ids after it.</summary>
    public static List<PlayerObject> AllPlayers => players;

    /// <summary>Bots included.</summary>
    public static int NumPlayersConnected => players.Count;

    /// <summary>A player of the host itself: its own, or a bot.</summary>
    public static PlayerObject CreateServerPlayer(PlayerObject.PlayerData data) => Register(null, data);

    public static PlayerObject CreateClientPlayer(Connection connection, PlayerObject.PlayerData data) =>
        Register(connection, data);

    public static PlayerObject? GetPlayer(Connection? connection) => connection?.UserData as PlayerObject;

    public static PlayerObject GetPlayer(int playerId) => players[playerId];

    public static uint GetPlayerId(PlayerObject player) => (uint)players.IndexOf(player);

    public static void ResetRegistry() => players.Clear();

    private static PlayerObject Register(Connection? connection, PlayerObject.PlayerData data)
    {
        var player = new PlayerObject { data = data, connection = connection };
        connection?.UserData = player;
        players.Add(player);
        return player;
    }
}
