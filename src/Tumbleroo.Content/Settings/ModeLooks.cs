/*
 * Builds the client settings of the four game modes: finish messages by place, the text styles for
 * them, and the effects for a racer who drops out. GameResources takes the result of Catalog
 * through its sheets. Messages stretches a short list of names over the places, while the styles
 * are prepared once and shared by the modes.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Props;

namespace Tumbleroo.Content.Settings;

/// <summary>What each mode says at the finish, and what it shows when a racer drops out.</summary>
public static class ModeLooks
{
    /// <summary>
    /// Sets how many messages each mode gets, well above the four racers of GeneralSheet. A race
    /// with more than this would have places without a message.
    /// </summary>
    private const int MOST_RACERS = 16;

    /// <summary>
    /// Must stay above borders and faces: static fields are initialized in the order written, and
    /// both read this one.
    /// </summary>
    private static readonly TextStyle[] byPlace =
    [
        TextStyles.Gold,
        TextStyles.Silver,
        TextStyles.Bronze,
        TextStyles.Heading,
    ];

    /// <summary>The message is written twice: once for its broad border, and on top of that for its face.</summary>
    private static readonly TextStyle[] borders = [.. byPlace.Select(style => style with { Outline = 0.14f })];

    /// <summary>
    /// The face has neither outline nor shadow, so it does not cover the border beneath it with a
    /// second rim. The border copy keeps the style's shadow.
    /// </summary>
    private static readonly TextStyle[] faces =
    [
        .. byPlace.Select(style => style with { Outline = 0, Shadow = Vector2.Zero }),
    ];

    /// <summary>
    /// Messages("winner", "finished") gives "winner" to place 0 and "finished" to places 1 to 15,
    /// since the index is held at the last name. At least one name is needed, or that index would
    /// be -1 and throw. Only elimination and the lava race set an effect for eliminated racers.
    /// </summary>
    public static GameModeLocalSettingsCatalog Catalog() =>
        new()
        {
            catalog = new()
            {
                [GameMode.BRUZZ_RACE] = new GMBruzzRaceClientSettings
                {
                    finalMessageTermByPosition = Messages("winner", "second", "third", "finished"),
                    finalMessageMaterialByPosition = faces,
                    finalMessageMaterialBorderByPosition = borders,
                },
                [GameMode.TUTORIAL] = new GMTutorialClientSettings
                {
                    finalMessageTermByPosition = Messages("winner", "finished"),
                    finalMessageMaterialByPosition = faces,
                    finalMessageMaterialBorderByPosition = borders,
                },
                [GameMode.ELIMINATION] = new GMEliminationClientSettings
                {
                    finalMessageTermByPosition = Messages("last_standing", "second", "third", "finished"),
                    finalMessageMaterialByPosition = faces,
                    finalMessageMaterialBorderByPosition = borders,
                    playerEliminatedFX = Knockouts.Poof,
                },
                [GameMode.LAVA_RACE] = new GMLavaFloodLocalSettings
                {
                    finalMessageTermByPosition = Messages("winner", "second", "third", "escaped"),
                    finalMessageMaterialByPosition = faces,
                    finalMessageMaterialBorderByPosition = borders,
                    playerEliminatedFX = Knockouts.Sizzle,
                    lavaFlood = Lava.Flood,
                },
            },
        };

    /// <summary>The last one serves every later place.</summary>
    private static string[] Messages(params string[] names) =>
        [
            .. Enumerable
                .Range(0, MOST_RACERS)
                .Select(place => $"ui/gp/finish/{names[Math.Min(place, names.Length - 1)]}"),
        ];
}
