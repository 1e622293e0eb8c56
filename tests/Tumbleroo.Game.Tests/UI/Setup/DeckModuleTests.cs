/*
 * Drives the deck module through taps and page changes, then checks the slots, cards, counters and
 * pop-ups it shows and the deck requests the back end received. Prepare writes the power-ups,
 * levels and decks into the login document, and every test takes its expected values from there.
 * Open then shows one character and hands back the module, while Shown turns a slot or card into a
 * short text so that a whole row can be compared at once. ALEX stands for an owned character and
 * BETTY for one that is not owned.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>The deck module of the set-up screen, for ALEX, in the menu, against a back end that answers as each test says.</summary>
public sealed class DeckModuleTests() : MenuTest(prepare: Prepare)
{
    /// <summary>
    /// Looked up afresh at each request by the lambda that Open installs, so a test may open the
    /// module with good answers and assign a refusal afterwards.
    /// </summary>
    private HttpReply reply = HttpReply.Ok("{}");

    /// <summary>ALEX and BETTY share a track; the player owns ALEX at level 3, with the second deck in use.</summary>
    private static void Prepare(LoginDocument Login)
    {
        // Power-up 1 comes at level 1 and again, stronger, at level 3; slots come at levels 2 and 4.
        Login.With(
            "power_ups",
            Json.ParseObject(
                """
                {"1": {"term": "shield", "name_translation": "shield", "levels": [{"engine_id": 11}, {"engine_id": 12}, {"engine_id": 13}]},
                 "2": {"term": "dash", "name_translation": "dash", "levels": [{"engine_id": 21}]},
                 "3": {"term": "trap", "name_translation": "trap", "levels": [{"engine_id": 31}]}}
                """
            )
        );
        // At level 3 the player has reached power-ups 1, 2 and 3 and one slot, while the slot of
        // level 4 is still ahead. Power-up 1 is granted by two levels, which is what the one-card
        // test relies on.
        Login.With(
            "characters.0.levels",
            Json.ParseObject(
                """
                {"1": {"rewards": [{"type": "POWER_UP", "value": "1", "level": "1"}, {"type": "POWER_UP", "value": "2", "level": "1"}]},
                 "2": {"rewards": [{"type": "POWER_UP", "value": "3", "level": "1"}, {"type": "SLOT", "value": "1"}]},
                 "3": {"rewards": [{"type": "POWER_UP", "value": "1", "level": "3"}]},
                 "4": {"rewards": [{"type": "SLOT", "value": "1"}]}}
                """
            )
        );
        // Has to run before the levels are cloned below, or the second character's levels would
        // lack their requirements.
        foreach (var level in Login.System.SelectToken("characters.0.levels")!.Children<JProperty>())
            level.Value["requirements"] = Json.Parse("""{"improvements_points": 0, "price": 0, "currency": "GOLD"}""");
        // The catalogue's decks, with the first in use, are what a character that is not owned
        // shows.
        Login.With("characters.0.deck", Decks(1, "1", "1"));
        Login.With("characters.1.levels", Login.System.SelectToken("characters.0.levels")!.DeepClone());
        Login.With("characters.1.deck", Decks(1, "1", "1"));
        Login.With("unlocked_characters_v2.0.last_level", 3);
        // The player's own decks differ from the catalogue's: the second is in use, and the first
        // and third hold power-up 1 at level 3.
        Login.With("unlocked_characters_v2.0.deck", Decks(2, "3", "2"));
        // In the second deck only the second power-up is equipped, so that the first one and the third are spare.
        Login
            .Player.SelectToken("unlocked_characters_v2.0.deck.2.power_ups")!
            .Replace(Json.Parse("""[{"type": "POWER_UP", "value": "2", "level": "1"}]"""));
    }

    /// <summary>
    /// Builds three decks, of which the one numbered by the first argument is marked in use.
    /// Decks(2, "3", "2") gives the marks 0, 1, 0, puts power-up 1 at level 3 in the first and
    /// third decks, and starts the second with power-up 2. With three dollar signs only triple
    /// braces interpolate, so the braces of the JSON can stand as they are.
    /// </summary>
    private static JObject Decks(int selected, string firstLevel, string secondDeckFirst) =>
        Json.ParseObject(
            $$$"""
            {"1": {"selected": {{{(
                selected == 1 ? 1 : 0
            )}}}, "power_ups": [{"type": "POWER_UP", "value": "1", "level": "{{{firstLevel}}}"}, {"type": "POWER_UP", "value": "2", "level": "1"}]},
             "2": {"selected": {{{(
                selected == 2 ? 1 : 0
            )}}}, "power_ups": [{"type": "POWER_UP", "value": "{{{secondDeckFirst}}}", "level": "1"}, {"type": "POWER_UP", "value": "2", "level": "1"}]},
             "3": {"selected": {{{(
                selected == 3 ? 1 : 0
            )}}}, "power_ups": [{"type": "POWER_UP", "value": "1", "level": "{{{firstLevel}}}"}, {"type": "POWER_UP", "value": "2", "level": "1"}]}}
            """
        );

    /// <summary>
    /// Leaves the module settled on its inventory page. The character is chosen before the screen
    /// is asked for, and the exact type is asserted, so a missing or different module fails here
    /// and not later in a test.
    /// </summary>
    private BruzzerSetupInventoryModule Open(CharacterIdentity character)
    {
        Server.Answer = _ => reply;
        SquadController.CurrentCharacter = character;
        UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);
        Frames(3);
        var setup = SceneLoader.Find<BruzzerSetup>()!;
        setup.modulesWindow.SetCurrentModule(BruzzerSetupModule.ModuleType.inventory);
        Settle();
        return Assert.IsType<BruzzerSetupInventoryModule>(setup.modulesWindow.CurrentModule);
    }

    /// <summary>
    /// Filters what has been received so far into a new list at each reading, so a list kept
    /// earlier does not grow. It takes in both the update and the select requests.
    /// </summary>
    private List<ReceivedRequest> DeckRequests =>
        [.. Server.Received.Where(request => request.Path.Contains("players/decks"))];

    /// <summary>
    /// The order of the arms matters: a locked slot and a locked card both have isLocked set, so
    /// the slot, known by its active lockedSlot, must be tried first. An open card of power-up 1 at
    /// level 3 on the diamond face reads "1 Lvl 3 diamond".
    /// </summary>
    private static string Shown(BruzzerSetupInventoryElement element) =>
        element switch
        {
            { isEmpty: true } => "empty",
            { isLocked: true, lockedSlot.SceneObject.Active: true } => $"slot {element.lockedSlotText.Text}",
            { isLocked: true } => $"locked {element.data.value}: {element.lockedCardText.Text}",
            _ =>
                $"{element.data.value} {element.Face.levelText.Text}{(element.Face == element.diamondCard ? " diamond" : "")}",
        };

    [Fact]
    public void ACharacterNotOwnedShowsTheCataloguesFirstDeckWithItsLaterCardsAndSlotsLocked()
    {
        var module = Open(CharacterIdentity.BETTY);

        // The first two entries come from the catalogue's deck 1, and the two locked slots carry
        // the levels whose rewards hold a slot, 2 and 4.
        Assert.Equal(
            ["1 Lvl 1", "2 Lvl 1", "slot Level 2", "slot Level 4", "empty"],
            module.slots.Take(5).Select(Shown)
        );
        Assert.Equal(["1 Lvl 1", "2 Lvl 1", "locked 3: Level 0", "empty"], module.cards.Take(4).Select(Shown));
        // Page 1 of 3 decks, and 2 of 3 different power-ups open; power-up 1 counts once although
        // two levels grant it.
        Assert.Equal(("1/3", "2/3"), (module.deskCounter.Text, module.inventoryCounter.Text));

        // Pages switch locally, and nothing is sent or edited.
        module.slots[0].ExecuteButtonAction();
        module.ChangeDesk(3);
        Settle();
        Assert.Equal("3/3", module.deskCounter.Text);
        Assert.False(module.inventoryAnimator.GetBool(BruzzerSetupInventoryModule.OPEN_PARAMETER));
        Assert.Empty(DeckRequests);
    }

    [Fact]
    public void APowerUpGrantedTwiceIsOneCardAtTheHighestLevelReached()
    {
        var module = Open(CharacterIdentity.ALEX);

        // The "empty" in fourth place shows that the second grant of power-up 1 made no card of
        // its own.
        Assert.Equal(["1 Lvl 3 diamond", "2 Lvl 1", "3 Lvl 1", "empty"], module.cards.Take(4).Select(Shown));
        Assert.Equal("3/3", module.inventoryCounter.Text);
        Assert.Equal("2/3", module.deskCounter.Text);
        // Only the second power-up is in the second deck: it alone is marked and cannot be tapped.
        Assert.Equal(
            [false, true, false],
            module.cards.Take(3).Select(card => card.Face.equippedOverlay.SceneObject.Active)
        );
        Assert.False(module.cards[1].Face.button.Interactable);
    }

    [Fact]
    public void TheCardLessonLightsTheOwnedCardThatTheLatestLevelBroughtAndTheDeckLacks()
    {
        var module = Open(CharacterIdentity.ALEX);
        var lessons = Menu.TutorialsController;

        lessons.ShowTutorialToChooseCard();
        // The lesson must be on show and dismissible before its target is read.
        Until(() =>
            lessons.CurrentTutorialObject
                is { TutorialType: MainMenuTutorialsController.MainMenuTutorialType.CHOOSE_CARD, IsDismissible: true }
        );

        // Both the first card and the third are spare; the third came with level 2, the first with level 1.
        Assert.Same(module.cardsCollection["3"].Face.button, lessons.CurrentTutorialObject!.TargetUIButton);
    }

    [Fact]
    public void TwoSwapsAreSentAsOneDeckBeforeThePageAndTheSamePageIsOnlySent()
    {
        var module = Open(CharacterIdentity.ALEX);
        module.ChangeDesk(2);
        Settle();
        // Page 2 is already in use and nothing has been edited, so this one request only selects
        // the page.
        Assert.Single(DeckRequests);

        module.slots[0].ExecuteButtonAction();
        Assert.True(module.inventoryBack.SceneObject.Active);
        Assert.False(module.bruzzerSetup!.arrowLeft.SceneObject.Active);
        // Both taps go to the slot chosen above: power-up 1 takes the place of 2, then 3 takes the
        // place of 1. No request for the first swap may appear later.
        module.cards[0].ExecuteButtonAction();
        module.cards[2].ExecuteButtonAction();
        Assert.Equal("3 Lvl 1", Shown(module.slots[0]));
        Assert.Equal(
            [false, false, true],
            module.cards.Take(3).Select(card => card.Face.equippedOverlay.SceneObject.Active)
        );
        // Leaving the page is what sends the edited deck, and it closes the inventory as well.
        module.ChangeDesk(1);
        Settle();
        Assert.True(module.bruzzerSetup.arrowLeft.SceneObject.Active);
        Assert.False(module.inventoryAnimator.GetBool(BruzzerSetupInventoryModule.OPEN_PARAMETER));

        // Leaves out the request that choosing page 2 made at the start.
        var requests = DeckRequests.Skip(1).ToList();
        // Both are sent together and may arrive in either order.
        requests = [.. requests.OrderBy(request => request.Path.EndsWith("select", StringComparison.Ordinal))];
        // False sorts before true, so the update stands first and the select second, whatever
        // order they came in.
        Assert.EndsWith("/players/decks/update", requests[0].Path);
        // The deck goes out as engine ids, not as power-up numbers: 31 is power-up 3 at level 1.
        // It is sent for deck 2, the one edited, and not for deck 1, the one being opened.
        Assert.Equal(
            ("ALEX", "2", "31"),
            (requests[0].Form["character"], requests[0].Form["deck"], requests[0].Form["power_ups"])
        );
        Assert.Equal("1", requests[1].Form["deck"]);
        Assert.Equal(
            [1, 0, 0],
            Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX].decks.Select(deck => deck.selected)
        );
    }

    [Fact]
    public void ARefusedDeckGoesBackToWhatTheBackEndHoldsAndSaysSo()
    {
        var module = Open(CharacterIdentity.ALEX);
        // Set only after opening, so that the refusal meets the edit alone.
        reply = new HttpReply(400, """{"error": "INVALID_POWER_UPS"}""");
        module.slots[0].ExecuteButtonAction();
        module.cards[2].ExecuteButtonAction();
        // Hiding the module sends the pending edit without any change of page.
        module.SceneObject.Active = false;
        Settle();

        // The list counts from zero, so index 1 is the second deck, which must hold power-up 2
        // again and not 3.
        var deck = Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX].decks[1].power_ups;
        Assert.Equal(["2"], deck.Select(card => card.value));
        Assert.Contains(
            Popups.Visible,
            popup => popup.GetAllInChildren<Label>().Any(label => label.Text.Contains("deck"))
        );
        // Having no blocker at all counts as not blocked.
        Assert.False(ButtonBlocker.Instance?.IsBlocked ?? false);
    }

    [Fact]
    public void ARefusedPageGoesBackToThePageInUseAndSaysSo()
    {
        var module = Open(CharacterIdentity.ALEX);
        reply = new HttpReply(400, """{"error": "INVALID_DECK"}""");

        module.ChangeDesk(3);
        // The counter moves at once, before the answer; the refusal then has to bring it back to
        // 2/3 together with the borders.
        Assert.Equal("3/3", module.deskCounter.Text);
        Settle();

        Assert.Equal(
            [0, 1, 0],
            Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX].decks.Select(deck => deck.selected)
        );
        Assert.Equal("2/3", module.deskCounter.Text);
        Assert.Equal([false, true, false], module.deskPageSelectedBorders.Select(border => border.SceneObject.Active));
        Assert.True(Shows(BruzzerSetupInventoryModule.SELECT_ERROR + "/content"));
    }

    [Fact]
    public void ADeckEditedBeforeACharacterNotOwnedIsShownIsSentForTheCharacterEdited()
    {
        var module = Open(CharacterIdentity.ALEX);
        module.slots[0].ExecuteButtonAction();
        module.cards[2].ExecuteButtonAction();

        // Changes the character while ALEX's edit is still unsent, so the request must keep the
        // character it was made for.
        module.bruzzerSetup!.UpdateCurrentCharacter(CharacterIdentity.BETTY, 0, fullUpdate: true);
        Settle();

        // Exactly one request: the edit is sent once, and showing BETTY selects no page.
        var update = Assert.Single(DeckRequests);
        Assert.Equal(("ALEX", "2", "31"), (update.Form["character"], update.Form["deck"], update.Form["power_ups"]));
        Assert.Equal("1 Lvl 1", Shown(module.slots[0]));
    }
}
