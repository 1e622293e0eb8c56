namespace Tumbleroo.Networking.Client.Backend;

/// <summary>Whole addresses, named by the login data, that some requests use in place of the back end's.</summary>
public sealed class ExtraURLListManager : Singleton<ExtraURLListManager>
{
    public readonly Dictionary<ExtraURLKey, string> extraURLs = [];

    public enum ExtraURLKey
    {
        NONE = 0,
        PLAYER_TRACKING = 1,
    }

    protected override void OnCreate() => TryBecomeInstance();
}
