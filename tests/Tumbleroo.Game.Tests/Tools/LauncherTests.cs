/*
 * Drives the launcher and its offline set-up screens the way a user would, by clicking, typing and
 * choosing in controls found by name, then checks what came of it in the settings, the player
 * registry, the preferences or the screen. The constructor loads the launcher scene, and xUnit
 * builds a new instance for each test case, so a test starts from that scene. Click, Enter and
 * Find carry the input and lookups, while Players reads the registry that Start fills. Settings,
 * registry, preferences and device language are reached through static members, so a test that
 * changes the language restores it.
 */
using System.IO;
using System.Text;
using Tumbleroo.Content;

namespace Tumbleroo.Game.Tests;

public sealed class LauncherTests : SceneTest
{
    public LauncherTests()
    {
        GameContent.Register();
        // Registered with a builder that does nothing, so loading this scene puts no content of
        // its own into it; the tests read the registry instead.
        SceneLoader.Register(MatchScenes.WORLD_SELECTION, _ => { });
        SceneLoader.Load(MatchScenes.LAUNCHER);
    }

    /// <summary>
    /// Read afresh from the registry on every use and in its order, so an index such as Players[0]
    /// means the racer currently there, also after the registry was reset and filled again.
    /// </summary>
    private static List<PlayerObject.PlayerData> Players =>
        [.. PlayerObjectRegistry.AllPlayers.Select(player => player.data)];

    [Fact]
    public void TheMatchHasExactlyTheRacersThatWereSetUp()
    {
        Click("Offline", "Racers", "CustomStats");
        // 16 is not taken and the setting stays at 4, whereas the 3 entered next is, as the three
        // players asserted at the end show.
        Enter("Count", "16");
        Assert.Equal(4, GeneralSettings.Instance.raceNumPlayers);
        Enter("Count", "3");

        Find<Dropdown>("P. 1/Character").Value = 2;
        // Option 3 ends as skin ID 2 below, so in a racer's entry the option's index is one above
        // the skin's ID.
        Find<Dropdown>("P. 1/Skin").Value = 3;
        // Speed and recovery are given an excessive and an empty value on purpose: 250 ends as
        // 100, and the emptied field ends as 50, the same as the untouched acceleration.
        Enter("P. 1/Speed", "250");
        Enter("P. 1/Recovery", "");
        Find<Slider>("P. 2/BotLevel").Value = 2;
        Click("P. 1/AddPassive", "P. 1/FOG_IMMUNITY", "P. 1/TOXIC_GAS_RESIST");
        // None empties the deck first; without it the default items would stay in beside the two
        // picked here.
        Click(
            "P. 1/EditDeck",
            "None",
            "TestingCharacterSetup/HOOK",
            "TestingCharacterSetup/TRAP",
            "TestingCharacterSetup/Done"
        );
        Click("RacerSetup/Done", "Start");

        // Only the first seat is a person; the other two of the three are bots.
        Assert.Equal([false, true, true], Players.Select(player => player.isBot));
        var own = Players[0];
        Assert.Equal(
            ((int)CharacterIdentity.BETTY, 2, 2),
            (own.chosenCharacterID, own.chosenSkinID, Players[1].botLevel)
        );
        Assert.Equal((100, 50, 50), (own.stats.speed, own.stats.acceleration, own.stats.recovery));
        // Assert.Equal compares in sequence, and neither list keeps the order of the clicks:
        // FOG_IMMUNITY and HOOK were clicked first but come second.
        Assert.Equal([PassiveAbilityIdentity.TOXIC_GAS_RESIST, PassiveAbilityIdentity.FOG_IMMUNITY], own.passives);
        Assert.Equal([ItemType.TRAP, ItemType.HOOK], own.itemDeck);
    }

    [Fact]
    public void ARandomSkinOfACharacterWithNoModelledSkinIsItsFirst()
    {
        Click("Offline", "Racers");
        // Only the character is chosen. The skin dropdown stays as it was, which leaves the skin
        // to be drawn when the race starts.
        Find<Dropdown>("P. 1/Character").Value = 2;
        var betty = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[CharacterIdentity.BETTY];
        // With every model name blank no skin qualifies for the draw, so the start has to fall
        // back to skin 0 and log that it did.
        betty.skins.ForEach(skin => skin.modelName = "");
        Click("RacerSetup/Done", "Start");

        Assert.Equal(((int)CharacterIdentity.BETTY, 0), (Players[0].chosenCharacterID, Players[0].chosenSkinID));
        Assert.Contains(
            Logged,
            entry => entry.Message == $"No skins available for character {(int)CharacterIdentity.BETTY}"
        );
    }

    [Fact]
    public void TheDeckPopupOffersEveryItemAndTheDeckBecomesExactlyThosePicked()
    {
        Click("Offline", "Racers");
        var editor = Find<TestingCharacterDeckManager>("P. 1/Deck");
        // This list is kept and counted again after each edit, so the test also relies on it being
        // the showcase's live list rather than a snapshot.
        var preview = editor.itemDeckShowcase.GridItemElements;
        Assert.Equal(GlobalResources.Required.defaultItemDeck.ToArray(), preview.Select(tile => tile.ThisItemType));

        Click("P. 1/EditDeck");
        var offered = Find<SetCharacterSettingsPopupManager>("TestingCharacterSetup").itemDeckShowcase.GridItemElements;
        // Range takes a start and a count, so the tiles must run from 1 to 39 in ascending order,
        // and the item type with value 0 is not offered.
        Assert.Equal(Enumerable.Range(1, 39), offered.Select(tile => (int)tile.ThisItemType));
        // Compares tile by tile: a tile must be selected exactly when the racer's deck already
        // holds its item.
        Assert.Equal(
            offered.Select(tile => editor.PlayerItemDeck.ownedItems.Contains(tile.ThisItemType)),
            offered.Select(tile => tile.IsSelected)
        );
        Click("None", "TestingCharacterSetup/Done");
        Driver.WaitUntilGone("TestingCharacterSetup");
        Assert.Equal((0, 0), (editor.PlayerItemDeck.ownedItems.Count, preview.Count));

        Click("P. 1/EditDeck", "All", "TestingCharacterSetup/Done");
        Assert.Equal((39, 39), (editor.PlayerItemDeck.ownedItems.Count, preview.Count));
    }

    [Fact]
    public void AHoveredTileGrowsToItsSizeAndBackWithoutOvershooting()
    {
        Click("Offline", "Racers", "P. 1/EditDeck");
        var tile = Find<GridItemElement>("TestingCharacterSetup/HOOK");
        Driver.Hover(tile);
        // Short enough to catch the growth half-way. The limits lie 0.001 inside both ends, so a
        // tile that had not moved yet, or that jumped straight to its full size, would fail.
        Driver.Pause(0.02f);
        Assert.InRange(tile.Transform.LocalScale.X, 1.001f, tile.sizeWhenMouseOver - 0.001f);
        Driver.Pause(1);
        // Exact equality, so the animation has to land on its target and not merely come near it.
        Assert.Equal(new Vector3(tile.sizeWhenMouseOver), tile.Transform.LocalScale);

        // Hovering another control takes the pointer off the tile, which starts the way back.
        Driver.Hover(Find<Button>("TestingCharacterSetup/All"));
        Driver.Pause(1);
        Assert.Equal(Vector3.One, tile.Transform.LocalScale);
    }

    [Fact]
    public void APresetIsOfferedToEveryRacerAndOutlivesItsScreen()
    {
        Click("Offline", "Racers", "CustomStats");
        Enter("P. 1/Speed", "77");
        Enter("P. 1/Stats/PresetName", "Quick");
        Click("P. 1/Stats/SavePreset");
        // Saved from the first racer's entry but looked up in the second's, since the list of
        // presets is common to the racers.
        Assert.Equal(["Default", "Quick"], Find<Dropdown>("P. 2/Stats/Preset").Options);

        // As after a race: the table is empty and the scene comes again.
        PlayerObjectRegistry.ResetRegistry();
        SceneLoader.Load(MatchScenes.OFFLINE_SETUP);
        Frames();
        Click("Racers", "CustomStats");
        // The first racer comes back with 77 and the second with 50: a preset is offered to both
        // but changes only the racer it belongs to.
        Assert.Equal(("77", "50"), (Find<TextField>("P. 1/Speed").Text, Find<TextField>("P. 2/Speed").Text));

        // Removing the preset takes its racer's speed from 77 back to 50 and drops the name from
        // the stored text.
        Click("P. 1/Stats/RemovePreset", "RacerSetup/Done", "Start");
        Assert.Equal(("Offline", 50, 4), (Players[0].playerName, Players[0].stats.speed, Players.Count));
        Assert.DoesNotContain("Quick", Preferences.GetString("Testing/CharacterStatsPresets"));
    }

    [Fact]
    public void TheRacerChosenOnTheLauncherRacesAndIsStillChosenAfterTheMatch()
    {
        // Index 2 is KONG here but BETTY in a racer's entry, so the positions of the two lists
        // must not be exchanged.
        Find<Dropdown>("Character").Value = 2;
        Find<Dropdown>("Skin").Value = 1;
        // The skin is compared by its caption, because the same skin has a different index in a
        // racer's entry.
        var skin = Find<Dropdown>("Skin").Caption.Text;
        Click("Offline");
        Assert.Equal(
            ("Kong", skin),
            (Find<Dropdown>("P. 1/Character").Caption.Text, Find<Dropdown>("P. 1/Skin").Caption.Text)
        );
        Click("Start");
        Assert.Equal(((int)CharacterIdentity.KONG, 1), (Players[0].chosenCharacterID, Players[0].chosenSkinID));
        // The entry only shows the launcher's racer: what it keeps for the next run is what was chosen on it.
        Assert.Equal(0, Preferences.GetInt("Test_SelectedCharacter_P0"));

        // A restart empties the table and comes back to the set-up; leaving it shows the launcher again.
        PlayerObjectRegistry.ResetRegistry();
        SceneLoader.Load(MatchScenes.OFFLINE_SETUP);
        // Nothing is chosen this time, so the racer can only come from what the launcher still
        // remembers.
        Click("Start");
        Assert.Equal(((int)CharacterIdentity.KONG, 1), (Players[0].chosenCharacterID, Players[0].chosenSkinID));
        MatchTestLauncher.ReturnFromSetup();
        Driver.WaitFor("Join");
        Assert.Equal((2, 1), (Find<Dropdown>("Character").Value, Find<Dropdown>("Skin").Value));
    }

    [Fact]
    public void TheSetUpComesBackShowingTheCourseThatWasLastChosen()
    {
        Click("Offline", "Worlds/CITY");
        Find<Dropdown>("Level").Value = 1;
        Click("Back", "Offline");
        // Back and Offline rebuilt the set-up, so level and world button must have been restored
        // from the remembered course.
        Assert.Equal((1, true), (Find<Dropdown>("Level").Value, Find<ChooseLevelButton>("Worlds/CITY").activated));

        // The dropdown and the world buttons show one choice: picking another world in the first
        // switches the second's button off.
        Find<Dropdown>("World").Value = 0;
        Assert.False(Find<ChooseLevelButton>("Worlds/CITY").activated);
        // Choosing a world anew starts at its first level, so the level 1 picked earlier for CITY
        // is not brought back.
        Click("Worlds/CITY", "Back", "Offline");
        Assert.Equal(0, Find<Dropdown>("Level").Value);
    }

    [Fact]
    public void AnOfflineRaceAfterTheTutorialIsARaceAgain()
    {
        Click("Tutorial");
        Driver.WaitFor("Start");
        Driver.ExpectNone("Offline race");
        Assert.Equal((GameMode.TUTORIAL, 2), (GameSettings.Instance.gameMode, GeneralSettings.Instance.raceNumPlayers));

        // The tutorial left its mode and its two racers in the shared settings; taking the offline
        // way has to set both back, or this race would run as a tutorial.
        Click("Back", "Offline");
        Driver.Expect("Offline race");
        Click("Start");
        Assert.Equal((GameMode.BRUZZ_RACE, 4), (GameSettings.Instance.gameMode, Players.Count));
    }

    [Fact]
    public void OnASpanishComputerTheLauncherSpeaksSpanish()
    {
        var system = Device.SystemLanguage;
        try
        {
            Device.SystemLanguage = Language.Spanish.Code;
            // The constructor already loaded the launcher in the former language, so it is loaded
            // again to be built with the new one.
            SceneLoader.Load(MatchScenes.LAUNCHER);
            Driver.Expect("Carrera sin conexión");
        }
        finally
        {
            // The device's language and the localizer's are both static and would otherwise carry
            // over into later tests.
            Device.SystemLanguage = system;
            Localizer.SetLanguage(system);
        }
    }

    [Fact]
    public void TheWorldsAreOfferedByTheirNames()
    {
        Click("Offline");
        // The order counts as well: other tests pick worlds by index, where 0 is the unnamed
        // entry.
        Assert.Equal(
            ["???", "Rooftop City", "Tangle Jungle", "Golden Dunes", "Neon Heights", "Mount Ember"],
            Find<Dropdown>("World").Options
        );
    }

    [Fact]
    public void EscapeClosesOnePageAtATime()
    {
        Click("Offline", "Racers", "CustomStats");
        Driver.Press(Key.Escape);
        Driver.Pause(1);
        // The network runs as long as the set-up is open, so finding it up after a second shows
        // that one press did not leave the set-up too.
        Assert.True(MatchNetwork.IsRunning);

        Driver.Press(Key.Escape);
        Driver.WaitFor("Join");
    }

    [Fact]
    public void ASavedSettingsFileCanBeEditedCommentedBrokenAndMended()
    {
        // The headless shell gets the same path as the test, so Save and Open work on the very
        // file that is edited here.
        var path = ((HeadlessShell)App.Shell).ChosenFile = DataFolder.PathOf("settings.json");
        Click("Offline", "Save");
        Driver.Expect("Settings Saved");
        // Replace does nothing when the text is not found, so this relies on the exact spacing of
        // the saved file; a miss would show at the end as 4 racers instead of 6.
        var edited = File.ReadAllText(path).Replace("\"raceNumPlayers\": 4,", "\"raceNumPlayers\": 6, # a crowd");

        // Cutting off the last 40 characters ends the document too early. Such a file must be
        // refused and leave the count at 4.
        File.WriteAllText(path, edited[..^40]);
        Click("Open");
        Driver.Expect("Error when loading settings");
        Assert.Equal(4, GeneralSettings.Instance.raceNumPlayers);

        File.WriteAllText(path, edited);
        // Reload reads the file again without another choice; the trailing remark after # must not
        // keep the 6 from being read.
        Click("Reload");
        Driver.Expect("Settings loaded");
        Click("Start");
        Assert.Equal(6, Players.Count);
    }

    /// <summary>
    /// IsBare leaves the shell without a file dialog. Either button must then say so, and Reload
    /// stays disabled because no file was chosen.
    /// </summary>
    [Theory]
    [InlineData("Open")]
    [InlineData("Save")]
    public void WithNoFileDialogOpenAndSaveSaySo(string button)
    {
        ((HeadlessShell)App.Shell).IsBare = true;
        Click("Offline", button);
        Driver.Expect(Localizer.Translate(TestLauncherGameSettingsManager.NO_FILE_DIALOG_TERM));
        Assert.False(UIQueries.Find("Reload").Single().Get<Button>()!.Interactable);
    }

    [Fact]
    public void ABadAddressIsSaidSoAndAnotherStartCanFollow()
    {
        // A host name rather than four numbers, so it has to be refused before the network starts.
        Enter("Address", "localhost");
        Click("Join");
        Driver.Expect("not an IPv4 address");
        Assert.False(MatchNetwork.IsRunning);

        Click("Offline", "Back");
        Driver.WaitFor("Join");
        Assert.Equal((false, 0), (MatchNetwork.IsRunning, Players.Count));
    }

    [Fact]
    public void SettingsGoAsChunksOfCharactersInRawUtf8AndNoChunkPartsACharacter()
    {
        Frames();
        const string NAME = "Año de piñata 🦊 fiesta";
        GeneralSettings.Instance.name = NAME;
        HashSet<string> foxes = [];

        // Some of these sizes put the fox's two halves on either side of a cut.
        for (var size = 1; size <= 40; size++)
        {
            GeneralSettings.Instance.gameSettingsSyncPacketSize = size;
            // The first message holds the number of chunks as a 32-bit integer; the chunks follow
            // it.
            var messages = GameSettingsSender.Messages(eventID: 3);
            // Each chunk is decoded by itself, so a character whose bytes were shared between two
            // chunks would turn into U+FFFD and be caught below.
            var chunks = messages.Skip(1).Select(Encoding.UTF8.GetString).ToList();
            var text = string.Concat(chunks);
            var arrived = Json.ParseObject(text);

            Assert.Equal(chunks.Count, BitConverter.ToInt32(messages[0]));
            // Sizes count UTF-16 units, not bytes: each chunk but the last must be exactly full,
            // even where ñ takes two bytes.
            Assert.All(chunks[..^1], chunk => Assert.Equal(size, chunk.Length));
            Assert.DoesNotContain('\uFFFD', text);
            Assert.Contains("Año de piñata", text);
            Assert.Equal(
                (NAME, 3),
                (arrived.Object("gameSettings").Object("generalSettings").Text("name"), arrived.Int("eventID"))
            );
            // The fox takes two units. Where a cut would part them it has to travel as an ASCII
            // escape, as with size 1, and otherwise it stays raw; the parsed name is the same
            // either way.
            foxes.Add(text.Contains("🦊", StringComparison.Ordinal) ? "raw" : "escaped");
        }
        // Both forms must have turned up over the 40 sizes, or the loop would have tried just one
        // of the two paths.
        Assert.Equal(["raw", "escaped"], foxes);
    }

    /// <summary>
    /// Waits for the named control before asking for its component, so a screen that is still
    /// opening does not fail the lookup.
    /// </summary>
    private T Find<T>(string name)
        where T : class => Driver.WaitFor(name).Require<T>();

    private void Click(params string[] names) => Array.ForEach(names, Driver.Click);

    /// <summary>
    /// Replaces the field's content: everything is selected and deleted first, since typing alone
    /// would add to the old text, and Return commits. An empty text leaves the field blank.
    /// </summary>
    private void Enter(string field, string text)
    {
        Driver.Click(field);
        Find<TextField>(field).SelectAll();
        Driver.Press(Key.Backspace);
        Driver.Type(text);
        Driver.Press(Key.Return);
    }
}
