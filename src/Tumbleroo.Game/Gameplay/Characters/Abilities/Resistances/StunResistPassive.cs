namespace Tumbleroo.Gameplay.Characters;

/// <summary>Shortens the stuns that hit the racer either on the ground or in the air.</summary>
public abstract class StunResistPassive(ControlledRunnerPlayer player, bool whileGrounded, float resistMultiplier)
    : PassiveAbility(player)
{
    public override void OnAbilityAdded() =>
        BeforeEachEffect(
            (_, effect) =>
            {
                if (effect is not StateStunEffect || Character.IsGrounded != whileGrounded)
                    return;
                effect.EffectMultiplier *= resistMultiplier;
                ShowPassiveAbilityTriggeredFX();
            }
        );
}
