namespace Tumbleroo.Engine.Audio;

/// <summary>One playing of a clip as the main thread sees it: it steers a voice, or with no output just counts the time.</summary>
internal sealed class Playback(AudioClip clip, AudioGroup? group, float volumeScale)
{
    private Voice? voice;
    private float played;

    public bool HasEnded { get; private set; }

    public void Stop()
    {
        HasEnded = true;
        voice?.Stop();
    }

    /// <summary>Once a frame. The voice starts here, so whatever else was set during the frame holds from its first sample.</summary>
    public void Advance(Vector2 gain, float pitch, float cutoff, bool loops)
    {
        if (HasEnded)
            return;

        if (AudioOutput.Current is not { } output)
        {
            played += Clock.RealDelta * pitch;
            HasEnded = !loops && played >= clip.Seconds;
            return;
        }

        var isNew = voice is null;
        voice ??= new Voice(clip, group);
        (voice.Gain, voice.Pitch, voice.Cutoff, voice.Loops) = (gain * volumeScale, pitch, cutoff, loops);
        if (isNew)
            output.Start(voice);
        HasEnded = voice.HasEnded;
    }
}
