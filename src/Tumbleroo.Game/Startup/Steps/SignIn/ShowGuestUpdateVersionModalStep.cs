namespace Tumbleroo.Startup;

/// <summary>Offers a guest whose game is too old to link an account before updating.</summary>
public sealed class ShowGuestUpdateVersionModalStep : IntroLoadingScreenStep
{
    protected override void Execute() =>
        Ask(
            new()
            {
                title = new("ui/splash/update_guest/title"),
                content = new("ui/splash/update_guest/message", processGlobalParameters: true),
                button1 = Answer(
                    "ui/splash/update_guest/button_update",
                    () => FinishStep(StepFinishedStatus.INVALID_VERSION_ON_LOGIN)
                ),
                button2 = Answer("ui/splash/update_guest/button_connect", LinkAccount),
            }
        );

    private void LinkAccount()
    {
        Log.Info("VinculateAccountAndReloadIntroScreen");

        // Without the join, the platform's account would take the guest's place and its progress be lost.
        Client.SyncGuestAcount = true;
        Client.IsGuestAccount = false;
        Client.APIAccessToken = "";
        Fail(StepError.ActionType.RELOAD_SCENE);
    }
}
