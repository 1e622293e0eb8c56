namespace Tumbleroo.Core;

/// <summary>The game's one door to the content system and to pictures on the web.</summary>
public sealed partial class RemoteAssetsManager : Singleton<RemoteAssetsManager>
{
    private const double BYTES_IN_MB = 1_000_000;

    /// <summary>The labels that make up all the downloadable content of each level.</summary>
    public required ContentLabelReferencesByQuality qualityLabels;

    public event Action? OnContentError;

    /// <summary>The content server in use. While it is empty the game's own files serve.</summary>
    public static string RemoteAssetsURL
    {
        get => ContentSystem.ServerUrl;
        set => ContentSystem.ServerUrl = value;
    }

    public string CachedRemoteURL { get; set; } = "";

    public string CachedRemoteURLFallback { get; set; } = "";

    /// <summary>The seconds after which the download screen offers to give up.</summary>
    public float DownloadTimeout { get; set; } = 180;

    public long PendingDownloadBytesCount { get; private set; }

    /// <summary>Up to this many bytes are downloaded without asking the player.</summary>
    public int DownloadAutomaticallyUpdatesSizeBytes { get; set; }

    /// <summary>Whoever starts a download attempt clears it, so that each attempt reports one failure.</summary>
    public bool ErrorAlreadyReported { get; set; }

    public void CalculateDownloadSize(Action<long> onComplete) => StartRoutine(CalculateDownloadSizeAsync(onComplete));

    /// <param name="onComplete">Not called after a failure, of which <see cref="OnContentError"/> tells.</param>
    /// <param name="onUpdate">Told the share transferred each frame; below 0 before the transfer begins.</param>
    public void DownloadAssets(Action? onComplete, Action<float>? onUpdate) =>
        StartRoutine(DownloadAssetsAsync(onComplete, onUpdate));

    public void RemoveNonUsedQualitiesCachedAssets(Action onComplete) => StartRoutine(RemoveOtherQualities(onComplete));

    /// <summary>Reports a content failure, unless this attempt has had one already.</summary>
    /// <returns>Whether it was the first.</returns>
    public bool ReportContentError(Exception failure)
    {
        if (ErrorAlreadyReported)
            return false;
        ErrorAlreadyReported = true;
        if (Device.IsInternetReachable)
        {
            var text = $"Download error from server: \"{RemoteAssetsURL}\"\nException:{failure.Message}";
            APIClientManager.Instance?.ReportError((int)ErrorManager.ErrorCode.CONTENT_DOWNLOAD_ERROR, text, null);
        }
        return true;
    }

    protected override void OnCreate()
    {
        if (TryBecomeKeptInstance())
            ContentSystem.ExceptionHook = HandleContentError;
    }

    private void HandleContentError(AssetRequest request, Exception failure)
    {
        if (ReportContentError(failure))
            Guard.Run(OnContentError);
    }

    private IEnumerator<Wait> CalculateDownloadSizeAsync(Action<long> onComplete)
    {
        var size = ContentSystem.GetDownloadSize(qualityLabels.LabelString);
        yield return size.Finished;
        PendingDownloadBytesCount = size.Result;
        Log.Info(
            $"RemoteAssetsManager: CalculatingDownloadSizeAsync Completed: {PendingDownloadBytesCount / BYTES_IN_MB:0.##} MB"
        );
        onComplete(PendingDownloadBytesCount);
    }

    private IEnumerator<Wait> DownloadAssetsAsync(Action? onComplete, Action<float>? onUpdate)
    {
        Log.Info("RemoteAssetsManager: DownloadAssetsAsync");
        var locations = ContentSystem.Locate(qualityLabels.LabelString);
        yield return locations.Finished;
        if (locations.Result is not { } bundles)
            yield break;

        Log.Info("Done loading resource locations");
        var download = ContentSystem.Download(bundles);
        while (!download.IsDone && !ErrorAlreadyReported)
        {
            onUpdate?.Invoke((download.Progress - 0.75f) * 4);
            yield return Wait.NextFrame;
        }
        download.Release();

        // The flag alone would not do: a listener may have cleared it already, to try again.
        if (!download.Succeeded || ErrorAlreadyReported)
            yield break;
        Log.Info("RemoteAssetsManager: DownloadAssetsAsync Finished");
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> RemoveOtherQualities(Action onComplete)
    {
        var levels = Enum.GetValues<QualityLevel>();
        var all = ContentSystem.Locate([.. levels.Select(qualityLabels.GetLabelForQualityLevel)]);
        var current = ContentSystem.Locate(qualityLabels.LabelString);
        yield return all.Finished;
        yield return current.Finished;
        if (all.Result is null || current.Result is null)
            yield break;

        Log.Info("Starts clearing assets");
        var inUse = current.Result.Select(bundle => bundle.Hash);
        var removal = ContentSystem.ClearCached([.. all.Result.ExceptBy(inUse, bundle => bundle.Hash)]);
        yield return removal.Finished;
        if (!removal.Succeeded)
            yield break;
        Log.Info("Finished clearing assets");
        onComplete();
    }
}
