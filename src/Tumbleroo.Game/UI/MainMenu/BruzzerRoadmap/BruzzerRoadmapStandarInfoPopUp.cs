/*
 * Fills an information popup for one reward. BuildInfoPopUp takes the title and description from
 * two static lookups and lets SetRewardImage choose which of three pictures is shown. Each lookup
 * goes by the reward's type and then by its catalogue entry. Power-ups have no case here, so they
 * would give empty texts and no picture.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>What a stat point, a deck slot or an ability is: its name, its picture and what it does.</summary>
public sealed class BruzzerRoadmapStandarInfoPopUp : Component
{
    public required Image abilityImage;
    public required Image statImage;
    public required Image statContainer;
    public required Label title;
    public required Label description;
    public required ISceneNode slotCard;
    public required Sprite speedButton;
    public required Sprite recoveryButton;
    public required Sprite accelerationButton;
    public required Sprite speedStat;
    public required Sprite recoveryStat;
    public required Sprite accelerationStat;

    public void BuildInfoPopUp(RewardData reward)
    {
        title.Text = GetRewardName(reward);
        SetRewardImage(reward);
        description.Text = GetRewardDescription(reward);
    }

    /// <summary>
    /// The "when" guards look the entry up as part of the match, so a statistic or ability missing
    /// from the catalogue falls to the empty default.
    /// </summary>
    public static string GetRewardName(RewardData reward) =>
        reward.type switch
        {
            RewardTypes.CharacterStatistic when RoadmapCatalog.Stat(reward) is { } stat => RoadmapCatalog.Lower(
                RoadmapCatalog.STATS_PREFIX,
                stat.nameTranslation
            ),
            RewardTypes.Slot => Localizer.Translate(RoadmapCatalog.SLOT_TERM),
            RewardTypes.Ability when RoadmapCatalog.Ability(reward) is { } ability => RoadmapCatalog.Lower(
                RoadmapCatalog.ABILITIES_PREFIX,
                ability.nameTranslation
            ),
            _ => "",
        };

    /// <summary>
    /// Follows the same cases as GetRewardName; a type added to one needs its case in the other, or
    /// the popup shows only half its text.
    /// </summary>
    public static string GetRewardDescription(RewardData reward) =>
        reward.type switch
        {
            RewardTypes.CharacterStatistic when RoadmapCatalog.Stat(reward) is { } stat => RoadmapCatalog.Lower(
                RoadmapCatalog.STATS_PREFIX,
                stat.descriptionTranslation
            ),
            RewardTypes.Slot => Localizer.Translate(RoadmapCatalog.SLOT_DESCRIPTION_TERM),
            RewardTypes.Ability when RoadmapCatalog.Ability(reward) is { } ability => RoadmapCatalog.Lower(
                RoadmapCatalog.ABILITIES_PREFIX,
                ability.descriptionTranslation
            ),
            _ => "",
        };

    public void SetRewardImage(RewardData reward)
    {
        // All three are hidden first, because the cases below only turn things on and the popup
        // may be filled again for another reward.
        foreach (var part in (ISceneNode[])[abilityImage, statContainer, slotCard])
            part.SceneObject.Active = false;
        switch (reward.type)
        {
            case RewardTypes.CharacterStatistic:
                var kind = RoadmapCatalog.Stat(reward) is { } stat ? RoadmapCatalog.StatKind(stat) : "";
                (Sprite Stat, Sprite Button)? look = kind switch
                {
                    RoadmapCatalog.SPEED => (speedStat, speedButton),
                    RoadmapCatalog.ACCELERATION => (accelerationStat, accelerationButton),
                    RoadmapCatalog.RECOVERY => (recoveryStat, recoveryButton),
                    _ => null,
                };
                // Picture and backing are replaced as a pair; for an unknown kind both keep their
                // sprites.
                if (look is var (statSprite, button))
                    (statImage.Sprite, statContainer.Sprite) = (statSprite, button);
                statContainer.SceneObject.Active = true;
                break;
            case RewardTypes.Slot:
                slotCard.SceneObject.Active = true;
                break;
            // An ability the catalogue lacks matches no case, so all the pictures stay hidden.
            case RewardTypes.Ability when RoadmapCatalog.Ability(reward) is { } ability:
                RoadmapCatalog.Load(this, ability.badgeIcon, abilityImage);
                // Shown at once, not from a load callback as on the showcase's pages.
                abilityImage.SceneObject.Active = true;
                break;
        }
    }

    /// <summary>
    /// Frees the sprites requested with this popup as key.
    /// </summary>
    protected override void OnDestroy() => RoadmapCatalog.Release(this);
}
