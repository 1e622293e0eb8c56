/*
 * Gives a BasicProjectileData the kind TRAP and leaves its fields, reading and writing to the
 * base.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class TrapData : BasicProjectileData
{
    public TrapData(in ProjectileLaunch launch, float gravity)
        : base(launch, gravity) { }

    public TrapData(Packet packet)
        : base(packet) { }

    public override ItemEntityType ItemEntityType => ItemEntityType.TRAP;
}
