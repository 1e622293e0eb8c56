/*
 * A state token that leaves sending and copying its interaction to the base class.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterZipLineStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    public CharacterZipLineStateToken()
        : this(null) { }
}
