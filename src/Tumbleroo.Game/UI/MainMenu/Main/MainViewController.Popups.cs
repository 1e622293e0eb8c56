namespace Tumbleroo.UI.MainMenu.Main;

public sealed partial class MainViewController
{
    /// <summary>The view comes into sight twice as the menu builds itself; only later returns open popups.</summary>
    private const int SILENT_ENABLINGS = 2;

    /// <summary>The chat's editor closes first; over the rewarded-video screen Back is that screen's; then the side menu; else, quit?</summary>
    public void OnBackButtonPressed()
    {
        // Only an editor on screen: one left open in a shut chat would take the press and show nothing for it.
        if (chatEditor is { SceneObject.IsActiveInScene: true })
        {
            if (chatWindow?.SceneObject.GetInChildren<ChatWindowMessages>(includeInactive: true) is { } messages)
                messages.SetEditorState(false, true);
            else
                SetShown(chatEditor, false);
            return;
        }
        if (bruzzTV is { SceneObject.IsActiveInScene: true })
            return;
        if (lateralMenu is { IsOpen: true })
        {
            lateralMenu.ToggleLateralMenu(false);
            return;
        }
        Log.Info("ShowExitGamePopup");
        GlobalUIManager.Instance?.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new DynamicGenericPopup.PopupText("ui/exit_game/content", processGlobalParameters: true),
                button1 = new DynamicGenericPopup.PopupButton(
                    new DynamicGenericPopup.PopupText("ui/exit_game/button_confirm"),
                    onButtonPressed: OnConfirmExitModal
                ),
                button2 = new DynamicGenericPopup.PopupButton(
                    new DynamicGenericPopup.PopupText("ui/exit_game/button_cancel")
                ),
                backAction = DynamicGenericPopup.PopupBackButtonAction.DISMISS,
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );
    }

    private static void OnConfirmExitModal()
    {
        ButtonBlocker.Instance?.Block();
        AnalysisEventManager.Instance?.SendEvent("Game_Exit_Popup");
        Delay.Call(TIME_TO_EXIT_AFTER_EXIT_MODAL_CONFIRMED, () => App.Quit());
    }

    private void ShowPopupsOnComingBack()
    {
        if (executionCount <= SILENT_ENABLINGS)
            return;
        if (BlockNotifications)
        {
            BlockNotifications = false;
            return;
        }
        if (
            MainMenuController.Instance?.shopController is { } shop
            && TryShowShopOffer(shop.productNotificationIDs, shop.notificationProductsData)
        )
            return;
        UIEvents.Send(TRIGGER_INVITATIONS_EVENT);
        if (!Events.MissedEventPopUpShown && MainMenuController.Instance.Exists())
            MainMenuController.Instance.OpenMissedNotificationUpdate();
    }

    /// <summary>Offers the first pending shop product, at most once while the game runs. The two lists run in step.</summary>
    /// <returns>Whether it took the first offer, shown or, when it has expired, dropped.</returns>
    public static bool TryShowShopOffer(List<string> ids, List<ShopProductData> products)
    {
        if (ids.Count == 0)
            return false;
        RemoveShowedNotifications(ids, products);
        if (ids.Count == 0 || !ShouldShowShopProductNotification(ids[0], products[0]))
            return false;
        if (products[0].expirationDate is not { } expires || expires - DateTimeUtils.Now > TimeSpan.Zero)
        {
            ClientManager.Required.ShopProductPopUpShown = true;
            GlobalUIManager
                .Instance?.ShowPopup(SHOP_PRODUCT_NOTIFICATION_POPUP, GlobalUIManager.Priority.LOW_PRIORITY)
                ?.Get<ShopProductNotification>()
                ?.BuildNotification(products[0], ids[0]);
        }
        ids.RemoveAt(0);
        products.RemoveAt(0);
        return true;
    }

    /// <summary>Drops the offers that the saved list says were shown.</summary>
    public static void RemoveShowedNotifications(List<string> ids, List<ShopProductData> products)
    {
        if (!Preferences.Has(SHOP_PRODUCT_NOTIFICATION_PREF))
            return;
        foreach (var shown in Preferences.GetString(SHOP_PRODUCT_NOTIFICATION_PREF).Split(','))
        {
            if (ids.IndexOf(shown) is >= 0 and var index)
            {
                ids.RemoveAt(index);
                products.RemoveAt(index);
            }
        }
    }

    /// <summary>An offer of something the player owns, or that was already shown, stays unshown.</summary>
    public static bool ShouldShowShopProductNotification(string passID, ShopProductData product)
    {
        var client = ClientManager.Required;
        if (client.ShopProductPopUpShown)
            return false;
        if (!Preferences.Has(SHOP_PRODUCT_NOTIFICATION_PREF))
            return true;
        if (Preferences.GetString(SHOP_PRODUCT_NOTIFICATION_PREF).Split(',').Contains(passID))
            return false;
        return product.entity.type switch
        {
            RewardTypes.Skin or RewardTypes.Character => !client.HasCharacterOrSkin(product.entity.value),
            RewardTypes.Avatar => !client.HasAvatar(product.entity.value),
            RewardTypes.BattlePass => !client.BattlePassUnlocked,
            _ => true,
        };
    }

    /// <summary>In a flat theme the own figure is spun by dragging across it; in a 3D one the drag sways the camera.</summary>
    private void UpdateMainCharacterSlot()
    {
        if (playerCharacterSlot.GetInChildren<CharacterSelectionMyPlayerView>(includeInactive: true) is { } spinner)
            spinner.Enabled =
                ClientManager.MainMenuThemesManager.CurrentTheme.ThisThemeType == MainMenuThemeData.ThemeType.TYPE_2D;
    }
}
