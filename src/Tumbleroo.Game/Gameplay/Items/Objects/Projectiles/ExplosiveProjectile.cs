/*
 * Ends a projectile in an explosion, whether its flight ran out or a racer touched it. The gate
 * set in OnAttached decides which touches reach Activate, and subclasses supply the age and the
 * explosion. Explode is reached through OnProjectileCollidedServer, and it places the explosion at
 * the stored CollisionPosition.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Explodes at the end of its flight, or sooner on any racer but its user.</summary>
public abstract class ExplosiveProjectile : NetworkedProjectile, IActivableEntity
{
    /// <summary>The seconds of flight before a racer can set it off.</summary>
    protected abstract float MinimumAge { get; }

    protected abstract ITemplate<ItemObject> Explosion { get; }

    public void Activate(Interaction interaction)
    {
        if (networkedProjectileData is null)
        {
            Log.Error("Projectile activation event before Attached received!");
            return;
        }
        // Must precede the branches below, since Explode reads this position: the blast belongs
        // where the racer was met, not where the flight would have ended.
        networkedProjectileData.CollisionPosition = Transform.Position;
        if (MatchNetwork.IsHost)
            OnProjectileCollided();
        else
            Terminate();
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Gate(
            InteractionEffectType.ACTIVATE_ENTITY,
            (_, character) => !Terminated && character.Player != User && Age > MinimumAge
        );
    }

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        // Replayed ticks leave the visibility alone. A shell whose termination is already known
        // stays visible until that tick is reached.
        if (isTrueUpdate && TickManager.CurrentTickIsFirstExecution)
            visuals.SceneObject.Active =
                IsMoving && time >= StartTime && (!Terminated || Item.TerminationTick >= TickManager.CurrentServerTick);
    }

    protected override void OnProjectileCollided()
    {
        base.OnProjectileCollided();
        visuals.SceneObject.Active = false;
    }

    protected sealed override void OnProjectileCollidedServer()
    {
        // A projectile that has already terminated must not leave an explosion.
        if (!Terminated)
            Explode();
    }

    protected virtual void Explode()
    {
        Finish(1);
        LeaveBehind(Explosion, new ExplosionData(networkedProjectileData.CollisionPosition), EntityTag.DIRECT_HIT);
    }
}
