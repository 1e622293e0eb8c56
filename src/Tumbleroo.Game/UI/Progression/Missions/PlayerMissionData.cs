/*
 * Parses one of the player's missions from JSON and derives its state from progress, goal, reward
 * and battle pass. It is a mutable struct, so setting the progress changes only the copy it is set
 * on.
 */
namespace Tumbleroo.UI.Progression;

public struct PlayerMissionData(JToken data)
{
    public int currentProgress = data.Int("current_progress");

    /// <summary>Its reward needs an activated battle pass.</summary>
    public readonly bool premium = data.Flag("premium");
    public readonly string code = data.Text("code");
    public readonly int goal = data.Int("goal");
    public readonly string category = data.Text("category");
    public readonly DateTime? expirationDate = data.OptionalDate("expiration_date");
    public readonly Dictionary<string, MissionDescription> missionDescriptions = data.Map(
        "descriptions",
        texts => new MissionDescription(texts)
    );
    public BattlePassRewardData rewardData = new(data.Object("reward"));

    /// <summary>The back end stops counting at the goal.</summary>
    public readonly bool IsCompleted => currentProgress == goal;

    public readonly bool IsWaitingForClaim => IsCompleted && !rewardData.claimed;

    /// <summary>
    /// Without a client instance a premium mission counts as locked; one that is not premium is
    /// never locked.
    /// </summary>
    public readonly bool IsLocked => premium && ClientManager.Instance is not { BattlePassUnlocked: true };
}
