namespace Tumbleroo.Core;

/// <summary>Keeps one rewarded ad loaded, shows it on request and tells the caller whether it was watched.</summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private const float SECONDS_BEFORE_RESULT = 1.5f;

    public required string adUnitId;

    /// <summary>The ad network: it makes an ad for an ad unit.</summary>
    public required Func<string, IRewardedAd> createRewardedAd;
    public required ITemplate<SampleAd> sampleVideo;
    public float timeToWaitBeforeShowingVideo = 0.5f;

    private IRewardedAd? rewardedAd;
    private string currentAdPlacement = "";
    private Action? currentCallback;
    private Action? currentFailedCallback;
    private Action? currentAdShownCallback;
    private bool adSuccessfullyWatched;

    /// <summary>With the ad unit. The other events carry the placement.</summary>
    public event Action<string, IRewardedAd>? OnNewRewardedAd;

    public event Action<string>? OnAdRequest;

    public event Action<string>? OnAdLoaded;

    public event Action<string>? OnShowingAd;

    public event Action<string>? OnAdFailedToShow;

    public event Action<string>? OnAdClosed;

    public event Action<string>? OnAdRewardReceived;

    /// <summary>A rewarded ad reports no clicks, so this is never raised.</summary>
    public event Action<string>? OnAdClicked
    {
        add { }
        remove { }
    }

    /// <summary>The player's choice, which goes with each request for an ad.</summary>
    public bool PersonalizedAds { get; set; } = true;

    public void Initialize() => CreateAndLoadRewardedAd();

    /// <param name="callback">Runs if the ad was watched.</param>
    /// <param name="failedCallback">Runs if it was skipped or could not be shown.</param>
    /// <param name="adShownCallback">Runs when the video starts.</param>
    public void ShowAd(string adPlacement, Action? callback, Action? failedCallback, Action? adShownCallback = null)
    {
        Log.Info("Trying to show ad");
        (currentAdPlacement, rewardArgs) = (adPlacement, null);
        Guard.Run(OnAdRequest, adPlacement);
        LobbyManager.Instance?.WatchVideoAd();
        (currentCallback, currentFailedCallback, currentAdShownCallback) = (callback, failedCallback, adShownCallback);

        if (rewardedAd is { IsLoaded: true } ad)
        {
            ButtonBlocker.Instance?.LockWithKey(this);
            GlobalUIManager.Instance?.ShowLoadingSpinner();
            StartRoutine(ShowAfterWait(ad));
            return;
        }

        Log.Error("Ad was not loaded but client tried to show it, showing sample video,");
        SceneLoader.Kept.Add(sampleVideo.Build()).OnAdFinished += () => OnAdFinished(true);
        adShownCallback?.Invoke();
    }

    internal static void FadeMusic(bool audible, float seconds) =>
        GameplayMusicManager.Main?.FadeVolume(audible, seconds);

    protected override void OnCreate() => TryBecomeKeptInstance();

    private IEnumerator<Wait> ShowAfterWait(IRewardedAd ad)
    {
        yield return Wait.Seconds(timeToWaitBeforeShowingVideo);
        LobbyManager.Instance?.RefreshConnection();
        ad.Show();
    }

    private void OnAdFinished(bool success)
    {
        Log.Info($"OnAdFinish: {success}");
        CreateAndLoadRewardedAd();
        adSuccessfullyWatched = success;
        Delay.Call(SECONDS_BEFORE_RESULT, ReturnToGame, this);
    }

    private void ReturnToGame()
    {
        GlobalUIManager.Instance?.HideLoadingSpinner();
        ButtonBlocker.Instance?.UnlockWithKey(this);
        if (LobbyManager.Instance is { IsConnected: false } lobby)
        {
            Log.Info("NOT CONNECTED");
            lobby.OnSoftReconnected += OnSoftReconnectionCompleted;
            lobby.SoftReconnect();
            return;
        }
        Log.Info("CONNECTED");
        DeliverResult(lobbyIsThere: true);
    }

    private void OnSoftReconnectionCompleted(bool reconnected)
    {
        LobbyManager.Instance?.OnSoftReconnected -= OnSoftReconnectionCompleted;
        Log.Info($"OnSoftReconnectionCompleted {reconnected} {adSuccessfullyWatched}");
        DeliverResult(reconnected);
    }

    /// <summary>Without the lobby nobody is told: its own failure handling takes over.</summary>
    private void DeliverResult(bool lobbyIsThere)
    {
        // Taken first, since the action may ask for the next ad.
        var action = adSuccessfullyWatched ? currentCallback : currentFailedCallback;
        (currentCallback, currentFailedCallback) = (null, null);
        if (!lobbyIsThere)
            return;
        LobbyManager.Instance?.VideoAdWatched();
        action?.Invoke();
    }
}
