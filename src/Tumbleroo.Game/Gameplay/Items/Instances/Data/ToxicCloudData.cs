/*
 * Describes a cloud by its position and level, and sends only these after the kind. Each peer
 * looks up the durations in its own ItemSettings by that level.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class ToxicCloudData(Vector3 startPosition, int level) : TemporaryEffectApplyingAreaData(startPosition)
{
    public ToxicCloudData(Packet packet)
        : this(packet.ReadPosition(), ItemWire.ReadLevel(packet)) { }

    public override ItemEntityType ItemEntityType => ItemEntityType.TOXIC_CLOUD;
    public int Level => level;
    public override float ColliderDuration => Duration;
    /// <summary>
    /// Levels count from 1, so level 1 takes the entry at index 0.
    /// </summary>
    public override float Duration => ItemSettings.Instance.toxicBombSmoke.duration[Level - 1];
    public override bool DeactivateFXOnTime => true;
    public override float FXsDuration => ItemSettings.Instance.toxicBombSmoke.fxDuration[Level - 1];

    public override void Write(Packet packet)
    {
        base.Write(packet);
        ItemWire.WriteLevel(packet, Level);
    }
}
