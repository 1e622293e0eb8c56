/*
 * Poses the spear from the time since the activation. OnCreate aims it from the trap's pose at
 * that moment, and UpdateToTime then places it, both in ticks and in the frames between them. The
 * sound goes with the activation and not with the flight.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Throws a spear to its own left, into the next wall. With no wall there it throws nothing.</summary>
public sealed class ActivableSpearThrowingTrap : ProjectileThrowingTrap
{
    private const float REACH = 500;

    private List<TrailRenderer> projectileTrails = [];
    private AudioSource projectileSound = null!;

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        projectileSound.Play();
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        projectileSound.Stop();
    }

    public override void UpdateToTime(float time, bool isTrueUpdate)
    {
        UpdateBotJumpBox(time);
        var flightTime = TimeSinceActivation(time);
        if (isTrueUpdate)
        {
            ProjectileCollider.Enabled = IsInFlight(flightTime);
            // Trails emit just while the collider is on, so the spear draws a streak only when it
            // can hit.
            foreach (var trail in projectileTrails)
                trail.IsEmitting = ProjectileCollider.Enabled;
        }
        PlaceProjectile(flightTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        projectileTrails = projectile.GetAllInChildren<TrailRenderer>();
        projectileSound = projectile.Require<AudioSource>();
        Aim(Transform.Position, -Transform.Right, REACH, rangeWithoutWall: 0);
    }
}
