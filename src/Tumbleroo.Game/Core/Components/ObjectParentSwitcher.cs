/*
 * Remembers the parent and local pose that theObject has at creation, and moves it between that
 * parent and newParent. SwitchParent reparents at once and leaves two tweens to carry the local
 * pose to its goal, while Reset sets the remembered pose directly. Both first kill the tweens in
 * move and turn, which would otherwise go on writing the local pose.
 */
namespace Tumbleroo.Core;

/// <summary>Hands an object over to another parent with a glide, and back at once.</summary>
public sealed class ObjectParentSwitcher : Component
{
    public required Transform theObject;
    public required Transform newParent;
    public required float timeToLerpToNewPositionAndRotation;
    public Vector3 newParentLocalPosition;

    /// <summary>Euler degrees.</summary>
    public Vector3 newParentLocalRotation;

    private Transform? firstParent;
    private Vector3 firstLocalPosititon;
    private Quaternion firstLocalRotation;
    private Tween? move;
    private Tween? turn;

    public void SwitchParent()
    {
        StopGliding();
        // Keeping the world pose lets the glide start from where the object is, without a jump.
        theObject.SceneObject.SetParent(newParent, keepWorldPose: true);
        move = theObject.TweenLocalPosition(newParentLocalPosition, timeToLerpToNewPositionAndRotation);
        turn = theObject.TweenLocalRotation(
            Rotations.Euler(newParentLocalRotation),
            timeToLerpToNewPositionAndRotation
        );
    }

    public void Reset()
    {
        StopGliding();
        theObject.SceneObject.SetParent(firstParent, keepWorldPose: true);
        (theObject.LocalPosition, theObject.LocalRotation) = (firstLocalPosititon, firstLocalRotation);
    }

    protected override void OnCreate() =>
        (firstParent, firstLocalPosititon, firstLocalRotation) = (
            theObject.Parent,
            theObject.LocalPosition,
            theObject.LocalRotation
        );

    private void StopGliding()
    {
        move?.Kill();
        turn?.Kill();
    }
}
