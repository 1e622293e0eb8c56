/*
 * The rocket effects last from entry until RidingRocket turns false or the state is left,
 * whichever comes first.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class RocketRideAnimatorBehaviour : CharacterAnimatorBehaviour
{
    private bool exiting;

    public override void OnStateEnter(Animator animator)
    {
        exiting = false;
        EffectsOf(animator).SetRocket(true);
    }

    public override void OnStateUpdate(Animator animator)
    {
        if (!animator.GetBool("RidingRocket"))
            OnStateExit(animator);
    }

    /// <summary>
    /// The update calls this too, so the flag lets only the first call switch the effects off.
    /// </summary>
    public override void OnStateExit(Animator animator)
    {
        if (!exiting)
            EffectsOf(animator).SetRocket(false);
        exiting = true;
    }
}
