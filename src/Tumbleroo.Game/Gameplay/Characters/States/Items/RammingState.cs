namespace Tumbleroo.Gameplay.Characters;

/// <summary>Carried by an item of the racer's own, and knocking over whoever it passes.</summary>
public abstract class RammingState<TToken>(
    CharacterCoreController character,
    CharacterStateToken? stateToken,
    Interaction? cause,
    StateHolds holds = StateHolds.NOTHING
) : InteractionState<TToken>(character, stateToken, cause, holds)
    where TToken : CharacterStateToken, new()
{
    /// <summary>Only the host decides who is hit. The aura ends with the state's interaction.</summary>
    protected void Ram(int power, float distance)
    {
        stateData.doubleJumpConsumed = false;
        if (MatchNetwork.IsHost)
            character.StatusBuffsManager.AddStatus(
                new ApplyingEffectOnCollisionStatus(Cause, Cause.Tick, new StateStunEffect(power), distance)
            );
    }
}
