/*
 * Fills a chat row from its data, by kind: typed or canned text, an emote's picture, or a team
 * event. SetupText and SetupEmote first lay out the bubble through SetupBubble, then put in the
 * content and the time, while SetupEvent hides the bubble's parts and writes one line of its own.
 * Rows whose words depend on the language call FollowLanguage, and OnLanguageUpdated later
 * rebuilds those words from data, cannedData and the removed state. The welcome notice also
 * listens to ChatManager and destroys its row when a message arrives.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Chat;

public sealed partial class ChatUIMessage
{
    public const string CREATE_TERM = "ui/team/chat_event_create";
    public const string JOIN_TERM = "ui/team/chat_event_join";
    public const string LEFT_TERM = "ui/team/chat_event_left";
    public const string KICK_TERM = "ui/team/chat_event_kick";
    public const string RESPECT_TERM = "ui/team/chat_event_respect";

    private const string TIME_FORMAT = "HH:mm";
    private const string DATE_FORMAT = "dd-MM-yyyy";

    private void SetupBubble()
    {
        var removed = IsRemoved;
        // The controller must be set before any bubble is laid out: it is used here without a null
        // check, unlike in the row's later actions.
        messageText.Color = controller!.GetMessageColor(data.playerID, removed, false);
        PaintBackground(controller.GetMessageColor(data.playerID, removed, true));
        eventText.SceneObject.Active = false;
        var own = IsOwn;
        leftTriangle.SceneObject.Active = !own;
        rightTriangle.SceneObject.Active = own;
        // Only one side of the padding changes, the one facing the shifted edge: an own bubble is
        // moved in from the left, another player's from the right.
        var padding = verticalLayout.Padding;
        if (own)
        {
            // The own name is a term to be translated; another player's alias below goes in as
            // literal text.
            aliasText.Term = ME_TERM;
            aliasText.Color = GeneralUtils.GetColorFromHex(ClientManager.Required.AliasColorHex);
            backgroundRect.OffsetMin = new Vector2(BUBBLE_SHIFT, 0);
            verticalLayout.Padding = padding with { Left = BUBBLE_MARGIN };
        }
        else
        {
            aliasText.Text = data.alias;
            aliasText.Color = data.aliasColor;
            backgroundRect.OffsetMax = new Vector2(-BUBBLE_SHIFT, 0);
            verticalLayout.Padding = padding with { Right = BUBBLE_MARGIN };
            dotsButton.AnchoredPosition = new Vector2(-BUBBLE_SHIFT, 0);
        }
    }

    private void PaintBackground(Color color) => background.Color = leftTriangle.Color = rightTriangle.Color = color;

    private void SetupEmote()
    {
        SetupBubble();
        // Another player's emote offers no menu, so it cannot be reported from its row.
        if (!IsOwn)
            dotsButton.SceneObject.Active = false;
        if (data.deleted)
        {
            dotsButton.SceneObject.Active = false;
            EmoteHolder.SceneObject.Active = false;
            messageText.Text = ForbiddenPrefix() + Localizer.Translate(DELETED_TERM);
        }
        else
        {
            EmoteHolder.SceneObject.Active = true;
            // The picture replaces the words; DeleteMessage switches the label on again if the
            // emote is removed later.
            messageText.SceneObject.Active = false;
            // The emote's code in lower case is the sprite's key, so "Wave" asks for "wave".
            RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, data.text.ToLowerInvariant(), emote);
        }
        ShowTime();
    }

    private void SetupText(bool canned)
    {
        SetupBubble();
        EmoteHolder.SceneObject.Active = false;
        messageText.SceneObject.Active = true;
        // As with emotes, only the sender gets a menu on a canned message.
        if (canned && !IsOwn)
            dotsButton.SceneObject.Active = false;
        if (!canned && !data.deleted && !IsRemoved)
        {
            // Typed words show as they were typed: a tag in them is no markup.
            messageText.RichText = false;
            messageText.Text = data.text;
        }
        else if (!FillRemovedOrCanned(canned))
            return;
        // Typed words that are still shown need no translation, so such a row does not follow the
        // language.
        if (canned || IsRemoved)
            FollowLanguage();
        ShowTime();
    }

    /// <summary>The words of a removed or canned row in the current language.</summary>
    /// <returns>False for a canned code that is no number: such a row stays empty.</returns>
    private bool FillRemovedOrCanned(bool canned)
    {
        // Deletion is checked before the wider removed state, so a message both deleted and
        // reported shows the deletion notice.
        if (IsDeleted)
        {
            dotsButton.SceneObject.Active = false;
            messageText.Text = ForbiddenPrefix() + Localizer.Translate(DELETED_TERM);
            return true;
        }
        if (IsRemoved)
        {
            dotsButton.SceneObject.Active = false;
            messageText.Text = ForbiddenPrefix() + Localizer.Translate(REPORTED_TERM);
            return true;
        }
        // Typed text that is not removed has nothing to fill in here and counts as success.
        if (!canned)
            return true;
        // "12" gives 12, while "12a", an empty text or a number beyond the int range fails and
        // ends in the empty row.
        if (!int.TryParse(data.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
        {
            Log.Error("Could not parse canned message with ID " + data.text + " on Team Chat");
            messageText.Text = "";
            // The time is cleared here because SetupText returns on false before it reaches
            // ShowTime.
            date.Text = "";
            return false;
        }
        ShowCanned(code);
        return true;
    }

    private void ShowCanned(int code)
    {
        if (ClientManager.Required.CannedMessages.TryGetValue(code, out var canned))
        {
            // Kept so that OnLanguageUpdated can pick another translation without parsing the code
            // again.
            cannedData = canned;
            messageText.RichText = false;
            messageText.Text = CannedText(canned);
            return;
        }
        // Null tells OnLanguageUpdated that the code is unknown and that the notice, not a
        // message, has to be translated.
        cannedData = null;
        Log.Warning("Could not get canned message value with ID " + data.text + " on Team Chat");
        messageText.Text = ForbiddenPrefix() + Localizer.Translate(DISABLED_TERM);
    }

    /// <summary>The canned words in the reader's language, else in English, else the first the catalogue holds.</summary>
    private static string CannedText(CannedMessageData canned) =>
        canned.localized.TryGetValue(Localizer.Language.CultureName, out var text)
        || canned.localized.TryGetValue(Language.English.CultureName, out text)
            ? text
            : canned.localized.Values.FirstOrDefault() ?? "";

    /// <summary>
    /// A 24-hour time such as 21:05, or nothing when the message has no date. The invariant culture
    /// keeps the colon, which a custom format would otherwise replace with the local separator.
    /// </summary>
    private void ShowTime() => date.Text = data.creationDate?.ToString(TIME_FORMAT, CultureInfo.InvariantCulture) ?? "";

    private void SetupEvent()
    {
        dotsButton.SceneObject.Active = false;
        date.SceneObject.Active = false;
        aliasText.SceneObject.Active = false;
        messageText.SceneObject.Active = false;
        EmoteHolder.SceneObject.Active = false;
        leftTriangle.SceneObject.Active = rightTriangle.SceneObject.Active = false;
        eventText.SceneObject.Active = true;
        // The line contains a player's alias, and a tag in it must not act as markup.
        eventText.RichText = false;
        background.Color = eventBackgroundColor;
        switch (data.text)
        {
            case ChatWindowMessages.RESPECT_EVENT:
                eventText.Color = respectMessageColor;
                background.SceneObject.Active = false;
                // The flag keeps a row that is set up twice from subscribing twice, and tells
                // OnNewMessage whether there is a handler to remove.
                if (ChatManager.Instance is { } manager && !hearsMessages)
                {
                    hearsMessages = true;
                    manager.OnMessageReceived += OnNewMessage;
                }
                break;
            case ChatWindowMessages.DATE_EVENT:
                // The invariant culture fixes the calendar too; some cultures would count the year
                // differently.
                eventText.Text = data.creationDate?.ToString(DATE_FORMAT, CultureInfo.InvariantCulture) ?? "";
                // Leaves before FillEvent and FollowLanguage, since a plain date reads the same in
                // every language.
                return;
        }
        FillEvent();
        FollowLanguage();
    }

    private void FillEvent()
    {
        var alias = data.alias.ToUpperInvariant();
        // The parts are joined as they are, so any space between them must come from the
        // translation. For a kick, English puts the alias first ("MIA" and then the phrase), while
        // other languages get the phrase, the alias and a full stop. An unknown event keeps the
        // text it has.
        eventText.Text = data.text switch
        {
            "CREATE" => alias + Localizer.Translate(CREATE_TERM),
            "JOIN" => alias + Localizer.Translate(JOIN_TERM),
            "LEFT" => alias + Localizer.Translate(LEFT_TERM),
            "KICK" when Localizer.Language == Language.English => alias + Localizer.Translate(KICK_TERM),
            "KICK" => Localizer.Translate(KICK_TERM) + alias + ".",
            ChatWindowMessages.RESPECT_EVENT => Localizer.Translate(RESPECT_TERM),
            _ => eventText.Text,
        };
    }

    /// <summary>Rebuilds the words by the same rules; a change of day and a picture need no words.</summary>
    public void OnLanguageUpdated(string code)
    {
        // The order of the cases matters: removed rows come first, or a removed canned message
        // would show its words again. The code argument is not read, as Localizer supplies the
        // language.
        switch (data.type)
        {
            case "CANNED_MESSAGE" when IsRemoved:
            case "TEXT" when IsRemoved:
                // The row is known to be removed, so the method returns before it looks at the
                // flag, and false serves canned rows as well.
                FillRemovedOrCanned(canned: false);
                break;
            case "CANNED_MESSAGE" when cannedData is { } canned:
                messageText.Text = CannedText(canned);
                break;
            case "CANNED_MESSAGE":
                // An unknown code has no record to translate: its notice is shown again in the new language.
                messageText.Text = ForbiddenPrefix() + Localizer.Translate(DISABLED_TERM);
                break;
            case "EVENT" when data.text != ChatWindowMessages.DATE_EVENT:
                FillEvent();
                break;
        }
    }

    /// <summary>The welcome notice gives way to the first message after it.</summary>
    public void OnNewMessage(ChatMessageData message)
    {
        // Detached before the row is destroyed, or the manager would go on calling a dead row.
        // Unsubscribing while the event is being raised is allowed in C#, as the running call
        // works on its own list of handlers.
        if (hearsMessages && ChatManager.Instance is { } manager)
            manager.OnMessageReceived -= OnNewMessage;
        hearsMessages = false;
        controller?.SetContentPivotDown();
        SceneObject.Destroy();
    }
}
