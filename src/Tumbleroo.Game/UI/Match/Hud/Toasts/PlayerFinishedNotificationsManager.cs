namespace Tumbleroo.UI.Match;

/// <summary>Announces every racer's finish, and the player's own laps.</summary>
public sealed class PlayerFinishedNotificationsManager : NotificationToastsManager
{
    public required Dictionary<FinishPlayerType, Template<PlayerFinishedNotification>> playerFinishNotificationsByType;
    public required Template<LapCompletedNotification> lapNotification;

    private int lastLapShown;
    private Sprite[] lapPictures = [];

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
        if (Display.IsDrawing)
            RasteriseLapsAhead();
    }

    // What was made for toasts never shown must not be kept once the HUD is gone.
    protected override void OnDestroy()
    {
        Label.LetGoOfLettersAhead();
        foreach (var picture in lapPictures)
            picture.LetGoOfAhead();
    }

    /// <summary>
    /// A lap's toast has large letters, which would be rasterised in the frame that shows it. One laid out here, and
    /// never shown, has them made on other threads for each lap.
    /// </summary>
    private void RasteriseLapsAhead()
    {
        var numLaps = GameModeSettings.Instance.NumCycles;
        var sample = lapNotification.Instantiate(this);
        for (var lap = 1; lap <= numLaps; lap++)
        {
            sample.InitNotification(lap, numLaps);
            UILayout.RebuildAll();
            sample.textArea.RasteriseAhead(sample.textArea.Text);
        }
        var pictures = sample.GetAllInChildren<Image>();
        foreach (var picture in pictures)
            picture.RasteriseAhead();
        lapPictures = [.. pictures.Select(picture => picture.Sprite).OfType<Sprite>()];
        sample.SceneObject.Active = false;
        sample.SceneObject.Destroy();
    }

    protected override void NotificationHidden(UIRect notification) => notification.SceneObject.Destroy();
}
