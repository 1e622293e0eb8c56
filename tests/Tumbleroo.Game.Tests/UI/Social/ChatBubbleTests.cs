/*
 * Feeds chat events through a fake lobby and checks which bubble a team slot shows, for how long,
 * and whether it returns when the view is shown again. The constructor connects, puts ann and bob
 * in the team and gives ann the first slot, while the second stays empty for tests that fill it
 * late. Say sends a message and lets two frames pass, so assertions can follow it directly.
 * ShowViewAgain switches the first slot's card off and on, which separates a bubble that was
 * forgotten from one that was merely hidden. Timings are expressed through the bubble's own
 * emoteDuration.
 */
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

/// <summary>The speech bubble over a teammate's slot, fed by the team's chat as the lobby sends it.</summary>
public sealed class ChatBubbleTests : LobbyTest
{
    private readonly TeamSlots.Parts parts;
    private readonly TeamSlots.Parts other;
    private int messages;

    /// <summary>
    /// The group and its members have to be pushed before the slot is set up, because First throws
    /// when ann is not yet among the teammates. The two stages stand 10 units apart, one for each
    /// slot.
    /// </summary>
    public ChatBubbleTests()
    {
        var showcase = Showcases.Build(new Vector3(0, 100, 0));
        var second = Showcases.Build(new Vector3(10, 100, 0));
        Spawn(showcase.Stage);
        Spawn(second.Stage);
        parts = TeamSlots.Build(showcase.Place, null);
        other = TeamSlots.Build(second.Place, null);
        Spawn(parts.Card);
        Spawn(other.Card);
        Connect();
        Push(
            ("group-created", "\"CODE\""),
            ("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""),
            ("new-member-added", $$"""{"new_player": {{Member("bob")}}}""")
        );
        parts.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "ann"), true);
        Frames();
    }

    /// <summary>
    /// Inactive children are searched too, so the bubble is found while its card or the bubble
    /// itself is switched off.
    /// </summary>
    private static ChatWindowBubble BubbleOf(TeamSlots.Parts slot) =>
        slot.Card.SceneObject.GetInChildren<ChatWindowBubble>(includeInactive: true)!;

    private ChatWindowBubble Bubble => BubbleOf(parts);

    /// <summary>Sends a message of that player through the lobby, and answers its id.</summary>
    private string Say(string player, string type, string text, string context = "menu")
    {
        // Ids run m1, m2 and so on within one test, so a deletion can name exactly one message.
        // The text goes into the JSON unescaped, so callers must not pass quotes or backslashes.
        var id = $"m{++messages}";
        Push(
            (
                "member-send-text-message",
                $$"""
                {"message_id": "{{id}}", "text": "{{text}}", "player": "{{player}}", "type": "{{type}}",
                 "deleted": false, "alias": "{{player}}", "alias_color": "#FFFFFF", "reported": false,
                 "reported_by": null, "context": "{{context}}", "created_at": ""}
                """
            )
        );
        Frames(2);
        return id;
    }

    /// <summary>
    /// A frame runs after each switch, so the card is really seen as off before it comes on again;
    /// without the first one both changes would fall in the same frame.
    /// </summary>
    private void ShowViewAgain()
    {
        parts.Card.SceneObject.Active = false;
        Frames();
        parts.Card.SceneObject.Active = true;
        Frames();
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void ATypedMessageShowsWholeUpToFiftyCharacters(int length, bool cut)
    {
        // With 50 letters the text stays as it is; with 51 it becomes the first 50 followed by
        // three dots, 53 characters in all.
        var text = new string('a', length);
        Say("ann", "TEXT", text);

        Assert.Equal(ChatWindowBubble.MessageType.CUSTOM, Bubble.Shown);
        Assert.Equal(cut ? new string('a', 50) + "..." : text, Bubble.customMessage.Text);
    }

    [Fact]
    public void ACannedMessageShowsInTheReadersLanguageAndFollowsItsChanges()
    {
        // The catalogue has to be in the login answer before SignIn reads it. The message carries
        // only the key 4, and the reader's language picks the words, so the same bubble can change
        // from English to Spanish without a new message.
        Login.With(
            "chat_localized_messages",
            Json.Parse("""{"4": {"descriptions": {"en-US": "Good luck!", "es-ES": "¡Suerte!"}}}""")
        );
        SignIn();
        Say("ann", "CANNED_MESSAGE", "4");
        Assert.Equal((ChatWindowBubble.MessageType.CANNED, "Good luck!"), (Bubble.Shown, Bubble.message.Text));

        Localizer.SetLanguage(Language.Spanish.Name);
        SettingsControllerV2.RaiseLanguageUpdated(Language.Spanish.CultureName);

        Assert.Equal("¡Suerte!", Bubble.message.Text);
    }

    [Fact]
    public void ACannedCodeThatTheCatalogueLacksShowsNoBubbleNowOrLater()
    {
        // The emote goes first so that there is something to lose. The two bad codes fail
        // differently: 999 is a number with no entry, while nonsense is not a number at all.
        Say("ann", "EMOTICON", "1_0_hello");
        Say("ann", "CANNED_MESSAGE", "999");
        Say("ann", "CANNED_MESSAGE", "nonsense");

        // The emote before stays up, and is what comes back.
        Assert.Equal(ChatWindowBubble.MessageType.EMOTE, Bubble.Shown);
        ShowViewAgain();
        Assert.Equal(ChatWindowBubble.MessageType.EMOTE, Bubble.Shown);
    }

    [Fact]
    public void OnlyTheMenusMessagesOfTheSlotsOwnTeammateShow()
    {
        // Each message misses for a single reason: the first has the right player but the results
        // context, the second comes from bob, and the third is an EVENT, which is not speech.
        Say("ann", "EMOTICON", "1_0_hello", context: "results");
        Say("bob", "TEXT", "not for this slot");
        Say("ann", "EVENT", "JOIN");

        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);
    }

    [Fact]
    public void ATeammatesBubbleComesBackWithTheViewUntilItHasFaded()
    {
        Say("ann", "TEXT", "hello there");
        Seconds(Bubble.emoteDuration / 2);
        ShowViewAgain();
        Assert.Equal((ChatWindowBubble.MessageType.CUSTOM, "hello there"), (Bubble.Shown, Bubble.customMessage.Text));

        // The two halves make up the full duration, and the further 2.5 seconds leave room for the
        // fade, which is still under way one second after the duration ends.
        Seconds(Bubble.emoteDuration / 2 + 2.5f);
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);
        ShowViewAgain();
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);
    }

    [Fact]
    public void ANewerMessageReplacesTheBubbleAndTheOlderTimerNoLongerHidesIt()
    {
        Say("ann", "TEXT", "first");
        Seconds(Bubble.emoteDuration / 2);
        Say("ann", "EMOTICON", "1_0_hello");
        // By now 0.5 + 0.9 = 1.4 durations have passed since the first message but only 0.9 since
        // the second, so a timer left over from the first would have acted already.
        Seconds(Bubble.emoteDuration * 0.9f);

        Assert.Equal(ChatWindowBubble.MessageType.EMOTE, Bubble.Shown);
        // Nor has the older timer marked the player as having nothing up.
        ShowViewAgain();
        Assert.Equal(ChatWindowBubble.MessageType.EMOTE, Bubble.Shown);
    }

    [Fact]
    public void TheOwnBubbleShowsTheLobbysEchoAndGoesRatherThanComesBackWithTheView()
    {
        // This bubble belongs to no team slot and follows the signed-in player. The message is
        // pushed from the lobby with that player's id, so ann's slot must stay empty.
        var own = Spawn(ChatBubbles.Build(null));
        Frames();
        Say(ClientManager.Required.PublicPlayerID, "EMOTICON", "1_0_hello");
        Assert.Equal(ChatWindowBubble.MessageType.EMOTE, own.Shown);
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);

        own.SceneObject.Active = false;
        Frames();
        own.SceneObject.Active = true;
        Frames();
        Assert.Equal(ChatWindowBubble.MessageType.NONE, own.Shown);
    }

    [Fact]
    public void WhoLeavesTakesTheirBubbleForGoodAndLeavingTheTeamTakesEveryone()
    {
        other.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "bob"), true);
        Frames();
        Say("ann", "TEXT", "bye");
        Say("bob", "EMOTICON", "1_0_laugh");

        // Only ann's bubble may go here; bob's stays up to show that a departure clears one player
        // and not the whole team.
        Push(("player-left", "\"ann\""));
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);
        Assert.Equal(ChatWindowBubble.MessageType.EMOTE, BubbleOf(other).Shown);

        // Back in the team and in a slot, ann has nothing up from before.
        Push(("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""));
        parts.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "ann"), true);
        Frames();
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);

        Push(("group-left", null));
        Assert.Equal(ChatWindowBubble.MessageType.NONE, BubbleOf(other).Shown);
        // The bubble is already gone, so the card is switched off and on to prove that the message
        // was forgotten along with the team and cannot return with the view.
        other.Card.SceneObject.Active = false;
        Frames();
        other.Card.SceneObject.Active = true;
        Frames();
        Assert.Equal(ChatWindowBubble.MessageType.NONE, BubbleOf(other).Shown);
    }

    [Fact]
    public void ADeletedMessagesBubbleGoesAndDoesNotComeBackWithTheView()
    {
        var id = Say("ann", "TEXT", "oops");
        Push(("member-delete-text-message", $$"""{"message_id": "{{id}}"}"""));
        Frames();
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);

        ShowViewAgain();
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);
    }

    [Fact]
    public void AMessageDeletedWhileTheLinkWasDownDoesNotComeBackAfterTheReconnection()
    {
        var id = Say("ann", "TEXT", "oops");
        // Only the history of the greeting says that it went meanwhile.
        Remote.Greeting = $$$"""
            {"friends_requests": [], "friends": [], "group": {"id": "g", "public_group_id": "CODE", "host": "ann",
             "accepted_members": [{{{Member("ann")}}}, {{{Member("bob")}}}], "pending_members": [],
             "messages": [{{{Message(id, "oops").Replace("\"deleted\": false", "\"deleted\": true")}}}]}}
            """;
        // Connecting again delivers the new greeting, whose history carries the same message id
        // with its deleted flag turned to true. No deletion event is ever pushed, so the bubble
        // has to learn of it from that history.
        Connect();
        Assert.True(ChatManager.Required.messages.Single().deleted);

        ShowViewAgain();
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);
    }

    /// <summary>A teammate with no slot yet speaks, as a joiner's do until the view is built again for the team.</summary>
    [Theory]
    [InlineData(-10, ChatWindowBubble.MessageType.EMOTE, 1, 1)]
    [InlineData(1, ChatWindowBubble.MessageType.EMOTE, 0.3f, 0.6f)]
    [InlineData(3, ChatWindowBubble.MessageType.NONE, 0, 0)]
    public void ASlotFilledAfterItsTeammateSpokeShowsTheBubbleForWhatIsLeftOfItsTime(
        float afterItsTime,
        ChatWindowBubble.MessageType shown,
        float leastAlpha,
        float mostAlpha
    )
    {
        var bubble = BubbleOf(other);
        Say("bob", "EMOTICON", "1_0_laugh");
        // The clock runs while the slot is empty. At -10 ten seconds remain and the emote is fully
        // opaque, at 1 it is partway through its fade, with alpha between 0.3 and 0.6, and at 3
        // nothing is left to show.
        Seconds(bubble.emoteDuration + afterItsTime);

        other.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "bob"), true);
        Frames();
        Assert.Equal(shown, bubble.Shown);
        if (shown != ChatWindowBubble.MessageType.NONE)
            Assert.InRange(bubble.emoteCanvas.Alpha, leastAlpha, mostAlpha);

        // One more full duration is enough only if the slot took over the remaining time: in the
        // -10 case ten seconds and the fade were left, whereas a timer started afresh would just
        // be beginning to fade.
        Seconds(bubble.emoteDuration);
        Assert.Equal(ChatWindowBubble.MessageType.NONE, bubble.Shown);
    }

    /// <summary>What a teammate with no slot yet did after speaking decides what the slot shows once it takes them.</summary>
    [Theory]
    [InlineData("spoke again", ChatWindowBubble.MessageType.CUSTOM)]
    [InlineData("deleted it", ChatWindowBubble.MessageType.NONE)]
    [InlineData("left and came back", ChatWindowBubble.MessageType.NONE)]
    public void ASlotFilledLaterShowsWhatItsTeammateStillHasUp(string then, ChatWindowBubble.MessageType shown)
    {
        var bubble = BubbleOf(other);
        var id = Say("bob", "EMOTICON", "1_0_laugh");
        // All three branches run before the slot knows bob, so none of them can act on a bubble
        // that is showing. The default branch carries the case of leaving and coming back, and
        // would also take a misspelt name.
        switch (then)
        {
            case "spoke again":
                Say("bob", "TEXT", "over here");
                break;
            case "deleted it":
                Push(("member-delete-text-message", $$"""{"message_id": "{{id}}"}"""));
                break;
            default:
                Push(("player-left", "\"bob\""), ("new-member-added", $$"""{"new_player": {{Member("bob")}}}"""));
                break;
        }
        Frames();

        other.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "bob"), true);
        Frames();
        Assert.Equal(shown, bubble.Shown);
        if (shown == ChatWindowBubble.MessageType.CUSTOM)
            Assert.Equal("over here", bubble.customMessage.Text);
    }

    [Fact]
    public void ABubbleThatMovesWithItsTeammateFadesWhenItWouldHaveWhereItCameUp()
    {
        other.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "bob"), true);
        Frames();
        Say("bob", "EMOTICON", "1_0_laugh");
        Seconds(Bubble.emoteDuration / 2);

        // Bob moves to the first slot halfway through his emote. The remaining half plus 2.5
        // seconds must then finish it, so the move may not restart the time.
        parts.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "bob"), false);
        Frames();
        Assert.Equal(ChatWindowBubble.MessageType.EMOTE, Bubble.Shown);

        Seconds(Bubble.emoteDuration / 2 + 2.5f);
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);
        ShowViewAgain();
        Assert.Equal(ChatWindowBubble.MessageType.NONE, Bubble.Shown);
    }

    [Fact]
    public void ASlotThatTakesAnotherTeammateShowsThatTeammatesBubble()
    {
        other.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "bob"), true);
        Frames();
        Say("ann", "TEXT", "from ann");
        Say("bob", "EMOTICON", "1_0_laugh");

        // Both players have a live message of a different type, so the emote can only be bob's; if
        // ann's text stayed in the slot, the type would be CUSTOM.
        parts.Slot.Setup(Team.Teammates.First(mate => mate.publicID == "bob"), false);
        Frames();

        Assert.Equal(ChatWindowBubble.MessageType.EMOTE, Bubble.Shown);
        Assert.Equal("bob", Bubble.PlayerID);
    }
}
