/*
 * Connects to the lobby with the client's socket token and waits for one of three events. A
 * connection hands the greeting's friends and group to their managers and finishes the step; an
 * error or a disconnection fails it. Either way the handlers are detached first.
 */
namespace Tumbleroo.Startup;

public sealed class ConnectToLobbyStep : IntroLoadingScreenStep
{
    public const string LOBBY_CONNECTED_ANALYTIC_EVENT = "Intro_Lobby_Connected";

    public override IntroScreenLoadingBar.LoadingStep LoadingBarStep =>
        IntroScreenLoadingBar.LoadingStep.ConnectToLobby;

    /// <summary>
    /// Also usable when the lobby manager is already gone, in which case there is nothing to
    /// detach.
    /// </summary>
    public override void RemoveSubscriptions()
    {
        if (LobbyManager.Instance is not { } lobby)
            return;
        lobby.OnConnectedToLobby -= OnConnected;
        lobby.OnError -= OnLost;
        lobby.OnDisconnected -= OnLost;
    }

    protected override void Execute()
    {
        Onboarding.Note(AnalyticsEventNames.FTUE.Onboarding_Connecting_To_Lobby);
        Log.Info("ConnectToLobby");
        var lobby = LobbyManager.Required;
        // Attached before connecting, so that an early answer is not missed.
        lobby.OnConnectedToLobby += OnConnected;
        lobby.OnError += OnLost;
        lobby.OnDisconnected += OnLost;
        lobby.ConnectToLobby(Client.SocketToken);
    }

    private void OnConnected(JObject greeting)
    {
        Log.Info("ConnectedToLobbyCallback");
        Onboarding.Note(AnalyticsEventNames.FTUE.Onboarding_Lobby_Connection);
        AnalysisEventManager.Required.SendEvent(LOBBY_CONNECTED_ANALYTIC_EVENT);
        FriendsManager.Required.InitFriendsManager(greeting.Array("friends_requests"), greeting.Array("friends"));
        TeamManager.Required.RejoinTeamIfNeeded(greeting.Object("group"));
        // From here on a lost connection is no longer this step's failure, and must not report one
        // after it has finished.
        RemoveSubscriptions();
        FinishStep(StepFinishedStatus.CONNECTION_TO_LOBYY_DONE);
    }

    private void OnLost()
    {
        // An error may be followed by a disconnection; detaching first keeps the second from
        // failing the step again.
        RemoveSubscriptions();
        Fail(ErrorPopups.RECONNECT);
    }
}
