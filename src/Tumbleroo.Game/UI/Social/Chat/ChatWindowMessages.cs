namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>
/// The message list: a row per message of the team, a line where the day changes, a welcome notice on the first
/// short list of the run, the teammates' colour slots, and the editor for typed messages.
/// </summary>
public sealed partial class ChatWindowMessages : Component
{
    /// <summary>Bottom offset of the list while the editor shows and while it is hidden.</summary>
    public const float editorOnSize = 160;
    public const float editorOffSize = 30;

    /// <summary>Whether the welcome notice was considered in this run; it shows at most once.</summary>
    public static bool respectShown;

    public delegate void ChatMessagesOpened();

    public delegate void MessageSent(string message);

    /// <summary>Raised whenever the message list comes into sight.</summary>
    public static event ChatMessagesOpened? OnChatMessagesOpened;

    /// <summary>Raised after a typed message went to the lobby, before it comes back.</summary>
    public static event MessageSent? OnMessageSent;

    /// <summary>The scrolling area; its bottom offset makes room for the editor.</summary>
    public required UIRect chatContainer;

    /// <summary>Parent of the rows, in display order.</summary>
    public required UIRect chatContent;

    /// <summary>Brought to the newest row as a message arrives.</summary>
    public ScrollView? chatScroll;
    public required ChatWriteButton writeButton;
    public required ISceneNode messageEditor;
    public required TextField inputField;
    public required Button deleteCustomButton;
    public required Label customMessageCounter;
    public Color counterDefaultColor = Color.White;
    public Color counterZeroColor = Color.White;
    public required ITemplate<ChatUIMessage> messageTemplate;

    public int customMessageMaxCharacteres = 100;
    public Dictionary<string, ChatUIMessage>? uiMessages;
    public readonly Dictionary<string, int> teammateColors = [];
    public int currentColorIndex = 1;
    public int lastCustomMensageLength;
    public ChatMessageData? lastMessageData;

    private ChatManager? subscribed;

    static ChatWindowMessages() =>
        FrameLoop.Resetting += () =>
        {
            respectShown = false;
            OnChatMessagesOpened = null;
            OnMessageSent = null;
        };

    /// <summary>Whether the editor bar is up; Back closes it before anything else.</summary>
    public bool IsEditorShown => messageEditor.SceneObject.Active;

    protected override void OnEnable() => OnChatMessagesOpened?.Invoke();

    protected override void OnDestroy()
    {
        if (subscribed is null)
            return;
        subscribed.OnMessageReceived -= OnNewMessage;
        subscribed.OnMessageDeleted -= OnMessageDeleted;
        subscribed = null;
    }
}
