namespace Tumbleroo.Content.Kit;

/// <summary>
/// Hides its object's picture while a popup of that name is on screen, as a loading screen's mascot does under the
/// spinner's own: two of them, one dimmed behind the other, look like a fault.
/// </summary>
public sealed class GivesWay : Widget
{
    public required string popup;

    private Graphic? picture;

    protected override void OnCreate() => picture = this.Get<Graphic>();

    protected override void OnLateFrame()
    {
        var covered = false;
        foreach (var shown in Popups.Visible)
            covered |= shown.SceneObject.Name == popup;
        picture?.Enabled = !covered;
    }
}
