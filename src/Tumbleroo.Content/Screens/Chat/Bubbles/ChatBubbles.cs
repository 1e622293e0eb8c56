using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The speech bubbles of a party slot: one for an emote, one for a canned message, one for typed text. One hangs from
/// the bottom of the card, over the character's face, for a while: above the card there is no room under the menu's
/// top bar, beside it stands the next teammate, and over the card it would hide the level and the ready line.
/// </summary>
public static class ChatBubbles
{
    public const string NAME = "ChatBubble";
    private const float EMOTE = 120;

    /// <summary>With its padding a bubble stays narrower than the space between two pedestals.</summary>
    public const float TEXT_WIDTH = 200;
    private const float TAIL = 30;
    private const float SHOWN_SECONDS = 20;

    /// <param name="slot">The teammate's slot that the bubble follows; none for the player's own.</param>
    public static ChatWindowBubble Build(TeamFriendCharacterSlot? slot)
    {
        var emote = new Image { Mode = ImageMode.KeepAspect }
            .Named("Emote")
            .Sized(EMOTE - 24);
        var emoteBubble = Speech("EmoteBubble", Row(0, emote).Padded(12), EMOTE);

        var message = Labels.Strong(size: 28).Literal().Wrapping().Justified(Align.Center).Named("Message");
        var messageBubble = Speech("MessageBubble", Row(0, message.AtMost(TEXT_WIDTH)).Padded((18, 10)), null);

        var custom = Labels.Body(size: 25).Literal().Wrapping().Justified(Align.Center).Named("CustomMessage");
        var customRow = Row(0, custom.AtMost(TEXT_WIDTH)).Padded((18, 10));
        var customBubble = Speech("CustomMessageBubble", customRow, null);

        // The tail's tip just reaches into the card's bottom margin, under the ready line.
        var root = Box(NAME, emoteBubble, messageBubble, customBubble)
            .Sized(10)
            .Floating()
            .Pinned(Align.Bottom, y: -TAIL + 4);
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

    /// <summary>A paper bubble whose tail points up at the speaker's card; it grows from the tail.</summary>
    private static UIRect Speech(string name, StackLayout content, float? size)
    {
        var tail = new Image { Sprite = Sprites.Get("chat_tail_up") }
            .Named("Tail")
            .Sized(TAIL)
            .Floating()
            .Pinned(Align.Top, 24, TAIL / 2 - 5);
        content.On(Panels.Paper(30)).Holding(tail);
        if (size is { } side)
            content.Sized(side);
        var rect = content.Named(name).Floating().Pinned(Align.Top).Inactive();
        rect.UIRect.Pivot = Align.Top.ToPoint();
        return rect.UIRect;
    }
}
