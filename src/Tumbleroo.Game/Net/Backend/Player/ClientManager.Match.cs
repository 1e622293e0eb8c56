/*
 * Prepares a match and passes on its outcome. The settings start from a copy of BaseGameSettings,
 * take the changes of the selected event or the tutorial, and go to GlobalResources together with
 * the levels that may be played. The playing flag and the start time live in Preferences and so
 * outlast the process, while results travel through an event and a property.
 */
using System.Globalization;

namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class ClientManager
{
    private const string IS_PLAYING_KEY = "IsPlaying";
    private const string LAST_MATCH_DATE_KEY = "LastMatchDate";

    /// <summary>
    /// With these, {"a":{"x":1,"y":2},"b":[1,2]} overridden by {"a":{"y":3},"b":[5]} gives
    /// {"a":{"x":1,"y":3},"b":[5]}. The library's default would join the arrays to [1,2,5].
    /// </summary>
    private static readonly JsonMergeSettings Overriding = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Ignore,
    };

    public event Action? OnPlayingGame;
    public event Action<RaceResultsData, RaceResultsData.PlayerData>? OnGameFinished;

    public bool GameAlreadyPlayed { get; set; }

    /// <summary>Stored by the match for the results scene to read.</summary>
    public RaceResultsData? LastPlayedGameResultsData { get; set; }

    /// <summary>Saved, so that the next start finds out about a match that was left by closing the game.</summary>
    public bool IsPlaying
    {
        get => Preferences.GetInt(IS_PLAYING_KEY) == 1;
        set
        {
            Preferences.SetInt(IS_PLAYING_KEY, value ? 1 : 0);
            // Written only when a match starts, so the date is still there after it ends. The
            // invariant culture keeps the text readable after a change of the device's language.
            if (value)
                Preferences.SetString(LAST_MATCH_DATE_KEY, DateTime.UtcNow.ToString(CultureInfo.InvariantCulture));
        }
    }

    public string LastMatchDate => Preferences.GetString(LAST_MATCH_DATE_KEY);

    /// <summary>A countdown in its two largest units, such as "2d 5h".</summary>
    public static string TimeSpanToString(TimeSpan span) =>
        span.Days >= 1 ? $"{span.Days}d {span.Hours}h"
        : span.Hours >= 1 ? $"{span.Hours}h {span.Minutes}m"
        : $"{Math.Max(0, span.Minutes)}m {Math.Max(0, span.Seconds)}s";

    public void RaisePlayingGame() => OnPlayingGame?.Invoke();

    public void RaiseGameFinished(RaceResultsData results, RaceResultsData.PlayerData own) =>
        OnGameFinished?.Invoke(results, own);

    /// <summary>A copy of the base settings in which objects are merged, arrays replaced and nulls ignored.</summary>
    public JObject MergeGameSettingsAndEventSettings(JObject? overrides)
    {
        // Merge changes its target in place, so without the clone one event's overrides would leak
        // into every later match.
        var settings = (JObject)BaseGameSettings.DeepClone();
        if (overrides is not null)
            settings.Merge(overrides, Overriding);
        return settings;
    }

    public JObject MergeGameSettingsAndSelectedEventSettings()
    {
        Log.Info($"Using settings from event: {MatchEventDataManager.ActiveEventID}");
        return MergeGameSettingsAndEventSettings(MatchEventDataManager.CurrentEvent.eventGameSettings);
    }

    public JObject MergeGameSettingsAndTutorialSettings() => MergeGameSettingsAndEventSettings(TutorialConfig);

    public void SetupGameSettings(bool isTutorial) =>
        GlobalResources.Required.DeserializeSettings(
            isTutorial ? MergeGameSettingsAndTutorialSettings() : MergeGameSettingsAndSelectedEventSettings()
        );

    public void SetupAvailableLevels(IReadOnlyDictionary<int, int[]> levelsByWorld, bool votingAllowed)
    {
        var resources = GlobalResources.Required;
        resources.ClientVotationAllowed = votingAllowed;
        // The number of each world is cast to the enum without a check that the enum defines it.
        resources.availableLevels =
        [
            .. levelsByWorld.Select(entry => new GlobalResources.LevelsByWorld((World)entry.Key, entry.Value)),
        ];
        Log.Info($"Available Levels Setup: {levelsByWorld.Count}");
        foreach (var entry in resources.availableLevels)
            Log.Info($"{entry.world}: {string.Join(", ", entry.availableLevels)}");
    }

    public void SetupAvailableLevelsEvent()
    {
        var current = MatchEventDataManager.CurrentEvent;
        SetupAvailableLevels(current.worldMaps, current.allowWorldVote);
    }

    /// <summary>
    /// Offers a single level in a single world, so there is nothing to vote on.
    /// </summary>
    public void SetupAvailableLevelsTutorial() =>
        SetupAvailableLevels(new Dictionary<int, int[]> { [TutorialWorld] = [TutorialLevel] }, votingAllowed: false);
}
