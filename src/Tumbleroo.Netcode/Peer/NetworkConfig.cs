using System.Net;

namespace Tumbleroo.Netcode;

public sealed record NetworkConfig
{
    /// <summary>How long an attempt to connect may take, and how long a connection may stay silent.</summary>
    public int ConnectionTimeoutMs { get; init; } = 5000;

    public IPAddress BindAddress { get; init; } = IPAddress.Any;
}
