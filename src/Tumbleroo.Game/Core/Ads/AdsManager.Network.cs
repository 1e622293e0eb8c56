/*
 * Loads rewarded ads and reduces the events of each to one outcome, passed to OnAdFinished. The
 * ad's events are queued for the main thread, where the handlers set flags that OnFrame picks up.
 * A reward may be reported before or after the close, so a close without one starts CheckClose,
 * which waits briefly before it settles on failure.
 */
namespace Tumbleroo.Core;

public sealed partial class AdsManager
{
    private const float SECONDS_BETWEEN_LOADS = 10;
    /// <summary>
    /// How long a closed ad may still have its reward reported before it counts as unfinished.
    /// </summary>
    private const float SECONDS_FOR_LATE_REWARD = 0.15f;
    private const float SECONDS_BETWEEN_ERRORS = 1;

    /// <summary>The ad has opened and its outcome is not settled.</summary>
    private bool showingAd;
    private bool adClosed;
    private bool adShowError;
    /// <summary>
    /// Negative infinity makes the first failure pass the spacing test whatever the clock reads.
    /// </summary>
    private float lastErrorTime = float.NegativeInfinity;

    /// <summary>The reward that the network has reported for the current ad.</summary>
    private (double Amount, string Type)? rewardArgs;

    protected override void OnFrame()
    {
        if (adShowError)
        {
            // Cleared before the calls below, so an exception in one of them does not bring the
            // popup back each frame.
            adShowError = false;
            ButtonBlocker.Instance?.Unblock();
            ErrorPopups.Show("ui/error/ad_thread_fail", null);
            currentFailedCallback?.Invoke();
        }

        // Both flags are needed: when the close handler has already granted the reward, showingAd
        // is false and no wait starts.
        if (adClosed && showingAd)
            StartRoutine(CheckClose());
        adClosed = false;
    }

    private void CreateAndLoadRewardedAd()
    {
        // Without a ClientManager the last known choice is kept.
        PersonalizedAds = ClientManager.Instance?.PersonalizedAds ?? PersonalizedAds;
        var ad = rewardedAd = createRewardedAd(adUnitId);
        OnNewRewardedAd?.Invoke(adUnitId, ad);

        // Handlers are attached before Load, so that no event of the load is missed.
        var queue = MainThreadQueue.Required;
        ad.Loaded += () => queue.QForMainThread(HandleRewardedAdLoaded);
        ad.FailedToLoad += message => queue.QForMainThread(() => HandleRewardedAdFailedToLoad(message));
        ad.Opening += () => queue.QForMainThread(HandleRewardedAdOpening);
        ad.FailedToShow += message => queue.QForMainThread(() => HandleRewardedAdFailedToShow(message));
        // Only stored here; the close handler or CheckClose grants it.
        ad.UserEarnedReward += (amount, type) => queue.QForMainThread(() => rewardArgs = (amount, type));
        ad.Closed += () => queue.QForMainThread(HandleRewardedAdClosed);
        ad.Load(ClientManager.Instance?.PublicPlayerID ?? "", PersonalizedAds);
    }

    private void HandleRewardedAdLoaded()
    {
        Log.Info("HandleRewardedAdLoaded event received");
        Guard.Run(OnAdLoaded, currentAdPlacement);
    }

    private void HandleRewardedAdFailedToLoad(string message)
    {
        Log.Info($"HandleRewardedAdFailedToLoad event received with message: {message}");
        // A load that fails again comes back here, so attempts go on at this interval.
        Delay.Call(SECONDS_BETWEEN_LOADS, CreateAndLoadRewardedAd, this);
    }

    private void HandleRewardedAdOpening()
    {
        FadeMusic(audible: false, 0);
        Guard.Run(OnShowingAd, currentAdPlacement);
        Guard.Run(currentAdShownCallback);
        Log.Info("HandleRewardedAdOpening event received");
        showingAd = true;
    }

    private void HandleRewardedAdFailedToShow(string message)
    {
        Log.Info($"HandleRewardedAdFailedToShow event received with message: {message}");
        Guard.Run(OnAdFailedToShow, currentAdPlacement);
        // Hidden after a quick second failure too: that one shows no popup, and a spinner left up would hold the screen.
        GlobalUIManager.Instance?.HideLoadingSpinner();
        // The time is renewed on each failure, shown or not: after failures at 10.0 and 10.6
        // seconds, one at 11.3 is still too soon, being 0.7 after the last.
        if (Clock.Time - lastErrorTime > SECONDS_BETWEEN_ERRORS)
        {
            adShowError = true;
            CreateAndLoadRewardedAd();
        }
        ButtonBlocker.Instance?.UnlockWithKey(this);
        lastErrorTime = Clock.Time;
    }

    private void HandleRewardedAdClosed()
    {
        FadeMusic(audible: true, 0);
        Log.Info($"HandleRewardedAdClosed event received {currentAdPlacement}");
        Guard.Run(OnAdClosed, currentAdPlacement);
        // Read before TryGrantReward, which clears showingAd when it grants.
        adClosed = showingAd;
        TryGrantReward();
    }

    private IEnumerator<Wait> CheckClose()
    {
        yield return Wait.Seconds(SECONDS_FOR_LATE_REWARD);
        // showingAd is tested first, so an ad that was settled during the wait is not settled
        // again.
        if (!showingAd || TryGrantReward())
        {
            Log.Info("The close is ignored because the reward was reported");
            yield break;
        }
        showingAd = false;
        OnAdFinished(false);
        Log.Info("The ad was closed before it finished");
    }

    private bool TryGrantReward()
    {
        // A null reward fails the pattern. Once granted, the reward is cleared before the
        // callbacks run, so a second call returns false and cannot grant it twice.
        if (rewardArgs is not var (amount, type))
            return false;
        (rewardArgs, showingAd) = (null, false);
        Guard.Run(OnAdRewardReceived, currentAdPlacement);
        Log.Info(FormattableString.Invariant($"HandleRewardedAdRewarded event received for {amount} {type}"));
        OnAdFinished(true);
        return true;
    }
}
