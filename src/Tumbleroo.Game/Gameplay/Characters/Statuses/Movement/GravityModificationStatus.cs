using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Characters;

public sealed class GravityModificationStatus : CharacterStatusBuff
{
    public GravityModificationStatus(
        Interaction applyingInteraction,
        int startTick,
        float gravityMultiplier,
        float maxFallSpeedMultiplier,
        float smoothStep,
        float initialValue = 1
    )
        : base(CharacterStatusBuffType.GRAVITY_MODIFICATION, applyingInteraction, startTick)
    {
        AccumulableGravityValue = Fading(gravityMultiplier);
        AccumulableMaxFallSpeedValue = Fading(maxFallSpeedMultiplier);
        SyncData = new GravityStatusSyncData();

        SmoothCharacterAccumulableValue<float> Fading(float multiplier) =>
            SmoothCharacterAccumulableValue.Multiplier(multiplier, startTick, smoothStep, initialValue);
    }

    public SmoothCharacterAccumulableValue<float> AccumulableGravityValue { get; }

    public SmoothCharacterAccumulableValue<float> AccumulableMaxFallSpeedValue { get; }

    public override bool ShouldSynchronize => true;

    /// <summary>Its "speed" pair carries the gravity, and its "gravity" pair the fall speed.</summary>
    private GravityStatusSyncData Record => (GravityStatusSyncData)SyncData!;

    public override void Write(Packet packet)
    {
        Record.speedMultiplierCurrentValue = AccumulableGravityValue.CurrentValue;
        Record.speedMultiplierRawValue = AccumulableGravityValue.RawValue;
        Record.gravityMultiplierCurrentValue = AccumulableMaxFallSpeedValue.CurrentValue;
        Record.gravityMultiplierRawValue = AccumulableMaxFallSpeedValue.RawValue;
        base.Write(packet);
    }

    public override void ApplySyncData()
    {
        AccumulableGravityValue.CurrentSmoothValue = Record.speedMultiplierCurrentValue;
        AccumulableGravityValue.RawValue = Record.speedMultiplierRawValue;
        AccumulableMaxFallSpeedValue.CurrentSmoothValue = Record.gravityMultiplierCurrentValue;
        AccumulableMaxFallSpeedValue.RawValue = Record.gravityMultiplierRawValue;
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[CHAR_STATUS_GRAVITY_MOD_GRAVITY] = AccumulableGravityValue.RawValue;
        json[CHAR_STATUS_GRAVITY_MOD_FALL_SPEED] = AccumulableMaxFallSpeedValue.RawValue;
        return json;
    }

    protected override void SetInForce(bool inForce)
    {
        Contribute(Character.Accumulators.Gravity, AccumulableGravityValue, inForce);
        Contribute(Character.Accumulators.MaxFallSpeed, AccumulableMaxFallSpeedValue, inForce);
    }
}
