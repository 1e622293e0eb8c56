/*
 * After the first login event it starts the service and subscribes to the AdsManager events, so ad
 * events raised before that go unreported. The handlers that get a placement go through Report,
 * which builds one "ad" event. The time of showing is kept per placement in shownAt, so that a
 * reward can carry how long it took to come.
 */
namespace Tumbleroo.Core;

/// <summary>Starts its service with the key of the run's first login data, and tells it what the rewarded videos do.</summary>
public sealed class GameAnalyticsController : Component
{
    public const string AD_MEDIATION_SDK = "local";
    public const string SECRET_KEY_ANDROID_FIED = "game_analytics_secret_key_android";

    public required IAnalyticsService service;

    /// <summary>
    /// Start of the latest showing by placement, in seconds of Clock.RealTime; showing the same
    /// placement again overwrites it.
    /// </summary>
    private readonly Dictionary<string, float> shownAt = [];
    private bool initialized;

    protected override void OnStart() => ClientManager.Instance?.OnInitialized += OnInitialized;

    protected override void OnDestroy() => ClientManager.Instance?.OnInitialized -= OnInitialized;

    private void OnInitialized(JObject system, JObject player)
    {
        if (initialized)
            return;
        initialized = true;
        service.Initialize(system.Text(SECRET_KEY_ANDROID_FIED));

        // Without an AdsManager the service still runs, but a later login event does not hook up
        // the ads, as initialized is already set.
        if (AdsManager.Instance is not { } ads)
            return;
        ads.OnNewRewardedAd += (adUnitId, _) => OnNewRewardedAd(adUnitId);
        ads.OnAdLoaded += OnAdLoaded;
        ads.OnAdRequest += OnAdRequest;
        ads.OnAdFailedToShow += OnAdFailedToShow;
        ads.OnShowingAd += OnShowingAd;
        ads.OnAdRewardReceived += OnAdRewardReceived;
        ads.OnAdClicked += OnAdClicked;
    }

    private void OnNewRewardedAd(string adUnitId)
    {
        Log.Info($"New rewarded ad: {adUnitId}");
        service.SetUserProperty("revenue_ad_unit", adUnitId);
    }

    private void OnAdLoaded(string placement) => Report(nameof(OnAdLoaded), "Loaded", placement);

    private void OnAdRequest(string placement) => Report(nameof(OnAdRequest), "Request", placement);

    private void OnAdFailedToShow(string placement) => Report(nameof(OnAdFailedToShow), "FailedShow", placement);

    private void OnShowingAd(string placement)
    {
        shownAt[placement] = Clock.RealTime;
        Report(nameof(OnShowingAd), "Show", placement);
    }

    private void OnAdRewardReceived(string placement)
    {
        // Shown at 12.5 and rewarded at 30.0 gives 17.5 seconds, sent as 17500. The entry is
        // removed, so a reward without a showing of its own counts as 0.
        var seconds = shownAt.Remove(placement, out var start) ? Clock.RealTime - start : 0;
        Report(nameof(OnAdRewardReceived), "RewardReceived", placement, (int)(seconds * 1000));
    }

    private void OnAdClicked(string placement) => Report(nameof(OnAdClicked), "Clicked", placement);

    private void Report(string handler, string action, string placement, int? milliseconds = null)
    {
        Log.Info($"{handler} {placement}");
        var fields = new JObject
        {
            ["action"] = action,
            ["type"] = "RewardedVideo",
            ["sdk"] = AD_MEDIATION_SDK,
            ["placement"] = placement,
        };
        // Left out when null; a duration of 0 is still written.
        if (milliseconds is not null)
            fields["duration_ms"] = milliseconds;
        service.Track("ad", fields);
    }
}
