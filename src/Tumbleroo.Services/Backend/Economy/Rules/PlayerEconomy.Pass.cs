/*
 * Reads all about the pass from the season's ledger and the token balance: the level is counted
 * from tokens, and one claimed set holds both the purchase and the claimed steps. WritePass hands
 * out a claim token for each prize, and ClaimPassPrize takes it back and checks season, level,
 * purchase and order. A new season brings an empty ledger, and the constructor empties the token
 * balance with it, so purchase, level and claims lapse together.
 */
namespace Tumbleroo.Services.Backend;

// The season's pass: a free and a premium row of prizes, reached with tokens.
internal sealed partial class PlayerEconomy
{
    /// <summary>
    /// Lies in the same set as the steps, whose names look like free/0 or premium/0, so the two
    /// cannot clash.
    /// </summary>
    private const string PASS_BOUGHT = "pass";

    private Ledger Season => LedgerOf(catalog.Pass.Season);

    private string SeasonCode => $"SEASON_{Season.Number}";

    private bool HasPass => Season.Claimed.Contains(PASS_BOUGHT);

    /// <summary>
    /// With levels at 10, 25 and 50 tokens, a balance of 30 gives level 2. The thresholds must
    /// ascend for this count to be a place in the list.
    /// </summary>
    private int PassLevel => catalog.Pass.Levels.Count(level => Balance(Currency.Tokens) >= level.Tokens);

    public JObject WritePass() =>
        new()
        {
            ["code"] = SeasonCode,
            ["pass_activated"] = HasPass ? 1 : 0,
            ["expiration_date"] = Cycle.Write(catalog.Pass.Season.EndAt(now)),
            ["texts"] = Phrase.ByCulture(catalog.Pass.Texts),
            ["levels"] = new JArray(
                catalog.Pass.Levels.Select(
                    (level, index) =>
                        new JObject
                        {
                            ["unlock_price"] = level.Tokens,
                            ["fast_level_price"] = level.Gems,
                            ["free_reward"] = WriteClaim(level.Free, PassStep(premium: false, index), Season),
                            ["pass_reward"] = level.Premium is { } prize
                                ? WriteClaim(prize, PassStep(premium: true, index), Season)
                                : new JObject { ["type"] = "", ["claimed"] = 0 },
                        }
                )
            ),
        };

    public JObject ClaimPassPrize(string text)
    {
        var token = ReadToken(text);
        if (token.Period != Season.Number)
            throw new Refusal("BATTLE_PASS_EXPIRED");
        var premium = token.Subject.StartsWith("premium", StringComparison.Ordinal);
        // Levels without a prize in this row drop out, but the others keep their number. If only
        // levels 1 and 3 have premium prizes, premium/2 stands at place 1, needs level 3, and
        // waits for premium/0 alone.
        var row = catalog
            .Pass.Levels.Select(
                (level, index) =>
                    (Level: index + 1, Step: PassStep(premium, index), Prize: premium ? level.Premium : level.Free)
            )
            .Where(entry => entry.Prize is not null)
            .ToList();
        var place = row.FindIndex(entry => entry.Step == token.Subject);
        if (place < 0 || row[place].Level > PassLevel)
            throw new Refusal("INVALID_TOKEN");
        if (premium && !HasPass)
            throw new Refusal("PREMIUM_PASS_REQUIRED");
        if (!row.Take(place).All(entry => Season.Claimed.Contains(entry.Step)))
            throw new Refusal("PREV_LEVELS");
        return Season.Claimed.Add(token.Subject) ? Grant(row[place].Prize!) : throw new Refusal("ALREADY_UNLOCKED");
    }

    /// <param name="number">From 1. Only the next level is for sale.</param>
    public JObject BuyPassLevel(int number)
    {
        // At pass level 4 only 5 passes, which is index 4. Past the last level there is no
        // element, and the answer is the same refusal.
        if (number != PassLevel + 1 || catalog.Pass.Levels.ElementAtOrDefault(number - 1) is not { } level)
            throw new Refusal("WRONG_LEVEL");
        Spend(Currency.Gems, level.Gems);
        // Grants just the missing tokens: with 30 held and a threshold of 50 it gives 20, which
        // lands exactly on the level.
        return Grant(new Prize(PrizeKind.TOKENS, level.Tokens - Balance(Currency.Tokens)));
    }

    private static string PassStep(bool premium, int index) => $"{(premium ? "premium" : "free")}/{index}";

    private JObject GivePass()
    {
        Season.Claimed.Add(PASS_BOUGHT);
        work.Refresh(player, StaleData.BattlePass);
        return new JObject { ["premium_battle_pass"] = SeasonCode };
    }
}
