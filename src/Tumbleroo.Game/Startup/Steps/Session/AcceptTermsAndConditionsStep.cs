/*
 * Shows the terms popup, sends the player's consent to the back end and finishes only when that
 * has been accepted there.
 */
namespace Tumbleroo.Startup;

public sealed class AcceptTermsAndConditionsStep : IntroLoadingScreenStep
{
    protected override void Execute() =>
        GlobalUIManager
            .Required.ShowPopup(TermsAndConditionsScreen.NAME, GlobalUIManager.Priority.HIGH_PRIORITY)
            ?.Require<TermsAndConditionsScreen>()
            .SetupScreen(
                newsletter => Api.AcceptTermsAndConditions(newsletter, OnAnswer),
                ProjectLocalizationManager.GetURLWithLanguageApplied(Client.ServicesURL),
                ProjectLocalizationManager.GetURLWithLanguageApplied(Client.PrivacyURL)
            );

    private void OnAnswer(APIRequest.Response response)
    {
        if (!response.Succeeded)
        {
            // Consent that did not reach the back end does not count, so the player is asked to
            // reconnect.
            Fail(ErrorPopups.RECONNECT);
            Log.Info("Error when accepting terms and conditions");
            return;
        }
        Log.Info("Terms and conditions accepted");
        Onboarding.Note(AnalyticsEventNames.FTUE.Onboarding_Terms_And_Conditions_Pop_Up);
        // The same status as for a player who had accepted earlier, so both paths continue alike.
        FinishStep(StepFinishedStatus.LOGIN_DONE);
    }
}
