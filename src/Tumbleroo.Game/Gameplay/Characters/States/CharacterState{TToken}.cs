namespace Tumbleroo.Gameplay.Characters;

/// <inheritdoc/>
/// <param name="stateToken">The state adopts this very object. Without one of its class it starts an empty one.</param>
public abstract class CharacterState<TToken>(
    CharacterCoreController character,
    CharacterStateToken? stateToken,
    Interaction? stateEnterInteraction
) : CharacterState(character, stateToken as TToken ?? new TToken(), stateEnterInteraction)
    where TToken : CharacterStateToken, new()
{
    public TToken State => (TToken)Token;
}
