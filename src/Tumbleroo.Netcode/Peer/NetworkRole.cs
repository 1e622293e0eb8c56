namespace Tumbleroo.Netcode;

public enum NetworkRole
{
    None,

    /// <summary>A host with no socket, which serialises nothing.</summary>
    SinglePlayer,
    Host,
    Client,
}
