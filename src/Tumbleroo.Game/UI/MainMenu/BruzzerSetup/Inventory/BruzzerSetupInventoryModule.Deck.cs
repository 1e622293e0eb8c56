/*
 * Fills the slots for one deck page of the character, switches pages, puts power-ups into the
 * player's deck and sends both kinds of change to the back end. Changes are made on the client's
 * own data first, and the response handlers put the earlier state back on a refusal. The page in
 * use comes from the selected marks of an owned character's decks, or from currentDeck for one the
 * player lacks. An edit sets deckUpdated, and SaveCurrentDeck has to run before currentDeck or
 * character moves on, because it reads both to know which deck to send.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.CharacterSetup;

// The deck pages and the slots of the deck shown.
public sealed partial class BruzzerSetupInventoryModule
{
    /// <summary>The page marked selected, or the page shown so far for a character the player lacks.</summary>
    public int GetCurrentDeck()
    {
        if (!Client.PlayerUnlockedCharacters.TryGetValue(character, out var owned))
        {
            for (var i = 0; i < deskPageSelectedBorders.Length; i++)
                deskPageSelectedBorders[i].SceneObject.Active = i + 1 == currentDeck;
            return currentDeck;
        }
        // Page 1 is the answer when no deck carries the mark. If several did, the last one with a
        // border would win.
        var selected = 1;
        for (var i = 0; i < deskPageSelectedBorders.Length; i++)
        {
            // A page beyond the decks the player has counts as unmarked, so its border is hidden.
            var marked = i < owned.decks.Count && owned.decks[i].selected == 1;
            deskPageSelectedBorders[i].SceneObject.Active = marked;
            if (marked)
                selected = i + 1;
        }
        return selected;
    }

    /// <summary>Every level index, from 0, whose slot the character has yet to reach.</summary>
    public void GetLockedSlots()
    {
        lockedSlots.Clear();
        // Level numbers start at 1 and indexes at 0, so lastLevel is also the index of the first
        // level not reached: with lastLevel 3, the scan starts at index 3, which is level 4. A
        // character the player lacks counts as being at level 1.
        var reached = Client.PlayerUnlockedCharacters.TryGetValue(character, out var owned) ? owned.lastLevel : 1;
        var levels = LevelsOf(character);
        for (var i = reached; i < levels.Count; i++)
        {
            foreach (var reward in levels[i].rewards)
            {
                // A level that grants two slots is listed twice, so that two locked slots show its
                // number.
                if (reward.type == RewardTypes.Slot)
                    lockedSlots.Add(i);
            }
        }
    }

    /// <summary>
    /// The order matters: ShownDeck reads currentDeck, the slots need both the deck and
    /// lockedSlots, and BuildInventory looks at the filled slots to tell which cards are equipped.
    /// </summary>
    public void BuildCurrentDeck()
    {
        currentDeck = GetCurrentDeck();
        GetLockedSlots();
        deskCounter.Text = string.Create(CultureInfo.InvariantCulture, $"{currentDeck}/{DECK_COUNT}");
        var deck = ShownDeck()?.power_ups ?? [];
        // A copy is kept because EquipCard writes into the deck's own list, which would otherwise
        // change the fallback too.
        savedDeck = isCharacterUnlocked ? [.. deck] : null;
        for (var k = 0; k < slots.Length; k++)
        {
            // Slots after the deck's power-ups take the locked levels in order, and the rest are
            // empty. With 4 power-ups and lockedSlots of 4 and 9, slot index 4 shows level 5,
            // index 5 shows level 10 and index 6 is empty.
            var locked = k - deck.Count;
            if (k < deck.Count)
                slots[k].SetUnlockedElement(deck[k]);
            else if (locked < lockedSlots.Count)
                slots[k].SetLockedSlot(lockedSlots[locked] + 1);
            else
                slots[k].SetEmptySlot();
        }
        selectedSlot = null;
        BuildInventory();
    }

    public void ChangeDesk(int deckIndex)
    {
        // Unsent edits belong to the page being left, so they go out while currentDeck still
        // points at it.
        SaveCurrentDeck();
        nextDeckIndex = deckIndex;
        var previous = currentDeck;
        var owned = Client.PlayerUnlockedCharacters.GetValueOrDefault(character);
        if (owned is not null)
        {
            // The name is fixed now because the module may show another character by the time the
            // response arrives.
            var name = $"{character}";
            APIClientManager.Instance?.SelectCurrentDeck(
                response => OnDeckChanged(response, name, previous, deckIndex),
                name,
                deckIndex.ToString(CultureInfo.InvariantCulture)
            );
        }
        else
            currentDeck = deckIndex;
        // Choosing the page already shown needs no new marks and no rebuild.
        if (deckIndex == previous)
            return;
        if (owned is not null)
        {
            // Both marks are moved before the rebuild, since BuildCurrentDeck takes an owned
            // character's page from them and not from currentDeck.
            Mark(owned, previous, 0);
            Mark(owned, nextDeckIndex, 1);
        }
        // The new page has no slot chosen, so the cards would have nowhere to go.
        if (inventoryBack.SceneObject.Active)
            ChangeInventoryBackState(false);
        // The rebuild comes after the panel is closed, because closing takes the highlight off
        // selectedSlot and the rebuild sets that field to null.
        BuildCurrentDeck();
    }

    /// <summary>Puts the card's power-up in the selected slot, in place of the one there.</summary>
    public void EquipCard(string value)
    {
        if (
            selectedSlot is not { } slot
            || !cardsCollection.TryGetValue(value, out var card)
            || ShownDeck() is not { } deck
        )
            return;
        card.SetEquiped(true);
        if (cardsCollection.TryGetValue(slot.data.value, out var replaced))
            replaced.SetEquiped(false);
        // The lookup uses the reward the slot held before the swap, so it has to come before the
        // slot receives the card's data.
        var index = deck.power_ups.FindIndex(reward => reward.Equals(slot.data));
        if (index >= 0)
            deck.power_ups[index] = card.data;
        slot.SetUnlockedElement(card.data);
        slot.SetSelected(true);
        deckUpdated = true;
    }

    /// <summary>
    /// Does nothing without an unsent edit or for a character the player lacks, so callers may run
    /// it whenever the page, the character or the screen is left.
    /// </summary>
    public void SaveCurrentDeck()
    {
        if (!deckUpdated || !isCharacterUnlocked)
            return;
        // Cleared before the request goes out, so a second call does not send the same edit again
        // and a later edit is noticed as new.
        deckUpdated = false;
        var (name, number, items) = ($"{character}", currentDeck, GetDeckAsString());
        // The earlier content is taken out of savedDeck before the next line replaces it with the
        // deck being sent.
        var (before, after) = (savedDeck ?? [], ShownDeck()?.power_ups ?? []);
        savedDeck = [.. after];
        APIClientManager.Instance?.SwapDeckPowerUp(
            response => OnCardEquiped(response, name, number, before, [.. after]),
            name,
            number.ToString(CultureInfo.InvariantCulture),
            items
        );
    }

    /// <summary>The match numbers of the slots' power-ups, up to the first slot without one.</summary>
    public string GetDeckAsString() =>
        string.Join(
            ",",
            slots
                .TakeWhile(slot => !slot.isLocked && !slot.isEmpty)
                .Select(slot => RoadmapCatalog.ItemLevel(slot.data, slot.data.level)?.entityID ?? 0)
                .Select(id => id.ToString(CultureInfo.InvariantCulture))
        );

    /// <summary>A refused page is put back, if the player has not chosen another since.</summary>
    private void OnDeckChanged(APIRequest.Response response, string name, int previous, int requested)
    {
        if (response.Succeeded)
            return;
        Log.Info($"Error selecting the deck number: {requested}");
        ErrorPopups.Show(SELECT_ERROR, null);
        // The mark must still be on the refused page. If the player went from page 1 to 2 and then
        // to 3, a refusal of 2 finds 3 marked and changes nothing.
        if (FindOwned(name) is not { } owned || SelectedOf(owned) != requested || previous == requested)
            return;
        Mark(owned, requested, 0);
        Mark(owned, previous, 1);
        // The marks are put right whichever character is shown, but the slots are redrawn only if
        // this one is still on screen.
        if (character == FindCharacter(name) && SceneObject.IsActiveInScene)
            BuildCurrentDeck();
    }

    /// <summary>A refused deck goes back to what the back end holds, unless it has been edited again since.</summary>
    private void OnCardEquiped(
        APIRequest.Response response,
        string name,
        int number,
        List<RewardData> before,
        List<RewardData> sent
    )
    {
        if (response.Succeeded)
            return;
        Log.Error($"Error while Updating the current slot with the card: {response.error}");
        ErrorPopups.Show(SAVE_ERROR, null);
        if (FindOwned(name) is not { } owned || number > owned.decks.Count)
            return;
        var deck = owned.decks[number - 1].power_ups;
        if (!deck.SequenceEqual(sent))
            return;
        // The list is refilled in place, so whatever already refers to it sees the restored
        // power-ups.
        deck.Clear();
        deck.AddRange(before);
        // A rebuild is left out when another page or character is shown or an unsent edit exists,
        // as it would replace savedDeck and drop the slot selection.
        if (character == FindCharacter(name) && currentDeck == number && !deckUpdated && SceneObject.IsActiveInScene)
            BuildCurrentDeck();
    }

    /// <summary>
    /// Page numbers start at 1, and one without a deck is ignored. The entry is written back so
    /// that the mark reaches the list even where the indexer hands out a copy.
    /// </summary>
    private static void Mark(UnlockedCharacterData owned, int number, int selected)
    {
        if (number < 1 || number > owned.decks.Count)
            return;
        var deck = owned.decks[number - 1];
        deck.selected = selected;
        owned.decks[number - 1] = deck;
    }

    /// <summary>
    /// Gives 0 when no deck is marked, since FindLastIndex returns -1; marks of 0, 1, 0 give page
    /// 2.
    /// </summary>
    private static int SelectedOf(UnlockedCharacterData owned) => owned.decks.FindLastIndex(d => d.selected == 1) + 1;

    private static CharacterIdentity? FindCharacter(string name) =>
        Enum.TryParse<CharacterIdentity>(name, out var identity) ? identity : null;

    /// <summary>
    /// Null when the name is no known identity or the player lacks the character, which makes the
    /// response handlers stop.
    /// </summary>
    private static UnlockedCharacterData? FindOwned(string name) =>
        FindCharacter(name) is { } identity ? Client.PlayerUnlockedCharacters.GetValueOrDefault(identity) : null;

    /// <summary>The player's own deck of the page, or the catalogue's for a character the player lacks.</summary>
    private DeckData? ShownDeck()
    {
        var decks =
            Client.PlayerUnlockedCharacters.TryGetValue(character, out var owned) ? owned.decks
            : Client.Characters.TryGetValue(character, out var data) ? data.decks
            : [];
        // Page 2 is index 1. A page without a deck gives null, which callers treat as an empty
        // deck or as nothing to edit.
        return currentDeck >= 1 && currentDeck <= decks.Count ? decks[currentDeck - 1] : null;
    }

    /// <summary>
    /// An unknown character gives an empty list, so loops over its levels simply do not run.
    /// </summary>
    private static List<CharacterData.LevelData> LevelsOf(CharacterIdentity character) =>
        Client.Characters.TryGetValue(character, out var data) ? data.levels : [];
}
