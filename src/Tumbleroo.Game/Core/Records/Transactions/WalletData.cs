namespace Tumbleroo.Core;

public readonly struct WalletData(JToken data)
{
    public readonly int coins = data.Int("GOLD");
    public readonly int gems = data.Int("GEMS");
    public readonly int tokens = data.Int("TOKENS");

    /// <summary>Power points that no character has been given yet.</summary>
    public readonly int improvementPoints = data.Int("IMPROVEMENTS_POINTS");
}
