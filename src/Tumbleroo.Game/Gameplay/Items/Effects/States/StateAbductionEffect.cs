namespace Tumbleroo.Gameplay.Items;

public sealed class StateAbductionEffect(int abductionEndTick)
    : StateEffect(InteractionEffectType.STATE_ABDUCTION, CharacterStateTitle.ABDUCTION)
{
    public int AbductionEndTick { get; set; } = abductionEndTick;

    /// <summary>On a client the beam lingers after its time, and would stop the racer in every tick.</summary>
    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) =>
        player.Character.IsVulnerable && TickManager.CurrentServerTick <= AbductionEndTick;

    public override void Write(Packet packet)
    {
        base.Write(packet);
        TickManager.WriteTick(packet, AbductionEndTick);
    }
}
