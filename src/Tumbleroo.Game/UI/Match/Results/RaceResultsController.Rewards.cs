namespace Tumbleroo.UI.Results;

public sealed partial class RaceResultsController
{
    private const string SESSION_PREFIX = "arn:hosting:";
    private const string SESSION_MARKER = ":gamesession/";

    /// <summary>The session as the reports name it: without the host's prefix and marker.</summary>
    public static string SessionText(string? sessionId) =>
        (sessionId ?? "")
            .Replace(SESSION_PREFIX, "", StringComparison.Ordinal)
            .Replace(SESSION_MARKER, "", StringComparison.Ordinal);

    /// <summary>The currency of a race's reward; null for a kind that the game does not know.</summary>
    public static Reward? CurrencyRewardOf(string diviseType, int amount) =>
        diviseType switch
        {
            "GOLD" => new MoneyReward(amount),
            "GEMS" => new GemsReward(amount),
            "TOKENS" => new TokensReward(amount),
            _ => null,
        };

    /// <summary>Read before any experience is added, so that only a new account's first race counts.</summary>
    private static void SendTutorialCompletedIfApplicable()
    {
        var levels = ClientManager.PlayerLevelManager;
        if (levels.PlayerLevel == 1 && levels.PlayerExperience == 0)
            AnalysisEventManager.Instance?.SendEvent("Tutorial_Game_Completed");
    }

    /// <returns>False when the reward's currency is unknown; then nothing is applied and the opening ends.</returns>
    private bool ApplyRewards()
    {
        var total = mainPlayerData.raceInfo.rewardsTotal;
        rewardExperience = total.experience;
        currentReward = CurrencyRewardOf(total.diviseType, total.divise);
        if (currentReward is null)
        {
            Log.Error($"Unexpected currency type: {total.diviseType}");
            return false;
        }
        currentReward.ApplyReward();
        ClientManager.PlayerLevelManager.AddExperience(rewardExperience);

        // The back end's figure replaces the character's, whatever it was.
        var owned = ClientManager.Required.PlayerUnlockedCharacters;
        foreach (var (character, experience) in mainPlayerData.totalTrophies)
        {
            if (owned.TryGetValue(character, out var data))
                data.experience = experience;
        }
        return true;
    }

    /// <summary>The character and skin are the player's selected ones, not the ones in the results.</summary>
    private void SendGameMatchCompletedEvent()
    {
        if (AnalysisEventManager.Instance is not { } analytics)
            return;
        var (resources, client) = (GlobalResources.Required, ClientManager.Required);
        object?[] match =
        [
            ProjectLocalizationManager.GetOriginalWorldName(resources.CurrentWorld),
            resources.CurrentLevel,
            ProjectLocalizationManager.GetOriginalCharacterName(client.SelectedCharacterID),
            ProjectLocalizationManager.GetOriginalSkinName(client.SelectedCharacterID, client.SelectedSkinID),
            mainPlayerData.raceInfo.rank,
            SessionText(resources.CurrentGameSessionId),
        ];
        analytics.SendEvent("Game_Match_Completed", match);
        var events = ClientManager.MatchEventDataManager;
        if (
            events.EventsAndModes.TryGetValue(events.ActiveEventID, out var current)
            && current.layoutType == LayoutType.Event
        )
            analytics.SendEvent("Event_Match_Completed", [current.eventCode, .. match]);
    }
}
