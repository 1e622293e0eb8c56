/*
 * Looks for motor faults in random worlds rather than chosen ones. Check resets the world for each
 * sample; InRoom or Terrain then builds the solids and Run plays a list of legs, handing back the
 * motor's state after each tick. The properties are that the motor never ends a step inside or
 * beyond a solid, that a replay from a captured state is identical, and that seams and slopes cost
 * no pace, even from coarsened states. World and runner are shared and mutable, so samples have to
 * run one at a time.
 */
using CsCheck;

namespace Tumbleroo.Engine.Tests;

public sealed class MotorPropertyTests : SceneTest
{
    private const float ROOM = 12;
    private const int TICKS_PER_LEG = 15;

    private static readonly Gen<float> Pace = Between(-40, 40);

    /// <summary>
    /// Giving the angle zero its own branch makes boxes square to the axes common; a draw from the
    /// range alone would hardly ever hit it.
    /// </summary>
    private static readonly Gen<Obstacle[]> Obstacles = Gen.Select(
        Point(-ROOM, ROOM),
        Point(0.05f, 7),
        Gen.OneOf(Gen.Const(0f), Between(0, 180)),
        (center, size, degrees) => new Obstacle(center, size, degrees)
    ).Array[0, 14];

    /// <summary>
    /// Twelve legs of 15 ticks make 180 steps, and a leg without a jump carries a null launch.
    /// </summary>
    private static readonly Gen<Leg[]> Legs = Gen.Select(
        Pace,
        Gen.Bool,
        Point(-40, 40),
        (pace, jumps, launch) => new Leg(pace, jumps ? launch.WithZ(0) : null)
    ).Array[12];

    [Fact]
    public void It_never_ends_a_step_inside_or_beyond_a_solid() =>
        Check(
            Gen.Select(Between(-300, 300), Obstacles, Legs),
            sample =>
            {
                var (x, obstacles, legs) = sample;
                var runner = InRoom(x, obstacles);
                var found = new Collider[1];
                var walls = LayerMask.Of(0);
                // The query looks only at layer 0, so moving the motor to layer 1 keeps it from
                // finding its own capsule.
                runner.Motor.OnLayer(1);

                foreach (var state in Run(runner, legs))
                {
                    var feet = state.Position;
                    var (low, high) = (feet + Vector3.Up * 0.5f, feet + Vector3.Up * 1.5f);
                    // The probe is 0.01 thinner than the motor's capsule, so resting contact
                    // doesn't count as overlap. One slot in the buffer is enough, as any hit fails
                    // the test.
                    Assert.Equal(0, PhysicsWorld.OverlapCapsule(low, high, 0.49f, found, walls));
                    // A motor that had gone right through a thin side would overlap nothing, so
                    // its position is checked too.
                    Assert.InRange(feet.X - x, -ROOM, ROOM);
                    Assert.InRange(feet.Y, -ROOM, ROOM);
                    Assert.Equal(0.3f, feet.Z, 0.001f);
                }
            }
        );

    [Fact]
    public void A_replay_from_a_captured_state_repeats_bit_for_bit() =>
        Check(
            Gen.Select(Obstacles, Legs, Gen.Int[0, TICKS_PER_LEG]),
            sample =>
            {
                var (obstacles, legs, ticksBefore) = sample;
                var runner = InRoom(100, obstacles);
                (runner.Pace, runner.Launch) = legs[^1];
                // Stepping 0 to 15 ticks under the last leg varies the state that is captured: at
                // rest, running or in the air.
                runner.Step(ticksBefore);

                var captured = runner.Motor.CaptureState();
                // Run is lazy, so ToList has to finish the first pass before the state is put
                // back. The runner's Pace and Launch aren't part of that state, but Run sets both
                // again from the first leg.
                var first = Run(runner, legs).ToList();
                runner.Motor.ApplyState(captured);

                Assert.Equal(first, Run(runner, legs));
            }
        );

    [Fact]
    public void From_a_quantised_state_it_keeps_to_its_floor_and_its_pace_over_a_seam() =>
        Check(
            Gen.Select(Point(-280, 280), Gen.OneOf(Gen.Const(0f), Between(-45, 45)), Between(1, 40), Gen.Bool),
            sample =>
            {
                var (seam, degrees, speed, leftward) = sample;
                var slope = Terrain.Heading(degrees);
                var normal = new Vector2(-slope.Y, slope.X);
                var heading = leftward ? -slope : slope;
                Terrain.Ground(seam - slope * 30, seam, seam + slope * 30);

                // The start is a quarter second, or 15 ticks, before the seam, so the 30 ticks
                // cross it midway. Half of normal minus up puts the centre of the capsule's lower
                // end 0.5 off the surface along the normal.
                var feet = seam - heading * speed / 4 + (normal - Vector2.Up) / 2;
                var runner = new Runner(feet.WithZ(0.3f), leftward ? -speed : speed).UnderWay();
                // This has to follow UnderWay, which sets a level velocity; here it is turned
                // along the slope.
                runner.Motor.BaseVelocity = heading.WithZ(0) * speed;

                for (var tick = 0; tick < 30; tick++)
                {
                    runner.Motor.ApplyState(Quantised(runner.Motor.CaptureState()));
                    var before = runner.Position.XY();
                    runner.Step();

                    Assert.True(runner.IsStable);
                    Assert.Equal(speed / 60, Vector2.Dot(runner.Position.XY() - before, heading), 0.004f);
                    // Half a unit above the feet is the centre of the lower end, so its distance
                    // from the ground line has to stay at the radius, 0.5.
                    Assert.Equal(0.5f, Vector2.Dot(runner.Position.XY() + Vector2.Up / 2 - seam, normal), 0.003f);
                }
            }
        );

    [Fact]
    public void Crests_and_valleys_cost_no_speed_and_never_throw_it() =>
        Check(
            Gen.Select(Gen.Select(Between(-45, 45), Between(2, 8)).Array[8], Between(3, 40)),
            sample =>
            {
                var (stretches, speed) = sample;
                List<Vector2> points = [new(-5, 0), new(2, 0)];
                foreach (var (degrees, length) in stretches)
                    points.Add(points[^1] + Terrain.Heading(degrees) * length);
                var end = points[^1].X;
                // The level stretch at the end keeps ground under the step that passes the last
                // point, up to 40 / 60 = 0.67 units.
                Terrain.Ground([.. points, points[^1] + Vector2.Right * 5]);

                var runner = new Runner(Vector3.Zero, speed).UnderWay();
                while (runner.Position.X < end)
                {
                    var before = runner.Position;
                    runner.Step();

                    Assert.True(runner.IsStable);
                    Assert.Equal(speed, runner.Motor.Velocity.Length(), speed * 0.03f);
                    // On a 45 degree slope the x part of a tick's travel is 0.71 of the whole, and
                    // the bound of 0.6 leaves some room for turning a corner.
                    Assert.InRange(runner.Position.X - before.X, speed / 60 * 0.6f, speed / 60 * 1.01f);
                }
            }
        );

    /// <summary>
    /// Picks one of 100,001 evenly spaced values, both ends included, so round values such as the
    /// limits do come up.
    /// </summary>
    private static Gen<float> Between(float min, float max) =>
        Gen.Int[0, 100_000].Select(i => min + (max - min) * i / 1e5f);

    private static Gen<Vector2> Point(float min, float max) =>
        Gen.Select(Between(min, max), Between(min, max), (x, y) => new Vector2(x, y));

    private static void Check<T>(Gen<T> samples, Action<T> assert) =>
        samples.Sample(
            sample =>
            {
                FrameLoop.Reset();
                assert(sample);
            },
            iter: 500,
            threads: 1
        );

    /// <summary>A room with paper-thin sides, and those of the obstacles that leave its middle free to start in.</summary>
    private static Runner InRoom(float x, Obstacle[] obstacles)
    {
        var middle = new Vector2(x, 0);
        // The four sides stand at 0, 90, 180 and 270 degrees, each 0.02 thick and 36 long, so they
        // overlap at the corners.
        for (var side = 0; side < 360; side += 90)
            Terrain.Box(middle + Terrain.Heading(side) * ROOM, new Vector2(0.02f, 3 * ROOM), side);
        foreach (var (center, size, degrees) in obstacles)
        {
            var box = Terrain.Box(middle + center, size, degrees);
            var chest = new Vector3(x, 1, 0);
            // The capsule at the start reaches at most 1 from its middle at y = 1, so a box
            // further off than that can't touch it.
            box.Enabled = Vector3.Distance(box.ClosestPoint(chest), chest) > 1;
        }
        return new Runner(middle.WithZ(0.3f), 0);
    }

    /// <summary>
    /// Each step runs only when the caller asks for the next state, so a check made inside a
    /// foreach sees the world as that tick left it.
    /// </summary>
    private static IEnumerable<MotorState> Run(Runner runner, Leg[] legs)
    {
        foreach (var leg in legs)
        {
            (runner.Pace, runner.Launch) = leg;
            // The launch is used up in the first of these ticks, while the pace holds for the
            // whole leg.
            for (var tick = 0; tick < TICKS_PER_LEG; tick++)
            {
                runner.Step();
                yield return runner.Motor.CaptureState();
            }
        }
    }

    /// <summary>As coarse as a state that has crossed the network: cut down, not rounded.</summary>
    private static MotorState Quantised(MotorState state)
    {
        // Floor cuts towards negative infinity, so with a step of 0.001 a value of -0.0012 becomes
        // -0.002, not -0.001.
        static float Cut(float value, float step) => MathF.Floor(value / step) * step;

        var (position, rotation, velocity) = (state.Position, state.Rotation, state.BaseVelocity);
        // The normal is sent as a whole step of 2 degrees: one at 93.7 degrees comes back at 92.
        var degrees = Cut(Vectors.SignedAngle(Vector2.Right, state.GroundingStatus.GroundNormal.XY()), 2);
        return state with
        {
            Position = new(Cut(position.X, 0.001f), Cut(position.Y, 0.001f), Cut(position.Z, 0.07f)),
            Rotation = new(0, Cut(rotation.Y, 0.01f), 0, Cut(rotation.W, 0.01f)),
            BaseVelocity = new(Cut(velocity.X, 0.005f), Cut(velocity.Y, 0.005f), 0),
            MustUngroundTime = 0,
            GroundingStatus = state.GroundingStatus with { GroundNormal = Terrain.Heading(degrees).WithZ(0) },
        };
    }

    private readonly record struct Obstacle(Vector2 Center, Vector2 Size, float Degrees);

    private readonly record struct Leg(float Pace, Vector3? Launch);
}
