using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The message list with, under it, the editor bar and the write button.</summary>
public static class ChatMessagesScreen
{
    public const string LIST = "ChatList";
    public const string EDITOR = "ChatEditor";
    public const string INPUT = "ChatInput";
    public const string CLEAR = "ChatClear";
    public const string COUNTER = "ChatCounter";
    public const string WRITE = "ChatWrite";
    private const float BAR_HEIGHT = 120;
    private const float WRITE_LANE = 110;

    public sealed record Parts(UIRect Section, ChatWindowMessages Messages, ISceneNode Editor);

    public static Parts Build()
    {
        // Room on each side for a bubble's tail, and on the right for the scroll bar too, which would cover own bubbles.
        var rows = Column(12).Filled().Padded(new Insets(16, 12, 32, 12)).Named("Rows");
        var list = Lists.Vertical(rows).Named(LIST);
        // The write button keeps a lane of its own on the right, so that it covers no row.
        var container = list.AsRect().Stretched(new Insets(0, 0, WRITE_LANE, ChatWindowMessages.editorOffSize));
        rows.UIRect.Pivot = Vector2.Zero;

        var field = Fields.Text("ui/team/chat_hint").Named(INPUT).Wide(300).Growing(x: 1);
        field.label.RichText = false;
        // Return sends and the editor stays open, so the next line can be typed straight away.
        field.KeepsFocusOnSubmit = true;
        var clear = Buttons.Round(Icons.CLOSE, Tone.Danger, 72).Named(CLEAR);
        var counter = Labels.Heading(size: 34).Named(COUNTER).Justified(Align.Center).Sized(80, 60);
        var editor = Row(12, field.Tall(Fields.HEIGHT), clear, counter)
            .Padded(new Insets(14, 10, 120, 10))
            .On(Panels.Glass(30, 0.5f))
            .Named(EDITOR)
            .Docked(Align.Bottom, BAR_HEIGHT)
            .Inactive();

        // Dimmed as the button is whenever the editor is closed, so that it does not change the first time it closes.
        var offColor = Color.White.WithAlpha(0.8f);
        var icon = new RemoteImage
        {
            Sprite = Sprites.Get(ChatWriteButton.defaultIconName),
            Mode = ImageMode.KeepAspect,
            Color = offColor,
        }.Sized(64);
        var write = Buttons
            .Bare(
                Box(
                    "WriteFace",
                    new Image { Sprite = Shapes.Ball(Tone.Primary) }.Stretched(),
                    icon.Pinned(Align.Center, y: 3)
                )
            )
            .Named(WRITE)
            .Sized(104)
            .Anchored(Align.BottomRight, -8, 8);

        var button = write.With(new ChatWriteButton { buttonIcon = icon, buttonOffColor = offColor });
        var section = Box("ChatMessages", list, editor, write).Stretched();
        var messages = section.With(
            new ChatWindowMessages
            {
                chatContainer = container,
                chatContent = rows.UIRect,
                chatScroll = list,
                writeButton = button,
                messageEditor = editor,
                inputField = field,
                deleteCustomButton = clear,
                customMessageCounter = counter,
                counterDefaultColor = Color.White,
                counterZeroColor = Palette.Danger,
                messageTemplate = ChatMessageRow.Template,
            }
        );
        button.messagesWindow = messages;
        write.Clicked += button.ClickWriteButton;
        clear.Clicked += messages.DeleteCustomMessage;
        return new(section, messages, editor);
    }
}
