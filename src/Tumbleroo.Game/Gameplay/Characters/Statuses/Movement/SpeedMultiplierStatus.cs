/*
 * Turns a buff into contributions to the racer's accumulated totals. The type picks the horizontal
 * or the global speed total, and an acceleration factor, if there is one, goes to a total of its
 * own. SetInForce passes both values to Contribute with the flag, StatusCancelled forces the
 * horizontal ones out, and ToJSON writes their raw numbers.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Multiplies either the racer's running speed, and perhaps its acceleration, or the pace of all it does.</summary>
public abstract class SpeedMultiplierStatus<TValue>(
    CharacterStatusBuffType type,
    Interaction applyingInteraction,
    int startTick,
    TValue speed,
    float accelerationMultiplier = 1
) : CharacterStatusBuff(type, applyingInteraction, startTick)
    where TValue : CharacterAccumulableValue<float>
{
    public TValue AccumulableSpeedValue { get; } = speed;

    /// <summary>
    /// Null when the multiplier is exactly 1, so that a neutral factor is neither contributed nor
    /// written; 1.5 makes a fixed value of 1.5.
    /// </summary>
    public FixedCharacterAccumulableValue<float>? AccelerationMultiplierObject { get; } =
        accelerationMultiplier == 1 ? null : new(accelerationMultiplier);

    /// <summary>
    /// A type other than the horizontal one counts as global in SpeedTotal.
    /// </summary>
    private bool IsHorizontal => Type == CharacterStatusBuffType.HORIZONTAL_SPEED_MULTIPLIER;

    /// <summary>The total to which the speed contributes.</summary>
    protected CharacterAccumulableValuesManager<float> SpeedTotal =>
        IsHorizontal ? Character.Accumulators.HorizontalSpeed : Character.Accumulators.GlobalSpeed;

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[CHAR_STATUS_MOVEMENT_MOD_SPEED] = AccumulableSpeedValue.RawValue;
        if (AccelerationMultiplierObject is { } acceleration)
            json[CHAR_STATUS_MOVEMENT_MOD_ACCELERATION] = acceleration.RawValue;
        return json;
    }

    protected override void SetInForce(bool inForce)
    {
        Contribute(SpeedTotal, AccumulableSpeedValue, inForce);
        if (AccelerationMultiplierObject is { } acceleration)
            Contribute(Character.Accumulators.Acceleration, acceleration, inForce);
    }

    /// <summary>A cancelled boost or slow-down stops at once instead of fading.</summary>
    protected override void StatusCancelled()
    {
        // A global multiplier is not forced out here, nor is an acceleration that came with it.
        if (!IsHorizontal)
            return;
        Character.Accumulators.HorizontalSpeed.RemoveAccumulableValue(AccumulableSpeedValue, forceRemove: true);
        if (AccelerationMultiplierObject is { } acceleration)
            Character.Accumulators.Acceleration.RemoveAccumulableValue(acceleration, forceRemove: true);
    }
}
