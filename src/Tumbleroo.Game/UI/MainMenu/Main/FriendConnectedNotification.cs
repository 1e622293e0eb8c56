/*
 * Queues the public IDs of friends who come online and names them in a bubble, one after another.
 * FriendsManager's event feeds the queue from creation to destruction, so entries can gather while
 * the object is inactive, and OnEnable then picks them up. The head of the queue is the friend on
 * show or next in line; it leaves when its time is up or when it cannot be shown. OnFrame ends a
 * toast, and the end of the bubble's shrinking starts the next.
 */
namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>A toast that names a friend who has just come online, one friend at a time, each for a while.</summary>
public sealed class FriendConnectedNotification : Component
{
    public const float notificationTime = 10.0f;
    public const float notificationAnimationTime = 0.25f;

    public required ISceneNode notificationBubble;
    public required Label friendNameText;

    private readonly List<string> notificationQueue = [];

    /// <summary>Game time at which the shown toast began; 0 while none shows.</summary>
    private float lastNotificationStartTime;

    public IReadOnlyList<string> Queue => notificationQueue;

    public bool IsShowing => lastNotificationStartTime != 0;

    private static TeamManager? Team => TeamManager.Instance;

    /// <summary>A friend is worth naming only to whoever could still invite them.</summary>
    public void OnFriendConnected(Friend friend)
    {
        // Outside a team the friend is queued without further checks.
        if (Team is { IsCurrentlyInTeam: true } team)
        {
            if (!team.IsHost || team.CurrentStatus == TeamManager.PlayerStatus.READY)
                return;
            if (team.IsTeammate(friend.publicID))
                return;
        }
        notificationQueue.Add(friend.publicID);
        // A count of 1 means that the new entry is the head. Behind others it waits its turn, and
        // on an inactive object it waits for OnEnable.
        if (SceneObject.IsActiveInScene && notificationQueue.Count == 1)
            StartNotification(friend.publicID);
    }

    /// <summary>An entry that cannot be shown is dropped, and the next one shown in its place, so the queue never stalls.</summary>
    private void StartNotification(string friendID)
    {
        while (true)
        {
            // Comparing with true catches a missing manager as well as an unknown ID, so friend is
            // set by the time Show gets it.
            if (FriendsManager.Instance?.FriendsByID.TryGetValue(friendID, out var friend) != true)
                Log.Error("Friend ID not found.");
            else if (Team is { TeamIsFull: true })
                Log.Info($"Team full: no toast for {friendID}.");
            else
            {
                Show(friend!);
                return;
            }
            // This drops the head, so callers must pass the ID that stands first in the queue.
            notificationQueue.RemoveAt(0);
            if (notificationQueue.Count == 0)
            {
                notificationBubble.SceneObject.Active = false;
                return;
            }
            friendID = notificationQueue[0];
        }
    }

    private void Show(Friend friend)
    {
        // At a clock time of 0 the start would read as "none showing", so the smallest positive
        // float stands in for it.
        lastNotificationStartTime = Math.Max(Clock.Time, float.Epsilon);
        friendNameText.Text = friend.alias;
        friendNameText.Color = GeneralUtils.GetColorFromHex(friend.aliasColorHex);
        notificationBubble.SceneObject.Active = true;
        var bubble = notificationBubble.SceneObject.Transform;
        bubble.LocalScale = Vector3.Zero;
        bubble.TweenScale(1, notificationAnimationTime).Eased(Eases.OutElastic(0.1f, 0.1f));
    }

    protected override void OnCreate()
    {
        if (FriendsManager.Instance is { } friends)
            friends.OnFriendConnected += OnFriendConnected;
    }

    protected override void OnDestroy()
    {
        if (FriendsManager.Instance is { } friends)
            friends.OnFriendConnected -= OnFriendConnected;
    }

    protected override void OnEnable()
    {
        if (notificationQueue.Count == 0)
            return;
        // A toast that began at 12 is left alone on a return at 20; on a return at 30 it is
        // dropped without the shrinking, and the next one starts.
        if (IsShowing)
        {
            if (Clock.Time <= lastNotificationStartTime + notificationTime)
                return;
            lastNotificationStartTime = 0;
            notificationBubble.SceneObject.Active = false;
            notificationQueue.RemoveAt(0);
            if (notificationQueue.Count == 0)
                return;
        }
        StartNotification(notificationQueue[0]);
    }

    protected override void OnFrame()
    {
        if (!IsShowing || notificationQueue.Count == 0 || Clock.Time <= lastNotificationStartTime + notificationTime)
            return;
        // Cleared before the bubble shrinks, or the following frames would find the time still
        // expired and remove further entries.
        lastNotificationStartTime = 0;
        notificationQueue.RemoveAt(0);
        StopNotification();
    }

    private void StopNotification() =>
        notificationBubble
            .SceneObject.Transform.TweenScale(0, notificationAnimationTime)
            .OnComplete(() =>
            {
                // Checked when the shrinking ends, not when it starts, so a friend queued
                // meanwhile is seen.
                if (notificationQueue.Count == 0)
                    notificationBubble.SceneObject.Active = false;
                else
                    StartNotification(notificationQueue[0]);
            });
}
