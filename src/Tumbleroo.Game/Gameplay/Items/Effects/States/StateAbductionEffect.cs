namespace Tumbleroo.Gameplay.Items;

public sealed class StateAbductionEffect(int abductionEndTick)
    : StateEffect(InteractionEffectType.STATE_ABDUCTION, CharacterStateTitle.ABDUCTION)
{
    public int AbductionEndTick { get; set; } = abductionEndTick;

    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) => player.Character.IsVulnerable;

    public override void Write(Packet packet)
    {
        base.Write(packet);
        TickManager.WriteTick(packet, AbductionEndTick);
    }
}
