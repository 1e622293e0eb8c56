/*
 * Load marks the ad ready and raises Loaded before it returns, so handlers must be attached first.
 * Show uses that readiness up, plays a clip and ends with Closed, after the reward if the clip was
 * watched.
 */
namespace Tumbleroo.Core;

/// <summary>The ad network of this machine: a clip that the game draws, which rewards whoever does not skip it.</summary>
public sealed class LocalRewardedAd(ITemplate<AdClip> clipTemplate) : IRewardedAd
{
    public event Action? Loaded;

    /// <summary>
    /// Loading here cannot fail, so handlers are dropped instead of kept.
    /// </summary>
    public event Action<string>? FailedToLoad
    {
        add { }
        remove { }
    }

    public event Action? Opening;

    public event Action<string>? FailedToShow;

    public event Action<double, string>? UserEarnedReward;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load(string userId, bool isPersonalized)
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            FailedToShow?.Invoke("No ad is loaded.");
            return;
        }

        // Cleared before the clip starts, so a second Show fails until Load runs again.
        IsLoaded = false;
        var clip = SceneLoader.Kept.Add(clipTemplate.Build());
        clip.Play(wasWatched =>
        {
            clip.SceneObject.Root.Destroy();
            if (wasWatched)
                UserEarnedReward?.Invoke(1, "reward");
            Closed?.Invoke();
        });
        Opening?.Invoke();
    }
}
