/*
 * Sends the sign-in request and turns its answer into the end of this step. A subclass only
 * supplies UseFacebook, which Execute hands to the Api together with OnAnswer. OnAnswer stores the
 * session through KeepSession, settles the guest flags in Client and then finishes, fails or asks
 * the player, depending on the response's status.
 */
namespace Tumbleroo.Startup;

/// <summary>Trades the guest key or a platform's token for the back end's access token.</summary>
public abstract class RequestPlayerSessionTokenStep : IntroLoadingScreenStep
{
    public override IntroScreenLoadingBar.LoadingStep LoadingBarStep => IntroScreenLoadingBar.LoadingStep.SigningAPI;

    protected abstract bool UseFacebook { get; }

    protected override void Execute()
    {
        Log.Info("SIGN IN GUEST");
        Api.RequestPlayerSessionToken(OnAnswer, UseFacebook);
    }

    /// <summary>
    /// Matches only a 401 whose body holds the integer 1. Json.NET keeps whole numbers as long,
    /// hence 1L; a missing field, true or the text "1" does not match.
    /// </summary>
    private static bool IsPlatformRefusal(APIRequest.Response response) =>
        response is { code: 401, data: { } body } && body["login_platform_error"] is JValue { Value: 1L };

    private static void KeepSession(JObject data)
    {
        // Both values are read before either is stored, so a failure on the second leaves the old
        // session whole.
        var (token, key) = (data.Required("api_access_token").AsText(), data.Required("guest_key").AsText());
        Client.APIAccessToken = token;
        SignInPreferences.KeepGuestKey(key);
    }

    private void OnAnswer(APIRequest.Response response)
    {
        response = response.Read(KeepSession);
        // The join request counts for one answer only: it is copied and cleared here, whatever the
        // outcome. ShowGuestUpdateVersionModalStep.LinkAccount had set IsGuestAccount to false, so
        // a failed join sets it back to true and the player stays a guest.
        var rebootAsGuest = Client.SyncGuestAcount;
        Client.SyncGuestAcount = false;
        if (rebootAsGuest && !response.Succeeded)
            Client.IsGuestAccount = true;

        switch (response.status)
        {
            case APIRequest.ResponseStatus.SUCCESS:
                if (FacebookManager.Required.network.IsLoggedIn)
                    FacebookManager.Required.UpdateFriendsPlayingThisGame();
                FinishStep(StepFinishedStatus.PLAYER_SESSION_REQUEST_DONE);
                break;
            case APIRequest.ResponseStatus.NETWORK_ERROR:
                Fail(ErrorPopups.RECONNECT);
                break;
            case APIRequest.ResponseStatus.MAINTENANCE:
                Fail(StepError.ActionType.NONE);
                break;
            // HTTP errors that are not a platform refusal fall through to the default case.
            case APIRequest.ResponseStatus.HTTP_ERROR when IsPlatformRefusal(response):
                Ask(
                    rebootAsGuest
                        ? JoinRefusal()
                        : PlatformRefusal() with
                        {
                            openSFX = DynamicGenericPopup.PopupSFX.ERROR,
                        }
                );
                break;
            default:
                Fail(response.code == 500 ? "ui/error/generic_server_login" : "ui/error/generic_unexpected_login");
                break;
        }
    }

    /// <summary>
    /// Keeps whatever PlatformRefusal sets and this block does not name; the second button restarts
    /// the login.
    /// </summary>
    private DynamicGenericPopup.PopupConfig JoinRefusal() =>
        PlatformRefusal() with
        {
            title = null,
            content = new("ui/error/guest_account_sync", processGlobalParameters: true),
            button2 = Answer(
                "ui/error/wrong_guest_token_button_connect",
                () => Fail(StepError.ActionType.RESTART_LOGIN)
            ),
        };
}
