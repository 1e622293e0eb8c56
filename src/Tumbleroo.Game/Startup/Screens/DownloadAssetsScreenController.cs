/*
 * Brings the pending content onto the device and then moves on to the main menu. OnStart chooses
 * between AskToDownload and Download by size; a finished download goes through OnDownloaded to
 * Preload, while SelectLowQualityAndContinue goes to Preload directly. From OnStart to OnDestroy
 * the screen puts its own handler in ContentSystem.ExceptionHook, so that content failures become
 * popups. Download and preload callbacks can arrive after the screen is gone, so they test
 * IsDestroyed before they touch it or change the scene.
 */
using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.Startup;

/// <summary>A download too large to make unasked: the question, the progress, and low quality as the way round it.</summary>
public sealed class DownloadAssetsScreenController : Component
{
    public const float LOADING_PERCENT_TO_START_TIMEOUT = 0.95f;
    public const float LOADING_BAR_MIN_FILL = 0.04f;
    public const float LOADING_BAR_MAX_PERCENTAGE_FILL = 100;
    public const string DOWNLOADING_TERM_PREFIX = "ui/loading/downloading";
    public const string LOADING_MAIN_MENU_TERM_PREFIX = "ui/loading/mainmenu";
    public const string DOWNLOAD_TIMEOUT_TERM = "ui/error/content_timeout";

    public required LoadingBar loadingBar;
    public required Image splashImage;
    public required SceneObject runningAnimation;
    public required SceneObject inputBlocker;
    public required UIRect confirmationModal;

    /// <summary>
    /// The hook found at the start, saved in the same assignment that installs OnContentError and
    /// put back on destruction.
    /// </summary>
    private Action<AssetRequest, Exception>? replacedHook;
    private Routine? timeout;
    /// <summary>
    /// Once set, a download that still completes no longer leads to the menu, because the popup
    /// already on screen ends in quitting.
    /// </summary>
    private bool timeoutPopupDisplayed;

    private static RemoteAssetsManager Assets => RemoteAssetsManager.Required;

    public void SelectLowQualityAndContinue()
    {
        runningAnimation.Active = true;
        GameQualityManager.Required.AutoQuality = false;
        GameQualityManager.Required.GraphicsQuality = QualityLevel.LOW;

        // From here on the game's own files serve; the preload would otherwise fetch what was just declined.
        RemoteAssetsManager.RemoteAssetsURL = "";
        Preload();
    }

    public void QuitApplication()
    {
        inputBlocker.Active = true;
        App.Quit();
    }

    protected override void OnCreate()
    {
        this.Require<Canvas>().Scaler.AdaptToDeviceAspectRatio();
        Assets.SetSplashScreenSpriteToImage(splashImage);
    }

    protected override void OnStart()
    {
        Log.Info("SUBSCRIBING");
        (replacedHook, ContentSystem.ExceptionHook) = (ContentSystem.ExceptionHook, OnContentError);
        inputBlocker.Active = false;
        // Strictly greater, so a download of exactly the automatic limit starts without a
        // question.
        if (Assets.PendingDownloadBytesCount > Assets.DownloadAutomaticallyUpdatesSizeBytes)
            AskToDownload();
        else
            Download();
    }

    protected override void OnDestroy()
    {
        Log.Info("UNSUBSCRIBING");
        // Put back only while this screen's handler is still installed, so a hook set by someone
        // else in the meantime survives. Delegates compare by target and method, which makes the
        // comparison work although OnContentError creates a new delegate here.
        if (ContentSystem.ExceptionHook == OnContentError)
            ContentSystem.ExceptionHook = replacedHook;
    }

    /// <summary>
    /// The back button must not dismiss these questions, because the start goes on only through one
    /// of their buttons.
    /// </summary>
    private static void Ask(PopupConfig question) =>
        GlobalUIManager.Required.ShowGenericPopup(
            question with
            {
                backAction = PopupBackButtonAction.DO_NOT_DISMISS,
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    /// <summary>
    /// Announces the size in decimal megabytes: 3,400,000 bytes are shown as 3, while 200,000 round
    /// to 0 and are raised to 1.
    /// </summary>
    private void AskToDownload()
    {
        Onboarding.Note(AnalyticsEventNames.FTUE.Onboarding_Data_Download_Pop_Up);

        // Less than half a megabyte would be announced as none.
        var megabytes = Math.Max(1, (long)MathF.Round(Assets.PendingDownloadBytesCount * 1e-6f));
        Ask(
            new PopupConfig
            {
                title = new("ui/download/extra_assets/title"),
                content = new(
                    "ui/download/extra_assets/content",
                    localizationParams: new TextParameters().Set("DOWNLOAD_SIZE", megabytes)
                ),
                button1 = new(
                    new("ui/download/extra_assets/button_reject"),
                    onButtonPressed: SelectLowQualityAndContinue
                ),
                button2 = new(new("ui/download/extra_assets/button_accept"), onButtonPressed: Download),
            }
        );
    }

    private void Download()
    {
        Onboarding.Track(AnalyticsEventNames.FTUE.Onboarding_Data_Download_Start);
        // The modal is switched off only when its tween ends; the download below does not wait for
        // that.
        confirmationModal
            .TweenScale(0, 1)
            .Eased(Eases.InBack)
            .OnComplete(() => confirmationModal.SceneObject.Active = false);
        inputBlocker.Active = true;
        ShowWork(true);
        Log.Info($"Downloading using URL: {RemoteAssetsManager.RemoteAssetsURL}");
        // The bar counts in percent, so it starts at 0.04 * 100 = 4.
        loadingBar.Refresh(
            LOADING_BAR_MIN_FILL * LOADING_BAR_MAX_PERCENTAGE_FILL,
            Localizer.Translate(DOWNLOADING_TERM_PREFIX)
        );
        Assets.ErrorAlreadyReported = false;
        Assets.DownloadAssets(OnDownloaded, OnProgress);
    }

    private void ShowWork(bool shown) => loadingBar.SceneObject.Active = runningAnimation.Active = shown;

    private void OnProgress(float progress)
    {
        if (IsDestroyed)
            return;
        // Progress comes as a fraction and never shows below the minimum: 0.01 is shown as 4, and
        // 0.5 as 50.
        loadingBar.Refresh(Math.Max(progress, LOADING_BAR_MIN_FILL) * LOADING_BAR_MAX_PERCENTAGE_FILL);
        // Beyond 95 percent the remainder gets a time limit. The assignment happens only while the
        // field is null, so further progress calls do not restart the countdown.
        if (progress > LOADING_PERCENT_TO_START_TIMEOUT)
            timeout ??= StartRoutine(TimeOut());
    }

    /// <summary>
    /// Waits for the configured time and then offers only to quit; OnDownloaded stops the routine
    /// if the download completes first.
    /// </summary>
    private IEnumerator<Wait> TimeOut()
    {
        Log.Info("Content StartTimeout");
        yield return Wait.Seconds(Assets.DownloadTimeout);
        Log.Info("Content TIMEOUT!!!");
        timeoutPopupDisplayed = true;
        ErrorPopups.Show(DOWNLOAD_TIMEOUT_TERM, () => App.Quit());
    }

    private void OnDownloaded()
    {
        // Tracked before the check below, so a download that completes after the timeout popup is
        // still passed on to the analytics.
        Onboarding.Track(AnalyticsEventNames.FTUE.Onboarding_Data_Download_Complete);
        Log.Info("DownloadCompleted!");
        if (timeoutPopupDisplayed || IsDestroyed)
            return;
        if (timeout is not null)
        {
            Log.Info("Content StopTimeout");
            timeout.Stop();
        }
        Preload();
    }

    /// <summary>
    /// Both ways through the screen end here, after a download or after choosing low quality, so
    /// the bar is set to full in either case.
    /// </summary>
    private void Preload()
    {
        loadingBar.Refresh(LOADING_BAR_MAX_PERCENTAGE_FILL, Localizer.Translate(LOADING_MAIN_MENU_TERM_PREFIX));
        Assets.PreloadAssets(() =>
        {
            if (IsDestroyed)
                return;
            // Closes the sign-in's view and reports an unfinished match before the menu scene
            // begins to load.
            Onboarding.LeaveForMainMenu();
            SceneLoader.LoadInBackground(StartupScenes.MAIN_MENU);
        });
    }

    private void OnContentError(AssetRequest request, Exception failure)
    {
        // Only a failure for which the assets manager returns true changes the screen; for the
        // others the work stays visible and no popup appears.
        if (!Assets.ReportContentError(failure))
            return;
        ShowWork(false);
        // Serves as the retry in both popups. Without internet it is the only choice offered;
        // otherwise the player may also continue in low quality.
        Action signInAgain = LobbyManager.Required.DoLoginAgain;
        if (!Device.IsInternetReachable)
        {
            ErrorPopups.Show("ui/error/disconnected", signInAgain);
            return;
        }
        Ask(
            new PopupConfig
            {
                content = new("ui/download/extra_error/content"),
                button1 = new(
                    new("ui/download/extra_error/button_retry"),
                    ButtonColorSet.ORANGE,
                    onButtonPressed: signInAgain
                ),
                button2 = new(
                    new("ui/download/extra_error/button_continue"),
                    onButtonPressed: SelectLowQualityAndContinue
                ),
            }
        );
    }
}
