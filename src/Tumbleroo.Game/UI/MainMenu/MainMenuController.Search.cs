/*
 * Takes an attempt from the Play button to the match initializer, online or offline. PlayMatch
 * checks the connection, DoPlayMatch starts the searching time-out and picks the path, and the
 * lobby's OnSearchingMatch event leads both paths through SearchingMatchCallback.
 * MatchFoundCallback (online) or StartOfflineMode (offline) then exchanges the searching time-out
 * for the joining one and starts the match. The joining time-out ends when the initializer raises
 * OnGoToWorldSelection. Either time-out that runs out reports an error whose action signs the
 * player in again.
 */
namespace Tumbleroo.UI.MainMenu;

// Finding a match: offline on the device or through the lobby, the two time-outs, and the hand-over to the match.
public sealed partial class MainMenuController
{
    public const string MATCH_FOUND_TRIGGER = "MatchFound";
    public const string RECONNECT_CONTENT = "ui/error/reconnect/content";
    public const string RECONNECT_BUTTON = "ui/error/reconnect/button";
    public const int MATCH_OVERLAY_SORTING_ORDER = 3;

    private const float PLAY_REFUSED_DELAY = 1;
    private const float OVERLAY_DELAY = 0.5f;
    private const float PLAY_BUTTON_FADE = 0.5f;

    private Routine? searchingTimeout;
    private Routine? joiningTimeout;

    /// <summary>Whether the searching time-out is counting; it runs from the request to the match found.</summary>
    public bool IsSearchingTimeoutRunning => searchingTimeout is { IsRunning: true };

    public bool IsJoiningTimeoutRunning => joiningTimeout is { IsRunning: true };

    /// <summary>Whether a search or the joining of its match is under way, from the request to the vote.</summary>
    public bool IsLookingForMatch => IsSearchingTimeoutRunning || IsJoiningTimeoutRunning;

    public void PlayMatch()
    {
        // The roadmaps' race shortcuts play a moment after leaving for the main view, whose own Play may have been
        // pressed meanwhile: a second request would start a second match on the same network.
        if (IsLookingForMatch)
        {
            Log.Info("PlayMatch ignored: a match is already being looked for");
            return;
        }
        // Both the lobby link and the device's network must be up. Otherwise no search starts, and
        // a popup offering a new sign-in appears after PLAY_REFUSED_DELAY seconds.
        if (LobbyManager.Instance is { IsConnected: true } && Device.IsInternetReachable)
        {
            DoPlayMatch();
            return;
        }
        Delay.Call(
            PLAY_REFUSED_DELAY,
            () =>
                GlobalUIManager.Instance?.ShowErrorGenericPopup(
                    RECONNECT_CONTENT,
                    RECONNECT_BUTTON,
                    () => LobbyManager.Instance?.DoLoginAgain()
                )
        );
    }

    private static ClientSendLogsToServerManager? MatchLog => ClientManager.Instance?.ClientSendLogsToServerManager;

    private static void LogToBackend(string message) => MatchLog?.SendMessageToAPI(LOGGING_SCOPE, message);

    private void DoPlayMatch()
    {
        // The cached errors are sent when a time-out strikes, so they are cleared here to cover
        // this attempt only.
        MatchLog?.ResetMatchmakingErrorCache();
        LogToBackend("Play Match");
        UIEvents.Send(DO_NOT_TRIGGER_INVITATIONS);

        // Nothing here lifts it: the match's scenes or a new sign-in take the menu's place.
        ButtonBlocker.Required.Block();

        // The time-out starts with the request, so that a lost answer still ends in an error.
        StartSearchingTimeout();
        // Offline play needs both a player outside a team and the client's setting; a team goes
        // through the lobby.
        if (TeamManager.Instance is not { IsCurrentlyInTeam: true } && ClientManager.Required.PlayOfflineWhenSolo)
            PlayOfflineMatch();
        else
            PlayOnlineMatch();
    }

    private static void PlayOnlineMatch()
    {
        // Both paths write this flag, because it would otherwise keep the value of the previous
        // attempt.
        GlobalResources.Required.OfflineModeActivated = false;
        LobbyManager.Required.PlayMatch();
    }

    private void PlayOfflineMatch()
    {
        GlobalResources.Required.OfflineModeActivated = true;
        // This path makes no matchmaking request to the lobby, so the event is raised by hand. It
        // runs SearchingMatchCallback, which brings the overlay and the analytics, before the
        // request goes out.
        LobbyManager.Required.OnSearchingMatch?.Invoke();
        APIClientManager.Required.PlayOfflineMatchRequest(OfflineGameAuthorizedCallback);
    }

    private void OfflineGameAuthorizedCallback(APIRequest.Response response)
    {
        // A refusal has no popup of its own: the searching time-out ends the attempt with its error.
        if (!response.Succeeded)
        {
            Log.Info($"Offline game not authorized: {response.code}, {response.data?.ToString() ?? ""}");
            return;
        }
        Log.Info("Offline game authorized");
        var matchData = response.data ?? [];
        // The searching time-out goes on counting during this delay and is stopped only in
        // StartOfflineMode.
        Delay.Call(delayToStartOfflineMode, () => StartOfflineMode(matchData), this);
    }

    private void StartOfflineMode(JObject matchData)
    {
        // The joining time-out takes over straight away, so the attempt is covered by one of the
        // two until the initializer reports back and IsLookingForMatch stays true.
        StopSearchingTimeout();
        StartJoiningTimeout();
        var client = ClientManager.Required;
        client.IsPlaying = true;
        ShowMatchFoundScreen();
        // Subscribed before the game is started, so that a signal raised during the start isn't
        // missed. StopJoiningTimeout unsubscribes itself, which makes this good for one match.
        if (ClientOfflineMatchInitializer.Instance is { } initializer)
            initializer.OnGoToWorldSelection += StopJoiningTimeout;
        client.SetupGameSettings(false);
        client.SetupAvailableLevelsEvent();
        ClientOfflineMatchInitializer.Instance?.StartOfflineGame(matchData);
    }

    private void SearchingMatchCallback()
    {
        LogToBackend("SearchingMatchCallback");
        if (TeamManager.Instance is { IsCurrentlyInTeam: true, IsHost: true } team)
            Analytics("Social_Play_In_Team", team.Teammates.Count);

        var lobby = LobbyManager.Required;
        // Removed before it is added, so that repeated searches leave a single subscription; two
        // would report the same server time-out twice.
        lobby.OnMatchTimeout -= SearchingMatchTimeoutCallback;
        lobby.OnMatchTimeout += SearchingMatchTimeoutCallback;
        // Starts the count again from zero, so the time that passed between the request and this
        // callback doesn't shorten the search.
        StartSearchingTimeout();
        Delay.Call(OVERLAY_DELAY, ShowSearchingOverlay, this);

        var client = ClientManager.Required;
        Analytics("Game_Play_Match", [.. PlayerFigures(client)]);
        var events = ClientManager.MatchEventDataManager;
        // The general event above is sent for each search; this second one is added only when the
        // active entry is laid out as an event, with its code in front of the same figures.
        if (events.EventsAndModes.TryGetValue(events.ActiveEventID, out var current))
        {
            if (current.layoutType == LayoutType.Event)
                Analytics("Event_Play_Match", [current.eventCode, .. PlayerFigures(client)]);
        }
        // The setter also unsubscribes DisconnectedFromLobbyCallback, so a lobby link that drops
        // during the search or the hand-over no longer starts a soft reconnection.
        GoToLoadScreenWhenDisconnected = false;
    }

    private void ShowSearchingOverlay()
    {
        // The overlay takes the place of the Play button, which fades out over half a second while
        // the overlay is already active.
        if (playButton.Get<UIGroup>() is { } group)
            group.TweenAlpha(0, PLAY_BUTTON_FADE);
        matchFoundModal.Active = true;
        if (matchFoundModal.Get<Canvas>() is { } canvas)
            canvas.SortingOrder = MATCH_OVERLAY_SORTING_ORDER;
    }

    private void SearchMatchFailedCallback()
    {
        LogToBackend("SearchMatchFailedCallback");
        StopSearchingTimeout();
        ErrorManager.Required.ReportError(
            ErrorManager.ErrorCode.SEARCH_MATCH_FAILED,
            () => LobbyManager.Instance?.DoLoginAgain()
        );
    }

    /// <summary>
    /// The lobby's own verdict that no match was found, as opposed to SearchingMatchTimeoutTimer,
    /// which is this client giving up. It stops the local count, so that only one of them reports
    /// an error.
    /// </summary>
    private void SearchingMatchTimeoutCallback()
    {
        LogToBackend("SearchingMatchTimeoutCallback");
        MatchLog?.SendErrorCacheToAPI();
        Analytics("Game_Play_Match_Not_Found");
        StopSearchingTimeout();
        ErrorManager.Required.ReportError(ErrorManager.ErrorCode.SEARCHING_MATCH_SERVER_TIMEOUT, LogInAgain);
    }

    // The admission id is the player's seat in the match: it stays out of every log.
    private void MatchFoundCallback(string gameSessionId, string ip, ushort port, string playerSessionId)
    {
        var message = $"MATCH FOUND: {gameSessionId}, {ip}, {port}";
        LogToBackend(message);
        Log.Info(message);

        StopSearchingTimeout();
        // A server time-out that arrives late must not end an attempt that has already found its
        // match.
        LobbyManager.Required.OnMatchTimeout -= SearchingMatchTimeoutCallback;
        StartJoiningTimeout();

        // Strips the fixed parts of the id for analytics: "arn:hosting:x:gamesession/y" becomes
        // "xy". The full id is still what the initializer receives.
        var shortSessionId = gameSessionId.Replace("arn:hosting:", "").Replace(":gamesession/", "");
        var client = ClientManager.Required;
        Analytics("Game_Play_Match_Found", [.. PlayerFigures(client), shortSessionId]);
        ShowMatchFoundScreen();
        // The handler is attached before StartNetworkAfterMatchFound, as the joining time-out
        // would otherwise run on if the signal came during that call.
        if (ClientOnlineMatchInitializer.Instance is { } initializer)
            initializer.OnGoToWorldSelection += StopJoiningTimeout;
        client.SetupGameSettings(false);
        client.SetupAvailableLevelsEvent();
        ClientOnlineMatchInitializer.Instance?.StartNetworkAfterMatchFound(gameSessionId, ip, port, playerSessionId);
    }

    private void ShowMatchFoundScreen()
    {
        LogToBackend("ShowMatchFoundScreen");
        matchFoundModal.Active = true;
        matchFoundModal.Get<Animator>()?.SetTrigger(MATCH_FOUND_TRIGGER);
    }

    /// <summary>Starts it afresh: there is never more than one.</summary>
    private void StartSearchingTimeout()
    {
        StopSearchingTimeout();
        searchingTimeout = StartRoutine(SearchingMatchTimeoutTimer());
    }

    private void StopSearchingTimeout()
    {
        searchingTimeout?.Stop();
        searchingTimeout = null;
    }

    private void StartJoiningTimeout()
    {
        joiningTimeout?.Stop();
        joiningTimeout = StartRoutine(JoiningMatchTimeoutTimer());
    }

    private void StopJoiningTimeout()
    {
        joiningTimeout?.Stop();
        joiningTimeout = null;
        // Serves both paths, so it detaches from both initializers. Removing a handler that was
        // never added does nothing.
        if (ClientOnlineMatchInitializer.Instance is { } online)
            online.OnGoToWorldSelection -= StopJoiningTimeout;
        if (ClientOfflineMatchInitializer.Instance is { } offline)
            offline.OnGoToWorldSelection -= StopJoiningTimeout;
    }

    private IEnumerator<Wait> SearchingMatchTimeoutTimer()
    {
        yield return Wait.Seconds(ClientManager.Required.MatchmakingTimeoutTime);
        // Cleared before the cancel below: a callback that calls StopSearchingTimeout then finds
        // null and can't stop this routine before it has reported its error.
        searchingTimeout = null;
        LogToBackend("SearchingMatchTimeoutTimer");
        MatchLog?.SendErrorCacheToAPI();
        Log.Info("SearchingMatchTimeoutTimer");
        // Without the cancel the lobby could still find a match after the player has been shown
        // the error.
        LobbyManager.Instance?.CancelMatchmaking();
        ErrorManager.Required.ReportError(ErrorManager.ErrorCode.SEARCHING_MATCH_CLIENT_TIMEOUT, LogInAgain);
    }

    private IEnumerator<Wait> JoiningMatchTimeoutTimer()
    {
        var seconds = ClientManager.Required.JoiningMatchTimeoutTime;
        Log.Info($"Starting JoiningMatchTimeoutTimer expiring in {seconds} seconds");
        yield return Wait.Seconds(seconds);
        // Forgotten first, so that IsLookingForMatch is already false when the error is reported.
        joiningTimeout = null;
        LogToBackend("JoiningMatchTimeoutTimer");
        MatchLog?.SendErrorCacheToAPI();
        ErrorManager.Required.ReportError(ErrorManager.ErrorCode.JOINING_MATCH_TIMEOUT, LogInAgain);
    }

    private static void LogInAgain()
    {
        LobbyManager.Instance?.DoLoginAgain();
        LoadingScreen.Instance?.SetShow(show: false);
    }

    /// <summary>
    /// The values are positional. Callers put an event code before them or a session id after them,
    /// so a change of order or number here shifts the parameters of three analytics events.
    /// </summary>
    private static object?[] PlayerFigures(ClientManager client) =>
        [
            ProjectLocalizationManager.GetOriginalCharacterName(client.SelectedCharacterID),
            ProjectLocalizationManager.GetOriginalSkinName(client.SelectedCharacterID, client.SelectedSkinID),
            client.Coins,
            ClientManager.PlayerLevelManager.PlayerLevel,
        ];

    private static void Analytics(string eventName, params object?[] parameters) =>
        AnalysisEventManager.Instance?.SendEvent(eventName, parameters);
}
