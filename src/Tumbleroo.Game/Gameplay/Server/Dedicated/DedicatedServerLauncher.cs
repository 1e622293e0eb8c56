namespace Tumbleroo.Gameplay.Server;

/// <summary>Runs a match server's process: it opens the port for the one match described, and quits when that is over.</summary>
public sealed class DedicatedServerLauncher(MatchDescription match) : GlobalEventListener
{
    public const int DEFAULT_PORT = 7777;

    private const int FAILURE = 1;
    private const float TIME_BETWEEN_ATTEMPTS = 1;

    public int maxSendMatchmakingSuccessAttepmts = 3;

    private readonly HashSet<string> gone = [];
    private bool isEnding;

    /// <summary>Players may connect from now on, to this port.</summary>
    public event Action<int>? Listening;

    /// <summary>
    /// Given, once, the session of each player of the roster whom the match will take no more: one whose connection
    /// has ended, since a session admits once, or one who had not come when the door closed. Until then the match
    /// may still be waiting for them, whatever they say.
    /// </summary>
    public event Action<string>? PlayerGone;

    /// <summary>Null in any process but a match server.</summary>
    public static DedicatedServerLauncher? Instance
    {
        get => field.OrNull();
        private set;
    }

    public MatchDescription CurrentGameSession => match;

    public int CurrentEventId => match.EventId;

    /// <summary>An empty roster asks for a race of bots, by which a deployment can be tried.</summary>
    public bool TestingWithNoPlayers => match.Players.Count == 0;

    private static APIClientManager Api => APIClientManager.Required;

    /// <summary>The back end's own record of whoever holds a seat.</summary>
    public JObject? GetAPIReturnedPlayer(int seat, PlayerObject.PlayerData data) =>
        (
            data.isBot
                ? match.Bots[seat]
                : match.Players.FirstOrDefault(player => player.Data.playerID == data.playerID)
        )?.Record;

    /// <summary>As the level starts, when no seat can shift any more.</summary>
    public void FillSeatsWithBots()
    {
        for (var seat = 0; seat < GeneralSettings.Instance.raceNumPlayers; seat++)
        {
            var bot = match.Bots[seat].Data;
            if (seat < PlayerObjectRegistry.NumPlayersConnected)
                PlayerObjectRegistry.GetPlayer(seat).data.botLevel = bot.botLevel; // In case its player leaves.
            else
                PlayerObjectRegistry.CreateServerPlayer(new PlayerObject.PlayerData(bot, ""));
        }
    }

    /// <summary>The match goes on even if this never gets through: it is only for the matchmaker's books.</summary>
    public void SendMatchmakingSuccess(int attempt = 1) =>
        Api.SendMatchmakingSuccess(
            match.GameSessionId,
            new JArray(
                PlayerObjectRegistry.AllPlayers.Where(player => player.IsClient).Select(player => player.data.playerID)
            ),
            response =>
            {
                if (!response.Succeeded && attempt < maxSendMatchmakingSuccessAttepmts)
                    Delay.Call(TIME_BETWEEN_ATTEMPTS, () => SendMatchmakingSuccess(attempt + 1), this);
            }
        );

    /// <summary>Ends a match that has lost its players before it reached a level.</summary>
    public void Abandon(MatchFinishStatus status)
    {
        if (isEnding)
            return;
        isEnding = true;
        Api.FinishOfflineGame(
            match.GameSessionId,
            status.ToString(),
            response => Quit(response.Succeeded ? 0 : FAILURE)
        );
    }

    public void LetGo(string playerSession)
    {
        if (match.Players.Any(player => player.SessionId == playerSession) && gone.Add(playerSession))
            PlayerGone?.Invoke(playerSession);
    }

    /// <summary>Once the reports that are under way have been answered.</summary>
    public void Quit(int exitCode = 0) => StartRoutine(QuitProcess(exitCode));

    public override void StartDone() => Listening?.Invoke(MatchNetwork.LocalEndPoint!.Port);

    public override void StartFailed(DisconnectReason reason) => Quit(FAILURE);

    /// <summary>Only a session of the roster is ever admitted, and then never again.</summary>
    public override void Disconnected(Connection connection)
    {
        if (connection.ConnectToken is DedicatedConnectRequestToken token)
            LetGo(token.playerSessionID);
    }

    /// <summary>Only a refused report shuts the network down while the process runs.</summary>
    public override void ShutdownBegin(DisconnectReason reason) => Quit(FAILURE);

    protected override void OnCreate()
    {
        Instance = this;
        (Api.ServerBaseURL, Api.ServerKey) = (match.ApiUrl, match.ApiKey);
    }

    protected override void OnStart() =>
        MatchNetwork.StartHost(
            match.EndPoint.Port,
            new NetworkConfig { BindAddress = match.EndPoint.Address, IsThreadless = true }
        );

    private static IEnumerator<Wait> QuitProcess(int exitCode)
    {
        yield return Wait.Until(() => !MainThread.IsAwaiting);
        App.Quit(Math.Max(exitCode, App.ExitCode));
    }
}
