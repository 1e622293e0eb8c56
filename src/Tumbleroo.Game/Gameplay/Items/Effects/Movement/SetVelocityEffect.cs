/*
 * Throws the racer off at a set velocity, and may turn it, all within the interaction's own tick.
 * The peer that creates the interaction does this in TakeHold, while a host's confirmation changes
 * nothing on the racer's client. The packet constructor must read in the order of Write: velocity,
 * then direction.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>A launch, as from a springboard.</summary>
public sealed class SetVelocityEffect(Vector3 velocity, bool setRunningRight = false, bool runningRight = false)
    : RedirectingEffect(InteractionEffectType.SET_VELOCTY, setRunningRight, runningRight)
{
    public SetVelocityEffect(Packet packet)
        : this(packet.ReadVelocity()) => ReadDirection(packet);

    public Vector3 Velocity { get; set; } = velocity;

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteVelocity(Velocity);
        WriteDirection(packet);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[VELOCITY] = PlanarJson(Velocity);
        json[EFFECT_SET_VELOCITY_SET_RUNNING_RIGHT] = SetRunningRight;
        if (SetRunningRight)
            json[EFFECT_SET_VELOCITY_RUNNING_RIGHT] = RunningRight;
        return json;
    }

    protected override void TakeHold(Interaction interaction)
    {
        var character = interaction.Character;
        // The old state is left first, so that whatever it does to the racer on leaving comes
        // before the launch and cannot undo it.
        character.StateManager.SetState(CharacterStateTitle.DEFAULT);
        if (SetRunningRight)
            character.RunningRight = RunningRight;
        character.CurrentCharacterControllerData.doubleJumpConsumed = false;
        character.Motor.ForceUnground();
        character.SetVelocity(Velocity, saveFrame: true);
        // A replay runs this tick again for the simulation, but the jump animation must start only
        // once.
        if (TickManager.CurrentTickIsFirstExecution)
            interaction.Player.AnimatorController?.Jump();
        interaction.Terminate(interaction.Tick);
    }

    /// <summary>The velocity reaches the client with its racer's next correction.</summary>
    protected override void Confirm(Interaction interaction) { }
}
