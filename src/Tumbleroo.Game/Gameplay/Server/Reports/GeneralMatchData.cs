/*
 * Describes the match as a whole: world, level and start date are fixed when the object is built,
 * while the finish status and session id are read at each ToJSON call.
 */
using System.Globalization;
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

public sealed class GeneralMatchData
{
    private readonly int worldIndex = GlobalResources.Required.CurrentWorld;
    private readonly int levelIndex = GlobalResources.Required.CurrentLevel;
    /// <summary>
    /// The invariant culture keeps the host's regional settings from changing the text.
    /// </summary>
    private readonly string startDate = DateTime.Now.ToString(
        MatchDataRegistry.TIME_FORMAT,
        CultureInfo.InvariantCulture
    );

    public JObject ToJSON() =>
        new()
        {
            [GENERAL_RACE_FINISH_STATUS] = ServerGameController.Required.MatchFinishStatus.ToString(),
            [HOSTING_SESSION_ID] = GlobalResources.Required.CurrentGameSessionId,
            [MATCH_START_DATE] = startDate,
            [GENERAL_WORLD_INDEX] = worldIndex,
            [GENERAL_LEVEL_INDEX] = levelIndex,
        };
}
