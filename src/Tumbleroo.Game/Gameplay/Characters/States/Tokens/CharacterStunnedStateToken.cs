/*
 * A state token that relies wholly on the base class, which sends and copies its interaction.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterStunnedStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    public CharacterStunnedStateToken()
        : this(null) { }
}
