/*
 * Keeps the player's progress: milestones, roadmap, missions and battle pass. Setup fills it from
 * the login data, and later answers from the back end replace the milestones or the pass through
 * the same readers. The battle pass level is not sent but counted from Tokens, so
 * UpdateCurrentBattlePassLevel has to run after the tokens or the pass change.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class ClientManager
{
    public Dictionary<string, MilestoneData> PendingMilestones { get; private set; } = [];

    public Roadmap Roadmap { get; private set; } = new([]);

    public List<int> RoadmapClaimedLevels { get; private set; } = [];

    public IAPProductData[] IAPProducts { get; private set; } = [];

    public BruzzTVData? BruzzTV { get; set; }

    public BattlePassData? BattlePass { get; set; }

    public bool BattlePassUnlocked { get; set; }

    public int CurrentBattlePassLevel { get; private set; }

    /// <summary>
    /// Without a pass the comparison is with null and gives false, even at level 0.
    /// </summary>
    public bool IsMaxBattlePassLevel => CurrentBattlePassLevel == BattlePass?.levels.Length;

    /// <summary>
    /// An empty document with the keys of the real one, so that readers have an object before
    /// set-up.
    /// </summary>
    public MissionsData Missions { get; private set; } =
        new(new JObject { ["min_level"] = 0, ["categories"] = new JArray() });

    public Dictionary<string, PlayerMissionData> PlayerMissions { get; private set; } = [];

    /// <summary>
    /// Only pending codes are known, so a code that the back end never named counts as reached too.
    /// </summary>
    public bool MilestoneWasReached(string milestoneCode) => !PendingMilestones.ContainsKey(milestoneCode);

    public void CompleteMilestone(string milestoneCode, APIRequest.Callback? callback = null) =>
        APIClientManager.Required.SendReachMilestoneRequest(
            milestoneCode,
            answer =>
            {
                // The answer carries the milestones that are still pending, and reading it
                // replaces the whole map before the callback runs.
                var response = answer.Read(ReadPendingMilestones);
                if (!response.Succeeded)
                    Log.Error("Milestones API Request failed");
                callback?.Invoke(response);
            }
        );

    public void UnlockBattlePass()
    {
        Log.Info("Battle Pass Unlocked");
        BattlePassUnlocked = true;
    }

    /// <summary>
    /// Counting stops at the first level out of reach, so levels must stand in rising order. With
    /// needs of 0, 100 and 250, 120 tokens give 2.
    /// </summary>
    public void UpdateCurrentBattlePassLevel() =>
        CurrentBattlePassLevel = BattlePass?.levels.TakeWhile(level => Tokens >= level.neededTokens).Count() ?? 0;

    /// <summary>Asks the back end for the pass, when the lobby says that it has changed.</summary>
    public void RefreshBattlePass() => APIClientManager.Required.SendGetBattlePass(OnBattlePassAnswered);

    private static BattlePassData? ReadBattlePass(JObject holder) =>
        holder.OptionalObject("battle_pass") is { } pass ? new BattlePassData(pass) : null;

    private void OnBattlePassAnswered(APIRequest.Response answer)
    {
        // Assigned inside Read, so an answer without a pass sets BattlePass to null and still
        // succeeds.
        var response = answer.Read(data => BattlePass = ReadBattlePass(data));
        if (!response.Succeeded)
        {
            Log.Info($"Get Battle Pass data FAILED: {response.error}");
            return;
        }

        if (BattlePass is not null)
        {
            UpdateCurrentBattlePassLevel();
            BattlePassUnlocked = BattlePass.Value.passActivated;
            BattlePassController.Instance?.Data = BattlePass.Value;
        }
        // Raised without a pass as well, so listeners must be ready for null.
        BattlePassController.RaiseNewBattlePassReady();
    }

    private void ReadPendingMilestones(JObject holder)
    {
        PendingMilestones = holder.Map(
            "pending_milestones",
            milestone => new MilestoneData(milestone, MemberOf(milestone).Name)
        );
        foreach (var code in PendingMilestones.Keys)
            Log.Info($"Pending milestone - {code}");
    }
}
