/*
 * Shares the climbing state, and the proxy's grab of the climbable, among climbing effects.
 */
namespace Tumbleroo.Gameplay.Items;

public abstract class ClimbingEffect(InteractionEffectType type)
    : GrabbingEffect<ClimbableObject>(
        type,
        CharacterStateTitle.CLIMBING,
        static (proxy, climbable) => proxy.GrabClimbableObject(climbable)
    );
