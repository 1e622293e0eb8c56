/*
 * Builds the racer page, its manager and the template for a racer's row. Build gives the manager
 * the page, the column for the rows and the template, and wires the header's controls to it.
 * BuildEntry puts a racer's character, skin and bot level beside three editors for stats, passives
 * and deck. Section and Presets are the common frame and preset controls, which PassivesEditor
 * uses too.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The page that fades in over the match set-up: a row of choices for each racer.</summary>
internal static class RacerSetupScreen
{
    /// <summary>
    /// Width of an editor column, on which the sizes inside depend: in a preset row, 430 - 80 for
    /// the field, 10 for the gap and 70 for the button make 430 again.
    /// </summary>
    public const float COLUMN = 430;

    /// <summary>
    /// One template serves the whole class, but each object made from it runs BuildEntry and has
    /// its own controls and managers.
    /// </summary>
    private static readonly Template<TestingCharacterStatsUIEntry> Entry = new(BuildEntry);

    public static TestLauncherSettingsManager Build()
    {
        // Two characters at most, so the count cannot go beyond 99.
        var count = Fields.Text(limit: 2).Named("Count").Wide(130);
        count.IsInteger = true;
        var custom = Toggles.Switch().Named("CustomStats");
        // This column is both what the list scrolls and where the manager is to put its entries.
        var rows = Column(24).Filled().Padded(new Insets(Right: 24));
        var done = Buttons.Confirm("launcher/done", Icons.CHECK, 104).Named("Done").Wide(280);
        var header = Row(
            28,
            Labels.Heading("launcher/racers", 68),
            count,
            Spacer(),
            Labels.Outlined("launcher/custom_stats", 38),
            custom,
            Gap(24),
            done
        );

        // The page lies over the set-up from the start, so it begins transparent and lets touches
        // through; without that, an unseen page would block the buttons beneath. The list starts
        // 20 below the header's height, which keeps the first row clear of it.
        var page = Box(
                "RacerSetup",
                Backdrops.Drifting().Blocking(),
                Lists
                    .Vertical(rows, Color.White)
                    .Stretched(new Insets(Frames.MARGIN, Frames.HEADER_HEIGHT + 20, 16, 20)),
                header
                    .Padded((Frames.MARGIN, 0))
                    .On(new Image { Color = Palette.Shadow })
                    .Docked(Align.Top, Frames.HEADER_HEIGHT)
            )
            .Stretched()
            .With(
                new UIGroup
                {
                    Alpha = 0,
                    Interactable = false,
                    CatchesTouches = false,
                }
            );

        // The manager is not attached to the page here: the caller gets it and must add both the
        // manager and its settingsScreen to a canvas.
        var manager = new TestLauncherSettingsManager
        {
            settingsScreen = page,
            numPlayersField = count,
            playerEntryTemplate = Entry,
            playerStatsEntriesParent = rows,
            customStatsToggle = custom,
        };
        custom.Changed += manager.SetCustomSettingsEnabled;
        done.Doing(manager.HideSettingsScreen);
        return manager;
    }

    /// <summary>One of an entry's three editors: its name, its own controls and its presets.</summary>
    public static StackLayout Section(string term, ISceneNode? action, ISceneNode body, TestingPresetsUIManager presets)
    {
        // The name grows to take the spare width, which pushes an action to the right end. With a
        // null action the name has the line to itself.
        var heading = Row(12, Labels.Strong(term, 34).Justified(Align.Left).Growing(x: 1)).Sized(COLUMN, 60);
        if (action is not null)
            heading.Holding(action);
        // Body and heading get fixed sizes whatever is passed in, so the editors of a row line up
        // and their presets start at the same height.
        return Column(10, heading, body.Sized(COLUMN, 150), presets);
    }

    /// <summary>
    /// The key tells one kind of preset from another: stats and passives pass different ones, while
    /// the same editor in each racer's row passes the same one. With returns the manager, which
    /// callers keep as a reference and also place in the layout.
    /// </summary>
    public static TestingPresetsUIManager Presets(string preferenceKey)
    {
        var presets = new TestingPresetsUIManager
        {
            characterSettingsPlayerprefsPath = preferenceKey,
            availablePresetsDropdown = Fields.Dropdown().Named("Preset").Sized(COLUMN - 80, 70),
            newPresetNameInputField = Fields
                .Text("launcher/preset/hint", limit: 16)
                .Named("PresetName")
                .Sized(COLUMN - 80, 64),
        };
        // Picking a preset loads it at once; there is no separate button for that.
        presets.availablePresetsDropdown.Changed += presets.LoadCurrentPreset;
        var remove = Buttons
            .Square(Icons.TRASH, Tone.Danger, 70)
            .Named("RemovePreset")
            .Doing(presets.RemoveCurrentPreset);
        var save = Buttons.Square(Icons.CHECK, Tone.Confirm, 70).Named("SavePreset").Doing(presets.SaveCurrentPreset);
        return Column(
                8,
                Row(10, presets.availablePresetsDropdown, remove),
                Row(10, presets.newPresetNameInputField, save)
            )
            .With(presets);
    }

    private static TestingCharacterStatsUIEntry BuildEntry()
    {
        // Made ahead of the entry because it is used three times: as the entry's stats manager, as
        // the node that UIGroup.Of takes, and as a column of the row.
        var stats = Stats();
        var entry = new TestingCharacterStatsUIEntry
        {
            playerTitle = Labels.Gold(size: 56).Sized(380, 64),
            catalog = GlobalResources.Required.characterLocalCatalog,
            dropdownCharacter = Fields.Dropdown().Named("Character").Sized(380, 80),
            dropdownSkin = Fields.Dropdown().Named("Skin").Sized(380, 80),
            botLevelDisplay = Labels.Strong(size: 32).Sized(380, 44),
            botLevelSlider = Fields.Slider(wholeNumbers: true).Named("BotLevel").Wide(330),
            characterCustomStatsManager = stats,
            customCharacterStatsParent = UIGroup.Of(stats),
            characterPassivesManager = PassivesEditor.Build(),
            characterDeckPresetManager = DeckEditor.Build(),
        };
        entry.dropdownCharacter.Changed += entry.SelectCharacter;
        entry.dropdownSkin.Changed += entry.SelectSkin;
        // BotLevelUpdated takes no argument, so the slider's new value is dropped here.
        entry.botLevelSlider.Changed += _ => entry.BotLevelUpdated();

        var who = Column(
            10,
            entry.playerTitle,
            entry.dropdownCharacter,
            entry.dropdownSkin,
            entry.botLevelDisplay,
            entry.botLevelSlider
        );
        // The editors' managers are placed as nodes themselves, and the entry is attached last to
        // the finished row.
        return Row(28, who, stats, entry.characterPassivesManager, entry.characterDeckPresetManager)
            .Padded(new Insets(24, 20, 24, 30))
            .On(Panels.Paper())
            .With(entry);
    }

    private static TestingCharacterCustomStatsManager Stats()
    {
        var stats = new TestingCharacterCustomStatsManager
        {
            testingPresetsUIManager = Presets("Testing/CharacterStatsPresets"),
            speedInputField = Input("Speed"),
            accelerationInputField = Input("Acceleration"),
            recoveryInputField = Input("Recovery"),
        };
        // Three inputs of 136 with two gaps of 10 take 428, which just fits the column's 430.
        var inputs = Row(
            10,
            Captioned("launcher/speed", stats.speedInputField),
            Captioned("launcher/acceleration", stats.accelerationInputField),
            Captioned("launcher/recovery", stats.recoveryInputField)
        );
        // Stats has no control beside its name, hence the null action.
        return Section("launcher/stats", null, inputs, stats.testingPresetsUIManager).Named("Stats").With(stats);

        // Whole numbers of at most three characters, so no stat typed here can exceed 999.
        static TextField Input(string name)
        {
            var input = Fields.Text(limit: 3).Named(name).Sized(136, 80);
            input.IsInteger = true;
            return input;
        }

        static StackLayout Captioned(string term, TextField input) =>
            Column(4, Labels.Body(term, 28).Sized(136, 40), input);
    }
}
