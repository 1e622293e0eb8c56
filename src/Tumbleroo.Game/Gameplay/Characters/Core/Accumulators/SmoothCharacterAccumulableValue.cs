namespace Tumbleroo.Gameplay.Characters;

public static class SmoothCharacterAccumulableValue
{
    /// <summary>As an end tick: the contribution lasts until it is removed.</summary>
    public const int OPEN_END = -1;

    private const float FADED = 0.01f;

    /// <summary>A multiplier that moves at <paramref name="smoothStep"/> a second, and returns to 1 once removed.</summary>
    public static SmoothCharacterAccumulableValue<float> Multiplier(
        float value,
        int startTick,
        float smoothStep,
        float initial = 1
    ) => new(value, startTick, OPEN_END, smoothStep, Scalar.MoveTowards, HasFaded, initial, finalValue: 1);

    private static bool HasFaded(float current, float neutral) => MathF.Abs(current - neutral) <= FADED;
}
