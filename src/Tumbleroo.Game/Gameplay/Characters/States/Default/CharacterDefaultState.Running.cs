/*
 * Works out a racer's next velocity, along the surface on stable ground (Run) or under gravity in
 * the air (Fly). Both pick a target and then a step that limits how far the velocity may move
 * towards it in this tick. UpdateVelocity calls UpdateRunningDown before either, since Run reads
 * RunningDown to raise its target and step. Heading, 1 or -1, gives the targets and slope tests
 * their sign.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed partial class CharacterDefaultState
{
    // Air control for a racer whose time has all but stopped, which would otherwise have none.
    private const float ACCELERATION_WHEN_NO_GLOBA_SPEED_MULTIPLIER = 20;
    private const float ACCELERATION_WHEN_NO_GLOBA_SPEED_MULTIPLIER_LIMIT = 0.05f;

    // The sideways part of the normal from which ground counts as a slope, and the angle of the fastest one.
    private const float SLOPE = 0.25f;
    private const float FASTEST_SLOPE_DEGREES = 45;

    private const float SLOPE_PROBE_SPREAD = 0.5f;
    private const float SLOPE_PROBE_LENGTH = 2.5f;

    private static readonly LayerMask floors = LayerMask.Of(CharacterDetector.WALL_LAYER);

    public bool RunningDown
    {
        get;
        private set
        {
            field = value;
            animator?.SetRunningDown(value);
        }
    }

    public bool RunningUp { get; private set; }

    private float Heading => character.RunningRight ? 1 : -1;

    /// <summary>
    /// The share grows with the angle between the normal and straight up: 22.5 degrees gives 0.5,
    /// so a maximum of 1.5 yields 1.25.
    /// </summary>
    private static float GetRunnningDownMultiplier(Vector3 groundNormal) =>
        Scalar.Lerp(
            1,
            Settings.runningDownMaxSpeedMultiplier,
            Vectors.Angle(groundNormal, Vector3.Up) / FASTEST_SLOPE_DEGREES
        );

    /// <summary>
    /// Decides between accelerating and braking: for a target of 5, a current 8 is braked, while 3
    /// or -8 is accelerated.
    /// </summary>
    private static bool Gains(float target, float current) =>
        MathF.Abs(target) > MathF.Abs(current) || Scalar.Sign(target) != Scalar.Sign(current);

    /// <summary>The rounded foot of the capsule feels a slope on every edge, so a ray on each side must confirm it.</summary>
    private void UpdateRunningDown()
    {
        var normal = Ground.GroundNormal;
        RunningUp = Ground.IsStableOnGround && Descends(-normal);
        RunningDown =
            Ground.IsStableOnGround
            && Descends(normal)
            && ConfirmsDescent(-SLOPE_PROBE_SPREAD)
            && ConfirmsDescent(SLOPE_PROBE_SPREAD);
    }

    /// <summary>
    /// Ground falls towards the side its normal leans to. At a normal.X of 0.3, a racer heading
    /// right runs down and one heading left runs up.
    /// </summary>
    private bool Descends(Vector3 normal) => normal.X * Heading > SLOPE;

    private bool ConfirmsDescent(float offset)
    {
        // The ray starts 1 above the position and so ends 1.5 below it. One that hits nothing
        // confirms the descent too.
        var origin = Motor.Position + new Vector3(offset, 1, 0);
        return !PhysicsWorld.Raycast(origin, Vector3.Down, out var hit, SLOPE_PROBE_LENGTH, floors)
            || Descends(hit.Normal);
    }

    private Vector3 Run(Vector3 velocity, float deltaTime)
    {
        if (!TurningAround)
            character.RunningRight = character.CurrentPathDirectionRight;

        var normal = Ground.GroundNormal;
        velocity = Motor.GetDirectionTangentToSurface(velocity, normal) * velocity.Length();
        var across = Vector3.Cross(Vector3.Right * Heading, Motor.Up);
        // On a normal of (0.6, 0.8, 0) a racer heading right gets (0.8, -0.6, 0), which points
        // down the slope.
        var along = (Vector3.Cross(normal, across) with { Z = 0 }).Normalized();

        var (globalSpeed, grip) = (character.GlobalSpeedMultiplier, character.HorizontalAccelerationMultiplier);
        var own = along * (globalSpeed * character.HorizontalSpeedMultiplier * Settings.maxStableMoveSpeed);
        var carried = character.AdditionalVelocity;

        var rate = Gains(own.X, velocity.X) ? grip * character.Acceleration : Settings.groundDecceleration;
        var step = globalSpeed * rate * deltaTime;
        var coasting = IsCoasting(own.X, velocity.X);
        // When gaining, rate already holds grip, so speeding up to the right at a grip of 0.5 gets
        // a quarter of the acceleration.
        if (!coasting)
            step *= grip;
        if (coasting || Scalar.Sign(carried.X) == Scalar.Sign(own.X))
            step += carried.Length() * deltaTime;

        var target = own + carried;
        if (RunningDown)
        {
            target *= GetRunnningDownMultiplier(normal);
            step *= Settings.rampAccelerationMultiplier;
        }

        velocity = Vectors.MoveTowards(velocity, target, step);
        var way = Scalar.Sign(velocity.X);
        // A racer gaining speed skips the slowest part: with a minimum of 3 and nothing carried, 1
        // on the way to 10 becomes 3. Braking, or a velocity of exactly 0, is left alone.
        var slowest = way * Settings.minGroundSpeed + carried.X;
        if (velocity.X != 0 && way * target.X > way * velocity.X && way * velocity.X < way * slowest)
            velocity.X = slowest;
        return velocity;
    }

    private Vector3 Fly(Vector3 velocity, float deltaTime)
    {
        var (globalSpeed, grip) = (character.GlobalSpeedMultiplier, character.HorizontalAccelerationMultiplier);
        var gravity = character.Gravity * (velocity.Y < 0 ? Settings.fallAccelerationMultiplier : 1);
        // At a global speed of 0.5 the fall limit halves and gravity drops to a quarter. The limit
        // is tested before the step, so a fall can pass it by one step.
        if (velocity.Y > -globalSpeed * character.MaxFallSpeed)
            velocity.Y -= gravity * globalSpeed * globalSpeed * deltaTime;

        var target = globalSpeed * character.HorizontalSpeedMultiplier * Heading * Settings.maxAirMoveSpeed;
        var rate = Gains(target, velocity.X)
            ? grip * character.Acceleration * Settings.airAccelerationMultiplier
            : Settings.airDecceleration;
        var step =
            globalSpeed < ACCELERATION_WHEN_NO_GLOBA_SPEED_MULTIPLIER_LIMIT
                ? ACCELERATION_WHEN_NO_GLOBA_SPEED_MULTIPLIER * deltaTime
                : globalSpeed * rate * deltaTime * (IsCoasting(target, velocity.X) ? 1 : grip);

        velocity.X = Scalar.MoveTowards(velocity.X, target, step);
        // Here the additional velocity acts as an acceleration, while Run adds it to the target as
        // a speed.
        return velocity + character.AdditionalVelocity * deltaTime;
    }

    /// <summary>Above a target to the right, the acceleration multiplier is left out. To the left it always counts.</summary>
    private static bool IsCoasting(float target, float current) => target > 0 == target < MathF.Abs(current);
}
