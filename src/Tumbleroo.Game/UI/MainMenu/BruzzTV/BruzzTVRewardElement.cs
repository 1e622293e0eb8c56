/*
 * Draws one cell of the video ladder. The controller builds each new cell with updateBase on,
 * which sets picture, text and colour by the reward's type, and calls again with it off when only
 * the check or the shine changes. Pictures arrive later through a callback. The reward's value has
 * two meanings: for gold and gems it is the amount shown, for a loot box the key by which name,
 * picture and details are found.
 */
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.MainMenu.BruzzTV;

/// <summary>One step of the video ladder: its picture, its amount or box name, and a check once claimed.</summary>
public sealed class BruzzTVRewardElement : Component
{
    public const string GOLD = "GOLD";
    public const string GEMS = "GEMS";
    public const string LOOT_BOX = "LOOT_BOX";
    private const float CLAIMED_ALPHA = 0.5f;
    private const float DETAILS_DELAY = 0.2f;

    public Vector3 GEMS_POSITION = new(0, 65, 0);
    public Vector3 GEMS_SCALE = new(1.2f, 1.2f, 1.3f);
    public Vector3 GOLD_POSITION = new(0, 70, 0);
    public Vector3 GOLD_SCALE = new(1.3f, 1.4f, 1.3f);

    public required Image rewardImage;
    public required UIRect rewardImageRect;
    public required Button openDetailsButton;
    public required Component shine;
    public required ISceneNode checkOverlay;
    public required Label rewardText;
    public required UIRect rewardTextRect;
    public required Color goldColor;
    public required Color gemsColor;
    public required Color lootColor;

    /// <summary>
    /// Kept after the build, because a language change and the details popup read it later.
    /// </summary>
    public BruzzTVReward data;

    public void BuildRewardElement(BruzzTVReward data, bool shineOn, bool updateBase)
    {
        // Must come before the switch: the build methods read the field, not the parameter.
        this.data = data;
        if (updateBase)
        {
            // A type not listed here leaves the cell as the template designed it.
            switch (data.type)
            {
                case LOOT_BOX:
                    BuildLootBoxReward();
                    break;
                case GOLD:
                    BuildGoldReward();
                    break;
                case GEMS:
                    BuildGemReward();
                    break;
            }
        }
        // There is no branch that takes the check away again; a new ladder gets new cells instead.
        if (data.claimed)
        {
            checkOverlay.SceneObject.Active = true;
            rewardImage.Color = rewardImage.Color.WithAlpha(CLAIMED_ALPHA);
        }
        shine.SceneObject.Active = shineOn;
        shine.Enabled = shineOn;
    }

    public void BuildLootBoxReward()
    {
        // Without a client or with an unknown key the picture stays as it is, and the name below
        // comes out empty.
        if (ClientManager.Instance?.AvailableLootBoxes.TryGetValue(data.value, out var box) == true)
            GlobalResources.Instance?.LootboxSpritesBySize.GetSpriteBySize(this, box.sprite, SetPicture);
        rewardText.Text = LootBoxName(Localizer.Language.CultureName);
        rewardText.Color = lootColor;
        // Only a box has details to open; the gold and gem builders leave the button in its
        // designed state.
        openDetailsButton.Interactable = true;
    }

    public void BuildGoldReward()
    {
        // Gold and gems each bring their own place and scale for the picture, while a loot box
        // keeps the designed ones.
        rewardImageRect.LocalPosition = GOLD_POSITION;
        rewardImageRect.LocalScale = GOLD_SCALE;
        GlobalResources.Instance?.moneySpritesByAmount.GetRewardSpriteByAmount(
            this,
            data.value,
            Currency.Gold,
            SetPicture
        );
        rewardText.Text = $"+{data.value}";
        rewardText.Color = goldColor;
    }

    public void BuildGemReward()
    {
        rewardImageRect.LocalPosition = GEMS_POSITION;
        rewardImageRect.LocalScale = GEMS_SCALE;
        GlobalResources.Instance?.moneySpritesByAmount.GetRewardSpriteByAmount(
            this,
            data.value,
            Currency.Gems,
            SetPicture
        );
        rewardText.Text = $"+{data.value}";
        rewardText.Color = gemsColor;
    }

    /// <param name="code">The language's culture name.</param>
    public void UpdateTexts(string code)
    {
        // An amount such as "+500" reads the same in each language, so only a box name is
        // replaced.
        if (data.type == LOOT_BOX)
            rewardText.Text = LootBoxName(code);
    }

    public void ShowBoxDetails() => Delay.Call(DETAILS_DELAY, OpenBoxDetailedPopUp, this);

    /// <summary>
    /// Without a UI manager, or if no popup comes back, the chain stops and nothing opens.
    /// </summary>
    public void OpenBoxDetailedPopUp() =>
        GlobalUIManager
            .Instance?.ShowPopup(ShopLootboxDetailedView.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY)
            ?.Require<ShopLootboxDetailedView>()
            .Setup(data.value);

    protected override void OnStart() => SettingsControllerV2.OnLanguageUpdated += UpdateTexts;

    protected override void OnDestroy()
    {
        // Gives back the sprites that were requested with this cell as their owner.
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        SettingsControllerV2.OnLanguageUpdated -= UpdateTexts;
    }

    /// <summary>
    /// Tries the asked language, then the first name the box has; a box without names, or an
    /// unknown one, gives an empty text.
    /// </summary>
    private string LootBoxName(string code) =>
        ClientManager.Instance?.AvailableLootBoxes.TryGetValue(data.value, out var box) == true
            ? box.localizedName.GetValueOrDefault(code) ?? box.localizedName.Values.FirstOrDefault() ?? ""
            : "";

    private void SetPicture(Sprite sprite)
    {
        // The cell may be destroyed by a rebuild before its picture arrives.
        if (rewardImage.Exists())
            rewardImage.Sprite = sprite;
    }
}
