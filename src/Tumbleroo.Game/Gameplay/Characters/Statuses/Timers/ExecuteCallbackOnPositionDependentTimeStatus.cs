namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// A timer that a function of the racer's race position stretches or shortens. When it runs out it ends its
/// interaction, and with it every other status of that interaction.
/// </summary>
public sealed class ExecuteCallbackOnPositionDependentTimeStatus : CharacterStatusBuff
{
    private readonly Func<bool> canFinishFunction;
    private readonly float timeToFinish;
    private readonly SerializedQuadraticFunction mitigationFunction;

    public ExecuteCallbackOnPositionDependentTimeStatus(
        Interaction applyingInteraction,
        int startTick,
        Func<bool> canFinishFunction,
        float timeToFinish,
        SerializedQuadraticFunction mitigationFunction,
        Action? finishedCallback = null,
        UpdateFunction? updatedCallback = null,
        RValueRegistry? standings = null
    )
        : base(CharacterStatusBuffType.CALL_FUNCTION_AFTER_MITIGATED_TIME, applyingInteraction, startTick)
    {
        this.canFinishFunction = canFinishFunction;
        this.timeToFinish = timeToFinish;
        this.mitigationFunction = mitigationFunction;
        FinishedCallback = finishedCallback;
        UpdatedCallback = updatedCallback;
        Standings = standings ?? new RValueRegistry(assumed: RValue());
        SyncData = new ExecuteCallbackOnpPositionDependentTimeSyncData();
    }

    public delegate void UpdateFunction(float currentRValue, float currentCalculatedValue, float currentTime);

    public event Action? FinishedCallback;

    public event UpdateFunction? UpdatedCallback;

    public override bool ShouldSynchronize => true;

    /// <summary>
    /// The standings that it has heard. A timer that replaces another of the same interaction goes on with them: the
    /// host's timer runs on the standing of a few ticks before, which a new registry would not know.
    /// </summary>
    public RValueRegistry Standings { get; }

    /// <summary>Whether the host's record has been applied to it, rather than the empty one that it was made with.</summary>
    public bool HasHeard { get; private set; }

    /// <summary>The elapsed time lives here, so that the host's record corrects it when its values are copied in.</summary>
    private ExecuteCallbackOnpPositionDependentTimeSyncData Record =>
        (ExecuteCallbackOnpPositionDependentTimeSyncData)SyncData!;

    /// <summary>A timer that starts now and does nothing but end its interaction.</summary>
    public static ExecuteCallbackOnPositionDependentTimeStatus Ending(
        Interaction interaction,
        float timeToFinish,
        SerializedQuadraticFunction mitigationFunction
    ) => new(interaction, StartOf(interaction), static () => true, timeToFinish, mitigationFunction);

    /// <summary>Now, unless the racer has been under the interaction for longer: a client hears of it late.</summary>
    public static int StartOf(Interaction interaction) => Math.Min(TickManager.CurrentServerTick, interaction.Tick + 1);

    public override void ApplySyncData() => HasHeard = true;

    public override void FillSyncData(StatusSynchronizedData record) => record.CopyFrom(Record);

    protected override void StatusUpdated(float deltaTime)
    {
        var rValue = CurrentRValue();
        var stretch = mitigationFunction.Calculate(rValue);
        Record.currentTranscurredTime += deltaTime / stretch;
        if (canFinishFunction() && Record.currentTranscurredTime > timeToFinish)
        {
            // It has run this tick, so it ends with the next: there the statuses of its interaction end too, on the host,
            // in a prediction and in every replay alike, and a fading one fades from there.
            TerminateAt(TickManager.CurrentServerTick + 1);
            FinishedCallback?.Invoke();
        }
        UpdatedCallback?.Invoke(rValue, stretch, Record.currentTranscurredTime);
    }

    private float CurrentRValue()
    {
        var tick = TickManager.CurrentServerTick;
        if (!MatchNetwork.IsHost)
            return Standings.OnClient(tick, Player.Simulator.LastResetTick, Record.currentFrameRValue, HasHeard);

        Record.currentFrameRValue = RValue();
        return Standings.OnHost(tick, Record.currentFrameRValue);
    }

    /// <summary>The host's is the truth. A client's own view of the places is its guess until it hears.</summary>
    private float RValue() => GameController.Required.GameModeController!.GetPlayerItemRValue(Player);
}
