/*
 * Puts one contribution, starting at 1, into the racer's stun time total and lowers it on each hit
 * until it meets the sheet's limit.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Each hit makes the racer recover faster, up to a limit.</summary>
public sealed class AccRecovMultOnStunPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    private readonly FixedCharacterAccumulableValue<float> accumulableRecoveryValue = new(1);

    public override void OnAbilityAdded()
    {
        Character.Accumulators.StunTime.AddAccumulableValue(accumulableRecoveryValue);
        OnEachHitTaken(_ => Toughen());
    }

    private void Toughen()
    {
        var (current, sheet) = (accumulableRecoveryValue.RawValue, Sheet.accRecoveryMultiplierOnStun);
        // The "max" multiplier is the lowest value allowed. Once there, a hit changes nothing and
        // shows no effect.
        if (current <= sheet.maxRecoveryMultiplier)
            return;
        // With a limit of 0.5 and an increment of 0.2, hits give 0.8, 0.6, then 0.5 rather than
        // 0.4.
        accumulableRecoveryValue.RawValue = MathF.Max(
            sheet.maxRecoveryMultiplier,
            current - sheet.recoveryMultiplierIncrement
        );
        ShowPassiveAbilityTriggeredFX();
    }
}
