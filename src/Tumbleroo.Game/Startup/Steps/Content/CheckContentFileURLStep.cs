/*
 * Tries the primary content server and then the fallback, asking each for a small check file. The
 * first to answer without an error ends the step; if neither does, the step fails and the game is
 * to quit. The checks run as a routine started from the main-thread queue.
 */
namespace Tumbleroo.Startup;

/// <summary>Finds the content server that answers. It stays in use for the rest of the run.</summary>
public sealed class CheckContentFileURLStep : IntroLoadingScreenStep
{
    public const string CHECK_TXT_FILE_PATH = "/check.txt";

    protected override void Execute() =>
        MainThreadQueue.Required.QForMainThread(() =>
        {
            // The queued call runs later, when the intro screen may already be gone.
            if (IntroScreenController.Instance is null)
                Log.Info("CheckExampleTxtFileUrl: Instance was destroyed");
            else
                Run(Check());
        });

    private IEnumerator<Wait> Check()
    {
        var assets = RemoteAssetsManager.Required;
        foreach (
            var (rank, server) in new[]
            {
                ("Primary", assets.CachedRemoteURL),
                ("Fallback", assets.CachedRemoteURLFallback),
            }
        )
        {
            // Set before the check, so the server that passes is already the one in use when the
            // step finishes.
            RemoteAssetsManager.RemoteAssetsURL = server;
            var path = server + CHECK_TXT_FILE_PATH;
            Log.Info($"Checking file: {path}");
            // A HEAD request brings only the status and headers, which is enough to tell whether
            // the file is there.
            var transfer = new HttpTransfer(HttpTransfer.Message(HttpMethod.Head, path), Api.settings.Timeout);
            yield return transfer.Finished;
            if (transfer.Answer is { IsConnectionError: false, IsHttpError: false })
            {
                FinishStep(StepFinishedStatus.CONTENT_FILE_URL_CHECKED);
                // Without this the loop would go on to the fallback and replace a working primary.
                yield break;
            }
            // A failed server is reported even when the next one answers.
            Api.ReportError(
                (int)ErrorManager.ErrorCode.CONTENT_DOWNLOAD_ERROR,
                $"{rank} Server Failed: Unable to download file from: \"{path}\"",
                null
            );
        }
        Log.Info(
            $"Error accessing to the content URL Fallback - {assets.CachedRemoteURLFallback}{CHECK_TXT_FILE_PATH}"
        );
        Fail("ui/error/content_server_url", StepError.ActionType.QUIT_GAME);
    }
}
