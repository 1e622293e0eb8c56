namespace Tumbleroo.Gameplay.Level;

/// <summary>Hangs from its origin and sways when grabbed. Its children, three or more, are its nodes from the top down.</summary>
public sealed class ClimbableRope : ClimbableObject
{
    /// <summary>Seconds after which a push has died away, and the rope need not be stepped any more.</summary>
    private const float SETTLING_TIME = 10;

    public required float grabPushForce;

    private RopeNode[] nodes = [];
    private float swaysUntil;

    public override Vector3 Direction => Transform.Up;
    public override float MinHeight => Transform.Position.Y - Length;
    public override float MaxHeight => Transform.Position.Y;

    public override void CharacterGrabbed(SceneObject character, bool right) =>
        Push(character.Transform.Position, right);

    public override void CharacterReleased(SceneObject character, bool right) =>
        Push(character.Transform.Position, !right);

    public override Vector3 GetNearestPointToClimbingObject(Vector3 position)
    {
        var (upper, lower) = SegmentNear(position);
        return VectorUtilities.NearestPointOnLine(upper, lower - upper, position);
    }

    /// <summary>On the rope at rest. Its sway differs from peer to peer, so that is only for the eye.</summary>
    public override Vector3 GetGrip(Vector3 position) => Transform.Position with { Y = position.Y };

    /// <summary>Upright, as on the rope at rest: a tilted racer reaches further to one side.</summary>
    public override float GetGripTilt(Vector3 position) => 0;

    public override float GetRotation(Vector3 position)
    {
        var (upper, lower) = SegmentNear(position);
        var angle = Vectors.Angle(upper - lower, Direction);
        return upper.X < lower.X ? angle : -angle;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nodes = [.. SceneObject.Children.Select(child => child.Require<RopeNode>())];
    }

    protected override void OnFixedStep()
    {
        if (Clock.Time >= swaysUntil)
            return;
        for (var i = 1; i < nodes.Length; i++)
            nodes[i].HangFrom(nodes[i - 1], isAnchor: i == 1);
    }

    private void Push(Vector3 position, bool right)
    {
        nodes[NearestSegmentIndex(position)].AddForce((right ? Vector3.Right : Vector3.Left) * grabPushForce);
        swaysUntil = Clock.Time + SETTLING_TIME;
    }

    private (Vector3 Upper, Vector3 Lower) SegmentNear(Vector3 position)
    {
        var index = NearestSegmentIndex(position);
        return (nodes[index].Transform.Position, nodes[index + 1].Transform.Position);
    }

    /// <summary>The segment that ends at the nearest node, but never the one that hangs from the anchor.</summary>
    private int NearestSegmentIndex(Vector3 position)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < nodes.Length; i++)
        {
            var distance = Vector3.DistanceSquared(nodes[i].Transform.Position, position);
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return Math.Max(1, nearest - 1);
    }
}
