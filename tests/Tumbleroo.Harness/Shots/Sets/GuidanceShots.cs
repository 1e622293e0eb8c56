using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Testing;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using Tumbleroo.UI.MainMenu.PowerPointDistribution;
using Kind = Tumbleroo.UI.MainMenu.MainMenuTutorialsController.MainMenuTutorialType;

namespace Tumbleroo.Harness.Shots;

/// <summary>The menu's lessons over the screens they lead through, and their modals, as a new player meets them.</summary>
public sealed class GuidanceShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Lesson("guidance-to-roadmap", lessons => lessons.ShowTutorialToRoadmap()),
            Onward("guidance-in-roadmap", lessons => lessons.ShowTutorialToRoadmap),
            Lesson("guidance-play", lessons => lessons.ShowTutorialHandToPlay()),
            Lesson("guidance-to-pass", lessons => lessons.ShowTutorialToBattlepass()),
            Onward(
                "guidance-in-pass",
                lessons =>
                    () =>
                    {
                        // A quiet menu leaves the lessons unheard; the pass's own step waits for the pass to be built.
                        lessons.SubscribeTutorials();
                        lessons.ShowTutorialToBattlepass();
                    },
                seconds: 6
            ),
            Lesson("guidance-to-collection", lessons => lessons.ShowTutorialToBruzzers()),
            Lesson("guidance-to-collection-again", lessons => lessons.ShowTutorialToBruzzersSetUpRecovery()),
            Onward("guidance-upgrade", lessons => lessons.ShowTutorialToBruzzers),
            Onward(
                "guidance-level-up",
                lessons =>
                {
                    Alex.improvementPoints = 30;
                    return lessons.ShowTutorialToBruzzers;
                },
                steps: 2
            ),
            Onward("guidance-to-setup", lessons => lessons.ShowTutorialToBruzzersSetUpRecovery),
            Onward("guidance-to-deck", lessons => lessons.ShowTutorialToBruzzersSetUpRecovery, steps: 2),
            Onward("guidance-in-deck", lessons => lessons.ShowTutorialToBruzzersSetUpRecovery, steps: 3),
            // With the second level, as the lesson leaves it: its power-up waits outside the deck.
            Onward(
                "guidance-choose-card",
                lessons =>
                {
                    Alex.lastLevel = 2;
                    return lessons.ShowTutorialToBruzzersSetUpRecovery;
                },
                steps: 4
            ),
            Onward(
                "guidance-close-deck",
                lessons =>
                {
                    Alex.lastLevel = 2;
                    return lessons.ShowTutorialToBruzzersSetUpRecovery;
                },
                steps: 5
            ),
            Lesson("guidance-to-friends", lessons => lessons.ShowTutorialToFriends()),
            Lesson("guidance-select-card", lessons => lessons.ShowTutorialToSelectCard()),
            // Over the points' popup, as the track's first prize opens it.
            Lesson(
                "guidance-power-points",
                (lessons, studio) =>
                {
                    PowerPointsDistributionController.PowerPoints = 20;
                    GlobalUIManager.Required.ShowPopup(
                        RoadmapPopupNames.POWER_POINTS_DISTRIBUTION,
                        GlobalUIManager.Priority.MEDIUM_PRIORITY
                    );
                    studio.Seconds(0.5f);
                    lessons.ShowTutorial(Said(lessons, Kind.POWER_POINT_TEXT), 0);
                },
                seconds: 2
            ),
            // On the track, once its first reward is claimed and the points given.
            Lesson(
                "guidance-home-to-play",
                (lessons, studio) =>
                {
                    UIEvents.Send(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME);
                    studio.Seconds(1);
                    lessons.ShowTutorialToPlayButton();
                },
                seconds: 2
            ),
            Lesson("guidance-level-up-ad", lessons => lessons.ShowLevelUpByAdModal()),
            Lesson(
                "guidance-friends-modal",
                _ =>
                    GlobalUIManager.Required.ShowPopup(
                        MenuTutorialPopups.FRIENDS_MODAL,
                        GlobalUIManager.Priority.MEDIUM_PRIORITY
                    )
            ),
        ];

    private static UnlockedCharacterData Alex =>
        ClientManager.Instance!.PlayerUnlockedCharacters[CharacterIdentity.ALEX];

    /// <summary>
    /// The first steps, each pressed as soon as it may be, so that the lesson goes on to the screen it leads to.
    /// </summary>
    private static Shot Onward(
        string name,
        Func<MainMenuTutorialsController, Action> first,
        int steps = 1,
        float seconds = 3
    ) =>
        Lesson(
            name,
            (lessons, studio) =>
            {
                first(lessons)();
                for (var step = 0; step < steps; step++)
                {
                    if (step > 0)
                        studio.Seconds(1);
                    studio.Until(() => lessons.CurrentTutorialObject is { IsDismissible: true });
                    var shown = lessons.CurrentTutorialObject!;
                    (shown.TargetUIButton ?? shown.tutorialOverlayHideButton).Click();
                }
            },
            seconds
        );

    /// <summary>A step of the kind made by hand, as the lesson would make it.</summary>
    private static MainMenuTutorial Said(MainMenuTutorialsController lessons, Kind kind)
    {
        var step = lessons.tutorialObject.Instantiate(lessons);
        step.Setup(lessons.tutorialSettingByType[kind], kind);
        return step;
    }

    // A new player of the game's own services, in a menu that opened quietly, so that each shot shows one step.
    private static Shot Lesson(string name, Action<MainMenuTutorialsController> show, float seconds = 2) =>
        Lesson(name, (lessons, _) => show(lessons), seconds);

    private static Shot Lesson(string name, Action<MainMenuTutorialsController, Studio> show, float seconds) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                var menu = studio.OpenMenu();
                show(menu.TutorialsController, studio);
                studio.Seconds(seconds);
            }
        );
}
