namespace Tumbleroo.Netcode;

/// <summary>Keeps the visuals where they were when a correction moves the entity, and eases them back onto it.</summary>
internal sealed class CorrectionSmoothing(Transform drawn)
{
    private const int FRAMES = 30;

    // Below the first a correction is the wire's rounding; above the second it is a jump, and should look like one.
    private const float SMALLEST = 0.01f;
    private const float LARGEST = 2;

    private readonly Vector3 rest = drawn.LocalPosition;
    private Vector3 offset;
    private int framesLeft;

    public void Absorb(Vector3 correction)
    {
        if (correction.Length() < SMALLEST)
            return;

        // Under a parent that is drawn between ticks, the offset must be too, or it would show a tick early.
        if (drawn.Parent?.GetInParents<TickSmoothing>() is not null && drawn.Get<TickSmoothing>() is null)
            drawn.SceneObject.Add(new TickSmoothing());
        offset -= correction;
        framesLeft = offset.Length() <= LARGEST ? FRAMES : 1;
    }

    public void Step()
    {
        if (framesLeft == 0)
            return;
        offset -= offset / framesLeft--;
        drawn.LocalPosition = rest + (drawn.Parent?.ToLocalDirection(offset) ?? offset);
    }

    public void Finish()
    {
        framesLeft = Math.Min(framesLeft, 1);
        Step();
    }
}
