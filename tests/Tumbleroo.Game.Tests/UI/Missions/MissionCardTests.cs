/*
 * Checks the mission card in its two forms, the one in the list of missions and the one in the
 * results after a race, against a server whose replies the tests set. The constructor signs in,
 * because the cards draw rewards from the signed-in client's data. Most tests build a mission's
 * JSON with Mission, pass it to Card, which sets up a card and lets a moment pass, and then read
 * the card's nodes. The claim tests also store the mission in the client under its code, M, to see
 * whether a reply removes it.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

public sealed class MissionCardTests : BackendTest
{
    public MissionCardTests()
    {
        // Changed before signing in, because the client takes its themes from this reply. The test
        // of the theme's picture relies on theme 5 having one.
        Login.System["themes"]!["5"]!["image"] = "theme_2";
        GameContent.Register();
        CoreObjects.Ensure();
        Assert.True(SignIn());
        Frames();
    }

    /// <summary>
    /// 29 hours are 1 day and 5 hours. Under a minute only the seconds remain, padded to two
    /// digits, so 9 gives 09s.
    /// </summary>
    [Theory]
    [InlineData(29 * 3600, "1d 5h")]
    [InlineData(3 * 3600 + 20 * 60, "3h 20m")]
    [InlineData(42, "42s")]
    [InlineData(9, "09s")]
    public void TheCountdownShowsItsTwoLargestUnits(int seconds, string shown) =>
        Assert.Equal(shown, MissionElement.Countdown(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData("+01:00")]
    [InlineData("-03:30")]
    [InlineData("+00:00")]
    [InlineData("")]
    public void AnExpiryInTheBackEndsZoneCountsDownTheWholeTimeLeft(string zone)
    {
        // The zone is set before the expiry is written, so that the text carries it. A card that
        // ignored an offset of +01:00 would be wrong by a whole hour.
        ServerTime.Zone = zone;
        // The 30 spare seconds keep the countdown within the same minute while the test lets 0.3
        // seconds pass.
        var expiry = ServerDates.Text(DateTimeUtils.Now.AddHours(3).AddMinutes(20).AddSeconds(30));
        var mission = Json.ParseObject(Mission(1, 3, "GOLD", "10"));
        mission["expiration_date"] = expiry;

        // Built by hand rather than with Card, because the expiry has to be added to the JSON
        // before it is parsed.
        var card = MissionCards.Card.Instantiate(Spawn(new Canvas()));
        card.Setup(new PlayerMissionData(mission), 0);
        Seconds(0.3f);

        Assert.Equal("3h 20m", card.timerText.Text);
    }

    /// <summary>
    /// Only the first two codes have texts of their own. The rest, a missing code and a new one
    /// included, fall back to the text for an unknown error.
    /// </summary>
    [Theory]
    [InlineData("MISSION_EXPIRED", "ui/mm/missions/claim_error_expired")]
    [InlineData("EMPTY_REWARD", "ui/mm/missions/empty_reward")]
    [InlineData(null, "ui/mm/missions/claim_error_unknown")]
    [InlineData("", "ui/mm/missions/claim_error_unknown")]
    [InlineData("SOMETHING_NEW", "ui/mm/missions/claim_error_unknown")]
    public void EachRefusalOfAClaimHasItsText(string? code, string term) =>
        Assert.Equal(term, MissionElement.ClaimErrorTerm(code));

    /// <summary>
    /// The third row has more progress than its goal: it still shows the bar, as 6 / 5, and is not
    /// treated as a completed premium mission with its claim button.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true, false, "lock activate", "PREMIUM")]
    [InlineData(5, 5, true, true, "claim shine check outline", "PREMIUM")]
    [InlineData(6, 5, false, false, "bar", "DAILY")]
    [InlineData(2, 5, false, false, "bar", "DAILY")]
    public void ACardShowsWhatItsMissionAllows(
        int progress,
        int goal,
        bool premium,
        bool pass,
        string shown,
        string category
    )
    {
        // Set before the card is made, since its set-up decides between locked and open.
        Client.BattlePassUnlocked = pass;
        var card = Card(Mission(progress, goal, "GOLD", "100", premium, category));

        // The names of the active parts, in the order of this table. Comparing the joined text
        // also catches a part that should have stayed hidden.
        string[] parts =
        [
            .. new (string Name, ISceneNode Node)[]
            {
                ("lock", card.lockedIcon),
                ("activate", card.activatePassButton),
                ("claim", card.claimButton),
                ("shine", card.shine),
                ("check", card.checkIcon),
                ("outline", card.completedOutline),
                ("bar", card.ProgressBarContainer),
            }
                .Where(part => part.Node.SceneObject.Active)
                .Select(part => part.Name),
        ];
        Assert.Equal(shown, string.Join(' ', parts));
        // A locked reward is dimmed to 0.35 of its opacity.
        Assert.Equal(premium && !pass ? 0.35f : 1, card.rewardImage.Color.A, 2);
        if (premium && !pass)
            Assert.Equal(Localizer.Translate(MissionElement.LOCKED_TERM), card.description.Text);
        if (card.ProgressBarContainer.SceneObject.Active)
            Assert.Equal($"{progress} / {goal}", card.progressText.Text);
    }

    [Fact]
    public void InTheResultsTheBarGrowsFromTheOldProgressAndACompletedMissionGoesFirst()
    {
        // Both cards share this parent, so that their order among siblings can be compared.
        var list = Spawn(new Canvas());
        MissionCards.ResultsCard.Instantiate(list).Setup(Parse(Mission(1, 4, "GOLD", "10")), 0);
        var card = MissionCards.ResultsCard.Instantiate(list);
        // The second argument is the progress before the race: 5 now less 2 before gives the +3,
        // and the bar starts at 2 / 5, which is 40 %.
        card.Setup(Parse(Mission(5, 5, "GOLD", "10")), 2);

        Assert.Equal("+3", card.updatedPoints.Text);
        // Made second, yet standing first, because its mission is completed and the other one is
        // at 1 of 4.
        Assert.Equal(0, card.SceneObject.SiblingIndex);
        // Waits for the first frame in which the bar is drawn at all. It must already stand near
        // 40 % and not grow from nothing.
        Until(() => card.progressFill.AnchorMax.X > 0);
        Assert.InRange(card.progressFill.AnchorMax.X, 0.4f, 0.45f);
        Seconds(0.5f);
        // Steadily: half the time brings half the way, from 40 % to 70 %.
        Assert.InRange(card.progressFill.AnchorMax.X, 0.65f, 0.75f);
        // 1.2 seconds in all, past the end of a growth that covers 60 % in about one second.
        Seconds(0.7f);
        Assert.Equal(1, card.progressFill.AnchorMax.X, 3);
        Assert.Same(card.fullFillSprite, card.fillImage.Sprite);
        Assert.True(card.checkIcon.SceneObject.Active);
    }

    [Theory]
    [InlineData("LOOT_BOX", "5")]
    [InlineData("SKIN", "1_0")]
    [InlineData("EMOTICON", "0_0_LAUGH")]
    [InlineData("GESTURE", "1")]
    [InlineData("THEME", "0")]
    [InlineData("MULTIPLIER", "2")]
    public void EveryKindOfRewardIsDrawn(string type, string value)
    {
        var card = Card(Mission(1, 3, type, value));
        Seconds(0.5f);

        Assert.NotNull(card.rewardImage.Sprite);
        // A picture that cannot be found might still leave the placeholder, so a sprite that is
        // merely present does not prove enough.
        Assert.NotSame(Sprites.Placeholder, card.rewardImage.Sprite);
    }

    /// <summary>
    /// A null icon demands that no icon is shown, while a null picture only means that the picture
    /// is not checked in that row.
    /// </summary>
    [Theory]
    [InlineData("GOLD", "100", "icon_currency_resource_coin_01", "heap_coins_1")]
    [InlineData("GEMS", "20", "icon_currency_resource_gem_01", null)]
    [InlineData("TOKENS", "30", "icon_currency_resource_token_01", "heap_tokens_1")]
    [InlineData("UNASSIGNED_IMPROVEMENTS_POINTS", "5", "icon_currency_resource_ir_01", "heap_power_points_1")]
    [InlineData("CHARACTER", "0_3", "icon_reward_bruzzer_01", null)]
    [InlineData("SKIN", "1_0", "icon_skin_01", null)]
    [InlineData("AVATAR", "3_1_Avatar", "icon_reward_avatar_01", "3_1_Avatar")]
    [InlineData("EMOTICON", "0_0_LAUGH", "icon_emotes_01", "0_0_laugh")]
    [InlineData("GESTURE", "1", "icon_gesture_01", null)]
    [InlineData("THEME", "0", "icon_theme_01", null)]
    [InlineData("MULTIPLIER", "2", null, "tokensX2")]
    [InlineData("LOOT_BOX", "5", null, null)]
    public void EachKindOfRewardWearsTheIconOfItsKind(string type, string value, string? icon, string? picture)
    {
        var card = Card(Mission(1, 3, type, value));
        Seconds(0.5f);

        // A hidden icon counts as none, whatever sprite it still holds.
        Assert.Equal(icon, card.rewardIcon.SceneObject.Active ? card.rewardIcon.Sprite?.Name : null);
        if (picture is not null)
            Assert.Equal(picture, card.rewardImage.Sprite?.Name);
    }

    [Fact]
    public void AGestureAndAThemeAreDrawnByTheirOwnPictures()
    {
        var gesture = Card(Mission(1, 3, "GESTURE", "1"));
        var theme = Card(Mission(1, 3, "THEME", "5"));
        Seconds(0.5f);

        // The expected names come from the client's own data, so the test follows a change of
        // gesture 1 or theme 5.
        Assert.Equal(Client.Gestures[1].thumbnaiBorder, gesture.rewardImage.Sprite?.Name);
        Assert.Equal(ClientManager.MainMenuThemesManager.MainMenuThemes[5].Image, theme.rewardImage.Sprite?.Name);
    }

    [Fact]
    public void InTheResultsACurrencyIsDrawnByTheIconOfItsKindAlone()
    {
        var card = MissionCards.ResultsCard.Instantiate(Spawn(new Canvas()));
        card.Setup(Parse(Mission(1, 3, "GEMS", "20")), 0);
        Seconds(0.5f);

        // The results card has no separate icon for a currency: the icon itself becomes the
        // reward's picture. The card in the list shows both.
        Assert.False(card.rewardIcon.SceneObject.Active);
        Assert.Equal(MissionElement.GEM_ICON_KEY, card.rewardImage.Sprite?.Name);
    }

    /// <summary>
    /// Boxes 2 and 3 have scales of their own. Box 5 stands for the ones drawn at their plain size.
    /// </summary>
    [Theory]
    [InlineData("2", MissionElement.LOOTBOX_BIG_SCALE)]
    [InlineData("3", MissionElement.LOOTBOX_MEGA_SCALE)]
    [InlineData("5", 1)]
    public void TheLargerBoxesAreDrawnLarger(string value, float scale) =>
        Assert.Equal(scale, Card(Mission(1, 3, "LOOT_BOX", value)).rewardImage.Transform.LocalScale.X);

    [Fact]
    public void TheInformationButtonOfABoxShowsWhatItHolds()
    {
        Card(Mission(1, 3, "LOOT_BOX", "5"));

        Driver.Click("Info");
        Seconds(0.5f);

        var view = Assert.Single(SceneLoader.FindAll<ShopLootboxDetailedView>());
        Assert.Equal("RACE BOX", view.titleText.Text);
        // The view is the shop's, opened here only to inform, so it must not offer the box for
        // sale.
        Assert.False(view.buyProductButton.SceneObject.Active);
    }

    [Theory]
    [InlineData(
        200,
        "{wallet: {GOLD: 110, GEMS: 0, TOKENS: 0, IMPROVEMENTS_POINTS: 0}, transaction: {value: {gold: 10}}}"
    )]
    [InlineData(409, "{error_code: 'ALREADY_UNLOCKED'}")]
    public void OnlyAGrantedClaimTakesTheMissionAwayAndARefusedOneLeavesTheCardToTryAgain(int status, string reply)
    {
        Server.Answer = _ => new HttpReply(status, reply);
        var claimed = new List<string>();
        MissionElement.OnRewardClaimed += claimed.Add;
        var card = Card(Mission(3, 3, "GOLD", "10"));
        // Stored under the code that Mission writes, so that the test can see whether the claim
        // removes it.
        Client.PlayerMissions["M"] = card.Data;

        Driver.Click("Claim");
        Settle();
        Seconds(0.5f);

        var granted = status == 200;
        // The token comes from the mission's reward, where Mission puts it, and identifies the
        // claim to the server.
        Assert.Equal("t", Server.Received.Last().Form["claim_token"]);
        Assert.Equal(!granted, Client.PlayerMissions.ContainsKey("M"));
        Assert.Equal(granted ? ["M"] : [], claimed);
        Assert.Equal(granted, card.IsDestroyed);
        // The generic popup carries the refusal, so it may show only when the claim was not
        // granted.
        Assert.Equal(!granted, Popups.Visible.Any(popup => popup.Name == GlobalUIManager.GENERIC_POPUP));
    }

    [Fact]
    public void ADoubleTapOnClaimAsksOnceAndShowsNoRefusalAfterTheReward()
    {
        Server.Answer = _ => new HttpReply(
            200,
            "{wallet: {GOLD: 110, GEMS: 0, TOKENS: 0, IMPROVEMENTS_POINTS: 0}, transaction: {value: {gold: 10}}}"
        );
        var card = Card(Mission(3, 3, "GOLD", "10"));
        Client.PlayerMissions["M"] = card.Data;

        // Both calls come before Settle, so the second one finds the first still unanswered. The
        // method is called directly because a click might already let the answer in.
        card.ClaimReward();
        card.ClaimReward();
        Settle();
        Seconds(0.5f);

        Assert.Single(Server.Received, request => request.Path.EndsWith("claim-reward", StringComparison.Ordinal));
        Assert.True(card.IsDestroyed);
        // A second request would be refused once the first was granted, and its error would appear
        // on top of the reward.
        Assert.DoesNotContain(Popups.Visible, popup => popup.Name == GlobalUIManager.GENERIC_POPUP);
    }

    [Fact]
    public void ALockedMissionSendsThePlayerToTheShopForThePass()
    {
        Client.BattlePassUnlocked = false;
        var sent = new List<string>();
        UIEvents.Sent += sent.Add;
        Card(Mission(1, 3, "GOLD", "10", premium: true, category: "PREMIUM"));

        Driver.Click("ActivatePass");

        // Compares the whole list, so the event has to be sent exactly once and with no other.
        Assert.Equal(["GoToShop"], sent);
    }

    [Fact]
    public void AnUnknownRewardTypeFailsTheSetUp()
    {
        var card = MissionCards.Card.Instantiate(Spawn(new Canvas()));

        var error = Assert.Throws<NotSupportedException>(() => card.Setup(Parse(Mission(1, 3, "SOMETHING", "1")), 0));
        // The message is compared literally, in the language in which the card throws it.
        Assert.Equal("Tipo no soportado: SOMETHING", error.Message);
    }

    private static PlayerMissionData Parse(string json) => new(Json.ParseObject(json));

    /// <summary>
    /// Makes a card for the list on a canvas of its own, with an old progress of 0, and lets 0.3
    /// seconds pass so that its first updates have run.
    /// </summary>
    private MissionElement Card(string json)
    {
        var card = MissionCards.Card.Instantiate(Spawn(new Canvas()));
        card.Setup(Parse(json), 0);
        Seconds(0.3f);
        return card;
    }

    /// <summary>
    /// Builds the JSON of an unclaimed mission with the code M and the token t. The flag for
    /// premium is written as 1 or 0, and there is no expiry. Values are inserted as they are,
    /// without escaping, so a quote in one would break the JSON.
    /// </summary>
    private static string Mission(
        int progress,
        int goal,
        string type,
        string value,
        bool premium = false,
        string category = "DAILY"
    ) =>
        $$"""
            {
              "code": "M", "category": "{{category}}", "goal": {{goal}}, "current_progress": {{progress}}, "premium": {{(
                premium ? 1 : 0
            )}},
              "descriptions": { "en-US": { "description": "Run" }, "es-ES": { "description": "Corre" } },
              "reward": { "type": "{{type}}", "value": "{{value}}", "claimed": 0, "claim_token": "t" }
            }
            """;
}
