/*
 * Slows the racer for as long as it touches the zone. Each contact goes through ShouldApply,
 * TakeHold then gives a status without an end time, and Show and Hide switch the look for the same
 * zone type. Confirm is the inherited one, so the racer's own client takes hold again with the
 * host's interaction.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>Sand or a river. The racer's controller ends it on the first tick without contact.</summary>
public sealed class SlowDownEffect(SlowDownEffect.SlowDownType slowDownType)
    : InteractionEffect(InteractionEffectType.SLOW_DOWN)
{
    public SlowDownEffect(Packet packet)
        : this((SlowDownType)packet.ReadInt(PacketParameterSizes.SLOW_DOWN_TYPE)) => CreatesFXBurst = packet.ReadBool();

    /// <summary>
    /// The numbers travel in the packet and the JSON, so peers must agree on them.
    /// </summary>
    public enum SlowDownType
    {
        SAND = 0,
        RIVER = 1,
    }

    public SlowDownType ThisSlowDownType { get; set; } = slowDownType;

    public bool CreatesFXBurst { get; set; }

    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity)
    {
        // Set before the answer and even when that is no: a racer already slowed is refused a
        // second effect, but its contact must still count, or the running one would end.
        player.Character.AnySlowingZoneThisFrame = true;
        return player.Character.InteractionsManager.GetActiveInteractionWithEffectType(Type) is null;
    }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteInt((int)ThisSlowDownType, PacketParameterSizes.SLOW_DOWN_TYPE);
        packet.WriteBool(CreatesFXBurst);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[EFFECT_SLOW_DOWN_TYPE] = (int)ThisSlowDownType;
        return json;
    }

    /// <summary>
    /// The multiplier scales the distance from normal speed, not the speed itself. With a setting
    /// of 0.6, an EffectMultiplier of 0 gives 1, 1 gives 0.6 and 2 gives 0.2.
    /// </summary>
    protected override void TakeHold(Interaction interaction) =>
        Give(
            new FixedHorizontalSpeedMultiplierStatus(
                interaction,
                interaction.Tick,
                Scalar.LerpUnclamped(1, CharacterSettings.slowingZoneSpeedMultiplier, EffectMultiplier),
                CharacterSettings.slowingZoneDeccelerationMultiplier
            )
        );

    protected override void Show(Interaction interaction)
    {
        FX(interaction).SetSlowingZone(true, ThisSlowDownType);
        if (CreatesFXBurst)
            FX(interaction).PlaySlowingZoneFXBurst(ThisSlowDownType);
    }

    protected override void Hide(Interaction interaction) => FX(interaction).SetSlowingZone(false, ThisSlowDownType);
}
