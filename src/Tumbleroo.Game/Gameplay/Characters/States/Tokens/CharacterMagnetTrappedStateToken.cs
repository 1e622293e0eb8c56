/*
 * A state token with nothing to add to the base, which sends and copies the interaction behind the
 * state.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterMagnetTrappedStateToken(Interaction? fromInteraction)
    : CharacterStateToken(fromInteraction)
{
    public CharacterMagnetTrappedStateToken()
        : this(null) { }
}
