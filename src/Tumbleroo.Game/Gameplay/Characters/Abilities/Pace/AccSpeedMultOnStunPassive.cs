/*
 * Starts at a multiplier of 1 and adds a fixed increment on each confirmed stun.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Each hit makes the racer faster, up to a limit.</summary>
public sealed class AccSpeedMultOnStunPassive(ControlledRunnerPlayer player) : PacePassive(player, 1)
{
    public override void OnAbilityAdded() => OnEachHitTaken(_ => Quicken());

    private void Quicken()
    {
        var sheet = Sheet.accSpeedMultiplierOnStun;
        // At the limit a hit adds nothing, so no effect is shown either.
        if (Pace.RawValue >= sheet.maxSpeedMultiplier)
            return;
        // With a limit of 1.2 and an increment of 0.15, the pace goes 1, 1.15, 1.2.
        Pace.RawValue = MathF.Min(sheet.maxSpeedMultiplier, Pace.RawValue + sheet.speedMultiplierIncrement);
        ShowPassiveAbilityTriggeredFX();
    }
}
