/*
 * Adds nothing to the base token but its own type.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterAbductionStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    public CharacterAbductionStateToken()
        : this(null) { }
}
