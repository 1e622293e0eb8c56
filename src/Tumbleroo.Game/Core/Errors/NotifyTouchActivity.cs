namespace Tumbleroo.Core;

/// <summary>Tells the lobby that the player is still there: only after a touch, and at most once in each period.</summary>
public sealed class NotifyTouchActivity : Singleton<NotifyTouchActivity>
{
    /// <summary>The period, in seconds.</summary>
    public float maxNotificationTime = 30;

    private float lastNotificationTime;
    private bool touched;

    protected override void OnCreate() => TryBecomeKeptInstance();

    protected override void OnStart() => lastNotificationTime = Clock.Time;

    protected override void OnFrame()
    {
        touched |= Controls.IsTouching || Controls.TouchBegan;
        if (!touched || Clock.Time - lastNotificationTime <= maxNotificationTime)
            return;

        LobbyManager.Instance?.NotifyScreenTouch();
        (touched, lastNotificationTime) = (false, Clock.Time);
    }
}
