/*
 * Turns time into a distance travelled, and that distance into a place between two points. While
 * active, DistanceRunning gives the distance, with a speed ramp at the beginning; while inactive,
 * DistanceBraking slows it to a stop. Each switch hands on the distance reached:
 * PerformDeactivation stores it for braking, and PerformActivation turns it into the next
 * initialOffset. UpdatePosition then folds it into a cycle and places the child.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Carries its first child to and fro. Switched off it brakes, and switched on it sets out from there.</summary>
public sealed class NetworkedPingPongMover : PosedActivableEntity
{
    public float timeToReachMaxSpeedAfterActivated = 0.5f;
    public MovementType movementType;

    /// <summary>The way there and back together count as one distance between the points.</summary>
    public float speed = 2;

    /// <summary>Seconds.</summary>
    public float initialOffset;

    // Local positions, at least a unit apart.
    public Vector3 pointOne;
    public Vector3 pointTwo;

    public bool canRotate = true;
    public Transform? rotateObject;
    public float rotationSpeed = 500;

    private float deactivationValue;
    private float velocityWhenDeactivated;
    private float timeToDeccelerate;

    // What the last two switches set, so that a replay that goes back past one finds what held before it.
    private Switched<float> runs;
    private Switched<(float Value, float Velocity, float Time)> stops;

    public enum MovementType
    {
        LINEAR = 0,
        SIN = 1,
        SIN_START = 2,
        SIN_END = 3,
    }

    public override int OrderPriority => 1;

    /// <summary>The distance travelled in all.</summary>
    public float CurrentValue { get; private set; }

    /// <summary>On the way to <see cref="pointTwo"/>.</summary>
    public bool Advancing { get; private set; }

    protected override bool IsAlwaysStepped => true;

    /// <summary>
    /// Whole units only: points 4.7 apart loop over 4, and points less than 1 apart give 0, which
    /// UpdatePosition skips.
    /// </summary>
    private int Length => (int)Vector3.Distance(pointOne, pointTwo);
    /// <summary>
    /// The ramp time must be above 0, since it divides here.
    /// </summary>
    private float ActivationAcceleration => speed / timeToReachMaxSpeedAfterActivated;

    public override void UpdateToTime(float time, bool isTrueUpdate) => UpdatePosition(time, CurrentlyActivated);

    public void UpdatePosition(float value, bool currentlyActivated)
    {
        var length = Length;
        if (length == 0)
            return;

        CurrentValue = currentlyActivated ? DistanceRunning(value) : DistanceBraking(value);
        // At a distance of 5 over a length of 4 the cycle is 0.25, which is halfway to pointTwo
        // when linear.
        var cycle = CurrentValue % length / length;
        Advancing = cycle < 0.5f;
        // At a cycle of 0.25, LINEAR and SIN give 0.5, SIN_START about 0.29 and SIN_END about
        // 0.71. SIN is gentle at both points, SIN_START only at pointOne and SIN_END only at
        // pointTwo.
        var fraction = movementType switch
        {
            MovementType.SIN => (1 - MathF.Cos(MathF.Tau * cycle)) / 2,
            MovementType.SIN_START => 1 - MathF.Abs(MathF.Cos(MathF.PI * cycle)),
            MovementType.SIN_END => MathF.Abs(MathF.Sin(MathF.PI * cycle)),
            _ => 2 * (Advancing ? cycle : 1 - cycle),
        };
        SceneObject.Children[0].Transform.LocalPosition = Vectors.LerpClamped(pointOne, pointTwo, fraction);
    }

    public void UpdatePositionInEditor() => UpdatePosition(initialOffset, CurrentlyActivated);

    public void ChangePoints() => (pointOne, pointTwo) = (pointTwo, pointOne);

    public void ElementsRotation()
    {
        if (canRotate)
            rotateObject?.Rotate((Advancing ? Vector3.Back : Vector3.Forward) * rotationSpeed * Clock.Delta);
    }

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        // Braking has carried it on since it was switched off, so the distance is read at the new
        // switch. It is divided into seconds because DistanceRunning multiplies by speed: 6 units
        // at speed 2 become 3.
        if (!isStartActivation)
            initialOffset = DistanceBraking(TickManager.FramesToTime(LastActivationFrame)) / speed;
        runs.Add(isStartActivation ? 0 : LastActivationFrame, initialOffset);
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        deactivationValue = DistanceRunning(TickManager.FramesToTime(LastDeactivationFrame));
        var ranFor = TickManager.FramesToTime(LastDeactivationFrame - LastActivationFrame);
        // A run shorter than the ramp never reached full speed and so brakes for less time. At
        // speed 2 with a ramp of 0.5 the acceleration is 4, and a run of 0.25 seconds leaves a
        // velocity of 1 to lose in 0.25.
        timeToDeccelerate = MathF.Min(timeToReachMaxSpeedAfterActivated, ranFor);
        velocityWhenDeactivated = ActivationAcceleration * timeToDeccelerate;
        stops.Add(LastDeactivationFrame, (deactivationValue, velocityWhenDeactivated, timeToDeccelerate));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Display.IsDrawing)
            ElementsRotation();
    }

    private float DistanceRunning(float time)
    {
        var elapsed = time - TickManager.FramesToTime(LastActivationFrame);
        var speedingUp = MathF.Min(elapsed, timeToReachMaxSpeedAfterActivated);
        var offset = runs.At(LastActivationFrame, initialOffset);
        // With speed 2, a ramp of 0.5, an offset of 3 and 2 seconds elapsed, this is 2 * (3 + 2 -
        // 0.5) + 4 * 0.5 * 0.5 / 2 = 9.5.
        return speed * (offset + elapsed - speedingUp) + ActivationAcceleration * speedingUp * speedingUp / 2;
    }

    private float DistanceBraking(float time)
    {
        var (value, velocity, stopsIn) = stops.At(
            LastDeactivationFrame,
            (deactivationValue, velocityWhenDeactivated, timeToDeccelerate)
        );
        // Capped at the stopping time, or the parabola would carry it backwards afterwards.
        var braking = MathF.Min(time - TickManager.FramesToTime(LastDeactivationFrame), stopsIn);
        return value + velocity * braking - ActivationAcceleration * braking * braking / 2;
    }

    private struct Switched<T>()
    {
        private (int Tick, T Value) older = (RecentTicks.NONE, default!);
        private (int Tick, T Value) latest = (RecentTicks.NONE, default!);

        /// <summary>
        /// Only two switches are kept. When a replay adds the same tick twice in a row both hold
        /// it, and At then goes by the latest value.
        /// </summary>
        public void Add(int tick, T value) => (older, latest) = (latest, (tick, value));

        /// <summary>What the switch at the tick set; the latest when there was none.</summary>
        public readonly T At(int tick, T latestValue) =>
            tick == older.Tick && tick != latest.Tick ? older.Value : latestValue;
    }
}
