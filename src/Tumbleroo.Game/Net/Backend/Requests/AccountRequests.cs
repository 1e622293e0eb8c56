/*
 * Defines the calls that change the player's account, settings and profile or report what the
 * player has done. Each class only fixes a path and maps its constructor arguments to form fields,
 * leaving the sending to its base class. The pairs become FormField values through implicit
 * conversions, which write a bool as "1" or "0" and a number as invariant text.
 */
namespace Tumbleroo.Networking.Client.Backend;

/// <summary>
/// Both arguments are bools, so swapping them compiles unnoticed: effects come first here, although
/// the form lists music first.
/// </summary>
internal sealed class AudioSettingsChangedAPIRequest(bool sfxOn, bool musicOn)
    : PostRequest("players/change-sfx", ("music", musicOn), ("sound", sfxOn));

internal sealed class LanguageSettingsChangedAPIRequest(string languageCode)
    : PostRequest("players/change-language", ("language", languageCode));

/// <summary>
/// Null arguments are left out of the form, so passing only an alias posts that single field. An
/// empty text is still sent.
/// </summary>
internal sealed class SaveProfileChangesAPIRequest(
    string? alias,
    string? aliasColor,
    string? avatar,
    string? avatarColor,
    string? theme
)
    : PostRequest(
        "players/save-player-profile-customization",
        ("alias", alias),
        ("alias_color", aliasColor),
        ("avatar", avatar),
        ("avatar_color", avatarColor),
        ("theme", theme)
    );

/// <summary>
/// Both agreements are always sent as accepted; only the newsletter is the player's choice.
/// </summary>
internal sealed class AcceptTermsAndConditionsAPIRequest(bool acceptNewsletter)
    : PostRequest(
        "players/terms-conditions/accept",
        ("privacy_policy", 1),
        ("licence_contract", 1),
        ("newsletter", acceptNewsletter)
    );

/// <summary>
/// The values are ints and go out as given, without the reduction to 1 or 0 that a bool gets.
/// </summary>
internal sealed class SendPrivacyValuesRequest(int personalizedAds, int analyticsAndSupport)
    : PostRequest("players/privacy", ("personalized_ads", personalizedAds), ("consent_analytics", analyticsAndSupport));

internal sealed class SetPlayerVisitedScreenAPIRequest(string screen)
    : PostRequest("players/visit", ("section", screen));

internal sealed class InAppReviewWindowShownAPIRequest() : GetRequest("players/app-review-shown");

internal sealed class SetFCMTokenAPIRequest(string fcmToken) : PostRequest("players/fcmtoken", ("token", fcmToken));

internal sealed class PushNotificationOpenedAPIRequest(string pushId)
    : PostRequest("players/push-notifications/opened", ("push_id", pushId));

internal sealed class DeleteAccountAPIRequest() : PostRequest("players/disable-account");

internal sealed class TutorialCompletedAPIRequest() : PostRequest("players/games/tutorial-finished");

internal sealed class ReachMilestoneAPIRequest(string milestoneCode)
    : PostRequest("milestones/save", ("code", milestoneCode));

internal sealed class LinkFacebookAccountAPIRequest(string facebookID)
    : PostRequest("facebook/link-account", ("facebook_user_id", facebookID));
