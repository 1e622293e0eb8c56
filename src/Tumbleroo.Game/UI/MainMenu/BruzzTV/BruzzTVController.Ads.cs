namespace Tumbleroo.UI.MainMenu.BruzzTV;

public sealed partial class BruzzTVController
{
    public const string ERROR_BUTTON_TERM = "ui/error/bruzz_tv/button_ok";
    private const float MUSIC_FADE_SECONDS = 2;
    private const float WATCHING_GRACE_SECONDS = 2;

    private static readonly Dictionary<string, string> errorTerms = new()
    {
        ["INVALID_TOKEN"] = "ui/error/bruzz_tv/invalid_token",
        ["INVALID_ROADMAP"] = "ui/error/bruzz_tv/invalid_roadmap",
        ["EXPIRED_ROADMAP"] = "ui/error/bruzz_tv/expired_roadmap",
        ["ALREADY_UNLOCKED"] = "ui/error/bruzz_tv/already_unlocked",
    };

    private bool claiming;

    /// <summary>The message for a refused claim, by the answer's "error_code".</summary>
    public static string ErrorTerm(string? code) =>
        code is not null && errorTerms.TryGetValue(code, out var term) ? term : "ui/error/bruzz_tv/unknown";

    public void ShowAd()
    {
        watchingAds = true;
        ClientManager.Instance?.MuteMusic(false, MUSIC_FADE_SECONDS);
        LaunchAd();
    }

    public void LaunchAd()
    {
        MainMenuController.GoToLoadScreenWhenDisconnected = false;
        if (AdsManager.Instance is { } ads)
            ads.ShowAd(AD_PLACEMENT, () => MainThreadQueue.Required.QForMainThread(OnAdWatched), AdCanceled);
        else
            AdCanceled();
        SendLadderEvent("Ad_Reward_BruzzTV_VideoAd_Opened", claimedRewardCount + 1);
    }

    public void OnAdWatched()
    {
        GlobalUIManager.Instance?.ShowLoadingSpinner();
        ButtonBlocker.Instance?.LockWithKey(this);
        claiming = true;
        Delay.Call(WATCHING_GRACE_SECONDS, () => watchingAds = false, this);
        ClientManager.Instance?.RestoreMusic(false);
        MainMenuController.GoToLoadScreenWhenDisconnected = true;
        APIClientManager.Required.SendGetBruzzTVReward(OnGetRewardResponse, currentReward.claimToken);
        SendLadderEvent("Ad_Reward_BruzzTV_VideoAd_Completed", claimedRewardCount + 1);
    }

    /// <summary>Nothing was earned. The flag goes too, or a ladder refreshed later would ignore the next claim.</summary>
    public void AdCanceled()
    {
        ClientManager.Instance?.RestoreMusic(false);
        MainMenuController.GoToLoadScreenWhenDisconnected = true;
        watchingAds = false;
        Log.Info("CHEST AD FAILED");
    }

    public void OnGetRewardResponse(APIRequest.Response response)
    {
        ReleaseClaimLock();
        if (!response.Succeeded || response.data is not { } answer)
        {
            var code = response.data?.OptionalText("error_code");
            Log.Error($"Get BruzzTV Reward FAILED: {response.error}");
            GlobalUIManager.Instance?.ShowErrorGenericPopup(ErrorTerm(code), ERROR_BUTTON_TERM, null);
            // No reward popup will close for this claim, so a ladder refreshed during it or after it must not keep
            // the next claim from ticking its cell.
            (watchingAds, bruzzTVResetWhileAds, completedBeforeReset) = (false, false, false);
            return;
        }
        ProcessRewardTransaction(answer);
        if (!bruzzTVResetWhileAds)
        {
            currentReward.claimed = true;
            data.rewards[claimedRewardCount] = currentReward;
            rewardsElements[claimedRewardCount].BuildRewardElement(currentReward, false, false);
            claimedRewardCount++;
            SetButtonState();
        }
        SendLadderEvent("Ad_Reward_BruzzTV_Reward_Claimed", claimedRewardCount + 1);
    }

    public void ProcessRewardTransaction(JObject transactionData) =>
        MainMenuController.Instance?.OpenRewardPopup(new TransactionData(transactionData), UpdateAfterReward);

    public void UpdateAfterReward()
    {
        if (bruzzTVResetWhileAds)
        {
            bruzzTVResetWhileAds = false;
            if (completedBeforeReset)
            {
                completedBeforeReset = false;
                SendLadderEvent("Ad_Reward_BruzzTV_Completed");
            }
            // The cells were rebuilt from a ladder that did not know of this claim yet, so they would offer the
            // same step again: ask for the ladder as it stands now.
            APIClientManager.Instance?.SendGetBruzzTV(OnBruzzTVUpdated);
            return;
        }
        if (claimedRewardCount < rewardsElements.Count)
        {
            fillMotion?.Kill();
            fillMotion = progressFill.TweenSizeDelta(
                new Vector2(rewardWidth * claimedRewardCount, progressFill.SizeDelta.Y),
                2
            );
            currentReward = data.rewards[claimedRewardCount];
            rewardsElements[claimedRewardCount].BuildRewardElement(currentReward, true, false);
            return;
        }
        SendLadderEvent("Ad_Reward_BruzzTV_Completed");
        if (Description(Localizer.Language.CultureName) is { } texts)
            headerText.Text = texts.noMoreAds;
    }

    /// <summary>Whether the claim is answered or the screen is left meanwhile, neither lock nor spinner stays behind.</summary>
    private void ReleaseClaimLock()
    {
        if (!claiming)
            return;
        claiming = false;
        GlobalUIManager.Instance?.HideLoadingSpinner();
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }
}
