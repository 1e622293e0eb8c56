/*
 * Turns a press on the tile's two buy buttons into an action. SetupBuyProductButtons chooses one
 * action from the reward's kind, its currency and its need of confirmation, and puts it on both
 * buttons. Purchases and confirmations pass to the shop controller, and power points first go
 * through a check of how much the characters can still take. A video runs from WatchShopAd to
 * OnShopAdWatched or OnShopAdFailed, and both undo the global settings changed for it. The claim
 * handlers are subscribed only between a watched video and the claim or refusal that follows.
 */
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;
using Priority = Tumbleroo.Core.GlobalUIManager.Priority;
using State = Tumbleroo.UI.MainMenu.Shop.ShopProductData.States;

namespace Tumbleroo.UI.MainMenu.Shop;

public partial class ShopProduct
{
    public const string POWER_POINTS_FULL_SINGLE_TERM = "ui/shop/power_points_full_single";
    public const string POWER_POINTS_FULL_TERM = "ui/shop/power_points_full";
    public const string POWER_POINTS_ALMOST_FULL_TERM = "ui/shop/power_points_almost_full";
    public const string POWER_POINTS_BUY_ANYWAY_TERM = "ui/shop/discount_awarded_modal/squad";
    public const string CANCEL_TERM = "ui/global/cancel";
    public const string AD_STARTED_EVENT = "Ad_Reward_Chest_Ad_Started";
    public const string AD_CLAIMED_EVENT = "Ad_Reward_Chest_Claimed";
    public const string AD_COMPLETED_EVENT = "Ad_Reward_Chest_Completed";

    /// <summary>Puts the product's action on both buttons: a detail popup, a purchase, or a video.</summary>
    public void SetupBuyProductButtons()
    {
        var product = Shown;
        // Setup has already prepared a coming product's buttons through CheckAvailabilityState, so
        // returning here keeps the listeners that SetupComingSoonLayer put on them.
        if (product.state != State.Available)
            return;
        foreach (var button in Buttons)
        {
            // Setup runs again when a state update or a finished cooldown puts the product back on
            // sale. Without clearing, one press would then start the same action twice.
            button.RemoveAllListeners();
            button.SceneObject.Active = true;
        }
        // The order of the tests matters: payment by video wins over confirmation, and a free
        // product skips confirmation even if it asks for one. Gems at a price of 50 with
        // requireConfirmation open the confirmation popup; at no price they go straight to the
        // purchase. A kind not listed throws and so ends the set-up.
        Action action = product.entity.type switch
        {
            RewardTypes.Skin or RewardTypes.Character => OpenCharacterDetailedViewPopup,
            RewardTypes.Lootbox
            or RewardTypes.Avatar
            or RewardTypes.Gems
            or RewardTypes.Gold
            or RewardTypes.Tokens
            or RewardTypes.BattlePass
            or RewardTypes.Multiplier
            or RewardTypes.Bundle
            or RewardTypes.Gesture => product.currencyType == Currency.Advertisement ? WatchShopAd
            : product.requireConfirmation && !product.IsFree() ? OpenConfirmationPopup
            : BuyProductIfCurrencyIsEnough,
            RewardTypes.PowerPoints or RewardTypes.UnassignedPowerPoints => CheckUnasignedPowerPoints,
            _ => throw new InvalidOperationException(UnexpectedKind(product.entity.type)),
        };
        foreach (var button in Buttons)
        {
            button.AddListener(action);
            // The event keeps the product of this set-up, while the action methods read Shown at
            // the moment of the press.
            button.AddListener(() => product.SendProductEvent(DESCRIPTION_OPENED_EVENT));
        }
    }

    /// <summary>
    /// Points are bought only while the characters have room for them; with some room but not enough, the player is
    /// asked first.
    /// </summary>
    public void CheckUnasignedPowerPoints()
    {
        var product = Shown;
        int amount;
        int room;
        if (product.entity.type == RewardTypes.PowerPoints)
        {
            // Points bound to one character are measured against that character's room alone.
            product.GetCharacterPowerPointValues(out var character, out amount);
            room = PowerPointsRoom(ClientManager.Required, character);
        }
        else
        {
            amount = EntityNumber(product);
            var client = ClientManager.Required;
            // Unassigned points can go to different characters, so the room of all unlocked ones
            // is added up: rooms of 30, 0 and 20 take 50 points.
            room = client.PlayerUnlockedCharacters.Keys.Sum(character => PowerPointsRoom(client, character));
        }
        Action purchase = product.currencyType == Currency.Advertisement ? WatchShopAd : BuyProductIfCurrencyIsEnough;
        // Tested before the amount, so that with no room at all the popup offers only a cancel
        // button and no way to buy.
        if (room <= 0)
        {
            GlobalUIManager.Required.ShowGenericPopup(
                new DynamicGenericPopup.PopupConfig
                {
                    content = new(
                        product.entity.type == RewardTypes.PowerPoints
                            ? POWER_POINTS_FULL_SINGLE_TERM
                            : POWER_POINTS_FULL_TERM
                    ),
                    button1 = new(new(CANCEL_TERM)),
                    backAction = DynamicGenericPopup.PopupBackButtonAction.DO_NOT_DISMISS,
                    openSFX = DynamicGenericPopup.PopupSFX.ERROR,
                },
                Priority.HIGH_PRIORITY
            );
            return;
        }
        // An exact fit needs no question: 50 points into a room of 50 are bought at once, while 51
        // lead to the popup below.
        if (room >= amount)
        {
            purchase();
            return;
        }
        GlobalUIManager.Required.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new(POWER_POINTS_ALMOST_FULL_TERM),
                button1 = new(new(CANCEL_TERM)),
                button2 = new(new(POWER_POINTS_BUY_ANYWAY_TERM), onButtonPressed: purchase),
            },
            Priority.HIGH_PRIORITY
        );
    }

    /// <summary>The points a character can still take before its last level, never below none.</summary>
    public static int PowerPointsRoom(ClientManager client, CharacterIdentity character)
    {
        // A character missing from the client's table, or one without levels, has nothing to spend
        // points on and so counts as full.
        if (!client.Characters.TryGetValue(character, out var data) || data.levels.Count == 0)
            return 0;
        var needed = data.levels[^1].requirements.points;
        var held = client.PlayerUnlockedCharacters.TryGetValue(character, out var owned) ? owned.improvementPoints : 0;
        // Held points are capped at the need, which keeps the result from going negative. With
        // 1000 needed, 300 held leave 700 and 1200 held leave 0. A character the player does not
        // own counts as holding 0.
        return needed - Math.Min(held, needed);
    }

    /// <summary>A skin opens its own popup; anything else that is a character opens the character's.</summary>
    public void OpenCharacterDetailedViewPopup()
    {
        var product = Shown;
        // Avatar tiles also reach here from the character screens; they have no popup of this kind.
        if (product.entity.type is not (RewardTypes.Skin or RewardTypes.Character))
            return;
        var isSkin = product.entity.type == RewardTypes.Skin;
        var popup = GlobalUIManager.Required.ShowPopup(
            isSkin ? ShopSkinDetailedView.NAME : ShopBruzzerDetailedView.NAME,
            Priority.MEDIUM_PRIORITY
        );
        // No popup may come back, and then there is nothing to set up.
        if (popup is null)
            return;
        if (isSkin)
            popup.Require<ShopSkinDetailedView>().Setup(product, this);
        else
            popup.Require<ShopBruzzerDetailedView>().Setup(product, this);
    }

    public void OpenLootboxDetailedViewPopup() =>
        GlobalUIManager
            .Required.ShowPopup(ShopLootboxDetailedView.NAME, Priority.MEDIUM_PRIORITY)
            ?.Require<ShopLootboxDetailedView>()
            .Setup(Shown);

    /// <summary>
    /// Passes the popup only the number read from the entity's value, where
    /// OpenLootboxDetailedViewPopup passes the whole product. The number is read only if a popup
    /// came back, and a value that is not a whole number throws.
    /// </summary>
    public void ShowLootBoxInfo()
    {
        PlayClickSound();
        GlobalUIManager
            .Required.ShowPopup(ShopLootboxDetailedView.NAME, Priority.MEDIUM_PRIORITY)
            ?.Require<ShopLootboxDetailedView>()
            .Setup(EntityNumber(Shown));
    }

    public void OpenAskToWatchAdPopup() =>
        GlobalUIManager.Required.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new("ui/shop/claim_chest_modal/content"),
                button1 = new(new("ui/shop/claim_chest_modal/button_cancel"), sfx: SoundBank.Get(MainMenuV2.CANCEL)),
                button2 = new(
                    new("ui/shop/claim_chest_modal/button_watch"),
                    sfx: SoundBank.Get(MainMenuV2.BUTTON),
                    onButtonPressed: WatchShopAd
                ),
            },
            Priority.HIGH_PRIORITY
        );

    /// <summary>Plays the video with input blocked and music off; only a video watched to the end asks for the product.</summary>
    public void WatchShopAd()
    {
        // These three changes reach beyond the tile and last until RestoreAfterVideo. They come
        // before ShowAd so that an outcome told at once finds them in place to undo.
        MainMenuController.GoToLoadScreenWhenDisconnected = false;
        ButtonBlocker.Required.Block();
        ClientManager.Required.MuteMusic(fade: false, fadeTime: 2);
        AdsManager.Required.ShowAd(
            AD_PLACEMENT,
            () => MainThreadQueue.Required.QForMainThread(OnShopAdWatched),
            OnShopAdFailed
        );
        AnalysisEventManager.Instance?.SendEvent(AD_STARTED_EVENT);
    }

    public void OnShopAdWatched()
    {
        // Comes first so that input and music are back whether or not the claim can be sent.
        RestoreAfterVideo();
        // Listening before the request, so that a refusal told at once finds the handlers to take away.
        RewardScreenController.OnFirstRewardClaim += OnFirstRewardClaim;
        RewardScreenController.OnClaimCompleted += OnClaimCompleted;
        if (Shop is not { } shop)
        {
            // Without a shop no request goes out and no answer will come, so the handlers just
            // added are taken away here.
            OnBuyRequestFailed();
            return;
        }
        shop.SendBuyProductRequest(Shown, OnBuyRequestFailed);
    }

    public void OnShopAdFailed()
    {
        RestoreAfterVideo();
        Log.Info("CHEST AD FAILED");
    }

    public void OnFirstRewardClaim()
    {
        // Unsubscribes itself, so that one video counts one claim and later rewards from elsewhere
        // are not reported as this one's.
        RewardScreenController.OnFirstRewardClaim -= OnFirstRewardClaim;
        AnalysisEventManager.Instance?.SendEvent(AD_CLAIMED_EVENT);
    }

    public void OnClaimCompleted(SceneObject popup)
    {
        RewardScreenController.OnClaimCompleted -= OnClaimCompleted;
        AnalysisEventManager.Instance?.SendEvent(AD_COMPLETED_EVENT);
    }

    /// <summary>A failed claim opens no reward popup, so the handlers would wait for the next one, which is not ours.</summary>
    public void OnBuyRequestFailed()
    {
        // Removing a handler that is no longer subscribed does nothing, so this may also run after
        // one of the events has come.
        RewardScreenController.OnFirstRewardClaim -= OnFirstRewardClaim;
        RewardScreenController.OnClaimCompleted -= OnClaimCompleted;
    }

    /// <summary>
    /// Mirrors the changes at the start of WatchShopAd; a setting added there must be put back
    /// here, since both outcomes rely on it.
    /// </summary>
    private static void RestoreAfterVideo()
    {
        ButtonBlocker.Required.Unblock();
        ClientManager.Required.RestoreMusic(fade: false);
        MainMenuController.GoToLoadScreenWhenDisconnected = true;
    }

    private ReadOnlySpan<Button> Buttons => new[] { buyProductButton, buyProductButtonFull };

    /// <summary>
    /// Does nothing when there is no main menu or shop. The product is read at the press, so a
    /// state update since the set-up is taken into account.
    /// </summary>
    public void BuyProductIfCurrencyIsEnough() => Shop?.BuyProductIfCurrencyIsEnough(Shown);

    public void OpenConfirmationPopup() => Shop?.OpenConfirmationPopup(Shown);

    private static ShopController? Shop => MainMenuController.Instance?.shopController;
}
