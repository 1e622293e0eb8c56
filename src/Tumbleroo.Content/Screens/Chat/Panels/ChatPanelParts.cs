using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>What the chat's canned, emote and gesture sections share: their size, heading, wells and the blocker.</summary>
internal static class ChatPanelParts
{
    /// <summary>The room that the chat window leaves a section under its tabs.</summary>
    public const float WIDTH = ChatWindowScreen.WIDTH - 36;
    public const float HEIGHT = ChatWindowScreen.HEIGHT - 138;
    public const float ROW_CELL = 104;
    public const float SPACING = 14;
    private const float MARK = 28;

    /// <summary>What the most-used row and the dots leave the pages.</summary>
    public const float PAGE_HEIGHT = HEIGHT - (ROW_CELL + 20) - MARK - 2 * SPACING - 6;

    /// <summary>Three rows of places fill a page's height, up to a size that suits a sticker.</summary>
    public const float CELL = (PAGE_HEIGHT - 12 - 2 * SPACING) / 3 < 128 ? (PAGE_HEIGHT - 12 - 2 * SPACING) / 3 : 128;
    public const string WAIT_TERM = "ui/chat/panels/wait";
    public const string MOST_USED_TERM = "ui/chat/panels/most_used";

    public static Label Heading(string term) => Labels.Heading(term, 40).Named("Heading");

    /// <summary>A sunken place for a picture; the picture hides while the place is empty.</summary>
    public static (Button Button, Image Picture) Well(string name, float size, float inset = 10)
    {
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Picture")
            .Stretched(inset)
            .Inactive();
        var well = Panels.Inset(size / 3.2f).Named(name).Holding(picture).Sized(size);
        return (Buttons.Bare(well, greyWhenDisabled: false), picture);
    }

    /// <summary>The four places of the most-used row, under its caption.</summary>
    public static (StackLayout Row, Button[] Buttons, Image[] Pictures) MostUsedRow()
    {
        var wells = Enumerable.Range(0, 4).Select(i => Well($"MostUsed{i + 1}", ROW_CELL, 8)).ToArray();
        var caption = Labels.Outlined(MOST_USED_TERM, 28).Named("MostUsedCaption").Sized(190, ROW_CELL);
        caption.ShrinksToFit = true;
        var row = Row(SPACING, [caption, .. wells.Select(well => (ISceneNode)well.Button)])
            .Padded(new Insets(22, 10, 16, 10))
            .On(Panels.Glass(30, 0.45f))
            .Named("MostUsed");
        return (row, [.. wells.Select(well => well.Button)], [.. wells.Select(well => well.Picture)]);
    }

    /// <summary>Lies over a section after a send, until the next may go; it takes the touches meant for the section.</summary>
    public static UIRect Blocker()
    {
        var note = Row(12, Icons.Of(Icons.CLOCK, 52), Labels.Heading(WAIT_TERM, 38))
            .Padded(new Insets(24, 10, 28, 12))
            .On(Panels.Raised(Tone.Violet, 30))
            .Pinned(Align.Center);
        return Box("SendBlocker", Panels.Flat(Palette.Ink.WithAlpha(0.45f), 30).Stretched().Blocking(), note)
            .Stretched()
            .Inactive();
    }

    /// <summary>The dots under the pages: an empty ring per page, filled for the page in view.</summary>
    public static Template<ChatWindowPageMark> PageMark() =>
        new(() =>
        {
            var full = new Image { Sprite = Shapes.Rounded(11), Color = Palette.Yellow }
                .Named("Full")
                .Stretched(5)
                .Inactive();
            var ring = new Image { Sprite = Shapes.Plate(Palette.Panel, 14, 4) }.Stretched();
            var mark = Box("PageMark", ring, full).Sized(MARK);
            return mark.With(new ChatWindowPageMark { fullDot = full });
        });

    /// <summary>Pages side by side in a masked strip that swipes sideways.</summary>
    public static (ScrollView Scroll, StackLayout Pages) Pages(float height)
    {
        var pages = Row(0).Named("Pages");
        var scroll = Scroll(UIAxis.Horizontal, pages).Named("PageScroll").Sized(WIDTH, height);
        scroll.DecelerationRate = 0.05f;
        return (scroll, pages);
    }
}
