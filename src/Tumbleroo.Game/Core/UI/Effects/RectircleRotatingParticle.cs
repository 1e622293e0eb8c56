namespace Tumbleroo.Core;

/// <summary>Runs an object anticlockwise round its rounded rectangle, a lap every two real seconds.</summary>
public sealed class RectircleRotatingParticle : Widget
{
    private const float LAPS_PER_SECOND = 0.5f;

    public required ISceneNode particle;

    /// <summary>The share of a lap that each corner takes.</summary>
    public required float roundRadiusPercent;
    public float margin;

    /// <summary>Laps so far, from the middle of the top left corner.</summary>
    public float currentValue;

    protected override void OnStart() => PlaceParticle();

    protected override void OnFrame()
    {
        currentValue += LAPS_PER_SECOND * Clock.RealDelta;
        PlaceParticle();
    }

    private void PlaceParticle()
    {
        var size = UIRect.Size;
        if (size.X <= 0 || size.Y <= 0)
            return;

        // The second half of a lap is the first, turned about the middle.
        var phase = currentValue % 1;
        var point = PointAt(phase % 0.5f, side: size.Y / (size.X + size.Y) / 2);
        var share = phase < 0.5f ? point : Vector2.One - point;
        particle.At(((share - new Vector2(0.5f)) * (size - new Vector2(2 * margin))).WithZ(0));
    }

    /// <param name="side">The share of a lap that an upright side takes.</param>
    /// <returns>A point of the unit square.</returns>
    private Vector2 PointAt(float phase, float side)
    {
        var half = roundRadiusPercent / 2;
        var radius = half / side;
        return phase < half ? OnArc(new(radius, 1 - radius), quarter: 1, begins: -half)
            : phase < side - half ? new Vector2(0, 1 - phase / side)
            : phase < side + half ? OnArc(new(radius), quarter: 2, begins: side - half)
            : phase < 0.5f - half ? new Vector2((phase - side) / (0.5f - side), 0)
            : OnArc(new(1 - radius, radius), quarter: 3, begins: 0.5f - half);

        Vector2 OnArc(Vector2 centre, int quarter, float begins)
        {
            var (sin, cos) = float.SinCosPi((quarter + (phase - begins) / roundRadiusPercent) / 2);
            return centre + radius * new Vector2(cos, sin);
        }
    }
}
