namespace Tumbleroo.Core;

/// <summary>
/// Keeps its object on a point of another object, given in that one's own space, however it moves, scrolls or is
/// scaled; it does not take the other's turn. An object that is gone or hidden leaves it where it was.
/// </summary>
public sealed class ParentConstraint : Component
{
    public Transform? source;

    /// <summary>The point followed, in the source's local units.</summary>
    public Vector3 translationOffset;

    /// <summary>0 leaves the object where it is, 1 puts it on the point.</summary>
    public float weight = 1;

    public bool constraintActive = true;

    public void SetSource(Transform followed, Vector3 offset, float sourceWeight = 1) =>
        (source, translationOffset, weight) = (followed, offset, sourceWeight);

    protected override void OnLateFrame()
    {
        if (!constraintActive || source is not { IsDestroyed: false } followed || !followed.SceneObject.IsActiveInScene)
            return;
        var target = followed.ToWorldPoint(translationOffset);
        Transform.Position = weight >= 1 ? target : Vector3.Lerp(Transform.Position, target, weight);
    }
}
