/*
 * Sends a flag, then a JSON object as one string that the reader parses back. Both methods are
 * virtual, so that a subclass can add fields in an order of its own.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Networking.Schema;

/// <summary>A match server's welcome.</summary>
public class ClientConnectionAcceptedToken : IToken
{
    public bool votationAllowed;

    /// <summary>As <see cref="GlobalResources.GetAvailableLevels"/> gives them.</summary>
    public JObject serializedAvailableLevels = [];

    public virtual void Write(Packet packet)
    {
        packet.WriteBool(votationAllowed);
        // Leaves out indentation and line breaks, which would only lengthen the packet.
        packet.WriteString(serializedAvailableLevels.ToString(Formatting.None));
    }

    public virtual void Read(Packet packet)
    {
        votationAllowed = packet.ReadBool();
        serializedAvailableLevels = Json.ParseObject(packet.ReadString());
    }
}
