/*
 * Gives the racer a boost of the sheet's length on each wall jump.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class WallJumpSpeedBoostPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    public override void OnAbilityAdded() =>
        Character.OnWallJumpPerformed += () => Boost(Sheet.wallJumpSpeedBoost.speedBoostTime);
}
