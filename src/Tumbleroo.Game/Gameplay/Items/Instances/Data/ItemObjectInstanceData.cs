/*
 * Adds a start position to the item data: Write sends it right after the kind, and the packet
 * constructor reads it back before a subclass reads its own fields.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>An item that exists as a networked object.</summary>
public abstract class ItemObjectInstanceData(Vector3 startPosition) : ItemInstanceData
{
    protected ItemObjectInstanceData(Packet packet)
        : this(packet.ReadPosition()) { }

    public Vector3 StartPosition => startPosition;

    public override JObject ToJSON() => new() { [ITEM_START_POSITION] = Planar(StartPosition) };

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WritePosition(StartPosition);
    }
}
