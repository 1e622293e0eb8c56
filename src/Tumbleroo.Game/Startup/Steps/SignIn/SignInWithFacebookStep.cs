/*
 * Logs in to Facebook and waits for the result through a static event. Execute subscribes before
 * it calls Login, and OnResult unsubscribes, clears the screen and then either asks the player
 * again or goes on to the token request.
 */
namespace Tumbleroo.Startup;

public sealed class SignInWithFacebookStep : IntroLoadingScreenStep
{
    public override void RemoveSubscriptions() => FacebookManager.OnLoggedOnFacebook -= OnResult;

    protected override void Execute()
    {
        GlobalUIManager.Required.ShowLoadingSpinner();
        Log.Info("<color=yellow>SIGN IN FACEBOOK</color>");
        FacebookManager.OnLoggedOnFacebook += OnResult;
        FacebookManager.Required.Login(linkAccountAfterLogin: false);
    }

    private void OnResult(FacebookManager.FacebookLoginResult result)
    {
        // The event is static, so without this a later Facebook login would run this finished step
        // again.
        RemoveSubscriptions();
        Log.Info("HIDE?");
        SelectLoginPlatformPopup.HideVisible();
        GlobalUIManager.Required.HideLoadingSpinner();
        if (result != FacebookManager.FacebookLoginResult.success)
        {
            Ask(PlatformRefusal());
            return;
        }
        IntroScreenController.Required.LoginCallbackReceived = true;
        // CheckGuestModeStep looks for this key on a later start to choose the Facebook path.
        Preferences.SetInt(SignInPreferences.FACEBOOK_LOGIN, 1);
        Client.IsGuestAccount = false;
        FinishStep(StepFinishedStatus.REQUEST_PLAYER_SESSION_TOKEN_FACEBOOK);
    }
}
