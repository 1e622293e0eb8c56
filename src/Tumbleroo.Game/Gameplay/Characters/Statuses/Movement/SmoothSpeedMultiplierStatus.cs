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

    public override void FillSyncData(StatusSynchronizedData record)
    {
        var values = (SmoothSpeedMultiplierSyncData)record;
        values.multiplierCurrentValue = AccumulableSpeedValue.CurrentValue;
        values.multiplierRawValue = AccumulableSpeedValue.RawValue;
    }

    public override void Write(Packet packet)
    {
        FillSyncData(Record);
        base.Write(packet);
    }

    /// <summary>
    /// Whether the host's silence about it means that the host has let go of it: an interaction that the host made,
    /// whose value has an end and still counts here. The host sends the record for as long as the value fades.
    /// </summary>
    public bool IsLetGoOfWhenUnheard =>
        !ApplyingInteraction.IsVolatile && AccumulableSpeedValue is { CurrentlyEnabled: true, HasAnEnd: true };

    /// <summary>Drops the value as the host has, once it had faded there: with no last step, which would move the racer.</summary>
    public void LetGo() => SpeedTotal.RemoveAccumulableValue(AccumulableSpeedValue, forceRemove: true);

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
