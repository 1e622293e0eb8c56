/*
 * Carries a consent choice to the places that depend on it: the player's stored values, the back
 * end, the ads manager and the Facebook network. SetPersonalizedAds applies the ads choice at once
 * but stores nothing, so a caller follows it with Save.
 */
namespace Tumbleroo.UI.MainMenu.Settings;

/// <summary>The two consents as the settings change them: stored with the player at once, and sent to the back end.</summary>
public static class PrivacyChoices
{
    public const float INPUT_BLOCK_SECONDS = 0.2f;
    public const float OPEN_POLICY_DELAY = 0.25f;

    /// <summary>Sends nothing when both already are what the player has.</summary>
    public static void Save(bool personalizedAds, bool analyticsAndSupport)
    {
        var client = ClientManager.Required;
        if (personalizedAds == client.PersonalizedAds && analyticsAndSupport == client.ConsentAnalytics)
            return;
        // Consents travel as 1 or 0. The answer is only logged: the stored values below change
        // without waiting for it and are not rolled back on failure.
        APIClientManager.Required.SendPrivacyValuesRequest(
            personalizedAds ? 1 : 0,
            analyticsAndSupport ? 1 : 0,
            response =>
                Log.Info(
                    response.status == APIRequest.ResponseStatus.SUCCESS
                        ? "Privacy values stored on server succesfully"
                        : "Error when trying to store privacy values on server"
                )
        );
        (client.PersonalizedAds, client.ConsentAnalytics) = (personalizedAds, analyticsAndSupport);
        SetAdvertiserTracking(personalizedAds);
    }

    public static void SetPersonalizedAds(bool enabled)
    {
        ButtonBlocker.Instance?.BlockForTime(INPUT_BLOCK_SECONDS);
        AdsManager.Instance?.PersonalizedAds = enabled;
        SetAdvertiserTracking(enabled);
    }

    /// <summary>
    /// The address is built when the delay ends, so it follows the language set at that moment.
    /// </summary>
    public static void OpenPrivacyPolicy(ISceneNode owner) =>
        Delay.Call(
            OPEN_POLICY_DELAY,
            () =>
                WebPages.Open(ProjectLocalizationManager.GetURLWithLanguageApplied(ClientManager.Required.PrivacyURL)),
            owner
        );

    private static void SetAdvertiserTracking(bool enabled)
    {
        // Without an initialized network the choice is dropped here, not kept for later.
        if (FacebookManager.Instance?.network is { IsInitialized: true } network)
            network.AdvertiserTracking = enabled;
    }
}
