/*
 * Builds the gesture section from the shared chat parts, with cells of its own that add a name to
 * the picture. Build gives ChatWindowGestures the empty containers, the templates for pages and
 * dots, the blocker and the text for having no gestures. Page makes nine cells through Cell and
 * gives ChatWindowGestureGrid their pictures and names. Buttons, pictures and names are matched by
 * index alone, so their arrays must keep one order.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The chat's gesture section: the most-used row over pages of nine named gestures that swipe, and their dots.</summary>
public static class GesturesPanel
{
    public const string NAME = "Gestures";
    private const float NAME_SIZE = 24;

    /// <summary>Wider than an emote's, so that most names fit without running.</summary>
    private const float CELL_WIDTH = 186;

    public static ChatSection Build()
    {
        var (row, rowButtons, rowPictures) = ChatPanelParts.MostUsedRow();
        var (scroll, pages) = ChatPanelParts.Pages(ChatPanelParts.PAGE_HEIGHT);
        var marks = Row(12).Named("PageMarks");
        var blocker = ChatPanelParts.Blocker();
        var none = Labels
            .Outlined("ui/chat/panels/no_gestures", 32)
            .Wrapping()
            .Justified(Align.Center)
            .Named("NoGestures")
            .Wide(ChatPanelParts.WIDTH - 120)
            .Pinned(Align.Center, y: -40)
            .Inactive();
        var content = Column(ChatPanelParts.SPACING, row, scroll, marks).Aligned(Align.Top).Stretched();
        // The order of the children is the order of drawing: the text for no gestures lies over
        // the pages, and the blocker lies over both.
        var root = Box(NAME, content, none, blocker).Stretched();
        var section = root.With(
            new ChatWindowGestures
            {
                scrollRect = scroll,
                collectionContainer = pages.UIRect,
                pageMarksContainer = marks,
                pageTemplate = Page,
                pageMarkTemplate = ChatPanelParts.PageMark(),
                mostUsedGestureImages = rowPictures,
                gestureBlocker = blocker,
                noGesturesText = none,
            }
        );
        // The loop makes a new index for each pass, so each handler keeps its own number, from 0
        // to 3.
        foreach (var (index, button) in rowButtons.Index())
            button.Clicked += () => section.UseMostUsedEmote(index);
        return new ChatSection(ModuleIcons.GESTURES, section.SceneObject);
    }

    private static readonly Template<ChatWindowGestureGrid> Page = new(() =>
    {
        // Nine cells make the three rows that CELL is worked out for; three columns of 186 with
        // two gaps of 14 are 586 wide.
        var cells = Enumerable.Range(0, 9).Select(i => Cell($"Gesture{i + 1}")).ToArray();
        var grid = Grid(
                3,
                new Vector2(CELL_WIDTH, ChatPanelParts.CELL),
                ChatPanelParts.SPACING,
                [.. cells.Select(cell => (ISceneNode)cell.Button)]
            )
            .Pinned(Align.Center);
        var page = Box("GesturePage", grid).Sized(ChatPanelParts.WIDTH, ChatPanelParts.PAGE_HEIGHT);
        var gestures = page.With(
            new ChatWindowGestureGrid
            {
                gestureImages = [.. cells.Select(cell => cell.Picture)],
                gestureNames = [.. cells.Select(cell => cell.Name)],
            }
        );
        foreach (var (index, cell) in cells.Index())
            cell.Button.Clicked += () => gestures.UseGesture(index);
        return gestures;
    });

    /// <summary>A well with the gesture's picture over its name, which runs when it is too long.</summary>
    private static (Button Button, Image Picture, TextScroller Name) Cell(string name)
    {
        // Well makes a square with an even inset, so the next two lines widen the button to the
        // grid's cell and set the picture's insets anew, with 34 units (NAME_SIZE + 10) left free
        // at the bottom for the name.
        var (button, picture) = ChatPanelParts.Well(name, ChatPanelParts.CELL);
        button.AsRect().Sized(CELL_WIDTH, ChatPanelParts.CELL);
        picture.AsRect().Stretched(new Insets(18, 8, 18, NAME_SIZE + 10));
        var label = CharacterWidgets
            .Scroller(CELL_WIDTH - 20, NAME_SIZE)
            .Named("Name")
            .Pinned(Align.Bottom, y: 16)
            .Inactive();
        // Only a name longer than the cell runs.
        label.characterCountForScrolling = 16;
        label.Under(button);
        return (button, picture, label);
    }
}
