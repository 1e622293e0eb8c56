/*
 * Multiplies the effect of each stun that the racer's items deal to others, before it applies.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class StunDealingBoostPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    public override void OnAbilityAdded() =>
        OnEachHitDealt(static (hit, _) => hit.EffectMultiplier *= Sheet.stunDealingBoost.stunTimeMultiplier);
}
