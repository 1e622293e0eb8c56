/*
 * A state token without values of its own; the base class sends and copies its interaction.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterShockedStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    public CharacterShockedStateToken()
        : this(null) { }
}
