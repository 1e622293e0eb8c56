namespace Tumbleroo.Core;

/// <summary>Stands its object upright at a bone, when an animation calls for it.</summary>
public sealed class ThunderPlacer : Component
{
    public required Transform referenceBone;
    public Vector3 offset;

    public void Run() => Transform.SetPose(referenceBone.Position + offset, Quaternion.Identity);
}
