using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Game.Tests;

/// <summary>The items that choose a victim: the hook, the missile, the UFO and the thunder.</summary>
public sealed class HunterTests : ItemTest
{
    [Theory]
    [InlineData(20, true)]
    [InlineData(60, false)]
    public void AHookWithNobodyToCatchPullsOnlyToAWall(float wallAt, bool pulls)
    {
        Watch(ItemDuel.Start(-2, course => course.Start().Run(wallAt).Step(3).Run(40).Finish()));
        var hook = Use<Hook>(ItemType.HOOK);
        Assert.Equal(pulls, Race.TryUntil(() => User.Character.Motor.Velocity.X > 20, seconds: 1.5f));
        Assert.True(hook.Terminated);
        Assert.DoesNotContain(Interactions, interaction => interaction.Player == Rival);
    }

    /// <summary>Racers run in lanes of their own, so one just ahead is seen at too wide an angle to be caught.</summary>
    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(3, true)]
    public void AHookCatchesOnlyARacerWithinItsAngle(float lead, bool aims)
    {
        Watch(ItemDuel.Start(lead));
        var data = (HookData)Use<Hook>(ItemType.HOOK).Item.Data;
        Assert.Equal(aims ? Rival : null, data.TargetPlayer);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHookPullsNobodyOnceOneOfItsEndsHasTeleported(int playerId)
    {
        Watch(ItemDuel.Start(12));
        var hook = Use<Hook>(ItemType.HOOK);
        Race.Racers[playerId].OnTeleported!();
        Race.Until(() => hook.IsDestroyed, seconds: 2);
        Assert.True(hook.Terminated);
        Assert.Empty(Interactions);
    }

    [Fact]
    public void AHookOnItsWayOutOfTheMatchIgnoresItsTargetVanishing()
    {
        Watch(ItemDuel.Start(12));
        var hook = Use<Hook>(ItemType.HOOK);
        Assert.True(((HookData)hook.Item.Data).HasTargetPlayer);

        // It has left the network at once, but stays in the scene until the frame ends.
        hook.DestroyEverywhere();
        Rival.OnTeleported!();
        Race.Until(() => hook.IsDestroyed, seconds: 1);
        Assert.Equal(Rival, ((HookData)hook.Item.Data).TargetPlayer);
        Assert.Empty(Interactions);
    }

    [Theory]
    [InlineData(6, 60)]
    [InlineData(7, 51)]
    public void AHookCableIsATubeWhoseSidesStepByWholeDegrees(int sides, float step)
    {
        var cable = CableMesh.Build(sides, 0.2f);
        Assert.Equal((2 * sides, 6 * sides), (cable.Vertices.Length, cable.Indices.Length));
        var rim = cable.Vertices[1].Position;
        Assert.Equal(step, MathF.Atan2(rim.Y, rim.X) * Scalar.RAD_TO_DEG, 0.01f);
        Assert.Equal(0.2f, new Vector2(rim.X, rim.Y).Length(), 0.001f);
        Assert.Equal((-0.5f, 0.5f), (rim.Z, cable.Vertices[sides + 1].Position.Z));
        Assert.Equal([0, sides, 1, 1, sides, sides + 1], cable.Indices[..6].ToArray());
    }

    [Theory]
    [InlineData(ItemType.MISSILE, STATE_STUN)]
    [InlineData(ItemType.UFO, STATE_ABDUCTION)]
    public void AFlyerFollowsTheCourseRoundItsCornersToTheLeader(ItemType item, InteractionEffectType effect)
    {
        Watch(
            TestRace.Start(
                new RaceSetup { Racers = [RacerSetup.Scripted with { Deck = [] }, RacerSetup.Bot with { Deck = [] }] }
            )
        );
        Rival.ItemManager.CannotPickItemBoxes = true;
        Race.Until(() => !Rival.Character.CurrentPathDirectionRight, seconds: 30);
        Use<FlyingItemObject>(item);
        Race.Until(() => Got(Rival, effect), seconds: 15);
    }

    [Theory]
    [InlineData(0.5f, 0.4f, true)]
    [InlineData(0.4f, 0.5f, false)]
    [InlineData(0.05f, 0.95f, true)]
    [InlineData(0.95f, 0.05f, false)]
    public void AheadOfAMissileWrapsRoundTheLap(float racer, float missile, bool isAhead) =>
        Assert.Equal(isAhead, Missile.IsAhead(racer, missile));

    /// <summary>The leader has nobody to aim at, and a racer just ahead is too near to be worth it.</summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(1, false)]
    [InlineData(-10, false)]
    public void AMissileAimsOnlyAtARacerFarEnoughAhead(float lead, bool aims)
    {
        Watch(ItemDuel.Start(lead));
        var data = (MissileData)Use<Missile>(ItemType.MISSILE).Item.Data;
        Assert.Equal(aims ? Rival : null, data.TargetPlayer);
    }

    /// <summary>
    /// A client that hears of a missile's teleport after it should have come out runs its going and its coming out at
    /// once: it sounds once. A teleport later on sounds again.
    /// </summary>
    [Fact]
    public void AMissileTeleportHeardLateSoundsOnceAndTheNextOneAgain()
    {
        Watch(ItemDuel.Start(25));
        var missile = Use<Missile>(ItemType.MISSILE);
        var node = SceneLoader.FindAll<RocketPathNode>()[0];

        Assert.True(Sounds(() => missile.TeleportToNode(node, TickManager.CurrentServerTick - 20)));
        Assert.False(Sounds(() => Assert.True(missile.TryFinishTeleporting())));
        Race.Seconds(0.5f);
        Assert.True(Sounds(() => missile.TeleportToNode(node, TickManager.CurrentServerTick)));

        bool Sounds(Action teleport)
        {
            missile.teleportSource.Stop();
            teleport();
            return missile.teleportSource.IsPlaying;
        }
    }

    [Fact]
    public void AMissileLocksOnOnlyOnce()
    {
        Watch(ItemDuel.Start(25));
        var data = (MissileData)Use<Missile>(ItemType.MISSILE).Item.Data;
        Race.Until(() => data.LockOnTick != 0, seconds: 5);
        var lockedOn = data.LockOnTick;
        Race.Seconds(3);
        Assert.Equal(lockedOn, data.LockOnTick);
        Assert.Single(Instances, instance => instance.Data is ExplosionData);
    }

    /// <summary>
    /// The host counts the dive from the target's own last tick, while its clock reads the tick of whichever racer ran
    /// last, here one a tick behind. A client told the clock's tick would crash on its racer a tick before the host.
    /// </summary>
    [Fact]
    public void AMissileTellsTheClientsTheTickOfItsTargetThatItsDiveCountsFrom()
    {
        Watch(ItemDuel.Start(25));
        List<int> told = [];
        SceneLoader.Current.Add(new LockOnListener(told));
        SceneLoader.Current.Add(new RacerATickBehind());
        Use<Missile>(ItemType.MISSILE);
        Race.Until(() => Got(Rival, STATE_STUN), seconds: 5);

        var stun = Interactions.Single(interaction =>
            interaction.Player == Rival && interaction.Effect.Type == STATE_STUN
        );
        var dive = TickManager.TimeToFrames(Items.missile.timeToCrashOnceTargetLocked[0]);
        Assert.Equal(stun.Tick, TickManager.MatchTickToServerTick(Assert.Single(told)) + dive);
    }

    /// <summary>
    /// A client runs ahead of the host, and can end a missile by its age just before it hears that the host locked it
    /// on in time. The crash still stuns on the host's tick.
    /// </summary>
    [Fact]
    public void AMissileThatHasEndedByItsAgeStillStunsOnTheCrashTickOfALockOnHeardAfterwards()
    {
        Watch(ItemDuel.Start(-10));
        var missile = Use<Missile>(ItemType.MISSILE);
        Race.Until(() => missile.Terminated, seconds: Items.missile.maxLifeTime[0] + 1);
        Assert.Empty(Interactions);

        var lockOn = Rival.Simulator.LastCommandTick;
        missile.LockOnPlayerClient(Rival, lockOn);
        Race.Until(() => Got(Rival, STATE_STUN), seconds: 1);
        var dive = TickManager.TimeToFrames(Items.missile.timeToCrashOnceTargetLocked[0]);
        Assert.Equal(lockOn + dive, Assert.Single(Interactions).Tick);
    }

    [Fact]
    public void AUFOSparesTheLeaderWhoCalledItAndBarsASecondOneOnlyForAWhile()
    {
        Watch(ItemDuel.Start(-10));
        var ufo = Use<UFO>(ItemType.UFO);
        Rival.ItemManager.GetItemInServer(null, ItemType.UFO, false);
        Race.Until(() => Rival.ItemManager.HasItem);
        Assert.False(Rival.ItemManager.CanUseItemServer());

        Race.Until(Rival.ItemManager.CanUseItemServer, seconds: 6);
        Assert.True(ufo.Terminated);
        Assert.Empty(Interactions);

        Rival.ManualUseItem();
        Race.Until(() => Got(User, STATE_ABDUCTION), seconds: 5);
    }

    /// <summary>A client turns the beam on when it hears of the shot, and then replays ticks from before it.</summary>
    [Fact]
    public void AUFOBeamAbductsNobodyAtATickBeforeItsShot()
    {
        Watch(ItemDuel.Start(10));
        var ufo = Use<UFO>(ItemType.UFO);
        Race.Until(() => ufo.BeamPosition is not null, seconds: 6);
        var (beam, shot) = (ufo.Get<CollisionEffectApplier>()!, ((UFOData)ufo.Item.Data).RayShotTick);

        int AbductionsAt(int tick)
        {
            TickManager.CurrentServerTick = tick;
            beam.GetEffects(Rival.Character, out var count);
            return count;
        }

        var now = TickManager.CurrentServerTick;
        Assert.Equal((0, 1), (AbductionsAt(shot - 1), AbductionsAt(shot)));
        TickManager.CurrentServerTick = now;
    }

    /// <summary>A client's saucer turns to go by its own clock, and then replays the beam's last ticks.</summary>
    [Fact]
    public void AUFOBeamStaysAfterTheSaucerTurnsToGo()
    {
        Watch(ItemDuel.Start(10));
        var ufo = Use<UFO>(ItemType.UFO);
        Race.Until(() => ufo.BeamPosition is not null, seconds: 6);
        Race.Until(() => ufo.UFOController.CurrentState == UFOController.UFOState.GOING_AWAY, seconds: 6);
        Assert.True(ufo.suctionCollider.Enabled);
    }

    [Fact]
    public void ThunderSparesThoseBehind()
    {
        Watch(ItemDuel.Start(-10));
        Race.UseItem(ItemType.THUNDER);
        Race.Seconds(4);
        Assert.Equal(CAST_THUNDERSTORM, Assert.Single(Interactions).Effect.Type);
    }

    private sealed class LockOnListener(List<int> told) : GlobalEventListener
    {
        public override void OnEvent(EV_MissileLockOnPlayer evnt) => told.Add(evnt.LockOnFrame);
    }

    /// <summary>Leaves the clock as a racer whose commands come a tick late would, after the others have run.</summary>
    private sealed class RacerATickBehind : Component
    {
        protected override void OnFixedStep() => TickManager.CurrentServerTick--;
    }
}
