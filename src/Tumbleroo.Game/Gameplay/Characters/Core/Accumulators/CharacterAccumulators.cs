/*
 * Keeps one total for each movement quantity, reached either by typed property or, through an
 * array, by enum key. Updates and the removal of obsolete values pass to each total in turn.
 * Additional velocity sums from zero and the others multiply from 1, so each starts from a value
 * that changes nothing.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The seven totals through which statuses and passives change how a racer moves.</summary>
public sealed class CharacterAccumulators
{
    private readonly CharacterAccumulableValuesManager[] byKey;

    /// <summary>
    /// The order must match the numeric values of AvailableCharacterAccumulator, because the
    /// indexer casts a key straight to a position in this array.
    /// </summary>
    public CharacterAccumulators() =>
        byKey = [HorizontalSpeed, GlobalSpeed, Acceleration, Gravity, MaxFallSpeed, AdditionalVelocity, StunTime];

    public CharacterAccumulableValuesManager<float> HorizontalSpeed { get; } = Product();

    /// <summary>Scales the racer's time: it covers the same arcs, faster or slower.</summary>
    public CharacterAccumulableValuesManager<float> GlobalSpeed { get; } = Product();

    public CharacterAccumulableValuesManager<float> Acceleration { get; } = Product();

    public CharacterAccumulableValuesManager<float> Gravity { get; } = Product();

    public CharacterAccumulableValuesManager<float> MaxFallSpeed { get; } = Product();

    public CharacterAccumulableValuesManager<Vector3> AdditionalVelocity { get; } = new(Vector3.Add, Vector3.Zero);

    public CharacterAccumulableValuesManager<float> StunTime { get; } = Product();

    public CharacterAccumulableValuesManager this[AvailableCharacterAccumulator key] => byKey[(int)key];

    public void Update(float deltaTime)
    {
        foreach (var accumulator in byKey)
            accumulator.Update(deltaTime);
    }

    public void RemoveObsoleteSmoothAccumulableValues(int currentResetFrame)
    {
        foreach (var accumulator in byKey)
            accumulator.RemoveObsoleteSmoothAccumulableValues(currentResetFrame);
    }

    /// <summary>
    /// Multipliers of 0.5 and 1.2 combine to 0.6.
    /// </summary>
    private static CharacterAccumulableValuesManager<float> Product() => new(static (a, b) => a * b, 1);
}
