namespace Tumbleroo.UI.MainMenu.Ranking;

/// <summary>Makes the frame of the player's own entry as tall as what it holds, with a margin above and below.</summary>
public sealed class MyEntrySizer : Component
{
    public required UIRect myEntryContent;
    public float extraVerticalMargin;

    public void FixSize() => SceneObject.AsRect().Height = myEntryContent.Height + 2 * extraVerticalMargin;

    protected override void OnEnable() => FixSize();
}
