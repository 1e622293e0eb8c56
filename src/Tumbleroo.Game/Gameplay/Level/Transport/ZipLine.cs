/*
 * Pairs two ends, of which the superior one works the cable. Its OnCreate places and builds the
 * cable, its activation overrides show and hide it, and its timed step switches the collider. The
 * other end deactivates the cable object it refers to and leaves the rest alone.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>One of the two ends of a zip line. The end that rides start from builds and switches the cable.</summary>
public sealed class ZipLine : ActivableEntity
{
    public bool slideRight;

    [Wired]
    public ZipLine otherZipLine = null!;
    public required ZipLineCable cable;

    /// <summary>Where the cable is tied at this end.</summary>
    public required Transform lineStartPosition;

    public ZipLineCable Cable => cable;

    /// <summary>
    /// True when this end slides towards its partner. With slideRight true on both, the end at x 0
    /// facing one at 10 gives true != false, and the one at 10 gives true != true.
    /// </summary>
    public bool IsSuperior => slideRight != Transform.Position.X > otherZipLine.Transform.Position.X;

    public void BuildLine()
    {
        var (from, to) = (lineStartPosition.Position, otherZipLine.lineStartPosition.Position);
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * Scalar.RAD_TO_DEG;
        // The midpoint is used because the cable's mesh reaches half its length to either side.
        // Ends at (0, 0) and (10, -10) give a centre of (5, -5) and an angle of -45.
        cable.Transform.SetPose((from + to) / 2, Rotations.Euler(0, 0, angle));
        (cable.cableStart, cable.cableEnd) = (this, otherZipLine);
        // Must come after both ends are assigned, since BuildCable reads its direction and length
        // from them.
        cable.BuildCable();
    }

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        if (IsSuperior)
            cable.SetShown(true);
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        if (IsSuperior)
            cable.SetShown(false);
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        if (IsSuperior)
            cable.SetCollider(CurrentlyActivated);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsSuperior)
            BuildLine();
        else
            cable.SceneObject.Active = false;
    }
}
