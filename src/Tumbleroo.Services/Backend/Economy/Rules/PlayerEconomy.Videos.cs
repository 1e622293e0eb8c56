/*
 * Covers the daily ladder, the box after a race, the doubling of a race's tokens and the skip to
 * the next level. The ladder is held back by the day's ledger and climbed in order, the box and
 * the doubling by stored values that a claim clears, and the skip by the experience still missing.
 * The box can be claimed outright or with the token from RaceBoxToken.
 */
namespace Tumbleroo.Services.Backend;

// What watching a video earns. Only the client knows that one was watched, so each prize has a limit of its own.
internal sealed partial class PlayerEconomy
{
    private const string RACE_BOX = "race_box";

    public JObject WriteLadder()
    {
        var (data, today) = (catalog.Shop.Ladder, LedgerOf(Cycle.Daily));
        // Cloned because the player's own fields are added below, and the catalogue's copy must
        // stay as it is.
        var ladder = (JObject)data.Look.DeepClone();
        ladder["expiration_date"] = Cycle.Write(Cycle.Daily.EndAt(now));
        ladder["descriptions"] = Phrase.ByCulture(data.Texts);
        ladder["rewards"] = new JArray(
            data.Steps.Select(
                (prize, index) =>
                {
                    var step = WriteClaim(prize, LadderStep(index), today);
                    step["value"] = prize.Number;
                    return step;
                }
            )
        );
        return ladder;
    }

    public JObject ClaimLadderStep(string text)
    {
        var (token, today, steps) = (ReadToken(text), LedgerOf(Cycle.Daily), catalog.Shop.Ladder.Steps);
        if (token.Period != today.Number)
            throw new Refusal("EXPIRED_ROADMAP");
        if (today.Claimed.Contains(token.Subject))
            throw new Refusal("ALREADY_UNLOCKED");
        // Steps are claimed only in order, so the count of claimed ones is the index of the next:
        // with ladder/0 and ladder/1 claimed, only ladder/2 passes. The length is tested before
        // steps is indexed.
        var next = Enumerable.Range(0, steps.Length).Count(index => today.Claimed.Contains(LadderStep(index)));
        if (next == steps.Length || token.Subject != LadderStep(next))
            throw new Refusal("INVALID_TOKEN");
        today.Claimed.Add(token.Subject);
        return Grant(steps[next]);
    }

    public JObject ClaimRaceBox()
    {
        RequireRaceBox();
        state.RaceBoxOffered = false;
        return Grant(new Prize(PrizeKind.LOOT_BOX, catalog.Shop.RaceBox));
    }

    /// <summary>
    /// The token holds the player's race count, so one written at race 12 fails once the count is
    /// 13.
    /// </summary>
    public JObject ClaimRaceBox(string token) =>
        ReadToken(token) == new ClaimToken(RACE_BOX, player.Races)
            ? ClaimRaceBox()
            : throw new Refusal("INVALID_TOKEN");

    public string RaceBoxToken()
    {
        RequireRaceBox();
        return WriteToken(RACE_BOX, player.Races);
    }

    /// <summary>
    /// The right side is read before either assignment, so the amount survives while the stored one
    /// becomes 0, and a second call is refused.
    /// </summary>
    public JObject DoubleRaceReward()
    {
        (var tokens, state.TokensToDouble) = (state.TokensToDouble, 0);
        return tokens > 0 ? Grant(new Prize(PrizeKind.TOKENS, tokens)) : throw new Refusal("NOT_AVAILABLE");
    }

    /// <summary>
    /// With 500 needed, 450 held and a reach of 60, the missing 50 is close enough. Experience
    /// restarts at 0, as if exactly the missing amount had been earned. The top level has no next
    /// one and is refused.
    /// </summary>
    public void SkipToNextLevel()
    {
        if (
            ExperienceOfNextLevel is not { } needed
            || needed - player.Experience > catalog.Progression.LevelUpVideoReach
        )
            throw new Refusal("NOT_AVAILABLE");
        player.Experience = 0;
        LevelUp();
    }

    private static string LadderStep(int index) => $"ladder/{index}";

    private void RequireRaceBox()
    {
        if (!state.RaceBoxOffered)
            throw new Refusal("NOT_AVAILABLE");
    }
}
