/*
 * Claims a reward and handles what comes back. ClaimReward compares the card's level with the
 * first open reward of its row, then sends the request, offers the earlier reward, or does
 * nothing. A successful answer marks the reward as claimed in the shared levels and, if still
 * shown, on the card, then refreshes the row's next open reward and the strip. A failed one
 * becomes an error text or, for a missing pass, the offer to buy it. The popup button helpers and
 * the error code reader also serve the level element.
 */
using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.UI.Progression;

public sealed partial class BattlePassRewardElement
{
    public const string ERROR_BUTTON_TERM = "ui/error/battle_pass/button_ok";
    public const string UNKNOWN_ERROR_TERM = "ui/error/battle_pass/unknown";
    public const string PREMIUM_PASS_REQUIRED = "PREMIUM_PASS_REQUIRED";

    /// <summary>
    /// PREMIUM_PASS_REQUIRED has no entry, because the answer handler turns it into the offer to
    /// buy the pass before this table is asked.
    /// </summary>
    private static readonly Dictionary<string, string> claimErrorTerms = new()
    {
        ["PREV_LEVELS"] = "ui/error/battle_pass/prev_levels",
        ["CHAR_LOCKED"] = "ui/error/battle_pass/char_locked",
        ["BATTLE_PASS_EXPIRED"] = "ui/error/battle_pass/expired_pass",
        ["INVALID_TOKEN"] = "ui/error/battle_pass/invalid_token",
        ["ALREADY_UNLOCKED"] = "ui/error/battle_pass/already_unlocked",
        ["EMPTY_REWARD"] = "ui/error/battle_pass/empty",
        ["INVALID_BATTLE_PASS"] = "ui/error/battle_pass/invalid_pass",
    };

    /// <summary>
    /// Set together with disabling the button. The button alone would not do, as SetState makes it
    /// interactable again while an answer may still be pending.
    /// </summary>
    private bool claiming;

    public static string ClaimErrorTerm(string? errorCode) =>
        errorCode is not null && claimErrorTerms.TryGetValue(errorCode, out var term) ? term : UNKNOWN_ERROR_TERM;

    /// <summary>
    /// A missing body, a missing field and a value that is not a string give null, which
    /// ClaimErrorTerm turns into the unknown error.
    /// </summary>
    public static string? ErrorCode(APIRequest.Response response) =>
        response.data?["error_code"] is JValue { Value: string code } ? code : null;

    /// <summary>
    /// Only the row's first unclaimed reward is asked for; pressing a later one offers that one instead. While an
    /// answer is awaited a second press asks nothing.
    /// </summary>
    public void ClaimReward()
    {
        if (claiming)
            return;
        // The index counts from zero, the level from one: with levels 1 and 2 taken it is 2, so
        // the card of level 3 claims, while a press on level 5 offers level 3. With nothing left
        // it is -1 and the press has no effect.
        var next = GetNextRewardIndex(fromTheBeginning: true);
        if (level == next + 1)
        {
            (claimButton.Interactable, claiming) = (false, true);
            // Copies for the callback, since the pooled card can be rebuilt for another place
            // before the answer.
            var (claimedLevel, claimedFree, reward) = (level, free, data);
            APIClientManager.Required.ClaimBattlePassReward(
                response => OnGetRewardResponse(response, claimedLevel, claimedFree, reward),
                data.claimToken
            );
        }
        else if (next != -1 && next < level - 1)
            ShowUnlockPrevReward(next);
    }

    public void OnGetRewardResponse(APIRequest.Response response) => OnGetRewardResponse(response, level, free, data);

    public void ShowBuyBattlePassPopUp() =>
        GlobalUIManager.Instance?.ShowGenericPopup(
            new PopupConfig
            {
                content = new PopupText(BUY_PASS_TERM),
                button1 = Refusal(NO_TERM),
                button2 = Acceptance(YES_TERM, GoToShopBattlePassSection),
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    public void GoToShopBattlePassSection()
    {
        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        StartShopJump(BattlePassController.SHOP_SECTION);
    }

    /// <summary>
    /// Takes an index counted from zero, not a level number; accepting hands it to the screen
    /// together with the card's row.
    /// </summary>
    public void ShowUnlockPrevReward(int levelToCenter) =>
        GlobalUIManager.Instance?.ShowGenericPopup(
            new PopupConfig
            {
                content = new PopupText(UNLOCK_PREV_TERM, processGlobalParameters: true),
                button1 = Refusal(UNLOCK_PREV_NO_TERM),
                button2 = Acceptance(
                    UNLOCK_PREV_YES_TERM,
                    () => battlePass?.CenterOnLevelAndClaimReward(levelToCenter, free)
                ),
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    public void ProcessRewardTransaction(JObject transactionData) =>
        ProcessRewardTransaction(transactionData, data.type ?? "", level);

    internal static PopupButton Refusal(string term) => new(new PopupText(term), sfx: SoundBank.Get(MainMenuV2.CANCEL));

    internal static PopupButton Acceptance(string term, Action action) =>
        new(new PopupText(term), sfx: SoundBank.Get(MainMenuV2.BUTTON), onButtonPressed: action);

    /// <summary>The jump waits in game time on the screen, which outlives a card that the carousel moves on.</summary>
    internal void StartShopJump(string section)
    {
        if (battlePass is { } screen)
            screen.StartRoutine(BattlePassController.JumpToShopSection(0.1f, section));
        else
            StartRoutine(BattlePassController.JumpToShopSection(0.1f, section));
    }

    private void ProcessRewardTransaction(JObject transactionData, string type, int claimedLevel)
    {
        MainMenuController.Instance?.OpenRewardPopup(new TransactionData(transactionData), null);
        AnalysisEventManager.Instance?.SendEvent(
            "Token_Road_Reward_Claimed",
            battlePass?.Data.passCode,
            type,
            claimedLevel
        );
    }

    // The answer is read for the reward that was asked for, even if the card shows another level by now.
    private void OnGetRewardResponse(
        APIRequest.Response response,
        int claimedLevel,
        bool claimedFree,
        BattlePassRewardData reward
    )
    {
        (claimButton.Interactable, claiming) = (true, false);
        if (!response.Succeeded)
        {
            var code = ErrorCode(response);
            if (code == PREMIUM_PASS_REQUIRED)
                ShowBuyBattlePassPopUp();
            else
                GlobalUIManager.Instance?.ShowErrorGenericPopup(ClaimErrorTerm(code), ERROR_BUTTON_TERM, null);
            Log.Info("Claim Battle Pass Reward FAILED: " + response.error);
            return;
        }

        if (response.data is { } transaction)
            ProcessRewardTransaction(transaction, reward.type ?? "", claimedLevel);
        var levels = battlePass?.Data.levels ?? [];
        if (claimedLevel - 1 < levels.Length)
        {
            // Levels are structs, so the flag is written through a reference into the array; a
            // plain local would change just a copy.
            ref var shared = ref levels[claimedLevel - 1];
            if (claimedFree)
                shared.freeReward.claimed = true;
            else
                shared.passReward.claimed = true;
        }
        if (level == claimedLevel && free == claimedFree)
        {
            // The card holds its own copy of the reward, which the write to the array does not
            // reach.
            data.claimed = true;
            SetState();
        }

        var row = claimedFree ? battlePass?.FreeRewardsRow : battlePass?.PaidRewardsRow;
        // The search starts right behind the claimed place: after level 3 it begins at index 3,
        // which is level 4. The reward found is refreshed because the ones before it may now be
        // taken.
        var next = NextInRow(levels, claimedLevel, claimedFree);
        if (next != -1)
            row?.UpdateRewardElementIfShown(next);
        battlePass?.LevelElementsRow?.UpdateRewardElementIfShown(claimedLevel - 1);
        OnRewardClaimed?.Invoke();
        if (claimedLevel == 1 && claimedFree)
            AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Race_Pass_Completed");
    }

    /// <summary>
    /// Gives the first index, from the start itself onwards, whose reward is neither claimed nor
    /// empty. A start at or past the end gives -1.
    /// </summary>
    private static int NextInRow(BattlePassLevel[] levels, int after, bool inFreeRow)
    {
        for (var index = after; index < levels.Length; index++)
        {
            var reward = inFreeRow ? levels[index].freeReward : levels[index].passReward;
            if (!Taken(reward))
                return index;
        }
        return -1;
    }
}
