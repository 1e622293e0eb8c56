/*
 * Entering starts the run dust, which outlasts the state, and plays the FloorFall sound.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class RunningAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator)
    {
        EffectsOf(animator).SetRunDust(true);
        PlaySound(animator, "FloorFall");
    }
}
