/*
 * Has the assets manager preload the assets and finishes once it calls back, with the bar at its
 * last stage.
 */
namespace Tumbleroo.Startup;

public sealed class PreloadAssetsStep : IntroLoadingScreenStep
{
    public override IntroScreenLoadingBar.LoadingStep LoadingBarStep =>
        IntroScreenLoadingBar.LoadingStep.LoadingMainMenu;

    protected override void Execute()
    {
        Log.Info("PRE LOADING ASSETS");
        RemoteAssetsManager.Required.PreloadAssets(() => FinishStep(StepFinishedStatus.ASSETS_PRELOADED));
    }
}
