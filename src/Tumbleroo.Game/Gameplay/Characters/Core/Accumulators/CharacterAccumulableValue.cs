namespace Tumbleroo.Gameplay.Characters;

/// <summary>What one status or passive contributes to one of a racer's totals.</summary>
public abstract class CharacterAccumulableValue<T>(T rawValue)
{
    /// <summary>With the old value and the new one, which may be equal.</summary>
    public event Action<T, T>? OnRawValueChanged;

    public event Action? OnValueRemoved;

    /// <summary>False once an accumulator has dropped it.</summary>
    public bool CurrentlyEnabled { get; private set; } = true;

    public T RawValue
    {
        get => rawValue;
        set
        {
            var old = rawValue;
            rawValue = value;
            OnRawValueChanged?.Invoke(old, value);
        }
    }

    public abstract T CurrentValue { get; }

    public void SetRawValueNoCallback(T value) => rawValue = value;

    public void ValueRemoved()
    {
        OnValueRemoved?.Invoke();
        CurrentlyEnabled = false;
    }
}
