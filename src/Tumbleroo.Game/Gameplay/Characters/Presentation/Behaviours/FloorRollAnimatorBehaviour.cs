/*
 * Entering starts the run dust and the roll's sound; leaving does not stop the dust.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class FloorRollAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator)
    {
        EffectsOf(animator).SetRunDust(true);
        PlaySound(animator, "FloorRoll");
    }
}
