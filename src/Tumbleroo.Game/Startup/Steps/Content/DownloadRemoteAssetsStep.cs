/*
 * Downloads the remote assets, finishing when the manager reports completion and failing when it
 * raises a content error.
 */
namespace Tumbleroo.Startup;

public sealed class DownloadRemoteAssetsStep : IntroLoadingScreenStep
{
    public override IntroScreenLoadingBar.LoadingStep LoadingBarStep =>
        IntroScreenLoadingBar.LoadingStep.LoadingMainMenu;

    /// <summary>
    /// Uses Instance and not Required, so cleaning up also works when the manager no longer exists.
    /// Removing a handler that is not attached does nothing, so repeated calls do no harm.
    /// </summary>
    public override void RemoveSubscriptions() => RemoteAssetsManager.Instance?.OnContentError -= OnContentError;

    protected override void Execute()
    {
        var assets = RemoteAssetsManager.Required;
        assets.OnContentError += OnContentError;
        Log.Info("DOWNLOADING ASSETS");
        assets.ErrorAlreadyReported = false;
        assets.DownloadAssets(OnDownloaded, onUpdate: null);
    }

    private void OnDownloaded()
    {
        RemoveSubscriptions();
        FinishStep(StepFinishedStatus.CONTENT_DOWNLOADED);
    }

    /// <summary>
    /// The message depends on whether the device is online at the moment of the error.
    /// </summary>
    private void OnContentError() =>
        Fail(Device.IsInternetReachable ? "ui/error/content_download" : "ui/error/disconnected");
}
