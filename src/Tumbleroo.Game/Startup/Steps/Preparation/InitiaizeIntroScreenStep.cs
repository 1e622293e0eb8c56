/*
 * Puts the game back into a state fit for signing in, whether it has just started or has returned
 * from play. Registry, views and match network are cleared, the saved language is applied, and the
 * step finishes within the same call.
 */
namespace Tumbleroo.Startup;

public sealed class InitiaizeIntroScreenStep : IntroLoadingScreenStep
{
    private const string LANGUAGE_KEY = "language";

    /// <summary>
    /// Static, so it outlives the step object and a return to the intro does not initialise Google
    /// again; a reset of the frame loop clears it.
    /// </summary>
    private static bool googleAlreadyInitialized;

    static InitiaizeIntroScreenStep() => FrameLoop.Resetting += () => googleAlreadyInitialized = false;

    public override IntroScreenLoadingBar.LoadingStep LoadingBarStep => IntroScreenLoadingBar.LoadingStep.Login;

    protected override void Execute()
    {
        PlayerObjectRegistry.ResetRegistry();
        if (!googleAlreadyInitialized)
        {
            googleAlreadyInitialized = true;
            GoogleAuthenticationManager.Initialize();
        }
        ViewTrackingController.Required.ResetViews();
        // On a first sign-in this is left to PostLoginDataRetrievedStep, which enters the view
        // once the client is set up.
        if (Client.AlreadyInitialized)
            ViewTrackingController.Required.ViewEntered(ViewType.LOGIN);
        if (MatchNetwork.IsRunning)
        {
            Log.Info("Shutting down the match network before signing in");
            // A match session left running would otherwise carry on through the new sign-in.
            MatchNetwork.Shutdown();
        }
        if (Preferences.Has(LANGUAGE_KEY))
            Localizer.SetLanguage(Preferences.GetString(LANGUAGE_KEY));
        LoadingScreen.Instance?.SetShow(false);
        GC.Collect();
        FinishStep(StepFinishedStatus.INTRO_SCREEN_INITIALIZED);
    }
}
