using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The speech bubbles over a party slot's card: one for an emote, one for a canned message, one for typed text.</summary>
public static class ChatBubbles
{
    public const string NAME = "ChatBubble";
    private const float EMOTE = 150;
    private const float TEXT_WIDTH = 320;
    private const float TAIL = 34;

    /// <param name="slot">The teammate's slot that the bubble follows; none for the player's own.</param>
    public static ChatWindowBubble Build(TeamFriendCharacterSlot? slot)
    {
        var emote = new Image { Mode = ImageMode.KeepAspect }
            .Named("Emote")
            .Sized(EMOTE - 24);
        var emoteBubble = Speech("EmoteBubble", Row(0, emote).Padded(12), EMOTE);

        var message = Labels.Strong(size: 32).Literal().Wrapping().Justified(Align.Center).Named("Message");
        var messageBubble = Speech("MessageBubble", Row(0, message.AtMost(TEXT_WIDTH)).Padded((22, 12)), null);

        var custom = Labels.Body(size: 28).Literal().Wrapping().Justified(Align.Center).Named("CustomMessage");
        var customRow = Row(0, custom.AtMost(TEXT_WIDTH)).Padded((22, 12));
        var customBubble = Speech("CustomMessageBubble", customRow, null);

        var root = Box(NAME, emoteBubble, messageBubble, customBubble)
            .Sized(TeamSlots.WIDTH, 10)
            .Floating()
            .Pinned(Align.Top, y: 14);
        var bubble = root.With(
            new ChatWindowBubble
            {
                localPlayer = slot is null,
                emoteBubble = emoteBubble,
                emote = emote,
                emoteCanvas = UIGroup.Of(emoteBubble),
                messageBubble = messageBubble,
                message = message,
                messageCanvas = UIGroup.Of(messageBubble),
                customMessageBubble = customBubble,
                customMessage = custom,
                customMessageRect = customRow.UIRect,
                customMessageCanvas = UIGroup.Of(customBubble),
                emoteSound = emoteBubble.With(new AudioSource { Clip = SoundBank.Get("EmoteOpen") }),
                messageSound = messageBubble.With(new AudioSource { Clip = SoundBank.Get("Message") }),
                friendCharacterSlot = slot,
            }
        );
        foreach (var group in new[] { bubble.emoteCanvas, bubble.messageCanvas, bubble.customMessageCanvas })
            group.CatchesTouches = false;
        return bubble;
    }

    /// <summary>A paper bubble whose tail points down at the character; it grows from the tail's tip.</summary>
    private static UIRect Speech(string name, StackLayout content, float? size)
    {
        var tail = new Image { Sprite = Sprites.Get("chat_tail_down") }
            .Named("Tail")
            .Sized(TAIL)
            .Floating()
            .Pinned(Align.Bottom, y: -TAIL + 8);
        content.On(Panels.Paper(34)).Holding(tail);
        if (size is { } side)
            content.Sized(side);
        var rect = content.Named(name).Floating().Pinned(Align.Bottom).Inactive();
        rect.UIRect.Pivot = Align.Bottom.ToPoint();
        return rect.UIRect;
    }
}
