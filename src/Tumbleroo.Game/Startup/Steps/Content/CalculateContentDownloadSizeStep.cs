/*
 * Compares the size of the pending download with the limit for unasked downloads. Below or at the
 * limit the step finishes and the machine goes on; above it the download scene is loaded and the
 * step is left unfinished.
 */
namespace Tumbleroo.Startup;

/// <summary>A download too large to make unasked ends the step machine: the download screen carries on.</summary>
public sealed class CalculateContentDownloadSizeStep : IntroLoadingScreenStep
{
    protected override void Execute()
    {
        var intro = IntroScreenController.Required;
        RemoteAssetsManager.Required.CalculateDownloadSize(bytes =>
        {
            // The answer may arrive after the intro scene has gone, and must then change nothing.
            if (!intro.IsDestroyed)
                Decide(bytes, intro);
        });
    }

    private void Decide(long bytes, IntroScreenController intro)
    {
        var limit = RemoteAssetsManager.Required.DownloadAutomaticallyUpdatesSizeBytes;
        Log.Info($"Pending bytes to download {bytes}");
        Log.Info($"Minimum dowload requirements {limit}");
        // With a limit of 100, 100 bytes still pass and 101 lead to the download screen.
        if (bytes > limit)
        {
            // Otherwise the intro's time-out could still strike while the player is on the way to
            // the other screen.
            intro.StopLoadingTimeout();
            Log.Info("Going to content downloading screen");
            SceneLoader.Load(StartupScenes.DOWNLOAD);
            return;
        }
        // No download screen is shown on this path, so start and complete are tracked together,
        // and only if the start was not sent before.
        if (!AnalysisEventManager.Required.FTUEEventWasSent(AnalyticsEventNames.FTUE.Onboarding_Data_Download_Start))
        {
            Onboarding.Track(AnalyticsEventNames.FTUE.Onboarding_Data_Download_Start);
            Onboarding.Track(AnalyticsEventNames.FTUE.Onboarding_Data_Download_Complete);
        }
        FinishStep(StepFinishedStatus.CONTENT_DOWNLOAD_SIZE_CALCULATED);
    }
}
