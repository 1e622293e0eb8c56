/*
 * Loops the SlidingWall sound from the moment the state is entered until it is left.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class SlidingWallAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator) => StartLoop(animator, "SlidingWall");

    public override void OnStateExit(Animator animator) => StopLoop(animator);
}
