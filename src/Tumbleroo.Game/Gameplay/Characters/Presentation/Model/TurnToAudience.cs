namespace Tumbleroo.Gameplay.Characters;

/// <summary>Turns a model that runs across the screen part of the way to the camera, as an actor would, so that its face shows.</summary>
public sealed class TurnToAudience : Component
{
    private const float BODY_DEGREES = 24;
    private const float HEAD_DEGREES = 33;

    /// <summary>Two bones whose rotation no clip touches.</summary>
    public required Transform body;
    public required Transform neck;

    protected override void OnLateFrame()
    {
        var side = -Transform.Right.Z;
        body.LocalRotation = Rotations.Euler(0, side * BODY_DEGREES, 0);
        neck.LocalRotation = Rotations.Euler(0, side * HEAD_DEGREES, 0);
    }
}
