/*
 * Builds the emote section and connects its clicks to its controllers. Build makes the fixed parts
 * and passes ChatWindowEmotes the empty containers for pages and dots, with a template for each.
 * Clicks travel by position: a button passes its index, which has to match the place of its
 * picture in the array that the controller holds.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The chat's emote section: the most-used row over pages of nine stickers that swipe, and a dot per page.</summary>
public static class EmotesPanel
{
    public const string NAME = "Emotes";

    public static ChatSection Build()
    {
        var (row, rowButtons, rowPictures) = ChatPanelParts.MostUsedRow();
        var (scroll, pages) = ChatPanelParts.Pages(ChatPanelParts.PAGE_HEIGHT);
        var marks = Row(12).Named("PageMarks");
        var blocker = ChatPanelParts.Blocker();
        // The column takes 124 for the row, PAGE_HEIGHT, 28 for the dots and two gaps of 14, which
        // is HEIGHT - 6 in all.
        var content = Column(ChatPanelParts.SPACING, row, scroll, marks).Aligned(Align.Top).Stretched();
        var root = Box(NAME, content, blocker).Stretched();
        var section = root.With(
            new ChatWindowEmotes
            {
                scrollRect = scroll,
                collectionContainer = pages.UIRect,
                pageMarksContainer = marks,
                pageTemplate = Page,
                pageMarkTemplate = ChatPanelParts.PageMark(),
                mostUsedEmoteImages = rowPictures,
                emoteBlocker = blocker,
            }
        );
        foreach (var (index, button) in rowButtons.Index())
            button.Clicked += () => section.UseMostUsedEmote(index);
        return new ChatSection("hud_emote", section.SceneObject);
    }

    private static readonly Template<ChatWindowEmoteGrid> Page = new(() =>
    {
        // CELL is worked out for three rows, so with three columns a page has room for nine wells,
        // and a larger gridEmoteCount would outgrow the page's height.
        var wells = Enumerable
            .Range(0, ChatWindowEmotes.gridEmoteCount)
            .Select(i => ChatPanelParts.Well($"Emote{i + 1}", ChatPanelParts.CELL))
            .ToArray();
        var grid = Grid(
                3,
                new Vector2(ChatPanelParts.CELL),
                ChatPanelParts.SPACING,
                [.. wells.Select(well => (ISceneNode)well.Button)]
            )
            .Pinned(Align.Center);
        var page = Box("EmotePage", grid).Sized(ChatPanelParts.WIDTH, ChatPanelParts.PAGE_HEIGHT);
        var emotes = page.With(new ChatWindowEmoteGrid { emoteImages = [.. wells.Select(well => well.Picture)] });
        foreach (var (index, well) in wells.Index())
            well.Button.Clicked += () => emotes.UseEmote(index);
        return emotes;
    });
}
