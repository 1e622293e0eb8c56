/*
 * Ends the start-up by loading the main menu in the background, from a routine started on the main
 * thread. It reports no finished status, as the scene change takes the place of a next step.
 */
namespace Tumbleroo.Startup;

public sealed class GoToMainMenuStep : IntroLoadingScreenStep
{
    public override IntroScreenLoadingBar.LoadingStep LoadingBarStep =>
        IntroScreenLoadingBar.LoadingStep.LoadingMainMenu;

    protected override void Execute() => MainThreadQueue.Required.QForMainThread(() => Run(Leave()));

    private static IEnumerator<Wait> Leave()
    {
        Onboarding.Note(AnalyticsEventNames.FTUE.Onboarding_Main_Menu_Loading);
        Log.Info("GOING TO MAIN MENU");
        Onboarding.LeaveForMainMenu();
        // Stopped before the load, so a slow one is not taken for a stuck start-up.
        IntroScreenController.Required.StopLoadingTimeout();
        yield return Wait.For(SceneLoader.LoadInBackground(StartupScenes.MAIN_MENU));
    }
}
