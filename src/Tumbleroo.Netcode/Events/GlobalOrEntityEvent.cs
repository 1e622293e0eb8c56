namespace Tumbleroo.Netcode;

/// <summary>An event that can be raised either way.</summary>
public abstract class GlobalOrEntityEvent<TSelf> : GlobalEvent<TSelf>
    where TSelf : GlobalOrEntityEvent<TSelf>, new()
{
    internal sealed override bool CanBeOnEntity => true;

    public static TSelf Create(NetworkEntity? entity, EntityTargets targets = EntityTargets.Everyone) =>
        EventRouter.CreateOn<TSelf>(entity, targets);
}
