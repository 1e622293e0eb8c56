/*
 * Fills one row of the reward popup's list from a single reward. SetElementState stores the
 * reward, hides both badges and picks the setter for its type; the setters read the stored data,
 * so it has to be set before they run. Names and icons come from RoadmapCatalog, and an entry the
 * catalogue lacks gives an empty name instead of an error.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>One row of what a level gives: its icon, its name, and how far it goes.</summary>
public sealed class BruzzerRoadmapRewardPopUpListElement : Component
{
    public required Label itemName;
    public required Image icon;
    public required Label levelText;
    public required ISceneNode NewLabel;
    public required ISceneNode UpIcon;
    public required Sprite powerUpSprite;
    public required Sprite slotSprite;
    public required Sprite speedStatSprite;
    public required Sprite accelerationStatSprite;
    public required Sprite recoveryStatSprite;

    public RewardData data;

    public void SetElementState(RewardData data)
    {
        this.data = data;
        NewLabel.SceneObject.Active = UpIcon.SceneObject.Active = false;
        switch (data.type)
        {
            case RewardTypes.PowerUp:
                SetPowerUp();
                break;
            case RewardTypes.CharacterStatistic:
                // An unknown statistic passes an empty kind, which matches no picture in
                // SetStatistic.
                SetStatistic(RoadmapCatalog.Stat(data) is { } stat ? RoadmapCatalog.StatKind(stat) : "");
                break;
            case RewardTypes.Slot:
                SetSlot();
                break;
            case RewardTypes.Ability:
                SetAbility();
                break;
            default:
                // A type without a setter leaves the row in the list, but with no icon and no
                // text.
                icon.SceneObject.Active = false;
                (itemName.Text, levelText.Text) = ("", "");
                break;
        }
    }

    /// <summary>
    /// Level 1 of a power-up lights the new badge, any other level the up arrow.
    /// </summary>
    public void SetPowerUp()
    {
        icon.Sprite = powerUpSprite;
        itemName.Text = RoadmapCatalog.Item(data) is { } item
            ? RoadmapCatalog.Translate(RoadmapCatalog.POWER_UPS_PREFIX, item.nameTranslation)
            : "";
        // The translation's trailing blanks are cut so that one space stands before the number:
        // "Lv " with level 3 gives "Lv 3".
        levelText.Text = Localizer.Translate(RoadmapCatalog.LEVEL_TERM).TrimEnd() + " " + data.level;
        (data.level == 1 ? NewLabel : UpIcon).SceneObject.Active = true;
    }

    public void SetSlot()
    {
        icon.Sprite = slotSprite;
        itemName.Text = Localizer.Translate(RoadmapCatalog.SLOT_TERM);
        levelText.Text = "+1";
    }

    public void SetAbility()
    {
        var ability = RoadmapCatalog.Ability(data);
        itemName.Text = ability is { } known
            ? RoadmapCatalog.Translate(RoadmapCatalog.ABILITIES_PREFIX, known.nameTranslation)
            : "";
        levelText.Text = Localizer.Translate(RoadmapCatalog.PASSIVE_TERM);
        // The icon is requested with this row as requester, the same key under which OnDestroy
        // releases it.
        if (ability is { } shown)
            RoadmapCatalog.Load(this, shown.flatIcon, icon);
    }

    public void SetStatistic(string stat)
    {
        // An unmatched kind assigns the icon its own sprite, so the picture stays as it was.
        icon.Sprite = stat switch
        {
            RoadmapCatalog.SPEED => speedStatSprite,
            RoadmapCatalog.ACCELERATION => accelerationStatSprite,
            RoadmapCatalog.RECOVERY => recoveryStatSprite,
            _ => icon.Sprite,
        };
        itemName.Text = RoadmapCatalog.Stat(data) is { } known
            ? RoadmapCatalog.Translate(RoadmapCatalog.STATS_PREFIX, known.nameTranslation)
            : "";
        levelText.Text = "+1";
    }

    protected override void OnDestroy() => RoadmapCatalog.Release(this);
}
