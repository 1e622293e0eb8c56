/*
 * Creates an account for each configured alias, under an id made from its index, and knows such
 * ids by their prefix. Seed can run again, as it passes over ids that already have a record.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>The house's racers: accounts that nobody can sign in to. They fill the ranking and name the bots.</summary>
internal sealed class Rivals(HouseRules rules, EconomyArea economy)
{
    public IEnumerable<string> Ids => Enumerable.Range(0, rules.Rivals.Length).Select(IdOf);

    public void Seed(Work work, Registrar registrar)
    {
        foreach (var (index, alias) in rules.Rivals.Index())
        {
            if (work.PeekPlayer(IdOf(index)) is not null)
                continue;
            // The index seeds the random numbers, so a rival's draws repeat from one store to
            // another. Adding or reordering draws changes those after it.
            var (rival, random) = (registrar.Register(work, IdOf(index)), new Random(index));
            var strength = rules.Rivals.Length - index;
            Profiles.TryTakeAlias(work, rival, alias);
            // The racer that it shows is the one it races with.
            var racer = economy.Catalog.BotRacer(random);
            (rival.Character, rival.Skin) = ((int)racer["character"]!, (int)racer["skin"]!);
            rival.Avatar = economy.Catalog.Cast.Characters[rival.Character].Skins[rival.Skin].Avatar;
            rival.AliasColor = rules.AliasColors[random.Next(rules.AliasColors.Length)];
            rival.AvatarColor = rules.AvatarColors[random.Next(rules.AvatarColors.Length)];
            // Earlier aliases are stronger. Of 20 rivals, the first has strength 20, so 2 + 400 /
            // 4 = 102 races and 34 wins, and the last has 2 races and no win.
            rival.Races = 2 + strength * strength / 4;
            (rival.Wins, rival.FastLaps) = (rival.Races / 3, random.Next(rival.Races / 2));
            economy.Of(work, rival).AddExperience(rival.Races * 25 + random.Next(25));
        }
    }

    public static string IdOf(int index) => $"0000-0000-{index + 1:D4}";

    public static bool IsRival(string id) => id.StartsWith("0000-0000-", StringComparison.Ordinal);
}
