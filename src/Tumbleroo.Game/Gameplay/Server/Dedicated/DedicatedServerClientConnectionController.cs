/*
 * Admits the players of the roster to a match server, then moves the match on to the vote.
 * ConnectRequest checks the session in the token and uses it up, Connected creates the player and
 * sends the settings, and WaitForPlayers, begun once the network has started, decides when the
 * door closes. They share usedSessions, which holds admitted sessions and not live connections,
 * and isClosed, after which both callbacks turn everyone away.
 */
using System.Net;

namespace Tumbleroo.Gameplay.Server;

/// <summary>A match server's door: it admits each player of the roster once, and takes those who came to the vote.</summary>
public sealed class DedicatedServerClientConnectionController(DedicatedServerLauncher launcher) : GlobalEventListener
{
    /// <summary>How long the first player to connect is kept waiting for the others.</summary>
    public float timeToWaitForPlayerConnection = 6;
    public float timeToDisconnectIfNoClientConnected = 60;
    public float startGameDelay = 0.5f;

    private readonly HashSet<string> usedSessions = [];
    private bool isClosed;

    private IReadOnlyList<MatchDescription.Participant> Roster => launcher.CurrentGameSession.Players;

    public override void StartDone() => StartRoutine(WaitForPlayers());

    public override void ConnectRequest(IPEndPoint endpoint, IToken? token)
    {
        // The order matters: Add comes last, so a request refused for a closed door or an unknown
        // session uses nothing up. Add returns false for a session already in the set, which
        // refuses a second request even after its player has disconnected.
        if (isClosed || ParticipantOf(token) is not { } participant || !usedSessions.Add(participant.SessionId))
        {
            Log.Info($"Refused {endpoint}");
            MatchNetwork.Refuse(endpoint);
            return;
        }

        MatchNetwork.Accept(
            endpoint,
            new ClientConnectionAcceptedToken
            {
                votationAllowed = GlobalResources.Required.ClientVotationAllowed,
                serializedAvailableLevels = GlobalResources.Required.GetAvailableLevels(),
            }
        );
    }

    public override void Connected(Connection connection)
    {
        // Asked again because the door may have closed between the acceptance and the connection.
        if (
            isClosed
            || connection.ConnectToken is not DedicatedConnectRequestToken token
            || ParticipantOf(token) is not { } participant
        )
        {
            connection.Disconnect();
            return;
        }

        PlayerObjectRegistry.CreateClientPlayer(
            connection,
            new PlayerObject.PlayerData(participant.Data, participant.SessionId)
            {
                graphicsQuality = token.graphicsQualityLevel,
                fxQuality = token.effectsQualityLevel,
                autoGraphicsQuality = token.graphicsAutoQualityLevel,
                autoFXQuality = token.effectsAutoQualityLevel,
            }
        );
        GameSettingsSender.Send(connection, launcher.CurrentEventId);
    }

    public override void Disconnected(Connection connection) =>
        PlayerObjectRegistry.AllPlayers.RemoveAll(player => player.connection == connection);

    protected override void OnCreate() => ClientReceivedGameSettingsListener.StartListening();

    private static Wait UntilOrFor(Func<bool> condition, float seconds)
    {
        var end = Clock.Time + seconds;
        return Wait.Until(() => condition() || Clock.Time >= end);
    }

    private MatchDescription.Participant? ParticipantOf(IToken? token) =>
        token is DedicatedConnectRequestToken request
            ? Roster.FirstOrDefault(player => player.SessionId == request.playerSessionID)
            : null;

    private IEnumerator<Wait> WaitForPlayers()
    {
        yield return UntilOrFor(
            () => usedSessions.Count > 0 || launcher.TestingWithNoPlayers,
            timeToDisconnectIfNoClientConnected
        );
        // Skipped if nobody came. With a roster of 4 and 3 sessions used, it waits up to 6 seconds
        // for the last, then goes on with 3.
        if (usedSessions.Count > 0)
            yield return UntilOrFor(() => usedSessions.Count == Roster.Count, timeToWaitForPlayerConnection);
        yield return Wait.Seconds(startGameDelay);
        // Closed before the absent are let go, so that no session reported as gone can still be
        // admitted.
        isClosed = true;
        foreach (var player in Roster.Where(player => !usedSessions.Contains(player.SessionId)))
            launcher.LetGo(player.SessionId);

        // Live connections count here, not used sessions: a match whose admitted players have all
        // dropped out by now is abandoned too.
        if (MatchNetwork.Connections.Count == 0 && !launcher.TestingWithNoPlayers)
        {
            launcher.Abandon(MatchFinishStatus.CLIENTS_DID_NOT_CONNECT);
            yield break;
        }
        launcher.SendMatchmakingSuccess();
        EV_GoToWorldSelection.Create(GlobalTargets.AllClients).Send();
        SceneLoader.Load(MatchScenes.WORLD_SELECTION);
    }
}
