/*
 * Shows a spinner, waits for LOGIN_DELAY in a coroutine and then starts the platform login.
 * OnResult takes down the spinner and the platform popup for either outcome, then goes on to the
 * token request or fails with a scene reload.
 */
namespace Tumbleroo.Startup;

public sealed class SignInWithMobilePlatformStep : IntroLoadingScreenStep
{
    /// <summary>
    /// Seconds between showing the spinner and calling Login.
    /// </summary>
    private const float LOGIN_DELAY = 2;

    protected override void Execute()
    {
        GlobalUIManager.Required.ShowLoadingSpinner();
        Log.Info("<color=yellow>SIGNING GOOGLE</color>");
        IntroScreenController.HoldGarbageCollection();
        Run(LogIn());
    }

    private IEnumerator<Wait> LogIn()
    {
        yield return Wait.Seconds(LOGIN_DELAY);
        GoogleAuthenticationManager.Login(OnResult);
    }

    private void OnResult(bool success)
    {
        GlobalUIManager.Required.HideLoadingSpinner();
        SelectLoginPlatformPopup.HideVisible();
        if (success)
        {
            // SyncGuestAcount is left as it is, because RequestPlayerSessionTokenStep.OnAnswer
            // still has to know whether this login was a guest's attempt to join accounts.
            Client.IsGuestAccount = false;
            Log.Info("SIGNING GOOGLE - 1");
            AnalysisEventManager.Required.SendEvent("Intro_Login_Google");
            FinishStep(StepFinishedStatus.REQUEST_PLAYER_SESSION_TOKEN_NO_FACEBOOK);
            return;
        }

        // Saving "platform account" now would lock out a guest, and a player who has yet to choose.
        if (Client.SyncGuestAcount)
            (Client.IsGuestAccount, Client.SyncGuestAcount) = (true, false);
        StepFailed(
            new PredefinedStepError(
                StepError.ActionType.RELOAD_SCENE,
                ErrorManager.ErrorCode.GOOGLE_PLAY_CONNECTION_ERROR
            )
        );
    }
}
