using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>
/// The speech bubble over one party slot's character: the latest emote, canned message or typed text that its player
/// sent from the chat. A teammate's bubble comes back when the view is shown again, until it has faded.
/// </summary>
public sealed partial class ChatWindowBubble : Widget
{
    public const string MENU_CONTEXT = "menu";
    public const int CUSTOM_MESSAGE_MAX_LENGTH = 50;
    public const string ELLIPSIS = "...";
    public const string EMOTICON_TYPE = "EMOTICON";
    public const string CANNED_TYPE = "CANNED_MESSAGE";
    public const string TEXT_TYPE = "TEXT";
    private const float POP_SECONDS = 0.15f;
    private const float FADE_SECONDS = 2;

    public enum MessageType
    {
        NONE = 0,
        EMOTE = 1,
        CANNED = 2,
        CUSTOM = 3,
    }

    /// <summary>The last of each kind that a player sent, and which of them is up; they outlive the views.</summary>
    public static readonly Dictionary<string, string> usedEmotesByPlayerID = [];
    public static readonly Dictionary<string, string> usedMessagesByPlayerID = [];
    public static readonly Dictionary<string, string> usedCustomMessagesByPlayerID = [];
    public static readonly Dictionary<string, MessageType> activeMessageTypeByPlayerID = [];

    /// <summary>The message behind each player's bubble that is up, so that its deletion takes the bubble down for good.</summary>
    public static readonly Dictionary<string, string> activeMessageIDByPlayerID = [];

    /// <summary>When each player's bubble that is up came, in real time: a slot filled later shows it for what is left.</summary>
    public static readonly Dictionary<string, float> shownSinceByPlayerID = [];

    static ChatWindowBubble() => FrameLoop.Resetting += ForgetAll;

    public bool localPlayer;
    public float emoteDuration = 60;
    public required ISceneNode emoteBubble;
    public required Image emote;
    public required UIGroup emoteCanvas;
    public required ISceneNode messageBubble;
    public required Label message;
    public required UIGroup messageCanvas;
    public required ISceneNode customMessageBubble;
    public required Label customMessage;
    public required UIRect customMessageRect;
    public required UIGroup customMessageCanvas;
    public AudioSource? emoteSound;
    public AudioSource? messageSound;

    /// <summary>The slot whose teammate a bubble that is not the local player's follows.</summary>
    public TeamFriendCharacterSlot? friendCharacterSlot;

    private Tween? emoteTween;
    private Tween? cannedMessageTween;
    private Tween? customMessageTween;
    private string currentMessageCode = "";
    private string currentMessageID = "";

    /// <summary>Whose messages this bubble shows.</summary>
    public string? PlayerID => localPlayer ? ClientManager.Instance?.PublicPlayerID : friendCharacterSlot?.FriendID;

    public string CurrentMessageID => currentMessageID;

    /// <summary>Which of the three bubbles is up, if any.</summary>
    public MessageType Shown =>
        emoteBubble.SceneObject.Active ? MessageType.EMOTE
        : messageBubble.SceneObject.Active ? MessageType.CANNED
        : customMessageBubble.SceneObject.Active ? MessageType.CUSTOM
        : MessageType.NONE;

    public static void ForgetAll()
    {
        usedEmotesByPlayerID.Clear();
        usedMessagesByPlayerID.Clear();
        usedCustomMessagesByPlayerID.Clear();
        activeMessageTypeByPlayerID.Clear();
        activeMessageIDByPlayerID.Clear();
        shownSinceByPlayerID.Clear();
    }

    private static void Forget(string playerID)
    {
        usedEmotesByPlayerID.Remove(playerID);
        usedMessagesByPlayerID.Remove(playerID);
        usedCustomMessagesByPlayerID.Remove(playerID);
        activeMessageTypeByPlayerID.Remove(playerID);
        activeMessageIDByPlayerID.Remove(playerID);
        shownSinceByPlayerID.Remove(playerID);
    }

    /// <summary>The catalogue's text of a canned message in the current language; null for a code it lacks.</summary>
    public static string? CannedText(string code) =>
        int.TryParse(code, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
        && ClientManager.Instance?.CannedMessages.TryGetValue(number, out var data) == true
            ? ChatWindowCannedMessage.TextOf(data)
            : null;

    private static MessageType TypeOf(string type) =>
        type switch
        {
            EMOTICON_TYPE => MessageType.EMOTE,
            CANNED_TYPE => MessageType.CANNED,
            _ => MessageType.CUSTOM,
        };

    /// <summary>Long typed texts are cut so that the bubble keeps its size.</summary>
    public static string Shortened(string text) =>
        text.Length > CUSTOM_MESSAGE_MAX_LENGTH ? text[..CUSTOM_MESSAGE_MAX_LENGTH] + ELLIPSIS : text;

    protected override void OnCreate()
    {
        if (TeamManager.Instance is { } team)
        {
            team.OnTeammateKickedOut += OnTeamMateLeft;
            team.OnTeammateLeft += OnTeamMateLeft;
            team.OnTeamLeft += OnTeamLeft;
            team.OnJoinedTeam += DisableBubbles;
            team.OnNewTeammate += OnNewTeamMate;
        }
        if (ChatManager.Instance is { } chat)
        {
            chat.OnMessageReceived += OnNewChatMessage;
            chat.OnMessageDeleted += OnMessageDeleted;
        }
        SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;
        if (!localPlayer && friendCharacterSlot is not null)
            friendCharacterSlot.OnSetup += OnSetup;
    }

    protected override void OnEnable() => UpdateMessage(PlayerID);

    protected override void OnDestroy()
    {
        activeMessageTypeByPlayerID.Clear();
        shownSinceByPlayerID.Clear();
        if (TeamManager.Instance is { } team)
        {
            team.OnTeammateKickedOut -= OnTeamMateLeft;
            team.OnTeammateLeft -= OnTeamMateLeft;
            team.OnTeamLeft -= OnTeamLeft;
            team.OnJoinedTeam -= DisableBubbles;
            team.OnNewTeammate -= OnNewTeamMate;
        }
        if (ChatManager.Instance is { } chat)
        {
            chat.OnMessageReceived -= OnNewChatMessage;
            chat.OnMessageDeleted -= OnMessageDeleted;
        }
        SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
        if (friendCharacterSlot is not null)
            friendCharacterSlot.OnSetup -= OnSetup;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    /// <summary>Only what was sent from the menu's chat shows here; the results screen's emotes do not.</summary>
    public void OnNewChatMessage(ChatMessageData messageData)
    {
        if (!string.Equals(messageData.context, MENU_CONTEXT, StringComparison.OrdinalIgnoreCase))
            return;
        var used = messageData.type switch
        {
            EMOTICON_TYPE => usedEmotesByPlayerID,
            CANNED_TYPE => usedMessagesByPlayerID,
            TEXT_TYPE => usedCustomMessagesByPlayerID,
            _ => null,
        };
        if (used is null)
            return;

        // A teammate's canned code that this catalogue lacks shows nothing at all, nor comes back later.
        if (messageData.type == CANNED_TYPE && CannedText(messageData.text) is null)
        {
            Log.Warning($"Canned message {messageData.text} from {messageData.playerID} is not in the catalogue.");
            return;
        }
        // Every bubble keeps what came, even the own one: a joiner's teammates have no slot until the view is built
        // again, and the slot that then takes the sender shows what the sender has up.
        used[messageData.playerID] = messageData.text;
        activeMessageTypeByPlayerID[messageData.playerID] = TypeOf(messageData.type);
        activeMessageIDByPlayerID[messageData.playerID] = messageData.message_id;
        shownSinceByPlayerID[messageData.playerID] = Clock.RealTime;
        if (messageData.playerID != PlayerID)
            return;

        currentMessageID = messageData.message_id;
        switch (messageData.type)
        {
            case EMOTICON_TYPE:
                ShowEmoteBubble(messageData.text);
                break;
            case CANNED_TYPE:
                ShowMessageBubbe(messageData.text);
                break;
            default:
                ShowCustomMessageBubbe(messageData.text);
                break;
        }
    }

    public void ShowEmoteBubble(string code)
    {
        Show(MessageType.EMOTE);
        LoadEmote(code);
        emoteSound?.Play();
    }

    public void ShowMessageBubbe(string code)
    {
        Show(MessageType.CANNED);
        currentMessageCode = code;
        message.Text = CannedText(code) ?? "";
        messageSound?.Play();
    }

    public void ShowCustomMessageBubbe(string text)
    {
        Show(MessageType.CUSTOM);
        currentMessageCode = "";
        customMessage.Text = Shortened(text);
        StartRoutine(RebuildCustomLayout());
        messageSound?.Play();
    }

    /// <summary>The label has its new size only after a frame; then the bubble around it follows at once.</summary>
    private IEnumerator<Wait> RebuildCustomLayout()
    {
        yield return Wait.NextFrame;
        customMessageRect.MarkLayoutDirty();
        UILayout.RebuildAll();
    }

    private void LoadEmote(string code)
    {
        var assets = RemoteAssetsManager.Instance;
        assets?.ReleaseDynamicSprites(this);
        assets?.AssignDynamicSpriteToImage(this, code.ToLowerInvariant(), emote);
    }
}
