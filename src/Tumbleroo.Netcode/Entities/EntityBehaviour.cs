namespace Tumbleroo.Netcode;

/// <summary>A component on or under a <see cref="NetworkEntity"/>. While disabled it gets no ticks, commands or events.</summary>
public abstract class EntityBehaviour : Component
{
    public NetworkEntity Entity =>
        field ??= this.GetInParents<NetworkEntity>() ?? throw new NetworkException($"{this} is under no entity");

    /// <summary>On the host inside the spawn call. On a client that is to control the entity, it already does.</summary>
    protected internal virtual void OnAttached() { }

    protected internal virtual void OnDetached() { }

    protected internal virtual void OnControlGained() { }

    protected internal virtual void OnControlLost() { }

    /// <summary>Once a tick on the host, before the entity's commands.</summary>
    protected internal virtual void OnOwnerTick() { }

    /// <summary>Once a tick on the peer that has control: the place to call <see cref="NetworkEntity.QueueInput"/>.</summary>
    protected internal virtual void OnControllerTick() { }

    /// <summary>Runs a command and fills its result or, with <paramref name="resetState"/>, goes back to that result.</summary>
    protected internal virtual void OnCommand(NetworkCommand command, bool resetState) { }
}

/// <inheritdoc/>
public abstract class EntityBehaviour<TState> : EntityBehaviour
    where TState : class, IEntityState
{
    public TState State => Entity.GetState<TState>();
}
