/*
 * Puts the racer into the climbing state, but only while it is off the ground.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateSlideDownEffect() : ClimbingEffect(InteractionEffectType.STATE_SLIDE_DOWN)
{
    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) => !player.Character.IsGrounded;
}
