namespace Tumbleroo.Core;

/// <summary>A flat shape in the plane of the race, which a racer's detectors test more cheaply than a collider.</summary>
public interface SimplifiedCollider
{
    bool DoesCollide(CircleSimplifiedCollider other);

    /// <summary>Shows the shape for this frame.</summary>
    void DrawGizmo();
}
