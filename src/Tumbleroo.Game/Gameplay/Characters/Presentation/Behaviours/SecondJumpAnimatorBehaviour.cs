/*
 * Sets off the second jump's own effect and the DoubleJump sound on entering the state.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class SecondJumpAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator)
    {
        EffectsOf(animator).SecondJump();
        PlaySound(animator, "DoubleJump");
    }
}
