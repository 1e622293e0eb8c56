namespace Tumbleroo.Networking.Client.Backend;

/// <summary>The player's level, the experience gathered within it, and what each level takes.</summary>
public sealed class PlayerLevelManager
{
    public PlayerLevelManager(JObject system, JObject player)
    {
        LeaguesDataV2 = system.Map("leagues_levels_v2", league => new LeagueLevelData(league));
        ExpNeededForEachLevel = system.List("levels_progression", JsonValues.AsInt);
        foreach (var needed in ExpNeededForEachLevel)
            TotalExpNeededForEachLevel.Add(TotalExpNeededForEachLevel.LastOrDefault() + needed);
        CachedPlayerLevel = PlayerLevel = player.Int("level");
        PlayerExperience = player.Int("experience");
    }

    internal PlayerLevelManager() { }

    public event Action? OnPlayerLevelUp;
    public event Action? OnPlayerExpUp;
    public event Action? OnPlayerLevelUpdated;
    public event Action? OnPlayerExperienceUpdated;

    /// <summary>Entry i leads from level i to the next.</summary>
    public List<int> ExpNeededForEachLevel { get; } = [];

    /// <summary>The running sums of <see cref="ExpNeededForEachLevel"/>.</summary>
    public List<int> TotalExpNeededForEachLevel { get; } = [];

    /// <summary>By the league's first level as text, in rising order.</summary>
    public Dictionary<string, LeagueLevelData> LeaguesDataV2 { get; } = [];

    public int PlayerLevel
    {
        get;
        set
        {
            field = value;
            OnPlayerLevelUpdated?.Invoke();
        }
    } = 1;

    /// <summary>The level last announced: the one at sign-in, moved on by <see cref="DoCleanLevelUp"/> and <see cref="CacheLevel"/>.</summary>
    public int CachedPlayerLevel { get; private set; } = 1;

    /// <summary>Within the current level.</summary>
    public int PlayerExperience
    {
        get;
        set
        {
            field = value;
            OnPlayerExperienceUpdated?.Invoke();
        }
    }

    public int PlayerTotalExperience => PlayerExperience + GetTotalExpAtLevel(PlayerLevel);

    /// <summary>What it takes to reach the level. One beyond the table takes all that the table holds.</summary>
    public int GetTotalExpAtLevel(int level) =>
        TotalExpNeededForEachLevel.ElementAtOrDefault(Math.Min(level, TotalExpNeededForEachLevel.Count) - 1);

    public void AddExperience(int amount)
    {
        PlayerExperience += amount;
        while (PlayerLevel < ExpNeededForEachLevel.Count && PlayerExperience >= ExpNeededForEachLevel[PlayerLevel])
        {
            PlayerExperience -= ExpNeededForEachLevel[PlayerLevel];
            PlayerLevel++;
            OnPlayerLevelUp?.Invoke();
        }
        OnPlayerExpUp?.Invoke();
    }

    /// <summary>The current level counts as announced.</summary>
    public void CacheLevel() => CachedPlayerLevel = PlayerLevel;

    /// <summary>Goes straight to the start of the next level.</summary>
    public void DoCleanLevelUp()
    {
        PlayerExperience = 0;
        CachedPlayerLevel = ++PlayerLevel;
        OnPlayerLevelUp?.Invoke();
        OnPlayerExpUp?.Invoke();
    }
}
