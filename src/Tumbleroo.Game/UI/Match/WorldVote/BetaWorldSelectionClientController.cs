namespace Tumbleroo.UI.Match;

/// <summary>The player's side of the world vote: the options, the countdown, the host's choice and the way into the level.</summary>
public sealed partial class BetaWorldSelectionClientController : GlobalEventListener
{
    private const string LOGGING_SCOPE = "World Selection";
    private const float TIME_TO_OPEN_IRIS = 0.1f;

    public required Label title;
    public required UIRect optionsParent;
    public required WorldSelectionWorldPreviewsCatalog previewsCatalog;
    public required WorldSelectionWorldRoller worldRoller;
    public required AudioSource audioSource;
    public required AudioClip? worldSelectedClip;
    public required float timeoutTime;

    private readonly List<BetaWorldSelectionOption> worldOptions = [];
    private BetaWorldSelectionOption? currentSelectedOption;
    private float timeOutStart;
    private bool timeOutReached;
    private bool disconnected;

    private static GlobalResources.LevelsByWorld[] Worlds => GlobalResources.Required.availableLevels;

    private static bool IsVoting => GlobalResources.Required.ClientVotationAllowed;

    private bool IsListening => !disconnected && GlobalResources.IsWorkingAsClient;

    public void SelectMap(BetaWorldSelectionOption option)
    {
        if (disconnected || option == currentSelectedOption)
            return;
        audioSource.PlayOneShot(worldSelectedClip);
        foreach (var other in worldOptions)
            if (other != option && (currentSelectedOption is null || other == currentSelectedOption))
                other.SetSelected(false);
        currentSelectedOption = option;
        option.SetSelected(true);
        var evnt = EV_WorldSelectionClientSelectWorld.Create(GlobalTargets.Host);
        evnt.SelectedWorldIndex = option.WorldIndex;
        evnt.Send();
    }

    public override void OnEvent(EV_WorldSelectionVotesChanged evnt)
    {
        if (IsListening && evnt.Data is { } votes)
            ShowVotes(votes.currentWorldVotes);
    }

    public override void ShutdownBegin(DisconnectReason reason)
    {
        Log.Info($"SHUTDOWN BEGIN {reason}");
        OnDisconnected();
    }

    protected override void OnCreate()
    {
        Report("ENTERED");
        if (!MatchNetwork.IsConnected)
        {
            timeOutReached = true;
            OnDisconnected();
            return;
        }
        if (!GlobalResources.IsWorkingAsClient)
        {
            title.Term = "ui/world_selection/title_random";
            return;
        }
        if (Worlds.Length == 0)
        {
            ErrorPopups.Show("ui/error/world_selection_no_maps", Leave);
            return;
        }

        ReportEntry();
        timeOutStart = Clock.Time;
        Delay.Call(TIME_TO_OPEN_IRIS, OpenIris, this);
        OfferWorlds();
    }

    protected override void OnFrame()
    {
        // A launcher run talks to no service, so it has no need of the internet.
        if (GlobalResources.IsSinglePlayer && !GlobalResources.IsDevTesting && !Device.IsInternetReachable)
            OnDisconnected();
        if (!IsListening || Worlds.Length == 0)
            return;
        if (!timeOutReached && levelLoadRoutine is null && Clock.Time - timeOutStart > timeoutTime)
            OnTimeout();
        UpdateCountdown();
    }

    /// <summary>
    /// The entry is reported once the iris has opened, as only then can a tap land: the host starts the vote's
    /// countdown when every player has entered, so a slow machine that needs long to draw this screen still gets the
    /// whole vote. A single-player host is told the same way.
    /// </summary>
    private void OpenIris()
    {
        if (HoleTransition.Instance is not { } iris)
        {
            ReportEntered();
            return;
        }
        iris.FadeIn();
        iris.CallOnTransitionEnded(ReportEntered);
    }

    private void ReportEntered()
    {
        if (IsDestroyed || !IsListening)
            return;
        Report("SEND CLIENT ENTERED EVENT");
        EV_ClientEnteredWorldSelection.Create(GlobalTargets.Host).Send();
    }

    private static void Report(string message)
    {
        if (!GlobalResources.IsDevTesting)
            ClientManager.Instance?.ClientSendLogsToServerManager.SendMessageToAPI(LOGGING_SCOPE, message);
    }

    private static void ReportFailure(string message)
    {
        Report(message);
        if (!GlobalResources.IsDevTesting)
            ClientManager.Instance?.ClientSendLogsToServerManager.SendErrorCacheToAPI();
    }

    private static void ReportEntry()
    {
        AnalysisEventManager.Instance?.SendEvent("Game_World_Selection_Entered");
        if (GlobalResources.IsDevTesting)
            return;
        ViewTrackingController.Instance?.ResetViews();
        ViewTrackingController.Instance?.ViewEntered(ViewType.WORLD_SELECTION);
        if (ClientManager.Instance is { NumGamesPlayed: 0 })
            AnalysisEventManager.Instance?.SendFTUEEvent(AnalyticsEventNames.FTUE.Tutorial_Race_Pass_Level_Selection);
    }

    /// <summary>A failure can come while the screen is still covered, or covered again.</summary>
    private static void Leave()
    {
        HoleTransition.Instance?.FadeIn();
        LoadingScreen.Instance?.SetShow(false);
        MatchScenes.SignInAgain();
    }

    private void OfferWorlds()
    {
        if (IsVoting)
        {
            title.Term = "ui/world_selection/title";
            for (var i = 0; i < Worlds.Length; i++)
                AddOption(i);
        }
        else if (Worlds.Length > 1)
        {
            title.Term = "ui/world_selection/title_random";
            worldRoller.SetupWorldOptions([.. Worlds.Select(entry => entry.world)]);
        }
        else
        {
            title.SceneObject.Active = false;
            AddOption(0).DisableVotation();
        }
    }

    private BetaWorldSelectionOption AddOption(int worldIndex)
    {
        var option = previewsCatalog.worldPrevews[Worlds[worldIndex].world].Instantiate(optionsParent);
        option.WorldIndex = worldIndex;
        option.OnOptionSelected += SelectMap;
        worldOptions.Add(option);
        return option;
    }

    private void ShowVotes(int[] mapVotes)
    {
        foreach (var (option, votes) in worldOptions.Zip(mapVotes))
            option.SetNumVotes(votes);
    }

    private void OnTimeout()
    {
        Log.Error("Timeout reached");
        timeOutReached = true;
        if (GlobalResources.IsDevTesting)
            return;
        ReportFailure("TIMEOUT");
        ErrorPopups.Show(
            ErrorPopups.RECONNECT,
            () =>
            {
                Log.Error("Matchmaking error");
                Leave();
            }
        );
        AnalysisEventManager.Instance?.SendEvent("Game_World_Selection_Lock", ClientManager.Instance?.PlayerAlias);
    }

    private void OnDisconnected()
    {
        if (disconnected)
            return;
        disconnected = true;
        ErrorPopups.Show(
            "ui/error/disconnected",
            () =>
            {
                ReportFailure("DISCONNECTED");
                if (MatchNetwork.IsRunning)
                    MatchNetwork.Shutdown();
                Leave();
            }
        );
    }
}
