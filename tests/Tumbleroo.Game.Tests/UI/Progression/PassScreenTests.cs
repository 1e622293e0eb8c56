/*
 * Checks the battle pass screen: its bars, level steps, reward cards, claims, level purchases,
 * rebuilding and countdown. Open signs in with a given pass and token count, shows the screen and
 * waits until its build is done; Steps and Card then reach into its rows. The server hands out
 * whatever the reply field holds at that moment and notes battle pass requests in asked, so a test
 * sets reply before it presses anything and can afterwards prove that a request went out once or
 * not at all. Presses made before Settle fall in the time when the answer is still awaited.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>The pass's screen and its cards, against a back end that answers as each test says.</summary>
public sealed class PassScreenTests : BackendTest
{
    /// <summary>
    /// The distance from one level to the next along the long bar, used to express its expected
    /// width: the first level sits at 0, the second at one step and the third at two.
    /// </summary>
    private const float STEP = BattlePassController.LEVEL_WIDTH + 50;

    private readonly List<string> asked = [];
    private HttpReply reply = HttpReply.Ok("{}");

    public PassScreenTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        // The lambda reads the field at each request, so a test can change the answer after the
        // screen is open. Requests to other paths get the same reply but are not noted.
        Server.Answer = request =>
        {
            if (request.Path.Contains("battle-pass"))
                asked.Add(request.Path);
            return reply;
        };
    }

    /// <summary>Three levels at 50, 100 and 300 tokens; the second holds no pass reward.</summary>
    private static JObject Pass(bool activated = false, string secondFree = "GOLD") =>
        Json.ParseObject(
            $$$"""
            {
              "code": "SEASON_1", "pass_activated": {{{(activated ? 1 : 0)}}},
              "texts": {"en-US": {"season_name": "Season 1", "level": "Level", "remaining": "To go:",
                                  "lobby_button_name": "Race Pass", "lobby_button_claim": "Claim!"}},
              "levels": [
                {"unlock_price": 50, "fast_level_price": 10,
                 "free_reward": {"type": "GOLD", "value": "50", "claimed": 0, "claim_token": "free-1"},
                 "pass_reward": {"type": "GEMS", "value": "5", "claimed": 0, "claim_token": "pass-1"}},
                {"unlock_price": 100, "fast_level_price": 10,
                 "free_reward": {"type": "{{{secondFree}}}", "value": "50", "claimed": 0, "claim_token": "free-2"},
                 "pass_reward": {"type": "", "claimed": 0}},
                {"unlock_price": 300, "fast_level_price": 30,
                 "free_reward": {"type": "GEMS", "value": "5", "claimed": 0, "claim_token": "free-3"},
                 "pass_reward": {"type": "GOLD", "value": "90", "claimed": 0, "claim_token": "pass-3"}}
              ]
            }
            """
        );

    private BattlePassController Open(int tokens, JObject? pass = null)
    {
        Login.Player["battle_pass"] = pass ?? Pass();
        Login.Player["wallet"]!["TOKENS"] = tokens;
        Assert.True(SignIn());
        var view = PassScreen.Build();
        Spawn(new Canvas().Holding(view));
        view.Show(instantly: true);
        var screen = view.Require<BattlePassController>();
        // The screen is built over several frames, so its rows can be read only once it reports
        // ready; two more frames let the layout follow.
        Until(() => screen.battlePassReady);
        Frames(2);
        return screen;
    }

    /// <summary>
    /// Below the first threshold the long bar stays at 0 while the small one fills to 20/50. At 200
    /// tokens the player is 100 into the 200 between levels two and three, so the long bar adds
    /// half a step to one whole step. At the last level there is nothing left to count and the text
    /// turns to MAX.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "20/50", 0)]
    [InlineData(100, 2, "0/200", STEP)]
    [InlineData(200, 2, "100/200", STEP * 1.5f)]
    [InlineData(300, 3, "MAX", STEP * 2)]
    public void TheBarsFollowTheTokensFromBelowTheFirstLevelToTheLast(int tokens, int level, string bar, float fill)
    {
        var screen = Open(tokens);

        Assert.Equal(level, Client.CurrentBattlePassLevel);
        Assert.Equal(bar, screen.remainingTokensBarText.Text);
        Assert.Equal(fill, screen.progressFill.Width, 1);
        Assert.Equal(level < 3, screen.remainingTokens.SceneObject.Active);
        // The small bar's share is the fraction in its text: 20/50 is 0.4, 100/200 is 0.5 and
        // 0/200 is 0; the last level counts as full.
        var share =
            level == 3
                ? 1
                : tokens switch
                {
                    20 => 0.4f,
                    200 => 0.5f,
                    _ => 0,
                };
        Assert.Equal(share * screen.levelProgressBar.Width, screen.levelProgressFill.Width, 1);
    }

    [Fact]
    public void TokensEqualToAThresholdReachItAndOnlyTheNextLevelIsForSale()
    {
        var screen = Open(100);

        var steps = Steps(screen);
        // Exactly 100 tokens unlock the level priced at 100, so only the third keeps its locked
        // dot, and its gem price of 30 is the one offered.
        Assert.Equal([false, false, true], steps.Select(step => step.lockedDot.SceneObject.Active));
        Assert.Equal([false, false, true], steps.Select(step => step.fastLevelButton.SceneObject.Active));
        Assert.Equal("30", steps[2].fastLevelPrice.Text);
    }

    [Fact]
    public void TheLevelForSaleShowsItsThresholdBesideItsGemButton()
    {
        var screen = Open(100);
        var step = Steps(screen)[2];
        // The threshold is written out here and given frames to be laid out. The width check below
        // matters because an empty rectangle would overlap nothing and pass.
        step.SetTexts("300", "Level 3");
        Frames(2);

        Assert.True(step.fastLevelButton.SceneObject.IsActiveInScene);
        var (threshold, button) = (step.tokensText.UIRect.WorldRect, step.fastLevelButton.UIRect.WorldRect);
        Assert.True(threshold.Width > 0);
        Assert.True(threshold.Intersect(button).IsEmpty, $"The threshold at {threshold} lies under {button}.");
    }

    [Fact]
    public void AnEmptyPlaceIsSkippedSoTheRewardAfterItShines()
    {
        var screen = Open(300, Pass(activated: true));
        Client.BattlePassUnlocked = true;
        var levels = screen.Data.levels;
        // The flag is set straight on the data, so the cards learn of it only through the update
        // call that follows.
        levels[0].passReward.claimed = true;
        screen.UpdateElementsAfterTokensUpdate();
        Frames();

        var third = Card(screen, free: false, 2);
        Assert.True(third.IsClaimable());
        Assert.True(third.shine.SceneObject.Active);
        Assert.Equal(0, Card(screen, free: false, 1).canvasGroup.Alpha);
        Assert.Equal(2, third.GetNextRewardIndex(fromTheBeginning: true));
        // On the free row the first two rewards are still unclaimed, so the third must wait
        // although its level is reached.
        Assert.False(Card(screen, free: true, 2).shine.SceneObject.Active);
    }

    [Fact]
    public void AnEmptyFreePlaceIsSkippedSoTheFreeRewardAfterItShines()
    {
        // The same skip on the free row: the first reward is claimed below and the second place is
        // empty, so the turn passes to index 2. The empty card itself is made invisible through
        // its alpha.
        var screen = Open(300, Pass(secondFree: ""));
        screen.Data.levels[0].freeReward.claimed = true;
        screen.UpdateElementsAfterTokensUpdate();
        Frames();

        var third = Card(screen, free: true, 2);
        Assert.Equal(0, Card(screen, free: true, 1).canvasGroup.Alpha);
        Assert.True(third.shine.SceneObject.Active);
        Assert.Equal(2, third.GetNextRewardIndex(fromTheBeginning: true));
    }

    [Fact]
    public void AClaimIsAskedOnceAndMarksTheSharedLevel()
    {
        var screen = Open(300);
        reply = HttpReply.Ok(Transaction("gold", 50));
        var first = Card(screen, free: true, 0);

        // The click and the direct call both come before the answer is processed, so the second
        // must be dropped while the first is pending.
        Driver.Click("FreeReward1");
        first.ClaimReward();
        Settle();

        Assert.Single(asked, path => path.EndsWith("claim", StringComparison.Ordinal));
        Assert.True(Client.BattlePass!.Value.levels[0].freeReward.claimed);
        Assert.Equal(BattlePassRewardElement.CLAIMED_ALPHA, first.canvasGroup.Alpha);
        // With the first reward gone, the turn passes to the second, which 300 tokens have already
        // reached.
        Assert.True(Card(screen, free: true, 1).shine.SceneObject.Active);
    }

    [Fact]
    public void PressingALaterRewardOffersTheEarlierOneAndAsksNothing()
    {
        var screen = Open(300);

        // Rewards of a row are taken in order: the first is unclaimed, so pressing the third
        // brings up the notice instead of a request.
        Card(screen, free: true, 2).ClaimReward();
        Frames(3);

        Assert.Empty(asked);
        Driver.Expect(Localizer.Translate(BattlePassRewardElement.UNLOCK_PREV_TERM));
    }

    /// <summary>
    /// Each known error code has its own text. A reply without a code (null here) and a code the
    /// client does not know both fall back to the unknown text.
    /// </summary>
    [Theory]
    [InlineData("PREV_LEVELS", "ui/error/battle_pass/prev_levels")]
    [InlineData("BATTLE_PASS_EXPIRED", "ui/error/battle_pass/expired_pass")]
    [InlineData("ALREADY_UNLOCKED", "ui/error/battle_pass/already_unlocked")]
    [InlineData("PREMIUM_PASS_REQUIRED", BattlePassRewardElement.BUY_PASS_TERM)]
    [InlineData(null, "ui/error/battle_pass/unknown")]
    [InlineData("SOMETHING_NEW", "ui/error/battle_pass/unknown")]
    public void ARefusedClaimShowsItsOwnWordsAndChangesNothing(string? code, string term)
    {
        var screen = Open(300);
        reply = new HttpReply(400, code is null ? "{}" : $"{{\"error_code\": \"{code}\"}}");

        Card(screen, free: true, 0).ClaimReward();
        Settle();
        Frames(3);

        Driver.Expect(Localizer.Translate(term));
        Assert.False(Client.BattlePass!.Value.levels[0].freeReward.claimed);
        Assert.Contains("Claim Battle Pass Reward FAILED", LogText);
    }

    [Fact]
    public void ABoughtLevelIsReachedAndTheOfferMovesOn()
    {
        var screen = Open(60);
        Client.Gems = 40;
        // The wallet in the reply holds new totals, not differences: the 40 tokens missing from 60
        // to 100 were bought for 10 gems, leaving 30 of 40.
        reply = HttpReply.Ok(Transaction("tokens", 40, gems: 30, tokens: 100));

        Steps(screen)[1].OnPressedBuyFastLevelButton();
        Settle();
        Frames(2);

        Assert.Equal((100, 30, 2), (Client.Tokens, Client.Gems, Client.CurrentBattlePassLevel));
        Assert.Equal([false, false, true], Steps(screen).Select(step => step.fastLevelButton.SceneObject.Active));
    }

    /// <summary>
    /// The player has gems enough for the price of 10, so the request does go out and the refusal
    /// comes from the server. An empty code and an empty body both lead to the unknown text.
    /// </summary>
    [Theory]
    [InlineData(400, "{\"error_code\": \"WRONG_LEVEL\"}", "ui/error/battle_pass/wrong_level")]
    [InlineData(400, "{\"error_code\": \"NOT_ENOUGHT_CURRENCY\"}", BattlePassLevelElement.CURRENCY_TERM)]
    [InlineData(400, "{\"error_code\": \"\"}", "ui/error/battle_pass/unknown")]
    [InlineData(500, "", "ui/error/battle_pass/unknown")]
    public void ARefusedPurchaseShowsItsOwnWordsAndChangesNothing(int status, string body, string term)
    {
        var screen = Open(60);
        Client.Gems = 40;
        reply = new HttpReply(status, body);

        Steps(screen)[1].OnPressedBuyFastLevelButton();
        Settle();
        Frames(3);

        Driver.Expect(Localizer.Translate(term));
        Assert.Equal((60, 40, 1), (Client.Tokens, Client.Gems, Client.CurrentBattlePassLevel));
    }

    [Fact]
    public void ALevelIsAskedForOnceWhileItsAnswerIsAwaited()
    {
        var screen = Open(60);
        Client.Gems = 40;
        reply = HttpReply.Ok(Transaction("tokens", 40, gems: 30, tokens: 100));

        // Both presses come before Settle, so the second one finds the first still waiting for its
        // answer.
        Steps(screen)[1].OnPressedBuyFastLevelButton();
        Steps(screen)[1].OnPressedBuyFastLevelButton();
        Settle();

        Assert.Single(asked, path => path.EndsWith("unlock-level", StringComparison.Ordinal));
    }

    [Fact]
    public void TooFewGemsOfferThePacksWithoutAsking()
    {
        var screen = Open(60);
        // The level costs 10 gems, so 3 are too few and the client can tell without asking the
        // server.
        Client.Gems = 3;

        Steps(screen)[1].OnPressedBuyFastLevelButton();
        Frames(3);

        Assert.Empty(asked);
        Driver.Expect(Localizer.Translate(BattlePassLevelElement.TITLE_TERM));
        Assert.Equal(60, Client.Tokens);
    }

    [Fact]
    public void LeavingDuringABuildFreesTheInterfaceAndTheNextShowingBuildsAgain()
    {
        // Open is not used here because it waits for the build to finish, and this test has to
        // leave in the middle of it.
        Login.Player["battle_pass"] = Pass();
        Assert.True(SignIn());
        var view = PassScreen.Build();
        Spawn(new Canvas().Holding(view));
        view.Show(instantly: true);
        var screen = view.Require<BattlePassController>();
        // Two frames are enough to start the build but not to end it; meanwhile the screen keeps
        // the buttons blocked.
        Frames(2);
        Assert.True(ButtonBlocker.Required.IsBlocked);

        view.Hide(instantly: true);
        Frames();
        Assert.False(screen.IsLive);
        Assert.False(screen.battlePassReady);
        // The block is lifted a little after the hiding, so it is read only after further frames.
        // If it stayed, the whole interface would no longer respond.
        Frames(2);
        Assert.False(ButtonBlocker.Required.IsBlocked);

        view.Show(instantly: true);
        Until(() => screen.battlePassReady);
        Frames(2);
        Assert.False(ButtonBlocker.Required.IsBlocked);
    }

    [Fact]
    public void APassBoughtMeanwhileOpensItsRowAtTheNextShowing()
    {
        var screen = Open(60);
        var view = screen.Require<View>();
        Assert.True(Card(screen, free: false, 0).lockIcon.SceneObject.Active);

        view.Hide(instantly: true);
        // Changed while the screen is hidden, so the new state has to be picked up by the next
        // showing. With 60 tokens the first level, at 50, is reached, and its pass reward can be
        // claimed at once.
        Client.BattlePassUnlocked = true;
        view.Show(instantly: true);
        Until(() => screen.battlePassReady);
        Frames(2);

        var first = Card(screen, free: false, 0);
        Assert.False(first.lockIcon.SceneObject.Active);
        Assert.True(first.shine.SceneObject.Active);
        Assert.False(screen.activateButton.SceneObject.Active);
    }

    [Fact]
    public void AShorterNewPassIsBuiltAnew()
    {
        var screen = Open(20);
        // Two levels are left, so a screen that only refreshed its old elements would still hold
        // three.
        var shorter = Pass();
        ((JArray)shorter["levels"]!).RemoveAt(2);
        reply = HttpReply.Ok(new JObject { ["battle_pass"] = shorter });

        Client.RefreshBattlePass();
        Settle();
        Until(() => screen.battlePassReady);

        Assert.Equal(2, screen.mainCarousel.NumElements);
    }

    [Fact]
    public void TheSeasonCountsDownAndAtItsEndTheMenuGoesHome()
    {
        // Called before Open, because it changes the login and the clock that the screen reads.
        var (clock, start, pass) = SeasonOfOneDay();
        List<string> sent = [];
        UIEvents.Sent += sent.Add;
        var screen = Open(20, pass);
        // A bare object stands in the lobby button's place, so that its hiding at the season's end
        // can be seen.
        var lobby = Spawn(new SceneObject("PassButton"));
        screen.battlePassButton = lobby;

        clock.Now = start;
        // The clock moves only when it is set; the seconds merely let the countdown run again and
        // read it. At the start exactly one day is left, hence 1d 0h.
        Seconds(2.2f);
        Assert.Equal("1d 0h", screen.timerText.Text);
        clock.Now = start.AddDays(1).AddSeconds(-59);
        Seconds(2.2f);
        Assert.Equal("59s", screen.timerText.Text);
        // The season is over at the very moment of expiry, not only after it.
        clock.Now = start.AddDays(1);
        Seconds(2.2f);

        Driver.Expect(Localizer.Translate(BattlePassController.PASS_EXPIRED_TERM));
        Assert.Contains(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME, sent);
        Assert.False(lobby.Active);
        // The event is static and would otherwise keep calling into this list; a delegate made
        // anew from the same list and method equals the first, so it is found and removed.
        UIEvents.Sent -= sent.Add;
    }

    [Fact]
    public void TheCountdownWaitsOutAMomentWithoutAPass()
    {
        var (clock, start, pass) = SeasonOfOneDay();
        Open(20, pass);
        // The pass is held and put back later. The countdown must neither fail nor stop for good
        // while there is none, or the season's end would go unnoticed.
        var held = Client.BattlePass;

        Client.BattlePass = null;
        Seconds(2.2f);
        Client.BattlePass = held;
        clock.Now = start.AddDays(1);
        Seconds(2.2f);

        Driver.Expect(Localizer.Translate(BattlePassController.PASS_EXPIRED_TERM));
    }

    /// <summary>A pass that ends one day after the clock's start, read without a zone.</summary>
    private (SetClock Clock, DateTimeOffset Start, JObject Pass) SeasonOfOneDay()
    {
        var start = new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
        var clock = new SetClock { Now = start };
        DateTimeUtils.Source = clock;
        Login.With("timezone", "");
        var pass = Pass();
        // With the zone left empty the date is read as the machine's local time, so it is written
        // that way too. On a machine two hours ahead of UTC, the start at 12:00 UTC is written as
        // 14:00.
        pass["expiration_date"] = start
            .LocalDateTime.AddDays(1)
            .ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        return (clock, start, pass);
    }

    /// <summary>
    /// Reads the first three places of the level row, so it fits only a pass with three levels.
    /// </summary>
    private static BattlePassLevelElement[] Steps(BattlePassController screen) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(index => screen.LevelElementsRow!.GetElement(index)!.Require<BattlePassLevelElement>()),
        ];

    // The lanes run out of the window's right side, the first card shows whole, and the level for sale's skip chip
    // keeps clear of the pass's lane below it.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheLanesRunOutOfTheWindowAndTheSkipChipKeepsClearOfThePassLane(int width, int height)
    {
        // Resized before the screen is built, so that its first layout already has the tested
        // shape.
        Display.Resize(width, height);
        var screen = Open(20);
        Frames(2);

        var viewport = screen.mainCarousel.scrollViewContent.ParentRect!;
        Strips.RunOutOfTheWindow(viewport, Card(screen, free: true, 0).AsRect(), toLeft: false);
        // With 20 tokens no level is reached and just one is for sale; Single also fails if the
        // offer appears on more than one.
        var chip = Steps(screen)
            .Single(step => step.fastLevelButton.SceneObject.Active)
            .fastLevelButton.UIRect.WorldRect;
        var lane = screen.passRewardsBackground.WorldRect;
        // World Y grows upwards, so the chip's lower edge must lie above the lane's upper edge by
        // at least half a percent of the window's height.
        Assert.True(chip.Min.Y >= lane.Max.Y + 0.005f * Display.Size.Y, $"The chip at {chip} touches {lane}.");
    }

    // The lock, the box's information button and the reward's kind stand at the card's corners, over its edge.
    [Fact]
    public void ACardsCornerBadgesShowWhole()
    {
        var pass = Pass();
        // The second pass place is empty in the usual pass. A box is put there because its card
        // shows the information button, while the pass, not being activated, shows the lock.
        pass["levels"]![1]!["pass_reward"] = Json.ParseObject(
            """{"type": "LOOT_BOX", "value": "5", "claimed": 0, "claim_token": "pass-2"}"""
        );
        var card = Card(Open(300, pass), free: false, 1);

        Assert.True(card.lockIcon.SceneObject.IsActiveInScene);
        Assert.Equal(1, card.infoButton.Alpha);
        // The checks above make sure that the lock and the button are really visible; a hidden
        // badge would prove nothing about being cut off.
        foreach (var badge in new ISceneNode[] { card.lockIcon, card.infoButton, card.rewardIcon })
            Masks.AssertWhole(badge.AsRect());
    }

    private static BattlePassRewardElement Card(BattlePassController screen, bool free, int index) =>
        (free ? screen.FreeRewardsRow : screen.PaidRewardsRow)!.GetElement(index)!.Require<BattlePassRewardElement>();

    /// <summary>
    /// Builds the answer to a claim or purchase: what was gained, and the wallet afterwards as
    /// totals. The default of 300 tokens matches the claim test, which opens with 300, so claiming
    /// there does not move the player's level.
    /// </summary>
    private static string Transaction(string kind, int amount, int gems = 20, int tokens = 300) =>
        $$$"""
            {"transaction": {"value": {"{{{kind}}}": {{{amount}}}}},
             "wallet": {"GOLD": 200, "GEMS": {{{gems}}}, "TOKENS": {{{tokens}}}, "IMPROVEMENTS_POINTS": 0}}
            """;
}
