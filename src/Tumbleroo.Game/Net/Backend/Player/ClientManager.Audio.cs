/*
 * Turns the player's sound switches into mixer levels, and mutes or restores the music apart from
 * its switch. The property setters write to the mixer at once, while a fade runs as a routine that
 * writes one level per frame. Without a mixer the switches still keep their values, but nothing is
 * heard to change.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class ClientManager
{
    private const string MUSIC_VOLUME = "MusicVolume";
    private const string UI_VOLUME = "UIVolume";
    private const string SFX_VOLUME = "SFXVolume";
    private const float SILENT_GAIN = 0.0001f;
    private const float MUSIC_RETURN_SECONDS = 2;

    public AudioMixer? generalAudioMixer;

    public bool MusicOn
    {
        get;
        set
        {
            field = value;
            generalAudioMixer?.SetFloat(MUSIC_VOLUME, Decibels(value));
            Log.Info(FormattableString.Invariant($"MUSIC: {value}, {generalAudioMixer?.GetFloat(MUSIC_VOLUME) ?? -1}"));
        }
    }

    public bool SFXOn
    {
        get;
        set
        {
            field = value;
            generalAudioMixer?.SetFloat(UI_VOLUME, Decibels(value));
            generalAudioMixer?.SetFloat(SFX_VOLUME, Decibels(value));
        }
    }

    /// <summary>
    /// Leaves MusicOn untouched, which is how RestoreMusic later knows what to go back to.
    /// </summary>
    public void MuteMusic(bool fade, float fadeTime = 0) => TurnMusic(on: false, fade, fadeTime);

    /// <summary>Back to what the player's switch says.</summary>
    public void RestoreMusic(bool fade) => TurnMusic(MusicOn, fade, MUSIC_RETURN_SECONDS);

    /// <summary>Moves the gain evenly, which the ear takes for a smoother fade than even decibels.</summary>
    public IEnumerator<Wait> FadeMixer(string parameter, float duration, float targetGain)
    {
        if (generalAudioMixer is not { } mixer)
            yield break;

        var from = MathF.Pow(10, mixer.GetFloat(parameter) / 20);
        // The floor keeps the logarithm finite: a gain of 0.0001 is -80 dB, while 0 would be minus
        // infinity.
        var to = Math.Clamp(targetGain, SILENT_GAIN, 1);
        for (var elapsed = 0f; elapsed < duration; )
        {
            // Time is added before the level is set, so the last pass clamps to 1 and lands
            // exactly on the target.
            elapsed += Clock.Delta;
            mixer.SetFloat(parameter, 20 * MathF.Log10(float.Lerp(from, to, Scalar.Clamp01(elapsed / duration))));
            yield return Wait.NextFrame;
        }
    }

    private static float Decibels(bool on) => on ? 0 : AudioMixer.SILENT_DECIBELS;

    private void TurnMusic(bool on, bool fade, float seconds)
    {
        if (fade)
            StartRoutine(FadeMixer(MUSIC_VOLUME, seconds, on ? 1 : SILENT_GAIN));
        else
            generalAudioMixer?.SetFloat(MUSIC_VOLUME, Decibels(on));
    }
}
