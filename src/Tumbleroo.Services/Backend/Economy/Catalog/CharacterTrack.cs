/*
 * Works out what one character has at a given level: cards, deck size, abilities, statistics and
 * the strength of each card. The shared track stores places in the character's own lists, which
 * this class turns into real card and ability numbers. Most answers come from Reached, which
 * yields the steps up to a level, so nothing is stored per level. The Write methods put the same
 * results into the form of the login data.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>The common track of levels, filled with one character's cards and abilities.</summary>
internal sealed class CharacterTrack(CastSheet.Character character, CastSheet cast, CollectionData collection)
{
    public int LastLevel => collection.Track.Length;

    public int MostPoints => collection.Track[^1].Points;

    public int[] StartingDeck => [.. CardsAt(1)];

    /// <summary>
    /// Gathers the cards of all steps up to the level, not just those that the level itself adds.
    /// </summary>
    public IEnumerable<int> CardsAt(int level) =>
        Reached(level).SelectMany(step => step.Cards ?? []).Select(place => character.Cards[place]);

    /// <summary>
    /// The deck starts with one place for each card of level 1, and each reached step with a slot
    /// adds one more.
    /// </summary>
    public int DeckSizeAt(int level) => StartingDeck.Length + Reached(level).Count(step => step.Slot);

    public IEnumerable<int> AbilitiesAt(int level) =>
        Reached(level).Select(step => step.Ability).OfType<int>().Select(place => character.Abilities[place]);

    /// <summary>
    /// A step's Stat counts from 1 while the list counts from 0. For instance, with a base of 10
    /// and a StatStep of 2, two reached steps with Stat 1 raise the first statistic to 14.
    /// </summary>
    public IEnumerable<int> StatsAt(int level) =>
        character.Stats.Select(
            (value, index) => value + collection.StatStep * Reached(level).Count(step => step.Stat == index + 1)
        );

    /// <summary>The item that a card stands for in a match.</summary>
    public int ItemOf(int card, int level) => cast.PowerUps[card][CardLevel(card, level) - 1].Id;

    /// <summary>The decks by their numbers, which start at 1.</summary>
    public JObject WriteDecks(OwnedCharacter owned) =>
        new(
            owned.Decks.Select(
                (deck, index) =>
                    new JProperty(
                        $"{index + 1}",
                        new JObject
                        {
                            ["selected"] = index == owned.SelectedDeck ? 1 : 0,
                            ["power_ups"] = new JArray(deck.Select(card => WriteCard(card, owned.Level))),
                        }
                    )
            )
        );

    public JObject WriteLevels() =>
        new(
            collection.Track.Select(
                (step, index) =>
                    new JProperty(
                        $"{index + 1}",
                        new JObject
                        {
                            ["rewards"] = new JArray(WriteRewards(step, index + 1)),
                            ["requirements"] = new JObject
                            {
                                ["improvements_points"] = step.Points,
                                ["price"] = step.Price,
                                ["currency"] = "GOLD",
                            },
                        }
                    )
            )
        );

    private static JObject WriteReward(string type, int value) => new() { ["type"] = type, ["value"] = $"{value}" };

    /// <summary>
    /// The level is that of the step itself, so an upgraded card is written with the strength it
    /// has just gained.
    /// </summary>
    private IEnumerable<JObject> WriteRewards(CollectionData.Level step, int level)
    {
        foreach (var card in (step.Cards ?? []).Select(place => character.Cards[place]).Concat(UpgradesOf(step)))
            yield return WriteCard(card, level);
        if (step.Ability is { } ability)
            yield return WriteReward("ABILITY", character.Abilities[ability]);
        if (step.Stat is { } stat)
            yield return WriteReward("CHARACTER_STATISTIC", stat);
        if (step.Slot)
            yield return WriteReward("SLOT", 1);
    }

    private JObject WriteCard(int card, int level)
    {
        var reward = WriteReward("POWER_UP", card);
        reward["level"] = $"{CardLevel(card, level)}";
        reward["level_engine_id"] = ItemOf(card, level);
        return reward;
    }

    /// <summary>
    /// A card starts at 1 and gains one for each reached step that upgrades it. If steps 3 and 5
    /// do, it is 2 at level 4 and 3 at level 5, and ItemOf then reads places 1 and 2. The track
    /// must not upgrade a card more often than it has stronger forms, or ItemOf runs past the end.
    /// </summary>
    private int CardLevel(int card, int level) => 1 + Reached(level).Count(step => UpgradesOf(step).Contains(card));

    // Some power-ups have no stronger form.
    private IEnumerable<int> UpgradesOf(CollectionData.Level step) =>
        (step.Upgrades ?? []).Select(place => character.Cards[place]).Where(card => cast.PowerUps[card].Length > 1);

    /// <summary>
    /// Level 1 gives the first step. A level of 0 gives none, and one beyond the track gives the
    /// whole track.
    /// </summary>
    private IEnumerable<CollectionData.Level> Reached(int level) => collection.Track.Take(level);
}
