/*
 * Sends the back end a player's settings, profile changes, consents and account events. Each
 * method wraps its arguments in a request object of its own and passes it with the callback to
 * SendAPIRequest, so the outcome reaches the caller through that callback and not through a return
 * value. The callback may be null when the caller has no use for the answer. A new call of this
 * kind needs a request type and a method that forwards it.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    public void AudioSettingsChanged(bool sfxOn, bool musicOn, APIRequest.Callback? callback) =>
        SendAPIRequest(new AudioSettingsChangedAPIRequest(sfxOn, musicOn), callback);

    public void LanguageSettingsChanged(string languageCode, APIRequest.Callback? callback) =>
        SendAPIRequest(new LanguageSettingsChangedAPIRequest(languageCode), callback);

    /// <summary>A null argument leaves that part of the profile as it is.</summary>
    public void SaveProfileChanges(
        string? alias,
        string? aliasColor,
        string? avatar,
        string? avatarColor,
        string? theme,
        APIRequest.Callback? callback
    ) => SendAPIRequest(new SaveProfileChangesAPIRequest(alias, aliasColor, avatar, avatarColor, theme), callback);

    public void AcceptTermsAndConditions(bool acceptNewsletter, APIRequest.Callback? callback) =>
        SendAPIRequest(new AcceptTermsAndConditionsAPIRequest(acceptNewsletter), callback);

    public void SendPrivacyValuesRequest(int personalizedAds, int analyticsAndSupport, APIRequest.Callback? callback) =>
        SendAPIRequest(new SendPrivacyValuesRequest(personalizedAds, analyticsAndSupport), callback);

    public void SendSetPlayerVisitedScreenRequest(string screen, APIRequest.Callback? callback) =>
        SendAPIRequest(new SetPlayerVisitedScreenAPIRequest(screen), callback);

    public void SetInAppReviewWindowAsShown(APIRequest.Callback? callback)
    {
        // Set before the request goes out and without regard to its answer. The client therefore
        // counts the window as shown at once, and a failed request does not set the flag back
        // here.
        ClientManager.Required.InAppReviewShown = true;
        SendAPIRequest(new InAppReviewWindowShownAPIRequest(), callback);
    }

    public void SendSetFCMTokenRequest(string fcmToken, APIRequest.Callback? callback) =>
        SendAPIRequest(new SetFCMTokenAPIRequest(fcmToken), callback);

    public void SendPushNotificationOpened(string pushId, APIRequest.Callback? callback) =>
        SendAPIRequest(new PushNotificationOpenedAPIRequest(pushId), callback);

    public void DeletePlayerAccount(APIRequest.Callback? callback) =>
        SendAPIRequest(new DeleteAccountAPIRequest(), callback);

    public void SendTutorialCompletedRequest(APIRequest.Callback? callback) =>
        SendAPIRequest(new TutorialCompletedAPIRequest(), callback);

    public void SendReachMilestoneRequest(string milestoneCode, APIRequest.Callback? callback) =>
        SendAPIRequest(new ReachMilestoneAPIRequest(milestoneCode), callback);

    public void LinkFacebookAccount(string facebookID, APIRequest.Callback? callback) =>
        SendAPIRequest(new LinkFacebookAccountAPIRequest(facebookID), callback);
}
