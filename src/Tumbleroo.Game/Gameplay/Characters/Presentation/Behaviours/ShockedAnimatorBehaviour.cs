/*
 * Shows the shock effect while the state lasts; afterwards another player's racer blinks, unless
 * Stunned is set.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class ShockedAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator) => EffectsOf(animator).SetShocked(true);

    public override void OnStateExit(Animator animator)
    {
        EffectsOf(animator).SetShocked(false);
        BlinkOtherRacerUnless(animator, "Stunned");
    }
}
