/*
 * Carries a level and no position. CreateFromPacket reads the level itself and passes it in, so
 * there is no packet constructor here.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

public sealed class SpeedBoostData(int level) : ItemInstanceData
{
    public int Level => level;
    public override ItemEntityType ItemEntityType => ItemEntityType.SPEED_BOOST;

    public override JObject ToJSON() => new() { [EFFECT_LEVEL] = Level };

    public override void Write(Packet packet)
    {
        base.Write(packet);
        ItemWire.WriteLevel(packet, Level);
    }
}
