/*
 * Keeps the choice among the child buttons: a press records the level's index and then marks the
 * buttons afresh, so that the one chosen before shrinks back.
 */
namespace Tumbleroo.Tools;

/// <summary>A set of pictures of which one is chosen.</summary>
public sealed class LevelChosingManager : Component
{
    public int ChosenLevel { get; private set; }

    public void ActivateButton(ChooseLevelButton button)
    {
        button.SceneObject.SiblingIndex = button.SceneObject.Parent!.Children.Count - 1;
        ChosenLevel = button.levelIndex;
        MarkOnly(button);
    }

    /// <summary>
    /// Only the marks go; ChosenLevel keeps its last value.
    /// </summary>
    public void DeactivateButtons() => MarkOnly(null);

    private void MarkOnly(ChooseLevelButton? chosen)
    {
        foreach (var button in this.GetAllInChildren<ChooseLevelButton>())
        {
            button.activated = button == chosen;
            button.UpdateActivated();
        }
    }
}
