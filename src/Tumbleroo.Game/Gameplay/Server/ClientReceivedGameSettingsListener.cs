/*
 * Collects the connections whose clients report that they have applied the settings, and raises an
 * event for each new one. StartListening destroys the earlier listener, if there is one, and puts
 * a new one into the kept scene, where OnCreate makes it the Instance. StopListening or the start
 * of a network shutdown destroys it. The list belongs to the listener, so a new one begins empty.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>Notes which clients have applied the host's settings. It lasts from the open door to the level's start.</summary>
public sealed class ClientReceivedGameSettingsListener : GlobalEventListener
{
    /// <summary>Once for each connection.</summary>
    public event Action<Connection>? OnPlayerSyncedGameSettings;

    public static ClientReceivedGameSettingsListener? Instance
    {
        get => field.OrNull();
        private set;
    }

    public List<Connection> ConnectionsThatReceivedGameSettings { get; set; } = [];

    /// <summary>Replaces the listener of a match that never started.</summary>
    public static void StartListening()
    {
        StopListening();
        SceneLoader.Kept.Add(new ClientReceivedGameSettingsListener().Named("GameSettingsReceivedListener"));
    }

    public static void StopListening() => Instance?.SceneObject.Destroy();

    public override void OnEvent(EV_ClientReceivedGameSettings evnt)
    {
        Log.Info("Game settings received by player");
        if (PlayerObjectRegistry.GetPlayer(evnt.SourceConnection) is { } player)
            Log.Info($"Player: {player.data.playerID}, {player.data.playerName}");
        // An event without a connection is only logged, and a repeat from a listed connection
        // stops here.
        if (evnt.SourceConnection is not { } connection || ConnectionsThatReceivedGameSettings.Contains(connection))
            return;
        // Listed before the event is raised, so that a handler which reads the list finds this
        // connection in it.
        ConnectionsThatReceivedGameSettings.Add(connection);
        OnPlayerSyncedGameSettings?.Invoke(connection);
    }

    public override void ShutdownBegin(DisconnectReason reason) => SceneObject.Destroy();

    protected override void OnCreate()
    {
        Log.Info("Ready to listen to client Game Settings received events");
        Instance = this;
    }

    protected override void OnDestroy() => Log.Info("Done listening to client Game Settings received events");
}
