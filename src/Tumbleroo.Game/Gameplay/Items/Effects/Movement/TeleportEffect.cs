/*
 * Puts the racer at a target position and ends in the same tick. TakeHold also sets the path
 * direction where one is given, then shares the move itself with Confirm, so a client confirming
 * the teleport moves its racer again but leaves the direction alone.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Moves the racer to another place at once.</summary>
public sealed class TeleportEffect(Vector3 targetLocation, bool setRunningRight = false, bool runningRight = false)
    : RedirectingEffect(InteractionEffectType.TELEPORT, setRunningRight, runningRight)
{
    /// <summary>For this long the camera does not take the leap for speed.</summary>
    private const float CAMERA_SETTLING_TIME = 0.5f;

    public TeleportEffect(Packet packet)
        : this(packet.ReadPosition()) => ReadDirection(packet);

    public Vector3 TargetLocation { get; set; } = targetLocation;

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WritePosition(TargetLocation);
        WriteDirection(packet);
    }

    /// <summary>
    /// Leaves out even the type that the base class writes.
    /// </summary>
    public override JObject ToJSON() => [];

    protected override void TakeHold(Interaction interaction)
    {
        if (SetRunningRight)
            interaction.Character.CurrentPathDirectionRight = RunningRight;
        Confirm(interaction);
    }

    protected override void Confirm(Interaction interaction)
    {
        interaction.Character.Motor.SetPosition(TargetLocation);
        if (interaction.Player.IsMyPlayer)
        {
            var followPoint = interaction.Player.Components.CameraFollowPoint.Require<PlayerCameraFollowPoint>();
            // Only this peer's own racer has the camera to settle. Prediction stays off for half a
            // second and is then switched back on.
            followPoint.PredictiveMovement = false;
            Delay.Call(CAMERA_SETTLING_TIME, () => followPoint.PredictiveMovement = true, followPoint);
        }
        interaction.Terminate(interaction.Tick);
    }
}
