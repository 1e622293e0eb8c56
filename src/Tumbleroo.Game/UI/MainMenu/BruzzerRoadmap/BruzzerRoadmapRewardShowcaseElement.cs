/*
 * Lays out one showcase page for one reward. SetElementState stores the reward, hides the optional
 * parts and calls the setup for its type, which paints the background, fills the texts and turns
 * on the parts it needs. Pictures are downloaded through RoadmapCatalog with this page as
 * requester, stay hidden until they arrive, and are released in OnDestroy. For a statistic the
 * page also works out how many points the character's bought levels add, so the player's data must
 * already include the new level, as UnlockLevelCallback sees to.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>One page of the showcase: a reward large on the colours of its kind, with its name and what it does.</summary>
public sealed class BruzzerRoadmapRewardShowcaseElement : Component
{
    public const string LEVEL_TERM = "ui/mm/bruzzer_roadmap/lv";
    /// <summary>
    /// Catalogue statistics are divided by this for the bar, while a bonus point is added
    /// undivided: one point weighs as much as 10 catalogue units.
    /// </summary>
    private const int STAT_SCALE = 10;
    private const float PORTRAIT_SCALE = 1.5f;

    public required LinearGradient backgroundGradient;
    public required Image backgroundTriangles;
    public required Image itemImage;
    public required Label itemName;
    public required Label itemLevel;
    public required Label itemDescription;
    public required ISceneNode itemLevelContainer;
    public required ISceneNode slotImage;
    public required ISceneNode newLabel;
    public required ISceneNode abilityShine;
    public required CharacterStatProgressBar statProgressionBar;
    public required GradientColors powerUpGradient;
    public required GradientColors slotGradient;
    public required GradientColors abilityGradient;
    public required GradientColors speedStatGradient;
    public required GradientColors recoveryStatGradient;
    public required GradientColors accelerationStatGradient;
    public required Sprite powerUpTriangles;
    public required Sprite slotTriangles;
    public required Sprite abilityTriangles;
    public required Sprite speedStatTriangles;
    public required Sprite recoveryStatTriangles;
    public required Sprite accelerationStatTriangles;

    public RewardData data;

    /// <summary>Speed, acceleration and recovery points that the character's bought levels add.</summary>
    public int[] statsBonus = new int[3];

    public readonly record struct GradientColors(Color color1, Color color2);

    public void SetElementState(RewardData data)
    {
        this.data = data;
        // Everything optional goes off first, so each setup only has to turn on its own parts.
        foreach (var part in (ISceneNode[])[itemImage, itemLevelContainer, slotImage, newLabel, abilityShine])
            part.SceneObject.Active = false;
        statProgressionBar.SceneObject.Active = false;
        switch (data.type)
        {
            case RewardTypes.PowerUp:
                SetupPowerUp();
                break;
            case RewardTypes.Slot:
                SetupSlot();
                break;
            case RewardTypes.Ability:
                SetupAbility();
                break;
            case RewardTypes.CharacterStatistic:
                SetupStat();
                break;
        }
    }

    public void SetupPowerUp()
    {
        Paint(powerUpGradient, powerUpTriangles);
        var item = RoadmapCatalog.Item(data);
        itemName.Text = item is { } known
            ? RoadmapCatalog.Lower(RoadmapCatalog.POWER_UPS_PREFIX, known.nameTranslation)
            : "";
        // The level is part of the term itself, not a parameter: level 2 looks up the term ending
        // in "lv2", so each level needs its own translation.
        itemLevel.Text = Localizer.Translate(LEVEL_TERM + data.level);
        itemLevelContainer.SceneObject.Active = true;
        // Empty when the item is unknown or the level lies outside the item's list.
        itemDescription.Text = RoadmapCatalog.ItemLevel(data, data.level) is { } level
            ? RoadmapCatalog.Lower(RoadmapCatalog.POWER_UPS_PREFIX, level.description_translation)
            : "";
        newLabel.SceneObject.Active = data.level == 1;
        SetImage();
    }

    /// <summary>
    /// A slot has no catalogue entry: its texts are fixed terms and its picture is a node of the
    /// page, so nothing is downloaded.
    /// </summary>
    public void SetupSlot()
    {
        Paint(slotGradient, slotTriangles);
        itemName.Text = Localizer.Translate(RoadmapCatalog.SLOT_TERM);
        itemLevel.Text = "+1";
        itemLevelContainer.SceneObject.Active = true;
        itemDescription.Text = Localizer.Translate(RoadmapCatalog.SLOT_DESCRIPTION_TERM);
        slotImage.SceneObject.Active = true;
    }

    public void SetupAbility()
    {
        Paint(abilityGradient, abilityTriangles);
        var ability = RoadmapCatalog.Ability(data);
        itemName.Text = ability is { } named
            ? RoadmapCatalog.Lower(RoadmapCatalog.ABILITIES_PREFIX, named.nameTranslation)
            : "";
        itemDescription.Text = ability is { } described
            ? RoadmapCatalog.Lower(RoadmapCatalog.ABILITIES_PREFIX, described.descriptionTranslation)
            : "";
        SetImage();
        abilityShine.SceneObject.Active = true;
    }

    /// <summary>
    /// Needs the roadmap's current character and skin, since the page shows that character's
    /// portrait and its total for the statistic, not just the point gained.
    /// </summary>
    public void SetupStat()
    {
        var character = BruzzerRoadmap.Character;
        // Must run before the bar is set up below, which reads statsBonus.
        GetStatsBonus(character);
        if (RoadmapCatalog.Stat(data) is not { } stat)
            return;
        var kind = RoadmapCatalog.StatKind(stat);
        var index = RoadmapCatalog.StatIndex(kind);
        // A kind other than the three, or a character missing from the catalogue, skips the
        // colours and the bar's values; the portrait and texts are still set.
        if (index >= 0 && ClientManager.Required.Characters.TryGetValue(character, out var catalog))
        {
            // The index is 0 to 2 here, as negatives are ruled out above and StatIndex gives
            // nothing higher, so the default arm means recovery. The same holds for the values
            // below.
            var (gradient, triangles) = index switch
            {
                0 => (speedStatGradient, speedStatTriangles),
                1 => (accelerationStatGradient, accelerationStatTriangles),
                _ => (recoveryStatGradient, recoveryStatTriangles),
            };
            Paint(gradient, triangles);
            var (value, max) = index switch
            {
                0 => (catalog.stats.speed, catalog.maxStats.speed),
                1 => (catalog.stats.acceleration, catalog.maxStats.acceleration),
                _ => (catalog.stats.recovery, catalog.maxStats.recovery),
            };
            // With speed 60, a maximum of 100 and two speed rewards counted, the bar gets 60 / 10
            // + 2 = 8 out of 10.
            statProgressionBar.SetupStatBar(kind, value / STAT_SCALE + statsBonus[index], max / STAT_SCALE, true);
        }
        // The image is turned on by the load callback, so no empty frame shows while the portrait
        // downloads.
        if (Portraits.FullOf(character, BruzzerRoadmap.Skin) is { } portrait)
            RoadmapCatalog.Load(this, portrait, itemImage, _ => itemImage.SceneObject.Active = true);
        // This multiplies the current scale, so it should run once per page: a second call would
        // take 1.5 to 2.25. BuildShowcases makes a new page for each reward.
        itemImage.UIRect.LocalScale *= PORTRAIT_SCALE;
        itemName.Text = RoadmapCatalog.Lower(RoadmapCatalog.STATS_PREFIX, stat.nameTranslation);
        itemDescription.Text = RoadmapCatalog.Lower(RoadmapCatalog.STATS_PREFIX, stat.descriptionTranslation);
        itemDescription.Alignment = Align.BottomLeft;
        statProgressionBar.SceneObject.Active = true;
    }

    /// <summary>A power-up shows the picture of the level it gives; anything else the ability's badge.</summary>
    public void SetImage()
    {
        var name =
            data.type == RewardTypes.PowerUp
                ? RoadmapCatalog.ItemLevel(data, data.level)?.iconSprite
                : RoadmapCatalog.Ability(data)?.badgeIcon;
        // With no catalogue entry there is no name, and the image stays hidden.
        if (name is not null)
            RoadmapCatalog.Load(this, name, itemImage, _ => itemImage.SceneObject.Active = true);
    }

    /// <summary>A stat reward counts once its level is bought and its points are there.</summary>
    public void GetStatsBonus(CharacterIdentity character) => statsBonus = StatsBonusOf(character);

    /// <summary>
    /// Counts the statistic rewards in the levels the character owns and has the points for.
    /// Returns a new array in the order of StatIndex, all zeros for a character the player has not
    /// unlocked.
    /// </summary>
    public static int[] StatsBonusOf(CharacterIdentity character)
    {
        var bonus = new int[3];
        var client = ClientManager.Required;
        if (!client.PlayerUnlockedCharacters.TryGetValue(character, out var owned))
            return bonus;
        var levels = BruzzerRoadmap.LevelsOf(character);
        // The number of bought levels serves as an exclusive bound: lastLevel 3 visits indexes 0,
        // 1 and 2. The list's length caps it too.
        for (var i = 0; i < levels.Count && i < owned.lastLevel; i++)
        {
            // A level short of points is passed over, not taken as the end; later levels are
            // tested on their own requirement.
            if (owned.improvementPoints < levels[i].requirements.points)
                continue;
            foreach (var reward in levels[i].rewards)
            {
                if (reward.type == RewardTypes.CharacterStatistic && RoadmapCatalog.Stat(reward) is { } stat)
                {
                    var index = RoadmapCatalog.StatIndex(RoadmapCatalog.StatKind(stat));
                    // A statistic outside the three has index -1 and is not counted.
                    if (index >= 0)
                        bonus[index]++;
                }
            }
        }
        return bonus;
    }

    protected override void OnDestroy() => RoadmapCatalog.Release(this);

    private void Paint(GradientColors colors, Sprite triangles)
    {
        (backgroundGradient.From, backgroundGradient.To) = (colors.color1, colors.color2);
        backgroundTriangles.Sprite = triangles;
    }
}
