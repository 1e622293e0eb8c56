/*
 * Builds the canvas on which a match is prepared: course, switches, settings file and, on a second
 * page, the racers. Build first makes the racer manager and the connection controller, called door
 * here, and points each at the other. Door creates the dropdowns and toggles; Course and Switches
 * only lay those same fields out, so they need a finished door. Choices run from a field's Changed
 * event into the controller, and its OnWorldSelected event comes back to light the matching world
 * picture.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>Where a launcher's host sets its match up, alone or while clients join.</summary>
internal static class MatchSetupScreen
{
    /// <summary>
    /// Offline play and hosting share the whole layout; isOffline decides only the title, whether
    /// the connection status shows and whether the footer has a Start button.
    /// </summary>
    public static Canvas Build(bool isOffline)
    {
        var racers = RacerSetupScreen.Build();
        var door = Door(racers);
        // The two need each other: Door takes the racer manager in its initializer, so the
        // reference back can be set only once the door exists.
        racers.serverClientsConnectionController = door;
        var feedback = new ClientConnectionFeedback
        {
            dispIP = Labels.Gold(size: 52),
            dispNumPlayersConected = Labels.Heading(size: 44),
            dispTimeToStartGame = Labels.Gold(size: 44).Inactive(),
        };
        // The count label is made without a term, so it gets its first text here, for zero
        // players.
        feedback.SetNumPlayersConnected(0);
        feedback.dispTimeToStartGame.Term = ClientConnectionFeedback.STARTS_IN_TERM;

        var open = Buttons
            .Secondary("launcher/racers", Icons.FRIENDS)
            .Named("Racers")
            .Wide(440)
            .Doing(racers.ShowSettingsScreen);
        var status = Row(48, feedback.dispIP, Column(4, feedback.dispNumPlayersConected, feedback.dispTimeToStartGame));
        var footer = Row(40, open, Spacer(), status).Growing(x: 1).Tall(150);
        // The status row is built in both cases because feedback holds its labels; offline it is
        // merely made inactive. Start is added after the row and calls the door directly. A hosted
        // match gets no such button on this page.
        if (isOffline)
        {
            status.Inactive();
            footer.Holding(
                Buttons
                    .Primary("launcher/start", Icons.FLAG, height: 150)
                    .Named("Start")
                    .Wide(560)
                    .Doing(door.StartGame)
            );
        }

        var cards = Row(36, Course(door).Wide(560), Switches(door).Wide(600), SettingsFile().Wide(600))
            .Filled()
            .Tall(530);
        // Hosting is tested first, so the game mode matters offline only: with gameMode at
        // TUTORIAL, Build(false) still gives "launcher/hosting" and Build(true) gives
        // "launcher/tutorial".
        var title =
            !isOffline ? "launcher/hosting"
            : GameSettings.Instance.gameMode == GameMode.TUTORIAL ? "launcher/tutorial"
            : "launcher/offline";
        var page = Frames.Screen(
            title,
            Column(0, Gap(50), Spacer(), cards, Spacer(), footer),
            Buttons.Back().Doing(MatchTestLauncher.ReturnFromSetup)
        );
        // The racer page follows the set-up page so that it lies over it. It is not part of the
        // navigator's Home, as the Racers button opens it through its own manager. The controllers
        // are attached to the canvas and so belong to it.
        return Frames
            .Canvas("Setup", 0, page, racers.settingsScreen)
            .Also(new Navigator { Home = [page] })
            .Also(racers)
            .Also(door)
            .Also(feedback);
    }

    /// <summary>
    /// Makes the controller together with the fields it reads. The toggles start from the values
    /// that GlobalResources has at this moment, while the dropdowns are created without options.
    /// </summary>
    private static ServerClientsConnectionController Door(TestLauncherSettingsManager racers)
    {
        var door = new ServerClientsConnectionController
        {
            testLauncherSettingsManager = racers,
            worldDropdown = Fields.Dropdown().Named("World").Wide(320),
            levelDropdown = Fields.Dropdown().Named("Level").Wide(320),
            testingRocketsToggle = Toggles.Switch(GlobalResources.testingRockets).Named("Rockets"),
            disableBotItemsToggle = Toggles.Switch(GlobalResources.disableBotItems).Named("BotItems"),
            rollMockItemsToggle = Toggles.Switch(GlobalResources.rollMockItems).Named("MockItems"),
            disableLapsToggle = Toggles.Switch(GlobalResources.disableFinishRace).Named("Endless"),
            missionsToAssign = Missions(),
            availableEmotes = new() { emotesOfSkin = Cast.EmoteStickers.CodesOf },
        };
        // Subscribed after the initializer, because the handlers are methods of the object being
        // made.
        door.worldDropdown.Changed += door.SelectWorld;
        door.levelDropdown.Changed += door.SelectLevel;
        return door;
    }

    /// <summary>One of each kind for the first player, whose progress shows in the log.</summary>
    private static TestingMissionList Missions()
    {
        // All three go to player index 0 under different ids. Only the first needs data about a
        // user and a target; the others pass an empty object.
        var missions = new TestingMissionList();
        missions.AddMissionToPlayer(
            0,
            """{"id": 1, "type": 1, "goal": 3, "initial_val": 0, "data": {"frequency": 2, "user": {"who": 0}, "target": {"who": 1}}}"""
        );
        missions.AddMissionToPlayer(0, """{"id": 2, "type": 2, "goal": 5, "initial_val": 0, "data": {}}""");
        missions.AddMissionToPlayer(
            0,
            """{"id": 3, "type": 3, "goal": 500, "milestone_step": 100, "initial_val": 0, "data": {}}"""
        );
        return missions;
    }

    private static StackLayout Course(ServerClientsConnectionController door) =>
        SetupCards.Titled(
            "launcher/course",
            WorldPictures(door),
            Fields.Labelled("launcher/world", door.worldDropdown),
            Fields.Labelled("launcher/level", door.levelDropdown),
            Labels.Hint("launcher/random")
        );

    /// <summary>A quicker way to the same choice as the dropdown's.</summary>
    private static UIRect WorldPictures(ServerClientsConnectionController door)
    {
        // One chooser is shared by the buttons of the row, which lets it clear the whole set at
        // once. The dictionary leads from a world back to its button for the event handler below.
        var chooser = new LevelChosingManager();
        var row = UIRect.Create("Worlds").Sized(480, 96).Also(chooser);
        Dictionary<World, ChooseLevelButton> pictures = [];
        // The index i only places a picture, while levelIndex takes the enum's own value, so the
        // two may differ. A step of 97.5 leaves 7.5 between pictures 90 wide; five of them end at
        // 4 × 97.5 + 90 = 480, the width of the row.
        foreach (var (i, world) in Enum.GetValues<World>().Index())
        {
            var picture = new Image { Sprite = WorldTiles.Picture(world), CatchesTouches = true };
            var choice = picture.With(
                new ChooseLevelButton
                {
                    manager = chooser,
                    levelIndex = (int)world,
                    deactivatedColor = new Color(0.7f, 0.68f, 0.78f),
                }
            );
            // Worked out at each click, so it follows the list of levels as it is then. Option 0
            // stands before the levels, hence the + 1: a world first found at index 2 is option 3.
            // A world that is not in the list gives -1 + 1 = 0, the option for no particular
            // world.
            int Option() =>
                GlobalResources.Required.availableLevels.Select(entry => entry.world).ToList().IndexOf(world) + 1;
            // A click only sets the dropdown's value and leaves the highlight alone, so the choice
            // takes the same path as one made in the dropdown.
            picture
                .Named($"{world}")
                .Sized(90)
                .Anchored(Align.Left, x: 97.5f * i)
                .Under(row)
                .With(new Button())
                .Doing(() => door.worldDropdown.Value = Option());
            pictures[world] = choice;
        }
        // The highlight follows the door's event and not the click, so whatever raises the event
        // keeps the pictures in step. The lookup cannot miss a defined world, since the loop above
        // has stored a button for each.
        door.OnWorldSelected += selected =>
        {
            // Null means that no single world is chosen, and then no picture stays lit.
            if (selected is { } world)
                pictures[world].Choose();
            else
                chooser.DeactivateButtons();
        };
        return row;
    }

    /// <summary>
    /// Places the toggles that Door has made. The one labelled "endless" is disableLapsToggle,
    /// which starts from disableFinishRace.
    /// </summary>
    private static StackLayout Switches(ServerClientsConnectionController door) =>
        SetupCards.Titled(
            "launcher/switches",
            Fields.Labelled("launcher/switch/rockets", door.testingRocketsToggle),
            Fields.Labelled("launcher/switch/bot_items", door.disableBotItemsToggle),
            Fields.Labelled("launcher/switch/mock_items", door.rollMockItemsToggle),
            Fields.Labelled("launcher/switch/endless", door.disableLapsToggle)
        );

    /// <summary>
    /// This card has a manager of its own, attached to the card itself; it shares nothing with the
    /// door here.
    /// </summary>
    private static StackLayout SettingsFile()
    {
        var files = new TestLauncherGameSettingsManager
        {
            selectedSettingsFilePathDisplay = Fields.Text("launcher/file/none").Named("Path").Wide(520),
            messageDisplay = Labels.Outlined(size: 34).Sized(520, 48),
            reloadButton = Small("launcher/file/reload", Icons.REFRESH).Named("Reload"),
        };
        // Reload begins disabled, as no file has been picked yet and the path field still shows
        // "launcher/file/none".
        files.reloadButton.Doing(files.ReloadSettings).Interactable = false;
        // A long path loses its beginning, which keeps the file's name at the end readable.
        files.selectedSettingsFilePathDisplay.ElidesStart = true;

        return SetupCards
            .Titled(
                "launcher/file",
                files.selectedSettingsFilePathDisplay,
                Row(
                    20,
                    Small("launcher/file/open", Icons.SEARCH).Named("Open").Doing(files.SelectSettingsFile),
                    files.reloadButton
                ),
                Buttons
                    .Confirm("launcher/file/save", Icons.DOWN, Buttons.SMALL_HEIGHT)
                    .Named("Save")
                    .Wide(520)
                    .Doing(files.SaveSettingsToFile),
                files.messageDisplay
            )
            .Also(files);

        // Two of these and the gap between them make 250 + 20 + 250 = 520, the width of the path
        // field and of Save.
        static Button Small(string term, string icon) => Buttons.Secondary(term, icon, Buttons.SMALL_HEIGHT).Wide(250);
    }
}
