/*
 * Runs the collection screen against an edited login and checks the order of its cards, the count,
 * skins, roadmap button, deck preview, layout and analytics. The constructor prepares the content
 * and the two owned characters; a test makes any further change to Login before Open, which signs
 * in, builds the screen and shows it. After that the tests read the screen through Squad and the
 * player's data through Client. Changes made to Client while the screen stands need a refresh or
 * another showing before the cards follow.
 */
using System.IO;
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>
/// The collection's cards for a player who owns characters 0 (rare, 30 experience, level 2, 25 points) and 3 (common,
/// 5 experience, level 1, 40 points) but not 1, the first and cheapest of the catalogue.
/// </summary>
public sealed class CollectionTests : BackendTest
{
    public CollectionTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Spawn(DownloadableContent.BuildManager(Sprites.White));
        Login.With("characters.0.rarity.code", "RARE");
        ((JArray)Login.System.SelectToken("characters.0.skins")!).Add(
            Json.Parse("{skin_id: 2, special: 1, avatar: null, emoticons: []}")
        );
        Login.With("unlocked_characters_v2.0.experience", 30);
        Login.With("unlocked_characters_v2.0.last_level", 2);
        Login.With("unlocked_characters_v2.0.improvements_points", 25);
        ((JObject)Login.Player["unlocked_characters_v2"]!)["3"] = Owned(experience: 5, level: 1, points: 40);
    }

    /// <summary>
    /// Filled by the screen itself, so it is of use only after Open.
    /// </summary>
    private static SquadController Squad => SquadController.Instance!;

    /// <summary>
    /// The three dollar signs make triple braces the holes, so the single and double braces of the
    /// JSON stay as text.
    /// </summary>
    private static JToken Owned(int experience, int level, int points) =>
        Json.Parse(
            $$$"""
            {"improvements_points": {{{points}}}, "last_level": {{{level}}}, "experience": {{{experience}}},
             "skins": [0], "deck": {"0": {"selected": 1, "power_ups": []}}, "selected_emoticons": {"0": []}}
            """
        );

    private void Open()
    {
        Assert.True(SignIn());
        var view = SquadScreen.Build();
        Spawn(new Canvas().Holding(view));
        view.Show(instantly: true);
        Frames(3);
    }

    /// <summary>The cards by their place in the row, which is the order the player sees.</summary>
    private static string Row() =>
        string.Join(" ", Squad.cardsRow.SceneObject.Children.Select(card => card.Get<SquadBruzzerCard>()!.ID));

    /// <summary>
    /// Character 3 comes before 0 by rarity (common under rare), by experience (5 under 30) and by
    /// level (1 under 2), while the bar's fill turns the pair round. Character 1 is not owned and
    /// stays last in each case.
    /// </summary>
    [Theory]
    [InlineData(SquadController.SortByCriteria.Rarity, "3 0 1")]
    [InlineData(SquadController.SortByCriteria.Trophies, "3 0 1")]
    [InlineData(SquadController.SortByCriteria.Level, "3 0 1")]
    [InlineData(SquadController.SortByCriteria.PowerPointsBarFillPercent, "0 3 1")]
    public void EachOrderRunsUpwardsWithTheLockedCardsLast(SquadController.SortByCriteria criterion, string row)
    {
        Open();
        // The criterion is reached by pressing the button as a player would; the loop ends because
        // the presses go round through each of the four.
        while (Squad.CurrentCriterion != criterion)
            Squad.SortCardsButtonPressed();
        Assert.Equal(row, Row());
        Assert.Equal(SquadController.RARITY_LOCALIZATION_PREFIX + criterion, Squad.sortButtonLabel.Term);
    }

    [Fact]
    public void TheSortButtonComesBackRoundToRarity()
    {
        Open();
        // Four presses make one full round, so a criterion added to the cycle changes this number.
        for (var i = 0; i < 4; i++)
            Squad.SortCardsButtonPressed();
        Assert.Equal(SquadController.SortByCriteria.Rarity, Squad.CurrentCriterion);
    }

    [Fact]
    public void TiesKeepTheCataloguesOrder()
    {
        // Makes characters 0 and 3 equal in rarity. The row then reads 0 before 3, where the
        // constructor's RARE put 3 first.
        Login.With("characters.0.rarity.code", "COMMON");
        Open();
        Assert.Equal("0 3 1", Row());
    }

    /// <summary>
    /// The padding applies to the owned number alone: 2 of 3 reads 02/3, with the total left as a
    /// single digit.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "02/3")]
    [InlineData(7, 12, "07/12")]
    [InlineData(10, 12, "10/12")]
    public void TheCountPadsOnlyASingleDigit(int owned, int total, string text) =>
        Assert.Equal(text, SquadController.OwnedCountText(owned, total));

    [Fact]
    public void ASpecialCharacterShowsOnceOwnedAndGetsItsCardWhileTheMenuRuns()
    {
        Login.With("characters.1.special", 1);
        Open();
        Assert.False(Squad.BruzzerCards.ContainsKey((CharacterIdentity)1));
        // The total still counts the special character that has no card: two owned out of three.
        Assert.Equal("02/3", Squad.ownedCountText.Text);

        Client.UnlockCharacter((CharacterIdentity)1, new UnlockedCharacterData(Owned(0, 1, 0)));
        SquadController.CurrentCharacter = (CharacterIdentity)1;
        var view = Squad.SceneObject.Require<View>();
        // The new card is made when the screen is shown, so it has to be hidden and shown again
        // after the unlock.
        view.Hide(instantly: true);
        view.Show(instantly: true);
        Frames(3);

        Assert.True(Squad.BruzzerCards.ContainsKey((CharacterIdentity)1));
        Assert.Equal("03/3", Squad.ownedCountText.Text);
        // Once owned, character 1 leaves the locked end of the row and takes its place by rarity,
        // ahead of 3 and 0.
        Assert.Equal("1 3 0", Row());
    }

    [Fact]
    public void TheArrowsPassOverASpecialSkinUntilItIsOwned()
    {
        Open();
        var skins = Client.Characters[(CharacterIdentity)0].skins;
        int Next(int from, int direction) =>
            SquadBruzzerCard.GetNextSkinIndex((CharacterIdentity)0, skins, from, direction);
        // Skins 0 and 1 are open and 2 is special. Going forward from 1 skips 2 and wraps to 0;
        // going back from 0 skips 2 and lands on 1.
        Assert.Equal([1, 0, 1], new[] { Next(0, 1), Next(1, 1), Next(0, -1) });

        Client.PlayerUnlockedCharacters[(CharacterIdentity)0].skins.Add(2);
        // With skin 2 owned the same steps stop on it: 1 leads to 2, 2 wraps to 0, and back from 0
        // is 2.
        Assert.Equal([2, 0, 2], new[] { Next(1, 1), Next(2, 1), Next(0, -1) });
    }

    [Fact]
    public void ACardWithOneSkinHasNoArrowsAndStaysOnIt()
    {
        Open();
        var card = Squad.BruzzerCards[(CharacterIdentity)3];
        Assert.False(card.nextSkinButton.SceneObject.Active);
        // The search comes round to the index it started from instead of failing when there is no
        // other skin.
        Assert.Equal(
            0,
            SquadBruzzerCard.GetNextSkinIndex((CharacterIdentity)3, Client.Characters[(CharacterIdentity)3].skins, 0, 1)
        );
    }

    [Fact]
    public void EquippingTheShownSkinTellsTheBackEndAndMovesTheBorder()
    {
        Open();
        var card = Squad.BruzzerCards[(CharacterIdentity)3];
        Assert.True(card.selectShownSkinButton.Interactable);

        card.SelectCurrentSelectedSkin();
        // Lets the request reach the server before Received is searched.
        Settle();

        Assert.Equal((CharacterIdentity)3, Client.SelectedCharacterID);
        Assert.Contains(
            Server.Received,
            request =>
                request.Path.EndsWith("save-player-profile-customization", StringComparison.Ordinal)
                && request.Form["character"] == "3"
        );
        Assert.True(card.selectedBorder.SceneObject.Active);
        Assert.False(card.selectShownSkinButton.Interactable);
        // The border has to leave the card equipped before, or two cards would look selected.
        Assert.False(Squad.BruzzerCards[(CharacterIdentity)0].selectedBorder.SceneObject.Active);
    }

    [Fact]
    public void ALockedSkinSaysWhereItComesFromAndHidesTheBar()
    {
        Open();
        var card = Squad.BruzzerCards[(CharacterIdentity)0];
        Assert.False(card.lockRequirementsText.SceneObject.Active);

        // Skin 1 is not among the skins character 0 owns, so showing it swaps the progress bar for
        // the text about its source.
        card.SetInstantCurrentSkinShown(1);

        Assert.True(card.lockRequirementsText.SceneObject.Active);
        // The login's reward track gives that skin at level 6.
        Assert.Equal("Roadmap, level 6", card.lockRequirementsText.Text);
        Assert.False(card.progressBarArea.SceneObject.Active);
    }

    /// <summary>
    /// Character 3 is at level 1 with 40 points and level 2 asks for 30, so the unlock is open. The
    /// level is added to the login before Open, because the card reads it from the signed-in data.
    /// </summary>
    [Fact]
    public void EnoughPointsBindTheNextLevelsUnlockToTheRoadmapButtonAndLightIt()
    {
        ((JObject)Login.System.SelectToken("characters.3.levels")!)["2"] = Json.Parse(
            "{rewards: [], requirements: {improvements_points: 30, price: 1}}"
        );
        Open();
        var (ready, maxed) = (Squad.BruzzerCards[(CharacterIdentity)3], Squad.BruzzerCards[(CharacterIdentity)0]);
        Assert.True(ready.CanUnlockLevel);
        Assert.Same(ready.roadmapUnlockSprite, ready.goToRoadmapBackground.Sprite);

        ready.GoToRoadmap();

        // The next level is passed on through a static property: last level 1 plus 1 gives 2.
        Assert.Equal(2, BruzzerRoadmap.UnlockLevelOnEnter);
        // Character 0 is at its last level: its bar is full and its button, at rest, only opens the screen.
        Assert.False(maxed.CanUnlockLevel);
        Assert.Same(maxed.roadmapRestingSprite, maxed.goToRoadmapBackground.Sprite);
    }

    // Short of the next level's points the button rests, and it lights up once they are gathered.
    [Fact]
    public void TheRoadmapButtonRestsUntilThePointsForTheNextLevelAreIn()
    {
        ((JObject)Login.System.SelectToken("characters.3.levels")!)["2"] = Json.Parse(
            "{rewards: [], requirements: {improvements_points: 60, price: 1}}"
        );
        Open();
        var card = Squad.BruzzerCards[(CharacterIdentity)3];
        // 40 points are short of the 60 that level 2 asks for.
        Assert.Same(card.roadmapRestingSprite, card.goToRoadmapBackground.Sprite);

        // Exactly 60 is enough, so the requirement is met by reaching it and need not be passed.
        Client.PlayerUnlockedCharacters[(CharacterIdentity)3].improvementPoints = 60;
        // Changing the points does not by itself redraw the card here; the test asks for the
        // redraw.
        card.RefreshUI();

        Assert.Same(card.roadmapUnlockSprite, card.goToRoadmapBackground.Sprite);
    }

    /// <summary>
    /// The levels give 1, 1 and 2 slots, four in all. Level 1 leaves 3 locked, level 2 leaves 2,
    /// and level 3 leaves none.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void TheDeckPreviewLocksTheSlotsOfTheLevelsNotYetReached(int lastLevel, int locked)
    {
        var record = new CharacterData(
            Json.Parse(
                """
                {"statistics": [5, 5, 5], "max_statistics": [10, 10, 10], "rarity": {"code": "COMMON"}, "order": 0, "special": 0,
                 "skins": [], "deck": {},
                 "levels": {"1": {"rewards": [{"type": "SLOT", "value": "1"}], "requirements": {"improvements_points": 0, "price": 0, "currency": "GOLD"}},
                            "2": {"rewards": [{"type": "SLOT", "value": "1"}], "requirements": {"improvements_points": 0, "price": 0, "currency": "GOLD"}},
                            "3": {"rewards": [{"type": "SLOT", "value": "1"}, {"type": "SLOT", "value": "1"}],
                                  "requirements": {"improvements_points": 0, "price": 0, "currency": "GOLD"}}}}
                """
            )
        );
        var owned = new UnlockedCharacterData(Owned(experience: 0, lastLevel, points: 0));
        Assert.Equal(locked, SquadBruzzerInventory.LockedSlots(record, owned));
        // One not owned is shown as if at its first level.
        Assert.Equal(3, SquadBruzzerInventory.LockedSlots(record, null));
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheCardsRunFromSideToSideOfTheWindowAtEveryShape(int width, int height)
    {
        // The window takes its shape before the screen is built, so the first layout already uses
        // it.
        Display.Resize(width, height);
        Open();
        Frames(2);
        Strips.RunOutOfTheWindow(Squad.viewport, Squad.cardsRow.SceneObject.Children[0].AsRect(), toLeft: true);
    }

    // A squarer window gives the cells more room, as the deck's rule wants; the preview still fills the portrait alone.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheDeckPreviewFillsThePortraitAndKeepsInsideItAtEveryShape(int width, int height)
    {
        foreach (var level in Login.System.SelectTokens("power_ups.*.levels[*]").OfType<JObject>())
            level["card_sprite"] = "ui_deck";
        Display.Resize(width, height);
        Open();
        Squad.ShowInventoryButtonPressed();
        Frames(3);

        foreach (var card in Squad.BruzzerCardsOrder)
        {
            // Only active nodes are searched, since Single would throw if a hidden part shared the
            // name Hollow.
            var nodes = card.SceneObject.SelfAndDescendants().Where(node => node.IsActiveInScene).ToArray();
            var hollow = nodes.Single(node => node.Name == "Hollow").AsRect().WorldRect;
            var cells = nodes.Where(node => node.Name == "DeckCell").Select(node => node.AsRect().WorldRect).ToArray();
            Assert.Equal(SquadBruzzerInventory.LARGE_GRID_CARDS_NUM, cells.Length);
            // A cell lies inside when the lower of the two minimum corners is the hollow's and the
            // higher of the two maximum corners is too. The comparison is exact, so a cell may
            // touch the edge but not cross it.
            Assert.All(
                cells,
                cell =>
                    Assert.True(
                        Vector2.Min(cell.Min, hollow.Min) == hollow.Min
                            && Vector2.Max(cell.Max, hollow.Max) == hollow.Max,
                        $"{cell} runs out of {hollow}"
                    )
            );
            // Nor does a wide window leave it a speck in the middle.
            var span = cells.Max(cell => cell.Max.Y) - cells.Min(cell => cell.Min.Y);
            // Measured from the lowest cell edge to the highest: in a hollow 500 high the cells
            // must cover more than 400.
            Assert.True(span > 0.8f * hollow.Height, $"{span} of {hollow.Height}");
        }
    }

    [Fact]
    public void EveryShowingButTheFirstReportsTheCollectionOpened()
    {
        // The analytics are in place before Open, so a report made on the first showing would be
        // counted.
        var analytics = Spawn(AnalyticsSetup.Build()).Require<AnalysisEventManager>();
        Open();
        var service = (LocalAnalyticsService)analytics.eventSenders[AnalysisEventTarget.FIREBASE].service;
        // A log file that does not exist yet counts as no reports, since reading it would throw.
        int Reported() =>
            File.Exists(service.LogPath)
                ? File.ReadLines(service.LogPath)
                    .Count(line => Json.ParseObject(line).Text("event") == "Bruzzers_View_Opened")
                : 0;
        Assert.Equal(0, Reported());

        var view = Squad.SceneObject.Require<View>();
        // The first showing was in Open, so each pass here adds one report and the count equals
        // shown.
        for (var shown = 1; shown <= 2; shown++)
        {
            view.Hide(instantly: true);
            view.Show(instantly: true);
            Frames();
            Assert.Equal(shown, Reported());
        }
    }

    [Fact]
    public void ADiamondCellSaysItsLevelAsASquareOneDoesInTheLanguageShown()
    {
        Login.With(
            "power_ups.1.levels",
            Json.Parse(
                "[{engine_id: 1}, {engine_id: 2, card_sprite: 'ui_deck'}, {engine_id: 3, card_sprite: 'ui_deck'}]"
            )
        );
        Open();
        var canvas = Spawn(new Canvas());
        var (square, diamond) = (SquadCards.Cell.Instantiate(canvas), SquadCards.Cell.Instantiate(canvas));
        square.SetupInventoryCard(new RewardData(Json.Parse("{type: 'POWER_UP', value: '1', level: '2'}")));
        diamond.SetupInventoryCard(new RewardData(Json.Parse("{type: 'POWER_UP', value: '1', level: '3'}")));
        Frames();
        Assert.True(diamond.diamondCard.SceneObject.Active);
        Assert.False(diamond.squareCard.SceneObject.Active);

        // Spanish comes first and English last, so the shared Localizer is left in English when
        // the loop ends.
        foreach (var (language, label) in (ReadOnlySpan<(string, string)>)[("es", "Niv. "), ("en", "Lvl ")])
        {
            Localizer.SetLanguage(language);
            // The cells are already set up, so they need this announcement to write their labels
            // anew in the language just set.
            SettingsControllerV2.RaiseLanguageUpdated(Localizer.Language.CultureName);
            Assert.Equal(label + "2", square.squareCardLevelText.Text);
            Assert.Equal(label + "3", diamond.diamondCardLevelText.Text);
            // The shine over the label carries its own copy of the text, which must change along
            // with it.
            Assert.Equal(label + "3", diamond.diamondLevelTextShinieMask.Text);
        }
    }
}
