namespace Tumbleroo.Engine.Motor;

/// <summary>
/// Moves an upright capsule, whose feet are the object's origin, through the solid colliders. It never steps itself,
/// so its owner can rewind and replay it. Colliders that belong to a motor, its own or another's, do not stop it.
/// </summary>
public sealed partial class CharacterMotor : Component
{
    private const float ONE_STEP = float.Epsilon;

    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 velocity;
    private Vector3? moveTarget;
    private float ungroundTime;
    private bool heldOffGround;
    private bool standing;

    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2;

    public LayerMask SolidLayers { get; set; } = LayerMask.All;

    public IMotorController? Controller { get; set; }

    /// <summary>Off, the motor passes through everything and finds no ground.</summary>
    public bool SolvesCollisions { get; set; } = true;

    /// <summary>Off, the motor finds no ground, and glances off floors as it does off walls.</summary>
    public bool SolvesGround { get; set; } = true;

    public Vector3 Position => position;

    public Quaternion Rotation => rotation;

    /// <summary>The capsule stays upright however the object is turned.</summary>
    public Vector3 Up => Vector3.Up;

    public Vector3 BaseVelocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>The base velocity, since nothing ever carries a motor.</summary>
    public Vector3 Velocity => velocity;

    /// <summary>Measured before the move, so the step of a jump still reads as grounded.</summary>
    public GroundingStatus GroundingStatus { get; private set; } = GroundingStatus.Airborne;

    private bool CanStand => SolvesCollisions && SolvesGround && !heldOffGround && ungroundTime <= 0;

    /// <summary>Places the motor and its object at once, whatever is in the way.</summary>
    public void SetPosition(Vector3 value) => Transform.Position = position = value;

    public void SetRotation(Quaternion value) => Transform.Rotation = rotation = Unit(value);

    public void SetPositionAndRotation(Vector3 newPosition, Quaternion newRotation)
    {
        SetPosition(newPosition);
        SetRotation(newRotation);
    }

    /// <summary>Slides towards a point in the coming move, on top of the velocity and without changing it.</summary>
    public void MoveTo(Vector3 target) => moveTarget = target;

    /// <summary>Lets go of the ground for that long, and for one step at least. Without it no velocity lifts off.</summary>
    public void ForceUnground(float seconds = 0.1f) => ungroundTime = MathF.Max(seconds, ONE_STEP);

    /// <summary>The unit vector along a surface that, seen from above, has the same heading. Zero if there is none.</summary>
    public Vector3 GetDirectionTangentToSurface(Vector3 direction, Vector3 normal) =>
        Vector3.Cross(normal, Vector3.Cross(direction, Up)).Normalized();

    public MotorState CaptureState() =>
        new()
        {
            Position = position,
            Rotation = rotation,
            BaseVelocity = velocity,
            MustUnground = ungroundTime > 0,
            MustUngroundTime = ungroundTime,
            LastMovementIterationFoundAnyGround = standing,
            GroundingStatus = GroundingStatus,
        };

    public void ApplyState(in MotorState state)
    {
        SetPositionAndRotation(state.Position, state.Rotation);
        velocity = state.BaseVelocity;
        ungroundTime = MathF.Max(state.MustUngroundTime, state.MustUnground ? ONE_STEP : 0);
        standing = state.LastMovementIterationFoundAnyGround;
        GroundingStatus = state.GroundingStatus;
        moveTarget = null;
    }

    /// <summary>One step, as <see cref="IMotorController"/> lays it out. A disabled motor stays as it is.</summary>
    public void Step(float deltaTime)
    {
        if (!Enabled)
            return;

        Controller?.BeforeUpdate(deltaTime);

        heldOffGround = ungroundTime > 0;
        ungroundTime = MathF.Max(0, ungroundTime - deltaTime);
        Settle();
        Controller?.AfterGrounding(deltaTime);

        rotation = Transform.Rotation;
        Controller?.UpdateRotation(ref rotation, deltaTime);
        SetRotation(rotation);

        Controller?.UpdateVelocity(ref velocity, deltaTime);
        Move(deltaTime);
        Controller?.AfterUpdate(deltaTime);
    }

    protected override void OnCreate() => TakePoseFromObject();

    protected override void OnEnable() => TakePoseFromObject();

    /// <summary>Mends a rounded rotation, but leaves a good one bit for bit so that a replay repeats it.</summary>
    private static Quaternion Unit(Quaternion value) =>
        value.LengthSquared() switch
        {
            < 1e-6f => Quaternion.Identity,
            > 0.99999f and < 1.00001f => value,
            _ => Quaternion.Normalize(value),
        };

    private void TakePoseFromObject() => (position, rotation) = (Transform.Position, Transform.Rotation);
}
