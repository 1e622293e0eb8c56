namespace Tumbleroo.Gameplay.Characters;

/// <summary>Whatever a hook does to the racer comes with a boost.</summary>
public sealed class HookSpeedBoostPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    public override void OnAbilityAdded() =>
        BeforeEachEffect(
            (entity, _) =>
            {
                if (entity is not ItemInstance { ItemInstanceType: ItemEntityType.HOOK })
                    return;
                Boost(Sheet.hookBoost.speedBoostTime);
                ShowPassiveAbilityTriggeredFX();
            }
        );
}
