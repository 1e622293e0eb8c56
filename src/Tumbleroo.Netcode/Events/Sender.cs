namespace Tumbleroo.Netcode;

/// <summary>Who may raise an event. The raiser is checked when it creates one, and the receiver checks again.</summary>
public enum Sender
{
    Anyone,
    Host,
    Clients,

    /// <summary>The owner of the entity, which is always the host.</summary>
    Owner,

    /// <summary>Anyone may create it, but only the host's is heard on another peer.</summary>
    HostOnReceipt,
}
