/*
 * Holds what the missions, the pass, the shop and the video prizes build on: the wallet, a ledger
 * for each cycle, the claim tokens and the documents that describe the player. Rules bound to a
 * period reach their ledger through LedgerOf, which renews it when its time is over. The
 * constructor must be the first to renew the season, because only there does a new season also
 * empty the token balance. What WriteToken issues, ReadToken reads back with the same key, and the
 * claiming rule then compares subject and period.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>
/// The rules of one player's belongings, within one transaction. A refusal undoes the whole transaction, so a
/// rule may mark and debit before it has checked everything.
/// </summary>
internal sealed partial class PlayerEconomy
{
    private readonly EconomyCatalog catalog;
    private readonly Work work;
    private readonly PlayerRecord player;
    private readonly EconomyState state;
    /// <summary>
    /// Read once, so that all periods, expiry dates and cooldowns in one transaction agree.
    /// </summary>
    private readonly DateTime now;

    public PlayerEconomy(EconomyCatalog catalog, Work work, PlayerRecord player)
    {
        (this.catalog, this.work, this.player) = (catalog, work, player);
        (state, now) = (player.Economy, work.Now.UtcDateTime);
        // Made once and then kept, since a new key would make the tokens already handed out
        // unreadable. WriteToken and ReadToken rely on its being set.
        state.ClaimKey ??= Tokens.New();
        // Tokens are progress in one season's pass.
        if (Renew(catalog.Pass.Season))
            state.Wallet[Currency.Tokens] = 0;
    }

    public int TokenBonus => state.TokenBonus;

    public int CharactersOwned => state.Characters.Count;

    /// <summary>
    /// The prizes come first, because the gestures are chosen from those owned by then. The
    /// player's character and skin must already be set. To be called once: a second call would add
    /// the gestures to the selection again.
    /// </summary>
    public void Welcome()
    {
        foreach (var prize in catalog.Collection.StartingPrizes)
            Give(prize);
        state.SelectedGestures.AddRange(catalog.Cast.Gestures.Keys.Where(id => Owns(new Prize(PrizeKind.GESTURE, id))));
        player.Avatar = catalog.Cast.Characters[player.Character].Skins[player.Skin].Avatar;
        player.EventId = catalog.Events[0].Id;
        EnterFinishedEvents();
    }

    public void DescribeSystem(JObject system)
    {
        catalog.AddSections(system, player.Language, Owns);
        system["events"] = WriteEvents();
    }

    public void DescribePlayer(JObject document)
    {
        document["league"] = catalog.LeagueAt(player.Level);
        document["level"] = player.Level;
        document["experience"] = player.Experience;
        document["wallet"] = WriteWallet();
        document["pending_milestones"] = WritePendingMilestones();
        document["unlocked_characters_v2"] = new JObject(
            state.Characters.Keys.Select(id => new JProperty($"{id}", WriteOwned(id)))
        );
        document["unlocked_themes"] = new JArray(OwnedOf(PrizeKind.THEME).Select(theme => theme.Number));
        document["unlocked_avatars"] = new JArray(OwnedOf(PrizeKind.AVATAR).Select(avatar => avatar.Value));
        document["selected_gestures"] = new JArray(state.SelectedGestures);
        // The count is enough to list the levels, since they are claimed in order: 3 claims give
        // 1, 2 and 3.
        document["roadmap_unlocked"] = new JArray(Enumerable.Range(1, state.RoadmapClaims));
        document["advertising_roadmap"] = WriteLadder();
        document["battle_pass"] = WritePass();
        document["missions"] = WriteMissions();
    }

    /// <summary>When the passing of time alone will next change it.</summary>
    public DateTime? NextChangeOf(StaleData data)
    {
        IEnumerable<DateTime?> dates = data switch
        {
            StaleData.Store => Offers.SelectMany(offer => new[] { offer.Start, offer.End, offer.CooldownEnd }),
            StaleData.Missions => [.. catalog.Missions.Categories.Select(category => category.Renewal.EndAt(now))],
            StaleData.BattlePass => [catalog.Pass.Season.EndAt(now)],
            _ => catalog.EventsAt(now).SelectMany(run => new[] { run.Settlement, run.Expiration }),
        };
        // The comparison drops nulls as well as past dates, and Min of nothing is null, which
        // means that no change is due.
        return dates.Where(date => date > now).Min();
    }

    public int Balance(Currency currency) => state.Wallet.GetValueOrDefault(currency);

    public void Earn(Currency currency, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // Added as long and capped, so a full wallet stays at int.MaxValue instead of turning
        // negative.
        state.Wallet[currency] = (int)Math.Min(int.MaxValue, (long)Balance(currency) + amount);
    }

    /// <summary>The tokens that a multiplier adds to those of a race. They are the caller's to pay.</summary>
    public int TakeTokenBonus(int tokens)
    {
        // With 50 tokens from a race and 30 left to double, it returns 30 and leaves none. With 20
        // tokens it returns 20 and leaves 10.
        var bonus = Math.Min(tokens, state.TokenBonus);
        state.TokenBonus -= bonus;
        return bonus;
    }

    private void Spend(Currency currency, int amount)
    {
        // Spelled as the game expects it.
        if (Balance(currency) < amount)
            throw new Refusal("NOT_ENOUGHT_CURRENCY");
        state.Wallet[currency] = Balance(currency) - amount;
    }

    private JObject WriteWallet() =>
        new()
        {
            ["GOLD"] = Balance(Currency.Gold),
            ["GEMS"] = Balance(Currency.Gems),
            ["TOKENS"] = Balance(Currency.Tokens),
            ["IMPROVEMENTS_POINTS"] = Balance(Currency.Points),
        };

    /// <summary>
    /// Ledgers are kept by the cycle's length alone, so two cycles of equal length would share one.
    /// Keep the lengths distinct, the season's included.
    /// </summary>
    private Ledger LedgerOf(Cycle cycle)
    {
        Renew(cycle);
        return state.Periods[cycle.Days];
    }

    /// <returns>Whether a new period has begun. A clock that is set back brings no old one back.</returns>
    private bool Renew(Cycle cycle)
    {
        // Without a ledger the comparison with null is false, so the first use creates one. The
        // new ledger replaces the old, and its claims, counts and picks are gone.
        if (state.Periods.GetValueOrDefault(cycle.Days)?.Number >= cycle.NumberAt(now))
            return false;
        state.Periods[cycle.Days] = new Ledger { Number = cycle.NumberAt(now) };
        return true;
    }

    private string WriteToken(string subject, int period) => new ClaimToken(subject, period).Write(state.ClaimKey!);

    private ClaimToken ReadToken(string text) =>
        ClaimToken.Read(text, state.ClaimKey!) ?? throw new Refusal("INVALID_TOKEN");

    /// <summary>
    /// The subject must be the very string that the claiming rule adds to Claimed, or the prize
    /// would go on showing as unclaimed. A token is written even for a claimed prize, so the
    /// claiming rule has to check again.
    /// </summary>
    private JObject WriteClaim(Prize prize, string subject, Ledger ledger)
    {
        var claim = prize.ToEntity();
        claim["claimed"] = ledger.Claimed.Contains(subject) ? 1 : 0;
        claim["claim_token"] = WriteToken(subject, ledger.Number);
        return claim;
    }
}
