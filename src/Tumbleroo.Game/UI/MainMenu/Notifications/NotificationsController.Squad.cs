/*
 * Keeps the number on the Squad button in step with four lists of unseen things: characters,
 * skins, level rises and emotes. Unlocks come in through Added and viewings through Seen, which
 * change list, count, badge and saved copy together; level rises, emotes and entering the section
 * do the same by their own steps. CheckSquadNotifications instead counts afresh from the saved
 * lists, except for the emotes, which must have been loaded before it is called.
 */
namespace Tumbleroo.UI.MainMenu;

// The Squad badge counts new characters, skins, level rises and emotes.
public sealed partial class NotificationsController
{
    public void CheckSquadNotifications()
    {
        characterUpdates = ReadList(CHARACTER_UPDATES);
        skinUpdates = ReadList(SKIN_UPDATES);
        itemUpdates = ReadList(ITEM_UPDATES);
        // Only the key's presence is tested, so this block runs once for a given set of
        // preferences.
        if (!Preferences.Has(FIRST_CHARACTER_UPDATE))
        {
            // The character that a new player starts with is new to them too.
            Preferences.SetInt(FIRST_CHARACTER_UPDATE, 1);
            characterUpdates.Add(ClientManager.Required.SelectedCharacterID == 0 ? "1" : "0");
            SaveList(CHARACTER_UPDATES, characterUpdates);
        }
        // Replaces the running count rather than adding to it, so repeated calls do not inflate
        // it. emotesUpdates is taken from memory, not read again here.
        currentSquadUpdatesCount = characterUpdates.Count + skinUpdates.Count + itemUpdates.Count + emotesUpdates.Count;
        if (currentSquadUpdatesCount > 0)
            squadButtonPip.SceneObject.Active = true;
        squadCounter.Text = BadgeText(currentSquadUpdatesCount);
    }

    /// <summary>
    /// Shows the running count as it stands, without recounting the lists; callers change the count
    /// first.
    /// </summary>
    public void UpdateSquadCounter()
    {
        squadCounter.Text = BadgeText(currentSquadUpdatesCount);
        squadButtonPip.SceneObject.Active = currentSquadUpdatesCount != 0;
    }

    /// <summary>How many levels the points reach: the index of the first level that asks for more.</summary>
    public static int GetRoadmapLevel(CharacterIdentity character, int powerPoints)
    {
        // For levels that ask for 0, 10 and 30 points, 12 points give 2, the index of the level
        // asking for 30. With exactly 30 none asks for more, FindIndex gives -1, and the result is
        // all 3.
        var levels = ClientManager.Required.Characters[character].levels;
        var index = levels.FindIndex(level => level.requirements.points > powerPoints);
        return index < 0 ? levels.Count : index;
    }

    private void OnNewCharacterUnlocked(CharacterIdentity character)
    {
        Added(characterUpdates, NotificationEventLauncher.CharacterKey(character), CHARACTER_UPDATES);
    }

    private void OnNewSkinUnlocked(CharacterIdentity character, int skin) =>
        Added(skinUpdates, NotificationEventLauncher.SkinKey(character, skin), SKIN_UPDATES);

    /// <summary>
    /// Lower case here matches the lookups in IsNewEmote and OnEmoteSectionShown.
    /// </summary>
    private void OnEmoteUnlocked(string code) => Added(emotesUpdates, code.ToLowerInvariant(), EMOTE_UPDATES);

    private void OnNewRoadmapLevelAvailable(CharacterIdentity character, int lastAmount, int newAmount)
    {
        // Points that stay within the same level change nothing. A jump over several levels makes
        // one entry, for the level reached.
        var reached = GetRoadmapLevel(character, newAmount);
        if (reached <= GetRoadmapLevel(character, lastAmount))
            return;
        // An entry that replaced an older one of the same character was already counted, so 3_4
        // taking the place of 3_2 leaves the count alone.
        if (!AddItemToUpdates(NotificationEventLauncher.SkinKey(character, reached)))
            currentSquadUpdatesCount++;
        UpdateSquadCounter();
    }

    /// <returns>Whether an entry of the same character made way for it.</returns>
    private bool AddItemToUpdates(string newItem)
    {
        var same = GetSameCharacterItemUpdate(newItem);
        if (same.Length > 0)
            itemUpdates.Remove(same);
        itemUpdates.Add(newItem);
        SaveList(ITEM_UPDATES, itemUpdates);
        return same.Length > 0;
    }

    /// <summary>
    /// Compares only the part before the underscore, so 3_2 and 3_4 match while 3_2 and 13_2 do
    /// not. An empty result means that there is no such entry.
    /// </summary>
    private string GetSameCharacterItemUpdate(string item) =>
        itemUpdates.FirstOrDefault(entry => CharacterPart(entry) == CharacterPart(item)) ?? "";

    private void OnSquadEnter()
    {
        // Subtracted before the list is cleared, while its length is still known. Skins, level
        // rises and emotes stay counted until each is looked at.
        currentSquadUpdatesCount -= characterUpdates.Count;
        UpdateSquadCounter();
        characterUpdates.Clear();
        Preferences.Delete(CHARACTER_UPDATES);
    }

    private void OnCharacterWatched(string characterCode) => Seen(characterUpdates, characterCode, CHARACTER_UPDATES);

    private void OnSkinWatched(string skinCode) => Seen(skinUpdates, skinCode, SKIN_UPDATES);

    // Any level count of the character clears, whichever level it names.
    private void OnRoadmapWatched(CharacterIdentity character)
    {
        // A character that is not unlocked counts as having 0 points. The level only completes the
        // key, since the lookup goes by character.
        var points =
            ClientManager.Required.PlayerUnlockedCharacters.GetValueOrDefault(character)?.improvementPoints ?? 0;
        var entry = GetSameCharacterItemUpdate(
            NotificationEventLauncher.SkinKey(character, GetRoadmapLevel(character, points))
        );
        Seen(itemUpdates, entry, ITEM_UPDATES);
    }

    private void OnEmoteSectionShown(CharacterIdentity character, int skin)
    {
        // Looks for the skin's position by its skinID, as the two need not be equal. An unknown
        // skin is logged and leaves list and count untouched.
        var shown = ClientManager.Required.Characters[character].skins.FindIndex(each => each.skinID == skin);
        if (shown < 0)
        {
            Log.Error($"Error in emote notification, skinID {skin} not found.");
            return;
        }
        // Only emotes that were really in the list lower the count, so showing the same section
        // again takes nothing off.
        var removed = 0;
        foreach (var emote in ClientManager.Required.Characters[character].skins[shown].emotes)
            if (emotesUpdates.Remove(emote.code.ToLowerInvariant()))
                removed++;
        currentSquadUpdatesCount -= removed;
        UpdateSquadCounter();
        SaveList(EMOTE_UPDATES, emotesUpdates);
    }

    /// <summary>
    /// Does not look for duplicates: an entry added twice counts twice, and Seen takes off one at a
    /// time.
    /// </summary>
    private void Added(List<string> list, string entry, string key)
    {
        currentSquadUpdatesCount++;
        UpdateSquadCounter();
        list.Add(entry);
        SaveList(key, list);
    }

    private void Seen(List<string> list, string entry, string key)
    {
        // Leaves early if the entry is not listed, so that looking at something old cannot push
        // the count below the lists' total.
        if (!list.Remove(entry))
            return;
        currentSquadUpdatesCount--;
        UpdateSquadCounter();
        SaveList(key, list);
    }
}
