/*
 * Checks the popup that pays out a claimed transaction, from its opening to its destruction. The
 * constructor signs in against a prepared login document and logs the controller's static events
 * in `heard`, so a test can compare the order of "first", "callback" and "completed". `Plain` and
 * `Bundle` build a transaction as JSON, `Open` shows the popup and sets it up, and `Card` finds
 * the reward card inside it. Tests then click buttons or let time pass, and compare the client's
 * state, the log, the requests received and the scene.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Game.Tests;

/// <summary>The popup that a claim ends in, driven by its buttons as a player would.</summary>
public sealed class RewardPopupTests : BackendTest
{
    /// <summary>
    /// Loosely written JSON that is spliced into interpolated strings as a value, so its own braces
    /// are single while those of the JSON around it are doubled. Its 900 gold is the coin count
    /// that tests expect after a claim.
    /// </summary>
    private const string WALLET = "{GOLD: 900, GEMS: 70, TOKENS: 120, IMPROVEMENTS_POINTS: 8}";

    /// <summary>
    /// One log for events, callbacks and UI events, in the order they happen. The order is what the
    /// tests compare, so an extra entry breaks them just as a missing one does.
    /// </summary>
    private readonly List<string> heard = [];

    public RewardPopupTests()
    {
        // The shard tests use character 103, which gets its record as a copy of character 3's.
        // This comes before `SignIn`, since a record added to the login document later would have
        // to be put into the client by hand, as `GiveAlexASecondLevel` does.
        Login.System["characters"]!["103"] = Login.System["characters"]!["3"]!.DeepClone();
        GameContent.Register();
        CoreObjects.Ensure();
        SignIn();
        Frames();
        // Subscribed on the type, before a popup exists, because "first" is already raised while
        // `Open` runs.
        RewardScreenController.OnFirstRewardClaim += () => heard.Add("first");
        RewardScreenController.OnClaimCompleted += popup => heard.Add($"completed {popup.Name}");
    }

    /// <summary>
    /// The `character_content` that goes with a granted character, skin or final shard. It owns
    /// skins 0 and 1, which is why claiming skin 1 leaves ALEX with both.
    /// </summary>
    private static string Content =>
        "{improvements_points: 6, last_level: 1, experience: 0, skins: [0, 1], deck: {}, selected_emoticons: {}}";

    /// <summary>
    /// The popup shows and applies the bundle's first reward, the skin, on the click, together with
    /// the wallet. The avatar that comes second is still not owned after completion, so this popup
    /// must not grant the rest of the bundle.
    /// </summary>
    [Fact]
    public void ClaimingAppliesTheFirstRewardAtTheDismissalAndTheWalletAtOnceThenClosesOnceTheCardIsGone()
    {
        var transaction = Bundle(
            $"{{skin: {{character: 0, skin: 1, character_content: {Content}}}}}",
            "{avatar: 'avatar_star'}"
        );
        var popup = Open(transaction, () => heard.Add("callback"));
        Assert.Equal(["first"], heard);
        Seconds(0.7f);

        Driver.Click("Claim");
        Assert.Equal([0, 1], Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX].skins);
        Assert.Equal(900, Client.Coins);
        Assert.Equal(["first"], heard);

        // "first" was logged on opening, so a count above 1 means that the closing has begun.
        Until(() => heard.Count > 1);
        Assert.Equal(["first", "callback", $"completed {SingleRewardScreenController.NAME}"], heard);
        Assert.False(Client.HasAvatar("avatar_star"));
        Seconds(0.5f);
        Assert.True(popup.IsDestroyed);
    }

    /// <summary>
    /// The value is spliced in behind `value:` and so can bring a sibling field along: the first
    /// row becomes `transaction: {value: {loot_box: 5}, content: [{gold: 5}]}`. Its content is the
    /// same gold as in the last row, so the different popup name comes from the box or bundle, not
    /// from the reward inside.
    /// </summary>
    [Theory]
    [InlineData("{loot_box: 5}, content: [{gold: 5}]", "MultipleRewardsPopup")]
    [InlineData("{bundle: 2}, content: [{gold: 5}]", "MultipleRewardsPopup")]
    [InlineData("{gold: 5}", "SingleRewardPopup")]
    public void ABoxOrABundleShowsEveryRewardWhateverItsFirstIs(string value, string popup)
    {
        var transaction = new TransactionData(Json.Parse($"{{wallet: {WALLET}, transaction: {{value: {value}}}}}"));

        Assert.Equal(popup, RewardScreenController.PopupNameOf(transaction));
    }

    [Fact]
    public void AKindWithoutACardFailsByName()
    {
        var controller = Open(Plain("{gold: 5}"), null).Require<SingleRewardScreenController>();
        // Emptied after opening, because the gold card has to be found in this list first. From
        // here on a lookup has nothing to match.
        controller.rewardDisplays.Clear();

        var error = Assert.Throws<InvalidOperationException>(() => controller.GetRewardDisplay(RewardTypes.Gamers));
        Assert.Equal("Invalid reward display for reward type: Gamers", error.Message);
    }

    /// <summary>
    /// CONTENT is a placeholder because attribute arguments must be constants and `Content` is a
    /// property. Character 3 comes with the reward itself, and character 0 is ALEX, already owned,
    /// so both can be picked; a skin for character 1, who is not owned, cannot.
    /// </summary>
    [Theory]
    [InlineData("{character: 3, character_content: CONTENT}", true)]
    [InlineData("{skin: {character: 0, skin: 1, character_content: CONTENT}}", true)]
    [InlineData("{skin: {character: 1, skin: 1, character_content: CONTENT}}", false)]
    public void ASkinCanBePickedOnlyForACharacterThatThePlayerOwns(string reward, bool selectable)
    {
        Open(Plain(reward.Replace("CONTENT", Content)), null);

        Assert.Equal(selectable, Card<CharacterRewardDisplay>().CanSelect);
    }

    [Fact]
    public void PickingAnUnlockedCharacterClaimsItSelectsItAndGoesToTheMenu()
    {
        UIEvents.Sent += heard.Add;
        Open(Plain($"{{character: 3, character_content: {Content}}}"), null);
        Seconds(0.7f);

        Driver.Click("Select");

        // Checked straight after the click, without letting time pass: the claim, the selection
        // and the menu event must happen within the click itself.
        Assert.True(Client.PlayerUnlockedCharacters.ContainsKey(CharacterIdentity.BOB));
        Assert.Equal((CharacterIdentity.BOB, 0), (Client.SelectedCharacterID, Client.SelectedSkinID));
        Assert.Contains("GoToMainMenu", heard);
    }

    /// <summary>
    /// The last number of the shard code is how many slots are filled: `shard_103_2` lights two and
    /// `shard_103_3` three. The third completes the character, so its transaction also carries the
    /// character's content.
    /// </summary>
    [Theory]
    [InlineData("shard_103_2", 2, false)]
    [InlineData("shard_103_3", 3, true)]
    public void ShardsFillTheirSlotsAndTheThirdLetsThePlayerPick(string shard, int filled, bool selectable)
    {
        var content = shard.EndsWith('3') ? $", character_content: {Content}" : "";
        Open(Plain($"{{shard: '{shard}'{content}}}"), null);

        var card = Card<CharacterShardRewardDisplay>();
        Assert.Equal(filled, card.shardBarSlotFillImages.Count(fill => fill.SceneObject.Active));
        Assert.Equal(selectable, card.CanSelect);
    }

    /// <summary>
    /// With 200 theme 5 goes on show and no error appears. With 500 the shown theme stays 0 and the
    /// generic popup comes up, yet the request was sent and the claim still completes.
    /// </summary>
    [Theory]
    [InlineData(200, 5, false)]
    [InlineData(500, 0, true)]
    public void TheThemeGoesOnShowOnlyOnceSavedAndTheCardLeavesEitherWay(int status, int shown, bool error)
    {
        // Set before the click, so the request to save the theme already gets this status.
        Server.Answer = _ => new HttpReply(status, "{}");
        Open(Plain("{theme: 5}"), null);
        Seconds(0.7f);

        Driver.Click("Apply");
        Settle();

        Assert.Equal(shown, ClientManager.MainMenuThemesManager.CurrentShownThemeID);
        Assert.Equal("5", Received("theme"));
        Until(() => heard.Any(line => line.StartsWith("completed")));
        Seconds(0.5f);
        Assert.Equal(error, Popups.Visible.Any(popup => popup.Name == GlobalUIManager.GENERIC_POPUP));
    }

    /// <summary>
    /// Nothing is clicked here. Gesture 999 gets no card, so `Open` alone must run the whole course
    /// of claim, callback and completion, or the player would face a popup without a button to
    /// leave by.
    /// </summary>
    [Fact]
    public void ARewardThatCannotBeShownIsClaimedAllTheSameAndThePopupClosesInsteadOfStandingEmpty()
    {
        var popup = Open(Plain("{gesture: 999}"), () => heard.Add("callback"));

        Assert.Equal(["first", "callback", $"completed {SingleRewardScreenController.NAME}"], heard);
        Assert.Equal(900, Client.Coins);
        Assert.DoesNotContain(SceneLoader.FindAll<RewardDisplay>(), display => !display.IsDestroyed);
        Seconds(1);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void ADisplayIsDismissedOnceHoweverOftenItIsAsked()
    {
        var cleared = 0;
        // Counts one dismissal for each particle clearing, so a second run would show up as 2 even
        // if the callback were guarded separately.
        UIEvents.Sent += name => cleared += name == "ClearParticles" ? 1 : 0;
        Open(Plain("{gold: 5}"), () => heard.Add("callback"));
        Seconds(0.7f);

        var card = Card<StandardRewardDisplay>();
        card.Dismiss();
        Seconds(0.2f);
        // Falls 0.2 seconds after the first call, before the closing has been waited for, so it
        // meets a dismissal that may still be under way.
        card.Dismiss();
        Until(() => heard.Count > 1);
        Seconds(0.5f);

        Assert.Equal(1, cleared);
        Assert.Equal(["first", "callback", $"completed {SingleRewardScreenController.NAME}"], heard);
    }

    /// <summary>
    /// Both openings carry the same transaction, with amount 4 and total 10. The transaction alone
    /// would put the start at 10 - 4 = 6 each time; the second bar starts at 10 instead, and 10 + 4
    /// = 14 is saved under the character's name while the card is still up.
    /// </summary>
    [Fact]
    public void APowerPointBarStartsFromWhereTheLastOneForThatCharacterStopped()
    {
        const string POINTS = "{improvements_points: {character: 0, character_level: 1, amount: 4, total: 10}}";
        Open(Plain(POINTS), null);
        Seconds(0.7f);
        Driver.Click("Claim");
        Until(() => heard.Count > 1);
        Seconds(0.5f);

        Open(Plain(POINTS), null);

        Assert.Equal("10 / 20", Card<PowerPointsRewardDisplay>().progressBar.progressBarText.Text);
        Assert.Equal(14, Preferences.GetInt("lastPowerPointsValue_ALEX"));
    }

    // Points that reach the next level say so under the bar, clear of the amount's pill below the stage.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void ReadyToLevelUpStaysClearOfTheAmountAtEveryShape(int width, int height)
    {
        // The shape and the second level are set before opening, so that the card is built and
        // laid out with both.
        Display.Resize(width, height);
        GiveAlexASecondLevel();
        Open(Plain(TWENTY_POINTS), null);
        var card = Card<PowerPointsRewardDisplay>();
        // The words appear some time after opening. The two frames that follow give their layout
        // time to settle before it is measured.
        Until(() => card.levelUpAvailableText.SceneObject.Active);
        Frames(2);

        // Takes the first node of that name under the card, so a second "LevelUp" or "Caption"
        // earlier in the tree would be measured instead.
        Rect Of(string name) =>
            card.SceneObject.SelfAndDescendants().First(node => node.Name == name).AsRect().WorldRect;
        var (words, bar, pill) = (Of("LevelUp"), card.progressBar.AsRect().WorldRect, Of("Caption"));
        var room = 0.005f * Display.Size.Y;
        // Y grows upwards: pill, words and bar are stacked in that order from the bottom. The gap
        // above the pill is half a percent of the height, so 5 on a display 1000 high.
        Assert.True(words.Min.Y >= pill.Max.Y + room, $"The words at {words} touch the amount at {pill}.");
        Assert.True(words.Max.Y <= bar.Min.Y, $"The words at {words} run into the bar at {bar}.");
    }

    // The bar says it is full; there is no level to go up to.
    [Fact]
    public void AtTheLastLevelPointsEnoughForAnotherDoNotOfferToLevelUp()
    {
        Open(Plain(TWENTY_POINTS), null);
        var card = Card<PowerPointsRewardDisplay>();
        // A fixed wait, since there is no event to wait for when something must not appear. It has
        // to outlast the bar's filling, or the check would pass too early.
        Seconds(4);

        Assert.Equal("MAX", card.progressBar.progressBarText.Text);
        Assert.False(card.levelUpAvailableText.SceneObject.Active);
    }

    /// <summary>
    /// Amount and total are equal, so the bar has the whole way from 0 to 20 to fill, and 20 is
    /// just what the second level asks for.
    /// </summary>
    private const string TWENTY_POINTS =
        "{improvements_points: {character: 0, character_level: 1, amount: 20, total: 20}}";

    /// <summary>Alex's one level becomes the first of two, the second at 20 points.</summary>
    private void GiveAlexASecondLevel()
    {
        // Edits a copy, so the login document keeps its single level.
        var record = Login.System.SelectToken("characters.0")!.DeepClone();
        record["levels"]!["2"] = Json.Parse(
            "{rewards: [], requirements: {improvements_points: 20, price: 100, currency: 'GOLD'}}"
        );
        record["levels"]!["1"]!["requirements"]!["improvements_points"] = 0;
        // The client has signed in by now, so the new record is put straight into its characters.
        ClientManager.Required.Characters[CharacterIdentity.ALEX] = new CharacterData(record);
    }

    [Fact]
    public void OnlyTheLastRewardOfATransactionGetsTheFanfare()
    {
        var transaction = Bundle("{gold: 5}", "{gems: 6}");

        // The cards are made without the popup, each on its own canvas, to read the sound that
        // `Setup` chose. The query is lazy, so they are built when the assertion runs through it:
        // index 0 gives the plain sound, index 1 the last one.
        var sounds = Enumerable
            .Range(0, 2)
            .Select(index =>
            {
                var card = RewardDisplays.Standard.Instantiate(Spawn(new Canvas()));
                card.Setup(transaction, index, null, null, isSingleReward: false);
                return card.AppearanceSound?.Name;
            });

        Assert.Equal([RewardSounds.REWARD, RewardSounds.LAST_REWARD], sounds);
    }

    [Theory]
    [InlineData("{character: 3, character_content: CONTENT}", CharacterIdentity.BOB, 0)]
    [InlineData("{skin: {character: 0, skin: 1, character_content: CONTENT}}", CharacterIdentity.ALEX, 1)]
    [InlineData("{shard: 'DIREDO_SHARD_2'}", CharacterIdentity.DIREDO, 0)]
    public void A_card_with_a_character_shows_it_live_on_a_stage_of_its_own_that_leaves_with_the_card(
        string reward,
        CharacterIdentity who,
        int skin
    )
    {
        Open(Plain(reward.Replace("CONTENT", Content)), null);
        // The model arrives after the card, so the stage may exist for a while without one.
        Until(() => SceneLoader.Find<CharacterShowcasePlace>()?.CurrentModel is not null);
        var place = SceneLoader.Find<CharacterShowcasePlace>()!;
        Seconds(0.3f);

        Assert.False(place.IsShowingSilhouette);
        Assert.True(place.IsShowcased(who, skin));
        Assert.True(place.CurrentModel!.Require<CharacterModelExtraController>().animator.IsIn("IntroStart"));
        // The stage stands outside any canvas. Its camera draws into a texture, and the card's
        // "Character" image must show that very texture object, not an equal one.
        Assert.Null(place.GetInParents<Canvas>());
        Assert.Same(place.AssociatedCamera.Target, UIQueries.Find("Character").Single().Require<Image>().Texture);

        Driver.Click("Claim");
        Until(() => place.IsDestroyed);
    }

    /// <summary>
    /// `{gold: 5}` becomes `{wallet: ..., transaction: {value: {gold: 5}}}`.
    /// </summary>
    private static TransactionData Plain(string value) =>
        new(Json.Parse($"{{wallet: {WALLET}, transaction: {{value: {value}}}}}"));

    private static TransactionData Bundle(params string[] rewards) =>
        new(
            Json.Parse(
                $"{{wallet: {WALLET}, transaction: {{value: {{bundle: 1}}, content: [{string.Join(',', rewards)}]}}}}"
            )
        );

    /// <summary>
    /// Setup follows the showing, because the controller is taken from the popup that was just
    /// made. The frames afterwards let a reward without a card finish its claim before the caller
    /// looks.
    /// </summary>
    private Popup Open(TransactionData transaction, Action? callback)
    {
        var popup = GlobalUIManager.Required.ShowPopup(
            SingleRewardScreenController.NAME,
            GlobalUIManager.Priority.HIGH_PRIORITY
        )!;
        popup.Require<SingleRewardScreenController>().Setup(transaction, callback);
        Frames();
        return popup;
    }

    private static T Card<T>()
        where T : RewardDisplay => SceneLoader.Find<T>()!;

    /// <summary>
    /// Reads the latest request, and gives null if none has arrived.
    /// </summary>
    private string? Received(string field) => Server.Received.LastOrDefault()?.Form[field];
}
