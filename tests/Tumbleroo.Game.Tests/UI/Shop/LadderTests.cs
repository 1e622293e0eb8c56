/*
 * Plays the ladder of rewarded videos, both on its own screen and through the bubble on its lobby
 * button. Ladder builds a document of three unclaimed steps, which the login carries and which
 * Refreshed and RefreshedWith wrap as an answer handed straight to the screen. A usual test sets
 * the server's answer, calls Open, then Watch for a video and its claim, and CloseReward before
 * the next Watch. The claim tokens, step-0 to step-2, tell which cell a claim was made for.
 */
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

public sealed class LadderTests : MenuTest
{
    /// <summary>
    /// The base constructor runs first with the ladder already in its login; the ads are
    /// initialised after it. The ladder ends 5 hours on, far beyond what a test takes.
    /// </summary>
    public LadderTests()
        : base(prepare: login => login.With("advertising_roadmap", Ladder(DateTimeUtils.Now.AddHours(5)))) =>
        AdsManager.Required.Initialize();

    private static BruzzTVController Screen => SceneLoader.Find<BruzzTVController>()!;

    /// <summary>
    /// Smaller units are cut off and not rounded: 2h 5m 9s loses its seconds, and 26 hours and 5
    /// minutes become 1d 2h. Below a minute only one unit is left.
    /// </summary>
    [Theory]
    [InlineData(2 * 3600 + 5 * 60 + 9, "2h 5m")]
    [InlineData(5 * 60 + 9, "5m 9s")]
    [InlineData(9, "9s")]
    [InlineData(26 * 3600 + 5 * 60, "1d 2h")]
    public void TheCountdownShowsItsTwoLargestUnitsDaysToo(int seconds, string shown) =>
        Assert.Equal(shown, BruzzTVController.Countdown(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// An empty, missing or unfamiliar code falls back to the same general text, so a new code from
    /// the back end still gives a message.
    /// </summary>
    [Theory]
    [InlineData("INVALID_TOKEN", "ui/error/bruzz_tv/invalid_token")]
    [InlineData("INVALID_ROADMAP", "ui/error/bruzz_tv/invalid_roadmap")]
    [InlineData("EXPIRED_ROADMAP", "ui/error/bruzz_tv/expired_roadmap")]
    [InlineData("ALREADY_UNLOCKED", "ui/error/bruzz_tv/already_unlocked")]
    [InlineData("", "ui/error/bruzz_tv/unknown")]
    [InlineData(null, "ui/error/bruzz_tv/unknown")]
    [InlineData("SOMETHING_NEW", "ui/error/bruzz_tv/unknown")]
    public void EachRefusalOfAClaimHasItsText(string? code, string term) =>
        Assert.Equal(term, BruzzTVController.ErrorTerm(code));

    [Fact]
    public void EachWatchedVideoTicksTheNextCellAndMovesTheShineOn()
    {
        Server.Answer = _ => HttpReply.Ok(Grant);
        var screen = Open();
        Assert.Equal(3, screen.dotsContainer.SceneObject.Children.Count);
        Assert.Equal("Watch and win", screen.headerText.Text);
        // Only the beginning is compared; a little of the 5 hours has already gone, which leaves
        // 4h 59m.
        Assert.StartsWith("Ends in 4h 59m", screen.timerText.Text);

        Watch();
        Assert.Equal("step-0", Server.Received.Last(Claims).Form["claim_token"]);
        Assert.True(screen.rewardsElements[0].checkOverlay.SceneObject.Active);
        Assert.Equal(1, screen.claimedRewardCount);
        Assert.True(Client.BruzzTV!.Value.rewards[0].claimed);
        // The buttons are free again while the reward is still on show.
        Assert.False(ButtonBlocker.Required.IsBlocked);
        CloseReward();
        // Checked after closing the reward, as the shine moves on to the second cell.
        Assert.True(screen.rewardsElements[1].shine.SceneObject.Active);

        Watch();
        CloseReward();
        Watch();
        CloseReward();
        Assert.Equal("All done", screen.headerText.Text);
        Assert.False(screen.playButton.Interactable);
        Assert.Same(screen.greyScaleMaterial, screen.buttonIcon.Material);
        // Three dots have two gaps between them, each one reward wide, so a full bar is twice that
        // width.
        Assert.Equal(2 * screen.rewardWidth, screen.progressFill.Width, 1);
    }

    [Fact]
    public void ThePlayButtonCentresItsIconAndCaption()
    {
        var screen = Open();
        var (icon, caption) = (screen.buttonIcon.UIRect.WorldRect, screen.playText.UIRect.WorldRect);
        // Icon and caption are centred as one group: the middle between the icon's left edge and
        // the caption's right edge must meet the button's middle to within 1.
        Assert.Equal(
            screen.playButton.UIRect.WorldRect.Center.X,
            (icon.Min.X + caption.Min.X + caption.Size.X) / 2,
            1f
        );
    }

    [Fact]
    public void TheLadderReportsItsCodeAndTheStepThatAVideoUnlocks()
    {
        Server.Answer = _ => HttpReply.Ok(Grant);
        Open();
        Watch();
        CloseReward();

        // Fields are written without spaces, so each event compares as one exact text, the order
        // of its fields included.
        var reported = Analysed(AnalysisEventTarget.FIREBASE)
            .Where(line => line.Text("event").StartsWith("Ad_Reward_BruzzTV", StringComparison.Ordinal))
            .Select(line => $"{line.Text("event")} {line["fields"]!.ToString(Newtonsoft.Json.Formatting.None)}");
        // The video's two events carry step 1 and the claim that follows carries step 2, all for
        // the first cell.
        Assert.Equal(
            [
                """Ad_Reward_BruzzTV_View_Opened {"ladder_code":"DAILY"}""",
                """Ad_Reward_BruzzTV_VideoAd_Opened {"ladder_code":"DAILY","step":1}""",
                """Ad_Reward_BruzzTV_VideoAd_Completed {"ladder_code":"DAILY","step":1}""",
                """Ad_Reward_BruzzTV_Reward_Claimed {"ladder_code":"DAILY","step":2}""",
            ],
            reported
        );
    }

    [Fact]
    public void ACancelledVideoGrantsNothingAndTheNextClaimAfterARefreshStillTicksItsCell()
    {
        Server.Answer = _ => HttpReply.Ok(Grant);
        var screen = Open();

        Driver.Click(LadderScreen.PLAY);
        // The clip has to exist before it can be skipped.
        Until(() => SceneLoader.Find<AdClip>() is not null);
        SceneLoader.Find<AdClip>()!.Skip();
        Until(() => !ButtonBlocker.Required.IsBlocked, 10);
        Seconds(1);
        Assert.Equal(0, Server.Received.Count(Claims));
        Assert.False(screen.watchingAds);
        Assert.Contains("CHEST AD FAILED", LogText);

        // Replaces the ladder between the cancelled video and the next one, so the claim has to
        // tick a cell of the new ladder.
        screen.OnBruzzTVUpdated(Refreshed(DateTimeUtils.Now.AddHours(5)));
        Seconds(0.5f);
        Watch();
        // The only claim so far, which shows that the cancelled video did not send one late.
        Assert.Equal(1, Server.Received.Count(Claims));
        Assert.True(screen.rewardsElements[0].checkOverlay.SceneObject.Active);
        Assert.Equal(1, screen.claimedRewardCount);
    }

    [Fact]
    public void ARefusedClaimShowsItsMessageAndChangesNothing()
    {
        // Only the claim is refused; other requests still succeed.
        Server.Answer = request =>
            Claims(request) ? new HttpReply(409, "{error_code: 'ALREADY_UNLOCKED'}") : HttpReply.Ok("{}");
        var screen = Open();

        Driver.Click(LadderScreen.PLAY);
        Until(() => Server.Received.Any(Claims), 30);
        Settle();
        Seconds(0.5f);

        Assert.True(Shows("ui/error/bruzz_tv/already_unlocked"));
        Assert.Equal(0, screen.claimedRewardCount);
        Assert.False(screen.rewardsElements[0].checkOverlay.SceneObject.Active);
        Assert.False(ButtonBlocker.Required.IsBlocked);
        Assert.Contains("Get BruzzTV Reward FAILED", LogText);
    }

    [Fact]
    public void AClaimRefusedAfterARefreshDuringItsVideoLeavesTheNextClaimToTickItsCell()
    {
        var claims = 0;
        // Other requests are answered first and not counted, so the first claim is refused and
        // each later one granted. The counter is raised atomically, so it stays right even if
        // answers are given on another thread.
        Server.Answer = request =>
            !Claims(request) ? HttpReply.Ok("{}")
            : Interlocked.Increment(ref claims) == 1 ? new HttpReply(409, "{error_code: 'EXPIRED_ROADMAP'}")
            : HttpReply.Ok(Grant);
        var screen = Open();

        Driver.Click(LadderScreen.PLAY);
        // Arrives after the click and before the claim is sent, that is, while the video is under
        // way.
        screen.OnBruzzTVUpdated(Refreshed(DateTimeUtils.Now.AddHours(5)));
        Until(() => Server.Received.Any(Claims), 30);
        Settle();
        Seconds(0.5f);
        Assert.True(Shows("ui/error/bruzz_tv/expired_roadmap"));
        // Closes the message, which would otherwise stand in front of the play button.
        Driver.Click("Button1");
        Seconds(3);

        Watch();
        Assert.True(screen.rewardsElements[0].checkOverlay.SceneObject.Active);
        Assert.Equal(1, screen.claimedRewardCount);
        CloseReward();
        Watch();
        // The token moves on by exactly one, so the refused claim did not use up a step.
        Assert.Equal("step-1", Server.Received.Last(Claims).Form["claim_token"]);
    }

    [Fact]
    public void AClaimMadeWhileTheLadderWasRefreshedIsShownOnceItsRewardIsClosed()
    {
        // What the back end holds after the claim: the first step is claimed. The ladder handed to
        // the screen during the video still has it unclaimed.
        var ladderAsItStands = Ladder(DateTimeUtils.Now.AddHours(5));
        ladderAsItStands["rewards"]![0]!["claimed"] = 1;
        // The path is matched by its end, so a request for the ladder is told apart from a claim,
        // whose path goes on further.
        Server.Answer = request =>
            Claims(request) ? HttpReply.Ok(Grant)
            : request.Path.EndsWith("advertising/roadmap", StringComparison.Ordinal)
                ? HttpReply.Ok(new JObject { ["advertising_roadmap"] = ladderAsItStands })
            : HttpReply.Ok("{}");
        var screen = Open();

        Driver.Click(LadderScreen.PLAY);
        screen.OnBruzzTVUpdated(Refreshed(DateTimeUtils.Now.AddHours(5)));
        Until(() => Server.Received.Any(Claims), 30);
        Settle();
        Seconds(0.5f);
        // The claim was granted, yet the cell stays unticked until the reward is closed.
        Assert.False(screen.rewardsElements[0].checkOverlay.SceneObject.Active);
        CloseReward();
        Settle();
        Seconds(0.5f);

        Assert.True(screen.rewardsElements[0].checkOverlay.SceneObject.Active);
        Watch();
        Assert.Equal("step-1", Server.Received.Last(Claims).Form["claim_token"]);
    }

    [Fact]
    public void ALadderThatArrivesWhileTheScreenIsHiddenIsBuiltAtTheNextShowing()
    {
        Server.Answer = _ => HttpReply.Ok(Grant);
        var screen = Open();
        UIEvents.Send(Navigator.BACK);
        Seconds(1);

        // A new token and a fourth step make this ladder distinguishable from the first, both by
        // its count and by what it claims.
        var fresh = Ladder(DateTimeUtils.Now.AddHours(5));
        fresh["rewards"]![0]!["claim_token"] = "next-0";
        ((JArray)fresh["rewards"]!).Add(Json.Parse("{type: 'GEMS', value: 5, claimed: 0, claim_token: 'next-3'}"));
        // Handed over while the screen is hidden; the cells are looked at only after the next
        // Open.
        screen.OnBruzzTVUpdated(RefreshedWith(fresh));
        Open();

        Assert.Equal(4, screen.rewardsElements.Count);
        Assert.Equal(4, screen.dotsContainer.SceneObject.Children.Count);
        Watch();
        Assert.Equal("next-0", Server.Received.Last(Claims).Form["claim_token"]);
        Assert.True(screen.rewardsElements[0].checkOverlay.SceneObject.Active);
    }

    [Fact]
    public void ARefreshRebuildsOneSetOfDotsAndOneCountdownThatAsksOnceAtTheEnd()
    {
        // The ladder given on request ends hours later, so its own countdown cannot bring a second
        // request within the test.
        Server.Answer = request =>
            request.Path.EndsWith("advertising/roadmap", StringComparison.Ordinal)
                ? HttpReply.Ok(new JObject { ["advertising_roadmap"] = Ladder(DateTimeUtils.Now.AddHours(5)) })
                : HttpReply.Ok("{}");
        var clock = new SetClock { Now = DateTimeOffset.Now };
        // Set before the screen opens, so the end below and the countdown go by the same clock,
        // which the test moves itself.
        DateTimeUtils.Source = clock;
        var screen = Open();

        screen.OnBruzzTVUpdated(Refreshed(clock.Now.LocalDateTime.AddSeconds(2)));
        // The second refresh has the same end as the first: a countdown left running from the
        // first would ask as well and make two requests.
        screen.OnBruzzTVUpdated(Refreshed(clock.Now.LocalDateTime.AddSeconds(2)));
        Seconds(1.5f);
        // Three seconds on passes the end, which was two seconds away.
        clock.Now = clock.Now.AddSeconds(3);
        Seconds(3);
        Settle();
        Seconds(0.5f);

        Assert.Equal(3, screen.dotsContainer.SceneObject.Children.Count);
        Assert.Equal(3, screen.rewardsElements.Count);
        Assert.Equal(
            1,
            Server.Received.Count(request => request.Path.EndsWith("advertising/roadmap", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void ALadderWithoutAnEndShowsNoCountdownAndNeverAsksAgain()
    {
        var screen = Open();
        // Without an end the document has no expiration_date at all.
        screen.OnBruzzTVUpdated(Refreshed(null));
        Seconds(2);

        Assert.Equal("", screen.timerText.Text);
        Assert.DoesNotContain(
            Server.Received,
            request => request.Path.EndsWith("advertising/roadmap", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void TheLobbyBubbleTellsTheNextRewardOnceAndAgainAfterAClaimMadeFromTheButton()
    {
        Server.Answer = _ => HttpReply.Ok(Grant);
        var button = SceneLoader.Find<BruzzTVButton>()!;
        // The bubble is already up when the menu is ready, before the test does anything.
        Assert.True(Client.BruzzTVPopUpShown);
        Assert.Equal(1, button.notificationGroup.Alpha);
        Assert.Equal("Free!", button.notificationText.Text);
        Seconds(6);
        Assert.Equal(0, button.notificationGroup.Alpha);

        // Goes in through the lobby button and not through Open, since the bubble belongs to that
        // button.
        Driver.Click("bruzz_tv");
        Seconds(1);
        Watch();
        CloseReward();
        UIEvents.Send(Navigator.BACK);
        Seconds(1);

        // The first step is claimed, so the bubble now tells of the second, at index 1.
        Assert.Equal(1, button.currentRewardIndex);
        Assert.Equal(1, button.notificationGroup.Alpha);
    }

    // Frames of a second each, as on a slow machine, where the game's clock takes only a third of each.
    [Fact]
    public void TheLobbyBubbleIsGoneInItsTimeOnTheRealClockHoweverLongTheFrames()
    {
        var button = SceneLoader.Find<BruzzTVButton>()!;
        // Cleared so that the bubble may be shown a second time.
        Client.BruzzTVPopUpShown = false;
        button.ShowPopUp();

        // Two seconds are allowed beyond the bubble's own time. With a popUpTime of 3 this is 5,
        // and the loop makes 6 steps of one second.
        var fadesBy = Client.BruzzTV!.Value.popUpTime + 2;
        for (var second = 0; second < fadesBy + 1; second++)
            FrameLoop.Step(1);

        Assert.Equal(0, button.notificationGroup.Alpha);
    }

    [Fact]
    public void InATeamTheBubbleStaysAwayAndCountsAsNotShown()
    {
        var button = SceneLoader.Find<BruzzTVButton>()!;
        // Lets the bubble shown at the start go away first, so that an alpha of 0 below speaks for
        // this call.
        Seconds(6);
        Client.BruzzTVPopUpShown = false;
        TeamManager.Required.IsCurrentlyInTeam = true;

        button.ShowPopUp();
        Seconds(0.5f);

        Assert.Equal(0, button.notificationGroup.Alpha);
        Assert.False(Client.BruzzTVPopUpShown);
    }

    /// <summary>
    /// Used both to choose the server's answers and to count or find the claims it received.
    /// </summary>
    private static bool Claims(ReceivedRequest request) => request.Path.Contains("advertising/roadmap/claim");

    /// <summary>
    /// The same answer serves each claim, whatever its cell promises, so tests go by the ticks and
    /// tokens and not by the amounts.
    /// </summary>
    private const string Grant =
        "{wallet: {GOLD: 140, GEMS: 0, TOKENS: 0, IMPROVEMENTS_POINTS: 0}, transaction: {value: {gold: 40}}}";

    // Only the shine and the picture are cut off at a cell's edge: its card's outline and its amount show whole.
    [Fact]
    public void ACellsOutlineAndAmountShowWhole()
    {
        var screen = Open();

        foreach (var cell in screen.rewardsElements)
        {
            // Single also fails if a cell has no node named Card, or more than one.
            Masks.AssertWhole(cell.SceneObject.SelfAndDescendants().Single(node => node.Name == "Card").AsRect());
            Masks.AssertWhole(cell.rewardTextRect);
        }
    }

    // A ladder longer than the screen holds starts at the left: its bar goes on out of view to the last step.
    [Fact]
    public void TheBarRunsFromTheFirstDotToTheLastOneOutOfViewToo()
    {
        var screen = Open();
        var ladder = Ladder(DateTimeUtils.Now.AddHours(5));
        var steps = (JArray)ladder["rewards"]!;
        // Goes through a copy of the list, because adding to the array while walking it would
        // disturb the loop. Three steps become six.
        foreach (var step in steps.ToList())
            steps.Add(step.DeepClone());
        screen.OnBruzzTVUpdated(RefreshedWith(ladder));
        Seconds(1);

        var dots = screen.dotsContainer.SceneObject.Children.Select(dot => dot.AsRect().WorldRect.Center.X).ToList();
        var bar = screen.progressBar.WorldRect;
        Assert.Equal(6, dots.Count);
        Assert.Equal(dots[0], bar.Min.X, 1);
        Assert.Equal(dots[^1], bar.Max.X, 1);
        // Makes sure the last dot really lies beyond the view; otherwise the check of the bar's
        // end would prove little.
        Assert.True(dots[^1] > screen.rewardsViewport.WorldRect.Max.X);
    }

    private BruzzTVController Open()
    {
        UIEvents.Send(LadderScreen.GO_TO_LADDER);
        Seconds(1);
        return Screen;
    }

    /// <summary>
    /// Counting the claims beforehand keeps an earlier one from ending the wait. The wait ends when
    /// the request arrives, so the settling after it gives the answer time to be handled. A granted
    /// claim leaves its reward open, to be closed by CloseReward.
    /// </summary>
    private void Watch()
    {
        var before = Server.Received.Count(Claims);
        Driver.Click(LadderScreen.PLAY);
        Until(() => Server.Received.Count(Claims) > before, 30);
        Settle();
        Seconds(0.5f);
    }

    private void CloseReward()
    {
        // The reward may take a moment to come up, and closing needs a live one.
        Until(() => SceneLoader.Find<RewardScreenController>() is { IsLive: true }, 5);
        SceneLoader.Find<RewardScreenController>()!.ClosePopup();
        Seconds(3);
    }

    private static APIRequest.Response Refreshed(DateTime? end) => RefreshedWith(Ladder(end));

    /// <summary>
    /// Made by hand and not fetched, so it adds nothing to the requests that the tests count.
    /// </summary>
    private static APIRequest.Response RefreshedWith(JObject ladder) =>
        new(APIRequest.ResponseStatus.SUCCESS, data: new JObject { ["advertising_roadmap"] = ladder });

    private static JObject Ladder(DateTime? end)
    {
        var ladder = Json.ParseObject(
            """
            {code: 'DAILY', centered_rewards: 5, pop_up_enabled: 1, pop_up_visibility: 3, left_illustration: 'DEFAULT',
             background_color: '#35288C', description_color: '#FFFFFF', countdown_color: '#FFD23F',
             right_illustration: 'DEFAULT', frame: 'DEFAULT',
             descriptions: {'en-US': {TITLE: 'Watch and win', COUNTDOWN_TITLE: 'Ends in', PLAY_BUTTON: 'Watch',
                                      NO_MORE_AD: 'All done', FREE: 'Free!'}},
             rewards: [{type: 'GOLD', value: 40, claimed: 0, claim_token: 'step-0'},
                       {type: 'GEMS', value: 2, claimed: 0, claim_token: 'step-1'},
                       {type: 'GOLD', value: 100, claimed: 0, claim_token: 'step-2'}]}
            """
        );
        // A null end leaves the key out altogether and does not write an empty date.
        if (end is { } date)
            ladder["expiration_date"] = ServerDates.Text(date);
        return ladder;
    }
}
