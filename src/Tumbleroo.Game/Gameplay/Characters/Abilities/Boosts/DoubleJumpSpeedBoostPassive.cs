/*
 * Gives the racer a boost of the sheet's length on each double jump.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class DoubleJumpSpeedBoostPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    public override void OnAbilityAdded() =>
        Character.OnDoubleJumpPerformed += () => Boost(Sheet.doubleJumpSpeedBoost.speedBoostTime);
}
