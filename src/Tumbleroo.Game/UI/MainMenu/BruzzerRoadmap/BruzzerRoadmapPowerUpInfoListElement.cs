namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>One level of a power-up in its information popup.</summary>
public sealed class BruzzerRoadmapPowerUpInfoListElement : Component
{
    public const string LEVEL_TERM = "ui/mm/bruzzer_roadmap/lv";
    public const string ROADMAP_LEVEL_TERM = "ui/roadmap/nivel";

    public required ISceneNode levelContainer;
    public required Label levelText;
    public required ISceneNode maxLevelContainer;
    public required Label maxLevelText;
    public required Label roadmapLevel;
    public required Label description;
    public required ISceneNode checkIcon;
    public required ISceneNode lockIcon;

    /// <summary>Rings a level that the player has.</summary>
    public required ISceneNode outline;

    public void SetElementState(int itemLevel, int unlockedLevel, int roadmapLevel, string descriptionKey)
    {
        // The second level wears the top level's look, whatever the last level is.
        var top = itemLevel == 2;
        levelContainer.SceneObject.Active = !top;
        maxLevelContainer.SceneObject.Active = top;
        (top ? maxLevelText : levelText).Text = Localizer.Translate(LEVEL_TERM + itemLevel);
        description.Text = Localizer.Translate(descriptionKey);
        this.roadmapLevel.Text =
            Localizer.Translate(ROADMAP_LEVEL_TERM).TrimEnd() + " " + (roadmapLevel == 0 ? "-" : $"{roadmapLevel}");
        var owned = unlockedLevel >= itemLevel;
        lockIcon.SceneObject.Active = !owned;
        checkIcon.SceneObject.Active = owned;
        outline.SceneObject.Active = owned;
    }
}
