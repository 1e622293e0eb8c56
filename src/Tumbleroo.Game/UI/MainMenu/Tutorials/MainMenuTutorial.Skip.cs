using static Tumbleroo.UI.MainMenu.MainMenuTutorialsController;

namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    public const string SKIP_EVENT = "Tutorial_Bruzzer_PWU";

    /// <summary>Ends the character set-up lesson here: what would have followed this step is cut, and it counts as done.</summary>
    public void SkipStep()
    {
        // A step that has already ended, by its own button, has nothing left to cut.
        if (isHiding || IsDestroyed)
            return;
        if (MainMenuController.Instance?.TutorialsController is { } tutorials)
        {
            switch (currentTutorialType)
            {
                case MainMenuTutorialType.BACK_TO_BRUZZERS or MainMenuTutorialType.TO_BRUZZER_SETTINGS_RECOVERY:
                    tutorials.StopWaitingForCollection();
                    break;
                case MainMenuTutorialType.TO_BRUZZERS_SETTINGS:
                    tutorials.StopWaitingForSetup();
                    break;
                case MainMenuTutorialType.TO_DECK:
                    OnHidden -= tutorials.ShowTutorialToSelectCard;
                    break;
                case MainMenuTutorialType.SELECT_CARD:
                    OnHidden -= tutorials.ShowTutorialToChooseCard;
                    break;
                case MainMenuTutorialType.CHOOSE_CARD:
                    OnHidden -= tutorials.ShowTutorialToCloseDeck;
                    break;
            }
        }
        ClientManager.Instance?.CompleteMilestone(MILESTONE_BRUZZER_PWU);
        AnalysisEventManager.Instance?.SendFTUEEvent(SKIP_EVENT);
        APIClientManager.Instance?.SendPlayerTrackingEvent(SKIP_EVENT);
        Hide();
    }
}
