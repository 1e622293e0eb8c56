namespace Tumbleroo.Tools;

internal static class TrackPicking
{
    /// <summary>Where a point of the screen meets the plane z = 0, in which the race is run.</summary>
    public static Vector3? PointOnTrack(this Camera camera, Vector2 screenPoint)
    {
        var ray = camera.ScreenRay(screenPoint);
        var distance = -ray.Origin.Z / ray.Direction.Z;
        return float.IsFinite(distance) && distance >= 0 ? ray.At(distance) with { Z = 0 } : null;
    }
}
