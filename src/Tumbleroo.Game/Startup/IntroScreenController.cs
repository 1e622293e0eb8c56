/*
 * Takes the player through the intro scene. OnStart passes the first status to OnStepSuccess,
 * which stores it and calls NextLoadingStep; that looks up the step and executes it with
 * OnStepSuccess and OnStepFailed as callbacks, so one finish starts the next step. A failure stops
 * the overall time limit, then shows a message or recovers at once. Destroying the scene removes
 * the steps' subscriptions, and reports that arrive later are ignored.
 */
using System.Runtime;
using static Tumbleroo.Startup.IntroLoadingScreenStep;

namespace Tumbleroo.Startup;

/// <summary>Runs the start-up as a table of steps: the status with which one finishes names the next.</summary>
public sealed partial class IntroScreenController : Singleton<IntroScreenController>
{
    public const float LOADING_TIMEOUT_SECONDS = 180;

    /// <summary>
    /// Static, so it outlasts scene reloads and the opening event goes out once, until a reset of
    /// the frame loop sets it again.
    /// </summary>
    private static bool firstLoad = true;

    public required IntroScreenLoadingBar loadingBar;
    public required Image splashImage;
    public ITemplate<ISceneNode>[] gameObjectsToInstantiateOnceLoggedIn = [];
    public StepFinishedStatus fistStepStatus = StepFinishedStatus.ENTERED_LOADING_SCREEN;

    private readonly Dictionary<StepFinishedStatus, IntroLoadingScreenStep> loadingSteps = SetupLoadingSteps();
    private StepFinishedStatus currentStepStatus;
    private Routine? timeout;

    static IntroScreenController() => FrameLoop.Resetting += () => firstLoad = true;

    public APIClientManager.LoginData LoginData { get; set; } = new();

    /// <summary>The social network has signed the player in.</summary>
    public bool LoginCallbackReceived { get; set; }

    public bool GameObjectsToInstantiateOnceLoggedInAlreadyInstantiated { get; set; }

    /// <summary>No blocking full collection until this scene ends.</summary>
    public static void HoldGarbageCollection() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    public void StartLoadingSteps() => OnStepSuccess(fistStepStatus);

    public void OnStepSuccess(StepFinishedStatus status)
    {
        currentStepStatus = status;
        NextLoadingStep();
    }

    public void OnStepFailed(StepError stepError)
    {
        if (IsDestroyed)
            return;
        // Stopped before a popup can appear, or the time limit could report a second failure while
        // the player is still reading the first.
        StopLoadingTimeout();
        // Restarts at once, ahead of any popup. The switch below gives this case no follow-up, so
        // closing the popup does not reload the scene again.
        if (stepError.actionType == StepError.ActionType.RESTART_LOGIN)
            RestartLogin();
        Action? followUp = stepError.actionType switch
        {
            StepError.ActionType.RELOAD_SCENE => ReloadScene,
            StepError.ActionType.QUIT_GAME => () => App.Quit(),
            _ => null,
        };

        // An error with a message hands the recovery to its popup; a bare StepError runs it here.
        if (stepError is StringStepError worded)
            ErrorPopups.Show(worded.errorMessageTerm, followUp);
        else if (stepError is PredefinedStepError coded)
            ErrorManager.Required.ReportError(coded.errorCode, followUp);
        else
            followUp?.Invoke();
    }

    /// <summary>Forgets how the player signs in, so that the reloaded scene asks again.</summary>
    public void RestartLogin()
    {
        ClientManager.Required.APIAccessToken = "";
        Preferences.Delete(SignInPreferences.CLOUD_SAVING);
        // The pattern also fails on a null network, so the Facebook preferences are deleted only
        // for a player who is logged in there.
        if (FacebookManager.Required.network is { IsLoggedIn: true } network)
        {
            Preferences.Delete(SignInPreferences.FACEBOOK_LOGIN);
            Preferences.Delete(SignInPreferences.FACEBOOK_LINKED);
            network.LogOut();
        }
        ReloadScene();
    }

    public void ReloadScene()
    {
        // Comes before the load, so that the steps stop listening while the scene is being
        // replaced. OnDestroy repeats it.
        RemoveSubscriptions();
        SceneLoader.Load(StartupScenes.INTRO);
    }

    public void StopLoadingTimeout() => timeout?.Stop();

    public void InstantiateObjectsToInstantiateOnLoggedIn()
    {
        foreach (var template in gameObjectsToInstantiateOnceLoggedIn)
            template.Instantiate();
    }

    protected override void OnCreate()
    {
        Instance = this;
        RemoteAssetsManager.Required.SetSplashScreenSpriteToImage(splashImage);
        // Started here, before OnStart runs the first step, so that the limit covers the whole
        // sequence.
        timeout = StartRoutine(TimeOut());
        this.Require<Canvas>().Scaler.AdaptToDeviceAspectRatio();
    }

    protected override void OnStart() => StartLoadingSteps();

    protected override void OnFrame()
    {
        // Waits for the sign-in callback, then clears firstLoad so that later frames stop here.
        if (!firstLoad || !LoginCallbackReceived)
            return;
        firstLoad = false;
        AnalysisEventManager.Required.SendEvent("Intro_Game_Open");
    }

    protected override void OnDestroy()
    {
        // Others reload this scene too, without asking.
        RemoveSubscriptions();
        // Sets a fixed mode, not the one found earlier, and does so even if HoldGarbageCollection
        // was never called.
        GCSettings.LatencyMode = GCLatencyMode.Interactive;
    }

    private void NextLoadingStep()
    {
        // An answer can outlive the scene that asked for it.
        if (IsDestroyed)
            return;
        // Throws KeyNotFoundException for a status without an entry, so a new status needs one in
        // SetupLoadingSteps.
        var step = loadingSteps[currentStepStatus];
        if (step.LoadingBarStep != IntroScreenLoadingBar.LoadingStep.None)
            loadingBar.Refresh(step.LoadingBarStep);
        step.ExecuteStep(StartCoroutineAux, OnStepSuccess, OnStepFailed);
    }

    private void StartCoroutineAux(IEnumerator<Wait> steps)
    {
        if (!IsDestroyed)
            StartRoutine(steps);
    }

    private void RemoveSubscriptions()
    {
        foreach (var step in loadingSteps.Values)
            step.RemoveSubscriptions();
    }

    /// <summary>
    /// The 180 seconds are for all steps together: finishing a step does not restart the count.
    /// </summary>
    private IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(LOADING_TIMEOUT_SECONDS);
        OnStepFailed(new StringStepError(StepError.ActionType.RELOAD_SCENE, "ui/error/loading_timeout"));
    }
}
