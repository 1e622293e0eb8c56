/*
 * Fills the reward area of a mission's card: BuildReward picks a builder by the reward's type, and
 * that builder sets rewardImage, rewardIcon and rewardText from data.rewardData. Setup must
 * therefore have stored the data first. The reward's value is a string that each builder reads its
 * own way: as an amount, an asset name, a numeric id or a pair of numbers. Named sprites go
 * through Assign with the card as their holder, and OnDestroy releases them under that same
 * holder.
 */
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.MainMenu.Missions;

public sealed partial class MissionElement
{
    private BattlePassRewardData Reward => data.rewardData;

    public void BuildCurrency(Currency type, string key)
    {
        rewardText.Text = Reward.value;
        var scale = useResultsLayout ? CURRENCY_RESULTS_SCALE : CURRENCY_SCALE;
        rewardImage.Transform.LocalScale = new Vector3(scale, scale, 1);
        if (type == Currency.ImprovementPoints)
            rewardImage.Transform.LocalPosition = new Vector3(0, POWERPOINT_POSITION_Y, 0);
        // The results layout has no small icon, so the currency's own key goes to the large image;
        // otherwise the large image is chosen by amount and the key goes to the icon.
        if (useResultsLayout)
        {
            rewardIcon.SceneObject.Active = false;
            Assign(key, rewardImage);
            return;
        }
        GlobalResources.Required.moneySpritesByAmount.GetRewardSpriteByAmount(
            this,
            ValueNumber,
            type,
            sprite => rewardImage.Sprite = sprite
        );
        Assign(key, rewardIcon);
    }

    public void BuildAvatar(string key)
    {
        // An avatar's value is itself the name of its sprite, so there is no amount to show and
        // the text is hidden.
        Assign(Reward.value, rewardImage);
        Assign(key, rewardIcon);
        rewardText.SceneObject.Active = false;
    }

    /// <summary>The value is the skin's place in the character's list, "_", and the character's number.</summary>
    public void BuildCharacterAndSkin(string key)
    {
        rewardText.SceneObject.Active = false;
        var parts = Reward.value.Split('_');
        // "2_14" means skin 2 of character 14. Both parts must be whole numbers, since int.Parse
        // throws where ValueNumber would give 0.
        var (skin, character) = (
            int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)
        );
        var info = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[(CharacterIdentity)character];
        Assign(info.skins[skin].fullPortraitName, rewardImage);
        Assign(key, rewardIcon);
        rewardImage.Transform.LocalScale = new Vector3(CHARACTER_SCALE, CHARACTER_SCALE, 1);
        rewardImage.Transform.LocalPosition = new Vector3(0, CHARACTER_POSITION_Y, 0);
    }

    public void BuildLootBox()
    {
        rewardIcon.SceneObject.Active = false;
        // A box that is not among the available ones leaves the image as it stands, and
        // LootboxName then gives an empty caption.
        if (LootBox is { } box)
            GlobalResources.Required.LootboxSpritesBySize.GetSpriteBySize(
                this,
                box.sprite,
                sprite => rewardImage.Sprite = sprite
            );
        if (useResultsLayout)
            rewardText.SceneObject.Active = false;
        else
        {
            infoButton.SceneObject.Active = true;
            rewardText.Text = LootboxName();
        }
        // Compared as text: "2" gives 1.2 and "3" gives 1.35, while other values keep the current
        // X scale, which is then used for Y as well.
        var scale = Reward.value switch
        {
            "2" => LOOTBOX_BIG_SCALE,
            "3" => LOOTBOX_MEGA_SCALE,
            _ => rewardImage.Transform.LocalScale.X,
        };
        rewardImage.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    public void BuildMultiplier()
    {
        Assign(MULTIPLIER, rewardImage);
        rewardIcon.SceneObject.Active = false;
        // UpdateText writes the same text again on a language change, so the two must stay alike.
        rewardText.Text = Localizer.Translate(MULTIPLIER_TERM) + Reward.value;
    }

    /// <summary>Shared with the pass's cards: an emote by its name in lower case.</summary>
    public void BuildEmote(string key)
    {
        Assign(Reward.value.ToLowerInvariant(), rewardImage);
        Assign(key, rewardIcon);
        rewardText.SceneObject.Active = false;
    }

    public void BuildGesture(string key)
    {
        var found = ClientManager.Required.Gestures.TryGetValue(ValueNumber, out var gesture);
        // An unknown gesture shows the generic gesture key in the large image too.
        Assign(found ? gesture.thumbnaiBorder : key, rewardImage);
        Assign(key, rewardIcon);
        rewardText.SceneObject.Active = false;
        rewardImage.Transform.LocalScale = new Vector3(GESTURE_SCALE, GESTURE_SCALE, 1);
    }

    public void BuildTheme(string key)
    {
        var themes = ClientManager.MainMenuThemesManager.MainMenuThemes;
        Assign(
            themes.TryGetValue(ValueNumber, out var theme) && theme.Image is not "" ? theme.Image : key,
            rewardImage
        );
        Assign(key, rewardIcon);
        rewardText.SceneObject.Active = false;
    }

    /// <summary>
    /// Setup runs only if ShowPopup returned a popup.
    /// </summary>
    public void ShowInfo() =>
        GlobalUIManager
            .Required.ShowPopup(ShopLootboxDetailedView.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY)
            ?.Require<ShopLootboxDetailedView>()
            .Setup(ValueNumber);

    /// <summary>
    /// "12" gives 12; text that is not a whole number gives 0, and the lookups then search for 0.
    /// </summary>
    private int ValueNumber => int.TryParse(Reward.value, out var number) ? number : 0;

    private LootboxData? LootBox =>
        ClientManager.Required.AvailableLootBoxes.TryGetValue(ValueNumber, out var box) ? box : null;

    /// <summary>
    /// Each space becomes a line break, so a name of three words takes three lines.
    /// </summary>
    private string LootboxName() =>
        LootBox is { } box ? ProjectLocalizationManager.GetLootboxTranslation(box.sprite).Replace(' ', '\n') : "";

    private void BuildReward()
    {
        // Currencies are matched first, so the switch below sees only types for which CurrencyOf
        // returned null.
        if (BattlePassRewardData.CurrencyOf(Reward.type) is var (currency, icon))
        {
            BuildCurrency(currency, icon);
            return;
        }
        switch (Reward.type)
        {
            case "LOOT_BOX":
                BuildLootBox();
                break;
            case "MULTIPLIER":
                BuildMultiplier();
                break;
            case "CHARACTER":
                BuildCharacterAndSkin(CHARACTER_ICON_KEY);
                break;
            case "SKIN":
                BuildCharacterAndSkin(SKIN_ICON_KEY);
                break;
            case "AVATAR":
                BuildAvatar(AVATAR_ICON_KEY);
                break;
            case "EMOTICON":
                BuildEmote(EMOTE_ICON_KEY);
                break;
            case "GESTURE":
                BuildGesture(GESTURE_ICON_KEY);
                break;
            case "THEME":
                BuildTheme(THEME_ICON_KEY);
                break;
            default:
                // Thrown out of Setup, before the progress and the countdown are set up; a new
                // reward type needs a case here or an entry in CurrencyOf.
                throw new NotSupportedException("Tipo no soportado: " + Reward.type);
        }
    }

    private void Assign(string name, Image image) =>
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, name, image, null);
}
