/*
 * Builds one chat row that can serve as a text message, an emote or an event. Build creates the
 * nodes for every kind at once and gives them to a ChatUIMessage, which can then switch them on
 * and off and colour them for the message at hand. As built, the row is set for text: the emote,
 * event line, tails and action menu are inactive. Template wraps Build so that the message list
 * can make its rows from it.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// A row of the message list. The bubble's background spans the row and gives way on one side to the tail,
/// so that own messages lean right and teammates' left; events use the same background as a centred strip.
/// </summary>
public static class ChatMessageRow
{
    public const string NAME = "ChatRow";
    public const string DOTS = "ChatDots";
    public const string REMOVE = "ChatRemove";
    public const string REPORT = "ChatReport";
    private const float TAIL = 28;

    public static readonly Template<ChatUIMessage> Template = new(Build);

    private static ChatUIMessage Build()
    {
        // Outlined, so that a name in any colour reads on any bubble.
        var alias = Labels.Outlined(size: 28).Literal().Justified(Align.Left).Named("Alias");
        var text = Labels.Strong(size: 32).Literal().Wrapping().Justified(Align.Left).Named("Text");
        var emote = new Image { Mode = ImageMode.KeepAspect }
            .Named("Emote")
            .Sized(120);
        // The emote's visibility is switched on its holder, so a hidden emote leaves no 120-high
        // gap in the column.
        var emoteHolder = Row(0, emote).Named("EmoteHolder").Aligned(Align.Left).Inactive();
        var time = Labels.Body(size: 24).Justified(Align.Right).Named("Time").Tinted(Palette.FadedInk);
        var eventText = Labels
            .Outlined(size: 28)
            .Literal()
            .Wrapping()
            .Justified(Align.Center)
            .Named("Event")
            .Inactive();

        var background = new Image { Sprite = Shapes.Rounded(24), Color = Color.White }.Named("Background");
        var left = Tail("chat_tail_left", Align.BottomLeft, -1);
        var right = Tail("chat_tail_right", Align.BottomRight, 1);
        var layout = Column(4, alias, text, emoteHolder, eventText, time)
            .Filled()
            .Padded(new Insets(22, 12, 22, 12))
            .Named(NAME);
        // Floating keeps the background out of the column's flow, and stretching makes it follow
        // the row's size. It is added after the texts, so it must be moved to index 0 or it would
        // be drawn over them.
        background.Floating().Stretched().Under(layout).SceneObject.SiblingIndex = 0;
        left.Under(layout);
        right.Under(layout);

        // Both buttons and the menu round them start inactive, so a button appears only when the
        // menu and the button itself are switched on.
        var remove = Buttons.Danger("ui/team/chat_remove", Icons.TRASH, Buttons.SMALL_HEIGHT).Named(REMOVE).Inactive();
        var report = Buttons.Danger("ui/team/chat_report", Icons.FLAG, Buttons.SMALL_HEIGHT).Named(REPORT).Inactive();
        // The offset of -70 clears the dots button, which is 64 wide in the same corner, by 6.
        var menu = Row(0, remove, report).Named("ChatRowMenu").Floating().Anchored(Align.TopRight, -70, -6).Inactive();
        // An invisible image that takes touches, so that the whole 64 by 48 area answers and not
        // just the thin dots.
        var dotsArea = new Image { Color = Color.White.WithAlpha(0) }.Blocking();
        var dots = Buttons
            .Bare(dotsArea.Holding(Labels.Heading(size: 40).Saying("···").Stretched()))
            .Named(DOTS)
            .Sized(64, 48);
        dots.Floating().Anchored(Align.TopRight, 0, -6);
        // Added after the texts and the background, so that the menu and the dots lie on top of
        // them.
        layout.Holding(menu, dots);

        var row = layout.With(
            new ChatUIMessage
            {
                verticalLayout = layout,
                background = background,
                backgroundRect = background.UIRect,
                messageText = text,
                aliasText = alias,
                date = time,
                eventText = eventText,
                eventBackgroundColor = Palette.Ink.WithAlpha(0.55f),
                respectMessageColor = Palette.Yellow,
                emote = emote,
                leftTriangle = left,
                rightTriangle = right,
                actionButtons = menu,
                dotsButton = dots.UIRect,
                removeButton = remove,
                reportButton = report,
            }
        );
        dots.Clicked += row.DotsButton;
        remove.Clicked += row.RemoveMessageButton;
        report.Clicked += row.ReportMessageButton;
        return row;
    }

    /// <summary>A small triangle under the bubble's corner, outside the bubble on its side.</summary>
    private static Image Tail(string sprite, Align corner, float side)
    {
        // The side is -1 for left and 1 for right and gives the direction of the shift: 28 × 0.35
        // = 9.8 outwards, so about a third of the tail stands beyond the row's edge.
        var tail = new Image { Sprite = Sprites.Get(sprite), Color = Color.White }
            .Named(sprite)
            .Sized(TAIL);
        return tail.Floating().Anchored(corner, side * TAIL * 0.35f, 0).Inactive();
    }
}
