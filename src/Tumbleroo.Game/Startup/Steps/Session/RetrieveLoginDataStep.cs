/*
 * Requests the login data and turns the back end's result into the next move of the step machine.
 * Usable data is stored on the intro screen for PostLoginDataRetrievedStep; the other results
 * finish with a status of their own or fail with a fitting message.
 */
using static Tumbleroo.Networking.Client.Backend.APIClientManager;

namespace Tumbleroo.Startup;

public sealed class RetrieveLoginDataStep : IntroLoadingScreenStep
{
    /// <summary>
    /// Limits this step object to one renewed request for an access token.
    /// </summary>
    private bool didRetryLoginWith;

    public override IntroScreenLoadingBar.LoadingStep LoadingBarStep =>
        IntroScreenLoadingBar.LoadingStep.RetrievingLoginData;

    protected override void Execute()
    {
        IntroScreenController.HoldGarbageCollection();
        var intro = IntroScreenController.Required;
        // The intro screen is captured now, so the answer goes to the one that asked.
        Api.RetrieveLoginData(data => Judge(data, intro));
    }

    private void Judge(LoginData data, IntroScreenController intro)
    {
        Log.Info($"Login data retrieved: {data.result}");
        switch (data.result)
        {
            case LoginResult.SUCCESS or LoginResult.NO_USERNAME or LoginResult.GREATER_VERSION:
                // Stored before finishing, because the next step reads it from there.
                intro.LoginData = data;
                FinishStep(StepFinishedStatus.LOGIN_DATA_RETRIEVED);
                break;
            // Guests go on without a message, while the unguarded case below first shows a popup
            // and finishes when it is answered. The guarded case has to come first to be reached.
            case LoginResult.INVALID_VERSION when Client.IsGuestAccount:
                FinishStep(StepFinishedStatus.INVALID_VERSION_ON_LOGIN_GUEST);
                break;
            case LoginResult.INVALID_VERSION:
                ErrorPopups.Show(
                    "ui/error/invalid_version",
                    () => FinishStep(StepFinishedStatus.INVALID_VERSION_ON_LOGIN)
                );
                break;
            case LoginResult.BAD_AUTHORIZATION when !didRetryLoginWith:
                Log.Info("Retrying, asking for API Access Token again!!!");
                // Set before finishing, as that may lead back here. A first refusal asks for a new
                // token; a second one falls to the case below and ends the game.
                didRetryLoginWith = true;
                FinishStep(StepFinishedStatus.BAD_LOGIN_AUTHORIZATION);
                break;
            case LoginResult.BAD_AUTHORIZATION:
                Fail("ui/error/sync_auth", StepError.ActionType.QUIT_GAME);
                break;
            case LoginResult.INTERNAL_ERROR:
                Fail("ui/error/server_unavailable");
                break;
            case LoginResult.ERROR:
                Fail(ErrorPopups.RECONNECT);
                break;
            case LoginResult.MAINTENANCE:
                // The back end's client has shown its popup; the time-out must not put another over it.
                Fail(StepError.ActionType.NONE);
                break;
        }
    }
}
