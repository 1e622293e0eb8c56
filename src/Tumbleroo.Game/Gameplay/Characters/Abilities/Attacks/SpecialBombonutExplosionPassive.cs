/*
 * Marks the racer's bombonuts for the special explosion as they are about to be created. The event
 * covers the whole match, so other users' items and other types are filtered out.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class SpecialBombonutExplosionPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    public override void OnAbilityAdded() =>
        MatchItemInstancesManager.Required.OnGoingToCreateNewItemInstance += (fromCollection, _, data) =>
        {
            if (
                data is BombonutData { ItemEntityType: ItemEntityType.BOMBONUT } bombonut
                && fromCollection.User == Player
            )
                bombonut.UseSpecialExplosion = true;
        };
}
