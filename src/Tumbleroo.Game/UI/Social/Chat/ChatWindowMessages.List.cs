namespace Tumbleroo.UI.MainMenu.Chat;

public sealed partial class ChatWindowMessages
{
    public const string DATE_EVENT = "DATE";
    public const string RESPECT_EVENT = "RESPECT";

    /// <summary>Once per window: hears the manager and takes the lobby's length limit.</summary>
    public void Initialize()
    {
        if (ChatManager.Instance is { } manager && subscribed is null)
        {
            subscribed = manager;
            manager.OnMessageReceived += OnNewMessage;
            manager.OnMessageDeleted += OnMessageDeleted;
        }
        if (ClientManager.Instance is { chatConfiguration.messageMaxLength: > 0 and var limit })
            customMessageMaxCharacteres = limit;
        customMessageCounter.SetNumber(customMessageMaxCharacteres);
        customMessageCounter.Color = counterDefaultColor;
        inputField.CharacterLimit = customMessageMaxCharacteres;
        inputField.Filter = (text, index, added) =>
            ClientManager.ValidateAliasInput(text, index, added) is var kept and not '\0' ? kept : null;
        inputField.Changed += _ => OnUpdatedEditor();
        inputField.Submitted += _ => SendCustomMessage();
        deleteCustomButton.Interactable = false;
        teammateColors.Clear();
    }

    /// <summary>Builds the list anew from the manager's messages, so that a rebuilt list looks as a new one would.</summary>
    public void ResetMessages()
    {
        chatContent.SceneObject.DestroyChildren();
        uiMessages ??= [];
        uiMessages.Clear();
        teammateColors.Clear();
        currentColorIndex = 1;
        lastMessageData = null;
        if (ChatManager.Instance is { } manager)
        {
            foreach (var message in manager.messages)
                OnNewMessage(message);
        }
        AddRespectMessage();
        ScrollToNewest();
    }

    public void OnNewMessage(ChatMessageData messageData)
    {
        uiMessages ??= [];
        if (uiMessages.ContainsKey(messageData.message_id))
        {
            Log.Warning(
                $"Chat is trying to shown an already existing message: [{messageData.type}] {messageData.text}"
            );
            return;
        }
        if (lastMessageData is not null && IsAnotherDay(lastMessageData.creationDate, messageData.creationDate))
            AddDateMessage(messageData.creationDate);
        lastMessageData = messageData;
        UpdateColorIndex(messageData);
        uiMessages[messageData.message_id] = AddMessage(messageData);
        ScrollToNewest();
    }

    private void ScrollToNewest()
    {
        if (chatScroll is null)
            return;
        chatContent.RebuildLayout();
        chatScroll.NormalizedPosition = Vector2.Zero;
    }

    /// <summary>Whole calendar dates are compared: the same day of two months is still another day.</summary>
    public static bool IsAnotherDay(DateTime? previous, DateTime? next) =>
        previous is { } before && next is { } after && before.Date != after.Date;

    public void OnMessageDeleted(string messageID)
    {
        if (uiMessages is not null && uiMessages.TryGetValue(messageID, out var row))
            row.DeleteMessage();
        else
            Log.Error("Could not remove chat message, id not found: " + messageID);
    }

    public ChatUIMessage AddMessage(ChatMessageData messageData)
    {
        var row = messageTemplate.Instantiate(chatContent);
        row.Setup(messageData, this);
        return row;
    }

    public void AddDateMessage(DateTime? date) =>
        AddMessage(
            new ChatMessageData
            {
                type = "EVENT",
                text = DATE_EVENT,
                creationDate = date,
            }
        );

    /// <summary>The welcome notice, once a run, and only over a list short enough to leave it room.</summary>
    public void AddRespectMessage()
    {
        if (respectShown)
            return;
        respectShown = true;
        if ((uiMessages?.Count ?? 0) > 2)
            return;
        chatContent.Pivot = new Vector2(0, 1);
        AddMessage(new ChatMessageData { type = "EVENT", text = RESPECT_EVENT });
    }

    /// <summary>Anchors the rows at the bottom again, once the welcome notice has gone.</summary>
    public void SetContentPivotDown()
    {
        if (this.Exists() && chatContent.Exists())
            chatContent.Pivot = Vector2.Zero;
    }

    /// <summary>A member who leaves or is kicked frees a slot for the next new sender.</summary>
    public void UpdateColorIndex(ChatMessageData messageData)
    {
        if (messageData.type != "EVENT")
            return;
        if (messageData.text is "LEFT" or "KICK")
            currentColorIndex--;
        currentColorIndex = Math.Clamp(currentColorIndex, 1, 3);
    }

    /// <summary>The local player's colour is the first; each teammate keeps the slot given at its first coloured row.</summary>
    public Color GetMessageColor(string playerID, bool deleted, bool background)
    {
        var configuration = ClientManager.Required.chatConfiguration;
        var colors = (background, deleted) switch
        {
            (true, true) => configuration.removedBackgroundColor,
            (true, false) => configuration.backgroundColor,
            (false, true) => configuration.removedTextColor,
            (false, false) => configuration.textColor,
        };
        var slot = SlotOf(playerID);
        return slot < colors.Length ? colors[slot] : Color.White;
    }

    private int SlotOf(string playerID)
    {
        if (playerID == ClientManager.Required.PublicPlayerID)
            return 0;
        if (!teammateColors.TryGetValue(playerID, out var slot))
        {
            slot = teammateColors[playerID] = currentColorIndex;
            currentColorIndex = Math.Max(Math.Min(currentColorIndex + 1, 3), 1);
        }
        return slot;
    }
}
