/*
 * Switches the setup screen between equipping an owned skin and showing how to get a locked one.
 * SetCharacterLockedUIActive clears the old listeners and buttons, then offers the first source
 * that fits: shop product, roadmap level, battle pass level, or the boxes section. Each button
 * leads to a GoTo method, which sends a navigation event and, where needed, waits before moving to
 * the exact section or level.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

// A skin the player lacks: its price in the shop, or the one place that grants it.
public sealed partial class BruzzerSetup
{
    public const string FREE_TERM = "ui/mm/free";
    public const string LEVEL_PARAMETER = "LVL";
    public const string GO_TO_BATTLE_PASS = "GoToBattlePass";

    private void SetCharacterLockedUIActive(bool active)
    {
        characterLockedUI.SceneObject.Active = active;
        selectCharacterButton.SceneObject.Active = !active;
        if (!active)
        {
            // Equipping is possible when either part differs: another skin of the selected
            // character counts, and only the exact pair already worn disables the button.
            SetEquipButton(Character != Client.SelectedCharacterID || Skin != Client.SelectedSkinID);
            return;
        }

        // Listeners are added anew on each call, so the old ones must go first, or one press would
        // also act for the skin shown before.
        RemovePurchaseListeners();
        foreach (var node in (ISceneNode[])[goToRoadmapButton, goToBattlePassButton, getInBruzzboxButton, priceArea])
            node.SceneObject.Active = false;
        discountObject.SceneObject.Active = unlockIt.SceneObject.Active = false;

        // A shop product wins over the other sources, and the return below keeps their buttons
        // hidden.
        if (MainMenuController.Instance?.shopController?.GetSkinProduct(Character, Skin) is { Data: { } data } product)
        {
            priceArea.SceneObject.Active = true;
            SetupPrice(data);
            // Rebuilt after SetupPrice, which changes texts and icons and with them the width of
            // the area.
            priceArea.SceneObject.Transform.AsRect().RebuildLayout();
            buyButton.AddListener(() => GoToShopProduct(buyButton, product));
            return;
        }

        unlockIt.SceneObject.Active = true;
        var level = Client.Roadmap.GetCharacterRoadmapPosition(Character, Skin);
        // Position 0 means that the skin is not on the roadmap, so the next source is tried.
        if (level != 0)
        {
            goToRoadmapText.Parameters.Set(LEVEL_PARAMETER, level);
            goToRoadmapButton.AddListener(() => GoToRoadmap(level));
            goToRoadmapButton.SceneObject.Active = true;
        }
        else if (BattlePassData.ContainsSkin(Character, Skin, out var index))
        {
            // The index counts from 0 and the label from 1: index 4 reads as level 5, while the
            // button passes on 4.
            goToBattlePassText.Parameters.Set(LEVEL_PARAMETER, index + 1);
            goToBattlePassButton.SceneObject.Active = true;
            goToBattlePassButton.AddListener(() => GoToBattlePassLevel(index));
        }
        else
        {
            getInBruzzboxButton.SceneObject.Active = true;
            getInBruzzboxButton.AddListener(() => GoToShopSection(getInBruzzboxButton, BOXES_SECTION));
        }
    }

    private void SetEquipButton(bool canEquip)
    {
        selectCharacterButton.Interactable = canEquip;
        selectCharacterText.Term = canEquip ? EQUIP_TERM : EQUIPPED_TERM;
    }

    /// <summary>
    /// The whole part of the price decides the look: 0 gives the free text and background and hides
    /// the currency icon. The discount shows whenever price and previous price differ, compared
    /// before the cast.
    /// </summary>
    internal void SetupPrice(ShopProductData product)
    {
        var sprite = product.currencyType == ShopProductData.CurrencyTypes.Gold ? coinIcon : gemIcon;
        (currencyIcon.Sprite, discountIcon.Sprite) = (sprite, sprite);
        discountObject.SceneObject.Active = product.price != product.previousPrice;
        var price = (int)product.price;
        buyButtonBackground.Sprite = price != 0 ? buyButtonDefaultSprite : buyButtonFreeSprite;
        currencyIcon.SceneObject.Active = price != 0;
        if (price != 0)
            lockedPriceText.SetNumber(price);
        else
            lockedPriceText.Text = Localizer.Translate(FREE_TERM).ToUpperInvariant();
        if (product.price != product.previousPrice)
            discountText.SetNumber((int)product.previousPrice);
        priceContainer.RebuildLayout();
    }

    private void RemovePurchaseListeners()
    {
        goToRoadmapButton.RemoveAllListeners();
        goToBattlePassButton.RemoveAllListeners();
        getInBruzzboxButton.RemoveAllListeners();
        buyButton.RemoveAllListeners();
    }

    private void GoToShopProduct(Button button, ShopProduct product)
    {
        // The button works once; its listener returns when SetCharacterLockedUIActive runs again.
        button.RemoveAllListeners();
        ButtonBlocker.Instance?.BlockForTime(0.5f);
        product.OpenCharacterDetailedViewPopup();
        var section = product.Data?.category.value.code;
        // The detail popup opens first, the shop event follows after 1 second, and the jump 0.1
        // seconds later. Without a section the shop is opened but no jump is made.
        Delay.Call(
            1,
            () =>
            {
                UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
                if (section is not null)
                    Delay.Call(0.1f, () => JumpToShopSection(section), this);
            },
            this
        );
    }

    private void GoToShopSection(Button button, string section)
    {
        button.RemoveAllListeners();
        ButtonBlocker.Instance?.BlockForTime(0.5f);
        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        Delay.Call(0.1f, () => JumpToShopSection(section), this);
    }

    private static void JumpToShopSection(string section) =>
        MainMenuController.Instance?.shopController?.JumpToSection(section, snapToPosition: true);

    private static void GoToRoadmap(int level)
    {
        // The card is chosen before the event is sent, so that it is known by the time the roadmap
        // is entered.
        RoadmapController.Instance?.CenterOnSpecificCardOnEnter(level);
        UIEvents.Send(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME);
    }

    /// <param name="levelIndex">The pass counts its levels from 0, as its carousel does.</param>
    private void GoToBattlePassLevel(int levelIndex)
    {
        UIEvents.Send(GO_TO_BATTLE_PASS);
        // The controller is looked up only after the 2 seconds, and if there is none by then
        // nothing is centred.
        Delay.Call(2, () => MainMenuController.Instance?.BattlePassController?.CenterOnLevel(levelIndex), this);
    }
}
