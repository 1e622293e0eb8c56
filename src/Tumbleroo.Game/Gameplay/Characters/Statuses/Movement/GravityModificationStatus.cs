using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Multiplies gravity and the fall speed, fading in and out. The host sends both, as a smooth speed.</summary>
public sealed class GravityModificationStatus : CharacterStatusBuff
{
    private bool gravityLeftItsTotal = true;
    private bool fallSpeedLeftItsTotal = true;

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
        AccumulableGravityValue.OnValueRemoved += () => Left(ref gravityLeftItsTotal);
        AccumulableMaxFallSpeedValue.OnValueRemoved += () => Left(ref fallSpeedLeftItsTotal);

        SmoothCharacterAccumulableValue<float> Fading(float multiplier) =>
            SmoothCharacterAccumulableValue.Multiplier(multiplier, startTick, smoothStep, initialValue);
    }

    public SmoothCharacterAccumulableValue<float> AccumulableGravityValue { get; }

    public SmoothCharacterAccumulableValue<float> AccumulableMaxFallSpeedValue { get; }

    public override bool ShouldSynchronize => true;

    /// <summary>
    /// The record outlives the status while either value fades, or a client would go on fading from the last record
    /// that it had, which is some ticks older than the result that it resets to.
    /// </summary>
    public override bool InstantlyDiscardSyncData => gravityLeftItsTotal && fallSpeedLeftItsTotal;

    /// <summary>Its "speed" pair carries the gravity, and its "gravity" pair the fall speed.</summary>
    private GravityStatusSyncData Record => (GravityStatusSyncData)SyncData!;

    public override void FillSyncData(StatusSynchronizedData record)
    {
        var values = (GravityStatusSyncData)record;
        values.speedMultiplierCurrentValue = AccumulableGravityValue.CurrentValue;
        values.speedMultiplierRawValue = AccumulableGravityValue.RawValue;
        values.gravityMultiplierCurrentValue = AccumulableMaxFallSpeedValue.CurrentValue;
        values.gravityMultiplierRawValue = AccumulableMaxFallSpeedValue.RawValue;
    }

    public override void Write(Packet packet)
    {
        FillSyncData(Record);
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
        if (inForce)
            gravityLeftItsTotal = fallSpeedLeftItsTotal = false;
    }

    private void Left(ref bool itsTotal)
    {
        itsTotal = true;
        if (InstantlyDiscardSyncData)
            DiscardSyncData?.Invoke();
    }
}
