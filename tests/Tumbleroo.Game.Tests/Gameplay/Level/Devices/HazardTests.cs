/*
 * Tests what traps, moving hazards and laser walls do to racers and when they do it. Tests of a
 * hit lay a course and pin the racer inside the device after each step, while tests of timing use
 * Watch to keep the racers away. Devices given a beat of 1000 seconds are set off by hand, so that
 * their own rhythm stays out of the measurement. The laser wall tests share LaserWallOnAButton and
 * Press, which deliver a press with a chosen tick, and then ask the wall about ticks around it.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Props;
using Tumbleroo.Content.Settings;
using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Game.Tests.Gameplay.Level;

public sealed class HazardTests : DeviceTest
{
    /// <summary>
    /// The two numbers are the offset from AT at which the racer is held, chosen per device so that
    /// its strike reaches the racer there.
    /// </summary>
    [Theory]
    [InlineData("spikes", 2, 0, STUNNED)]
    [InlineData("fence", 2, 0, PARALYZED)]
    [InlineData("steam", 2, 0, STUNNED)]
    [InlineData("lava-geyser", 2, 0, STUNNED)]
    [InlineData("jail", 2, 0, STUNNED)]
    [InlineData("laser", 2, 0, PARALYZED)]
    [InlineData("saw", 6, 0, STUNNED)]
    [InlineData("spinner", 4, 0, STUNNED)]
    [InlineData("pendulum", 5, 0, STUNNED)]
    [InlineData("windmill", 5, 0, STUNNED)]
    [InlineData("urchin", 2, 0, STUNNED)]
    [InlineData("barrels", 8, 1, STUNNED)]
    [InlineData("cars", 6, -2, STUNNED)]
    [InlineData("spears", 6, -2, STUNNED)]
    [InlineData("dragon", 3, 0, STUNNED)]
    [InlineData("dragon-tail", 2, 0, STUNNED)]
    public void A_touch_stuns_and_the_racer_is_then_safe_for_a_moment(
        string name,
        float x,
        float y,
        CharacterStateTitle hit
    )
    {
        Lay(DeviceExhibit.Named(name).Words);
        var isHeld = true;
        Race.Stepped += () =>
        {
            // Overrides the racer's own running after each step. The flag is read anew every time,
            // so the test can let go and take hold again.
            if (isHeld)
                Body.Motor.SetPosition(new(AT + x, y, 0));
        };

        Race.Until(() => State != DEFAULT, 6);
        Assert.Equal(hit, State);

        isHeld = false;
        Race.Until(() => State == DEFAULT, 4);
        Assert.True(Body.IsTemporaryInvulnerable);
        isHeld = true;
        // Back in the trap, the wait ends at whichever comes first, the end of the protection or a
        // new hit. A hit while still protected fails the next assertion.
        Race.Until(() => !Body.IsTemporaryInvulnerable || State != DEFAULT, 4);
        Assert.False(Body.IsTemporaryInvulnerable && State != DEFAULT);
    }

    [Theory]
    [InlineData("spikes", 2.4f)]
    [InlineData("laser", 2.8f)]
    [InlineData("spears", 12 / 14f + 1.2f)]
    [InlineData("dragon", 7 / 11f + 1.5f)]
    public void It_warns_and_then_strikes_on_a_beat(string name, float period)
    {
        Watch(DeviceExhibit.Named(name).Words);
        // One slot is enough, because the query is asked whether it found anything, not what.
        var (trap, found) = (The<ActivableEntity>(), new Collider[1]);
        var lane = new Vector3(AT, name == "spears" ? -1 : 1, 0);
        bool Strikes() =>
            PhysicsWorld.OverlapBox(
                lane,
                new(15, 0.5f, 1),
                Quaternion.Identity,
                found,
                LayerMask.Of(Layers.DAMAGING_ENTITY)
            ) > 0;

        // Next first waits out a warning that may already be under way, so the ticks are counted
        // from the start of a fresh one.
        Next(() => trap.IsAboutToActivate);
        Assert.InRange(TicksUntil(Strikes), 30, 60);
        var first = TickManager.CurrentServerTick;
        // Waiting for the next warning first matters: the strike just measured may still be going
        // on and would satisfy the wait for Strikes at once, giving a period of 0.
        Next(() => trap.IsAboutToActivate);
        Race.Until(Strikes);

        Assert.Equal(TickManager.TimeToFrames(period), TickManager.CurrentServerTick - first);
    }

    [Fact]
    public void A_barrel_drops_bounces_rolls_down_the_slope_and_is_put_away()
    {
        Watch(course => course.Barrels(24, 3, by: Beat.Every(1000)));
        var launcher = The<BarrelLauncher>();
        var barrel = launcher.Barrels[0];
        var animator = barrel.Require<Animator>();

        // Two activations in the same tick must send out one barrel, which the Single assertion
        // below checks.
        launcher.PerformActivation(false);
        launcher.PerformActivation(false);
        Race.Until(() => barrel.SceneObject.Active && barrel.Transform.Position.X < AT + 12);

        Assert.Single(launcher.Barrels, each => each.SceneObject.Active);
        Assert.Equal(1, animator.TimesTriggered(animator.Graph.Find("Bounce")!));
        // At half of the 24 given to Barrels the slope is at half of the 3, so 1.5, and the
        // barrel's centre rides its scale above that.
        Assert.Equal(
            1.5f + LevelEntitiesSheet.BarrelScale(World.CITY, Barrel.Size.SMALL),
            barrel.Transform.Position.Y,
            0.05f
        );
        Race.Until(() => !barrel.SceneObject.Active, 3);
    }

    [Fact]
    public void A_car_fades_in_crosses_against_the_racers_and_fades_out()
    {
        Watch(course => course.Cars(20, Beat.Every(1000)));
        var road = The<CarRoadWithTunnels>();
        var car = road.Cars[0];

        road.PerformActivation(false);
        // Half the volume after 15 ticks means a fade of 30, during which the car stands still.
        // The 75 ticks that follow finish the fade and leave 60, one second of driving, hence a
        // distance of exactly carSpeed.
        Race.Ticks(15);
        Assert.Equal(0.5f, car.Require<AudioSource>().Volume, 0.01f);
        Assert.Equal(road.StartPosition, car.Transform.Position);

        Race.Ticks(75);
        Assert.Equal(road.StartPosition.X - road.carSpeed, car.Transform.Position.X, 0.01f);
        Race.Until(() => !car.SceneObject.Active, 4);
        Assert.Equal(road.TargetPosition, car.Transform.Position);
    }

    [Fact]
    public void A_saw_that_is_switched_off_brakes_and_sets_out_again_without_a_jump()
    {
        Watch(course => course.Saw(by: Beat.Every(1000, lasting: 1.5f)));
        var mover = The<NetworkedPingPongMover>();
        List<float> steps = [];
        var last = mover.CurrentValue;
        // Turns the positions into a speed per tick, so that a jump in place shows up as a spike
        // between neighbouring steps.
        Race.Stepped += () =>
        {
            steps.Add((mover.CurrentValue - last) / Clock.FIXED_STEP);
            last = mover.CurrentValue;
        };

        Race.Seconds(0.5f);
        The<PeriodicActivator>().ActivateActivator(TickManager.CurrentServerTick);
        Race.Seconds(3);

        // The switch comes after 30 ticks and lasts 90. Step 10 is therefore at full speed, step
        // 90 at rest, and the last one, about 90 ticks after the saw came back on, at full speed
        // again.
        Assert.Equal((mover.speed, 0, mover.speed), (MathF.Round(steps[10], 1), steps[90], MathF.Round(steps[^1], 1)));
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.1f));
    }

    [Fact]
    public void A_laser_wall_lets_by_a_racer_who_comes_too_late_after_its_button()
    {
        // The wall stands 30 units on, which a racer would have to cover at 150 a second to arrive
        // within the button's 0.2 seconds.
        Lay(course => course.FloorButton(out var button, seconds: 0.2f).Run(30).LaserWall(button));
        Race.Until(() => Position.X > The<ActivableLaserWall>().Transform.Position.X + 2, 15);
    }

    /// <summary>
    /// A client hears of a press some ticks after the host made it. It replays those ticks, and there the wall must be
    /// gone from the tick at which the host took it away: the tick after the press, in which the button next stepped.
    /// </summary>
    [Fact]
    public void A_laser_wall_that_a_client_hears_of_late_goes_from_the_tick_after_the_press()
    {
        var (button, wall, pressed) = LaserWallOnAButton(seconds: 2);
        // Lets the press slip into the past before the button is told of it.
        Race.Ticks(10);

        Press(button, pressed);
        Assert.False(wall.CheckActivatedAtTick(pressed + 1), "A replay before the next tick would find the wall.");
        Race.Ticks();
        Assert.Equal(
            (true, false, false),
            (wall.CheckActivatedAtTick(pressed), wall.CheckActivatedAtTick(pressed + 1), wall.laserObject.Active)
        );
    }

    /// <summary>
    /// A press that a client hears of after its time is up: the host has brought the wall back already, and the
    /// client's replays must find it back from the same tick, not gone until the press was heard.
    /// </summary>
    [Fact]
    public void A_laser_wall_that_a_client_hears_of_after_its_time_comes_back_when_the_host_brought_it_back()
    {
        var (button, wall, pressed) = LaserWallOnAButton(seconds: 0.2f);
        // The wall goes one tick after the press, so its return is one tick late too: 12 ticks for
        // 0.2 seconds plus 1, or 13 after the press.
        var back = pressed + TickManager.TimeToFrames(0.2f) + 1;
        Race.Seconds(1);

        Press(button, pressed);
        Race.Ticks();
        Assert.Equal(
            (false, false, true, true),
            (
                wall.CheckActivatedAtTick(pressed + 1),
                wall.CheckActivatedAtTick(back - 1),
                wall.CheckActivatedAtTick(back),
                wall.laserObject.Active
            )
        );
    }

    /// <summary>
    /// A host steps each tick once for each racer, so a racer behind steps the wall at a tick before the press after
    /// the wall has gone. That step must not light it again, nor the foremost racer's next step put it out again.
    /// </summary>
    [Fact]
    public void A_host_step_of_a_racer_behind_a_press_leaves_the_laser_wall_out()
    {
        var (button, wall, pressed) = LaserWallOnAButton(seconds: 2);
        Press(button, pressed);
        Race.Ticks(3);
        var told = 0;
        // Subscribed after the wall has gone, so that its rightful change is not counted and any
        // call from here on is an error.
        wall.OnStateChanged += _ => told++;

        wall.UpdateTimeDependentEntity(pressed - 2, isFirstExecution: true);
        var litBehind = wall.laserObject.Active;
        wall.UpdateTimeDependentEntity(TickManager.CurrentServerTick, isFirstExecution: true);

        Assert.Equal((false, false, 0), (litBehind, wall.laserObject.Active, told));
    }

    /// <summary>A laser wall that a floor button takes away for the seconds given, a second into the race.</summary>
    private (FloorButton Button, ActivableLaserWall Wall, int Now) LaserWallOnAButton(float seconds)
    {
        // Watch keeps the racers off the button, so the calls to Press alone decide when it is
        // pressed. The tick returned is the one the tests use as the time of the press.
        Watch(course => course.FloorButton(out var button, seconds).Run(3).LaserWall(button));
        Race.Seconds(1);
        return (The<FloorButton>(), The<ActivableLaserWall>(), TickManager.CurrentServerTick);
    }

    /// <summary>The host's press of the button by this racer at the tick given, as a client hears of it.</summary>
    private void Press(FloorButton button, int tick) =>
        button.ActivateActivator(new Interaction(1, Race.Player, null, tick, new EntityActivationEffect()));

    [Fact]
    public void A_laser_wall_holds_racers_until_it_goes_out()
    {
        Lay(course => course.LaserWall(Beat.Every(1000)));
        // Long enough to reach the wall and be stopped; the range then shows that the racer stands
        // at it and has not slipped through.
        Race.Seconds(4);
        Assert.InRange(Position.X, AT, AT + 1.1f);

        The<PeriodicActivator>().ActivateActivator(TickManager.CurrentServerTick);
        Race.Until(() => Position.X > AT + 4, 1);
    }

    [Fact]
    public void A_push_throws_the_racer_the_way_the_course_runs()
    {
        // Runs leftward, so that a push with a fixed direction along X would be caught.
        var race = TestRace.Start(DeviceExhibit.Named("lava-geyser").Race(Heading.Left));
        var body = race.Player.Character;
        race.Until(() => body.Motor.Position.X < -DeviceExhibit.RUN_UP);
        void Hold() => body.Motor.SetPosition(new(-DeviceExhibit.RUN_UP - 2, 0, 0));

        race.Stepped += Hold;
        race.Until(() => body.StateManager.CurrentCharacterStateTitle == STUNNED);
        // The racer must be let go before the throw can carry it. Hold is a named function so that
        // this removes the same handler that was added.
        race.Stepped -= Hold;
        race.Ticks(3);

        Assert.True(body.Motor.Velocity is { X: < -1, Y: > 5 }, $"{body.Motor.Velocity}");
    }
}
