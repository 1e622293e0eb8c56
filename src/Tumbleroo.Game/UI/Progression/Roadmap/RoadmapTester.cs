namespace Tumbleroo.UI.Roadmap;

/// <summary>A track and its claims to try the screen with by hand; it changes nothing by itself.</summary>
public sealed class RoadmapTester : Component
{
    public string roadmapJSON = "";
    public string claimedLevelsJSON = "";
    public int currentLevel;
    public float currentLevelProgressPercentage;

    public void Build() { }
}
