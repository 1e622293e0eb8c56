/*
 * Shows one reward as a card and opens its details on a tap. SetRewardState picks the square or
 * diamond shape from the reward's level, then fills the square one by reward type. It keeps the
 * character and reward, which OpenRewardInfo later passes to the popup. Sprites are loaded through
 * RoadmapCatalog in this element's name and released when it is destroyed.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>
/// One reward of a level on the track: a square card for a new power-up, a stat point, a deck slot or an ability, a
/// diamond for a power-up's upgrade. A tap tells more about it.
/// </summary>
public sealed class BruzzerRoadmapRewardElement : Component
{
    public float aspectRatio = 0.76367f;
    public required UIRect rectTransform;
    public required ISceneNode squareCard;
    public required ISceneNode diamondCard;
    public required Image squareBackground;
    public required Image squareItemImage;
    public required Image squareAbilityImage;
    public required Image squareStatImage;
    public required ISceneNode squareSlotImage;
    public required Label squareLevelText;
    public required Image diamondItemImage;
    public required Label diamondLevelText;
    public required Sprite blueCard;
    public required Sprite darkBlueCard;
    public required Sprite greenCard;
    public required Sprite redCard;
    public required Sprite purpleCard;
    public required Sprite speedStat;
    public required Sprite accelerationStat;
    public required Sprite recoveryStat;

    public CharacterIdentity character;
    public RewardData reward;

    /// <summary>The level that gives it, from 0.</summary>
    public int roadmapLevel;

    /// <summary>
    /// Needs a card that is already laid out, since its width comes from its height; BuildRoadmap
    /// rebuilds the column's layout just before the call.
    /// </summary>
    public void SetRewardState(CharacterIdentity character, RewardData reward, int roadmapLevel)
    {
        (this.character, this.reward, this.roadmapLevel) = (character, reward, roadmapLevel);
        // A card 200 high becomes about 153 wide.
        rectTransform.SetSize(UIAxis.Horizontal, rectTransform.Height * aspectRatio);
        // The level alone decides, whatever the type: 2 and 3 give a diamond, while 0, 1 or
        // anything above 3 gives a square.
        var upgrade = reward.level is 2 or 3;
        diamondCard.SceneObject.Active = upgrade;
        squareCard.SceneObject.Active = !upgrade;
        // All four pictures go off first, so that the branches below need to turn on just their
        // own.
        foreach (var part in (ISceneNode[])[squareItemImage, squareAbilityImage, squareStatImage, squareSlotImage])
            part.SceneObject.Active = false;
        if (upgrade)
        {
            diamondLevelText.Text = Localizer.Translate(RoadmapCatalog.LEVEL_TERM) + reward.level;
            LoadCard(diamondItemImage);
            // The type is not looked at for a diamond; its label and picture come from the level.
            return;
        }
        switch (reward.type)
        {
            // Sets no background, so the square keeps the sprite it already has, unlike the other
            // known types.
            case RewardTypes.PowerUp:
                squareLevelText.Text = Localizer.Translate(RoadmapCatalog.LEVEL_TERM) + reward.level;
                squareItemImage.SceneObject.Active = true;
                LoadCard(squareItemImage);
                break;
            case RewardTypes.CharacterStatistic:
                squareLevelText.Text = "+1";
                // A missing stat becomes an empty kind, which matches none of the three looks
                // below.
                var kind = RoadmapCatalog.Stat(reward) is { } stat ? RoadmapCatalog.StatKind(stat) : "";
                (Sprite Stat, Sprite Card)? look = kind switch
                {
                    RoadmapCatalog.SPEED => (speedStat, darkBlueCard),
                    RoadmapCatalog.ACCELERATION => (accelerationStat, redCard),
                    RoadmapCatalog.RECOVERY => (recoveryStat, greenCard),
                    _ => null,
                };
                // Without a look the picture and background keep their present sprites, though the
                // stat picture is still shown.
                if (look is var (statSprite, card))
                    (squareStatImage.Sprite, squareBackground.Sprite) = (statSprite, card);
                squareStatImage.SceneObject.Active = true;
                break;
            case RewardTypes.Slot:
                squareLevelText.Text = "+1";
                squareBackground.Sprite = blueCard;
                squareSlotImage.SceneObject.Active = true;
                break;
            case RewardTypes.Ability:
                squareLevelText.Text = Localizer.Translate(RoadmapCatalog.PASSIVE_TERM);
                squareBackground.Sprite = purpleCard;
                squareAbilityImage.SceneObject.Active = true;
                // The badge picture is switched on either way; without an ability in the catalog
                // it keeps its present sprite.
                if (RoadmapCatalog.Ability(reward) is { } ability)
                    RoadmapCatalog.Load(this, ability.badgeIcon, squareAbilityImage);
                break;
            // An unknown type leaves a square with no text and all four pictures hidden.
            default:
                squareLevelText.Text = "";
                break;
        }
    }

    /// <summary>A power-up tells of all its levels; anything else of itself.</summary>
    public void OpenRewardInfo()
    {
        var medium = GlobalUIManager.Priority.MEDIUM_PRIORITY;
        // Goes by type and not by the card's shape, so a new power-up and its upgrade open the
        // same list of levels. If no popup comes back, the tap does nothing more.
        if (reward.type == RewardTypes.PowerUp)
            GlobalUIManager
                .Required.ShowPopup(RoadmapPopupNames.POWER_UP_INFO, medium)
                ?.Require<BruzzerRoadmapPowerUpInfoPopUp>()
                .BuildInfoList(character, reward);
        else
            GlobalUIManager
                .Required.ShowPopup(RoadmapPopupNames.STANDARD_INFO, medium)
                ?.Require<BruzzerRoadmapStandarInfoPopUp>()
                .BuildInfoPopUp(reward);
    }

    /// <summary>
    /// Gives back what Load took for this element, both the card pictures and an ability's badge.
    /// </summary>
    protected override void OnDestroy() => RoadmapCatalog.Release(this);

    private void LoadCard(Image image)
    {
        // Looks up the sprite for the reward's own level; when the catalog has none, the image is
        // left as it is.
        if (RoadmapCatalog.ItemLevel(reward, reward.level) is { } level)
            RoadmapCatalog.Load(this, level.cardSprite, image);
    }
}
