namespace Tumbleroo.Core;

public struct DeckData(JToken data)
{
    /// <summary>1 for the deck in use.</summary>
    public int selected = data.Int("selected");
    public readonly List<RewardData> power_ups = data.List("power_ups", powerUp => new RewardData(powerUp));
}
