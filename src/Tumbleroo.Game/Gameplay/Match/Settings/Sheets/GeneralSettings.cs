/*
 * Holds match-wide values that Json.NET carries in the settings document, except the fields marked
 * JsonIgnore, which a document leaves as they stand on this end.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>The match, its bots and its quality levels.</summary>
public sealed class GeneralSettings : SettingsSheet
{
    [JsonIgnore]
    public List<InteractionEffectType> hitEffects = [];

    [JsonIgnore]
    public LayerMask characterLayerMask;

    [JsonIgnore]
    public LayerMask wallLayerMask;

    [JsonIgnore]
    public LayerMask wallAndCharactersLayerMask;

    [JsonIgnore]
    public LayerMask scenaryEntityLayerMask;

    [JsonIgnore]
    public LayerMask scenaryAndDamagingEntityLayerMask;

    [JsonIgnore]
    public LayerMask characterVulnerableAreaLayerMask;

    /// <summary>
    /// GameController sizes its Players array from this once, on creation, so a later change adds
    /// no seats; with 8, player ids run from 0 to 7.
    /// </summary>
    public int raceNumPlayers;
    public int raceTimeLimit;
    public float randomItemBoxDensity;
    public float autoRespawnItemBoxRespawnTime = -1;
    public float randomRespawnItemBoxRespawnTime;
    public int gameSettingsSyncPacketSize;
    public float extraTimeToWaitForGameSettingsSync;
    public float serverPlayerTimeout;
    public BotSettings botSettings = new();
    public bool shouldShowInteractionNotifications;
    public QualitySettings qualitySettings = new();
    public float emoteDuration;
    public float emoteCooldown;

    public static GeneralSettings Instance => GameSettings.Instance.generalSettings;

    /// <summary>
    /// Searches the list in order, so while hitEffects is empty no type counts as a hit.
    /// </summary>
    public bool InteractionEffectIsHit(InteractionEffectType type) => hitEffects.Contains(type);
}
