namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>One page's dot under a section's pages; the dot of the page in view is full.</summary>
public sealed class ChatWindowPageMark : Widget
{
    public required ISceneNode fullDot;

    public bool IsFull => fullDot.SceneObject.Active;

    public void SetFull(bool full) => fullDot.SceneObject.Active = full;
}
