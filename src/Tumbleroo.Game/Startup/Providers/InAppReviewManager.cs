/*
 * Requests a review handle from the store and launches the prompt with it; an error from either
 * step ends in the log and is not passed to the caller.
 */
namespace Tumbleroo.Startup;

public sealed class InAppReviewManager : Singleton<InAppReviewManager>
{
    public required IReviewService reviewManager;

    /// <summary>The back end records the prompt as shown, whatever the store makes of it.</summary>
    public void ShowReviewWindow()
    {
        Log.Info("Showing in app review window");
        reviewManager.RequestFlow(
            (reviewInfo, error) =>
            {
                if (reviewInfo is null)
                    LogFailure(error);
                else
                    reviewManager.LaunchFlow(reviewInfo, LogFailure);
            }
        );
        // Does not wait for the callbacks above, so it is sent even when the request or the launch
        // fails.
        APIClientManager.Required.SetInAppReviewWindowAsShown(null);
    }

    protected override void OnCreate() => TryBecomeKeptInstance();

    private static void LogFailure(string? error)
    {
        if (error is not null)
            Log.Error(error);
    }
}
