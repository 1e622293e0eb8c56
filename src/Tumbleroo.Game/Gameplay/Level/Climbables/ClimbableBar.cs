namespace Tumbleroo.Gameplay.Level;

/// <summary>A rigid ladder, pole or bar, which reaches from its origin along its own up axis.</summary>
public sealed class ClimbableBar : ClimbableObject
{
    /// <summary>Racers spin down it instead of climbing.</summary>
    public bool isSlidable;

    public override Vector3 Direction =>
        isSlidable || (isHorizontal && !directionIsRight) ? -Transform.Up : Transform.Up;
    public override float MinHeight => Transform.Position.Y;
    public override float MaxHeight => Transform.Position.Y + Length;

    public override void CharacterGrabbed(SceneObject character, bool right) { }

    public override void CharacterReleased(SceneObject character, bool right) { }

    public override Vector3 GetNearestPointToClimbingObject(Vector3 position) =>
        VectorUtilities.NearestPointOnLine(Transform.Position, Direction, position);

    public override float GetRotation(Vector3 position) => 0;
}
