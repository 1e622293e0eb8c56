namespace Tumbleroo.Gameplay.Level;

/// <summary>One point of a rope's chain, of unit mass. Its rope steps it, from the top down.</summary>
public sealed class RopeNode : Component
{
    /// <summary>The world's gravity, and a weight of its own that keeps the rope taut.</summary>
    private const float DOWNWARD_FORCE = 9.81f + 6;
    private const float DRAG = 1.4f;

    /// <summary>How much of its link's pull a node hands back to the one above. Any more and the chain trembles.</summary>
    private const float RECOIL = 0.9f;

    /// <summary>Farther than this from where it rests, it is drawn back.</summary>
    public required float maxDistanceToTargetPosition;
    public float recoverCenterPositionPower = 0.5f;

    private Vector3 targetPosition;

    public Vector3 Velocity { get; private set; }

    /// <summary>Acts for one fixed step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * Clock.FIXED_STEP;

    /// <summary>Moves on one step, at its resting distance from the node above, which it turns to point this way.</summary>
    internal void HangFrom(RopeNode above, bool isAnchor)
    {
        var (from, pivot) = (Transform.Position, above.Transform.Position);
        if (Vector3.Distance(from, targetPosition) > maxDistanceToTargetPosition)
            Velocity += recoverCenterPositionPower * (targetPosition - from);
        AddForce(Vector3.Down * DOWNWARD_FORCE - Velocity * DRAG);

        var free = from + Velocity * Clock.FIXED_STEP;
        var along = (free - pivot).Normalized();
        var held = pivot + along * Vector3.Distance(above.targetPosition, targetPosition);
        Velocity = (held - from) / Clock.FIXED_STEP;
        if (!isAnchor)
            above.Velocity -= RECOIL * (held - free) / Clock.FIXED_STEP;
        Transform.Position = held;
        above.Transform.Rotation = Rotations.FromTo(Vector3.Down, along);
    }

    protected override void OnCreate() => targetPosition = Transform.Position;
}
