namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// Turns each command into one step of a racer. The host's step is the truth; a client predicts with the same code,
/// and goes back to each result that the host sends to run its later commands again.
/// </summary>
public sealed partial class PlayerSimulator(ControlledRunnerPlayer player) : GenericPlayerSimulator(player)
{
    // A result is written out right after its step, so one token serves them all.
    private readonly CharacterExtraCommandToken extraCommands = new();

    private CharacterCoreControllerNetworkedData Data => character.CurrentCharacterControllerData;

    public void ExecuteCommand(CharacterCommands command, bool resetState)
    {
        if (GameController.Instance is not { CountdownStartTime: not 0 })
            return;
        if (resetState)
            ResetState(command);
        else if (!IsAlreadyReplayed(command))
            PerformTick(command);
    }

    private void PerformTick(CharacterCommands cmd)
    {
        var (match, isHost, tick) = (GameController.Required, MatchNetwork.IsHost, cmd.ServerFrame);
        if (
            !isHost && character.StateManager.CurrentCharacterState.StateEnterInteraction is { IsVolatile: false } cause
        )
            cmd.Input.LastStateInteractionID = cause.MatchID;

        BeginTick(cmd);
        LastCommandTick = tick;
        if (isHost)
            LastResetTick = tick;

        player.ItemManager.UpdateToTime(TickManager.CurrentServerTime);
        match.UpdateTimeDependentElementsToCurrentFrame();
        if (isHost)
            ServerGameController.Required.UpdateTimeDependentElementsToCurrentFrame();

        character.SetInputs(new PlayerCharacterInputs { JumpDown = cmd.Input.Jump, UseItem = cmd.Input.UseItem });
        if (isHost && cmd.Input.UseItem)
            player.UseItemServer();

        if (match.GameIsStartedAt(tick))
            TickMotor();
        else
            HoldAtStart();
        if (cmd.IsFirstExecution)
            match.LayoutDependentEntitiesManager.RecalculatePaths();

        // Only a result that goes to a client is ever read, and a client keeps its own to set against the host's.
        if (player.Entity.Controller is not null)
            Capture(cmd.Result);
        else if (!isHost)
            CaptureOwn(cmd.Result);
        EndTick();
        if (isHost)
            EndTickOnHost(cmd);
    }

    private void BeginTick(CharacterCommands cmd)
    {
        Data.jumpRequested = false;
        TickManager.CurrentRunnerPlayerUpdating = player;
        TickManager.CurrentTickIsFirstExecution = cmd.IsFirstExecution;
        TickManager.CurrentServerTick = cmd.ServerFrame;
    }

    private void HoldAtStart()
    {
        var position = GlobalResources.IsSinglePlayer
            ? player.Transform.Position
            : GameController.Required.StartPosition + Vector3.Forward * character.LaneZPositionOffset;
        character.Motor.SetPositionAndRotation(position, RunnerPlayer.Facing(right: true));
    }

    private void EndTick()
    {
        Data.justChangedStateTitle = false;
        character.NoteVelocitySpent(Data.velocitySetThisFrame);
        if (Data.velocitySetThisFrame)
            Data.velocitySetThisFrame = Data.setVelocityToValue = false;
        character.InteractionsManager.RemoveObsoleteActiveInteractions();
    }

    private void EndTickOnHost(CharacterCommands cmd)
    {
        player.State.RaceProgress = Scalar.Clamp01(player.PathManager.PathPercentage);
        player.State.CurrentLap = player.PathManager.CurrentLap;
        character.RemoveObsoleteTemporaryEvents(cmd.ServerFrame - 1);
        character.InteractionsManager.LastClientReceivedStateInteractionID = cmd.Input.LastStateInteractionID;
    }

    /// <summary>
    /// The values of the tick that the wire rounds, as this run left them; each run of a command notes them again, so a
    /// replay's stand in for the first run's that it has put right.
    /// </summary>
    internal void CaptureOwn(CharacterCommandsResult result)
    {
        var motor = character.Motor.CaptureState();
        CaptureRounded(result, motor);
        result.MustUngroundTime = motor.MustUngroundTime;
        Synchronization.KeepOwn(result.OwnStatuses ??= new());
    }

    /// <summary>The motor's values that travel on the wire's grids.</summary>
    private static void CaptureRounded(CharacterCommandsResult result, in MotorState motor)
    {
        result.Position = motor.Position;
        result.Rotation = motor.Rotation;
        result.BaseVelocity = motor.BaseVelocity;
        result.GroundNormalDirection = GeneralUtils.DirectionVectorToFloat(motor.GroundingStatus.GroundNormal);
    }

    private CharacterStatusSynchronizedDataManager Synchronization =>
        PlayerSynchronizedDataToken.GetPlayerSynchronizationSet(player.PlayerID);

    internal void Capture(CharacterCommandsResult result)
    {
        var motor = character.Motor.CaptureState();
        CaptureRounded(result, motor);
        result.MustUnground = motor.MustUnground;
        result.LastMovementIterationFoundAnyGround = motor.LastMovementIterationFoundAnyGround;
        result.FoundAnyGround = motor.GroundingStatus.FoundAnyGround;
        result.IsStableOnGround = motor.GroundingStatus.IsStableOnGround;
        result.SnappingPrevented = motor.GroundingStatus.SnappingPrevented;

        result.JumpConsumed = Data.jumpConsumed;
        result.DoubleJumpConsumed = Data.doubleJumpConsumed;
        result.JumpedThisFrame = Data.jumpedThisFrame;
        result.RunningRight = Data.runningRight;
        result.CurrentPathDirectionRight = Data.currentPathDirectionRight;
        result.JustChangedStateTitle = Data.justChangedStateTitle;

        result.CurrentStateTitle = (int)character.StateManager.CurrentCharacterStateTitle;
        result.CharacterStateToken = character.StateManager.CurrentCharacterState.Token;
        result.CurrentRocketPathNodeID = (int)player.PathManager.CurrentRocketPathNode.NetworkReferenciableId;
        result.CurrentRacePathNodeID = (int)player.PathManager.CurrentRacePathNode.NetworkReferenciableId;
        result.StatusTokens = character.StatusBuffsManager.StatusSynchronizedDataToken;

        extraCommands.Capture(character);
        result.ExtraCommands = extraCommands;
    }
}
