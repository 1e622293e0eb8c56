namespace Tumbleroo.Networking.Client.Backend;

/// <summary>The reward of each player level.</summary>
public sealed class Roadmap(JObject levels)
{
    /// <summary>So many shards make a skin.</summary>
    public const int MAX_REWARD_SHARDS = 3;

    /// <summary>Entry i belongs to level i + 1.</summary>
    public readonly List<RoadmapData> roadmapRewards = [.. levels.PropertyValues().Select(ReadLevel)];

    /// <summary>The roadmap screen, which stores itself here when it is made.</summary>
    public RoadmapController? roadmapController;

    /// <summary>Null for a kind of reward that this version does not know.</summary>
    public static Reward? CreateReward(JProperty member, bool unlocksAvatar)
    {
        var value = member.Value;
        return member.Name switch
        {
            "avatar" => new AvatarReward(value.AsText()),
            "skin" => new SkinReward(Owner(), value.Int("skin"), unlocksAvatar),
            "gesture" => new GestureReward(value.AsInt()),
            "improvements_points" => new PowerPointsReward(value.AsInt()),
            "gems" => new GemsReward(value.AsInt()),
            "character" => new CharacterReward((CharacterIdentity)value.AsInt(), unlocksAvatar),
            "gamers" => new GamersReward(),
            "theme" => new ThemeReward(value.AsInt()),
            "shard" => new ShardReward(Owner(), value.Int("skin"), value.Int("part"), unlocksAvatar),
            "emoticon" => new EmoteReward(value.Text("code")),
            "gold" => new MoneyReward(value.AsInt()),
            "multiplier" => new MultiplierReward(value.AsInt()),
            "loot_box" => new BoxReward(value.AsInt()),
            _ => null,
        };

        CharacterIdentity Owner() => (CharacterIdentity)value.Int("character");
    }

    /// <summary>The first level that grants it; 0 when none does.</summary>
    public int GetCharacterRoadmapPosition(CharacterIdentity identity, int skinID) =>
        FirstLevel(reward => reward.CompareCharacter(identity, skinID));

    /// <inheritdoc cref="GetCharacterRoadmapPosition"/>
    public int GetAvatarRoadmapPosition(string avatarCode) =>
        FirstLevel(reward => reward is AvatarReward avatar && avatar.AvatarName == avatarCode);

    /// <inheritdoc cref="GetCharacterRoadmapPosition"/>
    public int GetThemeRoadmapPosition(int themeID) =>
        FirstLevel(reward => reward is ThemeReward theme && theme.ThemeID == themeID);

    private static RoadmapData ReadLevel(JToken level)
    {
        var rewards = level.Object("rewards");
        var first = rewards.Properties().FirstOrDefault() ?? throw RecordException.Expected("a reward", rewards);
        return new RoadmapData(CreateReward(first, unlocksAvatar: true), level.List("milestones", ReadMilestone));
    }

    private static Milestone ReadMilestone(JToken data) =>
        new(data.Text("type"), data.Text("icon"), data.Map("text", JsonValues.AsText));

    private int FirstLevel(Predicate<Reward> grants) =>
        roadmapRewards.FindIndex(level => level.reward is { } reward && grants(reward)) + 1;

    public readonly record struct RoadmapData(Reward? reward, List<Milestone> milestones);

    /// <summary>A note beside a level, such as a newly opened map.</summary>
    /// <param name="text">By language code.</param>
    public record struct Milestone(string type, string icon, Dictionary<string, string> text);
}
