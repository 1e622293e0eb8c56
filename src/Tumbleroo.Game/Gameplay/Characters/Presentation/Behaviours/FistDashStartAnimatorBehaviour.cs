/*
 * Sets off the fist dash charge effect on entering the state.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class FistDashStartAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator) => EffectsOf(animator).FistDashCharge();
}
