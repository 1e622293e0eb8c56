using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Game.Tests;

public sealed class ProjectileTests : ItemTest
{
    /// <summary>
    /// How far from the host's a client's flight may end in the plane: it flies the launch as it read it, the start to a
    /// millimetre and the speed to 5 mm a second, and works the changes of the level out from there.
    /// </summary>
    private const float AS_READ = 0.02f;

    [Fact]
    public void ABananarangComesBackThroughItsThrowerWithoutStunningIt()
    {
        Watch(ItemDuel.Start(-40));
        var banana = Use<Bananarang>(ItemType.BANANARANG).Transform;
        Race.Until(() => banana.Position.X > User.Transform.Position.X + 8);
        Race.Until(() => banana.Position.X < User.Transform.Position.X - 3, seconds: 1.5f);
        Assert.Empty(Interactions);
    }

    [Fact]
    public void ABananarangThatHasEndedKeepsItsFlightForAReplay()
    {
        Watch(ItemDuel.Start(-40));
        var banana = Use<Bananarang>(ItemType.BANANARANG);
        Race.Until(() => banana.Transform.Position.X > User.Transform.Position.X + 8);
        var (tick, position) = (TickManager.CurrentServerTick, banana.Transform.Position);
        Race.Until(() => banana.Terminated);

        banana.UpdateTimeDependentEntity(tick, isFirstExecution: false);
        Assert.Equal(0, Vector3.Distance(position, banana.Transform.Position), 0.001f);
    }

    [Fact]
    public void ABananarangBouncesOffAWallOnItsWayOut()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(20).Step(3).Run(40).Finish()));
        var data = (BananarangData)Use<Bananarang>(ItemType.BANANARANG).Item.Data;

        Assert.True(data.BouncedOffWall);
        Assert.Equal(20 - data.ColliderRadius, data.FirstCollisionPosition.X, 0.02f);
        Assert.Equal(-1, data.BounceDirection.X, 0.001f);
        Assert.True(data.CollisionPosition.X < data.StartPosition.X);
    }

    /// <summary>
    /// The host keeps the flight that it found, to the bit, and writes it packed: a client flies the end and the bounce
    /// as it reads them.
    /// </summary>
    [Theory]
    [InlineData(ItemType.BANANARANG)]
    [InlineData(ItemType.BOMBONUT)]
    public void TheHostKeepsTheFlightItFoundAndAClientFliesWhatItReads(ItemType item)
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(20).Step(3).Run(40).Finish()));
        var thrown = Use<NetworkedProjectile>(item);
        var copy = new ItemInstance();
        copy.Arrive(new Packet(Written(thrown.Item.Write).Bytes));
        var (host, client) = ((NetworkedProjectileData)thrown.Item.Data, (NetworkedProjectileData)copy.Data);
        Assert.True(host is not BananarangData { BouncedOffWall: false }, "The bananarang did not bounce.");
        var kept = Numbers(host);

        ProjectileMovementController.For(host).Calculate(host.StartPosition, thrown.InstantiationFrame);
        Assert.Equal(kept, Numbers(host));
        Assert.NotEqual(PacketValues.AsReadPosition(host.CollisionPosition), host.CollisionPosition);
        Assert.Equal(PacketValues.AsReadPosition(host.CollisionPosition), client.CollisionPosition);
        if (host is BananarangData banana)
            Assert.Equal(
                PacketValues.AsReadPosition(banana.FirstCollisionPosition),
                ((BananarangData)client).FirstCollisionPosition
            );
    }

    /// <summary>
    /// A launch beyond the ranges flies on the host as it was given, and reaches a client as the ranges' bounds: a
    /// launch at 45 flies at 45 on the host and at 40 on the client.
    /// </summary>
    [Fact]
    public void ALaunchBeyondTheRangesFliesOnTheHostAsGivenAndOnAClientAsItsBounds()
    {
        // For the settings that cap a fall.
        Watch(ItemDuel.Start(-40));
        var launch = new ProjectileLaunch(new(1.23456f, 2.5f, 0.8f), new(45, -3.0027f, 0), 10.5f, 12.34f);
        var host = new BombonutData(launch, 123.4f, 1, false);
        var client = (BombonutData)ItemInstanceData.CreateFromPacket(new Packet(Written(host.Write).Bytes))!;

        Assert.Equal(
            (launch.StartPosition, launch.LaunchVelocity, 10.5f, 12.34f, 123.4f),
            (host.StartPosition, host.LaunchVelocity, host.ColliderRadius, host.MaxLifetime, host.Gravity)
        );
        Assert.Equal(
            (40f, 10f, 10f, 100f),
            (client.LaunchVelocity.X, client.ColliderRadius, client.MaxLifetime, client.Gravity)
        );
        Assert.Equal(0, Vector3.Distance(new(1.234f, 2.5f, 0), client.StartPosition), 0.0015f);
        var (hostFlight, clientFlight) = (
            ProjectileMovementController.For(host),
            ProjectileMovementController.For(client)
        );
        Assert.Equal(1.23456f + 45 * 0.1f, hostFlight.CalculatePositionAtTime(host.StartPosition, 0.1f).X, 0.0001f);
        Assert.Equal(
            client.StartPosition.X + 40 * 0.1f,
            clientFlight.CalculatePositionAtTime(client.StartPosition, 0.1f).X,
            0.0001f
        );
    }

    /// <summary>The launch, the end and the bounce of a flight.</summary>
    private static float[] Numbers(NetworkedProjectileData data) =>
        [
            data.StartPosition.X,
            data.StartPosition.Y,
            data.StartPosition.Z,
            data.LaunchVelocity.X,
            data.LaunchVelocity.Y,
            data.LaunchVelocity.Z,
            data.ColliderRadius,
            data.MaxLifetime,
            data.CollisionPosition.X,
            data.CollisionPosition.Y,
            data.CollisionPosition.Z,
            .. data is BasicProjectileData basic ? [basic.Gravity] : Array.Empty<float>(),
            .. data is BananarangData banana
                ?
                [
                    banana.FirstCollisionPosition.X,
                    banana.FirstCollisionPosition.Y,
                    banana.FirstCollisionPosition.Z,
                    banana.BounceDirection.X,
                    banana.BounceDirection.Y,
                    banana.BounceDirection.Z,
                ]
                : Array.Empty<float>(),
        ];

    /// <summary>
    /// A client that works a bananarang's flight out again from the throw as it read it, with the level as it was, finds
    /// the host's bounce and end at the host's ticks, and in the places that the host's found, to within the packing.
    /// </summary>
    [Fact]
    public void AClientThatWorksOutABananarangAgainFindsTheHostsBounceAndEnd()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(20).Step(3).Run(40).Finish()));
        var thrown = Use<Bananarang>(ItemType.BANANARANG);
        var copy = new ItemInstance();
        copy.Arrive(new Packet(Written(thrown.Item.Write).Bytes));
        var (host, client) = ((BananarangData)thrown.Item.Data, (BananarangData)copy.Data);
        Assert.True(host.BouncedOffWall, "The bananarang did not bounce.");

        ProjectileMovementController.For(client).Calculate(client.StartPosition, thrown.InstantiationFrame);
        Assert.Equal(
            (host.BouncedOffWall, host.FirstCollisionDeltaTicks, host.CollisionTick),
            (client.BouncedOffWall, client.FirstCollisionDeltaTicks, client.CollisionTick)
        );
        Assert.Equal(0, Vector3.Distance(host.FirstCollisionPosition, client.FirstCollisionPosition), 0.005f);
        Assert.Equal(0, Vector3.Distance(host.BounceDirection, client.BounceDirection), 0.001f);
        Assert.Equal(0, Vector3.Distance(host.CollisionPosition, client.CollisionPosition), 0.01f);
    }

    /// <summary>
    /// A wall that comes on behind a bananarang on its way back from a bounce does not end it there, at a tick that has
    /// passed: its flight is worked out again from the tick that it has reached, as before the bounce.
    /// </summary>
    [Fact]
    public void AWallThatComesOnBehindABananarangOnItsWayBackDoesNotEndItInThePast()
    {
        Watch(
            ItemDuel.Start(
                1,
                course => course.Start().Run(12).LaserWall(Beat.Every(1000)).Run(8).Step(3).Run(40).Finish()
            )
        );
        var wall = SceneLoader.Find<ActivableLaserWall>()!;
        SceneLoader.Find<PeriodicActivator>()!.ActivateActivator(TickManager.CurrentServerTick);
        Race.Until(() => !wall.collider.Enabled, seconds: 1);
        var banana = Use<Bananarang>(ItemType.BANANARANG);
        var (data, flight, start) = (
            (BananarangData)banana.Item.Data,
            banana.ProjectileMovementController,
            banana.InstantiationFrame
        );
        Assert.True(data.BouncedOffWall, "The bananarang did not bounce.");

        // The tick at which, on its way back, it would meet the wall.
        var away =
            start + data.FirstCollisionDeltaTicks + TickManager.TimeToFrames(Items.bananarang.bounceCompressionTime);
        wall.collider.Enabled = true;
        flight.Recalculate(data.StartPosition, start, away + 1);
        var meets = data.CollisionTick;
        Assert.True(Met(wall, data) && meets > away + 3, "The bananarang would not have met the wall.");

        wall.collider.Enabled = false;
        flight.Calculate(data.StartPosition, start);
        wall.collider.Enabled = true;
        var now = meets + 2;
        flight.Recalculate(data.StartPosition, start, now);
        Assert.True(data.BouncedOffWall);
        Assert.True(data.CollisionTick >= now, $"It ends {now - data.CollisionTick} ticks in the past.");
    }

    /// <summary>
    /// A wall that comes on ahead of a bananarang in the middle of its turn has it bounce off there. The bounce changes
    /// nothing of the flight before it: a replay of a tick that it has flown already finds it where the first run did.
    /// </summary>
    [Fact]
    public void AWallThatComesOnAheadOfATurningBananarangLeavesTheTurnThatItHasFlown()
    {
        var wall = WatchAWallGoOut(run: 27);
        var banana = Use<Bananarang>(ItemType.BANANARANG);
        var (data, start) = ((BananarangData)banana.Item.Data, banana.InstantiationFrame);
        var turn = start + TickManager.TimeToFrames(Items.bananarang.timeToTurnAround);
        Dictionary<int, Vector3> flown = [];
        Race.Stepped += () => flown[TickManager.CurrentServerTick] = banana.Transform.Position;
        Race.Until(() => TickManager.CurrentServerTick >= turn + 4, seconds: 1);
        Assert.False(data.BouncedOffWall);

        wall.collider.Enabled = true;
        banana.CatchUpAt(TickManager.CurrentServerTick);
        Assert.True(data.BouncedOffWall, "The bananarang would not have met the wall.");
        Assert.True(data.FirstCollisionDeltaTicks > turn + 4 - start, "It met the wall where it had flown already.");
        for (var tick = turn; tick < turn + 4; tick++)
        {
            banana.UpdateTimeDependentEntity(tick, isFirstExecution: false);
            Assert.True(
                Vector3.Distance(flown[tick], banana.Transform.Position) < 0.01f,
                $"At {tick - turn} ticks into the turn it is {Vector3.Distance(flown[tick], banana.Transform.Position)} off."
            );
        }
    }

    [Fact]
    public void OnASlopeALevelTwoBombonutGoesSteeplyUphillAndThenFlatDownhill()
    {
        Watch(ItemDuel.Start(-2, course => course.Start().Run(5).Ramp(60, 15).Run(40).Finish()));
        Race.Until(() => User.Character.Motor.GroundingStatus.GroundNormal.X < -0.2f, seconds: 5);
        Use<Bombonut>(ItemType.BOMBONUT_2);

        var throws = Instances.ConvertAll(bomb => ((BombonutData)bomb.Data).LaunchVelocity / Items.bombonut.speed[1]);
        Assert.Equal(2, throws.Count);
        Assert.Equal(0, Vector3.Distance(new(0.707f, 0.805f, 0), throws[0]), 0.01f);
        Assert.Equal(0, Vector3.Distance(new(-0.857f, 0.412f, 0), throws[1]), 0.01f);
    }

    [Fact]
    public void ALevelTwoShellExplodesOnTheRacerItMeetsAndThrowsAFragmentEachWay()
    {
        Watch(ItemDuel.Start(8));
        Use<Bazooka>(ItemType.BAZOOKA_2);
        Race.Until(() => Instances.Count == 4);

        Assert.Equal(Rival.Transform.Position.X, ((ExplosionData)Instances[1].Data).StartPosition.X, 1.2f);
        Assert.Equal(
            [-1, 1],
            Instances[2..]
                .Select(fragment => MathF.Sign(((BazookaExplosiveFragmentData)fragment.Data).LaunchVelocity.X))
        );
        Race.Until(() => Instances.Count(instance => instance.Data is ExplosionData) == 3, seconds: 2);
    }

    [Theory]
    [InlineData(ItemType.TRAP, CharacterStateTitle.STUNNED_BY_TRAP)]
    [InlineData(ItemType.JELLY_GUN_2, CharacterStateTitle.JELLY_TRAPPED)]
    public void WhatHoldsARacerBreaksAsThatRacerGetsFree(ItemType item, CharacterStateTitle held)
    {
        Watch(ItemDuel.For(item));
        var holder = Use<HoldingProjectile>(item);
        Race.Until(() => StateOf(Rival) == held);
        Race.Until(() => StateOf(Rival) != held);
        Race.Ticks(3);
        Assert.InRange(TickManager.CurrentServerTick - holder.Item.TerminationTick, 0, 6);
    }

    /// <summary>
    /// A client reckons when a jelly breaks from its captive's stun time, which it knows for its own racer only: a
    /// bot's is longer on the host alone. One that holds another racer breaks when the host says, and not before.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_client_breaks_a_jelly_by_its_own_reckoning_only_when_the_jelly_holds_its_own_racer(bool holdsOwn)
    {
        Watch(ItemDuel.Start(holdsOwn ? -ItemDuel.LeadFor(ItemType.JELLY_GUN) : ItemDuel.LeadFor(ItemType.JELLY_GUN)));
        var (captive, thrower) = holdsOwn ? (User, 1) : (Rival, 0);
        Assert.Same(User, ClientControlledRunnerPlayer.Local);
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN, thrower);
        Race.Until(() => StateOf(captive) == CharacterStateTitle.JELLY_TRAPPED, seconds: 2);
        var caught = TickManager.CurrentServerTick;
        var reckoned = caught + TickManager.TimeToFrames(captive.Stats.stunTime) + 5;

        AsClient.Run(() =>
        {
            for (var tick = caught + 1; tick <= reckoned; tick++)
            {
                TickManager.CurrentServerTick = tick;
                jelly.UpdateTimeDependentEntity(tick, isFirstExecution: true);
            }
            return 0;
        });
        Assert.Equal(holdsOwn, jelly.Terminated);
    }

    [Theory]
    [InlineData(ItemType.TRAP)]
    [InlineData(ItemType.JELLY_GUN)]
    public void AShieldedRacerBreaksItAtOnce(ItemType item)
    {
        Watch(ItemDuel.For(item));
        Race.UseItem(ItemType.SHIELD, 1);
        Race.Ticks();
        var holder = Use<HoldingProjectile>(item);
        Race.Until(() => holder.Terminated, seconds: 2);
        Assert.Equal((CharacterStateTitle.DEFAULT, null), (StateOf(Rival), holder.TrappedRunnerPlayer));
    }

    [Fact]
    public void AToxicBombThatAStepReachesLateLandsAndLeavesItsCloudWhenItsUserSawItLand()
    {
        Watch(ItemDuel.For(ItemType.TOXIC_BOMB));
        var bomb = Use<ToxicBomb>(ItemType.TOXIC_BOMB);
        var landing = bomb.CollisionTick;
        Assert.True(landing > TickManager.CurrentServerTick + 3);

        // The host steps it once for each racer, and another racer's step may be the first to find it down.
        TickManager.CurrentServerTick = landing + 3;
        bomb.UpdateTimeDependentEntity(landing + 3, isFirstExecution: true);

        var cloud = Instances.Single(instance => instance.Data is ToxicCloudData);
        Assert.Equal((landing, landing), (bomb.Item.TerminationTick, cloud.UsageTick));
    }

    [Fact]
    public void ATrapCatchesNobodyBeforeItIsArmed()
    {
        Watch(ItemDuel.Start(-5));
        var trap = Use<Trap>(ItemType.TRAP);
        Race.Seconds(3);
        Assert.Empty(Interactions);
        Assert.False(trap.Terminated);
    }

    [Theory]
    [InlineData(1, 0, true, true)]
    [InlineData(-1, 0, true, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(-1, 1, true, false)]
    [InlineData(0, 0, false, false)]
    public void ATrapOpensOnGroundNoSteeperThanItsLimitAndEndsAnywhereElse(
        int side,
        float beyondLimit,
        bool didCollide,
        bool opens
    )
    {
        var trap = ATrapThatLandsInTwoTicks(didCollide, limit => side * (limit + beyondLimit));

        Race.Ticks(5);
        Assert.Equal((false, !opens), (trap.IsMoving, trap.Terminated));
    }

    /// <summary>
    /// Seat 0's trap, dropped with no gravity over the course, that stops two ticks on at a surface of the given slope,
    /// or at nothing.
    /// </summary>
    /// <param name="slope">The slope, from the steepest that a trap opens on.</param>
    private Trap ATrapThatLandsInTwoTicks(bool didCollide, Func<float, float> slope)
    {
        Watch(ItemDuel.Start(1));
        var (tick, at) = (TickManager.CurrentServerTick, new Vector3(250, 5, 0));
        var data = new TrapData(new ProjectileLaunch(at, Vector3.Zero, 0.3f, 3, UseColliderRadius: false), gravity: 0)
        {
            DidCollide = didCollide,
            CollisionTick = tick + 2,
            CollisionPosition = at,
            HitRotation = slope(Items.trap.maxRotation),
        };
        var collection = MatchItemCollectionsManager.Required.GenerateLocalItemCollection(
            User,
            null,
            tick,
            ItemType.TRAP,
            1,
            false
        );
        return (Trap)ItemObject.Spawn(Items.trap.itemObjects[0], collection, tick, data);
    }

    /// <summary>
    /// A trap that lands turns to the slope and opens. A change of the layout dated before its landing that puts it back
    /// in flight has it fly on folded and level, as it was thrown, and its turn to the old slope does not go on.
    /// </summary>
    [Fact]
    public void ATrapPutBackInFlightFliesOnFoldedAndLevel()
    {
        var trap = ATrapThatLandsInTwoTicks(didCollide: true, limit => limit / 2);
        Race.Ticks(4);
        Assert.True(!trap.IsMoving && trap.animator.IsIn("Open"), "The trap did not open where it landed.");
        Assert.True(Rotations.Angle(Quaternion.Identity, trap.Transform.Rotation) > 1, "The trap did not turn.");

        // Where it lies it would never have stopped: it floats on, unheld, to the end of its life.
        Assert.True(trap.CatchUpAt(trap.InstantiationFrame + 1), "The trap stayed where it lay.");
        Race.Ticks(6);
        Assert.True(trap.IsMoving && trap.animator.IsIn("Folded"), "The trap flies on open.");
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, trap.Transform.Rotation), 0.01f);
    }

    [Fact]
    public void AJellyBlockRidesABeltToItsEndAndExpiresThere()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(15).Belt(tiles: 6).Run(200).Finish()));
        Race.Racers[1].Character.Motor.Enabled = false;
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        Race.Until(() => jelly.AttachedToConveyorBelt, seconds: 2);
        var landed = jelly.Transform.Position;

        Race.Seconds(0.5f);
        Assert.Equal(landed.X + jelly.AttachedVelocity.X * 0.5f, jelly.Transform.Position.X, 0.1f);
        Race.Until(() => jelly.Terminated);
        Assert.Equal(38, jelly.Transform.Position.X, 0.1f);
        Assert.Equal(landed.Y, jelly.Transform.Position.Y, 0.15f);
    }

    /// <summary>
    /// A jelly stuck on a laser wall falls when the wall goes out. A replay of a tick before that must find it still on
    /// the wall, where the first run of that tick had it.
    /// </summary>
    [Fact]
    public void AReplayFromBeforeALaserWallWentOutFindsTheJellyStillOnIt()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000)).Run(200).Finish()));
        Rival.Character.Motor.Enabled = false;
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() is not null, "The jelly missed the wall.");
        Race.Ticks(5);
        var (stuck, onWall) = (TickManager.CurrentServerTick, jelly.Transform.Position);

        Race.Ticks(5);
        SceneLoader.Find<PeriodicActivator>()!.ActivateActivator(TickManager.CurrentServerTick);
        Race.Until(() => jelly.IsMoving, seconds: 1);
        Race.Until(() => !jelly.IsMoving, seconds: 1);
        Assert.True(Vector3.Distance(onWall, jelly.Transform.Position) > 0.5f, "The jelly never fell.");

        Replay(stuck, TickManager.CurrentServerTick);
        Assert.Equal(0, Vector3.Distance(onWall, Replayed[stuck]), 0.01f);
    }

    /// <summary>
    /// A switch that a racer who lags sets off before a jelly's landing puts out the wall that it landed on: the jelly
    /// flies on past it, as where the switch was known in time. A replay of a tick between the switch and the landing
    /// finds it on its throw, where the first run of that tick had it and a client that hears of it has it.
    /// </summary>
    [Fact]
    public void AReplayOfAJellyThatASwitchFromBeforeItsLandingLetFlyOnFindsItOnItsThrow()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000)).Run(200).Finish()));
        Rival.Character.Motor.Enabled = false;
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        Dictionary<int, Vector3> flown = [];
        Race.Stepped += () => flown[TickManager.CurrentServerTick] = jelly.Transform.Position;
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() is not null, "The jelly missed the wall.");
        var landed = jelly.CollisionTick;
        SceneLoader.Find<ActivableLaserWall>()!.Switch(true, landed - 5);
        Race.Until(() => jelly.IsMoving, seconds: 1);
        Assert.Null(((NetworkedProjectileData)jelly.Item.Data).MovementStart);

        FindsItOnItsThrowInAReplay(jelly, flown, between: landed - 2);
    }

    /// <summary>
    /// A jelly that holds a racer cannot fly again: a switch that a racer who lags sets off before its landing, of the
    /// wall that it landed on, has it fall from the landing, and its fall is worked out again from the switch. A replay
    /// of a tick between the switch and the landing finds it on its throw, where the first run of that tick had it and
    /// a client that hears of it has it, and not on the fall run back from the landing.
    /// </summary>
    [Fact]
    public void AReplayBeforeTheLandingOfAHeldJellyWhoseWallASwitchFromBeforeItPutOutFindsItOnItsThrow()
    {
        var (jelly, flown, landed) = AHeldJellyWhoseWallASwitchFromBeforeItsLandingPutOut();

        FindsItOnItsThrowInAReplay(jelly, flown, between: landed - 2);
    }

    /// <summary>
    /// A replay of a tick before the landing, on the host and on a client that hears of the jelly, finds it where the
    /// first run of that tick had it on its throw.
    /// </summary>
    private void FindsItOnItsThrowInAReplay(JellyBlock jelly, Dictionary<int, Vector3> flown, int between)
    {
        jelly.UpdateTimeDependentEntity(between, isFirstExecution: false);
        Assert.Equal(0, Vector3.Distance(flown[between], jelly.Transform.Position), 0.001f);
        var heard = Heard(jelly, AsClient.SpawnOf(jelly.Entity));
        var client = AsClient.Run(() =>
        {
            heard.UpdateTimeDependentEntity(between, isFirstExecution: false);
            return heard.Transform.Position;
        });
        Assert.Equal(0, Vector2.Distance(flown[between].XY(), client.XY()), AS_READ);
    }

    /// <summary>
    /// Seat 0 throws a jelly that catches the other racer on its way and carries it onto a laser wall. A switch that a
    /// racer who lags sets off a few ticks before the landing then puts the wall out, and the jelly falls from its
    /// landing. Gives the host's position of the jelly at each tick, and the tick of the landing.
    /// </summary>
    private (
        JellyBlock Jelly,
        Dictionary<int, Vector3> Flown,
        int Landed
    ) AHeldJellyWhoseWallASwitchFromBeforeItsLandingPutOut()
    {
        const int LAG = 5;
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000)).Run(200).Finish()));
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        Dictionary<int, Vector3> flown = [];
        Race.Stepped += () => flown[TickManager.CurrentServerTick] = jelly.Transform.Position;
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() is not null, "The jelly missed the wall.");
        Assert.True(jelly.TrappedRunnerPlayer == Rival, "It does not hold the rival.");
        var data = (NetworkedProjectileData)jelly.Item.Data;
        var landed = data.CollisionTick;

        SceneLoader.Find<ActivableLaserWall>()!.Switch(true, landed - LAG);
        Race.Until(() => jelly.IsMoving, seconds: 1);
        Assert.Equal((landed, landed - LAG), (data.MovementStart?.Tick, data.PathTick));
        return (jelly, flown, landed);
    }

    /// <summary>A duel on a belt that turns when its activator is told to, with the rival held still.</summary>
    private void OnABelt()
    {
        Watch(
            ItemDuel.Start(1, course => course.Start().Run(15).Belt(tiles: 20, by: Beat.Every(1000)).Run(200).Finish())
        );
        Rival.Character.Motor.Enabled = false;
    }

    /// <summary>A jelly that rides the belt, which has turned since the tick given.</summary>
    private JellyBlock JellyOnATurnedBelt(out int before)
    {
        OnABelt();
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        Race.Until(() => jelly.AttachedToConveyorBelt, seconds: 2);
        before = TickManager.CurrentServerTick;
        var forth = jelly.AttachedVelocity;
        SceneLoader.Find<PeriodicActivator>()!.ActivateActivator(before + 1);
        Race.Until(() => jelly.AttachedVelocity != forth, seconds: 1);
        return jelly;
    }

    /// <summary>
    /// A jelly that rides a belt turns with it at the tick that the belt turned. A replay from before the turn must
    /// carry it along the same ride, tick by tick, and not turn it at the tick that the replay starts from.
    /// </summary>
    [Fact]
    public void AReplayOverTheTurnOfABeltCarriesTheJellyAsTheFirstRunDid()
    {
        OnABelt();
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        Race.Until(() => jelly.AttachedToConveyorBelt, seconds: 2);
        Race.Ticks(5);
        var from = TickManager.CurrentServerTick;
        Dictionary<int, Vector3> firstRun = [];
        void Step()
        {
            Race.Ticks();
            firstRun[TickManager.CurrentServerTick] = jelly.Transform.Position;
        }
        for (var i = 0; i < 10; i++)
            Step();
        SceneLoader.Find<PeriodicActivator>()!.ActivateActivator(TickManager.CurrentServerTick);
        for (var i = 0; i < 20; i++)
            Step();
        Assert.True(firstRun[from + 30].X < firstRun[from + 15].X, "The belt never turned the jelly.");

        Replay(from + 1, from + 30);
        foreach (var (tick, place) in firstRun)
            Assert.True(
                Vector3.Distance(place, Replayed[tick]) < 0.01f,
                $"{tick - from}: {Replayed[tick]} for {place}"
            );
    }

    /// <summary>
    /// The host runs a lagging racer's ticks, and a client its replays, over ticks on which a jelly was on a path that
    /// has since been replaced. Placing it on that path again each tick must not allocate.
    /// </summary>
    [Fact]
    public void AStepOnAPathThatABeltTurnReplacedAllocatesNothing()
    {
        var jelly = JellyOnATurnedBelt(out var before);

        void StepEarlier()
        {
            for (var i = 0; i < 10; i++)
                jelly.UpdateTimeDependentEntity(before, isFirstExecution: false);
        }
        StepEarlier();
        Assert.Equal(0, BytesAllocatedBy(StepEarlier));
    }

    /// <summary>
    /// The host steps a tick once for each racer, and the step of a racer that lags runs the level at a tick from before
    /// the belt turned. The ride of a jelly on it must go on as it turned.
    /// </summary>
    [Fact]
    public void AStepFromBeforeTheTurnOfABeltLeavesTheRideOfAJellyAsItTurned()
    {
        var jelly = JellyOnATurnedBelt(out var before);
        Race.Ticks(5);
        var turned = jelly.Transform.Position;

        Replay(before, before, isFirstExecution: true);
        Race.Ticks(3);
        Assert.Equal(
            turned.X + jelly.AttachedVelocity.X * TickManager.FramesToTime(3),
            jelly.Transform.Position.X,
            0.05f
        );
    }

    /// <summary>
    /// The host runs the foremost racer over the turn of a belt before a racer that lags lands a jelly on it. The jelly
    /// rides as the belt ran at the tick it landed, and turns at the tick the belt turned.
    /// </summary>
    [Fact]
    public void AJellyLandedInAStepFromBeforeTheTurnOfABeltTurnsWithIt()
    {
        OnABelt();
        var belt = SceneLoader.Find<ConveyorBelt>()!;
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        Race.Until(() => TickManager.CurrentServerTick >= jelly.CollisionTick - 2, seconds: 2);
        var landing = jelly.CollisionTick;
        ITimeDependentEntity lagging = jelly;
        lagging.RemoveTimeDependentElementFromGameController();
        SceneLoader.Find<PeriodicActivator>()!.ActivateActivator(landing + 1);
        Race.Ticks(6);
        lagging.AddTimeDependentElementToGameController();
        var turn = Enumerable
            .Range(landing, 6)
            .First(tick => belt.CheckActivatedAtTick(tick) != belt.CheckActivatedAtTick(landing));

        Replay(landing - 1, TickManager.CurrentServerTick, isFirstExecution: true);
        var landed = Replayed[landing];
        Race.Ticks(3);

        var (back, forth) = (belt.Velocity.X, -belt.Velocity.X);
        var expected = landed.X + TickManager.FramesToTime(turn - landing) * forth;
        expected += TickManager.FramesToTime(TickManager.CurrentServerTick - turn) * back;
        Assert.True(jelly.AttachedToConveyorBelt, "The jelly missed the belt.");
        Assert.Equal(back, jelly.AttachedVelocity.X, 0.01f);
        Assert.Equal(expected, jelly.Transform.Position.X, 0.05f);
    }

    /// <summary>
    /// A flight worked out again ends no sooner than the tick that it is worked out at: a wall that comes on where the
    /// jelly has just flown does not land it there at a tick that has passed.
    /// </summary>
    [Fact]
    public void ARecalculatedFlightDoesNotEndBeforeTheTickOfTheChange()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000)).Run(200).Finish()));
        Rival.Character.Motor.Enabled = false;
        var wall = SceneLoader.Find<ActivableLaserWall>()!;
        SceneLoader.Find<PeriodicActivator>()!.ActivateActivator(TickManager.CurrentServerTick);
        Race.Until(() => !wall.collider.Enabled, seconds: 1);
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        var (data, flight) = ((NetworkedProjectileData)jelly.Item.Data, jelly.ProjectileMovementController);

        // The tick of its flight at which the wall, had it stood, would have stopped it.
        wall.collider.Enabled = true;
        flight.Calculate(data.StartPosition, 0);
        var touch = data.CollisionTick;
        Assert.True(Met(wall, data) && touch > 0, "The jelly would not have met the wall.");

        var now = touch + 2;
        flight.Recalculate(data.StartPosition, 0, now);
        Assert.True(data.CollisionTick >= now, $"It lands {now - data.CollisionTick} ticks in the past.");
    }

    /// <summary>
    /// A client shows another's jelly a few ticks late, and its own on time. A wall that comes on just behind the
    /// host's jelly, and so still ahead of the one that the client shows late, ends it on the client at the tick and
    /// the place where the host ends it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AClientEndsAJellyThatAWallComesOnBehindWhereTheHostDoes(int thrower)
    {
        var wall = WatchAWallGoOut(run: 12);
        var (jelly, data, touch, _) = ThrowAJellyPast(wall, thrower);
        var (flight, start) = (jelly.ProjectileMovementController, jelly.InstantiationFrame);
        var late = Items.projectileSettings.nonUserClientProjectileExtraDelayFrames;
        Assert.True(touch > start + late, "The jelly would meet the wall before the client shows it.");

        var on = touch + 2;
        var host = EndOnceTheWallComesOn();
        var client = AsClient.Run(EndOnceTheWallComesOn);
        Assert.True(host.Tick >= on, $"The host ends it {on - host.Tick} ticks in the past.");
        Assert.Equal(host.Tick, client.Tick);
        Assert.Equal(0, Vector3.Distance(host.Position, client.Position), 0.001f);

        (int Tick, Vector3 Position) EndOnceTheWallComesOn()
        {
            wall.collider.Enabled = false;
            flight.Calculate(data.StartPosition, start);
            wall.collider.Enabled = true;
            CalculatePathAt(jelly, on);
            return (data.CollisionTick, data.CollisionPosition);
        }
    }

    /// <summary>
    /// A switch that a client hears of late, or that a racer who lags sets off on the host, comes after the ticks at
    /// which it took effect have been stepped. The wall came on ahead of the jelly then, and the jelly's flight is
    /// worked out again from that tick, as it was wherever the switch was known in time: it sticks to the wall, and
    /// does not fly on from beyond it.
    /// </summary>
    [Fact]
    public void AWallSwitchHeardLateWorksTheFlightsOutAgainFromTheTickOfTheSwitch()
    {
        var wall = WatchAWallGoOut(run: 12);
        Rival.Character.Motor.Enabled = false;
        var (jelly, data, touch, atWall) = ThrowAJellyPast(wall);

        Race.Until(() => TickManager.CurrentServerTick > touch + 2, seconds: 1);
        Assert.True(jelly.IsMoving && !wall.collider.Enabled, "The wall came back by itself.");
        var on = touch - 3;
        wall.Switch(false, on);
        Race.Ticks();

        Assert.Equal((touch, on), (data.CollisionTick, data.PathTick));
        Assert.Equal(0, Vector3.Distance(atWall, data.CollisionPosition), 0.001f);
        Race.Ticks();
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() is not null, "The jelly flew on past the wall.");
    }

    /// <summary>
    /// A switch heard late may date from before another change of the level that a flight has been worked out again at
    /// already. A replay of a tick between the two finds the jelly on the flight worked out from the late switch, as
    /// where the switch was known in time, and not on the one from before it.
    /// </summary>
    [Fact]
    public void AReplayBetweenASwitchHeardLateAndALaterChangeFindsTheJellyOnTheFlightFromTheSwitch()
    {
        var (near, far) = TwoWalls();
        Rival.Character.Motor.Enabled = false;
        SwitchOff(near);
        var (jelly, data, touch, atWall) = ThrowAJellyPast(near);

        Race.Until(() => TickManager.CurrentServerTick > touch, seconds: 1);
        SwitchOff(far);
        var between = TickManager.CurrentServerTick - 1;
        Race.Ticks(2);
        Assert.True(jelly.IsMoving && !near.collider.Enabled, "The jelly has landed, or the wall came back by itself.");
        near.Switch(false, touch - 2);
        Race.Ticks();

        Replay(between, between);
        Assert.Equal(0, Vector3.Distance(atWall, Replayed[between]), 0.01f);
    }

    /// <summary>
    /// A switch heard late may date from before the fall of a jelly from another wall. Its flight is worked out again
    /// from the switch, and the ticks between the switch and the fall still find it where it stuck, not on the fall
    /// worked back to before it began.
    /// </summary>
    [Fact]
    public void ASwitchHeardLateFromBeforeAFallLeavesTheJellyOnItsWallUntilItFell()
    {
        var (near, far, jelly) = AJellyStuckToTheNearOfTwoWalls();
        var onWall = jelly.Transform.Position;
        SwitchOff(near);
        var fell = ((NetworkedProjectileData)jelly.Item.Data).MovementStart!.Value.Tick;
        Race.Ticks(2);

        far.Switch(true, fell - 3);
        Race.Ticks();
        Assert.False(far.collider.Enabled, "The far wall stood.");
        Replay(fell - 2, fell - 1);
        for (var tick = fell - 2; tick < fell; tick++)
            Assert.True(
                Vector3.Distance(onWall, Replayed[tick]) < 0.001f,
                $"At {fell - tick} ticks before its fall it is {onWall.Y - Replayed[tick].Y} below where it stuck."
            );
    }

    /// <summary>
    /// A wall put out by a switch heard late went before the jelly got to it. Wherever the switch was known in time the
    /// jelly flew on past it, and so it does here: it does not fall from the wall, shows nothing of having landed on
    /// it, and lands where the throw takes it.
    /// </summary>
    [Fact]
    public void AJellyOnAWallThatASwitchHeardLatePutOutBeforeItGotThereFliesOn()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000)).Run(200).Finish()));
        // Nobody runs into the jelly, which would hold it where it stopped.
        (User.Character.Motor.Enabled, Rival.Character.Motor.Enabled) = (false, false);
        var wall = SceneLoader.Find<ActivableLaserWall>()!;
        var (jelly, data, touch, _) = ThrowAJellyPast(wall);
        // Where the throw ends had the wall been out all along.
        var past = (data.CollisionTick, data.CollisionPosition);
        wall.collider.Enabled = true;
        jelly.ProjectileMovementController.Calculate(data.StartPosition, jelly.InstantiationFrame);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() == wall, "The jelly missed the wall.");
        Race.Ticks(2);

        wall.Switch(true, touch - 3);
        Race.Ticks();
        Assert.True(jelly.IsMoving && jelly.AttachedTo is null, "The jelly stayed on the wall.");
        Assert.Null(data.MovementStart);
        // It flies as a throw that has landed nowhere yet: stretched, and a direct hit for a racer that it meets.
        var shape = jelly.GetInChildren<JellyDeformationManager>(includeInactive: true)!;
        Assert.Equal(
            (jelly.deformationScaleWhenMoving, true),
            (shape.DeformationScale, jelly.Item.HasTag(EntityTag.DIRECT_HIT))
        );
        Assert.Equal(past.CollisionTick, data.CollisionTick);
        Assert.Equal(0, Vector3.Distance(past.CollisionPosition, data.CollisionPosition), 0.001f);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.Equal(0, Vector3.Distance(past.CollisionPosition, jelly.Transform.Position), 0.001f);
    }

    /// <summary>
    /// A jelly on a wall that a switch heard late put out before it got there flies on from the switch with the level
    /// as it was then. A second wall just past the first, out then and back on since, does not stop it there, not even
    /// for the step of the tick that the wall goes out in, before the flights are worked out again.
    /// </summary>
    [Fact]
    public void AJellyThatASwitchHeardLateLetsFlyOnDoesNotMeetAWallThatWasOutThen()
    {
        var (near, next) = TwoWalls(gap: 1, beyond: 200);
        // Nobody runs into the jelly, which would hold it where it stopped.
        (User.Character.Motor.Enabled, Rival.Character.Motor.Enabled) = (false, false);
        next.Switch(true, TickManager.CurrentServerTick);
        Race.Ticks(2);
        // At the near wall, which stands before the next one.
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN, seat: 1);
        var data = (NetworkedProjectileData)jelly.Item.Data;
        (near.collider.Enabled, next.collider.Enabled) = (false, false);
        jelly.ProjectileMovementController.Calculate(data.StartPosition, jelly.InstantiationFrame);
        var past = (data.CollisionTick, data.CollisionPosition);
        near.collider.Enabled = true;
        jelly.ProjectileMovementController.Calculate(data.StartPosition, jelly.InstantiationFrame);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() == near, "The jelly missed the near wall.");
        var landed = data.CollisionTick;
        Race.Until(() => TickManager.CurrentServerTick >= past.CollisionTick - 8, seconds: 1);
        next.Switch(false, TickManager.CurrentServerTick);
        Race.Ticks(2);
        Assert.True(next.collider.Enabled && !jelly.IsMoving, "The next wall is out, or the jelly flies.");

        near.Switch(true, landed - 3);
        Replay(TickManager.CurrentServerTick + 1, TickManager.CurrentServerTick + 1, isFirstExecution: true);
        Assert.True(
            jelly.IsMoving && jelly.AttachedTo is null,
            $"The jelly stopped at {jelly.Transform.Position.X:0.00}, on the wall at {jelly.AttachedTo?.Transform.Position.X}."
        );
        Race.Until(() => !jelly.IsMoving, seconds: 1);
        Assert.Equal(past.CollisionTick, data.CollisionTick);
        Assert.Equal(0, Vector3.Distance(past.CollisionPosition, jelly.Transform.Position), 0.001f);
    }

    /// <summary>
    /// A wall that a switch heard late brought back on ahead of a jelly that has flown past it and landed stops the
    /// jelly where it stood, as wherever the switch was known in time: the jelly flies again from the switch, sticks to
    /// the wall, and no longer lies on the ground where it had landed.
    /// </summary>
    [Fact]
    public void AJellyThatLandedPastAWallThatASwitchHeardLateBroughtBackSticksToTheWall()
    {
        var wall = WatchAWallGoOut(run: 12);
        // Nobody runs into the jelly, which would hold it where it stopped.
        (User.Character.Motor.Enabled, Rival.Character.Motor.Enabled) = (false, false);
        var (jelly, data, touch, atWall) = ThrowAJellyPast(wall);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(
            jelly.AttachedTo is null && !wall.collider.Enabled,
            "The jelly stuck to the wall, or it came back."
        );

        wall.Switch(false, touch - 2);
        Race.Ticks();
        Assert.Equal(touch, data.CollisionTick);
        Assert.Equal(0, Vector3.Distance(atWall, data.CollisionPosition), 0.001f);
        Race.Ticks();
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() == wall, "The jelly lies where it had landed.");
        Assert.Equal(0, Vector3.Distance(atWall, jelly.Transform.Position), 0.001f);
    }

    /// <summary>
    /// A jelly that holds a racer it caught stays where it lies, whatever a switch heard late would have made of its
    /// flight.
    /// </summary>
    [Fact]
    public void AJellyThatHoldsARacerStaysWhereItLayWhateverASwitchHeardLateMakesOfItsFlight()
    {
        var wall = WatchAWallGoOut(run: 12);
        Rival.Character.Motor.Enabled = false;
        var (jelly, data, touch, _) = ThrowAJellyPast(wall);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(
            jelly.TrappedRunnerPlayer is not null && !wall.collider.Enabled,
            "It holds nobody, or the wall is back."
        );
        var (landed, at) = (data.CollisionTick, jelly.Transform.Position);

        wall.Switch(false, touch - 2);
        Race.Ticks(2);
        Assert.Equal((false, landed, at), (jelly.IsMoving, data.CollisionTick, jelly.Transform.Position));
    }

    /// <summary>
    /// A jelly that holds a racer stays where it lies. A switch heard late, from before its landing, of a wall that it
    /// never came near is nothing to note; one that would have stopped it elsewhere is logged, once.
    /// </summary>
    [Fact]
    public void AJellyThatHoldsARacerIsLoggedOnlyForASwitchHeardLateThatWouldHaveStoppedItElsewhere()
    {
        var (near, far) = TwoWalls(nearLasting: 5);
        Rival.Character.Motor.Enabled = false;
        SwitchOff(near);
        var (jelly, data, touch, _) = ThrowAJellyPast(near);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.TrappedRunnerPlayer is not null, "It holds nobody.");
        var landed = data.CollisionTick;

        far.Switch(true, touch - 2);
        Race.Ticks();
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);

        near.Switch(false, touch - 2);
        Race.Ticks(2);
        Assert.Equal((false, landed), (jelly.IsMoving, data.CollisionTick));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot fly again"));
    }

    /// <summary>
    /// A bananarang that has ended cannot fly again. A switch heard late, from before its end, of a wall beyond its
    /// reach is nothing to note; one that takes away the wall that it bounced off is logged, and leaves the flight that
    /// it flew for a replay, bounce and all.
    /// </summary>
    [Fact]
    public void AnEndedBananarangKeepsItsFlightAndIsLoggedOnlyForASwitchHeardLateThatWouldEndItElsewhere()
    {
        var (near, far) = TwoWalls();
        var (banana, _, data, start) = ThrowABananarangAtTheNearWall();
        var bounce = start + data.FirstCollisionDeltaTicks;
        Dictionary<int, Vector3> flown = [];
        Race.Stepped += () => flown[TickManager.CurrentServerTick] = banana.Transform.Position;
        Race.Until(() => banana.Terminated, seconds: 3);
        var end = (data.CollisionTick, data.CollisionPosition);

        far.Switch(true, end.CollisionTick - 2);
        Race.Ticks();
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);

        near.Switch(true, bounce - 2);
        Race.Ticks();
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot fly again"));
        Assert.Equal(end, (data.CollisionTick, data.CollisionPosition));
        Assert.True(data.BouncedOffWall, "The bounce is gone.");
        var back = bounce + 5;
        banana.UpdateTimeDependentEntity(back, isFirstExecution: false);
        Assert.Equal(0, Vector3.Distance(flown[back], banana.Transform.Position), 0.001f);
    }

    /// <summary>
    /// A switch heard late that changes nothing of where a landed jelly ends leaves it where it lies, and does not show
    /// it landing again. One dated before the landing of a jelly that has ended for good cannot put it back in flight,
    /// and is logged, once.
    /// </summary>
    [Fact]
    public void ASwitchHeardLateLeavesALandedJellyThatItChangesNothingOfAndLogsOneThatHasEnded()
    {
        var (near, far) = TwoWalls(nearLasting: 5);
        // Nobody runs into the jelly, which would hold it where it stopped.
        (User.Character.Motor.Enabled, Rival.Character.Motor.Enabled) = (false, false);
        SwitchOff(near);
        var (jelly, data, touch, _) = ThrowAJellyPast(near);
        // As a client hears of it.
        data.CollisionPosition = PacketValues.AsReadPosition(data.CollisionPosition);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Race.Seconds(2);
        Assert.False(near.collider.Enabled || jelly.splatFX.IsPlaying, "The wall came back, or the splat lasts.");
        var landed = (data.CollisionTick, data.PathTick);

        far.Switch(true, touch - 2);
        Race.Ticks();
        Assert.False(jelly.IsMoving || jelly.splatFX.IsPlaying, "The jelly landed again.");
        Assert.Equal(landed, (data.CollisionTick, data.PathTick));

        jelly.Terminate();
        near.Switch(false, touch - 2);
        Race.Ticks();
        jelly.CatchUpAt(touch - 1);
        Assert.False(jelly.IsMoving);
        Assert.Equal(landed.CollisionTick, data.CollisionTick);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot fly again"));
    }

    /// <summary>
    /// A client flies a jelly on the launch as it read it, and its search ends a few millimetres off the host's end that
    /// it heard. A switch heard late, dated before the landing, of a wall that the jelly never came near changes nothing
    /// of where it ends: the client leaves it where it lies, and does not show it landing again.
    /// </summary>
    [Fact]
    public void ASwitchHeardLateLeavesAJellyThatAClientHeardOfWhereItLies()
    {
        var (near, far) = TwoWalls(nearLasting: 5);
        (User.Character.Motor.Enabled, Rival.Character.Motor.Enabled) = (false, false);
        SwitchOff(near);
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN, seat: 1);
        var spawn = AsClient.SpawnOf(jelly.Entity);
        var heard = Heard(jelly, spawn);
        var data = (NetworkedProjectileData)heard.Item.Data;
        Race.Until(() => !heard.IsMoving, seconds: 2);
        Race.Seconds(2);
        var landed = (data.CollisionTick, data.PathTick, data.CollisionPosition);

        far.Switch(true, landed.CollisionTick - 2);
        Race.Ticks();
        Assert.False(heard.IsMoving || heard.splatFX.IsPlaying, "The jelly landed again.");
        Assert.Equal(landed, (data.CollisionTick, data.PathTick, data.CollisionPosition));
    }

    /// <summary>
    /// A bananarang that a client heard of, and that has ended, is nothing to note for a switch heard late of a wall
    /// beyond its reach, though its search from the launch as read ends a little off the host's end.
    /// </summary>
    [Fact]
    public void ASwitchHeardLateOfAWallBeyondItIsNothingToNoteForABananarangThatAClientHeardOf()
    {
        var (_, far) = TwoWalls();
        var (banana, spawn, _, _) = ThrowABananarangAtTheNearWall();
        var heard = Heard(banana, spawn);
        var data = (BananarangData)heard.Item.Data;
        Race.Until(() => heard.Terminated, seconds: 3);

        far.Switch(true, data.CollisionTick - 2);
        Race.Ticks();
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// A seat, by default 1, throws a jelly past a wall that is out. Gives the tick and place at which the wall would
    /// have stopped it, had it stood, which lie a few ticks into the flight.
    /// </summary>
    private (JellyBlock Jelly, NetworkedProjectileData Data, int Touch, Vector3 AtWall) ThrowAJellyPast(
        ActivableLaserWall wall,
        int seat = 1
    )
    {
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN, seat);
        var (data, flight, start) = (
            (NetworkedProjectileData)jelly.Item.Data,
            jelly.ProjectileMovementController,
            jelly.InstantiationFrame
        );
        wall.collider.Enabled = true;
        flight.Calculate(data.StartPosition, start);
        var (touch, atWall) = (data.CollisionTick, data.CollisionPosition);
        Assert.True(Met(wall, data) && touch > start + 4, "The jelly would not have met the wall.");
        wall.collider.Enabled = false;
        flight.Calculate(data.StartPosition, start);
        return (jelly, data, touch, atWall);
    }

    /// <summary>Whether the flight last worked out ends on the wall, and not on the ground or anything else.</summary>
    private static bool Met(ActivableLaserWall wall, NetworkedProjectileData data) =>
        data.CollidedLevelEntity == wall.LevelEntityObject.LevelEntity;

    /// <summary>
    /// A jelly stuck to a wall that a switch heard late has put out falls from the tick at which the wall went, as it
    /// does wherever the switch was known in time, and not from the tick at which the switch is heard.
    /// </summary>
    [Fact]
    public void AJellyOnAWallPutOutByASwitchHeardLateFallsFromTheTickThatTheWallWent()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000)).Run(200).Finish()));
        Rival.Character.Motor.Enabled = false;
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN, seat: 1);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() is not null, "The jelly missed the wall.");
        Race.Ticks(10);

        var off = TickManager.CurrentServerTick - 4;
        SceneLoader.Find<ActivableLaserWall>()!.Switch(true, off);
        Race.Ticks();
        var data = (NetworkedProjectileData)jelly.Item.Data;
        Assert.True(jelly.IsMoving, "The jelly stayed on the wall.");
        Assert.Equal((off, off), (data.MovementStart?.Tick, data.PathTick));
    }

    /// <summary>
    /// A client shows another's bananarang a few ticks late. A wall that it has just bounced off, as the host has it,
    /// and that goes out before the client shows the bounce, leaves the bounce as the host has it, on the client too.
    /// </summary>
    [Fact]
    public void AClientKeepsTheBounceOfABananarangOffAWallThatGoesOutJustAfterIt()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000)).Run(200).Finish()));
        var wall = SceneLoader.Find<ActivableLaserWall>()!;
        var banana = Use<Bananarang>(ItemType.BANANARANG, seat: 1);
        var (data, flight, start) = (
            (BananarangData)banana.Item.Data,
            banana.ProjectileMovementController,
            banana.InstantiationFrame
        );
        Assert.True(data.BouncedOffWall, "The bananarang did not bounce off the wall.");

        var off = start + data.FirstCollisionDeltaTicks + 2;
        var host = EndOnceTheWallGoesOut();
        var client = AsClient.Run(EndOnceTheWallGoesOut);
        Assert.True(host.Bounced, "The host forgot the bounce.");
        Assert.Equal(host, client);

        (bool Bounced, int Tick, Vector3 Position) EndOnceTheWallGoesOut()
        {
            wall.collider.Enabled = true;
            flight.Calculate(data.StartPosition, start);
            wall.collider.Enabled = false;
            CalculatePathAt(banana, off);
            return (data.BouncedOffWall, data.CollisionTick, data.CollisionPosition);
        }
    }

    /// <summary>
    /// A client may hear of another's bananarang only after a wall has come on ahead of it, with the end that the host
    /// worked out at the throw. It ends it where the host does, and a replay of a tick before the wall came on still
    /// finds it on the path of the throw.
    /// </summary>
    [Fact]
    public void AClientThatHearsOfABananarangAfterAWallComesOnAheadOfItEndsItWhereTheHostDoes()
    {
        var wall = WatchAWallGoOut(run: 27);
        var banana = Use<Bananarang>(ItemType.BANANARANG, seat: 1);
        var (data, flight, start) = (
            (BananarangData)banana.Item.Data,
            banana.ProjectileMovementController,
            banana.InstantiationFrame
        );
        var thrown = (data.BouncedOffWall, data.CollisionTick, data.CollisionPosition);
        Assert.False(thrown.BouncedOffWall);
        Dictionary<int, Vector3> flown = [];
        Race.Stepped += () => flown[TickManager.CurrentServerTick] = banana.Transform.Position;
        Race.Ticks(6);

        // The wall comes on ahead of it, and the host works its flight out again there.
        var on = TickManager.CurrentServerTick;
        wall.collider.Enabled = true;
        banana.CatchUpAt(TickManager.CurrentServerTick);
        var host = (data.BouncedOffWall, data.CollisionTick, data.CollisionPosition);
        Assert.True(host != thrown, "The wall changed nothing of its flight.");

        // The client hears of it a few ticks later, with the end of the throw.
        wall.collider.Enabled = false;
        flight.Calculate(data.StartPosition, start);
        data.CollisionPosition = PacketValues.AsReadPosition(data.CollisionPosition);
        wall.collider.Enabled = true;
        Assert.Equal(
            thrown with
            {
                CollisionPosition = PacketValues.AsReadPosition(thrown.CollisionPosition),
            },
            (data.BouncedOffWall, data.CollisionTick, data.CollisionPosition)
        );
        AsClient.Run(() => banana.CatchUpAt(on));
        Assert.Equal(host.BouncedOffWall, data.BouncedOffWall);
        Assert.Equal(host.CollisionTick, data.CollisionTick);
        Assert.Equal(0, Vector3.Distance(host.CollisionPosition, data.CollisionPosition), 0.001f);

        banana.UpdateTimeDependentEntity(on - 1, isFirstExecution: false);
        Assert.Equal(0, Vector3.Distance(flown[on - 1], banana.Transform.Position), 0.001f);
    }

    /// <summary>
    /// A client hears of another's bananarang only after two changes of the level: the wall that it was to bounce off
    /// goes out on its way there, and then another wall, far off, goes out after the tick of the bounce that it no
    /// longer makes. The news that it hears were written at the throw. It works the flight out again at each change, as
    /// the host did, and not at the last one only, from which the bounce of the throw would still stand.
    /// </summary>
    [Fact]
    public void AClientThatHearsOfABananarangAfterTwoChangesOfTheLevelEndsItWhereTheHostDoes()
    {
        var (near, far) = TwoWalls();
        var (banana, spawn, data, start) = ThrowABananarangAtTheNearWall();
        var bounce = start + data.FirstCollisionDeltaTicks;

        Race.Until(() => TickManager.CurrentServerTick >= start + 3, seconds: 1);
        SwitchOff(near);
        Race.Until(() => TickManager.CurrentServerTick > bounce, seconds: 2);
        SwitchOff(far);
        Race.Ticks(2);
        var host = (data.BouncedOffWall, data.CollisionTick, data.CollisionPosition);
        Assert.False(host.BouncedOffWall, "The host kept the bounce off the wall that went out.");
        Assert.True(host.CollisionTick > TickManager.CurrentServerTick, "The bananarang has ended already.");

        var heard = Heard<Bananarang>(banana, spawn);
        var client = (BananarangData)heard.Item.Data;
        Assert.Equal(host.BouncedOffWall, client.BouncedOffWall);
        Assert.Equal(host.CollisionTick, client.CollisionTick);
        Assert.Equal(0, Vector2.Distance(host.CollisionPosition.XY(), client.CollisionPosition.XY()), AS_READ);
    }

    /// <summary>
    /// The host registers a projectile at once, and works its whole flight out again at a change of the level during
    /// the launch delay, before it flies. A client that hears of it afterwards does so too.
    /// </summary>
    [Fact]
    public void AClientThatHearsOfABananarangAfterAChangeInItsLaunchDelayEndsItWhereTheHostDoes()
    {
        var (near, _) = TwoWalls();
        var (banana, spawn, data, start) = ThrowABananarangAtTheNearWall();

        SwitchOff(near);
        Assert.True(TickManager.CurrentServerTick <= start, "The wall went out after the launch delay.");
        Race.Ticks(6);
        var host = (data.BouncedOffWall, data.CollisionTick, data.CollisionPosition);
        Assert.False(host.BouncedOffWall, "The host kept the bounce off the wall that went out.");

        var client = (BananarangData)Heard<Bananarang>(banana, spawn).Item.Data;
        Assert.Equal((host.BouncedOffWall, host.CollisionTick), (client.BouncedOffWall, client.CollisionTick));
        Assert.Equal(0, Vector2.Distance(host.CollisionPosition.XY(), client.CollisionPosition.XY()), AS_READ);
    }

    /// <summary>
    /// A client hears of another's jelly only after two changes of the level: the wall ahead of it comes back on, and
    /// stops it, and then another wall, far off, goes out after it has stopped, or even after the end of the flight of
    /// the throw. The news that it hears were written at the throw. It stops the jelly at the wall as the host does,
    /// and neither lets it fly on from the second change nor keeps the end of the throw.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClientThatHearsOfAJellyAfterTwoChangesOfTheLevelEndsItWhereTheHostDoes(bool afterTheThrowsEnd)
    {
        var (near, far) = TwoWalls(nearLasting: 0.1f);
        Rival.Character.Motor.Enabled = false;
        SwitchOff(near);
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN, seat: 1);
        var spawn = AsClient.SpawnOf(jelly.Entity);
        var data = (NetworkedProjectileData)jelly.Item.Data;
        var thrown = (data.CollisionTick, data.CollisionPosition);

        // The end that the host works out at the wall, before the landing sets it on the wall's face.
        Race.Until(() => near.collider.Enabled, seconds: 0.5f);
        var host = (data.CollisionTick, data.CollisionPosition);
        Assert.True(data.DidCollide && host.CollisionTick < thrown.CollisionTick, "The wall did not stop the jelly.");
        var second = afterTheThrowsEnd ? thrown.CollisionTick : host.CollisionTick;
        Race.Until(() => TickManager.CurrentServerTick > second, seconds: 3);
        SwitchOff(far);
        Race.Ticks(2);
        Assert.Equal(host.CollisionTick, data.CollisionTick);

        var client = (NetworkedProjectileData)Heard(jelly, spawn).Item.Data;
        Assert.Equal(host.CollisionTick, client.CollisionTick);
        // Depth is not sent: a racer's lane sets it.
        Assert.Equal(0, Vector2.Distance(host.CollisionPosition.XY(), client.CollisionPosition.XY()), AS_READ);
    }

    /// <summary>
    /// A client hears of another's jelly only after the wall ahead of it has gone out, let it through, and come back on
    /// behind it. The news that it hears were written at the throw, which ended at the wall. The host worked the flight
    /// out at the first change with the wall out, and at the second from beyond it; the client works it out at each with
    /// the wall as it was then, and does not stop it at the wall that stands as it hears.
    /// </summary>
    [Fact]
    public void AClientThatHearsOfAJellyAfterAWallLetItThroughEndsItWhereTheHostDoes()
    {
        var wall = AStandingWallThatGoesOutForHalfASecond();
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN, seat: 1);
        var spawn = AsClient.SpawnOf(jelly.Entity);
        var data = (NetworkedProjectileData)jelly.Item.Data;
        var face = wall.Transform.Position.X;
        Assert.True(data.DidCollide && data.CollisionPosition.X < face, "The throw did not end at the wall.");

        SwitchOff(wall);
        Race.Until(() => wall.collider.Enabled, seconds: 1);
        Race.Ticks(2);
        var host = (data.CollisionTick, data.CollisionPosition);
        Assert.True(host.CollisionPosition.X > face + 1, "The jelly did not get through before the wall came back.");

        var heard = Heard(jelly, spawn);
        var client = (NetworkedProjectileData)heard.Item.Data;
        Assert.Equal(host.CollisionTick, client.CollisionTick);
        Assert.Equal(0, Vector2.Distance(host.CollisionPosition.XY(), client.CollisionPosition.XY()), AS_READ);
        Assert.Equal(2, heard.CaughtUpChanges);
        Assert.True(wall.collider.Enabled, "The wall was left as it was at an earlier change.");
    }

    /// <summary>
    /// The host steps a racer that lags after the foremost racer has run the tick at which the wall ahead came back on.
    /// A jelly thrown in the lagging step is worked out with the wall as it stood at the thrower's tick, out, and then
    /// worked out again at the change that the host has met since, as a client that hears of it does: the two stop it
    /// at the wall at one tick, and the lagging step keeps the wall as it had it.
    /// </summary>
    [Fact]
    public void AJellyThrownInTheStepOfARacerWhoLagsMeetsAWallThatCameOnSinceWhereAClientDoes()
    {
        var wall = AStandingWallThatGoesOutForHalfASecond();
        SwitchOff(wall);
        Race.Until(() => wall.collider.Enabled, seconds: 1);
        var on = TickManager.CurrentServerTick;
        Race.Ticks(2);

        var jelly = ThrowInALaggingStep<JellyBlock>(Rival, ItemType.JELLY_GUN, on - 3);
        Assert.False(wall.collider.Enabled, "The lagging step was left with the wall as it stands at a later tick.");
        var data = (NetworkedProjectileData)jelly.Item.Data;
        var host = (data.DidCollide, data.CollisionTick, data.CollisionPosition);

        var heard = Heard(jelly, AsClient.SpawnOf(jelly.Entity));
        var client = (NetworkedProjectileData)heard.Item.Data;
        Assert.Equal(host.CollisionTick, client.CollisionTick);
        Assert.Equal(0, Vector2.Distance(host.CollisionPosition.XY(), client.CollisionPosition.XY()), AS_READ);
        // The news do not say that the host has met the change already: the client meets it again, and finds the same.
        Assert.Equal(1, heard.CaughtUpChanges);
        Assert.True(
            host.DidCollide && host.CollisionPosition.X < wall.Transform.Position.X,
            $"Both fly it on to {host.CollisionPosition.X:0.00}, {host.CollisionTick - on} ticks after the change."
        );
    }

    /// <summary>A duel with a wall that its switch takes out for half a second, standing, and the rival held still.</summary>
    private ActivableLaserWall AStandingWallThatGoesOutForHalfASecond()
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000, 0.5f)).Run(200).Finish()));
        var wall = SceneLoader.Find<ActivableLaserWall>()!;
        Race.Until(() => wall.collider.Enabled, seconds: 2);
        Rival.Character.Motor.Enabled = false;
        return wall;
    }

    /// <summary>
    /// Runs a racer's command of an earlier tick, in which it uses an item, as the host first runs that of a racer who
    /// lags behind the others: the level is stepped at that tick. Gives the object that the use has spawned first.
    /// </summary>
    private T ThrowInALaggingStep<T>(ControlledRunnerPlayer racer, ItemType item, int tick)
        where T : ItemObject
    {
        var slot = racer.ItemManager;
        (slot.RollingItems, slot.CanPickItemBoxes, slot.HasItem) = (false, false, true);
        slot.GetItemInServer(null, item, isMockItem: true);
        var command = new CharacterCommands();
        typeof(NetworkCommand).GetProperty(nameof(NetworkCommand.ServerFrame))!.SetValue(command, tick);
        typeof(NetworkCommand).GetProperty(nameof(NetworkCommand.IsFirstExecution))!.SetValue(command, true);
        command.Input.UseItem = true;
        var (now, before) = (TickManager.CurrentServerTick, Instances.Count);
        try
        {
            racer.Simulator.ExecuteCommand(command, resetState: false);
        }
        finally
        {
            TickManager.CurrentServerTick = now;
        }
        Assert.True(Instances.Count > before, "The racer used nothing.");
        return (T)NetworkReferencesManager.Required.GetItemObjectByItemInstance(Instances[before])!;
    }

    /// <summary>
    /// The host rides a jelly on from a belt's turn at the place where the belt has it, and a client that hears of it
    /// from then on reads that place as the wire packs it.
    /// </summary>
    [Fact]
    public void TheHostRidesAJellyOnFromATurnAtItsOwnPlaceAndAClientReadsItPacked()
    {
        var (thrown, _, _, _) = AJellyOnABeltThatTurned(turns: 1);
        var host = ((NetworkedProjectileData)thrown.Item.Data).CollisionPosition;
        var client = (NetworkedProjectileData)Heard(thrown, AsClient.SpawnOf(thrown.Entity)).Item.Data;
        Assert.NotEqual(PacketValues.AsReadPosition(host), host);
        Assert.Equal(PacketValues.AsReadPosition(host), client.CollisionPosition);
    }

    /// <summary>
    /// A jelly that lies on a surface expires a while after it landed there. The turns of the belt that it rides start
    /// its ride afresh, and not its life: it expires as long after its landing as one on a belt that never turns.
    /// </summary>
    [Fact]
    public void AJellyOnABeltThatTurnedExpiresAsLongAfterItsLandingAsAnyOther()
    {
        var (jelly, _, landed, _) = AJellyOnABeltThatTurned(turns: 2);
        var life = TickManager.TimeToFrames(Items.jellyBlock.timeToDestroy);
        Race.Until(() => jelly.Terminated, seconds: Items.jellyBlock.timeToDestroy);
        Assert.InRange(jelly.Item.TerminationTick - landed, life, life + 1);
    }

    /// <summary>
    /// The host steps a jelly once for each racer in a tick, and a belt's turn finds it where the last step placed it,
    /// which may be at the tick before. It rides on from where its ride had brought it by the tick of the turn, as a
    /// step from before the turn that reaches the landing later has it: it moves a whole tick's ride at the turn.
    /// </summary>
    [Fact]
    public void ABeltTurnsAJellyFromWhereItsRideHadBroughtItByTheTickOfTheTurn()
    {
        var (_, first, _, turned) = AJellyOnABeltThatTurned(turns: 1);
        var step = Vector2.Distance(first[turned - 2].Item1.XY(), first[turned - 1].Item1.XY());
        Assert.True(step > 0.05f, "The jelly did not ride before the turn.");
        Assert.Equal(step, Vector2.Distance(first[turned - 1].Item1.XY(), first[turned].Item1.XY()), 0.001f);
    }

    /// <summary>
    /// Seat 0 throws a jelly onto a belt, which turns a few ticks after the landing, and turns back a second later for
    /// a second turn. Gives the host's position and collider at each tick, and the ticks of the landing and of the
    /// latest turn, a few ticks before now.
    /// </summary>
    private (JellyBlock Jelly, Dictionary<int, (Vector3, bool)> First, int Landed, int Turned) AJellyOnABeltThatTurned(
        int turns
    )
    {
        OnABelt();
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);
        Dictionary<int, (Vector3, bool)> first = [];
        void Note() =>
            first[TickManager.CurrentServerTick] = (jelly.Transform.Position, jelly.Require<Collider>().Enabled);
        Note();
        Race.Stepped += Note;
        Race.Until(() => jelly.AttachedToConveyorBelt, seconds: 2);
        var landed = jelly.CollisionTick;
        Race.Ticks(5);
        var forth = jelly.AttachedVelocity;
        SceneLoader.Find<PeriodicActivator>()!.ActivateActivator(TickManager.CurrentServerTick + 1);
        Race.Until(() => jelly.AttachedVelocity != forth, seconds: 1);
        if (turns == 2)
            Race.Until(() => jelly.AttachedVelocity == forth, seconds: 2);
        var turned = jelly.CollisionTick;
        Race.Ticks(4);
        Race.Stepped -= Note;
        Assert.True(jelly.AttachedToConveyorBelt && !jelly.Terminated, "The jelly left the belt.");
        Assert.True(turned > landed + 5, "The belt never turned the jelly.");
        return (jelly, first, landed, turned);
    }

    /// <summary>
    /// A jelly splats as it comes out of the gun, the way that it was thrown. A client that hears of it only after its
    /// fall, which started from rest, splats it the way that the host did.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClientThatHearsOfAJellyAfterItsFallSplatsItTheWayTheHostDid(bool toTheRight)
    {
        var (thrown, _, _, _, hosts) = AJellyThatFell(toTheRight);
        var jelly = Heard(thrown, AsClient.SpawnOf(thrown.Entity));
        AsClient.Run(() =>
        {
            jelly.UpdateTimeDependentEntity(TickManager.CurrentServerTick, isFirstExecution: true);
            return 0;
        });
        var splat = jelly.splatFX.Transform.Rotation;
        Assert.True(Rotations.Angle(hosts, splat) < 1, $"It splats {Rotations.Angle(hosts, splat)} degrees off.");
    }

    /// <summary>
    /// The host's step of a racer that lags, or a client's replay, may run a tick of a jelly's throw after it has landed
    /// and fallen. It finds the jelly where the first run did, flown at the launch's velocity and not at the fall's.
    /// </summary>
    [Fact]
    public void AStepOfATickOfTheThrowAfterTheFallFindsTheJellyWhereTheFirstRunDid()
    {
        var (jelly, first, landed, _, _) = AJellyThatFell(toTheRight: true);
        var tick = jelly.InstantiationFrame + (landed - jelly.InstantiationFrame) / 2;
        jelly.UpdateTimeDependentEntity(tick, isFirstExecution: false);
        Assert.Equal(0, Vector2.Distance(first[tick].Item1.XY(), jelly.Transform.Position.XY()), 0.01f);
    }

    /// <summary>
    /// Seat 0 throws a jelly onto a laser wall, which goes out after it has sat there a while, and it has fallen for a
    /// tenth of a second. Gives the host's position and collider at each tick, the ticks of the landing and of the fall,
    /// and the way that the jelly splatted as it came out.
    /// </summary>
    /// <param name="toTheRight">The way it is thrown, at the wall ahead, or at the wall that the thrower has passed.</param>
    private (
        JellyBlock Jelly,
        Dictionary<int, (Vector3, bool)> First,
        int Landed,
        int Fell,
        Quaternion Splat
    ) AJellyThatFell(bool toTheRight)
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(12).LaserWall(Beat.Every(1000, 1)).Run(200).Finish()));
        Rival.Character.Motor.Enabled = false;
        var (wall, switchOff) = (SceneLoader.Find<ActivableLaserWall>()!, SceneLoader.Find<PeriodicActivator>()!);
        if (!toTheRight)
        {
            switchOff.ActivateActivator(TickManager.CurrentServerTick);
            Race.Until(() => User.Transform.Position.X > 18, seconds: 2);
            Race.Until(() => wall.collider.Enabled, seconds: 2);
        }
        var slot = User.ItemManager;
        (slot.RollingItems, slot.CanPickItemBoxes, slot.HasItem) = (false, false, true);
        slot.GetItemInServer(null, ItemType.JELLY_GUN, isMockItem: true);
        var before = Instances.Count;
        JellyBlockGenerator.GenerateJellyBlock(User, 1, toTheRight);
        Race.Until(() => Instances.Count > before, seconds: 0.1f);
        var jelly = (JellyBlock)NetworkReferencesManager.Required.GetItemObjectByItemInstance(Instances[before])!;
        Dictionary<int, (Vector3, bool)> first = [];
        var (splat, hasLanded) = (jelly.splatFX.Transform.Rotation, false);
        void Note()
        {
            first[TickManager.CurrentServerTick] = (jelly.Transform.Position, jelly.Require<Collider>().Enabled);
            // Its landing splats it again, on the wall.
            hasLanded |= !jelly.IsMoving;
            if (!hasLanded)
                splat = jelly.splatFX.Transform.Rotation;
        }
        Note();
        Race.Stepped += Note;
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() is not null, "The jelly missed the wall.");
        var landed = jelly.CollisionTick;
        Race.Ticks(10);
        switchOff.ActivateActivator(TickManager.CurrentServerTick);
        Race.Until(() => jelly.IsMoving, seconds: 1);
        var fell = TickManager.CurrentServerTick;
        Race.Ticks(6);
        Race.Stepped -= Note;
        Assert.True(Vector3.Distance(first[fell - 1].Item1, jelly.Transform.Position) > 0.05f, "The jelly never fell.");
        return (jelly, first, landed, fell, splat);
    }

    /// <summary>Seat 1's jelly, stuck to the near of two walls for a sixth of a second, and the rival held still.</summary>
    private (ActivableLaserWall Near, ActivableLaserWall Far, JellyBlock Jelly) AJellyStuckToTheNearOfTwoWalls()
    {
        var (near, far) = TwoWalls();
        Rival.Character.Motor.Enabled = false;
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN, seat: 1);
        Race.Until(() => !jelly.IsMoving, seconds: 2);
        Assert.True(jelly.AttachedTo?.Get<ActivableLaserWall>() == near, "The jelly missed the near wall.");
        Race.Ticks(10);
        return (near, far, jelly);
    }

    /// <summary>
    /// A wall that a bananarang meets on its way out, and by default another far beyond its reach, both standing.
    /// </summary>
    /// <param name="nearLasting">The seconds for which the near one's switch takes it out.</param>
    /// <param name="gap">The run between the two.</param>
    /// <param name="beyond">The run after the far one.</param>
    private (ActivableLaserWall Near, ActivableLaserWall Far) TwoWalls(
        float nearLasting = 1,
        float gap = 150,
        float beyond = 40
    )
    {
        Watch(
            ItemDuel.Start(
                1,
                course =>
                    course
                        .Start()
                        .Run(12)
                        .LaserWall(Beat.Every(1000, nearLasting))
                        .Run(gap)
                        .LaserWall(Beat.Every(1000))
                        .Run(beyond)
                        .Finish()
            )
        );
        var walls = SceneLoader.FindAll<ActivableLaserWall>().OrderBy(wall => wall.Transform.Position.X).ToArray();
        Assert.Equal(2, walls.Length);
        Race.Until(() => walls.All(wall => wall.collider.Enabled), seconds: 2);
        return (walls[0], walls[1]);
    }

    /// <summary>Has the wall's switch take it out for a second, as the level does: it goes in the next tick.</summary>
    private void SwitchOff(ActivableLaserWall wall)
    {
        SceneLoader
            .FindAll<PeriodicActivator>()
            .Single(activator => activator.activables.Contains(wall))
            .ActivateActivator(TickManager.CurrentServerTick);
        Race.Until(() => !wall.collider.Enabled, seconds: 0.1f);
    }

    /// <summary>A duel on a course with a laser wall that many units in, which its switch has just put out.</summary>
    private ActivableLaserWall WatchAWallGoOut(int run)
    {
        Watch(ItemDuel.Start(1, course => course.Start().Run(run).LaserWall(Beat.Every(1000)).Run(200).Finish()));
        var wall = SceneLoader.Find<ActivableLaserWall>()!;
        SceneLoader.Find<PeriodicActivator>()!.ActivateActivator(TickManager.CurrentServerTick);
        Race.Until(() => !wall.collider.Enabled, seconds: 1);
        return wall;
    }

    /// <summary>Another's bananarang thrown at the near wall, with its spawn as the throw wrote it.</summary>
    private (Bananarang Banana, byte[] Spawn, BananarangData Data, int Start) ThrowABananarangAtTheNearWall()
    {
        var banana = Use<Bananarang>(ItemType.BANANARANG, seat: 1);
        var spawn = AsClient.SpawnOf(banana.Entity);
        var data = (BananarangData)banana.Item.Data;
        Assert.True(data.BouncedOffWall, "The bananarang did not bounce off the wall.");
        return (banana, spawn, data, banana.InstantiationFrame);
    }

    /// <summary>The host's projectile goes, and a client hears of it from the bytes of its spawn.</summary>
    private static T Heard<T>(T projectile, byte[] spawn)
        where T : NetworkedProjectile
    {
        projectile.DestroyEverywhere();
        return AsClient.Hear(spawn).Require<T>();
    }

    /// <summary>
    /// A client that hears of a jelly late may hear of the catch that it made before its replay runs the landing, or
    /// run both in one replay, the landing first. Either way the two are of one tick and squelch once. A catch half a
    /// second after the landing squelches again, even when one replay runs both.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 2)]
    [InlineData(false, true, 2, true)]
    public void AJellySquelchesOnceForALandingAndACatchOfTheSameTick(
        bool catchHeardFirst,
        bool catchLater,
        int squelches,
        bool inOneReplay = false
    )
    {
        Watch(ItemDuel.Start(1));
        var jelly = Use<JellyBlock>(ItemType.JELLY_GUN);

        // Only the catches of the test reach it. Stepped by no racer, it shows no delay.
        User.Character.Motor.Enabled = Rival.Character.Motor.Enabled = false;
        TickManager.CurrentRunnerPlayerUpdating = null;
        var (from, landing) = (TickManager.CurrentServerTick, jelly.CollisionTick);
        Assert.True(landing > from + 2);
        var heard = 0;
        void Count(AudioSource source, AudioClip clip) =>
            heard += source == jelly.audioSource && clip.Name == JellyBlock.SPLAT_SFX ? 1 : 0;
        AudioSource.Beginning += Count;
        try
        {
            if (catchHeardFirst)
                CatchAt(landing);
            for (var tick = from + 1; tick <= landing; tick++)
            {
                TickManager.CurrentServerTick = tick;
                jelly.UpdateTimeDependentEntity(tick, isFirstExecution: false);
            }
            Assert.False(jelly.IsMoving);
            if (catchLater && !inOneReplay)
                Race.Seconds(0.5f);
            if (!catchHeardFirst)
                CatchAt(landing + (catchLater ? TickManager.TimeToFrames(0.5f) : 0));
        }
        finally
        {
            AudioSource.Beginning -= Count;
        }
        Assert.Equal(squelches, heard);

        void CatchAt(int tick)
        {
            TickManager.CurrentServerTick = tick;
            var caught = Rival.Character.InteractionsManager.TryToInteract(
                jelly.Item,
                new StateJellyTrappedEffect(2),
                tick
            );
            Assert.Equal(CharacterStateTitle.JELLY_TRAPPED, StateOf(Rival));
            jelly.Activate(caught!);
        }
    }

    [Theory]
    [InlineData(ItemType.FAKE_ITEM_BOX, true)]
    [InlineData(ItemType.FAKE_ITEM_BOX_2, false)]
    public void OnlyALevelTwoFakeBoxTakesItsVictimsItem(ItemType fake, bool keepsIt)
    {
        Watch(ItemDuel.For(fake));
        Rival.ItemManager.GetItemInServer(null, ItemType.ROCKET, false);
        Use<FakeItemBox>(fake);
        Race.Until(() => Got(Rival, STATE_STUN));
        Assert.Equal(keepsIt, Rival.ItemManager.HasItemOrIsRollingItems);
    }

    private Dictionary<int, Vector3> Replayed { get; } = [];

    /// <summary>Runs the level and its items again over ticks that have been run, as a client's replay does.</summary>
    /// <param name="isFirstExecution">As the host's step of a racer that lags behind the others runs them.</param>
    private void Replay(int from, int to, bool isFirstExecution = false)
    {
        var (now, first) = (TickManager.CurrentServerTick, TickManager.CurrentTickIsFirstExecution);
        TickManager.CurrentTickIsFirstExecution = isFirstExecution;
        try
        {
            for (var tick = from; tick <= to; tick++)
            {
                TickManager.CurrentServerTick = tick;
                GameController.Required.UpdateTimeDependentElementsToCurrentFrame();
                foreach (var jelly in SceneLoader.FindAll<JellyBlock>())
                    Replayed[tick] = jelly.Transform.Position;
            }
        }
        finally
        {
            (TickManager.CurrentServerTick, TickManager.CurrentTickIsFirstExecution) = (now, first);
        }
    }

    [Fact]
    public void AFallFromRestIsCapped()
    {
        Watch(ItemDuel.Start(1));
        var data = new TrapData(new ProjectileLaunch(default, Vector3.Down * 30, 0.3f, 3), gravity: 50)
        {
            CurrentVelocity = Vector3.Zero,
        };
        var fall = ProjectileMovementController.For(data);
        Assert.Equal(
            Items.projectileSettings.maxVerticalVelocity,
            (fall.CalculatePositionAtTime(default, 2) - fall.CalculatePositionAtTime(default, 1)).Y,
            0.01f
        );
    }

    /// <summary>Works the flight out again as the layout manager does at the given tick.</summary>
    private static void CalculatePathAt(NetworkedProjectile projectile, int tick) => projectile.CatchUpAt(tick);
}
