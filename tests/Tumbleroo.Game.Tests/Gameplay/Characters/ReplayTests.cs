using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Game.Tests.Gameplay.Characters;

/// <summary>A racer is put back to an earlier result and runs its commands again, as a client's does all the time.</summary>
public sealed class ReplayTests : MovesTest
{
    private const int TICKS = 50;
    private const int JUMP_AT = 25;

    public static TheoryData<string> Carriers =>
        [.. DeviceExhibit.All.Where(exhibit => exhibit.State != NONE).Select(exhibit => exhibit.Name)];

    [Theory]
    [MemberData(nameof(Carriers))]
    public void A_replay_on_a_device_goes_the_way_of_the_first_run(string name)
    {
        var race = OnTheDevice(name);
        AssertReplays(race);
    }

    /// <summary>A race whose bot has run onto the device and been taken by it, and which then plays no more.</summary>
    private static TestRace OnTheDevice(string name)
    {
        var ride = DeviceRide.Start(name);
        ride.Race.Until(ride.Riding);
        ride.Race.Player.IsBot = false;
        return ride.Race;
    }

    /// <summary>A race in which a bot runs at one device, and what the tests ask of it.</summary>
    private sealed record DeviceRide(DeviceExhibit Exhibit, TestRace Race)
    {
        public PlayerSimulator Simulator => Race.Player.Simulator;

        public CharacterCoreController Body => Race.Player.Character;

        public static DeviceRide Start(string name)
        {
            var exhibit = DeviceExhibit.Named(name);
            return new(exhibit, TestRace.Start(exhibit.Race(Heading.Right, RacerSetup.Bot)));
        }

        public bool Riding() => Body.StateManager.CurrentCharacterStateTitle == Exhibit.State;
    }

    /// <summary>
    /// In a pipe the racer moves in depth too, and a turn tilts or swings its detectors. A teleporter lifts it from
    /// the depth of its lane.
    /// </summary>
    [Theory]
    [InlineData("pipe", 0)]
    [InlineData("teleporter", 0)]
    [InlineData("swing", 0)]
    [InlineData("springboard", 20)]
    public void A_replay_from_a_result_off_the_wire_repeats_the_first_run_exactly(string name, float askew)
    {
        var ride = DeviceRide.Start(name);
        var (race, simulator, body) = (ride.Race, ride.Simulator, ride.Body);
        if (ride.Exhibit.State == NONE)
            race.Seconds(1);
        else
            race.Until(ride.Riding);
        race.Player.IsBot = false;
        simulator.ResetInputs();
        body.Motor.SetRotation(body.Motor.Rotation * Rotations.Euler(0, askew, 0));
        race.Ticks();
        var reset = Received(simulator);

        List<(CharacterCommands Command, Vector3 Position, Quaternion Rotation)> firstRun = [];
        for (var i = 0; i < TICKS; i++)
        {
            race.Ticks();
            firstRun.Add((Command(simulator.LastCommandTick), body.Motor.Position, body.Motor.Rotation));
        }

        simulator.ExecuteCommand(reset, resetState: true);
        foreach (var (command, position, rotation) in firstRun)
        {
            simulator.ExecuteCommand(command, resetState: false);
            Assert.Equal((position, rotation), (body.Motor.Position, body.Motor.Rotation));
        }
    }

    /// <summary>An item's effect that puts the racer in the state given, none for the running state.</summary>
    private static InteractionEffect? EffectInto(CharacterStateTitle state) =>
        state switch
        {
            STUNNED => new StateStunEffect(1),
            PARALYZED => new StateThunderElectrocutedEffect(1),
            FIST_DASHING => new StateFistDashEffect(1),
            RIDING_ROCKET => new StateRidingRocketEffect(),
            ABDUCTION => new StateAbductionEffect(TickManager.CurrentServerTick + JUMP_AT),
            MAGNET_TRAPPED => new StateMagnetTrappedEffect(1),
            _ => null,
        };

    [Theory]
    [InlineData(DEFAULT)]
    [InlineData(STUNNED)]
    [InlineData(PARALYZED)]
    [InlineData(FIST_DASHING)]
    [InlineData(RIDING_ROCKET)]
    [InlineData(ABDUCTION)]
    [InlineData(MAGNET_TRAPPED)]
    public void A_replay_under_an_item_goes_the_way_of_the_first_run(CharacterStateTitle state)
    {
        StartRunning();
        var item = ItemOf(1);
        var effect = EffectInto(state);
        if (effect is not null)
            Give(effect, item);
        Assert.Equal(state, State);

        // Only a host looks for collisions, and in a replay it would find a dashing racer ramming its own first run.
        Body.MakeInvulnerableByInteraction(Interaction.OwnedBy(Race.Player));
        AssertReplays(Race);
    }

    /// <summary>The result carries no time off the ground: the client goes by its own run's, which the host's matches.</summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(8, -4)]
    public void A_replay_from_the_middle_of_a_launch_leaves_the_ground_for_as_long_as_the_first_run(float x, float y)
    {
        StartRunning();
        Give(new SetVelocityEffect(new Vector3(x, y, 0)), ItemOf(1));
        var (motor, simulator) = (Body.Motor, Race.Player.Simulator);
        Race.Ticks();
        var reset = Received(simulator);
        var offGround = motor.CaptureState().StepsOffGround(MatchNetwork.TICK_LENGTH);
        Race.Ticks(3);

        simulator.ExecuteCommand(reset, resetState: true);
        Assert.Equal(offGround, motor.CaptureState().StepsOffGround(MatchNetwork.TICK_LENGTH));
        AssertReplays(Race);
    }

    /// <summary>
    /// A saucer lifts the racer off the ground as it takes hold, and drops it from rest a little above the floor. A
    /// reset to a tick late in the hold, when the first run has been dropped already, builds the hold again, and must
    /// leave the lift-off as the result has it: lifted off once more, the replay slides along the floor where the first
    /// run landed.
    /// </summary>
    [Fact]
    public void A_reset_late_in_an_abduction_lands_on_the_tick_of_the_first_run()
    {
        StartRunning();
        var item = ItemOf(1);
        Give(new StateAbductionEffect(TickManager.CurrentServerTick + 15), item);
        Assert.Equal(ABDUCTION, State);
        var simulator = Race.Player.Simulator;
        Race.Ticks(13);
        Assert.Equal(ABDUCTION, State);
        var reset = Received(simulator);

        List<(CharacterCommands Command, bool Standing, Vector3 Position)> firstRun = [];
        for (var i = 0; i < 20; i++)
        {
            Race.Ticks();
            firstRun.Add((Command(simulator.LastCommandTick), Body.Motor.GroundingStatus.IsStableOnGround, Position));
        }
        Assert.True(firstRun[^1].Standing, "The first run never landed.");

        simulator.ExecuteCommand(reset, resetState: true);
        foreach (var (command, standing, position) in firstRun)
        {
            simulator.ExecuteCommand(command, resetState: false);
            var (now, off) = (
                Body.Motor.GroundingStatus.IsStableOnGround,
                Vector2.Distance(Position.XY(), position.XY())
            );
            Assert.True(
                now == standing && off <= 0.01f,
                $"{command.ServerFrame - reset.ServerFrame} ticks on it is {Footing(now)} for {Footing(standing)}, and {off} off."
            );
        }

        static string Footing(bool standing) => standing ? "standing" : "in the air";
    }

    /// <summary>
    /// A reset to a tick on a device, when the first run has leapt off it since, builds the ride again from the result.
    /// The result has the racer's body as the ride had turned it, and the replay must turn it on from there, as the
    /// first run did: a pole spins the racer round. A rope leans it with the rope's sway, which each peer and each
    /// frame sees its own way, so there only the places count.
    /// </summary>
    [Theory]
    [MemberData(nameof(Carriers))]
    public void A_reset_onto_a_device_that_the_first_run_has_left_turns_the_racer_as_the_first_run(string name)
    {
        var ride = DeviceRide.Start(name);
        var (race, simulator, body) = (ride.Race, ride.Simulator, ride.Body);
        race.Until(ride.Riding);
        race.Player.IsBot = false;
        simulator.ResetInputs();
        race.Ticks(5);
        Assert.True(ride.Riding(), "The ride was over within five ticks.");
        var reset = Received(simulator);

        List<(CharacterCommands Command, Vector3 Position, Quaternion Rotation)> firstRun = [];
        for (var left = 10; left > 0 && firstRun.Count < TICKS * 4; left -= ride.Riding() ? 0 : 1)
        {
            var jump = firstRun.Count % 10 == 5;
            simulator.CurrentPlayerInputs.JumpDown = jump;
            race.Ticks();
            var command = Command(simulator.LastCommandTick);
            command.Input.Jump = jump;
            firstRun.Add((command, body.Motor.Position, body.Motor.Rotation));
        }
        Assert.False(ride.Riding(), "The first run never left the ride.");

        var leansWithTheDevice = name == "rope";
        simulator.ExecuteCommand(reset, resetState: true);
        Assert.True(ride.Riding());
        foreach (var (command, position, rotation) in firstRun)
        {
            simulator.ExecuteCommand(command, resetState: false);
            var (off, turned) = (
                Vector2.Distance(body.Motor.Position.XY(), position.XY()),
                Rotations.Angle(body.Motor.Rotation, rotation)
            );
            Assert.True(
                off <= 0.1f && (turned <= 1 || leansWithTheDevice),
                $"{command.ServerFrame - reset.ServerFrame} ticks on it is {off} off, and turned by {turned} degrees."
            );
        }
    }

    /// <summary>
    /// The host's result for the tick on which the racer took a device holds what taking it did already: the body
    /// lifted off, turned upright and moved on by that tick. A reset to that very tick builds the ride again from the
    /// result, and must go on from there as the first run did, without raising what taking the device raised.
    /// </summary>
    [Theory]
    [MemberData(nameof(Carriers))]
    public void A_reset_to_the_tick_that_a_device_took_the_racer_goes_on_as_the_first_run(string name)
    {
        var race = OnTheDevice(name);
        race.Player.Simulator.ResetInputs();
        AssertReplaysFromTheEntering(race, leansWithTheDevice: name == "rope");
    }

    /// <summary>
    /// An effect that lands after the racer's step leaves a result that holds only what entering did: a reset to its
    /// tick must lift off, and go on, as the first run.
    /// </summary>
    [Theory]
    [InlineData(STUNNED)]
    [InlineData(PARALYZED)]
    [InlineData(FIST_DASHING)]
    [InlineData(RIDING_ROCKET)]
    [InlineData(ABDUCTION)]
    [InlineData(MAGNET_TRAPPED)]
    public void A_reset_to_the_tick_that_an_item_took_the_racer_goes_on_as_the_first_run(CharacterStateTitle state)
    {
        StartRunning();
        var item = ItemOf(1);
        Race.Player.Simulator.ResetInputs();
        Give(EffectInto(state)!, item);
        Assert.Equal(state, State);
        Assert.Equal(
            Race.Player.Simulator.LastCommandTick,
            Body.StateManager.CurrentCharacterState.StateEnterInteraction!.Tick
        );
        Body.MakeInvulnerableByInteraction(Interaction.OwnedBy(Race.Player));
        AssertReplaysFromTheEntering(Race, leansWithTheDevice: false);
    }

    /// <summary>
    /// An item that is used or that strikes within a tick puts the racer in its state before the racer moves on that
    /// tick, so the result holds a step of the state's motion already.
    /// </summary>
    [Theory]
    [InlineData(ItemType.DASH, 0, FIST_DASHING)]
    [InlineData(ItemType.ROCKET, 0, RIDING_ROCKET)]
    [InlineData(ItemType.MISSILE, 1, STUNNED)]
    [InlineData(ItemType.ELECTRIC_AURA, 1, PARALYZED)]
    [InlineData(ItemType.UFO, 1, ABDUCTION)]
    public void A_reset_to_the_tick_that_a_used_item_took_the_racer_goes_on_as_the_first_run(
        ItemType item,
        int racer,
        CharacterStateTitle state
    )
    {
        var race = ItemDuel.For(item);
        var body = race.Racers[racer].Character;
        Assert.NotEqual(state, body.StateManager.CurrentCharacterStateTitle);
        race.UseItem(item);
        race.Until(() => body.StateManager.CurrentCharacterStateTitle == state, 5);
        body.MakeInvulnerableByInteraction(Interaction.OwnedBy(race.Racers[racer]));
        AssertReplaysFromTheEntering(race, leansWithTheDevice: false, racer);
    }

    /// <summary>
    /// Resets to the tick on which the racer entered its state, and replays the ticks after it, which must keep to
    /// the places, turns and time off the ground of the first run, and neither sound nor raise the entering again.
    /// </summary>
    private static void AssertReplaysFromTheEntering(TestRace race, bool leansWithTheDevice, int racer = 0)
    {
        var player = race.Racers[racer];
        var (simulator, body) = (player.Simulator, player.Character);
        var states = body.StateManager;
        var reset = Received(simulator);

        // Taken within its tick, as the host takes it, the result says that the state changed on it.
        reset.Result.JustChangedStateTitle = true;

        List<(
            CharacterCommands Command,
            CharacterStateTitle State,
            Vector3 Position,
            Quaternion Rotation,
            int Off
        )> firstRun = [];
        for (var i = 0; i < TICKS; i++)
        {
            race.Ticks();
            firstRun.Add(
                (
                    Command(simulator.LastCommandTick),
                    states.CurrentCharacterStateTitle,
                    body.Motor.Position,
                    body.Motor.Rotation,
                    body.Motor.CaptureState().StepsOffGround(MatchNetwork.TICK_LENGTH)
                )
            );
        }

        var (entered, sounds) = (0, 0);
        void Entered() => entered++;
        void Sounded(AudioSource source, AudioClip clip) => sounds++;
        player.OnEnteredPipelike += Entered;
        AudioSource.Beginning += Sounded;
        try
        {
            simulator.ExecuteCommand(reset, resetState: true);
            Assert.Equal(reset.Result.Position, body.Motor.Position);
            Assert.Equal(reset.Result.Rotation, body.Motor.Rotation);
            Assert.Equal(reset.Result.MustUngroundTime, body.Motor.CaptureState().MustUngroundTime);
            foreach (var (command, state, position, rotation, off) in firstRun)
            {
                simulator.ExecuteCommand(command, resetState: false);
                var (now, apart, turned, offNow) = (
                    states.CurrentCharacterStateTitle,
                    Vector2.Distance(body.Motor.Position.XY(), position.XY()),
                    Rotations.Angle(body.Motor.Rotation, rotation),
                    body.Motor.CaptureState().StepsOffGround(MatchNetwork.TICK_LENGTH)
                );
                Assert.True(
                    now == state && apart <= 0.1f && (turned <= 1 || leansWithTheDevice) && offNow == off,
                    $"{command.ServerFrame - reset.ServerFrame} ticks on it is {now} for {state}, {apart} off, turned "
                        + $"by {turned} degrees, and {offNow} ticks off the ground for {off}."
                );
            }
        }
        finally
        {
            player.OnEnteredPipelike -= Entered;
            AudioSource.Beginning -= Sounded;
        }
        Assert.Equal((0, 0), (entered, sounds));
    }

    /// <summary>
    /// A reset to a tick before a device took the racer replaces the ride that the first run is on. Leaving it so is no
    /// leaving: the racer must stand as the result has it, and take the device again on the tick of the first run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Carriers))]
    public void A_reset_to_before_a_device_took_the_racer_puts_it_where_the_result_has_it(string name)
    {
        var ride = DeviceRide.Start(name);
        var (race, simulator, body) = (ride.Race, ride.Simulator, ride.Body);
        List<(CharacterCommands Received, CharacterStateTitle State, Vector3 Position)> firstRun = [];
        while (!ride.Riding())
        {
            race.Ticks();
            firstRun.Add((Received(simulator), body.StateManager.CurrentCharacterStateTitle, body.Motor.Position));
        }
        var taken = firstRun[^1].Received.ServerFrame;
        race.Player.IsBot = false;
        simulator.ResetInputs();
        for (var i = 0; i < 5; i++)
        {
            race.Ticks();
            firstRun.Add((Received(simulator), body.StateManager.CurrentCharacterStateTitle, body.Motor.Position));
        }
        Assert.True(ride.Riding(), "The ride was over within five ticks.");

        var from = firstRun.FindIndex(tick => tick.Received.ServerFrame == taken - 3);
        var reset = firstRun[from].Received;
        simulator.ExecuteCommand(reset, resetState: true);
        Assert.Equal((reset.Result.Position, reset.Result.Rotation), (body.Motor.Position, body.Motor.Rotation));
        AssertRunsAgain(race, firstRun[(from + 1)..], taken, "after it was taken");
    }

    /// <summary>
    /// A client's own run began the rise under its own prediction of the touch, and the host's result names the state
    /// by the host's interaction: the state is built again from a token that carries the rise's start in the plane
    /// alone. The replay still rises from the depth at which its own run began, as the first run did.
    /// </summary>
    [Fact]
    public void A_rise_that_the_host_names_by_its_own_interaction_keeps_the_depth_of_the_clients_run()
    {
        var race = TestRace.Start(DeviceExhibit.Named("teleporter").Race(Heading.Right, RacerSetup.Bot));
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        race.Until(() => body.StateManager.CurrentCharacterStateTitle == TELEPORTING);

        // A tick into the rise: a reset to its first tick runs the enter step again, which takes the start from the body.
        race.Ticks();
        var reset = Received(simulator);
        var predicted = body.StateManager.CurrentCharacterState.StateEnterInteraction!;
        List<(CharacterCommands Command, Vector3 Position)> firstRun = [];
        for (var i = 0; i < 10; i++)
        {
            race.Ticks();
            firstRun.Add((Command(simulator.LastCommandTick), body.Motor.Position));
        }

        var hosts = new Interaction(
            predicted.MatchID + 1,
            race.Player,
            predicted.Entity,
            predicted.Tick,
            predicted.Effect
        );
        MatchInteractionsManager.Required.AddRemoteInteraction(hosts);
        reset.Result.CharacterStateToken!.FromInteraction = hosts;
        simulator.ExecuteCommand(reset, resetState: true);
        Assert.Same(hosts, body.StateManager.CurrentCharacterState.StateEnterInteraction);
        foreach (var (command, position) in firstRun)
        {
            simulator.ExecuteCommand(command, resetState: false);
            Assert.Equal(position, body.Motor.Position);
        }
    }

    /// <summary>
    /// A teleporter tells of the leap once, as the racer appears over its target. A reset to a tick after that, when the
    /// first run has landed since, builds the state again, and its replay must not tell of the leap a second time.
    /// </summary>
    [Fact]
    public void A_reset_after_the_leap_of_a_teleport_that_the_first_run_has_left_tells_of_it_no_more()
    {
        var race = TestRace.Start(DeviceExhibit.Named("teleporter").Race(Heading.Right, RacerSetup.Bot));
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        var told = 0;
        race.Player.OnTeleported += () => told++;
        bool Teleporting() => body.StateManager.CurrentCharacterStateTitle == TELEPORTING;
        race.Until(() => told == 1);
        race.Ticks(2);
        Assert.True(Teleporting(), "The racer landed at once.");
        var reset = Received(simulator);

        List<CharacterCommands> firstRun = [];
        for (var left = 10; left > 0 && firstRun.Count < TICKS * 4; left -= Teleporting() ? 0 : 1)
        {
            race.Ticks();
            firstRun.Add(Command(simulator.LastCommandTick));
        }
        Assert.False(Teleporting(), "The first run never landed.");

        simulator.ExecuteCommand(reset, resetState: true);
        Assert.True(Teleporting());
        foreach (var command in firstRun)
            simulator.ExecuteCommand(command, resetState: false);
        Assert.Equal(1, told);
    }

    /// <summary>
    /// A client runs past the end of its star before the host's result for an earlier tick comes back. The replay's
    /// first tick looks for hits before any status updates, and must find the racer guarded, as the first run did.
    /// </summary>
    [Fact]
    public void A_reset_to_before_the_end_of_an_ended_status_puts_it_back_in_force_at_once()
    {
        StartRunning();
        var star = Give(new StarBoostEffect(1), ItemOf(1))!;
        var simulator = Race.Player.Simulator;
        Race.Ticks();
        var reset = Received(simulator);
        Race.Ticks(5);

        star.Terminate(TickManager.CurrentServerTick);
        Assert.True(Body.IsVulnerable);
        simulator.ExecuteCommand(reset, resetState: true);
        Assert.False(Body.IsVulnerable);
    }

    /// <summary>
    /// A client that hears of the host's slow-down after it has run off the sand ends it on the tick it heard it, and
    /// replays from before. The replay runs off the sand on the tick of the first run and must end it there, or it runs
    /// slowed to the later tick; an end that the host dated stands.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_that_runs_off_the_sand_before_the_end_dated_ends_the_slow_down_there(bool toldByTheHost)
    {
        var race = NearTheDevice("sand");
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        AsClient.Run(() =>
        {
            Interaction? SlowDown() =>
                body.InteractionsManager.GetActiveInteractionWithEffectType(InteractionEffectType.SLOW_DOWN);
            race.Until(() => SlowDown() is not null);
            race.Ticks(3);
            var reset = Received(simulator);
            var slowDown = SlowDown()!;

            List<(CharacterCommands Command, Vector3 Position, Vector3 Velocity)> firstRun = [];
            var ranOffFor = 0;
            while (firstRun.Count < 4 * TICKS && (slowDown.TerminationTick == 0 || ranOffFor++ < 10))
            {
                race.Ticks();
                firstRun.Add((Command(simulator.LastCommandTick), body.Motor.Position, body.Motor.Velocity));
            }
            var ranOff = slowDown.TerminationTick;
            Assert.NotEqual(0, ranOff);
            var heardAt = ranOff + 6;
            slowDown.Terminate(heardAt, told: toldByTheHost);

            simulator.ExecuteCommand(reset, resetState: true);
            foreach (var (command, position, velocity) in firstRun)
            {
                simulator.ExecuteCommand(command, resetState: false);
                if (!toldByTheHost)
                    Assert.Equal((position, velocity), (body.Motor.Position, body.Motor.Velocity));
            }
            Assert.Equal(toldByTheHost ? heardAt : ranOff, slowDown.TerminationTick);
            Assert.Equal(toldByTheHost, body.Motor.Velocity.X < firstRun[^1].Velocity.X - 0.5f);
            return 0;
        });
    }

    /// <summary>
    /// A shield that takes a hit guards the racer for a moment, and stays on after it. A reset within that moment, when
    /// the first run has run past it, must find the racer guarded, or the replay is taken by a saucer's beam that the
    /// first run and the host were spared; one to before the hit, when the first run is still guarded, must find it open.
    /// A second hit after the first moment has one of its own, which must not hide the first from a reset into it, nor
    /// stretch over the ticks between the two, which the first run met open.
    /// </summary>
    [Theory]
    [InlineData(2, 1, ShieldReset.BEFORE_THE_HIT)]
    [InlineData(2, 1, ShieldReset.INTO_ITS_GRACE)]
    [InlineData(2, 2, ShieldReset.INTO_ITS_GRACE)]
    [InlineData(2, 2, ShieldReset.BEFORE_THE_HIT)]
    [InlineData(2, 2, ShieldReset.BETWEEN_THE_GRACES)]
    [InlineData(1, 1, ShieldReset.BEFORE_THE_HIT)]
    public void A_reset_puts_a_shield_that_stays_on_in_its_moment_of_grace_as_it_was_at_the_tick(
        int level,
        int hits,
        ShieldReset resetTo
    )
    {
        StartRunning();
        var item = ItemOf(1);
        Give(new ShieldEffect(level));
        var simulator = Race.Player.Simulator;
        Race.Ticks();
        var reset = Received(simulator);
        Race.Ticks();
        Assert.True(Blocks());
        Race.Ticks(5);
        if (resetTo == ShieldReset.INTO_ITS_GRACE)
            reset = Received(simulator);
        for (var hit = 1; hit < hits; hit++)
        {
            Race.Until(() => Body.IsVulnerable);
            if (resetTo == ShieldReset.BETWEEN_THE_GRACES && hit == 1)
            {
                Race.Ticks();
                reset = Received(simulator);
                Race.Ticks();
            }
            Assert.True(Blocks());
        }
        var guarded = resetTo == ShieldReset.INTO_ITS_GRACE;
        if (guarded)
            Race.Until(() => Body.IsVulnerable);
        Assert.Equal(guarded, Body.IsVulnerable);

        simulator.ExecuteCommand(reset, resetState: true);
        var abduction = Give(new StateAbductionEffect(TickManager.CurrentServerTick + JUMP_AT), item);
        Assert.Equal(guarded ? DEFAULT : ABDUCTION, State);
        Assert.Equal(guarded, abduction is null);

        bool Blocks() => ((StateStunEffect)Give(new StateStunEffect(3))!.Effect).IsBlocked;
    }

    /// <summary>Where a reset goes against the shield's first hit and its moment of grace.</summary>
    public enum ShieldReset
    {
        BEFORE_THE_HIT,
        INTO_ITS_GRACE,

        /// <summary>After the first moment of grace has ended, and before the second hit.</summary>
        BETWEEN_THE_GRACES,
    }

    /// <summary>The host puts the racer further back, as a stun that the prediction missed would.</summary>
    [Fact]
    public void A_replay_that_reaches_a_springboard_later_is_not_thrown_where_the_first_run_was()
    {
        var race = NearTheDevice("springboard");
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        race.Ticks();
        var reset = Received(simulator);

        var firstRun = RunOntoTheBoard(race);

        reset.Result.Position -= Vector3.Right * 3;
        simulator.ExecuteCommand(reset, resetState: true);
        foreach (var command in firstRun)
        {
            simulator.ExecuteCommand(command, resetState: false);
            Assert.True(
                body.Motor.BaseVelocity.Y < 1,
                $"{command.ServerFrame - reset.ServerFrame} ticks on it rises at {body.Motor.BaseVelocity.Y} short of the board."
            );
        }
    }

    /// <summary>
    /// A result that puts the racer a little further back has the replay meet the springboard a tick or two after the
    /// first run did, and one that puts it well back or ahead, as a stun or a push that the prediction missed would,
    /// has it meet the board much later or sooner. The board was heard as the first run met it, and is not heard again
    /// for the same throw.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1, 3)]
    [InlineData(0.4f, 2, 4)]
    [InlineData(3, 13, 40)]
    [InlineData(-2.5f, -30, -13)]
    public void A_replay_that_meets_a_springboard_on_another_tick_does_not_sound_it_again(
        float back,
        int fewestTicksLater,
        int mostTicksLater
    )
    {
        var race = NearTheDevice("springboard");
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        race.Ticks();
        var reset = Received(simulator);
        using var board = new BoardSounds();

        var firstRun = RunOntoTheBoard(race);
        var firstHeard = Assert.Single(board.Heard);
        reset.Result.Position -= Vector3.Right * back;
        simulator.ExecuteCommand(reset, resetState: true);
        var thrownAt = 0;
        for (var i = 0; i < firstRun.Count || thrownAt == 0 && i < TICKS; i++)
        {
            var command = i < firstRun.Count ? firstRun[i] : Command(firstRun[0].ServerFrame + i);
            simulator.ExecuteCommand(command, resetState: false);
            if (thrownAt == 0 && body.Motor.BaseVelocity.Y > 10)
                thrownAt = command.ServerFrame;
        }

        Assert.InRange(thrownAt - firstHeard, fewestTicksLater, mostTicksLater);
        Assert.Equal([firstHeard], board.Heard);
    }

    /// <summary>
    /// The host's word that the racer was pulled back after its throw, as by a hook, comes with a result from after the
    /// throw. The replay that follows meets the springboard again, which its first run never did: that is heard.
    /// </summary>
    [Fact]
    public void A_replay_that_meets_a_springboard_once_more_after_the_throw_of_its_first_run_sounds_it_again()
    {
        var race = NearTheDevice("springboard");
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        var before = body.Motor.CaptureState();
        using var board = new BoardSounds();

        RunOntoTheBoard(race);
        body.Motor.ApplyState(before);
        race.Ticks();
        var pulledBack = Received(simulator);
        race.Ticks();
        Assert.Single(board.Heard);
        simulator.ExecuteCommand(pulledBack, resetState: true);
        for (
            var tick = pulledBack.ServerFrame + 1;
            board.Heard.Count < 2 && tick < pulledBack.ServerFrame + TICKS;
            tick++
        )
            simulator.ExecuteCommand(Command(tick), resetState: false);

        Assert.Equal(2, board.Heard.Count);
        Assert.True(
            board.Heard[1] > pulledBack.ServerFrame,
            $"The board sounded at {board.Heard[1]}, before the reset."
        );
    }

    /// <summary>
    /// A jump forgets the device that the racer has just let go of, and letting go of another replaces it. A reset to
    /// a tick before either must bring back what the first run was ignoring then, or the replay grabs what it let go of.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_brings_back_the_device_that_the_racer_was_ignoring_at_its_tick(bool letGoOfAnother)
    {
        StartRunning();
        var (simulator, reactor) = (Race.Player.Simulator, Body.Reactor);
        var (device, another) = (new LevelEntity(), new LevelEntity());
        reactor.IgnoreEntityForTime(1, device);
        Race.Ticks();
        var reset = Received(simulator);
        Race.Ticks(3);

        if (letGoOfAnother)
            reactor.IgnoreEntityForTime(1, another);
        else
            reactor.StopIgnoringDetectables();
        Race.Ticks();
        Assert.Equal((false, letGoOfAnother), (reactor.IsIgnoring(device), reactor.IsIgnoring(another)));

        simulator.ExecuteCommand(reset, resetState: true);
        simulator.ExecuteCommand(Command(reset.ServerFrame + 1), resetState: false);
        Assert.Equal((true, false), (reactor.IsIgnoring(device), reactor.IsIgnoring(another)));
    }

    /// <summary>
    /// A result holds a velocity that its tick imposed as still to impose, since it is taken before the tick's end
    /// spends it. A client's replay from that tick, whose own run spent it there too, does not impose it again.
    /// </summary>
    [Fact]
    public void A_replay_from_the_tick_that_imposed_a_velocity_does_not_impose_it_a_second_time()
    {
        Start(course => course.Start().Run(200).Finish());
        Race.Until(() => Position.X > 20);
        Race.Player.Simulator.ResetInputs();
        var simulator = Race.Player.Simulator;
        CharacterCommands? result = null;
        Action<float> launch = _ => Body.SetVelocity(new Vector3(6, 12, 0));
        // As the host takes it, within the tick.
        Action take = () => result ??= Received(simulator);

        AsClient.Run(() =>
        {
            Body.OnBeforeCharacterUpdate += launch;
            simulator.AfterMotorTick += take;
            Race.Ticks();
            Body.OnBeforeCharacterUpdate -= launch;
            simulator.AfterMotorTick -= take;
            var reset = result!;
            Assert.True(Assert.IsType<CharacterExtraCommandToken>(reset.Result.ExtraCommands).setVelocity);
            List<(CharacterCommands Command, Vector3 Position)> firstRun = [];
            for (var i = 0; i < 5; i++)
            {
                Race.Ticks();
                firstRun.Add((Command(simulator.LastCommandTick), Position));
            }
            Assert.True(firstRun[^1].Position.Y > firstRun[0].Position.Y, "The racer was not thrown up.");

            simulator.ExecuteCommand(reset, resetState: true);
            foreach (var (command, position) in firstRun)
            {
                simulator.ExecuteCommand(command, resetState: false);
                Assert.Equal(position, Position);
            }
            return 0;
        });
    }

    /// <summary>
    /// A dash that ends leaves a velocity to impose on the next tick, which a result carries rounded. A client's
    /// replay from the tick of the end, down a slope, must impose what its first run did, or it parts from that run.
    /// </summary>
    [Fact]
    public void A_replay_from_the_end_of_a_dash_down_a_slope_goes_the_way_of_the_first_run_to_the_bit()
    {
        Start(course => course.Start().Run(30).Ramp(250, -90).Finish());
        Race.Until(() => Position.X > 40);
        var item = ItemOf(1);
        Race.Until(() => Position.X > 60);
        Race.Player.Simulator.ResetInputs();
        Give(new StateFistDashEffect(1), item);
        Body.MakeInvulnerableByInteraction(Interaction.OwnedBy(Race.Player));
        var simulator = Race.Player.Simulator;

        // A host forgets the velocities that it imposed as soon as no result can reach them; a client keeps its own.
        AsClient.Run(() =>
        {
            Race.Until(() => State != FIST_DASHING, seconds: 3);
            Assert.Equal(DEFAULT, State);
            var reset = Received(simulator);
            var pending = Assert.IsType<CharacterExtraCommandToken>(reset.Result.ExtraCommands);
            Assert.True(pending.setVelocity);
            Assert.NotEqual(Body.CurrentCharacterControllerData.velocityToSet, pending.velocityToSet);
            List<(CharacterCommands Command, Vector3 Position)> firstRun = [];
            for (var i = 0; i < TICKS / 2; i++)
            {
                Race.Ticks();
                firstRun.Add((Command(simulator.LastCommandTick), Position));
            }

            simulator.ExecuteCommand(reset, resetState: true);
            foreach (var (command, position) in firstRun)
            {
                simulator.ExecuteCommand(command, resetState: false);
                Assert.Equal(position, Position);
            }
            return 0;
        });
    }

    /// <summary>
    /// A jelly block holds the racer until it breaks, and a replay from a result before the catch or during the hold
    /// must be caught and let go on the ticks of its first run, though the block has broken since.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(10)]
    public void A_replay_is_caught_and_let_go_by_a_jelly_as_its_first_run_was(int fromCatch)
    {
        var race = ItemDuel.Start(-ItemDuel.LeadFor(ItemType.JELLY_GUN_2));
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        race.UseItem(ItemType.JELLY_GUN_2, playerId: 1);
        var jelly = GameController
            .Required.TimeDependentEntitiesManager.TimeDependentEntities.OfType<JellyBlock>()
            .Single();

        List<(CharacterCommands Received, CharacterStateTitle State, Vector3 Position)> firstRun = [];
        void Step()
        {
            race.Ticks();
            firstRun.Add((Received(simulator), body.StateManager.CurrentCharacterStateTitle, body.Motor.Position));
        }
        bool Held() => body.StateManager.CurrentCharacterStateTitle == JELLY_TRAPPED;
        for (var i = 0; i < TICKS * 3 && !Held(); i++)
            Step();
        Assert.True(Held(), "The jelly never caught the racer.");
        var caught = firstRun.Count - 1;
        for (var i = 0; i < TICKS * 6 && Held(); i++)
            Step();
        for (var i = 0; i < TICKS / 2; i++)
            Step();
        Assert.False(Held(), "The racer never broke free.");
        Assert.True(jelly.Terminated);

        var from = caught + fromCatch;
        simulator.ExecuteCommand(firstRun[from].Received, resetState: true);
        AssertRunsAgain(race, firstRun[(from + 1)..], firstRun[caught].Received.ServerFrame, "after the catch");
    }

    /// <summary>
    /// A grab sets a rope swaying by the frames that are drawn, so a replay meets it swung elsewhere. A racer that climbs
    /// it past a jelly stuck on the wall behind, replayed from a result a dozen ticks before it would reach the jelly,
    /// must lean as its first run did, and so be caught or pass as that did.
    /// </summary>
    [Fact]
    public void A_replay_up_a_swaying_rope_past_a_jelly_leans_and_is_caught_as_its_first_run_was()
    {
        var race = ItemDuel.Start(6, course => course.Start().Run(40).Rope(7).Run(200).Finish());
        var (simulator, body, rival) = (race.Player.Simulator, race.Player.Character, race.Racers[1]);
        var wall = SceneLoader.Find<ClimbableRope>()!.Transform.Position.X + 2;
        race.Until(() => rival.Transform.Position.X > wall - 10);
        race.UseItem(ItemType.JELLY_GUN_2, playerId: 1);
        rival.Character.Motor.Enabled = false;
        var jelly = GameController
            .Required.TimeDependentEntitiesManager.TimeDependentEntities.OfType<JellyBlock>()
            .Single();
        race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.Transform.Position.X > wall - 1, "The jelly did not stick to the wall.");

        List<(CharacterCommands Received, CharacterStateTitle State, Vector3 Position, Quaternion Rotation)> firstRun =
        [];
        for (var past = 0; past < TICKS / 2 && firstRun.Count < TICKS * 6; )
        {
            race.Ticks();
            var state = body.StateManager.CurrentCharacterStateTitle;
            firstRun.Add((Received(simulator), state, body.Motor.Position, body.Motor.Rotation));
            past += state == JELLY_TRAPPED || body.Motor.Position.Y > jelly.Transform.Position.Y ? 1 : 0;
        }
        var grab = firstRun.FindIndex(step => step.State == CLIMBING);
        Assert.True(grab > 6, "The racer never climbed the rope.");

        var from = grab - 6;
        simulator.ExecuteCommand(firstRun[from].Received, resetState: true);
        foreach (var (received, state, position, rotation) in firstRun[(from + 1)..])
        {
            simulator.ExecuteCommand(received, resetState: false);
            var (now, lean) = (body.StateManager.CurrentCharacterStateTitle, Tilt(body.Motor.Rotation));
            Assert.True(
                now == state
                    && Vector2.Distance(body.Motor.Position.XY(), position.XY()) <= 0.1f
                    && MathF.Abs(lean - Tilt(rotation)) < 0.5f,
                $"{received.ServerFrame - firstRun[grab].Received.ServerFrame} ticks after the grab it is {now} leaning {lean:0.0} for {state} leaning {Tilt(rotation):0.0}."
            );
        }

        static float Tilt(Quaternion rotation) => Vectors.Angle(rotation.Rotate(Vector3.Up), Vector3.Up);
    }

    /// <summary>
    /// A racer with the climbing passive leaves a climb with a boost. A reset to a tick before the grab takes the racer
    /// off the climb that the first run is on, and that is no leaving: the replay grabs the climb again, and must run
    /// up to it without a boost.
    /// </summary>
    [Fact]
    public void A_reset_to_before_a_climb_gives_no_boost_for_leaving_it()
    {
        ResetToBeforeAClimb();
        Assert.Null(Body.InteractionsManager.GetActiveInteractionWithEffectType(InteractionEffectType.SPEED_BOOST));
    }

    /// <summary>
    /// The climbing passive quickens the racer's pace for as long as the climb lasts, and a change of pace scales the
    /// racer's momentum. A reset to before the grab ends that climb, and the pace with it, but the result's velocity is
    /// the host's from before the grab, and must not be scaled: slowed, the replay reaches the climb a tick late.
    /// </summary>
    [Fact]
    public void A_reset_to_before_a_climb_keeps_the_velocity_of_the_result()
    {
        var (reset, firstRun, grabbed) = ResetToBeforeAClimb();
        Assert.Equal(reset.Result.BaseVelocity, Body.Motor.BaseVelocity);
        AssertRunsAgain(Race, firstRun, grabbed, "after the grab");
    }

    /// <summary>A client resets its racer on almost every result that it hears, so a reset within a state allocates nothing.</summary>
    [Fact]
    public void A_reset_that_keeps_the_state_allocates_nothing()
    {
        Start(course => course.Start().Run(200).Finish());
        var simulator = Race.Player.Simulator;
        Race.Seconds(1);
        List<CharacterCommands> results = [];
        for (var i = 0; i < 4; i++)
        {
            Race.Ticks();
            results.Add(Received(simulator));
        }
        Assert.Equal(DEFAULT, State);

        // Each to another tick than the last, as a reset to the same one is skipped.
        void ResetEach()
        {
            foreach (var result in results)
                simulator.ExecuteCommand(result, resetState: true);
        }
        ResetEach();
        Assert.Equal(0, BytesAllocatedBy(ResetEach));
    }

    /// <returns>The result that the racer was put back to, the first run after it, and the tick of the grab.</returns>
    private (
        CharacterCommands Reset,
        List<(CharacterCommands Command, CharacterStateTitle State, Vector3 Position)> FirstRun,
        int Grabbed
    ) ResetToBeforeAClimb()
    {
        Start(course => course.Start().Run(20).Ladder(7).Run(30).Finish(), PassiveAbilityIdentity.ROPE_CLIMB_BOOST);
        var simulator = Race.Player.Simulator;
        List<(CharacterCommands Received, CharacterStateTitle State, Vector3 Position)> run = [];
        void Step()
        {
            Race.Ticks();
            run.Add((Received(simulator), State, Position));
        }
        for (var i = 0; i < TICKS * 6 && State != CLIMBING; i++)
            Step();
        Assert.Equal(CLIMBING, State);
        var grabbed = run[^1].Received.ServerFrame;
        for (var i = 0; i < 10; i++)
            Step();
        Assert.Equal(CLIMBING, State);

        var from = run.FindIndex(tick => tick.Received.ServerFrame == grabbed - 3);
        simulator.ExecuteCommand(run[from].Received, resetState: true);
        Assert.Equal(DEFAULT, State);
        return (run[from].Received, run[(from + 1)..], grabbed);
    }

    /// <summary>
    /// A racer that has just run off an edge may still jump as from the ground. A reset rebuilds the running state
    /// when the racer was in another by then, and must keep the time since it left the ground, not end it.
    /// </summary>
    [Fact]
    public void A_replay_that_rebuilds_the_running_state_keeps_the_jump_from_the_ground_after_an_edge()
    {
        Start(course => course.Start().Run(30).Drop(8).Run(200).Finish());
        var simulator = Race.Player.Simulator;
        Race.Until(() => !Body.IsGrounded && Position.X > 20);
        Race.Ticks();
        var reset = Received(simulator);

        List<(CharacterCommands Command, Vector3 Position, Vector3 Velocity)> firstRun = [];
        for (var i = 0; i < 12; i++)
        {
            simulator.CurrentPlayerInputs.JumpDown = i == 2;
            Race.Ticks();
            var command = Command(simulator.LastCommandTick);
            command.Input.Jump = i == 2;
            firstRun.Add((command, Position, Body.Motor.BaseVelocity));
        }
        Assert.True(
            firstRun[2].Velocity.Y > Moves.JumpSpeed * 1.05f,
            "The first run's jump was not one from the ground."
        );

        Give(new StateStunEffect(1), ItemOf(1));
        Assert.Equal(STUNNED, State);
        simulator.ExecuteCommand(reset, resetState: true);
        foreach (var (command, position, velocity) in firstRun)
        {
            simulator.ExecuteCommand(command, resetState: false);
            Assert.Equal((position.XY(), velocity.Y), (Position.XY(), Body.Motor.BaseVelocity.Y));
        }
    }

    /// <summary>
    /// The host's ride runs its timer on the racer's standing of a few ticks before. A reset into the ride from a first
    /// run that has left it builds the ride again, and its timer must go by the standings that the ride had heard, not
    /// by the newest alone: overtaking just before the reset would otherwise end the replay's ride on another tick.
    /// </summary>
    [Fact]
    public void A_ride_that_a_reset_builds_again_times_itself_by_the_standings_that_it_had_heard()
    {
        StartRunning();
        var lead = Race.Racers[1].Character.AddPermanentSpeedStatus(1.5f);
        Race.Seconds(0.5f);
        lead.TerminationTick = TickManager.CurrentServerTick + 1;
        Give(new StateRidingRocketEffect(), ItemOf(1));
        Assert.Equal(RIDING_ROCKET, State);
        Assert.Equal(2, Race.Player.PathManager.CurrentRacePosition);
        Race.Until(() => Race.Player.PathManager.CurrentRacePosition == 1);
        Assert.Equal(RIDING_ROCKET, State);

        var simulator = Race.Player.Simulator;
        Race.Ticks();
        var reset = Received(simulator);
        var records = Written(Body.StatusBuffsManager.StatusSynchronizedDataToken.Write);
        var atReset = TimeCounted();
        Race.Ticks();
        var next = Command(simulator.LastCommandTick);
        var counted = TimeCounted();

        Body.StateManager.SetState(DEFAULT);
        new PlayerSynchronizedDataToken().Arrive(records);
        simulator.ExecuteCommand(reset, resetState: true);
        simulator.ExecuteCommand(next, resetState: false);
        Assert.Equal(RIDING_ROCKET, State);

        // The record carries the time to a thousandth, and the replay counts the tick from there as the first run did.
        var heard = RangePacking.AsReadRangedFloat(atReset, 0, 10, 0.001f);
        Assert.Equal(counted - atReset, TimeCounted() - heard, 1e-5f);

        float TimeCounted() =>
            (
                (ExecuteCallbackOnpPositionDependentTimeSyncData)
                    Body.StatusBuffsManager.FindRunning<ExecuteCallbackOnPositionDependentTimeStatus>()!.SyncData!
            ).currentTranscurredTime;
    }

    private static void AssertReplays(TestRace race)
    {
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        simulator.ResetInputs();
        race.Ticks();
        var reset = Received(simulator);

        List<(CharacterCommands Command, CharacterStateTitle State, Vector3 Position)> firstRun = [];
        for (var i = 0; i < TICKS; i++)
        {
            simulator.CurrentPlayerInputs.JumpDown = i == JUMP_AT;
            race.Ticks();
            var command = Command(simulator.LastCommandTick);
            command.Input.Jump = i == JUMP_AT;
            firstRun.Add((command, body.StateManager.CurrentCharacterStateTitle, body.Motor.Position));
        }

        simulator.ExecuteCommand(reset, resetState: true);
        Assert.Equal(reset.Result.Position, body.Motor.Position);
        AssertRunsAgain(race, firstRun, reset.ServerFrame, "on");
    }

    /// <summary>Runs the commands of a first run again, which must keep to its states and, within 0.1, its places.</summary>
    private static void AssertRunsAgain(
        TestRace race,
        List<(CharacterCommands Command, CharacterStateTitle State, Vector3 Position)> firstRun,
        int fromTick,
        string since
    )
    {
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        foreach (var (command, state, position) in firstRun)
        {
            simulator.ExecuteCommand(command, resetState: false);
            var now = body.StateManager.CurrentCharacterStateTitle;
            var off = Vector2.Distance(body.Motor.Position.XY(), position.XY());
            Assert.True(
                now == state && off <= 0.1f,
                $"{command.ServerFrame - fromTick} ticks {since} it is {now} for {state}, and {off} off."
            );
        }
    }

    /// <summary>
    /// The first run meets the springboard twice, pulled back between, and both are heard. A result from before the
    /// first throw replays it, and the pull-back, and the second throw in one replay; or a second result from after the
    /// pull-back replays the second throw by itself. Neither throw is heard again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Replays_of_two_throws_by_one_springboard_sound_neither_again(bool resetAfterThePullBack)
    {
        var race = NearTheDevice("springboard");
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        var before = body.Motor.CaptureState();
        race.Ticks();
        var reset = Received(simulator);
        using var board = new BoardSounds();

        var firstThrow = RunOntoTheBoard(race);
        body.Motor.ApplyState(before);
        race.Ticks();
        var pulledBack = Received(simulator);
        var secondThrow = RunOntoTheBoard(race);
        Assert.Equal(2, board.Heard.Count);

        simulator.ExecuteCommand(reset, resetState: true);
        foreach (var command in firstThrow)
            simulator.ExecuteCommand(command, resetState: false);
        if (resetAfterThePullBack)
            simulator.ExecuteCommand(pulledBack, resetState: true);
        else
        {
            body.Motor.ApplyState(before);
            simulator.ExecuteCommand(pulledBack, resetState: false);
        }
        foreach (var command in secondThrow)
            simulator.ExecuteCommand(command, resetState: false);

        Assert.True(body.Motor.BaseVelocity.Y > 10 || body.Motor.Position.Y > 1, "The replay missed the board again.");
        Assert.Equal(2, board.Heard.Count);
    }

    /// <summary>The commands of a run that goes on until a few ticks after the springboard threw the racer.</summary>
    private static List<CharacterCommands> RunOntoTheBoard(TestRace race)
    {
        var (simulator, body) = (race.Player.Simulator, race.Player.Character);
        List<CharacterCommands> firstRun = [];
        for (var afterLaunch = 3; afterLaunch > 0 && firstRun.Count < TICKS; )
        {
            race.Ticks();
            firstRun.Add(Command(simulator.LastCommandTick));
            afterLaunch -= body.Motor.BaseVelocity.Y > 10 || afterLaunch < 3 ? 1 : 0;
        }
        Assert.True(firstRun.Count < TICKS, "The first run never reached the board.");
        return firstRun;
    }

    /// <summary>A scripted racer that has run up to just before the device.</summary>
    private static TestRace NearTheDevice(string name)
    {
        var race = TestRace.Start(DeviceExhibit.Named(name).Race(Heading.Right, RacerSetup.Scripted));
        var body = race.Player.Character;
        race.Until(() => body.Motor.Position.X > DeviceExhibit.RUN_UP - 3);
        return race;
    }

    /// <summary>The result of the last command, as a client reads it from the host.</summary>
    private static CharacterCommands Received(PlayerSimulator simulator)
    {
        var (sent, received) = (Command(simulator.LastCommandTick), Command(simulator.LastCommandTick));
        simulator.Capture(sent.Result);
        simulator.CaptureOwn(received.Result);
        var (state, extra, statuses) = (
            sent.Result.CharacterStateToken!,
            sent.Result.ExtraCommands!,
            sent.Result.StatusTokens
        );

        // A host's peer reads no tokens in a result, so those travel by themselves.
        (sent.Result.CharacterStateToken, sent.Result.ExtraCommands, sent.Result.StatusTokens) = (null, null, null);
        received.Result.ReadOver(Written(packet => sent.Result.Write(packet, MatchNetwork.Peer)), MatchNetwork.Peer);
        (received.Result.CharacterStateToken, received.Result.ExtraCommands) = (Sent(state), Sent(extra));
        received.Result.StatusTokens = statuses;
        return received;
    }

    // Only the network layer dates a command.
    private static CharacterCommands Command(int tick)
    {
        var command = new CharacterCommands();
        typeof(NetworkCommand).GetProperty(nameof(NetworkCommand.ServerFrame))!.SetValue(command, tick);
        return command;
    }

    private static T Sent<T>(T token)
        where T : IToken
    {
        var read = (T)Activator.CreateInstance(token.GetType())!;
        read.Arrive(Written(token.Write));
        return read;
    }

    /// <summary>The ticks at which the course's springboard began its sound, while it is listened to.</summary>
    private sealed class BoardSounds : IDisposable
    {
        private readonly AudioSource board = SceneLoader.Find<Springboard>()!.Require<AudioSource>();

        public BoardSounds() => AudioSource.Beginning += Note;

        public List<int> Heard { get; } = [];

        public void Dispose() => AudioSource.Beginning -= Note;

        private void Note(AudioSource source, AudioClip clip)
        {
            if (source == board)
                Heard.Add(TickManager.CurrentServerTick);
        }
    }
}
