/*
 * Fills the popup with a row for each level of a power-up. BuildInfoList takes the row count from
 * the power-up's maximum level and compares each row with two lookups over the character's track:
 * how far the player has got, and where each level is given. Both lookups match rewards by type
 * and value.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>Every level of one power-up: what it does, which roadmap level gives it and whether the player has it.</summary>
public sealed class BruzzerRoadmapPowerUpInfoPopUp : Component
{
    public const float DEFAULT_IMAGE_HEIGHT = 500.0f;
    public const float THREE_LEVELS_IMAGE_HEIGHT = 350.0f;

    public required ITemplate<BruzzerRoadmapPowerUpInfoListElement> listElement;
    public required UIRect infoListContainer;
    public required Label title;
    public required Image itemImage;
    public required UIRect itemImageTransform;

    public int RowCount { get; private set; }

    public void BuildInfoList(CharacterIdentity character, RewardData reward)
    {
        var item = RoadmapCatalog.Item(reward);
        // A reward without a catalog item leaves the title empty, and the rows are still built.
        title.Text = item is { } named
            ? RoadmapCatalog.Lower(RoadmapCatalog.POWER_UPS_PREFIX, named.nameTranslation)
            : "";
        if (RoadmapCatalog.ItemLevel(reward, reward.level) is { } shown)
            RoadmapCatalog.Load(this, shown.iconSprite, itemImage);

        // A power-up with no entry counts as 0 levels, so no rows appear.
        RowCount = ClientManager.Required.PowerUpMaxLevels.GetValueOrDefault(reward.value);
        var unlocked = GetLastUnlockedItemLevel(character, reward);
        for (var n = 1; n <= RowCount; n++)
        {
            var description = RoadmapCatalog.ItemLevel(reward, n)?.description_translation ?? "";
            listElement
                .Instantiate(infoListContainer)
                .SetElementState(
                    n,
                    unlocked,
                    GetItemRoadmapLevel(character, reward, n),
                    RoadmapCatalog.Key(RoadmapCatalog.POWER_UPS_PREFIX, description.ToLowerInvariant())
                );
        }
        itemImageTransform.SetSize(UIAxis.Vertical, RowCount == 3 ? THREE_LEVELS_IMAGE_HEIGHT : DEFAULT_IMAGE_HEIGHT);
    }

    /// <summary>The highest level of the power-up that the bought roadmap levels give, read in track order.</summary>
    public static int GetLastUnlockedItemLevel(CharacterIdentity character, RewardData reward)
    {
        // Level 0 is below the first row's 1, so every row shows as locked.
        if (!ClientManager.Required.PlayerUnlockedCharacters.TryGetValue(character, out var owned))
            return 0;
        var found = 0;
        var levels = BruzzerRoadmap.LevelsOf(character);
        for (var i = 0; i < levels.Count; i++)
        {
            foreach (var given in levels[i].rewards)
            {
                if (given.type != reward.type || given.value != reward.value)
                    continue;
                // lastLevel counts the bought levels, so index i is bought while i is below it. If
                // indexes 0, 3 and 6 give levels 1, 2 and 3 and lastLevel is 4, the scan keeps 1,
                // then 2, and stops at index 6 with 2.
                if (i >= owned.lastLevel)
                    return found;
                found = given.level;
            }
        }
        return found;
    }

    /// <summary>The roadmap level number that first gives this level of the power-up; 0 when none does.</summary>
    public static int GetItemRoadmapLevel(CharacterIdentity character, RewardData reward, int level)
    {
        var levels = BruzzerRoadmap.LevelsOf(character);
        for (var i = 0; i < levels.Count; i++)
        {
            // The exact level must match here, unlike in the scan above. A match at index 3
            // returns 4, and the row prints a result of 0 as a dash.
            if (
                levels[i]
                    .rewards.Exists(given =>
                        given.type == reward.type && given.value == reward.value && given.level == level
                    )
            )
                return i + 1;
        }
        return 0;
    }

    /// <summary>
    /// Pairs with the Load in BuildInfoList, which was made in this popup's name.
    /// </summary>
    protected override void OnDestroy() => RoadmapCatalog.Release(this);
}
