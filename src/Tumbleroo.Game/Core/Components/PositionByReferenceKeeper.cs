namespace Tumbleroo.Core;

/// <summary>Follows another object without turning or scaling with it, and is switched off once that one is.</summary>
public sealed class PositionByReferenceKeeper : Component
{
    public Transform? referenceTransform;
    public Vector3 positionOffset;
    public bool unparentOnAwake = true;

    public void SetReferenceTransform(Transform reference)
    {
        referenceTransform = reference;
        SceneObject.SetParent(null, keepWorldPose: true);
    }

    protected override void OnCreate()
    {
        if (unparentOnAwake)
            SceneObject.SetParent(null, keepWorldPose: true);
    }

    protected override void OnLateFrame()
    {
        if (referenceTransform is null)
            return;
        if (!referenceTransform.SceneObject.IsActiveInScene)
            SceneObject.Active = false;
        // What follows is only seen, and nobody watches a match server.
        else if (!GlobalResources.IsUnwatched)
            Transform.Position = referenceTransform.DrawnPosition + positionOffset;
    }
}
