/*
 * Blends a remote racer between the pose the host sends and the device that holds it. The grab,
 * trap and fan methods only record which device it is and which way the racer faces. Each late
 * frame then runs UpdateAttachAlpha, UpdatePosition and UpdatePose in that order: the weight
 * moves, the racer goes to its networked place, and the device's pose is laid over that. Letting
 * go keeps the pose until the weight has run back to 0.
 */
namespace Tumbleroo.Gameplay.Characters;

// Devices move on this client's clock and a remote racer on the host's, so one that holds on to something is pinned to it.
public sealed partial class ClientNonControlledRunnerPlayer
{
    private const float TURN_RATE = 10;

    private RemoteStateToVisualize remoteStateToVisualize;

    /// <summary>From 0 at the replicated pose to 1 at the device's.</summary>
    private float attachAlpha;
    private bool isRunningRight;
    private SwingingBar? grabbedSwingingBar;
    private ClimbableObject? grabbedClimbableObject;
    private Transform? attachedToTransform;

    private enum RemoteStateToVisualize
    {
        NONE,
        SWINGING,
        CLIMBING,
        SLIDING_BAR,
        FAN,
        JELLY,
        CLAMP_TRAP,
    }

    public bool IsAttachedToElement { get; private set; }

    private float Heading => isRunningRight ? 90 : 270;

    public void GrabSwingingBar(SwingingBar bar)
    {
        // The weight is left as it stands, so a grab made during an earlier blend carries on from
        // there, while GrabClimbableObject starts again from 0.
        Attach(RemoteStateToVisualize.SWINGING);
        grabbedSwingingBar = bar;
        isRunningRight = bar.swinger.directionIsRight;
    }

    public void GrabClimbableObject(ClimbableObject climbableObject)
    {
        var slides = climbableObject is ClimbableBar { isSlidable: true };
        Attach(slides ? RemoteStateToVisualize.SLIDING_BAR : RemoteStateToVisualize.CLIMBING);
        attachAlpha = 0;
        grabbedClimbableObject = climbableObject;
        isRunningRight = climbableObject.directionIsRight;
        climbableObject.CharacterGrabbed(Transform.SceneObject, isRunningRight);
    }

    public void EnterFan(WindFan fan)
    {
        // A fan holds nothing, so the weight falls and only the rotation is posed.
        IsAttachedToElement = false;
        remoteStateToVisualize = RemoteStateToVisualize.FAN;
        isRunningRight = fan.directionIsRight;
    }

    public void TrapByClampTrap(Transform clampTrap)
    {
        Attach(RemoteStateToVisualize.CLAMP_TRAP);
        attachedToTransform = clampTrap;
    }

    public void TrapByJellyBlock(Transform jellyBlock)
    {
        Attach(RemoteStateToVisualize.JELLY);
        attachedToTransform = jellyBlock;
    }

    public void ReleaseCurrentObject()
    {
        if (IsControlled)
            return;
        IsAttachedToElement = false;
        // Drops the lean and keeps only the heading.
        Transform.EulerAngles = new Vector3(0, Transform.EulerAngles.Y, 0);
        // With no blend left to run back, UpdateAttachAlpha would not see the weight reach 0, so
        // the pose is cleared here.
        if (attachAlpha <= 0)
            remoteStateToVisualize = RemoteStateToVisualize.NONE;
    }

    private void Attach(RemoteStateToVisualize pose) => (IsAttachedToElement, remoteStateToVisualize) = (true, pose);

    private void UpdateAttachAlpha()
    {
        var wasBlending = attachAlpha > 0;
        var step = Clock.Delta * Settings.nonControlledPlayerAttachStateTransitionFactor;
        // The factor is the share of the blend covered in a second: at 5, a full blend takes 0.2
        // seconds. MoveTowards lands exactly on its target, which the test against 0 below relies
        // on.
        attachAlpha = Scalar.MoveTowards(attachAlpha, IsAttachedToElement ? 1 : 0, step);

        var hasLetGo = wasBlending && attachAlpha == 0;
        var isTrapped = remoteStateToVisualize is RemoteStateToVisualize.JELLY or RemoteStateToVisualize.CLAMP_TRAP;
        // A trap can vanish while it holds the racer, and UpdatePose would then read a transform
        // that is gone.
        if (hasLetGo || (isTrapped && !attachedToTransform.Exists()))
            remoteStateToVisualize = RemoteStateToVisualize.NONE;
    }

    private void UpdatePose()
    {
        switch (remoteStateToVisualize)
        {
            case RemoteStateToVisualize.SWINGING:
                HangFrom(grabbedSwingingBar!);
                break;
            case RemoteStateToVisualize.CLIMBING:
                Climb(grabbedClimbableObject!);
                break;
            case RemoteStateToVisualize.SLIDING_BAR:
                BlendPosition(Transform.Position, PointOn(grabbedClimbableObject!, Vector3.Zero));
                TurnTowards(ReplicatedRotation);
                break;
            case RemoteStateToVisualize.FAN:
                TurnTowards(Rotations.Euler(90, Heading, 0));
                break;
            case RemoteStateToVisualize.JELLY:
                BlendPosition(ReplicatedPosition, attachedToTransform!.Position + Vector3.Down);
                break;
            case RemoteStateToVisualize.CLAMP_TRAP:
                BlendPosition(ReplicatedPosition, attachedToTransform!.Position);
                // Set outright rather than blended, so the racer turns with the trap from the
                // first frame.
                Transform.Rotation = attachedToTransform.Rotation * Facing(right: true);
                break;
            default:
                TurnTowards(ReplicatedRotation);
                break;
        }
    }

    private void HangFrom(SwingingBar bar)
    {
        // The reach is turned by the racer's rotation, so its backward part points behind the
        // racer whichever way it faces.
        var reach = Vector3.Down * Settings.swingerVerticalDistance + Vector3.Back * Settings.swingerHorizontalDistance;
        BlendPosition(ReplicatedPosition, bar.Transform.DrawnPosition + ReplicatedRotation.Rotate(reach));
        BlendRotation(bar.swinger.SwingBase.EulerAngles.Z, Heading);
    }

    private void Climb(ClimbableObject climbable)
    {
        var side = isRunningRight ? Vector3.Left : Vector3.Right;
        var grabDirection = climbable.isHorizontal ? -climbable.Transform.Forward : side;
        // Once it holds on, the lean follows the host's place on a rope, not the one drawn a frame ago.
        var leanAt = attachAlpha < 1 ? Transform.Position : ReplicatedPosition;
        // Rotation comes before position: during the blend leanAt is the current position, which
        // BlendPosition then overwrites.
        BlendRotation(climbable.GetRotation(leanAt), climbable.isLadder ? 0 : Heading);
        BlendPosition(Transform.Position, PointOn(climbable, grabDirection * climbable.offsetToGrab));
    }

    /// <summary>On anything upright the host's height holds.</summary>
    private Vector3 PointOn(ClimbableObject climbable, Vector3 offset)
    {
        var point = climbable.GetNearestPointToClimbingObject(ReplicatedPosition) + offset;
        // With the nearest point at height 3 and the host's racer at 4, the result is at 4, and
        // any height in the offset is dropped too.
        return climbable.isHorizontal ? point : point with { Y = ReplicatedPosition.Y };
    }

    private void BlendPosition(Vector3 from, Vector3 target) =>
        Transform.Position = Vector3.Lerp(from, target, attachAlpha);

    private void BlendRotation(float tilt, float heading) =>
        Transform.Rotation = Rotations.Lerp(
            ReplicatedRotation,
            Rotations.Euler(isRunningRight ? -tilt : tilt, heading, 0),
            attachAlpha
        );

    /// <summary>
    /// Covers a share of the turn that remains, so it slows as it nears the target: a frame of 0.02
    /// seconds closes a fifth of the gap.
    /// </summary>
    private void TurnTowards(Quaternion target) =>
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, target, Clock.Delta * TURN_RATE);
}
