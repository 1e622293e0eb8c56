using System.Reflection;
using System.Runtime.InteropServices;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Screens;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using Tumbleroo.UI.MainMenu.PowerPointDistribution;
using Tumbleroo.UI.MainMenu.Squad;
using Tumbleroo.UI.Progression;
using Kind = Tumbleroo.UI.MainMenu.MainMenuTutorialsController.MainMenuTutorialType;

namespace Tumbleroo.Game.Tests;

/// <summary>The lessons that a player meets as the menu opens, and how a step lets only its lit element answer.</summary>
public sealed class MenuLessonTests : MenuTest
{
    private static readonly string[] lessons =
    [
        MainMenuTutorialsController.MILESTONE_BATTLE_PASS_REWARD,
        MainMenuTutorialsController.MILESTONE_ROADMAP_UNLOCK_LEVEL,
        MainMenuTutorialsController.MILESTONE_BRUZZER_PWU,
    ];

    // A player with no spare points, so that the unassigned points' modal does not come first.
    public MenuLessonTests()
        : base(prepare: login => login.With("wallet.IMPROVEMENTS_POINTS", 0)) { }

    private static MainMenuTutorialsController Lessons => Menu.TutorialsController;

    private static MainMenuTutorial? Step => Lessons.CurrentTutorialObject;

    /// <summary>The lessons still to do, from the first; how far the player got with the track and the races.</summary>
    [Theory]
    [InlineData(0, 0, 4, null)]
    [InlineData(0, 1, 4, Kind.TO_BRUZZER_SETTINGS_RECOVERY)]
    [InlineData(0, 2, 4, Kind.BRUZZER_BUTTON)]
    [InlineData(0, 3, 4, Kind.CLAIM_BATTLE_REWARD)]
    [InlineData(0, 3, 0, Kind.PLAY_BUTTON)]
    [InlineData(-1, 3, 0, Kind.TO_ROADMAP)]
    [InlineData(-1, 0, 4, Kind.TO_ROADMAP)]
    public void TheMenuOpensOnTheFirstLessonDueAndOnNothingWhenAllAreDone(
        int claimedOffset,
        int lessonsLeft,
        int races,
        Kind? expected
    )
    {
        if (claimedOffset < 0)
            Client.RoadmapClaimedLevels.Clear();
        foreach (var code in lessons.TakeLast(lessonsLeft))
            Client.PendingMilestones[code] = new MilestoneData(new JObject { ["entity_type"] = new JObject() }, code);
        Client.NumGamesPlayed = races;

        Reopen();

        Assert.Equal(expected, Step?.TutorialType);
        Assert.Equal(expected is not null, Lessons.ShowingTutorial);
        if (expected is null)
            Assert.False(ButtonBlocker.Required.IsBlocked);
    }

    [Fact]
    public void OnlyTheLitButtonAnswersAndOnlyOnceTheStepMayBeDismissed()
    {
        Client.RoadmapClaimedLevels.Clear();
        Preferences.Delete(MainMenuTutorialsController.QUIET_ENTRY_PREFERENCE);
        SceneLoader.Load(StartupScenes.MAIN_MENU);
        Until(() => Step is { } shown && shown.Settings.showDarkScreen && shown.darkScreen.SceneObject.Active);
        var step = Step!;
        var target = step.ElementToHighlight!;

        // Before it may be dismissed, even the lit button is dead.
        Driver.Tap(target);
        Frames();
        Assert.False(RoadmapController.Instance!.SceneObject.Active);

        Until(() => step.IsDismissible && target.Get<SortingOverride>() is not null);
        Driver.Tap(Menu.PlayButton);
        Frames(3);
        Assert.True(step.Exists());
        Assert.False(Menu.PlayButton.Require<Button>().IsUsable && Menu.matchFoundModal.Active);

        Driver.Click(target);
        Until(() => !step.Exists());
        Assert.True(RoadmapController.Instance!.SceneObject.Active);
        Assert.Null(target.Get<SortingOverride>());
        Assert.True(target.Require<Button>().Enabled);
    }

    [Fact]
    public void ASkippedCardStepEndsTheSetUpLessonWithItsMilestoneAndShowsNoMoreCards()
    {
        var step = SelectCardStepWithItsSkip();

        Driver.Click(step.skipButton);
        Until(() => !Lessons.ShowingTutorial);
        Seconds(1);

        Assert.False(Lessons.ShowingTutorial);
        Assert.Contains(
            Server.Received,
            request =>
                request.Path.EndsWith("milestones/save", StringComparison.Ordinal)
                && request.Body.Contains(MainMenuTutorialsController.MILESTONE_BRUZZER_PWU, StringComparison.Ordinal)
        );
    }

    /// <summary>A step that has ended takes its skip button with it at once, not once its cover has faded.</summary>
    [Fact]
    public void AnEndedStepLeavesNoSkipButtonThatCouldCutTheLessonShort()
    {
        var step = SelectCardStepWithItsSkip();

        // The deck is not on screen here, so a touch anywhere ends the step.
        Driver.Tap(step.messageObject);
        Assert.False(step.skipButton.SceneObject.IsActiveInScene);
        step.SkipStep();

        Until(() => Step is { TutorialType: Kind.CHOOSE_CARD });
        Assert.DoesNotContain(Server.Received, SavesTheSetUpLesson);
    }

    [Fact]
    public void TheSetUpLessonCountsAsDoneAsItsLastStepStartsToHideNotOnceItHasFaded()
    {
        Lessons.ShowTutorialToCloseDeck();
        Until(() => Step is { TutorialType: Kind.CLOSE_DECK, IsDismissible: true });
        var step = Step!;

        // The deck's close button is not on screen here, so a touch anywhere ends the step.
        Driver.Tap(step.messageObject);
        Until(() => Server.Received.Any(SavesTheSetUpLesson));

        Assert.True(step.Exists());
        Until(() => !Lessons.ShowingTutorial);
        Assert.Single(Server.Received, SavesTheSetUpLesson);
    }

    /// <summary>
    /// As when the player leaves the track by another way than the lit one: the step to Play on the main view shows,
    /// and the track's own step to the menu is still queued behind it.
    /// </summary>
    [Fact]
    public void AStepWaitingItsTurnLeavesTheStepOnScreenPressable()
    {
        Lessons.ShowTutorialHandToPlay();
        Until(() => Step is { TutorialType: Kind.PLAY_BUTTON, IsDismissible: true });
        var play = Step!;
        Lessons.ShowTutorialToPlayButton();
        Frames(2);
        Assert.False(ButtonBlocker.Required.IsBlocked);

        Driver.Click(play.ElementToHighlight!);
        Until(() => !play.Exists());
        Until(() => Step is { TutorialType: Kind.TO_PLAY_BUTTON, IsDismissible: true });
    }

    [Fact]
    public void AStepWhoseButtonIsNotOnScreenEndsOnATouchAnywhere()
    {
        var hidden = Menu.MainViewController.eventsButton;
        hidden.SceneObject.Active = false;
        var step = Shown(
            MenuTutorialSteps.Press("play", "cheer", hidden.UIRect, new(0, 1, Vector2.Zero), 0),
            Kind.PLAY_BUTTON
        );

        Assert.True(step.nextStepText.SceneObject.Active);
        Assert.False(step.handObject.SceneObject.Active);
        Frames(2);
        Driver.Tap(step.messageObject);
        Until(() => !Lessons.ShowingTutorial);
        Assert.False(step.Exists());
    }

    /// <summary>
    /// A screen may set its lit button up again while the step waits, clearing what listens to it, as the pass does
    /// with its cards when the window changes shape: the press must still end the step, or the cover holds for good.
    /// </summary>
    [Fact]
    public void ALitButtonSetUpAgainStillEndsTheStep()
    {
        var button = Menu.MainViewController.eventsButton;
        var step = Shown(
            MenuTutorialSteps.Press("play", "cheer", button.UIRect, new(0, 1, Vector2.Zero), 0),
            Kind.PLAY_BUTTON
        );

        button.RemoveAllListeners();
        Driver.Click(button);

        Until(() => !Lessons.ShowingTutorial);
        Assert.False(step.Exists());
    }

    /// <summary>
    /// The skip button waits at the top; a bubble standing that high pushes it down below the words, and the hint to tap
    /// on makes way for it.
    /// </summary>
    [Theory]
    [InlineData(400, true)]
    [InlineData(0, false)]
    public void TheSkipButtonNeverCoversTheBubblesWords(float messageY, bool pushedDown)
    {
        var step = ShowSkippableStep(messageY);

        var (skip, words) = (step.skipButton.UIRect.WorldRect, step.messageObject.verticalLayoutGroup.UIRect.WorldRect);
        Assert.True(skip.Intersect(words).IsEmpty, $"The skip button {skip} covers the bubble {words}.");
        Assert.Equal(pushedDown, skip.Max.Y <= words.Min.Y);
        var hint = step.nextStepText.SceneObject.Find("Pill")!.AsRect().WorldRect;
        Assert.True(hint.Intersect(skip).IsEmpty, $"The hint {hint} runs under the skip button {skip}.");
        AssertTheHintReadsClearOfTheCoach(step);
    }

    [Fact]
    public void TheSkipButtonStepsPastATitleThatReachesTheMiddleOfTheBar()
    {
        UIEvents.Send(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME);
        Seconds(1);
        var title = MenuTutorialOverlay.ShownTitle()!;
        title.Require<Label>().Text = "Niveles del corredor y sus premios";
        var step = ShowSkippableStep(messageY: 0);

        var (skip, words) = (step.skipButton.UIRect.WorldRect, title.WorldRect);
        Assert.True(words.Max.X > Display.Size.X / 2);
        Assert.True(skip.Intersect(words).IsEmpty, $"The skip button {skip} covers the title {words}.");
        Assert.True(skip.Max.X < Display.Size.X);
    }

    /// <summary>
    /// The word on power points stands over their popup: it must leave in view the racers' cards it speaks of, with their names and bars,
    /// and the ribbon and the line under it that say what the points are for; its hint to tap on reads clear of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheWordOnPowerPointsLeavesThePopupsWordsAndRacersInView(int width, int height)
    {
        Display.Resize(width, height);
        PowerPointsDistributionController.PowerPoints = 20;
        var popup = GlobalUIManager
            .Required.ShowPopup(RoadmapPopupNames.POWER_POINTS_DISTRIBUTION, GlobalUIManager.Priority.MEDIUM_PRIORITY)!
            .Require<PowerPointsDistributionController>();
        Seconds(0.5f);
        var step = Shown(Lessons.tutorialSettingByType[Kind.POWER_POINT_TEXT], Kind.POWER_POINT_TEXT);
        Frames(2);

        Assert.NotEmpty(popup.cards);
        var ribbon = popup
            .SceneObject.SelfAndDescendants()
            .Single(node => node.IsActiveInScene && node.Name == "Ribbon");
        var kept = new List<(string, Rect)>
        {
            ("the ribbon", ribbon.AsRect().WorldRect),
            ("the line on the points", popup.counterText.SceneObject.Parent!.AsRect().WorldRect),
        };
        // Each card whole: its bar, at the foot, is what the points fill.
        kept.AddRange(popup.cards.Select(card => (card.bruzzerName.Text, card.SceneObject.AsRect().WorldRect)));

        AssertTheCoachLeavesInView(step, kept);
        AssertTheHintReadsClearOfTheCoach(step);
    }

    /// <summary>The first lesson points at the prize by the level bar: its coach must leave the player's racer, its
    /// name and the hand in view, and keep off the game mode and Play, whose edge it would seem to run into.</summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheFirstLessonsCoachLeavesTheRacerAndTheHandInView(int width, int height)
    {
        var step = TheFirstLessonAt(width, height);
        Frames(2);

        AssertTheCoachLeavesInView(step, FirstLessonKept(step));
    }

    /// <summary>
    /// The window changes shape while the first lesson shows: its coach, which keeps its place while nothing it weighs
    /// changes, moves to leave the same in view.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheFirstLessonsCoachFollowsAWindowThatChangesShape(int width, int height)
    {
        var (fromWidth, fromHeight) = WindowShapes.Sizes.First(size => size.Width != width);
        var step = TheFirstLessonAt(fromWidth, fromHeight);
        Frames(2);

        Display.Resize(width, height);
        Frames(3);

        AssertTheCoachLeavesInView(step, FirstLessonKept(step));
    }

    // The player's racer, the hand, its name, the game mode and Play.
    private static List<(string, Rect)> FirstLessonKept(MainMenuTutorial step)
    {
        var stage = Menu.mainMenu3DScenesManager;
        var camera = stage.SceneCamera.MainMenuCamera;
        var foot = stage.GetPlayerShowcase(0).Transform.Position;
        // The figure from its feet to the tips of its ears, without the pedestal under it.
        var corners = new[] { new Vector3(-1.05f, 0, 0), new Vector3(1.05f, 2.2f, 0) }
            .Select(offset => camera.WorldToScreen(foot + offset).XY())
            .ToArray();
        var kept = new List<(string, Rect)>
        {
            ("the racer", Rect.Between(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]))),
            ("the hand", step.handObject.SceneObject.Find("Glove")!.AsRect().WorldRect),
        };
        kept.AddRange(
            Menu.mainViewController.SceneObject.SelfAndDescendants()
                .Where(node => node.IsActiveInScene && node.Name is "OwnName" or MainView.EVENTS or MainView.PLAY)
                .Select(node => (node.Name, node.AsRect().WorldRect))
        );
        Assert.Equal(5, kept.Count);
        return kept;
    }

    /// <summary>
    /// The first lesson's coach keeps one place and one paper while the hand bobs at the prize: with its words measured
    /// before they were laid out, it would flick from one paper and place to another every frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheFirstLessonsCoachStandsStillWhileTheHandBobs(int width, int height)
    {
        var step = TheFirstLessonAt(width, height);

        AssertStandsStill(step);
    }

    /// <summary>The first lesson, the prize by the level bar, shown in a window of this size and ready to go on.</summary>
    private MainMenuTutorial TheFirstLessonAt(int width, int height)
    {
        Display.Resize(width, height);
        Client.RoadmapClaimedLevels.Clear();
        Reopen();
        var step = Step!;
        Assert.Equal(Kind.TO_ROADMAP, step.TutorialType);
        Until(() => step.IsDismissible);
        return step;
    }

    /// <summary>A skip button that steps down below the hand keeps still while the hand bobs.</summary>
    [Fact]
    public void ASkipButtonUnderTheHandStandsStillWhileTheHandBobs()
    {
        ShowTheFreeChest();
        var chest = Menu
            .mainViewController.SceneObject.Root.SelfAndDescendants()
            .Single(node => node.Name == "DailyChest");
        var step = Shown(
            MenuTutorialSteps.Press("to_setup", "point", chest.AsRect(), new(0, 1, new Vector2(0.5f, 0)), -300) with
            {
                skipButton = true,
            },
            Kind.TO_BRUZZERS_SETTINGS
        );
        Until(() => step.skipButton.SceneObject.Active);
        Frames(2);

        var (skip, glove) = (step.skipButton.UIRect.WorldRect, Glove(step));
        Assert.True(skip.Max.Y <= glove.Min.Y, $"The skip button {skip} does not stand under the hand {glove}.");
        AssertStandsStill(step);
    }

    // Over a whole bob of the hand: the bubble, its paper, the guide and the skip button do not move.
    private void AssertStandsStill(MainMenuTutorial step)
    {
        string Pose() =>
            $"bubble {Rounded(step.messageObject.UIRect.AnchoredPosition)}, paper "
            + $"{step.messageObject.verticalLayoutGroup.UIRect.Width}, guide {step.babuImage.UIRect.Size}, skip "
            + Rounded(step.skipButton.UIRect.AnchoredPosition);
        Frames(2);
        var first = Pose();
        for (var frame = 0; frame < 70; frame++)
        {
            Frames();
            Assert.Equal(first, Pose());
        }
    }

    private static Vector2 Rounded(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));

    public static TheoryData<Kind, int, int> MainViewSteps() =>
        WindowShapes.Each(
            Kind.PLAY_BUTTON,
            Kind.CLAIM_BATTLE_REWARD,
            Kind.BRUZZER_BUTTON,
            Kind.TO_FRIENDS,
            Kind.TO_BRUZZER_SETTINGS_RECOVERY
        );

    /// <summary>
    /// The steps whose bubble starts over the finish banner: even where the window is too low for it there, the coach
    /// leaves in view what the step points at, the player's racer and name, the game mode and Play, and the daily
    /// chest, whose free prize a new player should not lose sight of; and the buttons along the view's sides, with the
    /// count of friends online, which the hand leaves in view too. A skip
    /// button, where the step has one, leaves the same in view.
    /// </summary>
    [Theory]
    [MemberData(nameof(MainViewSteps))]
    public void TheMainViewsCoachLeavesTheChestAndWhatTheStepPointsAtInView(Kind kind, int width, int height)
    {
        Display.Resize(width, height);
        ShowTheFreeChest();
        var step = Shown(Lessons.tutorialSettingByType[kind], kind);
        Frames(2);

        var view = Menu.mainViewController.SceneObject.Root.SelfAndDescendants().Where(node => node.IsActiveInScene);
        var kept = new List<(string, Rect)>
        {
            ("the lit element", step.ElementToHighlight!.WorldRect),
            ("the hand", step.handObject.SceneObject.Find("Glove")!.AsRect().WorldRect),
        };
        kept.AddRange(
            view.Where(node => node.Name is "OwnName" or MainView.PLAY || node.Parent?.Name == "DailyChest")
                .Select(node => (node.Name, node.AsRect().WorldRect))
        );
        Assert.Equal(5, kept.Count);
        kept.AddRange(
            view.Where(node => node.Name is "Left" or "Right")
                .SelectMany(side => side.Children.Where(button => button.IsActiveInScene))
                .Select(button => (button.Name, button.AsRect().WorldRect))
        );
        // Friends online, which floats beside its button: neither the coach nor the hand stands over it.
        var counter = view.Single(node => node.Name == "FriendsCounter").AsRect().WorldRect;
        kept.Add(("the friends counter", counter));

        AssertTheCoachLeavesInView(step, kept);
        Assert.True(Glove(step).Intersect(counter).IsEmpty, $"The hand {Glove(step)} covers the friends counter.");
        if (!step.skipButton.SceneObject.IsActiveInScene)
            return;
        var skip = step.skipButton.UIRect.WorldRect;
        foreach (var (name, place) in kept)
            Assert.True(skip.Intersect(place).IsEmpty, $"The skip button {skip} covers {name} {place}.");
    }

    /// <summary>
    /// A screen's title says where the player is: a step whose bubble would stand over it, as in the collection, moves
    /// off it, whatever the window's shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheCoachLeavesTheScreensTitleInView(int width, int height)
    {
        Display.Resize(width, height);
        UIEvents.Send(SquadController.GO_TO_SQUAD);
        Seconds(1);
        var title = MenuTutorialOverlay.ShownTitle()!;
        var step = Lessons.tutorialObject.Instantiate(Lessons);
        // As high as the title's bar, where the bubble would cover it.
        var overlay = step.messageObject.UIRect.ParentRect!;
        var messageY =
            (title.WorldRect.Center.Y - overlay.WorldRect.Center.Y) * overlay.Height / overlay.WorldRect.Height;
        step.Setup(MenuTutorialSteps.Say("upgrade", "point", messageY), Kind.UPGRADE_BUTTON);
        Lessons.ShowTutorial(step, 0);
        Until(() => step.IsDismissible);
        Frames(2);

        AssertTheCoachLeavesInView(step, [("the title", title.WorldRect)]);
    }

    /// <summary>
    /// What the coach and the skip button keep clear of is gathered and cleared every frame, and the paper's narrower
    /// shapes are measured once for its words, so placing them each frame allocates nothing, nor does weighing what
    /// the coach may cover.
    /// </summary>
    [Fact]
    public void PlacingTheCoachEachFrameAllocatesNothing()
    {
        ShowTheFreeChest();
        // All there is to place: the coach, the lit element's hand, the hint to tap on and the skip button.
        var step = Shown(
            Lessons.tutorialSettingByType[Kind.TO_BRUZZER_SETTINGS_RECOVERY] with
            {
                hideTutorialType = MainMenuTutorial.HideTutorialType.SCREEN_TOUCHED,
            },
            Kind.TO_BRUZZER_SETTINGS_RECOVERY
        );
        Until(() => step.skipButton.SceneObject.Active);
        Frames(2);
        var (keep, spare) = (step.Settings.message!.Value.keepInView!, step.Settings.message!.Value.keepIfRoom!);
        var bubble = step.messageObject.UIRect.WorldRect;
        var room = new Rect(Vector2.Zero, Display.Size);
        var (kept, spared) = (new List<Rect>(), new List<Rect>());
        void Place()
        {
            kept.Clear();
            spared.Clear();
            keep(kept);
            spare(spared);
            ClearSpot.Find(
                bubble,
                room,
                CollectionsMarshal.AsSpan(kept),
                CollectionsMarshal.AsSpan(spared),
                MainMenuTutorial.CLEARANCE
            );
            // As a step that names what the coach may cover weighs it, under the coach's parts.
            ClearSpot.Find(
                bubble,
                room,
                CollectionsMarshal.AsSpan(kept),
                [],
                CollectionsMarshal.AsSpan(spared),
                MainMenuTutorial.CLEARANCE,
                solid: [bubble with { Width = bubble.Width / 2 }, bubble with { Height = bubble.Height / 2 }]
            );
        }
        Place();

        Assert.Equal(4, kept.Count);

        Assert.Equal(8, spared.Count);
        Assert.Equal(0, BytesAllocatedBy(Place));

        Assert.True(step.nextStepText.SceneObject.IsActiveInScene && step.handObject.SceneObject.IsActiveInScene);
        var (coach, skip) = (LateFrameOf(step), LateFrameOf(step.skipButton.Require<KeepsClear>()));
        void PlaceAll()
        {
            coach();
            skip();
        }
        PlaceAll();
        Assert.Equal(0, BytesAllocatedBy(PlaceAll));
    }

    // A component's own placing, as the frame runs it after the others' work.
    private static Action LateFrameOf(Component component) =>
        typeof(Component)
            .GetMethod("OnLateFrame", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action>(component);

    /// <summary>
    /// The pass's lesson points at its first free prize: its coach must leave that prize, the hand and the star prize
    /// of the same level in view, and in the three shapes there is room to leave the second level's prizes and the
    /// season's level at the top as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void ThePassLessonsCoachLeavesTheFirstLevelsPrizesInView(int width, int height)
    {
        Display.Resize(width, height);
        var step = ThePassLesson();

        AssertTheCoachLeavesInView(step, [.. PassLessonKept(), ("the hand", Glove(step))]);
    }

    /// <summary>
    /// A coach that starts over the season's level, at the top of the pass, moves off it as it does off the prizes.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void ThePassLessonsCoachStartingOverTheSeasonsLevelMovesOffIt(int width, int height)
    {
        Display.Resize(width, height);
        UIEvents.Send(PassScreen.GO_TO_BATTLE_PASS);
        Until(() => BattlePassController.Instance is { battlePassReady: true });
        Seconds(1);
        var panel = PassLessonKept()[^1].Place;
        var probe = Lessons.tutorialObject.Instantiate(Lessons);
        var overlay = probe.messageObject.UIRect.ParentRect!;
        Frames(1);
        var messageY = (panel.Center.Y - overlay.WorldRect.Center.Y) * overlay.Height / overlay.WorldRect.Height;
        probe.SceneObject.Destroy();
        var step = Shown(
            MenuTutorialSteps.Say(
                "in_pass",
                "wow",
                messageY,
                keep: MenuTutorialTargets.KeepPassFirstLevel,
                spare: MenuTutorialTargets.SparePassSecondLevel
            ),
            Kind.BATTLE_REWARD
        );
        Frames(2);

        AssertTheCoachLeavesInView(step, PassLessonKept());
    }

    // The pass's own step, shown as the lesson leads to it from the menu.
    private MainMenuTutorial ThePassLesson()
    {
        var milestone = MainMenuTutorialsController.MILESTONE_BATTLE_PASS_REWARD;
        Client.PendingMilestones[milestone] = new MilestoneData(
            new JObject { ["entity_type"] = new JObject() },
            milestone
        );
        Lessons.SubscribeTutorials();
        Lessons.ShowTutorialToBattlepass();
        Until(() => Step is { TutorialType: Kind.CLAIM_BATTLE_REWARD, IsDismissible: true });
        Driver.Click(Step!.ElementToHighlight!);
        Until(() => Step is { TutorialType: Kind.BATTLE_REWARD, IsDismissible: true }, seconds: 10);
        Frames(2);
        return Step!;
    }

    // The first two levels' prizes, the track's first three milestones with their tokens, the buttons over the rows
    // and, last, the season's level panel.
    private static List<(string Name, Rect Place)> PassLessonKept()
    {
        var pass = BattlePassController.Instance!;
        var buttons = pass
            .SceneObject.SelfAndDescendants()
            .Where(node => node.IsActiveInScene && node.Name is PassScreen.MISSIONS or PassScreen.ACTIVATE)
            .Select(node => (node.Name, node.AsRect().WorldRect));
        return
        [
            ("the first free prize", pass.FreeRewardsRow!.GetElement(0)!.AsRect().WorldRect),
            ("the first star prize", pass.PaidRewardsRow!.GetElement(0)!.AsRect().WorldRect),
            ("the second free prize", pass.FreeRewardsRow!.GetElement(1)!.AsRect().WorldRect),
            ("the second star prize", pass.PaidRewardsRow!.GetElement(1)!.AsRect().WorldRect),
            .. Enumerable
                .Range(0, 3)
                .Select(level =>
                    ($"milestone {level + 1}", pass.LevelElementsRow!.GetElement(level)!.AsRect().WorldRect)
                ),
            .. buttons,
            (
                "the season's level",
                pass.SceneObject.SelfAndDescendants()
                    .Single(node => node.Name == PassScreen.PLAYER_LEVEL)
                    .AsRect()
                    .WorldRect
            ),
        ];
    }

    private static Rect Glove(MainMenuTutorial step) => step.handObject.SceneObject.Find("Glove")!.AsRect().WorldRect;

    /// <summary>
    /// On the track the step that sends the player back to the menu points at Back: its coach must leave that, the
    /// hand and the rewards on screen in view, and in the three shapes there is room to leave the levels' names under
    /// them as well. What it covers of the corner with the season's time left, it covers whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheStepBackFromTheTrackLeavesItsRewardsInView(int width, int height)
    {
        Display.Resize(width, height);
        UIEvents.Send(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME);
        Seconds(1);
        Lessons.ShowTutorialToPlayButton();
        Until(() => Step is { TutorialType: Kind.TO_PLAY_BUTTON, IsDismissible: true });
        Frames(2);

        var step = Step!;
        var row = RoadmapController.Instance!.RewardsRow!;
        var kept = new List<(string, Rect)>
        {
            ("the lit element", step.ElementToHighlight!.WorldRect),
            ("the hand", step.handObject.SceneObject.Find("Glove")!.AsRect().WorldRect),
        };
        for (var index = 0; row.GetElement(index) is { IsActiveInScene: true } card; index++)
            kept.Add(($"reward {index}", card.AsRect().WorldRect));
        Assert.True(kept.Count > 3, "The track shows fewer than two rewards.");
        var levels = RoadmapController.Instance!.RewardLevelsRow!;
        for (var index = 0; levels.GetElement(index) is { IsActiveInScene: true } level; index++)
            kept.Add(($"level {index}", level.AsRect().WorldRect));

        AssertTheCoachLeavesInView(step, kept);
        var corner = RoadmapController
            .Instance!.SceneObject.SelfAndDescendants()
            .Single(node => node.Name == "Corner")
            .Children.Where(shown => shown.IsActiveInScene);
        AssertTheCoachCoversWholeOrNotAtAll(step, [.. corner.Select(shown => (shown.Name, shown.AsRect().WorldRect))]);
    }

    /// <summary>Each of the places named lies wholly under the bubble's paper or the coach's picture, or clear of both.</summary>
    internal static void AssertTheCoachCoversWholeOrNotAtAll(MainMenuTutorial step, List<(string, Rect)> places)
    {
        var coach = new[]
        {
            step.messageObject.SceneObject.Find("Sheet")!.AsRect().WorldRect,
            step.babuImage.UIRect.WorldRect,
        };
        foreach (var (name, place) in places)
        {
            var touched = coach.Where(part => !part.Intersect(place).IsEmpty).ToArray();
            Assert.True(
                touched.Length == 0 || touched.Any(part => part.Intersect(place) == place),
                $"The coach {string.Join(", ", touched)} covers part of {name} {place}."
            );
        }
    }

    /// <summary>
    /// A step on the main view that ends on a touch anywhere: its hint to tap on goes with the bubble, wherever the
    /// bubble stands, even at the foot of the window where there is no room under it.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0f)]
    [InlineData(1280, 720, 0f)]
    [InlineData(1600, 720, 0f)]
    [InlineData(1024, 768, -1000f)]
    [InlineData(1280, 720, -1000f)]
    [InlineData(1600, 720, -1000f)]
    public void TheHintToTapOnReadsClearOfTheCoachOnTheMainView(int width, int height, float messageY)
    {
        Display.Resize(width, height);
        var step = Lessons.tutorialObject.Instantiate(Lessons);
        var settings =
            messageY == 0
                ? Lessons.tutorialSettingByType[Kind.TO_ROADMAP] with
                {
                    hideTutorialType = MainMenuTutorial.HideTutorialType.SCREEN_TOUCHED,
                }
                : MenuTutorialSteps.Say("play", "cheer", messageY);
        step.Setup(settings, Kind.TO_ROADMAP);
        Lessons.ShowTutorial(step, 0);
        Until(() => step.IsDismissible);
        Frames(2);

        Assert.True(step.nextStepText.SceneObject.IsActiveInScene);
        AssertTheHintReadsClearOfTheCoach(step);
        if (step.ElementToHighlight is { } lit)
        {
            var hint = step.nextStepText.SceneObject.Find("Pill")!.AsRect().WorldRect;
            var glove = step.handObject.SceneObject.Find("Glove")!.AsRect().WorldRect;
            Assert.True(hint.Intersect(lit.WorldRect).IsEmpty, $"The hint {hint} covers the lit element.");
            Assert.True(hint.Intersect(glove).IsEmpty, $"The hint {hint} covers the hand {glove}.");
        }
    }

    /// <summary>The hint to tap on, whole on screen, over neither the bubble's paper nor the coach's picture.</summary>
    internal static void AssertTheHintReadsClearOfTheCoach(MainMenuTutorial step)
    {
        var hint = step.nextStepText.SceneObject.Find("Pill")!.AsRect().WorldRect;
        var coach = new[]
        {
            step.messageObject.SceneObject.Find("Sheet")!.AsRect().WorldRect,
            step.babuImage.UIRect.WorldRect,
        };
        foreach (var covered in coach)
            Assert.True(hint.Intersect(covered).IsEmpty, $"The hint {hint} covers the coach {covered}.");
        Assert.Equal(hint, hint.Intersect(new Rect(0, 0, Display.Size.X, Display.Size.Y)));
    }

    /// <summary>The Play step's hand is drawn over Play, whose lifted face would hide its fingertip.</summary>
    [Fact]
    public void ThePlayStepsHandIsDrawnOverPlay()
    {
        Lessons.ShowTutorialHandToPlay();
        Until(() => Step is { TutorialType: Kind.PLAY_BUTTON, IsDismissible: true });
        var step = Step!;
        Until(() => step.ElementToHighlight!.Get<SortingOverride>() is not null);

        var glove = step.handObject.SceneObject.Find("Glove")!;
        Assert.True(glove.IsActiveInScene);
        Assert.True(DrawnAt(glove) > DrawnAt(step.ElementToHighlight!.SceneObject));
    }

    // The order of the nearest layer that draws it: a higher one is drawn over a lower.
    internal static int DrawnAt(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.Get<UILayer>() is { Enabled: true } layer)
                return layer.SortingOrder;
        return int.MinValue;
    }

    /// <summary>The bubble's paper and the coach's picture, whole on screen, over none of the places named.</summary>
    internal static void AssertTheCoachLeavesInView(MainMenuTutorial step, List<(string, Rect)> kept)
    {
        var coach = new[]
        {
            step.messageObject.SceneObject.Find("Sheet")!.AsRect().WorldRect,
            step.babuImage.UIRect.WorldRect,
        };
        foreach (var covering in coach)
        {
            foreach (var (name, place) in kept)
                Assert.True(covering.Intersect(place).IsEmpty, $"The coach {covering} covers {name} {place}.");
            Assert.Equal(covering, covering.Intersect(new Rect(0, 0, Display.Size.X, Display.Size.Y)));
        }
    }

    private MainMenuTutorial ShowSkippableStep(float messageY)
    {
        var step = Lessons.tutorialObject.Instantiate(Lessons);
        step.Setup(
            MenuTutorialSteps.Say("to_setup", "point", messageY) with
            {
                skipButton = true,
            },
            Kind.TO_BRUZZERS_SETTINGS
        );
        Lessons.ShowTutorial(step, 0);
        Until(() => step.IsDismissible && step.skipButton.SceneObject.Active);
        Frames(2);
        return step;
    }

    [Theory]
    [InlineData("GEMS", TutorialToFriendsController.TEXT_GEM_IMAGE_KEY)]
    [InlineData("GOLD", TutorialToFriendsController.TEXT_COIN_IMAGE_KEY)]
    public void TheFriendsRewardShowsTheGemOnlyForGems(string type, string icon)
    {
        var reward = new EntityData(new JObject { ["type"] = type, ["value"] = "20" });

        Assert.Equal(
            [new("CURRENCY_ICON", icon), new("CURRENCY_VALUE", "20")],
            MainMenuTutorialsController.FriendsRewardParameters(reward)
        );
        Assert.Contains($" {icon}20 ", TutorialToFriendsController.MessageOf(reward), StringComparison.Ordinal);
    }

    // As the chest's count down shows it once it may be opened, which this fixture's shop does not tell.
    private static void ShowTheFreeChest() =>
        Menu
            .mainViewController.SceneObject.Root.SelfAndDescendants()
            .Single(node => node.Name == "DailyChest")
            .Find("Free")!
            .Active = true;

    private static bool SavesTheSetUpLesson(ReceivedRequest request) =>
        request.Path.EndsWith("milestones/save", StringComparison.Ordinal)
        && request.Body.Contains(MainMenuTutorialsController.MILESTONE_BRUZZER_PWU, StringComparison.Ordinal);

    private void Reopen()
    {
        Preferences.Delete(MainMenuTutorialsController.QUIET_ENTRY_PREFERENCE);
        SceneLoader.Load(StartupScenes.MAIN_MENU);
        Frames(3);
        Seconds(2);
    }

    /// <summary>The set-up lesson's select-card step, once it can be ended, with its skip button showing.</summary>
    private MainMenuTutorial SelectCardStepWithItsSkip()
    {
        Lessons.ShowTutorialToSelectCard();
        Until(() => Step is { TutorialType: Kind.SELECT_CARD, IsDismissible: true });
        var step = Step!;
        Assert.True(step.skipButton.SceneObject.Active);
        return step;
    }

    /// <summary>Shows a step of the given settings at once, and waits until it can be ended.</summary>
    private MainMenuTutorial Shown(MainMenuTutorial.TutorialSettings settings, Kind kind)
    {
        var step = Lessons.tutorialObject.Instantiate(Lessons);
        step.Setup(settings, kind);
        Lessons.ShowTutorial(step, 0);
        Until(() => step.IsDismissible);
        return step;
    }
}
