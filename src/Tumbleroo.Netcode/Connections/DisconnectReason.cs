namespace Tumbleroo.Netcode;

/// <summary>Why a connection ended, a start failed or the network shut down.</summary>
public enum DisconnectReason
{
    Unknown,

    /// <summary>One of the two peers chose to end the connection.</summary>
    Disconnected,

    /// <summary>One of the two peers shut its network down.</summary>
    Shutdown,
    Timeout,

    /// <summary>The port could not be opened, or the network failed under a connection.</summary>
    SocketError,
}
