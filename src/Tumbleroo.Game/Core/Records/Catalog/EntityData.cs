namespace Tumbleroo.Core;

/// <summary>What a milestone or a shop product gives. The form of the value depends on the type.</summary>
public readonly struct EntityData(JToken data)
{
    public readonly RewardTypes type = RewardExtensions.ToRewardType(data.Text("type"));
    public readonly string value = data.Text("value");
}
