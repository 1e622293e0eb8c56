/*
 * Places the dust and splashes of movement, using ray casts to find the floor and walls.
 * ProbeFloor, which Init starts on clients, refreshes lastGroundHit at intervals for readers of
 * LastGroundHit, while Jump casts again for itself. The jump effects are instances made by Init,
 * so nothing plays before it has run.
 */
namespace Tumbleroo.Gameplay.Characters;

// What running, jumping and the level's ground throw up.
public sealed partial class PlayerCharacterFXManager
{
    private const float FLOOR_PROBE_LENGTH = 5;
    private const float WALL_PROBE_LENGTH = 2;

    private CastHit lastGroundHit;

    public CastHit LastGroundHit => lastGroundHit;

    public void Jump()
    {
        // At a run the last probe lies up to two strides back, and the dust belongs under the feet.
        if (jumpFXInstance is not null && FindFloor())
            PlayAt(jumpFXInstance, lastGroundHit.Point + Vector3.Up * 0.05f, Rotations.Euler(-90, 1, 0));
    }

    public void SecondJump() =>
        PlayAt(doubleJumpFXInstance, Transform.Position + Vector3.Up * 0.1f, Rotations.Euler(90, -180, 0));

    public void WallJump()
    {
        // By the time its animation starts, the racer has usually turned its back on the wall.
        var ahead = Vector3.Right * Scalar.Sign(Transform.Forward.X);
        // A racer facing right is probed to the left first, then to the right. If neither ray
        // meets a wall, nothing plays.
        if (!TryKickWall(-ahead))
            TryKickWall(ahead);
    }

    public void SetRunDust(bool active) => Set(runDustFX, active);

    public void SetZipLineSparks(bool active) => Set(zipLineFX, active);

    public void SetSlowingZone(bool active, SlowDownEffect.SlowDownType type)
    {
        // Other types of slowing zone have no effect here.
        if (type == SlowDownEffect.SlowDownType.RIVER)
            Set(waterRipplesFX, active);
        else if (type == SlowDownEffect.SlowDownType.SAND)
            Set(sandDustFX, active);
    }

    public void PlaySlowingZoneFXBurst(SlowDownEffect.SlowDownType type)
    {
        if (type == SlowDownEffect.SlowDownType.RIVER)
            Set(waterSplashFX, true);
        else if (type == SlowDownEffect.SlowDownType.SAND)
            Set(sandDustBurstFX, true);
    }

    private bool TryKickWall(Vector3 direction)
    {
        var origin = Transform.Position + Vector3.Up * wallJumpFXVOffset;
        if (!PhysicsWorld.Raycast(origin, direction, out var wall, WALL_PROBE_LENGTH, FloorLayer))
            return false;
        // Turned against the ray, so the effect faces away from the wall.
        PlayAt(wallJumpFXInstance, wall.Point, Rotations.Look(-direction));
        return true;
    }

    /// <summary>
    /// Starts 0.1 above the racer's position, so a floor level with it still lies ahead of the ray,
    /// and reaches 4.9 below it. A miss overwrites lastGroundHit as well.
    /// </summary>
    private bool FindFloor() =>
        PhysicsWorld.Raycast(
            Transform.Position + Vector3.Up * 0.1f,
            Vector3.Down,
            out lastGroundHit,
            FLOOR_PROBE_LENGTH,
            FloorLayer
        );

    /// <summary>
    /// Between two probes the hit can be as old as groundDetectionPeriod, 0.2 seconds by default.
    /// </summary>
    private IEnumerator<Wait> ProbeFloor()
    {
        while (true)
        {
            FindFloor();
            yield return Wait.Seconds(groundDetectionPeriod);
        }
    }
}
