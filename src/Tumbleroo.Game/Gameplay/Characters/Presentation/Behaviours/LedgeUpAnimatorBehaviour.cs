/*
 * Plays the ReleaseRope sound once, on entering the state.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class LedgeUpAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator) => PlaySound(animator, "ReleaseRope");
}
