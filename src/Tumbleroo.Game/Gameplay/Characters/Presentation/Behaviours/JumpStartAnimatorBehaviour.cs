/*
 * Sets off the jump effect and its sound together on entering the state.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class JumpStartAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator)
    {
        EffectsOf(animator).Jump();
        PlaySound(animator, "Jump");
    }
}
