/*
 * Lays the line's points anew in each drawn late frame: the ends sit on the two transforms, and
 * the points between them get fresh random offsets.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Makes a line crackle between two transforms.</summary>
public sealed class LineRendererElectricity : Component
{
    public required LineRenderer line;

    public float MaxNoiseDistance { get; set; }
    public Transform? StartTransform { get; set; }
    public Transform? EndTransform { get; set; }
    public float Width { get; set; }

    protected override void OnLateFrame()
    {
        // Without both ends the line keeps the points it had.
        if (!Display.IsDrawing || !StartTransform.Exists() || !EndTransform.Exists())
            return;
        var (start, end) = (StartTransform.DrawnPosition, EndTransform.DrawnPosition);
        var points = line.Points;
        (points[0], points[^1]) = (start, end);
        line.Width = Width;
        for (var i = 1; i < points.Count - 1; i++)
        {
            // Three full jitters of 1 would give a length of about 1.73; the clamp cuts that to 1.
            var noise = new Vector3(Jitter(), Jitter(), Jitter()).ClampLength(MaxNoiseDistance);
            points[i] = Vector3.Lerp(start, end, (float)i / points.Count) + noise;
        }
    }

    private float Jitter() => Spread.Between(-MaxNoiseDistance, MaxNoiseDistance);
}
