namespace Tumbleroo.Gameplay.Level;

/// <summary>Moves a piece of scenery round a loop, by the local clock.</summary>
public sealed class AnimationCurveMovement : Component
{
    public required Curve xCurve;
    public required Curve yCurve;
    public required Curve zCurve;

    /// <summary>Loops a second.</summary>
    public float speed = 1;
    public float curveMultiplier = 1;

    /// <summary>In loops.</summary>
    public float offset;

    private Vector3 startPosition;

    protected override void OnStart() => startPosition = Transform.Position;

    protected override void OnFrame()
    {
        var u = (offset + Clock.Time * speed) % 1;
        Transform.Position =
            startPosition + curveMultiplier * new Vector3(xCurve.Evaluate(u), yCurve.Evaluate(u), zCurve.Evaluate(u));
    }
}
