/*
 * Builds the passives section of a racer's entry, with one list of added passives and one of those
 * still available. Build hands the manager both lists, a line template for each and the buttons
 * that open and close the second list, then attaches the manager to the section and returns it.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

internal static class PassivesEditor
{
    public static TestingCharacterPassivesManager Build()
    {
        // Each column serves twice, as the content of a scrolling well and as the parent the
        // manager is given for its lines, so both uses must get the same object.
        var (added, available) = (Column(4).Filled().Padded(8), Column(4).Filled().Padded(8));
        var editor = new TestingCharacterPassivesManager
        {
            addedTemplate = Line(Palette.Confirm),
            passiveDisplaysParent = added,
            availableTemplate = Line(Color.White),
            addPassiveDisplaysParent = available,
            passiveAddPanel = Well(available).Named("Available").Inactive(),
            showAddPassivePanelButton = Buttons.Square(Icons.PLUS, size: 60).Named("AddPassive"),
            hideAddPassivePanelButton = Buttons.Square(Icons.CHECK, Tone.Confirm, 60).Named("StopAdding").Inactive(),
            testingPresetsUIManager = RacerSetupScreen.Presets("Testing/CharacterPassivesPresets"),
        };

        // The plus shows first, while the check and the Available panel start inactive; the three
        // have to agree from the start.
        var buttons = Row(0, editor.showAddPassivePanelButton, editor.hideAddPassivePanelButton);
        // Both wells fill the box, and the later one covers the added passives while it is active.
        var lists = Box("Lists", Well(added).Named("Added"), editor.passiveAddPanel);
        return RacerSetupScreen
            .Section("launcher/passives", buttons, lists, editor.testingPresetsUIManager)
            .Named("Passives")
            .With(editor);
    }

    private static Image Well(StackLayout lines) =>
        Panels.Inset().Blocking().Stretched().Holding(Lists.Vertical(lines).Stretched(4));

    /// <summary>
    /// Each run makes a new display with its own label and plate, so a click reaches the OnClick of
    /// that line alone.
    /// </summary>
    private static Template<PassiveAbilityDisplay> Line(Color color) =>
        new(() =>
        {
            var display = new PassiveAbilityDisplay { textDisplay = Labels.Strong(size: 28).Stretched((12, 2)) };
            var plate = Panels.Flat(color, 12).Tall(42).Holding(display.textDisplay);
            return plate
                .Blocking()
                .With(new Button { ClickSound = SoundBank.Get(MainMenuV2.TICK) })
                .Doing(display.OnClick)
                .With(display);
        });
}
