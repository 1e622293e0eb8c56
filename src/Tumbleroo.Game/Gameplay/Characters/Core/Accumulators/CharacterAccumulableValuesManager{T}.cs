namespace Tumbleroo.Gameplay.Characters;

/// <summary>Combines any number of contributions into one total.</summary>
public sealed class CharacterAccumulableValuesManager<T>(Func<T, T, T> accumulate, T baseValue)
    : CharacterAccumulableValuesManager
{
    private readonly List<CharacterAccumulableValue<T>> accumulableValues = [];

    public event Action<CharacterAccumulableValue<T>>? OnAccumulableValueAdded;

    public event Action<CharacterAccumulableValue<T>>? OnAccumulableValueRemoved;

    /// <summary>The contributions, in the order in which they came.</summary>
    public IReadOnlyList<CharacterAccumulableValue<T>> Values => accumulableValues;

    public T CurrentTotalValue => Total(raw: false);

    /// <summary>The total as it will be once every smooth contribution has faded in.</summary>
    public T RawTotalValue => Total(raw: true);

    public void AddAccumulableValue(CharacterAccumulableValue<T> accumulableValue)
    {
        if (accumulableValues.Contains(accumulableValue))
            return;
        accumulableValues.Add(accumulableValue);
        OnAccumulableValueAdded?.Invoke(accumulableValue);
    }

    /// <summary>A smooth contribution fades out first, unless forced. One that is not listed is left alone.</summary>
    public void RemoveAccumulableValue(CharacterAccumulableValue<T> accumulableValue, bool forceRemove = false)
    {
        if (accumulableValue is SmoothCharacterAccumulableValue<T> smooth && !forceRemove)
            smooth.EndTick = TickManager.CurrentServerTick;
        else
            Drop(accumulableValue);
    }

    public override void Update(float deltaTime)
    {
        foreach (var value in accumulableValues)
            (value as SmoothCharacterAccumulableValue<T>)?.Update(deltaTime);
    }

    public override void RemoveObsoleteSmoothAccumulableValues(int currentResetFrame)
    {
        for (var i = 0; i < accumulableValues.Count; i++)
        {
            if (
                accumulableValues[i] is SmoothCharacterAccumulableValue<T> smooth
                && smooth.EndTick < currentResetFrame
                && smooth.ValueHasFadedToBase()
            )
                Drop(accumulableValues[i--]);
        }
    }

    private T Total(bool raw)
    {
        var total = baseValue;
        foreach (var value in accumulableValues)
            total = accumulate(total, raw ? value.RawValue : value.CurrentValue);
        return total;
    }

    // A status that ends is often deactivated twice. Announcing both would take its share out of the momentum twice.
    private void Drop(CharacterAccumulableValue<T> value)
    {
        if (!accumulableValues.Remove(value))
            return;
        value.ValueRemoved();
        OnAccumulableValueRemoved?.Invoke(value);
    }
}
