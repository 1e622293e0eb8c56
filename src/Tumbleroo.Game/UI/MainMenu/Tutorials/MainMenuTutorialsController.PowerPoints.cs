namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorialsController
{
    // The points' popup has opened for the first time: a word over it once it stands.
    private void PowerPointAssigmentEnteredCallback(SceneObject popup)
    {
        PowerPointsDistributionController.OnPowerPointDistributionEnter -= PowerPointAssigmentEnteredCallback;
        if (popup.Get<Popup>() is not { } panel)
            return;
        void Shown()
        {
            panel.ShowFinished -= Shown;
            PowerPointAssigmentShownCallback(popup);
        }
        panel.ShowFinished += Shown;
    }

    private void PowerPointAssigmentShownCallback(SceneObject popup)
    {
        ShowAssignmentTutorial();
        MainViewController.BlockNotifications = true;
        if (ViewTrackingController.Instance?.IsCurrentView(ViewType.LOBBY) == true)
            PowerPointsDistributionController.OnPowerPointDistributionExit += OnPowerPointDistributionPopupHidden;
        else
            mainView.OnViewEntered += ShowTutorialHandToPlay;
    }

    private void ShowAssignmentTutorial()
    {
        var step = CreateStep(MainMenuTutorialType.POWER_POINT_TEXT, queue: false);
        if (ViewTrackingController.Instance?.IsCurrentView(ViewType.MM_LEAGUE_ROADMAP) == true)
            StartRoutine(PlayWhenPopupsAreGone());
        ShowTutorial(step, defaultDelayToShowTutorials);
    }

    private IEnumerator<Wait> PlayWhenPopupsAreGone()
    {
        while (Popups.AnyVisible)
            yield return Wait.NextFrame;

        // A player who has left the track by then meets the main view's own step to Play instead.
        if (ViewTrackingController.Instance?.IsCurrentView(ViewType.MM_LEAGUE_ROADMAP) != false)
            ShowTutorialToPlayButton();
    }

    private void OnPowerPointDistributionPopupHidden(SceneObject popup)
    {
        PowerPointsDistributionController.OnPowerPointDistributionExit -= OnPowerPointDistributionPopupHidden;
        RewardScreenController.OnClaimCompleted += OnPowerPointDistributionRewardReceived;
    }

    private void OnPowerPointDistributionRewardReceived(SceneObject rewardPopup)
    {
        RewardScreenController.OnClaimCompleted -= OnPowerPointDistributionRewardReceived;
        if (rewardPopup.Get<Popup>() is not { } panel)
        {
            ShowTutorialHandToPlay();
            return;
        }
        void Hidden()
        {
            panel.HideFinished -= Hidden;
            ShowTutorialHandToPlay();
        }
        panel.HideFinished += Hidden;
    }

    /// <summary>Points at Play on the main view.</summary>
    public void ShowTutorialHandToPlay()
    {
        // Once is enough: an entry into the main view that led here does not lead here again.
        mainView.OnViewEntered -= ShowTutorialHandToPlay;
        AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Race_Pass_Start");
        CreateStep(MainMenuTutorialType.PLAY_BUTTON);
    }

    /// <summary>Points at Play on the reward track, after the points were given there.</summary>
    public void ShowTutorialToPlayButton() => CreateStep(MainMenuTutorialType.TO_PLAY_BUTTON);
}
