/*
 * Checks how running, jumping and landing feel, with a Runner steering the motor over Terrain made
 * for each test. Most tests settle the runner with UnderWay, step it tick by tick and compare
 * position, velocity and stability with values worked out from the geometry. The numbers rest on
 * 60 ticks a second, a gravity of 30, which is 0.5 a tick, and a capsule 2 high with a radius of
 * 0.5.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class MotorFeelTests : SceneTest
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 12)]
    [InlineData(0, 40)]
    [InlineData(25, 12)]
    [InlineData(-25, 12)]
    public void It_leaves_a_ledge_on_the_line_it_was_running(float degrees, float speed)
    {
        var slope = Terrain.Heading(degrees);
        var edge = new Vector2(2, 0) + slope * 10;
        Terrain.Ground(new(-2, 0), new(2, 0), edge);
        // A lower floor begins 0.3 past the edge and 0.6 below it, near enough to show up a motor
        // that snaps down instead of flying off.
        Terrain.Block(edge.X + 0.3f, -20, 40, edge.Y - 0.6f);
        var runner = new Runner(Vector3.Zero, speed).UnderWay();

        var velocity = Vector3.Zero;
        for (var tick = 0; tick < 600 && runner.IsStable; tick++)
        {
            // Read before the step, so after the loop it holds the velocity from just before the
            // step that lost the ground.
            velocity = runner.Motor.Velocity;
            runner.Step();
        }

        Assert.InRange(runner.Position.X - edge.X, -0.2f, 0.6f + speed / 30);
        Assert.Equal(0, Vector2.Distance(slope * speed, velocity.XY()), 0.1f);
    }

    [Theory]
    [InlineData(0.01f, true)]
    [InlineData(0.15f, true)]
    [InlineData(-0.12f, true)]
    [InlineData(0.4f, false)]
    public void A_small_lip_is_run_over_and_a_step_is_a_wall(float height, bool passes)
    {
        Terrain.Block(-5, -2, 3, 0);
        Terrain.Block(3, -2, 30, height);
        var runner = new Runner(Vector3.Zero, 12).UnderWay();

        // Forty ticks at 12 cover 8 units, well past the change of height at x = 3.
        for (var tick = 0; tick < 40; tick++)
        {
            runner.Step();
            Assert.True(runner.IsStable);
        }

        Assert.Equal(passes ? height : 0, runner.Position.Y, 0.003f);
        Assert.Equal(passes ? 12 : 0, runner.Motor.Velocity.X, 0.15f);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(65)]
    [InlineData(140)]
    public void A_wall_a_cliff_or_an_overhang_stops_it_still_on_its_floor(float degrees)
    {
        var foot = new Vector2(5, 0);
        Terrain.Block(-5, -1, 10, 0);
        Terrain.Ground(foot, foot + Terrain.Heading(degrees) * 6);
        var runner = new Runner(Vector3.Zero, 15).UnderWay();
        // Half a second at 15 would cover 7.5 units, so the runner has met the obstacle at x = 5
        // and settled before its position is taken.
        runner.Step(30);
        var stopped = runner.Position;

        runner.Step(30);

        Assert.Equal(stopped, runner.Position);
        Assert.Equal(0, stopped.Y, 0.001f);
        Assert.True(runner.IsStable);
    }

    [Fact]
    public void Pressed_against_stacked_blocks_it_rises_and_falls_freely_in_contact_and_finds_no_ground()
    {
        // The wall is built of unit blocks, whose seams must not catch the runner; its face is at
        // x = 0.5, so the capsule touches it from the start.
        for (var y = -12; y < 12; y++)
            Terrain.Block(0.5f, y, 3, y + 1);
        var runner = new Runner(Vector3.Zero, 10) { Launch = new Vector3(10, 12, 0) };

        for (var tick = 0; tick < 70; tick++)
        {
            runner.Step();
            Assert.Equal(0, runner.Position.X, 0.001f);
            Assert.Equal(0, runner.Motor.Velocity.X, 0.001f);
            // The launch tick shows the full 12 and each later one loses 0.5, so the top of the
            // jump comes at tick 24.
            Assert.Equal(12 - tick / 2f, runner.Motor.Velocity.Y, 0.001f);
            Assert.False(runner.Motor.GroundingStatus.FoundAnyGround);
        }
    }

    [Fact]
    public void A_ceiling_ends_the_rise_and_neither_it_nor_the_landing_costs_pace()
    {
        Terrain.Block(-5, -1, 30, 0);
        for (var x = -5; x < 30; x++)
            Terrain.Block(x, 2.5f, x + 1, 4);
        var runner = new Runner(Vector3.Zero, 12).UnderWay();
        runner.Launch = new Vector3(12, 14, 0);

        runner.Step();
        Assert.True(runner.IsStable, "The status is that from before the jump.");
        runner.Step(3);
        // The headroom is 0.5. Rising at 14, 13.5 and 13 uses it up in the third tick, so the
        // fourth shows one tick of gravity, -0.5.
        Assert.InRange(runner.Motor.Velocity.Y, -1, 0);
        runner.Step(16);

        Assert.True(runner.IsStable);
        // Twenty ticks at 12 units a second make 4 units, which leaves no room for any loss of
        // pace.
        Assert.Equal(4, runner.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    public void A_hard_landing_on_a_slope_keeps_the_pace(float degrees)
    {
        Terrain.Ground(Terrain.Heading(degrees) * -30, Terrain.Heading(degrees) * 30);
        var runner = new Runner(Vector3.Up * 4, 10) { Launch = new Vector3(10, -20, 0) };

        for (var tick = 0; tick < 60 && !runner.IsStable; tick++)
            runner.Step();

        Assert.True(runner.IsStable);
        // A pace of 10 along a 30 degree slope has an x part of 10 * cos 30 = 8.66, hence the
        // lower bound.
        Assert.InRange(runner.Motor.Velocity.X, 8.6f, 10.01f);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, -0.5f)]
    public void It_slides_down_a_steep_slope_and_stands_where_it_is_wedged(float farSideX, float restX)
    {
        Terrain.Ground(new(-5, 10), new(0, 0), new(farSideX, 10));
        var runner = new Runner(new Vector3(-3, 7, 0), 0);

        runner.Step(20);
        // Both sides rise 2 for each 1 across or more, too steep to stand on, so the runner has
        // found ground but isn't stable until two surfaces hold it.
        Assert.Equal((true, false), (runner.Motor.GroundingStatus.FoundAnyGround, runner.IsStable));
        runner.Step(100);

        Assert.True(runner.IsStable);
        Assert.Equal(restX, runner.Position.X, 0.02f);
    }

    [Fact]
    public void A_jump_that_only_just_reaches_a_ledge_is_carried_onto_it()
    {
        Terrain.Block(0, -5, 20, 0);
        // By the tenth tick its front is about to reach the edge and its feet are some 0.025 below
        // the top, so the round end of the capsule has to ride up over the corner.
        var runner = new Runner(new Vector3(-2.2f, 0.3f, 0), 10);
        runner.Motor.BaseVelocity = new Vector3(10, 0.8f, 0);

        runner.Step(30);

        Assert.Equal(0, runner.Position.Y, 0.003f);
        Assert.InRange(runner.Motor.Velocity.X, 9.9f, 10.1f);
    }
}
