/*
 * Puts the racer into the swinging state, and hangs a proxy on the swinger's bar.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateSwingingEffect()
    : GrabbingEffect<Swinger>(
        InteractionEffectType.STATE_SWINGING,
        CharacterStateTitle.SWINGING,
        static (proxy, swinger) => proxy.GrabSwingingBar(swinger.swingingBar)
    );
