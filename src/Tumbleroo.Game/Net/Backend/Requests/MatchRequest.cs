namespace Tumbleroo.Networking.Client.Backend;

/// <summary>
/// The bookkeeping of a match hosted here. A player's device and a match server send the same fields, each to an
/// address of its own. Losing the network must not interrupt the race with a popup.
/// </summary>
public abstract class MatchRequest(string onDevice, string onServer, params ReadOnlySpan<FormField> fields)
    : PostRequest(NetworkStaticData.isDedicatedServer ? $"games/{onServer}" : $"single-player/{onDevice}", fields)
{
    protected MatchRequest(string name, params ReadOnlySpan<FormField> fields)
        : this(name, name, fields) { }

    public override RequestScope Scope { get; } =
        NetworkStaticData.isDedicatedServer ? RequestScope.SERVER : RequestScope.CLIENT;

    public override bool ShowErrorModalOnNotReachable => false;
}
