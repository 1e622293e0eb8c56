namespace Tumbleroo.Gameplay.Characters;

/// <summary>A contribution that fades in from its start tick and out from its end tick.</summary>
/// <param name="step">Moves a value towards a target by at most an amount.</param>
/// <param name="hasFaded">Whether a value is as good as the neutral one.</param>
public sealed class SmoothCharacterAccumulableValue<T>(
    T value,
    int startTick,
    int endTick,
    float smoothStep,
    Func<T, T, float, T> step,
    Func<T, T, bool> hasFaded,
    T initialValue,
    T finalValue
) : CharacterAccumulableValue<T>(value)
{
    private const int NEVER = int.MaxValue - 100_000;

    public int StartTick { get; set; } = startTick;

    public int EndTick { get; set; } = endTick == SmoothCharacterAccumulableValue.OPEN_END ? NEVER : endTick;

    public T InitialValue { get; set; } = initialValue;

    public T FinalValue { get; set; } = finalValue;

    public float SmoothStep { get; set; } = smoothStep;

    public T CurrentSmoothValue { get; set; } = initialValue;

    public T PreviousFrameValue { get; set; } = initialValue;

    public override T CurrentValue => CurrentSmoothValue;

    /// <summary>It has been given an end, from which it fades to its final value.</summary>
    public bool HasAnEnd => EndTick != NEVER;

    /// <summary>Takes back an end that it was given.</summary>
    public void Reopen() => EndTick = NEVER;

    public void Update(float deltaTime)
    {
        // A replay that goes back to the start fades in afresh.
        var tick = TickManager.CurrentServerTick;
        if (tick <= StartTick)
            PreviousFrameValue = CurrentSmoothValue = InitialValue;
        if (tick < StartTick)
            return;

        PreviousFrameValue = CurrentSmoothValue;
        CurrentSmoothValue = step(CurrentValue, tick < EndTick ? RawValue : FinalValue, SmoothStep * deltaTime);
    }

    public bool ValueHasFadedToBase() => hasFaded(CurrentValue, FinalValue);
}
