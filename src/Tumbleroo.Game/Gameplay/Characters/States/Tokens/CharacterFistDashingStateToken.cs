/*
 * A state token with no values of its own: only the interaction that led to the state is sent and
 * copied, by the base class.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterFistDashingStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    public CharacterFistDashingStateToken()
        : this(null) { }
}
