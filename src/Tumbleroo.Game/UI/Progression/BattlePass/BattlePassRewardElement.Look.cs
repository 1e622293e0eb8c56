/*
 * Draws the picture, icon and text of a reward by its type word. BuildLook first asks whether the
 * type is a currency and otherwise picks the builder for the kind; BuildReward has by then reset
 * scale, position and visibility, so a builder changes just what its kind needs. Sprites come by
 * callback, from the shared set, or as dynamic sprites held for this card. UpdateText repeats the
 * translated texts when the language changes.
 */
using System.Globalization;
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.Progression;

public sealed partial class BattlePassRewardElement
{
    public const string GOLD_ICON_KEY = "icon_currency_resource_coin_01";
    public const string GEM_ICON_KEY = "icon_currency_resource_gem_01";
    public const string TOKEN_ICON_KEY = "icon_currency_resource_token_01";
    public const string POWER_POINT_ICON_KEY = "icon_currency_resource_ir_01";
    public const string AVATAR_ICON_KEY = "icon_reward_avatar_01";
    public const string SKIN_ICON_KEY = "icon_skin_01";
    public const string CHARACTER_ICON_KEY = "icon_reward_bruzzer_01";
    public const string EMOTE_ICON_KEY = "icon_emotes_01";
    public const string GESTURE_ICON_KEY = "icon_gesture_01";
    public const string MULTIPLIER = "tokensX2";
    public const string THEME = "icon_theme_01";
    public const string MULTIPLIER_TERM = "ui/battle_pass/multiplier_up_to";
    public const float LOOTBOX_BIG_SCALE = 1.2f;
    public const float LOOTBOX_MEGA_SCALE = 1.35f;
    public const float CHARACTER_SCALE = 2.5f;
    public const float CHARACTER_POSITION_Y = -40;
    public const float CURRENCY_SCALE = 1.5f;
    public const float POWERPOINT_POSITION_Y = 10;
    public const float GESTURE_SCALE = 1.2f;

    /// <summary>A loot box's card rewrites its name, and a multiplier's its "up to" words.</summary>
    public void UpdateText(string code)
    {
        // An empty card still holds the data of its earlier use, which must not be drawn.
        if (empty)
            return;
        if (data.type == "LOOT_BOX")
            rewardText.Text = LootboxName();
        else if (data.type == "MULTIPLIER")
            rewardText.Text = Localizer.Translate(MULTIPLIER_TERM) + data.value;
    }

    public void ShowLootBoxInfow() =>
        GlobalUIManager
            .Instance?.ShowPopup(ShopLootboxDetailedView.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY)
            ?.Require<ShopLootboxDetailedView>()
            .Setup(ValueNumber);

    private void BuildLook()
    {
        // The pattern matches only when a pair is returned; null goes on to the switch.
        if (BattlePassRewardData.CurrencyOf(data.type) is var (currency, icon))
        {
            BuildCurrency(currency, icon);
            // Both improvement point type words end here and place the picture at 10 on the y
            // axis.
            if (currency == Currency.ImprovementPoints)
                rewardImage.Transform.LocalPosition = new Vector3(0, POWERPOINT_POSITION_Y, 0);
            return;
        }
        switch (data.type)
        {
            case "LOOT_BOX":
                BuildLootBox();
                break;
            case "MULTIPLIER":
                // Lets go of the card's earlier dynamic sprites, so it must precede the new
                // assignment.
                Release();
                Assign(MULTIPLIER, rewardImage);
                rewardIcon.SceneObject.Active = false;
                rewardText.Text = Localizer.Translate(MULTIPLIER_TERM) + data.value;
                break;
            case "CHARACTER":
                BuildSkin(CHARACTER_ICON_KEY);
                break;
            case "SKIN":
                BuildSkin(SKIN_ICON_KEY);
                break;
            case "AVATAR":
                BuildPicture(data.value, AVATAR_ICON_KEY, 1);
                break;
            case "EMOTICON":
                // Picture names are asked for in lower case, whatever the user's culture.
                BuildPicture(data.value.ToLowerInvariant(), EMOTE_ICON_KEY, 1);
                break;
            case "GESTURE":
                // For an unknown gesture the general gesture icon serves as the picture too.
                var found = Client.Gestures.TryGetValue(ValueNumber, out var gesture);
                BuildPicture(found ? gesture.thumbnaiBorder : GESTURE_ICON_KEY, GESTURE_ICON_KEY, GESTURE_SCALE);
                break;
            case "THEME":
                BuildTheme();
                break;
            default:
                // Reached by a null or unlisted type word; the exception ends the card's build
                // before SetState.
                throw new NotSupportedException("Tipo no soportado: " + data.type);
        }
    }

    private void BuildCurrency(Currency currency, string key)
    {
        rewardText.Text = data.value;
        rewardImage.Transform.LocalScale = new Vector3(CURRENCY_SCALE, CURRENCY_SCALE, 1);
        // The text shows the value as sent, while the picture is picked by its number and set when
        // the callback delivers it.
        GlobalResources.Required.moneySpritesByAmount.GetRewardSpriteByAmount(
            this,
            ValueNumber,
            currency,
            sprite => rewardImage.Sprite = sprite
        );
        rewardIcon.Sprite = RemoteAssetsManager.Required.GetSprite(key, RemoteAssetsManager.SpriteTypes.Shared);
    }

    private void BuildLootBox()
    {
        rewardIcon.SceneObject.Active = false;
        // An unknown box requests no picture and, through LootboxName, gets an empty text.
        if (LootBox is { } box)
            GlobalResources.Required.LootboxSpritesBySize.GetSpriteBySize(
                this,
                box.sprite,
                sprite => rewardImage.Sprite = sprite
            );
        rewardText.Text = LootboxName();
        (infoButton.Alpha, infoButton.CatchesTouches) = (1, true);
        // The box number also sets the size: 2 is drawn at 1.2, 3 at 1.35, others at normal size.
        var scale = data.value switch
        {
            "2" => LOOTBOX_BIG_SCALE,
            "3" => LOOTBOX_MEGA_SCALE,
            _ => 1,
        };
        rewardImage.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>The value is the skin's place in the character's list, "_", and the character's number.</summary>
    private void BuildSkin(string key)
    {
        Release();
        rewardText.SceneObject.Active = false;
        // From 3_12 come skin index 3 and character 12. Both parts must be whole numbers, else
        // parsing throws.
        var parts = data.value.Split('_');
        var skin = int.Parse(parts[0], CultureInfo.InvariantCulture);
        var character = (CharacterIdentity)int.Parse(parts[1], CultureInfo.InvariantCulture);
        var info = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[character];
        Assign(info.skins[skin].fullPortraitName, rewardImage);
        Assign(key, rewardIcon);
        // A scale this large would stay on the pooled card if BuildReward did not set it back to
        // one.
        rewardImage.Transform.LocalScale = new Vector3(CHARACTER_SCALE, CHARACTER_SCALE, 1);
        rewardImage.Transform.LocalPosition = new Vector3(0, CHARACTER_POSITION_Y, 0);
    }

    private void BuildPicture(string picture, string key, float scale)
    {
        Release();
        Assign(picture, rewardImage);
        Assign(key, rewardIcon);
        rewardText.SceneObject.Active = false;
        rewardImage.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private void BuildTheme()
    {
        Release();
        themeImage.SceneObject.Active = true;
        var themes = ClientManager.MainMenuThemesManager.MainMenuThemes;
        // A theme that is unknown or has an empty image name falls back to the general theme icon.
        Assign(
            themes.TryGetValue(ValueNumber, out var theme) && theme.Image is not "" ? theme.Image : THEME,
            themeImage
        );
        Assign(THEME, rewardIcon);
        rewardText.SceneObject.Active = false;
    }

    /// <summary>
    /// Text that is no whole number counts as 0: "500" gives 500, "abc" gives 0, and the lookups by
    /// number then search for 0.
    /// </summary>
    private int ValueNumber => int.TryParse(data.value, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private LootboxData? LootBox => Client.AvailableLootBoxes.TryGetValue(ValueNumber, out var box) ? box : null;

    /// <summary>
    /// Each space becomes a line break, so a name of two words takes two lines.
    /// </summary>
    private string LootboxName() =>
        LootBox is { } box ? ProjectLocalizationManager.GetLootboxTranslation(box.sprite).Replace(' ', '\n') : "";

    private void Release() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private void Assign(string name, Image image) =>
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, name, image, null);
}
