/*
 * Turns the catalogue's products into offers for this player and sells them. FindOffer settles
 * period, prize, price and status, and both the listing and the purchase go through it, so what is
 * shown and what is sold follow the same rules. Buy takes the token that WriteProducts issued,
 * charges the price, records the purchase as a count or a cooldown, and grants the prize. Vouchers
 * go their own way and are marked in the lifetime ledger.
 */
namespace Tumbleroo.Services.Backend;

internal sealed partial class PlayerEconomy
{
    private const string VOUCHER_ERROR = "error";
    private const int WEEKEND_DAYS = 2;
    private const int OFFERED_POINTS = 30;

    /// <summary>
    /// Worked out anew at each enumeration. Listing the offers can also store a pick in a ledger,
    /// through FindOffer.
    /// </summary>
    private IEnumerable<Offer> Offers => catalog.Shop.Products.Keys.Select(FindOffer).OfType<Offer>();

    /// <param name="root">The services' address, for the pictures.</param>
    public JObject WriteProducts(string root) =>
        new(
            Offers.Select(offer => new JProperty(
                offer.Id,
                offer.ToJson(catalog, player.Language, WriteToken(offer.Id, offer.Edition), root)
            ))
        );

    public JObject Buy(string buyToken)
    {
        var token = ReadToken(buyToken);
        var offer = FindOffer(token.Subject) ?? throw new Refusal("NOT_AVAILABLE");
        // An endless product without a cooldown has its purchase count as edition. A token written
        // after 3 purchases holds 3; buying makes the edition 4, so sending the same token again
        // buys nothing more.
        if (token.Period != offer.Edition)
            throw new Refusal("OUT_OF_DATE");
        if (offer.Status != Offer.AVAILABLE || player.Level < offer.Data.MinLevel)
            throw new Refusal("NOT_AVAILABLE");
        Spend(offer.Data.Currency == "GEMS" ? Currency.Gems : Currency.Gold, offer.Price);
        // A product with a cooldown is not counted, so it is open again when its minutes are over.
        // Others are counted, which closes a limited offer until its ledger is renewed, or for
        // good in the lifetime ledger.
        if (offer.Data.CooldownMinutes > 0)
            state.Cooldowns[offer.Id] = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)); // As the game is told it.
        else
            offer.Ledger.Counts[offer.Id] = offer.Ledger.Counts.GetValueOrDefault(offer.Id) + 1;
        work.Refresh(player, StaleData.Store);
        return Grant(offer.Prize);
    }

    /// <summary>Buys the offer of a character or a skin by naming that instead of its token.</summary>
    public JObject Buy(int character, int skin)
    {
        // Skin 0 stands for the character itself. The purchase then runs through the token form of
        // Buy, and so through the same checks of status, level and price.
        var prize = skin == 0 ? Prize.Character(character) : Prize.Skin(character, skin);
        var offer = Offers.FirstOrDefault(each => each.Prize == prize);
        return offer is null ? throw new Refusal("NOT_AVAILABLE") : Buy(WriteToken(offer.Id, offer.Edition));
    }

    public JObject RedeemVoucher(string code)
    {
        if (!catalog.Shop.Vouchers.TryGetValue(code, out var voucher))
            throw new Refusal("INVALID_VOUCHER", key: VOUCHER_ERROR);
        if (now >= voucher.Expires)
            throw new Refusal("EXPIRED_VOUCHER", key: VOUCHER_ERROR);
        // Add both tests and marks, so a voucher works once per player. The expiry is checked
        // first, and the very moment of Expires already counts as expired.
        if (!state.Lifetime.Claimed.Add($"voucher/{code}"))
            throw new Refusal("CONSUMED_VOUCHER", key: VOUCHER_ERROR);
        var answer = Grant(voucher.Prize);
        answer["voucher_code"] = code;
        answer["campaign_code"] = voucher.Campaign;
        return answer;
    }

    /// <summary>Null for an unknown product, and for one that has nothing left to offer this player.</summary>
    private Offer? FindOffer(string id)
    {
        if (!catalog.Shop.Products.TryGetValue(id, out var data))
            return null;
        // Limits without a cycle fall back on the lifetime ledger, which is never renewed here.
        var cycle = data.Limit switch
        {
            ProductData.Stock.Daily => Cycle.Daily,
            ProductData.Stock.Weekend => Cycle.Weekly,
            ProductData.Stock.Seasonal => catalog.Pass.Season,
            _ => null,
        };
        var ledger = cycle is null ? state.Lifetime : LedgerOf(cycle);
        // A product that names no prize must name a kind to pick from. Nothing left to pick means
        // no offer at all.
        if ((data.Prize ?? Pick(id, data.Pick!.Value, ledger)) is not { } prize)
            return null;

        var (purchases, isEndless) = (ledger.Counts.GetValueOrDefault(id), data.Limit == ProductData.Stock.Endless);
        // A collectible chosen for the day costs its rarity's price; one the catalogue names may be offered for less.
        var price = data.Prize is not null && data.Price > 0 ? data.Price : PriceOf(prize) ?? data.Price;
        // The weekend is the last two days of the weekly cycle: a week that ends on the 15th opens
        // its offer on the 13th.
        var start =
            data.Limit == ProductData.Stock.Weekend ? cycle!.EndAt(now).AddDays(-WEEKEND_DAYS) : (DateTime?)null;
        var takenAt = state.Cooldowns.TryGetValue(id, out var taken) ? taken : (DateTime?)null;
        // The first match wins, and a comparison with a null date is false, so offers without a
        // start or a cooldown pass on to the ownership test. A prize that the player owns by other
        // means is closed as well.
        var status =
            now < start ? "COMING_SOON"
            : now < takenAt?.AddMinutes(data.CooldownMinutes) ? "COOL_DOWN"
            : (isEndless || purchases == 0) && !Owns(prize) ? Offer.AVAILABLE
            : price > 0 ? "PURCHASED"
            : "CLAIMED";
        return new Offer(id, data, prize, price, ledger, isEndless ? purchases : ledger.Number, status)
        {
            Start = start,
            End = cycle?.EndAt(now),
            TakenAt = takenAt,
        };
    }

    /// <summary>
    /// A stored pick is returned even when the player has come to own it since, so the offer shows
    /// as taken instead of turning into another. A null is not stored, and the next call tries
    /// again.
    /// </summary>
    private Prize? Pick(string id, PrizeKind kind, Ledger ledger)
    {
        if (ledger.Picks.TryGetValue(id, out var picked))
            return (Prize)picked;
        var prize =
            kind == PrizeKind.IMPROVEMENTS_POINTS ? PointsForAnyone(OFFERED_POINTS) : AnyOf(Missing(kind))?.Prize;
        if (prize is not null)
            ledger.Picks[id] = $"{prize}";
        return prize;
    }

    private int? PriceOf(Prize prize)
    {
        if (prize.Kind is not (PrizeKind.CHARACTER or PrizeKind.SKIN))
            return null;
        var rarity = catalog.Collection.Rarities[catalog.Collectibles[prize].Rarity];
        return prize.Kind == PrizeKind.SKIN ? rarity.SkinPrice : rarity.CharacterPrice;
    }
}
