namespace Tumbleroo.Engine.Audio;

/// <summary>Where spatial sources are heard from. Of several, the one enabled last counts; with none, distance does not.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> live = [];

    static AudioListener() => FrameLoop.Resetting += () => Volume = 1;

    /// <summary>Scales every source, spatial or not.</summary>
    public static float Volume { get; set; } = 1;

    public static AudioListener? Current => live.Count > 0 ? live[^1] : null;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
