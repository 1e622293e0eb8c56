/*
 * On leaving, another player's racer blinks unless Teleporting is still set.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class TeleportingAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateExit(Animator animator) => BlinkOtherRacerUnless(animator, "Teleporting");
}
