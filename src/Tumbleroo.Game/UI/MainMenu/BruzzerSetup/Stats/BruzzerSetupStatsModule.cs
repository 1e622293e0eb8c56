/*
 * Shows how far the character has come and whether its next level can be bought, and fills the
 * bars of its three statistics. UpdateModule reads the character, its level and the next price
 * into fields, which SetLevelProgress and the SetupBars routine then use, so those fields must be
 * set first. GetStatsBonus goes through the levels reached and counts the dots they add, and
 * SetupBar puts these on top of the base values from the catalogue.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>
/// The stats module: the character's level and its progress, the next level's price with the upgrade button, and
/// three bars whose dots are the base statistics plus those that the levels reached have added.
/// </summary>
public sealed partial class BruzzerSetupStatsModule : BruzzerSetupModule
{
    public const float BARS_DELAY = 0.25f;
    /// <summary>
    /// The three keys look up a statistic's entry in Client.Stats, where its translated name comes
    /// from.
    /// </summary>
    public const int SPEED_KEY = 1;
    public const int ACCELERATION_KEY = 2;
    public const int RECOVERY_KEY = 3;

    /// <summary>A statistic from 0 to 100 is a bar of ten dots.</summary>
    public const int POINTS_PER_DOT = 10;

    public required CharacterStatProgressBar speedProgressBar;
    public required CharacterStatProgressBar accelerationProgressBar;
    public required CharacterStatProgressBar recoveryProgressBar;
    public required Label levelText;
    public required Label pointsText;
    public required PowerPointsProgressBar progressBar;
    public required Image progressBackground;
    public required Sprite progressBackgroundUpdate;
    public required Sprite progressBackgroundDefault;
    public required Label upgradePriceText;
    public required Button upgradeButton;
    public required Image coinImage;
    public required Sprite coinColor;
    public required Sprite coinWhite;
    public required UIGroup barsCavasGroup;

    /// <summary>Rebuilt after their texts change: the button's text, the price and their container.</summary>
    public required UIRect[] rebuiltRects;

    private CharacterIdentity character;
    /// <summary>
    /// The levels reached, with 0 for a character the player lacks. It doubles as the index of the
    /// next level.
    /// </summary>
    private int roadmapLevel;
    private int nextLevelPrice;
    /// <summary>
    /// Index 0 is speed, 1 acceleration and 2 recovery, the same order that GetStatsBonus returns.
    /// </summary>
    private readonly int[] statsBonus = new int[3];

    public int RoadmapLevel => roadmapLevel;

    public int NextLevelPrice => nextLevelPrice;

    /// <summary>Speed, acceleration and recovery dots that the levels reached have added.</summary>
    public IReadOnlyList<int> StatsBonus => statsBonus;

    private static ClientManager Client => ClientManager.Required;

    public override void UpdateModule()
    {
        character = BruzzerSetup.Character;
        roadmapLevel = Client.PlayerUnlockedCharacters.GetValueOrDefault(character)?.lastLevel ?? 0;
        var levels = Client.Characters.TryGetValue(character, out var data) ? data.levels : [];
        // The index is held to the last level, so a finished character reads that level's price
        // instead of running past the list: with 10 levels and roadmapLevel 10, index 9 is used.
        // An empty track costs 0.
        nextLevelPrice = levels.Count > 0 ? levels[Math.Min(roadmapLevel, levels.Count - 1)].requirements.price : 0;
        SetLevelProgress();
        StartRoutine(SetupBars());
    }

    public void SetLevelProgress()
    {
        levelText.Text = "-";
        var owned = Client.PlayerUnlockedCharacters.GetValueOrDefault(character);
        // A bar reading "MAX" would say the wrong thing of a character that is not even owned.
        progressBar.SceneObject.Active = owned is not null;
        // Without ownership or a level track there is nothing to buy, so the button is hidden and
        // the texts keep a dash.
        if (owned is null || !Client.Characters.TryGetValue(character, out var data) || data.levels.Count == 0)
        {
            upgradeButton.SceneObject.Active = false;
            progressBar.SetProgress(0, 10, max: true, showUpgradeText: true);
            pointsText.Text = "-";
            return;
        }
        var levels = data.levels;
        upgradeButton.SceneObject.Active = true;
        levelText.SetNumber(roadmapLevel);
        progressBar.SetProgress(character, showUpgradeText: true);
        pointsText.SetNumber(owned.improvementPoints);
        // The points asked for are those of the next level, with the same limit at the end of the
        // track as the price.
        var need = levels[Math.Min(roadmapLevel, levels.Count - 1)].requirements.points;
        // Points and coins must both suffice. The level test is needed as well, because at the end
        // of the track the limited index would compare against a level already reached.
        var canUpgrade =
            owned.improvementPoints >= need && Client.Coins >= nextLevelPrice && roadmapLevel < levels.Count;
        progressBackground.Sprite = canUpgrade ? progressBackgroundUpdate : progressBackgroundDefault;
        upgradeButton.Interactable = canUpgrade;
        coinImage.Sprite = canUpgrade ? coinColor : coinWhite;
        // At the last level the button disappears altogether, while before it a button that cannot
        // be used stays visible but disabled.
        upgradeButton.SceneObject.Active = roadmapLevel < levels.Count;
        upgradePriceText.SetNumber(nextLevelPrice);
        foreach (var rect in rebuiltRects)
            rect.RebuildLayout();
    }

    /// <summary>A dot for every statistic reward of a level reached whose points the character has gathered.</summary>
    public static int[] GetStatsBonus(CharacterIdentity character)
    {
        // A new array for each call, so a caller may keep or change it; it stays at zeros for a
        // character that is not owned or not in the catalogue.
        int[] bonus = [0, 0, 0];
        var client = ClientManager.Required;
        if (
            !client.PlayerUnlockedCharacters.TryGetValue(character, out var owned)
            || !client.Characters.TryGetValue(character, out var data)
        )
            return bonus;
        // With lastLevel 3 the levels at indexes 0 to 2 count. The first test guards against a
        // lastLevel beyond the track.
        for (var i = 0; i < data.levels.Count && i < owned.lastLevel; i++)
        {
            var level = data.levels[i];
            // The level is skipped and the scan goes on, so a later level with a lower requirement
            // can still count.
            if (owned.improvementPoints < level.requirements.points)
                continue;
            foreach (var reward in level.rewards.Where(reward => reward.type == RewardTypes.CharacterStatistic))
            {
                // The reward's value is the statistic's key written as text; one that is not a
                // number or not in the catalogue adds nothing.
                if (
                    !int.TryParse(reward.value, CultureInfo.InvariantCulture, out var key)
                    || !client.Stats.TryGetValue(key, out var stat)
                )
                    continue;
                // Matching goes by the statistic's name in upper case, so its casing in the data
                // does not matter, and any other name adds no dot.
                var index = stat.name.ToUpperInvariant() switch
                {
                    CharacterStatProgressBar.SPEED => 0,
                    CharacterStatProgressBar.ACCELERATION => 1,
                    CharacterStatProgressBar.RECOVERY => 2,
                    _ => -1,
                };
                if (index >= 0)
                    bonus[index]++;
            }
        }
        return bonus;
    }

    private IEnumerator<Wait> SetupBars()
    {
        // The values are copied into the existing array, so a reader holding StatsBonus sees the
        // new ones.
        GetStatsBonus(character).CopyTo(statsBonus, 0);
        if (Client.Characters.TryGetValue(character, out var data))
        {
            SetupBar(speedProgressBar, SPEED_KEY, statsBonus[0], data.stats.speed, data.maxStats.speed);
            SetupBar(
                accelerationProgressBar,
                ACCELERATION_KEY,
                statsBonus[1],
                data.stats.acceleration,
                data.maxStats.acceleration
            );
            SetupBar(recoveryProgressBar, RECOVERY_KEY, statsBonus[2], data.stats.recovery, data.maxStats.recovery);
        }
        // The bars are filled before the wait, so they have their dots by the time the group is
        // made fully opaque.
        yield return Wait.Seconds(BARS_DELAY);
        barsCavasGroup.Alpha = 1;
    }

    /// <summary>A statistic that the catalogue does not name has no bar.</summary>
    private static void SetupBar(CharacterStatProgressBar bar, int key, int bonus, int value, int max)
    {
        // The lookup decides whether the bar is shown, and stat is used below only when it was
        // found.
        bar.SceneObject.Active = Client.Stats.TryGetValue(key, out var stat);
        // Whole division drops the remainder: a value of 57 with a bonus of 2 gives 5 + 2 = 7
        // dots, and a maximum of 90 gives 9.
        if (bar.SceneObject.Active)
            bar.SetupStatBar(
                stat.nameTranslation.ToUpperInvariant(),
                bonus + value / POINTS_PER_DOT,
                max / POINTS_PER_DOT,
                highlightLastDot: false
            );
    }
}
