using Tumbleroo.Content.Cast;
using static Tumbleroo.Core.AnalyticsEventNames;
using static Tumbleroo.UI.MainMenu.MainMenuTutorial;
using Kind = Tumbleroo.UI.MainMenu.MainMenuTutorialsController.MainMenuTutorialType;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// What each step of the menu's lessons says and points at. Steps whose element only exists at run time point at a
/// stand-in that the lesson replaces. Each bubble starts from the place given here, and moves from it the least that
/// leaves the lit element, the hand, the screen's title and what the step keeps in view uncovered, whatever the
/// window's shape, and where the window has room for it, what the step spares as well; where it has not, the coach
/// may stand over what the step lets it cover, whole.
/// </summary>
public static class MenuTutorialSteps
{
    public const string TERM_PREFIX = "ui/tuto/mm/";
    private const float HIGH = 300;

    // Above a popup's title, for a step about the popup's own button, or above the collection's cards and their names.
    private const float TOP = 400;
    private const float LOW = -290;

    // High over the points' popup, from where the bubble moves off its ribbon, its line and the racers in its middle.
    private const float OVER_POPUP_TITLE = 300;

    // On the menu, over the finish banner: the player's racer stands in the middle, under its name.
    private const float ABOVE_RACER = 300;

    // On the menu, under the player's racer, over the start pad's front edge and above the invite button.
    private const float UNDER_RACER = -310;

    // In the set-up, over the racer and its details, clear of the deck on the right that the steps speak of.
    private const float LEFT_OF_DECK = -300;

    // The hand's fingertip is its pivot: 0 points up from below, 180 down from above, 90 left from the right.
    private static readonly HandSettings FromBelow = new(0, 1, new Vector2(0.5f, 0.1f));
    private static readonly HandSettings FromAbove = new(180, 1, new Vector2(0.5f, 0.9f));
    private static readonly HandSettings FromRight = new(90, 1, new Vector2(0.9f, 0.5f));
    private static readonly HandSettings FromLeft = new(-90, 1, new Vector2(0.1f, 0.5f));

    // Smaller at a card's row of buttons, where a full hand beside one would reach over the next.
    private static readonly HandSettings FromRightSmall = FromRight with { handScale = 0.7f };
    private static readonly HandSettings FromLeftSmall = FromLeft with { handScale = 0.7f };

    public static Dictionary<Kind, TutorialSettings> Table(MenuTutorialTargets targets)
    {
        // Any element stands in for one that the lesson finds at run time.
        var later = targets.Play;
        Action<List<Rect>> home = targets.KeepMainView;
        Action<List<Rect>> setup = targets.KeepSetup;
        Action<List<Rect>> edges = targets.SpareMainView;
        Action<List<Rect>> setupDetails = targets.SpareSetup;
        Action<List<Rect>> setupAside = targets.CoverSetup;
        Action<List<Rect>> collection = targets.SpareCollection;
        Action<List<Rect>> pass = spared =>
        {
            MenuTutorialTargets.SparePassSecondLevel(spared);
            targets.SparePassHeader(spared);
        };
        return new()
        {
            // Clear of the hand that comes up to the prize under the level bar.
            [Kind.TO_ROADMAP] = Press(
                "to_roadmap",
                "hello",
                targets.Roadmap,
                FromBelow,
                UNDER_RACER,
                keep: home,
                spare: edges
            ) with
            {
                ftueEvent = FTUE.Tutorial_Roadmap_Dialog_Congrats,
            },
            // Over the tops of the later rewards, clear of the first one on the left and of the levels' labels below.
            [Kind.IN_ROADMAP] = Press("in_roadmap", "point", later, FromBelow, HIGH) with
            {
                ftueEvent = FTUE.Tutorial_Roadmap_Entered,
                ftueEventOnClosed = FTUE.Tutorial_Roadmap_First_Reward_Claimed,
            },
            [Kind.POWER_POINT_TEXT] = Say(
                "power_points",
                "think",
                OVER_POPUP_TITLE,
                keep: MenuTutorialTargets.KeepPowerPointsPopup
            ) with
            {
                ftueEvent = FTUE.Tutorial_Roadmap_Dialog_Use_Power_Points,
            },
            // From below: the count of friends online floats on the left of the button.
            [Kind.TO_FRIENDS] = Press(
                "to_friends",
                "cheer",
                targets.Friends,
                FromBelow,
                ABOVE_RACER,
                keep: home,
                spare: edges
            ),
            // From the side: the game mode's button stands right above Play.
            [Kind.PLAY_BUTTON] = Press(
                "play",
                "cheer",
                targets.Play,
                FromLeft,
                ABOVE_RACER,
                keep: home,
                spare: edges
            ) with
            {
                ftueEvent = FTUE.Tutorial_Race_Pass_Dialog_Play,
            },
            [Kind.CLAIM_BATTLE_REWARD] = Press(
                "to_pass",
                "hello",
                targets.Pass,
                FromAbove,
                ABOVE_RACER,
                keep: home,
                spare: edges
            ) with
            {
                ftueEvent = FTUE.Tutorial_Race_Pass_Dialog_Enter_The_Pass,
            },
            [Kind.BATTLE_REWARD] = Press(
                "in_pass",
                "wow",
                later,
                FromLeft,
                LOW,
                keep: MenuTutorialTargets.KeepPassFirstLevel,
                spare: pass,
                cover: MenuTutorialTargets.CoverPassLaterPrizes
            ) with
            {
                ftueEvent = FTUE.Tutorial_Race_Pass_Dialog_Compete_To_Win_Tokens,
                ftueEventOnClosed = FTUE.Tutorial_Race_Pass_First_Reward_Claimed,
            },
            [Kind.BRUZZER_BUTTON] = Press(
                "to_collection",
                "point",
                targets.Collection,
                FromRight,
                ABOVE_RACER,
                keep: home,
                spare: edges
            ),
            // The hand points at a card's foot, which may be any card of the row, under its points, from the side: in a
            // low window no room is left under the cards. The bubble keeps above the cards and their names.
            [Kind.UPGRADE_BUTTON] = Press("upgrade", "point", later, FromRightSmall, TOP, spare: collection),
            [Kind.LEVEL_UP] = Press(
                "level_up",
                "wow",
                later,
                FromBelow,
                TOP,
                keep: MenuTutorialTargets.KeepUnlockTitle
            ),
            [Kind.BACK_TO_BRUZZERS] = PressOrSay(
                "back_to_collection",
                "cheer",
                targets.BackToCollection,
                FromBelow,
                0
            ) with
            {
                skipButton = true,
            },
            [Kind.TO_BRUZZERS_SETTINGS] = Press("to_setup", "point", later, FromLeftSmall, TOP, spare: collection) with
            {
                skipButton = true,
            },
            [Kind.TO_DECK] = PressOrSay(
                "to_deck",
                "hello",
                targets.DeckTab,
                FromRight,
                0,
                x: LEFT_OF_DECK,
                keep: setup,
                spare: setupDetails,
                cover: setupAside
            ) with
            {
                skipButton = true,
            },
            [Kind.SELECT_CARD] = PressOrSay(
                "select_card",
                "think",
                targets.DeckCard,
                FromBelow,
                HIGH,
                x: LEFT_OF_DECK,
                keep: setup,
                spare: setupDetails,
                cover: setupAside
            ) with
            {
                skipButton = true,
            },
            [Kind.CHOOSE_CARD] = Press(
                "choose_card",
                "point",
                later,
                FromBelow,
                HIGH,
                dark: false,
                x: LEFT_OF_DECK,
                keep: targets.KeepCardsPanel,
                spare: targets.SpareCardsPanel,
                cover: targets.CoverSetupAbout
            ) with
            {
                skipButton = true,
            },
            [Kind.CLOSE_DECK] = PressOrSay(
                "close_deck",
                "cheer",
                targets.CloseDeck,
                FromBelow,
                HIGH,
                x: LEFT_OF_DECK,
                keep: targets.KeepSetupOverCards,
                spare: targets.SpareSetupAndCards,
                cover: setupAside
            ) with
            {
                skipButton = true,
            },
            [Kind.TO_BRUZZER_SETTINGS_RECOVERY] = Press(
                "to_collection_again",
                "point",
                targets.Collection,
                FromRight,
                ABOVE_RACER,
                keep: home,
                spare: edges
            ) with
            {
                skipButton = true,
                skipKeepsClearOf = targets.KeepChest,
            },
            [Kind.TO_PLAY_BUTTON] = Press(
                "home_to_play",
                "cheer",
                targets.RoadmapBack,
                FromBelow,
                0,
                keep: MenuTutorialTargets.KeepRoadmapRewards,
                spare: MenuTutorialTargets.SpareRoadmapLevels,
                cover: targets.CoverRoadmapCorner
            ),
        };
    }

    /// <summary>A step that ends when its lit element is pressed.</summary>
    public static TutorialSettings Press(
        string name,
        string mood,
        UIRect target,
        HandSettings hand,
        float messageY,
        bool dark = true,
        float x = 0,
        Action<List<Rect>>? keep = null,
        Action<List<Rect>>? spare = null,
        Action<List<Rect>>? cover = null
    ) =>
        Say(name, mood, messageY, dark, x, keep, spare, cover) with
        {
            targetElement = new TargetElementSettings
            {
                targetElement = target,
                handSettings = hand,
                highlightTargetElement = true,
            },
            hideTutorialType = HideTutorialType.TARGET_BUTTON_PRESSED,
        };

    /// <summary>A step that only speaks, and ends on a touch anywhere.</summary>
    public static TutorialSettings Say(
        string name,
        string mood,
        float messageY,
        bool dark = true,
        float x = 0,
        Action<List<Rect>>? keep = null,
        Action<List<Rect>>? spare = null,
        Action<List<Rect>>? cover = null
    ) =>
        new()
        {
            showDarkScreen = dark,
            message = Message(name, mood, messageY, x, keep, spare, cover),
            hideTutorialType = HideTutorialType.SCREEN_TOUCHED,
        };

    private static TutorialSettings PressOrSay(
        string name,
        string mood,
        UIRect? target,
        HandSettings hand,
        float messageY,
        bool dark = true,
        float x = 0,
        Action<List<Rect>>? keep = null,
        Action<List<Rect>>? spare = null,
        Action<List<Rect>>? cover = null
    ) =>
        target is null
            ? Say(name, mood, messageY, dark, x, keep, spare, cover)
            : Press(name, mood, target, hand, messageY, dark, x, keep, spare, cover);

    private static MessageSettings Message(
        string name,
        string mood,
        float y,
        float x,
        Action<List<Rect>>? keep,
        Action<List<Rect>>? spare,
        Action<List<Rect>>? cover
    ) =>
        new()
        {
            messageTerm = TERM_PREFIX + name,
            messageYPosition = y,
            messageXPosition = x,
            keepInView = kept =>
            {
                // Every step leaves the title of the screen in view, which says where the player is.
                if (MenuTutorialOverlay.ShownTitle() is { } title)
                    kept.Add(title.WorldRect);
                keep?.Invoke(kept);
            },
            keepIfRoom = spare,
            mayCover = cover,
            babuSprite = Sprites.Get(Guide.SpriteOf(mood)),
        };
}
