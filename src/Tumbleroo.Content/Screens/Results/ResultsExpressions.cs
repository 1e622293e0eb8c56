/*
 * Builds the emote and gesture buttons of the results screen, each with a panel of slots above it.
 * Emotes and Gestures both call the private Build for the same nodes, then attach their own panel
 * component and wire the clicks to it. The main button toggles the panel and each slot selects by
 * its index, so the order of the arrays from Build is the order of the slots. Emotes stands alone,
 * while Gestures needs the results controller to exist first.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The results' two round buttons, for one emote and one gesture, with their panels of six above them.</summary>
public static class ResultsExpressions
{
    /// <summary>
    /// Side of the round button. The results screen reserves a slot of the same size for the
    /// gestures.
    /// </summary>
    private const float BUTTON = 132;
    private const string EMOTE_ICON = "hud_emote";
    private const string GESTURE_ICON = "icon_gesture_01";

    private static readonly Sprite Normal = Shapes.Ball(Tone.Secondary);
    private static readonly Sprite Open = Shapes.Ball(Tone.Primary);
    /// <summary>
    /// Only the gesture panel is given this grey face, together with a sound for the disabled
    /// state; the emote panel has neither.
    /// </summary>
    private static readonly Sprite Off = Shapes.Ball(
        new Tone(Color.Hex(0xB8B0C8), Color.Hex(0x8E86A3), Color.Hex(0x5E5775))
    );

    public static RaceResultsEmotePanel Emotes()
    {
        var (root, button, face, group, panel, images, buttons, empties) = Build("Emotes", EMOTE_ICON);
        var emotes = root.With(
            new RaceResultsEmotePanel
            {
                emoteButton = button,
                buttonImage = face,
                defaultButtonImage = Normal,
                activeButtonImage = Open,
                emotesCanvasGroup = group,
                emotesPanel = panel,
                emotesImages = images,
                emotesButtons = buttons,
                emptyEmotes = empties,
                openEmoteSound = SoundBank.Get("EmoteOpen"),
                closeEmoteSound = SoundBank.Get("EmoteClose"),
            }
        );
        button.Clicked += () => emotes.TogglePanel(false);
        // The index is a fresh variable on each pass, so each handler keeps its own. A plain for
        // loop's counter would be shared, and each slot would then select the value it ended on.
        foreach (var (index, slot) in buttons.Index())
            slot.Clicked += () => emotes.SelectEmote(index);
        return emotes;
    }

    /// <summary>
    /// The screen is stored in the panel, so it must be the finished controller and not a variable
    /// still to be assigned.
    /// </summary>
    public static RaceResultsGesturePanel Gestures(RaceResultsController screen)
    {
        var (root, button, face, group, panel, images, buttons, empties) = Build("Gestures", GESTURE_ICON);
        var gestures = root.With(
            new RaceResultsGesturePanel
            {
                gestureButton = button,
                buttonImage = face,
                defaultButtonImage = Normal,
                activeButtonImage = Open,
                disabledButtonImage = Off,
                gesturesCanvasGroup = group,
                gesturesPanel = panel,
                gestureImages = images,
                gestureButtons = buttons,
                emptyGestures = empties,
                openGestureSound = SoundBank.Get("EmoteOpen"),
                closeGestureSound = SoundBank.Get("EmoteClose"),
                disabledGestureSound = SoundBank.Get(MainMenuV2.ERROR),
                raceResultsController = screen,
            }
        );
        button.Clicked += () => gestures.TogglePanel(false);
        foreach (var (index, slot) in buttons.Index())
            slot.Clicked += () => gestures.SelectGesture(index);
        return gestures;
    }

    /// <summary>
    /// Returns the parts as a tuple because the two panel components have no common type to fill
    /// here. The three arrays run in parallel: one index means the same slot in each.
    /// </summary>
    private static (
        UIRect Root,
        Button Button,
        Image Face,
        UIGroup Group,
        UIRect Panel,
        Image[] Images,
        Button[] Buttons,
        SceneObject[] Empties
    ) Build(string name, string icon)
    {
        // Both panels take their length from RaceResultsEmotePanel.SLOTS, so changing it resizes
        // the gestures as well.
        var images = new Image[RaceResultsEmotePanel.SLOTS];
        var buttons = new Button[RaceResultsEmotePanel.SLOTS];
        var empties = new SceneObject[RaceResultsEmotePanel.SLOTS];
        // Three columns of 118 with gaps of 12 make 378, and the panel's padding of 20 on each
        // side brings it to 418 wide.
        var grid = Grid(3, new Vector2(118), 12).Named("Slots");
        for (var slot = 0; slot < RaceResultsEmotePanel.SLOTS; slot++)
        {
            images[slot] = new Image { Mode = ImageMode.KeepAspect }
                .Named("Picture")
                .Stretched(8);
            // Lies under the picture in the well and is handed out separately, so the panel can
            // show it for a slot that has nothing in it.
            var empty = new Image { Sprite = Shapes.Ring(50, 5), Color = Palette.Ink.WithAlpha(0.18f) }
                .Named("Empty")
                .Stretched(18);
            empties[slot] = empty.SceneObject;
            // Names count from 1 while the arrays count from 0, so Slot1 is index 0.
            var well = Panels.Inset(50).Named($"Slot{slot + 1}").Holding(empty, images[slot]);
            buttons[slot] = Buttons.Bare(well);
            grid.Holding(well);
        }
        // The panel's bottom left corner is pinned 18 above the button's top left, so it grows up
        // and to the right and leaves the button uncovered. Floating keeps its size from affecting
        // the layout around it.
        var panel = Row(0, grid)
            .Padded(20)
            .On(Panels.Paper(44))
            .Named("Panel")
            .Floating()
            .Pivoted(Align.BottomLeft)
            .Pinned(Align.TopLeft, y: 18);
        var face = new Image { Sprite = Normal }
            .Named("Face")
            .Stretched()
            .Holding(Icons.Of(icon, BUTTON * 0.6f).Pinned(Align.Center, y: 4));
        // Only the face is clickable as the main button; the panel is its sibling under the root,
        // not its child.
        var button = Buttons.Bare(face);
        var root = Box(name, face, panel).Sized(BUTTON);
        return (root, button, face, UIGroup.Of(panel), panel.UIRect, images, buttons, empties);
    }
}
