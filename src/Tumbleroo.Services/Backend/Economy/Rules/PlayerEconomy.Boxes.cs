using System.Security.Cryptography;

namespace Tumbleroo.Services.Backend;

internal sealed partial class PlayerEconomy
{
    private static T? AnyOf<T>(IEnumerable<T> choices) =>
        choices.ToList() is { Count: > 0 } list ? list[RandomNumberGenerator.GetInt32(list.Count)] : default;

    private static int Between(int[] range) => RandomNumberGenerator.GetInt32(range[0], range[1] + 1);

    private static string Roll(Dictionary<string, int> odds)
    {
        var roll = RandomNumberGenerator.GetInt32(odds.Values.Sum());
        return odds.First(odd => (roll -= odd.Value) < 0).Key;
    }

    /// <summary>
    /// Lazy: each prize is given before the next is drawn, so a box never holds the same thing twice. A box gives as many
    /// prizes as it says; points go to a racer it has not pointed yet while another can use them, so that its summary
    /// names a racer twice only when no other racer is left.
    /// </summary>
    private IEnumerable<Prize> Draw(BoxData box)
    {
        foreach (var (currency, range) in box.Fixed)
            yield return new Prize(currency, Between(range));
        var pointed = new HashSet<string>();
        for (var i = 0; i < box.Draws; i++)
        {
            var prize = DrawOne(Roll(box.Odds), box.Size, pointed);
            if (prize.Kind == PrizeKind.IMPROVEMENTS_POINTS && prize.Value.Split('_') is [var character, _])
                pointed.Add(character);
            yield return prize;
        }
    }

    private Prize DrawOne(string outcome, int size, IReadOnlySet<string> pointed)
    {
        if (Enum.TryParse<PrizeKind>(outcome, out var currency))
        {
            var amount = size * Between(catalog.Shop.DrawAmounts[currency]);
            var prize = currency == PrizeKind.IMPROVEMENTS_POINTS ? PointsForAnyone(amount, pointed) : null;
            return prize ?? new Prize(currency == PrizeKind.GEMS ? PrizeKind.GEMS : PrizeKind.GOLD, amount);
        }
        var parts = outcome.Split('_');
        return AnyOf(Missing(Enum.Parse<PrizeKind>(parts[0])).Where(each => each.Rarity == parts[1]))?.Prize
            ?? new Prize(PrizeKind.GOLD, catalog.Collection.DuplicateGold);
    }

    /// <summary>Null when no character has a use for them; a racer not yet in <paramref name="pointed"/> first.</summary>
    private Prize? PointsForAnyone(int amount, IReadOnlySet<string>? pointed = null)
    {
        var usable = state
            .Characters.Where(owned => owned.Value.Points < catalog.Tracks[owned.Key].MostPoints)
            .Select(owned => $"{owned.Key}")
            .ToList();
        var fresh = usable.Where(character => pointed?.Contains(character) != true).ToList();
        var character = AnyOf(fresh.Count > 0 ? fresh : usable);
        return character is null ? null : new Prize(PrizeKind.IMPROVEMENTS_POINTS, $"{character}_{amount}");
    }

    /// <summary>What the player lacks, could use, and is promised nowhere else.</summary>
    private IEnumerable<Collectible> Missing(PrizeKind kind) =>
        catalog.Collectibles.Values.Where(each =>
            each.Prize.Kind == kind
            && each.Source == Collectible.CHEST
            && !Owns(each.Prize)
            && (each.Needs is null || Owns(each.Needs))
        );
}
