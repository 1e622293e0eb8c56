/*
 * Holds an added position, a multiplied rotation and a multiplied scale, which Bone applies to the
 * rest pose.
 */
namespace Tumbleroo.Engine.Animation;

/// <summary>How far a bone is from its rest pose.</summary>
internal record struct BoneOffset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Scale is one rather than zero because the rest scale is multiplied by it.
    /// </summary>
    public static BoneOffset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BoneOffset Blend(in BoneOffset from, in BoneOffset to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );

    /// <summary>
    /// Replaces one channel and keeps the others, so a later layer overrides only what its clip
    /// animates.
    /// </summary>
    public void Set(BoneChannel channel, Vector3 value)
    {
        if (channel == BoneChannel.Position)
            Position = value;
        else if (channel == BoneChannel.Rotation)
            Rotation = Rotations.Euler(value);
        else
            Scale = value;
    }
}
