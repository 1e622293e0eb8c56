/*
 * Adds a character's stats, first ability and power-ups to the shared popup. The base class's
 * Setup calls the overrides here: tags first, then texts, then SetupDetails, which reads the
 * character's data from ClientManager. A character missing from that data leaves the stats,
 * ability and power-ups as they were. ToggleDescription works apart from this and swaps the two
 * panels on demand.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>A character for sale, with its stats, the ability it earns first and the power-ups it earns.</summary>
public sealed class ShopBruzzerDetailedView : CharacterDetailedView
{
    public const string NAME = "ShopBruzzerDetailedView";
    public const string ABILITIES_PREFIX = "abilities/";
    /// <summary>
    /// Stat points per dot. The division is between whole numbers, so 75 out of 100 gives 7 dots of
    /// 10.
    /// </summary>
    private const int STAT_SCALE = 10;

    public required CharacterStatProgressBar speedProgressBar;
    public required CharacterStatProgressBar accelerationProgressBar;
    public required CharacterStatProgressBar recoveryProgressBar;
    public required ISceneNode abilitiesContainer;
    public required Label abilityName;
    public required Image abilityImage;
    public required UIRect poswerUpsContainer;
    public required ITemplate<BruzzerInfoPowerUpElement> powerUpElement;
    public required ISceneNode AbilitiesAndStatsContainer;
    public required ISceneNode DescriptionContainer;
    public required Image InfoButtonImage;
    public required ScreenMaterial greyMaterial;

    protected override void SetupTexts(CharacterIdentity identity, int skin, EntityData entity) =>
        SetupNameAndDescription(identity, skin);

    protected override void SetupDetails(CharacterIdentity identity)
    {
        SetupStats(identity);
        SetupAbilityAndPowerUp(identity);
    }

    /// <summary>
    /// Marks products that sell the character itself, and hides the tag for other reward types.
    /// </summary>
    protected override void SetupKindTags(EntityData entity) => SetBruzzerTag(entity.type == RewardTypes.Character);

    public void SetBruzzerTag(bool shown) => bruzzerTag.SceneObject.Active = shown;

    public void SetupNameAndDescription(CharacterIdentity identity, int skin)
    {
        bruzzerNameText.Text = ProjectLocalizationManager.GetCharacterName(identity);
        descriptionText.Text = ProjectLocalizationManager.GetSkinDescription(identity, skin);
    }

    /// <summary>Speed, acceleration and recovery, as dots out of the character's maximum.</summary>
    public void SetupStats(CharacterIdentity identity)
    {
        var client = ClientManager.Required;
        if (!client.Characters.TryGetValue(identity, out var character))
            return;
        // The ids are keys into the client's statistics; the constant names stand in when an id is
        // missing there.
        var bars = new (int Id, string Name, CharacterStatProgressBar Bar, int Value, int Max)[]
        {
            (1, CharacterStatProgressBar.SPEED, speedProgressBar, character.stats.speed, character.maxStats.speed),
            (
                2,
                CharacterStatProgressBar.ACCELERATION,
                accelerationProgressBar,
                character.stats.acceleration,
                character.maxStats.acceleration
            ),
            (
                3,
                CharacterStatProgressBar.RECOVERY,
                recoveryProgressBar,
                character.stats.recovery,
                character.maxStats.recovery
            ),
        };
        foreach (var (id, fallback, bar, value, max) in bars)
        {
            // The bar takes the statistic's own word, which its term ends with.
            var name = client.Stats.TryGetValue(id, out var stat) ? stat.nameTranslation.Split('/')[^1] : fallback;
            // A term such as x/y/speed yields SPEED, and one without a slash is used whole.
            bar.SetupStatBar(name.ToUpperInvariant(), value / STAT_SCALE, max / STAT_SCALE, highlightLastDot: false);
        }
    }

    /// <summary>
    /// The first ability among the character's level rewards, and one cell per power-up, whose picture is that of
    /// the last level that gives it.
    /// </summary>
    public void SetupAbilityAndPowerUp(CharacterIdentity identity)
    {
        var client = ClientManager.Required;
        if (!client.Characters.TryGetValue(identity, out var character))
            return;
        var abilityShown = false;
        // Keyed by the item's term, so a power-up given at several levels shares one cell, and
        // each later level may replace its picture.
        var cells = new Dictionary<string, BruzzerInfoPowerUpElement>();
        // Rewards are walked in level order as listed, which is what makes the first ability and
        // the last picture win.
        foreach (var reward in character.levels.SelectMany(level => level.rewards))
        {
            switch (reward.type)
            {
                // After one ability is shown, later ones match no case and are skipped.
                case RewardTypes.Ability when !abilityShown:
                    // An unknown ability leaves the flag unset, so the next ability reward still
                    // gets its chance.
                    if (!client.Abilities.TryGetValue(Number(reward.value), out var ability))
                        break;
                    abilityShown = true;
                    abilityName.Text = Localizer.Translate(ABILITIES_PREFIX + ability.nameTranslation);
                    // The view is passed as the sprite's owner, and the base class releases its
                    // sprites on destruction.
                    RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, ability.badgeIcon, abilityImage);
                    abilitiesContainer.SceneObject.Active = true;
                    break;
                case RewardTypes.PowerUp:
                    if (!client.Items.TryGetValue(Number(reward.value), out var item))
                        break;
                    // Reward levels count from 1 and the list from 0: level 3 reads entry 2, and
                    // level 0 gives -1 and is skipped. The check comes before the cell is created,
                    // so a bad level adds no empty cell.
                    var levelIndex = reward.level - 1;
                    if (levelIndex < 0 || levelIndex >= item.levels.Count)
                        break;
                    if (!cells.TryGetValue(item.term, out var cell))
                        cells[item.term] = cell = powerUpElement.Instantiate(poswerUpsContainer);
                    var type = (ItemType)item.levels[levelIndex].entityID;
                    // A type without local data passes null, which SetIcon ignores, so the cell
                    // keeps the picture it had.
                    cell.SetIcon(
                        GlobalResources.Required.itemLocalDataCatalog.itemData.ContainsKey(type)
                            ? GlobalResources.Required.itemLocalDataCatalog.GetSmallSprite(type)
                            : null
                    );
                    break;
            }
        }
    }

    /// <summary>Between the stats and the character's story.</summary>
    public void ToggleDescription()
    {
        // The panel's own visibility is the state, with no separate flag. If the stats are
        // showing, this gives false: they hide, the description appears and the info button turns
        // grey.
        var statsShown = !AbilitiesAndStatsContainer.SceneObject.Active;
        AbilitiesAndStatsContainer.SceneObject.Active = statsShown;
        DescriptionContainer.SceneObject.Active = !statsShown;
        InfoButtonImage.Material = statsShown ? null : greyMaterial;
    }

    /// <summary>
    /// Reward values hold ids as text; one that is not a whole number throws and ends the setup
    /// there.
    /// </summary>
    private static int Number(string value) => int.Parse(value, CultureInfo.InvariantCulture);
}
