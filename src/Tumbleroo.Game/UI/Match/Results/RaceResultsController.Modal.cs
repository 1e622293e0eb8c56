/*
 * Serves the rewards sheet: it opens the sheet, works out which missions the race moved on, and
 * runs the video that earns a loot box. ShowAd blocks the buttons and mutes the music; a watched
 * video sets a flag that ConsumeWatchedAd picks up in a frame's update, which sends the claim, and
 * the response opens the reward popup or an error. A cancelled or unavailable video goes to
 * AdCanceled, which undoes what ShowAd did to the screen and the music.
 */
namespace Tumbleroo.UI.Results;

public sealed partial class RaceResultsController
{
    public const string ORDINAL_TERM = "ui/results/pos_si/";
    public const string GOLD_SPRITE = " <sprite=\"COIN\" index=0> ";
    public const string GEM_SPRITE = " <sprite=\"GEM\" index=0> ";
    public const string TOKEN_SPRITE = "<sprite=\"TOKEN\" index=0>  ";
    public const string EXPERIENCE_TROPHIE_ICON = " <sprite=\"TROPHIE\" index=0>";
    public const int MAX_MISSIONS_CARDS = 3;
    public const int ADS_LOOTBOX_ID = 5;
    public const string AD_PLACEMENT = "race_results_ad";
    public const string LOOT_BOX_ECONOMY = "loot_box";
    public const string REMAINING_TERM = "ui/results/reward/remaining";
    public const string MORE_MISSIONS_ONE_TERM = "ui/results/reward/more_missions_one";
    public const string MORE_MISSIONS_MULTI_TERM = "ui/results/reward/more_missions_multi";
    public const string CLAIM_FAILED_TERM = "ui/error/open_shop_chest/content";
    public const string CLAIM_FAILED_BUTTON_TERM = "ui/error/open_shop_chest/button";

    public required RaceResultsRewardsModal modal;

    /// <summary>
    /// Written by the ad's callback and read in the frame's update; volatile makes the write
    /// visible across threads.
    /// </summary>
    private volatile bool adHasBeenWatched;

    public bool AdHasBeenWatched => adHasBeenWatched;

    /// <summary>The missions that this race moved on, each with its progress before it, greatest share first.</summary>
    public static List<(PlayerMissionData Mission, int Last)> ProgressedMissions(
        IReadOnlyDictionary<string, PlayerMissionData> stored,
        IReadOnlyDictionary<string, int> raced,
        bool battlePassUnlocked
    ) =>
        [
            .. stored
                .Values.OrderByDescending(mission => mission.goal == 0 ? 0 : mission.currentProgress / mission.goal)
                .Where(mission => raced.TryGetValue(mission.code, out var now) && now > mission.currentProgress)
                .Where(mission => !mission.premium || battlePassUnlocked)
                .Select(mission =>
                {
                    // Kept before the next line overwrites it. The sort has read all its keys by
                    // now, so the overwrite cannot change the order.
                    var last = mission.currentProgress;
                    mission.currentProgress = raced[mission.code];
                    return (mission, last);
                }),
        ];

    /// <summary>
    /// ApplyRewards ends the opening for a kind other than GOLD, GEMS or TOKENS, so after a full
    /// opening the last arm stands for TOKENS.
    /// </summary>
    public string CurrencyTag =>
        mainPlayerData.raceInfo.rewardsTotal.diviseType switch
        {
            "GOLD" => GOLD_SPRITE,
            "GEMS" => GEM_SPRITE,
            _ => TOKEN_SPRITE,
        };

    public void ShowRewardsModal()
    {
        audioSource?.PlayOneShot(rewardSFX);
        modal.Show(this, mainPlayerData);
        // OnStart has already counted this race, so 1 means the first one.
        if (ClientManager.Required.NumGamesPlayed == 1)
            AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Race_Pass_Rewards_Screen");
    }

    /// <summary>Brings the stored progress of the race's missions up to date; the modal shows what moved.</summary>
    public List<(PlayerMissionData Mission, int Last)> UpdateMissions()
    {
        var client = ClientManager.Required;
        var progressed = ProgressedMissions(
            client.PlayerMissions,
            mainPlayerData.raceInfo.missions,
            client.BattlePassUnlocked
        );
        // The list is already built, so writing to the dictionary here does not disturb its
        // enumeration. A second call returns an empty list, as no raced figure is then above the
        // stored one.
        foreach (var (mission, _) in progressed)
            client.PlayerMissions[mission.code] = mission;
        return progressed;
    }

    public void ShowAd()
    {
        AnalysisEventManager.Instance?.SendEvent("Ad_Reward_End_Game_Loot_box_Started", mainPlayerData.raceInfo.rank);
        // Released by the delayed Unblock in AdCanceled or OnClaimLootBoxResponse; a new path out
        // of the ad needs one too.
        ButtonBlocker.Instance?.Block();
        modal.Darken();
        ClientManager.Required.MuteMusic(false, 2);
        // Without an ads manager no callback would come, so the cancel path is taken at once.
        if (AdsManager.Instance is { } ads)
            ads.ShowAd(AD_PLACEMENT, () => adHasBeenWatched = true, AdCanceled);
        else
            AdCanceled();
    }

    public void ShowLootBoxInfo() =>
        GlobalUIManager
            .Instance?.ShowPopup(ShopLootboxDetailedView.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY)
            ?.Require<ShopLootboxDetailedView>()
            .Setup(ADS_LOOTBOX_ID);

    /// <summary>The ad may call back off the main thread; all that follows runs here.</summary>
    private void ConsumeWatchedAd()
    {
        if (!adHasBeenWatched)
            return;
        Log.Info("Ad has been watched");
        // Cleared before the claim, so one video sends one request; left set, it would send
        // another in each frame.
        adHasBeenWatched = false;
        OnAdWatched();
    }

    private void OnAdWatched()
    {
        ClientManager.Required.RestoreMusic(false);
        APIClientManager.Required.SendGetAdvertisingLootBoxRequest(OnClaimLootBoxResponse, LOOT_BOX_ECONOMY);
    }

    private void OnClaimLootBoxResponse(APIRequest.Response response)
    {
        // Scheduled before the outcome is looked at, so a failed claim frees the buttons too.
        Delay.Call(1.5f, () => ButtonBlocker.Instance?.Unblock(), this);
        // A response that succeeded but carries no data counts as failed; the error popup's button
        // then leaves the screen.
        if (!response.Succeeded || response.data is not { } data)
        {
            Log.Error("Claim Loot Box token FAILED");
            GlobalUIManager.Instance?.ShowErrorGenericPopup(
                CLAIM_FAILED_TERM,
                CLAIM_FAILED_BUTTON_TERM,
                ExitToMainMenu
            );
            return;
        }
        // Claimed once the box that the video earned is shown, as the shop's ad chest tells it: not on the tap.
        AnalysisEventManager.Instance?.SendEvent("Ad_Reward_End_Game_Loot_box_Claimed", mainPlayerData.raceInfo.rank);
        var transaction = new TransactionData(data);
        var popup = GlobalUIManager.Required.ShowPopup(
            RewardTypes.Lootbox.GetPopupName(),
            GlobalUIManager.Priority.MEDIUM_PRIORITY
        );
        popup?.Require<MultipleRewardsScreenController>().Setup(transaction, ExitToMainMenu);
    }

    /// <summary>A video that was not shown or not finished gives nothing and frees the screen.</summary>
    private void AdCanceled()
    {
        Delay.Call(0.1f, () => ButtonBlocker.Instance?.Unblock(), this);
        ClientManager.Required.RestoreMusic(false);
        modal.Restore();
    }

    /// <summary>The sheet waits for its button, also on a screen whose opening stopped short.</summary>
    private void SetupRewardsModalClosed() => modal.SceneObject.Active = false;
}
