namespace Tumbleroo.Tools;

/// <summary>A set of pictures of which one is chosen.</summary>
public sealed class LevelChosingManager : Component
{
    public int ChosenLevel { get; private set; }

    public void ActivateButton(ChooseLevelButton button)
    {
        button.SceneObject.SiblingIndex = button.SceneObject.Parent!.Children.Count - 1;
        ChosenLevel = button.levelIndex;
        foreach (var other in this.GetAllInChildren<ChooseLevelButton>())
        {
            other.activated = other == button;
            other.UpdateActivated();
        }
    }
}
