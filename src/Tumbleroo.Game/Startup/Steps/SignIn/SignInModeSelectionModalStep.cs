/*
 * Shows two buttons and ends with the status that matches the player's choice. Declining requests
 * a guest key and goes on in OnGuestKey; accepting opens the platform popup, which is handed this
 * step through Setup.
 */
namespace Tumbleroo.Startup;

/// <summary>Asks a new player whether to link an account or play as a guest.</summary>
public sealed class SignInModeSelectionModalStep : IntroLoadingScreenStep
{
    public void SignInWithGoogleOrIOS() => FinishStep(StepFinishedStatus.SIGNIN_MOBILE_PLATFORM);

    public void SignInWithFacebook() => FinishStep(StepFinishedStatus.SIGNIN_FACEBOOK);

    public void SelectSigninTypeContinueAsNewGuest() => Api.RequestGuestID(OnGuestKey);

    /// <summary>
    /// If ShowPopup returns null, Setup is skipped and the step does not finish here.
    /// </summary>
    public void SelectSignInPlatform() =>
        GlobalUIManager
            .Required.ShowPopup(SelectLoginPlatformPopup.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY)
            ?.Require<SelectLoginPlatformPopup>()
            .Setup(this);

    protected override void Execute() =>
        Ask(
            new()
            {
                content = new("ui/splash/link_account/message"),
                button1 = Answer("ui/social/invitation/decline", SelectSigninTypeContinueAsNewGuest),
                button2 = Answer("ui/social/invitation/accept", SelectSignInPlatform),
            },
            GlobalUIManager.Priority.MEDIUM_PRIORITY
        );

    private void OnGuestKey(APIRequest.Response response)
    {
        // The key is read before anything is stored, so an answer without a readable key does not
        // turn the player into a guest.
        response = response.Read(data =>
        {
            var key = data.Required("guest_key").AsText();
            Client.IsGuestAccount = true;
            SignInPreferences.KeepGuestKey(key);
        });
        // Any failure other than maintenance is shown as a connection problem, server errors
        // included.
        if (response.Succeeded)
            FinishStep(StepFinishedStatus.REQUEST_PLAYER_SESSION_TOKEN_NO_FACEBOOK);
        else if (response.status == APIRequest.ResponseStatus.MAINTENANCE)
            Fail(StepError.ActionType.NONE);
        else
            Fail(ErrorPopups.RECONNECT);
    }
}
