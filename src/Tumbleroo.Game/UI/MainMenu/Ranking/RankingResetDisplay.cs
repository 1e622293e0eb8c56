/*
 * Runs a routine that rewrites the time left once a second, reading the restart date anew each
 * time. SetCountdownActive starts or stops it, and once the date has passed UpdateDisplay stops it
 * and raises OnTimeout.
 */
namespace Tumbleroo.UI.MainMenu.Ranking;

/// <summary>The time left until the ranking starts again, rewritten every second.</summary>
public sealed class RankingResetDisplay : Component
{
    public const string TIME_PARAM = "TIME";

    public required Label text;
    public required string term;
    public SceneObject[] toDeactivateOnInit = [];
    public SceneObject[] toActivateOnInit = [];

    private Routine? countdown;

    /// <summary>Raised when the reset date has passed.</summary>
    public event Action? OnTimeout;

    public void SetCountdownActive(bool active)
    {
        // Both lists are applied whatever the argument, so stopping the countdown switches these
        // objects too.
        foreach (var hidden in toDeactivateOnInit)
            hidden.Active = false;
        foreach (var shown in toActivateOnInit)
            shown.Active = true;
        // The running routine is stopped before another starts, so repeated calls do not leave two
        // counting.
        countdown?.Stop();
        countdown = null;
        if (active && SceneObject.IsActiveInScene)
            countdown = StartRoutine(Countdown());
    }

    public void UpdateDisplay()
    {
        var restart = ClientManager.Instance?.RankingRestartDate ?? DateTimeUtils.Now;
        var span = restart - DateTimeUtils.Now;
        if (span >= TimeSpan.Zero)
        {
            text.Text = Localizer.Format(
                term,
                new TextParameters().Set(TIME_PARAM, ClientManager.TimeSpanToString(span))
            );
            return;
        }
        // Stopped before the event is raised, so that a countdown started by a listener is not
        // stopped here.
        SetCountdownActive(false);
        OnTimeout?.Invoke();
    }

    private IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            UpdateDisplay();
            yield return Wait.Seconds(1);
        }
    }
}
