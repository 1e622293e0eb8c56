/*
 * Registers the launcher's scenes and popups, and builds its front page. Register links names to
 * builders, and Build runs when the launcher scene is loaded. It first makes the two components
 * that act on input, with their fields, and then the buttons that call them. The tree is put
 * together last: the fields belong to the components, and the page only places them, so each field
 * must be placed once.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Settings;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The launcher's front page.</summary>
public static class LauncherScreen
{
    /// <summary>
    /// It sorts one step below the popups, so an open popup covers it. The launcher doesn't place
    /// it on its page but passes it on as an object for clients.
    /// </summary>
    private static readonly Template<PingDisplay> Ping = new(() =>
    {
        var label = Labels.Strong(size: 22).Named("Ping").Tinted(new Color(0, 0, 0.5f));

        // Its dark blue reads on a pale pill, at the foot beside the emote button: the top left holds the race's lap
        // counter and place, all of them dark.
        var pill = Row(0, label)
            .Padded((14, 4))
            .On(Panels.Flat(Palette.Panel, 16))
            .Named("PingPill")
            .Anchored(Align.BottomLeft, 200, 16);
        return Frames
            .Canvas("Ping", Popups.SORTING_ORDER - 1, Frames.SafeArea(pill))
            .With(new PingDisplay { label = label, plate = pill });
    });

    /// <summary>
    /// Call this before any of these scenes or popups is asked for by name. Offline setup and
    /// waiting for clients share one screen, told apart by a flag.
    /// </summary>
    public static void Register()
    {
        SceneLoader.Register(MatchScenes.LAUNCHER, Build);
        SceneLoader.Register(MatchScenes.OFFLINE_SETUP, scene => scene.Add(MatchSetupScreen.Build(isOffline: true)));
        SceneLoader.Register(
            MatchTestLauncher.CLIENTS_CONNECTING,
            scene => scene.Add(MatchSetupScreen.Build(isOffline: false))
        );
        Popups.Register(TestingCharacterDeckManager.SETUP_CHARACTER_POPUP, DeckEditor.EditPopup);
        Popups.Register(PictureSettings.NAME, PictureSettings.Popup);
    }

    private static void Build(Scene scene)
    {
        LauncherRun.Ensure();
        // The order matters: the launcher holds the character choice, and the buttons below need
        // methods of the launcher.
        var choice = CharacterChoice();
        var launcher = Launcher(choice);

        // On means that the music is off, so the switch's value goes to SetDisableMusic without
        // being inverted.
        var mute = Toggles.Switch().Named("Mute").Also(new SaveTestCheckbox { checkboxName = "DisableMusic" });
        mute.Changed += launcher.SetDisableMusic;
        var picture = Buttons
            .Square(Icons.GEAR, size: 96)
            .Named("Picture")
            .Doing(() => Popups.Create(PictureSettings.NAME)?.Show());

        var alone = Column(
            40,
            Logo.Build(170),
            Labels.Outlined("launcher/tagline", 38),
            Buttons
                .Primary("launcher/offline", Icons.PLAY, height: 170)
                .Named("Offline")
                .Wide(680)
                .Doing(launcher.InitOffline),
            Buttons
                .Secondary("launcher/tutorial", Icons.FLAG, height: 110)
                .Named("Tutorial")
                .Wide(680)
                .Doing(launcher.InitTutorial),
            Row(20, picture, Gap(40), Labels.Outlined("launcher/mute", 36), mute)
        );

        // The status label was made with the launcher and gets its place only here. Both
        // components hang on the canvas, so they live and go with the page.
        scene.Add(
            Frames
                .Canvas(
                    "Launcher",
                    0,
                    Backdrops.Drifting(),
                    Row(110, alone.Wide(880), Together(launcher, choice)).Pinned(Align.Center, y: 20),
                    launcher.statusText.Named("Status").Sized(1600, 60).Anchored(Align.Bottom, y: 36)
                )
                .Also(choice)
                .Also(launcher)
        );
    }

    /// <summary>
    /// The handlers are linked here, before the dropdowns are placed, so character and skin work
    /// wherever the fields end up.
    /// </summary>
    private static TestDropdownCharacterSelectionManager CharacterChoice()
    {
        var choice = new TestDropdownCharacterSelectionManager
        {
            catalog = GlobalResources.Required.characterLocalCatalog,
            dropdownCharacter = Fields.Dropdown().Named("Character").Wide(420),
            dropdownSkin = Fields.Dropdown().Named("Skin").Wide(420),
        };
        choice.dropdownCharacter.Changed += choice.SelectCharacter;
        choice.dropdownSkin.Changed += choice.SelectSkin;
        return choice;
    }

    private static MatchTestLauncher Launcher(TestDropdownCharacterSelectionManager choice)
    {
        // The tutorial takes its settings, items and characters from this one set. The number of
        // racers is lowered to two before the set is handed over.
        var lesson = GameResources.Build();
        lesson.GeneralSettings.raceNumPlayers = 2;
        // The address field takes 15 characters, the length of the longest dotted IPv4 address; a
        // longer host name doesn't fit. The settings must contain an entry for the tutorial mode,
        // which is looked up directly.
        var launcher = new MatchTestLauncher
        {
            characterChosingManager = choice,
            playerNameInputField = Fields.Text("launcher/name/hint", limit: 16).Named("Name").Wide(420),
            ipInputField = Fields.Text(limit: 15).Named("Address").Wide(420),
            statusText = Labels.Outlined(size: 40),
            audioMixer = GameAudio.Mixer,
            objectsToInstantiateIfClient = [Ping],
            tutorialSettings = lesson.defaultGameModeSettingsCatalog.defaultSettingsByGameMode[GameMode.TUTORIAL],
            tutorialGeneralSettings = lesson.GeneralSettings,
            tutorialItemSettings = lesson.ItemSettings,
            tutorialCharacterSettings = lesson.CharacterSettings,
            tutorialItemCatalog = lesson.WitItemCatalog,
            tutorialItemGoldenCatalog = lesson.WitItemCatalogGolden,
        };
        // The field starts with the loopback address, so joining without a change looks for a host
        // on the same machine.
        launcher.ipInputField.SetTextSilently("127.0.0.1");
        return launcher;
    }

    /// <summary>
    /// Two buttons of 326 and the gap of 28 make 680, which leaves 100 of the card's 780 for its
    /// sides. Host and Join both read the fields through the launcher, so the card passes no values
    /// itself.
    /// </summary>
    private static StackLayout Together(MatchTestLauncher launcher, TestDropdownCharacterSelectionManager choice) =>
        SetupCards
            .Titled(
                "launcher/together",
                Fields.Labelled("launcher/name", launcher.playerNameInputField),
                Fields.Labelled("launcher/character", choice.dropdownCharacter),
                Fields.Labelled("launcher/skin", choice.dropdownSkin),
                Fields.Labelled("launcher/address", launcher.ipInputField),
                Gap(4),
                Row(
                    28,
                    Buttons.Secondary("launcher/host", Icons.CROWN).Named("Host").Wide(326).Doing(launcher.InitServer),
                    Buttons.Confirm("launcher/join", Icons.SIGNAL).Named("Join").Wide(326).Doing(launcher.InitClient)
                )
            )
            .Wide(780);
}
