/*
 * Skeleton resets Offset, layers write and blend it, and Apply combines it with the rest pose
 * taken at construction, so offsets never build up over frames.
 */
namespace Tumbleroo.Engine.Animation;

/// <summary>A transform that some clip animates. Channels that no clip has touched are left to other code.</summary>
internal sealed class Bone(Transform transform)
{
    private readonly BoneOffset rest = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
    /// <summary>
    /// One bit per BoneChannel value: Position is 1, Rotation 2 and Scale 4, so position with scale
    /// gives 5.
    /// </summary>
    private int channels;

    public BoneOffset Offset = BoneOffset.None;

    public void Animate(BoneChannel channel) => channels |= 1 << (int)channel;

    public void Apply()
    {
        if (IsAnimated(BoneChannel.Position))
            transform.LocalPosition = rest.Position + Offset.Position;
        if (IsAnimated(BoneChannel.Rotation))
            transform.LocalRotation = rest.Rotation * Offset.Rotation;
        if (IsAnimated(BoneChannel.Scale))
            transform.LocalScale = rest.Scale * Offset.Scale;
    }

    private bool IsAnimated(BoneChannel channel) => (channels & (1 << (int)channel)) != 0;
}
