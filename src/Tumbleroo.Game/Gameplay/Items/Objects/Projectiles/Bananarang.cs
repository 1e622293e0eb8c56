/*
 * Adds to a networked projectile the looks of a boomerang: a spin, a squash against the wall,
 * after-images, and a short fall once it is spent. OnAttached must run first, as it casts the
 * item's data and sizes the trail history that the other methods read. UpdateProjectile then
 * drives everything: true updates store the rebound velocity and record the trails, the other
 * calls spin the model. After the end, PositionAt replaces the base class's course with a fall
 * that starts from the last rebound velocity stored.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>A boomerang that stuns everyone it passes, on the way out and back, except its thrower.</summary>
public sealed class Bananarang : NetworkedProjectile
{
    private const float FALL_SECONDS = 0.3f;

    public required Transform model;

    /// <summary>Carries the model and faces along the course. It is what a wall squashes.</summary>
    public required Transform bouncePivot;

    /// <summary>In degrees a second.</summary>
    public required float modelRotationSpeed;

    /// <summary>The after-images, newest first, and the ticks between two of them.</summary>
    public required Transform[] bananaTrails;
    public required int trailFramesOffset;

    /// <summary>The pull on it once it is spent.</summary>
    public float gravity = 150;

    /// <summary>
    /// Newest first, one record per new server tick, and no longer than numFramesToRecord.
    /// </summary>
    private readonly List<BanananaTransform> residualImagesRecords = [];
    private BananarangData bananarangData = null!;
    /// <summary>
    /// Already halved and reversed by ReboundAt. It freezes at termination, so the fall has a fixed
    /// start.
    /// </summary>
    private Vector3 velocityWhenCrashed;
    private int lastRecordedTick;
    private int numFramesToRecord;
    private bool visualsActive;

    private static BananarangSettings Settings => ItemSettings.Instance.bananarang;

    protected override void OnAttached()
    {
        base.OnAttached();
        bananarangData = (BananarangData)Item.Data;
        numFramesToRecord = trailFramesOffset * bananaTrails.Length;
        // Loose from the projectile, the after-images stay where they are put instead of moving
        // along with it. OnDestroy must therefore destroy them itself.
        foreach (var trail in bananaTrails)
            trail.SceneObject.SetParent(null, keepWorldPose: true);
        Gate(
            InteractionEffectType.STATE_STUN,
            (_, character) => character.Player != User && Age > Settings.minTimeToBeAbleToCollideWithPlayers
        );
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var trail in bananaTrails)
            trail.SceneObject.Destroy();
    }

    protected override void OnProjectileCollidedServer() => Finish(1);

    protected override Vector3 PositionAt(float time, bool isFlying)
    {
        // A replay, or a racer who lags, still runs ticks of the flight after its end is known.
        if (!Terminated || isFlying)
            return base.PositionAt(time, isFlying);
        var fallen = SinceCollision(time);
        // The stored velocity points backwards, which suits a collision. An end without one
        // negates it, so the boomerang drops on forwards: flying at 20, it stored -10 and drifts
        // on at +10.
        var drift = bananarangData.DidCollide ? velocityWhenCrashed : -velocityWhenCrashed;
        return bananarangData.CollisionPosition + drift * fallen + Vector3.Down * (gravity / 2 * fallen * fallen);
    }

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        var age = time - StartTime;
        if (age < 0)
            return;
        if (isTrueUpdate && !Terminated)
            velocityWhenCrashed = ReboundAt(age);
        ShowBananarang(!Terminated || SinceCollision(time) <= FALL_SECONDS);
        if (!Display.IsDrawing)
            return;
        // The squash is tested before isTrueUpdate because the call also poses the pivot, or
        // resets it, and ticks need that as well as frames. While it returns true the model does
        // not spin.
        if (collider.Enabled && !SquashAgainstWall(age) && !isTrueUpdate)
            VisualRotate();
        // A replayed tick is not newer than the last one recorded, so it adds no second record.
        if (isTrueUpdate && TickManager.CurrentServerTick > lastRecordedTick)
            UpdateTrails();
    }

    private void ShowBananarang(bool show) => bouncePivot.SceneObject.Active = visualsActive = show;

    private void VisualRotate() => model.Tumble(-modelRotationSpeed * Scalar.Sign(bananarangData.LaunchVelocity.X));

    private float SinceCollision(float time) => time - TickManager.FramesToTime(CollisionTick);

    /// <summary>Half its present velocity, backwards.</summary>
    private Vector3 ReboundAt(float age)
    {
        if (bananarangData.BouncedOffWall)
            return -0.5f
                * (
                    age < TickManager.FramesToTime(bananarangData.FirstCollisionDeltaTicks)
                        ? bananarangData.LaunchVelocity
                        : Settings.speed * bananarangData.BounceDirection
                );
        // Until the turn is complete the launch direction counts as forwards, so the rebound is
        // -0.5 of it. Afterwards it flies home along -launch, and backwards is +0.5.
        return bananarangData.LaunchVelocity
            * (age < Settings.timeToTurnAround + Settings.timeToCompleteTurning ? -0.5f : 0.5f);
    }

    private bool SquashAgainstWall(float age)
    {
        // Runs from 0 at the touch to 1 when the compression time is over; outside that range the
        // pivot goes back to rest.
        var progress =
            (age - TickManager.FramesToTime(bananarangData.FirstCollisionDeltaTicks)) / Settings.bounceCompressionTime;
        if (!bananarangData.BouncedOffWall || progress is < 0 or >= 1)
        {
            (bouncePivot.LocalPosition, bouncePivot.LocalScale) = (Vector3.Zero, Vector3.One);
            return false;
        }
        // Outgoing minus incoming direction lies along the wall's normal: in along (1, 0), out
        // along (-1, 0) gives (-2, 0), normalized to (-1, 0).
        var normal = (
            bananarangData.BounceDirection.Normalized() - bananarangData.LaunchVelocity.Normalized()
        ).Normalized();
        // Thickness along the normal goes from 1 down to 0 halfway and back to 1: at progress 0.25
        // it is 0.5.
        bouncePivot.LocalScale = new(1, 1, MathF.Abs(1 - 2 * progress));
        // With this up it stays in the plane of the course, even against a floor or a ceiling.
        bouncePivot.SetPose(
            bananarangData.FirstCollisionPosition - normal * bananarangData.ColliderRadius,
            Rotations.Look(normal, Vector3.Cross(Vector3.Forward, normal))
        );
        model.LocalRotation = Quaternion.Identity;
        return true;
    }

    private void UpdateTrails()
    {
        lastRecordedTick = TickManager.CurrentServerTick;
        // Only trails with enough history are placed. With an offset of 3 and 7 records, 7 / 3 = 2
        // trails read indices 2 and 5. The cap on the list keeps i within bananaTrails.
        for (var i = 0; i < residualImagesRecords.Count / trailFramesOffset; i++)
        {
            var (position, rotation) = residualImagesRecords[trailFramesOffset * (i + 1) - 1];
            bananaTrails[i].SceneObject.Active = visualsActive;
            bananaTrails[i].SetPose(position, rotation);
        }
        // Inserted after the reading, so the newest record a trail can use is from an earlier tick
        // than this one.
        residualImagesRecords.Insert(0, new(visuals.Position, model.Rotation));
        if (residualImagesRecords.Count > numFramesToRecord)
            residualImagesRecords.RemoveAt(residualImagesRecords.Count - 1);
    }

    private readonly record struct BanananaTransform(Vector3 Position, Quaternion Rotation);
}
