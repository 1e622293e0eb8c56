namespace Tumbleroo.Networking.Schema;

/// <summary>All that a racer needs to go on from the host's tick. Nothing fills the velocity to set or the template id.</summary>
public class CharacterCommandsResult : PropertySet
{
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 BaseVelocity;
    public bool MustUnground;
    public bool LastMovementIterationFoundAnyGround;
    public bool FoundAnyGround;
    public bool IsStableOnGround;
    public bool SnappingPrevented;
    public float GroundNormalDirection;
    public bool JumpConsumed;
    public bool DoubleJumpConsumed;
    public bool JumpedThisFrame;
    public bool RunningRight;
    public bool CurrentPathDirectionRight;
    public int CurrentStateTitle;
    public bool JustChangedStateTitle;
    public bool SetVelocityToValue;
    public Vector3 VelocityToSet;
    public int CurrentRocketPathNodeID;
    public int CurrentRacePathNodeID;
    public CharacterExtraCommandToken? ExtraCommands;
    public int NewProperty;
    public CharacterStateToken? CharacterStateToken;
    public PlayerSynchronizedDataToken? StatusTokens;

    /// <summary>
    /// Does not travel: the time that a client's own run of the tick had still to spend off the ground. The host's
    /// result keeps the client's, which is all it knows of it; a result that it did not predict holds 0.
    /// </summary>
    public float MustUngroundTime;

    /// <summary>Does not travel: the records of the statuses as a client's own run of the tick left them.</summary>
    public OwnStatusRecords? OwnStatuses;

    protected override void Describe(PropertyVisitor p) =>
        p.Vector(ref Position, Compressions.Position)
            .Rotation(ref Rotation, Compressions.Rotation)
            .Vector(ref BaseVelocity, Compressions.Velocity)
            .Bool(ref MustUnground)
            .Bool(ref LastMovementIterationFoundAnyGround)
            .Bool(ref FoundAnyGround)
            .Bool(ref IsStableOnGround)
            .Bool(ref SnappingPrevented)
            .Float(ref GroundNormalDirection, Compressions.Angle)
            .Bool(ref JumpConsumed)
            .Bool(ref DoubleJumpConsumed)
            .Bool(ref JumpedThisFrame)
            .Bool(ref RunningRight)
            .Bool(ref CurrentPathDirectionRight)
            .Int(ref CurrentStateTitle, 0, 31)
            .Bool(ref JustChangedStateTitle)
            .Bool(ref SetVelocityToValue)
            .Vector(ref VelocityToSet, Compressions.CoarseVelocity)
            .Int(ref CurrentRocketPathNodeID, 0, 127)
            .Int(ref CurrentRacePathNodeID, 0, 63)
            .Token(ref ExtraCommands)
            .TemplateId(ref NewProperty)
            .Token(ref CharacterStateToken)
            .Token(ref StatusTokens);

    protected override void Cleared() => MustUngroundTime = 0;
}
