namespace Tumbleroo.Netcode;

/// <summary>
/// An object that travels with a connection, a spawn, an event or a result. It is read once, in order, on the main
/// thread, so reading may have effects. On the peer that sent it, the object itself is handed over.
/// </summary>
public interface IToken
{
    /// <summary>Fills a new instance. Any exception drops the message.</summary>
    void Read(Packet packet);

    void Write(Packet packet);
}
