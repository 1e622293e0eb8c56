/*
 * Gives a BasicProjectileData its own kind, which CreateFromPacket maps back to this class, and
 * adds no fields.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class JellyBlockData : BasicProjectileData
{
    public JellyBlockData(in ProjectileLaunch launch, float gravity)
        : base(launch, gravity) { }

    public JellyBlockData(Packet packet)
        : base(packet) { }

    public override ItemEntityType ItemEntityType => ItemEntityType.JELLY_BLOCK;
}
