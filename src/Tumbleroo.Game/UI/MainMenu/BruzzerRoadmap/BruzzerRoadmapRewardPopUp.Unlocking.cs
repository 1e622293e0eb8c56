/*
 * Buys the level that the popup shows. UnlockLevel locks the input with this popup as key and
 * sends the request; UnlockLevelCallback then either books the purchase in the client's data and
 * goes on to ShowShowcase, or calls Fail. The lock is released in Fail after an error, and in
 * ShowShowcase's delayed call after a success, by when the popup may be gone. The flag
 * handedToShowcase keeps OnDestroy from releasing it in between.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

public sealed partial class BruzzerRoadmapRewardPopUp
{
    public void UnlockLevel()
    {
        // A press while a request is pending is dropped, so this popup never has two purchases
        // under way.
        if (IsUnlocking)
            return;
        IsUnlocking = true;
        ButtonBlocker.Instance?.LockWithKey(this);
        confirmButton.Interactable = false;
        APIClientManager.Required.UnlockBruzzerRoadmapLevel($"{BruzzerRoadmap.Character}", level, UnlockLevelCallback);
    }

    public void UnlockLevelCallback(APIRequest.Response response)
    {
        IsUnlocking = false;
        if (!response.Succeeded)
        {
            Log.Error("Error while unlocking bruzzer roadmap level: " + response.error);
            Fail();
            return;
        }
        var client = ClientManager.Required;
        var character = BruzzerRoadmap.Character;
        var levels = BruzzerRoadmap.LevelsOf(character);
        // Levels count from 1 and the list from 0, so level 3 charges levels[2]; a level outside
        // the list charges nothing here.
        if (level >= 1 && level <= levels.Count)
            client.Coins -= levels[level - 1].requirements.price;
        if (client.PlayerUnlockedCharacters.TryGetValue(character, out var owned))
        {
            var data = response.data ?? [];
            owned.decks = [.. data.Properties().Select(deck => new DeckData(deck.Value))];
            owned.lastLevel++;
            client.PlayerUnlockedCharacters[character] = owned;
        }
        BruzzerRoadmap.Instance?.UpdateRoadmapLevel(level - 1);
        // Set before Hide, since a destroyed popup would otherwise lift the lock before the
        // showcase is up.
        handedToShowcase = true;
        if (this.Exists())
            popup.Hide();
        ShowShowcase();
    }

    /// <summary>Half a second later, so that this popup has gone and the showcase takes its place.</summary>
    public void ShowShowcase()
    {
        // Copied now, so the delayed call does not read the popup's fields later.
        var (shownLevel, shownRewards) = (level, rewards);
        var key = this;
        Delay.Call(
            SHOWCASE_DELAY,
            () =>
            {
                GlobalUIManager
                    .Instance?.ShowPopup(RoadmapPopupNames.REWARD_SHOWCASE, GlobalUIManager.Priority.MEDIUM_PRIORITY)
                    ?.Require<BruzzerRoadmapRewardShowcase>()
                    .BuildShowcases(shownLevel, shownRewards);
                ButtonBlocker.Instance?.UnlockWithKey(key);
                ButtonBlocker.Instance?.Unblock();
            }
        );
    }

    /// <summary>Nothing changed: the input is free again, the player is told, and may try once more or close.</summary>
    private void Fail()
    {
        ButtonBlocker.Instance?.UnlockWithKey(this);
        if (!this.Exists())
            return;
        confirmButton.Interactable = ClientManager.Required.Coins >= price;
        GlobalUIManager.Instance?.ShowErrorGenericPopup(ERROR_TERM, ERROR_BUTTON_TERM, null);
    }
}
