/*
 * Plays named tracks through one persistent player per MusicManagerType, found through a static
 * registry that OnCreate fills. PlayMusic looks the track up in the catalog and requests its clip,
 * and Play starts it once the clip arrives. Volume changes over time go through FadeTo, which
 * keeps a single fade alive. The effects work on the same audio source, from the state it has at
 * creation.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>A music player that lasts for the whole run. Its object also holds the audio source.</summary>
public sealed partial class GameplayMusicManager : Component
{
    /// <summary>In place of a fade time: start at the full volume.</summary>
    public const float NO_FADE = -1;

    private static readonly Dictionary<MusicManagerType, GameplayMusicManager> players = [];

    public required MusicManagerType musicManagerType;
    public required IReadOnlyDictionary<string, Music> musicCatalog;
    public float musicStopFadeOutTime = 0.5f;

    private AudioSource audioSource = null!;
    private Music currentPlayingMusic;
    private Tween? volumeFadeTween;
    private AssetRequest<AudioClip>? loadedClip;

    /// <summary>
    /// The registry is static and outlives its players; entries left after a reset would make
    /// OnCreate turn the new ones away.
    /// </summary>
    static GameplayMusicManager() => FrameLoop.Resetting += players.Clear;

    public enum MusicManagerType
    {
        MUSIC = 0,
        MUSIC_LIKE = 1,
    }

    public static IReadOnlyDictionary<MusicManagerType, GameplayMusicManager> Instance => players;

    /// <summary>The player of the game's music, if the process has one.</summary>
    public static GameplayMusicManager? Main => players.GetValueOrDefault(MusicManagerType.MUSIC);

    /// <summary>The second player, for what is heard before the start.</summary>
    public static GameplayMusicManager? Ambience => players.GetValueOrDefault(MusicManagerType.MUSIC_LIKE);

    public void PlayMusic(string musicName, float fadeTime)
    {
        // A fade from StopMusic that is still running would otherwise stop the source after the
        // new track has begun.
        volumeFadeTween?.Kill();
        ReleaseClip();
        // An unknown name leaves the default Music here, whose volume of 0 makes later fades end
        // in silence.
        if (!musicCatalog.TryGetValue(musicName, out currentPlayingMusic))
        {
            Log.Missing("music", musicName);
            return;
        }

        loadedClip = RemoteAssetsManager.Required.GetAudioClip(
            currentPlayingMusic.clipName,
            clip => Play(clip, fadeTime)
        );
    }

    /// <summary>
    /// The source stops only when the fade is done. The clip stays held until the next PlayMusic
    /// releases it.
    /// </summary>
    public void StopMusic() => FadeTo(0, musicStopFadeOutTime).OnComplete(audioSource.Stop);

    /// <summary>
    /// "On" means the track's own volume: one listed at 0.6 comes back to 0.6, not to 1.
    /// </summary>
    public void FadeVolume(bool on, float time) => FadeVolumePercent(time, on ? 1 : 0);

    /// <param name="percent">The share of the music's volume, from 0 to 1.</param>
    public void FadeVolumePercent(float time, float percent) => FadeTo(currentPlayingMusic.volume * percent, time);

    protected override void OnCreate()
    {
        // The first player of a type stays. A later one leaves before it has an audio source, so
        // it is disabled as well as destroyed.
        if (!players.TryAdd(musicManagerType, this))
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        SceneObject.KeepAcrossScenes();
        audioSource = this.Require<AudioSource>();
        // Needs the audio source, and reads its pitch and cutoff before any effect has moved them.
        CalculateSlewRates();
    }

    private void Play(AudioClip clip, float fadeTime)
    {
        audioSource.Clip = clip;
        // Every time other than NO_FADE starts from silence, and the fade below raises the volume
        // to the track's own.
        audioSource.Volume = fadeTime == NO_FADE ? currentPlayingMusic.volume : 0;
        if (fadeTime != NO_FADE)
            FadeTo(currentPlayingMusic.volume, fadeTime);
        audioSource.Play();
    }

    private Tween FadeTo(float volume, float time)
    {
        volumeFadeTween?.Kill();
        return volumeFadeTween = audioSource.FadeTo(volume, time);
    }

    private void ReleaseClip()
    {
        if (loadedClip is not null)
            RemoteAssetsManager.Required.ReleaseAudioClip(loadedClip);
        loadedClip = null;
    }

    public readonly record struct Music(string clipName, float volume);
}
