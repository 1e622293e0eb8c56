/*
 * Ties one channel of a named bone to a function of the clip's progress.
 */
namespace Tumbleroo.Engine.Animation;

internal readonly record struct BoneTrack(string Bone, BoneChannel Channel, Func<float, Vector3> Sample);
