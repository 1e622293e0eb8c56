/*
 * Names the part of a transform that a track sets; Bone uses the value as a bit index.
 */
namespace Tumbleroo.Engine.Animation;

internal enum BoneChannel
{
    Position,
    Rotation,
    Scale,
}
