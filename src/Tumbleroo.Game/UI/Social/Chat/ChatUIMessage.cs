namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>
/// One row of the message list: a bubble for a typed, canned or emote message, or a centred line for an event,
/// a change of day or the welcome notice. It greys out what was removed and follows the language.
/// </summary>
public sealed partial class ChatUIMessage : Component
{
    public const string ME_TERM = "ui/global/me";
    public const string DELETED_TERM = "ui/team/chat_deleted_message";
    public const string REPORTED_TERM = "ui/team/chat_reported";
    public const string DISABLED_TERM = "ui/team/chat_disabled_message";
    public const string FORBIDDEN_SPRITE = "icon_forbidden";

    /// <summary>Room on the side away from the tail, so that own and teammates' bubbles stand apart.</summary>
    public const float BUBBLE_SHIFT = 25;
    public const float BUBBLE_MARGIN = 35;

    public delegate void DotMenuOpen(ChatUIMessage messageUI);

    /// <summary>Raised as a row opens its menu: every other row closes its own.</summary>
    public static event DotMenuOpen? OnDotMenuOpen;

    public ChatMessageData data = new();
    public required StackLayout verticalLayout;
    public required Image background;
    public required UIRect backgroundRect;
    public required Label messageText;
    public required Label aliasText;
    public required Label date;
    public required Label eventText;
    public Color eventBackgroundColor = Color.Black.WithAlpha(0.35f);
    public Color respectMessageColor = Color.White;
    public required Image emote;
    public required Image leftTriangle;
    public required Image rightTriangle;
    public required ISceneNode actionButtons;
    public required UIRect dotsButton;
    public required ISceneNode removeButton;
    public required ISceneNode reportButton;
    public ChatWindowMessages? controller;
    public CannedMessageData? cannedData;

    private bool followsLanguage;

    /// <summary>Reported by the local player in this run: the lobby's record says so only after the next sign-in.</summary>
    private bool reportedHere;
    private bool deletedHere;
    private bool hearsMessages;

    static ChatUIMessage() => FrameLoop.Resetting += () => OnDotMenuOpen = null;

    private static string LocalPlayerID => ClientManager.Instance?.PublicPlayerID ?? "";

    private bool IsOwn => data.playerID == LocalPlayerID;

    /// <summary>Deleted by its sender, or reported by the local player, who then no longer sees its words.</summary>
    public bool IsRemoved => IsDeleted || reportedHere || (data.reported && data.reportedBy == LocalPlayerID);

    /// <summary>Deleted in the lobby's record, or shown so here before the lobby's word comes back.</summary>
    private bool IsDeleted => data.deleted || deletedHere;

    private ISceneNode EmoteHolder => emote.SceneObject.Parent ?? emote.SceneObject;

    public const string OWN_ROW = "OwnMessage";
    public const string MATE_ROW = "MateMessage";
    public const string EVENT_ROW = "EventLine";

    public void Setup(ChatMessageData data, ChatWindowMessages controller)
    {
        (this.data, this.controller) = (data, controller);
        // Named by whose it is, so that a player's own rows can be told from the others' by name.
        SceneObject.Name =
            data.type == "EVENT" ? EVENT_ROW
            : IsOwn ? OWN_ROW
            : MATE_ROW;
        switch (data.type)
        {
            case "EMOTICON":
                SetupEmote();
                break;
            case "CANNED_MESSAGE":
                SetupText(canned: true);
                break;
            case "TEXT":
                SetupText(canned: false);
                break;
            case "EVENT":
                SetupEvent();
                break;
        }
    }

    /// <summary>The words of a removed message give way to a forbidden sign in the sender's removed colour.</summary>
    public string ForbiddenPrefix()
    {
        messageText.RichText = true;
        var color = controller?.GetMessageColor(data.playerID, true, false) ?? Color.White;
        return $"<sprite=\"{FORBIDDEN_SPRITE}\" index=0 color=#{Hex(color)}> ";
    }

    private static string Hex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    protected override void OnCreate() => OnDotMenuOpen += OtherMenuOpened;

    protected override void OnDestroy()
    {
        OnDotMenuOpen -= OtherMenuOpened;
        if (followsLanguage)
            SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
        if (hearsMessages && ChatManager.Instance is { } manager)
            manager.OnMessageReceived -= OnNewMessage;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void FollowLanguage()
    {
        if (followsLanguage)
            return;
        followsLanguage = true;
        SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;
    }
}
