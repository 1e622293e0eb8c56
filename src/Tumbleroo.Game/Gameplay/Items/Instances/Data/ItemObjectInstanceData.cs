using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>An item that exists as a networked object.</summary>
public abstract class ItemObjectInstanceData(Vector3 startPosition) : ItemInstanceData
{
    protected ItemObjectInstanceData(Packet packet)
        : this(packet.ReadPosition()) { }

    public Vector3 StartPosition => startPosition;

    /// <summary>What is written of the start, which may be more exact than what this peer works with.</summary>
    protected virtual Vector3 SentStartPosition => StartPosition;

    public override JObject ToJSON() => new() { [ITEM_START_POSITION] = Planar(StartPosition) };

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WritePosition(SentStartPosition);
    }
}
