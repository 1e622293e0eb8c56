/*
 * Exercises character levels, decks, emotes and gestures through the economy's requests, using the
 * helpers of EconomyTest. A test usually sends a run of requests with Do, expects refusals by
 * their code with AssertRefused, and then reads the outcome back through a new login or through
 * Racer, which gives what a match would receive. The order of the requests matters, since points
 * must be assigned before a level is unlocked and levels open one after another.
 */
using System.Globalization;
using Tumbleroo.Core;
using Tumbleroo.Services.Backend;

namespace Tumbleroo.Services.Tests.Economy;

public sealed class CollectionTests : EconomyTest
{
    /// <summary>
    /// Logs in anew at each use, so it shows the state after the latest request and not a snapshot.
    /// </summary>
    private UnlockedCharacterData Alex => new(Login()["unlocked_characters_v2"]!["0"]!);

    /// <summary>As the chat window and the results screen send what they were told of: codes as given, numbers in digits.</summary>
    [Fact]
    public void The_lobby_passes_every_emote_and_gesture_as_the_game_sends_it()
    {
        var system = Login()["system"]!;
        var emotes = system["characters"]!
            .Values()
            .SelectMany(data => new CharacterData(data).skins)
            .SelectMany(skin => skin.emotes)
            .Select(emote => emote.code)
            .ToList();
        // The id is turned into digits with the invariant culture, so that the text does not
        // depend on the machine's settings.
        var gestures = system["gestures"]!
            .Children<JProperty>()
            .Select(gesture => new GestureData(gesture.Value, gesture.Name).code.ToString(CultureInfo.InvariantCulture))
            .ToList();

        Assert.Equal(10, gestures.Count);
        Assert.True(emotes.Count >= 16, $"{emotes.Count}");
        Assert.All(emotes, code => Assert.True(Area.Catalog.IsEmote(code), code));
        Assert.All(gestures, code => Assert.True(Area.Catalog.IsGesture(code), code));
        // Codes must match exactly as text. A lenient number parser would take " 1", "01" and "+1"
        // for 1, and the last entry is a digit of another script, which char.IsDigit accepts.
        Assert.All(
            (string[])["", "0_0_", " 1", "01", "+1", "1.0", "-1", "0", "11", "٣"],
            code => Assert.False(Area.Catalog.IsEmote(code) || Area.Catalog.IsGesture(code), code)
        );
    }

    [Fact]
    public void Every_characters_track_fits_the_screens_and_the_wire()
    {
        var characters = Login()["system"]!["characters"]!.Values().Select(data => new CharacterData(data)).ToList();

        Assert.Equal(16, characters.Count);
        foreach (var character in characters)
        {
            // Counts the slots that all levels together add, so that the fullest deck a character
            // can reach is measured below.
            var slots = character
                .levels.SelectMany(level => level.rewards)
                .Count(reward => reward.type == RewardTypes.Slot);
            Assert.Equal(3, character.decks.Count);
            // A first deck of 5 cards with 4 slot rewards makes 9 and passes; a fifth slot would
            // fail.
            Assert.InRange(character.decks[0].power_ups.Count + slots, 1, 9);
            Assert.All(character.levels, level => Assert.NotEmpty(level.rewards));
            Assert.True(character.maxStats is { speed: <= 100, acceleration: <= 100, recovery: <= 100 });
        }
    }

    [Fact]
    public void A_new_player_can_afford_the_menus_lessons_and_races_with_the_swapped_card()
    {
        // Level 2 is refused until points have been assigned to the character; the next two calls
        // bring that about.
        AssertRefused("NOT_ENOUGH_POINTS", economy => economy.UnlockLevel("ALEX", 2));
        Do(economy => economy.ClaimRoadmapLevel(1));
        Do(economy => economy.AssignPoints("ALEX"));
        // Levels are indexed from zero, so this is the item that level 2 brings.
        var spare = new CharacterData(Login()["system"]!["characters"]!["0"]!).levels[1].rewards[0].levelEngineID;
        // The first card is swapped for the new item and the others stay, which keeps the deck at
        // its required size.
        string[] deck = [$"{spare}", .. Alex.decks[0].power_ups.Skip(1).Select(card => $"{card.levelEngineID}")];
        // The same deck is accepted further down; here it fails because level 2, which brings the
        // new item, is not yet unlocked.
        AssertRefused("INVALID_POWER_UPS", economy => economy.SaveDeck("ALEX", 2, deck));

        Assert.Equal(3, Ask(economy => economy.UnlockLevel("ALEX", 2)).Count);
        AssertRefused("WRONG_LEVEL", economy => economy.UnlockLevel("ALEX", 2));
        // One card alone is too few, and the next line fills the deck with copies of a single
        // card.
        AssertRefused("INVALID_POWER_UPS", economy => economy.SaveDeck("ALEX", 2, deck[..1]));
        AssertRefused("INVALID_POWER_UPS", economy => economy.SaveDeck("ALEX", 2, [.. deck.Select(_ => deck[0])]));
        // A character has three decks, so 4 is out of range.
        AssertRefused("INVALID_DECK", economy => economy.SelectDeck("ALEX", 4));
        AssertRefused("CHAR_LOCKED", economy => economy.SelectDeck("KONG", 1));
        Do(economy => economy.SaveDeck("ALEX", 2, deck));
        Do(economy => economy.SelectDeck("ALEX", 2));

        // The racer must carry the selected deck in the order in which it was saved.
        Assert.Equal(deck, Ask(economy => economy.Racer(0, 0))["power_ups"]!.Select(item => $"{item}"));
    }

    [Fact]
    public void A_bought_level_with_a_stat_point_raises_that_stat_of_the_racer_the_next_match_takes()
    {
        Do(economy => economy.Earn(Currency.Gold, 1000));
        Do(economy => economy.Earn(Currency.Points, 50));
        Do(economy => economy.AssignPoints("ALEX"));
        Do(economy => economy.UnlockLevel("ALEX", 2));
        // Taken after level 2, so that the difference measured below comes from level 3 alone.
        var before = Ask(economy => economy.Racer(0, 0))["statistics"]!.Select(token => (int)token).ToArray();

        Do(economy => economy.UnlockLevel("ALEX", 3));

        var stat = new CharacterData(Login()["system"]!["characters"]!["0"]!)
            .levels[2]
            .rewards.Single(reward => reward.type == RewardTypes.CharacterStatistic);
        var after = Ask(economy => economy.Racer(0, 0))["statistics"]!.Select(token => (int)token).ToArray();
        // The reward numbers the statistics from one: value "2" stands for index 1, which must
        // rise by 10 while the others stay as they were.
        var raised = int.Parse(stat.value, global::System.Globalization.CultureInfo.InvariantCulture) - 1;
        Assert.Equal([.. before.Select((value, index) => index == raised ? value + 10 : value)], after);
    }

    [Fact]
    public void The_last_level_brings_every_slot_ability_and_statistic_and_takes_no_spare_points()
    {
        Do(economy => economy.Earn(Currency.Gold, 100_000));
        Do(economy => economy.Earn(Currency.Points, 1000));
        // Assigning does not empty the wallet: 50 of the points stay behind because the character
        // has no use for them.
        Assert.Equal(50, new TransactionData(Ask(economy => economy.AssignPoints("ALEX"))).wallet.improvementPoints);
        // Each level has to be bought in turn; skipping one would be refused with WRONG_LEVEL.
        for (var level = 2; level <= 10; level++)
            Do(economy => economy.UnlockLevel("ALEX", level));
        AssertRefused("WRONG_LEVEL", economy => economy.UnlockLevel("ALEX", 11));

        var racer = Ask(economy => economy.Racer(0, 0));
        Assert.Equal(
            Login()["system"]!["characters"]!["0"]!["max_statistics"]!.ToText(),
            racer["statistics"]!.ToText()
        );
        Assert.Equal(2, racer["abilities"]!.Count());
        Assert.Equal(8, racer["power_ups"]!.Values<int>().Distinct().Count());
        // At least one card of the first deck has itself risen to level 2.
        Assert.Contains(Alex.decks[0].power_ups, card => card.level == 2);
    }

    [Fact]
    public void Only_what_is_owned_can_be_equipped()
    {
        // One bad entry spoils a whole list: the third adds a second code to 0_0_HELLO, the fourth
        // repeats it, and the last is not in the form of a code.
        string[][] refused =
        [
            ["0_0_DIZZY"],
            ["2_0_HELLO"],
            ["0_0_HELLO", "1_0_HELLO"],
            ["0_0_HELLO", "0_0_HELLO"],
            ["x"],
        ];
        foreach (var codes in refused)
            AssertRefused("INVALID_EMOTICONS", economy => economy.EquipEmotes(codes));
        AssertRefused("INVALID_GESTURES", economy => economy.EquipGestures(["1", "8"]));

        Do(economy => economy.EquipEmotes(["0_0_LAUGH"]));
        Do(economy => economy.EquipGestures(["2"]));
        // Equipping replaces the earlier choice instead of adding to it, so just the one code sent
        // remains.
        Assert.Equal(["0_0_LAUGH"], Alex.emotes[0]);
        Assert.Equal([2], Login()["selected_gestures"]!.Values<int>());
    }
}
