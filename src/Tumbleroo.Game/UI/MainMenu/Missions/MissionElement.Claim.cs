namespace Tumbleroo.UI.MainMenu.Missions;

public sealed partial class MissionElement
{
    public const string ERROR_BUTTON_TERM = "ui/mm/missions/error_ok";
    public const string UNKNOWN_ERROR_TERM = "ui/mm/missions/claim_error_unknown";

    /// <summary>The shop's section that sells the pass.</summary>
    public const string PASS_SECTION = "SPECIAL";
    private const float PASS_JUMP_DELAY_SECONDS = 0.1f;

    private static readonly Dictionary<string, string> claimErrorTerms = new()
    {
        ["INVALID_TOKEN"] = "ui/mm/missions/claim_error_invalid_token",
        ["INVALID_MISSION"] = "ui/mm/missions/claim_error_invalid_mission",
        ["MISSION_EXPIRED"] = "ui/mm/missions/claim_error_expired",
        ["ALREADY_UNLOCKED"] = "ui/mm/missions/claim_error_already_unlocked",
        ["MISSION_NOT_ACCOMPLISHED"] = "ui/mm/missions/claim_error_not_accomplished",
        ["EMPTY_REWARD"] = "ui/mm/missions/empty_reward",
    };

    private bool claiming;

    public static string ClaimErrorTerm(string? errorCode) =>
        errorCode is not null && claimErrorTerms.TryGetValue(errorCode, out var term) ? term : UNKNOWN_ERROR_TERM;

    /// <summary>
    /// One claim at a time: a second tap before the answer would be refused by the back end and show its error over
    /// the reward that the first one won. A refusal lets the player try again.
    /// </summary>
    public void ClaimReward()
    {
        if (claiming)
            return;
        claiming = true;
        APIClientManager.Required.ClaimMissionReward(OnGetRewardResponse, data.rewardData.claimToken);
    }

    public void ActivatePass()
    {
        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        // The missions screen goes as the shop comes, so the menu waits for the jump.
        MainMenuController.Instance?.StartRoutine(JumpToPassSection());
    }

    private static IEnumerator<Wait> JumpToPassSection()
    {
        yield return Wait.Seconds(PASS_JUMP_DELAY_SECONDS);
        MainMenuController.Instance?.shopController?.JumpToSection(PASS_SECTION, snapToPosition: false);
    }

    public void OnGetRewardResponse(APIRequest.Response response)
    {
        claiming = false;
        if (IsDestroyed)
            return;
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
        {
            var code = response.data?["error_code"] is JValue { Value: string text } ? text : null;
            GlobalUIManager.Required.ShowErrorGenericPopup(ClaimErrorTerm(code), ERROR_BUTTON_TERM, null);
            Log.Info("Claim Mission Reward FAILED: " + response.error);
            return;
        }
        if (response.data is { } transaction)
            ProcessRewardTransaction(transaction);
        ClientManager.Required.PlayerMissions.Remove(data.code);
        AnalysisEventManager.Instance?.SendEvent("Mission_Reward_Claimed", data.category);
        OnRewardClaimed?.Invoke(data.code);
        SceneObject.Destroy();
    }

    public void ProcessRewardTransaction(JObject transactionData) =>
        MainMenuController.Instance?.OpenRewardPopup(new TransactionData(transactionData), null);
}
