namespace Tumbleroo.Engine.Animation;

/// <summary>
/// Motion as functions of the clip's progress, from 0 to 1. Bones are the animator's object and those under it, found
/// by name, and are moved relative to their rest pose: so one clip suits every model that has those names.
/// </summary>
/// <param name="length">Seconds.</param>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    internal List<BoneTrack> Tracks { get; } = [];

    internal List<Action<Animator, float>> Drivers { get; } = [];

    internal List<(float Progress, Action<Animator> Call)> Events { get; } = [];

    public AnimationClip Moves(string bone, Func<float, Vector3> offset) => Add(bone, BoneChannel.Position, offset);

    public AnimationClip Turns(string bone, Func<float, Vector3> degrees) => Add(bone, BoneChannel.Rotation, degrees);

    public AnimationClip Scales(string bone, Func<float, Vector3> factor) => Add(bone, BoneChannel.Scale, factor);

    /// <summary>Animates something other than a pose, such as a colour. It is not blended between states.</summary>
    public AnimationClip Drives(Action<Animator, float> driver)
    {
        Drivers.Add(driver);
        return this;
    }

    /// <summary>Calls when the clip passes that point, on every lap of a loop and whether or not anything is drawn.</summary>
    public AnimationClip Calls(float progress, Action<Animator> call)
    {
        Events.Add((progress, call));
        return this;
    }

    private AnimationClip Add(string bone, BoneChannel channel, Func<float, Vector3> sample)
    {
        Tracks.Add(new BoneTrack(bone, channel, sample));
        return this;
    }
}
