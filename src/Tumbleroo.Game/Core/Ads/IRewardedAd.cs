namespace Tumbleroo.Core;

/// <summary>One video of an ad network, loaded once and shown once. Its events may come on any thread.</summary>
public interface IRewardedAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action<string>? FailedToShow;

    /// <summary>With the reward's amount and type. It may come a moment after <see cref="Closed"/>.</summary>
    event Action<double, string>? UserEarnedReward;

    event Action? Closed;

    bool IsLoaded { get; }

    /// <param name="userId">The player's public id, by which the back end can verify the reward. Never a credential.</param>
    void Load(string userId, bool isPersonalized);

    void Show();
}
