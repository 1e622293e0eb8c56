/*
 * Keeps the zip line sparks on from entering the state until leaving it.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class ZipLineAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator) => EffectsOf(animator).SetZipLineSparks(true);

    public override void OnStateExit(Animator animator) => EffectsOf(animator).SetZipLineSparks(false);
}
