/*
 * Owns the mixer with its three groups and fills the sound bank. Register collects the entries of
 * the sound classes and the composed tunes, and gives each clip the group whose volume governs it.
 * EffectCatalog reads the bank back, so Register has to run first. It picks clips by group and
 * adds the one interface chime by its name, which must stay the same as in InterfaceSounds.
 */
namespace Tumbleroo.Content.Sounds;

/// <summary>The game's mixer, and everything that plays through it.</summary>
public static class GameAudio
{
    public const string MUSIC_VOLUME = "MusicVolume";
    public const string EFFECTS_VOLUME = "SFXVolume";
    public const string INTERFACE_VOLUME = "UIVolume";
    /// <summary>
    /// Only the music group is given the two flanger parameters.
    /// </summary>
    public const string FLANGER_DRY_MIX = "FlangeDrymix";
    public const string FLANGER_WET_MIX = "FlangeWetmix";

    /// <summary>
    /// Static fields are set in the order they are written, so the mixer must stand above the
    /// groups that are added to it.
    /// </summary>
    public static readonly AudioMixer Mixer = new();
    public static readonly AudioGroup Music = Mixer.AddGroup(MUSIC_VOLUME, (FLANGER_DRY_MIX, FLANGER_WET_MIX));
    public static readonly AudioGroup Effects = Mixer.AddGroup(EFFECTS_VOLUME);
    public static readonly AudioGroup Interface = Mixer.AddGroup(INTERFACE_VOLUME);

    /// <summary>
    /// The group passed with each list decides which volume the sounds obey, and whether
    /// EffectCatalog includes them.
    /// </summary>
    public static void Register()
    {
        Mixer.RestoreDefaults();
        Add(Interface, InterfaceSounds.All());
        Add(Interface, RewardSounds.All());
        Add(Interface, RoadmapSounds.All());
        Add(Effects, MatchSounds.All());
        Add(Effects, RacerSounds.All());
        Add(Effects, EmoteSounds.All());
        Add(Effects, ItemSounds.All());
        Add(Effects, ItemObjectSounds.All());
        Add(Effects, DeviceSounds.All());
        Add(Effects, WorldSounds.All());

        // Tunes go in as recipes under the names given here.
        AddMusic("Menu", MenuTune.Compose());
        AddMusic("CITY", CityTune.Compose());
        AddMusic("JUNGLE", JungleTune.Compose());
        AddMusic("EGYPT", EgyptTune.Compose());
        AddMusic("CYBERPUNK", CyberpunkTune.Compose());
        AddMusic("VOLCANO", VolcanoTune.Compose());
        AddMusic("Tutorial", LessonTune.Compose());
        AddMusic("AmbientStartRace", StartingLine.Ambience());
    }

    /// <summary>Every sound effect under its own name.</summary>
    public static Dictionary<string, SoundInfo> EffectCatalog() =>
        SFXManager.CatalogOf(
            SoundBank.Clips.Where(clip => clip.Group == Effects || clip.Name == MATCH_MESSAGE).Select(clip => clip.Name)
        );

    /// <summary>The chime of the guide's words in the lesson, which is an interface sound.</summary>
    private const string MATCH_MESSAGE = "Message";

    /// <summary>
    /// The level is worked into the sound itself before the clip is made, apart from the group's
    /// volume.
    /// </summary>
    private static void Add(AudioGroup group, IEnumerable<SoundEntry> entries)
    {
        foreach (var (name, decibels, sound) in entries)
            SoundBank.Add(new AudioClip(name, sound.AtLevel(decibels)) { Group = group });
    }

    /// <summary>
    /// No level is passed here, because a tune carries its own, as CityTune does in Decibels.
    /// </summary>
    private static void AddMusic(string name, IClipRecipe recipe) =>
        SoundBank.Add(new AudioClip(name, recipe) { Group = Music });
}
