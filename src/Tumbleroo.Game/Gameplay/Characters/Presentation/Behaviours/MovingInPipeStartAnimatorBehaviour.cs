/*
 * Entry forgets the last pipe's doors, plays the pipe sound and turns the camera's lead off. Each
 * update then probes a box around the racer: the first door found is the entrance, the next
 * different one the exit. Leaving the state turns the lead back on if the camera is on this racer.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Opens a pipe's two doors as the racer passes them, and keeps the camera from running ahead meanwhile.</summary>
public sealed class MovingInPipeStartAnimatorBehaviour : CharacterAnimatorBehaviour
{
    private static readonly Vector3 reach = new(0.5f, 0.5f, 8);

    public LayerMask pipeDoorLayerMask = LayerMask.All;

    private readonly Collider[] hits = new Collider[3];
    private Collider? entrance;
    private bool passedExit;
    private bool changedCamera;

    public override void OnStateEnter(Animator animator)
    {
        (entrance, passedExit) = (null, false);
        GetComponents(animator).OneShotSFXManager.PlaySFX("EnterPipe", -1, "ExitPipe");
        changedCamera = TrySetLead(animator, false);
    }

    public override void OnStateUpdate(Animator animator)
    {
        // Reached only if the camera was on another racer at entry. Once it comes to this one the
        // lead goes on, a single time, because every set zeroes the follow point's velocity.
        if (!changedCamera)
            changedCamera = TrySetLead(animator, true);
        if (passedExit)
            return;
        var count = PhysicsWorld.OverlapBox(
            animator.Transform.Position,
            reach,
            Quaternion.Identity,
            hits,
            pipeDoorLayerMask
        );
        foreach (var door in hits.AsSpan(0, count))
        {
            // The entrance can stay within the box for many updates and must not pass for the
            // exit.
            if (door == entrance)
                continue;
            // Has to be read before the entrance is filled in: the first door gives false, the
            // second true.
            passedExit = entrance is not null;
            entrance ??= door;
            if (passedExit)
                PlaySound(animator, "ExitPipe");
            door.Get<DoorPipeEntrance>()?.OpenDoor();
            return;
        }
    }

    public override void OnStateExit(Animator animator) => TrySetLead(animator, true);

    /// <returns>False when the camera is on another racer.</returns>
    private static bool TrySetLead(Animator animator, bool on)
    {
        var point = GetComponents(animator).CameraFollowPoint;
        if (RunnerFollowPlayerCameraController.Instance?.ObjectToFollow != point)
            return false;
        point.Require<PlayerCameraFollowPoint>().PredictiveMovement = on;
        return true;
    }
}
