namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>A bubble pops in, stays, fades and goes; the team's changes and deletions cut that short.</summary>
public sealed partial class ChatWindowBubble
{
    private (ISceneNode Bubble, UIGroup Canvas) PartsOf(MessageType type) =>
        type switch
        {
            MessageType.EMOTE => (emoteBubble, emoteCanvas),
            MessageType.CANNED => (messageBubble, messageCanvas),
            _ => (customMessageBubble, customMessageCanvas),
        };

    private void Show(MessageType type)
    {
        if (!localPlayer && PlayerID is { } player)
        {
            activeMessageTypeByPlayerID[player] = type;
            shownSinceByPlayerID[player] = Clock.RealTime;
        }
        StopTimers();
        HideAll();
        var (bubble, canvas) = PartsOf(type);
        bubble.SceneObject.Active = true;
        canvas.Alpha = 1;
        var rect = bubble.AsRect();
        rect.LocalScale = Vector3.Zero;
        rect.TweenScale(1, POP_SECONDS).Eased(Eases.OutElastic(0.1f, 0.1f));
        SetTimer(type, Delay.Call(emoteDuration, () => FadeOut(type), this));
    }

    /// <summary>The fade takes the timer's place, so that stopping the timers stops it too.</summary>
    private void FadeOut(MessageType type, float seconds = FADE_SECONDS)
    {
        var (bubble, canvas) = PartsOf(type);
        SetTimer(
            type,
            canvas
                .TweenAlpha(0, seconds)
                .InRealTime()
                .OnComplete(() =>
                {
                    bubble.SceneObject.Active = false;
                    if (!localPlayer && PlayerID is { } player)
                    {
                        activeMessageTypeByPlayerID[player] = MessageType.NONE;
                        activeMessageIDByPlayerID.Remove(player);
                        shownSinceByPlayerID.Remove(player);
                    }
                })
        );
    }

    private void SetTimer(MessageType type, Tween timer)
    {
        switch (type)
        {
            case MessageType.EMOTE:
                emoteTween = timer;
                break;
            case MessageType.CANNED:
                cannedMessageTween = timer;
                break;
            default:
                customMessageTween = timer;
                break;
        }
    }

    private void StopTimers()
    {
        emoteTween?.Kill();
        cannedMessageTween?.Kill();
        customMessageTween?.Kill();
        (emoteTween, cannedMessageTween, customMessageTween) = (null, null, null);
    }

    private void HideAll()
    {
        emoteBubble.SceneObject.Active = false;
        messageBubble.SceneObject.Active = false;
        customMessageBubble.SceneObject.Active = false;
    }

    public void DisableBubbles()
    {
        StopTimers();
        HideAll();
    }

    /// <summary>
    /// Shows again what the player has up, as the view comes back or the slot takes another teammate, for what is left
    /// of its time and then with its fade, as if it had been shown here since it came.
    /// </summary>
    public void UpdateMessage(string? playerID)
    {
        HideAll();
        if (localPlayer || playerID is null)
            return;
        if (!activeMessageTypeByPlayerID.TryGetValue(playerID, out var type) || type == MessageType.NONE)
            return;
        activeMessageIDByPlayerID.TryGetValue(playerID, out var id);
        var shown = shownSinceByPlayerID.TryGetValue(playerID, out var since) ? Clock.RealTime - since : 0;
        if (shown >= emoteDuration + FADE_SECONDS || WasDeleted(id))
        {
            // Its time ran out while no bubble showed it, or the history of a reconnection says that it was removed.
            activeMessageTypeByPlayerID[playerID] = MessageType.NONE;
            activeMessageIDByPlayerID.Remove(playerID);
            shownSinceByPlayerID.Remove(playerID);
            return;
        }
        StopTimers();
        var (bubble, canvas) = PartsOf(type);
        bubble.SceneObject.Active = true;
        bubble.AsRect().LocalScale = Vector3.One;
        var fading = shown - emoteDuration;
        canvas.Alpha = fading > 0 ? 1 - fading / FADE_SECONDS : 1;
        if (fading > 0)
            FadeOut(type, FADE_SECONDS - fading);
        else
            SetTimer(type, Delay.Call(-fading, () => FadeOut(type), this));
        currentMessageID = id ?? "";
        switch (type)
        {
            case MessageType.EMOTE when usedEmotesByPlayerID.TryGetValue(playerID, out var code):
                LoadEmote(code);
                break;
            case MessageType.CANNED when usedMessagesByPlayerID.TryGetValue(playerID, out var code):
                currentMessageCode = code;
                message.Text = CannedText(code) ?? "";
                break;
            case MessageType.CUSTOM when usedCustomMessagesByPlayerID.TryGetValue(playerID, out var text):
                currentMessageCode = "";
                customMessage.Text = Shortened(text);
                break;
        }
    }

    /// <summary>A deletion while the link was down raises nothing; only the history's mark tells of it.</summary>
    private static bool WasDeleted(string? messageID)
    {
        if (messageID is null || ChatManager.Instance is not { } chat)
            return false;
        foreach (var message in chat.messages)
            if (message.message_id == messageID && message.deleted)
                return true;
        return false;
    }

    public void OnSetup(string? oldPlayerID, string newPlayerId)
    {
        DisableBubbles();
        UpdateMessage(newPlayerId);
    }

    /// <summary>A deleted message's bubble goes at once, and its player has nothing up any more to come back.</summary>
    public void OnMessageDeleted(string messageID)
    {
        foreach (var (player, id) in activeMessageIDByPlayerID.ToArray())
        {
            if (id != messageID)
                continue;
            activeMessageTypeByPlayerID[player] = MessageType.NONE;
            activeMessageIDByPlayerID.Remove(player);
        }
        if (messageID != currentMessageID)
            return;
        currentMessageID = "";
        DisableBubbles();
    }

    public void OnLanguageUpdated(string code)
    {
        if (currentMessageCode != "")
            message.Text = CannedText(currentMessageCode) ?? "";
    }

    public void OnTeamLeft()
    {
        ForgetAll();
        DisableBubbles();
    }

    public void OnTeamMateLeft(string playerID)
    {
        Forget(playerID);
        if (!localPlayer && friendCharacterSlot?.FriendID == playerID)
            DisableBubbles();
    }

    public void OnNewTeamMate(Teammate teammate)
    {
        if (!localPlayer && friendCharacterSlot?.FriendID == teammate.publicID)
            DisableBubbles();
    }
}
