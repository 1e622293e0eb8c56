namespace Tumbleroo.UI.Match;

public sealed partial class BetaWorldSelectionClientController
{
    public required UIGroup countdownContainer;
    public required Label countdownText;

    /// <summary>As long as the host's vote.</summary>
    public required float timeToConfirmMap;
    public required AudioClip? countDown_5;
    public required AudioClip? countDown_4;
    public required AudioClip? countDown_3;
    public required AudioClip? countDown_2;
    public required AudioClip? countDown_1;
    public Color countdownLastSecondsColor = new(1, 0, 0);

    /// <summary>In the host's time, which is 0 too on a host that has only just started.</summary>
    private float? selectionEnterTime;
    private int lastRemainingTime = int.MaxValue;
    private bool countdownFinished;
    private bool countdownShown;

    public override void OnEvent(EV_WorldSelectionStartCountdown evnt)
    {
        if (!IsListening)
            return;
        Report("START COUNTDOWN");
        selectionEnterTime = evnt.MapSelectionEnterTime;
    }

    private void UpdateCountdown()
    {
        if (!IsVoting || selectionEnterTime is not { } start || countdownFinished || !MatchNetwork.IsConnected)
            return;
        var left = (int)(timeToConfirmMap - (MatchNetwork.ServerTime - start));
        if (left == lastRemainingTime)
            return;
        (lastRemainingTime, countdownFinished) = (left, left < 0);
        countdownText.Text = $"0:{Math.Max(left, 0):00}";
        audioSource.PlayOneShot(
            left switch
            {
                5 => countDown_5,
                4 => countDown_4,
                3 or 2 => countDown_3,
                1 => countDown_2,
                0 => countDown_1,
                _ => null,
            }
        );
        if (left is 0 or 1)
            countdownText.Color = countdownLastSecondsColor;
        if (left is >= 2 and <= 5 && !countdownShown)
        {
            countdownShown = true;
            SetCountdownActive(true);
        }
    }

    private void SetCountdownActive(bool active)
    {
        countdownContainer.TweenAlpha(active ? 1 : 0, 0.3f);
        countdownContainer
            .Transform.TweenScale(active ? 1 : 0, 0.4f)
            .Eased(active ? Eases.OutElastic() : Eases.InElastic());
    }
}
