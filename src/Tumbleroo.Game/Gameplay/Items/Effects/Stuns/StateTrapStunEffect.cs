/*
 * Catches the racer in a clamp trap and keeps the base hit effect, which depends on power.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateTrapStunEffect : HoldingStunEffect
{
    public StateTrapStunEffect(int power)
        : base(InteractionEffectType.STATE_TRAP_STUN, power) { }

    public StateTrapStunEffect(Packet packet)
        : base(InteractionEffectType.STATE_TRAP_STUN, packet) { }

    protected override CharacterStateTitle StunState => CharacterStateTitle.STUNNED_BY_TRAP;

    /// <summary>
    /// Reached only for an unblocked hit on another racer's proxy. The logged item id is blank when
    /// the entity is not an ItemInstance.
    /// </summary>
    protected override void Hold(ClientNonControlledRunnerPlayer proxy, Component holder, Interaction interaction)
    {
        var itemId = (interaction.Entity as ItemInstance)?.MatchID;
        Log.Info(
            $"Trap by trap!!!!!!!!!!!!!: {itemId}, {holder.SceneObject.Name}, {proxy.PlayerID}, {interaction.MatchID}"
        );
        proxy.TrapByClampTrap(holder.Transform);
    }
}
