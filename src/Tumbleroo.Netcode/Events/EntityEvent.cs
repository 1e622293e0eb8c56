namespace Tumbleroo.Netcode;

/// <summary>An event that the behaviours of one attached entity hear.</summary>
public abstract class EntityEvent<TSelf> : PooledEvent<TSelf>
    where TSelf : EntityEvent<TSelf>, new()
{
    internal sealed override bool CanBeOnEntity => true;

    public static TSelf Create(NetworkEntity? entity, EntityTargets targets = EntityTargets.Everyone) =>
        EventRouter.CreateOn<TSelf>(entity, targets);
}
