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

    /// <summary>The last move ended standing on the ground.</summary>
    public bool LastMovementIterationFoundAnyGround { get; init; }

    public GroundingStatus GroundingStatus { get; init; }
}
