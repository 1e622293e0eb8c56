using System.Reflection;

namespace Tumbleroo.Testing;

/// <summary>
/// Runs a piece of a match that this process plays alone as a client runs it: the network says that it is a client,
/// and seat 0 is the client's own racer, every other seat another player's.
/// </summary>
/// <remarks>
/// Nothing is sent or received while it holds, and no frame runs: it suits what a client works out by itself from
/// what it has been told, called by hand. The host's side of the same piece is the match as it runs.
/// </remarks>
public static class AsClient
{
    private static readonly PropertyInfo role = typeof(NetworkPeer).GetProperty(nameof(NetworkPeer.Role))!;

    public static T Run<T>(Func<T> work)
    {
        var (peer, was) = (MatchNetwork.Peer, MatchNetwork.Peer.Role);
        role.SetValue(peer, NetworkRole.Client);
        try
        {
            return work();
        }
        finally
        {
            role.SetValue(peer, was);
        }
    }
}
