namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>The point on the bar under a level's column: the level's number, the points it needs and whether they are met.</summary>
public sealed class BruzzerRoadmapNode : Component
{
    public const string LEVEL_TERM = "ui/mm/bruzzer_roadmap/nivel";

    public required UIRect rectTransform;

    /// <summary>The points are reached.</summary>
    public required ISceneNode dot;

    /// <summary>The highlight of the next level to buy.</summary>
    public required ISceneNode dotAnimation;
    public required ISceneNode dotLocked;
    public required Label pointsText;
    public required Label levelText;

    public void SetNodeState(CharacterIdentity character, int level, int points)
    {
        levelText.Text = Localizer.Translate(LEVEL_TERM) + " " + (level + 1);
        pointsText.SetNumber(BruzzerRoadmap.LevelsOf(character)[level].requirements.points);
        UpdateNodeState(character, level, points);
    }

    public void UpdateNodeState(CharacterIdentity character, int level, int points)
    {
        DisableUIElements();
        if (points < BruzzerRoadmap.LevelsOf(character)[level].requirements.points)
        {
            dotLocked.SceneObject.Active = true;
            return;
        }
        dot.SceneObject.Active = true;
        dotAnimation.SceneObject.Active = level == BruzzerRoadmap.ProgressOf(character).LastLevel;
    }

    public void DisableUIElements() =>
        dot.SceneObject.Active = dotAnimation.SceneObject.Active = dotLocked.SceneObject.Active = false;
}
