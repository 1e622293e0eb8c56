/*
 * Builds a 625-unit course and keeps one motor running over it, as a steady load for timing. Step
 * advances the motor, which calls back into UpdateVelocity for its speed, then returns it to the
 * start when it reaches the end or falls below the ground.
 */
namespace Tumbleroo.Harness.Bench;

/// <summary>A motor that runs and jumps for ever over rolling ground with ceilings, triggers and a long floor beneath.</summary>
internal sealed class MotorCourse : IMotorController
{
    public const int COLLIDERS = 1000;

    private const int PIECES_PER_STRETCH = 4;
    private const int STRETCHES = COLLIDERS / PIECES_PER_STRETCH;
    private const float STRETCH = 2.5f;
    private const float LENGTH = STRETCHES * STRETCH;
    private const float PACE = 16;
    private const int TICKS_BETWEEN_JUMPS = 120;

    private readonly CharacterMotor motor;
    private int ticks;

    public MotorCourse()
    {
        var course = new SceneObject("Course", new BoxCollider { Size = new(LENGTH, 2, 6) }.At(LENGTH / 2, -4));
        for (var i = 0; i < STRETCHES; i++)
        {
            var (from, to) = (GroundAt(i), GroundAt(i + 1));
            var middle = (from + to) / 2;
            // The ground box is centred half a unit below its origin, so its top face runs along
            // the line between the two ground points.
            course.Holding(
                new BoxCollider { Size = new(Vector3.Distance(from, to), 1, 6), Center = Vector3.Down / 2 }
                    .At(middle)
                    .Turned(z: Vectors.SignedAngle(Vector2.Right, (to - from).XY())),
                new BoxCollider { Size = new(STRETCH, 1, 6) }.At(middle + Vector3.Up * 5),
                new SphereCollider { IsTrigger = true }.At(middle + Vector3.Up)
            );
            // Skipping the first capsule makes the total exact: 250 × 3 + 249 + the long floor =
            // 1000.
            if (i > 0)
                course.Holding(new CapsuleCollider().At(middle + Vector3.Up * 8));
        }
        SceneLoader.Current.Add(course);
        motor = SceneLoader.Current.Add(
            new CapsuleCollider { Center = Vector3.Up }.With(new CharacterMotor { Controller = this })
        );
        motor.SetPosition(GroundAt(1));
    }

    /// <summary>A motor that had stuck would be cheap to step, so a run with no laps measured nothing.</summary>
    public int Laps { get; private set; }

    public void Step()
    {
        motor.Step(Clock.FIXED_STEP);
        // The ground never dips below -1.5, so a height under -2 means the motor fell through;
        // that counts as a lap too.
        if (motor.Position.X < LENGTH - STRETCH || motor.Position.Y < -2)
            return;
        motor.SetPosition(GroundAt(1));
        Laps++;
    }

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        ticks++;
        var ground = motor.GroundingStatus;
        if (!ground.IsStableOnGround)
            velocity = new Vector3(PACE, velocity.Y - 30 * deltaTime, 0);
        else if (ticks % TICKS_BETWEEN_JUMPS != 0)
            velocity = motor.GetDirectionTangentToSurface(Vector3.Right, ground.GroundNormal) * PACE;
        else
        {
            // Without leaving the ground first, the motor could be held to it and the upward speed
            // lost.
            motor.ForceUnground();
            velocity.Y = 13;
        }
    }

    private static Vector3 GroundAt(int stretch) => new(stretch * STRETCH, 1.5f * MathF.Sin(stretch * 0.7f), 0);
}
