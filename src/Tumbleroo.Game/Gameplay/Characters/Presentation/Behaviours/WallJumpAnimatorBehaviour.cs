/*
 * Sets off the wall jump effect and its sound on entering the state.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class WallJumpAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator)
    {
        EffectsOf(animator).WallJump();
        PlaySound(animator, "WallJump");
    }
}
