/*
 * Stages the team chat through MainViewShots.View, which supplies the main view and the studio.
 * Open forms a team, puts a made-up history into ChatManager, opens the chat window and returns
 * its message list for the shot to scroll, click or type in. The unread shot goes another way: it
 * leaves the window closed and feeds the messages to the counter itself. All of them draw on
 * Conversation, a lazy sequence whose order matters, since one shot takes only its first two
 * entries.
 */
using Newtonsoft.Json.Linq;

namespace Tumbleroo.Harness.Shots;

/// <summary>The team chat over the main view: its rows of every kind, the editor and the unread badges.</summary>
public sealed class ChatShots : IShotSet
{
    /// <summary>
    /// Taking two entries for the welcome shot leaves just the team's creation and Pippa's joining,
    /// with no typed words.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            MainViewShots.View("chat-messages", (view, studio) => Open(view, studio, Conversation())),
            MainViewShots.View(
                "chat-history",
                (view, studio) => Open(view, studio, Conversation()).chatScroll!.NormalizedPosition = Vector2.One
            ),
            MainViewShots.View(
                "chat-emote",
                (view, studio) =>
                {
                    // The conversation holds one emote, in its middle, so the list is scrolled to
                    // that row to bring it into the picture.
                    var messages = Open(view, studio, Conversation());
                    messages.chatScroll!.CenterOn(
                        messages
                            .chatContent.SceneObject.GetAllInChildren<ChatUIMessage>()
                            .First(row => row.data.type == "EMOTICON")
                    );
                }
            ),
            MainViewShots.View(
                "chat-row-menu",
                (view, studio) =>
                    Open(view, studio, Conversation())
                        .chatContent.SceneObject.GetAllInChildren<ChatUIMessage>()
                        .Last(row => row.data.type == "TEXT" && row.data.playerID != Own)
                        .DotsButton()
            ),
            MainViewShots.View("chat-welcome", (view, studio) => Open(view, studio, Conversation().Take(2))),
            MainViewShots.View(
                "chat-editor",
                (view, studio) =>
                {
                    // The editor is opened through its button before any text is set. The tags and
                    // quotes in the text let the picture show how the field treats markup.
                    var messages = Open(view, studio, Conversation());
                    messages.writeButton.ClickWriteButton();
                    messages.inputField.Text = "See you at the <b>finish</b> line, \"Pippa\"!";
                }
            ),
            MainViewShots.View(
                "chat-editor-full",
                (view, studio) =>
                {
                    var messages = Open(view, studio, Conversation());
                    messages.writeButton.ClickWriteButton();
                    // Inserted into the field and not assigned to Text as above; 400 wide letters
                    // without a space fill the editor.
                    messages.inputField.Insert(new string('W', 400));
                }
            ),
            MainViewShots.View(
                "chat-unread",
                (view, studio) =>
                {
                    // A team is needed here too, but Open is not used, as it would open the
                    // window. Of the nine messages, five are not the player's own and reach the
                    // counter.
                    MainViewShots.Team(studio, host: true, 2);
                    var counter = view.SceneObject.GetInChildren<ChatWindowMessageCounter>(includeInactive: true)!;
                    foreach (var message in Conversation().Where(message => message.playerID != Own))
                        counter.OnMessageAdded(message);
                }
            ),
        ];

    /// <summary>
    /// Read at each use, so it needs a signed-in client; the row filters compare it with a
    /// message's playerID.
    /// </summary>
    private static string Own => ClientManager.Required.PublicPlayerID;

    /// <summary>The lobby writes the player's own name in its lines; only the rows say "Me".</summary>
    private static string OwnAlias => ClientManager.Required.PlayerAlias;

    /// <summary>
    /// The order matters: the team comes first, the history is stored before the window is toggled
    /// so that the window opens on it, and 0.3 seconds pass before the list is looked up.
    /// </summary>
    private static ChatWindowMessages Open(MainViewController view, Studio studio, IEnumerable<ChatMessageData> history)
    {
        MainViewShots.Team(studio, host: true, 2);
        // AddRange runs the lazy sequence here and fills the list directly, without going through
        // the counter.
        ChatManager.Required.messages.AddRange(history);
        view.ToggleChatWindow();
        studio.Seconds(0.3f);
        return view.chatWindow!.SceneObject.GetInChildren<ChatWindowMessages>()!;
    }

    /// <summary>Two days of a team of three: events, typed and canned words, a removed message and a long one.</summary>
    private static IEnumerable<ChatMessageData> Conversation()
    {
        // Both days are counted from the current date, so the history spans yesterday evening and
        // this morning whenever the shots are taken.
        var yesterday = DateTime.Today.AddDays(-1).AddHours(18);
        var today = DateTime.Today.AddHours(9);
        // The local function below captures this counter, so ids run from "1" to "9" and start
        // again each time the sequence is enumerated.
        var n = 0;
        ChatMessageData Said(string who, string alias, string colour, string type, string text, DateTime at) =>
            new(
                new JObject
                {
                    ["message_id"] = (++n).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    ["player"] = who,
                    ["alias"] = alias,
                    ["alias_color"] = colour,
                    ["type"] = type,
                    ["text"] = text,
                    ["deleted"] = false,
                    ["reported"] = false,
                    ["reported_by"] = null,
                    ["created_at"] = null,
                    ["context"] = "menu",
                }
            )
            {
                // Set after construction, as the JSON carries a null created_at and the date comes
                // from the argument instead.
                creationDate = at,
            };

        yield return Said(Own, OwnAlias, "#FFFFFF", "EVENT", "CREATE", yesterday);
        yield return Said("Pippa", "Pippa", "#3EC1FF", "EVENT", "JOIN", yesterday.AddMinutes(1));
        yield return Said(
            "Pippa",
            "Pippa",
            "#3EC1FF",
            "TEXT",
            "Hi! Ready for the volcano? <i>tags</i> stay as typed",
            yesterday.AddMinutes(2)
        );
        yield return Said(Own, OwnAlias, "#FFFFFF", "CANNED_MESSAGE", "1", yesterday.AddMinutes(3));
        // The code is looked up for character 1 in skin 0, and sent in upper case below.
        var hello = Content.Cast.EmoteStickers.CodesOf((Gameplay.Characters.CharacterIdentity)1, 0)[0];
        yield return Said("Pippa", "Pippa", "#3EC1FF", "EMOTICON", hello.ToUpperInvariant(), yesterday.AddMinutes(3));
        // Said writes deleted as false for each message, so this one is marked afterwards, before
        // it is handed out.
        var removed = Said(Own, OwnAlias, "#FFFFFF", "TEXT", "oops", yesterday.AddMinutes(4));
        removed.deleted = true;
        yield return removed;
        yield return Said("Rocco", "Rocco", "#FF8C1A", "EVENT", "JOIN", today);
        // One unbroken run of 120 wide letters gives the row no space to wrap at.
        yield return Said("Rocco", "Rocco", "#FF8C1A", "TEXT", new string('M', 120), today.AddMinutes(1));
        yield return Said(Own, OwnAlias, "#FFFFFF", "TEXT", "Let's go!", today.AddMinutes(2));
    }
}
