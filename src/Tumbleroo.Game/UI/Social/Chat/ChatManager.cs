/*
 * Holds the team's messages in one list and tells listeners what changes in it, driven by the
 * lobby's events between OnEnable and OnDisable. The history that comes with a connection and the
 * live messages both pass through TryAdd, which keeps one record per message_id and merges repeats
 * into it. A live message that is new raises OnMessageReceived, while history is taken in without
 * that event. Creating or joining a team empties the list.
 */
namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>The current team's conversation. Even the player's own messages enter it only as the lobby echoes them.</summary>
public sealed class ChatManager : Singleton<ChatManager>
{
    public readonly List<ChatMessageData> messages = [];

    public event Action<ChatMessageData>? OnMessageReceived;
    public event Action<string>? OnMessageDeleted;
    public event Action? OnNewTeamChat;

    protected override void OnCreate() => TryBecomeInstance();

    protected override void OnEnable()
    {
        var lobby = LobbyManager.Required;
        lobby.OnConnectedToLobby += OnConnectedToLobby;
        lobby.OnChatMessageReceived += MessageReceived;
        lobby.OnChatMessageDeleted += MessageDeleted;
        lobby.OnTeamCreated += NewTeam;
        lobby.OnJoinedTeam += TeamJoinedCallback;
    }

    protected override void OnDisable()
    {
        // Without a lobby instance there is nothing left to detach from; otherwise these lines
        // must mirror OnEnable one for one.
        if (LobbyManager.Instance is not { } lobby)
            return;
        lobby.OnConnectedToLobby -= OnConnectedToLobby;
        lobby.OnChatMessageReceived -= MessageReceived;
        lobby.OnChatMessageDeleted -= MessageDeleted;
        lobby.OnTeamCreated -= NewTeam;
        lobby.OnJoinedTeam -= TeamJoinedCallback;
    }

    /// <summary>Whoever is connecting hears the greeting after the chat, so a bad history must not stop it.</summary>
    private void OnConnectedToLobby(JObject greeting)
    {
        try
        {
            // A greeting whose group has no id leaves the held list as it is.
            if (greeting.Object("group") is var group && group.Has("id"))
                group.List("messages", data => new ChatMessageData(data)).ForEach(message => TryAdd(message));
        }
        catch (RecordException exception)
        {
            Log.Error($"The chat history is unreadable: {exception.Message}");
        }
    }

    private void MessageReceived(JObject payload)
    {
        var message = new ChatMessageData(payload);
        if (TryAdd(message))
            OnMessageReceived?.Invoke(message);
    }

    /// <summary>Every reconnection brings the whole history again, with what was deleted or reported meanwhile.</summary>
    private bool TryAdd(ChatMessageData message)
    {
        var held = Find(message.message_id);
        if (held is null)
        {
            messages.Add(message);
            return true;
        }
        // Deletion goes one way: a record once marked stays deleted even if a later copy says
        // false.
        held.deleted |= message.deleted;
        // The first report wins, so a later copy does not replace reportedBy.
        if (message.reported && !held.reported)
            (held.reported, held.reportedBy) = (true, message.reportedBy);
        return false;
    }

    private void MessageDeleted(string messageID)
    {
        if (Find(messageID) is not { } message)
        {
            Log.Error("Message ID not found on current Team chat");
            return;
        }
        // Marked before the event, so that a handler reading the list already finds it deleted;
        // the record itself stays in the list.
        message.deleted = true;
        OnMessageDeleted?.Invoke(messageID);
    }

    private ChatMessageData? Find(string messageID) => messages.Find(message => message.message_id == messageID);

    private void TeamJoinedCallback(JObject team) => StartAfresh();

    private void NewTeam(string groupID) => StartAfresh();

    private void StartAfresh()
    {
        // Emptied first, so that listeners who redraw on the event find no old messages.
        messages.Clear();
        OnNewTeamChat?.Invoke();
    }
}
