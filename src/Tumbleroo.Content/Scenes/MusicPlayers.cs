/*
 * Builds the two players of looping sound for a scene, one for music and one for ambience. Both
 * are GameplayMusicManager objects with their own looping source and a catalogue made afresh from
 * the sound bank's music clips. The catalogue is keyed by clip name, so two music clips with the
 * same name would throw while a player is being built.
 */
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Gameplay.Match.GameplayMusicManager;

namespace Tumbleroo.Content.Scenes;

internal static class MusicPlayers
{
    /// <summary>
    /// Only this player is given the mixer, the flanger and the low-pass table. A lower cutoff
    /// muffles more: THUNDERSTORM at 900 is the dullest, GRAVITY at 3000 the mildest, and NONE
    /// leaves the filter open.
    /// </summary>
    public static GameplayMusicManager Main() =>
        new GameplayMusicManager
        {
            musicManagerType = MusicManagerType.MUSIC,
            musicCatalog = Catalog(),
            usesEffects = true,
            acceleratedPitch = 1.15f,
            acceleratePitchFadeTime = 0.4f,

            // Two semitones.
            lastLapAcceleration = 0.1225f,
            lowPassValuesByType = new()
            {
                [LowPassType.NONE] = AudioSource.OPEN_CUTOFF,
                [LowPassType.THUNDERSTORM] = 900,
                [LowPassType.FOG] = 1400,
                [LowPassType.BLIZZARD] = 2200,
                [LowPassType.GRAVITY] = 3000,
            },
            lowPassFadeLength = 900,
            cutoffFadeTime = 0.5f,
            audioMixer = GameAudio.Mixer,
            flangeDrymixParamName = GameAudio.FLANGER_DRY_MIX,
            flangeWetmixParamName = GameAudio.FLANGER_WET_MIX,
            flangeActivatedDrymixValue = 0.5f,
            flangeActivatedWetmixValue = 0.5f,
        }
            .Also(new AudioSource { Loop = true })
            .Named("Music");

    public static GameplayMusicManager Ambience() =>
        new GameplayMusicManager { musicManagerType = MusicManagerType.MUSIC_LIKE, musicCatalog = Catalog() }
            .Also(new AudioSource { Loop = true })
            .Named("Ambience");

    /// <summary>Every tune goes by its clip's name, and is balanced for full volume.</summary>
    private static Dictionary<string, Music> Catalog() =>
        SoundBank
            .Clips.Where(clip => clip.Group == GameAudio.Music)
            .ToDictionary(clip => clip.Name, clip => new Music(clip.Name, 1));
}
