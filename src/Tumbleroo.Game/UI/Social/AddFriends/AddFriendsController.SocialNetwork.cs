/*
 * Shows either the login button or the linked mark, and lets the player log in. While logged out
 * it listens to two static events, which OnDisable removes again.
 */
namespace Tumbleroo.UI.MainMenu.Social;

public sealed partial class AddFriendsController
{
    private const float LOGIN_DELAY = 0.3f;

    public void LoginOnFacebook() =>
        Delay.Call(
            LOGIN_DELAY,
            () =>
            {
                // Cleared before the login begins, so that a connection lost meanwhile does not
                // lead to the load screen.
                MainMenuController.GoToLoadScreenWhenDisconnected = false;
                FacebookManager.Instance?.Login(linkAccountAfterLogin: true);
            },
            this
        );

    private void ShowSocialNetworkState()
    {
        var loggedIn = FacebookManager.Instance?.network.IsLoggedIn == true;
        ShowLinked(loggedIn);
        if (loggedIn)
            return;
        // Reached only when logged out, since a linked account has nothing left to wait for.
        FacebookManager.OnFacebookLinked += OnFacebookLinked;
        FacebookManager.OnLoggedOnFacebook += OnLoggedOnFacebook;
    }

    private void ShowLinked(bool linked)
    {
        facebookButton.SceneObject.Active = !linked;
        loguedOnFacebook.Active = linked;
    }

    private void OnFacebookLinked() => ShowLinked(true);

    private void OnLoggedOnFacebook(FacebookManager.FacebookLoginResult result)
    {
        // Only an error is reported; other results pass without a popup.
        if (result == FacebookManager.FacebookLoginResult.error)
            GlobalUIManager.Instance?.ShowErrorGenericPopup(
                "ui/error/facebook_login",
                "ui/error/battle_pass/button_ok",
                null
            );
    }
}
