namespace Tumbleroo.Services.Backend;

// The player's level, the roadmap of its prizes, and the milestones.
internal sealed partial class PlayerEconomy
{
    public int TotalExperience =>
        player.Experience + catalog.Progression.Levels.Take(player.Level).Sum(level => level.Experience);

    /// <summary>Null at the top level.</summary>
    private int? ExperienceOfNextLevel => catalog.Progression.Levels.ElementAtOrDefault(player.Level)?.Experience;

    /// <summary>The game does the same sum for itself, and the two must agree.</summary>
    public void AddExperience(int amount)
    {
        player.Experience += amount;
        while (ExperienceOfNextLevel is { } needed && player.Experience >= needed)
        {
            player.Experience -= needed;
            LevelUp();
        }
    }

    /// <summary>A character that the player no longer owns, or never did, keeps nothing.</summary>
    public void AddCharacterExperience(int character, int amount)
    {
        if (state.Characters.TryGetValue(character, out var owned))
            owned.Experience += amount;
    }

    /// <summary>What the character has raced to, by its number; empty when the player does not own it.</summary>
    public JObject WriteCharacterExperience(int character) =>
        state.Characters.TryGetValue(character, out var owned)
            ? new JObject { [$"{character}"] = owned.Experience }
            : [];

    public JObject ClaimRoadmapLevel(int level)
    {
        if (level < 1 || level > player.Level)
            throw new Refusal("WRONG_LEVEL");
        if (level != state.RoadmapClaims + 1)
            throw new Refusal(level <= state.RoadmapClaims ? "ALREADY_UNLOCKED" : "PREV_LEVELS");
        state.RoadmapClaims = level;
        return Grant(catalog.Progression.Levels[level - 1].Prize);
    }

    /// <summary>The game reports some milestones more than once, which is no error and earns nothing.</summary>
    public JObject ReachMilestone(string code)
    {
        if (!catalog.Progression.Milestones.TryGetValue(code, out var prize))
            throw Refusal.BadField("code");
        var answer = new JObject();
        if (state.Lifetime.Claimed.Add($"milestone/{code}") && prize is not null)
            answer["reward"] = Grant(prize);
        answer["pending_milestones"] = WritePendingMilestones();
        return answer;
    }

    private void LevelUp()
    {
        player.Level++;
        if (catalog.Shop.Products.Values.Any(product => product.MinLevel == player.Level))
            work.Refresh(player, StaleData.Store);
    }

    private JObject WritePendingMilestones() =>
        new(
            catalog
                .Progression.Milestones.Where(milestone =>
                    !state.Lifetime.Claimed.Contains($"milestone/{milestone.Key}")
                )
                .Select(milestone => new JProperty(
                    milestone.Key,
                    new JObject { ["entity_type"] = milestone.Value?.ToEntity() ?? [] }
                ))
        );
}
