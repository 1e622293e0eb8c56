namespace Tumbleroo.Gameplay.Characters;

/// <summary>Shortens the stuns from things of one material. At a multiplier of 0 such things do nothing at all.</summary>
public abstract class GeneralResistPassive(
    ControlledRunnerPlayer player,
    EntityTag entityTagToResist,
    float resistMultiplier
) : PassiveAbility(player)
{
    public override void OnAbilityAdded() => Character.InteractionsManager.AddEffectPreprocessor(EffectPreprocessing);

    private bool EffectPreprocessing(Entity? entity, InteractionEffect effect)
    {
        if (entity?.HasTag(entityTagToResist) != true)
            return true;
        ShowPassiveAbilityTriggeredFX();
        if (effect is StateStunEffect)
            effect.EffectMultiplier *= resistMultiplier;
        return resistMultiplier != 0;
    }
}
