namespace Tumbleroo.UI.Progression;

/// <summary>A reward of the pass or of a mission.</summary>
public struct BattlePassRewardData(JToken data)
{
    /// <summary>A type word such as "GOLD". Empty for a place that holds no reward; null when the back end left it out.</summary>
    public readonly string? type = data.OptionalText("type");
    public readonly string value = data.Text("value");
    public bool claimed = data.Flag("claimed");
    public readonly string claimToken = data.Text("claim_token");
}
