namespace Tumbleroo.Startup;

public sealed class GoToStoreToUpdateGameVersionStep : IntroLoadingScreenStep
{
    protected override void Execute()
    {
        Log.Info("OPEN STORE");
        App.Shell.OpenUrl(Deployment.Required.StorePage);
        App.Quit();
    }
}
