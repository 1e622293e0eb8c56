namespace Tumbleroo.UI.MainMenu.PowerPointDistribution;

/// <summary>Tells the player of points that no character has yet, and leads to where they are given.</summary>
public sealed class PowerPointsUnasignedPopUp : Component
{
    public const float OPEN_DELAY = 1;

    public required Popup thisPopUp;

    public void OpenPowerPointsDistributionPopUp()
    {
        thisPopUp.Hide(instantly: true);
        Delay.Call(OPEN_DELAY, Open);
    }

    public static void Open()
    {
        PowerPointsDistributionController.PowerPoints = ClientManager.Required.ImprovementPoints;
        GlobalUIManager.Instance?.ShowPopup(
            CharacterRoadmap.RoadmapPopupNames.POWER_POINTS_DISTRIBUTION,
            GlobalUIManager.Priority.MEDIUM_PRIORITY
        );
    }
}
