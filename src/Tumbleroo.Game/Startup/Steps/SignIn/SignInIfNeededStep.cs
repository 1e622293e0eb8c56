/*
 * Reports the session request as done if Client already holds an access token, and otherwise asks
 * for sign-in.
 */
namespace Tumbleroo.Startup;

public sealed class SignInIfNeededStep : IntroLoadingScreenStep
{
    private static bool AlreadySignedIn => Client.APIAccessToken != "";

    protected override void Execute() =>
        FinishStep(AlreadySignedIn ? StepFinishedStatus.PLAYER_SESSION_REQUEST_DONE : StepFinishedStatus.SIGNIN_NEEDED);
}
