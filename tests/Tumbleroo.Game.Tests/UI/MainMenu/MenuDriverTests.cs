/*
 * Exercises separate parts of the live menu: the daily chest countdown, reward popups, the
 * character showcase, a login on another device and the menu music. Each test calls the menu or
 * pushes a lobby event, lets frames or seconds pass, and reads the resulting widgets, popups,
 * animator states or audio source. The chest and reward data are built from relaxed JSON with
 * unquoted or single-quoted keys.
 */
namespace Tumbleroo.Game.Tests;

public sealed class MenuDriverTests : MenuTest
{
    private const string ELSEWHERE = "Elsewhere";
    private const string WALLET = "{GOLD: 900, GEMS: 70, TOKENS: 120, IMPROVEMENTS_POINTS: 8}";

    /// <summary>
    /// Has no purchase time; Chest adds one when a test needs the 180-minute cool-down to be under
    /// way.
    /// </summary>
    private const string DAILY_CHEST = """
        {'name': {}, 'description': {}, 'pop_up_header_text': {}, 'category': {'code': 'DAILY', 'parent': {}},
         'layout': {'container_size': 'SMALL'}, 'product_image': {'pop_up': {}, 'bg': {'attributes': {'degrees': 0}}},
         'entity_type': {'type': 'LOOTBOX', 'value': '4'}, 'sticker': {'displayed': false}, 'campaign_code': '',
         'require_confirmation': false, 'show_notifications': 0, 'price': 0, 'prev_price': 0, 'prev_value': 0,
         'percentage_discount': 0, 'discount_is_extra': false, 'cool_down_minutes': 180, 'rarity': {}, 'tag': null,
         'currency_type': 'GEMS', 'persistent_product_status': 'AVAILABLE'}
        """;

    public MenuDriverTests()
        : base(prepare: login => login.With("timezone", "")) { }

    [Fact]
    public void TheChestIsFreeAtOnceWithoutACoolDownAndALaterCountdownReplacesTheFirst()
    {
        // Taken 40 minutes ago, the chest has 180 - 40 = 140 minutes left. A moment has already
        // passed when the text is made, so it reads 2h 19m and not 2h 20m.
        Menu.StartDailyChestTimerCoroutine(Chest(takenMinutesAgo: 40));
        Assert.Equal((false, true), (Menu.availableChestShortcount.Active, Menu.nonAvailableChestShortcount.Active));
        Assert.Equal("2h 19m", Menu.nonAvailableChestShortcountTimer.Text);

        Menu.StartDailyChestTimerCoroutine(Chest(takenMinutesAgo: null));
        // Gives the first countdown time to tick; if it were still running it could bring back the
        // waiting view.
        Seconds(3);

        Assert.Equal((true, false), (Menu.availableChestShortcount.Active, Menu.nonAvailableChestShortcount.Active));
        // A free chest shows a full bar, so the fill is as wide as the bar itself.
        Assert.Equal(
            Menu.nonAvailableChestShortcountProgressBar.Size.X,
            Menu.nonAvailableChestShortcountProgressFill.SizeDelta.X
        );
    }

    /// <summary>
    /// The second value closes its own brace early, which makes content a sibling of value inside
    /// the transaction. Its first item is gold, yet the box must still open the screen for several
    /// rewards.
    /// </summary>
    [Theory]
    [InlineData("{gold: 50}", typeof(SingleRewardScreenController))]
    [InlineData("{loot_box: 5}, content: [{gold: 5}, {gems: 2}]", typeof(MultipleRewardsScreenController))]
    public void ARewardOpensThePopupOfItsKindEvenWhenABoxStartsWithCoins(string value, Type screen)
    {
        var transaction = new TransactionData(Json.Parse($"{{wallet: {WALLET}, transaction: {{value: {value}}}}}"));

        Menu.OpenRewardPopup(transaction, null);
        Frames();

        var shown = Assert.Single(Popups.Visible);
        // IsType demands the exact class, so another kind of reward screen fails even if it shares
        // the base class.
        Assert.IsType(screen, shown.GetInChildren<RewardScreenController>(includeInactive: true));
    }

    [Theory]
    [InlineData(false, "IntroLoop")]
    [InlineData(true, "IntroStart")]
    public void ShowingTheFigureOnShowAgainKeepsItsModelAndReplaysTheEntranceOnlyWhenAsked(bool ensure, string state)
    {
        var showcase = Menu.AuxiliaryCharacterShowcase;
        Menu.ShowcaseCharacter(CharacterIdentity.BOB, 0, true, false, true, true, false);
        // The first entrance must be over before the second call; otherwise IntroStart could be
        // left over from it and prove no replay.
        Until(() => showcase.CurrentModel?.Get<CharacterModelExtraController>()?.animator.IsIn("IntroLoop") == true);
        var model = showcase.CurrentModel!;

        Menu.ShowcaseCharacter(CharacterIdentity.BOB, 0, false, ensure, true, true, false);
        Seconds(0.2f);

        Assert.Same(model, showcase.CurrentModel);
        // A single child shows that no second copy of the model was loaded beside the first.
        Assert.Single(showcase.CharacterModelParent.SceneObject.Children);
        Assert.True(model.Require<CharacterModelExtraController>().animator.IsIn(state));
    }

    [Fact]
    public void ALoginOnAnotherDeviceAsksToQuitAndTheMenuTakesNoMoreShortcuts()
    {
        Push((LobbyManager.EVENT_OTHER_DEVICE_LOGIN, null));
        Settle();

        Assert.True(Shows(MainMenuController.SECOND_DEVICE_CONTENT));
        MainMenuShortcutsController.UseShortcut(MainMenuShortcutsController.SHORTCUT_SHOP);
        // currentShortcut holds a request until it is carried out, so null straight after the call
        // means the request was not taken up.
        Assert.Null(MainMenuShortcutsController.currentShortcut);
    }

    [Fact]
    public void TheMenuPlaysItsMusicAndFadesItOutOnLeaving()
    {
        var music = GameplayMusicManager.Main!.Require<AudioSource>();
        Until(() => music.IsPlaying);
        // Taken while the music plays, so the name check does not depend on what the source holds
        // after the fade.
        var tune = music.Clip;

        SceneLoader.Register(ELSEWHERE, _ => { });
        SceneLoader.Load(ELSEWHERE);
        Seconds(1);

        Assert.Equal(MainMenuController.MENU_MUSIC, tune?.Name);
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// Null leaves purchased_at out, which makes the chest free; a number dates the purchase that
    /// many minutes before now, in a culture-independent format.
    /// </summary>
    private static ShopProductData Chest(int? takenMinutesAgo)
    {
        var data = Json.ParseObject(DAILY_CHEST);
        if (takenMinutesAgo is { } minutes)
            data["purchased_at"] = DateTimeUtils
                .Now.AddMinutes(-minutes)
                .ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        return new ShopProductData(data, "DAILY_CHEST");
    }
}
