namespace Tumbleroo.Gameplay.Items;

/// <summary>Out, a swing round, and back along the same line; or out, against a wall, and off it.</summary>
public sealed class BoomerangProjectileMovementController(BananarangData boomerangProjectileData)
    : ProjectileMovementController(boomerangProjectileData)
{
    public BananarangData BoomerangProjectileData { get; } = boomerangProjectileData;

    private static BananarangSettings Settings => ItemSettings.Instance.bananarang;

    /// <remarks>
    /// Up to a bounce it flies as it would without one, the turn included, where the search found the wall: a bounce
    /// found again after the level has changed leaves what it has flown already as it was.
    /// </remarks>
    public override Vector3 CalculatePositionAtTime(Vector3 startPosition, float time)
    {
        var (data, settings) = (BoomerangProjectileData, Settings);
        var launch = data.LaunchVelocity;
        var sinceBounce = time - TickManager.FramesToTime(data.FirstCollisionDeltaTicks);
        if (data.BouncedOffWall && sinceBounce >= 0)
            return data.FirstCollisionPosition
                + data.BounceDirection * (settings.speed * MathF.Max(0, sinceBounce - settings.bounceCompressionTime));
        var outward = settings.timeToTurnAround;
        var sinceTurn = time - outward;
        if (sinceTurn < 0)
            return startPosition + launch * time;
        var turningPoint = startPosition + launch * outward;
        return sinceTurn < settings.timeToCompleteTurning
            ? turningPoint
                + launch.Normalized()
                    * (settings.turnExtraDistance * MathF.Sin(MathF.PI * sinceTurn / settings.timeToCompleteTurning))
            : turningPoint - launch * (sinceTurn - settings.timeToCompleteTurning);
    }

    protected override ProjectileCollision CalculatePath(Vector3 fromPosition, int fromTick)
    {
        var data = BoomerangProjectileData;
        if (data.BouncedOffWall && fromTick >= data.FirstCollisionDeltaTicks)
            return AfterBounce(fromPosition, fromTick);
        data.BouncedOffWall = false;
        var first = CalculateCollision(fromPosition, fromTick);
        if (first.Tick > TickManager.TimeToFrames(Settings.timeToTurnAround + Settings.timeToCompleteTurning))
            return first;
        data.BouncedOffWall = true;
        data.FirstCollisionPosition = first.Position;
        data.BounceDirection = Vector3.Reflect(data.LaunchVelocity, first.Normal).Normalized();
        data.FirstCollisionDeltaTicks = first.Tick;
        data.FirstHitLevelEntity = first.LevelEntity;
        return AfterBounce(data.FirstCollisionPosition, fromTick);
    }

    /// <summary>Searches on from the tick given, or from the end of the squash against the wall, whichever is later.</summary>
    private ProjectileCollision AfterBounce(Vector3 fromPosition, int fromTick)
    {
        var away =
            BoomerangProjectileData.FirstCollisionDeltaTicks + TickManager.TimeToFrames(Settings.bounceCompressionTime);
        return CalculateCollision(fromPosition, Math.Max(fromTick, away + 1));
    }
}
