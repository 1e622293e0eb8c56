/*
 * Builds the chat's emote, canned and gesture panels one at a time and checks their pages, their
 * most-used row and what they send to the lobby. The constructor connects and empties the selected
 * skin's emotes, and Own then adds numbered ones, so page counts follow from each test alone.
 * Changes reach the emote panel through Reopen, which requests a refresh while the section is off.
 * Use counts live in Preferences under the emote's code, and Sent filters the fake lobby's
 * received frames to prove that a blocked second press sent nothing.
 */
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

/// <summary>The chat's canned, emote and gesture sections, over a signed-in player whose lobby listens.</summary>
public sealed class ChatPanelTests : LobbyTest
{
    public ChatPanelTests()
    {
        Connect();
        Emotes.Clear();
    }

    /// <summary>
    /// This hands out the client's live list, so adding to it or clearing it changes what the panel
    /// reads. First throws when the selected skin has no entry, so emotes have to be added before a
    /// test selects skin 77.
    /// </summary>
    private static List<EmoteData> Emotes
    {
        get
        {
            var client = ClientManager.Required;
            return client
                .Characters[client.SelectedCharacterID]
                .skins.First(skin => skin.skinID == client.SelectedSkinID)
                .emotes;
        }
    }

    /// <summary>
    /// The order matters, since E counts through it: number 1 gives 0_0_HELLO, number 6 gives
    /// 0_0_DIZZY and number 7 moves to the next character with 1_0_HELLO.
    /// </summary>
    private static readonly string[] moods = ["HELLO", "LAUGH", "ANGRY", "CRY", "WOW", "DIZZY"];

    /// <summary>The code of the cast's sticker number n, counted from 1 over characters and moods.</summary>
    private static string E(int n) => $"{(n - 1) / moods.Length}_0_{moods[(n - 1) % moods.Length]}";

    /// <summary>Emotes that the player owns, from sticker number from onward.</summary>
    private static void Own(int count, int from = 1)
    {
        // The bound is from + count, so a count of 20 starting at 11 adds numbers 11 to 30.
        for (var i = from; i < from + count; i++)
            Emotes.Add(
                new EmoteData(
                    Json.Parse($$"""{"code": "{{E(i)}}", "requirement": "shop", "special": 0, "unlocked": 1}""")
                )
            );
    }

    private static ChatWindowEmotes OpenEmotes()
    {
        var section = EmotesPanel.Build();
        Spawn(section.Panel);
        return section.Panel.SceneObject.Require<ChatWindowEmotes>();
    }

    /// <summary>
    /// The flag is set between the two switches because the section looks at it on becoming active.
    /// Switching off and on without it leaves the emote pages untouched, which one test relies on.
    /// </summary>
    private static void Reopen(ISceneNode section)
    {
        section.SceneObject.Active = false;
        ChatWindow.checkRefresh = true;
        section.SceneObject.Active = true;
    }

    private string[] Sent(string command) =>
        [
            .. Remote.Frames.Where(frame =>
                frame.StartsWith("42", StringComparison.Ordinal) && frame.Contains(command, StringComparison.Ordinal)
            ),
        ];

    private static int[] Filled(ChatWindowEmotes emotes) => [.. emotes.collectionGrids.Select(grid => grid.Filled)];

    private static bool[] Marks(ChatWindowEmotes emotes) => [.. emotes.pageMarks.Select(mark => mark.IsFull)];

    [Fact]
    public void EmotesFillPagesOfNineWithADotEachTheFirstFull()
    {
        Emotes.Add(
            new EmoteData(Json.Parse("""{"code": "15_0_HELLO", "requirement": "free", "special": 0, "unlocked": 0}"""))
        );
        Emotes.Add(
            new EmoteData(Json.Parse("""{"code": "15_0_LAUGH", "requirement": "free", "special": 1, "unlocked": 0}"""))
        );
        Emotes.Add(
            new EmoteData(Json.Parse("""{"code": "15_0_CRY", "requirement": "shop", "special": 0, "unlocked": 0}"""))
        );
        // Of the three locked emotes above, only the free one that is not special is shown. With
        // these nine owned ones that makes 10, hence pages of 9 and 1.
        Own(9);

        var emotes = OpenEmotes();

        Assert.Equal("15_0_HELLO", emotes.Items[0].code);
        Assert.Equal([9, 1], Filled(emotes));
        Assert.Equal([true, false], Marks(emotes));
    }

    [Fact]
    public void NewEmotesExtendTheLastPageAndAddPagesLeavingFullOnesAlone()
    {
        Own(9);
        var emotes = OpenEmotes();
        var first = emotes.collectionGrids[0];

        Own(1, from: 10);
        Reopen(emotes);
        Assert.Equal([9, 1], Filled(emotes));
        Assert.Same(first, emotes.collectionGrids[0]);

        // This brings the total to 9 + 1 + 20 = 30, so the page holding one fills up to 9 first
        // and the rest makes a full page and one of 3.
        Own(20, from: 11);
        Reopen(emotes);
        Assert.Equal([9, 9, 9, 3], Filled(emotes));
        Assert.Equal([true, false, false, false], Marks(emotes));
    }

    [Fact]
    public void AFirstEmoteMakesOnePageOnceAndAnotherSkinRebuilds()
    {
        var emotes = OpenEmotes();
        Assert.Empty(emotes.collectionGrids);

        Own(1);
        Reopen(emotes);
        Assert.Equal([1], Filled(emotes));

        // Tabs switched without closing the window leave the pages as they are.
        Own(1, from: 2);
        emotes.SceneObject.Active = false;
        emotes.SceneObject.Active = true;
        Assert.Equal([1], Filled(emotes));

        // No skin has this id, so the panel logs an error and drops its pages rather than keeping
        // those of the skin before.
        ClientManager.Required.SelectedSkinID = 77;
        Reopen(emotes);
        Assert.Empty(emotes.collectionGrids);
        Assert.Contains(Logged, entry => entry.Message == ChatWindowEmotes.SKIN_NOT_FOUND_ERROR);
    }

    [Fact]
    public void TheRowHoldsTheMostSentFirstTiesInTheOrderAddedAndNeverTheUnsent()
    {
        Own(4);
        // The code itself is the preference key. Number 3 gets no count and must stay out of the
        // row, while 2 and 4 tie at 5 and keep the order in which they were added.
        Preferences.SetInt(E(1), 2);
        Preferences.SetInt(E(2), 5);
        Preferences.SetInt(E(4), 5);
        var emotes = OpenEmotes();
        Assert.Equal([E(2), E(4), E(1)], emotes.MostUsed);

        // The second press falls under the blocker raised by the first, so the count goes from 2
        // to 3 and not to 4, and one frame is sent.
        emotes.collectionGrids[0].UseEmote(0);
        emotes.collectionGrids[0].UseEmote(0);
        // Before the wait for the socket, which on a busy machine may outlast the two seconds.
        Assert.True(emotes.emoteBlocker.SceneObject.Active);
        Await(() => Sent("send-emoticon").Length > 0);

        Assert.Equal([E(2), E(4), E(1)], emotes.MostUsed);
        Assert.Equal(3, Preferences.GetInt(E(1)));
        Assert.Single(Sent("send-emoticon"));
        Seconds(2.1f);
        Assert.False(emotes.emoteBlocker.SceneObject.Active);

        // With the blocker waited out, both presses count: 3 becomes 4, then 5. That ties all
        // three at 5, and number 1 leads because it was added first.
        emotes.collectionGrids[0].UseEmote(0);
        Seconds(2.1f);
        emotes.collectionGrids[0].UseEmote(0);
        Assert.Equal([E(1), E(2), E(4)], emotes.MostUsed);
    }

    [Fact]
    public void ARowSendCountsAtOnceReordersTheRowHalfASecondLaterAndAStaleRowSendsNothing()
    {
        Own(2);
        Preferences.SetInt(E(1), 2);
        Preferences.SetInt(E(2), 2);
        var emotes = OpenEmotes();
        List<string> chosen = [];
        ChatWindowEmotes.OnUsedEmoteSelected += chosen.Add;

        // Place 1 holds E(2). The press on place 0 right after it is blocked, so E(1) appears
        // neither in the chosen list nor among the sent frames.
        emotes.UseMostUsedEmote(1);
        emotes.UseMostUsedEmote(0);
        Assert.Equal([E(2)], chosen);
        Assert.Equal(3, Preferences.GetInt(E(2)));
        Assert.True(emotes.emoteBlocker.SceneObject.Active);
        Assert.Equal([E(1), E(2)], emotes.MostUsed);
        Seconds(0.6f);
        Assert.Equal([E(2), E(1)], emotes.MostUsed);
        Await(() => Sent("send-emoticon").Length > 0);
        Assert.Single(Sent("send-emoticon"));

        // A skin that the catalogue lacks leaves no pages, and the row's places then send nothing.
        ClientManager.Required.SelectedSkinID = 77;
        Reopen(emotes);
        // The wait outlasts the two-second blocker, so the silence that follows comes from the
        // missing pages and not from a press that is still blocked.
        Seconds(2.1f);
        emotes.UseMostUsedEmote(0);
        Assert.Equal([E(2)], chosen);
    }

    /// <summary>
    /// Position is measured in pages, and an exact half goes to the even one: 0.5 gives 0, but 1.5
    /// gives 2. A speed of 300 outweighs the position: leftward, 0.1 still moves on to page 1, and
    /// rightward, 0.9 still falls back to page 0.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 1)]
    [InlineData(0.4f, 0, 0)]
    [InlineData(0.5f, 0, 0)]
    [InlineData(1.5f, 0, 2)]
    [InlineData(0.1f, -300, 1)]
    [InlineData(0.9f, 300, 0)]
    public void ADragSettlesOnTheNearestPageOrFollowsAFling(float position, float velocity, int page) =>
        Assert.Equal(page, ChatWindowEmotes.PageAt(position, velocity));

    [Fact]
    public void AFlingPastTheLastPageStopsThereAndADragWithNoPagesIsIgnored()
    {
        var empty = OpenEmotes();
        empty.scrollRect.Velocity = new Vector2(-400, 0);
        empty.OnEndDrag(default);
        Assert.Equal((0, 0), (empty.CurrentPage, empty.PageCount));

        Own(10);
        Reopen(empty);
        Frames();
        // Ten emotes make two pages, so the last one rests at minus half the container's width.
        // Starting a whole width over puts the drag past it, and the fling pushes further the same
        // way.
        empty.collectionContainer.AnchoredPosition = new Vector2(-empty.collectionContainer.Size.X, 0);
        empty.scrollRect.Velocity = new Vector2(-400, 0);
        empty.OnEndDrag(default);
        Seconds(0.3f);

        Assert.Equal(1, empty.CurrentPage);
        Assert.Equal([false, true], Marks(empty));
        Assert.Equal(-empty.collectionContainer.Size.X / 2, empty.collectionContainer.AnchoredPosition.X, 1);
    }

    [Fact]
    public void CannedButtonsFollowTheCatalogueAndTheLanguageAndSendOnceInTwoSeconds()
    {
        // Key 2 is written before 1 to show that buttons follow the catalogue's order and not the
        // numbers. Key 1 has no Spanish text, so it keeps its English words after the change.
        Login.With(
            "chat_localized_messages",
            Json.Parse(
                """
                {"2": {"descriptions": {"en-US": "Ready!", "es-ES": "¡A punto!"}},
                 "1": {"descriptions": {"en-US": "Hello!"}}}
                """
            )
        );
        SignIn();
        var section = CannedMessagesPanel.Build();
        Spawn(section.Panel);
        var canned = section.Panel.SceneObject.Require<ChatWindowCannedMessages>();
        Assert.Equal([2, 1], canned.Messages.Keys);

        Localizer.SetLanguage(Language.Spanish.Name);
        SettingsControllerV2.RaiseLanguageUpdated(Language.Spanish.CultureName);
        Assert.Equal(["¡A punto!", "Hello!"], canned.Messages.Values.Select(button => button.messageText.Text));

        canned.Messages[2].SendMessage();
        canned.Messages[1].SendMessage();
        Assert.True(canned.messageBlocker.SceneObject.Active);
        Await(() => Sent("send-message").Length > 0);
        // Dropping the two leading characters leaves a JSON array, whose second element is the
        // payload. Assert.Single also proves that the press on button 1 was blocked.
        var sent = Json.Parse(Json.Parse(Assert.Single(Sent("send-message"))[2..])[1]!.ToString());
        Assert.Equal(("2", "menu"), (sent["message_code"]!.ToString(), sent["context"]!.ToString()));
    }

    [Fact]
    public void AnEmptyCatalogueLeavesAnEmptySection()
    {
        Login.With("chat_localized_messages", Json.Parse("{}"));
        SignIn();
        var section = CannedMessagesPanel.Build();
        Spawn(section.Panel);

        Assert.Empty(section.Panel.SceneObject.Require<ChatWindowCannedMessages>().Messages);
    }

    [Fact]
    public void OnlyOwnedGesturesShowAndAFirstOneTakesTheNoGesturesTextAway()
    {
        var gestures = ClientManager.Required.Gestures;
        // The keys are copied to a list first, because the loop writes to the collection it would
        // otherwise be walking.
        foreach (var code in gestures.Keys.ToList())
            gestures[code] = gestures[code] with { unlocked = false };
        var section = GesturesPanel.Build();
        Spawn(section.Panel);
        var panel = section.Panel.SceneObject.Require<ChatWindowGestures>();
        Assert.True(panel.noGesturesText.SceneObject.Active);

        var first = gestures.Keys.First();
        gestures[first] = gestures[first] with { unlocked = true };
        // Switching the section off and on is enough here; unlike the emote pages, the gestures
        // need no refresh flag to notice a new one.
        panel.SceneObject.Active = false;
        panel.SceneObject.Active = true;

        Assert.False(panel.noGesturesText.SceneObject.Active);
        Assert.Equal([first], panel.collectionGrids.Single().gestureCodes);
        List<int> played = [];
        ChatWindowGestureGrid.OnGestureSelected += played.Add;
        panel.collectionGrids[0].UseGesture(0);
        Assert.Equal([first], played);
        Assert.Equal(1, Preferences.GetInt("MU_Gesture_" + first));
    }

    [Fact]
    public void GestureNamesFollowAChangeOfLanguage()
    {
        var section = GesturesPanel.Build();
        Spawn(section.Panel);
        // The label is taken before the language changes, so the last check passes only if that
        // same label is rewritten in place.
        var name = section.Panel.SceneObject.Require<ChatWindowGestures>().collectionGrids[0].gestureNames[0];
        Assert.Equal("Wave", name.text1.Text.Trim());

        Localizer.SetLanguage(Language.Spanish.Name);
        SettingsControllerV2.RaiseLanguageUpdated(Language.Spanish.CultureName);

        Assert.Equal("Saludo", name.text1.Text.Trim());
    }
}
