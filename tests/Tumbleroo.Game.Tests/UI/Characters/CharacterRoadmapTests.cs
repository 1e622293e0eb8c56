/*
 * Tests the character roadmap from its opening to the popups and showcase that follow a purchase.
 * Prepare writes the levels, points and power-up into the login document before the base class
 * signs in, and Open selects ALEX and sends the event that shows the screen. A test then presses a
 * column, lets time pass for the popup's animation and reads Client, Popups or the screen.
 * Server.Answer decides whether a purchase succeeds. The expected numbers come from Prepare, so
 * changing a price or requirement there changes the results here.
 */
using Tumbleroo.Content.Screens;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;

namespace Tumbleroo.Game.Tests;

/// <summary>
/// The roadmap of a character with three levels, the first of which gives a power-up that has three levels, the second
/// a stat and a slot and the third the power-up's second level: its player has bought the first and holds 30 points
/// and 500 coins.
/// </summary>
public sealed class CharacterRoadmapTests : MenuTest
{
    private const CharacterIdentity ALEX = CharacterIdentity.ALEX;
    /// <summary>
    /// The reply to a successful purchase. Its three decks are what the unlock test counts on the
    /// character afterwards.
    /// </summary>
    private const string DECKS =
        "{\"1\": {selected: 1, power_ups: []}, \"2\": {selected: 0, power_ups: []}, \"3\": {selected: 0, power_ups: []}}";

    private readonly List<(CharacterIdentity, int)> levelsReported = [];

    /// <summary>
    /// The base constructor, with its sign-in, runs before this body, so the list holds only levels
    /// reported after that.
    /// </summary>
    public CharacterRoadmapTests()
        : base(prepare: Prepare) =>
        BruzzerRoadmap.OnCharacterLevelUpdated += (character, level) => levelsReported.Add((character, level));

    /// <summary>
    /// Looked up on each use, and only there once Open has shown the screen.
    /// </summary>
    private static BruzzerRoadmap Screen => BruzzerRoadmap.Instance!;

    [Fact]
    public void EachColumnOffersWhatItsLevelAllowsAndEachNodeSaysWhetherItsPointsAreMet()
    {
        Open();

        // The first level is bought, so it is ticked and has no action. The second asks for 20
        // points and 100 coins, which 30 and 500 cover. The third asks for 50 points, so its
        // button leads to the missing resources.
        Assert.Equal(
            [(true, null), (false, "UnlockLevel"), (false, "GetResourcesFirst")],
            Screen.Containers.Select(column => (column.checkIcon.SceneObject.Active, column.CurrentAction?.Method.Name))
        );
        // A node's dot shows once its points are reached, bought or not; the animation marks the
        // one that is reached but still to buy, and the lock the one out of reach.
        Assert.Equal(
            [(true, false, false), (true, true, false), (false, false, true)],
            Screen.Nodes.Select(node =>
                (node.dot.SceneObject.Active, node.dotAnimation.SceneObject.Active, node.dotLocked.SceneObject.Active)
            )
        );
        // 30 points: past the second requirement, a third of the way to the third.
        var bar = Screen.rewardsContainerNodes.ConvertAll(node => node.AnchoredPosition.X);
        // The fill is measured from the first node, hence the subtraction of bar[0]. The part
        // between the nodes is (30 - 20) / (50 - 20).
        Assert.Equal(bar[1] - bar[0] + (bar[2] - bar[1]) / 3, Screen.progressBarFill.Width, 2);
    }

    [Fact]
    public void ABoughtLevelTakesItsPriceGivesTheDecksRefreshesTheTrackAndShowsItsRewardsPageByPage()
    {
        Open();
        Server.Answer = _ => HttpReply.Ok(DECKS);
        // On a column this only opens the popup; the purchase is sent by the popup's own
        // UnlockLevel.
        Screen.Containers[1].UnlockLevel();
        Seconds(1.2f);
        var popup = BruzzerRoadmapRewardPopUp.Instance!;
        // One row for each reward of the second level, the stat and the slot.
        Assert.Equal(2, popup.rewardListContainer.SceneObject.Children.Count);

        popup.UnlockLevel();
        Settle();
        // The popup has gone, and the input waits for the showcase.
        Seconds(0.4f);
        Assert.False(popup.Exists());
        // Nothing may be pressed between the popup's end and the showcase. The 1.1 seconds that
        // follow bring the showcase, and by then the input must be free again.
        Assert.True(ButtonBlocker.Required.IsBlocked);
        Seconds(1.1f);

        var owned = Client.PlayerUnlockedCharacters[ALEX];
        // 500 coins less the price of 100, the level just bought, and the three decks from the
        // server's reply.
        Assert.Equal((400, 2, 3), (Client.Coins, owned.lastLevel, owned.decks.Count));
        Assert.Equal([(ALEX, 2)], levelsReported);
        Assert.True(Screen.Containers[1].checkIcon.SceneObject.Active);
        // The 30 points are not spent by the purchase in a way that opens the third level: it
        // needs 50 and stays locked.
        Assert.True(Screen.Nodes[2].dotLocked.SceneObject.Active);
        Assert.False(ButtonBlocker.Required.IsBlocked);

        var showcase = Popups.Visible.Single().Require<BruzzerRoadmapRewardShowcase>();
        Assert.Equal(("1/2", "Stat up!"), (showcase.pageNumber.Text, showcase.message.Text));
        showcase.NextPage();
        Assert.Equal(("2/2", "New deck slot!"), (showcase.pageNumber.Text, showcase.message.Text));
        // Next on the last page closes the showcase instead of turning a page.
        showcase.NextPage();
        Seconds(1);
        Assert.Empty(Popups.Visible);
    }

    [Fact]
    public void AFailedPurchaseChangesNothingFreesTheInputAndLetsThePlayerTryAgain()
    {
        Open();
        // The server refuses, so coins and level must stay at 500 and 1: they may change only
        // after a successful answer.
        Server.Answer = _ => new HttpReply(500, "{}");
        Screen.Containers[1].UnlockLevel();
        Seconds(1.2f);
        var popup = BruzzerRoadmapRewardPopUp.Instance!;

        popup.UnlockLevel();
        Settle();
        Seconds(1);

        var owned = Client.PlayerUnlockedCharacters[ALEX];
        Assert.Equal((500, 1), (Client.Coins, owned.lastLevel));
        Assert.Empty(levelsReported);
        Assert.False(ButtonBlocker.Required.IsBlocked);
        Assert.True(Shows(BruzzerRoadmapRewardPopUp.ERROR_TERM));
        // The popup stays open with its button usable and its busy mark cleared, without which a
        // second try would be impossible.
        Assert.True(popup.ConfirmButton.Interactable);
        Assert.False(popup.IsUnlocking);
    }

    [Fact]
    public void APlayerShortOfCoinsCannotConfirmAndIsToldWhatIsMissing()
    {
        Client.Coins = 60;
        Open();

        Assert.Equal("GetResourcesFirst", Screen.Containers[1].CurrentAction?.Method.Name);
        // The second level costs 100 and the player has 60, so 40 coins are missing; the points
        // already suffice.
        Assert.Contains("40", Screen.Containers[1].MissingText(30), StringComparison.Ordinal);
        // The third level lacks both coins and points, and the text must name the points: 50
        // needed less 30 held is 20.
        Assert.Contains("PROGRESSPOINT", Screen.Containers[2].MissingText(30), StringComparison.Ordinal);
        Assert.Contains("20", Screen.Containers[2].MissingText(30), StringComparison.Ordinal);
    }

    [Theory]
    // Only the first level is bought: it gives the power-up's first level, and the third its second.
    [InlineData(1, 1, 3)]
    [InlineData(3, 2, 3)]
    public void APowerUpsInformationKnowsWhichLevelsTheBoughtLevelsGive(int lastLevel, int unlocked, int secondFrom)
    {
        Client.PlayerUnlockedCharacters[ALEX].lastLevel = lastLevel;
        var reward = BruzzerRoadmap.LevelsOf(ALEX)[0].rewards[0];

        // With roadmap level 1 bought only the power-up's first level is owned; with level 3
        // bought its second is as well.
        Assert.Equal(unlocked, BruzzerRoadmapPowerUpInfoPopUp.GetLastUnlockedItemLevel(ALEX, reward));
        // These answers do not depend on what is bought: the roadmap's first level gives item
        // level 1, its third gives item level 2, and 0 means that no roadmap level gives item
        // level 3.
        Assert.Equal(
            (1, secondFrom, 0),
            (
                BruzzerRoadmapPowerUpInfoPopUp.GetItemRoadmapLevel(ALEX, reward, 1),
                BruzzerRoadmapPowerUpInfoPopUp.GetItemRoadmapLevel(ALEX, reward, 2),
                BruzzerRoadmapPowerUpInfoPopUp.GetItemRoadmapLevel(ALEX, reward, 3)
            )
        );
        // The same reward asked about for another character gives 0, so the search goes by the
        // character and not by the reward alone.
        Assert.Equal(0, BruzzerRoadmapPowerUpInfoPopUp.GetLastUnlockedItemLevel(CharacterIdentity.KONG, reward));
    }

    [Fact]
    public void AnAffordableLevelBeyondTheNextLeadsToTheNextOnesUnlock()
    {
        // 60 points and 500 coins cover the third level's 50 and 300, so the unbought second level
        // is all that stands in the way.
        Client.PlayerUnlockedCharacters[ALEX].improvementPoints = 60;
        Open();
        var third = Screen.Containers[2];
        Assert.Equal(
            ("UnlockOtherLevelFirst", third.enabledButLockedSprite),
            (third.CurrentAction?.Method.Name, third.buttonImage.Sprite)
        );

        third.button.Click();
        Seconds(1.2f);
        // Agreeing leads to the second level's popup, not the third's: price 100 and two rewards.
        Popups.Visible.Single().Require<BruzzerRoadmapGenericPopUp>().buttonYES.Click();
        Seconds(1);

        var unlock = Popups.Visible.Single().Require<BruzzerRoadmapRewardPopUp>();
        Assert.Equal((2, 100, 2), (unlock.level, unlock.price, unlock.rewards.Length));
    }

    [Theory]
    // The catalogue knows no levels of it: the title and the picture alone.
    [InlineData(0, BruzzerRoadmapPowerUpInfoPopUp.DEFAULT_IMAGE_HEIGHT)]
    [InlineData(3, BruzzerRoadmapPowerUpInfoPopUp.THREE_LEVELS_IMAGE_HEIGHT)]
    public void APowerUpsInformationRowsSayWhichRoadmapLevelGivesEachLevelAndWhetherItIsOwned(
        int itemLevels,
        float imageHeight
    )
    {
        // The key is the power-up that the first level's reward names. Removing it makes the
        // catalogue know nothing of its levels, while 3 gives a row for each.
        if (itemLevels == 0)
            Client.PowerUpMaxLevels.Remove("1");
        else
            Client.PowerUpMaxLevels["1"] = itemLevels;
        Open();

        Screen.Containers[0].SceneObject.GetAllInChildren<BruzzerRoadmapRewardElement>().Single().OpenRewardInfo();
        Seconds(0.5f);

        var info = Popups.Visible.Single().Require<BruzzerRoadmapPowerUpInfoPopUp>();
        (bool, string, bool, bool)[] rows =
        [
            (false, "Level 1", true, false),
            // The second level wears the top level's look; no roadmap level gives the third.
            (true, "Level 3", false, true),
            (false, "Level -", false, true),
        ];
        // Take(0) expects no rows at all in the case without levels. The third value is true only
        // if outline and tick are both shown, which marks a level the player owns.
        Assert.Equal(
            rows.Take(itemLevels),
            info.infoListContainer.SceneObject.GetAllInChildren<BruzzerRoadmapPowerUpInfoListElement>()
                .Select(row =>
                    (
                        row.maxLevelContainer.SceneObject.Active,
                        row.roadmapLevel.Text,
                        row.outline.SceneObject.Active && row.checkIcon.SceneObject.Active,
                        row.lockIcon.SceneObject.Active
                    )
                )
        );
        Assert.Equal(imageHeight, info.itemImageTransform.Height);
    }

    [Fact]
    public void APowerUpsFirstLevelIsNewInTheListAndOnItsPageAndALaterOneAnUpgrade()
    {
        Open();
        // Both rewards concern the same power-up, at item level 1 and then 2, so only the item
        // level can make one new and the other an upgrade.
        RewardData[] rewards =
        [
            .. BruzzerRoadmap.LevelsOf(ALEX)[0].rewards,
            .. BruzzerRoadmap.LevelsOf(ALEX)[2].rewards,
        ];

        // The popups are shown and filled directly, with no purchase, so that the two rewards can
        // stand side by side although no single roadmap level gives both.
        var unlock = Show(RoadmapPopupNames.REWARD_POPUP).Require<BruzzerRoadmapRewardPopUp>();
        unlock.BuildRewardList(3, 300, rewards);
        var showcase = Show(RoadmapPopupNames.REWARD_SHOWCASE).Require<BruzzerRoadmapRewardShowcase>();
        showcase.BuildShowcases(3, rewards);

        Assert.Equal(
            [(true, false), (false, true)],
            unlock
                .rewardListContainer.SceneObject.GetAllInChildren<BruzzerRoadmapRewardPopUpListElement>()
                .Select(row => (row.NewLabel.SceneObject.Active, row.UpIcon.SceneObject.Active))
        );
        Assert.Equal(
            [true, false],
            showcase.showcases.Select(page =>
                page.Require<BruzzerRoadmapRewardShowcaseElement>().newLabel.SceneObject.Active
            )
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EachShowcasePageHasItsSoundTheLastPageItsOwnAndNextOnTheLastCloses(int pages)
    {
        Open();
        var showcase = Show(RoadmapPopupNames.REWARD_SHOWCASE).Require<BruzzerRoadmapRewardShowcase>();
        List<AudioClip?> heard = [];
        void Note(AudioSource source, AudioClip clip)
        {
            // Other sources may begin a sound too; only the showcase's own is recorded.
            if (source == showcase.audioSource)
                heard.Add(clip);
        }
        AudioSource.Beginning += Note;
        try
        {
            // The three levels hold four rewards in all, so taking 1 or 3 of them gives a showcase
            // of that many pages.
            showcase.BuildShowcases(
                2,
                [.. BruzzerRoadmap.LevelsOf(ALEX).SelectMany(level => level.rewards).Take(pages)]
            );
            // The first page is already up after BuildShowcases, so pages - 1 steps reach the
            // last; with one page the loop does not run.
            for (var page = 1; page < pages; page++)
                showcase.NextPage();
        }
        finally
        {
            // The event is static, so the handler has to come off even when a step above throws,
            // or it would go on listening in later tests.
            AudioSource.Beginning -= Note;
        }

        // Three pages play the default sound twice and then the last one's; a single page is the
        // last one at once and plays only that.
        Assert.Equal([.. Enumerable.Repeat(showcase.defaultUnlockSound, pages - 1), showcase.lastUnlockSound], heard);
        showcase.NextPage();
        Seconds(1);
        Assert.Empty(Popups.Visible);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheShowcasesNextStandsCentredUnderItsCardWithThePageCountBesideIt(int pages)
    {
        Open();
        var showcase = Show(RoadmapPopupNames.REWARD_SHOWCASE).Require<BruzzerRoadmapRewardShowcase>();
        showcase.BuildShowcases(2, [.. BruzzerRoadmap.LevelsOf(ALEX).SelectMany(level => level.rewards).Take(pages)]);
        Seconds(1);

        var next = UIQueries.Find(RoadmapShowcase.NEXT).Single().AsRect().WorldRect;
        var count = UIQueries.Find("PageCount").Single().AsRect().WorldRect;
        // Centres are compared in world coordinates to one decimal, because the card and the
        // button need not share a parent.
        Assert.Equal(showcase.showcaseContainer.WorldRect.Center.X, next.Center.X, 1);
        // The count's right edge must end 10 to 60 units left of the button, so it neither touches
        // it nor drifts away.
        Assert.InRange(count.Max.X, next.Min.X - 60, next.Min.X - 10);
        Assert.InRange(count.Center.Y, next.Min.Y, next.Max.Y);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheTrackRunsOutOfTheWindowAtEveryShape(int width, int height)
    {
        // Resized before opening, so the screen is built at the shape under test.
        Display.Resize(width, height);
        Open();
        // Zero scrolls to the beginning of the track, and two frames let the layout follow before
        // the first strip is measured.
        Screen.scrollRect.NormalizedPosition = Vector2.Zero;
        Frames(2);
        var first = Screen.roadmapContainer.SceneObject.Children[0].AsRect();
        Strips.RunOutOfTheWindow(Screen.scrollRect.Viewport, first, toLeft: false);
    }

    /// <summary>
    /// Puts a popup up by name without the steps that normally lead to it; the caller fills it with
    /// rewards.
    /// </summary>
    private static Popup Show(string name) =>
        GlobalUIManager.Required.ShowPopup(name, GlobalUIManager.Priority.MEDIUM_PRIORITY)!;

    /// <summary>
    /// The character must be set before the event, as the screen shows the one that is current when
    /// it opens. The half second lets it finish appearing.
    /// </summary>
    private void Open()
    {
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (ALEX, 0);
        UIEvents.Send(CharacterRoadmapScreen.GO_TO_BRUZZER_ROADMAP);
        Seconds(0.5f);
    }

    /// <summary>
    /// Edits the login document by dotted path, where a number picks an entry. The levels ask for
    /// 0, 20 and 50 points and 0, 100 and 300 coins, and the player is given 30 points. The
    /// power-up has three levels but the roadmap gives only two, which is the case of a level that
    /// nothing unlocks. The coins are not set here.
    /// </summary>
    private static void Prepare(LoginDocument login) =>
        login
            .With(
                "characters.0.levels",
                Json.Parse(
                    """
                    {
                      "1": {rewards: [{type: "POWER_UP", value: "1", level: "1"}],
                            requirements: {improvements_points: 0, price: 0, currency: "GOLD"}},
                      "2": {rewards: [{type: "CHARACTER_STATISTIC", value: "1"}, {type: "SLOT", value: "1"}],
                            requirements: {improvements_points: 20, price: 100, currency: "GOLD"}},
                      "3": {rewards: [{type: "POWER_UP", value: "1", level: "2"}],
                            requirements: {improvements_points: 50, price: 300, currency: "GOLD"}}
                    }
                    """
                )
            )
            .With("unlocked_characters_v2.0.improvements_points", 30)
            .With(
                "power_ups.1",
                Json.Parse(
                    """
                    {term: "shield", name_translation: "shield", levels: [
                      {engine_id: 1, description_translation: "shield_description"},
                      {engine_id: 2, description_translation: "shield_2_description"},
                      {engine_id: 3, description_translation: "shield_2_description"}
                    ]}
                    """
                )
            );
}
