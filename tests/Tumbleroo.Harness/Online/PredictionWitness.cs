using System.Diagnostics;
using System.Reflection;

namespace Tumbleroo.Harness.Online;

/// <summary>
/// Measures the corrections of a client's own racer. One that follows news from the host is the price of the delay.
/// One that follows a result which only confirmed the prediction shows a replay that does not repeat the first run.
/// </summary>
internal sealed class PredictionWitness : IDisposable
{
    /// <summary>A larger correction can be seen, so the log says where it happened.</summary>
    private const float VISIBLE_CORRECTION = 0.1f;

    /// <summary>
    /// A replay of a confirmed prediction that ends further than this from its first run has strayed by more than the
    /// wire's steps, so the log says where, whether it can be seen or not.
    /// </summary>
    private const float STRAYING_REPLAY = 0.01f;

    /// <summary>The first difference that the log names is one of at least this much.</summary>
    private const float SAME_PLACE = 0.01f;
    private const float SAME_VELOCITY = 0.1f;
    private const float SAME_TOTAL = 0.01f;

    /// <summary>
    /// Beginnings of one sound on one source that lie closer than this count as a series, if one racer's interactions
    /// began them all, or none did.
    /// </summary>
    private const int ECHO_TICKS = 60;

    private const int EARLIER_CORRECTIONS = 4;

    /// <summary>A jump not drawn by then is counted as drawn that late: it hit its head, or the racer was stopped.</summary>
    private const int JUMP_FRAMES_LOOKED_AT = 10;

    private readonly ControlledRunnerPlayer racer;
    private readonly Dictionary<int, Moment> moments = [];
    private readonly Dictionary<
        (AudioSource, AudioClip, RunnerPlayer?),
        (int Tick, int Times, string? Before, string? Begun)
    > lastBegun = [];

    /// <summary>
    /// The interactions whose effects may still be applying, outermost first, each with the frame that applies it: its
    /// method and its depth from the bottom of the stack. One whose frame has gone has been applied.
    /// </summary>
    private readonly List<(int Depth, MethodBase? Applier, RunnerPlayer Racer)> applying = [];
    private readonly HashSet<(int Id, ItemStage Stage)> itemsSeen = [];
    private readonly HashSet<int> lockOnsHeard = [];

    /// <summary>The host's interactions that the client has run its racer's state from, in a first run or a replay.</summary>
    private readonly HashSet<int> causesRun = [];

    /// <summary>What the client predicted of its own racer: a kind of effect and what it came from.</summary>
    private readonly HashSet<(InteractionEffectType Type, Entity? Entity)> predictions = [];

    /// <summary>By item, the tick at which the flight that the client knows ends, and whether it has changed since the news.</summary>
    private readonly Dictionary<int, (int End, bool Changed)> pathEnds = [];

    /// <summary>By the standings that its timers share, the host's standing that the client last ran them on.</summary>
    private readonly Dictionary<RValueRegistry, float> standingsSeen = [];

    /// <summary>
    /// By the standings that its timers share, the first and the last tick on which the run since the last reset ran
    /// one, and the same of the run before it. A replay begins where the run before had got to, so its ticks are those
    /// that the run before ran last.
    /// </summary>
    private Dictionary<RValueRegistry, (int First, int Last)> timersThisRun = [];
    private Dictionary<RValueRegistry, (int First, int Last)> timersRunBefore = [];

    /// <summary>The standings whose timers a run before the last reset ran at all.</summary>
    private readonly HashSet<RValueRegistry> timersRunEarlier = [];
    private readonly List<(AudioSource Source, AudioClip Clip, string Where)> echoes = [];
    private readonly List<string> hearsay = [];

    /// <summary>The timers that the last reset gave the host's records, with the standing that each record carried.</summary>
    private readonly List<(ExecuteCallbackOnPositionDependentTimeStatus Timer, float Told)> timersAtReset = [];

    /// <summary>The timers that run as a correction ends, kept from one correction to the next.</summary>
    private readonly List<(ExecuteCallbackOnPositionDependentTimeStatus Timer, float Told)> timersRunning = [];

    /// <summary>What came before the last few corrections: the log of a replay fault shows what its first run met.</summary>
    private readonly Queue<string> earlierHearsay = [];
    private (int Tick, Moment Predicted, Moment Told) reset;
    private string? firstDifference;

    // Where the racer was drawn on the last frame; and of an own jump that is yet to be drawn, its tick, the racer as
    // the jump left it, and the frames drawn since.
    private float lastDrawnHeight;
    private (int Tick, Moment Jumped, int Frames)? jumpToDraw;
    private bool hasNews;
    private bool isReplaying;

    public PredictionWitness(ControlledRunnerPlayer racer)
    {
        this.racer = racer;
        racer.Simulator.AfterMotorTick += NoteTick;
        racer.Simulator.OnResetState += NoteReset;
        MatchNetwork.Peer.Corrected += NoteCorrection;
        MatchInteractionsManager.Required.OnNewInteraction += NoteInteraction;
        AudioSource.Beginning += NoteSound;
    }

    public List<float> Corrections { get; } = [];

    /// <summary>By the state that it began in, the most that a replay ended away from the run that it repeated.</summary>
    public Dictionary<CharacterStateTitle, float> ReplayErrors { get; } = [];

    /// <summary>The sounds that a replay played again.</summary>
    public HashSet<string> RepeatedSounds { get; } = [];

    /// <summary>Corrections of more than can be seen, after results that brought no news: the racer jumps for nothing.</summary>
    public int VisibleReplayCorrections { get; private set; }

    /// <summary>
    /// Of each own jump that a first run began, the frames after the one that ran it until the racer is drawn rising.
    /// Drawn between its last two ticks, it rises at once or on the frame after.
    /// </summary>
    public List<int> JumpFrames { get; } = [];

    public void Dispose()
    {
        racer.Simulator.AfterMotorTick -= NoteTick;
        racer.Simulator.OnResetState -= NoteReset;
        MatchNetwork.Peer.Corrected -= NoteCorrection;
        MatchInteractionsManager.Instance?.OnNewInteraction -= NoteInteraction;
        AudioSource.Beginning -= NoteSound;
    }

    private Moment Now =>
        new(
            racer.Character.StateManager.CurrentCharacterStateTitle,
            racer.Character.Motor.Position,
            racer.Character.Motor.BaseVelocity,
            racer.Character.Motor.Rotation,
            racer.Character.Motor.GroundingStatus.FoundAnyGround,
            racer.Character.Motor.GroundingStatus.IsStableOnGround,
            Totals.Of(racer.Character),
            Statuses(racer.Character),
            racer.Character.Motor.CaptureState().StepsOffGround(MatchNetwork.TICK_LENGTH)
        );

    /// <summary>
    /// Each status with its ticks, a smooth one with its last step, its target and the end of its fade, and a timer with
    /// the time that it has counted and the standing that it last took; then the fades of the pace that outlive their
    /// statuses.
    /// </summary>
    private static string Statuses(CharacterCoreController character)
    {
        var statuses = character.StatusBuffsManager.ActiveStatusManager.ActiveStatus;
        var orphans = character
            .Accumulators.GlobalSpeed.Values.OfType<SmoothCharacterAccumulableValue<float>>()
            .Where(value =>
                !statuses.OfType<SmoothSpeedMultiplierStatus>().Any(status => status.AccumulableSpeedValue == value)
            )
            .Select(value =>
                $"; fading pace {value.PreviousFrameValue:0.####}>{value.CurrentSmoothValue:0.####}/{value.RawValue:0.###} to {value.EndTick}"
            );
        return Listed(statuses) + string.Concat(orphans);
    }

    private static string Listed(IEnumerable<CharacterStatusBuff> statuses) =>
        string.Join(
            "; ",
            statuses.Select(status =>
                $"{status.Type} {status.ApplyingInteraction.MatchID} {status.StartTick}-{status.TerminationTick}"
                + (status.CurrentlyActive ? " on" : "")
                + status switch
                {
                    SmoothSpeedMultiplierStatus smooth =>
                        $" {smooth.AccumulableSpeedValue.PreviousFrameValue:0.####}>{smooth.AccumulableSpeedValue.CurrentSmoothValue:0.####}/{smooth.AccumulableSpeedValue.RawValue:0.###} to {smooth.AccumulableSpeedValue.EndTick}{(smooth.AccumulableSpeedValue.CurrentlyEnabled ? "" : " off")}",
                    { SyncData: ExecuteCallbackOnpPositionDependentTimeSyncData record } =>
                        $" {record.currentTranscurredTime:0.####}s at {record.currentFrameRValue:0.###}",
                    _ => "",
                }
            )
        );

    private void NoteTick()
    {
        var tick = TickManager.CurrentServerTick;
        // Only the running state jumps, and only it clears the flag: another holds it as the last jump left it.
        if (
            TickManager.CurrentTickIsFirstExecution
            && racer.Character.StateManager.CurrentCharacterStateTitle == CharacterStateTitle.DEFAULT
            && racer.Character.CurrentCharacterControllerData.jumpedThisFrame
            && jumpToDraw is null
        )
            jumpToDraw = (tick, Now, 0);
        if (moments.TryGetValue(tick, out var before) && !before.Resembles(Now))
            firstDifference ??=
                $"tick {TickManager.TicksSinceStarted} was {before} ({before.Statuses}) and is {Now} ({Now.Statuses}); reset from {reset.Predicted} ({reset.Predicted.Statuses}) to {reset.Told} ({reset.Told.Statuses})";
        moments[tick] = Now;
        if (racer.Character.StateManager.CurrentCharacterState.StateEnterInteraction is { IsVolatile: false } cause)
            causesRun.Add(cause.MatchID);
        foreach (var status in racer.Character.StatusBuffsManager.ActiveStatusManager.ActiveStatus)
        {
            if (status is ExecuteCallbackOnPositionDependentTimeStatus { CurrentlyActive: true } timer)
                timersThisRun[timer.Standings] = timersThisRun.TryGetValue(timer.Standings, out var ran)
                    ? (ran.First, tick)
                    : (tick, tick);
        }
    }

    private void NoteReset()
    {
        var tick = TickManager.CurrentServerTick;
        (reset, firstDifference) = ((tick, moments.GetValueOrDefault(tick), Now), null);
        foreach (var standings in timersThisRun.Keys)
            timersRunEarlier.Add(standings);
        (timersRunBefore, timersThisRun) = (timersThisRun, timersRunBefore);
        timersThisRun.Clear();
        isReplaying = true;
        timersAtReset.Clear();
        foreach (var timer in Timers())
        {
            if (timer.Timer.IsActive)
                timersAtReset.Add(timer);
        }
        NoteStateCause();
    }

    /// <summary>
    /// Some of the host's interactions, such as a hit, put the racer in their state only through a result: its state
    /// names the interaction, and carries all of it until the host hears that the client has it. Heard of in the same
    /// correction or in an earlier one, such a state that the client had not run, nor predicted, is the host's news.
    /// </summary>
    private void NoteStateCause()
    {
        if (
            racer.Character.StateManager.CurrentCharacterState.StateEnterInteraction is not { IsVolatile: false } cause
            || !causesRun.Add(cause.MatchID)
        )
            return;
        var isNews = !predictions.Contains((cause.Effect.Type, cause.Entity));
        hasNews |= isNews;
        hearsay.Add(
            $"{(isNews ? "told" : "confirmed")} own {cause.Effect.Type} at {TickManager.ServerTickToMatchTick(cause.Tick)}{ByItem(cause)} by the state of a result"
        );
    }

    private void NoteInteraction(Interaction interaction)
    {
        NoteApplying(interaction);
        hasNews |= !interaction.IsVolatile;
        if (interaction.IsVolatile && interaction.Player == racer)
            predictions.Add((interaction.Effect.Type, interaction.Entity));
        if (!interaction.IsVolatile && interaction.Player == racer)
            NoteEnds(interaction);
        var whose = interaction.Player == racer ? "own" : "another's";
        var kind = interaction.IsVolatile ? "predicted" : "told";
        var item = ByItem(interaction);
        if (
            interaction.Player == racer
            && interaction.Entity is ItemInstance { ItemInstanceType: ItemEntityType.MISSILE }
        )
            Log.Info(
                $"{kind} own {interaction.Effect.Type} at {TickManager.ServerTickToMatchTick(interaction.Tick)}{item}, {(isReplaying ? "in a replay" : "at first")}, by {TickManager.TicksSinceStarted}"
            );
        hearsay.Add(
            $"{kind} {whose} {interaction.Effect.Type} at {TickManager.ServerTickToMatchTick(interaction.Tick)}{item}"
        );
    }

    /// <summary>
    /// The statuses of the racer's own interaction end where the host dates its end, so the host's word of an end that
    /// moves the one that the client had is news; one that repeats it is not.
    /// </summary>
    private void NoteEnds(Interaction interaction)
    {
        var end = interaction.TerminationTick;
        interaction.OnInteractionTerminated += () =>
        {
            var was = end;
            end = interaction.TerminationTick;
            if (!interaction.IsTerminationTold || end == was)
                return;
            hasNews = true;
            hearsay.Add(
                $"told own end of {interaction.Effect.Type} at {TickManager.ServerTickToMatchTick(end)}{ByItem(interaction)}"
            );
        };
    }

    /// <summary>
    /// An interaction is heard just before its effect applies, within the frame that applies it: the one that takes the
    /// host's word of it, or the caller of the one that makes a racer's own. A later call at that depth that applies
    /// one is heard in turn, so the same method there is the same call. Those noted as deep or deeper have returned.
    /// </summary>
    private void NoteApplying(Interaction interaction)
    {
        var frames = new StackTrace(2).GetFrames();
        var at = 0;
        while (at < frames.Length - 1 && IsMaker(frames[at].GetMethod()))
            at++;
        var depth = frames.Length - at;
        while (applying.Count > 0 && applying[^1].Depth >= depth)
            applying.RemoveAt(applying.Count - 1);
        applying.Add((depth, frames[at].GetMethod(), interaction.Player));
    }

    private static bool IsMaker(MethodBase? method) =>
        method?.DeclaringType == typeof(MatchInteractionsManager)
        && method.Name == nameof(MatchInteractionsManager.GenerateInteraction);

    /// <summary>The racer whose interaction's effect is applying, innermost first, if one is.</summary>
    private RunnerPlayer? Applying(StackFrame[] frames)
    {
        for (var i = applying.Count - 1; i >= 0; i--)
        {
            var (depth, applier, by) = applying[i];
            if (depth <= frames.Length && frames[^depth].GetMethod() == applier)
                return by;
        }
        return null;
    }

    /// <summary>
    /// A series is of one racer's interactions, or of sounds that none began: racers who meet one device within a
    /// second each hear it, and the host's word of another's use comes late, beside the client's racer's own use in a
    /// first run or in a replay.
    /// </summary>
    private void NoteSound(AudioSource source, AudioClip clip)
    {
        var tick = TickManager.CurrentServerTick;
        var frames = new StackTrace(1).GetFrames();
        var by = Applying(frames);
        var last = lastBegun.GetValueOrDefault((source, clip, by));
        var times = tick - last.Tick < ECHO_TICKS ? last.Times + 1 : 1;
        var caller = Caller(frames);

        // Twice on different ticks may be two events: a jelly splats as it lands and again as it is touched.
        if (isReplaying && (times > 2 || tick == last.Tick))
            echoes.Add(
                (
                    source,
                    clip,
                    $"{clip.Name} at {TickManager.ServerTickToMatchTick(tick)}{For(by)} by {caller} after [{last.Before}; {last.Begun}]"
                )
            );

        // The last two beginnings of the series, with what ran them, so that the log of an echo shows what it repeats.
        var run = isReplaying ? $"a replay from {TickManager.ServerTickToMatchTick(reset.Tick)}" : "a first run";
        var begun = $"{TickManager.ServerTickToMatchTick(tick)} in {run} by {caller}";
        lastBegun[(source, clip, by)] = (tick, times, times > 1 ? last.Begun : null, begun);
    }

    private string For(RunnerPlayer? by) =>
        by is null ? ""
        : by == racer ? " for own"
        : $" for racer {by.PlayerID}";

    /// <summary>
    /// Logs how late the news of a lock-on comes, against the tick that the dive counts from, and what the client had
    /// made of the missile by then. Heard before the game's own callbacks, so the missile is as the news found it.
    /// </summary>
    public void NoteLockOn(EV_MissileLockOnPlayer evnt)
    {
        if (evnt.Missile.OrNull()?.Get<Missile>() is not { } missile)
            return;
        var heard = TickManager.TicksSinceStarted;
        var whose = GameController.Required.FindPlayer(evnt.PlayerID) == racer ? "own" : "another";
        var age = TickManager.FramesToTime(TickManager.CurrentServerTick - missile.InstantiationFrame);
        var ended = missile.Terminated
            ? $"ended by the client at {TickManager.ServerTickToMatchTick(missile.Item.TerminationTick)}"
            : "alive";
        Log.Info(
            $"Lock-on of {missile.ItemType} {missile.MatchId} on {whose} sent for {evnt.LockOnFrame}, heard by {heard}, {heard - evnt.LockOnFrame} late; it was {ended}, {age:0.00}s old"
        );
    }

    /// <summary>Looks over the items in play once a step, for what the log tells of them.</summary>
    public void LookOverItems()
    {
        var entities = GameController.Required.TimeDependentEntitiesManager.TimeDependentEntities;
        for (var i = 0; i < entities.Count; i++)
        {
            if (entities[i] is Missile missile)
                NoteLockOnHeard(missile);
            if (entities[i] is NetworkedProjectile projectile)
                NotePath(projectile);
        }
    }

    /// <summary>
    /// Logs when the client first knows of a missile locked on its racer, which only its announcement tells, so that
    /// the log shows whether the first run of the crash tick knew of the dive.
    /// </summary>
    private void NoteLockOnHeard(Missile missile)
    {
        if (missile.LockedOnRacer == racer && lockOnsHeard.Add(missile.MatchId))
            Log.Info(
                $"Heard of {missile.ItemType} {missile.MatchId} locked on own to crash at {TickManager.ServerTickToMatchTick(missile.CrashTick!.Value)}, heard by {TickManager.TicksSinceStarted}"
            );
    }

    /// <summary>
    /// Logs each end of a projectile's flight that the client works out again, as the level changes under it, so that
    /// the log can set it beside the host's end. The ticks are the host's; another's projectile is shown later.
    /// </summary>
    private void NotePath(NetworkedProjectile projectile)
    {
        var data = (NetworkedProjectileData)projectile.Item.Data;
        var isNew = !pathEnds.TryGetValue(projectile.MatchId, out var known);
        if (!isNew && known.End == data.CollisionTick)
            return;
        pathEnds[projectile.MatchId] = (data.CollisionTick, !isNew);
        var (now, whose) = (
            TickManager.ServerTickToMatchTick(TickManager.CurrentServerTick),
            projectile.User == racer ? "own" : "another's"
        );
        var end =
            $"ends at {TickManager.ServerTickToMatchTick(data.CollisionTick)} {data.CollisionPosition:0.00}{(data.DidCollide ? " on a wall" : "")}";
        if (!isNew)
        {
            Log.Info(
                $"New path of {whose} {projectile.ItemType} {projectile.MatchId} at {now}: {end}, shown {projectile.StartTickOffset} late"
            );
            return;
        }

        // The end that the news of the projectile brought, as the host had it; then the end that the client worked out
        // from the changes of the level after the use, which is all that it knows of when the host last worked it out.
        var (readEnd, readPosition, workedOut) = projectile.HeardEnd is { } heard
            ? (heard.Tick, heard.Position, TickManager.ServerTickToMatchTick(heard.PathTick).ToString())
            : (data.CollisionTick, data.CollisionPosition, "unknown");
        Log.Info(
            $"Heard of {whose} {projectile.ItemType} {projectile.MatchId} at {now}, thrown for {TickManager.ServerTickToMatchTick(projectile.InstantiationFrame)}: ends at {TickManager.ServerTickToMatchTick(readEnd)} {readPosition:0.00}, worked out from its use at {workedOut}"
        );
        if (projectile.CaughtUpChanges > 0)
            Log.Info(
                $"Caught up {whose} {projectile.ItemType} {projectile.MatchId} with {projectile.CaughtUpChanges} changes of the level: {end}"
            );
    }

    /// <summary>
    /// Logs the host's end of a missile beside the end that the client had predicted, if any, and of a projectile beside
    /// the end of the flight that the client knows, which the host's is that or, shown late, a few ticks after it.
    /// </summary>
    public void NoteItemEnd(EV_ItemInstanceTerminated evnt)
    {
        if (!MatchItemInstancesManager.Required.TryGetElementById(evnt.MatchId, out var instance))
            return;
        if (pathEnds.TryGetValue(instance.MatchID, out var path))
            Log.Info(
                $"Host ended {instance.ItemInstanceType} {instance.MatchID} at {evnt.TerminationTick}, heard by {TickManager.TicksSinceStarted}; the client's {(path.Changed ? "new " : "")}path ends at {TickManager.ServerTickToMatchTick(path.End)}"
            );
        if (instance.ItemInstanceType != ItemEntityType.MISSILE)
            return;
        var predicted =
            instance.TerminationTick == 0 ? "none" : $"{TickManager.ServerTickToMatchTick(instance.TerminationTick)}";
        Log.Info(
            $"Host ended {instance.ItemInstanceType} {instance.MatchID} at {evnt.TerminationTick}, heard by {TickManager.TicksSinceStarted}; the client's end: {predicted}"
        );
    }

    /// <summary>What of an item reaches a client, each once.</summary>
    private enum ItemStage
    {
        NEW,

        /// <summary>A saucer's beam, which falls where and when the host chooses.</summary>
        BEAMING,

        /// <summary>A missile's dive on a racer, which starts when the host finds it near enough.</summary>
        LOCKED_ON,
        ENDED,
    }

    /// <summary>
    /// Another racer's item, or its end, that has come since the last correction is the host's news: the run that the
    /// replay repeats could not meet it. So is what the host alone decides of one's own: a saucer's beam, and the blast
    /// or cloud that an item leaves where the host saw it hit. One's own items otherwise, and any that were known
    /// before, count against the replay. A missile's lock-on is a stage of its own: the news can reach a client that
    /// has already run the tick of the crash, and a replay that follows it meets the crash that the first run could
    /// not.
    /// </summary>
    /// <returns>Whether any such news has come.</returns>
    private bool NoteItems()
    {
        var isNews = false;
        foreach (
            var item in GameController.Required.TimeDependentEntitiesManager.TimeDependentEntities.OfType<ItemObject>()
        )
        {
            var (stage, when) = item switch
            {
                // A saucer's end is set when it shoots.
                UFO { BeamPosition: not null } => (
                    ItemStage.BEAMING,
                    $"until {TickManager.ServerTickToMatchTick(item.Item.TerminationTick)}"
                ),
                Missile { LockedOnRacer: { } target, Terminated: false } missile => (
                    ItemStage.LOCKED_ON,
                    $"on {(target == racer ? "own" : "another")} to crash at {TickManager.ServerTickToMatchTick(missile.CrashTick!.Value)}, heard by {TickManager.TicksSinceStarted}"
                ),
                { Terminated: true } => (
                    ItemStage.ENDED,
                    $"at {TickManager.ServerTickToMatchTick(item.Item.TerminationTick)}"
                ),
                _ => (ItemStage.NEW, $"at {TickManager.ServerTickToMatchTick(item.InstantiationFrame)}"),
            };
            if (itemsSeen.Add((item.MatchId, stage)))
            {
                isNews |= item.User != racer || IsTheHostsChoice(item, stage);
                hearsay.Add($"{stage.ToString().ToLowerInvariant()} {item.ItemType} {item.MatchId} {when}");
            }
        }
        return isNews;
    }

    /// <summary>
    /// A timer that runs by the racer's standing takes it from the host's records, and a replay that meets a standing
    /// other than the one that its first run knew runs the timer at another pace. A record holds the standing of its
    /// tick alone: the ticks before it whose results the client missed go on with the standing heard before them, and
    /// where the host's differed, the correction shows it. The same standing is no excuse, nor is a timer that a
    /// correction built again: it goes on with the standing that the one before it heard. A timer that the replay ended
    /// heard the standing that the reset brought all the same, and may have ended sooner for it.
    /// </summary>
    /// <returns>Whether a timer has heard of a new standing.</returns>
    private bool NoteStandings()
    {
        var isNews = false;
        timersRunning.Clear();
        timersRunning.AddRange(Timers());
        foreach (var (timer, told) in timersRunning)
            isNews |= NoteStanding(timer, told, "");
        foreach (var (timer, told) in timersAtReset)
        {
            if (!IsRunning(timer.Standings))
                isNews |= NoteStanding(timer, told, " in a timer that the replay ended");
        }
        timersAtReset.Clear();
        return isNews;
    }

    private bool IsRunning(RValueRegistry standings)
    {
        foreach (var (timer, _) in timersRunning)
        {
            if (timer.Standings == standings)
                return true;
        }
        return false;
    }

    /// <summary>Notes the standing that the reset brought a timer.</summary>
    private bool NoteStanding(ExecuteCallbackOnPositionDependentTimeStatus timer, float told, string where)
    {
        var type = timer.ApplyingInteraction.Effect.Type;
        // One that only the host's record built, such as that of a freeze heard before the blizzard that times it, or
        // one that the run before built only later, backdated, once a cast that the host had already told of began.
        if (!WasRunBefore(timer.Standings))
        {
            hearsay.Add($"{type} follows the host's timer, which the run before did not have{where}");
            standingsSeen[timer.Standings] = told;
            return true;
        }
        // Until they first hear, the standings go by the client's guess on every tick, in the first run and each replay.
        var known = standingsSeen.TryGetValue(timer.Standings, out var seen) ? seen : timer.Standings.Assumed;
        var isNew = told != known;
        hearsay.Add(
            isNew
                ? $"{type} follows the host's new standing {told:0.###}{where}"
                : $"{type} follows the host's standing{where}"
        );
        standingsSeen[timer.Standings] = told;
        return isNew;
    }

    /// <summary>
    /// Whether the run before the reset ran a timer of these standings on the first tick on which the replay ran one: a
    /// run that built it only later ran the ticks before without it. A replay that ran none, as when a timer ends on
    /// its first tick or had ended already, differs from the run before only in where the timer ended, which its
    /// standings decide; it needs only that some run before had it.
    /// </summary>
    private bool WasRunBefore(RValueRegistry standings)
    {
        if (!timersThisRun.TryGetValue(standings, out var replayed))
            return timersRunEarlier.Contains(standings);
        return timersRunBefore.TryGetValue(standings, out var ran)
            && ran.First <= replayed.First
            && replayed.First <= ran.Last;
    }

    /// <summary>
    /// The racer's timers that run by its standing and have heard from the host, with the standing of the host's record
    /// that each holds. One that has not heard holds the empty record that it was made with, which its replays do not
    /// run on: they go on with the client's guess, as the first run did.
    /// </summary>
    private IEnumerable<(ExecuteCallbackOnPositionDependentTimeStatus Timer, float Told)> Timers()
    {
        foreach (var status in racer.Character.StatusBuffsManager.ActiveStatusManager.ActiveStatus)
        {
            if (
                status is ExecuteCallbackOnPositionDependentTimeStatus
                {
                    HasHeard: true,
                    SyncData: ExecuteCallbackOnpPositionDependentTimeSyncData record,
                } timer
            )
                yield return (timer, record.currentFrameRValue);
        }
    }

    /// <summary>The game's methods that began a sound, innermost first, past the players of sounds.</summary>
    private static string Caller(StackFrame[] frames) =>
        string.Join(
            " < ",
            frames
                .Select(frame => frame.GetMethod())
                .Where(method =>
                    method?.DeclaringType?.Namespace?.StartsWith("Tumbleroo.Gameplay", StringComparison.Ordinal) == true
                )
                .Where(method => method!.DeclaringType != typeof(SFXManager))
                .Take(3)
                .Select(method => $"{method!.DeclaringType!.Name}.{method.Name}")
        );

    private static string ByItem(Interaction interaction) =>
        interaction.Entity is ItemInstance cause ? $" by {cause.ItemInstanceType} {cause.MatchID}" : "";

    private static bool IsTheHostsChoice(ItemObject item, ItemStage stage) =>
        stage == ItemStage.BEAMING || stage == ItemStage.NEW && item.Item.Data is TemporaryEffectApplyingAreaData;

    /// <summary>Once a frame, after the frame's ticks: whether an own jump has been drawn yet.</summary>
    public void NoteFrame()
    {
        var height = racer.RenderTransform.DrawnPosition.Y;
        if (jumpToDraw is var (tick, jumped, frames))
        {
            jumpToDraw = null;
            if (height > lastDrawnHeight || frames == JUMP_FRAMES_LOOKED_AT)
            {
                JumpFrames.Add(frames);
                if (frames > 1)
                    Log.Info(
                        $"An own jump at {TickManager.ServerTickToMatchTick(tick)} was drawn rising {frames} frames after its first run, at {height:0.000}; it left the racer {jumped} ({jumped.Statuses})"
                    );
            }
            else
                jumpToDraw = (tick, jumped, frames + 1);
        }
        lastDrawnHeight = height;
    }

    /// <summary>Takes the distance by which a reset and its replay moved the racer, as the network reports it.</summary>
    internal void NoteCorrection(float distance)
    {
        var wasConfirmed = !hasNews && reset.Told.Confirms(reset.Predicted);
        hasNews = isReplaying = false;

        // One that the same replay switched off again never reaches the mixer.
        var heard = echoes.Where(echo => echo.Source.SceneObject.IsActiveInScene).ToList();
        echoes.Clear();
        RepeatedSounds.UnionWith(heard.Select(echo => echo.Clip.Name));
        if (heard.Count > 0)
            Log.Info(
                $"Repeated in a replay from {TickManager.ServerTickToMatchTick(reset.Tick)}: {string.Join(", ", heard.Select(echo => echo.Where))}; reset from {reset.Predicted} to {reset.Told}"
            );
        if (racer.HasFinishedTheRace || GameController.Instance is not { CountdownFinished: true })
            return;

        wasConfirmed &= !NoteItems();
        wasConfirmed &= !NoteStandings();
        var since = string.Join(", ", hearsay);
        hearsay.Clear();
        var earlier = string.Join(" | ", earlierHearsay);
        earlierHearsay.Enqueue($"{TickManager.ServerTickToMatchTick(reset.Tick)}: {since}");
        if (earlierHearsay.Count > EARLIER_CORRECTIONS)
            earlierHearsay.Dequeue();

        Corrections.Add(distance);
        if (wasConfirmed)
            ReplayErrors[reset.Told.State] = Math.Max(distance, ReplayErrors.GetValueOrDefault(reset.Told.State));
        if (distance <= (wasConfirmed ? STRAYING_REPLAY : VISIBLE_CORRECTION))
            return;
        if (wasConfirmed && distance > VISIBLE_CORRECTION)
            VisibleReplayCorrections++;
        var from = TickManager.ServerTickToMatchTick(reset.Tick);
        Log.Info(
            wasConfirmed
                ? $"Corrected by {distance:0.00} in a replay from {from}: {firstDifference} [{since}] after [{earlier}]"
                : $"Corrected by {distance:0.00} on news of {from}: {reset.Told} in place of {reset.Predicted} [{since}]"
        );
    }

    private readonly record struct Moment(
        CharacterStateTitle State,
        Vector3 Position,
        Vector3 Velocity,
        Quaternion Rotation,
        bool Grounded,
        bool Stable,
        Totals Totals,
        string Statuses,
        int StepsOffGround
    )
    {
        /// <summary>
        /// Where the host's pose arrives as the client's own would have, the client keeps its own, so a result that only
        /// confirms the prediction leaves it the same to the bit. One that moves the racer at all, however little,
        /// brings news that the prediction lacked, if only that the host's pose lay a step of the wire away.
        /// </summary>
        public bool Confirms(Moment predicted) =>
            State == predicted.State
            && Position == predicted.Position
            && Velocity == predicted.Velocity
            && Rotation == predicted.Rotation;

        public bool Resembles(Moment other) =>
            State == other.State
            && Grounded == other.Grounded
            && Stable == other.Stable
            && Vector2.Distance(Position.XY(), other.Position.XY()) < SAME_PLACE
            && Vector3.Distance(Velocity, other.Velocity) < SAME_VELOCITY
            && Totals.Resembles(other.Totals);

        /// <summary>
        /// A lift-off that one run carries and another lacks decides on which tick the racer lands. A lean swings the
        /// racer's detectors to one side.
        /// </summary>
        public override string ToString() =>
            $"{State} {(Stable ? "standing" : Grounded ? "on a slope" : "airborne")} at {Position.XY():0.00} going {Velocity.XY():0.0} under {Totals}"
            + (StepsOffGround > 0 ? $", held off the ground for {StepsOffGround} steps" : "")
            + (Lean >= 1 ? $", leaning {Lean:0} degrees" : "");

        private float Lean => Vectors.Angle(Rotation.Rotate(Vector3.Up), Vector3.Up);
    }

    /// <summary>What the racer's statuses make of its motion, which a replay that misses a fade gets wrong first.</summary>
    private readonly record struct Totals(
        float Speed,
        float Pace,
        float Acceleration,
        float Gravity,
        float Fall,
        Vector3 Push
    )
    {
        public static Totals Of(CharacterCoreController character) =>
            new(
                character.HorizontalSpeedMultiplier,
                character.GlobalSpeedMultiplier,
                character.HorizontalAccelerationMultiplier,
                character.GravityMultiplier,
                character.Accumulators.MaxFallSpeed.CurrentTotalValue,
                character.AdditionalVelocity
            );

        public bool Resembles(Totals other) =>
            MathF.Abs(Speed - other.Speed) < SAME_TOTAL
            && MathF.Abs(Pace - other.Pace) < SAME_TOTAL
            && MathF.Abs(Acceleration - other.Acceleration) < SAME_TOTAL
            && MathF.Abs(Gravity - other.Gravity) < SAME_TOTAL
            && MathF.Abs(Fall - other.Fall) < SAME_TOTAL
            && Vector3.Distance(Push, other.Push) < SAME_VELOCITY;

        public override string ToString() =>
            $"speed {Speed:0.###} pace {Pace:0.###} acceleration {Acceleration:0.###} gravity {Gravity:0.###} fall {Fall:0.###} push {Push.XY():0.##}";
    }
}
