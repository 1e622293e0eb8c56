namespace Tumbleroo.Engine.Motor;

/// <summary>What a motor found under its feet before its last move.</summary>
public readonly record struct GroundingStatus
{
    public static GroundingStatus Airborne { get; } =
        new()
        {
            GroundNormal = Vector3.Up,
            InnerGroundNormal = Vector3.Up,
            OuterGroundNormal = Vector3.Up,
        };

    /// <summary>Ground, even if it is too steep to stand on. A wall never counts.</summary>
    public bool FoundAnyGround { get; init; }

    public bool IsStableOnGround { get; init; }

    /// <summary>The motor is running off a ledge, and keeps its line instead of being drawn round the edge.</summary>
    public bool SnappingPrevented { get; init; }

    /// <summary>Of the plane along which the motor runs.</summary>
    public Vector3 GroundNormal { get; init; }

    /// <summary>On an edge, that of the top face behind it; otherwise the ground normal.</summary>
    public Vector3 InnerGroundNormal { get; init; }

    /// <summary>On an edge, the way from it to the capsule; otherwise the ground normal.</summary>
    public Vector3 OuterGroundNormal { get; init; }
}
