namespace Tumbleroo.Gameplay.Level;

/// <summary>Drifts across a band of the sky, and comes in again at its other end.</summary>
public sealed class BackgroundCloud : Component
{
    public required float minSpeed;
    public required float maxSpeed;
    public required float minX;
    public required float maxX;
    public bool rightDirection = true;

    private float speed;

    protected override void OnCreate() => speed = Rng.Cosmetic.Range(minSpeed, maxSpeed);

    protected override void OnFrame()
    {
        var x = Transform.Position.X + (rightDirection ? speed : -speed) * Clock.Delta;
        if (rightDirection ? x >= maxX : x <= minX)
            x = rightDirection ? minX : maxX;
        Transform.Position = Transform.Position with { X = x };
    }
}
