namespace Tumbleroo.UI.Match;

/// <summary>Slides toasts in from the right, stacks them and fades them out. Places are shares of its own rectangle.</summary>
public abstract class NotificationToastsManager : Widget
{
    private const float OFF_SCREEN_X = 1.5f;

    public required Curve notificationSlidingInCurve;
    public float timeSlidingIn = 0.5f;
    public float timeadingOut = 0.5f;

    /// <summary>From its showing to the start of its fade, in real time.</summary>
    public float timeShowingNotification = 2.5f;
    public float verticalSpeed = 6;

    /// <summary>Negative for a stack that grows downward.</summary>
    public float verticalOffsetWhenStacked = 0.6f;

    /// <summary>In the order in which they were shown.</summary>
    private readonly OrderedDictionary<UIRect, ActiveNotificationData> activeNotifications = [];

    public int NumActiveNotifications => activeNotifications.Count;

    /// <summary>One that is still on screen starts afresh.</summary>
    public void ShowNotification(UIRect newNotification)
    {
        HideNotification(newNotification);
        var data = new ActiveNotificationData
        {
            targetBaseAnchorY = verticalOffsetWhenStacked * NumActiveNotifications,
        };
        activeNotifications.Add(newNotification, data);
        newNotification.SceneObject.Active = true;
        UIGroup.Of(newNotification).Alpha = 1;
        Place(newNotification, OFF_SCREEN_X, data.targetBaseAnchorY);
        data.slide = new Tween(
            newNotification,
            timeSlidingIn,
            t =>
                Place(
                    newNotification,
                    OFF_SCREEN_X * (1 - notificationSlidingInCurve.Evaluate(t)),
                    newNotification.AnchorMin.Y
                )
        );
        data.fade = Delay.Call(timeShowingNotification, () => FadeNotifiactionOut(newNotification), newNotification);
    }

    public void FadeNotifiactionOut(UIRect notification) =>
        activeNotifications[notification].fade = UIGroup
            .Of(notification)
            .TweenAlpha(0, timeadingOut)
            .OnComplete(() => HideNotification(notification));

    public void HideNotification(UIRect notification)
    {
        if (!activeNotifications.Remove(notification, out var data))
            return;
        data.slide?.Kill();
        data.fade?.Kill();
        NotificationHidden(notification);
        for (var i = 0; i < NumActiveNotifications; i++)
            MoveNotificationDown(i);
    }

    public void MoveNotificationDown(int index) =>
        activeNotifications.GetAt(index).Value.targetBaseAnchorY = verticalOffsetWhenStacked * index;

    protected abstract void NotificationHidden(UIRect notification);

    protected override void OnFrame()
    {
        foreach (var (toast, data) in activeNotifications)
        {
            var y = Scalar.MoveTowards(toast.AnchorMin.Y, data.targetBaseAnchorY, verticalSpeed * Clock.Delta);
            Place(toast, toast.AnchorMin.X, y);
        }
    }

    private static void Place(UIRect toast, float x, float y) =>
        (toast.AnchorMin, toast.AnchorMax) = (new Vector2(x, y), new Vector2(x + 1, y + 1));

    private sealed class ActiveNotificationData
    {
        public Tween? slide;

        /// <summary>The wait for the fade, and then the fade.</summary>
        public Tween? fade;
        public float targetBaseAnchorY;
    }
}
