/*
 * A state token with no data beyond the interaction that the base class sends and copies.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterTrappedByJellyStateToken(Interaction? fromInteraction)
    : CharacterStateToken(fromInteraction)
{
    public CharacterTrappedByJellyStateToken()
        : this(null) { }
}
