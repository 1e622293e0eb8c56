/*
 * Keeps each owned character's level, points and decks, and the emotes and gestures that the
 * player has equipped. Requests name a character by code, which FindOwned turns into its id,
 * stored state and catalogue track. They are checked before the state is changed, and a bad one
 * ends in a thrown Refusal. Points move from the wallet to a character through AssignPoints and
 * Grant, and UnlockLevel then measures them against the track.
 */
namespace Tumbleroo.Services.Backend;

// The characters' levels and decks, and what is equipped.
internal sealed partial class PlayerEconomy
{
    private const int SLOTS = 6;

    /// <summary>An owned character and skin, as a match takes them.</summary>
    public JObject Racer(int character, int skin)
    {
        // These lookups throw for anything not owned, so the caller must have made sure of the
        // pair first, as OwnsSkin does.
        var owned = state.Characters[character];
        var racer = catalog.WriteRacer(
            character,
            skin,
            owned.Level,
            owned.Decks[owned.SelectedDeck],
            owned.Skins[skin]
        );
        racer["missions"] = WriteMatchMissions();
        return racer;
    }

    /// <returns>The character's decks, and nothing else.</returns>
    public JObject UnlockLevel(string code, int level)
    {
        var (_, owned, track) = FindOwned(code);
        // Levels open one at a time: from level 3 only 4 is accepted, and a repeated request for 4
        // then fails here instead of being charged again.
        if (level != owned.Level + 1 || level > track.LastLevel)
            throw new Refusal("WRONG_LEVEL");
        var step = catalog.Collection.Track[level - 1];
        // Points are a threshold and are not used up; only gold is spent.
        if (owned.Points < step.Points)
            throw new Refusal("NOT_ENOUGH_POINTS");
        Spend(Currency.Gold, step.Price);
        owned.Level = level;
        // The game shows no empty slot, so a new one comes with a spare card in it.
        foreach (var deck in owned.Decks)
            deck.AddRange([.. track.CardsAt(level).Except(deck).Take(track.DeckSizeAt(level) - deck.Count)]);
        return track.WriteDecks(owned);
    }

    /// <summary>What the character has no use for stays in the wallet.</summary>
    public JObject AssignPoints(string code)
    {
        var (id, owned, track) = FindOwned(code);
        var amount = Math.Min(Balance(Currency.Points), track.MostPoints - owned.Points);
        // With 50 in the wallet and a character at 80 of 100, 20 are moved and 30 stay. The
        // difference is negative when a drawn prize has carried the character past its limit,
        // hence the test for less than zero too.
        if (amount <= 0)
            throw new Refusal("NO_POINTS_TO_ASSIGN");
        Spend(Currency.Points, amount);
        return Grant(new Prize(PrizeKind.IMPROVEMENTS_POINTS, $"{id}_{amount}"));
    }

    public void SelectDeck(string code, int number)
    {
        var owned = FindOwned(code).Owned;
        owned.SelectedDeck = DeckIndex(owned, number);
    }

    /// <param name="items">Each card as the item of its present level.</param>
    public void SaveDeck(string code, int number, string[] items)
    {
        var (_, owned, track) = FindOwned(code);
        // Keyed by the item of the present level, so a card that is still locked, or an item of
        // another level, is not found and the deck is refused.
        var cards = track.CardsAt(owned.Level).ToDictionary(card => $"{track.ItemOf(card, owned.Level)}");
        if (!IsChoiceFrom(items, cards.ContainsKey) || items.Length != track.DeckSizeAt(owned.Level))
            throw Refusal.BadField("power_ups");
        owned.Decks[DeckIndex(owned, number)] = [.. items.Select(item => cards[item])];
    }

    /// <summary>The codes say which skin is meant, so an empty list changes nothing.</summary>
    public void EquipEmotes(string[] codes)
    {
        if (codes.Length == 0)
            return;
        string[] emotes = [.. codes.Select(code => code.ToLowerInvariant())];
        // The first emote decides the skin and the others must belong to it. SkinOf is tested
        // before Owns because Owns looks emotes up in the catalogue and would throw for an unknown
        // code.
        if (
            SkinOf(emotes[0]) is not { } skin
            || !Owns(skin)
            || emotes.Length > SLOTS
            || !IsChoiceFrom(emotes, code => SkinOf(code) == skin && Owns(new Prize(PrizeKind.EMOTICON, code)))
        )
            throw Refusal.BadField("emoticons");
        state.Characters[skin.Part(1)].Skins[skin.Part(0)] = [.. emotes];

        Prize? SkinOf(string code) =>
            catalog.Collectibles.GetValueOrDefault(new Prize(PrizeKind.EMOTICON, code))?.Needs;
    }

    public void EquipGestures(string[] codes)
    {
        // Unlike with emotes, an empty list passes and takes off every gesture.
        if (codes.Length > SLOTS || !IsChoiceFrom(codes, code => Owns(new Prize(PrizeKind.GESTURE, code))))
            throw Refusal.BadField("gestures");
        state.SelectedGestures.Clear();
        state.SelectedGestures.AddRange(codes.Select(code => new Prize(PrizeKind.GESTURE, code).Number));
    }

    /// <summary>
    /// True for an empty choice, so callers check the length themselves.
    /// </summary>
    private static bool IsChoiceFrom(string[] chosen, Func<string, bool> allowed) =>
        chosen.All(allowed) && chosen.Distinct().Count() == chosen.Length;

    /// <summary>
    /// The game counts decks from 1, the list from 0.
    /// </summary>
    private static int DeckIndex(OwnedCharacter owned, int number) =>
        number >= 1 && number <= owned.Decks.Count ? number - 1 : throw Refusal.BadField("deck");

    /// <summary>
    /// Searches owned characters only, so an unknown code and a locked character get the same
    /// refusal.
    /// </summary>
    private (int Id, OwnedCharacter Owned, CharacterTrack Track) FindOwned(string code)
    {
        foreach (var (id, owned) in state.Characters)
        {
            if (catalog.Cast.Characters[id].Code == code)
                return (id, owned, catalog.Tracks[id]);
        }
        throw new Refusal("CHAR_LOCKED");
    }

    private JObject WriteOwned(int character)
    {
        var owned = state.Characters[character];
        return new JObject
        {
            ["improvements_points"] = owned.Points,
            ["last_level"] = owned.Level,
            ["experience"] = owned.Experience,
            ["skins"] = new JArray(owned.Skins.Keys),
            ["deck"] = catalog.Tracks[character].WriteDecks(owned),
            ["selected_emoticons"] = new JObject(
                owned.Skins.Select(skin => new JProperty(
                    $"{skin.Key}",
                    skin.Value.Select(code => code.ToUpperInvariant())
                ))
            ),
        };
    }
}
