/*
 * Shows the messages at the end of a race: one for the player's own finish and one for the end of
 * the race, which replaces it. ShowPlayerFinished starts a routine that waits, picks the words
 * through ConfigureFinishText and shows them, while ShowRaceFinished shows its message at once.
 * Both end in ShowFinishText, which scales and fades the message in and lights its glow after a
 * delay. The active state of raceFinishedMessage tells the waiting routine that its own message
 * has come too late.
 */
namespace Tumbleroo.UI.Match;

public sealed partial class GameplayCanvas
{
    private const float TIME_TO_SHOW_LOCAL_PLAYER_FINISH_MESSAGE = 0.5f;

    /// <summary>The outline of the player's own finish message.</summary>
    public required Label raceFinishedForLocalPlayerMessage;

    /// <summary>Its fill, which is a child of the outline.</summary>
    public required Label raceFinishedForLocalPlayerMessage2;
    public required Label raceFinishedMessage;
    public required Image playerFinishedGlow;
    public required Image raceFinishedGlow;
    public required float raceFinishedMessageInitialSize;
    public required float raceFinishedMessageAnimationTime;
    public required float raceFinishedMessageFadeTime;
    public required float raceFinishedGlowDelay;
    public required float raceFinishedGlowFadeInTime;
    public required float raceFinishedGlowFadeOutTime;

    /// <summary>What a racer who was knocked out is told.</summary>
    public required string timeoutFinishTerm;

    public void ShowPlayerFinished(FinishPlayerType finishPlayerType)
    {
        Log.Info($"ShowPlayerFinished: {Clock.Time}");
        StartRoutine(ShowPlayerFinishedSoon(finishPlayerType));
    }

    public void ShowRaceFinished()
    {
        Log.Info($"ShowRaceFinished: {Clock.Time}");
        ShowFinishText(raceFinishedMessage, raceFinishedGlow);
        // Covers the case in which the player's own message is already up; one still waiting is
        // stopped by the check in ShowPlayerFinishedSoon.
        HideRaceFinishedForLocalPlayerMessage();
    }

    public void HideRaceFinishedForLocalPlayerMessage()
    {
        raceFinishedForLocalPlayerMessage.SceneObject.Active = false;
        raceFinishedForLocalPlayerMessage2.SceneObject.Active = false;
    }

    private IEnumerator<Wait> ShowPlayerFinishedSoon(FinishPlayerType finishPlayerType)
    {
        yield return Wait.Seconds(TIME_TO_SHOW_LOCAL_PLAYER_FINISH_MESSAGE);
        // During the wait the connection may have ended or the race may have finished, and then
        // the player's own message is dropped.
        if (!MatchNetwork.IsConnected || raceFinishedMessage.SceneObject.Active)
            yield break;
        ConfigureFinishText(finishPlayerType);
        Log.Info($"ShowPlayerFinished 2: {Clock.Time}");
        ShowFinishText(raceFinishedForLocalPlayerMessage, playerFinishedGlow);
    }

    private void ConfigureFinishText(FinishPlayerType finishPlayerType)
    {
        var (outline, fill) = (raceFinishedForLocalPlayerMessage, raceFinishedForLocalPlayerMessage2);
        // Null without a local racer. Since null != 1 is true, an eliminated player with no known
        // position is given the timeout words.
        var position = ClientControlledRunnerPlayer.Local?.PathManager.CurrentRacePosition;
        // Being knocked out in first place is treated like a finish: ELIMINATED at position 3
        // gives timeoutFinishTerm, at position 1 the mode's own message. Without a mode controller
        // the labels keep the term they have.
        if (finishPlayerType == FinishPlayerType.ELIMINATED && position != 1)
            outline.Term = fill.Term = timeoutFinishTerm;
        else if (ClientGameController.Required.GameModeControllerClient is { } mode)
        {
            // Outline and fill lie together as one text, so both need the same term but each its
            // own material.
            outline.Term = fill.Term = mode.FinishMessageTerm;
            (outline.Style, fill.Style) = (mode.FinishMessageBorderMaterial, mode.FinishMessageMaterial);
        }
    }

    private void ShowFinishText(Label message, Image glow)
    {
        message.SceneObject.Active = true;
        message
            .Scaled(raceFinishedMessageInitialSize)
            .Transform.TweenScale(1, raceFinishedMessageAnimationTime)
            .Eased(Eases.OutBounce);
        UIGroup.Of(message).TweenAlpha(1, raceFinishedMessageFadeTime);
        // The glow lights up once: its fade out is started by the completion of its fade in, so
        // the two do not overlap.
        Delay.Call(
            raceFinishedGlowDelay,
            () =>
                glow.TweenAlpha(1, raceFinishedGlowFadeInTime)
                    .OnComplete(() => glow.TweenAlpha(0, raceFinishedGlowFadeOutTime)),
            this
        );
    }
}
