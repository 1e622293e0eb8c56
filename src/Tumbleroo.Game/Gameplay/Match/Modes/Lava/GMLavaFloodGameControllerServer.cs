/*
 * Runs the lava race on the host. The constructor spawns the lava at its start height and hooks
 * into the match's time-dependent update, where the lava rises and the racer being updated is
 * checked against it. A racer that sinks goes through Eliminate and one that completes the lap
 * through OnLapBegun; both reach FinishPlayer by way of the server controller. FinishPlayer tells
 * them apart by eliminatedPlayers and gives sunken racers their places from the back.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>One lap against rising lava, with no time limit. Whoever sinks first gets the last place.</summary>
public sealed class GMLavaFloodGameControllerServer : RaceGameControllerServer<LavaFloodPlayerResultsData>
{
    private readonly GMLavaFloodSettings settings = (GMLavaFloodSettings)GameModeSettings.Instance;
    private readonly List<RunnerPlayer> eliminatedPlayers = [];
    private readonly LavaRise rise;
    private readonly LavaFloodEntity lavaFlood;
    private int numPlayersEliminated;
    /// <summary>
    /// The latest tick the lava has been moved to.
    /// </summary>
    private int lastTick;

    public GMLavaFloodGameControllerServer(GameController gameController, ServerGameController serverGameController)
        : base(gameController, serverGameController)
    {
        rise = new LavaRise(settings, gameController);
        var template = ((GMLavaFloodLocalSettings)GameModeClientSettings.Instance).lavaFlood;
        // The spawn position carries the start height: the lava entity's owner copies it into the
        // replicated state when it attaches.
        lavaFlood = MatchNetwork
            .Spawn(template, null, Vector3.Up * rise.StartHeight, Quaternion.Identity)
            .Require<LavaFloodEntity>();
        // Subscribed last, because the handler needs both rise and lavaFlood.
        gameController.OnUpdateTimeDependentElements += UpdateTimeDependentElementsCallback;
    }

    public override void FinishPlayer(
        RunnerPlayer player,
        FinishPlayerType finishPlayerType,
        Action<RunnerPlayer> playerFinishedCallback
    )
    {
        if (serverGameController.GameOfficiallyFinished)
            return;

        Log.Info("FinishPlayer");
        // Membership in the list decides, not the type passed in. A racer that is not in it is
        // placed as FINISHED.
        if (!eliminatedPlayers.Contains(player))
        {
            MarkFinished(player, finishPlayerType);
            PlaceFinisher(player, FinishPlayerType.FINISHED, playerFinishedCallback);
            return;
        }

        MarkFinished(player, FinishPlayerType.ELIMINATED);
        // The count is raised after it is used: with 4 racers the first to sink gets 4 - 0 = 4,
        // the next 4 - 1 = 3.
        var position = gameController.RacerCount - numPlayersEliminated++;
        Log.Info($"----- {position}, {numPlayersEliminated}");
        PlaceEliminated(player, position, playerFinishedCallback);
    }

    protected override LavaFloodPlayerResultsData CreateResults(int playerId) => new(playerId);

    protected override void OnCountdownFinished()
    {
        base.OnCountdownFinished();
        // Without this the first step would also count the ticks from before the start.
        lastTick = TickManager.GameStartedFrame;
    }

    /// <summary>
    /// There is one lap, so a single time is kept instead of one for each lap.
    /// </summary>
    protected override int SetLapTime(RunnerPlayer player) => ResultsOf(player).lapTime = RestartLapClock(player);

    protected override void OnLapBegun(RunnerPlayer player, int lap) =>
        serverGameController.FinishPlayer(player, FinishPlayerType.FINISHED);

    /// <summary>Runs once for each racer in a tick; the lava moves with the first of them.</summary>
    private void UpdateTimeDependentElementsCallback()
    {
        var tick = TickManager.CurrentServerTick;
        if (!gameController.GameIsStartedAt(tick))
            return;

        // A remote racer's command can be for an earlier tick, which must not pull the lava back.
        if (tick > lastTick)
        {
            // From lastTick 100, a racer's update at tick 103 moves the lava by 3 ticks; a second
            // racer at 103 or a late command for 101 leaves it alone.
            lavaFlood.State.Height = rise.Advance(lavaFlood.State.Height, tick - lastTick);
            lastTick = tick;
        }

        // A racer may sink a little before it is out: with the lava at 5 and a distance of 1, it
        // is out below 4.
        var deadlyHeight = lavaFlood.State.Height - settings.distanceOverPlayerToEliminate;
        // Only the racer now being updated is tested; with none, or an inactive one, nothing
        // happens.
        if (
            TickManager.CurrentRunnerPlayerUpdating is { IsActive: true } racer
            && racer.Transform.Position.Y < deadlyHeight
        )
            Eliminate(racer);
    }

    private void Eliminate(RunnerPlayer racer)
    {
        Log.Info($"Eliminating player: {racer.PlayerID}, {numPlayersEliminated}");
        racer.DisablePlayer();
        // Must come before FinishPlayer, which would otherwise place the racer as a finisher.
        eliminatedPlayers.Add(racer);
        serverGameController.FinishPlayer(racer, FinishPlayerType.ELIMINATED);
    }
}
