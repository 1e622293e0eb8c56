namespace Tumbleroo.Core;

/// <summary>Plays sounds by name on the source of its object, for animations to call.</summary>
public sealed class AudioPlayer : Component
{
    public required Dictionary<string, Clip> clips;

    /// <summary>An unknown name does nothing.</summary>
    public void PlayAudioClip(string name)
    {
        if (clips.TryGetValue(name, out var sound))
            this.Require<AudioSource>().PlayOneShot(sound.clip, sound.volume);
    }

    public sealed record Clip(AudioClip? clip, float volume = 1);
}
