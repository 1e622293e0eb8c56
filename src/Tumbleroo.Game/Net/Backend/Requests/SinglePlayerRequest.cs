namespace Tumbleroo.Networking.Client.Backend;

/// <summary>The bookkeeping of a match hosted here. Losing the network must not interrupt the race with a popup.</summary>
public abstract class SinglePlayerRequest(string path, params ReadOnlySpan<FormField> fields)
    : PostRequest($"single-player/{path}", fields)
{
    public override bool ShowErrorModalOnNotReachable => false;
}
