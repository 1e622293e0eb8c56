/*
 * A state token that adds no values: the base class alone sends and copies the interaction behind
 * the state.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterPushedByGeyserStateToken(Interaction? fromInteraction)
    : CharacterStateToken(fromInteraction)
{
    public CharacterPushedByGeyserStateToken()
        : this(null) { }
}
