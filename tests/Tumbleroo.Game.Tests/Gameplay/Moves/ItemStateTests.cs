/*
 * Puts the first racer of a two-racer straight into the states that items cause, by giving it the
 * effect directly, and follows it until its state is DEFAULT again. StartRunning creates the race,
 * so it has to come before anything that reads Body, Position or Race. Expected speeds come from
 * the settings, whose arrays start at 0 while levels start at 1, so level 1 reads index 0.
 */
using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Game.Tests;

public sealed class ItemStateTests : MovesTest
{
    [Fact]
    public void ADashWindsUpRamsWhoeverItPassesAndLeavesAtRunningSpeed()
    {
        StartRunning();
        // Set two units back, with the other racer halted, the dash has somebody to pass within
        // the second allowed below.
        Body.Motor.SetPosition(Position + Vector3.Left * 2);
        Race.Racers[1].Character.Motor.BaseVelocity = Vector3.Zero;

        Give(new StateFistDashEffect(1));
        Race.Ticks(2);
        Assert.Equal(Vector3.Zero, Velocity);
        Race.Seconds(Items.fistDash.fistDashingPreparationTime);
        Assert.Equal(Items.fistDash.fistDashingSpeed[0], Velocity.X, 0.01f);
        Race.Until(() => Race.Racers[1].Character.StateManager.IsStunned, seconds: 1);
        Race.Until(() => State == DEFAULT);
        Race.Ticks(2);

        Assert.Equal(Moves.maxAirMoveSpeed * Body.GlobalSpeedMultiplier, Velocity.X, 0.3f);
        Assert.Empty(Body.StatusBuffsManager.GetStatus(CharacterStatusBuffType.APPLYING_COLLISION_EFFECT));
    }

    [Fact]
    public void ARocketStaysUpOverAStretchWhereNobodyMayGetOff()
    {
        StartRunning();
        Items.rocket.durationFunction = new() { c = 0.5f, maxRVal = 1 };
        // Half a second of riding would be over early on, but no node up to x = 100 lets the racer
        // off, so an end near 100 is the nodes' doing.
        foreach (var node in NetworkReferencesManager.Required.rocketPathNodes)
            node.canGetOffRocket = node.Transform.Position.X > 100;

        Give(new StateRidingRocketEffect());

        Assert.Equal((RIDING_ROCKET, false), (State, Body.IsVulnerable));
        Race.Until(() => State == DEFAULT);
        Assert.InRange(Position.X, 95, 120);
        Race.Until(() => Body.IsGrounded && Body.IsVulnerable, seconds: 2);
    }

    [Fact]
    public void ARocketWithNoWayOnOrBackEndsAtOnce()
    {
        StartRunning();
        var path = Race.Player.PathManager;
        // The only way on leads through a node whose scene object is inactive.
        path.CurrentRocketPathNode = new RocketPathNode { nextNode = path.CurrentRocketPathNode };
        _ = new SceneObject("Closed") { Active = false }.With(path.CurrentRocketPathNode);

        var ride = Give(new StateRidingRocketEffect())!;

        Assert.Equal((DEFAULT, ride.Tick, true), (State, ride.TerminationTick, Body.IsVulnerable));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMagnetStopsARacerAndPullsItBack(int level)
    {
        StartRunning();
        // ItemOf runs the race for over a second, so it must come before the positions are read.
        var magnet = ItemOf(1);
        var user = Race.Racers[1].Transform.Position;
        Body.Motor.SetPosition(Position with { X = user.X + 5 });

        Give(new StateMagnetTrappedEffect(level), magnet);
        Race.Until(() => State == DEFAULT);

        if (level == 1)
            Assert.Equal(-Items.magnet.trappedPullSpeed[0], Velocity.X, 0.2f);
        else
            Assert.InRange(Vector3.Distance(user, Position), 0, 0.7f);
    }

    [Fact]
    public void AnAbductionLiftsUntilItsEndTickAndSparesTheInvulnerable()
    {
        StartRunning();
        var (from, end) = (Position, TickManager.CurrentServerTick + 60);
        Give(new StarBoostEffect(1), to: 1);
        Race.Ticks();

        var abduction = Give(new StateAbductionEffect(end))!;
        Assert.Null(Give(new StateAbductionEffect(end), to: 1));
        Race.Until(() => State == DEFAULT);

        // The end tick itself still belongs to the lift, so the state ends one tick later. Sixty
        // ticks are one second, which makes the rise equal to the speed.
        Assert.Equal(end + 1, abduction.TerminationTick);
        Assert.Equal(from.Y + Moves.abductedVerticalSpeed, Position.Y, 0.1f);
    }
}
