/*
 * Opens a character's set-up screen inside the running menu and checks its modules, skins,
 * statistics, prices and layout. Prepare edits the login with a pass, level requirements, a
 * special skin and a second owned character. Open then passes the character, the skin and the
 * wanted module through static properties and sends the event that brings the screen up. The tests
 * read the screen through Setup and the character shown through BruzzerSetup, and changes to
 * Client that the screen should start from are made before Open.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>A character's set-up screen in the menu, for a player who owns characters 0 and 3.</summary>
public sealed class SetupScreenTests : MenuTest
{
    public SetupScreenTests()
        : base(prepare: Prepare) { }

    /// <summary>
    /// The search includes inactive nodes, so the screen is found even while another one is
    /// showing.
    /// </summary>
    private static BruzzerSetup Setup => Menu.SceneObject.GetInChildren<BruzzerSetup>(includeInactive: true)!;

    /// <summary>Twelve levels of the pass, the tenth of which gives character 0's second skin.</summary>
    private static JObject Pass() =>
        new()
        {
            ["code"] = "SEASON_1",
            ["pass_activated"] = 0,
            ["texts"] = Json.Parse(
                """{"en-US": {"season_name": "Season 1", "level": "Level", "remaining": "To go:"}}"""
            ),
            ["levels"] = new JArray(
                Enumerable
                    .Range(0, 12)
                    .Select(level =>
                        Json.Parse(
                            $$$"""
                            {"unlock_price": {{{50 * (level + 1)}}}, "fast_level_price": 10,
                             "free_reward": {"type": "GOLD", "value": "50", "claimed": 0, "claim_token": "f{{{level}}}"},
                             "pass_reward": {{{(level == 9
                                ? """{"type": "SKIN", "value": "1_0", "claimed": 0, "claim_token": "skin"}"""
                                : """{"type": "", "claimed": 0}""")}}}}
                            """
                        )
                    )
            ),
        };

    private static void Prepare(LoginDocument login)
    {
        // The pass has to be in the login itself, as the locked skin's button finds its level
        // there.
        login.Player["battle_pass"] = Pass();
        // Speed at level 2, acceleration at level 4; character 3 has reached level 3 with 90 points.
        login.System.SelectToken("characters.3")!["levels"] = Json.Parse(
            """
            {"1": {"rewards": [], "requirements": {"improvements_points": 0, "price": 0}},
             "2": {"rewards": [{"type": "CHARACTER_STATISTIC", "value": "1"}],
                   "requirements": {"improvements_points": 20, "price": 100}},
             "3": {"rewards": [], "requirements": {"improvements_points": 50, "price": 200}},
             "4": {"rewards": [{"type": "CHARACTER_STATISTIC", "value": "2"}],
                   "requirements": {"improvements_points": 80, "price": 300}}}
            """
        );
        // A third skin of character 0 that only its owners see.
        ((JArray)login.System.SelectToken("characters.0.skins")!).Add(
            Json.Parse("{skin_id: 2, special: 1, avatar: null, emoticons: []}")
        );
        ((JObject)login.Player["unlocked_characters_v2"]!)["3"] = Json.Parse(
            """
            {"improvements_points": 90, "last_level": 3, "experience": 12, "skins": [0],
             "deck": {"0": {"selected": 1, "power_ups": []}}, "selected_emoticons": {"0": []}}
            """
        );
    }

    /// <summary>
    /// Starts on the base skin. Without a module argument JumpToModule is none, which lets the
    /// screen keep the module it showed last.
    /// </summary>
    private void Open(
        CharacterIdentity character,
        BruzzerSetupModule.ModuleType module = BruzzerSetupModule.ModuleType.none
    )
    {
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (character, 0);
        BruzzerSetup.JumpToModule = module;
        // The static properties are set before this event, because the screen takes them up as it
        // opens.
        UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);
        Seconds(1);
    }

    /// <summary>
    /// Only sends the event; the caller runs the time that the change of screen needs.
    /// </summary>
    private static void Leave()
    {
        UIEvents.Send(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME);
    }

    [Fact]
    public void AModuleAskedForOpensOnceAndTheLastOneShownStays()
    {
        Open((CharacterIdentity)0, BruzzerSetupModule.ModuleType.skins);
        Assert.Equal(BruzzerSetupModule.ModuleType.skins, Setup.modulesWindow.CurrentModule?.moduleType);
        // The request is used up on opening. Were it to stay, the next opening would jump to skins
        // because of it and not because that module was shown last.
        Assert.Equal(BruzzerSetupModule.ModuleType.none, BruzzerSetup.JumpToModule);

        Leave();
        Seconds(1);
        Open((CharacterIdentity)0);
        Assert.Equal(BruzzerSetupModule.ModuleType.skins, Setup.modulesWindow.CurrentModule?.moduleType);
    }

    [Fact]
    public void TheSkinListNamesEachLookUnderTheCharactersName()
    {
        Open(CharacterIdentity.ALEX, BruzzerSetupModule.ModuleType.skins);
        var module = Setup.SceneObject.GetInChildren<BruzzerSetupSkinsModule>(includeInactive: true)!;
        // Character 0 has three skins in the login, but the special one is not owned and so has no
        // entry.
        Assert.Equal(["Classic", "Snowdrift"], module.Skins.Select(entry => entry.skinNameText.Text));
    }

    [Fact]
    public void TheCharacterArrowsWalkTheWholeCatalogueInOrderOnTheBaseSkin()
    {
        Open((CharacterIdentity)0);
        List<int> seen = [];
        // Three steps for three characters: from 0 to 1, which is not owned but still visited,
        // then to 3, then round to 0.
        for (var i = 0; i < 3; i++)
        {
            Setup.infoWindow.ChangeBruzzer(1);
            seen.Add((int)BruzzerSetup.Character);
            Assert.Equal(0, BruzzerSetup.Skin);
        }
        Assert.Equal([1, 3, 0], seen);
    }

    [Fact]
    public void EquippingStoresTheSelectionAndTellsTheModules()
    {
        Open((CharacterIdentity)3);
        var equipped = new List<(CharacterIdentity, int)>();
        // Subscribed after Open, so the list holds only what the equip call below raises.
        BruzzerSetup.OnCharacterEquiped += (character, skin) => equipped.Add((character, skin));
        Assert.True(Setup.selectCharacterButton.Interactable);

        // No time runs between this call and the checks, so the selection, the event and the
        // button must all change within it, without waiting for a reply.
        Setup.SetSelectedBruzzer();

        Assert.Equal([((CharacterIdentity)3, 0)], equipped);
        Assert.Equal((CharacterIdentity)3, Client.SelectedCharacterID);
        Assert.Equal((CharacterIdentity)3, SquadController.CurrentCharacter);
        Assert.False(Setup.selectCharacterButton.Interactable);
        Assert.Equal(BruzzerSetup.EQUIPPED_TERM, Setup.selectCharacterText.Term);
    }

    [Fact]
    public void ACharacterNotOwnedShowsWhereToGetItInsteadOfTheEquipButton()
    {
        Open((CharacterIdentity)1);
        Assert.True(Setup.characterLockedUI.SceneObject.Active);
        Assert.False(Setup.selectCharacterButton.SceneObject.Active);
        // Which way of getting the character is offered depends on the login's data, so any one of
        // the four is accepted.
        Assert.True(
            Setup.goToRoadmapButton.SceneObject.Active
                || Setup.goToBattlePassButton.SceneObject.Active
                || Setup.getInBruzzboxButton.SceneObject.Active
                || Setup.priceArea.SceneObject.Active
        );
    }

    [Fact]
    public void OnlyTheStatisticsOfLevelsReachedAddADot()
    {
        // Speed at level 2 is reached; acceleration at level 4 is not, whatever the points.
        Assert.Equal([1, 0, 0], BruzzerSetupStatsModule.GetStatsBonus((CharacterIdentity)3));
        // Character 1 is not owned and has no level reached, so its bonus is zero throughout.
        Assert.Equal([0, 0, 0], BruzzerSetupStatsModule.GetStatsBonus((CharacterIdentity)1));
    }

    [Fact]
    public void TheStatsModuleShowsTheBonusOnTheBarsAndNoLevelForACharacterNotOwned()
    {
        Open((CharacterIdentity)3, BruzzerSetupModule.ModuleType.stats);
        var stats = (BruzzerSetupStatsModule)Setup.modulesWindow.CurrentModule!;
        var baseSpeed = Client.Characters[(CharacterIdentity)3].stats.speed / BruzzerSetupStatsModule.POINTS_PER_DOT;
        // A filled dot is an active one whose bottom image is active too. The expected count is
        // the base speed in dots plus the one from level 2.
        Assert.Equal(
            baseSpeed + 1,
            stats.speedProgressBar.dots.Count(dot => dot.SceneObject.Active && dot.bottomImage.SceneObject.Active)
        );
        Assert.Equal("3", stats.levelText.Text);
        // At level 3 the next is level 4, which costs 300.
        Assert.Equal(300, stats.NextLevelPrice);

        // One step back from character 3 is character 1, which is not owned, so the level reads as
        // a dash.
        Setup.infoWindow.ChangeBruzzer(-1);
        Seconds(1);
        Assert.Equal((CharacterIdentity)1, BruzzerSetup.Character);
        Assert.Equal("-", stats.levelText.Text);
        Assert.False(stats.upgradeButton.SceneObject.Active);
    }

    [Fact]
    public void ThePassButtonOfALockedSkinCentresThePassOnTheLevelThatGivesIt()
    {
        Open((CharacterIdentity)0, BruzzerSetupModule.ModuleType.skins);
        // Steps to skin 1, which is not owned and which the pass gives at its element 9; the
        // button's text counts from 1 and says 10.
        Setup.ChangeSkin(1);
        Assert.True(Setup.goToBattlePassButton.SceneObject.Active);
        Assert.Equal("10", Setup.goToBattlePassText.Parameters.Find(BruzzerSetup.LEVEL_PARAMETER));

        Setup.goToBattlePassButton.Click();
        Seconds(3);

        // The pass counts its levels from 0: the tenth is its element 9.
        var pass = BattlePassController.Instance!;
        var shown = pass.mainCarousel.scrollViewContent.AnchoredPosition;
        // If the button already centred element 9, centring it again moves nothing.
        pass.CenterOnLevel(9);
        Assert.Equal(shown, pass.mainCarousel.scrollViewContent.AnchoredPosition);
        // Shows that the carousel can still move from there; if it were held at its end, the check
        // above would pass for a wrong level too.
        pass.CenterOnLevel(10);
        Assert.NotEqual(shown, pass.mainCarousel.scrollViewContent.AnchoredPosition);
    }

    [Fact]
    public void TheSkinsListLeavesOutASpecialSkinNotOwnedAndShowsWhatIsEquippedShownAndLocked()
    {
        Open((CharacterIdentity)0, BruzzerSetupModule.ModuleType.skins);
        var module = (BruzzerSetupSkinsModule)Setup.modulesWindow.CurrentModule!;
        Assert.Equal([0, 1], module.Skins.Select(entry => entry.Skin));
        var (classic, locked) = (module.Skins[0], module.Skins[1]);
        Assert.True(classic.checkIcon.SceneObject.Active);
        Assert.True(classic.selectionBox.SceneObject.Active);
        Assert.False(classic.lockIcon.SceneObject.Active);
        Assert.True(locked.lockIcon.SceneObject.Active);
        // A locked entry stays in the list, but its picture takes another colour and material.
        Assert.Equal(locked.transparentColor, locked.skinImage.Color);
        Assert.Same(locked.lockedMaterial, locked.skinImage.Material);

        module.ChangeSkin(1);
        // ChangeSkin takes a step and not an index: here it goes from 0 to 1.
        Assert.Equal(1, BruzzerSetup.Skin);
        Assert.True(locked.selectionBox.SceneObject.Active);
        Assert.False(classic.selectionBox.SceneObject.Active);
        // The check marks the equipped skin and the box the shown one, so only the box moves.
        Assert.True(classic.checkIcon.SceneObject.Active);
        // Round past the special skin, back to the first.
        module.ChangeSkin(1);
        Assert.Equal(0, BruzzerSetup.Skin);
        Assert.Equal(0, module.CurrentSkinIndex);
    }

    // The shortest room is that of a wide window; a squarer one is taller. Three entries, each skin of a character that
    // owns its special one too, fit whole, with the selection ring inside the list and clear of its thumb.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheSkinListShowsThreeEntriesWholeAtEveryShape(int width, int height)
    {
        Display.Resize(width, height);
        // Owning skin 2 brings the special skin into the list. It is added before Open, so the
        // list is built with all three entries.
        ClientManager.Required.PlayerUnlockedCharacters[(CharacterIdentity)0].skins.Add(2);
        Open((CharacterIdentity)0, BruzzerSetupModule.ModuleType.skins);
        var module = (BruzzerSetupSkinsModule)Setup.modulesWindow.CurrentModule!;
        module.ChangeSkin(1);
        Seconds(1);

        Assert.Equal(3, module.Skins.Count);
        var viewport = module.scrollViewport.WorldRect;
        var thumb = module.SceneObject.SelfAndDescendants().Single(node => node.Name == "Thumb");
        foreach (var entry in module.Skins)
        {
            var ring = entry.selectionBox.AsRect().WorldRect;
            Assert.True(Within(ring, viewport), $"{entry.Skin}: {ring} is cut by {viewport}");
            // The thumb is compared only while it is active, since a list that fits whole may show
            // none.
            if (thumb.IsActiveInScene)
                Assert.True(ring.Max.X <= thumb.AsRect().WorldRect.Min.X, $"{entry.Skin} runs under the thumb");
        }
    }

    // The middle is as wide as the window leaves it; the skin arrows stand on the disc's rim, or as near as it allows.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheSkinArrowsStandOnTheDiscsRimAtEveryShape(int width, int height)
    {
        Display.Resize(width, height);
        Open((CharacterIdentity)0);
        // Several nodes may share a name, so the first active one is taken; a missing one makes
        // First throw.
        Rect Of(string name) =>
            Setup
                .SceneObject.SelfAndDescendants()
                .First(node => node.Name == name && node.IsActiveInScene)
                .AsRect()
                .WorldRect;
        var (disc, stage) = (Of("Disc"), Of("Stage"));
        foreach (var arrow in new[] { Setup.previousSkinButton, Setup.nextSkinButton })
        {
            var rect = arrow.AsRect().WorldRect;
            // With a disc 600 wide, an arrow 100 wide and a stage of 800, the reach is min(300,
            // 350) = 300, on the rim. A stage of 600 gives min(300, 250) = 250, as far out as the
            // arrow fits.
            var reach = MathF.Min(disc.Width / 2, (stage.Width - rect.Width) / 2);
            // The absolute distance serves both arrows, one on either side of the disc.
            Assert.Equal(reach, MathF.Abs(rect.Center.X - disc.Center.X), 1f);
            Assert.True(rect.Min.X >= stage.Min.X - 0.5f && rect.Max.X <= stage.Max.X + 0.5f, $"{rect} leaves {stage}");
            Assert.Equal(disc.Center.Y, rect.Center.Y, 1f);
        }
    }

    /// <summary>
    /// Allows half a unit on each side, so that rounding in the layout does not count as running
    /// out.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;

    [Fact]
    public void TheSkinArrowsOfACharacterWithOneSkinStayOnIt()
    {
        Open((CharacterIdentity)3, BruzzerSetupModule.ModuleType.skins);
        var module = (BruzzerSetupSkinsModule)Setup.modulesWindow.CurrentModule!;
        Assert.Single(module.Skins);
        Assert.False(Setup.nextSkinButton.SceneObject.Active);

        // One step through the module and one the other way through the screen: both must come
        // back to the only skin.
        module.ChangeSkin(1);
        Setup.ChangeSkin(-1);
        Assert.Equal(0, BruzzerSetup.Skin);
        Assert.True(module.Skins[0].selectionBox.SceneObject.Active);
    }

    /// <summary>
    /// Character 3 has 90 points where level 4 asks for 80, so the coins decide: 299 is one short
    /// of the price, and the button shows but cannot be pressed.
    /// </summary>
    [Theory]
    // Character 3 has the points for level 4 and 300 coins buy it; character 0 is at its only level.
    [InlineData(3, 500, true, true)]
    [InlineData(3, 299, true, false)]
    [InlineData(0, 500, false, false)]
    public void TheUpgradeShowsBelowTheLastLevelAndTakesTheNextLevelsPointsAndCoins(
        int character,
        int coins,
        bool shown,
        bool affordable
    )
    {
        // Set before Open, so the module judges the price by these coins when it first draws.
        Client.Coins = coins;
        Open((CharacterIdentity)character, BruzzerSetupModule.ModuleType.stats);
        var stats = (BruzzerSetupStatsModule)Setup.modulesWindow.CurrentModule!;
        Assert.Equal(shown, stats.upgradeButton.SceneObject.Active);
        Assert.Equal(affordable, stats.upgradeButton.Interactable);
        Assert.Same(affordable ? stats.coinColor : stats.coinWhite, stats.coinImage.Sprite);
        Assert.Same(
            affordable ? stats.progressBackgroundUpdate : stats.progressBackgroundDefault,
            stats.progressBackground.Sprite
        );
        if (!shown)
            Assert.Equal("MAX", stats.progressBar.progressBarText.Text);
    }

    /// <summary>
    /// The discount rests on the price before differing from the price: 150 against 600 shows 600,
    /// while 0 against 0 and 40 against 40 show none. The percentage in the product is 0 in each
    /// case, so it plays no part.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "GOLD")]
    [InlineData(150, 600, "GOLD")]
    [InlineData(40, 40, "GEMS")]
    public void APriceOfNothingReadsFreeAndADiscountShowsThePriceBefore(int price, int before, string currency)
    {
        Open((CharacterIdentity)0);
        var product = Json.ParseObject(
            $$$$"""
            {"name": {}, "description": {}, "pop_up_header_text": {}, "category": {"code": "SKINS", "parent": {}},
             "layout": {"container_size": "BIG"}, "product_image": {"pop_up": {}, "bg": {"attributes": {"degrees": 0}}},
             "sticker": {"displayed": false}, "require_confirmation": false, "show_notifications": 1,
             "price": {{{{price}}}}, "prev_price": {{{{before}}}}, "prev_value": 0, "percentage_discount": 0,
             "discount_is_extra": false, "cool_down_minutes": 0, "rarity": {}, "tag": null,
             "currency_type": "{{{{currency}}}}", "persistent_product_status": "AVAILABLE",
             "entity_type": {"type": "SKIN", "value": "1_0"}}
            """
        );

        Setup.SetupPrice(new ShopProductData(product, "skin"));

        var free = price == 0;
        Assert.Equal(
            free ? Localizer.Translate(BruzzerSetup.FREE_TERM).ToUpperInvariant() : $"{price}",
            Setup.lockedPriceText.Text
        );
        Assert.Equal(!free, Setup.currencyIcon.SceneObject.Active);
        Assert.Same(free ? Setup.buyButtonFreeSprite : Setup.buyButtonDefaultSprite, Setup.buyButtonBackground.Sprite);
        // The sprite follows the currency even for a free product, whose icon is hidden.
        Assert.Same(currency == "GOLD" ? Setup.coinIcon : Setup.gemIcon, Setup.currencyIcon.Sprite);
        Assert.Equal(price != before, Setup.discountObject.SceneObject.Active);
        if (price != before)
            Assert.Equal($"{before}", Setup.discountText.Text);
    }
}
