/*
 * Initializes the ad network, logs the state of its adapters, initializes AdsManager and only then
 * calls the caller back. An adapter that is not ready costs a warning and does not stop the
 * sequence.
 */
namespace Tumbleroo.Startup;

/// <summary>Starts the ad network, and then the rewarded ads.</summary>
public sealed class GoogleMobileAdsManager : Singleton<GoogleMobileAdsManager>
{
    public required IAdNetwork network;

    public void Initialize(Action callback)
    {
        Log.Info("INIT ADMOB");
        // The network may answer on any thread, so the queue is fetched beforehand and carries the
        // rest to the main thread.
        var queue = MainThreadQueue.Required;
        network.Initialize(adapters => queue.QForMainThread(() => OnInitialized(adapters, callback)));
    }

    protected override void OnCreate() => TryBecomeInstance();

    private static void OnInitialized(IReadOnlyDictionary<string, bool> adapters, Action callback)
    {
        foreach (var (name, isReady) in adapters)
        {
            if (isReady)
                Log.Info($"Ad Adapter: {name} is initialized.");
            else
                Log.Warning($"Ad Adapter: {name} not ready.");
        }
        AdsManager.Required.Initialize();
        callback();
    }
}
