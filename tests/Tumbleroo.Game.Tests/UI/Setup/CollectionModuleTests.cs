/*
 * Drives the emote and gesture modules through their slots and inventory cards. `Prepare` writes
 * the collections into the login document, and `Open` goes to the set-up screen and selects a
 * module. Tapping a slot and then a card changes the client's list at once; deactivating the
 * module sends that list to the server, and a refusal brings the saved one back. `Equipped` reads
 * the client's side and `Saved` the requests, so tests can compare the two.
 */
using Tumbleroo.Testing;
using EmoteState = Tumbleroo.UI.MainMenu.CharacterSetup.BruzzerSetupEmotesElement.EmoteState;

namespace Tumbleroo.Game.Tests;

/// <summary>The emote and gesture modules of the set-up screen, for ALEX in the menu.</summary>
public sealed class CollectionModuleTests() : MenuTest(prepare: Prepare)
{
    /// <summary>
    /// The first skin has three owned emotes, two locked ones and a special one not owned, with only HELLO equipped;
    /// the second skin is owned and has never had a list. Of nine gestures the first two are owned and equipped.
    /// </summary>
    private static void Prepare(LoginDocument Login)
    {
        // Builds one emote record. `unlocked` is not the whole of ownership: LAUGH is 0 but
        // "free", and the tests count it as owned.
        JObject Emote(string mood, string requirement, int unlocked, int special = 0) =>
            new()
            {
                ["code"] = $"0_0_{mood}",
                ["requirement"] = requirement,
                ["special"] = special,
                ["unlocked"] = unlocked,
            };
        Login.With(
            "characters.0.skins[0].emoticons",
            new JArray(
                Emote("HELLO", "free", 1),
                Emote("LAUGH", "free", 0),
                Emote("SECRET", "event", 0, special: 1),
                Emote("CRY", "chest", 1),
                Emote("WOW", "roadmap", 0),
                Emote("DIZZY", "battle_pass", 0)
            )
        );
        // A copy of the first skin's emotes, codes included, so on skin 1 the codes also begin
        // with `0_0_`.
        Login.System.SelectToken("characters.0.skins[1]")!["emoticons"] = Login
            .System.SelectToken("characters.0.skins[0].emoticons")!
            .DeepClone();
        Login.With("unlocked_characters_v2.0.skins", new JArray(0, 1));
        // Has a list for skin 0 and no key for skin 1, which makes the second skin one that never
        // had a list.
        Login.With("unlocked_characters_v2.0.selected_emoticons", new JObject { ["0"] = new JArray("0_0_HELLO") });
        string[] moves = ["hello", "cheer", "bow", "laugh", "flex", "disco", "twirl", "backflip", "tantrum"];
        // Codes run from 1 to 9, so the name is taken at `code - 1` and card index 2 is gesture 3.
        // Codes 1 to 3 are unlocked, and 4 to 9 are won on the roadmap.
        Login.With(
            "gestures",
            new JObject(
                Enumerable
                    .Range(1, 9)
                    .Select(code => new JProperty(
                        $"{code}",
                        new JObject
                        {
                            ["default"] = 0,
                            ["unlocked"] = code <= 3 ? 1 : 0,
                            ["requirement"] = "roadmap",
                            ["thumbnail"] = $"gesture_{moves[code - 1]}",
                            ["rarity"] = new JObject { ["code"] = "RARE" },
                            ["descriptions"] = new JObject { ["en-US"] = new JObject { ["TITLE"] = $"Move {code}" } },
                        }
                    ))
            )
        );
        Login.With("selected_gestures", new JArray(1, 2));
    }

    /// <summary>
    /// The character and skin are set before the event, so the screen opens on them. The module is
    /// chosen once the screen exists, and `IsType` fails unless it is exactly the expected class.
    /// </summary>
    private T Open<T>(BruzzerSetupModule.ModuleType type, int skin = 0)
        where T : BruzzerSetupModule
    {
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (CharacterIdentity.ALEX, skin);
        UIEvents.Send(BruzzerSetup.GO_TO_BRUZZER_SETUP);
        Frames(3);
        var setup = SceneLoader.Find<BruzzerSetup>()!;
        setup.modulesWindow.SetCurrentModule(type);
        Settle();
        return Assert.IsType<T>(setup.modulesWindow.CurrentModule);
    }

    /// <summary>
    /// Returns the client's own list, so changing the result changes what is equipped. "none"
    /// stands for a missing list and keeps it apart from an empty one.
    /// </summary>
    private List<string> Equipped(int skin) =>
        Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX].emotes.GetValueOrDefault(skin) ?? ["none"];

    /// <summary>
    /// One entry for each matching request, in the order received, so `[^1]` is the last list sent.
    /// </summary>
    private List<string?> Saved(string path, string field) =>
        [
            .. Server
                .Received.Where(request => request.Path.EndsWith(path, StringComparison.Ordinal))
                .Select(r => r.Form[field]),
        ];

    [Fact]
    public void TheInventoryCountsTheOwnedEmotesAndLeavesNoPlaceForASpecialOneNotOwned()
    {
        var module = Open<BruzzerSetupEmotesModule>(BruzzerSetupModule.ModuleType.emotes);

        // Six emotes less the special one not owned make 5, and HELLO, LAUGH and CRY are the 3
        // owned. The cards keep the order of the data without a gap for SECRET, so CRY is at index
        // 2 and the sixth card is empty.
        Assert.Equal("3/5", module.emoteCounter.Text);
        Assert.Equal(
            [
                EmoteState.selected,
                EmoteState.normal,
                EmoteState.normal,
                EmoteState.locked,
                EmoteState.locked,
                EmoteState.empty,
            ],
            module.inventoryEmotes.Take(6).Select(card => card.State)
        );
        Assert.Equal("0_0_CRY", module.inventoryEmotes[2].Code);
        Assert.All(module.inventoryEmotes.Skip(5), card => Assert.False(card.button.Interactable));

        // A locked card says where it is won.
        module.inventoryEmotes[4].ExecuteButtonAction();
        Assert.True(module.LockedUI.SceneObject.Active);
        Assert.Equal(
            [false, true, false],
            new[]
            {
                module.UnlockInRoadmapButton,
                module.UnlockInBattlePassButton,
                module.UnlockInLootboxButton,
            }.Select(button => button.SceneObject.Active)
        );
    }

    [Fact]
    public void AnEmptySlotAppendsAReplacedEmoteIsFreeAgainAndACardWithoutASlotDoesNothing()
    {
        var module = Open<BruzzerSetupEmotesModule>(BruzzerSetupModule.ModuleType.emotes);
        var (slots, cards) = (module.slots, module.inventoryEmotes);

        // Slot 2 is tapped while only slot 0 is filled. LAUGH is appended as the second in the
        // list, but is shown in slot 2 until the collection is rebuilt, when it moves up to slot
        // 1.
        slots[2].ExecuteButtonAction();
        cards[1].ExecuteButtonAction();
        Assert.Equal(["0_0_HELLO", "0_0_LAUGH"], Equipped(0));
        Assert.Equal("0_0_LAUGH", slots[2].Code);
        module.BuildCurrentCollection();
        Assert.Equal(["0_0_HELLO", "0_0_LAUGH", ""], slots.Take(3).Select(slot => slot.Code));

        // Slot 0 is filled, so CRY takes HELLO's place in the list instead of being appended.
        // HELLO's card can be tapped again, and CRY's no longer can.
        slots[0].ExecuteButtonAction();
        cards[2].ExecuteButtonAction();
        Assert.Equal(["0_0_CRY", "0_0_LAUGH"], Equipped(0));
        Assert.Equal((EmoteState.normal, true), (cards[0].State, cards[0].button.Interactable));
        Assert.Equal((EmoteState.selected, false), (cards[2].State, cards[2].button.Interactable));

        // Closed, the panel has no slot to fill.
        module.ChangeInventoryBackState(false);
        cards[0].ExecuteButtonAction();
        Assert.Equal(["0_0_CRY", "0_0_LAUGH"], Equipped(0));

        // Deactivating the module is what sends the list, joined with commas.
        module.SceneObject.Active = false;
        Settle();
        Assert.Equal("0_0_CRY,0_0_LAUGH", Saved("emoticons/select", "emoticons")[^1]);
    }

    [Fact]
    public void ARefusedEmoteListGoesBackToTheSavedOneAndSaysSo()
    {
        var module = Open<BruzzerSetupEmotesModule>(BruzzerSetupModule.ModuleType.emotes);
        // Refuses the saving of emotes and accepts everything else, so the error shown can come
        // from this request alone.
        Server.Answer = request =>
            request.Path.EndsWith("emoticons/select", StringComparison.Ordinal)
                ? new HttpReply(400, """{"error": "INVALID_EMOTICONS"}""")
                : HttpReply.Ok("{}");
        module.slots[1].ExecuteButtonAction();
        module.inventoryEmotes[1].ExecuteButtonAction();

        // Until now the client holds HELLO and LAUGH. The refusal must drop LAUGH and leave HELLO,
        // the list last saved.
        module.SceneObject.Active = false;
        Settle();

        Assert.Equal(["0_0_HELLO"], Equipped(0));
        Assert.True(Shows(BruzzerSetupEmotesModule.SAVE_ERROR + "/content"));
    }

    [Fact]
    public void ARefusedListOfASkinShownAfterTheModuleWasLeftKeepsItsOwnEmotes()
    {
        var module = Open<BruzzerSetupEmotesModule>(BruzzerSetupModule.ModuleType.emotes);
        var setup = module.bruzzerSetup!;
        setup.modulesWindow.SetCurrentModule(BruzzerSetupModule.ModuleType.gestures);
        // Written straight into the client, past the module, which was opened on skin 0 and is not
        // the current one now.
        Client.PlayerUnlockedCharacters[CharacterIdentity.ALEX].emotes[1] = ["0_0_CRY"];
        setup.UpdateCurrentCharacter(CharacterIdentity.ALEX, 1, fullUpdate: false);
        Settle();
        Server.Answer = request =>
            request.Path.EndsWith("emoticons/select", StringComparison.Ordinal)
                ? new HttpReply(400, """{"error": "INVALID_EMOTICONS"}""")
                : HttpReply.Ok("{}");

        setup.modulesWindow.SetCurrentModule(BruzzerSetupModule.ModuleType.emotes);
        Settle();

        Assert.Equal("0_0_CRY", Saved("emoticons/select", "emoticons")[^1]);
        // The refused list was skin 1's. Restoring it must neither overwrite skin 0's HELLO nor
        // put HELLO on skin 1, whose slot goes on showing CRY.
        Assert.Equal(["0_0_HELLO"], Equipped(0));
        Assert.Equal(["0_0_CRY"], Equipped(1));
        Assert.Equal("0_0_CRY", module.slots[0].Code);
    }

    [Fact]
    public void AnEmptyEmoteListIsSentAsAnEmptyText()
    {
        var module = Open<BruzzerSetupEmotesModule>(BruzzerSetupModule.ModuleType.emotes);
        // Empties the client's own list, since skin 0 has one. With emotes an empty list is still
        // sent, unlike with gestures.
        Equipped(0).Clear();

        module.SceneObject.Active = false;
        Settle();

        Assert.Equal("", Saved("emoticons/select", "emoticons")[^1]);
    }

    [Fact]
    public void ASkinThatNeverHadAListGetsOneWhenAnEmoteIsEquipped()
    {
        var module = Open<BruzzerSetupEmotesModule>(BruzzerSetupModule.ModuleType.emotes, skin: 1);
        // Makes sure that skin 1 starts without a list; otherwise the test would only show an
        // emote being added to an existing one.
        Assert.Equal(["none"], Equipped(1));

        module.slots[0].ExecuteButtonAction();
        module.inventoryEmotes[0].ExecuteButtonAction();

        Assert.Equal(["0_0_HELLO"], Equipped(1));
    }

    [Fact]
    public void NineGesturesFillThreeRowsAndFiveRowsToPreviewAndALockedOneIsOnlyPreviewed()
    {
        var module = Open<BruzzerSetupGesturesModule>(BruzzerSetupModule.ModuleType.gestures);

        // Nine gestures are padded with empty cards to fill the last row: 12 in three rows of four
        // leaves 3 empty, and 10 in five rows of two leaves 1.
        Assert.Equal(
            (12, 3),
            (module.inventoryGestures!.Count, module.inventoryGestures.Count(element => element.IsEmpty))
        );
        Assert.Equal(
            (10, 1),
            (module.playbackGestures!.Count, module.playbackGestures.Count(element => element.IsEmpty))
        );
        Assert.Equal("3/9", module.gestureCounter.Text);

        module.slots[2].ExecuteButtonAction();
        // Index 3 is gesture 4, which is locked: it fills no slot and shows where it is won. The
        // slot stays chosen, so gesture 3 at index 2 can fill it next.
        module.inventoryGestures[3].ExecuteButtonAction();
        Assert.Equal([1, 2], Client.selectedGestures);
        Assert.True(module.UnlockInRoadmapButton.SceneObject.Active);
        module.inventoryGestures[2].ExecuteButtonAction();
        Assert.Equal([1, 2, 3], Client.selectedGestures);
        Assert.Equal(3, module.slots[2].Code);

        module.TogglePlaybackPanel(true);
        Assert.False(module.inventoryBack.SceneObject.Active is true && module.selectedSlot is not null);
        // The same locked gesture can be played in the preview, and the equipped list stays as it
        // is.
        module.playbackGestures[3].ExecuteButtonAction();
        Assert.Equal("Move 4", module.currentPlaybackName.Text);
        Assert.True(module.currentPlaybackPlayIcon.SceneObject.Active);
        Assert.Equal([1, 2, 3], Client.selectedGestures);

        module.SceneObject.Active = false;
        Settle();
        // Compares the whole list of requests, so the gestures must have been sent exactly once.
        Assert.Equal(["1,2,3"], Saved("gestures/select", "gestures"));
    }

    [Fact]
    public void AGestureTappedAfterTheCharacterChangedWithThePanelOpenFillsNoSlot()
    {
        var module = Open<BruzzerSetupGesturesModule>(BruzzerSetupModule.ModuleType.gestures);
        module.slots[2].ExecuteButtonAction();

        // Updating the module forgets the chosen slot but leaves the panel open, so the card can
        // still be tapped with no slot to receive it.
        module.UpdateModule();
        Assert.True(module.inventoryBack.SceneObject.Active);
        module.inventoryGestures![2].ExecuteButtonAction();

        Assert.Equal([1, 2], Client.selectedGestures);
        Assert.True(module.slots[2].IsEmpty);
    }

    [Fact]
    public void LeavingTheGesturesWithTheirPanelOpenBringsBackTheCarouselsArrows()
    {
        var module = Open<BruzzerSetupGesturesModule>(BruzzerSetupModule.ModuleType.gestures);
        var setup = module.bruzzerSetup!;
        module.slots[2].ExecuteButtonAction();
        // An open panel hides the carousel's arrows. Leaving the module has to undo that, or the
        // player could no longer change character.
        Assert.False(setup.arrowLeft.SceneObject.Active);

        module.SceneObject.Active = false;
        Settle();

        Assert.True(setup.arrowLeft.SceneObject.Active && setup.arrowRight.SceneObject.Active);
        Assert.Null(module.selectedSlot);
    }

    [Fact]
    public void ARefusedGestureListGoesBackToTheSavedOneAndSaysSo()
    {
        var module = Open<BruzzerSetupGesturesModule>(BruzzerSetupModule.ModuleType.gestures);
        Server.Answer = request =>
            request.Path.EndsWith("gestures/select", StringComparison.Ordinal)
                ? new HttpReply(400, """{"error": "INVALID_GESTURES"}""")
                : HttpReply.Ok("{}");
        module.slots[0].ExecuteButtonAction();
        module.inventoryGestures![2].ExecuteButtonAction();
        // Slot 0 held gesture 1, which is replaced by 3 while 2 keeps its place. The refusal then
        // brings back [1, 2].
        Assert.Equal([3, 2], Client.selectedGestures);

        module.SceneObject.Active = false;
        Settle();

        Assert.Equal([1, 2], Client.selectedGestures);
        Assert.True(Shows(BruzzerSetupGesturesModule.SAVE_ERROR + "/content"));
    }

    [Fact]
    public void APanelOpenedAgainNoLongerExplainsTheLockedGestureTappedBefore()
    {
        var module = Open<BruzzerSetupGesturesModule>(BruzzerSetupModule.ModuleType.gestures);
        module.slots[2].ExecuteButtonAction();
        module.inventoryGestures![3].ExecuteButtonAction();
        Assert.True(module.LockedUI.SceneObject.Active);

        // Closing and choosing another slot must clear both the explanation and its roadmap
        // button, which belong to the gesture tapped earlier.
        module.ChangeInventoryBackState(false);
        module.slots[3].ExecuteButtonAction();

        Assert.False(module.LockedUI.SceneObject.Active || module.UnlockInRoadmapButton.SceneObject.Active);
    }

    [Fact]
    public void AnEmptyGestureListIsNeverSent()
    {
        var module = Open<BruzzerSetupGesturesModule>(BruzzerSetupModule.ModuleType.gestures);
        Client.selectedGestures.Clear();

        module.SceneObject.Active = false;
        Settle();

        // Leaving the module sends nothing when no gesture is equipped, so no request to the
        // gestures path may appear at all.
        Assert.Empty(Saved("gestures/select", "gestures"));
    }
}
