namespace Tumbleroo.Startup;

/// <summary>
/// Takes up the way of signing in that the player chose before, if any. A choice that is not a number, or a guest
/// without a key, is no choice: it could only fail, and the player would never be asked again.
/// </summary>
public sealed class CheckGuestModeStep : IntroLoadingScreenStep
{
    private static bool HasChosen =>
        Preferences.HasInt(SignInPreferences.CLOUD_SAVING)
        && (Preferences.GetInt(SignInPreferences.CLOUD_SAVING) == 1 || Preferences.HasText(SignInPreferences.GUEST_ID));

    protected override void Execute()
    {
        var hasChosen = HasChosen;
        Log.Info($"<color=yellow>## IS LINKED OR GUEST ASKED?: {hasChosen}</color>");
        if (!hasChosen)
        {
            FinishStep(StepFinishedStatus.OPEN_SIGN_IN_MODE_SELECTION_MODAL);
            return;
        }

        var choice = Preferences.GetInt(SignInPreferences.CLOUD_SAVING);
        Log.Info($"<color=yellow>## LINKED ACCOUNT VALUE: {choice}</color>");
        Client.PlayerIDToken = Preferences.GetString(SignInPreferences.GUEST_ID);
        Client.IsGuestAccount = choice != 1;
        FinishStep(
            (Client.IsGuestAccount, UsesFacebook: Preferences.Has(SignInPreferences.FACEBOOK_LOGIN)) switch
            {
                (IsGuestAccount: true, UsesFacebook: false) =>
                    StepFinishedStatus.REQUEST_PLAYER_SESSION_TOKEN_NO_FACEBOOK,
                (IsGuestAccount: false, UsesFacebook: false) => StepFinishedStatus.SIGNIN_MOBILE_PLATFORM,
                (IsGuestAccount: false, UsesFacebook: true) when !Client.SyncGuestAcount =>
                    StepFinishedStatus.SIGNIN_FACEBOOK,
                _ => StepFinishedStatus.REQUEST_PLAYER_SESSION_TOKEN_FACEBOOK,
            }
        );
    }
}
