/*
 * Builds the canned messages section and returns its icon name with its scene object. Build lays
 * an empty grid in a scrolling list and gives ChatWindowCannedMessages the grid, the Message
 * template for its buttons and the blocker. Each button made from Message sends through its own
 * ChatWindowCannedMessage when clicked.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The chat's section of canned messages: a button for each, two to a line, in a list that scrolls.</summary>
public static class CannedMessagesPanel
{
    public const string NAME = "CannedMessages";
    /// <summary>
    /// Two buttons and the grid's gap of 18 take WIDTH - 42, and the side padding of 8 and 20
    /// brings that to WIDTH - 14, so only 14 units are left for a wider gap or padding.
    /// </summary>
    private static readonly Vector2 button = new((ChatPanelParts.WIDTH - 60) / 2, 104);

    public static ChatSection Build()
    {
        var grid = Grid(2, button, 18).Named("Messages");
        var list = Lists
            .Vertical(grid.Padded(new Insets(8, 6, 20, 6)))
            .Sized(ChatPanelParts.WIDTH, ChatPanelParts.HEIGHT - 70);
        var blocker = ChatPanelParts.Blocker();
        var root = Box(
                NAME,
                Column(10, ChatPanelParts.Heading("ui/chat/panels/canned"), list).Aligned(Align.Top).Stretched(),
                blocker
            )
            .Stretched();
        var section = root.With(
            new ChatWindowCannedMessages
            {
                messageTemplate = Message,
                messagesContainer = grid,
                messageBlocker = blocker,
            }
        );
        return new ChatSection("icon_canned_01", section.SceneObject);
    }

    private static readonly Template<ChatWindowCannedMessage> Message = new(() =>
    {
        var text = Labels.Strong(size: 34).Literal().Named("Text").Stretched(new Insets(18, 6, 18, 12));
        text.ShrinksToFit = true;
        var face = Buttons.Holding(Tone.Plain, text).Named("CannedMessage").Sized(button.X, button.Y);
        var message = face.With(new ChatWindowCannedMessage { messageText = text });
        face.Clicked += message.SendMessage;
        return message;
    });
}
