/*
 * Shows the stun effect while the state lasts; afterwards another player's racer blinks, provided
 * Stunned is no longer set.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class StunnedAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator) => EffectsOf(animator).SetStunEffect(true);

    public override void OnStateExit(Animator animator)
    {
        EffectsOf(animator).SetStunEffect(false);
        BlinkOtherRacerUnless(animator, "Stunned");
    }
}
