/*
 * Puts the racer into the fan's pushing state, and has a proxy enter the fan.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateWindFloatingEffect()
    : GrabbingEffect<WindFan>(
        InteractionEffectType.STATE_WIND_FLOATING,
        CharacterStateTitle.PUSHED_BY_FAN,
        static (proxy, fan) => proxy.EnterFan(fan)
    );
