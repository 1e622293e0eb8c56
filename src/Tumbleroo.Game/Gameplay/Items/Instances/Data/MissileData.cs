/*
 * Carries a missile's start, level and optional target to the peers, and records the start, the
 * target and the lock-on tick as JSON.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

public sealed class MissileData : ItemObjectInstanceData
{
    public MissileData(Vector3 startPosition, RunnerPlayer? targetPlayer, int level)
        : base(startPosition) => (TargetPlayer, Level) = (targetPlayer, level);

    /// <summary>
    /// The tuple is evaluated from left to right, so the level is read before the flag and the
    /// racer, in the order of Write.
    /// </summary>
    public MissileData(Packet packet)
        : base(packet) =>
        (Level, TargetPlayer) = (ItemWire.ReadLevel(packet), packet.ReadBool() ? ItemWire.ReadRacer(packet) : null);

    public override ItemEntityType ItemEntityType => ItemEntityType.MISSILE;
    public int Level { get; }
    public RunnerPlayer? TargetPlayer { get; }

    /// <summary>Known to the host only.</summary>
    public int LockOnTick { get; set; }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        if (TargetPlayer is not null)
            json[ITEM_MISSILE_TARGET_PLAYER] = TargetPlayer.PlayerID;
        json[ITEM_MISSILE_LOCK_ON_TICK] = TickManager.ServerTickToMatchTick(LockOnTick);
        return json;
    }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        ItemWire.WriteLevel(packet, Level);
        // The flag goes out even without a target, since the reader needs it to know whether a
        // racer follows.
        if (packet.WriteBool(TargetPlayer is not null))
            ItemWire.WriteRacer(packet, TargetPlayer!);
    }
}
