using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class StatusEffectTests : MovesTest
{
    [Fact]
    public void ABoostGoesOnFromTheLastOneInsteadOfStackingAndThenFades()
    {
        StartRunning();
        var cruising = Velocity.X;
        var first = Give(new SpeedBoostEffect(true, 1))!;
        Race.Seconds(0.1f);
        Assert.Null(Give(new SpeedBoostEffect(true, 1)));
        Race.Seconds(0.5f);
        var reached = Body.HorizontalSpeedMultiplier;

        var second = Give(new SpeedBoostEffect(true, 1))!;
        Race.Ticks();

        Assert.Equal(second.Tick, first.TerminationTick);
        Assert.InRange(Body.HorizontalSpeedMultiplier, reached, Moves.speedBoosterBoost);
        Race.Seconds(0.9f);
        Assert.Equal(cruising * Moves.speedBoosterBoost, Velocity.X, 0.1f);
        Race.Seconds(3);
        Assert.Equal(second.Tick + 60, second.TerminationTick);
        Assert.Equal(cruising, Velocity.X, 0.01f);

        // The player's id and a count of none: not even the cancelled boost is still being sent.
        Assert.Equal(12, Written(Body.StatusBuffsManager.StatusSynchronizedDataToken.Write).Length);
    }

    [Fact]
    public void AReplayThroughChainedBoostsNeitherStacksNorLosesThem()
    {
        StartRunning();
        Give(new SpeedBoostEffect(true, 2));
        Race.Seconds(0.5f);
        var second = Give(new SpeedBoostEffect(true, 2))!;
        Race.Ticks(5);

        for (var tick = second.Tick - 3; tick < second.Tick + 60; tick++)
        {
            TickManager.CurrentServerTick = tick;
            Body.StatusBuffsManager.Update(Clock.FIXED_STEP);
            Body.Accumulators.HorizontalSpeed.Update(Clock.FIXED_STEP);

            // The host has forgotten the first boost, so only the second's share is seen here.
            Assert.Equal(tick < second.Tick ? 1 : Moves.speedBoosterBoost, Body.HorizontalSpeedMultiplier);
            if (tick == second.Tick)
                Assert.False(new SpeedBoostEffect(true, 2).ShouldApply(Race.Player, null));
        }
    }

    [Fact]
    public void TwoTimersOnOneInteractionEachGetTheirOwnTimeFromTheHost()
    {
        StartRunning();
        var cause = Give(new FrozenEffect(1))!;
        var timers = new float[] { 1, 4 }
            .Select(stretch =>
                ExecuteCallbackOnPositionDependentTimeStatus.Ending(cause, 9, new() { c = stretch, maxRVal = 1 })
            )
            .ToList();
        timers.ForEach(Body.StatusBuffsManager.AddStatus);
        Race.Seconds(1);
        var sent = Written(Body.StatusBuffsManager.StatusSynchronizedDataToken.Write);
        Race.Seconds(1);

        new PlayerSynchronizedDataToken().Arrive(sent);

        var times = timers.Select(timer =>
            ((ExecuteCallbackOnpPositionDependentTimeSyncData)timer.SyncData!).currentTranscurredTime
        );
        Assert.Equal([1, 0.25f], times.Select(time => MathF.Round(time, 2)));
    }

    /// <summary>
    /// A client makes its racer's two timers of a blizzard when its own blizzard starts, often after the host's records
    /// of them came. Each takes its own record, and neither counts the other's time.
    /// </summary>
    [Fact]
    public void TwoTimersThatAClientMakesAfterTheirRecordsCameEachGetTheirOwn()
    {
        StartRunning();
        var cause = Give(new FrozenEffect(1))!;
        HearTwoTimerRecordsOf(cause);

        var timers = new float[] { 1, 4 }
            .Select(stretch =>
                ExecuteCallbackOnPositionDependentTimeStatus.Ending(cause, 9, new() { c = stretch, maxRVal = 1 })
            )
            .ToList();
        timers.ForEach(Body.StatusBuffsManager.AddStatus);
        Race.Ticks();

        var times = timers.Select(timer =>
            ((ExecuteCallbackOnpPositionDependentTimeSyncData)timer.SyncData!).currentTranscurredTime
        );
        // As the wire reads 1 and 0.25.
        Assert.Equal(
            [0.999f + Clock.FIXED_STEP, 0.249f + Clock.FIXED_STEP / 4],
            times,
            (a, b) => MathF.Abs(a - b) < 1e-4f
        );
    }

    /// <summary>
    /// A reset may build a blizzard's two timers again while the client still holds the two that it had, and after the
    /// host's records of them came. The newest take the records, each its own, rather than share the last one.
    /// </summary>
    [Fact]
    public void TwoTimersThatAResetBuildsAgainBesideTheOldOnesEachGetTheirOwnRecord()
    {
        StartRunning();
        var cause = Give(new FrozenEffect(1))!;
        HearTwoTimerRecordsOf(cause);

        var timers = Enumerable
            .Range(0, 4)
            .Select(_ => ExecuteCallbackOnPositionDependentTimeStatus.Ending(cause, 9, new() { c = 1, maxRVal = 1 }))
            .ToList();
        timers.ForEach(Body.StatusBuffsManager.AddStatus);

        var (first, second) = (timers[2].SyncData!, timers[3].SyncData!);
        Assert.NotSame(first, second);
        Assert.NotSame(timers[1].SyncData, first);
        Assert.NotSame(timers[0].SyncData, first);
        Assert.Equal([0.999f, 0.249f], timers[2..].Select(TimeCounted), (a, b) => MathF.Abs(a - b) < 1e-6f);

        // The old ones run on beside them until the next result, and none counts in another's record.
        Race.Ticks();
        Assert.Equal(
            [0.999f + Clock.FIXED_STEP, 0.249f + Clock.FIXED_STEP],
            timers[2..].Select(TimeCounted),
            (a, b) => MathF.Abs(a - b) < 1e-4f
        );

        static float TimeCounted(ExecuteCallbackOnPositionDependentTimeStatus timer) =>
            ((ExecuteCallbackOnpPositionDependentTimeSyncData)timer.SyncData!).currentTranscurredTime;
    }

    /// <summary>
    /// A client makes its racer's timers of a blizzard when its own blizzard starts, which may be ticks into a replay
    /// whose result had already brought the host's records of them. Such a timer runs on the host's standing from its
    /// record, as the host's own timer did, and not on the client's guess of the places.
    /// </summary>
    [Fact]
    public void ATimerThatAClientMakesAfterItsRecordCameRunsOnTheHostsStanding()
    {
        StartRunning();
        var cause = Give(new FrozenEffect(1))!;
        var guess = GameController.Required.GameModeController!.GetPlayerItemRValue(Race.Player);
        var standing = guess < 0.5f ? 1 : 0;
        var record = new ExecuteCallbackOnpPositionDependentTimeSyncData { currentFrameRValue = standing };
        var told = Written(packet =>
        {
            packet.WriteInt(Race.Player.PlayerID, PacketParameterSizes.PLAYERS);
            packet.WriteInt(1, 8); // A count of one record.
            packet.WriteInt(
                (int)CharacterStatusBuffType.CALL_FUNCTION_AFTER_MITIGATED_TIME,
                PacketParameterSizes.CHARACTER_STATUS_BUFFS
            );
            packet.WriteInt(cause.MatchID, PacketParameterSizes.INTERACTIONS);
            record.Write(packet);
        });
        new PlayerSynchronizedDataToken().Arrive(told);

        // The host's last step counts as the reset that the replay began from, a few ticks back.
        var replayFrom = Race.Player.Simulator.LastResetTick;
        var used = new List<float>();
        var timer = new ExecuteCallbackOnPositionDependentTimeStatus(
            cause,
            cause.Tick + 1,
            static () => false,
            9,
            new()
            {
                c = 1,
                b = 1,
                maxRVal = 1,
            },
            updatedCallback: (rValue, _, _) => used.Add(rValue)
        );
        AsClient.Run(() =>
        {
            for (var tick = replayFrom + 5; tick < replayFrom + 8; tick++)
            {
                TickManager.CurrentServerTick = tick;
                if (tick == replayFrom + 5)
                    Body.StatusBuffsManager.AddStatus(timer);
                Body.StatusBuffsManager.Update(Clock.FIXED_STEP);
            }
            return 0;
        });

        var heard = RangePacking.AsReadRangedFloat(standing, 0, 1, 0.001f);
        Assert.Equal([heard, heard, heard], used);
    }

    /// <summary>
    /// A client's own timer, of its star say, runs on the client's guess of the places until the host's record of it
    /// comes. The replays from the results before that go on with the guess, and not with the standings of the empty
    /// record that the timer was made with, which are the leader's.
    /// </summary>
    [Fact]
    public void ATimerThatHasNotHeardFromTheHostRunsItsReplaysOnTheClientsGuess()
    {
        StartRunning();
        var cause = Give(new StarBoostEffect(1))!;
        Race.Player.PathManager.CurrentRacePosition = 2;
        var guess = GameController.Required.GameModeController!.GetPlayerItemRValue(Race.Player);
        Assert.NotEqual(0, guess);

        var replayFrom = Race.Player.Simulator.LastResetTick;
        var used = new List<float>();
        var timer = new ExecuteCallbackOnPositionDependentTimeStatus(
            cause,
            replayFrom - 2,
            static () => false,
            9,
            new() { c = 1, maxRVal = 1 },
            updatedCallback: (rValue, _, _) => used.Add(rValue)
        );
        AsClient.Run(() =>
        {
            Body.StatusBuffsManager.AddStatus(timer);
            for (var tick = replayFrom - 2; tick <= replayFrom + RValueRegistry.SYNC_DELAY; tick++)
            {
                TickManager.CurrentServerTick = tick;
                Body.StatusBuffsManager.Update(Clock.FIXED_STEP);
            }
            return 0;
        });

        Assert.Equal(Enumerable.Repeat(guess, RValueRegistry.SYNC_DELAY + 3), used);
    }

    [Fact]
    public void ASlowDownThatItsTimerEndsFadesFromTheTickAtWhichAReplayEndsIt()
    {
        StartRunning();
        var cause = Give(new FrozenEffect(1))!;
        var slowDown = ((FrozenEffect)cause.Effect).SpeedBoostStatus;
        Body.StatusBuffsManager.AddStatus(
            ExecuteCallbackOnPositionDependentTimeStatus.Ending(cause, 0.5f, new() { c = 1, maxRVal = 1 })
        );
        Race.Seconds(1);

        Assert.InRange(cause.TerminationTick, cause.Tick + 30, cause.Tick + 32);
        Assert.Equal(
            (cause.TerminationTick, cause.TerminationTick),
            (slowDown.TerminationTick, slowDown.AccumulableSpeedValue.EndTick)
        );
    }

    /// <summary>
    /// The host stops sending a fade's record with the tick in which it lets the faded value go. A client that has read
    /// the last record, from a tick before, and then a result without it must let the value go too, or its replay from
    /// that result takes the fade's last step again and slows the racer where the host did not.
    /// </summary>
    [Fact]
    public void AFadeOfThePaceWhoseRecordTheHostNoLongerSendsIsLetGo()
    {
        StartRunning();
        var token = Body.StatusBuffsManager.StatusSynchronizedDataToken;
        var (pace, silent) = (Body.GlobalSpeedMultiplier, Written(token.Write));
        var stars = Give(new StarBoostEffect(1))!;
        Race.Seconds(1);
        stars.Terminate(TickManager.CurrentServerTick);
        Race.Ticks(2);
        var fading = Written(token.Write);

        new PlayerSynchronizedDataToken().Arrive(fading);
        Assert.True(Body.GlobalSpeedMultiplier > pace * 1.1f, $"The pace is {Body.GlobalSpeedMultiplier}.");
        new PlayerSynchronizedDataToken().Arrive(silent);
        Assert.Equal(pace, Body.GlobalSpeedMultiplier);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AShieldTakesAsManyHitsAsItsLevelEachWithAMomentOfGrace(int level)
    {
        StartRunning();
        var shield = Give(new ShieldEffect(level))!;

        for (var hit = 0; hit < level; hit++)
        {
            Race.Ticks();
            Assert.True(((StateStunEffect)Give(new StateStunEffect(3))!.Effect).IsBlocked);
            Assert.Null(Give(new StateStunEffect(3)));
            Race.Until(() => Body.IsVulnerable);
            Assert.Equal(CharacterStateTitle.DEFAULT, State);
        }

        Assert.NotEqual(0, shield.TerminationTick);
        Give(new StateStunEffect(1));
        Assert.Equal(CharacterStateTitle.STUNNED, State);
    }

    [Fact]
    public void StarsProtectAndQuickenForLongerTheFurtherBehindARacerIs()
    {
        StartRunning();
        Give(new StateStunEffect(3) { EffectMultiplier = 2 }, to: 1);
        Race.Seconds(4);
        var pace = Body.GlobalSpeedMultiplier;
        Items.stars.durationFunction[0] = new()
        {
            b = 2,
            c = 1,
            maxRVal = 1,
        };

        Interaction[] stars = [Give(new StarBoostEffect(1))!, Give(new StarBoostEffect(1), to: 1)!];
        Race.Seconds(0.9f);

        Assert.Null(Give(new StateStunEffect(1)));
        Assert.Equal(pace * Items.stars.starsSpeedMultiplier[0], Body.GlobalSpeedMultiplier, 0.01f);
        Race.Seconds(4);
        Assert.Equal(
            [1, 3],
            stars.Select(each => MathF.Round(TickManager.FramesToTime(each.TerminationTick - each.Tick), 1))
        );
        Assert.Equal((true, pace), (Body.IsVulnerable, Body.GlobalSpeedMultiplier));
    }

    [Fact]
    public void AToxicCloudIsOneInteractionThatEndsOnTheFirstTickOutsideIt()
    {
        StartInACloud();
        Race.Until(() => Position.X > 15);
        var pace = Body.GlobalSpeedMultiplier;

        Race.Until(() => Position.X > 29);
        Assert.Equal(pace * Items.toxicBombSmoke.speedMultiplier[0], Body.GlobalSpeedMultiplier, 0.01f);
        Race.Until(() => Position.X > 31);

        var smoke = Assert.Single(MatchInteractionsManager.Required.Elements, each => each.Player == Race.Player);
        Assert.NotEqual(0, smoke.TerminationTick);
    }

    /// <summary>
    /// The host's date of the end of a client's cloud stands, though a replay of the client's leaves the cloud
    /// sooner: the end moves only where a run of the client's own dated it.
    /// </summary>
    [Fact]
    public void LeavingTheCloudSoonerThanTheHostDatedItsEndLeavesTheEnd()
    {
        StartInACloud();
        Race.Until(() => Position.X > 29);
        var smoke = Assert.Single(MatchInteractionsManager.Required.Elements, each => each.Player == Race.Player);
        var dated = TickManager.CurrentServerTick + 60;
        smoke.Terminate(dated, told: true);

        Race.Until(() => Position.X > 31);
        Assert.Equal(dated, smoke.TerminationTick);
    }

    private void StartInACloud() =>
        Start(course =>
        {
            var cloud = new LevelEntityObject();
            var touch = new CollisionEffectApplier
            {
                validDetectors = [CharacterDetector.DetectorType.FULL],
                collisionEffects = [new ToxicSmokeEffect(1)],
                relatedEntityReferencer = cloud,
            };
            var shape = new BoxCollider { Size = new(10, 8, 8), IsTrigger = true };
            var node = new SceneObject("Cloud") { Layer = Layers.SCENERY_ENTITY }
                .With(cloud)
                .With(shape)
                .With(touch);
            course.Start().Place(node, course.Ahead(25)).Run(80).Finish();
        });

    [Fact]
    public void TheHostsTimerRunsOnThePositionOfFourTicksAgoAndItsClientOnTheSame()
    {
        var (host, client) = (new RValueRegistry(assumed: 0.5f), new RValueRegistry(assumed: 1));
        var onHost = Enumerable.Range(100, 12).Select(tick => host.OnHost(tick, (tick - 100) / 20f)).ToArray();

        Assert.Equal([0, 0, 0, 0, 0, 0.05f, 0.1f], onHost[..7]);
        Assert.Equal(1, client.OnClient(100, lastResetTick: 90, received: 0, heard: false));
        for (var reset = 100; reset < 110; reset++)
            Assert.Equal(
                onHost[reset - 99],
                client.OnClient(reset + 1, reset, received: (reset - 100) / 20f, heard: true)
            );
    }

    /// <summary>
    /// A host may make the timer of a racer that has already run past the tick of its interaction, and a client hears
    /// of its own at the earliest with the next result, often later, and then only from the results that come.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(6, 0, 1)]
    [InlineData(0, 30, 1)]
    [InlineData(0, 30, 3)]
    [InlineData(6, 17, 2)]
    public void A_timer_goes_by_the_standing_four_ticks_before_however_late_it_begins_and_seldom_its_client_hears(
        int hostLate,
        int clientLate,
        int everySoManyTicks
    )
    {
        const int START = 100;
        var (host, client) = (new RValueRegistry(assumed: 0), new RValueRegistry(assumed: 0));
        static float Standing(int tick) => tick % 7 / 7f;
        var onHost = Enumerable
            .Range(START + hostLate, 80)
            .ToDictionary(tick => tick, tick => host.OnHost(tick, Standing(tick)));
        foreach (var (tick, used) in onHost.Skip(RValueRegistry.SYNC_DELAY))
            Assert.Equal(Standing(tick - RValueRegistry.SYNC_DELAY), used);

        for (var reset = START + hostLate + clientLate; reset < START + 70; reset += everySoManyTicks)
        {
            // The replay's fourth tick is the first to go by the standing that the result brought.
            var used = 0f;
            for (var tick = reset + 1; tick <= reset + RValueRegistry.SYNC_DELAY; tick++)
                used = client.OnClient(tick, reset, received: Standing(reset), heard: true);
            Assert.Equal(onHost[reset + RValueRegistry.SYNC_DELAY], used);
        }
    }

    /// <summary>The host's records of two timers of one interaction, at 1 s and 0.25 s, as a client hears them.</summary>
    private void HearTwoTimerRecordsOf(Interaction cause)
    {
        var told = Written(packet =>
        {
            packet.WriteInt(Race.Player.PlayerID, PacketParameterSizes.PLAYERS);
            packet.WriteInt(2, 8); // A count of two records.
            foreach (var time in new float[] { 1, 0.25f })
            {
                packet.WriteInt(
                    (int)CharacterStatusBuffType.CALL_FUNCTION_AFTER_MITIGATED_TIME,
                    PacketParameterSizes.CHARACTER_STATUS_BUFFS
                );
                packet.WriteInt(cause.MatchID, PacketParameterSizes.INTERACTIONS);
                new ExecuteCallbackOnpPositionDependentTimeSyncData { currentTranscurredTime = time }.Write(packet);
            }
        });
        new PlayerSynchronizedDataToken().Arrive(told);
    }
}
