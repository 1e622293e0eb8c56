namespace Tumbleroo.Engine.Scenes;

/// <summary>Draws an object that is posed once a tick, and all under it, between its last two poses.</summary>
public sealed class TickSmoothing : Component
{
    private static readonly List<TickSmoothing> live = [];

    private Vector3 previousPosition;
    private Quaternion previousRotation;

    /// <summary>A longer move within one tick is a jump, and is drawn as one.</summary>
    public float SnapDistance { get; init; } = 3;

    /// <summary>Draws the current pose at once.</summary>
    public void Snap() => (previousPosition, previousRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    internal static void RememberPoses()
    {
        foreach (var smoothing in live)
            smoothing.Snap();
    }

    internal (Vector3, Quaternion) Blend(Vector3 position, Quaternion rotation) =>
        Vector3.DistanceSquared(previousPosition, position) > SnapDistance * SnapDistance
            ? (position, rotation)
            : (
                Vector3.Lerp(previousPosition, position, Clock.TickFraction),
                Quaternion.Lerp(previousRotation, rotation, Clock.TickFraction)
            );

    protected override void OnEnable()
    {
        Snap();
        Transform.Smoothing = this;
        live.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Smoothing = null;
        live.Remove(this);
    }
}
