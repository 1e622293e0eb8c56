namespace Tumbleroo.Content.Kit;

/// <summary>
/// Draws a picture's frame no larger than the room that the words below it leave. While the words take more than one
/// line, as a box's name does, it counts the scale at which the picture is drawn within the frame too, so that no
/// line runs over it; an amount of one line may still stand on a picture drawn larger than its frame.
/// </summary>
public sealed class FitsAboveWords : Widget
{
    public required Label words;

    /// <summary>Drawn within this frame, at a scale of its own.</summary>
    public required Transform picture;

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (UIRect.ParentRect is not { } room || UIRect.Height <= 0)
            return;
        var drawn = words.SceneObject.IsActiveInScene && words.LineCount > 1 ? MathF.Max(1, picture.LocalScale.Y) : 1;
        var scale = Math.Clamp(MathF.Min(room.Width / UIRect.Width, room.Height / (UIRect.Height * drawn)), 0, 1);
        if (MathF.Abs(UIRect.LocalScale.X - scale) > 0.001f)
            UIRect.LocalScale = new Vector3(scale, scale, 1);
    }
}
