using System.Reflection;
using Tumbleroo.Content.Props;
using Tumbleroo.Engine.Audio;
using Tumbleroo.Gameplay.Characters;
using Tumbleroo.Gameplay.Items;
using Tumbleroo.Gameplay.Level;
using Tumbleroo.Gameplay.Match;
using Tumbleroo.Harness.Online;
using Tumbleroo.Netcode;
using Tumbleroo.Networking.Schema;
using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Desktop.Tests;

/// <summary>The witness of a client's corrections, on a racer that the test puts back and replays by hand.</summary>
public sealed class PredictionWitnessTests : SceneTest
{
    private const int FIRST_RUN = 20;

    private readonly TestRace race;
    private readonly PredictionWitness witness;

    /// <summary>
    /// Two more racers, whose uses of the course's devices the tests tell of as the host would. The springboard lies
    /// beyond where any test runs to, and the tests that hear it set it off by hand.
    /// </summary>
    public PredictionWitnessTests()
    {
        race = TestRace.Start(
            RaceSetup.On(
                course => course.Start().Run(200).Springboard(6).Run(10).Finish(),
                RacerSetup.Scripted,
                RacerSetup.Scripted,
                RacerSetup.Scripted
            )
        );
        race.Seconds(1);
        witness = new PredictionWitness(race.Player);
    }

    private CharacterCoreController Body => race.Player.Character;

    private PlayerSimulator Simulator => race.Player.Simulator;

    public override void Dispose()
    {
        witness.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_replay_that_repeats_its_first_run_is_off_by_nothing()
    {
        Replay(FirstRun());

        Assert.Equal([0f], witness.Corrections);
        Assert.Equal(0, witness.ReplayErrors[DEFAULT]);
    }

    /// <summary>The reset gives back the first run's pose, and a status that it leaves makes the replay stray.</summary>
    [Fact]
    public void A_replay_that_strays_from_a_confirmed_pose_is_measured_and_the_tick_where_it_parted_is_named()
    {
        var run = FirstRun();
        StartsAfter(run.Reset, Body.AddPermanentSpeedStatus(0.5f));
        var distance = Replay(run);

        Assert.True(distance > 0.1f, $"The replay strayed by only {distance}.");
        Assert.Equal(distance, witness.ReplayErrors[DEFAULT]);
        var line = Assert.Single(Logged, entry => entry.Message.StartsWith("Corrected by", StringComparison.Ordinal));
        Assert.Contains($"in a replay from {Tick(run.Reset)}: tick {Tick(run.Reset) + 1} was DEFAULT", line.Message);
    }

    /// <summary>The same pose, but a lift-off that the first run did not have: the replay leaves the ground at once.</summary>
    [Fact]
    public void A_replay_that_parts_from_its_first_run_in_whether_it_stands_names_the_tick()
    {
        var run = FirstRun();
        (run.Reset.Result.MustUnground, run.Reset.Result.MustUngroundTime) = (true, 9.5f * MatchNetwork.TICK_LENGTH);
        StartsAfter(run.Reset, Body.AddPermanentSpeedStatus(0.5f));
        Replay(run);

        var line = Assert.Single(Logged, entry => entry.Message.StartsWith("Corrected by", StringComparison.Ordinal));
        Assert.Contains($"tick {Tick(run.Reset) + 1} was DEFAULT standing at", line.Message, StringComparison.Ordinal);
        Assert.Contains("and is DEFAULT airborne at", line.Message, StringComparison.Ordinal);
        Assert.Contains("held off the ground for 10 steps (", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_reset_to_a_pose_that_the_prediction_lacked_is_news_from_the_host()
    {
        var run = FirstRun();
        run.Reset.Result.Position += Vector3.Right * 0.5f;
        var distance = Replay(run);

        Assert.Equal([distance], witness.Corrections);
        Assert.Empty(witness.ReplayErrors);
        Assert.Contains(
            Logged,
            entry => entry.Message.Contains($"on news of {Tick(run.Reset)}", StringComparison.Ordinal)
        );
    }

    /// <summary>The first run of a jump counts it, until it is drawn rising; a replay of its tick counts none.</summary>
    [Fact]
    public void An_own_jump_is_measured_once_from_its_first_run_to_its_drawing()
    {
        witness.NoteFrame();
        race.Ticks();
        var reset = Result();
        race.Player.ManualJump();
        List<CharacterCommands> commands = [];
        for (var i = 0; i < FIRST_RUN; i++)
        {
            race.Ticks();
            witness.NoteFrame();
            commands.Add(Command(Simulator.LastCommandTick));
        }
        // Drawn between its last two ticks, the racer rises on the frame of the jump's tick or on the next.
        Assert.InRange(Assert.Single(witness.JumpFrames), 0, 1);

        // The replay jumps on the same tick; a jump still to be drawn would be counted within these frames.
        commands[0].Input.Jump = true;
        Replay((reset, commands));
        for (var i = 0; i < 12; i++)
            witness.NoteFrame();
        Assert.Single(witness.JumpFrames);
    }

    /// <summary>A racer stunned as it jumps holds the jump's flag while the stun lasts, and jumps no more for it.</summary>
    [Fact]
    public void A_jump_that_a_stun_cuts_short_is_one_jump()
    {
        witness.NoteFrame();
        race.Player.ManualJump();
        race.Ticks();
        Body.InteractionsManager.TryToInteract(null, new StateStunEffect(1));
        var stunned = 0;
        for (; Body.StateManager.CurrentCharacterStateTitle == STUNNED && stunned < 3 * FIRST_RUN; stunned++)
        {
            race.Ticks();
            witness.NoteFrame();
        }

        Assert.InRange(stunned, FIRST_RUN, 3 * FIRST_RUN - 1);
        Assert.Single(witness.JumpFrames);
    }

    /// <summary>The host's word of the end of an own interaction moves the statuses' ends: only a new date is news.</summary>
    [Fact]
    public void The_hosts_date_of_an_end_that_moves_the_clients_is_news_and_one_that_repeats_it_is_not()
    {
        var freeze = MatchInteractionsManager.Required.GenerateInteraction(
            race.Player,
            null,
            TickManager.CurrentServerTick,
            new FrozenEffect(1)
        );
        var ended = TickManager.CurrentServerTick + 4 * FIRST_RUN;
        Stray();

        float[] strays =
        [
            Stray(() => freeze.Terminate(ended, told: true)),
            Stray(() => freeze.Terminate(ended, told: true)),
        ];

        Assert.All(strays, distance => Assert.True(distance > 0.01f, $"A replay strayed by only {distance}."));
        Assert.Equal(strays[1], witness.ReplayErrors[DEFAULT]);
    }

    /// <summary>A timer that runs by the racer's standing hears it from the host: only a new one is news.</summary>
    [Fact]
    public void A_standing_that_a_timer_hears_for_the_first_time_is_news_and_one_that_it_knew_is_not()
    {
        var timer = AFreezeTimer();

        float[] strays = [Stray(timer, standing: 0.5f), Stray(timer, standing: 0.5f), Stray(timer, standing: 0.25f)];

        Assert.All(strays, distance => Assert.True(distance > 0.01f, $"A replay strayed by only {distance}."));
        Assert.Equal(strays[1], witness.ReplayErrors[DEFAULT]);
    }

    /// <summary>
    /// A timer that has not heard from the host, such as that of a star that the client used, whose record is the
    /// host's and never reaches it, runs its replays on the client's own guess of the places, as its first run did.
    /// Its empty record tells the replay nothing. Nor does a first record that tells the same as the guess, on which the
    /// replay runs as the first run did. Either way a replay that strays is measured.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timer_that_goes_on_with_the_clients_guess_brings_no_news(bool toldTheGuess)
    {
        race.Player.PathManager.CurrentRacePosition = 2;
        var timer = AFreezeTimer();
        var guess = GameController.Required.GameModeController!.GetPlayerItemRValue(race.Player);
        Assert.NotEqual(0, guess);

        var distance = toldTheGuess ? Stray(timer, guess) : Stray();

        Assert.Equal(toldTheGuess, timer.HasHeard);
        Assert.True(distance > 0.01f, $"The replay strayed by only {distance}.");
        Assert.Equal(distance, witness.ReplayErrors.GetValueOrDefault(DEFAULT));
    }

    /// <summary>
    /// A result may bring the record of a timer that no run of the client's had: that of a freeze that it heard of
    /// before the blizzard that times it. The timer is the host's news, even on the standing that the client guesses.
    /// </summary>
    [Fact]
    public void A_timer_that_only_the_hosts_record_built_is_news_whatever_its_standing()
    {
        var run = FirstRun();
        StartsAfter(run.Reset, Body.AddPermanentSpeedStatus(0.9f));
        var before = Body.Motor.Position;

        Simulator.ExecuteCommand(run.Reset, resetState: true);
        var timer = AFreezeTimer();
        RunAgain(run);
        Tell(timer, timer.Standings.Assumed);
        var distance = Corrected(before);

        Assert.True(distance > 0.01f, $"The replay strayed by only {distance}.");
        Assert.Empty(witness.ReplayErrors);
    }

    /// <summary>
    /// The host's record may bring a timer that the run before the reset lacked on the replay's first ticks: one that
    /// the run before built only later, dated back to the host's word of its interaction, once the cast that times it
    /// began there; or one that an earlier run had and the run before had no longer. The replay runs it on ticks that
    /// the run before ran without it, so it is news even on the standing that the client guesses.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_timer_that_the_run_before_lacked_on_the_replays_first_ticks_is_news(bool withdrawn)
    {
        ExecuteCallbackOnPositionDependentTimeStatus? timer = null;
        if (withdrawn)
        {
            timer = AFreezeTimer();
            race.Ticks(5);
            var statuses = Body.StatusBuffsManager.ActiveStatusManager;
            statuses.RemoveStatus(statuses.ActiveStatus.IndexOf(timer));
        }
        var run = FirstRun(atTick: FIRST_RUN / 2, () => timer ??= AFreezeTimer());
        if (!withdrawn)
            StartsAfter(run.Reset, timer!);
        StartsAfter(run.Reset, Body.AddPermanentSpeedStatus(0.9f));
        var before = Body.Motor.Position;

        Simulator.ExecuteCommand(run.Reset, resetState: true);
        if (withdrawn)
            Body.StatusBuffsManager.AddStatus(timer!);
        RunAgain(run);
        Tell(timer!, timer!.Standings.Assumed);
        var distance = Corrected(before);

        Assert.True(distance > 0.01f, $"The replay strayed by only {distance}.");
        Assert.Empty(witness.ReplayErrors);
    }

    /// <summary>
    /// A timer that ended on the reset's tick, or ends on the replay's first, runs in neither the replay nor the ticks
    /// that the run before ran after the reset, yet stays among the racer's statuses with the record it heard. Its
    /// standing, which it knew, is then no news, and a replay that strays is measured.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_timer_that_no_run_ran_after_the_reset_leaves_the_replay_measured(int endsAfter)
    {
        // A host lets go of an ended status on the next tick; a client keeps it for as long as a replay can reach it.
        var distance = AsClient.Run(() =>
        {
            var timer = AFreezeTimer();
            Stray(timer, standing: 0.5f);

            timer.TerminateAt(Simulator.LastCommandTick + endsAfter);
            var distance = Stray(timer, standing: 0.5f);
            Assert.Contains(timer, Body.StatusBuffsManager.ActiveStatusManager.ActiveStatus);
            return distance;
        });

        Assert.True(distance > 0.01f, $"The replay strayed by only {distance}.");
        Assert.Equal(distance, witness.ReplayErrors[DEFAULT]);
    }

    /// <summary>
    /// A correction that puts the racer back into a ride builds its timer again, on the standings that the ride had
    /// heard. The same standing then is no news, or a ride that the replay ends on another tick would go unmeasured.
    /// </summary>
    [Fact]
    public void A_timer_built_again_on_the_standings_of_the_one_before_hears_nothing_new_in_the_same_standing()
    {
        var ride = RideOnce();

        var statuses = Body.StatusBuffsManager.ActiveStatusManager;
        statuses.RemoveStatus(statuses.ActiveStatus.IndexOf(ride.Timer));
        var again = RideAgain(ride);
        var distance = Stray(again, standing: 0.5f);

        Assert.True(distance > 0.01f, $"The replay strayed by only {distance}.");
        Assert.Equal(distance, witness.ReplayErrors[DEFAULT]);
    }

    /// <summary>
    /// A reset that brings a ride a new standing may see the ride end sooner in the replay, before the correction is
    /// measured. The standing is news all the same; one that the ride knew leaves the replay measured.
    /// </summary>
    [Fact]
    public void A_standing_that_the_reset_brings_a_timer_that_the_replay_ends_is_news_and_one_that_it_knew_is_not()
    {
        var ride = RideOnce();

        var heard = EndedInTheReplay(RideAgain(ride), standing: 0.25f);
        Assert.True(heard > 0.01f, $"The replay strayed by only {heard}.");
        Assert.Empty(witness.ReplayErrors);
        Assert.Contains(
            Logged,
            entry =>
                entry.Message.Contains("new standing 0.25 in a timer that the replay ended", StringComparison.Ordinal)
        );

        var known = EndedInTheReplay(RideAgain(ride), standing: 0.25f);
        Assert.True(known > 0.01f, $"The replay strayed by only {known}.");
        Assert.Equal(known, witness.ReplayErrors[DEFAULT]);
    }

    /// <summary>A ride timed by the racer's standing, and the one replay that it has strayed in so far.</summary>
    private Ride RideOnce()
    {
        var rocket = new Interaction(1, race.Player, null, TickManager.CurrentServerTick, new FrozenEffect(1));
        var timing = new SerializedQuadraticFunction { c = 1 };
        var timer = ExecuteCallbackOnPositionDependentTimeStatus.Ending(rocket, 100, timing);
        Body.StatusBuffsManager.AddStatus(timer);
        Stray(timer, standing: 0.5f);
        return new(rocket, timing, timer);
    }

    private sealed record Ride(
        Interaction Rocket,
        SerializedQuadraticFunction Timing,
        ExecuteCallbackOnPositionDependentTimeStatus Timer
    );

    /// <summary>A ride's timer built again by a correction, on the standings that the first one had heard.</summary>
    private ExecuteCallbackOnPositionDependentTimeStatus RideAgain(Ride first)
    {
        var again = new ExecuteCallbackOnPositionDependentTimeStatus(
            first.Rocket,
            TickManager.CurrentServerTick,
            static () => true,
            100,
            first.Timing,
            standings: first.Timer.Standings
        );
        Body.StatusBuffsManager.AddStatus(again);
        return again;
    }

    [Fact]
    public void A_sound_that_a_replay_begins_again_on_its_tick_is_reported_and_one_begun_once_is_not()
    {
        var source = Spawn(new AudioSource());
        var (tone, chime) = (
            new AudioClip("Tone", Synth.Sine(440, 0.2f)),
            new AudioClip("Chime", Synth.Sine(880, 0.2f))
        );

        var run = FirstRun();
        var before = Body.Motor.Position;
        Simulator.ExecuteCommand(run.Reset, resetState: true);
        source.PlayOneShot(tone);
        source.PlayOneShot(tone);
        source.PlayOneShot(chime);
        RunAgain(run);
        Corrected(before);

        // Outside a replay the same is no echo.
        source.PlayOneShot(chime);
        source.PlayOneShot(chime);
        Assert.Equal(["Tone"], witness.RepeatedSounds);
    }

    /// <summary>A third beginning near two of the first run: the report names the two, and the run that began each.</summary>
    [Fact]
    public void The_report_of_an_echo_names_the_beginning_before_it()
    {
        var source = Spawn(new AudioSource());
        var tone = new AudioClip("Tone", Synth.Sine(440, 0.2f));

        var run = FirstRun();
        var (before, firstRunTick) = (
            Body.Motor.Position,
            TickManager.ServerTickToMatchTick(Simulator.LastCommandTick)
        );
        source.PlayOneShot(tone);
        source.PlayOneShot(tone);
        Simulator.ExecuteCommand(run.Reset, resetState: true);
        source.PlayOneShot(tone);
        RunAgain(run);
        Corrected(before);

        var line = Assert.Single(
            Logged,
            entry => entry.Message.StartsWith("Repeated in a replay", StringComparison.Ordinal)
        );
        Assert.Contains(
            $"Tone at {Tick(run.Reset)} by  after [{firstRunTick} in a first run by ; {firstRunTick} in a first run by ]",
            line.Message
        );
    }

    /// <summary>
    /// Racers who each meet one springboard within a second hear it each time: two others' uses that the host tells
    /// of after the first run, and then the racer's own, which only the replay meets. Three beginnings of one clip on
    /// one source within a second, as an echo would be, but for three events.
    /// </summary>
    [Fact]
    public void Three_racers_uses_of_one_springboard_within_a_second_are_no_echo()
    {
        var board = SceneLoader.Find<Springboard>()!;
        var (entity, sound, heard) = (board.LevelEntityObject.LevelEntity, board.Require<AudioSource>(), 0);
        void Note(AudioSource source, AudioClip clip) => heard += source == sound ? 1 : 0;
        AudioSource.Beginning += Note;

        var run = FirstRun();
        var before = Body.Motor.Position;
        var reset = run.Reset.ServerFrame;
        Confirm(new Interaction(1001, race.Racers[1], entity, reset - 30, new EntityActivationEffect()));
        Confirm(new Interaction(1002, race.Racers[2], entity, reset - 15, new EntityActivationEffect()));
        Simulator.ExecuteCommand(run.Reset, resetState: true);
        Body.InteractionsManager.TryToInteract(entity, new EntityActivationEffect());
        RunAgain(run);
        Corrected(before);
        AudioSource.Beginning -= Note;

        Assert.Equal(3, heard);
        Assert.Empty(witness.RepeatedSounds);
    }

    /// <summary>
    /// A device that sounds at every use, which nothing holds back, begins its sound again for the racer's use that
    /// the replay meets again: an echo, though another racer's use sounded on the same tick.
    /// </summary>
    [Fact]
    public void A_racers_use_that_a_replay_sounds_again_is_an_echo_beside_another_racers_use()
    {
        var source = Spawn(new AudioSource());
        var tone = new AudioClip("Tone", Synth.Sine(440, 0.2f));
        foreach (var racer in race.Racers)
            racer.Character.InteractionsManager.OnInteractedWithEntity += _ => source.PlayOneShot(tone);

        var run = FirstRun();
        var (before, at) = (Body.Motor.Position, Simulator.LastCommandTick);
        Confirm(new Interaction(1001, race.Racers[1], null, at, new EntityActivationEffect()));
        Body.InteractionsManager.TryToInteract(null, new EntityActivationEffect());
        Simulator.ExecuteCommand(run.Reset, resetState: true);
        RunAgain(run);
        Body.InteractionsManager.TryToInteract(null, new EntityActivationEffect());
        Corrected(before);

        Assert.Equal(["Tone"], witness.RepeatedSounds);
        var line = Assert.Single(
            Logged,
            entry => entry.Message.StartsWith("Repeated in a replay", StringComparison.Ordinal)
        );

        // The series holds the racer's own beginning in the first run, and not the other racer's before it.
        Assert.Contains($"Tone at {TickManager.ServerTickToMatchTick(at)} for own by ", line.Message);
        Assert.Contains($"after [; {TickManager.ServerTickToMatchTick(at)} in a first run by", line.Message);
    }

    /// <summary>Registers and applies another racer's interaction as the host's word of it does on a client.</summary>
    private static void Confirm(Interaction interaction)
    {
        MatchInteractionsManager.Required.AddRemoteInteraction(interaction);
        MatchInteractionsManager.Required.ApplyConfirmed(interaction);
    }

    /// <summary>A freeze on the racer, whose timer runs by its standing.</summary>
    private ExecuteCallbackOnPositionDependentTimeStatus AFreezeTimer()
    {
        var freeze = new Interaction(1, race.Player, null, TickManager.CurrentServerTick, new FrozenEffect(1));
        var timer = ExecuteCallbackOnPositionDependentTimeStatus.Ending(
            freeze,
            100,
            new SerializedQuadraticFunction { c = 1 }
        );
        Body.StatusBuffsManager.AddStatus(timer);
        return timer;
    }

    /// <summary>
    /// The status comes in force on the tick after the reset: a reset puts back what was in force at its tick, so one
    /// in force already would change the pose that the reset gives, which is news, not a replay that strays.
    /// </summary>
    /// <summary>A replay that strays from its first run, with the host's result bringing the standing with its pose.</summary>
    private float Stray(ExecuteCallbackOnPositionDependentTimeStatus timer, float standing) =>
        Stray(() => Tell(timer, standing));

    /// <summary>A replay that strays from its first run, and what the host's result brings besides its pose.</summary>
    private float Stray(Action? result = null)
    {
        var run = FirstRun();
        StartsAfter(run.Reset, Body.AddPermanentSpeedStatus(0.9f));
        var before = Body.Motor.Position;
        Simulator.ExecuteCommand(run.Reset, resetState: true);
        RunAgain(run);
        result?.Invoke();
        return Corrected(before);
    }

    /// <summary>
    /// The host's result brings the timer a standing before the reset, and the replay, which strays from its first run,
    /// leaves the ride and with it the timer.
    /// </summary>
    private float EndedInTheReplay(ExecuteCallbackOnPositionDependentTimeStatus timer, float standing)
    {
        var run = FirstRun();
        StartsAfter(run.Reset, Body.AddPermanentSpeedStatus(0.9f));
        Tell(timer, standing);
        var before = Body.Motor.Position;
        Simulator.ExecuteCommand(run.Reset, resetState: true);
        timer.TerminationTick = StatusBuff.CANCELLED_TICK;
        RunAgain(run);
        Assert.DoesNotContain(timer, Body.StatusBuffsManager.ActiveStatusManager.ActiveStatus);
        return Corrected(before);
    }

    private static void StartsAfter(CharacterCommands reset, StatusBuff status) =>
        status.StartTick = reset.ServerFrame + 1;

    private static int Tick(CharacterCommands command) => TickManager.ServerTickToMatchTick(command.ServerFrame);

    // Only the network layer dates a command.
    private static CharacterCommands Command(int tick)
    {
        var command = new CharacterCommands();
        typeof(NetworkCommand).GetProperty(nameof(NetworkCommand.ServerFrame))!.SetValue(command, tick);
        return command;
    }

    /// <summary>Gives a timer that runs by the standing the host's record of it, as a result that brings one does.</summary>
    private static void Tell(ExecuteCallbackOnPositionDependentTimeStatus timer, float standing)
    {
        timer.SyncData = new ExecuteCallbackOnpPositionDependentTimeSyncData { currentFrameRValue = standing };
        timer.ApplySyncData();
    }

    /// <summary>A result of the tick just run, as the host would send it.</summary>
    private CharacterCommands Result()
    {
        var result = Command(Simulator.LastCommandTick);
        typeof(PlayerSimulator)
            .GetMethod("Capture", BindingFlags.NonPublic | BindingFlags.Instance)!
            .Invoke(Simulator, [result.Result]);

        // The result holds the live token, which the run goes on changing.
        var token = result.Result.CharacterStateToken!;
        result.Result.CharacterStateToken = (CharacterStateToken)Activator.CreateInstance(token.GetType())!;
        result.Result.CharacterStateToken.Copy(token);
        return result;
    }

    /// <summary>A result of the next tick, as the host would send it, and the commands of the ticks after it.</summary>
    private (CharacterCommands Reset, List<CharacterCommands> Commands) FirstRun() => FirstRun(-1, null);

    /// <summary>The same, with something done before one of the ticks after the result, as a tick of the game would.</summary>
    private (CharacterCommands Reset, List<CharacterCommands> Commands) FirstRun(int atTick, Action? then)
    {
        race.Ticks();
        var reset = Result();
        List<CharacterCommands> commands = [];
        for (var i = 0; i < FIRST_RUN; i++)
        {
            if (i == atTick)
                then!();
            race.Ticks();
            commands.Add(Command(Simulator.LastCommandTick));
        }
        return (reset, commands);
    }

    private float Replay((CharacterCommands Reset, List<CharacterCommands> Commands) run)
    {
        var before = Body.Motor.Position;
        Simulator.ExecuteCommand(run.Reset, resetState: true);
        RunAgain(run);
        return Corrected(before);
    }

    private void RunAgain((CharacterCommands Reset, List<CharacterCommands> Commands) run) => RunAgain(run.Commands);

    private void RunAgain(List<CharacterCommands> commands)
    {
        foreach (var command in commands)
            Simulator.ExecuteCommand(command, resetState: false);
    }

    /// <summary>Tells the witness how far the reset and replay moved the racer, as the network would.</summary>
    private float Corrected(Vector3 before)
    {
        var distance = Vector3.Distance(before, Body.Motor.Position);
        witness.NoteCorrection(distance);
        return distance;
    }
}
