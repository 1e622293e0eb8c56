/*
 * Sends only the kind and the start position, as it does not override Write. The final target and
 * the tick of the shot go into the JSON alone.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>Whom the saucer chose, and when it shot, are known to the host only.</summary>
public sealed class UFOData(Vector3 startPosition) : ItemObjectInstanceData(startPosition)
{
    public UFOData(Packet packet)
        : this(packet.ReadPosition()) { }

    public override ItemEntityType ItemEntityType => ItemEntityType.UFO;
    public RunnerPlayer? FinalTargetPlayer { get; set; }
    public int RayShotTick { get; set; }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        if (FinalTargetPlayer is not null)
            json[ITEM_UFO_FINAL_TARGET] = FinalTargetPlayer.PlayerID;
        // 0 stands for no shot, and the key is then left out.
        if (RayShotTick != 0)
            json[ITEM_UFO_RAY_SHOT_TICK] = TickManager.ServerTickToMatchTick(RayShotTick);
        return json;
    }
}
