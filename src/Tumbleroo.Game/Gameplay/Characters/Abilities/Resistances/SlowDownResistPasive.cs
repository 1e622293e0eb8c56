/*
 * Scales the multiplier of slow-down effects before they land; an effect of another kind fails the
 * cast and passes unchanged.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class SlowDownResistPasive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    public override void OnAbilityAdded() =>
        BeforeEachEffect(
            static (_, effect) => (effect as SlowDownEffect)?.EffectMultiplier *= Sheet.slowDownResist.resistMultiplier
        );
}
