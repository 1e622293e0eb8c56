/*
 * Takes a racer back to the tick of a host's result, so that the commands after it can run again
 * from there. ExecuteCommand sends a reset to ResetState and asks IsAlreadyReplayed about other
 * commands before it runs them. Restore puts back body, path nodes, state and extras in that
 * order. LastResetTick and LastCommandTick, shared with PerformTick, tell a repeated reset from a
 * new one.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed partial class PlayerSimulator
{
    private bool repeatingProcessingFromSameResetTick;

    // The result being restored, for the one delegate that puts its body back after a state's enter step.
    private CharacterCommandsResult? restoring;
    private Action? restoreBodyOfRestoring;

    public event Action? OnResetState;

    /// <summary>
    /// The assignment clears the flag at the first command past LastCommandTick. If the reset to
    /// tick 100 repeats after 105 has run, 101 to 105 are skipped, and 106 runs and ends the
    /// skipping.
    /// </summary>
    private bool IsAlreadyReplayed(CharacterCommands cmd) =>
        repeatingProcessingFromSameResetTick &= cmd.ServerFrame <= LastCommandTick;

    private void ResetState(CharacterCommands cmd)
    {
        var tick = cmd.ServerFrame;
        // This result has been restored and replayed from already, so the racer stays at its
        // latest tick and only new commands run.
        if (tick == LastResetTick)
        {
            repeatingProcessingFromSameResetTick = true;
            return;
        }

        // Sets CurrentServerTick, from which the extra commands' Restore works out the last stun
        // and whether a velocity is spent.
        BeginTick(cmd);
        LastResetTick = tick;
        character.IsBeingRestored = true;
        MatchInteractionsManager.Required.RemoveFutureVolatileInteractions(tick);
        character.ForgetVelocitiesAfter(tick);
        character.Reactor.RestoreTo(tick);

        // The host leaves a result empty until the countdown has been scheduled.
        if (cmd.Result.CharacterStateToken is CharacterStateToken stateToken)
        {
            // Moves back with the racer, or the commands to replay would still count as run.
            LastCommandTick = tick;
            Restore(cmd.Result, stateToken);
            character.RemoveObsoleteTemporaryEvents(tick);
            if (cmd.Result.OwnStatuses is { } own)
                Synchronization.KeepOwnWhereSame(own);
            character.StatusBuffsManager.ActiveStatusManager.Rewind();
        }
        else
        {
            // The default state has a zero position and no valid rotation, so HoldAtStart has to
            // follow and place the racer.
            character.Motor.ApplyState(default);
            HoldAtStart();
        }

        character.IsBeingRestored = false;
        // Raised after the flag is cleared, so listeners meet a racer whose state is already
        // restored.
        OnResetState?.Invoke();
        character.InteractionsManager.RemoveObsoleteActiveInteractions();
    }

    private void Restore(CharacterCommandsResult result, CharacterStateToken stateToken)
    {
        RestoreBody(result);

        // An ID that resolves to no node leaves the current node in place.
        var (references, path) = (NetworkReferencesManager.Required, player.PathManager);
        path.CurrentRocketPathNode =
            references.GetRocketPathNodeByID(result.CurrentRocketPathNodeID) ?? path.CurrentRocketPathNode;
        path.CurrentRacePathNode =
            references.GetRacePathNodeByID(result.CurrentRacePathNodeID) ?? path.CurrentRacePathNode;

        var (states, title) = (character.StateManager, (CharacterStateTitle)result.CurrentStateTitle);
        restoring = result;
        // Created once and reused for later resets. It reads the field when called, so it works
        // only between the assignment above and the clearing after ForceSetStateTitle.
        restoreBodyOfRestoring ??= () => RestoreBody(restoring!);
        var changed = states.ForceSetStateTitle(
            title,
            result.JustChangedStateTitle,
            stateToken,
            restoreBodyOfRestoring
        );
        restoring = null;
        // With the state unchanged, its own token takes the host's values. If the title differs as
        // well, the token belongs to another state and is not copied.
        if (!changed && title == states.CurrentCharacterStateTitle)
            states.CurrentCharacterState.Token.Copy(stateToken);

        // Last, because entering the default state drops a pending velocity.
        (result.ExtraCommands as CharacterExtraCommandToken)?.Restore(character);
    }

    /// <summary>The flags and the motor, which a state is built on and which an enter step changes.</summary>
    private void RestoreBody(CharacterCommandsResult result)
    {
        Data.jumpConsumed = result.JumpConsumed;
        Data.doubleJumpConsumed = result.DoubleJumpConsumed;
        Data.jumpedThisFrame = result.JumpedThisFrame;
        Data.runningRight = result.RunningRight;
        Data.currentPathDirectionRight = result.CurrentPathDirectionRight;
        RestoreMotor(result);
    }

    private void RestoreMotor(CharacterCommandsResult result)
    {
        // The result carries the ground normal as a single number for its direction, so all three
        // normals get the same vector.
        var normal = GeneralUtils.DirectionFloatToVector(result.GroundNormalDirection);
        character.Motor.ApplyState(
            new MotorState
            {
                Position = result.Position,
                Rotation = result.Rotation,
                BaseVelocity = result.BaseVelocity,
                MustUnground = result.MustUnground,
                MustUngroundTime = result.MustUngroundTime,
                LastMovementIterationFoundAnyGround = result.LastMovementIterationFoundAnyGround,
                GroundingStatus = new GroundingStatus
                {
                    FoundAnyGround = result.FoundAnyGround,
                    IsStableOnGround = result.IsStableOnGround,
                    SnappingPrevented = result.SnappingPrevented,
                    GroundNormal = normal,
                    InnerGroundNormal = normal,
                    OuterGroundNormal = normal,
                },
            }
        );
    }
}
