using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Holds the one state that a racer is in.</summary>
public sealed class CharacterStateManager(CharacterCoreController character)
{
    private CharacterStateTitle previousCharacterStateTitle;

    public event Action<CharacterStateTitle, CharacterState>? OnNewState;

    /// <summary>The current title still names the state that is being left. Before the first one there is no state.</summary>
    public event Action<CharacterStateTitle, CharacterState?>? OnStateExited;

    public CharacterStateTitle CurrentCharacterStateTitle { get; private set; }

    /// <summary>The controller enters the default state as it is built, so nobody else sees this unset.</summary>
    public CharacterState CurrentCharacterState { get; private set; } = null!;

    /// <summary>
    /// While a state that a correction put back, and not one that the racer entered, runs its enter step and
    /// <see cref="OnNewState"/> tells of it: what a listener does on leaving the old state, the replay does again where
    /// it really leaves it, and what the enter step raises was raised as this peer took the state.
    /// </summary>
    public bool IsCorrecting { get; private set; }

    public bool IsStunned => CurrentCharacterStateTitle is STUNNED or PARALYZED or STUNNED_BY_TRAP or ELECTROCUTED;

    /// <summary>A change that this peer decides on. A state may call it from inside its own hooks.</summary>
    public void SetState(
        CharacterStateTitle title,
        CharacterStateToken? token = null,
        Interaction? fromInteraction = null
    )
    {
        character.CurrentCharacterControllerData.justChangedStateTitle = true;
        previousCharacterStateTitle = CurrentCharacterStateTitle;
        LeaveSoftly();
        CurrentCharacterState?.OnStateExit(CurrentCharacterStateTitle);

        SetCharacterStateByTitle(title, token, fromInteraction);
        CurrentCharacterStateTitle = title;
        CurrentCharacterState!.OnStateEnter(previousCharacterStateTitle);
        OnNewState?.Invoke(CurrentCharacterStateTitle, CurrentCharacterState);
    }

    /// <summary>
    /// Takes the host's state in a correction. One that was only predicted is rebuilt on the host's interaction.
    /// </summary>
    /// <param name="executeEnter">
    /// The result tells that the state was entered on its tick. A result is the state at the end of its tick, so it
    /// holds what the enter step did to the body already: the step runs again for what it does elsewhere, and then
    /// <paramref name="restoreResult"/> puts the body back as the result has it.
    /// </param>
    /// <returns>False if the racer is in that state already, or the interaction that it needs is not known yet.</returns>
    public bool ForceSetStateTitle(
        CharacterStateTitle title,
        bool executeEnter,
        CharacterStateToken? stateToken,
        Action? restoreResult = null
    )
    {
        var interaction = stateToken?.FromInteraction;
        var held = CurrentCharacterState.StateEnterInteraction;
        var isCurrent = title == CurrentCharacterStateTitle && held == interaction;
        if (isCurrent || (title != DEFAULT && interaction is null))
            return false;

        LeaveSoftly();

        // Rebuilt on the host's interaction, the state keeps what its own run held where the host's reads alike, and
        // what the bytes do not carry, such as the depth at which a rise began.
        if (
            title == CurrentCharacterStateTitle
            && stateToken is not null
            && CurrentCharacterState.Token.GetType() == stateToken.GetType()
        )
        {
            CurrentCharacterState.Token.Copy(stateToken);
            stateToken = CurrentCharacterState.Token;
        }
        CurrentCharacterStateTitle = title;
        SetCharacterStateByTitle(title, stateToken, interaction);
        IsCorrecting = true;
        try
        {
            if (executeEnter || interaction?.Tick == TickManager.CurrentServerTick)
            {
                CurrentCharacterState.OnStateEnter(previousCharacterStateTitle);
                restoreResult?.Invoke();
            }
            OnNewState?.Invoke(CurrentCharacterStateTitle, CurrentCharacterState);
        }
        finally
        {
            IsCorrecting = false;
        }
        return true;
    }

    private void LeaveSoftly()
    {
        CurrentCharacterState?.OnStateExitSoft(CurrentCharacterStateTitle);
        OnStateExited?.Invoke(CurrentCharacterStateTitle, CurrentCharacterState);
    }

    private void SetCharacterStateByTitle(CharacterStateTitle title, CharacterStateToken? token, Interaction? cause) =>
        CurrentCharacterState = title switch
        {
            DEFAULT => new CharacterDefaultState(character, token),
            CLIMBING => new CharacterClimbingState(character, token, cause),
            SLIDING_ZIP_LINE => new CharacterZipLineState(character, token, cause),
            SWINGING => new CharacterSwingingState(character, token, cause),
            MOVING_IN_PIPE => new CharacterMovingInPipeState(character, token, cause),
            PUSHED_BY_FAN => new CharacterPushedByFanState(character, token, cause),
            HANGING_LEDGE => new CharacterHangingFromLedgeState(character, token, cause),
            RIDING_ROCKET => new CharacterRidingRocketState(character, token, cause),
            FIST_DASHING => new CharacterFistDashingState(character, token, cause),
            STUNNED => new CharacterStunnedState(character, token, cause),
            PARALYZED or ELECTROCUTED => new CharacterShockedState(character, token, cause),
            ABDUCTION => new CharacterAbductionState(character, token, cause),
            STUNNED_BY_TRAP => new CharacterStunnedByTrapState(character, token, cause),
            MAGNET_TRAPPED => new CharacterMagnetTrappedState(character, token, cause),
            JELLY_TRAPPED => new CharacterTrappedByJellyState(character, token, cause),
            TELEPORTING => new CharacterTeleportingState(character, token, cause),
            GEYSER => new CharacterPushedByGeyserState(character, token, cause),
            _ => CurrentCharacterState,
        };
}
