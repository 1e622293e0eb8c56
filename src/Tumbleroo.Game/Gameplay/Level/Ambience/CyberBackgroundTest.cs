namespace Tumbleroo.Gameplay.Level;

/// <summary>Shows only some of its children, to try out how much scenery a level can afford.</summary>
public sealed class CyberBackgroundTest : Component
{
    public void SetNumChildrenActive(int count)
    {
        for (var i = 0; i < SceneObject.Children.Count; i++)
            SceneObject.Children[i].Active = i < count;
    }

    /// <param name="percent">From 0 to 1.</param>
    public void SetPercentChildrenActive(float percent) =>
        SetNumChildrenActive((int)(SceneObject.Children.Count * percent));
}
