/*
 * Takes the client from the end of a race to the results screen or the launcher. GoToResultsScreen
 * shows the closing message and calls ExitRace after a pause, or at once if the player quit by
 * button. ExitRace covers the screen, shuts the network down and, when the cover has had time to
 * close, goes to the launcher or requests the results. OpenRaceResultsScreen handles the answer.
 * The two flags carry the button's choice over to the race's end and keep the exit from running
 * twice.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed partial class ClientGameController
{
    private const float RACE_FINISHED_MESSAGE_TIME = 2.5f;
    private const float TIME_FOR_COVER_TO_CLOSE = 0.5f;

    private bool isExitingWithButton;
    private bool isExiting;

    /// <summary>Undoes what the race did to things that outlive its scene.</summary>
    public static void ResetLastingEffects()
    {
        // The music player is kept across scenes, so its targets would otherwise carry over into
        // the next one.
        GameplayMusicManager.Main?.ResetEffects();
        ThunderstormController.Instance?.ClearDarkBackground();
    }

    public void FinishRace()
    {
        HideItemButton();
        Hud.ShowRaceFinished();
        globalSFXManager.PlaySFX("RaceEnds");
    }

    public void GoToResultsScreen()
    {
        GameplayMusicManager.Main?.StopMusic();
        Log.Info("FINISH RACE (GoToResultsScreen) *********************");
        // The player has chosen to go, so the message, its sound and the 2.5 second pause are
        // skipped. FinishRace isn't called, hence the flag is set here.
        if (isExitingWithButton)
        {
            gameController.RaceFinished = true;
            ExitRace();
            return;
        }

        FinishRace();
        Delay.Call(RACE_FINISHED_MESSAGE_TIME, ExitRace, this);
    }

    /// <summary>Asks the host to let the player go; the race's end then comes without the usual pause.</summary>
    public void ExitGameBeforeRaceFinished()
    {
        // Once the race is over, or without a network, there is nothing to ask the host for.
        if (gameController.RaceFinished || !MatchNetwork.IsRunning)
            return;

        // Raised before the request goes out, so that the race's end finds it set.
        isExitingWithButton = true;
        EV_PlayerWantsToQuitAfterFinishing
            .Create(GlobalResources.IsSinglePlayer ? GlobalTargets.Everyone : GlobalTargets.Host)
            .Send();
    }

    /// <summary>Leaves for the results or, in a launcher run, which has no back end to ask, for the launcher.</summary>
    public void ExitRace()
    {
        // The delayed call and a direct one may both arrive; only the first may shut down the
        // network and ask for results.
        if (isExiting)
            return;
        isExiting = true;

        // Must precede the network's shutdown: ClientCallbacks reads it to tell a wanted exit from
        // a lost connection, and would otherwise show its popup.
        gameController.ExitingGameScene = true;
        GameplayMusicManager.Main?.StopMusic();
        GameplayMusicManager.Ambience?.StopMusic();
        LoadingScreen.Instance?.SetShow(true, false, false, null);
        GlobalUIManager.Instance?.HideLoadingSpinner();

        // The racers' listeners go with the network.
        SceneObject.Add(new AudioListener());
        if (GlobalResources.IsSinglePlayer)
            PlayerObjectRegistry.ResetRegistry();
        if (MatchNetwork.IsRunning)
            MatchNetwork.Shutdown();
        ResetLastingEffects();

        // The scene stays until the cover has closed. After a normal finish the results are thus
        // requested 2.5 + 0.5 = 3 seconds after the message appears.
        Delay.Call(
            TIME_FOR_COVER_TO_CLOSE,
            GlobalResources.IsDevTesting ? ReturnToLauncher : SendRaceResultsRequest,
            this
        );
    }

    public void SendRaceResultsRequest() =>
        APIClientManager.Required.GetRaceResultsRequest(
            GlobalResources.Required.CurrentGameSessionId ?? "",
            OpenRaceResultsScreen
        );

    public void OpenRaceResultsScreen(APIRequest.Response response)
    {
        GameplayAssetsManager.ReleaseAssets();
        // Set here as well, since this public method can be reached without ExitRace.
        gameController.ExitingGameScene = true;
        ViewTrackingController.Instance?.ExitCurrentView();

        // KeepResults runs within this read, so the results are stored before their scene loads.
        // On failure the loading screen stays up behind the popup, whose dismissal leads to
        // signing in again.
        if (!response.Read(KeepResults).Succeeded)
        {
            ErrorPopups.Show("ui/error/race_results", MatchScenes.SignInAgain);
            Log.Error("Get Game Details Request FAILED");
            return;
        }

        LoadingScreen.Instance?.SetShow(false, false, false, null);
        // Has to be arranged before the load below, which is the one that it waits for.
        MatchScenes.ReleaseContentAfterNextLoad();
        SceneLoader.Load(MatchScenes.RACE_RESULTS);
    }

    private static void KeepResults(JObject data)
    {
        Log.Info($"Received results: {data}");
        // Kept on ClientManager, because this controller goes with the scene while the results are
        // needed in the next.
        ClientManager.Required.LastPlayedGameResultsData = new RaceResultsData(data);
    }

    private static void ReturnToLauncher() => MatchScenes.ReturnTo(MatchScenes.LAUNCHER);
}
