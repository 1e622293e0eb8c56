/*
 * Opens the deployment's store page first and quits the game right after.
 */
namespace Tumbleroo.Startup;

public sealed class GoToStoreToUpdateGameVersionStep : IntroLoadingScreenStep
{
    protected override void Execute()
    {
        Log.Info("OPEN STORE");
        WebPages.Open(Deployment.Required.StorePage);
        App.Quit();
    }
}
