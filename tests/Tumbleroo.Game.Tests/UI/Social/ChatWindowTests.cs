/*
 * Runs the team chat window against a fake lobby and checks its rows, editor, row menus and unread
 * counter. The constructor joins team C with ann as the member, builds the window switched off and
 * wires one counter to two badges, inside the window and on the chat button. Messages pushed
 * before Open therefore arrive unseen and are listed when the window opens, while later ones are
 * added to a list that is showing. Changing ChatWindow.currentTeamID and reopening forces the list
 * to be rebuilt. Said makes the JSON of one message, and some tests alter its flags with Replace
 * before pushing it.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Screens;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Game.Tests;

/// <summary>The team chat's window over a live lobby link: its list, rows, editor and unread counter.</summary>
public sealed class ChatWindowTests : LobbyTest
{
    private readonly ChatWindowScreen.Parts chat;
    private readonly ChatWindowMessageCounter counter;
    private readonly Label buttonBadge = Labels.Heading();
    private readonly ISceneNode buttonBadgeRoot = Box("ButtonBadge");
    private int sent;

    public ChatWindowTests()
    {
        Connect();
        Push(
            (
                "group-joined",
                $$"""{"public_group_id": "C", "group_id": "g", "host": "ann", "members": [{{Member("ann")}}]}"""
            )
        );
        chat = ChatWindowScreen.Build(canned: null, emotes: null, gestures: null);
        // The window is off before it is spawned, so nothing counts as seen until a test calls
        // Open.
        chat.Window.SceneObject.Active = false;
        counter = Box("ChatButton", buttonBadgeRoot, buttonBadge)
            .With(
                new ChatWindowMessageCounter
                {
                    chatWindowMessages = chat.Messages,
                    messageCounter = chat.BadgeRoot,
                    messageCounterText = chat.Badge,
                    chatButtonMessageCounter = buttonBadgeRoot,
                    chatButtonmessageCounterText = buttonBadge,
                }
            );
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("Chat", 0, chat.Window, counter));
        Frames();
    }

    private ChatWindowMessages List => chat.Messages;

    private static string Own => ClientManager.Required.PublicPlayerID;

    /// <summary>
    /// The rows are looked up afresh at each access, so a result compared across a rebuild has to
    /// be copied into a list first.
    /// </summary>
    private IEnumerable<ChatUIMessage> Rows => List.chatContent.SceneObject.GetAllInChildren<ChatUIMessage>();

    private void Open()
    {
        chat.Window.SceneObject.Active = true;
        Frames();
    }

    private void Say(
        string id,
        string player = "ann",
        string type = "TEXT",
        string text = "hi",
        string at = "2026-03-01 10:00:00"
    ) => Push(("member-send-text-message", Said(id, player, type, text, at)));

    /// <summary>
    /// Only the text is escaped, and JsonConvert.ToString adds its own quotes, which is why the
    /// template has none around it. Tests that use Replace depend on the exact spacing of the flags
    /// here.
    /// </summary>
    private static string Said(string id, string player, string type, string text, string at) =>
        $$"""
            {"message_id": "{{id}}", "text": {{Newtonsoft.Json.JsonConvert.ToString(text)}}, "player": "{{player}}",
             "type": "{{type}}", "deleted": false, "alias": "{{player}}", "alias_color": "#FFFFFF", "reported": false,
             "reported_by": null, "context": "menu", "created_at": "{{at}}"}
            """;

    /// <summary>
    /// The cases rule out shortcuts: two dates can share the day of the month or differ only by
    /// year and still need a separator, two hours across midnight need one, and almost sixteen
    /// hours within one day do not.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31 10:00", "2026-03-31 10:00", true)]
    [InlineData("2026-03-01 23:00", "2026-03-02 01:00", true)]
    [InlineData("2026-03-01 08:00", "2026-03-01 23:59", false)]
    [InlineData("2025-03-01 08:00", "2026-03-01 08:00", true)]
    public void ADaySeparatorStandsWhereTheCalendarDateChanges(string first, string second, bool separated)
    {
        Open();
        Say("1", at: first);
        Say("2", at: second);

        var dates = Rows.Count(row => row.data.text == ChatWindowMessages.DATE_EVENT);
        Assert.Equal(separated ? 1 : 0, dates);
    }

    [Fact]
    public void ARebuiltListBeginsWithNoSeparatorAndLooksAsANewOne()
    {
        Say("1", at: "2026-03-01 10:00:00");
        Say("2", player: "bob", at: "2026-03-02 10:00:00");
        Open();
        // The welcome notice shows only on the run's first build.
        var first = Rows.Select(row => row.data.text).Where(text => text != ChatWindowMessages.RESPECT_EVENT).ToList();

        // A different team id makes the next opening build the list again. The messages themselves
        // are unchanged, so the rows must match the first build except for the welcome.
        ChatWindow.currentTeamID = "another";
        chat.Window.SceneObject.Active = false;
        Frames();
        Open();
        Frames();

        Assert.Equal(first, Rows.Select(row => row.data.text));
        Assert.NotEqual(ChatWindowMessages.DATE_EVENT, Rows.First().data.text);
        // The colour slots are dealt again from the start, so a slot still held from the first
        // build would show up as a higher number here.
        Assert.Equal(new Dictionary<string, int> { ["ann"] = 1, ["bob"] = 2 }, List.teammateColors);
    }

    [Fact]
    public void TeammatesKeepTheirSlotAndALeaverFreesOne()
    {
        Open();
        // a takes slot 1 and b takes 2. When b leaves, 2 is free again and goes to c, though b's
        // own entry stays. Then d takes 3 and e shares it, and a speaking again keeps 1.
        Say("1", player: "a");
        Say("2", player: "b");
        Say("3", player: "b", type: "EVENT", text: "LEFT");
        Say("4", player: "c");
        Say("5", player: "d");
        Say("6", player: "e");
        Say("7", player: "a");

        Assert.Equal(
            new Dictionary<string, int>
            {
                ["a"] = 1,
                ["b"] = 2,
                ["c"] = 2,
                ["d"] = 3,
                ["e"] = 3,
            },
            List.teammateColors
        );
    }

    [Fact]
    public void AMessageShownTwiceOrAnUnknownDeletionChangesNothing()
    {
        Open();
        Say("1");
        var rows = Rows.Count();
        // The message that is already listed is handed to the list directly, without the lobby, so
        // only the list's own check for repeats can keep the row count the same.
        List.OnNewMessage(ChatManager.Required.messages[0]);
        List.OnMessageDeleted("nobody");

        Assert.Equal(rows, Rows.Count());
        Assert.DoesNotContain(
            Rows,
            row => row.messageText.Text.Contains(Localizer.Translate(ChatUIMessage.DELETED_TERM))
        );
    }

    [Theory]
    [InlineData("<b>bold</b> & \"quoted\"")]
    [InlineData("<sprite=\"icon_forbidden\" index=0>")]
    public void TypedWordsShowAsTheyWereTyped(string text)
    {
        Open();
        Say("1", text: text);

        var row = Rows.Single(row => row.data.message_id == "1");
        // Rich text has to be off for typed words; with it on, the tags in these samples would be
        // taken as formatting and vanish from view.
        Assert.Equal((text, false), (row.messageText.Text, row.messageText.RichText));
    }

    [Fact]
    public void TheWelcomeShowsOnceOverAShortListAndGoesWithTheNextMessage()
    {
        Say("1");
        Open();
        var welcome = Assert.Single(Rows, row => row.data.text == ChatWindowMessages.RESPECT_EVENT);
        // The content's pivot is (0, 1) while the welcome stands and turns to zero once the next
        // message removes it, so the two have to change together.
        Assert.Equal(new Vector2(0, 1), List.chatContent.Pivot);

        Say("2");
        Frames();
        Assert.True(welcome.IsDestroyed);
        Assert.Equal(Vector2.Zero, List.chatContent.Pivot);

        // The rebuilt list holds two messages, which is still short enough for a welcome, so it
        // stays away only because it was already shown.
        ChatWindow.currentTeamID = "another";
        chat.Window.SceneObject.Active = false;
        Frames();
        Open();
        Assert.DoesNotContain(Rows, row => row.data.text == ChatWindowMessages.RESPECT_EVENT);
    }

    [Fact]
    public void NoWelcomeOverAListOfThreeOrMore()
    {
        Say("1");
        Say("2");
        Say("3");
        Open();

        Assert.DoesNotContain(Rows, row => row.data.text == ChatWindowMessages.RESPECT_EVENT);
        // The flag is set even though no welcome appeared, so a longer list uses up the one chance
        // for the rest of the run.
        Assert.True(ChatWindowMessages.respectShown);
    }

    [Fact]
    public void TheCounterReachesZeroInItsColourAtTheLimit()
    {
        Open();
        List.writeButton.ClickWriteButton();
        var limit = List.customMessageMaxCharacteres;
        // Five letters more than the limit are inserted, and the field keeps only as many as fit,
        // so the counter stops at 0 and never goes below.
        List.inputField.Insert(new string('a', limit + 5));

        Assert.Equal(limit, List.inputField.Text.Length);
        Assert.Equal(("0", List.counterZeroColor), (List.customMessageCounter.Text, List.customMessageCounter.Color));
        Assert.True(List.deleteCustomButton.Interactable);
    }

    [Fact]
    public void TheWriteButtonOpensSendsAndClosesTheEditor()
    {
        Open();
        var button = List.writeButton;
        ChatWindowMessages.OnMessageSent += _ => sent++;
        Assert.False(List.IsEditorShown);

        // The button moves between three states: open while the editor is hidden, edit while it is
        // shown but empty, and send once it holds text. Sending empties the field and returns to
        // edit, which is why the next click closes the editor instead of sending again.
        button.ClickWriteButton();
        Assert.Equal((true, ChatWriteButton.ChatWriteButtonState.edit), (List.IsEditorShown, button.buttonState));
        Assert.Equal(ChatWindowMessages.editorOnSize, List.chatContainer.OffsetMin.Y);

        List.inputField.Insert("hello");
        Assert.Equal(ChatWriteButton.ChatWriteButtonState.send, button.buttonState);
        button.ClickWriteButton();
        Settle();
        Assert.Equal(
            (true, ChatWriteButton.ChatWriteButtonState.edit, ""),
            (List.IsEditorShown, button.buttonState, List.inputField.Text)
        );
        Assert.Equal(1, sent);
        Await(() => Remote.Frames.Any(frame => frame.Contains("send-text-message") && frame.Contains("hello")));

        button.ClickWriteButton();
        Assert.Equal((false, ChatWriteButton.ChatWriteButtonState.open), (List.IsEditorShown, button.buttonState));
        Assert.Equal(ChatWindowMessages.editorOffSize, List.chatContainer.OffsetMin.Y);
    }

    [Fact]
    public void TheOpenedEditorTakesTheKeysLineAfterLine()
    {
        Open();
        List.writeButton.ClickWriteButton();
        Driver.Type("hi");
        Driver.Press(Key.Return);
        Frames();
        // Nothing is clicked between the two lines, so the second one reaches the lobby only if
        // the field still takes keys after Return.
        Driver.Type("again");
        Driver.Press(Key.Return);
        Await(() => Remote.Frames.Any(frame => frame.Contains("send-text-message") && frame.Contains("hi")));
        Await(() => Remote.Frames.Any(frame => frame.Contains("send-text-message") && frame.Contains("again")));
    }

    [Fact]
    public void ThePlayersOwnTypedWordsAreNotAddedUntilTheLobbySendsThemBack()
    {
        Open();
        List.writeButton.ClickWriteButton();
        List.inputField.Insert("hello");
        List.SendCustomMessage();
        Frames();

        // Sending adds no row by itself; the row appears when the lobby's own message arrives.
        // Adding it at once as well would risk listing the same words twice.
        Assert.DoesNotContain(Rows, row => row.data.type == "TEXT");
    }

    [Fact]
    public void ADeletionGreysTheRowAndHidesItsMenu()
    {
        Open();
        Say("1", player: Own);
        // The row stays in the list after the deletion and is rewritten in place, which is why it
        // can still be found by its message id.
        Push(("member-delete-text-message", """{"message_id": "1"}"""));

        var row = Rows.Single(row => row.data.message_id == "1");
        Assert.EndsWith(Localizer.Translate(ChatUIMessage.DELETED_TERM), row.messageText.Text);
        Assert.StartsWith("<sprite=\"icon_forbidden\"", row.messageText.Text);
        Assert.Equal(List.GetMessageColor(Own, true, true), row.background.Color);
        Assert.False(row.dotsButton.SceneObject.Active);
    }

    [Fact]
    public void TheDotsOfAnOwnRowOfferItsRemoval()
    {
        Open();
        Say("1", player: Own);
        // The editor is open and focused before the dots are clicked, so the row's menu has to
        // open while the input field holds the keyboard.
        List.writeButton.ClickWriteButton();
        List.inputField.Focus();
        Frames();

        Driver.Click($"{ChatUIMessage.OWN_ROW}/{ChatMessageRow.DOTS}");
        Frames();
        Driver.Click(ChatMessageRow.REMOVE);
    }

    [Fact]
    public void RemovedWordsStayRemovedInAnotherLanguage()
    {
        Open();
        Say("1", player: Own);
        Say("2");
        var (own, mate) = (Rows.Single(r => r.data.message_id == "1"), Rows.Single(r => r.data.message_id == "2"));
        // Both confirmations act on the row directly. The later language change makes each row
        // write its text again, and it must not bring the original words back.
        own.ConfirmRemove();
        mate.ConfirmReport();

        Localizer.SetLanguage(Language.Spanish.Name);
        own.OnLanguageUpdated(Language.Spanish.CultureName);
        mate.OnLanguageUpdated(Language.Spanish.CultureName);

        Assert.EndsWith(Localizer.Translate(ChatUIMessage.DELETED_TERM), own.messageText.Text);
        Assert.EndsWith(Localizer.Translate(ChatUIMessage.REPORTED_TERM), mate.messageText.Text);
        // The message's own flag stays false after the report, so the row has to remember by
        // itself that its words are hidden.
        Assert.False(ChatManager.Required.messages[1].reported);
        Await(() => Remote.Frames.Any(frame => frame.Contains("send-report-message")));
    }

    [Fact]
    public void OpeningOneMenuClosesAnother()
    {
        Open();
        Say("1", player: Own);
        Say("2");
        var (own, mate) = (Rows.Single(r => r.data.message_id == "1"), Rows.Single(r => r.data.message_id == "2"));

        own.DotsButton();
        Assert.True(own.removeButton.SceneObject.Active);
        // Opening the second menu closes the first. The player's own row offers removal, while a
        // teammate's row offers a report.
        mate.DotsButton();
        Assert.Equal(
            (false, true, true),
            (
                own.actionButtons.SceneObject.Active,
                mate.actionButtons.SceneObject.Active,
                mate.reportButton.SceneObject.Active
            )
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHistoryLineHidesItsWordsOnlyFromTheMemberWhoReportedIt(bool byThisPlayer)
    {
        // The line is marked as reported in both cases, and only the reporter's id differs. The
        // player who reported it loses the words and the dots; for a report by bob the words and
        // the dots stay.
        var reporter = byThisPlayer ? Own : "bob";
        Push(
            (
                "member-send-text-message",
                Said("1", "ann", "TEXT", "hi", "2026-03-01 10:00:00")
                    .Replace("\"reported\": false", "\"reported\": true")
                    .Replace("\"reported_by\": null", $"\"reported_by\": \"{reporter}\"")
            )
        );
        Open();

        var row = Rows.Single(r => r.data.message_id == "1");
        Assert.Equal(
            (byThisPlayer ? Localizer.Translate(ChatUIMessage.REPORTED_TERM) : "hi", !byThisPlayer),
            (row.messageText.Text.Split("> ").Last(), row.dotsButton.SceneObject.Active)
        );
        Assert.Equal(List.GetMessageColor("ann", byThisPlayer, true), row.background.Color);
    }

    [Fact]
    public void ADeletedEmoteShowsNoPictureOnlyTheDeletedText()
    {
        Push(
            (
                "member-send-text-message",
                Said("1", Own, "EMOTICON", "HELLO", "2026-03-01 10:00:00")
                    .Replace("\"deleted\": false", "\"deleted\": true")
            )
        );
        Open();

        var row = Rows.Single(r => r.data.message_id == "1");
        // Whether the picture is active in the scene is checked instead of its own switch, so it
        // also counts as hidden when a parent is off.
        Assert.False(row.emote.SceneObject.IsActiveInScene);
        Assert.True(row.messageText.SceneObject.IsActiveInScene);
        Assert.StartsWith("<sprite=\"icon_forbidden\"", row.messageText.Text);
        Assert.EndsWith(Localizer.Translate(ChatUIMessage.DELETED_TERM), row.messageText.Text);
        Assert.False(row.dotsButton.SceneObject.Active);
    }

    [Fact]
    public void AnUnknownCannedCodeShowsTheDisabledTextInEachLanguage()
    {
        Open();
        // Code 999 has no entry and code 1 has one. Both rows get the language change, so the
        // fallback text has to be translated anew just as the known message is looked up anew.
        Say("1", type: "CANNED_MESSAGE", text: "999");
        Say("2", type: "CANNED_MESSAGE", text: "1");
        var (unknown, known) = (Rows.Single(r => r.data.message_id == "1"), Rows.Single(r => r.data.message_id == "2"));
        Assert.EndsWith(Localizer.Translate(ChatUIMessage.DISABLED_TERM), unknown.messageText.Text);

        Localizer.SetLanguage(Language.Spanish.Name);
        unknown.OnLanguageUpdated(Language.Spanish.CultureName);
        known.OnLanguageUpdated(Language.Spanish.CultureName);

        Assert.EndsWith(Localizer.Translate(ChatUIMessage.DISABLED_TERM), unknown.messageText.Text);
        Assert.Equal(
            ClientManager.Required.CannedMessages[1].localized[Language.Spanish.CultureName],
            known.messageText.Text
        );
    }

    [Fact]
    public void AKickLineTurnsItsWordsAroundInSpanish()
    {
        Open();
        Say("1", player: "bob", type: "EVENT", text: "KICK");
        var row = Rows.Single(r => r.data.message_id == "1");
        // English puts the name before the phrase, and Spanish puts it after with a full stop
        // added. The name is shown in capitals although the lobby sends bob. Going back to English
        // afterwards proves that nothing of the Spanish order stays behind.
        Assert.Equal("BOB" + Localizer.Translate(ChatUIMessage.KICK_TERM), row.eventText.Text);

        Localizer.SetLanguage(Language.Spanish.Name);
        row.OnLanguageUpdated(Language.Spanish.CultureName);
        Assert.Equal(Localizer.Translate(ChatUIMessage.KICK_TERM) + "BOB.", row.eventText.Text);

        Localizer.SetLanguage(Language.English.Name);
        row.OnLanguageUpdated(Language.English.CultureName);
        Assert.Equal("BOB" + Localizer.Translate(ChatUIMessage.KICK_TERM), row.eventText.Text);
    }

    [Fact]
    public void OnlyTeammatesWordsCountAndTenShowAsNinePlus()
    {
        Say("own", player: Own);
        Say("event", type: "EVENT", text: "JOIN");
        // These nine come from ann and bring the badges to 9. The player's own line and the join
        // event before them add nothing, so the next message is the tenth and turns both badges to
        // 9+.
        for (var i = 0; i < 9; i++)
            Say($"m{i}", at: $"2026-03-01 10:0{i}:00");
        Assert.Equal(("9", "9", true), (buttonBadge.Text, chat.Badge.Text, buttonBadgeRoot.SceneObject.Active));

        Say("m9", at: "2026-03-01 10:10:00");
        Assert.Equal(("9+", "9+"), (buttonBadge.Text, chat.Badge.Text));

        Open();
        // Opening clears the count and hides both badges, and the date of the newest message
        // becomes the mark from which later ones are counted.
        Assert.Equal(
            (0, false, false),
            (counter.count, buttonBadgeRoot.SceneObject.Active, chat.BadgeRoot.SceneObject.Active)
        );
        Assert.Equal(ChatManager.Required.messages[^1].creationDate, counter.lastViewedMessageDate);
    }

    [Theory]
    [InlineData("C", 1)]
    [InlineData("another", 0)]
    public void ARestartCountsTheHistoryAfterTheSavedMarkOnlyInTheSameTeam(string savedTeam, int unread)
    {
        Say("1", at: "2026-03-01 10:00:00");
        Say("2", at: "2026-03-01 12:00:00");
        // The mark is the first message's own date. It is not counted itself, so in the same team
        // only the second message is unread; a mark saved for another team counts nothing from the
        // history.
        var mark = ChatManager.Required.messages[0].creationDate!.Value;
        Preferences.SetString(
            ChatWindowMessageCounter.lastMessageDatePlayerPref,
            mark.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)
        );
        Preferences.SetString(ChatWindowMessageCounter.lastTeamPlayerPref, savedTeam);

        // A second counter over the same messages stands in for the restarted game. The
        // preferences have to be saved before it is spawned, because it reads them as it starts.
        var (number, badge) = (Labels.Heading(), Box("Badge"));
        var restarted = Box("ChatButton", badge, number)
            .With(
                new ChatWindowMessageCounter
                {
                    chatWindowMessages = chat.Messages,
                    messageCounter = Box("WindowBadge"),
                    messageCounterText = Labels.Heading(),
                    chatButtonMessageCounter = badge,
                    chatButtonmessageCounterText = number,
                }
            );
        Spawn(restarted);
        Frames();

        Assert.Equal((unread, unread > 0), (restarted.count, badge.SceneObject.Active));
        // The saved team becomes C in both cases, so the mark left by another team is not judged
        // against that team again.
        Assert.Equal("C", Preferences.GetString(ChatWindowMessageCounter.lastTeamPlayerPref));
    }

    [Fact]
    public void WhatArrivesWhileTheListShowsIsSeenAndTheMarkNeverGoesBack()
    {
        Open();
        Say("1", at: "2026-03-01 12:00:00");
        var seen = ChatManager.Required.messages[^1].creationDate;
        Assert.Equal((0, seen), (counter.count, counter.lastViewedMessageDate));

        chat.Window.SceneObject.Active = false;
        Frames();
        // This message arrives while the window is closed but is dated an hour before the mark of
        // 12:00, so it does not count as unread. Opening then leaves the mark at 12:00 although
        // the last message in the list says 11:00.
        Say("2", at: "2026-03-01 11:00:00");
        Assert.Equal(0, counter.count);
        Open();
        Assert.Equal(seen, counter.lastViewedMessageDate);
    }
}
