namespace Tumbleroo.Gameplay.Match;

/// <summary>Plays an object's named sounds on its audio source. It is silent on a host that is no client.</summary>
public sealed class SFXManager : Component
{
    /// <summary>In place of a volume: the one that the catalog gives the sound.</summary>
    public const float CATALOG_VOLUME = -1;

    public required IReadOnlyDictionary<string, SoundInfo> characterSFXCatalog;
    public float timeAnSFXIsConsideredToBeRecentlyPlayed = 0.2f;

    /// <summary>
    /// When each sound was last played and whether for its tick, with the ticks of its latest plays. It holds no more
    /// entries than the catalog, so none is ever removed.
    /// </summary>
    private readonly Dictionary<string, PlayedSound> recentlyPlayedSFX = [];

    private AudioSource? audioSource;

    /// <summary>Another player's racer is heard more softly.</summary>
    public bool IsOtherPlayer { get; set; }

    /// <summary>A catalog of the sound bank's clips under their own names.</summary>
    public static Dictionary<string, SoundInfo> CatalogOf(params IEnumerable<string> names) =>
        names.ToDictionary(name => name, name => new SoundInfo(SoundBank.Get(name)));

    public void PlaySFX(string sfxName, float volume = CATALOG_VOLUME, string? dontPlayIfRecentlyPlayedSFX = null) =>
        Play(sfxName, TickManager.CurrentServerTick, isForItsTick: false, volume, dontPlayIfRecentlyPlayedSFX);

    /// <summary>
    /// Plays a sound of something that happened at a tick of the match, unless it was played for a tick as near: the
    /// animation plays it as the prediction gets there, and the host's word of the same thing, in a replay of that
    /// tick, comes a round trip later. It goes by the tick, so that one does for both, however far apart they come.
    /// </summary>
    public void PlaySFXFor(int tick, string sfxName) => Play(sfxName, tick, isForItsTick: true);

    private void Play(
        string sfxName,
        int tick,
        bool isForItsTick,
        float volume = CATALOG_VOLUME,
        string? dontPlayIfRecentlyPlayedSFX = null
    )
    {
        if (!TryFind(sfxName, out var sound))
            return;

        if (!sound.playEventIfRecentlyPlayed)
        {
            if (
                WasRecentlyPlayed(sfxName, isForItsTick)
                || WasRecentlyPlayed(dontPlayIfRecentlyPlayedSFX, isForItsTick: false)
                || isForItsTick && WasPlayedNear(sfxName, tick)
            )
                return;
            if (!recentlyPlayedSFX.TryGetValue(sfxName, out var played))
                recentlyPlayedSFX[sfxName] = played = new PlayedSound();
            played.Note(Clock.Time, tick, isForItsTick);
        }

        if (audioSource is null || sound.clip is null)
        {
            Log.Error($"SFX NULL: {audioSource}, {sound.clip}");
            audioSource = this.Get<AudioSource>();
        }
        if (sound.clip is not null)
            audioSource?.PlayOneShot(sound.clip, VolumeOf(sound, volume));
    }

    /// <summary>It repeats if the audio source loops.</summary>
    public void PlaySFXLooping(string sfxName, float volume = CATALOG_VOLUME)
    {
        if (audioSource is null || !TryFind(sfxName, out var sound))
            return;

        audioSource.Stop();
        audioSource.Clip = sound.clip;
        audioSource.Volume = VolumeOf(sound, volume);
        audioSource.Play();
    }

    public void StopLoopingSFX() => audioSource?.Stop();

    protected override void OnCreate() => audioSource = this.Get<AudioSource>();

    private bool TryFind(string sfxName, out SoundInfo sound)
    {
        if (characterSFXCatalog.TryGetValue(sfxName, out sound))
            return GlobalResources.IsWorkingAsClient;
        Log.Missing("sound effect", $"{sfxName} of {SceneObject.Name}");
        return false;
    }

    /// <summary>
    /// Two sounds each of its own tick go by the ticks alone: one replay may run two causes well apart in a moment.
    /// </summary>
    private bool WasRecentlyPlayed(string? sfxName, bool isForItsTick) =>
        sfxName is not null
        && recentlyPlayedSFX.TryGetValue(sfxName, out var played)
        && !(isForItsTick && played.ForItsTick)
        && Clock.Time < played.Time + timeAnSFXIsConsideredToBeRecentlyPlayed;

    private bool WasPlayedNear(string sfxName, int tick) =>
        recentlyPlayedSFX.TryGetValue(sfxName, out var played)
        && played.WasPlayedNear(tick, timeAnSFXIsConsideredToBeRecentlyPlayed);

    private float VolumeOf(SoundInfo sound, float volume) =>
        (volume == CATALOG_VOLUME ? sound.volume : volume)
        * (IsOtherPlayer ? CharacterSettings.Instance.otherPlayersSFXVolumeMultiplier : 1);
}
