/*
 * Holds what a column's button can do, as chosen by UpdateButtonState: offer the level, point to
 * an earlier level that must come first, or say what is missing and lead to it. Each action opens
 * a popup through GlobalUIManager and wires its yes button to the next step. Popups take level
 * numbers from 1, while the column's own level counts from 0.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

public sealed partial class BruzzerRoadmapRewardContainer
{
    public const string UNLOCK_OTHER_LEVEL_TERM = "ui/mm/bruzzer_roadmap/unlock_other_level";
    public const string CLAIM_NOW_TERM = "ui/mm/bruzzer_roadmap/claim_now";
    public const string NO_LATER_TERM = "ui/mm/bruzzer_roadmap/no_later";
    public const string LETS_GO_TERM = "ui/mm/bruzzer_roadmap/lets_go";
    public const string NOT_ENOUGH_TERM = "ui/mm/bruzzer_roadmap/not_enought_currency";
    public const string UNLOCK_CHARACTER_TERM = "ui/mm/bruzzer_roadmap/unlock_character";
    public const string POINTS_PREFIX = "<sprite=\"PROGRESSPOINT\" index=0> ";
    public const string COINS_PREFIX = "<sprite=\"COIN\" index=0> ";
    public const float PLAY_DELAY = 0.5f;

    private static GlobalUIManager.Priority Medium => GlobalUIManager.Priority.MEDIUM_PRIORITY;

    /// <summary>
    /// Opens the offer and buys nothing itself. The roadmap also calls it directly when an unlock
    /// was requested before opening.
    /// </summary>
    public void UnlockLevel()
    {
        ButtonBlocker.Instance?.BlockForTime(BLOCK_SECONDS);
        ShowRewardPopup(level + 1, price, Level.rewards);
    }

    public void UnlockOtherLevelFirst()
    {
        ButtonBlocker.Instance?.BlockForTime(BLOCK_SECONDS);
        if (ShowGenericPopup() is not { } popup)
            return;
        popup.Setup(
            Localizer.Translate(UNLOCK_OTHER_LEVEL_TERM),
            Localizer.Translate(CLAIM_NOW_TERM),
            Localizer.Translate(NO_LATER_TERM)
        );
        popup.buttonYES.AddListener(GoToOtherLevelAndClaim);
    }

    /// <summary>Turns to the next level to buy, and offers that one.</summary>
    public void GoToOtherLevelAndClaim()
    {
        var levels = BruzzerRoadmap.LevelsOf(character);
        // With 3 levels bought out of 10 this is 4, found at index 3. With all 10 bought it stays
        // at 10, and a character without levels gives 0 and stops below.
        var next = Math.Min(BruzzerRoadmap.ProgressOf(character).LastLevel + 1, levels.Count);
        if (next < 1)
            return;
        // The column of the level before the next stands at the centring offset, the next one just right of it.
        BruzzerRoadmap.Instance?.CenterOnLevel(next - 1);
        var target = levels[next - 1];
        ShowRewardPopup(next, target.requirements.price, target.rewards);
    }

    public void GetResourcesFirst()
    {
        ButtonBlocker.Instance?.BlockForTime(BLOCK_SECONDS);
        if (ShowGenericPopup() is not { } popup)
            return;
        // Decides both the message and the way out: an owned character needs points or coins and
        // goes to play, one not owned goes to the setup screen.
        var owned = ClientManager.Required.PlayerUnlockedCharacters.ContainsKey(character);
        popup.Setup(
            owned
                ? MissingText(BruzzerRoadmap.ProgressOf(character).Points)
                : Localizer.Translate(UNLOCK_CHARACTER_TERM),
            Localizer.Translate(LETS_GO_TERM),
            Localizer.Translate(NO_LATER_TERM)
        );
        if (popup.playSoundData is { } sound)
            popup.buttonYES.ClickSound = sound;
        popup.buttonYES.AddListener(owned ? GoAndPlay : GoToBruzzerSetup);
    }

    /// <summary>What is still missing: the points first, else the coins.</summary>
    public string MissingText(int points)
    {
        var required = Level.requirements.points;
        // Needing 100 points with 70 in hand reports 30 points, even when coins are short too.
        // Once the points are met, a price of 500 against 200 coins reports 300 coins.
        var (prefix, missing) =
            points < required
                ? (POINTS_PREFIX, required - points)
                : (COINS_PREFIX, price - ClientManager.Required.Coins);
        return Localizer
            .Translate(NOT_ENOUGH_TERM)
            .Replace("[MR]", prefix + missing.ToString(CultureInfo.InvariantCulture));
    }

    public void GoToBruzzerSetup() => UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);

    public void GoAndPlay()
    {
        MainViewController.BlockNotifications = true;
        UIEvents.Send(BruzzerRoadmap.BACK_TO_MAIN_MENU);
        Delay.Call(PLAY_DELAY, Play);

        // Runs after the delay and captures nothing from the column, so it looks the menu up
        // afresh and gives up if there is none.
        static void Play()
        {
            if (MainMenuController.Instance is not { } menu)
                return;
            var main = menu.MainViewController;
            // In a team the play button's role passes to the ready button, and no match is started
            // from here.
            if (TeamManager.Instance is { IsCurrentlyInTeam: true })
            {
                main.HandleReadyButtonPressed();
                return;
            }
            // The button is turned off and shows the search before the match is requested.
            main.PlayButton.Interactable = false;
            main.playButtonController.SetSearching();
            menu.PlayMatch();
        }
    }

    /// <summary>
    /// The rewards are spread into a new collection, so the popup does not receive the level's own
    /// list. When no popup comes back, nothing is built.
    /// </summary>
    private static void ShowRewardPopup(int level, int price, List<RewardData> rewards) =>
        GlobalUIManager
            .Required.ShowPopup(RoadmapPopupNames.REWARD_POPUP, Medium)
            ?.Require<BruzzerRoadmapRewardPopUp>()
            .BuildRewardList(level, price, [.. rewards]);

    private static BruzzerRoadmapGenericPopUp? ShowGenericPopup() =>
        GlobalUIManager
            .Required.ShowPopup(RoadmapPopupNames.GENERIC_POPUP, Medium)
            ?.Require<BruzzerRoadmapGenericPopUp>();
}
