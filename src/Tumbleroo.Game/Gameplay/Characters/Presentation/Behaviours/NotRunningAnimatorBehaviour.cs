/*
 * Turns off the run dust that running and rolling leave on.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class NotRunningAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator) => EffectsOf(animator).SetRunDust(false);
}
