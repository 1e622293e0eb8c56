/*
 * Runs the tutorial's story, one entry of tutorialStory at a time, with currentStoryStep as the
 * position. ShowCheckStoryStep decides what the step needs: the end, a wait for the finger to go,
 * the name entry, the character choice or plain speech through ShowStoryStep. The finger and the
 * side picture leave by animation, so flags remember what is pending and the two animation-end
 * methods carry on from there. canGoToNextTutorialStep is off while a step is being prepared and
 * on once it is spoken.
 */
namespace Tumbleroo.UI.Tutorial;

public sealed partial class TutorialController
{
    /// <summary>The end of the side picture's hiding: the picture asked for meanwhile comes in.</summary>
    public void OnRigtImageAnimationEnd()
    {
        // The flag is set only when one picture replaces another; after a plain hide it is false,
        // and nothing comes in.
        if (!currentlySwitchingRightImageSprites)
            return;
        currentlySwitchingRightImageSprites = false;
        ShowRightImage(currentDesiredRightImageSprite);
    }

    /// <summary>The end of the finger's going: the step that waited for it is spoken.</summary>
    public void OnHandAnimationEnd()
    {
        if (!currentlyWaitingForHandToDisappear)
            return;
        currentlyWaitingForHandToDisappear = false;
        finger.SceneObject.Active = false;
        // Goes straight to the speech: ShowCheckStoryStep has already handled this step and would
        // send its analytics event a second time.
        ShowStoryStep();
    }

    private void PrepareFirstStep()
    {
        (babusParent.AnchorMin, babusParent.AnchorMax) = (new(0, -0.2f), new(1, 0.8f));
        // The anchors start 0.2 of the parent's height too low, from -0.2 to 0.8, and rise to fill
        // it from 0 to 1.
        babusParent.TweenAnchorMin(Vector2.Zero, timeForFirstBabuToAppear).InRealTime();
        babusParent.TweenAnchorMax(Vector2.One, timeForFirstBabuToAppear).InRealTime();
        UIGroup.Of(babusParent).TweenAlpha(1, timeForFirstBabuToAppear).InRealTime();

        var levels = ClientManager.PlayerLevelManager;
        // Chooses among three starts. Any level or experience beyond the initial 1 and 0 skips to
        // the steps after the match. With no progress but the local key set, the match was played
        // and the server is told first. Otherwise the story starts from its current step.
        if (levels.PlayerLevel != 1 || levels.PlayerExperience != 0)
        {
            currentStoryStep = firstTutorialStepIndexWhenAlreadyCompletedTutorialMatch;
            Delay.Call(timeForFirstStorySteptShow, ShowCheckStoryStep, this);
        }
        else if (Preferences.Has(TUTORIAL_GAME_COMPLETED_KEY))
            APIClientManager.Required.SendTutorialCompletedRequest(OnTutorialCompleted);
        else
        {
            Delay.Call(
                timeForFirstStorySteptShow,
                () =>
                {
                    ShowCheckStoryStep();
                    // Has to follow the check, which turns this flag off as it begins.
                    canGoToNextTutorialStep = true;
                },
                this
            );
        }
    }

    private void OnTutorialCompleted(APIRequest.Response response)
    {
        switch (response.status)
        {
            case APIRequest.ResponseStatus.SUCCESS:
                Log.Info("ALREADY COMPLETED TUTORIAL MATCH, SENT TO SERVER AND SHOWING NEXT TUTORIAL STEPS");
                // Adds the experience from the answer to the local level data; an answer without
                // that value adds 0.
                ClientManager.PlayerLevelManager.AddExperience(response.data?.Int("experience") ?? 0);
                currentStoryStep = firstTutorialStepIndexWhenAlreadyCompletedTutorialMatch;
                Delay.Call(timeForFirstStorySteptShow, ShowCheckStoryStep, this);
                break;
            case APIRequest.ResponseStatus.NETWORK_ERROR or APIRequest.ResponseStatus.HTTP_ERROR:
                // The story does not go on after a failed send; the popup's action logs in again
                // instead.
                ErrorPopups.Show(ErrorPopups.RECONNECT, () => LobbyManager.Required.DoLoginAgain());
                break;
        }
    }

    private void ShowCheckStoryStep()
    {
        // The index has run past the last step: a story of 5 steps ends at index 5.
        if (currentStoryStep >= tutorialStory.Length)
        {
            EndStory();
            return;
        }

        var step = tutorialStory[currentStoryStep];
        // Only ShowStoryStep turns this on again, so it stays off while the name entry or the
        // character choice is open.
        canGoToNextTutorialStep = false;
        // Checked first, so that the finger is gone before the next speech starts. Nothing else is
        // opened in this pass; OnHandAnimationEnd speaks the step.
        if (!step.showFinger && currentlyShowingFinger)
        {
            (currentlyWaitingForHandToDisappear, currentlyShowingFinger) = (true, false);
            fingerAnimator.SetTrigger(FINGER_DISAPPEAR);
        }
        else if (step.showEnterNameModal)
        {
            AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Alias_Loading_Screen");
            OpenNameEntry();
        }
        else if (step.showSelectBruzzer)
            OpenCharacterChoice();
        else
            ShowStoryStep();

        // Sent when the step is reached, even if its speech still waits for the finger.
        if (step.ftueEvent.Length > 0)
            AnalysisEventManager.Instance?.SendFTUEEvent(step.ftueEvent);
    }

    private void ShowStoryStep()
    {
        var step = tutorialStory[currentStoryStep];
        canGoToNextTutorialStep = true;
        audioSource.PlayOneShot(messageClip);
        dialogArea.AddDialog(Localizer.Format(DIALOG_TERM_PREFIX + step.msg), null, 0, 0, 0);
        SetBabuSprite(step.babuIndex);
        ShowTapToContinue();

        if (step.showImage)
        {
            // Records that the story wants a picture, unlike rightImageCurrentlyShown, which is
            // false while one picture makes way for another.
            currentlyShowingRightImage = true;
            ShowRightImage(step.imageIndex);
        }
        else if (currentlyShowingRightImage)
        {
            HideRightImage();
            currentlyShowingRightImage = false;
        }

        if (step.showFinger)
        {
            // Over several finger steps in a row the finger stays out and is not activated again,
            // but each step that asks for a double tap triggers its own.
            if (!currentlyShowingFinger)
                finger.SceneObject.Active = true;
            currentlyShowingFinger = true;
            if (step.makeDoubleTap)
                fingerAnimator.SetTrigger(FINGER_DOUBLE_TAP);
        }
        lastStoryStepTime = Clock.Time;
    }

    private void SetBabuSprite(int index)
    {
        // The same face twice in a row neither fades nor hops.
        if (index == currentBabuSprite)
            return;
        // Two images take turns: the hidden one gets the new sprite and fades in while the other
        // fades out. With image 1 showing, (1 + 1) % 2 picks image 0.
        var (shown, hidden) = (babus[currentBabuImage], babus[(currentBabuImage + 1) % 2]);
        hidden.Sprite = babuSprites[index];
        hidden.TweenAlpha(1, timeBabuFading).InRealTime();
        shown.TweenAlpha(0, timeBabuFading).InRealTime();

        // A little hop: up quickly, then down as quickly from where the rise ended.
        var rise = babuBounceMaxY * ScreenHeight();
        var start = babusParent.AnchoredPosition;
        // Rise and fall take half the fade each, so the hop lasts as long as the change of face.
        var half = timeBabuFading * 0.5f;
        babusParent
            .TweenAnchoredPosition(start + new Vector2(0, rise), half)
            .Eased(Eases.OutQuad)
            .InRealTime()
            .OnComplete(() =>
                babusParent
                    .TweenAnchoredPosition(babusParent.AnchoredPosition - new Vector2(0, rise), half)
                    .Eased(Eases.InQuad)
                    .InRealTime()
            );
        currentBabuSprite = index;
        currentBabuImage = (currentBabuImage + 1) % 2;
    }

    /// <summary>The height of the whole canvas, in the units the guide moves by.</summary>
    private float ScreenHeight()
    {
        var rect = babusParent;
        // Climbs to the topmost rect, whose height is the canvas's; a rect without a parent gives
        // its own.
        while (rect.ParentRect is { } parent)
            rect = parent;
        return rect.Height;
    }

    private void ShowRightImage(int index)
    {
        currentDesiredRightImageSprite = index;
        // A visible picture is hidden first, so its sprite never changes in view. The wanted index
        // is kept, and OnRigtImageAnimationEnd calls this again with it, this time reaching the
        // lines below.
        if (rightImageCurrentlyShown)
        {
            rightImageAnimator.SetBool(RIGHT_IMAGE_SHOWN, false);
            (rightImageCurrentlyShown, currentlySwitchingRightImageSprites) = (false, true);
            return;
        }
        rightImage.Sprite = rightImageSprites[index];
        rightImageAnimator.SetBool(RIGHT_IMAGE_SHOWN, true);
        (rightImageCurrentlyShown, currentlySwitchingRightImageSprites) = (true, false);
    }

    private void HideRightImage()
    {
        // Also clears the switching flag, so a picture still waiting to come in is dropped when
        // the hiding ends.
        rightImageAnimator.SetBool(RIGHT_IMAGE_SHOWN, false);
        (rightImageCurrentlyShown, currentlySwitchingRightImageSprites) = (false, false);
    }

    private void ShowTapToContinue()
    {
        tapToContinueText.Alpha = 0;
        // The field holds either the waiting delay or a running fade; killing it keeps an earlier
        // step's prompt from appearing over this one.
        currentTapToContinueTween?.Kill();
        currentTapToContinueTween = Delay.Call(
            timeToShowTapToContinueAfterMessageShown,
            () =>
            {
                // Activated only after the delay, so the prompt's active state tells
                // HideTapToContinue whether there is anything to fade.
                tapToContinueText.SceneObject.Active = true;
                currentTapToContinueTween = tapToContinueText.TweenAlpha(1, timeToFadeTapToContinueText).InRealTime();
            },
            this
        );
    }

    private void HideTapToContinue()
    {
        // Killed before the check below, because a delay still waiting would otherwise show the
        // prompt after it was hidden.
        currentTapToContinueTween?.Kill();
        if (!tapToContinueText.SceneObject.Active)
            return;
        currentTapToContinueTween = tapToContinueText
            .TweenAlpha(0, timeToFadeTapToContinueText)
            .InRealTime()
            .OnComplete(() => tapToContinueText.SceneObject.Active = false);
    }

    private void EndStory()
    {
        // The last speech leaves taps on; another before the cover is up would load the menu a second time.
        canGoToNextTutorialStep = false;
        Log.Info("Go to MainMenu");
        // The menu loads from the callback, once the cover's transition has ended, so the change
        // of scene is not seen.
        LoadingScreen.Required.SetShow(
            true,
            transitionEndedCallback: _ =>
            {
                ViewTrackingController.Instance?.ViewExited(ViewType.TUTORIAL);
                AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Roadmap_Loading_Screen");
                // Clears the registry before the scene changes, so the menu does not start with
                // the tutorial's entries.
                PlayerObjectRegistry.ResetRegistry();
                SceneLoader.Load(StartupScenes.MAIN_MENU);
            }
        );
    }
}
