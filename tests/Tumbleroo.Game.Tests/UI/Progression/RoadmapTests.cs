/*
 * Runs the roadmap screen against scripted server replies and checks card states, claims, layout
 * and rebuilds of the track. Prepare fills the login document for the base class, and the
 * constructor then opens the roadmap with its menu event and waits a second. Tests act on cards
 * found through Card, let frames or replies pass, and read the cards, the claimed levels and the
 * requests received. Levels count from 1 while rows and indices count from 0, so level 4, the next
 * to claim, is index 3.
 */
using Tumbleroo.Content.Settings;
using Tumbleroo.UI.Roadmap;
using State = Tumbleroo.UI.Roadmap.RoadmapRewardCard.State;

namespace Tumbleroo.Game.Tests;

/// <summary>The roadmap in the menu of a player at level 6 who has claimed levels 1 to 3 of an eight-level track.</summary>
public sealed class RoadmapTests : MenuTest
{
    public RoadmapTests()
        : base(prepare: Prepare)
    {
        UIEvents.Send(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME);
        Seconds(1);
    }

    private static RoadmapController Roadmap => RoadmapController.Instance!;

    /// <summary>
    /// Checks the rule on its own and then the card on screen, so a card that was not refreshed
    /// fails too. Index 5 is level 6, the player's own and the last within reach; index 6 is one
    /// level too high.
    /// </summary>
    [Theory]
    [InlineData(0, State.CLAIMED)]
    [InlineData(2, State.CLAIMED)]
    [InlineData(3, State.CLAIMABLE)]
    [InlineData(4, State.CLAIMABLENOTFIRST)]
    [InlineData(5, State.CLAIMABLENOTFIRST)]
    [InlineData(6, State.UNAVAILABLE)]
    public void EachCardsStateFollowsTheClaimsAndThePlayersLevel(int index, State state)
    {
        Assert.Equal(state, RoadmapController.StateOf(index, 6, [1, 2, 3], firstAvailable: 3));
        Assert.Equal(state, Card(index + 1).currentState);
    }

    /// <summary>
    /// The fill is (level - 1 + share) times the step of 300, held between 0 and the line's length.
    /// So (5 - 1 + 0.5) * 300 = 1350, which a line of 900 cuts to 900, and a line of -10 gives 0
    /// rather than a negative size.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 99_999, 1350)]
    [InlineData(0.5f, 5, 900, 900)]
    [InlineData(0, 1, 900, 0)]
    [InlineData(1, 1, -10, 0)]
    public void TheFillCoversTheLevelsBehindAndTheShareOfTheCurrentOneWithinTheLine(
        float share,
        int level,
        float line,
        float fill
    ) => Assert.Equal(fill, RoadmapController.FillSizeOf(share, 300, level, line));

    /// <summary>
    /// The last two amounts sit on either side of an edge: 1499 still has scale 1, while 1500 jumps
    /// to 1.5. The offset changes apart from the scale, since 400 and 1499 share a scale but not a
    /// position.
    /// </summary>
    [Theory]
    [InlineData(350, -10, -50, 0.7f)]
    [InlineData(400, -15, -20, 1)]
    [InlineData(1499, 20, -10, 1)]
    [InlineData(1500, 0, 0, 1.5f)]
    public void TheGlowOfAnAmountFitsItsPicture(int amount, float x, float y, float scale) =>
        Assert.Equal((new Vector2(x, y), scale), RoadmapHaloCard.HaloFor(amount));

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheTrackRunsFromSideToSideOfTheWindowAtEveryShape(int width, int height)
    {
        Display.Resize(width, height);
        Roadmap.mainCarousel.CenterOnElement(0);
        Frames(2);
        Strips.RunOutOfTheWindow(Roadmap.scrollView.Viewport, Card(1).AsRect(), toLeft: true);
    }

    [Fact]
    public void GemsAndAnEmptyLevelHaveCardsOfTheirOwn()
    {
        Assert.IsType<RoadmapGemsCard>(Card(5));
        // IsType wants the exact class, so level 6, which holds only a badge, must not get a
        // derived card such as the gems one.
        Assert.IsType<RoadmapRewardCard>(Card(6));
        Assert.IsType<RoadmapMoneyCard>(Card(4));
    }

    [Fact]
    public void EnteringCentresOnTheNextCardToClaimUnlessAnotherScreenAskedForALevel()
    {
        Assert.Equal(3, Roadmap.FirstAvailableCardIndex);
        // The request serves once: entering sets the level back to 0. Deceleration stays at 0
        // until entering ends, when the default returns.
        Roadmap.CenterOnSpecificCardOnEnter(8);
        Roadmap.SetEntering(true);
        Assert.Equal(0, Roadmap.cardLevelToCenter);
        Assert.Equal(0, Roadmap.scrollView.DecelerationRate);
        Roadmap.SetEntering(false);
        Assert.Equal(RoadmapController.DEFAULT_DECELERATION, Roadmap.scrollView.DecelerationRate);
    }

    [Fact]
    public void AClaimSendsItsLevelOnceAndMakesTheNextCardTheOneToClaim()
    {
        var finished = 0;
        RoadmapRewardCard.OnRewardClaimedFinish += () => finished++;
        Server.Answer = request =>
            request.Path.EndsWith("roadmap/4", StringComparison.Ordinal)
                ? HttpReply.Ok(Transaction)
                : HttpReply.Ok("{}");

        Card(4).ClaimReward();
        // The second call comes before Settle lets the reply in, so the card itself has to hold it
        // back; two requests would fail the Single check below.
        Card(4).ClaimReward();
        Settle();

        Assert.Single(Server.Received, request => request.Path.EndsWith("roadmap/4", StringComparison.Ordinal));
        Assert.Equal([1, 2, 3, 4], Client.RoadmapClaimedLevels);
        Assert.Equal((State.CLAIMED, State.CLAIMABLE), (Card(4).currentState, Card(5).currentState));
        // Index 4 is level 5, and the finish event has fired once for the two calls.
        Assert.Equal((4, 1), (Roadmap.FirstAvailableCardIndex, finished));
    }

    [Theory]
    [InlineData("PREV_LEVELS", "ui/roadmap/claim_error/prev_levels")]
    [InlineData("ALREADY_UNLOCKED", "ui/roadmap/claim_error/already_unlocked")]
    [InlineData("SOMETHING_NEW", "ui/roadmap/claim_error/unknown")]
    public void ARefusedClaimSaysWhyAndChangesNothing(string code, string term)
    {
        Server.Answer = _ => new HttpReply(400, $"{{\"error_code\": \"{code}\"}}");

        Card(4).ClaimReward();
        Settle();
        Seconds(1);

        Assert.True(Shows(term));
        Assert.Equal([1, 2, 3], Client.RoadmapClaimedLevels);
        Assert.Equal(State.CLAIMABLE, Card(4).currentState);
    }

    [Fact]
    public void ACardAboveTheNextToClaimExplainsTheOrderAndAsksNothing()
    {
        // Level 6 is within the player's reach, but levels 4 and 5 come before it and are still
        // unclaimed, so the card explains instead of sending a request.
        Card(6).ClaimReward();
        Seconds(1);

        Assert.DoesNotContain(Server.Received, request => request.Path.Contains("roadmap/", StringComparison.Ordinal));
        Assert.True(Shows(RoadmapRewardCard.AUTO_CLAIM_CONTENT_TERM));
    }

    [Fact]
    public void ALockedCardCountsTheExperienceStillMissing()
    {
        Card(8).UnavailableCardTouched();
        Seconds(1);

        // Level 8 takes 1750 in all, and the player has the 1000 of level 6 and 60 more.
        Assert.Equal("690", LocalizationGlobalParametersManager.StoredValue);
        Assert.Contains(Popups.Visible, popup => popup.Get<RoadmapGoAndPlayPopUp>() is not null);
    }

    [Fact]
    public void ALevelReachedWhileTheTrackIsShownOpensItsCardAndItsNode()
    {
        Assert.Equal(State.UNAVAILABLE, Card(7).currentState);

        // Takes the player from level 6 to 7. Card 7 becomes CLAIMABLENOTFIRST rather than
        // CLAIMABLE because level 4 is still waiting to be claimed.
        ClientManager.PlayerLevelManager.DoCleanLevelUp();
        Frames();

        Assert.Equal(State.CLAIMABLENOTFIRST, Card(7).currentState);
        var node = Roadmap.RewardLevelsRow!.GetElement(6)!.Require<RoadmapNode>();
        Assert.False(node.lockedDot.SceneObject.Active);
        Assert.Equal(State.UNAVAILABLE, Card(8).currentState);
    }

    [Fact]
    public void AClaimAnsweredAfterTheTrackWasSetUpAgainMarksTheCardShownForItsLevel()
    {
        Server.Answer = request =>
            request.Path.EndsWith("roadmap/4", StringComparison.Ordinal)
                ? HttpReply.Ok(Transaction)
                : HttpReply.Ok("{}");
        var asked = Card(4);

        asked.ClaimReward();
        // The level-up comes before Settle, so the track is rebuilt and the asking card destroyed
        // while its claim is still unanswered. The reply then has to mark the new card for level
        // 4.
        ClientManager.PlayerLevelManager.DoCleanLevelUp();
        Settle();

        Assert.Equal([1, 2, 3, 4], Client.RoadmapClaimedLevels);
        Assert.True(asked.IsDestroyed);
        Assert.NotSame(asked, Card(4));
        Assert.Equal((State.CLAIMED, State.CLAIMABLE), (Card(4).currentState, Card(5).currentState));
    }

    [Fact]
    public void TheSeasonsResetRebuildsTheTrackOnceAndStopsItsCountdown()
    {
        // Starts three seconds before the reset, so the third of the eight steps below reaches it.
        // The other five would show a second build if the countdown kept running.
        var clock = new SetClock { Now = new DateTimeOffset(Client.RankingRestartDate).AddSeconds(-3) };
        DateTimeUtils.Source = clock;
        var builds = 0;
        RoadmapController.OnRoadmapUpdate += () => builds++;
        var cards = Roadmap.RewardsRow;

        for (var second = 0; second < 8; second++)
        {
            // The clock and the game's time have to move together: the date comes from this clock,
            // while the screen only advances through Seconds.
            clock.Now += TimeSpan.FromSeconds(1);
            Seconds(1);
        }

        Assert.Equal(1, builds);
        Assert.NotSame(cards, Roadmap.RewardsRow);
        Assert.Equal((State.CLAIMED, State.CLAIMABLE), (Card(3).currentState, Card(4).currentState));
    }

    private const string Transaction = """
        {"wallet": {"GOLD": 650, "GEMS": 20, "TOKENS": 0, "IMPROVEMENTS_POINTS": 0}, "transaction": {"value": {"gold": 400}}}
        """;

    /// <summary>
    /// Looks the card up anew on each call, so after a rebuild it gives the new card, while a
    /// reference kept from before still points to the destroyed one.
    /// </summary>
    private static RoadmapRewardCard Card(int level) =>
        Roadmap.RewardsRow!.GetElement(level - 1)!.Require<RoadmapRewardCard>();

    private static void Prepare(LoginDocument login)
    {
        var rewards = new[]
        {
            "{gold: 50}",
            "{gold: 50}",
            "{gold: 50}",
            "{gold: 400}",
            "{gems: 350}",
            "{badge: 1}",
            "{gold: 50}",
            "{gold: 50}",
        };
        // The track is keyed by level as text, from "1" to "8", so the order of the rewards above
        // decides which level holds what. Level 4 has to stay gold and level 5 gems for the card
        // type test.
        var track = rewards.Select(
            (reward, index) => new JProperty($"{index + 1}", Json.Parse($"{{rewards: {reward}, milestones: []}}"))
        );
        login.With("roadmap", new JObject(track));
        // These are steps, not totals: the first six add up to 1000 and all eight to 1750.
        // Changing one of them changes the missing experience that the locked card's test expects.
        login.System["levels_progression"] = new JArray(0, 100, 150, 200, 250, 300, 350, 400);
        login.Player["level"] = 6;
        login.Player["experience"] = 60;
        login.Player["roadmap_unlocked"] = new JArray(1, 2, 3);
    }
}
