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

    private readonly List<(Vector3 Position, Quaternion Rotation)> residualImagesRecords = [];
    private BananarangData data = null!;
    private Vector3 velocityWhenCrashed;
    private int lastRecordedTick;

    private static BananarangSettings Settings => ItemSettings.Instance.bananarang;

    protected override void OnAttached()
    {
        base.OnAttached();
        data = (BananarangData)Item.Data;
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
        if (!Terminated)
            return base.PositionAt(time, isFlying);
        var fallen = SinceCollision(time);
        var drift = data.DidCollide ? velocityWhenCrashed : -velocityWhenCrashed;
        return data.CollisionPosition + drift * fallen + Vector3.Down * (gravity / 2 * fallen * fallen);
    }

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        var age = time - StartTime;
        if (age < 0)
            return;
        if (isTrueUpdate && !Terminated)
            velocityWhenCrashed = ReboundAt(age);
        bouncePivot.SceneObject.Active = !Terminated || SinceCollision(time) <= FALL_SECONDS;
        if (!Display.IsDrawing)
            return;
        if (collider.Enabled && !SquashAgainstWall(age) && !isTrueUpdate)
            model.Tumble(-modelRotationSpeed * Scalar.Sign(data.LaunchVelocity.X));
        if (isTrueUpdate && TickManager.CurrentServerTick > lastRecordedTick)
            UpdateTrails();
    }

    private float SinceCollision(float time) => time - TickManager.FramesToTime(data.CollisionTick);

    /// <summary>Half its present velocity, backwards.</summary>
    private Vector3 ReboundAt(float age)
    {
        if (data.BouncedOffWall)
            return -0.5f
                * (
                    age < TickManager.FramesToTime(data.FirstCollisionDeltaTicks)
                        ? data.LaunchVelocity
                        : Settings.speed * data.BounceDirection
                );
        return data.LaunchVelocity * (age < Settings.timeToTurnAround + Settings.timeToCompleteTurning ? -0.5f : 0.5f);
    }

    private bool SquashAgainstWall(float age)
    {
        var progress = (age - TickManager.FramesToTime(data.FirstCollisionDeltaTicks)) / Settings.bounceCompressionTime;
        if (!data.BouncedOffWall || progress is < 0 or >= 1)
        {
            (bouncePivot.LocalPosition, bouncePivot.LocalScale) = (Vector3.Zero, Vector3.One);
            return false;
        }
        var normal = (data.BounceDirection.Normalized() - data.LaunchVelocity.Normalized()).Normalized();
        bouncePivot.LocalScale = new(1, 1, MathF.Abs(1 - 2 * progress));
        // With this up it stays in the plane of the course, even against a floor or a ceiling.
        bouncePivot.SetPose(
            data.FirstCollisionPosition - normal * data.ColliderRadius,
            Rotations.Look(normal, Vector3.Cross(Vector3.Forward, normal))
        );
        model.LocalRotation = Quaternion.Identity;
        return true;
    }

    private void UpdateTrails()
    {
        lastRecordedTick = TickManager.CurrentServerTick;
        for (var i = 0; i < residualImagesRecords.Count / trailFramesOffset; i++)
        {
            var (position, rotation) = residualImagesRecords[trailFramesOffset * (i + 1) - 1];
            bananaTrails[i].SceneObject.Active = bouncePivot.SceneObject.Active;
            bananaTrails[i].SetPose(position, rotation);
        }
        residualImagesRecords.Insert(0, (visuals.Position, model.Rotation));
        if (residualImagesRecords.Count > trailFramesOffset * bananaTrails.Length)
            residualImagesRecords.RemoveAt(residualImagesRecords.Count - 1);
    }
}
