namespace Tumbleroo.Engine.Audio;

/// <summary>Every clip by name, music too.</summary>
public static class SoundBank
{
    private const float LONGEST_WARMED_UP = 5;

    private static readonly Dictionary<string, AudioClip> clips = [];

    static SoundBank() => FrameLoop.Resetting += clips.Clear;

    public static IReadOnlyCollection<AudioClip> Clips => clips.Values;

    public static void Add(AudioClip clip) => clips[clip.Name] = clip;

    public static bool Has(string name) => clips.ContainsKey(name);

    /// <summary>An unknown name is reported as missing content and gives null, which every source takes as silence.</summary>
    public static AudioClip? Get(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            Log.Missing("sound", name);
        return clip;
    }

    /// <summary>Plays to its end whatever becomes of the scene, as the click that leaves a screen should.</summary>
    public static void Play(string name, float volume = 1) => Play(Get(name), volume);

    /// <inheritdoc cref="Play(string, float)"/>
    public static void Play(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            AudioOutput.Current?.Start(new Voice(clip, clip.Group) { Gain = new Vector2(volume) });
    }

    /// <summary>Makes the short clips one by one in the background, so that none is late the first time.</summary>
    public static async Task WarmUp()
    {
        foreach (var clip in clips.Values.Where(clip => clip.Seconds <= LONGEST_WARMED_UP).ToList())
            await clip.Prepare().ConfigureAwait(false);
    }
}
