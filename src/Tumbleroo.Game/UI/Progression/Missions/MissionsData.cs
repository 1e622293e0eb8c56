namespace Tumbleroo.UI.Progression;

public readonly struct MissionsData(JToken data)
{
    /// <summary>The player level from which missions are open.</summary>
    public readonly int minLevel = data.Int("min_level");
    public readonly List<MissionCategoryData> categories = data.List(
        "categories",
        category => new MissionCategoryData(category)
    );
}
