namespace Tumbleroo.Netcode;

/// <summary>
/// An object that travels with a connection, a spawn, an event or a result. It is read in order on the main thread,
/// and acts only once the whole message that carried it has been read; on the peer that sent it, the object itself
/// is handed over.
/// </summary>
public interface IToken
{
    /// <summary>Fills a new instance, and only that: a later part of the message may still be found bad.</summary>
    /// <remarks>Any exception drops the message.</remarks>
    void Read(Packet packet);

    void Write(Packet packet);

    /// <summary>What the token does where it arrives, once all of its message has been read and checked.</summary>
    void Act() { }
}
