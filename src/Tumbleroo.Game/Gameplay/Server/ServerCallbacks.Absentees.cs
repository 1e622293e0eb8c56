using System.Net;
using static Tumbleroo.Networking.Schema.PlayerObject.PlayerData;

namespace Tumbleroo.Gameplay.Server;

// A race moves only inside its racers' commands, so a bot takes over from whoever stops sending them.
public sealed partial class ServerCallbacks
{
    private const float SILENCE_CHECK_PERIOD = 1;

    /// <summary>How long the start waits for players who are still loading the level.</summary>
    public float timeToCheckForNotEnteredPlayers = 9;

    /// <summary>The least that the others get after the first has entered, however late that was.</summary>
    public float additionalTimeToStartTheGameAfterInitialConnection = 2;

    private float timeOfFirstEntry = float.NegativeInfinity;

    private static IEnumerable<PlayerObject> RemotePlayers =>
        PlayerObjectRegistry.AllPlayers.Where(player => player.IsClient);

    private static bool EverybodyHasLeft => RemotePlayers.Any() && RemotePlayers.All(player => player.HasLeft);

    public override void ConnectRequest(IPEndPoint endpoint, IToken? token) => MatchNetwork.Refuse(endpoint);

    public override void Disconnected(Connection connection)
    {
        if (PlayerObjectRegistry.GetPlayer(connection) is not { } player || !RemotePlayers.Contains(player))
            return;

        var racer = RacerOf(player);
        if (racer is not { HasFinishedTheRace: true })
        {
            var timedOut = connection.DisconnectReason == DisconnectReason.Timeout;
            player.NoteDeparture(
                timedOut ? DisconnectionReason.PLAYER_TIMEOUT : DisconnectionReason.PLAYER_DISCONNECTED
            );
            racer?.MissionsManager?.DisableAllMissions();
        }
        if (racer is { IsActive: true })
            racer.HandToBot(player.data.botLevel);

        if (!gameStarted)
            CheckAllPlayersEntered();
        else if (EverybodyHasLeft)
            EndDesertedRace();
    }

    /// <summary>Whoever finished before leaving is owed a result, and for that every racer needs a place.</summary>
    private static void EndDesertedRace()
    {
        if (RemotePlayers.Any(player => RacerOf(player) is { HasFinishedTheRace: true } && !player.data.disconnected))
            ServerGameController.Required.FinishAllUnfinishedPlayers(FinishPlayerType.TIME_OUT);
        else
            ServerGameController.Required.FinishRaceServer(MatchFinishStatus.GAME_CLIENTS_DISCONNECTED);
    }

    private static void Dismiss(PlayerObject player, DisconnectionReason reason)
    {
        player.NoteDeparture(reason);
        player.connection!.Disconnect();
    }

    /// <summary>A frozen game keeps its link alive, since the socket has threads of its own, but sends no commands.</summary>
    private static IEnumerator<Wait> WatchForSilentPlayers()
    {
        var firstTick = MatchNetwork.ServerFrame;
        var patience = TickManager.TimeToFrames(GeneralSettings.Instance.serverPlayerTimeout);
        while (!GameController.Required.RaceFinished)
        {
            foreach (var player in RemotePlayers.Where(player => !player.HasLeft))
            {
                if (
                    RacerOf(player) is { IsActive: true, HasFinishedTheRace: false } racer
                    && MatchNetwork.ServerFrame - Math.Max(firstTick, racer.Simulator.LastCommandTick) > patience
                )
                    Dismiss(player, DisconnectionReason.PLAYER_TIMEOUT);
            }
            yield return Wait.Seconds(SILENCE_CHECK_PERIOD);
        }
    }

    private IEnumerator<Wait> CheckForNotEnteredPlayers()
    {
        yield return Wait.Seconds(timeToCheckForNotEnteredPlayers);
        yield return Wait.Until(() =>
            Clock.Time - timeOfFirstEntry >= additionalTimeToStartTheGameAfterInitialConnection
        );
        if (gameStarted)
            yield break;

        foreach (var player in RemotePlayers.Except(enteredPlayers))
            Dismiss(player, DisconnectionReason.DID_NOT_ENTER);
        StartGame();
    }
}
