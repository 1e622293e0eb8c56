/*
 * Puts web pictures into images or only into the cache, empties that cache on a newer server date,
 * and fills the splash screen without a download. Loads go through RequestFor, which turns a
 * Lumenko request's two outcomes into one bool. The splash screen takes its address from
 * Preferences and uses it only if an earlier request has cached the picture.
 */
using System.Globalization;

namespace Tumbleroo.Core;

public sealed partial class RemoteAssetsManager
{
    public const string PLAYER_PREFS_DELETE_CACHE_DATE_KEY = "last_cache_clean_date";
    public const string SPLASH_SCREEN_KEY = "splash_screen";

    private const string CACHE_DATE_FORMAT = "yyyy/MM/dd HH:mm:ss";

    public required Sprite defaultSplashScreenSprite;

    public Sprite? SplashScreenSprite { get; private set; }

    /// <summary>
    /// True comes to onFinished after any fade, false on a failure, and neither if the image is
    /// destroyed while the picture loads or fades in.
    /// </summary>
    public void LoadSpriteFromURL(
        string? url,
        Image image,
        Action<bool>? onFinished,
        bool resolutionByQuality = true,
        float fadeTime = 1
    ) => RequestFor(url, onFinished, resolutionByQuality).into(image).setFadeTime(fadeTime).start();

    public void DownloadSpriteToCacheFromURL(string? url, Action<bool>? onFinished, bool resolutionByQuality = true)
    {
        Log.Info($"Downloading sprite to cache from - {url}");
        RequestFor(url, onFinished, resolutionByQuality).start();
    }

    public bool CacheIsAlreadyDownloading(string? url) => Lumenko.IsAlreadyDownloadingURL(url);

    public bool CacheContainsDownloadedURL(string? url) => Lumenko.CacheContainsDownloadedURL(url);

    /// <summary>The back end empties every player's cache by moving its date past their last clean-up.</summary>
    public void CleanURLImagesCacheIfNeeded(DateTime serverDate)
    {
        var saved = Preferences.GetString(PLAYER_PREFS_DELETE_CACHE_DATE_KEY);
        var isKnown = DateTime.TryParseExact(
            saved,
            CACHE_DATE_FORMAT,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var last
        );
        // A missing or unreadable date counts as never cleaned; equal dates leave the cache alone.
        if (!isKnown || serverDate > last)
            CleanCache();
    }

    public void CleanCache()
    {
        Lumenko.ClearAllCachedFiles();
        // The invariant culture writes the separators that the exact parse expects; with a local
        // one the date might not be read back.
        var now = DateTimeUtils.Now.ToString(CACHE_DATE_FORMAT, CultureInfo.InvariantCulture);
        Preferences.SetString(PLAYER_PREFS_DELETE_CACHE_DATE_KEY, now);
        Log.Info("RemoteAssetsManager - URL IMAGES CACHE CLEARED");
    }

    /// <summary>Never waits for the network: a new picture shows from the start after it was cached.</summary>
    public void SetSplashScreenSpriteToImage(Image image)
    {
        SplashScreenSprite = defaultSplashScreenSprite;
        var url = Preferences.GetString(SPLASH_SCREEN_KEY);
        // Without a saved address the image keeps its own sprite, and Show does not run.
        if (!Preferences.Has(SPLASH_SCREEN_KEY))
            image.Color = Color.White;
        else if (CacheContainsDownloadedURL(url))
            LoadSpriteFromURL(url, image, Show, resolutionByQuality: false, fadeTime: 0);
        else
            Show(isLoaded: false);

        void Show(bool isLoaded)
        {
            // On success the request has already put the picture on the image, so it is read back
            // from there.
            image.Sprite = SplashScreenSprite = isLoaded ? image.Sprite : defaultSplashScreenSprite;
            image.Color = Color.White;
        }
    }

    private static Lumenko RequestFor(string? url, Action<bool>? onFinished, bool resolutionByQuality) =>
        Lumenko
            .get()
            .load(url)
            .withResolutionByQuality(resolutionByQuality)
            .withLoadedAction(() => onFinished?.Invoke(true))
            .withErrorAction(_ => onFinished?.Invoke(false));
}
