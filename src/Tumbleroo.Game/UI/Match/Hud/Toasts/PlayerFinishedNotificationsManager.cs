namespace Tumbleroo.UI.Match;

/// <summary>Announces every racer's finish, and the player's own laps.</summary>
public sealed class PlayerFinishedNotificationsManager : NotificationToastsManager
{
    public required Dictionary<FinishPlayerType, Template<PlayerFinishedNotification>> playerFinishNotificationsByType;
    public required Template<LapCompletedNotification> lapNotification;

    private int lastLapShown;

    public void ShowPlayerFinishedNotification(RunnerPlayer player, int position, FinishPlayerType finishPlayerType)
    {
        ClientGameController.Required.globalSFXManager.PlaySFX("PlayerFinishedNotification");
        if (finishPlayerType == FinishPlayerType.ELIMINATED && position == 1)
            finishPlayerType = FinishPlayerType.FINISHED;
        if (!playerFinishNotificationsByType.TryGetValue(finishPlayerType, out var template))
            return;
        var toast = template.Instantiate(this);
        toast.InitNotification(player, position);
        ShowNotification(toast.UIRect);
    }

    public void ShowLapCompletedNotification(int currentLap, int lapTime)
    {
        var numLaps = GameModeSettings.Instance.NumCycles;
        if (currentLap <= lastLapShown || currentLap > numLaps)
            return;
        lastLapShown = currentLap;
        var toast = lapNotification.Instantiate(this);
        toast.InitNotification(currentLap, numLaps);
        ShowNotification(toast.UIRect);
    }

    protected override void OnStart()
    {
        ClientGameController.Required.OnPlayerFinished += ShowPlayerFinishedNotification;
        SceneObject.Add(
            new LocalRacerWatch(racer => racer.PathManager.OnAfterCurrentLapUpdated += ShowLapCompletedNotification)
        );
    }

    protected override void NotificationHidden(UIRect notification) => notification.SceneObject.Destroy();
}
