/*
 * Presents the lesson's messages and its early way out. ShowMessage places the group, hands the
 * translated text to the dialog area and may start the delayed hint, and HideMessage takes all of
 * it away. The skip button appears when the countdown finishes and goes when the race does. A
 * press sets skipping, which keeps the button from returning, and two delayed calls then finish
 * the race and leave it. Running tweens are kept in fields, so that a new one can first kill the
 * one before.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>
/// The lesson's guide on screen: the guide and its bubble, the hint to tap, and the skip button. Everything here runs
/// in real time, because the lesson stops the game while the guide speaks.
/// </summary>
public sealed class TutorialDialogController : Singleton<TutorialDialogController>
{
    public const string SHOW = "show";

    private const float GROUP_SLIDE_TIME = 0.2f;
    /// <summary>
    /// Waited twice in a row: FinishSkipped runs this long after the press and ExitRace as long
    /// again, so 1 makes 2 in all.
    /// </summary>
    private const float SKIP_DELAY = 1;

    public required Image babuImage;
    public required Sprite[] babuSprites;
    public required TutorialDialogArea tutorialDialogArea;

    /// <summary>The guide and the bubble together, moved up or down for each message.</summary>
    public required UIRect dialogGroup;
    public required SceneObject skipButton;
    public required Label tapToContinueText;
    public float timeToFadeTapToContinueText = 0.25f;
    public float timeToShowTapToContinueAfterMessageShown = 1;
    public float skipButtonFadeTime = 0.3f;

    /// <summary>
    /// Null until OnStart, and after it if no child has an Animator; messages then appear without
    /// the guide's animation.
    /// </summary>
    private Animator? babuAnimator;
    private bool currentlyShowingTapToContinueText;
    /// <summary>
    /// Holds first the hint's delay and then the fade that the delay starts, so one Kill stops
    /// whichever is under way.
    /// </summary>
    private Tween? currentTapToContinueTween;
    private Tween? groupSlide;
    private Tween? skipFade;
    private bool skipping;

    public bool IsSkipping => skipping;

    public void ShowMessage(
        string text,
        bool isFeedback,
        Sprite? additionalSprite,
        float additionalSpriteHeight,
        float spriteMargin,
        int textDisplayIndex,
        float messageVerticalOffset,
        bool showTapToContinueText
    )
    {
        if (showTapToContinueText)
            ShowTapToContinue();
        if (babuAnimator is { } animator && !animator.GetBool(SHOW))
            animator.SetBool(SHOW, true);

        var translation = Localizer.Format($"ui/tuto/{text}");
        var place = new Vector2(0, messageVerticalOffset);
        // A group already in place stays put. One whose dialog is showing slides to the new place,
        // and one without a dialog jumps there, since there is no message to carry along.
        if (dialogGroup.AnchoredPosition != place)
        {
            groupSlide?.Kill();
            if (tutorialDialogArea.DialogCurrentlyShown)
                groupSlide = dialogGroup.TweenAnchoredPosition(place, GROUP_SLIDE_TIME).InRealTime();
            else
                dialogGroup.AnchoredPosition = place;
        }
        tutorialDialogArea.AddDialog(
            translation,
            additionalSprite,
            additionalSpriteHeight,
            spriteMargin,
            textDisplayIndex
        );
    }

    public void HideMessage()
    {
        if (currentlyShowingTapToContinueText)
            HideTapToContinue();
        if (babuAnimator is { } animator && animator.GetBool(SHOW))
            animator.SetBool(SHOW, false);
        tutorialDialogArea.HideCurrentDialog(null);
    }

    /// <summary>
    /// The index must lie within babuSprites, or the array access throws.
    /// </summary>
    public void BabuSpriteImage(int spriteArrayIndex) => babuImage.Sprite = babuSprites[spriteArrayIndex];

    public void ShowSkipButton()
    {
        if (skipping)
            return;
        var group = UIGroup.Of(skipButton);
        // A fade-out left running would deactivate the button when it completed.
        skipFade?.Kill();
        group.Alpha = 0;
        group.CatchesTouches = false;
        skipButton.Active = true;
        // Touches count only once the button has fully appeared.
        skipFade = group.TweenAlpha(1, skipButtonFadeTime).InRealTime().OnComplete(() => group.CatchesTouches = true);
    }

    public void HideSkipButton()
    {
        var group = UIGroup.Of(skipButton);
        // Touches stop before the fade begins, so a vanishing button takes no press.
        group.CatchesTouches = false;
        skipFade?.Kill();
        skipFade = group.TweenAlpha(0, skipButtonFadeTime).InRealTime().OnComplete(() => skipButton.Active = false);
    }

    /// <summary>
    /// Leaves the lesson as if it had been played. Only the first press counts, and none once the race is over,
    /// which leaves the lesson by itself.
    /// </summary>
    public void SkipTutorial()
    {
        // The pattern fails on null too, so a press without a game controller is ignored.
        if (skipping || GameController.Instance is not { RaceFinished: false, ExitingGameScene: false })
            return;
        skipping = true;
        HideSkipButton();
        Log.Info("Skip tutorial");
        Delay.Call(SKIP_DELAY, FinishSkipped, this);
    }

    protected override void OnCreate()
    {
        // If the instance cannot be claimed, this guide removes its whole scene object.
        if (!TryBecomeInstance())
            SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        babuAnimator = this.GetInChildren<Animator>();
        skipButton.Active = false;
        tapToContinueText.SceneObject.Active = false;
        GameController.Instance?.OnCountdownFinished += ShowSkipButtonOnce;
        GameController.Instance?.OnRaceFinished += HideSkipButton;
    }

    protected override void OnDestroy()
    {
        GameController.Instance?.OnCountdownFinished -= ShowSkipButtonOnce;
        GameController.Instance?.OnRaceFinished -= HideSkipButton;
    }

    private void ShowSkipButtonOnce()
    {
        // Unsubscribes at the first call, so that a later countdown does not bring the button
        // back.
        GameController.Instance?.OnCountdownFinished -= ShowSkipButtonOnce;
        ShowSkipButton();
    }

    private void FinishSkipped()
    {
        // The loading screen is requested before the race is finished, so it is not left until the
        // exit.
        LoadingScreen.Instance?.SetShow(true, false, false, null);
        AnalysisEventManager.Instance?.SendEvent("Skip_Tutorial_Gameplay");
        ServerGameController.Instance?.FinishRaceServer(MatchFinishStatus.SUCCESSFUL);
        // Under a client mode other than the tutorial's the cast gives null, and no exit is made.
        Delay.Call(
            SKIP_DELAY,
            () =>
                (ClientGameController.Instance?.GameModeControllerClient as GMTutorialGameControllerClient)?.ExitRace(),
            this
        );
    }

    private void ShowTapToContinue()
    {
        // Set before the delay rather than when the hint appears, so that HideMessage also cancels
        // a hint that is still waiting.
        currentlyShowingTapToContinueText = true;
        UIGroup.Of(tapToContinueText).Alpha = 0;
        currentTapToContinueTween?.Kill();
        currentTapToContinueTween = Delay.Call(
            timeToShowTapToContinueAfterMessageShown,
            () =>
            {
                tapToContinueText.SceneObject.Active = true;
                currentTapToContinueTween = UIGroup
                    .Of(tapToContinueText)
                    .TweenAlpha(1, timeToFadeTapToContinueText)
                    .InRealTime();
            },
            this
        );
    }

    private void HideTapToContinue()
    {
        currentlyShowingTapToContinueText = false;
        currentTapToContinueTween?.Kill();
        // A hint stopped during its first delay was never activated, so killing the delay was
        // enough and there is nothing to fade.
        if (!tapToContinueText.SceneObject.Active)
            return;
        currentTapToContinueTween = UIGroup
            .Of(tapToContinueText)
            .TweenAlpha(0, timeToFadeTapToContinueText)
            .InRealTime()
            .OnComplete(() => tapToContinueText.SceneObject.Active = false);
    }
}
