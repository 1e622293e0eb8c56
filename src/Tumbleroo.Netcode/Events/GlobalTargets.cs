namespace Tumbleroo.Netcode;

/// <summary>Who hears a global event. A client reaches itself and the host, never another client.</summary>
public enum GlobalTargets : byte
{
    /// <summary>The raiser too.</summary>
    Everyone = 2,
    Others = 4,
    Host = 6,

    /// <summary>Never the host, not even in single-player.</summary>
    AllClients = 8,
    Connection = 10,
    Self = 12,
}
