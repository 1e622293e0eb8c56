/*
 * Checks how a motor is driven from outside: the order of its controller calls, poses set during
 * them, MoveTo, the solving switches and restored states. The constructor lays a floor with its
 * top at y = 0, and each test adds what else it needs. The two tests about calls share one scene,
 * built so that a single step makes every call once, and a Listener that passes on the name of
 * each call.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class MotorControlTests : SceneTest
{
    private static readonly string[] Calls =
    [
        "before",
        "overlap",
        "ground",
        "grounded",
        "rotation",
        "velocity",
        "hit",
        "after",
    ];

    public MotorControlTests() => Terrain.Block(-50, -4, 50, 0);

    /// <summary>
    /// Drawn from the same array as the order test, so a call added there is also tried with a pose
    /// set inside it.
    /// </summary>
    public static TheoryData<string> EveryCall => [.. Calls];

    [Fact]
    public void A_step_makes_its_calls_in_order()
    {
        var made = new List<string>();

        SunkBesideAWall((_, call) => made.Add(call)).Step(Clock.FIXED_STEP);

        Assert.Equal(Calls, made);
    }

    [Theory]
    [MemberData(nameof(EveryCall))]
    public void A_pose_set_inside_any_call_holds(string when)
    {
        var (place, turn) = (new Vector3(-20, 9, 1), Rotations.Euler(0, 270, 0));
        var motor = SunkBesideAWall(
            (moved, call) =>
            {
                if (call == when)
                    moved.SetPositionAndRotation(place, turn);
            }
        );

        motor.Step(Clock.FIXED_STEP);

        // A pose set before the move is still carried on by it: 6 units a second for a sixtieth of
        // a second is 0.1, which the 0.11 allows for.
        Assert.InRange(Vector3.Distance(place, motor.Transform.Position), 0, 0.11f);
        Assert.Equal(turn, motor.Transform.Rotation);
    }

    [Fact]
    public void Other_motors_and_triggers_are_run_through_and_nothing_is_allocated()
    {
        Terrain.Block(4, 0, 5, 3).IsTrigger = true;
        new BoxCollider().Under(new Runner(new Vector3(2, 0, 0), 0).Motor);
        var runner = new Runner(Vector3.Zero, 12).UnderWay();
        // The first step runs outside the measurement, so one-off allocations don't count; with
        // the 119 that follow it makes 120 ticks, or 24 units at speed 12.
        runner.Step();

        Assert.Equal(0, BytesAllocatedBy(() => runner.Step(119)));
        Assert.Equal(24, runner.Position.X, 0.01f);
    }

    [Fact]
    public void MoveTo_is_stopped_by_a_wall_only_while_collisions_are_solved_and_leaves_the_velocity()
    {
        Terrain.Block(2, 0, 3, 9);
        var motor = Spawn(new CharacterMotor());

        motor.MoveTo(new Vector3(6, 1, 0));
        motor.Step(Clock.FIXED_STEP);
        // The wall's face is at x = 2, and the motor stops its radius of 0.5 short of it.
        Assert.Equal(0, Vector3.Distance(new Vector3(1.5f, 1, 0), motor.Position), 0.001f);

        motor.SolvesCollisions = false;
        motor.MoveTo(new Vector3(2.5f, 1, 0));
        motor.Step(Clock.FIXED_STEP);
        // A second step without a new MoveTo shows that the motor, now inside the wall, is neither
        // pushed out nor carried further.
        motor.Step(Clock.FIXED_STEP);
        Assert.Equal((new Vector3(2.5f, 1, 0), Vector3.Zero), (motor.Position, motor.Velocity));
    }

    [Fact]
    public void Without_ground_solving_it_skims_the_floor_and_lifts_off_freely()
    {
        var motor = Spawn(new CharacterMotor { SolvesGround = false, BaseVelocity = new Vector3(6, -6, 0) });

        motor.Step(0.1f);
        motor.BaseVelocity += Vector3.Up * 5;
        motor.Step(0.1f);

        Assert.False(motor.GroundingStatus.FoundAnyGround);
        // The floor takes away the downward 6, so the added 5 lifts it by 0.5 in the second step,
        // while x covers 6 * 0.2 = 1.2.
        Assert.Equal(0, Vector3.Distance(new Vector3(1.2f, 0.5f, 0), motor.Position), 0.001f);
    }

    [Fact]
    public void A_jump_restored_without_its_unground_time_flies_the_same()
    {
        var runner = new Runner(Vector3.Zero, 10).UnderWay();
        runner.Launch = new Vector3(10, 3, 0);
        runner.Step();
        var captured = runner.Motor.CaptureState();
        runner.Step(8);
        var expected = runner.Position;

        // The runner dropped its Launch when it used it, so this second flight depends on the
        // restored velocity alone to leave the floor.
        runner.Motor.ApplyState(captured with { MustUngroundTime = 0 });
        runner.Step(8);

        Assert.Equal(expected, runner.Position);
    }

    /// <summary>
    /// The feet start 0.8 below the floor's top, which brings the overlap call, and the wall stands
    /// 0.05 from the motor's side, less than the 0.1 it moves in a tick, which brings the hit.
    /// </summary>
    private static CharacterMotor SunkBesideAWall(Action<CharacterMotor, string> onCall)
    {
        Terrain.Block(0.55f, 0, 2, 5);
        var motor = Spawn(new CharacterMotor { BaseVelocity = Vector3.Right * 6 }.At(0, -0.8f));
        motor.Controller = new Listener(call => onCall(motor, call));
        return motor;
    }

    private sealed class Listener(Action<string> onCall) : IMotorController
    {
        public void BeforeUpdate(float deltaTime) => onCall("before");

        public void OnOverlap(Collider collider) => onCall("overlap");

        public void OnGroundHit(in MotorHit hit) => onCall("ground");

        public void AfterGrounding(float deltaTime) => onCall("grounded");

        public void UpdateRotation(ref Quaternion rotation, float deltaTime) => onCall("rotation");

        public void UpdateVelocity(ref Vector3 velocity, float deltaTime) => onCall("velocity");

        public void OnMovementHit(in MotorHit hit) => onCall("hit");

        public void AfterUpdate(float deltaTime) => onCall("after");
    }
}
