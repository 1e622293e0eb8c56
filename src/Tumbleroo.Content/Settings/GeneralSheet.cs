/*
 * Builds the settings that belong to no single item or ability: layer masks, race and item box
 * timings, and the graphics levels. GameResources calls Build while it assembles the game
 * settings, and each call makes a new object. The masks take their layer numbers from Layers, and
 * the bots' part comes from BotSheet.
 */
using static Tumbleroo.Gameplay.Items.InteractionEffectType;
using static Tumbleroo.Gameplay.Match.CharacterOutlineType;

namespace Tumbleroo.Content.Settings;

public static class GeneralSheet
{
    /// <summary>
    /// The quality arrays are parallel, with one entry for each of four levels: index 2, for
    /// example, means the post-processing outline, post-processing on, mip level 0 and a height of
    /// 1440. A new level needs an entry in each of them, and the post-processing outline is chosen
    /// just where post-processing is enabled. ItemCatalogs counts its four places with a constant
    /// of its own, so raising raceNumPlayers adds no weights there.
    /// </summary>
    public static GeneralSettings Build() =>
        new()
        {
            characterLayerMask = LayerMask.Of(Layers.CHARACTERS),
            wallLayerMask = LayerMask.Of(Layers.SOLID),
            wallAndCharactersLayerMask = LayerMask.Of(Layers.SOLID, Layers.CHARACTERS),
            scenaryEntityLayerMask = LayerMask.Of(Layers.SCENERY_ENTITY),
            scenaryAndDamagingEntityLayerMask = LayerMask.Of(Layers.SCENERY_ENTITY, Layers.DAMAGING_ENTITY),
            characterVulnerableAreaLayerMask = LayerMask.Of(Layers.CHARACTER_VULNERABLE_AREA),
            hitEffects =
            [
                STATE_STUN,
                STATE_STUN_PUSH,
                STATE_THUNDER_ELECTROCUTED,
                STATE_ELECTROCUTED,
                STATE_TRAP_STUN,
                STATE_JELLY_TRAPPED,
                STATE_ABDUCTION,
                STATE_MAGNET_TRAPPED,
            ],
            raceNumPlayers = 4,

            // A match tick has 14 bits, which last 273 seconds.
            raceTimeLimit = 240,
            randomItemBoxDensity = -1,
            autoRespawnItemBoxRespawnTime = 2,
            randomRespawnItemBoxRespawnTime = 5,
            gameSettingsSyncPacketSize = 1000,
            extraTimeToWaitForGameSettingsSync = 10,
            serverPlayerTimeout = 10,
            botSettings = BotSheet.Build(),
            shouldShowInteractionNotifications = true,
            qualitySettings = new()
            {
                characterOutlineTypeByQuality =
                [
                    MATERIAL_OUTLINE,
                    MATERIAL_OUTLINE,
                    POST_PROCESSING_OUTLINE,
                    POST_PROCESSING_OUTLINE,
                ],
                postProcessingEnabledByQuality = [false, false, true, true],
                postProcessingEffectsEnabledByQuality = [false, true, true, true],
                mipMapLevelByQuality = [1, 0, 0, 0],
                heightResolutionByQuality = [720, 1080, 1440, 2160],
            },
            emoteDuration = 2.5f,
            emoteCooldown = 3,
        };
}
