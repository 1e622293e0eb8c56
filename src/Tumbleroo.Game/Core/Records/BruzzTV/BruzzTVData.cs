/*
 * Reads the whole ladder from its JSON on construction, with its texts by language and its steps
 * in the order written. Absent texts and colours fall back to defaults, but the pop-up time and
 * flag, the descriptions and the rewards are required, and a missing one raises a RecordException.
 */
namespace Tumbleroo.Core;

/// <summary>The ladder of rewards that are unlocked one by one by watching videos.</summary>
public readonly struct BruzzTVData(JToken data)
{
    private const int DEFAULT_CENTERED_REWARDS = 5;

    /// <summary>
    /// Null when the date is absent or empty; a text that is no date raises the exception.
    /// </summary>
    public readonly DateTime? expirationDate = data.OptionalDate("expiration_date");
    public readonly Color backgroundColor = data.Color("background_color");
    public readonly string illustrationLeft = data.Text("left_illustration");
    public readonly string illustrationRight = data.Text("right_illustration");
    public readonly string frame = data.Text("frame");
    public readonly string template_code = data.Text("code");
    public readonly float popUpTime = data.Float("pop_up_visibility");
    public readonly bool popUpEnabled = data.Flag("pop_up_enabled");
    public readonly Color countdownColor = data.Color("countdown_color");
    public readonly Color headerColor = data.Color("description_color");
    /// <summary>
    /// Only an absent or null count gives 5; a written 0 stays 0.
    /// </summary>
    public readonly int centeredRewards = data.OptionalInt("centered_rewards") ?? DEFAULT_CENTERED_REWARDS;
    public readonly Dictionary<string, BruzzTVDescription> bruzzTVDescriptions = data.Map(
        "descriptions",
        texts => new BruzzTVDescription(texts)
    );
    public readonly BruzzTVReward[] rewards = [.. data.List("rewards", step => new BruzzTVReward(step))];
}
