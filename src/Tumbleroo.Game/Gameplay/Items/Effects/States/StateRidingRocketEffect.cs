namespace Tumbleroo.Gameplay.Items;

public sealed class StateRidingRocketEffect()
    : StateEffect(InteractionEffectType.STATE_RIDING_ROCKET, CharacterStateTitle.RIDING_ROCKET)
{
    /// <summary>
    /// What the ride's timer has heard of the racer's standings. A correction that puts the racer back into the ride
    /// builds it again, and its new timer must go by the same standings as the host's, which has run all along.
    /// </summary>
    public RValueRegistry? Standings { get; set; }
}
