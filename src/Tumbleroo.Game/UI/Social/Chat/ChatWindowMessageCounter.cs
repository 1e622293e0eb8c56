/*
 * Keeps an unread tally and shows it on two badges. On creation it restores the saved last-seen
 * date and, if the team is still the stored one, replays the chat manager's history through the
 * same handler that later takes live messages. Opening the message list zeroes the tally and moves
 * the date up to the last counted message, as does enabling the component under a different team.
 * The date is saved when the component is destroyed.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>
/// Counts the teammates' messages that the player has not seen, on the chat button and inside the window.
/// Only the moment last seen is kept across runs: each run counts anew from the lobby's history.
/// </summary>
public sealed class ChatWindowMessageCounter : Component
{
    public const string lastMessageDatePlayerPref = "lastChatMessageDate";
    public const string lastTeamPlayerPref = "lastChatTeamID";
    public const int MOST_SHOWN = 9;

    /// <summary>The message list section; shown means active in the scene.</summary>
    public required ISceneNode chatWindowMessages;
    public required ISceneNode messageCounter;
    public required Label messageCounterText;
    public required ISceneNode chatButtonMessageCounter;
    public required Label chatButtonmessageCounterText;

    /// <summary>Messages created after it are unread.</summary>
    public DateTime lastViewedMessageDate;
    public DateTime lastNotViewedMessageDate = DateTime.MinValue;
    public int count;
    public string lastTeamID = "";

    /// <summary>
    /// The manager hooked in OnCreate, kept so that OnDestroy detaches from that same instance;
    /// null if there was none, and then no history is replayed.
    /// </summary>
    private ChatManager? subscribed;

    private static string CurrentTeamID => TeamManager.Instance?.PublicTeamID ?? "";

    public void OnMessageAdded(ChatMessageData message)
    {
        if (message.type is not ("EMOTICON" or "CANNED_MESSAGE" or "TEXT"))
            return;
        if (message.playerID == ClientManager.Instance?.PublicPlayerID)
            return;
        // Without a date a message cannot be placed before or after the last-seen mark, so it is
        // not counted.
        if (message.creationDate is not { } created)
            return;
        // While the list is in sight a message is seen at once and only sets the mark. Otherwise
        // it must be newer than the mark to count, which lets replayed history skip what was
        // already read.
        if (chatWindowMessages.SceneObject.IsActiveInScene)
            lastViewedMessageDate = created;
        else if (created > lastViewedMessageDate)
        {
            lastNotViewedMessageDate = created;
            count++;
        }
        if (count > 0)
            ShowCount();
    }

    /// <summary>The mark moves only forward, so that what an earlier run saw stays seen.</summary>
    public void OnChatMessagesOpened()
    {
        count = 0;
        messageCounter.SceneObject.Active = chatButtonMessageCounter.SceneObject.Active = false;
        // With the mark at 10:00 and unread messages at 10:05 and 10:07, it moves to 10:07; with
        // nothing counted it stays.
        if (lastNotViewedMessageDate > lastViewedMessageDate)
            lastViewedMessageDate = lastNotViewedMessageDate;
    }

    /// <summary>
    /// 9 gives "9", 10 gives "9+".
    /// </summary>
    public static string CountText(int count) =>
        count > MOST_SHOWN ? MOST_SHOWN + "+" : count.ToString(CultureInfo.InvariantCulture);

    private void ShowCount()
    {
        messageCounter.SceneObject.Active = chatButtonMessageCounter.SceneObject.Active = true;
        messageCounterText.Text = chatButtonmessageCounterText.Text = CountText(count);
    }

    protected override void OnCreate()
    {
        ChatWindowMessages.OnChatMessagesOpened += OnChatMessagesOpened;
        if (ChatManager.Instance is { } manager)
        {
            subscribed = manager;
            manager.OnMessageReceived += OnMessageAdded;
        }
        // The mark must be restored before the replay below compares against it; a missing or
        // unreadable value leaves the earliest date.
        if (
            Preferences.Has(lastMessageDatePlayerPref)
            && DateTime.TryParse(
                Preferences.GetString(lastMessageDatePlayerPref),
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var viewed
            )
        )
            lastViewedMessageDate = viewed;
        lastTeamID = Preferences.GetString(lastTeamPlayerPref, lastTeamID);
        if (CurrentTeamID == lastTeamID && subscribed is not null)
        {
            foreach (var message in subscribed.messages)
                OnMessageAdded(message);
        }
    }

    /// <summary>A new team starts at zero.</summary>
    protected override void OnEnable()
    {
        // Read before the next lines overwrite it, or a change of team would go unnoticed.
        lastTeamID = Preferences.GetString(lastTeamPlayerPref, lastTeamID);
        var current = CurrentTeamID;
        Preferences.SetString(lastTeamPlayerPref, current);
        if (current == lastTeamID)
            return;
        lastTeamID = current;
        OnChatMessagesOpened();
    }

    protected override void OnDestroy()
    {
        // Written and parsed with the invariant culture, so a change of device culture does not
        // affect reading it back.
        Preferences.SetString(
            lastMessageDatePlayerPref,
            lastViewedMessageDate.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
        );
        ChatWindowMessages.OnChatMessagesOpened -= OnChatMessagesOpened;
        if (subscribed is not null)
            subscribed.OnMessageReceived -= OnMessageAdded;
        subscribed = null;
    }
}
