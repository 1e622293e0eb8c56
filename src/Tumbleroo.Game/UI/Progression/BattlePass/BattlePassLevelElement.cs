/*
 * Shows one level of the pass and sells the next one for gems. SetLevelState binds the element to
 * a level and decides whether the offer button appears; BuyFastLevel opens a question whose
 * acceptance runs OnPressedBuyFastLevelButton, which sends the request. The answer either sets the
 * tokens and refreshes rows, wallet and progress, or is reported as a failure. The element may be
 * bound to another level in between, so the number of the bought level travels with the request.
 */
using System.Globalization;
using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.UI.Progression;

/// <summary>A level on the strip between the rows: its number, its threshold, its dot, and the next level for gems.</summary>
public sealed class BattlePassLevelElement : Component
{
    public const string YES_TERM = "ui/global/yes";
    public const string NO_TERM = "ui/global/no";
    public const string TITLE_TERM = "ui/battle_pass/buy_fast_level_title";
    public const string BUY_TERM = "ui/battle_pass/buy_fast_level";
    public const string CURRENCY_TERM = "ui/error/battle_pass/currency";
    public const string GEMS_TERM = "ui/gems";
    public const string WRONG_LEVEL_TERM = "ui/error/battle_pass/wrong_level";
    public const string GEM_PRICE_TAG = "<sprite=\"GEM\" index=0> <color=#F489F8>";
    public const string GEMS_SECTION = "GEMS_PACK";
    public const string NOT_ENOUGH_CURRENCY = "NOT_ENOUGHT_CURRENCY";

    public required ISceneNode lockedDot;
    public required ISceneNode normalDot;
    public required ISceneNode claimedDot;
    public required Button fastLevelButton;
    public required Label fastLevelPrice;
    public required Label tokensText;
    public required Label levelText;

    /// <summary>
    /// Counted from one, while the levels array and the rows' refresh calls take level - 1.
    /// </summary>
    public int level;
    public int levelPrice;
    public bool claimed;
    public BattlePassController? battlePass;

    /// <summary>
    /// True from sending a purchase until its answer arrives, whichever way it ends.
    /// </summary>
    private bool buying;

    private static ClientManager Client => ClientManager.Required;

    /// <summary>
    /// Must run before the button is used, since the purchase reads the level, price and screen
    /// stored here. Exactly one dot is active: a locked level shows the locked dot even when
    /// claimed is true.
    /// </summary>
    public void SetLevelState(bool locked, bool claimed, int level, int price, BattlePassController battlePass)
    {
        (this.battlePass, this.level, levelPrice, this.claimed) = (battlePass, level, price, claimed);
        lockedDot.SceneObject.Active = locked;
        claimedDot.SceneObject.Active = !locked && claimed;
        normalDot.SceneObject.Active = !locked && !claimed;
        // With the current level at 4, the offer appears on level 5 alone.
        fastLevelButton.SceneObject.Active = level == Client.CurrentBattlePassLevel + 1;
        if (!fastLevelButton.SceneObject.Active)
            return;
        fastLevelPrice.Text = price.ToString(CultureInfo.InvariantCulture);
        RebuildPriceLayout();
    }

    public void SetTexts(string tokens, string level) => (tokensText.Text, levelText.Text) = (tokens, level);

    public void BuyFastLevel() =>
        GlobalUIManager.Instance?.ShowGenericPopup(
            new PopupConfig
            {
                title = new PopupText(TITLE_TERM),
                content = new PopupText(
                    rawText: $"{Localizer.Translate(BUY_TERM)}{GEM_PRICE_TAG}{levelPrice}</color>?"
                ),
                button1 = BattlePassRewardElement.Refusal(NO_TERM),
                button2 = BattlePassRewardElement.Acceptance(YES_TERM, OnPressedBuyFastLevelButton),
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    /// <summary>Asks once: a second press waits for the first answer.</summary>
    public void OnPressedBuyFastLevelButton()
    {
        // A balance equal to the price is enough. With less, nothing is sent and the shop is
        // offered.
        if (Client.Gems < levelPrice)
        {
            ShowCurrencyErrorPopup();
            return;
        }
        if (buying)
            return;
        buying = true;
        // The field may hold another level by the time the answer arrives, so the callback keeps
        // this copy.
        var bought = level;
        APIClientManager.Required.ClaimBattlePassFastLevel(response => OnFastLevelBought(response, bought), bought);
    }

    public void OnFastLevelBought(APIRequest.Response response) => OnFastLevelBought(response, level);

    public void ShowCurrencyErrorPopup() =>
        GlobalUIManager.Instance?.ShowGenericPopup(
            new PopupConfig
            {
                title = new PopupText(TITLE_TERM),
                content = new PopupText(
                    rawText: $"{Localizer.Translate(CURRENCY_TERM)}{GEM_PRICE_TAG}{Localizer.Translate(GEMS_TERM)}</color>?"
                ),
                button1 = BattlePassRewardElement.Refusal(NO_TERM),
                button2 = BattlePassRewardElement.Acceptance(YES_TERM, GoToShop),
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    public void GoToShop()
    {
        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        var jump = BattlePassController.JumpToShopSection(0.1f, GEMS_SECTION);
        if (battlePass is { } screen)
            screen.StartRoutine(jump);
        else
            StartRoutine(jump);
    }

    protected override void OnEnable() => StartRoutine(RebuildPriceLayoutLater());

    private void OnFastLevelBought(APIRequest.Response response, int bought)
    {
        // Cleared before the outcome is examined, so a failed purchase can be tried again.
        buying = false;
        if (!response.Succeeded)
        {
            ReportPurchaseFailure(response);
            return;
        }
        var levels = battlePass?.Data.levels ?? [];
        // Tokens jump to the bought level's own threshold: if levels 1 to 3 need 100, 250 and 400,
        // buying level 2 sets them to 250. This precedes the refreshes below, which then run
        // against the new total.
        if (bought - 1 < levels.Length)
            Client.Tokens = levels[bought - 1].neededTokens;
        if (battlePass is { } screen)
        {
            // Level 5 sits at index 4 in the three rows. On the strip index 5 is refreshed too,
            // since the offer moves on to level 6; the length check skips this after the last
            // level.
            screen.FreeRewardsRow?.UpdateRewardElementIfShown(bought - 1);
            screen.PaidRewardsRow?.UpdateRewardElementIfShown(bought - 1);
            screen.LevelElementsRow?.UpdateRewardElementIfShown(bought - 1);
            if (bought < levels.Length)
                screen.LevelElementsRow?.UpdateRewardElementIfShown(bought);
        }
        // A success without a body leaves the wallet as it is, and the rest of the refresh still
        // runs.
        if (response.data is { } data)
            Client.UpdateWallet(new TransactionData(data).wallet, sendEarnCurrencyEvent: true);
        battlePass?.UpdateProgressBars(animate: true);
        battlePass?.UpdateRemainingTokensTexts();
        AnalysisEventManager.Instance?.SendEvent("Token_Road_Tier_Purchased", battlePass?.Data.passCode, bought);
    }

    private void ReportPurchaseFailure(APIRequest.Response response)
    {
        // Without a body there is no error code to choose a message by.
        if (response.data is null)
        {
            GlobalUIManager.Instance?.ShowErrorGenericPopup(
                BattlePassRewardElement.UNKNOWN_ERROR_TERM,
                BattlePassRewardElement.ERROR_BUTTON_TERM,
                null
            );
            return;
        }
        var code = BattlePassRewardElement.ErrorCode(response);
        // The back end can refuse for lack of gems although the check before sending passed, so
        // the shop offer is reached from here too.
        if (code == NOT_ENOUGH_CURRENCY)
            ShowCurrencyErrorPopup();
        else
            GlobalUIManager.Instance?.ShowErrorGenericPopup(
                code == "WRONG_LEVEL" ? WRONG_LEVEL_TERM : BattlePassRewardElement.UNKNOWN_ERROR_TERM,
                BattlePassRewardElement.ERROR_BUTTON_TERM,
                null
            );
        Log.Info("Buy Battle Pass Level FAILED: " + response.error);
    }

    /// <summary>
    /// Started on enabling; the rebuild runs after two frames have gone by, not in the frame of
    /// enabling.
    /// </summary>
    private IEnumerator<Wait> RebuildPriceLayoutLater()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        RebuildPriceLayout();
    }

    private void RebuildPriceLayout()
    {
        // Label and parent are marked first so that the rebuild takes in both; a label without a
        // parent rect is marked alone.
        fastLevelPrice.UIRect.MarkLayoutDirty();
        fastLevelPrice.UIRect.ParentRect?.MarkLayoutDirty();
        UILayout.RebuildAll();
    }
}
