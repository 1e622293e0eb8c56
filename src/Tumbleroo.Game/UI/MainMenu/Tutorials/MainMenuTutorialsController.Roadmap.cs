namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorialsController
{
    /// <summary>From the main view to the reward track, then onto its first reward.</summary>
    public void ShowTutorialToRoadmap()
    {
        AnalysisEventManager.Instance?.SendEvent("Player_Level_Up", Levels.PlayerLevel);
        if (RoadmapController.Instance is { } roadmap)
            roadmap.OnCenteredOnElement += RoadmapViewEnteredCallback;
        CreateStep(MainMenuTutorialType.TO_ROADMAP);
    }

    private void RoadmapViewEnteredCallback()
    {
        if (RoadmapController.Instance is not { } roadmap)
            return;
        roadmap.OnCenteredOnElement -= RoadmapViewEnteredCallback;

        // A new player's track opens at its start; were the first card out of view there would be nothing to light.
        if (roadmap.RewardsRow?.GetElement(0)?.GetInChildren<Button>() is not { } claim)
        {
            Log.Warning("The first reward of the track is not built; its lesson is left out");
            return;
        }
        var scroll = roadmap.scrollView;
        scroll.Enabled = false;
        CreateStep(
            MainMenuTutorialType.IN_ROADMAP,
            () => scroll.Enabled = true,
            SettingsTargeting(MainMenuTutorialType.IN_ROADMAP, claim.UIRect)
        );
    }
}
