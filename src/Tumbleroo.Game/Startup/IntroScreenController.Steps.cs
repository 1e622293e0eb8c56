/*
 * Builds the table that drives the start-up: the key is the status just reported, the value is the
 * step to run for it. For example, the step that finishes with SYSTEM_INFO_PRINTED is followed by
 * GetLocationStep. Entries are looked up by key, so their order here has no effect, and a step
 * branches by finishing with another status, such as SIGNIN_FACEBOOK.
 */
using static Tumbleroo.Startup.IntroLoadingScreenStep;
using static Tumbleroo.Startup.IntroLoadingScreenStep.StepFinishedStatus;

namespace Tumbleroo.Startup;

public sealed partial class IntroScreenController
{
    /// <summary>
    /// Called from a field initializer, so it must be static, and each controller gets fresh steps.
    /// CheckGuestModeStep stands under two keys, SERVER_URL_OBTAINED and BAD_LOGIN_AUTHORIZATION,
    /// as two objects: what one keeps in its instance fields is not seen by the other.
    /// </summary>
    private static Dictionary<StepFinishedStatus, IntroLoadingScreenStep> SetupLoadingSteps() =>
        new()
        {
            [ENTERED_LOADING_SCREEN] = new InitiaizeIntroScreenStep(),
            [INTRO_SCREEN_INITIALIZED] = new PrintSystemInfoStep(),
            [SYSTEM_INFO_PRINTED] = new GetLocationStep(),
            [LOCATION_OBTAINED] = new SignInIfNeededStep(),
            [SIGNIN_NEEDED] = new GetServerURLStep(),
            [SERVER_URL_OBTAINED] = new CheckGuestModeStep(),
            [SIGNIN_MOBILE_PLATFORM] = new SignInWithMobilePlatformStep(),
            [SIGNIN_FACEBOOK] = new SignInWithFacebookStep(),
            [REQUEST_PLAYER_SESSION_TOKEN_FACEBOOK] = new RequestPlayerSessionTokenWithFacebookStep(),
            [REQUEST_PLAYER_SESSION_TOKEN_NO_FACEBOOK] = new RequestPlayerSessionTokenWithoutFacebookStep(),
            [OPEN_SIGN_IN_MODE_SELECTION_MODAL] = new SignInModeSelectionModalStep(),
            [PLAYER_SESSION_REQUEST_DONE] = new RetrieveLoginDataStep(),
            [BAD_LOGIN_AUTHORIZATION] = new CheckGuestModeStep(),
            [INVALID_VERSION_ON_LOGIN_GUEST] = new ShowGuestUpdateVersionModalStep(),
            [INVALID_VERSION_ON_LOGIN] = new GoToStoreToUpdateGameVersionStep(),
            [LOGIN_DATA_RETRIEVED] = new PostLoginDataRetrievedStep(),
            [LOGIN_DONE_TERMS_AND_CONDITIONS_NOT_ACCEPTED] = new AcceptTermsAndConditionsStep(),
            [LOGIN_DONE] = new ConnectToLobbyStep(),
            [CONNECTION_TO_LOBYY_DONE] = new InitAdsStep(),
            [ADS_INITIALIZED] = new InitFCMStep(),
            [FCM_INITIALIZED] = new CheckIOSIDFAIfNeededStep(),
            [IOS_IDFA_CHECKED] = new CheckContentFileURLStep(),
            [CONTENT_FILE_URL_CHECKED] = new CalculateContentDownloadSizeStep(),
            [CONTENT_DOWNLOAD_SIZE_CALCULATED] = new DownloadRemoteAssetsStep(),
            [CONTENT_DOWNLOADED] = new PreloadAssetsStep(),
            [ASSETS_PRELOADED] = new GoToMainMenuStep(),
        };
}
