/*
 * Has the model hold the weapon whose number UseItemType gives at entry, and takes it away on
 * leaving.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class UseItemAnimatorBehaviour : CharacterAnimatorBehaviour
{
    public override void OnStateEnter(Animator animator) =>
        ModelOf(animator).GrabWeapon((CharacterModelController.Weapon)animator.GetInt("UseItemType"));

    public override void OnStateExit(Animator animator) => ModelOf(animator).RemoveWeapon();
}
