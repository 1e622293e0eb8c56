namespace Tumbleroo.Engine.Motor;

/// <summary>
/// All that a motor carries from one step to the next. A rounded copy serves too: each step settles the capsule on
/// the ground and measures the normals afresh.
/// </summary>
public readonly record struct MotorState
{
    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; }

    public Vector3 BaseVelocity { get; init; }

    /// <summary>The next step finds no ground, even if <see cref="MustUngroundTime"/> is 0.</summary>
    public bool MustUnground { get; init; }

    public float MustUngroundTime { get; init; }

    /// <summary>How many of the coming steps of this length find no ground, counted as the motor counts them down.</summary>
    public int StepsOffGround(float deltaTime)
    {
        var (time, steps) = (MathF.Max(MustUngroundTime, MustUnground ? float.Epsilon : 0), 0);
        if (deltaTime <= 0)
            return time > 0 ? 1 : 0;
        for (; time > 0; steps++)
            time = MathF.Max(0, time - deltaTime);
        return steps;
    }

    /// <summary>The last move ended standing on the ground.</summary>
    public bool LastMovementIterationFoundAnyGround { get; init; }

    public GroundingStatus GroundingStatus { get; init; }
}
