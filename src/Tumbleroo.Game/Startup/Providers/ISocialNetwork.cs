namespace Tumbleroo.Startup;

/// <summary>A social network's client. It answers on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn => AccessToken is not null;
    string? AccessToken { get; }
    bool AdvertiserTracking { set; }
    bool LogsAppEvents { set; }

    /// <param name="done">Called after a failure too, which leaves <see cref="IsInitialized"/> false.</param>
    void Initialize(Action done);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> done);

    void LogOut();

    void Query(string path, Action<SocialAnswer> done);
}
