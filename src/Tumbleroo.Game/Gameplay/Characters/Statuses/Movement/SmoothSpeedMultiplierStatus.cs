namespace Tumbleroo.Gameplay.Characters;

/// <summary>A speed multiplier that fades in and out. A client cannot repeat the fade exactly, so the host sends it.</summary>
public abstract class SmoothSpeedMultiplierStatus : SpeedMultiplierStatus<SmoothCharacterAccumulableValue<float>>
{
    private bool leftItsTotal = true;

    protected SmoothSpeedMultiplierStatus(
        CharacterStatusBuffType type,
        Interaction applyingInteraction,
        SmoothCharacterAccumulableValue<float> speed,
        float accelerationMultiplier = 1
    )
        : base(type, applyingInteraction, speed.StartTick, speed, accelerationMultiplier)
    {
        SyncData = new SmoothSpeedMultiplierSyncData();
        speed.OnValueRemoved += () =>
        {
            leftItsTotal = true;
            DiscardSyncData?.Invoke();
        };
    }

    public override bool ShouldSynchronize => true;

    /// <summary>The record outlives the status while the value fades. A cancelled one has no fade to wait for.</summary>
    public override bool InstantlyDiscardSyncData => leftItsTotal;

    private SmoothSpeedMultiplierSyncData Record => (SmoothSpeedMultiplierSyncData)SyncData!;

    public override void Write(Packet packet)
    {
        Record.multiplierCurrentValue = AccumulableSpeedValue.CurrentValue;
        Record.multiplierRawValue = AccumulableSpeedValue.RawValue;
        base.Write(packet);
    }

    public override void ApplySyncData()
    {
        AccumulableSpeedValue.CurrentSmoothValue = Record.multiplierCurrentValue;
        AccumulableSpeedValue.RawValue = Record.multiplierRawValue;
    }

    protected override void SetInForce(bool inForce)
    {
        base.SetInForce(inForce);
        if (inForce)
            leftItsTotal = false;
    }
}
