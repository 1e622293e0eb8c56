namespace Tumbleroo.Engine.Tests;

/// <summary>Drives a motor much as a racer does: a steady pace along the ground, gravity in the air, and jumps.</summary>
internal sealed class Runner : IMotorController
{
    private const float GRAVITY = 30;
    private const float AIR_ACCELERATION = 20;
    private const float TOP_SPEED = 40;

    public Runner(Vector3 start, float pace)
    {
        Pace = pace;
        var body = new CapsuleCollider { Center = Vector3.Up }.At(start);
        Motor = SceneLoader.Current.Add(body.With(new CharacterMotor { Controller = this }));
    }

    public CharacterMotor Motor { get; }

    public Vector3 Position => Motor.Position;

    public bool IsStable => Motor.GroundingStatus.IsStableOnGround;

    /// <summary>Negative runs to the left.</summary>
    public float Pace { get; set; }

    /// <summary>Leaves the ground at this velocity on the next step.</summary>
    public Vector3? Launch { get; set; }

    public void Step(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Motor.Step(Clock.FIXED_STEP);
    }

    /// <summary>Lands, and sets off at full pace.</summary>
    public Runner UnderWay()
    {
        Motor.Step(0);
        Motor.BaseVelocity = Vector3.Right * Pace;
        return this;
    }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime) =>
        rotation = Rotations.Lerp(rotation, Rotations.Euler(0, Pace < 0 ? 270 : 90, 0), deltaTime * 10);

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (Launch is { } launch)
        {
            Motor.ForceUnground();
            (velocity, Launch) = (launch, null);
        }
        else if (IsStable)
        {
            var along = Motor.GetDirectionTangentToSurface(Vector3.Right, Motor.GroundingStatus.GroundNormal);
            velocity = Vectors.MoveTowards(velocity, along * Pace, 10 * deltaTime);
        }
        else
        {
            velocity.X = Scalar.MoveTowards(velocity.X, Pace, AIR_ACCELERATION * deltaTime);
            velocity.Y = MathF.Max(-TOP_SPEED, velocity.Y - GRAVITY * deltaTime);
        }
    }
}
