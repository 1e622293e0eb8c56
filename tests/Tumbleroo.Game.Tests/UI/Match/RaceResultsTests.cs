/*
 * Exercises the race results screen, from the reward it applies on opening to the cards, panels,
 * modal, video and exit that follow. Its timing, parsing and mission rules are called directly as
 * static methods with plain values. The other tests sign in against a fake backend, write a match
 * with Document, and mostly pass it to Open, which stores it on the client before spawning the
 * screen that reads it. They then advance frames or simulated seconds until a state is reached,
 * because cards, scrolling and popups appear over time. Client data, the server's answer and
 * several static events and flags are shared state, so they must be set before the step that uses
 * them.
 */
using System.IO;
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class RaceResultsTests : BackendTest
{
    /// <summary>
    /// Document gives this id to the racer whose rank equals mine, and the results data is told to
    /// look for the same id; if the two differ, the screen finds no main player.
    /// </summary>
    private const string ME = "1234-5678-9012";

    /// <summary>
    /// xUnit constructs the class again for each test case, so this sign-in runs before every one.
    /// A test that changes the login answer with Login.With has to sign in a second time for the
    /// change to reach the client.
    /// </summary>
    public RaceResultsTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Login.WithDrawnExpressions();
        Assert.True(SignIn());
        Frames();
    }

    /// <summary>
    /// The expected ends fit floor(t * n) + 1, capped at n: 0.3 * 8 = 2.4 gives 3, and 2.0 stops at
    /// 8. The range starts at the next card not yet shown, so a slow frame catches up on several
    /// cards, while 0.1 with next at 5 gives the empty range 5..5 and repeats nothing.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0, 8, 0, 1)]
    [InlineData(0.3f, 1, 8, 1, 3)]
    [InlineData(0.9f, 1, 8, 1, 8)]
    [InlineData(2.0f, 3, 8, 3, 8)]
    [InlineData(0.1f, 5, 8, 5, 5)]
    public void ASlowFrameShowsEveryCardThatItPassedOnce(float t, int next, int n, int from, int to) =>
        Assert.Equal(from..to, RaceResultsController.CardsDue(t, next, n));

    /// <summary>
    /// The share is p / (n - 1), with either end counted as one card further in: p = 0 of 8 gives
    /// 1/7 and p = 7 gives 6/7. Rows of two cards or one take no time, and a single card must not
    /// lead to a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 1 / 7f)]
    [InlineData(7, 8, 6 / 7f)]
    [InlineData(3, 8, 3 / 7f)]
    [InlineData(0, 2, 0)]
    [InlineData(0, 1, 0)]
    public void TheRowRunsLongerToACardFurtherOn(int p, int n, float share) =>
        Assert.Equal(share * 7, RaceResultsController.ScrollDuration(7, p, n), 4);

    /// <summary>
    /// The long form is cut down to its region and the part after "gamesession/". A text without
    /// those markers passes through unchanged, and null becomes an empty string, so the report has
    /// a value in each case.
    /// </summary>
    [Theory]
    [InlineData("arn:hosting:north-1::gamesession/fleet-1/abc", "north-1:fleet-1/abc")]
    [InlineData("local-7", "local-7")]
    [InlineData(null, "")]
    public void TheSessionIsReportedWithoutTheHostsMarkers(string? id, string reported) =>
        Assert.Equal(reported, RaceResultsController.SessionText(id));

    /// <summary>
    /// The code arrives as text from another player, so anything that is not a key of the catalogue
    /// has to end as null without throwing. That covers words, empty text, null, a number too large
    /// for an int, and numbers such as 99 or -1 that parse but are not listed.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("1", 1)]
    [InlineData("99", null)]
    [InlineData("-1", null)]
    [InlineData("seven", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("99999999999999", null)]
    public void OnlyAKnownGestureFromAnotherPlayerIsPlayed(string? code, int? played)
    {
        // The lookup depends on the keys alone here, so default values are enough.
        var catalogue = new Dictionary<int, GestureData> { [1] = default, [7] = default };
        Assert.Equal(played, RaceResultsPlayerDisplay.KnownGesture(code, catalogue));
    }

    [Fact]
    public void OpeningAppliesTheRewardAndBuildsACardForEveryRankThatPopsInInOrder()
    {
        var owned = Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX];
        owned.experience = 5;
        var (tokens, games) = (Client.Tokens, Client.NumGamesPlayed);
        // The 120 for character 0 is a total that replaces the 5 set above and is not added to it.
        // The entry for 104 must not give the player a character that is not owned yet.
        var screen = Open(Document(mine: 3, racers: 3, totalTrophies: "{'0': 120, '104': 9}"));

        // The 22 is the reward_value of rewards_total in Document, not the 30 listed in its
        // breakdown.
        Assert.Equal((tokens + 22, games + 1), (Client.Tokens, Client.NumGamesPlayed));
        Assert.Equal(120, owned.experience);
        Assert.False(Client.PlayerUnlockedCharacters.ContainsKey(CharacterIdentity.ANDROID));
        // Open announces a match of four places while the document holds three racers, so the
        // fourth card is a placeholder.
        Assert.Equal(4, screen.Cards.Count);
        Assert.Same(screen.Cards[2], screen.MainPlayerDisplay);
        Assert.False(screen.Cards[3].IsFinishedPlayer);
        Assert.All(screen.Cards, card => Assert.Equal(0, card.group.Alpha));

        // The wait has to catch the scroll while it runs, since the touch catcher is checked both
        // during it and after it. The extra second further down lets the last card finish fading
        // in before its alpha is compared with 1.
        Until(() => screen.IsScrolling);
        Assert.False(screen.screenInput.CatchesTouches);
        Until(() => screen.Cards[^1].group.Alpha > 0);
        Seconds(1);
        Assert.All(screen.Cards, card => Assert.Equal(1, card.group.Alpha, 2));
        Assert.Equal(["1st", "2nd", "3rd", "4th"], screen.Cards.Select(card => card.rankText.Text));
        Assert.False(screen.IsScrolling);
        Assert.True(screen.screenInput.CatchesTouches);
    }

    [Fact]
    public void AFirstRaceReportsTheTutorialBeforeTheMatchAndTheVideoStartBeforeItsClaim()
    {
        // The analytics object must exist before the screen opens, or the events sent while
        // opening would be missing from the log read at the end.
        var analytics = Spawn(AnalyticsSetup.Build()).Require<AnalysisEventManager>();
        Login.With("experience", 0);
        Assert.True(SignIn());
        Frames();
        var levels = ClientManager.PlayerLevelManager;
        Assert.Equal((1, 0), (levels.PlayerLevel, levels.PlayerExperience));
        // Together with level 1 and no experience, zero games played makes this the player's first
        // race, which is what brings the tutorial events into the sequence.
        Client.NumGamesPlayed = 0;
        GlobalResources.Required.CurrentGameSessionId = "arn:hosting:north-1::gamesession/fleet-1/abc";

        var screen = Open(Document(mine: 2, racers: 3));
        // This answer is set after opening and before the video, so that the claim gets a wallet
        // and a transaction it can read and the reward popup can appear.
        Server.Answer = _ =>
            HttpReply.Ok(
                """{"wallet": {"GOLD": 210, "GEMS": 20, "TOKENS": 0, "IMPROVEMENTS_POINTS": 0}, "transaction": {"value": {"gold": 10}}}"""
            );
        AdsManager.Required.Initialize();
        Frames(2);
        screen.ShowAd();
        Until(() => GlobalUIManager.Required.ShownPopupCount > 0, 30);

        var service = (LocalAnalyticsService)analytics.eventSenders[AnalysisEventTarget.FIREBASE].service;
        // The log holds one JSON object per line. Unrelated events are filtered out so that the
        // remaining names can be compared as an exact sequence; a new event matching one of these
        // patterns has to be added to the list below.
        var sent = File.ReadLines(service.LogPath)
            .Select(Json.ParseObject)
            .Where(line =>
                line.Text("event") is var name
                && (name.StartsWith("Tutorial_") || name.Contains("_Match_") || name.StartsWith("Ad_Reward_End_Game"))
            )
            .ToList();
        Assert.Equal(
            [
                "Tutorial_Game_Completed",
                "Game_Match_Completed",
                "Tutorial_Race_Pass_Results_Screen",
                "Ad_Reward_End_Game_Loot_box_Started",
                "Ad_Reward_End_Game_Loot_box_Claimed",
            ],
            sent.Select(line => line.Text("event"))
        );
        var match = sent[1].Object("fields");
        Assert.Equal((2, "north-1:fleet-1/abc"), (match.Int("rank"), match.Text("session")));
        // Skipping three leaves the two video events, which must carry the rank from the race just
        // as the match event does.
        Assert.All(sent.Skip(3), line => Assert.Equal(2, line.Object("fields").Int("rank")));
    }

    [Fact]
    public void AnUnknownCurrencyAppliesNothingAndBuildsNoCard()
    {
        var (tokens, experience) = (Client.Tokens, ClientManager.PlayerLevelManager.PlayerExperience);
        // The experience in this document is valid, yet it must not be applied either: the
        // currency has to be checked before any part of the reward reaches the client.
        var screen = Open(Document(mine: 1, racers: 2, currency: "STARS"));

        Assert.Equal((tokens, experience), (Client.Tokens, ClientManager.PlayerLevelManager.PlayerExperience));
        Assert.Empty(screen.Cards);
        Assert.False(screen.modal.SceneObject.Active);
        Assert.Contains("Unexpected currency type: STARS", LogText);
    }

    [Fact]
    public void WithoutTheMainPlayerNothingIsAppliedAndTheErrorLeavesUnderTheCover()
    {
        var (tokens, games) = (Client.Tokens, Client.NumGamesPlayed);
        string? loaded = null;
        SceneLoader.Changing += name => loaded = name;
        // Ranks start at 1, so mine: 0 matches no racer and the main player's id does not occur in
        // the document.
        var screen = Open(Document(mine: 0, racers: 3));

        Assert.Equal((tokens, games), (Client.Tokens, Client.NumGamesPlayed));
        Assert.Empty(screen.Cards);
        Assert.False(screen.modal.SceneObject.Active);
        Assert.Contains("Main Player Not Found", LogText);
        // The loading cover stays opaque while the error is open and still is when the next scene
        // is requested, so the player does not see a results screen without cards.
        Assert.Equal(1, LoadingScreen.Required.loadingGroup.Alpha);

        Driver.Click("Button1");
        Until(() => loaded is not null);
        Assert.Equal("IntroLoadScreen", loaded);
        Assert.Equal(1, LoadingScreen.Required.loadingGroup.Alpha);
    }

    [Fact]
    public void APlaceholderCardShowsOnlyItsRankAndEmptyTimes()
    {
        // One racer in a match of four leaves ranks 2 to 4 as placeholders, and index 1 is the
        // first of them. Its missing times appear as a formatted zero, not as blank text.
        var card = Open(Document(mine: 1, racers: 1)).Cards[1];

        Assert.False(card.playerNameText.Enabled || card.levelText.Enabled || card.leagueIcon.Enabled);
        Assert.False(card.trophiesArea.Active);
        Assert.Equal(GeneralUtils.MilisecondsToString(0), card.raceTimeText.Text);
        Assert.All(card.LapRows, row => Assert.EndsWith(GeneralUtils.MilisecondsToString(0), row.lapTimeText.Text));
        Assert.All(
            card.achievementsLayout.GetAllInChildren<RaceResultsPlayerAchievementsDisplay>(),
            cell => Assert.Equal("--", cell.text.Text)
        );
    }

    [Fact]
    public void TheFastestLapWearsBothBadgesWhenItIsAlsoARecord()
    {
        // Document makes the second lap the quickest at 30000, against 31000 and 32000, and
        // records: true sets the lap record flags of both the player and the environment. Index 1
        // is therefore the row that earns both badges, labelled "2." because labels count from
        // one.
        var card = Open(Document(mine: 1, racers: 2, records: true)).Cards[0];

        var best = card.LapRows[1];
        Assert.True(best.BestRaceLapTimeIcon.SceneObject.Active && best.RecordIcon.SceneObject.Active);
        Assert.False(card.LapRows[0].BestRaceLapTimeIcon.SceneObject.Active);
        Assert.Equal("2. " + GeneralUtils.MilisecondsToString(30000), best.lapTimeText.Text);
    }

    // Every lap count that a match can send, up to the six that the wire carries; a knockout runs five. Every card
    // still shows its race time, each lap and its achievements apart and whole, and stands whole in the view, below
    // its rank; three laps keep the card as it was drawn.
    public static TheoryData<int, int, int> LapsAtEachShape() => WindowShapes.Each(3, 4, 5, 6);

    [Theory]
    [MemberData(nameof(LapsAtEachShape))]
    public void EveryLapShowsApartWithinItsCardAtEveryShape(int laps, int width, int height)
    {
        // The window gets its size before the screen is built, and three seconds let the intro
        // play so that the rectangles measured below have settled.
        Display.Resize(width, height);
        var screen = Open(Document(mine: 1, racers: 2, laps: laps));
        Seconds(3);
        LapsFit(screen, laps);
        if (laps == 3)
            Assert.All(screen.Cards, card => Assert.Equal(ResultsCards.HEIGHT, card.UIRect.Height, 1));
    }

    // The room is worked out again when the window changes, not only for the first frame.
    [Fact]
    public void ACardOfSixLapsStillFitsWhenTheWindowTurnsWide()
    {
        // The cards are first laid out at 4:3, so a height worked out once for that shape would be
        // wrong for the much flatter 1600 by 720.
        Display.Resize(1024, 768);
        var screen = Open(Document(mine: 1, racers: 2, laps: 6));
        Seconds(1);
        Display.Resize(1600, 720);
        Seconds(1);
        LapsFit(screen, 6);
    }

    // The camera's picture is made for the stage's shape, which the layout and the room for more laps give it only
    // after the camera started: drawn into another shape, the racer would stand squashed.
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void EveryRacerIsFilmedInTheShapeOfItsStage(int laps)
    {
        Display.Resize(1280, 720);
        // Open is not used here because it clears modelPlaceTemplate, and this test needs the
        // racers' models and their camera pictures.
        Client.LastPlayedGameResultsData = new RaceResultsData(
            Json.Parse(Document(mine: 1, racers: 2, laps: laps)),
            4,
            ME
        );
        var screen = RaceResultsScreen.Screen(Spawn(new SceneObject("Showcases")));
        Spawn(screen);
        Seconds(1);
        foreach (var card in screen.Cards)
        {
            var picture = card
                .bruzzerRawImage.SceneObject.SelfAndDescendants()
                .Single(node => node.Name == "Showcase view");
            // The proportions are compared and not the sizes, because a texture may have another
            // resolution than its view without distorting the racer.
            var (view, texture) = (picture.AsRect(), picture.Require<Image>().Texture!);
            Assert.Equal(view.Height / view.Width, (float)texture.Height / texture.Width, 2);
        }
    }

    /// <summary>
    /// Placeholder cards are measured too, so they need as many lap rows as the finished ones.
    /// Callers must let the layout settle first, since the positions are read once.
    /// </summary>
    private static void LapsFit(RaceResultsController screen, int laps)
    {
        var view = screen.playersScrollRect.Viewport.WorldRect;
        foreach (var card in screen.Cards)
        {
            var whole = card.UIRect.WorldRect;
            Within(whole, view, "the view");
            Within(card.rankText.UIRect.WorldRect, whole, "the card");
            Assert.Equal(laps, card.LapRows.Count);
            var paper = card.achievementsLayout.ParentRect!.WorldRect;
            // The order is top to bottom: race time, laps, achievements. World Y grows upwards, so
            // each line's top must lie at or under the bottom of the line before it, with half a
            // unit allowed for rounding.
            ISceneNode[] lines = [card.raceTimeText.UIRect.ParentRect!, .. card.LapRows, card.achievementsLayout];
            var rects = lines.Select(line => line.AsRect().WorldRect).ToArray();
            Assert.All(rects, rect => Within(rect, paper, "the times' paper"));
            for (var i = 1; i < rects.Length; i++)
                Assert.True(
                    rects[i].Max.Y <= rects[i - 1].Min.Y + 0.5f,
                    $"{lines[i].SceneObject.Name} {i} runs into the line above"
                );
            // The rows step closer only as far as the times still read at their size.
            Assert.All(card.LapRows, row => Assert.Equal(row.lapTimeText.FontSize, row.lapTimeText.FittedSize, 1));
        }
    }

    /// <summary>
    /// Touching edges count as inside, and half a unit of overhang is accepted for rounding:
    /// against an outer left edge of 10, an inner edge of 9.6 passes and 9.4 fails.
    /// </summary>
    private static void Within(Rect inner, Rect outer, string what) =>
        Assert.True(
            inner.Min.X >= outer.Min.X - 0.5f
                && inner.Min.Y >= outer.Min.Y - 0.5f
                && inner.Max.X <= outer.Max.X + 0.5f
                && inner.Max.Y <= outer.Max.Y + 0.5f,
            $"{inner} runs out of {what} {outer}"
        );

    /// <summary>
    /// The context is compared without regard to case, while the player must be the one on the
    /// card. The emote code is in capitals although the panel offers "0_0_laugh", so its case must
    /// not matter either.
    /// </summary>
    [Theory]
    [InlineData(ME, "results", true)]
    [InlineData(ME, "RESULTS", true)]
    [InlineData(ME, "race", false)]
    [InlineData("someone-else", "results", false)]
    public void AnEmoteShowsOnlyOnItsPlayersCardInTheResults(string player, string context, bool shown)
    {
        var card = Open(Document(mine: 1, racers: 2)).MainPlayerDisplay!;

        card.OnEmoteSelected("0_0_LAUGH", player, context);

        Assert.Equal(shown, card.emote.SceneObject.Active);
    }

    /// <summary>
    /// All three rows expect ALEX with skin 0: the first because that pair was raced, the other two
    /// because the panel falls back to the selected character and skin when the raced pair has no
    /// emotes to offer.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(0, 3)]
    public void TheEmotesOfTheRacedSkinFillTheFirstSlotsOrThoseOfTheSelectedOne(int character, int skin)
    {
        Open(Document(mine: 1, racers: 2, character: character, skin: skin));
        var emotes = SceneLoader.Find<RaceResultsEmotePanel>()!;

        Assert.Equal((CharacterIdentity.ALEX, 0), (emotes.Character, emotes.Skin));
        Assert.Equal(["0_0_hello", "0_0_laugh", "0_0_angry", "0_0_cry"], emotes.Offered);
        Assert.Equal(
            [true, true, true, true, false, false],
            emotes.emotesButtons.Select(button => button.Interactable)
        );
        // Four emotes fill slots 0 to 3, so the empty marker must begin exactly at index 4.
        Assert.True(emotes.emptyEmotes[4].Active && !emotes.emptyEmotes[3].Active);
    }

    [Fact]
    public void WithoutGesturesTheButtonOpensNothing()
    {
        Client.selectedGestures.Clear();
        Open(Document(mine: 1, racers: 2));
        var none = SceneLoader.Find<RaceResultsGesturePanel>()!;

        // The same call comes before choosing a gesture in the test that plays one; here it must
        // leave the panel shut, with the button keeping its disabled picture and sound.
        none.TogglePanel(false);

        Assert.False(none.ButtonActive || none.PanelActive);
        Assert.Same(none.disabledButtonImage, none.buttonImage.Sprite);
        Assert.Same(none.disabledGestureSound, none.gestureButton.ClickSound);
    }

    [Fact]
    public void OneEmoteShowsOnTheOwnCardAndTheButtonGoesForTheRestOfTheScreen()
    {
        // Rank 2 puts the own card at index 1, so index 0 belongs to another racer and shows
        // whether the emote leaked onto the wrong card.
        var screen = Open(Document(mine: 2, racers: 3));
        var emotes = SceneLoader.Find<RaceResultsEmotePanel>()!;

        emotes.TogglePanel(false);
        emotes.SelectEmote(1);
        Seconds(1);

        Assert.True(screen.MainPlayerDisplay!.emote.SceneObject.Active);
        Assert.False(screen.Cards[0].emote.SceneObject.Active);
        Assert.False(
            emotes.PanelActive || emotes.emoteButton.SceneObject.Active || emotes.emotesPanel.SceneObject.Active
        );
    }

    [Fact]
    public void AGestureBringsTheOwnCardBackIntoViewBeforeItPlays()
    {
        var screen = Open(Document(mine: 4, racers: 4));
        // The intro moves the row as well, so it has to be over before the row is displaced by
        // hand below.
        Seconds(4);
        var gestures = SceneLoader.Find<RaceResultsGesturePanel>()!;
        var row = screen.playersLayoutGroup;
        row.AnchoredPosition = new Vector2(row.Width / 2, 0);
        List<(int Code, string Player, string Context, float RowX)> played = [];
        // The handler notes the row's position at the moment the gesture is announced. Reading it
        // after the wait would not show whether the scroll back had ended before the gesture was
        // played.
        RaceResultsGesturePanel.GestureSelected seen = (code, player, context) =>
            played.Add((code, player, context, row.AnchoredPosition.X));
        RaceResultsGesturePanel.OnGestureSelected += seen;
        try
        {
            gestures.TogglePanel(false);
            gestures.SelectGesture(0);
            Seconds(1);
        }
        finally
        {
            // The event is static, so a handler left attached would keep receiving gestures from
            // later tests.
            RaceResultsGesturePanel.OnGestureSelected -= seen;
        }

        var (code, player, context, rowX) = Assert.Single(played);
        Assert.Equal((Client.selectedGestures[0], ME, "results"), (code, player, context));
        Assert.Equal(screen.GetCenterOnElementPosition(screen.MainPlayerDisplay!.UIRect), rowX, 1);
        // Without this check the test could pass when the displaced position happens to equal the
        // card's centre and the row had not moved.
        Assert.NotEqual(row.Width / 2, rowX, 1);
        Assert.False(gestures.PanelActive || gestures.gestureButton.SceneObject.Active);
    }

    [Theory]
    [InlineData(0, true, false, "")]
    [InlineData(4, false, true, "+1 more mission")]
    [InlineData(5, false, true, "+2 more missions")]
    public void TheModalShowsUpToThreeMissionsAndCountsTheRest(int missions, bool none, bool more, string moreText)
    {
        // Missions are shown from a minimum level on, so the player is raised before the screen
        // opens. The stored missions are then replaced by exactly those that the race reports.
        SetLevel(3);
        Client.PlayerMissions.Clear();
        foreach (var code in Codes.Take(missions))
            Client.PlayerMissions[code] = Mission(code, progress: 0);
        var screen = Open(Document(mine: 1, racers: 2, missions: missions));

        screen.ShowRewardsModal();
        Frames(3);

        var modal = screen.modal;
        Assert.Equal(Math.Min(missions, 3), modal.missionsContainer.GetAllInChildren<MissionElement>().Count());
        Assert.Equal((none, more), (modal.noMissionsText.Active, modal.moreMissionsTag.Active));
        if (more)
            Assert.Equal(moreText, modal.moreMissionsText.Text);
        // Missions beyond the three on display must progress as well; with five, two are merely
        // counted in the tag and still move from 0 to 1.
        Assert.All(Codes.Take(missions), code => Assert.Equal(1, Client.PlayerMissions[code].currentProgress));
    }

    [Fact]
    public void TheVideosBoxOpensItsDetailsFilledIn()
    {
        var screen = Open(Document(mine: 1, racers: 2));

        screen.ShowLootBoxInfo();
        Frames(3);

        var details = SceneLoader.Find<ShopLootboxDetailedView>()!;
        var box = Client.AvailableLootBoxes[RaceResultsController.ADS_LOOTBOX_ID];
        // The title is the box's localized name in capitals, so a match shows that the view was
        // filled from the video's box and does not still hold its drawn text.
        Assert.Equal(box.localizedName[Localizer.Language.CultureName].ToUpperInvariant(), details.titleText.Text);
    }

    [Fact]
    public void AMissionThatDidNotMoveOrNeedsTheMissingPassIsNeitherStoredNorCounted()
    {
        Dictionary<string, PlayerMissionData> stored = new()
        {
            ["SAME"] = Mission("SAME", progress: 2),
            ["PASS"] = Mission("PASS", progress: 0, premium: true),
            ["MOVED"] = Mission("MOVED", progress: 1),
        };
        // These figures are the new totals, not gains: SAME goes from 2 to 2 and has not moved,
        // while MOVED goes from 1 to 2 and is returned with 1 as its last progress.
        var raced = new Dictionary<string, int>
        {
            ["SAME"] = 2,
            ["PASS"] = 1,
            ["MOVED"] = 2,
        };

        var moved = RaceResultsController.ProgressedMissions(stored, raced, battlePassUnlocked: false);

        var (mission, last) = Assert.Single(moved);
        Assert.Equal(("MOVED", 2, 1), (mission.code, mission.currentProgress, last));
        // The same dictionary is used again, and MOVED must count once more beside PASS. This
        // holds only if the first call left the stored missions unchanged, so writing the new
        // progress is up to the caller.
        Assert.Equal(2, RaceResultsController.ProgressedMissions(stored, raced, battlePassUnlocked: true).Count);
    }

    [Fact]
    public void BelowTheMissionsLevelTheModalShowsTheLockAndLeavesTheMissionsAlone()
    {
        // The minimum level is part of the login answer, hence the second sign-in. The race
        // reports RUN_3 at 1, and the stored 0 must survive because the missions are still locked.
        Login.With("missions.min_level", 30);
        Assert.True(SignIn());
        Client.PlayerMissions["RUN_3"] = Mission("RUN_3", progress: 0);
        var screen = Open(Document(mine: 1, racers: 2, missions: 1));

        screen.ShowRewardsModal();
        Frames(3);

        Assert.True(screen.modal.roadmapLockedText.SceneObject.Active);
        Assert.Empty(screen.modal.missionsContainer.GetAllInChildren<MissionElement>());
        Assert.Equal(0, Client.PlayerMissions["RUN_3"].currentProgress);
    }

    [Theory]
    [InlineData("GOLD", RaceResultsController.GOLD_SPRITE)]
    [InlineData("GEMS", RaceResultsController.GEM_SPRITE)]
    [InlineData("TOKENS", RaceResultsController.TOKEN_SPRITE)]
    public void TheBreakdownShowsOnlyTheLinesAndFiguresThatEarnedSomething(string currency, string tag)
    {
        var screen = Open(Document(mine: 1, racers: 2, currency: currency));

        screen.ShowRewardsModal();
        Frames(3);

        var modal = screen.modal;
        // The lines come from rewards_resume, where rank earned 40 and 30, and not from the totals
        // of 50 and 22. Finishing earned 10 experience and no reward, so its line stays with one
        // figure hidden, while the multiplier earned nothing and disappears whole.
        Assert.Equal("+40" + RaceResultsController.EXPERIENCE_TROPHIE_ICON, modal.rankExperience.Text);
        Assert.Equal("+30" + tag, modal.rankReward.Text);
        Assert.True(modal.finishRaceContainer.Active);
        Assert.True(modal.finishRaceExperience.SceneObject.Active);
        Assert.False(modal.finishRaceReward.SceneObject.Active);
        Assert.False(modal.multiplierContainer.Active || modal.remaining.Active);
    }

    [Fact]
    public void ACancelledVideoGivesNothingAndFreesTheInput()
    {
        var screen = Open(Document(mine: 1, racers: 2));
        var tokens = Client.Tokens;
        AdsManager.Required.Initialize();
        screen.ShowRewardsModal();
        Seconds(1.5f);

        screen.ShowAd();
        Until(() => SceneLoader.Find<AdClip>() is not null);
        // The input is blocked for as long as the clip is open. Skipping it must release the
        // block, and the modal needs a further second to fade back to full alpha.
        Assert.True(ButtonBlocker.Required.IsBlocked);
        SceneLoader.Find<AdClip>()!.Skip();
        Until(() => !ButtonBlocker.Required.IsBlocked, 10);
        Seconds(1);

        Assert.Equal(tokens, Client.Tokens);
        Assert.Equal(0, GlobalUIManager.Required.ShownPopupCount);
        Assert.False(screen.modal.darkScreen.Active);
        Assert.Equal(1, screen.modal.contentCanvasGroup.Alpha, 2);
    }

    [Fact]
    public void AWatchedVideoWhoseClaimFailsShowsTheErrorAndThenFreesTheInput()
    {
        var screen = Open(Document(mine: 1, racers: 2));
        // Only the claim request fails; the others succeed, so the logged error can be put down to
        // the claim.
        Server.Answer = request =>
            request.Path.Contains("advertising/reward") ? new HttpReply(500, "{}") : HttpReply.Ok("{}");
        AdsManager.Required.Initialize();
        Frames(2);

        screen.ShowAd();
        Until(() => GlobalUIManager.Required.ShownPopupCount > 0, 30);
        Assert.Contains("Claim Loot Box token FAILED", LogText);
        // The popup appears before the input is released, so the block is checked after a pause
        // and not at once.
        Seconds(1.7f);
        Assert.False(ButtonBlocker.Required.IsBlocked);
    }

    [Theory]
    [InlineData(true, "MatchLauncher")]
    [InlineData(false, "IntroLoadScreen")]
    public void LeavingGoesToTheLauncherInATestRunAndToTheReconnectionWithoutALobby(bool testRun, string scene)
    {
        var screen = Open(Document(mine: 1, racers: 2));
        string? loaded = null;
        SceneLoader.Changing += name => loaded = name;
        GlobalResources.IsDevTesting = testRun;
        try
        {
            screen.ExitToMainMenu();
            Until(() => loaded is not null);
        }
        finally
        {
            // The flag is static, so it is reset even when the wait fails; otherwise later tests
            // would leave for the launcher too.
            GlobalResources.IsDevTesting = false;
        }
        Assert.Equal(scene, loaded);
    }

    [Fact]
    public void EscapeWaitsForTheIntroToRunTheRowAndThenLeavesForTheMenu()
    {
        string? loaded = null;
        // The handler is attached before the screen opens, so a scene change caused by the first
        // Escape is noticed. That press falls within the scroll and must be ignored, not saved up
        // for later.
        SceneLoader.Changing += name => loaded = name;
        var screen = Open(Document(mine: 3, racers: 4));

        Until(() => screen.IsScrolling);
        Driver.Press(Key.Escape);
        Seconds(1);
        Assert.Null(loaded);

        Until(() => !screen.IsScrolling);
        Driver.Press(Key.Escape);
        Until(() => loaded is not null);
        Assert.Equal("IntroLoadScreen", loaded);
    }

    /// <summary>
    /// Both Document and the missions tests take the first few codes from here, so the stored
    /// missions and the raced ones match. Changing the order also affects the test that names RUN_3
    /// directly, and five is the most that can be requested.
    /// </summary>
    private static readonly string[] Codes = ["RUN_3", "JUMP_50", "BOX_1", "HIT_4", "WIN_1"];

    /// <summary>
    /// Adds one level's worth of experience per pass until the level is reached. The index is held
    /// at the last entry, so levels beyond the table reuse its final amount, and a target at or
    /// below the current level changes nothing.
    /// </summary>
    private static void SetLevel(int level)
    {
        var levels = ClientManager.PlayerLevelManager;
        while (levels.PlayerLevel < level)
            levels.AddExperience(
                levels.ExpNeededForEachLevel[Math.Min(levels.PlayerLevel, levels.ExpNeededForEachLevel.Count - 1)]
            );
    }

    /// <summary>
    /// The results must be on the client before the screen is spawned, because it reads them from
    /// there as it starts. Clearing modelPlaceTemplate beforehand keeps the racers' models out of
    /// tests that do not look at them. The match has four places whatever the document says, so
    /// shorter fields end in placeholder cards.
    /// </summary>
    private RaceResultsController Open(string document)
    {
        Client.LastPlayedGameResultsData = new RaceResultsData(Json.Parse(document), 4, ME);
        var screen = RaceResultsScreen.Screen(Spawn(new SceneObject("Showcases")));
        screen.modelPlaceTemplate = null;
        Spawn(screen);
        Frames(2);
        return screen;
    }

    /// <summary>
    /// The goal is 5, so the small progress values used in these tests leave a mission unfinished.
    /// The closing braces at the end are kept apart because two in a row would be read as the end
    /// of an interpolation in a $$ string.
    /// </summary>
    private static PlayerMissionData Mission(string code, int progress, bool premium = false) =>
        new(
            Json.Parse(
                $$"""
                {'code': '{{code}}', 'category': 'DAILY', 'goal': 5, 'current_progress': {{progress}},
                 'premium': {{(premium ? 1 : 0)}}, 'descriptions': {},
                 'reward': {'type': 'GOLD', 'value': '10', 'claimed': 0, 'claim_token': 't'} }
                """
            )
        );

    /// <param name="mine">The main player's rank; the others fill the ranks around it.</param>
    private static string Document(
        int mine,
        int racers,
        string currency = "TOKENS",
        string totalTrophies = "{}",
        bool records = false,
        int missions = 0,
        int character = 0,
        int skin = 0,
        int laps = 3
    )
    {
        // Three laps give 31000, 30000, 32000: the second is the fastest at any count from two up,
        // and it equals best_lap_time in the world block below.
        var times = string.Join(',', Enumerable.Range(0, laps).Select(lap => lap == 1 ? 30000 : 31000 + lap * 500));
        var entries = Enumerable
            .Range(1, racers)
            .Select(rank =>
            {
                var me = rank == mine;
                // Only the main player reports missions, each at a progress of 1; everyone else
                // gets an empty object.
                var progress = me ? string.Join(',', Codes.Take(missions).Select(code => $"'{code}': 1")) : "";
                // In this $$ string, three braces around progress mean a literal brace outside an
                // interpolation, while the spaces between the last closing braces stop them from
                // forming one. The race time grows with the rank, 90001 for the first, so the
                // order of the times agrees with the ranks.
                return $$"""
                    {'public_player_id': '{{(me ? ME : $"bot-{rank}")}}', 'alias': 'Racer {{rank}}',
                     'character': {{(me ? character : 0)}}, 'skin': {{(
                        me ? skin : 0
                    )}}, 'level': 2, 'trophies': 40, 'trophies_icon': 'ui_trophy', 'league_icon': 'league_gold',
                     'total_trophies': {{(me ? totalTrophies : "{}")}},
                     'race_info': {'rank': {{rank}}, 'race_time': {{90000 + rank}}, 'lap_times': [{{times}}],
                      'achievements': [{'icon': 'ui_gift', 'value': 3}],
                      'player_lap_time_record': {{(records ? "true" : "false")}}, 'player_race_time_record': false,
                      'env_lap_time_record': {{(records ? "true" : "false")}}, 'env_race_time_record': false,
                      'missions_progress': {{{progress}}},
                      'rewards_v3': {'rewards_total': {'experience': 50, 'reward_value': 22, 'reward_type': '{{currency}}', 'remaining': 0},
                       'rewards_resume': {'rank': {'experience': 40, 'reward_value': 30},
                        'finish_race': {'experience': 10, 'reward_value': 0},
                        'multiplier': {'experience': 0, 'reward_value': 0} } } } }
                    """;
            });
        return $$"""
            {'world': {'icon': 'world_jungle', 'best_race_time_icon': 'ui_chequers', 'level': 1, 'num_laps': {{laps}}, 'show_level_records': true, 'best_race_time': 90000,
              'best_lap_time': 30000, 'best_lap_time_icon': 'ui_clock', 'new_player_lap_record_icon': 'ui_bolt',
              'new_environment_lap_record_icon': 'ui_sparkle', 'race_type_icon': 'ui_flag',
              'bg_color_primary': '#3FB56B', 'bg_color_secondary': '#1D5A4B'},
             'players': [{{string.Join(',', entries)}}]}
            """;
    }
}
