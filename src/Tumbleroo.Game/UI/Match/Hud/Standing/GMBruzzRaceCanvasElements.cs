namespace Tumbleroo.UI.Match;

/// <summary>What the lap race adds to the HUD.</summary>
public sealed class GMBruzzRaceCanvasElements : Singleton<GMBruzzRaceCanvasElements>
{
    public required LapsDisplayController lapsDisplayController;
    public required PositionDisplayController positionDisplayController;

    protected override void OnCreate() => Instance = this;
}
