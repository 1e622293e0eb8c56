/*
 * Checks what passes between host and client to correct a racer: state tokens, the extra command
 * token, the ends of interactions and the values of status buffs. Most tests write a token or
 * record to a Packet, read it back from the bytes and look at what arrived or at what it did to
 * the racer. Sent makes that round trip for tokens, and AsClient.Run runs the steps that must
 * happen on a client. The constructor starts a race before each test case, so the racer, its
 * managers and the tick exist by then.
 */
namespace Tumbleroo.Game.Tests.Gameplay.Characters;

public sealed class CorrectionTests : RacerTest
{
    public CorrectionTests() => Race(course => course.Run(100));

    /// <summary>
    /// The fields are set away from their defaults, so that one which Write, the reading or Copy
    /// leaves out shows up as a difference. A new state token with fields of its own needs an entry
    /// here to be covered.
    /// </summary>
    public static TheoryData<CharacterStateToken> Tokens =>
        [
            new CharacterClimbingStateToken { wantsToJump = true },
            new CharacterSwingingStateToken { wantsToJump = true },
            new CharacterHangingInBorderStateToken { framesSinceStartedClimbing = 30, isClimbingLedge = true },
            new CharacterMovingInPipeStateToken { currentNode = -1 },
            new CharacterMovingInPipeStateToken { currentNode = 30 },
            new CharacterPushedByFanStateToken { maxHeightReached = true, maxDistanceReachedFrames = 200 },
            new CharacterRidingRocketStateToken { currentRocketNodeIndex = 127, previousRocketNodeIndex = 3 },
        ];

    [Theory]
    [MemberData(nameof(Tokens))]
    public void A_state_token_survives_the_wire_and_a_copy(CharacterStateToken token)
    {
        // The parameter has the base type, so the copy is made from the runtime type, which
        // therefore needs a constructor without parameters. A fault in any of the writing, reading
        // and copying makes the comparison fail.
        var copy = (CharacterStateToken)Activator.CreateInstance(token.GetType())!;
        copy.Copy(Sent(token));
        Assert.Equivalent(token, copy);
    }

    /// <summary>
    /// The start of a rise goes in the plane, clamped to the course's bounds, and reads back with z 0. A client whose
    /// own run began the rise where the host's reads back keeps its own, lane's depth and all; one that began it
    /// elsewhere takes the host's in the plane and keeps its own depth, which the host does not send.
    /// </summary>
    [Theory]
    [InlineData(-8.0123f, 16, -8.012f, 16)]
    [InlineData(400, -500, 320, -320)]
    public void A_teleport_token_carries_the_rise_in_the_plane_and_a_client_keeps_its_depth(
        float x,
        float y,
        float readX,
        float readY
    )
    {
        var start = new Vector3(x, y, 0.9f);
        var packet = new Packet();
        new CharacterTeleportingStateToken { stateEnterPosition = start }.Write(packet);
        // Length counts bits. The sum leaves no room for a depth, which is why z reads back as 0.
        Assert.Equal(1 + 20 + 20, packet.Length);
        var read = new CharacterTeleportingStateToken();
        read.Read(new Packet(packet.Bytes));
        Assert.InRange(Vector3.Distance(new Vector3(readX, readY, 0), read.stateEnterPosition), 0, 0.0025f);
        Assert.Equal(0, read.stateEnterPosition.Z);

        // In the second case the own start is (400, -500) and the one read is about (320, -320).
        // The own one still stays, because it would read back the same after the clamp.
        var own = new CharacterTeleportingStateToken { stateEnterPosition = start };
        own.Copy(read);
        Assert.Equal(start, own.stateEnterPosition);

        // A start at (1, 1) cannot read back as the host's, so x and y are replaced and only the
        // depth of 0.9 stays.
        var elsewhere = new CharacterTeleportingStateToken { stateEnterPosition = new Vector3(1, 1, 0.9f) };
        elsewhere.Copy(read);
        Assert.Equal(read.stateEnterPosition with { Z = 0.9f }, elsewhere.stateEnterPosition);
    }

    [Fact]
    public void A_racer_that_never_turned_is_not_read_as_turning_later_in_the_race()
    {
        // The turning frame is left unset, and it must arrive as the frame the game started on,
        // not as some later frame that the race would still reach. The other count goes in as 12
        // and arrives as 7.
        var read = Sent(new CharacterDefaultStateToken { framesSinceLastAbleToJump = 12 });
        Assert.Equal(
            (TickManager.GameStartedFrame, 7),
            (read.frameToStartTurningAround, read.framesSinceLastAbleToJump)
        );
    }

    [Fact]
    public void A_state_is_taken_from_the_host_only_once_its_interaction_is_known()
    {
        var stun = new Interaction(7, Racer, null, TickManager.CurrentServerTick, new StateStunEffect(1));
        // The racer is told that interaction 7 is the last one received for its state, while the
        // match's manager does not have it yet. That is the gap the first call below falls into.
        Character.InteractionsManager.LastClientReceivedStateInteractionID = stun.MatchID;
        var (states, token) = (Character.StateManager, new CharacterStunnedStateToken(stun));

        // A refusal returns false and leaves the current state in place, so the same order can be
        // given again later.
        Assert.False(states.ForceSetStateTitle(CharacterStateTitle.STUNNED, true, Sent(token)));
        Assert.IsType<CharacterDefaultState>(states.CurrentCharacterState);

        MatchInteractionsManager.Required.AddInteraction(stun);
        Assert.True(states.ForceSetStateTitle(CharacterStateTitle.STUNNED, true, Sent(token)));
        Assert.True(states.IsStunned);
        // The racer is already in this very stun, so the repeated order returns false and does not
        // enter the state again.
        Assert.False(states.ForceSetStateTitle(CharacterStateTitle.STUNNED, true, Sent(token)));
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(61, false)]
    public void A_result_carries_a_recent_stun_and_a_velocity_to_impose(int ticksAgo, bool isRecent)
    {
        var token = new CharacterExtraCommandToken();
        Character.LastStunExitFrame = TickManager.CurrentServerTick - ticksAgo;
        Character.SetVelocity(new Vector3(50, -2, 0));
        token.Capture(Character);
        var read = Sent(token);
        Assert.Equal((isRecent, isRecent ? 60 : 0), (read.recentlyStunned, read.framesSinceLastStunned));
        // The speed of 50 is clamped to 40 on the wire, while -2 lies within the range and arrives
        // nearly unchanged.
        Assert.Equal(0, Vector3.Distance(new Vector3(40, -2, 0), read.velocityToSet), 0.01f);

        // One that the tick has imposed still goes, as the tick's end has yet to clear it.
        Character.CurrentCharacterControllerData.velocitySetThisFrame = true;
        token.Capture(Character);
        Assert.True(Sent(token).setVelocity);
    }

    [Fact]
    public void A_result_without_a_stun_takes_away_the_safety_that_a_predicted_one_left()
    {
        var token = new CharacterExtraCommandToken();
        // The capture must come before the stun's end is set: the token then says that there was
        // none, as a host's would, while the racer holds the end that it predicted.
        token.Capture(Character);
        Character.LastStunExitFrame = TickManager.CurrentServerTick;
        Sent(token).Restore(Character);
        Assert.False(Character.IsTemporaryInvulnerable);
    }

    /// <summary>
    /// A client that has the host's date of an end keeps it: its own reckoning, a replay's or a state's that it leaves,
    /// still ends what the interaction caused, but moves the end no more.
    /// </summary>
    [Fact]
    public void An_end_that_the_host_dated_stands_against_the_clients_own()
    {
        var (cause, tick) = (Interaction.OwnedBy(Racer), TickManager.CurrentServerTick);
        var heard = 0;
        cause.OnInteractionTerminated += () => heard++;

        var ends = AsClient.Run(() =>
        {
            // The own reckoning first sets the end to tick + 3, the host's word moves it to tick,
            // and the later tick + 7 no longer changes it. The event is still raised by each of
            // the three calls, so heard is 3.
            cause.Terminate(tick + 3);
            var reckoned = cause.TerminationTick;
            cause.Terminate(tick, told: true);
            cause.Terminate(tick + 7);
            return (reckoned, cause.TerminationTick);
        });

        Assert.Equal((tick + 3, tick, 3), (ends.reckoned, ends.TerminationTick, heard));
    }

    /// <summary>The reset that withdraws a prediction then leaves the state that it caused, which ends it again.</summary>
    [Fact]
    public void A_withdrawn_slow_down_leaves_no_fade_behind()
    {
        var (cause, pace) = (Interaction.OwnedBy(Racer), Character.GlobalSpeedMultiplier);
        var slowDown = new SmoothGlobalSpeedMultiplierStatus(cause, TickManager.CurrentServerTick, 0.5f, 2);
        Character.StatusBuffsManager.AddStatus(slowDown);
        Frames(10);
        Assert.True(Character.GlobalSpeedMultiplier < pace);

        // No frame passes between this call and the check, so a speed that only began to fade back
        // would still be below pace. The withdrawal must restore it at once.
        cause.Terminate(Interaction.WITHDRAWN_TICK);
        Assert.Equal(pace, Character.GlobalSpeedMultiplier);
        // This second end has an ordinary tick and must not start the fade that the withdrawal
        // skipped, even after a frame has run. The status stays marked with CANCELLED_TICK.
        cause.Terminate(TickManager.CurrentServerTick);
        Frames();
        Assert.Equal((pace, StatusBuff.CANCELLED_TICK), (Character.GlobalSpeedMultiplier, slowDown.TerminationTick));
    }

    /// <summary>
    /// The cases are names rather than statuses because xUnit reads this member before the
    /// constructor has started a race, and a status needs that race's racer and tick.
    /// </summary>
    public static TheoryData<string> Fading => ["speed", "gravity"];

    /// <summary>A client resets to results that it takes the values from, so each result must carry the fade.</summary>
    [Theory]
    [MemberData(nameof(Fading))]
    public void A_status_that_has_ended_is_sent_for_as_long_as_its_values_fade(string kind)
    {
        var (cause, tick) = (Interaction.OwnedBy(Racer), TickManager.CurrentServerTick);
        // Both multipliers are kept together, so one loop below serves either kind: the fade is
        // over when the pair equals this one again.
        var before = (Character.GlobalSpeedMultiplier, Character.GravityMultiplier);
        CharacterStatusBuff status =
            kind == "speed"
                ? new SmoothGlobalSpeedMultiplierStatus(cause, tick, 0.5f, 2)
                : new GravityModificationStatus(cause, tick, 1.6f, 1.4f, 2);
        Character.StatusBuffsManager.AddStatus(status);
        Frames(30);
        Assert.NotEqual(before, (Character.GlobalSpeedMultiplier, Character.GravityMultiplier));

        cause.Terminate(TickManager.CurrentServerTick);
        for (var fading = 0; (Character.GlobalSpeedMultiplier, Character.GravityMultiplier) != before; fading++)
        {
            // The limit turns a fade that never ends into a failed test instead of an endless
            // loop.
            Assert.True(fading < 120, "It never fades out.");
            Assert.Equal(1, Records());
            Frames();
        }
        // Once the values are back there is nothing left to send, so the record must go as well.
        Assert.Equal(0, Records());

        static int Records()
        {
            var packet = new Packet();
            PlayerSynchronizedDataToken.GetPlayerSynchronizationSet(Racer.PlayerID).Write(packet);
            // A player's set starts with its 8-bit count of records. The player's number, which
            // Receive below writes first, belongs to the token around the set and is absent here.
            return new Packet(packet.Bytes).ReadInt(8);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1_000_000)]
    public void An_interaction_count_that_the_packet_cannot_hold_is_refused(int count)
    {
        var packet = new Packet();
        packet.WriteInt(0, 2);
        // The packet ends right after this number, so nothing backs a count of 1,000,000. The
        // reading has to refuse it, and -1 too, with the exception for malformed messages.
        packet.WriteInt(count);
        Assert.Throws<MalformedMessageException>(() => new CharacterExtraCommandToken().Read(new Packet(packet.Bytes)));
    }

    [Fact]
    public void Status_values_that_arrive_early_wait_for_their_status_and_a_bad_packet_changes_nothing()
    {
        const CharacterStatusBuffType SPEED = CharacterStatusBuffType.SMOOTH_GLOBAL_SPEED_MULTIPLIER;
        // No status belongs to interaction 7 yet, so the value has to be held. Once the status is
        // added below, its raw value is the 1.25 received and not the 2 it was built with.
        Receive(player: 0, (SPEED, 1.25f));
        // The 7 must equal the number that Receive writes, as the early value finds its status by
        // type and interaction.
        var cause = new Interaction(7, Racer, null, TickManager.CurrentServerTick, null);
        var status = new SmoothGlobalSpeedMultiplierStatus(cause, cause.Tick, 2, 1);
        Character.StatusBuffsManager.AddStatus(status);
        Assert.Equal(1.25f, status.AccumulableSpeedValue.RawValue, 1e-5f);

        // The first record alone would be acceptable and would set 3. The second one fails, and
        // the value staying at 1.25 shows that no part of such a packet is applied.
        Assert.Throws<MalformedMessageException>(() =>
            Receive(player: 0, (SPEED, 3), (CharacterStatusBuffType.FOG, 3))
        );
        // The race has no player 9, so its packet is refused as a whole too.
        Assert.Throws<MalformedMessageException>(() => Receive(player: 9, (SPEED, 3)));
        Assert.Equal(1.25f, status.AccumulableSpeedValue.RawValue, 1e-5f);

        // Writes the layout that PlayerSynchronizedDataToken reads: 4 bits of player, 8 of record
        // count, then for each record 4 bits of type, 12 of interaction and the values. The widths
        // and the order must change together with the token.
        static void Receive(int player, params (CharacterStatusBuffType Type, float Value)[] records)
        {
            var packet = new Packet();
            packet.WriteInt(player, 4);
            packet.WriteInt(records.Length, 8);
            foreach (var (type, value) in records)
            {
                packet.WriteInt((int)type, 4);
                packet.WriteInt(7, 12);
                new SmoothSpeedMultiplierSyncData { multiplierCurrentValue = value, multiplierRawValue = value }.Write(
                    packet
                );
            }
            new PlayerSynchronizedDataToken().Arrive(new Packet(packet.Bytes));
        }
    }

    /// <summary>
    /// A client resets to a result whose status records it has heard. A value that arrives as its own run of the tick
    /// would have, which the wire only rounded, keeps the own run's exact value; one that differs takes the host's.
    /// </summary>
    [Fact]
    public void A_reset_keeps_the_clients_own_status_values_where_the_hosts_arrive_as_they_would_have()
    {
        var cause = new Interaction(7, Racer, null, TickManager.CurrentServerTick, null);
        var status = new GravityModificationStatus(cause, cause.Tick, 1.6f, 1.4f, 2);
        Character.StatusBuffsManager.AddStatus(status);
        // Ten frames bring the status partway into its fade, where the values are unlikely to fall
        // on the wire's grid.
        Frames(10);
        var (gravity, fall) = (status.AccumulableGravityValue, status.AccumulableMaxFallSpeedValue);

        AsClient.Run(() =>
        {
            // A client's own tick, which leaves its last reset behind.
            Frames();
            var simulator = Racer.Simulator;
            var reset = new CharacterCommands();
            // Reflection dates the command to the simulator's last command tick, so that the reset
            // refers to the tick that the client has just run.
            typeof(NetworkCommand)
                .GetProperty(nameof(NetworkCommand.ServerFrame))!
                .SetValue(reset, simulator.LastCommandTick);
            // Both captures must come before the packet arrives. Afterwards the status holds the
            // rounded values, and the exact ones would be lost.
            simulator.Capture(reset.Result);
            simulator.CaptureOwn(reset.Result);
            var own = (Gravity: gravity.CurrentValue, Fall: fall.CurrentValue);
            // Guards the test itself: if the own value lay on the wire's grid, keeping it and
            // taking the host's would look the same.
            Assert.NotEqual(AsRead(own.Gravity), own.Gravity);

            var packet = new Packet();
            packet.WriteInt(Racer.PlayerID, 4);
            packet.WriteInt(1, 8);
            packet.WriteInt((int)CharacterStatusBuffType.GRAVITY_MODIFICATION, 4);
            packet.WriteInt(cause.MatchID, 12);
            new GravityStatusSyncData
            {
                speedMultiplierCurrentValue = own.Gravity,
                speedMultiplierRawValue = gravity.RawValue,
                gravityMultiplierCurrentValue = own.Fall + 0.01f,
                gravityMultiplierRawValue = fall.RawValue,
            }.Write(packet);
            new PlayerSynchronizedDataToken().Arrive(new Packet(packet.Bytes));
            // Arrival alone puts the rounded value in place; it is the reset below that brings
            // back the exact one.
            Assert.Equal(AsRead(own.Gravity), gravity.CurrentValue);

            simulator.ExecuteCommand(reset, resetState: true);
            Assert.Equal(own.Gravity, gravity.CurrentValue);
            Assert.Equal(AsRead(own.Fall + 0.01f), fall.CurrentValue);
            return 0;
        });

        // Gives the value as it would be after a trip through the packet, with the range and
        // precision of the speed multipliers.
        static float AsRead(float multiplier) =>
            RangePacking.AsReadRangedFloat(
                multiplier,
                0,
                PacketParameterSizes.MAX_SPEED_MULTIPLIER,
                PacketParameterSizes.SPEED_MULTIPLIER_PRECISSION
            );
    }

    // The packing clamps to the range and loses a step or two on the grid's own points, as every peer does alike.
    public static TheoryData<StatusSynchronizedData, int, float[]> StatusRecords =>
        new()
        {
            {
                new GravityStatusSyncData
                {
                    // 4.5 lies above the range and arrives as 3.998, just under its upper end,
                    // while -1 lies below it and arrives as 0.
                    speedMultiplierCurrentValue = 4.5f,
                    speedMultiplierRawValue = 1.23456f,
                    gravityMultiplierCurrentValue = -1,
                    gravityMultiplierRawValue = 2,
                },
                48,
                [3.998f, 1.234f, 0, 1.999f]
            },
            {
                new ExecuteCallbackOnpPositionDependentTimeSyncData
                {
                    // 12 is clamped to just under 10, and 0.4567 arrives as 0.456: digits beyond
                    // the precision are cut off, not rounded up.
                    currentTranscurredTime = 12,
                    currentFrameRValue = 0.4567f,
                },
                24,
                [9.999f, 0.456f]
            },
            {
                new SmoothSpeedMultiplierSyncData { multiplierCurrentValue = 0.75f, multiplierRawValue = 5 },
                52,
                [0.75f, 4]
            },
        };

    [Theory]
    [MemberData(nameof(StatusRecords))]
    public void A_status_record_travels_in_its_own_bits_clamped_and_cut_to_its_precision(
        StatusSynchronizedData record,
        int bits,
        float[] arrived
    )
    {
        var packet = new Packet();
        record.Write(packet);
        Assert.Equal(bits, packet.Length);

        var read = (StatusSynchronizedData)Activator.CreateInstance(record.GetType())!;
        read.Read(new Packet(packet.Bytes));
        // A record type without an arm here yields no values and so fails the comparison, which
        // means a new row in StatusRecords may need an arm too.
        float[] values = read switch
        {
            GravityStatusSyncData gravity =>
            [
                gravity.speedMultiplierCurrentValue,
                gravity.speedMultiplierRawValue,
                gravity.gravityMultiplierCurrentValue,
                gravity.gravityMultiplierRawValue,
            ],
            ExecuteCallbackOnpPositionDependentTimeSyncData timer =>
            [
                timer.currentTranscurredTime,
                timer.currentFrameRValue,
            ],
            SmoothSpeedMultiplierSyncData speed => [speed.multiplierCurrentValue, speed.multiplierRawValue],
            _ => [],
        };
        Assert.Equal(arrived, values, (expected, actual) => MathF.Abs(expected - actual) < 1e-5f);
    }

    /// <summary>
    /// Writes the token and lets a new one of the same runtime type arrive from the bytes, so T may
    /// be a base type. The second Packet makes the reading start at the first bit.
    /// </summary>
    private static T Sent<T>(T token)
        where T : IToken
    {
        var packet = new Packet();
        token.Write(packet);
        var read = (T)Activator.CreateInstance(token.GetType())!;
        read.Arrive(new Packet(packet.Bytes));
        return read;
    }
}
