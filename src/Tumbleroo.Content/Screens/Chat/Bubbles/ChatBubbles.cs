using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The speech bubbles of a party slot: one for an emote, one for a canned message, one for typed text. One stands over
/// the character's head in the card's place for a while: the pedestals are too close for a bubble beside a head.
/// </summary>
public static class ChatBubbles
{
    public const string NAME = "ChatBubble";
    private const float EMOTE = 150;
    private const float TEXT_WIDTH = 250;
    private const float TAIL = 34;
    private const float SHOWN_SECONDS = 20;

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

        var root = Box(NAME, emoteBubble, messageBubble, customBubble).Sized(10).Floating().Pinned(Align.Bottom, y: 10);
        var bubble = root.With(
            new ChatWindowBubble
            {
                localPlayer = slot is null,
                emoteDuration = SHOWN_SECONDS,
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

    /// <summary>A paper bubble whose tail points down at the character's head; it grows from the tail.</summary>
    private static UIRect Speech(string name, StackLayout content, float? size)
    {
        var tail = new Image { Sprite = Sprites.Get("chat_tail_down") }
            .Named("Tail")
            .Sized(TAIL)
            .Floating()
            .Pinned(Align.Bottom, 30, -TAIL + 12);
        content.On(Panels.Paper(34)).Holding(tail);
        if (size is { } side)
            content.Sized(side);
        var rect = content.Named(name).Floating().Pinned(Align.Bottom).Inactive();
        rect.UIRect.Pivot = Align.Bottom.ToPoint();
        return rect.UIRect;
    }
}
