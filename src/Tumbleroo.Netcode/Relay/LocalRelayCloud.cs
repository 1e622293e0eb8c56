using System.Net;

namespace Tumbleroo.Netcode;

/// <summary>A relay that relays nothing: it knows the direct address of each session that it has been told of.</summary>
public sealed class LocalRelayCloud(RelayCloudSettings? settings = null) : IRelayCloud
{
    private readonly Dictionary<string, IPEndPoint> hosts = [];

    public RelayCloudSettings? Settings => settings;

    public LocalRelayCloud Announce(string hostName, IPEndPoint endPoint)
    {
        hosts[hostName] = endPoint;
        return this;
    }

    public IReadOnlyList<RelaySession> ListSessions() => [.. hosts.Keys.Select(name => new RelaySession(name))];

    public IPEndPoint? Resolve(RelaySession session) => hosts.GetValueOrDefault(session.HostName);
}
