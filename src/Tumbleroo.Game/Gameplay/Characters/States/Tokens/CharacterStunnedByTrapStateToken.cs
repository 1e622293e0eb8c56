/*
 * A state token that holds only the interaction behind the state, which the base class sends and
 * copies.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterStunnedByTrapStateToken(Interaction? fromInteraction)
    : CharacterStateToken(fromInteraction)
{
    public CharacterStunnedByTrapStateToken()
        : this(null) { }
}
