using Tumbleroo.Content.Screens;
using Kind = Tumbleroo.UI.MainMenu.MainMenuTutorialsController.MainMenuTutorialType;

namespace Tumbleroo.Game.Tests;

/// <summary>
/// The character lesson's steps over a panel of their own, for ALEX, whose second level brings a power-up that the deck
/// leaves out: the player holds the points and the coins for that level.
/// </summary>
public sealed class MenuLessonPanelTests() : MenuTest(prepare: Prepare)
{
    private static MainMenuTutorialsController Lessons => Menu.TutorialsController;

    private static MainMenuTutorial? Step => Lessons.CurrentTutorialObject;

    public static TheoryData<Kind, int, int> StepsOverPanels =>
        new()
        {
            { Kind.LEVEL_UP, 1024, 768 },
            { Kind.LEVEL_UP, 1280, 720 },
            { Kind.LEVEL_UP, 1600, 720 },
            { Kind.CHOOSE_CARD, 1024, 768 },
            { Kind.CHOOSE_CARD, 1280, 720 },
            { Kind.CHOOSE_CARD, 1600, 720 },
            { Kind.TO_DECK, 1024, 768 },
            { Kind.TO_DECK, 1280, 720 },
            { Kind.TO_DECK, 1600, 720 },
            { Kind.SELECT_CARD, 1024, 768 },
            { Kind.SELECT_CARD, 1280, 720 },
            { Kind.SELECT_CARD, 1600, 720 },
            { Kind.UPGRADE_BUTTON, 1024, 768 },
            { Kind.UPGRADE_BUTTON, 1280, 720 },
            { Kind.UPGRADE_BUTTON, 1600, 720 },
            { Kind.TO_BRUZZERS_SETTINGS, 1024, 768 },
            { Kind.TO_BRUZZERS_SETTINGS, 1280, 720 },
            { Kind.TO_BRUZZERS_SETTINGS, 1600, 720 },
            { Kind.CLOSE_DECK, 1024, 768 },
            { Kind.CLOSE_DECK, 1280, 720 },
            { Kind.CLOSE_DECK, 1600, 720 },
        };

    /// <summary>
    /// The steps over a panel of their own leave in view what that panel says: the ribbon that names the level to buy;
    /// over the deck's other cards, the panel's title and the line on what a tap does, the racer's rarity and the button
    /// under the cards; as the deck closes, the deck and the other cards over the set-up; on the
    /// deck, the racer's name and figure and the deck; in the collection, the buttons that sort the cards and show the
    /// decks, and the cards on screen. The hand, over the lit element, keeps its fingertip in view and stays whole on screen; the hint to tap on, where
    /// it shows, reads clear of the coach.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepsOverPanels))]
    public void AStepOverAPanelLeavesWhatThePanelSaysInView(Kind kind, int width, int height)
    {
        Display.Resize(width, height);
        var alex = Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX];
        Client.Coins = 500;
        List<(string, Rect)> kept;
        if (kind == Kind.LEVEL_UP)
        {
            alex.improvementPoints = 30;
            Lessons.ShowTutorialToBruzzers();
            Through(Kind.BRUZZER_BUTTON, Kind.UPGRADE_BUTTON);
            Until(() => Step is { TutorialType: Kind.LEVEL_UP, IsDismissible: true }, seconds: 10);
            Frames(2);
            var ribbon = BruzzerRoadmapRewardPopUp.Instance!.SceneObject.SelfAndDescendants().Single(IsShown("Ribbon"));
            kept = [("the ribbon", ribbon.AsRect().WorldRect)];
        }
        else if (kind is Kind.UPGRADE_BUTTON or Kind.TO_BRUZZERS_SETTINGS)
        {
            if (kind == Kind.UPGRADE_BUTTON)
            {
                alex.improvementPoints = 30;
                Lessons.ShowTutorialToBruzzers();
                Through(Kind.BRUZZER_BUTTON);
            }
            else
            {
                Lessons.ShowTutorialToBruzzersSetUpRecovery();
                Through(Kind.TO_BRUZZER_SETTINGS_RECOVERY);
            }
            Until(() => Step is { IsDismissible: true } shown && shown.TutorialType == kind, seconds: 10);
            Frames(2);
            var window = new Rect(0, 0, Display.Size.X, Display.Size.Y);
            var everything = Step!.SceneObject.Root.SelfAndDescendants().ToList();
            var row = everything.Single(IsShown("CardsList")).SelfAndDescendants().First(IsShown("Cards"));
            kept =
            [
                .. everything
                    .Where(node => IsShown(SquadScreen.SORT)(node) || IsShown(SquadScreen.INVENTORY)(node))
                    .Concat(row.Children.Where(card => card.IsActiveInScene))
                    .Select(node => (node.Name, node.AsRect().WorldRect))
                    .Where(shown => !shown.WorldRect.Intersect(window).IsEmpty),
            ];
            Assert.True(kept.Count > 4, "The collection shows fewer than three cards.");
        }
        else if (kind is Kind.TO_DECK or Kind.SELECT_CARD)
        {
            Lessons.ShowTutorialToBruzzersSetUpRecovery();
            Through(Kind.TO_BRUZZER_SETTINGS_RECOVERY, Kind.TO_BRUZZERS_SETTINGS);
            if (kind == Kind.SELECT_CARD)
                Through(Kind.TO_DECK);
            Until(() => Step is { IsDismissible: true } shown && shown.TutorialType == kind, seconds: 10);
            Frames(2);
            // Whose deck it is, the deck with the module's tabs over it, and where there is room the button that
            // equips the racer, at 1280 by 720 too, where the paper must narrow to pass beside the racer's disc (this
            // racer has no abilities to show).
            var setup = Step!.SceneObject.Root;
            kept =
            [
                .. setup
                    .SelfAndDescendants()
                    .Where(node =>
                        node.IsActiveInScene && node.Name is "CharacterTitle" or "Disc" or "ModulesWindow" or "Equip"
                    )
                    .Select(node => (node.Name, node.AsRect().WorldRect)),
            ];
            Assert.Equal(4, kept.Count);
        }
        else if (kind == Kind.CLOSE_DECK)
        {
            alex.lastLevel = 2;
            Lessons.ShowTutorialToBruzzersSetUpRecovery();
            Through(
                Kind.TO_BRUZZER_SETTINGS_RECOVERY,
                Kind.TO_BRUZZERS_SETTINGS,
                Kind.TO_DECK,
                Kind.SELECT_CARD,
                Kind.CHOOSE_CARD
            );
            Until(() => Step is { TutorialType: Kind.CLOSE_DECK, IsDismissible: true }, seconds: 10);
            Frames(2);
            // The deck and whose it is, and over it the other cards, which stay on screen until the deck closes.
            var setup = Step!.SceneObject.Root.SelfAndDescendants().ToList();
            var cards = setup.Single(IsShown("InventoryBack")).SelfAndDescendants().First(node => node.Name == "Cards");
            kept =
            [
                .. setup
                    .Where(node => IsShown("ModulesWindow")(node) || IsShown("CharacterTitle")(node))
                    .Concat(cards.Children.Where(card => card.IsActiveInScene))
                    .Select(node => (node.Name, node.AsRect().WorldRect)),
            ];
            Assert.True(kept.Count > 6, "The panel shows fewer than five cards.");
        }
        else
        {
            alex.lastLevel = 2;
            Lessons.ShowTutorialToBruzzersSetUpRecovery();
            Through(Kind.TO_BRUZZER_SETTINGS_RECOVERY, Kind.TO_BRUZZERS_SETTINGS, Kind.TO_DECK, Kind.SELECT_CARD);
            Until(() => Step is { TutorialType: Kind.CHOOSE_CARD, IsDismissible: true }, seconds: 10);
            Frames(2);
            // The panel that holds the spare card, which the step lights.
            var panel = Step!.ElementToHighlight!.SceneObject;
            while (panel.Name != "InventoryBack")
                panel = panel.Parent!;
            kept =
            [
                .. panel
                    .SelfAndDescendants()
                    .Where(node => IsShown("Heading")(node) || IsShown("CardsHint")(node) || IsShown("Close")(node))
                    .Select(node => (node.Name, node.AsRect().WorldRect)),
                // The deck with its tabs, where the new card goes, the racer's rarity under its name, and the
                // button under the cards, which a coach standing beside it would seem to cut.
                .. Step!
                    .SceneObject.Root.SelfAndDescendants()
                    .Where(node => IsShown("ModulesWindow")(node) || IsShown("Tags")(node) || IsShown("Equip")(node))
                    .Select(node => (node.Name, node.AsRect().WorldRect)),
            ];
            Assert.Equal(6, kept.Count);
        }
        var step = Step!;
        if (step.nextStepText.SceneObject.IsActiveInScene)
            MenuLessonTests.AssertTheHintReadsClearOfTheCoach(step);
        if (step.ElementToHighlight is not { } lit)
        {
            MenuLessonTests.AssertTheCoachLeavesInView(step, kept);
            return;
        }
        var glove = step.handObject.SceneObject.Find("Glove")!;
        kept.Add(("the lit element", lit.WorldRect));
        kept.Add(("the hand", glove.AsRect().WorldRect));

        MenuLessonTests.AssertTheCoachLeavesInView(step, kept);
        // Whole on screen, where its bob takes it too: a window too low for it under the cards cuts it short.
        var reach = glove.AsRect().WorldRect;
        var bob = step.handBob * reach.Height / glove.AsRect().Height;
        var bobbing = Rect.Between(reach.Min - new Vector2(bob), reach.Max + new Vector2(bob));
        Assert.True(
            bobbing.Intersect(new Rect(0, 0, Display.Size.X, Display.Size.Y)) == bobbing,
            $"The hand {bobbing} runs off the window."
        );
        Assert.True(
            MenuLessonTests.DrawnAt(glove) > MenuLessonTests.DrawnAt(lit.SceneObject),
            $"The hand is drawn at {MenuLessonTests.DrawnAt(glove)}, under the lit element at {MenuLessonTests.DrawnAt(lit.SceneObject)}."
        );
    }

    public static TheoryData<Kind, int, int> DeckSteps() =>
        WindowShapes.Each(Kind.TO_DECK, Kind.SELECT_CARD, Kind.CHOOSE_CARD, Kind.CLOSE_DECK);

    /// <summary>
    /// In Spanish, whose longer words crowd the set-up most, the deck's steps stand over the words on the racer's look
    /// whole or not at all: half of the panel reads as cut.
    /// </summary>
    [Theory]
    [MemberData(nameof(DeckSteps))]
    public void TheDeckStepsCoverTheRacersWordsWholeOrNotAtAll(Kind kind, int width, int height)
    {
        Display.Resize(width, height);
        Localizer.SetLanguage("es");
        Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX].lastLevel = 2;
        Lessons.ShowTutorialToBruzzersSetUpRecovery();
        Kind[] chain =
        [
            Kind.TO_BRUZZER_SETTINGS_RECOVERY,
            Kind.TO_BRUZZERS_SETTINGS,
            Kind.TO_DECK,
            Kind.SELECT_CARD,
            Kind.CHOOSE_CARD,
        ];
        Through(chain[..(kind == Kind.CLOSE_DECK ? chain.Length : Array.IndexOf(chain, kind))]);
        Until(() => Step is { IsDismissible: true } shown && shown.TutorialType == kind, seconds: 10);
        Frames(2);

        var setup = Step!.SceneObject.Root.SelfAndDescendants();
        var about = setup.Single(IsShown("About"));
        MenuLessonTests.AssertTheCoachCoversWholeOrNotAtAll(Step!, [("the racer's words", about.AsRect().WorldRect)]);
    }

    // Each step pressed as soon as it may be: its lit element, or the cover for one that only speaks.
    private void Through(params Kind[] kinds)
    {
        foreach (var kind in kinds)
        {
            Until(() => Step is { IsDismissible: true } shown && shown.TutorialType == kind, seconds: 10);
            var shown = Step!;
            if (shown.TargetUIButton is { } button)
                Driver.Click(button);
            else
                Driver.Tap(shown.messageObject);
            Until(() => Step != shown, seconds: 10);
        }
    }

    private static Func<SceneObject, bool> IsShown(string name) => node => node.IsActiveInScene && node.Name == name;

    private static void Prepare(LoginDocument login)
    {
        login.With("wallet.IMPROVEMENTS_POINTS", 0);
        login.With(
            "power_ups",
            Json.ParseObject(
                """
                {"1": {"term": "shield", "name_translation": "shield", "levels": [{"engine_id": 11}]},
                 "2": {"term": "dash", "name_translation": "dash", "levels": [{"engine_id": 21}]},
                 "3": {"term": "trap", "name_translation": "trap", "levels": [{"engine_id": 31}]}}
                """
            )
        );
        login.With(
            "characters.0.levels",
            Json.ParseObject(
                """
                {"1": {"rewards": [{"type": "POWER_UP", "value": "1", "level": "1"}, {"type": "POWER_UP", "value": "2", "level": "1"}],
                       "requirements": {"improvements_points": 0, "price": 0, "currency": "GOLD"}},
                 "2": {"rewards": [{"type": "POWER_UP", "value": "3", "level": "1"}],
                       "requirements": {"improvements_points": 20, "price": 100, "currency": "GOLD"}}}
                """
            )
        );
        var deck = Json.ParseObject(
            """
            {"1": {"selected": 1, "power_ups": [{"type": "POWER_UP", "value": "1", "level": "1"}, {"type": "POWER_UP", "value": "2", "level": "1"}]},
             "2": {"selected": 0, "power_ups": []}, "3": {"selected": 0, "power_ups": []}}
            """
        );
        login.With("characters.0.deck", deck);
        login.With("unlocked_characters_v2.0.deck", deck.DeepClone());
    }
}
