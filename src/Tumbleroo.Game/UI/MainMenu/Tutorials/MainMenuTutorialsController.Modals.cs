/*
 * Opens the popups chosen for the main menu and runs the level-up earned by watching a video. That
 * flow goes from the offer to WatchLevelUpAd, then to either OnWatchLevelUpAdFailed or, after a
 * full view, OnWatchLevelUpAdWatched, whose request is answered in OnLevelUpByAdAPI. Two kinds of
 * hold on the buttons are used: the key released with UnlockWithKey, and the Block taken for the
 * video, which the failure and answer handlers undo with Unblock. GoToLoadScreenWhenDisconnected
 * is switched off while the ad or the review sheet is up and must be switched on again on every
 * way out.
 */
namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorialsController
{
    public const string LEVEL_UP_BY_AD_POPUP = "LevelUpByAdPopup";
    public const string UNASSIGNED_POINTS_POPUP = "PowerPointsUnasigned";
    public const string LEVEL_UP_ERROR_CONTENT = "ui/error/instant_levelup/content";
    public const string LEVEL_UP_ERROR_BUTTON = "ui/error/instant_levelup/button";
    public const float OPT_IN_DELAY = 3;
    public const float REVIEW_DELAY = 3;
    public const float REVIEW_SHEET_SECONDS = 0.5f;
    public const float AD_START_DELAY = 0.5f;
    public const float AD_FAILED_UNBLOCK_DELAY = 0.1f;
    public const float LEVEL_UP_ANSWER_UNBLOCK_DELAY = 1.5f;
    public const float LEVEL_UP_MODAL_DELAY = 1;

    /// <summary>The button of the video popup that starts the video.</summary>
    public const int WATCH_BUTTON_INDEX = 1;

    public void OpenAssignTokensPopUp()
    {
        GlobalUIManager.Required.ShowPopup(UNASSIGNED_POINTS_POPUP, GlobalUIManager.Priority.MEDIUM_PRIORITY);
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    public void ShowLevelUpModal()
    {
        AnalysisEventManager.Instance?.SendEvent("Player_Level_Up", Levels.PlayerLevel);
        GlobalUIManager.Required.ShowPopup(LevelUpPopup.NAME, GlobalUIManager.Priority.HIGH_PRIORITY);
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    public void ShopOptInPopup()
    {
        // Released before the wait, so the player can use the menu during the OPT_IN_DELAY seconds
        // before the popup.
        ButtonBlocker.Instance?.UnlockWithKey(this);
        Delay.Call(
            OPT_IN_DELAY,
            () =>
            {
                ButtonBlocker.Instance?.UnlockWithKey(this);
                GlobalUIManager.Required.ShowPopup(OPT_IN_POPUP_NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY);
            },
            this
        );
    }

    public void ShowLevelUpByAdModal()
    {
        // Invitations are held back while the offer is up; the paths that end without a level send
        // the trigger again.
        UIEvents.Send(MainMenuController.DO_NOT_TRIGGER_INVITATIONS);
        AnalysisEventManager.Instance?.SendEvent("Ad_Reward_Level_Up_Claimed", Levels.PlayerLevel);
        levelUpByAdPopup = GlobalUIManager.Required.ShowPopup(
            LEVEL_UP_BY_AD_POPUP,
            GlobalUIManager.Priority.HIGH_PRIORITY
        );
        // The lookup gives null when the popup is missing or has fewer than two buttons. No video
        // could then be started, so invitations are let through at once.
        if (levelUpByAdPopup?.Buttons.ElementAtOrDefault(WATCH_BUTTON_INDEX) is { } watch)
            watch.AddListener(WatchLevelUpAd);
        else
            UIEvents.Send(TRIGGER_INVITATIONS_EVENT);
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    private void StartInAppReview() => StartRoutine(InAppReview());

    // The store's sheet takes the player out of the app for a moment, which must not count as a lost lobby.
    private IEnumerator<Wait> InAppReview()
    {
        // The key stays held for the whole routine, 3 + 0.5 seconds, and is released in its last
        // step.
        yield return Wait.Seconds(REVIEW_DELAY);
        MainMenuController.GoToLoadScreenWhenDisconnected = false;
        InAppReviewManager.Instance?.ShowReviewWindow();
        yield return Wait.Seconds(REVIEW_SHEET_SECONDS);
        MainMenuController.GoToLoadScreenWhenDisconnected = true;
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    private void WatchLevelUpAd()
    {
        AnalysisEventManager.Instance?.SendEvent("Ad_Reward_Level_Up_Started", Levels.PlayerLevel);
        MainMenuController.GoToLoadScreenWhenDisconnected = false;
        // Blocks before the popup hides, so nothing behind it can be pressed during the half
        // second before the video starts.
        ButtonBlocker.Instance?.Block();
        levelUpByAdPopup?.Hide();
        Delay.Call(
            AD_START_DELAY,
            () =>
            {
                // Success only raises adWatched; the server request is left to
                // OnWatchLevelUpAdWatched. Having no ads manager counts as a failed video, which
                // keeps the menu from staying blocked.
                if (AdsManager.Instance is { } ads)
                    ads.ShowAd(AD_PLACEMENT, () => adWatched = true, OnWatchLevelUpAdFailed);
                else
                    OnWatchLevelUpAdFailed();
            },
            this
        );
    }

    private void OnWatchLevelUpAdWatched()
    {
        Log.Info("WATCH AD WATCHED");
        AnalysisEventManager.Instance?.SendEvent("Ad_Reward_Level_Up_Completed", Levels.PlayerLevel);
        // Restored before the request goes out, so a connection lost while waiting for the answer
        // is treated as usual.
        MainMenuController.GoToLoadScreenWhenDisconnected = true;
        APIClientManager.Required.SendWatchAdToLevelUpRequest(OnLevelUpByAdAPI);
    }

    // A video closed early grants nothing: it only gives the menu back.
    private void OnWatchLevelUpAdFailed()
    {
        UIEvents.Send(TRIGGER_INVITATIONS_EVENT);
        Delay.Call(AD_FAILED_UNBLOCK_DELAY, () => ButtonBlocker.Instance?.Unblock(), this);
        MainMenuController.GoToLoadScreenWhenDisconnected = true;
        Log.Info("WATCH AD FAILED");
    }

    private void OnLevelUpByAdAPI(APIRequest.Response response)
    {
        // Scheduled ahead of the status check so that success and error both unblock. On success
        // the level-up popup is requested after 1 second and the buttons answer after 1.5, so it
        // appears while they are still blocked.
        Delay.Call(LEVEL_UP_ANSWER_UNBLOCK_DELAY, () => ButtonBlocker.Instance?.Unblock(), this);
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
        {
            // Invitations wait for the error popup's callback instead of being triggered alongside
            // it.
            GlobalUIManager.Required.ShowErrorGenericPopup(
                LEVEL_UP_ERROR_CONTENT,
                LEVEL_UP_ERROR_BUTTON,
                () => UIEvents.Send(TRIGGER_INVITATIONS_EVENT)
            );
            return;
        }
        // Must precede the popup, whose analytics event reads Levels.PlayerLevel at the moment it
        // opens.
        Levels.DoCleanLevelUp();
        Delay.Call(LEVEL_UP_MODAL_DELAY, ShowLevelUpModal, this);
    }
}
