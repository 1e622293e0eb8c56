namespace Tumbleroo.Gameplay.Characters;

public sealed class SpecialBombonutExplosionPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    public override void OnAbilityAdded() =>
        MatchItemInstancesManager.Required.OnGoingToCreateNewItemInstance += (fromCollection, _, data) =>
        {
            if (data is BombonutInstanceData bombonut && fromCollection.User == Player)
                bombonut.UseSpecialExplosion = true;
        };
}
