/*
 * Adds a level to a projectile with gravity. Write appends it to the base's fields, so the packet
 * constructor reads it only after the base has read its own.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class ToxicBombData : BasicProjectileData
{
    public ToxicBombData(in ProjectileLaunch launch, float gravity, int level)
        : base(launch, gravity) => Level = level;

    public ToxicBombData(Packet packet)
        : base(packet) => Level = ItemWire.ReadLevel(packet);

    public override ItemEntityType ItemEntityType => ItemEntityType.TOXIC_BOMB;
    public int Level { get; }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        ItemWire.WriteLevel(packet, Level);
    }
}
