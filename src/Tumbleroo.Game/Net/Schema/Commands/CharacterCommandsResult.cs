namespace Tumbleroo.Networking.Schema;

/// <summary>All that a racer needs to go on from the host's tick. Nothing fills the velocity to set or the template id.</summary>
public class CharacterCommandsResult : PropertySet
{
    /// <summary>More than the longest lift-off, which is a fifth of a second.</summary>
    private const int MAX_UNGROUND_STEPS = 63;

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

    /// <summary>The steps that the motor has still to spend off the ground, which a jump or a launch begins.</summary>
    public int UngroundSteps;
    public CharacterStateToken? CharacterStateToken;
    public PlayerSynchronizedDataToken? StatusTokens;

    protected override void Describe(PropertyVisitor p) =>
        p.Vector(ref Position, Compressions.PredictedPosition)
            .Rotation(ref Rotation, Compressions.PredictedRotation)
            .Vector(ref BaseVelocity, Compressions.PredictedVelocity)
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
            .Int(ref UngroundSteps, 0, MAX_UNGROUND_STEPS)
            .Token(ref CharacterStateToken)
            .Token(ref StatusTokens);
}
