/*
 * Shows how a locked item is got and takes the player there. The owner calls HideAll and then one
 * Show method, which turns on its nodes and stores the product or level. The jump methods work
 * later from those stored values, so they lead to whatever was shown last. Jumps to the shop and
 * the pass are timed with delays, since the target view is opened by an event and positioned
 * afterwards.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.UserProfile;

/// <summary>
/// How a locked avatar or theme is got: its price with a buy button, the roadmap's or the pass's level, a box, or a
/// line of text; and the jumps to where it is got.
/// </summary>
public sealed class UnlockHint : Component
{
    public const string UNLOCK_REQUIREMENTS_TERM_CATEGORY = "ui/user_profile/avatars/unlock_requirements/";
    public const string UNLOCK_IT_TERM = UNLOCK_REQUIREMENTS_TERM_CATEGORY + "unlock_it";
    public const string BOXES_SECTION = "BOXES";
    public const string LEVEL_PARAMETER = "LVL";
    public const string GO_TO_BATTLE_PASS_EVENT = "GoToBattlePass";
    public const float PRODUCT_BLOCK_SECONDS = 0.5f;
    public const float SHOP_JUMP_DELAY = 1;
    public const float SECTION_JUMP_DELAY = 0.1f;
    public const float PASS_CENTRE_DELAY = 2;

    public required Label unlockText;
    public required ISceneNode unlockInRoadmap;
    public required Label goToRoadmapParams;
    public required ISceneNode unlockInBattlePass;
    public required Label goToBattlePassParams;
    public required ISceneNode unlockInBruzzBox;
    public required Button buyButton;
    public required Label buyButtonText;
    public required Image buyButtonIcon;
    public required ISceneNode discount;
    public required Label discountText;
    public required Image discountIcon;
    public required Sprite coinIconSprite;
    public required Sprite gemIconSprite;

    /// <summary>Runs before a jump to the pass or the roadmap, from which the player comes back.</summary>
    public Action? beforeLevelJump;

    public ShopProduct? Product { get; private set; }

    public int RoadmapLevel { get; private set; }

    /// <summary>The pass level's index, from 0.</summary>
    public int BattlePassLevel { get; private set; }

    /// <summary>
    /// Has to run before a new hint is shown, as the Show methods leave the nodes of other kinds as
    /// they are. It does not clear the stored product and levels.
    /// </summary>
    public void HideAll()
    {
        foreach (
            var node in (ReadOnlySpan<ISceneNode>)
                [unlockText, unlockInRoadmap, unlockInBattlePass, unlockInBruzzBox, buyButton, discount]
        )
            node.SceneObject.Active = false;
    }

    public void ShowText(string term)
    {
        unlockText.Term = term;
        unlockText.SceneObject.Active = true;
    }

    public void ShowChest()
    {
        unlockInBruzzBox.SceneObject.Active = true;
        ShowText(UNLOCK_IT_TERM);
    }

    /// <param name="level">From 1; 0 when the track does not hold it, which shows nothing.</param>
    public bool ShowRoadmap(int level)
    {
        RoadmapLevel = level;
        if (level <= 0)
            return false;
        goToRoadmapParams.Parameters.Set(LEVEL_PARAMETER, level);
        unlockInRoadmap.SceneObject.Active = true;
        ShowText(UNLOCK_IT_TERM);
        return true;
    }

    public bool ShowBattlePass(bool offered, int levelIndex)
    {
        // Stored even when the pass does not offer the item; the return value tells whether
        // anything is shown.
        BattlePassLevel = levelIndex;
        if (!offered)
            return false;
        // The index counts from 0 and the label from 1, so index 4 reads as level 5.
        goToBattlePassParams.Parameters.Set(LEVEL_PARAMETER, levelIndex + 1);
        unlockInBattlePass.SceneObject.Active = true;
        ShowText(UNLOCK_IT_TERM);
        return true;
    }

    public bool ShowShop(ShopProduct? product)
    {
        // A null product is stored too, which makes GoToShopProduct do nothing instead of opening
        // the previous item.
        Product = product;
        if (product?.Data is not { } data)
            return false;
        buyButton.SceneObject.Active = true;
        // Any currency other than Gold gets the gem icon.
        var icon = data.currencyType == ShopProductData.CurrencyTypes.Gold ? coinIconSprite : gemIconSprite;
        buyButtonIcon.Sprite = discountIcon.Sprite = icon;
        buyButtonText.Text = WholeNumber(data.price);
        // The old price shows only when it differs: 80 against 100 shows the discount, 100 against
        // 100 does not.
        discount.SceneObject.Active = data.price != data.previousPrice;
        discountText.Text = WholeNumber(data.previousPrice);
        return true;
    }

    public void JumpToShopBoxesSection()
    {
        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        ShopController.Instance?.JumpToSection(BOXES_SECTION, snapToPosition: true);
    }

    public void GoToShopProduct()
    {
        if (Product?.Data is not { } data)
            return;
        ButtonBlocker.Instance?.BlockForTime(PRODUCT_BLOCK_SECONDS);
        Product.OpenCharacterDetailedViewPopup();
        // Read now, because Product may be another one by the time the delayed jump runs.
        var section = data.category.value.code;
        // The popup opens at once, the shop follows after 1 second, and its section 0.1 seconds
        // later, once the shop has been told to open.
        Delay.Call(
            SHOP_JUMP_DELAY,
            () =>
            {
                UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
                Delay.Call(SECTION_JUMP_DELAY, () => ShopController.Instance?.JumpToSection(section, true));
            }
        );
    }

    public void GoToBattlePassLevel()
    {
        beforeLevelJump?.Invoke();
        // Copied for the delayed call, so a hint shown within those 2 seconds does not change the
        // level that is centred.
        var level = BattlePassLevel;
        UIEvents.Send(GO_TO_BATTLE_PASS_EVENT);
        Delay.Call(PASS_CENTRE_DELAY, () => MainMenuController.Instance?.BattlePassController?.CenterOnLevel(level));
    }

    public void GoToRoadmap()
    {
        beforeLevelJump?.Invoke();
        var track = ClientManager.Required.Roadmap.roadmapController ?? RoadmapController.Instance;
        // Set before the event that opens the roadmap, so the level is already there when it
        // opens; without a track the roadmap still opens, only not centred by this.
        track?.cardLevelToCenter = RoadmapLevel;
        UIEvents.Send(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME);
    }

    /// <summary>
    /// The cast cuts the fraction off and does not round: 99.9 becomes 99.
    /// </summary>
    private static string WholeNumber(float value) => ((long)value).ToString(CultureInfo.InvariantCulture);
}
