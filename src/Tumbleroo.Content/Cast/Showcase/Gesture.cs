namespace Tumbleroo.Content.Cast;

/// <param name="id">What saved player data and teammates know it by.</param>
/// <param name="keyMoment">The progress at which it is easiest to recognise.</param>
public sealed class Gesture(int id, string name, float seconds, float keyMoment, Func<float, Pose> pose)
{
    public int Id => id;

    public AnimationClip Clip { get; } = PoseClips.Loop(name, seconds, pose);

    public float KeyMoment { get; } = keyMoment;

    public Pose KeyPose { get; } = pose(keyMoment);

    public string TitleTerm => $"gestures/{Clip.Name}";

    /// <summary>Who shows it in its pictures.</summary>
    public required Figure Performer { get; init; }

    /// <summary>The names of its pictures, less the suffixes that <see cref="GestureData"/> adds.</summary>
    public string Thumbnail => $"gesture_{Clip.Name}";
}
