using System.Net;

namespace Tumbleroo.Netcode;

public sealed record NetworkConfig
{
    /// <summary>How long an attempt to connect may take, and how long a connection may stay silent.</summary>
    public int ConnectionTimeoutMs { get; init; } = 5000;

    public IPAddress BindAddress { get; init; } = IPAddress.Any;

    /// <summary>
    /// For a host whose frames never stall for long: its frames do the socket's work. That spares it two threads which
    /// wake for every datagram, but nothing keeps its links alive between frames. A client ignores it.
    /// </summary>
    public bool IsThreadless { get; init; }
}
