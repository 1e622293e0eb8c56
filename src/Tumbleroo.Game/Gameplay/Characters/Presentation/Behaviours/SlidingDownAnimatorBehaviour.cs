/*
 * While RunningDown is set, each update eases the model's pitch towards the angle between the
 * racer's up axis and the last ground normal. Once it is unset, the sliding loop stops and the
 * pitch eases back to level.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Lays the model along the slope that it slides down.</summary>
public sealed class SlidingDownAnimatorBehaviour : CharacterAnimatorBehaviour
{
    private const float TILT_PER_TICK = 0.2f;

    private bool exiting;

    public override void OnStateEnter(Animator animator)
    {
        exiting = false;
        StartLoop(animator, "Sliding");
    }

    public override void OnStateUpdate(Animator animator)
    {
        var model = ModelOf(animator);
        var pitch = 0f;
        if (animator.GetBool("RunningDown"))
            pitch = Vectors.Angle(model.Components.Transform.Up, model.Components.FXManager.LastGroundHit.Normal);
        else if (!exiting)
        {
            exiting = true;
            StopLoop(animator);
        }
        model.Rotation = Rotations.Lerp(
            model.Rotation,
            Rotations.Euler(pitch, 0, 0),
            Clock.ShareOfFrame(TILT_PER_TICK)
        );
    }

    /// <summary>
    /// The state can be left while RunningDown still holds, so the tilt and the loop are ended here
    /// as well.
    /// </summary>
    public override void OnStateExit(Animator animator)
    {
        ModelOf(animator).Rotation = Quaternion.Identity;
        StopLoop(animator);
    }
}
