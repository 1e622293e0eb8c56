namespace Tumbleroo.UI.Progression;

/// <summary>One season's pass. Copies share the levels, so a reward marked as claimed in one is claimed in all.</summary>
public partial struct BattlePassData(JToken data)
{
    public bool passActivated = data.Flag("pass_activated");
    public readonly string passCode = data.Text("code");
    public readonly DateTime? expirationDate = data.OptionalDate("expiration_date");
    public readonly BattlePassLevel[] levels = [.. data.List("levels", level => new BattlePassLevel(level))];
    public readonly Dictionary<string, BattlePassText> texts = data.Map("texts", text => new BattlePassText(text));
}
