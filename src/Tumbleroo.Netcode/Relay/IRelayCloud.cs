using System.Net;

namespace Tumbleroo.Netcode;

/// <summary>A service through which a client finds a host by the name of its match instead of by address.</summary>
public interface IRelayCloud
{
    IReadOnlyList<RelaySession> ListSessions();

    /// <summary>Where to send a session's traffic; null if the session is gone.</summary>
    IPEndPoint? Resolve(RelaySession session);
}
