/*
 * Acts as a social network on top of a stored local identity and an analytics service. Logging in
 * copies the identity's token to AccessToken, on which IsLoggedIn depends, and logging out clears
 * it. Whether the network counts as initialized is decided by the analytics service alone.
 */
namespace Tumbleroo.Startup;

/// <summary>A network whose one member is this machine's user. Its app events go to the analytics service given.</summary>
public sealed class LocalSocialNetwork(IAnalyticsService events) : ISocialNetwork
{
    private readonly LocalIdentity identity = new("social-network");

    public bool IsInitialized => events.IsInitialized;
    public string? AccessToken { get; private set; }
    public bool LogsAppEvents { get; set; }

    public bool AdvertiserTracking
    {
        set => events.SetUserProperty("advertiser_tracking", value.ToString());
    }

    public void Initialize(Action done) =>
        MainThread.Post(() =>
        {
            events.Initialize();
            done();
        });

    public void ActivateApp()
    {
        // LogsAppEvents starts as false, so an activation before consent has been applied is not
        // tracked.
        if (LogsAppEvents)
            events.Track("activate_app", []);
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> done)
    {
        AccessToken = identity.Token;
        MainThread.Post(() => done(new SocialAnswer()));
    }

    public void LogOut() => AccessToken = null;

    public void Query(string path, Action<SocialAnswer> done)
    {
        // The login is tested first. The friends path gives an empty array, which the manager
        // reads as a valid list without friends; any other path is answered like a profile query,
        // with an id and no names.
        var answer =
            AccessToken is null ? new SocialAnswer(Error: "Nobody is logged in")
            : path == FacebookManager.FRIENDS_QUERY ? new SocialAnswer(new JObject { ["data"] = new JArray() })
            : new SocialAnswer(new JObject { ["id"] = identity.PublicId });
        MainThread.Post(() => done(answer));
    }
}
