/*
 * Gives the match one place, Instance, through which to show the start countdown, the time left to
 * finish, the spectator message and the exit button. OnCreate publishes the instance and adds the
 * elements of the current game mode; OnStart sets up the effects camera and has the exit button
 * hidden when the race is over. The time left passes through SetRemainingTimeToFinishRace to
 * SetTimer, which writes nothing until ActivateRemainingTimeToFinishRaceDisplay has been called.
 */
using System.Text;

namespace Tumbleroo.UI.Match;

/// <summary>The root of the HUD. It holds no rules: the match tells it what to show.</summary>
public sealed partial class GameplayCanvas : Singleton<GameplayCanvas>
{
    private const string TIMER_MSPACE_40 = "<mspace=mspac40>";
    private const string TIMER_MSPACE_29 = ".</mspace><mspace=mspac29><size=60%>";
    private const string TIMER_ZERO = "0";
    private const string TIMER_END = "</size></mspace>";
    /// <summary>
    /// The floor under the countdown curve, which keeps the digit's scale above zero. The curve is
    /// read by the time passed: with 0.25 of the second left, at 0.75.
    /// </summary>
    private const float SMALLEST_COUNTDOWN_SCALE = 0.001f;

    public required Image darkScreen;
    public required Label startCountdownDisplay;

    /// <summary>The digit's scale over each second.</summary>
    public required Curve countdownDisplayAnimationCurve;
    public required Label remainingTimeToFinishRaceDisplay;
    public required Dictionary<GameMode, ITemplate<ISceneNode>> gameModeUIElementsCatalog;
    public required SceneObject spectatorModeMessageContainer;
    public required TextParameters spectatorModeMessageParameters;
    public required UIGroup exitButton;

    /// <summary>At which qualities of effects the HUD has effects of its own.</summary>
    public required Dictionary<QualityLevel, bool> shouldActivateScreenSpaceCameraByQuality;

    /// <summary>
    /// Reused for each timer text to spare a new builder per update, so SetTimer has to clear it
    /// first.
    /// </summary>
    private readonly StringBuilder sB = new();
    private bool remainingTimeToFinishRaceDisplayVisible;

    public Image DarkScreen => darkScreen;

    /// <summary>
    /// The dictionary needs an entry for each quality that can be current, as a missing key throws.
    /// </summary>
    public bool ShouldActivateScreenSpaceCamera =>
        shouldActivateScreenSpaceCameraByQuality[GameQualityManager.CurrentEffects];

    public void SetStartCountdownVisisility(bool visible) => startCountdownDisplay.SceneObject.Active = visible;

    public bool CountdownDisplayIsActive() => startCountdownDisplay.SceneObject.Active;

    public void SetStartCountdownToTime(int seconds) => startCountdownDisplay.SetNumber(seconds);

    /// <param name="scaleValue">What is left of the current second.</param>
    public void ScaleStartCountdown(float scaleValue) =>
        startCountdownDisplay.Scaled(
            MathF.Max(countdownDisplayAnimationCurve.Evaluate(1 - scaleValue), SMALLEST_COUNTDOWN_SCALE)
        );

    public bool RemainingTimeToFinishRaceDisplayIsActive() => remainingTimeToFinishRaceDisplay.SceneObject.Active;

    public void ActivateRemainingTimeToFinishRaceDisplay()
    {
        remainingTimeToFinishRaceDisplayVisible = remainingTimeToFinishRaceDisplay.SceneObject.Active = true;
        remainingTimeToFinishRaceDisplay.Scaled(0).Transform.TweenScale(1, 0.5f).Eased(Eases.OutBounce);
    }

    /// <summary>
    /// A time below zero is shown as zero, which also keeps SetTimer's seconds and milliseconds
    /// from turning negative.
    /// </summary>
    public void SetRemainingTimeToFinishRace(float remainingTime) => SetTimer(MathF.Max(remainingTime, 0));

    public void SpectatePlayer(string playerName, string playerColor)
    {
        spectatorModeMessageContainer.Active = true;
        spectatorModeMessageParameters.Set("PLAYER_NAME", playerName).Set("PLAYER_COLOR", playerColor);
        // HideExitButton runs when the race is over, and a change of the watched racer after that
        // must not bring the button back.
        exitButton.SceneObject.Active = !GameController.Required.RaceFinished;
    }

    public void ExitGame()
    {
        GlobalUIManager.Instance?.ShowLoadingSpinner();
        ClientGameController.Required.ExitGameBeforeRaceFinished();
    }

    public void HideExitButton()
    {
        // Touches stop at once, since the button stays active until its fade has ended.
        exitButton.CatchesTouches = false;
        exitButton.TweenAlpha(0, 0.2f).OnComplete(() => exitButton.SceneObject.Active = false);
    }

    protected override void OnCreate()
    {
        // Set before the mode's elements are instantiated, so that these can already find the HUD
        // through Instance.
        Instance = this;

        // Over the dark screen and under the messages.
        if (gameModeUIElementsCatalog.TryGetValue(GameSettings.Instance.gameMode, out var elements))
            elements.Instantiate(this).SceneObject.SiblingIndex = darkScreen.SceneObject.SiblingIndex + 1;
    }

    protected override void OnStart()
    {
        // Takes both the quality's consent and an existing camera rig; if either is missing, the
        // canvas keeps the camera it has.
        if (ShouldActivateScreenSpaceCamera && RunnerFollowPlayerCameraController.Instance is { } rig)
        {
            rig.uiCamera.SceneObject.Active = true;
            this.Require<Canvas>().Camera = rig.uiCamera;
        }
        GameController.Required.OnRaceFinished += HideExitButton;
    }

    private void SetTimer(float time)
    {
        // A tick can be executed more than once, and only its first run writes the text.
        if (!remainingTimeToFinishRaceDisplayVisible || !TickManager.CurrentTickIsFirstExecution)
            return;
        var seconds = (int)time;
        sB.Clear().Append(TIMER_MSPACE_40).Append(seconds).Append(TIMER_MSPACE_29);
        // The cast cuts off and does not round, so the value stays between 0 and 999. A time of
        // 12.0625 gives 12 and 62, which with one zero in front reads 12.062; 3.5 gives 500 and
        // needs none.
        var milliseconds = (int)((time - seconds) * 1000);
        if (milliseconds <= 99)
            sB.Append(TIMER_ZERO);
        // Adds to the zero above, so 7 becomes 007 and the digits keep their count of three.
        if (milliseconds <= 9)
            sB.Append(TIMER_ZERO);
        sB.Append(milliseconds).Append(TIMER_END);
        remainingTimeToFinishRaceDisplay.SetText(sB);
    }
}
